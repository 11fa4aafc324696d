using System;
using System.Collections.Generic;
using System.IO;
using java.io;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace MyFormEditor;

/// <summary>
/// A picture of a screen: a pack image (or a part of one) or a sprite sequence, placed, sized and faded,
/// optionally a button with a normal and a pressed frame, a caption boxed over it, and a touch area
/// its screen's place pass registers with the game view.
/// </summary>
public class MySprite
{
    // The current font's size, read each time a caption is placed; one per drawing thread.
    [ThreadStatic]
    private static Font? fontOfThread_;

    protected Image? image_;
    protected Seb? seb_;
    protected Pos pos_;
    protected int offsetX_;
    protected int offsetY_;
    protected int u_;
    protected int v_;
    protected int uW_;
    protected int vH_;
    protected int textLimitWidth_ = -1;
    protected Pos plusTextPos_;
    protected Pos plusTextPosPushing_;
    protected Image?[]? images_;
    protected Key.STATE touchId_ = Key.STATE.MAX;
    protected int touchValue_ = -1;
    protected string? strText_;
    protected int fontColor_;
    protected bool bButton_;
    protected int sebFrame_;
    protected bool bPushing_;
    protected int buttonFrame_;
    protected int buttonFramePushing_;
    protected bool bTextBold_;
    protected bool bTextCenter_;
    protected int textBoldColor_;
    protected int alpha_ = 255;
    protected bool bVisible_ = true;
    protected int width_;
    protected int height_;

    public MySprite()
    {
    }

    public MySprite(Image? image)
    {
        SetImage(image);
    }

    /// <summary>A sequence drawn with <paramref name="images"/>, at its current frame, sized to the whole sequence.</summary>
    public MySprite(Seb? seb, Image?[]? images, bool bButton)
    {
        sebFrame_ = -1;
        seb_ = seb;
        images_ = images;
        bButton_ = bButton;
        width_ = GetOriginalWidth();
        height_ = GetOriginalHeight();
        UpdateUv();
    }

    /// <summary>Shows the whole image at its own size; none shows nothing (a sequence, if any, draws instead).</summary>
    public virtual void SetImage(Image? image)
    {
        image_ = image;
        if (image != null)
        {
            uW_ = image.GetWidth();
            vH_ = image.GetHeight();
            width_ = uW_;
            height_ = vH_;
        }
    }

    public Image? GetImage() => image_;

    public Seb? GetSeb() => seb_;

    /// <summary>The image's size, else the size of the box all frames of the sequence cover.</summary>
    public int GetOriginalWidth() => image_ != null ? image_.GetWidth() : seb_?.GetBRect().Width ?? 0;

    public int GetOriginalHeight() => image_ != null ? image_.GetHeight() : seb_?.GetBRect().Height ?? 0;

    /// <summary>With a sequence: the touch offset and cell size from the cell of frame 0, layer 0.</summary>
    public void UpdateUv()
    {
        if (seb_ == null || seb_.GetMaxFrame() <= 0 || seb_.GetLayersNum() <= 0)
        {
            return;
        }
        int[]? cell = seb_.GetSprite(0, 0);
        if (cell == null)
        {
            return;
        }
        offsetX_ = cell[Seb.SP_TRANS_X];
        offsetY_ = cell[Seb.SP_TRANS_Y];
        uW_ = cell[Seb.SP_W];
        vH_ = cell[Seb.SP_H];
    }

    /// <summary>The part of the image shown, drawn at its own size.</summary>
    public void SetUV(int u, int v, int uW, int vH)
    {
        u_ = u;
        v_ = v;
        uW_ = uW;
        vH_ = vH;
        width_ = uW;
        height_ = vH;
    }

    public virtual void SetPos(int x, int y)
    {
        pos_.x = x;
        pos_.y = y;
    }

    public void SetX(int x) => pos_.x = x;

    public void SetY(int y) => pos_.y = y;

    public int GetX() => pos_.x;

    public int GetY() => pos_.y;

    public void SetWidth(int width) => width_ = width;

    public void SetHeight(int height) => height_ = height;

    public int GetWidth() => width_;

    public int GetHeight() => height_;

    public void SetAlpha(int alpha) => alpha_ = alpha;

