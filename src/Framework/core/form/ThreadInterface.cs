using System;
using velmo.quarn.ui;

namespace velmo.framework.ui;

/// <summary>The callbacks of a background job's owner.</summary>
public interface ThreadInterface
{
    /// <summary>The job itself; runs on the worker thread.</summary>
    object? OnThreadExecute(Id mode, object?[]? args);

    /// <summary>Runs on the main thread after the job succeeded.</summary>
    void OnThreadSuccess(Id mode, object?[]? args, object? result);

    /// <summary>Runs on the main thread after the job failed; false asks for the default handling.</summary>
    bool OnThreadFailure(Id mode, object?[]? args, Exception error);
}
