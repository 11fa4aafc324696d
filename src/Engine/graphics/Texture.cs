using System;
using System.Numerics;
using System.Threading;

namespace Pugilora.Engine;

/// <summary>
/// A texture with a CPU copy of its pixels (ARGB, rows from the top; v = 0 is the top edge, see
/// <see cref="Coordinates"/>). Pixel writes change the copy; <see cref="Apply"/> uploads it. A texture
/// loaded from a picture that other textures hold as well (a keeping <see cref="PreparedPictures"/>) reads
/// that picture until its first write, which makes it a copy of its own. The colour
/// texture of a render target has no CPU copy: read it with <see cref="IGraphicsDevice.ReadPixels(int, int, int, int)"/>.
/// Textures are touched on the thread that made their device only; other threads get an exception.
/// </summary>
public sealed class Texture : IDisposable
{
    private readonly IGpuBackend? backend_;
    private readonly int ownerThread_;
    private TextureFilter filter_;
    private TextureWrap wrap_;
    private PixelBuffer? pixels_;
    // Whether pixels_ is a picture other textures read too: the first write copies it.
    private bool shared_;
    private bool dirty_;

    internal Texture(IGpuBackend? backend, int ownerThread, int width, int height, string name, bool renderTarget)
    {
        backend_ = backend;
        ownerThread_ = ownerThread;
        Width = width;
        Height = height;
        Name = name;
        IsRenderTarget = renderTarget;
        filter_ = TextureFilter.Point;
        wrap_ = TextureWrap.Clamp;
        if (!renderTarget) pixels_ = new PixelBuffer(width, height);
    }

    // A texture whose CPU copy is the picture given, which it takes over: the caller keeps no hold on it,
    // or, when shared, only reads it from now on.
    internal Texture(IGpuBackend? backend, int ownerThread, PixelBuffer picture, string name, bool shared = false)
    {
        backend_ = backend;
        ownerThread_ = ownerThread;
        Width = picture.Width;
        Height = picture.Height;
        Name = name;
        filter_ = TextureFilter.Point;
        wrap_ = TextureWrap.Clamp;
        pixels_ = picture;
        shared_ = shared;
    }

    /// <summary>A name for logs.</summary>
    public string Name { get; set; }
    public int Width { get; private set; }
    public int Height { get; private set; }
    /// <summary>True for the colour texture of a render target (no CPU copy).</summary>
    public bool IsRenderTarget { get; }
    public bool IsDisposed { get; private set; }
    /// <summary>The GL name; 0 without GL.</summary>
    internal uint GlId { get; set; }
    /// <summary>The render target whose colour this is, or null.</summary>
    internal RenderTarget? OwnerTarget { get; set; }

    /// <summary>Sampling filter; applied at once.</summary>
    public TextureFilter Filter
    {
        get => filter_;
        set { _check(); if (filter_ == value) return; filter_ = value; backend_?.ApplySampler(this); }
    }

    /// <summary>Wrap mode; applied at once.</summary>
    public TextureWrap Wrap
    {
        get => wrap_;
        set { _check(); if (wrap_ == value) return; wrap_ = value; backend_?.ApplySampler(this); }
    }

    /// <summary>True when pixels were written since the last upload.</summary>
    public bool IsDirty => dirty_;

    /// <summary>The CPU copy, the texture's own (do not keep it past a dispose). Writing into it directly needs <see cref="MarkDirty"/> and <see cref="Apply"/>.</summary>
    public PixelBuffer Pixels { get { _check(); return _own(); } }

    /// <summary>
    /// The CPU copy for reading alone: it may be a picture other textures read too, so nothing is written
    /// into it (do not keep it past a dispose, nor past a write through <see cref="Pixels"/>).
    /// </summary>
    public PixelBuffer ReadOnlyPixels { get { _check(); return _cpu(); } }

    /// <summary>The pixel at (x, y), y from the top.</summary>
    public uint GetPixel(int x, int y) { _check(); return _cpu()[x, y]; }

    /// <summary>The bilinear sample at texture coordinates (u, v), v = 0 the top edge: texel centres lie at
    /// (i + 0.5) / size and the edges clamp.</summary>
    public Vector4 GetPixelBilinear(float u, float v)
    {
        _check();
        var p = _cpu();
        if (Width == 0 || Height == 0) return Vector4.Zero;
        float fx = u * Width - 0.5f, fy = v * Height - 0.5f;
        int x0 = (int)MathF.Floor(fx), y0 = (int)MathF.Floor(fy);
        float tx = fx - x0, ty = fy - y0;
        int x1 = Math.Clamp(x0 + 1, 0, Width - 1), y1 = Math.Clamp(y0 + 1, 0, Height - 1);
        x0 = Math.Clamp(x0, 0, Width - 1);
        y0 = Math.Clamp(y0, 0, Height - 1);
        Vector4 top = Vector4.Lerp(Coordinates.FromArgb(p[x0, y0]), Coordinates.FromArgb(p[x1, y0]), tx);
        Vector4 bottom = Vector4.Lerp(Coordinates.FromArgb(p[x0, y1]), Coordinates.FromArgb(p[x1, y1]), tx);
        return Vector4.Lerp(top, bottom, ty);
    }