    public int GetAlpha() => alpha_;

    public void SetVisible(bool visible) => bVisible_ = visible;

    public bool IsVisible() => bVisible_;

    /// <summary>Whether the button is held down now.</summary>
    public bool IsPushing() => bPushing_;

    /// <summary>Centres the sprite in the game view's game area (nothing before the view exists).</summary>
    public void UpdatePosCenter()
    {
        surface.GameView? view = surface.GameView.GetInstance();
        if (view == null)
        {
            return;
        }
        pos_.x = (view.GetGameWidth() - width_) / 2;
        pos_.y = (view.GetGameHeight() - height_) / 2;
    }

    /// <summary>The frame shown; −1 follows the sequence's own current frame.</summary>
    public void SetSebFrame(int frame)
    {
        sebFrame_ = frame;
        UpdateUv();
    }

    public int GetSebFrame() => sebFrame_;

    public void SetSebFrameForButton(int buttonFrame, int buttonFramePushing)
    {
        buttonFrame_ = buttonFrame;
        buttonFramePushing_ = buttonFramePushing;
    }

    /// <summary>
    /// The caption, its colour and its offset; a box width of −1 is the sprite's width; a pressed offset of
    /// −1 takes the normal one.
    /// </summary>
    public void SetText(string? strText, int fontColor, int plusX, int plusY, int textLimitWidth, int plusXPushing, int plusYPushing)
    {
        strText_ = strText;
        fontColor_ = fontColor;
        plusTextPos_ = new Pos(plusX, plusY);
        textLimitWidth_ = textLimitWidth;
        plusTextPosPushing_ = new Pos(plusXPushing == -1 ? plusX : plusXPushing, plusYPushing == -1 ? plusY : plusYPushing);
    }

    public void SetTextBold(bool bBold, int color)
    {
        bTextBold_ = bBold;
        textBoldColor_ = color;
    }

    public void SetTextCenter(bool bCenter) => bTextCenter_ = bCenter;

    /// <summary>The touch area <see cref="PlaceTouch"/> registers; kind <see cref="Key.STATE.MAX"/> registers none.</summary>
    public void SetTouch(Key.STATE id, int value)
    {
        touchId_ = id;
        touchValue_ = value;
    }

    public int GetTouchValue() => touchValue_;

    /// <summary>
    /// Advances the sequence one frame and reads this frame's touches of the sprite's own area: a button
    /// is held from a touch's going down until the area loses it. True when the area was clicked.
    /// </summary>
    public bool Update(IReadOnlyList<TouchEvent>? touchEvents)
    {
        seb_?.Frame();
        if (touchId_ == Key.STATE.MAX || touchEvents == null || touchEvents.Count == 0)
        {
            return false;
        }
        int kind = ScreenDrawing.TouchKindOf(touchId_);
        bool clicked = false;
        for (int i = 0; i < touchEvents.Count; i++)
        {
            TouchEvent e = touchEvents[i];
            TouchComponent? c = e.component;
            if (c == null || c.id != kind || c.value != touchValue_)
            {
                continue;
            }
            if (bButton_)
            {
                if (e.type == TouchEvent.TYPE_DOWN) bPushing_ = true;
                else if (e.type == TouchEvent.TYPE_LOST) bPushing_ = false;
            }
            if (e.type == TouchEvent.TYPE_CLICK) clicked = true;
        }
        return clicked;
    }

    /// <summary>
    /// Registers the touch area of the sprite where <see cref="Draw"/> shows it (its position taken in the
    /// game area), in the update's place pass of the screen that shows it; a hidden sprite takes none.
    /// </summary>
    public void PlaceTouch()
    {
        if (!bVisible_ || touchId_ == Key.STATE.MAX)
        {
            return;
        }
        int kind = ScreenDrawing.TouchKindOf(touchId_);
        if (kind >= 0)
        {
            VfGameView.AddTouch(null, kind, pos_.x + offsetX_, pos_.y + offsetY_, uW_, vH_, touchValue_, null);
        }
    }

