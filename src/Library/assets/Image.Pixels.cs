using System;
using System.Numerics;
using Pugilora.Engine;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.graphics;

namespace velmo.quarn.ui;

/// <summary>
/// Pixels of an image: single pixels and rectangles as colours, ARGB or RGB integers, alpha, the alpha
/// type, a transparent colour and resampling. Callers count rows from the top; the texture's own rows
/// are in the engine's native order (<see cref="Coordinates.TEXTURE_ROWS_TOP_FIRST"/>), and every
/// conversion goes through <see cref="_row"/>.
/// </summary>
public partial class Image
{
    private static readonly Vector4 WHITE = Vector4.One;

    /// <summary>The plain texture, none without a texture; a render target's texture has no pixels here.</summary>
    public Texture? GetTexture2D()
    {
        Texture? t = image_;
        if (t == null) return null;
        if (t.IsRenderTarget) throw new InvalidOperationException("プレーンなテクスチャ以外のテクスチャに対してピクセル操作が呼び出されました [" + name_ + "]");
        return t;
    }

    // The texture row of a block of picture rows.
    private static int _row(int y, int rows, Texture t) => Coordinates.TextureRow(y, rows, t.Height);

    // What a texture without alpha holds of a pixel: opaque.
    private uint _stored(int argb) => IsAlphaFormat(format_) ? (uint)argb : (uint)argb | 0xFF000000u;

    private static Vector4 _color(uint argb) => Graphics.ArgbToColor((int)argb);

    private static int _rgb(int argb) => argb | unchecked((int)0xFF000000);

    // ---------------------------------------------------------------- single pixels

    public Vector4 GetPixel(int x, int y)
    {
        Texture? t = GetTexture2D();
        return t == null ? WHITE : _color(t.GetPixel(x, _row(y, 1, t)));
    }

    public Vector4 GetPixelBilinear(float x, float y)
    {
        Texture? t = GetTexture2D();
        if (t == null) return WHITE;
        // The sample point of a picture row is the lower edge of that row, in whichever order the rows lie.
        float v = Coordinates.TEXTURE_ROWS_TOP_FIRST ? (y + 1) / t.Height : (t.Height - 1 - y) / t.Height;
        return t.GetPixelBilinear(x / t.Width, v);
    }

    public int GetRGBPixel(int x, int y) => Graphics.ColorToRgb(GetPixel(x, y));

    public int GetARGBPixel(int x, int y) => Graphics.ColorToArgb(GetPixel(x, y));

    public int GetRGBPixelBilinear(float x, float y) => Graphics.ColorToRgb(GetPixelBilinear(x, y));

    public int GetARGBPixelBilinear(float x, float y) => Graphics.ColorToArgb(GetPixelBilinear(x, y));

    /// <summary>Sets one pixel and uploads the texture at once; bulk work uses the rectangle operations.</summary>
    public void SetPixel(int x, int y, Vector4 color)
    {
        Texture? t = GetTexture2D();
        if (t == null) return;
        t.SetPixel(x, _row(y, 1, t), _stored(Graphics.ColorToArgb(color)));
        t.Apply();
    }

    public void SetRGBPixel(int x, int y, int rgb) => SetPixel(x, y, Graphics.RgbToColor(rgb));

    public void SetARGBPixel(int x, int y, int argb) => SetPixel(x, y, Graphics.ArgbToColor(argb));

    // ---------------------------------------------------------------- rectangles

    public Vector4[]? GetPixels(int x, int y, int w, int h, Vector4[]? pixels, int off) => LibraryContext.Current.OnMainThread(() =>
    {
        Texture? t = GetTexture2D();
        if (t == null) return pixels;
        pixels ??= new Vector4[off + w * h];
        _readBlock(t, x, y, w, h, (i, argb) => pixels[off + i] = _color(argb));
        return pixels;
    });

    public int[]? GetARGBPixels(int x, int y, int w, int h, int[]? pixels, int off) => _getInts(x, y, w, h, pixels, off, false);

    public int[]? GetRGBPixels(int x, int y, int w, int h, int[]? pixels, int off) => _getInts(x, y, w, h, pixels, off, true);