    /// <summary>Writes one pixel into the CPU copy (upload with <see cref="Apply"/>).</summary>
    public void SetPixel(int x, int y, uint argb) { _check(); _own()[x, y] = argb; dirty_ = true; }

    /// <summary>Copies a rectangle out, row by row from the top, into dst from offset.</summary>
    public void GetPixels(int x, int y, int w, int h, uint[] dst, int offset)
    {
        _check();
        var p = _cpu();
        _checkRect(x, y, w, h);
        if (dst.Length < offset + w * h) throw new ArgumentException("destination too short", nameof(dst));
        for (int row = 0; row < h; row++) Array.Copy(p.Pixels, x + (y + row) * Width, dst, offset + row * w, w);
    }

    /// <summary>Copies a rectangle in, row by row from the top, from src at offset (upload with <see cref="Apply"/>).</summary>
    public void SetPixels(int x, int y, int w, int h, uint[] src, int offset)
    {
        _check();
        var p = _own();
        _checkRect(x, y, w, h);
        if (src.Length < offset + w * h) throw new ArgumentException("source too short", nameof(src));
        for (int row = 0; row < h; row++) Array.Copy(src, offset + row * w, p.Pixels, x + (y + row) * Width, w);
        dirty_ = true;
    }

    /// <summary>Fills the CPU copy with one colour (upload with <see cref="Apply"/>).</summary>
    public void Fill(uint argb) { _check(); _own().Fill(argb); dirty_ = true; }

    /// <summary>How often new pixels were sent to the GPU: a picture kept from this texture's draws holds while it stays.</summary>
    public int Uploads { get; private set; }

    /// <summary>Marks the CPU copy as changed after direct writes into <see cref="Pixels"/>.</summary>
    public void MarkDirty() { _check(); dirty_ = true; }

    /// <summary>Uploads the CPU copy when it changed.</summary>
    public void Apply()
    {
        _check();
        _cpu();
        if (!dirty_) return;
        dirty_ = false;
        Uploads++;
        backend_?.UploadTexture(this);
    }

    /// <summary>Gives the texture a new size holding the pixels given (rows from the top) and uploads it.</summary>
    public void Resize(int width, int height, uint[] pixels)
    {
        _check();
        _cpu();
        ArgumentNullException.ThrowIfNull(pixels);
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"texture size {width} x {height}");
        pixels_ = new PixelBuffer(width, height, pixels);
        shared_ = false;
        Width = width;
        Height = height;
        dirty_ = false;
        Uploads++;
        backend_?.ReallocateTexture(this);
    }

    /// <summary>Releases the GPU texture and the CPU copy; later use fails.</summary>
    public void Dispose()
    {
        if (IsDisposed) return;
        _checkThread();
        IsDisposed = true;
        backend_?.DestroyTexture(this);
        pixels_ = null;
        shared_ = false;
    }

    internal PixelBuffer? CpuCopy => pixels_;

    /// <summary>Whether the CPU copy is still a picture other textures read too (no write made it the texture's own).</summary>
    public bool SharesPixels => shared_;

    private PixelBuffer _cpu() => pixels_ ?? throw new InvalidOperationException($"texture {Name} is a render target: read it through the device");

    // The CPU copy to write into: a shared picture is copied first, so that the others never see the write.
    private PixelBuffer _own()
    {
        PixelBuffer p = _cpu();
        if (!shared_) return p;
        p = new PixelBuffer(p.Width, p.Height, (uint[])p.Pixels.Clone());
        pixels_ = p;
        shared_ = false;
        return p;
    }

    private void _checkRect(int x, int y, int w, int h)
    {
        if (x < 0 || y < 0 || w < 0 || h < 0 || x + w > Width || y + h > Height)
            throw new ArgumentOutOfRangeException(nameof(x), $"rectangle ({x}, {y}, {w}, {h}) outside the {Width} x {Height} texture");
    }

    private void _check()
    {
        _checkThread();
        if (IsDisposed) throw new ObjectDisposedException(Name);
    }

    private void _checkThread()
    {
        if (Environment.CurrentManagedThreadId != ownerThread_)
            throw new InvalidOperationException($"texture {Name} touched from thread {Thread.CurrentThread.ManagedThreadId}: textures belong to the main thread");
    }
}
