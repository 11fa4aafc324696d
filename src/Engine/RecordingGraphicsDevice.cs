namespace Pugilora.Engine;

/// <summary>A graphics device without GL that records what is drawn, for the headless host.</summary>
public sealed class RecordingGraphicsDevice : IGraphicsDevice
{
    /// <inheritdoc/>
    public void BeginFrame() { }
    /// <inheritdoc/>
    public void RenderCameras() { }
    /// <inheritdoc/>
    public void EndFrame() { }
}
