namespace velmo.quarn.util;

/// <summary>
/// Something a paint draws (an image, a material) as the draw-call log names it. The log sits on the
/// ground floor and knows nothing of what is drawn; each drawn kind says its own name.
/// </summary>
public interface ILogName
{
    /// <summary>The name the draw-call and mesh logs count this under.</summary>
    string GetLogName();
}
