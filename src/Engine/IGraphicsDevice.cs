namespace Pugilora.Engine;

/// <summary>Drawing, shaders, materials, meshes, textures and render targets.</summary>
public interface IGraphicsDevice
{
}
