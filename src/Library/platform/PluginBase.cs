using System;
using velmo.quarn;

namespace java.native;

/// <summary>
/// Calls by name on the phone side's classes and objects. A desktop has no Java side: each call runs its
/// step on the main thread, as every bridge call does, and fails there with <see cref="NotSupportedException"/>,
/// which reaches the caller.
/// </summary>
public static class PluginBase
{
    /// <summary>The message every call fails with.</summary>
    public const string NO_JAVA_SIDE = "no Java side: the desktop cannot call ";

    public static void CallStatic(object? javaClass, string methodName, params object?[] args) => _fail(methodName);

    public static void Call(object? javaObject, string methodName, params object?[] args) => _fail(methodName);

    public static T CallStatic<T>(object? javaClass, string methodName, params object?[] args) => _fail<T>(methodName);

    public static T Call<T>(object? javaObject, string methodName, params object?[] args) => _fail<T>(methodName);

    public static T GetStatic<T>(object? javaClass, string fieldName) => _fail<T>(fieldName);

    public static T Get<T>(object? javaObject, string fieldName) => _fail<T>(fieldName);

    private static void _fail(string name) => _fail<object?>(name);

    private static T _fail<T>(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        return LibraryContext.Current.OnMainThread<T>(() => throw new NotSupportedException(NO_JAVA_SIDE + "\"" + name + "\""));
    }
}
