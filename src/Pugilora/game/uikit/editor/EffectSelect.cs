using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace MyFormEditor;

/// <summary>
/// The pulsing frame around the selected row of a scroll list: on the top screen it starts at the row,
/// stands out by up to its maximum size over 15 updates while it fades, and starts again every 16 updates;
/// on a screen below the top it stays faded out. The owner sets the rectangle to frame.
/// </summary>
public class EffectSelect : Rect
{
    public const int DEFAULT_MAX_SIZE = 6;

    // Frames whose picture is exactly this size are drawn as eight pieces around the rectangle.
    private const int PIECE_IMAGE_SIZE = 20;

    protected int counter_;
    private bool isVisible_ = true;
    protected readonly Res.RESFORMEDITOR_IMG imgId_;
    protected readonly bool isUseAnim_;
    protected int alpha_;
    protected int plusSize_;
    protected readonly int maxSize_;

    public EffectSelect(Res.RESFORMEDITOR_IMG imgId, bool isUseAnim, int maxSize)
    {
        imgId_ = imgId;
        isUseAnim_ = isUseAnim;
        maxSize_ = maxSize;
    }

    public bool isVisible
    {
        get => isVisible_;
        set => isVisible_ = value;
    }

    /// <summary>Updates since the pulse began.</summary>
    public int Counter => counter_;

    /// <summary>How faded the frame is: 0 shows it fully, 255 hides it.</summary>
    public int Alpha => alpha_;

    /// <summary>Pixels the frame stands out of the rectangle.</summary>
    public int PlusSize => plusSize_;

    /// <summary>The rectangle to frame.</summary>
    public void SetRect(int x, int y, int width, int height)
    {
        this.x = x;
        this.y = y;
        this.width = width;
        this.height = height;
    }

    /// <summary>Moves the framed rectangle, keeping its size.</summary>
    public void SetPos(int x, int y)
    {
        this.x = x;
        this.y = y;
    }

    /// <summary>The pulse starts again from its first update.</summary>
    public void Init() => counter_ = 0;

    /// <summary>Once per update, with whether the owner's screen is the top one.</summary>
    public virtual void Update(bool isTopForm)
    {
        int c = counter_;
        if (isUseAnim_)
        {
            plusSize_ = c > 14 ? maxSize_ : c * maxSize_ / 15;
        }
        alpha_ = c > 14 ? 255 : c * 255 / 15;
        if (c + 1 < 16)
        {
            counter_ = c + 1;
        }
        else
        {
            counter_ = isTopForm ? 0 : 15;
        }
    }

    public void Draw(Graphics g)
    {
        if (!isVisible_)
        {
            return;
        }
        Image? image = Res.GetImage(imgId_);
        g.PushRenderQueue(1);
        g.PushRenderMode(Graphics.OP_ADD, 255 - alpha_, alpha_);
        try
        {
            int p = plusSize_;
            int a = x - p, b = y - p, w = width + 2 * p, h = height + 2 * p;
            if (image != null && image.GetWidth() == PIECE_IMAGE_SIZE && image.GetHeight() == PIECE_IMAGE_SIZE)
            {
                g.DrawScaledImage(image, a - 4, b - 4, 8, 8, 0, 0, 8, 8);
                g.DrawScaledImage(image, a + w - 4, b - 4, 8, 8, 11, 0, 8, 8);
                g.DrawScaledImage(image, a - 4, b + h - 4, 8, 8, 0, 11, 8, 8);
                g.DrawScaledImage(image, a + w - 4, b + h - 4, 8, 8, 11, 11, 8, 8);
                g.DrawScaledImage(image, a + 4, b - 4, w - 8, 8, 9, 0, 1, 8);
                g.DrawScaledImage(image, a + 4, b + h - 4, w - 8, 8, 9, 11, 1, 8);
                g.DrawScaledImage(image, a - 4, b + 4, 8, h - 8, 0, 9, 8, 1);
                g.DrawScaledImage(image, a + w - 4, b + 4, 8, h - 8, 11, 9, 8, 1);
            }
            else
            {
                Shape.DrawNineSlice(g, image, a - 4, b - 4, w + 8, h + 8, 0, 0, -1, -1, 0);
            }
        }
        finally
        {
            g.PopRenderMode();
            g.PopRenderQueue();
        }
    }
}
