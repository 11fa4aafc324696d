using System;
using System.Collections.Generic;
using System.Numerics;
using Pugilora.Engine;

namespace Pugilora.Tests.support;

/// <summary>
/// Paints what a recording device got in one frame into a picture, so that a frame drawn without a
/// window can be looked at: triangles, quads and lines with their vertex colours and textures (nearest
/// texel), blended by their render state, inside their scissor box. A target that keeps its picture
/// (<see cref="RenderTarget.KeepsPicture"/>), or a copy of one, is painted from its last paint wherever a
/// draw reads it, as far as it was painted when the draw was made (a camera's blur reads its picture before
/// the blurred copy comes back into it), each target painted once a paint however many draws read it; a pass
/// of the cameras' blur samples its taps as the device's blur does (<see cref="GraphicsDeviceBase.BlurSample"/>);
/// other off-screen targets, stencil-only draws and the stencil test are left out; it shows a screen's
/// layout, not a pixel-exact frame.
/// </summary>
internal static class FramePainter
{
    // One frame's records, or a kept target's last paint, with the size of the picture they are drawn into.
    private readonly record struct Records(IReadOnlyList<RecordedDraw> Draws, IReadOnlyList<Vector3> Positions, IReadOnlyList<Vector2> TexCoords,
        IReadOnlyList<Vector4> Colors, IReadOnlyList<Texture?> Textures, IReadOnlyList<Matrix4x4> Projections, int Width, int Height,
        IReadOnlyList<PixelBuffer?>? Texels = null);

    private static Records _frame(RecordingGraphicsDevice device) =>
        new(device.Draws, device.Positions, device.TexCoords, device.Colors, device.DrawTextures, device.DrawProjections, device.ScreenWidth, device.ScreenHeight);

    public static PixelBuffer Paint(RecordingGraphicsDevice device, uint background = 0xFF202830, Func<RecordedDraw, bool>? leaveOut = null) =>
        Paint(device, new Dictionary<Texture, PixelBuffer?>(), background, leaveOut);

    /// <summary>
    /// As <see cref="Paint(RecordingGraphicsDevice, uint, Func{RecordedDraw, bool}?)"/>, the kept targets' pictures painted into
    /// <paramref name="kept"/> once and read from it by a later paint of the same frame (one without its texts, say).
    /// </summary>
    /// <remarks>
    /// With <paramref name="within"/>, only the pixels of those boxes are painted (the rest keeps the
    /// background): a look that reads a few places of a frame pays for those alone. Kept pictures are
    /// painted whole.
    /// </remarks>
    public static PixelBuffer Paint(RecordingGraphicsDevice device, Dictionary<Texture, PixelBuffer?> kept, uint background = 0xFF202830,
        Func<RecordedDraw, bool>? leaveOut = null, IReadOnlyList<(int Left, int Top, int Right, int Bottom)>? within = null, int upTo = int.MaxValue)
    {
        var picture = new PixelBuffer(device.ScreenWidth, device.ScreenHeight);
        picture.Fill(background);
        Mask? mask = null;
        if (within != null)
        {
            mask = new Mask(picture.Width, picture.Height);
            foreach ((int l, int t, int r, int b) in within)
            {
                int left = Math.Max(0, l), right = Math.Min(picture.Width, r);
                for (int y = Math.Max(0, t); y < Math.Min(picture.Height, b) && left < right; y++)
                {
                    Array.Fill(mask.Cells, true, y * picture.Width + left, right - left);
                    mask.Left[y] = Math.Min(mask.Left[y], left);
                    mask.Right[y] = Math.Max(mask.Right[y], right);
                }
            }
        }
        _paint(picture, device, _frame(device), windowOnly: true, leaveOut, kept, mask, upTo, progress: new Dictionary<Texture, Underway>());
        return picture;
    }

    /// <summary>How many draws of kept targets' paints the painter painted on this thread (for its tests).</summary>
    [ThreadStatic]
    public static int TargetDraws;

