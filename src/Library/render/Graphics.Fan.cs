using System.Numerics;

namespace velmo.quarn.graphics;

public partial class Graphics
{
    [System.ThreadStatic] private static Vector3[]? fillFan_verticesOfThread_;
    [System.ThreadStatic] private static int[]? fillFan_indicesOfThread_;
    [System.ThreadStatic] private static float[]? fillFan_trianglesOfThread_;

    /// <summary>
    /// The triangles (ring i + 1, ring i, centre) for i below <paramref name="count"/>, as
    /// <see cref="FillTriangles"/> draws them from their corners written out: <paramref name="ring"/> holds
    /// <paramref name="count"/> + 1 points as x, y pairs. Each point is mapped once rather than once for each
    /// triangle it belongs to; the triangles and their corners are the same.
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
        var vertices = fillFan_verticesOfThread_;
        var indices = fillFan_indicesOfThread_;
        if (vertices == null || vertices.Length < n || indices!.Length < count * 3)
        {
            vertices = fillFan_verticesOfThread_ = new Vector3[System.Math.Max(n, 32)];
            indices = fillFan_indicesOfThread_ = new int[System.Math.Max(count * 3, 96)];
        }
        UpdateGLClip();
        float h = _glHeight();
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
        for (int t = 0; t < count; t++)
        {
            indices[3 * t] = t + 2;
            indices[3 * t + 1] = t + 1;
            indices[3 * t + 2] = 0;
        }
        _drawShape(vertices, n, indices, count * 3, "* FillTriangle");
        for (int t = 0; t < count; t++)
        {
            _countShape();
        }
    }
}
