namespace Pugilora.Engine;

/// <summary>
/// The services a host offers to its application. All of them are touched on the main thread only.
/// </summary>
public interface IEngine
{
    /// <summary>Input polled at the start of the frame.</summary>
    IInput Input { get; }
    /// <summary>Immediate drawing, shaders, materials, meshes, textures and render targets.</summary>
    IGraphicsDevice Graphics { get; }
    /// <summary>Font measuring and text rasterising.</summary>
    ITextRenderer Text { get; }
    /// <summary>The immediate GUI layer.</summary>
    IImmediateGui Gui { get; }
    /// <summary>Sound clips and channels.</summary>
    IAudio Audio { get; }
}
