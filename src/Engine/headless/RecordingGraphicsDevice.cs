using System;
using System.Collections.Generic;
using System.Runtime.InteropServices;
using System.Numerics;

namespace Pugilora.Engine;

/// <summary>
/// A graphics device without GL for the headless host and tests: everything works on CPU objects
/// (textures keep their pixels, shaders are registered without compiling, render targets exist) and every
/// primitive list and clear is recorded with its vertices (already multiplied by the model matrix), its
/// pass and its state. The records of a frame are dropped when the next frame begins; reading pixels back
/// answers transparent black, as nothing is rasterised. A mesh's arrays are copied as they were drawn and
/// its vertices put in index order when the lists are first read, so a frame nobody reads costs one copy.
/// The calls are kept as small notes (the states and projection they were drawn under named by their
/// place among the frame's few distinct ones) and written out as records when first read.
/// </summary>
public class RecordingGraphicsDevice : GraphicsDeviceBase
{
    // The records readers see, written from the notes when read; the notes of the frame, read or not.
    private readonly List<RecordedDraw> draws_ = new();
    private readonly RecordView<RecordedDraw> drawView_;
    private readonly RecordView<Texture?> textureView_;
    private readonly RecordView<Matrix4x4> projectionView_;
    private Note[] notes_ = new Note[64];
    private int noteCount_;
    // The notes of the last frame that hold names: those of the frame before beyond them are let go.
    private int noteHigh_;
    // The distinct (wanted, applied) states and projections of the frame's notes, and which of them the
    // next note takes: a note takes the last one again unless the device moved on since.
    private (RenderState State, RenderState Applied)[] states_ = new (RenderState, RenderState)[8];
    private int stateCount_;
    private int stateOfNote_ = -1;
    private int stateSeen_ = -1;
    private int appliedChanges_;
    private int appliedSeen_ = -1;
    private Matrix4x4[] projectionList_ = new Matrix4x4[8];
    private int projectionCount_;
    private int projectionOfNote_ = -1;
    // The vertex lists a reader sees, filled from the frame's segments when they are read.
    private readonly List<Vector3> positions_ = new();
    private readonly List<Vector2> texCoords_ = new();
    private readonly List<Vector4> colors_ = new();
    private readonly RecordView<Vector3> positionView_;
    private readonly RecordView<Vector2> texCoordView_;
    private readonly RecordView<Vector4> colorView_;
    // What was drawn, kept as the draws gave it: a mesh's arrays and indices copied in bulk (its vertices
    // are put in index order and moved by its matrix only when read), single vertices as they came.
    private Vector3[] rawPositions_ = new Vector3[256];
    private Vector2[] rawTexCoords_ = new Vector2[256];
    private Vector4[] rawColors_ = new Vector4[256];
    private int rawCount_;
    private int[] rawIndices_ = new int[256];
    private int rawIndexCount_;
    private Matrix4x4[] matrices_ = new Matrix4x4[16];
    private int matrixCount_;
    private Segment[] segments_ = new Segment[64];
    private int segmentCount_;
    // The most a frame has kept of each, for the room made ahead.
    private int rawHigh_, indexHigh_, matrixHigh_, segmentHigh_, noteMost_;
    // Segments already in the reader's lists; the vertices of the frame in all, read or not.
    private int expandedSegments_;
    private int vertexCount_;
    private readonly List<Texture?> textures_ = new();
    private readonly List<Matrix4x4> projections_ = new();
    private Matrix4x4 projection_ = Matrix4x4.Identity;
    private readonly int width_;
    private readonly int height_;
    private int primitiveStart_;
    private Texture? primitiveTexture_;
    private bool scissor_;
    private RenderState applied_;
    private int sx_, sy_, sw_, sh_;

    /// <summary>A device with a 480 × 800 window.</summary>
    public RecordingGraphicsDevice() : this(480, 800) { }

    /// <summary>A device with a window of the given size.</summary>
    public RecordingGraphicsDevice(int width, int height)
    {
        width_ = width;
        height_ = height;
        positionView_ = new RecordView<Vector3>(positions_, _expand);
        texCoordView_ = new RecordView<Vector2>(texCoords_, _expand);
        colorView_ = new RecordView<Vector4>(colors_, _expand);
        drawView_ = new RecordView<RecordedDraw>(draws_, _expandDraws);
        textureView_ = new RecordView<Texture?>(textures_, _expandDraws);
        projectionView_ = new RecordView<Matrix4x4>(projections_, _expandDraws);
    }

