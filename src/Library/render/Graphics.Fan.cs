using System;
using System.Numerics;
using System.Runtime.InteropServices;

namespace velmo.quarn.graphics;

public partial class Graphics
{
    [System.ThreadStatic] private static int[]? fillFan_indicesOfThread_;
    [System.ThreadStatic] private static float[]? fillFan_trianglesOfThread_;

    // A fan's corners as the device last took them, for the ring array they were mapped from: a caller
    // that draws the same fans frame after frame hands the same rings. They stand while the centre, the
    // ring's points, the screen matrix and the target's height are the very bits they were mapped from.
    private sealed class FanMemo
    {
        public float[]? Source;
        public Vector3[] Vertices = new Vector3[FAN_ROOM + 2];
        public float[] Ring = new float[2 * (FAN_ROOM + 1)];
        public int Count = -1;
        public float CenterX, CenterY, Height;
        public Matrix.Values Screen;

        public bool Holds(float centerX, float centerY, float[] ring, int count, float height, in Matrix.Values screen) =>
            count == Count && _same(centerX, CenterX) && _same(centerY, CenterY) && _same(height, Height)
            && MemoryMarshal.AsBytes(MemoryMarshal.CreateReadOnlySpan(in screen, 1)).SequenceEqual(MemoryMarshal.AsBytes(MemoryMarshal.CreateReadOnlySpan(in Screen, 1)))
            && MemoryMarshal.AsBytes(ring.AsSpan(0, 2 * (count + 1))).SequenceEqual(MemoryMarshal.AsBytes(Ring.AsSpan(0, 2 * (count + 1))));

        // Bit for bit: a zero of the other sign maps to a vertex of the other sign.
        private static bool _same(float a, float b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b);
    }

    // Corners a memo holds without growing: the flare's discs have 24 or 6.
    private const int FAN_ROOM = 30;

    // As many rings as a screen draws fans from (the flare has five), made all at the first fan.
    private const int FAN_MEMOS = 8;
    private FanMemo[]? fanMemos_;
    private int fanMemoNext_;

    private FanMemo _fanMemo(float[] ring)
    {
        FanMemo[] memos = fanMemos_ ??= _fanMemos();
        for (int i = 0; i < memos.Length; i++)
        {
            if (ReferenceEquals(memos[i].Source, ring))
            {
                return memos[i];
            }
        }
        FanMemo taken = memos[fanMemoNext_];
        fanMemoNext_ = (fanMemoNext_ + 1) % memos.Length;
        taken.Source = ring;
        taken.Count = -1;
        return taken;
    }

    private static FanMemo[] _fanMemos()
    {
        var memos = new FanMemo[FAN_MEMOS];
        for (int i = 0; i < memos.Length; i++) memos[i] = new FanMemo();
        return memos;
    }

    /// <summary>
    /// The triangles (ring i + 1, ring i, centre) for i below <paramref name="count"/>, as
    /// <see cref="FillTriangles"/> draws them from their corners written out: <paramref name="ring"/> holds
    /// <paramref name="count"/> + 1 points as x, y pairs. Each point is mapped once rather than once for each
    /// triangle it belongs to, and not again while nothing it was mapped from changed; the triangles and
    /// their corners are the same.
    /// </summary>
    public void FillFan(float centerX, float centerY, float[] ring, int count)
    {
        if (count <= 0)
        {
            return;
        }
        int n = count + 2;
        // Under local matrices each triangle turns about its own first corner: written out, as before.
        if (localMatrixIndex_ >= 0 || localCoordinatesCount_ > 0)
        {
            float[] points = fillFan_trianglesOfThread_ is { } t && t.Length >= count * 6 ? t : fillFan_trianglesOfThread_ = new float[count * 6];
            for (int i = 0; i < count; i++)
            {
                int o = i * 6;
                points[o] = ring[2 * i + 2];
                points[o + 1] = ring[2 * i + 3];
                points[o + 2] = ring[2 * i];
                points[o + 3] = ring[2 * i + 1];
                points[o + 4] = centerX;
                points[o + 5] = centerY;
            }
            FillTriangles(points, count);
            return;
        }
        var indices = fillFan_indicesOfThread_;
        if (indices == null || indices.Length < count * 3)
        {
            // Triangle t is (t + 2, t + 1, 0) whatever the count: written once for the whole buffer.
            indices = fillFan_indicesOfThread_ = new int[System.Math.Max(count * 3, 96)];
            for (int t = 0; 3 * t + 2 < indices.Length; t++)
            {
                indices[3 * t] = t + 2;
                indices[3 * t + 1] = t + 1;
                indices[3 * t + 2] = 0;
            }
        }
        UpdateGLClip();
        float h = _glHeight();
        FanMemo memo = _fanMemo(ring);
        if (!memo.Holds(centerX, centerY, ring, count, h, screenMatrix_.mtx_))
        {
            if (memo.Vertices.Length < n)
            {
                memo.Vertices = new Vector3[n];
                memo.Ring = new float[2 * (count + 1)];
            }
            // Unusable until the corners are all written.
            memo.Count = -1;
            _mapFan(memo.Vertices, centerX, centerY, ring, count, h);
            Array.Copy(ring, memo.Ring, 2 * (count + 1));
            memo.CenterX = centerX;
            memo.CenterY = centerY;
            memo.Height = h;
            memo.Screen = screenMatrix_.mtx_;
            memo.Count = count;
        }
        _drawShape(memo.Vertices, n, indices, count * 3, "* FillTriangle");
        for (int t = 0; t < count; t++)
        {
            _countShape();
        }
    }

    // The centre, then the ring's points, to the device's coordinates.
    private void _mapFan(Vector3[] vertices, float centerX, float centerY, float[] ring, int count, float h)
    {
        float x = centerX, y = centerY;
        screenMatrix_.MapPoints(ref x, ref y);
        vertices[0] = new Vector3(x, GLCoordinates.FlipY(y, h), 0);
        for (int i = 0; i <= count; i++)
        {
            x = ring[2 * i];
            y = ring[2 * i + 1];
            screenMatrix_.MapPoints(ref x, ref y);
            vertices[i + 1] = new Vector3(x, GLCoordinates.FlipY(y, h), 0);
        }
    }
}
