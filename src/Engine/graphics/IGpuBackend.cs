namespace Pugilora.Engine;

/// <summary>What CPU-side objects need of the device that made them.</summary>
internal interface IGpuBackend
{
    void UploadTexture(Texture texture);
    void ApplySampler(Texture texture);
    void DestroyTexture(Texture texture);
    /// <summary>Makes the GPU texture again at the texture's new size from its CPU copy.</summary>
    void ReallocateTexture(Texture texture);
}