    // The pixels a paint paints, when not all of them, with each row's first and last (a row's span is
    // empty where it paints none), so that a draw's rows and columns outside them cost nothing.
    private sealed class Mask
    {
        public readonly bool[] Cells;
        public readonly int[] Left, Right;

        public Mask(int width, int height)
        {
            Cells = new bool[width * height];
            Left = new int[height];
            Right = new int[height];
            Array.Fill(Left, width);
        }
    }

    // The rows of a picture a painter thread takes at least: fewer threads than that are not worth their start.
    private const int BAND_ROWS = 24;

    // One paint's draws, read once before the picture is painted band by band: what each draw does, its
    // texels, and its vertices in picture pixels with their depths.
    private sealed class Plan
    {
        public required PixelBuffer Picture;
        public required float[] Depth;
        public required Mask? Only;
        public required byte[] Action;
        public required PixelBuffer?[] Texels;
        public required TextureFilter[] Filters;
        public required int[] Placed;
        public required Vector2[] At;
        public required float[] Z;
    }

    private const byte SKIP = 0, CLEAR_DEPTH = 1, DRAW = 2;

    // A kept target's paint under way: its plan, and how far its draws are painted into its picture. A paint
    // that reads the target meanwhile (a camera's blur reads its target's picture into another, which is
    // copied back; a target drawn into itself) reads the picture as it stands at the draw the paint has come
    // to (At), the draws before it painted then and there: the target is painted once, not again from its
    // start for every draw that reads it. Its draws before the one that hides them all (Start) are painted
    // only for such a read at that draw, on their own.
    private sealed class Underway
    {
        public required Plan Plan;
        public required Records Records;
        public required Texture Target;
        public required RecordingGraphicsDevice Device;
        public required Dictionary<Texture, PixelBuffer?> Kept;
        public required Dictionary<Texture, Underway> Progress;
        public int Start, Painted, At;
        private PixelBuffer? soFar_;
        private int soFarAt_ = -1;

        // The draws from the last painted up to (not included) draw to, over the whole picture.
        public void PaintTo(int to)
        {
            if (to <= Painted)
            {
                return;
            }
            for (int d = Painted; d < to; d++)
            {
                TargetDraws += Plan.Action[d] == DRAW ? 1 : 0;
            }
            _bands(Plan, Records, Painted, to);
            Painted = to;
        }

        // The picture as it stood before draw At; all the draws that read it there share one picture.
        public PixelBuffer SoFar()
        {
            if (soFarAt_ == At && soFar_ != null)
            {
                return soFar_;
            }
            if (At == Start && Start > 0)
            {
                // What the draw that hides the ones before it reads of them: they alone, painted as a paint of
                // their own (which may read this target earlier still), this paint standing again after it.
                soFar_ = new PixelBuffer(Plan.Picture.Width, Plan.Picture.Height);
                soFar_.Fill(0);
                _paint(soFar_, Device, Records, windowOnly: false, null, Kept, null, Start, Progress, Target);
                Progress[Target] = this;
            }
            else
            {
                PaintTo(At);
                soFar_ = new PixelBuffer(Plan.Picture.Width, Plan.Picture.Height);
                Plan.Picture.Pixels.CopyTo(soFar_.Pixels);
            }
            soFarAt_ = At;
            return soFar_;
        }
    }

    // What a paint does with draw d of its records: paints it, clears the depth, or nothing.
    private static byte _action(in Records r, int d, bool windowOnly, Func<RecordedDraw, bool>? leaveOut, int upTo)
    {
        RecordedDraw draw = r.Draws[d];
        if (draw.IsClear && (draw.Clear & ClearFlags.Depth) != 0 && (!windowOnly || draw.Target == null))
        {
            return CLEAR_DEPTH;
        }
        bool depthOnly = draw.State.ColorMask == ColorWriteMask.None;
        if (d >= upTo || draw.IsClear || (windowOnly && draw.Target != null) || (depthOnly && !draw.State.DepthWrite) || (leaveOut != null && leaveOut(draw)))
        {
            return SKIP;
        }
        return DRAW;
    }

