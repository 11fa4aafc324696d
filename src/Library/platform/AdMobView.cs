using System;

namespace velmo.quarn.native;

/// <summary>The banner advert the canvas shows; it keeps the platform's view until it is disposed.</summary>
public sealed class AdMobView : IDisposable
{
    private object? view_;

    public AdMobView(object view)
    {
        ArgumentNullException.ThrowIfNull(view);
        view_ = view;
    }

    /// <summary>True until the banner was removed.</summary>
    public bool IsShown() => view_ != null;

    public void Dispose()
    {
        (view_ as IDisposable)?.Dispose();
        view_ = null;
    }
}
