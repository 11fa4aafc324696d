namespace Pugilora.Engine;

/// <summary>The graphics device over raylib's live GL context. Made after the window exists.</summary>
public sealed class RaylibGraphicsDevice : IGraphicsDevice
{
    /// <inheritdoc/>
    public void BeginFrame() { }
    /// <inheritdoc/>
    public void RenderCameras() { }
    /// <inheritdoc/>
    public void EndFrame() { }
}