    /// <inheritdoc/>
    public override int MaxTextureSize => 8192;
    /// <inheritdoc/>
    public override int ScreenWidth => width_;
    /// <inheritdoc/>
    public override int ScreenHeight => height_;

    /// <summary>Calls recorded since the frame began.</summary>
    public IReadOnlyList<RecordedDraw> Draws => drawView_;
    /// <summary>How many calls the frame has recorded so far, the batch being drawn not counted: the place in <see cref="Draws"/> the next one takes, asked without writing the records.</summary>
    public int RecordedCount => noteCount_;
    /// <summary>Recorded vertex positions.</summary>
    public IReadOnlyList<Vector3> Positions => positionView_;
    /// <summary>Recorded texture coordinates.</summary>
    public IReadOnlyList<Vector2> TexCoords => texCoordView_;
    /// <summary>Recorded vertex colours.</summary>
    public IReadOnlyList<Vector4> Colors => colorView_;
    /// <summary>The texture of each call of <see cref="Draws"/> (none for clears and untextured lists), so a test can paint the frame.</summary>
    public IReadOnlyList<Texture?> DrawTextures => textureView_;
    /// <summary>The projection each call of <see cref="Draws"/> was drawn under (picture space: NDC y = +1 is the target's top).</summary>
    public IReadOnlyList<Matrix4x4> DrawProjections => projectionView_;

    // The targets the back end was given to bind this frame, each with the place its first call takes.
    private (RenderTarget? Target, int FirstDraw)[] binds_ = new (RenderTarget?, int)[16];
    private int bindCount_;

    /// <summary>
    /// The targets bound for the back end since the frame began (null: the window), in order, each with the
    /// place in <see cref="Draws"/> the first call made there takes: a bind followed by another at the same
    /// place drew and cleared nothing there.
    /// </summary>
    public ReadOnlySpan<(RenderTarget? Target, int FirstDraw)> TargetBindsOfFrame => binds_.AsSpan(0, bindCount_);

    /// <summary>Drops the records.</summary>
    public void ClearRecords()
    {
        Array.Clear(binds_, 0, bindCount_);
        bindCount_ = 0;
        draws_.Clear();
        positions_.Clear();
        texCoords_.Clear();
        colors_.Clear();
        textures_.Clear();
        projections_.Clear();
        // The notes go with their records; the next note names its state and projection afresh. The names
        // and textures a note holds are written over by the next frame's note in its place, which stores
        // them only where they differ (a steady frame repeats the last one's, and a store of a reference
        // costs the collector's bookkeeping); the places the frame just ended did not reach let theirs go.
        rawHigh_ = Math.Max(rawHigh_, rawCount_);
        indexHigh_ = Math.Max(indexHigh_, rawIndexCount_);
        matrixHigh_ = Math.Max(matrixHigh_, matrixCount_);
        segmentHigh_ = Math.Max(segmentHigh_, segmentCount_);
        noteMost_ = Math.Max(noteMost_, noteCount_);
        Array.Clear(notes_, noteCount_, Math.Max(0, noteHigh_ - noteCount_));
        noteHigh_ = noteCount_;
        noteCount_ = 0;
        stateCount_ = 0;
        stateOfNote_ = -1;
        projectionCount_ = 0;
        projectionOfNote_ = -1;
        rawCount_ = 0;
        rawIndexCount_ = 0;
        matrixCount_ = 0;
        segmentCount_ = 0;
        expandedSegments_ = 0;
        vertexCount_ = 0;
    }

    private protected override void BackendBeginFrame()
    {
        // A kept target still bound when the frame ends keeps what it got; the next frame's draws into it add on.
        RenderTarget? bound = keptTarget_;
        _keepPaint();
        ClearRecords();
        if (bound != null && !bound.IsDisposed && ReferenceEquals(BoundTarget, bound))
        {
            keptTarget_ = bound;
            keptFrom_ = 0;
        }
    }
    private protected override void BackendEndFrame() { }
    private protected override void BackendBindTarget(RenderTarget? target)
    {
        if (bindCount_ == binds_.Length) Array.Resize(ref binds_, binds_.Length * 2);
        binds_[bindCount_++] = (target, noteCount_);
        _keepPaint();
        if (target != null && (target.KeepsPicture || KeepsEveryPicture))
        {
            keptTarget_ = target;
            keptFrom_ = noteCount_;
        }
    }

