using System;
using velmo.quarn;
using velmo.quarn.graph;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;

namespace velmo.framework.ui;

public partial class VfPopupMessageComponent
{
    /// <summary>Bars are the sprite's pixels at this scale.</summary>
    private const float BAR_SCALE = 0.6f;

    private const int FONT_SIZE = 10;

    private static readonly int TEXT_COLOR = Graphics.GetColorOfRGB(30, 30, 30);

    // Show's instance of the registered class, kept while the registry names the same class.
    private static VfPopupMessageComponent? showInstance_
    {
        get => showInstanceSlot_.Value;
        set => showInstanceSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<VfPopupMessageComponent> showInstanceSlot_ = new ContextLocal<VfPopupMessageComponent>();

    private static Seb? _bar => R.Framework.Component.PopupMsg;

    private static int _frameOf(int style, int image) => style == (int)PopupStyles.BottomUp ? image + 10 : image;

    /// <summary>
    /// The bar of a frame at the bar scale: its height and the widths of its caps, in sprite pixels for the
    /// caps; false when the pack has no such bar.
    /// </summary>
    private static bool _metrics(int frame, out int height, out int left, out int right)
    {
        height = left = right = 0;
        Seb? seb = _bar;
        if (seb == null || frame < 0 || frame >= seb.GetMaxFrame() || seb.GetLayersNum() < 3)
        {
            return false;
        }
        height = (int)(seb.GetBRect(frame).Height * BAR_SCALE);
        left = seb.GetBRect(frame, 0).Width;
        right = seb.GetBRect(frame, 2).Width;
        return true;
    }

    /// <summary>One bar, <paramref name="width"/> pixels wide and the sprite's height times <paramref name="scale"/>.</summary>
    public static void DrawPopupBar(Graphics g, int x, int y, int width, int type, float scale, int image)
    {
        Seb? seb = _bar;
        int frame = _frameOf(type, image);
        if (seb == null || scale <= 0 || frame < 0 || frame >= seb.GetMaxFrame() || seb.GetLayersNum() < 3)
        {
            return;
        }
        g.PushMatrix(Matrix.ScaleTemporary(scale, scale));
        // The bar's place is outside the scale: only its pixels shrink.
        g.BeginLocalCoordination(ref x, ref y);
        try
        {
            int w = (int)(width / scale);
            int[]? l = seb.GetSprite(frame, 0);
            int[]? m = seb.GetSprite(frame, 1);
            int[]? r = seb.GetSprite(frame, 2);
            int lw = l?[Seb.SP_W] ?? 0, rw = r?[Seb.SP_W] ?? 0;
            _piece(g, seb, l, x, y, -1, -1);
            _piece(g, seb, r, x + w - rw, y, -1, -1);
            if (m != null)
            {
                _piece(g, seb, m, x + lw, y, w - lw - rw, m[Seb.SP_H]);
            }
        }
        finally
        {
            g.EndLocalCoordination();
            g.PopMatrix();
        }
    }

    // A sprite's source rectangle at (x, y); stretched into (width, height) when they are given.
    private static void _piece(Graphics g, Seb seb, int[]? sp, int x, int y, int width, int height)
    {
        if (sp == null || sp[Seb.SP_TEX_ID] < 0)
        {
            return;
        }
        Image? image = seb.GetImage(sp[Seb.SP_TEX_ID]);
        if (image == null)
        {
            return;
        }
        if (width < 0)
        {
            g.DrawImage(image, x, y, sp[Seb.SP_U], sp[Seb.SP_V], sp[Seb.SP_W], sp[Seb.SP_H]);
        }
        else if (width > 0)
        {
            g.DrawScaledImage(image, x, y, width, height, sp[Seb.SP_U], sp[Seb.SP_V], sp[Seb.SP_W], sp[Seb.SP_H]);
        }
    }

    /// <summary>Draws the character of a notice, its right edge near (x, y); the framework's bar has none.</summary>
    public virtual void DrawChara(Graphics g, int x, int y, VfDataPack chara, Message? message)
    {
    }

    /// <summary>The notice's line in its text area.</summary>
    public virtual void DrawText(Graphics g, string? text, Rect textArea, Message? message)
    {
        g.DrawText(text, textArea.X, textArea.Y, textArea.Width, 0);
    }

    public override void OnDraw(Graphics g, float x, float y, float width, float height)
    {
        if (messages_.Count == 0)
        {
            return;
        }
        VfGameView.GetInstance()?.AdjustBottomSize(ref x, ref width);
        int bottom = (int)(y + height);
        if (style_ == PopupStyles.Float)
        {
            _drawFloat(g, x, width, bottom);
        }
        else
        {
            _drawBottomUp(g, x, width, bottom);
        }
    }

    // The fixed notices at the front stacked on the bottom line, the running one above them.
    private void _drawFloat(Graphics g, float x, float width, int bottom)
    {
        int b = bottom;
        foreach (Message m in messages_)
        {
            if (m.Frame < 1)
            {
                return;
            }
            int alpha = m.Fixed ? 255
                : m.Frame < MoveTime + ShowTime ? Graph.Easing(0, 255, MoveTime, m.Frame, 0)
                : Graph.Easing(255, 0, MoveTime, m.Frame - MoveTime - ShowTime, 0);
            if (alpha < 1)
            {
                return;
            }
            if (!_metrics(_frameOf((int)style_, m.Image), out int h, out int l, out int r))
            {
                return;
            }
            int top = b - h;
            bool blend = alpha < 255;
            if (blend)
            {
                g.PushRenderMode(Graphics.OP_ADD, alpha, 255 - alpha);
            }
            try
            {
                _drawNotice(g, m, (int)x, top, (int)width, l, r, (int)(x + width - 12), b - 3, 5);
            }
            finally
            {
                if (blend) g.PopRenderMode();
            }
            b = top - 2;
            if (!m.Fixed)
            {
                return;
            }
        }
    }

    // The fixed notices on the bottom edge, the newest other one just above them, older ones higher up.
    private void _drawBottomUp(Graphics g, float x, float width, int bottom)
    {
        int n = messages_.Count;
        if (popupPositions_.Length < n)
        {
            Array.Resize(ref popupPositions_, n);
        }
        Array.Fill(popupPositions_, int.MinValue);
        int b = bottom;
        for (int i = n - 1; i >= 0; i--)
        {
            Message m = messages_[i];
            if (m.Reserve || m.Frame < 0 || !_metrics(_frameOf((int)style_, m.Image), out int h, out int _, out int _))
            {
                continue;
            }
            int a = m.Fixed ? h
                : m.Frame < MoveTime ? Graph.Easing(0, h, MoveTime, m.Frame, 0)
                : m.Frame < MoveTime + ShowTime ? h
                : Graph.Easing(h, 0, MoveTime, m.Frame - MoveTime - ShowTime, 0);
            popupPositions_[i] = b - a;
            b = b - a + 2;
        }
        for (int i = 0; i < n; i++)
        {
            int top = popupPositions_[i];
            if (top == int.MinValue)
            {
                continue;
            }
            Message m = messages_[i];
            _metrics(_frameOf((int)style_, m.Image), out int h, out int l, out int r);
            _drawNotice(g, m, (int)x, top, (int)width, l, r, (int)(x + width) - 12, top + h, 7);
        }
    }

    /// <summary>Where each notice's bar stood in the last rising draw (its top), or the int minimum when it was not drawn.</summary>
    public int PopupPosition(int index) => index >= 0 && index < popupPositions_.Length ? popupPositions_[index] : int.MinValue;

    // l and r: the widths of the bar's end caps, which the text keeps clear of.
    private void _drawNotice(Graphics g, Message m, int x, int top, int width, int l, int r, int charaX, int charaY, int textOffset)
    {
        DrawPopupBar(g, x, top, width, (int)style_, BAR_SCALE, m.Image);
        if (m.Chara is not null)
        {
            DrawChara(g, charaX, charaY, m.Chara, m);
        }
        g.SetColor(TEXT_COLOR);
        g.PushFont(FONT_SIZE);
        try
        {
            DrawText(g, m.Text, new Rect(x + (int)(l * BAR_SCALE), top + textOffset, width - (int)((l + r) * BAR_SCALE), FONT_SIZE), m);
        }
        finally
        {
            g.PopFont();
        }
    }

    /// <summary>
    /// Draws one bar at once, outside the queue: <paramref name="style"/> 0 floating, 1 rising (any other
    /// draws nothing), its bottom on <paramref name="bottom"/>.
    /// </summary>
    public static void Show(Graphics g, int x, int bottom, int width, int style, int image, string? text, VfDataPack? chara)
    {
        if (style != (int)PopupStyles.Float && style != (int)PopupStyles.BottomUp)
        {
            return;
        }
        VfGameView.GetInstance()?.AdjustBottomSize(ref x, ref width);
        if (!_metrics(_frameOf(style, image), out int h, out int l, out int r))
        {
            return;
        }
        int top = bottom - h;
        DrawPopupBar(g, x, top, width, style, BAR_SCALE, image);
        if (chara is not null)
        {
            _showInstance().DrawChara(g, x + width - 12, style == (int)PopupStyles.BottomUp ? bottom : bottom - 3, chara, null);
        }
        g.PushFont(FONT_SIZE);
        try
        {
            int tx = x + (int)(l * BAR_SCALE);
            int ty = top + (style == (int)PopupStyles.BottomUp ? 7 : 5);
            TextLayout.Draw(g, text, tx, ty, width - (l + r) * BAR_SCALE, FONT_SIZE, TEXT_COLOR, 0, 0);
        }
        finally
        {
            g.PopFont();
        }
    }

    // Only its DrawChara is wanted: made once per registered class, not once per bar.
    private static VfPopupMessageComponent _showInstance()
    {
        Type type = VelmoEngine.Types.PopupMessageComponent.Type;
        if (showInstance_ != null && showInstance_.GetType() == type)
        {
            return showInstance_;
        }
        VfPopupMessageComponent made;
        try
        {
            made = (VfPopupMessageComponent)VelmoEngine.Types.PopupMessageComponent.Create(new object?[] { "", PopupStyles.BottomUp });
        }
        catch (Exception)
        {
            // A subclass that cannot be made with the name and style is made without them.
            made = (VfPopupMessageComponent)VelmoEngine.Types.PopupMessageComponent.Create();
        }
        return showInstance_ = made;
    }
}
