using System;
using velmo.quarn;

namespace velmo.framework.util;

/// <summary>Runs work on the main thread and waits for it (at once on the main thread); its exception reaches the caller.</summary>
public static class Macro
{
    public static void Run(Action start)
    {
        LibraryContext.Current.OnMainThread(start);
    }

    public static object? Run(Func<object?> method)
    {
        return LibraryContext.Current.OnMainThread(method);
    }

    public static T? Run<T>(Func<object?> method) where T : class
    {
        return (T?)LibraryContext.Current.OnMainThread(method);
    }
}
