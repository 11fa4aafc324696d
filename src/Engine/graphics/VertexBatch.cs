using System;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Pugilora.Engine;

/// <summary>
/// The immediate shapes of one batch, written into memory of our own and sent to GL with one upload and one
/// draw call for each run of one primitive kind and texture. It draws what rlgl's immediate mode drew for the
/// same calls (the same vertex values, colours made bytes the same way, quads cut into the same two
/// triangles, the same uniforms set before the draw), without the three native calls a vertex cost there.
/// </summary>
internal sealed unsafe class VertexBatch
{
    /// <summary>The primitive kinds, as GL and rlgl number them.</summary>
    public const int LINES = Gl.LINES, TRIANGLES = Gl.TRIANGLES, QUADS = 0x0007;

    // rlgl's shader location slots (its ShaderLocationIndex).
    private const int LOC_MVP = 6, LOC_VIEW = 7, LOC_PROJECTION = 8, LOC_MODEL = 9, LOC_NORMAL = 10, LOC_COLOR_DIFFUSE = 12, LOC_MAP_DIFFUSE = 15;
    private const int INITIAL_VERTICES = 8192;
    private static readonly int STRIDE = sizeof(Vertex);

    [StructLayout(LayoutKind.Sequential)]
    internal struct Vertex
    {
        public float X, Y, Z, U, V;
        public uint Rgba;
    }

    private struct Run
    {
        public int Mode;
        public uint Texture;
        public int First;
        public int Count;
        // The box of the run's vertices, where its pixels lie.
        public float MinX, MinY, MaxX, MaxY;
    }

    // Runs further apart than this, in the batch's own units, share no pixel however the rasteriser rounds.
    private const float APART = 1f;
    // Beyond so many runs a batch is drawn in the order it came.
    private const int MERGE_MAX_RUNS = 256;

    private Vertex[] vertices_ = new Vertex[INITIAL_VERTICES];
    private int count_;
    // The runs are made as many as merging looks at: a frame that reached a new count of runs grew them and
    // the merge's own arrays mid-frame, in the town's steady frames.
    private Run[] runs_ = new Run[MERGE_MAX_RUNS];
    private int runCount_;
    private float minX_, minY_, maxX_, maxY_;
    // Where runs of one kind and texture are drawn together: the runs in their new order, and their vertices.
    private Run[] merged_ = new Run[MERGE_MAX_RUNS];
    private bool[] taken_ = new bool[MERGE_MAX_RUNS];
    // Put together, runs of quads may need up to three more vertices each to start on a four.
    private Vertex[] staging_ = new Vertex[INITIAL_VERTICES + 4 * MERGE_MAX_RUNS];
    private readonly uint vao_, vbo_, ebo_;
    // Vertices the GL buffer holds room for; the quads' index buffer covers as many.
    private int gpuVertices_;

    private static readonly Matrix4x4 IDENTITY = Matrix4x4.Identity;

    /// <summary>Makes the vertex array over the attribute locations every program of rlgl is linked with.</summary>
    public VertexBatch(int positionLocation, int texCoordLocation, int colorLocation)
    {
        uint vao = 0, vbo = 0, ebo = 0;
        Gl.GenVertexArrays(1, &vao);
        Gl.GenBuffers(1, &vbo);
        Gl.GenBuffers(1, &ebo);
        vao_ = vao; vbo_ = vbo; ebo_ = ebo;
        Gl.BindVertexArray(vao_);
        Gl.BindBuffer(Gl.ARRAY_BUFFER, vbo_);
        Gl.VertexAttribPointer((uint)positionLocation, 3, Gl.FLOAT, 0, STRIDE, 0);
        Gl.EnableVertexAttribArray((uint)positionLocation);
        Gl.VertexAttribPointer((uint)texCoordLocation, 2, Gl.FLOAT, 0, STRIDE, 12);
        Gl.EnableVertexAttribArray((uint)texCoordLocation);
        Gl.VertexAttribPointer((uint)colorLocation, 4, Gl.UNSIGNED_BYTE, 1, STRIDE, 20);
        Gl.EnableVertexAttribArray((uint)colorLocation);
        Gl.BindVertexArray(0);
        _reserveGpu(INITIAL_VERTICES);
        Gl.BindBuffer(Gl.ARRAY_BUFFER, 0);
    }

