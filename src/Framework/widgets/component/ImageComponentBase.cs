using velmo.quarn.ui;

namespace velmo.framework.component;

/// <summary>The widgets drawn from one image at a scale (buttons and effects): sized from the image's bounding rectangle.</summary>
public abstract class ImageComponentBase : ComponentBase
{
    protected float scale_;
    protected RenderContents? image_;

    protected ImageComponentBase(string? name)
        : base(name)
    {
    }

    public float Scale
    {
        get => scale_;
        set
        {
            scale_ = value;
            UpdateSize();
        }
    }

    public RenderContents? Image
    {
        get => image_;
        set
        {
            image_ = value;
            UpdateSize();
        }
    }

    /// <summary>The size of the image's bounding rectangle at the scale; nothing without an image.</summary>
    public void UpdateSize() => ButtonDrawing.UpdateSize(this, image_, scale_);
}