    private int[]? _getInts(int x, int y, int w, int h, int[]? pixels, int off, bool rgb) => LibraryContext.Current.OnMainThread(() =>
    {
        Texture? t = GetTexture2D();
        if (t == null) return pixels;
        pixels ??= new int[off + w * h];
        _checkLength(pixels.Length, off, w, h);
        _readBlock(t, x, y, w, h, (i, argb) => pixels[off + i] = rgb ? _rgb((int)argb) : (int)argb);
        return pixels;
    });

    /// <summary>The block in the texture's own row order, or none without a texture.</summary>
    public Vector4[]? GetNativePixels(int x, int y, int w, int h) => LibraryContext.Current.OnMainThread(() =>
    {
        Texture? t = GetTexture2D();
        if (t == null) return null;
        var block = new uint[w * h];
        t.GetPixels(x, _row(y, h, t), w, h, block, 0);
        var result = new Vector4[w * h];
        for (int i = 0; i < block.Length; i++) result[i] = _color(block[i]);
        return result;
    });

    public void SetPixels(int x, int y, int w, int h, Vector4[] pixels, int off) => LibraryContext.Current.OnMainThread(() =>
    {
        Texture? t = GetTexture2D();
        if (t == null) return;
        _checkLength(pixels.Length, off, w, h);
        _writeBlock(t, x, y, w, h, i => Graphics.ColorToArgb(pixels[off + i]));
        t.Apply();
    });

    public void SetARGBPixels(int x, int y, int w, int h, int[] pixels, int off) => _setInts(x, y, w, h, pixels, off, false);

    public void SetRGBPixels(int x, int y, int w, int h, int[] pixels, int off) => _setInts(x, y, w, h, pixels, off, true);

    private void _setInts(int x, int y, int w, int h, int[] pixels, int off, bool rgb) => LibraryContext.Current.OnMainThread(() =>
    {
        Texture? t = GetTexture2D();
        if (t == null) return;
        _checkLength(pixels.Length, off, w, h);
        _writeBlock(t, x, y, w, h, i => rgb ? _rgb(pixels[off + i]) : pixels[off + i]);
        t.Apply();
    });

    /// <summary>Writes a block given in the texture's own row order; the caller uploads with <see cref="Apply"/>.</summary>
    public void SetNativePixels(int x, int y, int w, int h, Vector4[] pixels) => LibraryContext.Current.OnMainThread(() =>
    {
        Texture? t = GetTexture2D();
        if (t == null) return;
        _checkLength(pixels.Length, 0, w, h);
        var block = new uint[w * h];
        for (int i = 0; i < block.Length; i++) block[i] = _stored(Graphics.ColorToArgb(pixels[i]));
        t.SetPixels(x, _row(y, h, t), w, h, block, 0);
    });

    public void Apply() => LibraryContext.Current.OnMainThread(() => GetTexture2D()?.Apply());

    private static void _checkLength(int length, int off, int w, int h)
    {
        if (off < 0 || length < off + w * h) throw new ArgumentException("the pixel array holds fewer than " + (off + w * h) + " pixels");
    }

    // Reads a rectangle of picture rows; i counts the pixels in picture order (top row first).
    private static void _readBlock(Texture t, int x, int y, int w, int h, Action<int, uint> store)
    {
        if (x < 0 || y < 0 || w < 0 || h < 0 || x + w > t.Width || y + h > t.Height)
            throw new ArgumentOutOfRangeException(nameof(x), "rectangle (" + x + ", " + y + ", " + w + ", " + h + ") outside the " + t.Width + " x " + t.Height + " picture");
        for (int row = 0; row < h; row++)
        {
            int ty = _row(y + row, 1, t);
            for (int col = 0; col < w; col++) store(row * w + col, t.GetPixel(x + col, ty));
        }
    }

    private void _writeBlock(Texture t, int x, int y, int w, int h, Func<int, int> argbAt)
    {
        if (x < 0 || y < 0 || w < 0 || h < 0 || x + w > t.Width || y + h > t.Height)
            throw new ArgumentOutOfRangeException(nameof(x), "rectangle (" + x + ", " + y + ", " + w + ", " + h + ") outside the " + t.Width + " x " + t.Height + " picture");
        for (int row = 0; row < h; row++)
        {
            int ty = _row(y + row, 1, t);
            for (int col = 0; col < w; col++) t.SetPixel(x + col, ty, _stored(argbAt(row * w + col)));
        }
    }

    // ---------------------------------------------------------------- whole texture

    public void EraseColor(int argb) => LibraryContext.Current.OnMainThread(() =>
    {
        Texture? t = GetTexture2D();
        if (t == null) return;
        t.Fill(_stored(argb));
        t.Apply();
    });