    /// <summary>GL draw calls made since the batch was made: one a run of one primitive kind and texture.</summary>
    public long DrawCalls { get; private set; }

    /// <summary>Vertices sent to GL since the batch was made.</summary>
    public long VerticesSent { get; private set; }

    /// <summary>Where each draw call's content is written too; none but for a benchmark that replays it.</summary>
    public FrameContent? Recording { get; set; }

    /// <summary>Nothing is waiting to be drawn.</summary>
    public bool IsEmpty => count_ == 0;

    /// <summary>Vertices waiting to be drawn (the gaps that keep quads in whole fours included).</summary>
    public int VertexCount => count_;

    /// <summary>Starts a primitive; one of the same kind and texture as the last goes on in its run.</summary>
    public void Begin(int mode, uint texture)
    {
        if (runCount_ != 0)
        {
            ref Run last = ref runs_[runCount_ - 1];
            if (last.Mode == mode && last.Texture == texture) return;
            _close();
            if (last.Count == 0) runCount_--;
        }
        // The quads' indices count vertices in fours from the start of the buffer.
        if (mode == QUADS && (count_ & 3) != 0)
        {
            int aligned = (count_ + 3) & ~3;
            while (aligned > vertices_.Length) _grow();
            count_ = aligned;
        }
        if (runCount_ == runs_.Length) Array.Resize(ref runs_, runs_.Length * 2);
        runs_[runCount_++] = new Run { Mode = mode, Texture = texture, First = count_ };
        minX_ = minY_ = float.PositiveInfinity;
        maxX_ = maxY_ = float.NegativeInfinity;
    }

    private void _close()
    {
        ref Run last = ref runs_[runCount_ - 1];
        last.Count = count_ - last.First;
        last.MinX = minX_; last.MinY = minY_; last.MaxX = maxX_; last.MaxY = maxY_;
    }

    /// <summary>One vertex of the primitive begun last. The colour becomes bytes by truncation, as rlgl's does.</summary>
    public void Add(Vector3 p, Vector2 uv, Vector4 c)
    {
        if (count_ == vertices_.Length) _grow();
        ref Vertex v = ref vertices_[count_++];
        v.X = p.X; v.Y = p.Y; v.Z = p.Z;
        // A position that is not a number makes the box endless, so that its run is never moved (see _apart).
        if (p.X < minX_) minX_ = p.X;
        if (p.X > maxX_) maxX_ = p.X;
        if (p.Y < minY_) minY_ = p.Y;
        if (p.Y > maxY_) maxY_ = p.Y;
        if (float.IsNaN(p.X) || float.IsNaN(p.Y)) { minX_ = minY_ = float.NegativeInfinity; maxX_ = maxY_ = float.PositiveInfinity; }
        v.U = uv.X; v.V = uv.Y;
        v.Rgba = (uint)(byte)(int)(c.X * 255f) | (uint)(byte)(int)(c.Y * 255f) << 8
            | (uint)(byte)(int)(c.Z * 255f) << 16 | (uint)(byte)(int)(c.W * 255f) << 24;
    }

    /// <summary>The box of every vertex waiting, and whether lines are among them; an empty batch has an empty box.</summary>
    public bool Bounds(out float minX, out float minY, out float maxX, out float maxY, out bool lines)
    {
        minX = minY = float.PositiveInfinity;
        maxX = maxY = float.NegativeInfinity;
        lines = false;
        // The last run is still open: its box is the one being gathered.
        for (int i = 0; i < runCount_; i++)
        {
            ref Run r = ref runs_[i];
            bool open = i == runCount_ - 1;
            if (r.Mode == LINES) lines = true;
            minX = MathF.Min(minX, open ? minX_ : r.MinX);
            minY = MathF.Min(minY, open ? minY_ : r.MinY);
            maxX = MathF.Max(maxX, open ? maxX_ : r.MaxX);
            maxY = MathF.Max(maxY, open ? maxY_ : r.MaxY);
        }
        return true;
    }

