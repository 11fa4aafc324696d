namespace Pugilora.Engine;

/// <summary>Depth and stencil comparisons. <see cref="Always"/> as a depth test switches the test off.</summary>
public enum CompareFunction : byte
{
    Never,
    Less,
    Equal,
    LessEqual,
    Greater,
    NotEqual,
    GreaterEqual,
    Always,
}
