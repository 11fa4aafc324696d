using System;
using System.Numerics;

namespace velmo.quarn.graphics;

/// <summary>
/// Roomier arrays for batches that outgrow theirs, made ahead when play moves on (<see cref="Refill"/>, from
/// a picture's reservation of builders): a figure that draws more than any batch of its kind held so far
/// (a boxer in a coat the town had not shown) then takes arrays made outside the steady frames instead of
/// growing its own in one. They come in lengths of 128 vertices (192 indices) doubled; a length taken since
/// the last refill is made twice as many times at the next, so a stretch of play that takes many finds as
/// many the next time. One manager's, as its batches are; nothing is kept until its first refill.
/// </summary>
internal sealed class MeshArrays
{
    // Vertex lengths 128 · 2^k and index lengths 192 · 2^k, k < CLASSES.
    private const int CLASSES = 6, FIRST_VERTICES = 128, FIRST_INDICES = 192;
    // Sets kept of each length at the least: more of the shortest, which most growths take.
    private static ReadOnlySpan<byte> LEAST => [4, 2, 1, 1, 0, 0];
    // At most so many of the shortest, half as many of each length after it.
    private const int MOST = 32;

    private sealed class Store
    {
        // Per length, and for batches with and without vertex colours: the spare sets and how many.
        public readonly Vector3[][][] Positions = new Vector3[2 * CLASSES][][];
        public readonly Vector2[][][] Uvs = new Vector2[2 * CLASSES][][];
        public readonly Vector4[][][] Colors = new Vector4[CLASSES][][];
        public readonly int[] VertexSets = new int[2 * CLASSES];
        public readonly int[][][] Indices = new int[CLASSES][][];
        public readonly int[] IndexSets = new int[CLASSES];
        // Taken since the last refill, per slot as above.
        public readonly int[] VertexTaken = new int[2 * CLASSES], IndexTaken = new int[CLASSES];
    }

    private Store? store_;

    // The class of the shortest length that holds n, or -1 beyond the longest.
    private static int _class(int n, int first)
    {
        for (int k = 0, length = first; k < CLASSES; k++, length *= 2)
        {
            if (length >= n) return k;
        }
        return -1;
    }

    /// <summary>Tops every length up to its count (see the class's remarks); made only here.</summary>
    public void Refill()
    {
        Store s = store_ ??= new Store();
        for (int k = 0; k < CLASSES; k++)
        {
            int vertices = FIRST_VERTICES << k;
            for (int colour = 0; colour < 2; colour++)
            {
                int slot = colour * CLASSES + k;
                int want = Math.Min(MOST >> k, Math.Max(LEAST[k], 2 * s.VertexTaken[slot]));
                s.VertexTaken[slot] = 0;
                if (s.Positions[slot] is not { } kept || kept.Length < want)
                {
                    Array.Resize(ref s.Positions[slot], want);
                    Array.Resize(ref s.Uvs[slot], want);
                    if (colour == 1) Array.Resize(ref s.Colors[k], want);
                }
                for (int n = s.VertexSets[slot]; n < want; n++)
                {
                    s.Positions[slot][n] = new Vector3[vertices];
                    s.Uvs[slot][n] = new Vector2[vertices];
                    if (colour == 1) s.Colors[k][n] = new Vector4[vertices];
                }
                s.VertexSets[slot] = Math.Max(s.VertexSets[slot], want);
            }
            int wantIndices = Math.Min(MOST >> k, Math.Max(LEAST[k], 2 * s.IndexTaken[k]));
            s.IndexTaken[k] = 0;
            if (s.Indices[k] is not { } keptIndices || keptIndices.Length < wantIndices) Array.Resize(ref s.Indices[k], wantIndices);
            for (int n = s.IndexSets[k]; n < wantIndices; n++) s.Indices[k][n] = new int[FIRST_INDICES << k];
            s.IndexSets[k] = Math.Max(s.IndexSets[k], wantIndices);
        }
    }

    /// <summary>A spare set of vertex arrays holding at least <paramref name="n"/> vertices (colours with
    /// <paramref name="colored"/>); false when none is kept, and the caller makes its own.</summary>
    public bool TakeVertices(int n, bool colored, out Vector3[] positions, out Vector2[] uvs, out Vector4[] colors)
    {
        positions = Array.Empty<Vector3>();
        uvs = Array.Empty<Vector2>();
        colors = Array.Empty<Vector4>();
        int k = _class(n, FIRST_VERTICES);
        if (store_ is not { } s || k < 0) return false;
        int slot = (colored ? CLASSES : 0) + k;
        s.VertexTaken[slot]++;
        int left = s.VertexSets[slot];
        if (left == 0) return false;
        s.VertexSets[slot] = --left;
        positions = s.Positions[slot][left];
        uvs = s.Uvs[slot][left];
        s.Positions[slot][left] = null!;
        s.Uvs[slot][left] = null!;
        if (colored)
        {
            colors = s.Colors[k][left];
            s.Colors[k][left] = null!;
        }
        return true;
    }

    /// <summary>A spare index array of at least <paramref name="n"/> indices; false when none is kept.</summary>
    public bool TakeIndices(int n, out int[] indices)
    {
        indices = Array.Empty<int>();
        int k = _class(n, FIRST_INDICES);
        if (store_ is not { } s || k < 0) return false;
        s.IndexTaken[k]++;
        int left = s.IndexSets[k];
        if (left == 0) return false;
        s.IndexSets[k] = --left;
        indices = s.Indices[k][left];
        s.Indices[k][left] = null!;
        return true;
    }
}