    public void EraseColor(int r, int g, int b, int a) => EraseColor(Graphics.GetColorOfRGB(r, g, b, a));

    public void Clear(int argb)
    {
        Texture? t = GetTexture2D();
        if (t == null) return;
        Clear(0, 0, t.Width, t.Height, argb);
    }

    public void Clear(int x, int y, int w, int h, int argb)
    {
        Texture? t = GetTexture2D();
        if (t == null) return;
        _writeBlock(t, x, y, w, h, _ => argb);
        t.Apply();
    }

    public void SetFilterMode(Filter filter) => LibraryContext.Current.OnMainThread(() =>
    {
        if (image_ != null) image_.Filter = _engineFilter(filter == Filter.Default ? DEFAULT_FILTER : filter);
    });

    public void SetWrapMode(bool repeat) => LibraryContext.Current.OnMainThread(() =>
    {
        if (image_ != null) image_.Wrap = repeat ? TextureWrap.Repeat : TextureWrap.Clamp;
    });

    /// <summary>A drawing context that draws into this image, or none without a texture.</summary>
    public Graphics? GetGraphics() => LibraryContext.Current.OnMainThread(() => image_ == null ? null : new Graphics(this, null));

    // ---------------------------------------------------------------- alpha

    /// <summary>Gives every pixel the alpha <paramref name="alpha"/> ÷ 255, keeping the colours.</summary>
    public void SetAlpha(int alpha) => LibraryContext.Current.OnMainThread(() =>
    {
        Texture? t = GetTexture2D();
        if (t == null || alpha == alpha_) return;
        alpha_ = alpha;
        uint a = (uint)Math.Clamp(alpha, 0, 255) << 24;
        uint[] px = t.Pixels.Pixels;
        for (int i = 0, n = t.Width * t.Height; i < n; i++) px[i] = (px[i] & 0x00FFFFFFu) | a;
        t.MarkDirty();
        t.Apply();
        if (alpha >= 255)
        {
            alphaType_ = -1;
        }
        else if (alphaType_ == ALPHATYPE_OPAQUE || alphaType_ == ALPHATYPE_ALPHATEST)
        {
            alphaType_ = ALPHATYPE_TRANSPARENT;
        }
    });

    /// <summary>
    /// How the renderer must blend the image: from the overall alpha, else the cached type, else measured
    /// from the pixels once. An image without a texture yet answers opaque without keeping the answer, so
    /// that its first decode is measured.
    /// </summary>
    public int GetAlphaType()
    {
        if (alpha_ == 0) return ALPHATYPE_ALPHATEST;
        if (alpha_ < 255) return ALPHATYPE_TRANSPARENT;
        if (alphaType_ != -1) return alphaType_;
        if (image_ == null) return ALPHATYPE_OPAQUE;
        if (image_.IsRenderTarget)
        {
            // What a target holds is not known here; the offscreen layer sets the type it renders, and
            // until then the target is blended rather than drawn over what lies below.
            return ALPHATYPE_TRANSPARENT;
        }
        alphaType_ = LibraryContext.Current.OnMainThread(() => _measureAlpha(image_));
        return alphaType_;
    }

    private static int _measureAlpha(Texture t)
    {
        bool transparent = false, translucent = false, opaque = false;
        uint[] px = t.ReadOnlyPixels.Pixels;
        // 0.01 and 0.999 of 255: below 3 counts as cut away, 255 alone as opaque.
        for (int i = 0, n = t.Width * t.Height; i < n; i++)
        {
            uint a = px[i] >> 24;
            if (a < 3) transparent = true;
            else if (a < 255) translucent = true;
            else opaque = true;
        }
        if (translucent) return opaque ? ALPHATYPE_OPATRANS : ALPHATYPE_TRANSPARENT;
        return transparent ? ALPHATYPE_ALPHATEST : ALPHATYPE_OPAQUE;
    }

    // The rows measured by GetOpaqueTopRows, and the texture they were measured on.
    private int opaqueTopRows_ = -1;
    private Texture? opaqueRowsOf_;

