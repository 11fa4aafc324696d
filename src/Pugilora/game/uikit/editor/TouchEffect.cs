using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace MyFormEditor;

/// <summary>One ring where the player pressed: it grows by half and fades out over its frames.</summary>
public class TouchEffect
{
    public readonly int MAX_FRAME = 15;

    protected int touchX_;
    protected int touchY_;
    protected int frame_;

    /// <summary>At the pressed point, in game pixels.</summary>
    public TouchEffect(int touchX, int touchY)
    {
        touchX_ = touchX;
        touchY_ = touchY;
    }

    public int TouchX => touchX_;

    public int TouchY => touchY_;

    /// <summary>Ages the ring by a frame; true once it has lived its frames.</summary>
    public bool Update()
    {
        frame_++;
        return frame_ >= MAX_FRAME;
    }

    public void Draw(Graphics g, Image image)
    {
        int opacity = MyMath.GetPosByCos(MAX_FRAME, frame_, 255, 0);
        float scale = MyMath.GetPosByCos(MAX_FRAME, frame_, 1.0f, 1.5f);
        g.SetRenderMode(Graphics.OP_ADD, opacity, 255 - opacity);
        int iw = image.GetWidth(), ih = image.GetHeight();
        int w = (int)(scale * iw), h = (int)(scale * ih);
        int from = velmo.quarn.graphics.DrawnMarks.DrawsSoFar();
        g.DrawScaledImage(image, touchX_ - w / 2, touchY_ - h / 2, w, h, 0, 0, iw, ih);
        g.SetRenderMode(Graphics.OP_REPL, 255, 0);
        velmo.quarn.graphics.DrawnMarks.Note(g, velmo.quarn.graphics.DrawnMarks.KIND.Touch, touchX_ - w / 2, touchY_ - h / 2, w, h, null, from);
    }
}