    // The last draw of a paint that hides every draw before it: an opaque quad over the whole picture, tested
    // against no depth, that writes the depth itself or is followed by no draw that tests it (a blur pass, the
    // blurred copy brought back into the camera's target). 0 where none does. The blur's own target, never
    // cleared, keeps every pass the program made; a picture's paint need not go further back than its last.
    private static int _start(in Records r, bool windowOnly, Func<RecordedDraw, bool>? leaveOut, int upTo)
    {
        bool laterTests = false;
        for (int d = Math.Min(upTo, r.Draws.Count) - 1; d > 0; d--)
        {
            byte action = _action(r, d, windowOnly, leaveOut, upTo);
            if (action == CLEAR_DEPTH)
            {
                laterTests = false;
                continue;
            }
            if (action != DRAW)
            {
                continue;
            }
            RecordedDraw draw = r.Draws[d];
            RenderState state = draw.State;
            bool tests = state.DepthTest is not (CompareFunction.Always or CompareFunction.Never);
            if (!tests && (state.DepthWrite || !laterTests) && !state.BlendEnabled && state.ColorMask == ColorWriteMask.All
                && (!draw.Scissor || (draw.ScissorX <= 0 && draw.ScissorY <= 0 && draw.ScissorX + draw.ScissorWidth >= r.Width && draw.ScissorY + draw.ScissorHeight >= r.Height))
                && _coversAll(r, d))
            {
                return d;
            }
            laterTests |= tests;
        }
        return 0;
    }

    // Whether draw d is one quad, a rectangle of the picture's axes with every pixel centre inside.
    private static bool _coversAll(in Records r, int d)
    {
        RecordedDraw draw = r.Draws[d];
        if (draw.Primitive != PrimitiveType.Quads || draw.VertexCount != 4)
        {
            return false;
        }
        Matrix4x4 projection = d < r.Projections.Count ? r.Projections[d] : Matrix4x4.Identity;
        Span<Vector2> at = stackalloc Vector2[4];
        for (int v = 0; v < 4; v++)
        {
            at[v] = _at(r.Positions[draw.FirstVertex + v], projection, r.Width, r.Height);
        }
        // Corners in turn round the rectangle: each side is along an axis, the opposite corners apart on both.
        for (int v = 0; v < 4; v++)
        {
            Vector2 p = at[v], q = at[(v + 1) % 4];
            if (p.X != q.X && p.Y != q.Y)
            {
                return false;
            }
        }
        float left = MathF.Min(at[0].X, at[2].X), right = MathF.Max(at[0].X, at[2].X), top = MathF.Min(at[0].Y, at[2].Y), bottom = MathF.Max(at[0].Y, at[2].Y);
        return at[0].X != at[2].X && at[0].Y != at[2].Y && left <= 0 && top <= 0 && right >= r.Width && bottom >= r.Height;
    }

