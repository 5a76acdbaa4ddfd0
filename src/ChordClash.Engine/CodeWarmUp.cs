using System.Reflection;
using System.Runtime.CompilerServices;

namespace ChordClash.Engine;

/// <summary>
/// Compiles the game's code on a thread of its own, so that a scene's first steps do not wait for the compiler: at the street's start
/// that was some 440 methods and 30 ms, in two frames.
/// </summary>
internal static class CodeWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static int _hasBegun;

    /// <summary>Once a process: every method of the engine and of the assemblies built on it.</summary>
    public static void Begin()
    {
        if (Interlocked.Exchange(ref _hasBegun, 1) == 0)
            new Thread(CompileAll) { IsBackground = true, Name = "Code warm-up" }.Start();
    }

    private static void CompileAll()
    {
        var engine = typeof(CodeWarmUp).Assembly;
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies().Where(assembly => assembly == engine || IsBuiltOn(assembly, engine)))
        {
            foreach (var type in Types(assembly).Where(type => !type.ContainsGenericParameters))
            {
                // Instance constructors only: a class constructor must still run when the game first touches the class.
                foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared & ~BindingFlags.Static)))
                {
                    if (HasBody(method))
                        Compile(method);
                }
            }
        }
    }

    private static bool IsBuiltOn(Assembly assembly, Assembly engine) =>
        !assembly.IsDynamic && assembly.GetReferencedAssemblies().Any(name => name.Name == engine.GetName().Name);

    private static Type[] Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return [.. partly.Types.OfType<Type>()];
        }
    }

    private static bool HasBody(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;

    private static void Compile(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception)
        {
            // Such a method is compiled when it is first called, as any would be without the warm-up.
        }
    }
}
