using System;
using System.Collections.Generic;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Threading;

namespace Pugilora;

/// <summary>
/// Compiles the program's own code on background threads while the window opens, so that the first
/// frames, which run the most code for the first time, do not wait for the compiler on the main thread.
/// </summary>
internal static class JitWarmUp
{
    private const BindingFlags ALL = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
    private const int MAX_THREADS = 4;

    public static void Start(params Assembly[] assemblies)
    {
        var types = new List<Type>();
        foreach (Assembly assembly in assemblies)
        {
            try
            {
                types.AddRange(assembly.GetTypes());
            }
            catch (ReflectionTypeLoadException e)
            {
                foreach (Type? t in e.Types)
                {
                    if (t != null) types.Add(t);
                }
            }
        }
        // Spare the main thread its core: the window is opening there.
        int threads = Math.Clamp(Environment.ProcessorCount - 1, 1, MAX_THREADS);
        for (int i = 0; i < threads; i++)
        {
            int first = i;
            var thread = new Thread(() => _run(types, first, threads)) { IsBackground = true, Name = "jit warm-up " + i, Priority = ThreadPriority.BelowNormal };
            thread.Start();
        }
    }

    private static void _run(List<Type> types, int first, int step)
    {
        for (int i = first; i < types.Count; i += step)
        {
            Type type = types[i];
            if (type.IsGenericTypeDefinition || type.IsInterface)
            {
                continue;
            }
            foreach (MethodInfo method in type.GetMethods(ALL))
            {
                _prepare(method);
            }
            foreach (ConstructorInfo ctor in type.GetConstructors(ALL))
            {
                _prepare(ctor);
            }
        }
    }

    private static void _prepare(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters || (method.MethodImplementationFlags & MethodImplAttributes.InternalCall) != 0)
        {
            return;
        }
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception e) when (e is ArgumentException or BadImageFormatException or TypeLoadException or InvalidOperationException or NotSupportedException or MissingMethodException)
        {
            // A method the runtime cannot compile ahead of its first call is compiled at that call, as usual.
        }
    }
}
