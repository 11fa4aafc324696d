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

    // Of a render target: the box of pixels a draw may have written the depth (the stencil) of since the back
    // end last cleared the buffer, with the value that clear left everywhere outside it. A clear to the same
    // value again need only cover the box: a target whose draws are cut to the part the frames read (a
    // picture made for the smallest zoom) is cleared there, not over the whole target, which costs a
    // software rasteriser every tile of it. Unboxed, the buffer is cleared whole.
    public Box DepthBox, StencilBox;
    public float BackendDepth;
    public int BackendStencil;

    /// <summary>A box of a buffer's pixels, x0 and y0 inside and x1 and y1 past it; empty when nothing is in it.</summary>
    public struct Box
    {
        public bool Known;
        public int X0, Y0, X1, Y1;

        public readonly bool IsEmpty => X1 <= X0 || Y1 <= Y0;

        /// <summary>Widens the box to take in the pixels from (x, y) on, width by height.</summary>
        public void Add(int x, int y, int width, int height)
        {
            if (width <= 0 || height <= 0) return;
            if (IsEmpty)
            {
                (X0, Y0, X1, Y1) = (x, y, x + width, y + height);
                return;
            }
            X0 = System.Math.Min(X0, x);
            Y0 = System.Math.Min(Y0, y);
            X1 = System.Math.Max(X1, x + width);
            Y1 = System.Math.Max(Y1, y + height);
        }

        /// <summary>Nothing written since a clear of the back end's.</summary>
        public static Box Clean => new Box { Known = true };
    }

    /// <summary>Notes that the draws from here on may write the given buffers' pixels within the box (the whole target without a scissor).</summary>
    public void Written(bool depth, bool stencil, int x, int y, int width, int height)
    {
        if (depth) DepthBox.Add(x, y, width, height);
        if (stencil) StencilBox.Add(x, y, width, height);
    }

    /// <summary>
    /// The box of pixels a back-end clear of <paramref name="flags"/> to the pending values must cover to leave
    /// them everywhere; false when the whole buffer must be cleared (the box is not known, or the value
    /// outside it differs).
    /// </summary>
    public readonly bool ClearBox(ClearFlags flags, out Box box)
    {
        box = Box.Clean;
        if ((flags & ClearFlags.Depth) != 0)
        {
            if (!DepthBox.Known || BackendDepth != PendingDepth) return false;
            _union(ref box, DepthBox);
        }
        if ((flags & ClearFlags.Stencil) != 0)
        {
            if (!StencilBox.Known || BackendStencil != PendingStencil) return false;
            _union(ref box, StencilBox);
        }
        return true;
    }

    private static void _union(ref Box box, in Box add)
    {
        if (!add.IsEmpty) box.Add(add.X0, add.Y0, add.X1 - add.X0, add.Y1 - add.Y0);
    }

    /// <summary>Notes that the back end cleared <paramref name="flags"/> to the given values everywhere.</summary>
    public void BackendCleared(ClearFlags flags, float depth, int stencil)
    {
        if ((flags & ClearFlags.Depth) != 0)
        {
            DepthBox = Box.Clean;
            BackendDepth = depth;
        }
        if ((flags & ClearFlags.Stencil) != 0)
        {
            StencilBox = Box.Clean;
            BackendStencil = stencil;
        }
    }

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