    // A copy of a kept target holds the target's paint as it stands: what is drawn into the target later
    // is not the copy's. A copy made again into the same texture keeps its lists, so that a picture copied
    // again and again allocates nothing once they have room.
    private protected override void BackendCopied(RenderTarget target, Texture copy, int x, int y)
    {
        if (_paintSoFar(target) is { } paint)
        {
            _keepCopy(paint, copy, x, y, target);
        }
    }

    // The paint of a kept target that is bound now, its notes so far taken in (the target stays bound); none
    // for a target that keeps nothing or has no paint yet.
    private TargetPaint? _paintSoFar(RenderTarget target)
    {
        RenderTarget? bound = keptTarget_;
        _keepPaint();
        if (bound != null && ReferenceEquals(BoundTarget, bound))
        {
            keptTarget_ = bound;
            keptFrom_ = noteCount_;
        }
        return keptPaints_.TryGetValue(target.Texture, out var paint) ? paint : null;
    }

    private void _keepCopy(TargetPaint paint, Texture copy, int x, int y, RenderTarget target)
    {
        if (!keptPaints_.TryGetValue(copy, out var held) || ReferenceEquals(held, paint))
        {
            held = new TargetPaint();
            keptPaints_[copy] = held;
        }
        held.Clear();
        held.Draws.AddRange(paint.Draws);
        held.Positions.AddRange(paint.Positions);
        held.TexCoords.AddRange(paint.TexCoords);
        held.Colors.AddRange(paint.Colors);
        held.Textures.AddRange(paint.Textures);
        held.Projections.AddRange(paint.Projections);
        held.Texels.AddRange(paint.Texels);
        held.X = x;
        held.Y = y;
        held.TargetWidth = target.Width;
        held.TargetHeight = target.Height;
    }

    // A kept target's pixels read into a texture's own (a picture's plain copy is made so): the texture,
    // once uploaded with them, holds the paint as a copy does. The device reads no pixels, so it keeps the
    // paint in their place.
    private (PixelBuffer Into, TargetPaint Paint, int X, int Y, RenderTarget Target)? read_;

    // ---------------------------------------------------------------- kept pictures

    /// <summary>What was drawn into a target that keeps its picture, since its last colour clear: its records as
    /// <see cref="Draws"/> and the lists beside it hold them, the vertices of each draw counted from 0.</summary>
    public sealed class TargetPaint
    {
        public readonly List<RecordedDraw> Draws = new();
        public readonly List<Vector3> Positions = new();
        public readonly List<Vector2> TexCoords = new();
        public readonly List<Vector4> Colors = new();
        public readonly List<Texture?> Textures = new();
        public readonly List<Matrix4x4> Projections = new();

        /// <summary>
        /// With <see cref="KeepsEveryPicture"/>, the texels each draw's texture held when it was kept (none for a
        /// target's or a texture without them): a picture painted once from sources let go afterwards still shows them.
        /// </summary>
        public readonly List<PixelBuffer?> Texels = new();

        /// <summary>Where a copy of part of a target starts in it, and the target's size; 0 for a target's own paint.</summary>
        public int X, Y, TargetWidth, TargetHeight;

        internal void Clear()
        {
            Draws.Clear();
            Positions.Clear();
            TexCoords.Clear();
            Colors.Clear();
            Textures.Clear();
            Projections.Clear();
            Texels.Clear();
            X = Y = TargetWidth = TargetHeight = 0;
        }
    }

    private readonly Dictionary<Texture, TargetPaint> keptPaints_ = new();

    /// <summary>
    /// Whether every target keeps its last paint, flagged or not: a test that looks at whole frames of the
    /// program (the town drawn through a target painted afresh every frame) sees what they hold. It changes
    /// only what is recorded, never what is drawn.
    /// </summary>
    public bool KeepsEveryPicture { get; set; }
    private RenderTarget? keptTarget_;
    private int keptFrom_;

