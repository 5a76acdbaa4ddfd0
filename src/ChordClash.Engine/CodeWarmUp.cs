using System.Reflection;
using System.Runtime.CompilerServices;

namespace ChordClash.Engine;

/// <summary>
/// Compiles a program's code on a thread of its own, so that a scene's first steps do not wait for the compiler: at the street's start
/// that was some 440 methods and 30 ms, in two frames. Its generic code is compiled too, for what it is used with. What stays for the
/// first run is generic code of the runtime's own over the program's structures, and class constructors. Nothing in the engine starts
/// it; a program that wants it does.
/// </summary>
public static class CodeWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    // What a generic parameter that takes a picture's places is closed over: they are one byte or two.
    private static readonly Type[] Places = [typeof(byte), typeof(ushort)];

    private static TaskCompletionSource? _compiled;

    /// <summary>
    /// Once a process: every method of the program's assembly and of those it uses that are built on the engine. The task ends with it.
    /// </summary>
    public static Task Begin(Assembly program)
    {
        var compiled = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        if (Interlocked.CompareExchange(ref _compiled, compiled, null) is { } begun)
            return begun.Task;
        var thread = new Thread(() =>
        {
            CompileAll(program);
            compiled.SetResult();
        });
        (thread.IsBackground, thread.Name) = (true, "Code warm-up");
        thread.Start();
        return compiled.Task;
    }

    private static void CompileAll(Assembly program)
    {
        foreach (var assembly in Own(program))
        {
            foreach (var type in Types(assembly))
            {
                foreach (var closed in type.ContainsGenericParameters ? Closed(type) : [type])
                    CompileMethods(closed);
            }
        }
    }

    private static void CompileMethods(Type type)
    {
        // Instance constructors only: a class constructor must still run when the game first touches the class.
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared & ~BindingFlags.Static)))
        {
            if (method is MethodInfo { IsGenericMethodDefinition: true } generic)
            {
                foreach (var closed in Closed(generic))
                    Compile(closed);
            }
            else if (HasBody(method))
            {
                Compile(method);
            }
        }
    }

    /// <summary>
    /// A generic type or method closed over what its code is compiled for: classes share one code, so a parameter that takes classes is
    /// closed over the first of its constraints that fits, or over object; one that takes numbers, over each of a picture's places.
    /// What fits none is left to be compiled when first run.
    /// </summary>
    private static IEnumerable<T> Closed<T>(Type[] parameters, Func<Type[], T> close)
    {
        IEnumerable<Type[]> choices = [[]];
        foreach (var parameter in parameters)
        {
            var fits = Candidates(parameter);
            choices = [.. choices.SelectMany(chosen => fits.Select(fit => (Type[])[.. chosen, fit]))];
        }

        List<T> closed = [];
        foreach (var arguments in choices)
        {
            try
            {
                closed.Add(close(arguments));
            }
            catch (ArgumentException)
            {
                // Outside the constraints: another choice may be within them.
            }
        }

        return closed.Take(Places.Length);
    }

    private static IEnumerable<Type> Closed(Type generic) => Closed(generic.GetGenericArguments(), generic.MakeGenericType);

    private static IEnumerable<MethodInfo> Closed(MethodInfo generic) =>
        HasBody(generic) ? Closed(generic.GetGenericArguments(), generic.MakeGenericMethod) : [];

    private static Type[] Candidates(Type parameter)
    {
        var attributes = parameter.GenericParameterAttributes;
        if ((attributes & GenericParameterAttributes.NotNullableValueTypeConstraint) != 0
            || parameter.GetGenericParameterConstraints().Any(constraint => constraint.IsGenericType && !constraint.IsGenericTypeDefinition
                && constraint.GetGenericArguments().Contains(parameter)))
            return Places;
        var constraints = parameter.GetGenericParameterConstraints().Where(constraint => !constraint.ContainsGenericParameters);
        return [.. constraints.Where(constraint => !constraint.IsValueType), typeof(object)];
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
        !method.IsAbstract && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;

    private static void Compile(MethodBase method)
    {
        try
        {
            // Without an entry point of its own, a method that implements an interface's is left uncompiled.
            _ = method.MethodHandle.GetFunctionPointer();

            // Code shared by classes is told what it is compiled for.
            var arguments = (method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : [])
                .Concat(method.IsGenericMethod ? method.GetGenericArguments() : []);
            RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. arguments.Select(argument => argument.TypeHandle)]);
        }
        catch (Exception)
        {
            // Such a method is compiled when it is first called, as any would be without the warm-up.
        }
    }
}
