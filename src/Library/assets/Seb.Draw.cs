using System;
using System.Collections.Generic;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.util;

namespace velmo.quarn.ui;

/// <summary>
/// Drawing frames: one sprite, one layer or all layers, at a point, anchored to the frame's bounds or by
/// depth groups; and the automatic animation that advances what was drawn through the current-frame
/// calls by one frame per application frame.
/// </summary>
public partial class Seb
{
    // The animations drawn through a current-frame call in this repaint; the list only grows and its
    // entries are reused, so registering allocates nothing once it is long enough.
    private static List<Seb> thisFrameRenderSebs_ => thisFrameRenderSebsSlot_.Value!;
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<List<Seb>> thisFrameRenderSebsSlot_ = new ContextLocal<List<Seb>>(() => new List<Seb>());

    private static int thisFrameRenderSebCount_
    {
        get => thisFrameRenderSebCountSlot_.Value;
        set => thisFrameRenderSebCountSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<int> thisFrameRenderSebCountSlot_ = new ContextValue<int>();


    /// <summary>True: the current-frame calls advance animations by themselves; false: <see cref="Frame"/> does.</summary>
    public static bool AutoAnimation
    {
        get => autoAnimationSlot_.Value;
        set => autoAnimationSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<bool> autoAnimationSlot_ = new ContextValue<bool>();

    // ---------------------------------------------------------------- one sprite

    /// <summary>The image of a texture id in an image array; none for a shape id or an id past the array (logged).</summary>
    public Image? GetImage(Image?[]? imgs, int texId)
    {
        if (texId < 0) return null;
        if (imgs != null && texId < imgs.Length) return imgs[texId];
        Log.Info(name_ + " のテクスチャIDが画像配列の範囲外を指しています。" + texId + "/" + (imgs?.Length ?? 0), null);
        return null;
    }

    public void Draw(Graphics g, float x, float y, Image?[]? img, int[]? sp) => Draw(g, x, y, img, null, sp);

    /// <summary>Draws one decoded sprite at (x, y), custom images before the image array.</summary>
    public void Draw(Graphics g, float x, float y, Image?[]? img, Dictionary<int, Image>? customImages, int[]? sp)
    {
        if (sp == null) return;
        float dx = offset_[0] + sp[SP_TRANS_X], dy = offset_[1] + sp[SP_TRANS_Y];
        bool pushed = g.CheckLocalMatrix();
        if (pushed)
        {
            g.PushMatrix(Matrix.TranslateTemporary(dx, dy));
        }
        else
        {
            x += dx;
            y += dy;
        }
        bool blended = false;
        try
        {
            int blend = sp[SP_BLEND];
            if (blend != 0)
            {
                int s = (sp[SP_COLOR] >> 24) & 0xFF;
                if (g.GetRenderModeOperator() == Graphics.OP_REPL && g.GetRenderModeSrcRatio() != 255)
                {
                    int product = s * g.GetRenderModeSrcRatio();
                    s = product < 65280 ? product / 255 : 255;
                }
                blended = true;
                switch (blend)
                {
                    case 1: g.PushRenderMode(Graphics.OP_ADD, s, 255 - s); break;
                    case 2: g.PushRenderMode(Graphics.OP_ADD, s, 255); break;
                    case 3: g.PushRenderMode(Graphics.OP_SUB, s, 255); break;
                    default: blended = false; break;
                }
            }
            int tex = sp[SP_TEX_ID];
            if (tex >= 0)
            {
                int flip = sp[SP_REVERS_U] + 2 * sp[SP_REVERS_V];
                if (flip != 0) g.SetFlipMode(flip);
                Image? image = customImages != null && customImages.TryGetValue(tex, out Image? custom) ? custom : GetImage(img, tex);
                try
                {
                    if (image != null) g.DrawImage(image, x, y, sp[SP_U], sp[SP_V], sp[SP_W], sp[SP_H]);
                }
                finally
                {
                    if (flip != 0) g.SetFlipMode(Graphics.FLIP_NONE);
                }
            }
            else if (tex == TEXID_FRECT || tex == TEXID_RECT || tex == TEXID_LINE)
            {
                int c = sp[SP_COLOR];
                g.SetColor(Graphics.GetColorOfRGB((c >> 16) & 0xFF, (c >> 8) & 0xFF, c & 0xFF));
                if (tex == TEXID_FRECT) g.FillRect(x, y, sp[SP_W], sp[SP_H]);
                else if (tex == TEXID_RECT) g.DrawRect(x, y, sp[SP_W], sp[SP_H]);
                else g.DrawLine(x, y, x + sp[SP_W], y + sp[SP_H], 1);
            }
        }
        finally
        {
            if (blended) g.PopRenderMode();
            if (pushed) g.PopMatrix();
        }
    }

    // ---------------------------------------------------------------- frames

    /// <summary>A frame number within the frame count, keeping its mirror part; an animation without frames has none.</summary>
    public int WrapFrame(int frame)
    {
        if (maxFrame_ <= 0) return -1;
        return frame % FLIP_FRAME % maxFrame_ + frame / FLIP_FRAME * FLIP_FRAME;
    }

    public void _draw(Graphics g, float x, float y, Image?[]? img, Dictionary<int, Image>? customImages, int frame, int lineNo)
    {
        if (maxFrame_ <= 0 || frame < 0) return;
        if (lineNo == -1)
        {
            int[]?[] sprites = GetSpritesLocal(frame);
            for (int i = 0; i < sprites.Length; i++) Draw(g, x, y, img, customImages, sprites[i]);
        }
        else
        {
            Draw(g, x, y, img, customImages, GetSpriteLocal(frame, lineNo));
        }
    }

    public void _draw(Graphics g, float x, float y, Image?[]? img, int frame, int lineNo) => _draw(g, x, y, img, null, frame, lineNo);

    public void DrawFrame(Graphics g, float x, float y, Image?[]? img, int frame, int lineNo) => _draw(g, x, y, img, null, frame, lineNo);

    public void DrawFrame(Graphics g, float x, float y, Image?[]? img, Dictionary<int, Image>? customImages, int frame, int lineNo) =>
        _draw(g, x, y, img, customImages, frame, lineNo);

    /// <summary>A frame (wrapped into the frame count) with the pack's images.</summary>
    public void Draw(Graphics g, float x, float y, int frame, int layer) =>
        _draw(g, x, y, img, Resource?.CustomImages, WrapFrame(frame), layer);

    /// <summary>All layers of the current frame; registers the animation for automatic animation.</summary>
    public void Draw(Graphics g, float x, float y)
    {
        PushThisFrameRender();
        _draw(g, x, y, img, Resource?.CustomImages, currentFrame_, -1);
    }

    public void Draw(Graphics g, float x, float y, Image?[]? img, int lineNo)
    {
        PushThisFrameRender();
        _draw(g, x, y, img, null, currentFrame_, lineNo);
    }

    public void Draw(Graphics g, float x, float y, Image?[]? img, Dictionary<int, Image>? customImages, int lineNo)
    {
        PushThisFrameRender();
        _draw(g, x, y, img, customImages, currentFrame_, lineNo);
    }

    // ---------------------------------------------------------------- anchored

    /// <summary>Where the frame's bounds put (x, y) for the anchor, in the renderer's shared pair.</summary>
    public float[] GetAnchorPositionF(float x, float y, int frame, int anchor)
    {
        Rect r = GetBRect(frame);
        if ((anchor & (Graphics.ANCHOR_LEFT | Graphics.ANCHOR_CENTER | Graphics.ANCHOR_RIGHT)) != 0) x -= r.X;
        if ((anchor & (Graphics.ANCHOR_TOP | Graphics.ANCHOR_MIDDLE | Graphics.ANCHOR_BOTTOM)) != 0) y -= r.Y;
        return Graphics.GetAnchorPositionF(x, y, r.Width, r.Height, anchor);
    }

    public float[] GetAnchorPosition(float x, float y, int frame, int anchor) => GetAnchorPositionF(x, y, frame, anchor);

    public void DrawAnchor(Graphics g, float x, float y, int anchor)
    {
        PushThisFrameRender();
        _drawAnchor(g, x, y, currentFrame_, -1, anchor);
    }

    public void DrawAnchor(Graphics g, float x, float y, int frame, int anchor) => _drawAnchor(g, x, y, WrapFrame(frame), -1, anchor);

    public void DrawAnchor(Graphics g, float x, float y, int frame, int layer, int anchor) => _drawAnchor(g, x, y, WrapFrame(frame), layer, anchor);

    private void _drawAnchor(Graphics g, float x, float y, int frame, int layer, int anchor)
    {
        if (frame < 0) return;
        float[] p = GetAnchorPositionF(0, 0, frame, anchor);
        SetOffset(p[0], p[1]);
        try
        {
            _draw(g, x, y, img, Resource?.CustomImages, frame, layer);
        }
        finally
        {
            ClearOffset();
        }
    }

    public void SetOffset(float x, float y)
    {
        offset_[0] = x;
        offset_[1] = y;
    }

    public void ClearOffset() => SetOffset(0, 0);

    public void SetClip(int x, int y, int w, int h)
    {
    }

    public int[]? GetClip() => null;

    public void ClearClip()
    {
    }

    // ---------------------------------------------------------------- depth-sorted

    public void Render(Graphics g, float x, float y, int frame) => RenderLayer(g, new PointF(x, y, 0), float.NaN, frame, -1);

    public void RenderLayer(Graphics g, float x, float y, int frame, int layer) => RenderLayer(g, new PointF(x, y, 0), float.NaN, frame, layer);

    public void Render(Graphics g, float x, float y, float depth, int frame) => RenderLayer(g, new PointF(x, y, 0), depth, frame, -1);

    public void RenderLayer(Graphics g, float x, float y, float depth, int frame, int layer) => RenderLayer(g, new PointF(x, y, 0), depth, frame, layer);

    public void Render(Graphics g, PointF pos, int frame) => RenderLayer(g, pos, float.NaN, frame, -1);

    public void RenderLayer(Graphics g, PointF pos, int frame, int layer) => RenderLayer(g, pos, float.NaN, frame, layer);

    public void Render(Graphics g, PointF pos, float depth, int frame) => RenderLayer(g, pos, depth, frame, -1);

    /// <summary>Draws a frame into a depth-sorted scene: one layer at a depth, or every depth group at its own.</summary>
    public void RenderLayer(Graphics g, PointF pos, float depth, int frame, int layer)
    {
        if (layer != -1)
        {
            g.SetDepth(float.IsNaN(depth) ? pos.Y : depth);
            Draw(g, pos.X, pos.Y - pos.H, frame, layer);
            return;
        }
        bool missing = float.IsNaN(depth);
        if (missing) depth = pos.Y;
        DepthDelegate? method = DepthMethod;
        float b = missing || method == null ? 0 : depth - method(pos.X, pos.Y);
        _renderGroups(g, pos, depth, b, frame, false, 0);
    }

    /// <summary>Draws one depth group at its depth.</summary>
    public void Render(Graphics g, PointF pos, float depth, int frame, DepthInfo di)
    {
        DepthDelegate? method = DepthMethod;
        g.SetDepth(method != null ? method(pos.X + di.x, pos.Y + di.y) : di.depth + depth);
        for (int l = di.start; l <= di.GetLast(); l++) Draw(g, pos.X, pos.Y - pos.H, frame, l);
    }

    public void RenderAnchor(Graphics g, float x, float y, float depth, int frame, int layer, int anchor) =>
        RenderAnchor(g, new PointF(x, y, 0), depth, frame, layer, anchor);

    public void RenderAnchor(Graphics g, float x, float y, float depth, int frame, int anchor) =>
        RenderAnchor(g, new PointF(x, y, 0), depth, frame, -1, anchor);

    public void RenderAnchor(Graphics g, PointF pos, float depth, int frame, int anchor) => RenderAnchor(g, pos, depth, frame, -1, anchor);

    public void RenderAnchor(Graphics g, float x, float y, float depth, int anchor)
    {
        PushThisFrameRender();
        RenderAnchor(g, new PointF(x, y, 0), depth, currentFrame_, -1, anchor);
    }

    public void RenderAnchor(Graphics g, PointF pos, float depth, int anchor)
    {
        PushThisFrameRender();
        RenderAnchor(g, pos, depth, currentFrame_, -1, anchor);
    }

    public void RenderAnchor(Graphics g, PointF pos, float depth, int frame, int layer, int anchor)
    {
        if (layer != -1)
        {
            g.SetDepth(depth);
            DrawAnchor(g, pos.X, pos.Y - pos.H, frame, layer, anchor);
            return;
        }
        DepthDelegate? method = DepthMethod;
        float b = method != null ? depth - method(pos.X, pos.Y) : 0;
        _renderGroups(g, pos, depth, b, frame, true, anchor);
    }

    private void _renderGroups(Graphics g, PointF pos, float depth, float b, int frame, bool anchored, int anchor)
    {
        int f = WrapFrame(frame);
        if (f < 0) return;
        DepthInfo[]? groups = GetDepthInfo(f, 1);
        if (groups == null) return;
        DepthDelegate? method = DepthMethod;
        foreach (DepthInfo group in groups)
        {
            g.SetDepth(method != null ? b + method(pos.X + group.x, pos.Y + group.y) : depth + group.depth);
            for (int l = group.start; l <= group.GetLast(); l++)
            {
                if (anchored) DrawAnchor(g, pos.X, pos.Y - pos.H, f, l, anchor);
                else Draw(g, pos.X, pos.Y - pos.H, f, l);
            }
        }
    }

    // ---------------------------------------------------------------- automatic animation

    /// <summary>Registers the animation for this repaint; one not drawn in the previous frame starts again at 0.</summary>
    public bool PushThisFrameRender()
    {
        if (!AutoAnimation || isThisFrameRedner_) return false;
        int frames = IApplication.GetCurrentApp()?.GetTotalFrames() ?? 0;
        if (frames - lastRenderFrame_ > 1) currentFrame_ = 0;
        if (thisFrameRenderSebCount_ == thisFrameRenderSebs_.Count) thisFrameRenderSebs_.Add(this);
        else thisFrameRenderSebs_[thisFrameRenderSebCount_] = this;
        thisFrameRenderSebCount_++;
        isThisFrameRedner_ = true;
        lastRenderFrame_ = frames;
        return true;
    }

    /// <summary>The shell's call at each repaint: every animation drawn in the last one goes one frame on.</summary>
    public static void ThisFrameRenderAnimation()
    {
        if (!AutoAnimation) return;
        for (int i = 0; i < thisFrameRenderSebCount_; i++)
        {
            Seb s = thisFrameRenderSebs_[i];
            if (s.maxFrame_ > 0) s.currentFrame_ = (s.currentFrame_ + 1) % s.maxFrame_;
        }
    }

    /// <summary>The shell's call at each repaint, after <see cref="ThisFrameRenderAnimation"/>: the list starts empty again.</summary>
    public static void ResetThisFrameRender()
    {
        if (!AutoAnimation) return;
        for (int i = 0; i < thisFrameRenderSebCount_; i++) thisFrameRenderSebs_[i].isThisFrameRedner_ = false;
        thisFrameRenderSebCount_ = 0;
    }

    /// <summary>Without automatic animation, one frame on (the screens call it once per update).</summary>
    public void Frame()
    {
        if (!AutoAnimation && IApplication.commonFramesUpdate_ && maxFrame_ > 0)
        {
            currentFrame_ = (currentFrame_ + 1) % maxFrame_;
        }
    }
}
