namespace Pugilora.Engine;

/// <summary>The immediate GUI layer drawn through a graphics device.</summary>
public sealed class ImmediateGui : IImmediateGui
{
    /// <summary>Makes the GUI layer over the given services.</summary>
    public ImmediateGui(IGraphicsDevice graphics, ITextRenderer text, IInput input)
    {
        _ = graphics; _ = text; _ = input;
    }
}