    /// <summary>
    /// The last paint of a target flagged <see cref="RenderTarget.KeepsPicture"/> whose texture this is, as
    /// drawn until the target was last unbound, or the paint a copy of one was made from
    /// (<see cref="GraphicsDeviceBase.CopyToTexture(RenderTarget, string)"/> or into a texture of its own, whose pixels this device cannot read); none for other
    /// textures or before a paint.
    /// </summary>
    public TargetPaint? KeptPaintOf(Texture texture) => keptPaints_.TryGetValue(texture, out var paint) ? paint : null;

    // The notes drawn into the kept target bound so far become its paint: a colour clear starts it afresh.
    private void _keepPaint()
    {
        RenderTarget? target = keptTarget_;
        keptTarget_ = null;
        if (target == null || target.IsDisposed || keptFrom_ >= noteCount_) return;
        int to = noteCount_;
        IReadOnlyList<RecordedDraw> draws = Draws;
        IReadOnlyList<Vector3> positions = Positions;
        int from = keptFrom_;
        for (int i = to - 1; i >= keptFrom_; i--)
        {
            if (draws[i].IsClear && (draws[i].Clear & ClearFlags.Color) != 0)
            {
                from = i;
                break;
            }
        }
        if (!keptPaints_.TryGetValue(target.Texture, out var paint))
        {
            paint = new TargetPaint();
            keptPaints_[target.Texture] = paint;
        }
        else if (from > keptFrom_ || draws[from].IsClear)
        {
            // Painted afresh: the lists are used again (copies hold lists of their own).
            paint.Clear();
        }
        for (int i = from; i < to; i++)
        {
            RecordedDraw d = draws[i];
            int first = paint.Positions.Count;
            for (int v = d.FirstVertex; v < d.FirstVertex + d.VertexCount; v++)
            {
                paint.Positions.Add(positions[v]);
                paint.TexCoords.Add(texCoords_[v]);
                paint.Colors.Add(colors_[v]);
            }
            paint.Draws.Add(d with { FirstVertex = first });
            paint.Textures.Add(textures_[i]);
            paint.Projections.Add(projections_[i]);
            paint.Texels.Add(KeepsEveryPicture && textures_[i] is { IsDisposed: false, IsRenderTarget: false } t ? t.ReadOnlyPixels : null);
        }
    }
    private protected override void BackendViewport(int x, int y, int width, int height) { }
    private protected override void BackendProjection(in Matrix4x4 projection, bool isWindow)
    {
        projection_ = projection;
        projectionOfNote_ = -1;
    }

    private protected override void BackendState(in RenderState state)
    {
        applied_ = state;
        appliedChanges_++;
    }
    private protected override void BackendScissor(bool enabled, int x, int y, int width, int height)
    {
        scissor_ = enabled;
        sx_ = x; sy_ = y; sw_ = width; sh_ = height;
    }

    private protected override void BackendClearBox(ClearFlags flags, float depth, int stencil, int x, int y, int width, int height)
    {
        BackendClear(flags, Vector4.Zero, depth, stencil);
        ref Note note = ref notes_[noteCount_ - 1];
        note.Scissor = true;
        (note.ScissorX, note.ScissorY, note.ScissorWidth, note.ScissorHeight) = (x, y, width, height);
    }

    private protected override void BackendClear(ClearFlags flags, Vector4 color, float depth, int stencil)
    {
        ref Note note = ref _note();
        note.IsClear = true;
        note.Primitive = PrimitiveType.Triangles;
        note.Clear = flags;
        note.FirstVertex = vertexCount_;
        note.VertexCount = 0;
        note.Name("clear", null, null, BoundTarget?.Texture.Name);
        note.Scissor = false;
        note.ScissorX = note.ScissorY = note.ScissorWidth = note.ScissorHeight = 0;
        note.BlurOffset = default;
    }

    // The next note, with the state and projection in force: the ones of the last note unless they moved on.
    private ref Note _note()
    {
        if (noteCount_ == notes_.Length) Array.Resize(ref notes_, notes_.Length * 2);
        ref Note note = ref notes_[noteCount_++];
        int changes = StateChanges;
        if (stateOfNote_ < 0 || changes != stateSeen_ || appliedChanges_ != appliedSeen_)
        {
            if (stateCount_ == states_.Length) Array.Resize(ref states_, states_.Length * 2);
            states_[stateCount_] = (CurrentState, applied_);
            stateOfNote_ = stateCount_++;
            stateSeen_ = changes;
            appliedSeen_ = appliedChanges_;
        }
        if (projectionOfNote_ < 0)
        {
            if (projectionCount_ == projectionList_.Length) Array.Resize(ref projectionList_, projectionList_.Length * 2);
            projectionList_[projectionCount_] = projection_;
            projectionOfNote_ = projectionCount_++;
        }
        note.State = stateOfNote_;
        note.Projection = projectionOfNote_;
        return ref note;
    }

