using Pugilora.Engine;

namespace velmo.quarn.ui;

/// <summary>
/// The library's handle on one picture: its name (which logs and caches key on), its engine texture and
/// the little the renderer reads of it (alpha type, render queue, disposal).
/// </summary>
public class Image
{
    /// <summary>Main-thread milliseconds spent in this frame on images made for other threads; the frame loop resets it.</summary>
    public static long asyncImageTime_;

    public const int ALPHATYPE_OPAQUE = 0;
    public const int ALPHATYPE_ALPHATEST = 1;
    public const int ALPHATYPE_TRANSPARENT = 2;
    public const int ALPHATYPE_OPATRANS = 3;

    protected string? name_;
    protected Texture? texture_;
    protected int alphaType_ = ALPHATYPE_TRANSPARENT;

    /// <summary>Render-queue offset of batches drawing this image; 0 = none.</summary>
    public int renderQueue_;

    /// <summary>Pixel formats a picture may ask for (render targets hold 8 bits a channel whatever is asked).</summary>
    public enum Format
    {
        Default = -1,
        ARGB4444 = 2,
        RGB24 = 3,
        ARGB32 = 5,
        RGB565 = 7,
    }

    /// <summary>Texture filters a picture may ask for.</summary>
    public enum Filter
    {
        Default = -1,
        Point = 0,
        Bilinear = 1,
        Trilinear = 2,
    }

    /// <summary>The filter of pictures that ask for none.</summary>
    public static Filter DEFAULT_FILTER = Filter.Point;

    /// <summary>The side of a power of two at least as large as the value (1 for values below 2).</summary>
    public static int GetPowerOf2Value(int value)
    {
        int n = 1;
        while (n < value && n < (1 << 30)) n <<= 1;
        return n;
    }

    /// <summary>The render-target format that stands for a picture format.</summary>
    public static Format GetRenderTextureFormat(Format format) =>
        format == Format.ARGB4444 || format == Format.RGB565 ? format : Format.ARGB32;

    /// <summary>Whether a format keeps alpha.</summary>
    public static bool IsAlphaFormat(Format format) => format != Format.RGB24 && format != Format.RGB565;

    /// <summary>Logical size the picture is drawn at (pixels over density); 0 means the texture's size.</summary>
    public int StandardWidth { get; set; }

    public int StandardHeight { get; set; }

    /// <summary>An empty 0 × 0 image.</summary>
    public Image() : this((string?)null)
    {
    }

    public Image(string? name)
    {
        name_ = name;
    }

    /// <summary>An image over an engine texture.</summary>
    public Image(Texture texture, string? name)
    {
        texture_ = texture;
        name_ = name;
    }

    /// <summary>The name as it is: no copy, may be null or empty.</summary>
    public string? GetName()
    {
        return name_;
    }

    /// <summary>The engine texture, or none.</summary>
    public Texture? GetImage()
    {
        return texture_;
    }

    public int GetWidth() => texture_?.Width ?? 0;

    public int GetHeight() => texture_?.Height ?? 0;

    public bool IsDisposed { get; private set; }

    public int GetAlphaType() => alphaType_;

    public void SetAlphaType(int type)
    {
        alphaType_ = type;
    }

    /// <summary>Releases the texture and marks the image disposed.</summary>
    public virtual void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }
        IsDisposed = true;
        texture_?.Dispose();
        texture_ = null;
    }

    public override string ToString() => name_ ?? "";
}
