namespace Pugilora.Engine;

/// <summary>
/// What a target's depth and stencil buffers are known to hold, as far as the device that draws into it
/// can tell: a clear it has not yet given the back end, and the single value each buffer holds everywhere
/// until a draw that may write it.
/// </summary>
internal struct BufferContents
{
    /// <summary>Buffers cleared by the caller but not yet by the back end.</summary>
    public ClearFlags Pending;
    public float PendingDepth;
    public int PendingStencil;
    /// <summary>Whether every pixel of the depth buffer holds <see cref="Depth"/> (once a pending clear is done).</summary>
    public bool DepthKnown;
    public float Depth;
    /// <summary>Whether every pixel of the stencil buffer holds <see cref="Stencil"/> (once a pending clear is done).</summary>
    public bool StencilKnown;
    public int Stencil;

    /// <summary>Notes a clear of the given buffers, done at once or left for the first draw that reads them.</summary>
    public void Cleared(ClearFlags flags, float depth, int stencil, bool pending)
    {
        if ((flags & ClearFlags.Depth) != 0)
        {
            // The buffer holds the clear value within the drawing range.
            float d = System.Math.Clamp(depth, 0f, 1f);
            if (pending)
            {
                Pending |= ClearFlags.Depth;
                PendingDepth = d;
            }
            else
            {
                Pending &= ~ClearFlags.Depth;
            }
            DepthKnown = true;
            Depth = d;
        }
        if ((flags & ClearFlags.Stencil) != 0)
        {
            // An 8-bit stencil keeps the low bits of the clear value.
            int v = stencil & 0xFF;
            if (pending)
            {
                Pending |= ClearFlags.Stencil;
                PendingStencil = v;
            }
            else
            {
                Pending &= ~ClearFlags.Stencil;
            }
            StencilKnown = true;
            Stencil = v;
        }
    }
}