    // Writes the notes not read yet as records.
    private void _expandDraws()
    {
        int from = draws_.Count;
        if (from == noteCount_) return;
        for (int i = from; i < noteCount_; i++)
        {
            ref readonly Note n = ref notes_[i];
            ref readonly var states = ref states_[n.State];
            draws_.Add(new RecordedDraw(n.IsClear, n.Primitive, n.Clear, n.FirstVertex, n.VertexCount, n.Material, n.TextureName, n.Target,
                states.State, n.Scissor, n.ScissorX, n.ScissorY, n.ScissorWidth, n.ScissorHeight, states.Applied, n.BlurOffset));
            textures_.Add(n.Texture);
            projections_.Add(projectionList_[n.Projection]);
        }
    }

    // One call as it is kept until read: the names are taken as the call is made, the state and projection
    // by their place in the frame's lists.
    private struct Note
    {
        public bool IsClear;
        public PrimitiveType Primitive;
        public ClearFlags Clear;
        public bool Scissor;
        public int FirstVertex, VertexCount;
        public int State, Projection;
        public int ScissorX, ScissorY, ScissorWidth, ScissorHeight;
        public Vector2 BlurOffset;
        public string Material;
        public string? TextureName;
        public string? Target;
        public Texture? Texture;

        public void Name(string material, string? textureName, Texture? texture, string? target)
        {
            if (!ReferenceEquals(Material, material)) Material = material;
            if (!ReferenceEquals(TextureName, textureName)) TextureName = textureName;
            if (!ReferenceEquals(Texture, texture)) Texture = texture;
            if (!ReferenceEquals(Target, target)) Target = target;
        }
    }

    private protected override Shader BackendDefaultShader() => new("Engine/Default", null, "");
    private protected override void BackendCompile(Shader shader) { }
    private protected override void BackendBindPass(Material material) { }

    private protected override void BackendBegin(PrimitiveType type, Texture? texture)
    {
        primitiveStart_ = vertexCount_;
        if (!ReferenceEquals(primitiveTexture_, texture)) primitiveTexture_ = texture;
    }

    private protected override void BackendVertex(Vector3 position, Vector2 uv, Vector4 color)
    {
        int at = _direct(1);
        rawPositions_[at] = position;
        rawTexCoords_[at] = uv;
        rawColors_[at] = color;
    }

    // An immediate list's vertices go into the record in one step rather than one call each.
    private protected override int BackendVertices(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector2> uvs, ReadOnlySpan<int> order,
        Vector2 uv, Vector4 color, bool identity, in Matrix4x4 model)
    {
        bool textured = uvs.Length != 0;
        int at = rawCount_;
        _growVertices(at + order.Length);
        Vector3[] p = rawPositions_;
        Vector2[] t = rawTexCoords_;
        Vector4[] c = rawColors_;
        int taken = 0;
        for (; taken < order.Length; taken++)
        {
            int f = order[taken];
            if ((uint)f >= (uint)positions.Length || (textured && (uint)f >= (uint)uvs.Length)) break;
            var q = positions[f];
            var v = new Vector3(q.X, q.Y, 0f);
            p[at + taken] = identity ? v : Vector3.Transform(v, model);
            t[at + taken] = textured ? uvs[f] : uv;
            c[at + taken] = color;
        }
        _direct(taken);
        return taken;
    }

    // Room for count single vertices at the end of the record, joined to the last segment when it holds single vertices too.
    private int _direct(int count)
    {
        int at = rawCount_;
        if (count == 0) return at;
        _growVertices(at + count);
        rawCount_ = at + count;
        vertexCount_ += count;
        if (segmentCount_ > expandedSegments_ && segments_[segmentCount_ - 1] is { IndexStart: < 0 } last && last.RawStart + last.Count == at)
        {
            ref Segment joined = ref segments_[segmentCount_ - 1];
            joined.RawCount += count;
            joined.Count += count;
        }
        else
        {
            _addSegment(new Segment(at, count, -1, count, -1, true));
        }
        return at;
    }

