namespace Pugilora.Engine;

/// <summary>
/// One call that reached the <see cref="RecordingGraphicsDevice"/>: a primitive list (its vertices are
/// <see cref="FirstVertex"/> .. + <see cref="VertexCount"/> of the device's vertex lists) or a clear, with
/// the pass, state and scissor rectangle (target pixels, y down) it was drawn with, and the state the back
/// end was given for it (<see cref="Applied"/>: the same, less the depth and stencil tests no fragment can fail),
/// and, for a pass of the cameras' blur, its taps' offset (<see cref="BlurOffset"/>; zero for any other pass).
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
    bool Scissor,
    int ScissorX = 0,
    int ScissorY = 0,
    int ScissorWidth = 0,
    int ScissorHeight = 0,
    RenderState Applied = default,
    System.Numerics.Vector2 BlurOffset = default);