    // Each kept target is painted once a paint, however many draws read it. The draws' texels and places
    // are worked out draw by draw, on the calling thread (textures are read there alone); the picture's rows
    // are shared among painter threads, each running the draws over its own rows in order, so that every
    // pixel sees the same draws in the same order as one painter would give it. The draws are painted at the
    // end, or as far as a paint that reads this one's picture while it is under way needs them (progress).
    // Draws a later one hides wholly are not painted (nor their textures read).
    private static void _paint(PixelBuffer picture, RecordingGraphicsDevice device, in Records r, bool windowOnly, Func<RecordedDraw, bool>? leaveOut,
        Dictionary<Texture, PixelBuffer?> kept, Mask? only, int upTo, Dictionary<Texture, Underway> progress, Texture? own = null)
    {
        int w = r.Width, h = r.Height;
        int count = r.Draws.Count;
        int start = _start(r, windowOnly, leaveOut, upTo);
        int vertices = 0;
        for (int d = start; d < count; d++)
        {
            vertices += r.Draws[d].VertexCount;
        }
        // The depth step each pixel holds, as the draws test and write it (the town orders its layers so).
        var depth = new float[w * h];
        Array.Fill(depth, FAR_STEP);
        var plan = new Plan
        {
            Picture = picture, Depth = depth, Only = only, Action = new byte[count], Texels = new PixelBuffer?[count], Filters = new TextureFilter[count],
            Placed = new int[count + 1], At = new Vector2[vertices], Z = new float[vertices],
        };
        Underway? underway = null;
        if (own != null)
        {
            underway = new Underway { Plan = plan, Records = r, Target = own, Device = device, Kept = kept, Progress = progress, Start = start, Painted = start, At = start };
            progress[own] = underway;
        }
        int[] placed = plan.Placed;
        for (int d = start; d < count; d++)
        {
            RecordedDraw draw = r.Draws[d];
            placed[d + 1] = placed[d];
            plan.Action[d] = _action(r, d, windowOnly, leaveOut, upTo);
            if (plan.Action[d] != DRAW)
            {
                continue;
            }
            if (underway != null)
            {
                underway.At = d;
            }
            Texture? texture = d < r.Textures.Count ? r.Textures[d] : null;
            PixelBuffer? texels = null;
            if (texture != null && !texture.IsDisposed)
            {
                plan.Filters[d] = texture.Filter;
                if (!kept.TryGetValue(texture, out texels))
                {
                    kept[texture] = null;
                    texels = _kept(device, texture, kept, progress);
                    kept[texture] = texels;
                }
                else if (texels == null && progress.TryGetValue(texture, out Underway? sofar))
                {
                    // A paint that reads a picture being painted (a camera's blur reads its target's picture into
                    // another, which is copied back) reads what it held so far; a target drawn into itself finds
                    // it painted up to that draw, and a chain that comes back to it earlier still, never forever.
                    texels = sofar.SoFar();
                }
                texels ??= texture.IsRenderTarget ? null : texture.ReadOnlyPixels;
            }
            else if (texture != null && r.Texels is { } held && d < held.Count)
            {
                // A source let go since the kept picture was painted: the texels it held then.
                texels = held[d];
            }
            plan.Texels[d] = texels;
            placed[d + 1] += draw.VertexCount;
            Matrix4x4 projection = d < r.Projections.Count ? r.Projections[d] : Matrix4x4.Identity;
            for (int v = 0; v < draw.VertexCount; v++)
            {
                Vector3 position = r.Positions[draw.FirstVertex + v];
                plan.At[placed[d] + v] = _at(position, projection, w, h);
                plan.Z[placed[d] + v] = _depth(position, projection);
            }
        }
        if (underway != null)
        {
            underway.PaintTo(count);
            progress.Remove(own!);
        }
        else
        {
            _bands(plan, r, start, count);
        }
    }

    // The draws from first up to (not included) last of a plan over the whole picture, its rows shared among painter threads.
    private static void _bands(Plan plan, Records records, int first, int last)
    {
        int h = records.Height;
        int bands = Math.Clamp(Math.Min(Environment.ProcessorCount, h / BAND_ROWS), 1, 64);
        if (bands == 1)
        {
            _band(plan, records, 0, h, first, last);
        }
        else
        {
            System.Threading.Tasks.Parallel.For(0, bands, b => _band(plan, records, h * b / bands, h * (b + 1) / bands, first, last));
        }
    }

