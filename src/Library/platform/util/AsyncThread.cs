namespace velmo.quarn.native.util;

/// <summary>A phone-side task polled until it ends. Off the phone no task is started, so there is no result.</summary>
public static class AsyncThread
{
    public static string? CallStatic(object? javaClass, string methodName, params object?[] args) =>
        LibraryContext.Current.OnMainThread<string?>(static () => null);
}
