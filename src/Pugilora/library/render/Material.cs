using velmo.quarn.ui;

namespace velmo.quarn.graphics;

/// <summary>A material of the mesh renderer: render queue, shader and the image it draws.</summary>
public class Material
{
    /// <summary>The render-queue number.</summary>
    public int RenderQueue;

    protected string shaderName_;
    protected Image? image_;

    public Material(string shaderName, Image? image)
    {
        shaderName_ = shaderName;
        image_ = image;
    }

    /// <summary>The object name of the material's shader.</summary>
    public string GetShaderName()
    {
        return shaderName_;
    }

    /// <summary>The image it draws, or none.</summary>
    public Image? GetImage()
    {
        return image_;
    }
}