    // The draws from first up to (not included) last of a plan over the picture's rows from top to bottom (not included).
    private static void _band(Plan plan, in Records r, int top, int bottom, int first, int last)
    {
        int w = r.Width, h = r.Height;
        for (int d = first; d < last; d++)
        {
            if (plan.Action[d] == SKIP)
            {
                continue;
            }
            RecordedDraw draw = r.Draws[d];
            var clip = draw.Scissor ? (draw.ScissorX, draw.ScissorY, draw.ScissorX + draw.ScissorWidth, draw.ScissorY + draw.ScissorHeight) : (0, 0, w, h);
            clip = (clip.Item1, Math.Max(clip.Item2, top), clip.Item3, Math.Min(clip.Item4, bottom));
            if (plan.Action[d] == CLEAR_DEPTH)
            {
                for (int y = Math.Max(0, clip.Item2); y < Math.Min(h, clip.Item4); y++)
                {
                    Array.Fill(plan.Depth, FAR_STEP, y * w + Math.Max(0, clip.Item1), Math.Max(0, Math.Min(w, clip.Item3) - Math.Max(0, clip.Item1)));
                }
                continue;
            }
            if (clip.Item2 >= clip.Item4)
            {
                continue;
            }
            PixelBuffer? texels = plan.Texels[d];
            int start = draw.FirstVertex, end = draw.FirstVertex + draw.VertexCount;
            // A vertex's place in the plan's arrays, by its index in the records.
            int shift = plan.Placed[d] - start;
            switch (draw.Primitive)
            {
                case PrimitiveType.Triangles:
                    for (int i = start; i + 3 <= end; i += 3)
                    {
                        _triangle(plan, r, i, i + 1, i + 2, shift, texels, draw, plan.Filters[d], clip);
                    }
                    break;
                case PrimitiveType.Quads:
                    for (int i = start; i + 4 <= end; i += 4)
                    {
                        _triangle(plan, r, i, i + 1, i + 2, shift, texels, draw, plan.Filters[d], clip);
                        _triangle(plan, r, i, i + 2, i + 3, shift, texels, draw, plan.Filters[d], clip);
                    }
                    break;
                case PrimitiveType.Lines:
                    for (int i = start; i + 2 <= end; i += 2)
                    {
                        _line(plan, r, i, i + 1, shift, draw.State, clip);
                    }
                    break;
            }
        }
    }

    // A vertex's depth in the window's range, 0 near to 1 far.
    private static float _depth(Vector3 position, in Matrix4x4 projection)
    {
        Vector4 clip = Vector4.Transform(new Vector4(position, 1), projection);
        float w = clip.W == 0 ? 1 : clip.W;
        return clip.Z / w * 0.5f + 0.5f;
    }

    // The depth buffer holds 24-bit steps, as GL's does: a fragment's depth is rounded to its step before it
    // is tested and written, and steps compare exactly. Two layers a step or so apart (the arena's, thousands
    // of units deep) stand as GL stands them, instead of flickering pixel by pixel on a float's last bit.
    private const double DEPTH_STEPS = 16777215.0;
    private const float FAR_STEP = 16777215f;

    private static float _step(float depth) => (float)Math.Round(Math.Clamp((double)depth, 0, 1) * DEPTH_STEPS);

    // Whether a fragment at this step passes the draw's test; a state that names none (Always, or the
    // default Never of a state never set) passes every fragment.
    private static bool _passes(CompareFunction test, float z, float held) => test switch
    {
        CompareFunction.Less => z < held,
        CompareFunction.LessEqual => z <= held,
        CompareFunction.Equal => z == held,
        CompareFunction.Greater => z > held,
        CompareFunction.GreaterEqual => z >= held,
        CompareFunction.NotEqual => z != held,
        _ => true,
    };

    // What a kept target (or a copy of one) holds, painted from its last paint (top row first, as its texture
    // is read); none for a texture that keeps no paint.
    private static PixelBuffer? _kept(RecordingGraphicsDevice device, Texture texture, Dictionary<Texture, PixelBuffer?> kept,
        Dictionary<Texture, Underway> progress)
    {
        if (device.KeptPaintOf(texture) is not { } paint)
        {
            return null;
        }
        // A copy of part of a target: the target painted whole, and the part cut out of it.
        int w = paint.TargetWidth > 0 ? paint.TargetWidth : texture.Width, h = paint.TargetHeight > 0 ? paint.TargetHeight : texture.Height;
        var picture = new PixelBuffer(w, h);
        picture.Fill(0);
        bool own = paint.TargetWidth == 0;
        _paint(picture, device, new Records(paint.Draws, paint.Positions, paint.TexCoords, paint.Colors, paint.Textures, paint.Projections, w, h, paint.Texels),
            windowOnly: false, null, kept, null, int.MaxValue, progress, own: own ? texture : null);
        if (paint.X == 0 && paint.Y == 0 && w == texture.Width && h == texture.Height)
        {
            return picture;
        }
        var part = new PixelBuffer(texture.Width, texture.Height);
        for (int y = 0; y < part.Height; y++)
        {
            for (int x = 0; x < part.Width; x++)
            {
                part[x, y] = picture[paint.X + x, paint.Y + y];
            }
        }
        return part;
    }

