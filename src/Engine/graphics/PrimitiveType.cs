namespace Pugilora.Engine;

/// <summary>Immediate-mode primitives: lines take 2 vertices, triangles 3, quads 4 (drawn as two triangles 0-1-2 and 0-2-3).</summary>
public enum PrimitiveType
{
    Lines,
    Triangles,
    Quads,
}
