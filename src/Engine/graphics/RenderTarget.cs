using System;

namespace Pugilora.Engine;

/// <summary>
/// An offscreen framebuffer with a colour texture (RGBA, 8 bits a channel) and a 24-bit depth plus 8-bit
/// stencil buffer. Draw into it after <see cref="IGraphicsDevice.SetRenderTarget"/>; draw its
/// <see cref="Texture"/> like any other texture (v = 0 is its top row).
/// </summary>
public sealed class RenderTarget : IDisposable
{
    private readonly Action<RenderTarget>? destroy_;

    internal RenderTarget(Texture texture, Action<RenderTarget>? destroy)
    {
        Texture = texture;
        destroy_ = destroy;
    }

    public int Width => Texture.Width;
    public int Height => Texture.Height;
    /// <summary>The colour texture.</summary>
    public Texture Texture { get; }
    /// <summary>Always true: every target carries depth and stencil.</summary>
    public bool HasStencil => true;
    public bool IsDisposed { get; private set; }
    /// <summary>
    /// Painted now and then and drawn from in the frames between: a recording device keeps the draws of its
    /// last paint, so that a picture of a later frame can show what it holds.
    /// </summary>
    public bool KeepsPicture { get; set; }
    internal uint Framebuffer { get; set; }
    internal uint DepthStencil { get; set; }
    // What its depth and stencil hold, kept by the device that draws into it.
    internal BufferContents buffers_;

    /// <summary>Releases the framebuffer and its texture.</summary>
    public void Dispose()
    {
        if (IsDisposed) return;
        IsDisposed = true;
        destroy_?.Invoke(this);
        Texture.Dispose();
    }
}
