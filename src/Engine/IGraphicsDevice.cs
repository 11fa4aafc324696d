namespace Pugilora.Engine;

/// <summary>Drawing, shaders, materials, meshes, textures and render targets.</summary>
public interface IGraphicsDevice
{
    /// <summary>Called by the host once per frame before any drawing of that frame.</summary>
    void BeginFrame();
    /// <summary>Called by the host after the pre-render callback: offscreen cameras render here, by depth.</summary>
    void RenderCameras();
    /// <summary>Called by the host after the last GUI event of the frame, before the buffers swap.</summary>
    void EndFrame();
}