    private void _grow()
    {
        Array.Resize(ref vertices_, vertices_.Length * 2);
        staging_ = new Vertex[vertices_.Length + 4 * MERGE_MAX_RUNS];
    }

    private static bool _apart(in Run a, in Run b) =>
        a.MaxX + APART < b.MinX || b.MaxX + APART < a.MinX || a.MaxY + APART < b.MinY || b.MaxY + APART < a.MinY;

    // Vertices of a run that make whole primitives: GL leaves the rest undrawn, and runs put one after
    // another must not share a primitive.
    private static int _whole(in Run r) => r.Mode == QUADS ? r.Count & ~3 : r.Mode == TRIANGLES ? r.Count / 3 * 3 : r.Count & ~1;

    /// <summary>
    /// Draws runs of one kind and texture together where nothing drawn between them shares a pixel with the
    /// later one: every pixel then meets the same draws in the same order, in fewer draw calls (a software
    /// rasteriser pays for each). The runs go to <c>merged_</c> and their vertices to <c>staging_</c>;
    /// answers how many runs there are, or 0 when none could be put together.
    /// </summary>
    private int _merge()
    {
        int n = runCount_;
        if (n < 3 || n > MERGE_MAX_RUNS) return 0;
        if (taken_.Length < n) { taken_ = new bool[runs_.Length]; merged_ = new Run[runs_.Length]; }
        Array.Clear(taken_, 0, n);
        bool any = false;
        for (int i = 0; i < n && !any; i++)
        {
            for (int j = i + 1; j < n; j++)
            {
                if (runs_[j].Mode != runs_[i].Mode || runs_[j].Texture != runs_[i].Texture) continue;
                any = true;
                break;
            }
        }
        if (!any) return 0;
        any = false;
        int groups = 0, written = 0;
        for (int i = 0; i < n; i++)
        {
            if (taken_[i]) continue;
            taken_[i] = true;
            ref Run head = ref runs_[i];
            if (head.Mode == QUADS) written = (written + 3) & ~3;
            int first = written;
            written = _stage(head, written);
            for (int j = i + 1; j < n; j++)
            {
                ref Run r = ref runs_[j];
                if (taken_[j] || r.Mode != head.Mode || r.Texture != head.Texture) continue;
                bool free = true;
                for (int t = i + 1; t < j && free; t++)
                {
                    if (!taken_[t] && runs_[t].Count != 0 && !_apart(runs_[t], r)) free = false;
                }
                if (!free) continue;
                taken_[j] = true;
                any = true;
                written = _stage(r, written);
            }
            merged_[groups++] = new Run { Mode = head.Mode, Texture = head.Texture, First = first, Count = written - first };
        }
        return any ? groups : 0;
    }

    private int _stage(in Run r, int at)
    {
        int whole = _whole(r);
        vertices_.AsSpan(r.First, whole).CopyTo(staging_.AsSpan(at));
        return at + whole;
    }

    private void _reserveGpu(int vertices)
    {
        Gl.BindBuffer(Gl.ARRAY_BUFFER, vbo_);
        Gl.BufferData(Gl.ARRAY_BUFFER, (nint)vertices * STRIDE, null, Gl.DYNAMIC_DRAW);
        int quads = vertices / 4;
        uint* indices = (uint*)NativeMemory.Alloc((nuint)quads * 6, sizeof(uint));
        try
        {
            for (int k = 0; k < quads; k++)
            {
                uint b = (uint)k * 4;
                uint* i = indices + k * 6;
                i[0] = b; i[1] = b + 1; i[2] = b + 2; i[3] = b; i[4] = b + 2; i[5] = b + 3;
            }
            // The index buffer is bound in the vertex array, which keeps it.
            Gl.BindVertexArray(vao_);
            Gl.BindBuffer(Gl.ELEMENT_ARRAY_BUFFER, ebo_);
            Gl.BufferData(Gl.ELEMENT_ARRAY_BUFFER, (nint)quads * 6 * sizeof(uint), indices, Gl.STATIC_DRAW);
            Gl.BindVertexArray(0);
        }
        finally
        {
            NativeMemory.Free(indices);
        }
        gpuVertices_ = vertices;
    }