    /// <summary>Where vertex <paramref name="vertex"/> of draw <paramref name="draw"/> falls in the painted picture.</summary>
    public static Vector2 At(RecordingGraphicsDevice device, int draw, int vertex) =>
        _at(device.Positions[vertex], draw < device.DrawProjections.Count ? device.DrawProjections[draw] : Matrix4x4.Identity, device.ScreenWidth, device.ScreenHeight);

    // A vertex in picture pixels: through its draw's projection, whose NDC y = +1 is the picture's top row.
    private static Vector2 _at(Vector3 position, in Matrix4x4 projection, int width, int height)
    {
        Vector4 clip = Vector4.Transform(new Vector4(position, 1), projection);
        float w = clip.W == 0 ? 1 : clip.W;
        return new Vector2((clip.X / w + 1) / 2 * width, (1 - clip.Y / w) / 2 * height);
    }

    private static void _triangle(Plan plan, in Records device, int a, int b, int c, int shift, PixelBuffer? texels, in RecordedDraw draw, TextureFilter filter,
        (int left, int top, int right, int bottom) clip)
    {
        RenderState state = draw.State;
        Vector2 blur = draw.BlurOffset;
        // A blur pass's taps read its texture through the texture's own filter.
        PixelBuffer? source = texels;
        bool linear = filter != TextureFilter.Point;
        Func<Vector2, Vector4>? read = blur != Vector2.Zero && source != null ? p => _sample(source, p, linear) : null;
        PixelBuffer picture = plan.Picture;
        Vector2 pa = plan.At[a + shift], pb = plan.At[b + shift], pc = plan.At[c + shift];
        float area = (pb.X - pa.X) * (pc.Y - pa.Y) - (pb.Y - pa.Y) * (pc.X - pa.X);
        if (Math.Abs(area) < 1e-6f)
        {
            return;
        }
        int x0 = Math.Max(clip.left, (int)MathF.Floor(MathF.Min(pa.X, MathF.Min(pb.X, pc.X))));
        int x1 = Math.Min(clip.right, (int)MathF.Ceiling(MathF.Max(pa.X, MathF.Max(pb.X, pc.X))));
        int y0 = Math.Max(clip.top, (int)MathF.Floor(MathF.Min(pa.Y, MathF.Min(pb.Y, pc.Y))));
        int y1 = Math.Min(clip.bottom, (int)MathF.Ceiling(MathF.Max(pa.Y, MathF.Max(pb.Y, pc.Y))));
        x0 = Math.Max(x0, 0);
        y0 = Math.Max(y0, 0);
        x1 = Math.Min(x1, picture.Width);
        y1 = Math.Min(y1, picture.Height);
        if (x0 >= x1 || y0 >= y1)
        {
            return;
        }
        // The corners' colours and texel places read once, not at every pixel.
        Vector4 colourA = device.Colors[a], colourB = device.Colors[b], colourC = device.Colors[c];
        float za = plan.Z[a + shift], zb = plan.Z[b + shift], zc = plan.Z[c + shift];
        float[] depth = plan.Depth;
        int depthWidth = device.Width;
        bool tests = state.DepthTest is not (CompareFunction.Always or CompareFunction.Never);
        bool writes = state.DepthWrite, colours = state.ColorMask != ColorWriteMask.None;
        Mask? mask = plan.Only;
        bool clearLeaves = !writes && state.BlendEnabled && state.SrcColor == BlendFactor.SrcAlpha
            && state.DstColor is BlendFactor.OneMinusSrcAlpha or BlendFactor.One;
        Vector2 uvA = default, uvB = default, uvC = default;
        if (texels != null)
        {
            (uvA, uvB, uvC) = (device.TexCoords[a], device.TexCoords[b], device.TexCoords[c]);
        }
        for (int y = y0; y < y1; y++)
        {
            int from = x0, to = x1;
            if (mask != null)
            {
                from = Math.Max(from, mask.Left[y]);
                to = Math.Min(to, mask.Right[y]);
            }
            // The row's pixels that may lie inside, a pixel to spare each side; each is still tested below.
            float py0 = y + 0.5f;
            if (!_span(pb, pc, py0, area, ref from, ref to) || !_span(pc, pa, py0, area, ref from, ref to) || !_span(pa, pb, py0, area, ref from, ref to))
            {
                continue;
            }
            for (int x = from; x < to; x++)
            {
                if (mask != null && !mask.Cells[y * picture.Width + x])
                {
                    continue;
                }
                float px = x + 0.5f, py = y + 0.5f;
                // Each weight from its own edge, not one of them as 1 less the others: a neighbour sharing the edge
                // gets the exact negation, so a pixel centre on a quad's diagonal falls in one of its two triangles
                // instead of slipping through both on a rounding.
                float ea = _edge(pb, pc, px, py), eb = _edge(pc, pa, px, py), ec = _edge(pa, pb, px, py);
                if (!_inside(ea, pb, pc, area) || !_inside(eb, pc, pa, area) || !_inside(ec, pa, pb, area))
                {
                    continue;
                }
                float wa = ea / area, wb = eb / area, wc = ec / area;
                if (tests || writes)
                {
                    // From one corner's depth, not a sum of three weighted ones: a flat triangle's depth stays
                    // exactly its corners', as GL's interpolation keeps it, however the weights round.
                    float z = _step(za + (zb - za) * wb + (zc - za) * wc);
                    int at = y * depthWidth + x;
                    if (tests && !_passes(state.DepthTest, z, depth[at]))
                    {
                        continue;
                    }
                    if (writes)
                    {
                        depth[at] = z;
                    }
                }
                if (!colours)
                {
                    continue;
                }
                Vector4 colour = colourA * wa + colourB * wb + colourC * wc;
                if (texels != null)
                {
                    Vector2 uv = uvA * wa + uvB * wb + uvC * wc;
                    if (read != null)
                    {
                        colour *= GraphicsDeviceBase.BlurSample(uv, blur, read);
                        _blend(picture, x, y, colour, state);
                        continue;
                    }
                    int tx = Math.Clamp((int)(uv.X * texels.Width), 0, texels.Width - 1);
                    int ty = Math.Clamp((int)(uv.Y * texels.Height), 0, texels.Height - 1);
                    uint texel = texels[tx, ty];
                    if (texel >> 24 == 0 && clearLeaves)
                    {
                        // A clear texel blended by its alpha leaves the picture as it is (most of a sprite's box).
                        continue;
                    }
                    colour *= _unpack(texel);
                }
                _blend(picture, x, y, colour, state);
            }
        }
    }

