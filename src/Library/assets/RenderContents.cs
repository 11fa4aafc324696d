using System;
using velmo.quarn.graphics;
using velmo.quarn.type;

namespace velmo.quarn.ui;

/// <summary>A widget's picture: one frame of a sprite animation with a blend mode, a drawing callback, or both.</summary>
public class RenderContents
{
    /// <summary>Custom drawing into the rectangle the contents stand for.</summary>
    public delegate void RenderMethodDelegate(Graphics g, RectangleF rect);

    /// <summary>The bounds of the frame (or the rectangle given to the callback form).</summary>
    public Rect Rectangle;

    public RenderContents(Seb seb, int frame, int blendMode, int blendColor)
    {
        ArgumentNullException.ThrowIfNull(seb);
        Seb = seb;
        Frame = frame;
        BlendMode = blendMode;
        BlendColor = blendColor;
        Rectangle = _bounds(seb, frame);
    }

    public RenderContents(RenderMethodDelegate method, Rect rect, int blendMode, int blendColor)
    {
        RenderMethod = method;
        Rectangle = rect;
        BlendMode = blendMode;
        BlendColor = blendColor;
    }

    public RenderContents(Seb seb, int frame, RenderMethodDelegate method, int blendMode, int blendColor)
        : this(seb, frame, blendMode, blendColor)
    {
        RenderMethod = method;
    }

    private static Rect _bounds(Seb seb, int frame)
    {
        short[] b = seb.GetBoundingRect(frame);
        return new Rect(b[0], b[1], b[2], b[3]);
    }

    public static implicit operator RenderContents(Seb seb) => new RenderContents(seb, 0, 0, 0);

    public Seb? Seb { get; set; }
    public int Frame { get; set; }
    public int BlendMode { get; set; }
    public int BlendColor { get; set; }
    public RenderMethodDelegate? RenderMethod { get; set; }

    /// <summary>Draws the frame (mirror part kept) and then the callback, inside the blend mode when one is set.</summary>
    public void Draw(Graphics g, float x, float y)
    {
        if (BlendMode != 0) g.PushBlendMode(BlendMode, BlendColor);
        try
        {
            Seb?.Draw(g, x, y, Frame, -1);
            if (RenderMethod != null)
            {
                g.BeginLocalCoordination(ref x, ref y);
                try
                {
                    var rect = new RectangleF();
                    rect.Set(x + Rectangle.X, y + Rectangle.Y, x + Rectangle.X + Rectangle.Width, y + Rectangle.Y + Rectangle.Height);
                    RenderMethod(g, rect);
                }
                finally
                {
                    g.EndLocalCoordination();
                }
            }
        }
        finally
        {
            if (BlendMode != 0) g.PopBlendMode();
        }
    }

    public override string ToString() => Seb != null ? Seb.GetName() : base.ToString() ?? "";
}