    /// <summary>
    /// Draws what is waiting with <paramref name="program"/> (its rlgl locations in <paramref name="locations"/>)
    /// under <paramref name="mvp"/> (sixteen floats, as GL takes them), the textures of the material's
    /// samplers bound to units 1 on, and empties the batch. The main texture is unit 0.
    /// </summary>
    public void Draw(uint program, int* locations, float* mvp, uint* samplers, int samplerCount)
    {
        if (runCount_ != 0) _close();
        if (count_ == 0)
        {
            runCount_ = 0;
            return;
        }
        int groups = _merge();
        Run[] runs = groups == 0 ? runs_ : merged_;
        int runCount = groups == 0 ? runCount_ : groups;
        int sent = groups == 0 ? count_ : merged_[groups - 1].First + merged_[groups - 1].Count;
        if (sent > gpuVertices_) _reserveGpu(staging_.Length);
        else Gl.BindBuffer(Gl.ARRAY_BUFFER, vbo_);
        fixed (Vertex* v = groups == 0 ? vertices_ : staging_) Gl.BufferSubData(Gl.ARRAY_BUFFER, 0, (nint)sent * STRIDE, v);
        Gl.BindBuffer(Gl.ARRAY_BUFFER, 0);
        Gl.UseProgram(program);
        Gl.UniformMatrix4fv(locations[LOC_MVP], 1, 0, mvp);
        if (locations[LOC_PROJECTION] != -1) Gl.UniformMatrix4fv(locations[LOC_PROJECTION], 1, 0, mvp);
        fixed (Matrix4x4* id = &IDENTITY)
        {
            if (locations[LOC_VIEW] != -1) Gl.UniformMatrix4fv(locations[LOC_VIEW], 1, 0, (float*)id);
            if (locations[LOC_MODEL] != -1) Gl.UniformMatrix4fv(locations[LOC_MODEL], 1, 0, (float*)id);
            if (locations[LOC_NORMAL] != -1) Gl.UniformMatrix4fv(locations[LOC_NORMAL], 1, 0, (float*)id);
        }
        if (locations[LOC_COLOR_DIFFUSE] != -1) Gl.Uniform4f(locations[LOC_COLOR_DIFFUSE], 1f, 1f, 1f, 1f);
        if (locations[LOC_MAP_DIFFUSE] != -1) Gl.Uniform1i(locations[LOC_MAP_DIFFUSE], 0);
        if (samplerCount != 0)
        {
            for (int i = 0; i < samplerCount; i++)
            {
                Gl.ActiveTexture(Gl.TEXTURE0 + 1 + i);
                Gl.BindTexture(Gl.TEXTURE_2D, samplers[i]);
            }
            Gl.ActiveTexture(Gl.TEXTURE0);
        }
        Gl.BindVertexArray(vao_);
        uint bound = 0;
        bool any = false;
        for (int r = 0; r < runCount; r++)
        {
            ref Run run = ref runs[r];
            if (run.Count == 0) continue;
            if (!any || run.Texture != bound)
            {
                Gl.BindTexture(Gl.TEXTURE_2D, run.Texture);
                bound = run.Texture;
                any = true;
            }
            DrawCalls++;
            VerticesSent += run.Count;
            Recording?.Draw(run.Mode, run.Texture, program, locations, *(Matrix4x4*)mvp, samplers, samplerCount,
                (groups == 0 ? vertices_ : staging_).AsSpan(run.First, run.Count));
            if (run.Mode == QUADS) Gl.DrawElements(Gl.TRIANGLES, run.Count / 4 * 6, Gl.UNSIGNED_INT, (nint)(run.First / 4 * 6 * sizeof(uint)));
            else Gl.DrawArrays(run.Mode, run.First, run.Count);
        }
        Gl.BindTexture(Gl.TEXTURE_2D, 0);
        Gl.BindVertexArray(0);
        count_ = 0;
        runCount_ = 0;
    }
}
