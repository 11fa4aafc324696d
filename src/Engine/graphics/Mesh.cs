using System;
using System.Numerics;

namespace Pugilora.Engine;

/// <summary>
/// Triangle geometry drawn with <see cref="IGraphicsDevice.DrawMesh"/>: positions, texture coordinates,
/// optional colours and 32-bit indices (three per triangle). The arrays are referenced, not copied, and
/// may be longer than the counts in use, so a caller can refill them every frame without allocating.
/// </summary>
public sealed class Mesh
{
    public Vector3[] Vertices { get; private set; } = Array.Empty<Vector3>();
    public Vector2[] TexCoords { get; private set; } = Array.Empty<Vector2>();
    /// <summary>Vertex colours, or an empty array for white.</summary>
    public Vector4[] Colors { get; private set; } = Array.Empty<Vector4>();
    public int[] Indices { get; private set; } = Array.Empty<int>();
    public int VertexCount { get; private set; }
    public int IndexCount { get; private set; }

    /// <summary>Sets the vertex arrays (colours may be empty); the first count entries are in use.</summary>
    public void SetVertices(Vector3[] positions, Vector2[] texCoords, Vector4[] colors, int count)
    {
        ArgumentNullException.ThrowIfNull(positions);
        ArgumentNullException.ThrowIfNull(texCoords);
        ArgumentNullException.ThrowIfNull(colors);
        if (count < 0 || count > positions.Length || count > texCoords.Length || (colors.Length != 0 && count > colors.Length))
            throw new ArgumentOutOfRangeException(nameof(count), "count beyond the arrays");
        // A batch hands its arrays over again every frame, mostly the same ones: each is stored only when it
        // changed, as a store of a reference costs the collector's bookkeeping.
        if (!ReferenceEquals(Vertices, positions)) Vertices = positions;
        if (!ReferenceEquals(TexCoords, texCoords)) TexCoords = texCoords;
        if (!ReferenceEquals(Colors, colors)) Colors = colors;
        VertexCount = count;
    }

    /// <summary>Sets the index array; the first count entries (a multiple of three) are drawn.</summary>
    public void SetIndices(int[] indices, int count)
    {
        ArgumentNullException.ThrowIfNull(indices);
        if (count < 0 || count > indices.Length || count % 3 != 0) throw new ArgumentOutOfRangeException(nameof(count), "index count must be a multiple of 3 within the array");
        if (!ReferenceEquals(Indices, indices)) Indices = indices;
        IndexCount = count;
    }

    /// <summary>Drops the geometry.</summary>
    public void Clear() { VertexCount = 0; IndexCount = 0; }
}
