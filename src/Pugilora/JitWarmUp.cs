using System;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Threading;

namespace Pugilora;

/// <summary>
/// Compiles the program's own code on a background thread while the window opens, so that the first
/// frames, which run the most code for the first time, do not wait for the compiler on the main thread.
/// </summary>
internal static class JitWarmUp
{
    private const BindingFlags ALL = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    public static void Start(params Assembly[] assemblies)
    {
        var thread = new Thread(() => _run(assemblies)) { IsBackground = true, Name = "jit warm-up", Priority = ThreadPriority.BelowNormal };
        thread.Start();
    }

    private static void _run(Assembly[] assemblies)
    {
        foreach (Assembly assembly in assemblies)
        {
            Type[] types;
            try
            {
                types = assembly.GetTypes();
            }
            catch (ReflectionTypeLoadException e)
            {
                types = Array.FindAll(e.Types, t => t != null)!;
            }
            foreach (Type type in types)
            {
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