    // A mesh's arrays and indices are copied as they are, each in one step; the lists take them in index order when read.
    private protected override int BackendTriangleVertices(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector2> texCoords, ReadOnlySpan<Vector4> colors,
        ReadOnlySpan<int> indices, bool identity, in Matrix4x4 m)
    {
        // The indices up to the first one beyond the positions, found by the vectorised search.
        int n = positions.Length;
        int bad = n == 0 ? (indices.Length == 0 ? -1 : 0) : indices.IndexOfAnyExceptInRange(0, n - 1);
        int taken = bad < 0 ? indices.Length : bad;
        if (taken == 0)
        {
            return 0;
        }
        int at = rawCount_;
        _growVertices(at + n);
        positions.CopyTo(rawPositions_.AsSpan(at, n));
        texCoords.Slice(0, n).CopyTo(rawTexCoords_.AsSpan(at, n));
        bool hasColors = colors.Length != 0;
        if (hasColors) colors.Slice(0, n).CopyTo(rawColors_.AsSpan(at, n));
        rawCount_ = at + n;
        int first = rawIndexCount_;
        if (rawIndices_.Length < first + taken) Array.Resize(ref rawIndices_, Math.Max(first + taken, rawIndices_.Length * 2));
        indices.Slice(0, taken).CopyTo(rawIndices_.AsSpan(first, taken));
        rawIndexCount_ = first + taken;
        int matrix = -1;
        if (!identity)
        {
            if (matrixCount_ == matrices_.Length) Array.Resize(ref matrices_, matrices_.Length * 2);
            matrix = matrixCount_++;
            matrices_[matrix] = m;
        }
        _addSegment(new Segment(at, n, first, taken, matrix, hasColors));
        vertexCount_ += taken;
        return taken;
    }

    /// <inheritdoc/>
    public override void ReserveFrameRoom()
    {
        // The frame under way counts too: its counts reach the highs only as the next one begins.
        int raw = 2 * Math.Max(rawHigh_, rawCount_), indices = 2 * Math.Max(indexHigh_, rawIndexCount_);
        int matrices = 2 * Math.Max(matrixHigh_, matrixCount_), segments = 2 * Math.Max(segmentHigh_, segmentCount_);
        int notes = 2 * Math.Max(noteMost_, noteCount_);
        _growVertices(raw);
        if (rawIndices_.Length < indices) Array.Resize(ref rawIndices_, indices);
        if (matrices_.Length < matrices) Array.Resize(ref matrices_, matrices);
        if (segments_.Length < segments) Array.Resize(ref segments_, segments);
        if (notes_.Length < notes) Array.Resize(ref notes_, notes);
    }

    private void _growVertices(int need)
    {
        if (rawPositions_.Length >= need) return;
        int length = Math.Max(need, rawPositions_.Length * 2);
        Array.Resize(ref rawPositions_, length);
        Array.Resize(ref rawTexCoords_, length);
        Array.Resize(ref rawColors_, length);
    }

    private void _addSegment(in Segment segment)
    {
        if (segmentCount_ == segments_.Length) Array.Resize(ref segments_, segments_.Length * 2);
        segments_[segmentCount_++] = segment;
    }