    // Narrows a row's columns to those the edge from u to v may hold inside at the row's centre py (the
    // edge function is a straight line along the row); false when it holds none.
    private static bool _span(Vector2 u, Vector2 v, float py, float area, ref int from, ref int to)
    {
        // e(px) = a px + b, inside where it has the area's sign.
        float a = u.Y - v.Y, b = u.X * (v.Y - py) - (u.Y - py) * v.X;
        if (area < 0)
        {
            a = -a;
            b = -b;
        }
        if (a == 0)
        {
            return b >= 0 && from < to;
        }
        float at = Math.Clamp(-b / a - 0.5f, -1e6f, 1e6f);
        if (a > 0)
        {
            from = Math.Max(from, (int)MathF.Floor(at) - 1);
        }
        else
        {
            to = Math.Min(to, (int)MathF.Ceiling(at) + 2);
        }
        return from < to;
    }

    private static float _edge(Vector2 u, Vector2 v, float px, float py) => (u.X - px) * (v.Y - py) - (u.Y - py) * (v.X - px);

    // A centre exactly on an edge belongs to the one of its two triangles the edge's direction picks, so a shared
    // edge's pixels are painted once, not twice over (which would blend a translucent quad's diagonal darker).
    private static bool _inside(float edge, Vector2 u, Vector2 v, float area)
    {
        float side = area > 0 ? edge : -edge;
        if (side != 0)
        {
            return side > 0;
        }
        float dx = area > 0 ? v.X - u.X : u.X - v.X, dy = area > 0 ? v.Y - u.Y : u.Y - v.Y;
        return dy > 0 || (dy == 0 && dx > 0);
    }

