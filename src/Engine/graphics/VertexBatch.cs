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
    private struct Vertex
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
    }

    private Vertex[] vertices_ = new Vertex[INITIAL_VERTICES];
    private int count_;
    private Run[] runs_ = new Run[64];
    private int runCount_;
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
            last.Count = count_ - last.First;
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
    }

    /// <summary>One vertex of the primitive begun last. The colour becomes bytes by truncation, as rlgl's does.</summary>
    public void Add(Vector3 p, Vector2 uv, Vector4 c)
    {
        if (count_ == vertices_.Length) _grow();
        ref Vertex v = ref vertices_[count_++];
        v.X = p.X; v.Y = p.Y; v.Z = p.Z;
        v.U = uv.X; v.V = uv.Y;
        v.Rgba = (uint)(byte)(int)(c.X * 255f) | (uint)(byte)(int)(c.Y * 255f) << 8
            | (uint)(byte)(int)(c.Z * 255f) << 16 | (uint)(byte)(int)(c.W * 255f) << 24;
    }

    private void _grow() => Array.Resize(ref vertices_, vertices_.Length * 2);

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
        if (runCount_ != 0) runs_[runCount_ - 1].Count = count_ - runs_[runCount_ - 1].First;
        if (count_ == 0)
        {
            runCount_ = 0;
            return;
        }
        if (count_ > gpuVertices_) _reserveGpu(vertices_.Length);
        else Gl.BindBuffer(Gl.ARRAY_BUFFER, vbo_);
        fixed (Vertex* v = vertices_) Gl.BufferSubData(Gl.ARRAY_BUFFER, 0, (nint)count_ * STRIDE, v);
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
        for (int r = 0; r < runCount_; r++)
        {
            ref Run run = ref runs_[r];
            if (run.Count == 0) continue;
            if (!any || run.Texture != bound)
            {
                Gl.BindTexture(Gl.TEXTURE_2D, run.Texture);
                bound = run.Texture;
                any = true;
            }
            DrawCalls++;
            VerticesSent += run.Count;
            if (run.Mode == QUADS) Gl.DrawElements(Gl.TRIANGLES, run.Count / 4 * 6, Gl.UNSIGNED_INT, (nint)(run.First / 4 * 6 * sizeof(uint)));
            else Gl.DrawArrays(run.Mode, run.First, run.Count);
        }
        Gl.BindTexture(Gl.TEXTURE_2D, 0);
        Gl.BindVertexArray(0);
        count_ = 0;
        runCount_ = 0;
    }
}