    /// <summary>
    /// How many rows from the top have every texel opaque, so that what a picture drawn over it whole hides
    /// there need not be painted: all of them for an opaque picture, none for a faded one or a render
    /// target (whose content is not known here). Measured from the pixels once, as the alpha type is.
    /// </summary>
    public int GetOpaqueTopRows()
    {
        if (alpha_ < 255 || image_ == null || image_.IsRenderTarget)
        {
            return 0;
        }
        if (GetAlphaType() == ALPHATYPE_OPAQUE)
        {
            return height_;
        }
        if (opaqueRowsOf_ != image_)
        {
            Texture t = image_;
            opaqueTopRows_ = LibraryContext.Current.OnMainThread(() => _opaqueTopRows(t));
            opaqueRowsOf_ = t;
        }
        return opaqueTopRows_;
    }

    private static int _opaqueTopRows(Texture t)
    {
        uint[] px = t.ReadOnlyPixels.Pixels;
        for (int y = 0; y < t.Height; y++)
        {
            for (int x = 0, i = y * t.Width; x < t.Width; x++, i++)
            {
                if (px[i] >> 24 != 255)
                {
                    return y;
                }
            }
        }
        return t.Height;
    }

    public void SetAlphaType(int alphaType) => alphaType_ = alphaType;

    public void SetTransparentColor(int rgb) => transparentColor_ = rgb;

    public int GetTransparentColor() => transparentColor_;

    /// <summary>Makes the transparent colour see-through (on), or the whole picture opaque again (off).</summary>
    public void SetTransparentEnabled(bool enabled)
    {
        int[]? pixels = GetARGBPixels(0, 0, width_, height_, null, 0);
        if (pixels == null) return;
        bool hasAlpha = IsAlphaFormat(format_);
        if (!enabled)
        {
            if (hasAlpha) _replaceTexture(Format.RGB24);
            SetRGBPixels(0, 0, width_, height_, pixels, 0);
            alphaType_ = ALPHATYPE_OPAQUE;
            return;
        }
        bool replaced = !hasAlpha;
        if (replaced) _replaceTexture(Format.ARGB32);
        int key = transparentColor_ & 0xFFFFFF;
        for (int i = 0; i < pixels.Length; i++)
        {
            if ((pixels[i] & 0xFFFFFF) == key) pixels[i] &= 0xFFFFFF;
            else if (replaced) pixels[i] |= unchecked((int)0xFF000000);
        }
        SetARGBPixels(0, 0, width_, height_, pixels, 0);
        if (alphaType_ == ALPHATYPE_OPAQUE) alphaType_ = ALPHATYPE_ALPHATEST;
    }

    // A new texture of the same size in another format; the old one is released (its filter is not kept).
    private void _replaceTexture(Format format) => LibraryContext.Current.OnMainThread(() =>
    {
        Texture old = image_!;
        image_ = _device().CreateTexture(old.Width, old.Height, old.Name);
        format_ = format;
        old.Dispose();
    });

    // ---------------------------------------------------------------- resizing

    public void Resize(float scaleRatio) => Resize((int)(width_ * scaleRatio / 100), (int)(height_ * scaleRatio / 100), 0, 0, width_, height_);

    public void Resize(int width, int height) => Resize(width, height, 0, 0, width_, height_);

    /// <summary>Resamples the source rectangle into a new texture of width × height.</summary>
    public void Resize(int width, int height, int srcX, int srcY, int srcWidth, int srcHeight)
    {
        if (atlasRegion_ != null) throw new InvalidOperationException("アトラス化されています");
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "a picture of " + width + " x " + height + " has no pixels");
        LibraryContext.Current.OnMainThread(() =>
        {
            Texture? t = GetTexture2D();
            if (t == null) return;
            int W = t.Width, H = t.Height;
            Texture made = _device().CreateTexture(width, height, t.Name);
            made.Filter = t.Filter;
            for (int row = 0; row < height; row++)
            {
                // Picture row `row` samples the lower edge of its share of the source rows.
                float v = (srcY + srcHeight * (row + 1) / height) / (float)H;
                int ty = _row(row, 1, made);
                for (int col = 0; col < width; col++)
                {
                    float u = (srcX + col * srcWidth / width) / (float)W;
                    made.SetPixel(col, ty, _stored(Graphics.ColorToArgb(t.GetPixelBilinear(u, v))));
                }
            }
            int change = width * height - W * H;
            sourceImagePixels_ += change;
            if (Config.COUNT_ENABLE) Config.createImageArea_ += change;
            made.Apply();
            image_ = made;
            width_ = width;
            height_ = height;
            t.Dispose();
        });
    }
}