    public virtual void Draw(Graphics g)
    {
        if (!bVisible_)
        {
            return;
        }
        int x = pos_.x, y = pos_.y;
        g.PushRenderMode
(Graphics.OP_ADD, alpha_, 255 - alpha_);
        try
        {
            if (image_ != null)
            {
                g.DrawScaledImage(image_, x, y, width_, height_, u_, v_, uW_, vH_);
            }
            else if (seb_ != null)
            {
                if (bButton_) seb_.SetCurFrame(bPushing_ ? buttonFramePushing_ : buttonFrame_);
                else if (sebFrame_ != -1) seb_.SetCurFrame(sebFrame_);
                seb_.Draw(g, x, y, images_, -1);
            }
            if (strText_ != null)
            {
                _caption(g, x, y);
            }
        }
        finally
        {
            g.PopRenderMode();
        }
    }

    private void _caption(Graphics g, int x, int y)
    {
        g.SetColor(fontColor_);
        int box = textLimitWidth_ == -1 ? width_ : textLimitWidth_;
        Pos plus = bPushing_ ? plusTextPosPushing_ : plusTextPos_;
        int fontHeight = g.GetFont(fontOfThread_ ??= new Font()).GetHeight();
        int tx = x + plus.x + (uW_ - box) / 2;
        int ty = y + (vH_ - fontHeight) / 2 + plus.y;
        int anchor = (bTextCenter_ ? Graphics.ANCHOR_CENTER : Graphics.ANCHOR_LEFT) | Graphics.ANCHOR_TOP;
        if (bTextBold_) g.DrawTextBold(strText_, tx, ty, box, textBoldColor_, anchor);
        else g.DrawText(strText_, tx, ty, box, anchor);
    }

    /// <summary>
    /// Writes the sprite to an output stream or reads it back from an input stream, field by field in one
    /// order. The normal caption offset and the pictures are not part of the record: the owner sets them up.
    /// </summary>
    public void SaveOrLoad(object stream)
    {
        state.SaveOrLoad.Set(stream, ref offsetX_);
        state.SaveOrLoad.Set(stream, ref offsetY_);
        state.SaveOrLoad.Set(stream, ref u_);
        state.SaveOrLoad.Set(stream, ref v_);
        state.SaveOrLoad.Set(stream, ref uW_);
        state.SaveOrLoad.Set(stream, ref vH_);
        state.SaveOrLoad.Set(stream, ref textLimitWidth_);
        state.SaveOrLoad.Set(stream, ref pos_.x);
        state.SaveOrLoad.Set(stream, ref pos_.y);
        state.SaveOrLoad.Set(stream, ref plusTextPosPushing_.x);
        state.SaveOrLoad.Set(stream, ref plusTextPosPushing_.y);
        int touch = state.SaveOrLoad.Set(stream, (int)touchId_);
        if (!Enum.IsDefined(typeof(Key.STATE), touch))
        {
            throw new InvalidDataException("a sprite record names touch kind " + touch + ", which does not exist");
        }
        touchId_ = (Key.STATE)touch;
        state.SaveOrLoad.Set(stream, ref touchValue_);
        _text(stream, ref strText_);
        state.SaveOrLoad.Set(stream, ref fontColor_);
        state.SaveOrLoad.Set(stream, ref bButton_);
        state.SaveOrLoad.Set(stream, ref sebFrame_);
        state.SaveOrLoad.Set(stream, ref bPushing_);
        state.SaveOrLoad.Set(stream, ref buttonFrame_);
        state.SaveOrLoad.Set(stream, ref buttonFramePushing_);
        state.SaveOrLoad.Set(stream, ref bTextBold_);
        state.SaveOrLoad.Set(stream, ref bTextCenter_);
        state.SaveOrLoad.Set(stream, ref textBoldColor_);
        state.SaveOrLoad.Set(stream, ref alpha_);
        state.SaveOrLoad.Set(stream, ref bVisible_);
        state.SaveOrLoad.Set(stream, ref width_);
        state.SaveOrLoad.Set(stream, ref height_);
    }

    private static void _text(object stream, ref string? value)
    {
        if (state.SaveOrLoad.IsLoading(stream))
        {
            value = StreamUtil.ReadString((InputStream)stream);
        }
        else
        {
            StreamUtil.WriteString((OutputStream)stream, value);
        }
    }
}
