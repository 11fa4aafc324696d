namespace Pugilora.Engine;

/// <summary>Blend equations, as in OpenGL's glBlendEquationSeparate.</summary>
public enum BlendEquation : byte
{
    /// <summary>source × factor + destination × factor.</summary>
    Add,
    /// <summary>source × factor − destination × factor.</summary>
    Subtract,
    /// <summary>destination × factor − source × factor.</summary>
    ReverseSubtract,
    Min,
    Max,
}
