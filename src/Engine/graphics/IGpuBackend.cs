namespace Pugilora.Engine;

/// <summary>What CPU-side objects need of the device that made them.</summary>
internal interface IGpuBackend
{
    void UploadTexture(Texture texture);
    void ApplySampler(Texture texture);
    void DestroyTexture(Texture texture);
}