    private static void _line(Plan plan, in Records device, int a, int b, int shift, RenderState state,
        (int left, int top, int right, int bottom) clip)
    {
        PixelBuffer picture = plan.Picture;
        Vector2 pa = plan.At[a + shift], pb = plan.At[b + shift];
        int steps = (int)MathF.Max(1, MathF.Max(MathF.Abs(pb.X - pa.X), MathF.Abs(pb.Y - pa.Y)));
        for (int s = 0; s <= steps; s++)
        {
            float t = s / (float)steps;
            int x = (int)MathF.Floor(pa.X + (pb.X - pa.X) * t), y = (int)MathF.Floor(pa.Y + (pb.Y - pa.Y) * t);
            if (x < clip.left || x >= clip.right || y < clip.top || y >= clip.bottom || x < 0 || y < 0 || x >= picture.Width || y >= picture.Height)
            {
                continue;
            }
            _blend(picture, x, y, device.Colors[a] * (1 - t) + device.Colors[b] * t, state);
        }
    }

    // A texture read at a place as the device's sampler reads it: the nearest texel, or the four round it
    // weighed by their distance (texel centres at the halves), clamped to the edges.
    private static Vector4 _sample(PixelBuffer texels, Vector2 uv, bool linear)
    {
        if (!linear)
        {
            return _unpack(texels[Math.Clamp((int)MathF.Floor(uv.X * texels.Width), 0, texels.Width - 1), Math.Clamp((int)MathF.Floor(uv.Y * texels.Height), 0, texels.Height - 1)]);
        }
        float fx = uv.X * texels.Width - 0.5f, fy = uv.Y * texels.Height - 0.5f;
        int x0 = (int)MathF.Floor(fx), y0 = (int)MathF.Floor(fy);
        float tx = fx - x0, ty = fy - y0;
        Vector4 at(int x, int y) => _unpack(texels[Math.Clamp(x, 0, texels.Width - 1), Math.Clamp(y, 0, texels.Height - 1)]);
        return Vector4.Lerp(Vector4.Lerp(at(x0, y0), at(x0 + 1, y0), tx), Vector4.Lerp(at(x0, y0 + 1), at(x0 + 1, y0 + 1), tx), ty);
    }

    private static Vector4 _unpack(uint argb) =>
        new Vector4((argb >> 16 & 255) / 255f, (argb >> 8 & 255) / 255f, (argb & 255) / 255f, (argb >> 24) / 255f);

    private static void _blend(PixelBuffer picture, int x, int y, Vector4 src, RenderState state)
    {
        Vector4 dst = _unpack(picture[x, y]);
        Vector4 result = src;
        if (state.BlendEnabled)
        {
            result = src * _factor(state.SrcColor, src, dst) + dst * _factor(state.DstColor, src, dst);
        }
        result = Vector4.Clamp(result, Vector4.Zero, Vector4.One);
        picture[x, y] = 0xFF000000u | (uint)(result.X * 255 + 0.5f) << 16 | (uint)(result.Y * 255 + 0.5f) << 8 | (uint)(result.Z * 255 + 0.5f);
    }

    private static Vector4 _factor(BlendFactor factor, Vector4 src, Vector4 dst) => factor switch
    {
        BlendFactor.Zero => Vector4.Zero,
        BlendFactor.One => Vector4.One,
        BlendFactor.SrcColor => src,
        BlendFactor.OneMinusSrcColor => Vector4.One - src,
        BlendFactor.DstColor => dst,
        BlendFactor.OneMinusDstColor => Vector4.One - dst,
        BlendFactor.SrcAlpha => new Vector4(src.W),
        BlendFactor.OneMinusSrcAlpha => new Vector4(1 - src.W),
        BlendFactor.DstAlpha => new Vector4(dst.W),
        _ => new Vector4(1 - dst.W),
    };
}
