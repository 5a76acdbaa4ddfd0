using System.Reflection;

namespace ChordClash.Engine;

/// <summary>Finds and calls the methods that event points name.</summary>
public static class EventCalls
{
    private const BindingFlags AnyOwnMethod =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<(Type, string), MethodInvoker?> Known = [];

    public static bool IsAnswered(SceneObject target, string method) =>
        target.Components.Any(component => Invoker(component.GetType(), method) is not null);

    internal static void Call(SceneObject target, string method)
    {
        bool isAnswered = false;
        for (int i = 0; i < target.Components.Count; i++)
        {
            var component = target.Components[i];
            if (Invoker(component.GetType(), method) is not { } invoker)
                continue;
            isAnswered = true;
            try
            {
                invoker.Invoke(component);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }

        // Only a warning: a stage's exit takes a fighter's component away and leaves his animator running.
        if (!isAnswered)
            Log.Warning($"Nothing on \"{target.Name}\" answers the event point {method}.");
    }

    private static MethodInvoker? Invoker(Type type, string name)
    {
        if (!Known.TryGetValue((type, name), out var invoker))
            Known[(type, name)] = invoker = Method(type, name) is { } method ? MethodInvoker.Create(method) : null;
        return invoker;
    }

    private static MethodInfo? Method(Type? type, string name) =>
        type is null ? null : type.GetMethod(name, AnyOwnMethod, Type.EmptyTypes) ?? Method(type.BaseType, name);
}