    // Puts the segments recorded since the last read into the reader's lists.
    private void _expand()
    {
        if (expandedSegments_ == segmentCount_) return;
        int start = positions_.Count, count = vertexCount_ - start;
        CollectionsMarshal.SetCount(positions_, start + count);
        CollectionsMarshal.SetCount(texCoords_, start + count);
        CollectionsMarshal.SetCount(colors_, start + count);
        Span<Vector3> p = CollectionsMarshal.AsSpan(positions_).Slice(start, count);
        Span<Vector2> t = CollectionsMarshal.AsSpan(texCoords_).Slice(start, count);
        Span<Vector4> c = CollectionsMarshal.AsSpan(colors_).Slice(start, count);
        int o = 0;
        for (int s = expandedSegments_; s < segmentCount_; s++)
        {
            ref readonly Segment seg = ref segments_[s];
            if (seg.IndexStart < 0)
            {
                rawPositions_.AsSpan(seg.RawStart, seg.Count).CopyTo(p.Slice(o));
                rawTexCoords_.AsSpan(seg.RawStart, seg.Count).CopyTo(t.Slice(o));
                rawColors_.AsSpan(seg.RawStart, seg.Count).CopyTo(c.Slice(o));
                o += seg.Count;
                continue;
            }
            ReadOnlySpan<Vector3> sp = rawPositions_.AsSpan(seg.RawStart, seg.RawCount);
            ReadOnlySpan<Vector2> st = rawTexCoords_.AsSpan(seg.RawStart, seg.RawCount);
            ReadOnlySpan<Vector4> sc = rawColors_.AsSpan(seg.RawStart, seg.RawCount);
            ReadOnlySpan<int> idx = rawIndices_.AsSpan(seg.IndexStart, seg.Count);
            bool identity = seg.Matrix < 0;
            Matrix4x4 m = identity ? Matrix4x4.Identity : matrices_[seg.Matrix];
            for (int i = 0; i < idx.Length; i++)
            {
                int f = idx[i];
                p[o + i] = identity ? sp[f] : Vector3.Transform(sp[f], m);
                t[o + i] = st[f];
                c[o + i] = seg.HasColors ? sc[f] : Vector4.One;
            }
            o += idx.Length;
        }
        expandedSegments_ = segmentCount_;
    }

    // One run of the record: single vertices (no indices), or a mesh's copied arrays with its indices and
    // matrix (none for identity); Count is how many vertices it puts in the lists.
    private record struct Segment(int RawStart, int RawCount, int IndexStart, int Count, int Matrix, bool HasColors);

    // A recorded list as readers see it: what was kept as notes or segments, not read yet, is written
    // into it first.
    private sealed class RecordView<T> : IReadOnlyList<T>
    {
        private readonly List<T> list_;
        private readonly Action expand_;

        public RecordView(List<T> list, Action expand)
        {
            list_ = list;
            expand_ = expand;
        }

        public T this[int index]
        {
            get
            {
                expand_();
                return list_[index];
            }
        }

        public int Count
        {
            get
            {
                expand_();
                return list_.Count;
            }
        }

        public IEnumerator<T> GetEnumerator()
        {
            expand_();
            return list_.GetEnumerator();
        }

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }

    private protected override void BackendEnd(PrimitiveType type)
    {
        ref Note note = ref _note();
        note.IsClear = false;
        note.Primitive = type;
        note.Clear = ClearFlags.None;
        note.FirstVertex = primitiveStart_;
        note.VertexCount = vertexCount_ - primitiveStart_;
        var texture = primitiveTexture_;
        note.Name(CurrentMaterial?.Name ?? "", texture?.Name, texture, BoundTarget?.Texture.Name);
        // A blur pass is told by its taps' offset, which a painter of the records needs to blur as it did.
        note.BlurOffset = CurrentMaterial is { } pass && pass.Shader.Name == BLUR_SHADER && pass.GetVector(BLUR_OFFSET) is var offset
            ? new Vector2(offset.X, offset.Y) : default;
        note.Scissor = scissor_;
        note.ScissorX = sx_;
        note.ScissorY = sy_;
        note.ScissorWidth = sw_;
        note.ScissorHeight = sh_;
    }

    private protected override void BackendFlush() { }
    private protected override void BackendCreateTexture(Texture texture) { }
    private protected override void BackendUpload(Texture texture)
    {
        if (read_ is { } read && ReferenceEquals(texture.CpuCopy, read.Into))
        {
            read_ = null;
            _keepCopy(read.Paint, texture, read.X, read.Y, read.Target);
        }
    }
    private protected override void BackendApplySampler(Texture texture) { }
    private protected override void BackendDestroyTexture(Texture texture) => keptPaints_.Remove(texture);
    private protected override void BackendCreateTarget(RenderTarget target) { }
    private protected override void BackendDestroyTarget(RenderTarget target)
    {
        if (ReferenceEquals(keptTarget_, target)) keptTarget_ = null;
        keptPaints_.Remove(target.Texture);
    }
    private protected override void BackendRead(int x, int y, int width, int height, PixelBuffer dst)
    {
        read_ = BoundTarget is { } target && _paintSoFar(target) is { } paint ? (dst, paint, x, y, target) : null;
    }
}
