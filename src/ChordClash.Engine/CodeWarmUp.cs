using System.Reflection;
using System.Runtime.CompilerServices;

namespace ChordClash.Engine;

/// <summary>
/// Compiles a program's code on a thread of its own, so that a scene's first steps do not wait for the compiler: at the street's start
/// that was some 440 methods and 30 ms, in two frames. Nothing in the engine starts it; a program that wants it does.
/// </summary>
public static class CodeWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static int _hasBegun;

    /// <summary>Once a process: every method of the program's assembly and of those it uses that are built on the engine.</summary>
    public static void Begin(Assembly program)
    {
        if (Interlocked.Exchange(ref _hasBegun, 1) == 0)
            new Thread(() => CompileAll(program)) { IsBackground = true, Name = "Code warm-up" }.Start();
    }

    private static void CompileAll(Assembly program)
    {
        foreach (var assembly in Own(program))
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

    /// <summary>The program and each assembly that it uses, at any remove, that is the engine or built on it.</summary>
    private static List<Assembly> Own(Assembly program)
    {
        var engine = typeof(CodeWarmUp).Assembly;
        List<Assembly> own = [program];
        HashSet<string> seen = [program.GetName().Name!];
        for (int i = 0; i < own.Count; i++)
        {
            foreach (var name in own[i].GetReferencedAssemblies().Where(name => seen.Add(name.Name!)))
            {
                if (Load(name) is { } used && (used == engine || IsBuiltOn(used, engine)))
                    own.Add(used);
            }
        }

        return own;
    }

    private static Assembly? Load(AssemblyName name)
    {
        try
        {
            return Assembly.Load(name);
        }
        catch (Exception)
        {
            // What cannot be loaded now is not the program's to compile.
            return null;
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
