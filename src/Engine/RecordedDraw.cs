namespace Pugilora.Engine;

/// <summary>
/// One call that reached the <see cref="RecordingGraphicsDevice"/>: a primitive list (its vertices are
/// <see cref="FirstVertex"/> .. + <see cref="VertexCount"/> of the device's vertex lists) or a clear.
/// </summary>
public readonly record struct RecordedDraw(
    bool IsClear,
    PrimitiveType Primitive,
    ClearFlags Clear,
    int FirstVertex,
    int VertexCount,
    string Material,
    string? Texture,
    string? Target,
    RenderState State,
    bool Scissor);
