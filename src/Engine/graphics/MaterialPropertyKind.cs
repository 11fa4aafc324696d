namespace Pugilora.Engine;

/// <summary>Kinds of named material properties.</summary>
public enum MaterialPropertyKind
{
    Float,
    Int,
    Vector,
    Color,
    Matrix,
    Texture,
}
