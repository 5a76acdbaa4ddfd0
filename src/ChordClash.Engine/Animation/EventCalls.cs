using System.Reflection;

namespace ChordClash.Engine;

/// <summary>Finds and calls the methods that event points name.</summary>
public static class EventCalls
{
    private const BindingFlags AnyOwnMethod =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<(Type, string), Action<Component>?> Known = [];

    private static readonly MethodInfo OpenCall =
        typeof(EventCalls).GetMethod(nameof(Open), BindingFlags.Static | BindingFlags.NonPublic)!;

    public static bool IsAnswered(SceneObject target, string method) =>
        target.Components.Any(component => Caller(component.GetType(), method) is not null);

    internal static void Call(SceneObject target, string method)
    {
        bool isAnswered = false;
        for (int i = 0; i < target.Components.Count; i++)
        {
            var component = target.Components[i];
            if (Caller(component.GetType(), method) is not { } call)
                continue;
            isAnswered = true;
            try
            {
                call(component);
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

    private static Action<Component>? Caller(Type type, string name)
    {
        if (!Known.TryGetValue((type, name), out var call))
            Known[(type, name)] = call = Method(type, name) is { } method ? Bind(method) : null;
        return call;
    }

    /// <summary>
    /// A delegate bound once, since a method called through reflection has the runtime make code for the call at run time, which
    /// Wine's runtime cannot let go of without dying.
    /// </summary>
    private static Action<Component> Bind(MethodInfo method) =>
        OpenCall.MakeGenericMethod(method.DeclaringType!).CreateDelegate<Func<MethodInfo, Action<Component>>>()(method);

    private static Action<Component> Open<T>(MethodInfo method)
        where T : Component
    {
        var call = method.CreateDelegate<Action<T>>();
        return component => call((T)component);
    }

    private static MethodInfo? Method(Type? type, string name) =>
        type is null || !type.IsAssignableTo(typeof(Component))
            ? null
            : type.GetMethod(name, AnyOwnMethod, Type.EmptyTypes) is { ReturnType: var returned } method && returned == typeof(void)
                ? method
                : Method(type.BaseType, name);
}
