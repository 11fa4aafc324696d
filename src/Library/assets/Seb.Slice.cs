/*
 * Fills boxes, bars and windows of any size with the sprites of an animation. Window methods draw
 * their sides and centre, then hand the top and bottom rows to the horizontal bar methods, which
 * place two caps and a middle. Single boxes end in _repeat or _fillRect, which split the box into
 * pieces for _piece, the one place that calls the image and rectangle drawing. Box methods look
 * the sprite up with _slicePart, open a local coordinate system with _beginLocal and close it in a
 * finally block. Parts are found by number, so their order in the animation matters.
 */
using System;
using velmo.quarn.graphics;
using velmo.quarn.type;

namespace velmo.quarn.ui;

/// <summary>
/// Layers and frames as the parts of resizable pictures: one sprite repeated or stretched over a box,
/// three-slice bars (caps and a middle) and nine-slice windows (corners, edges and a centre). Only
/// textured sprites and filled rectangles take part; flips and blends are not applied here.
/// </summary>
public partial class Seb
{
    /// <summary>How a box is filled along one axis.</summary>
    public enum WrapModes
    {
        /// <summary>
        /// Copies at natural size, the last one cut: a 16 wide sprite over 40 gives pieces of 16,
        /// 16 and 8.
        /// </summary>
        Repeat = 0,
        /// <summary>
        /// One piece stretched over the box, but a box smaller than the sprite shows only as much
        /// of the source: 10 wide takes the first 10 columns of 16, unscaled.
        /// </summary>
        Magnify = 1,
        /// <summary>
        /// The whole sprite is stretched or squeezed into the box, so a 10 wide box still shows all
        /// 16 columns.
        /// </summary>
        Scale = 2,
        /// <summary>
        /// The side is given as a percentage of the sprite's own; once DrawRectLayer has turned it
        /// into pixels, the axis is filled as with Magnify.
        /// </summary>
        Ratio = 3,
        /// <summary>
        /// The sprite once at natural size, then its last column or row stretched over what is left
        /// of the box.
        /// </summary>
        Clamp = 4,
    }

    // One piece: the source rectangle (u + su, v + sv, sw, sh) of the sprite's image into (dx, dy, dw, dh).
    private void _piece(Graphics g, int[] sp, float dx, float dy, float dw, float dh, int su, int sv, int sw, int sh)
    {
        // The texture id chooses the drawing: zero and up is an image of the pack, TEXID_FRECT a
        // filled rectangle, and other ids draw nothing.
        int tex = sp[SP_TEX_ID];
        if (tex >= 0)
        {
            // Without a pack, or when the pack gives no image for the id, the piece is left out
            // silently.
            Image? image = Resource != null ? Resource.GetImage(tex) : null;
            if (image != null) g.DrawScaledImage(image, dx, dy, dw, dh, sp[SP_U] + su, sp[SP_V] + sv, sw, sh);
        }
        else if (tex == TEXID_FRECT)
        {
            int c = sp[SP_COLOR];
            // The three colour bytes are passed on and the top byte, the alpha, is dropped. A
            // plain fill has no source, so su, sv, sw and sh do not matter here.
            g.SetColor(Graphics.GetColorOfRGB((c >> 16) & 0xFF, (c >> 8) & 0xFF, c & 0xFF));
            g.FillRect(dx, dy, dw, dh);
        }
    }

    // Copies at natural size from the top left, the last ones cut; a sprite without area draws nothing.
    private void _repeat(Graphics g, int[] sp, float x, float y, int width, int height)
    {
        int w = sp[SP_W], h = sp[SP_H];
        // Beyond having nothing to draw, a zero step would keep the loops below from ever ending.
        if (w <= 0 || h <= 0) return;
        x += sp[SP_TRANS_X];
        y += sp[SP_TRANS_Y];
        for (int fy = 0; fy < height; fy += h)
        {
            // Source and target get the same cut size, so the last row is cropped, not squeezed: h
            // = 16 over a height of 40 gives rows of 16, 16 and 8.
            int rh = Math.Min(h, height - fy);
            for (int fx = 0; fx < width; fx += w)
            {
                int cw = Math.Min(w, width - fx);
                _piece(g, sp, x + fx, y + fy, cw, rh, 0, 0, cw, rh);
            }
        }
    }

    /// <summary>Every layer of a frame repeated over a box of the given percentages of its size.</summary>
    public void DrawRatio(Graphics g, float x, float y, float widthRatio, float heightRatio, int frame)
    {
        for (int i = 0; i < layerHeads_.Length; i++) DrawRatioLayer(g, x, y, widthRatio, heightRatio, frame, i);
    }

    public void DrawRatioLayer(Graphics g, float x, float y, float widthRatio, float heightRatio, int frame, int layer)
    {
        // Zero or negative percentages draw nothing and skip the sprite lookup.
        if (widthRatio <= 0 || heightRatio <= 0) return;
        int[]? sp = _slicePart(frame, layer);
        if (sp == null) return;
        bool local = _beginLocal(g, ref x, ref y);
        try
        {
            // The cast drops fractions: 150 percent of a 33 wide sprite is 49.5 and becomes 49,
            // one full copy and one cut to 16.
            _repeat(g, sp, x, y, (int)(sp[SP_W] * widthRatio / 100), (int)(sp[SP_H] * heightRatio / 100));
        }
        finally
        {
            if (local) g.EndLocalCoordination();
        }
    }

    public void DrawRepeat(Graphics g, float x, float y, int width, int height, int frame) => DrawRepeatLayer(g, x, y, width, height, frame, 0);

    /// <summary>A box filled with copies of the layer's sprite; −1 for a side means the sprite's own.</summary>
    public void DrawRepeatLayer(Graphics g, float x, float y, int width, int height, int frame, int layer)
    {
        int[]? sp = _slicePart(frame, layer);
        if (sp == null) return;
        // Only −1 stands for the sprite's own side. Zero or another negative number leaves the
        // loops of _repeat without a turn, so nothing is drawn. Callers that compute a side by
        // subtraction must therefore keep it from reaching −1 by accident.
        if (width == -1) width = sp[SP_W];
        if (height == -1) height = sp[SP_H];
        bool local = _beginLocal(g, ref x, ref y);
        try
        {
            _repeat(g, sp, x, y, width, height);
        }
        finally
        {
            if (local) g.EndLocalCoordination();
        }
    }

    public void DrawRect(Graphics g, float x, float y, int width, int height, int frame, WrapModes horizontalWrap, WrapModes verticalWrap) =>
        DrawRectLayer(g, x, y, width, height, frame, 0, horizontalWrap, verticalWrap);

    /// <summary>A box filled with the layer's sprite by a wrap mode per axis.</summary>
    public void DrawRectLayer(Graphics g, float x, float y, int width, int height, int frame, int layer, WrapModes horizontalWrap, WrapModes verticalWrap)
    {
        int[]? sp = _slicePart(frame, layer);
        if (sp == null) return;
        int w = sp[SP_W], h = sp[SP_H];
        // _fillRect steps by these sides, so they must be positive before it is called.
        if (w <= 0 || h <= 0) return;
        // Percentages are resolved before −1 is replaced; the other way round, the sprite's own
        // size would be read as a percentage. With w = 50, a width of 150 becomes 75, while −1
        // passes through and becomes 50 below.
        if (horizontalWrap == WrapModes.Ratio && width >= 0) width = w * width / 100;
        if (verticalWrap == WrapModes.Ratio && height >= 0) height = h * height / 100;
        if (width == -1) width = w;
        if (height == -1) height = h;
        bool local = _beginLocal(g, ref x, ref y);
        try
        {
            _fillRect(g, sp, x + sp[SP_TRANS_X], y + sp[SP_TRANS_Y], width, height, horizontalWrap, verticalWrap);
        }
        finally
        {
            if (local) g.EndLocalCoordination();
        }
    }

    private void _fillRect(Graphics g, int[] sp, float x, float y, int W, int H, WrapModes hw, WrapModes vw)
    {
        // Needs a sprite with positive sides, or the loops would not advance. In each turn sw and
        // sh are the part of the source taken, tw and th the size it is drawn at; where they
        // differ, the piece is scaled.
        int w = sp[SP_W], h = sp[SP_H];
        bool hClamp = hw == WrapModes.Clamp, vClamp = vw == WrapModes.Clamp;
        float filledH = 0;
        while (filledH < H)
        {
            float r = H - filledH;
            float sh = vw == WrapModes.Scale ? h : Math.Min(r, h);
            // Repeat and Clamp advance by at most one sprite height. The other modes take all that
            // remains, so their outer loop runs once.
            float th = vw == WrapModes.Repeat || vClamp ? Math.Min(r, h) : r;
            float filledW = 0;
            while (filledW < W)
            {
                float q = W - filledW;
                // The source is the full width when more than that is left or when the mode is
                // Scale, otherwise just the remaining columns.
                float sw = q > w || hw == WrapModes.Scale ? w : q;
                // With w = 16 and 40 to fill, Repeat draws 16 and comes round again, Clamp draws
                // 16 and stops, and the rest draw 40 at once.
                float tw = hClamp ? sw : q > w && hw == WrapModes.Repeat ? w : q;
                float px = x + filledW, py = y + filledH;
                // The small addition keeps a float that lies just under a whole number from losing
                // a pixel in the cast.
                _piece(g, sp, px, py, tw, th, 0, 0, (int)(sw + 0.001f), (int)(sh + 0.001f));
                if (vClamp && th < H)
                {
                    // The sprite's last row, one pixel high, is stretched down to the bottom of
                    // the box. It is done for each column piece, so it follows a repeated pattern
                    // across.
                    _piece(g, sp, px, py + th, tw, H - th, 0, (int)th - 1, (int)(sw + 0.001f), 1);
                }
                if (hClamp && W > tw)
                {
                    // The same sideways: the last column is stretched to the right edge.
                    _piece(g, sp, px + tw, py, W - tw, th, (int)tw - 1, 0, 1, (int)(sh + 0.001f));
                }
                filledW += tw;
                // The stretched column has already filled the row, so another turn would draw over
                // it.
                if (hClamp) break;
            }
            filledH += th;
            if (vClamp) break;
        }
        if (hClamp && vClamp && W > w && H > h)
        {
            // With both axes clamped, the two strips leave the lower right corner open; the
            // sprite's last pixel fills it. For a 16 by 16 sprite in a 40 by 30 box that is 24 by
            // 14.
            _piece(g, sp, x + w, y + h, W - w, H - h, w - 1, h - 1, 1, 1);
        }
    }

    // The sprite a slice operation draws from: the layer's decoded sprite at the frame, none when it has none.
    private int[]? _slicePart(int frame, int layer)
    {
        // The frame is wrapped first; a negative result means there is no frame to show. Layer
        // numbers are not wrapped, so one out of range gives null and the callers draw nothing.
        int f = WrapFrame(frame);
        if (f < 0 || layer < 0 || layer >= layerHeads_.Length) return null;
        return GetSpriteLocal(f, layer);
    }

    // Under a local matrix the box position becomes a local coordinate system (closed by the caller when opened).
    private static bool _beginLocal(Graphics g, ref float x, ref float y)
    {
        // Read before the coordinate system is begun and handed back, because the caller ends it
        // only when this was true.
        bool local = g.CheckLocalMatrix();
        // x and y go in by reference, so whatever is drawn before the end must use the values as
        // they are after this call.
        g.BeginLocalCoordination(ref x, ref y);
        return local;
    }

    private bool _isNone(int frame, int layer)
    {
        // Lets the window methods skip an absent centre; a missing sprite and one marked as having
        // no texture count alike.
        int[]? sp = _slicePart(frame, layer);
        return sp == null || sp[SP_TEX_ID] == TEXID_NONE;
    }

    // ---------------------------------------------------------------- three-slice bars from frames

    /// <summary>A bar from frames head (left cap), head + 1 (middle) and head + 2 (right cap).</summary>
    public void DrawHorizontal(Graphics g, float x, float y, int width, int head)
    {
        // The sign of the left cap's X chooses how the bar is measured. Negative: the cap reaches
        // out to the left of its origin, and x and x + width are the origins of the two caps.
        // Otherwise x and x + width are the outer edges of the bar.
        Rect L = GetBRect(head), R = GetBRect(head + 2);
        if (L.X < 0)
        {
            // The middle spans from the left cap's right edge to the right cap's left edge. With
            // L.Right = 6, R.X = −6 and width 100 it is 88 long, from x + 6 to x + 94.
            int mid = R.X + width - L.Right;
            if (mid > 0) DrawRepeatLayer(g, x + L.Right, y, mid, -1, head + 1, 0);
            Draw(g, x, y, head, -1);
            Draw(g, x + width, y, head + 2, -1);
        }
        else
        {
            // A bar is never narrower than its two caps: with caps of 10 and 10, a width of 15
            // becomes 20 and the middle falls away, while 100 leaves a middle of 80.
            width = Math.Max(width, L.Width + R.Width);
            int mid = width - L.Width - R.Width;
            if (mid > 0) DrawRepeatLayer(g, x + L.Width, y, mid, -1, head + 1, 0);
            // The caps come after the middle, so they lie on top where parts overlap.
            Draw(g, x, y, head, -1);
            Draw(g, x + width - R.Width, y, head + 2, -1);
        }
    }

    public void DrawHorizontalRect(Graphics g, float x, float y, int width, int height, int head)
    {
        // Works as DrawHorizontal does, with a height of its own: all three parts are scaled to
        // it, the caps keep their width, and the middle repeats sideways.
        Rect L = GetBRect(head), R = GetBRect(head + 2);
        // A height of −1 takes the middle frame's bounds, so the caps are fitted to the middle.
        if (height == -1) height = GetBRect(head + 1).Height;
        if (L.X < 0)
        {
            int mid = R.X + width - L.Right;
            if (mid > 0) DrawRectLayer(g, x + L.Right, y, mid, height, head + 1, 0, WrapModes.Repeat, WrapModes.Scale);
            DrawRectLayer(g, x, y, -1, height, head, 0, WrapModes.Scale, WrapModes.Scale);
            DrawRectLayer(g, x + width, y, -1, height, head + 2, 0, WrapModes.Scale, WrapModes.Scale);
        }
        else
        {
            width = Math.Max(width, L.Width + R.Width);
            int mid = width - L.Width - R.Width;
            if (mid > 0) DrawRectLayer(g, x + L.Width, y, mid, height, head + 1, 0, WrapModes.Repeat, WrapModes.Scale);
            DrawRectLayer(g, x, y, -1, height, head, 0, WrapModes.Scale, WrapModes.Scale);
            DrawRectLayer(g, x + width - R.Width, y, -1, height, head + 2, 0, WrapModes.Scale, WrapModes.Scale);
        }
    }

    public void DrawVertical(Graphics g, float x, float y, int height, int head)
    {
        // DrawHorizontal turned by a quarter: a negative Y of the top cap makes y and y + height
        // the origins of the caps, otherwise they are the outer edges.
        Rect T = GetBRect(head), B = GetBRect(head + 2);
        if (T.Y < 0)
        {
            int mid = B.Y + height - T.Bottom;
            if (mid > 0) DrawRepeatLayer(g, x, y + T.Bottom, -1, mid, head + 1, 0);
            Draw(g, x, y, head, -1);
            Draw(g, x, y + height, head + 2, -1);
        }
        else
        {
            // Keeps the caps from overlapping; at exactly their sum no middle is drawn.
            height = Math.Max(height, T.Height + B.Height);
            int mid = height - T.Height - B.Height;
            if (mid > 0) DrawRepeatLayer(g, x, y + T.Height, -1, mid, head + 1, 0);
            Draw(g, x, y, head, -1);
            Draw(g, x, y + height - B.Height, head + 2, -1);
        }
    }

    public void DrawVerticalRect(Graphics g, float x, float y, int width, int height, int head)
    {
        Rect T = GetBRect(head), B = GetBRect(head + 2);
        // A width of −1 takes the middle frame's width, to which the caps are then scaled as well.
        if (width == -1) width = GetBRect(head + 1).Width;
        if (T.Y < 0)
        {
            int mid = B.Y + height - T.Bottom;
            if (mid > 0) DrawRectLayer(g, x, y + T.Bottom, width, mid, head + 1, 0, WrapModes.Scale, WrapModes.Repeat);
            DrawRectLayer(g, x, y, width, -1, head, 0, WrapModes.Scale, WrapModes.Scale);
            DrawRectLayer(g, x, y + height, width, -1, head + 2, 0, WrapModes.Scale, WrapModes.Scale);
        }
        else
        {
            height = Math.Max(height, T.Height + B.Height);
            int mid = height - T.Height - B.Height;
            if (mid > 0) DrawRectLayer(g, x, y + T.Height, width, mid, head + 1, 0, WrapModes.Scale, WrapModes.Repeat);
            DrawRectLayer(g, x, y, width, -1, head, 0, WrapModes.Scale, WrapModes.Scale);
            DrawRectLayer(g, x, y + height - B.Height, width, -1, head + 2, 0, WrapModes.Scale, WrapModes.Scale);
        }
    }

    // ---------------------------------------------------------------- three-slice bars from layers

    public void DrawHorizontalLayer(Graphics g, float x, float y, int width, int frame, int headLayer)
    {
        // The layers of one frame already have places relative to each other, so a part's own X or
        // Y is subtracted to put its edge where the bar wants it.
        Rect L = GetBRect(frame, headLayer), M = GetBRect(frame, headLayer + 1), R = GetBRect(frame, headLayer + 2);
        if (L.X < 0)
        {
            DrawRepeatLayer(g, x + L.Right, y - M.Y, width, -1, frame, headLayer + 1);
            Draw(g, x, y - L.Y, frame, headLayer);
            Draw(g, x + width - R.X, y - R.Y, frame, headLayer + 2);
        }
        else
        {
            // This also keeps the middle's width below at zero or more; a difference of −1 would
            // be taken by DrawRepeatLayer as the sprite's own width.
            width = Math.Max(width, L.Width + R.Width);
            DrawRepeatLayer(g, x + L.Width - M.X, y - M.Y, width - L.Width - R.Width, -1, frame, headLayer + 1);
            Draw(g, x - L.X, y - L.Y, frame, headLayer);
            // Brings the cap's right edge to x + width: with R.X = 90, R.Width = 10 and width 200
            // it is drawn at x + 100 and covers x + 190 to x + 200.
            Draw(g, x + width - R.X - R.Width, y - R.Y, frame, headLayer + 2);
        }
    }

    public void DrawHorizontalRectLayer(Graphics g, float x, float y, int width, int height, int frame, int headLayer)
    {
        Rect L = GetBRect(frame, headLayer), M = GetBRect(frame, headLayer + 1), R = GetBRect(frame, headLayer + 2);
        // Must be settled before any part is drawn, since the caps are scaled to the same height
        // as the middle.
        if (height == -1) height = M.Height;
        if (L.X < 0)
        {
            // The guard keeps a width of −1 from being read as the sprite's own.
            if (width >= 1) DrawRectLayer(g, x + L.Right, y - M.Y, width, height, frame, headLayer + 1, WrapModes.Repeat, WrapModes.Scale);
            DrawRectLayer(g, x, y - L.Y, -1, height, frame, headLayer, WrapModes.Scale, WrapModes.Scale);
            DrawRectLayer(g, x + width - R.X, y - R.Y, -1, height, frame, headLayer + 2, WrapModes.Scale, WrapModes.Scale);
        }
        else
        {
            width = Math.Max(width, L.Width + R.Width);
            int mid = width - L.Width - R.Width;
            if (mid > 0) DrawRectLayer(g, x + L.Width - M.X, y - M.Y, mid, height, frame, headLayer + 1, WrapModes.Repeat, WrapModes.Scale);
            DrawRectLayer(g, x - L.X, y - L.Y, -1, height, frame, headLayer, WrapModes.Scale, WrapModes.Scale);
            DrawRectLayer(g, x + width - R.X - R.Width, y - R.Y, -1, height, frame, headLayer + 2, WrapModes.Scale, WrapModes.Scale);
        }
    }

    public void DrawVerticalLayer(Graphics g, float x, float y, int height, int frame, int headLayer)
    {
        Rect T = GetBRect(frame, headLayer), M = GetBRect(frame, headLayer + 1), B = GetBRect(frame, headLayer + 2);
        if (T.Y < 0)
        {
            DrawRepeatLayer(g, x - M.X, y + T.Bottom, -1, height, frame, headLayer + 1);
            Draw(g, x - T.X, y, frame, headLayer);
            Draw(g, x - B.X, y + height - B.Y, frame, headLayer + 2);
        }
        else
        {
            // As in the horizontal bar, the middle's height is then at least zero and cannot be
            // mistaken for −1.
            height = Math.Max(height, T.Height + B.Height);
            DrawRepeatLayer(g, x, y + T.Height - M.Y, -1, height - T.Height - B.Height, frame, headLayer + 1);
            Draw(g, x, y - T.Y, frame, headLayer);
            Draw(g, x, y + height - B.Y - B.Height, frame, headLayer + 2);
        }
    }

    public void DrawVerticalRectLayer(Graphics g, float x, float y, int width, int height, int frame, int headLayer)
    {
        Rect T = GetBRect(frame, headLayer), M = GetBRect(frame, headLayer + 1), B = GetBRect(frame, headLayer + 2);
        // A width of −1 means the middle layer's own; the middle is scaled across to it and
        // repeated downwards.
        if (width == -1) width = M.Width;
        if (T.Y < 0)
        {
            if (height > 0) DrawRectLayer(g, x - M.X, y + T.Bottom, width, height, frame, headLayer + 1, WrapModes.Scale, WrapModes.Repeat);
            DrawRectLayer(g, x - T.X, y, width, T.Height, frame, headLayer, WrapModes.Scale, WrapModes.Scale);
            DrawRectLayer(g, x - B.X, y + height - B.Y, width, T.Height, frame, headLayer + 2, WrapModes.Scale, WrapModes.Scale);
        }
        else
        {
            height = Math.Max(height, T.Height + B.Height);
            int mid = height - T.Height - B.Height;
            if (mid > 0) DrawRectLayer(g, x - M.X, y + T.Bottom, width, mid, frame, headLayer + 1, WrapModes.Scale, WrapModes.Repeat);
            DrawRectLayer(g, x, y - T.Y, width, T.Height, frame, headLayer, WrapModes.Scale, WrapModes.Scale);
            DrawRectLayer(g, x, y + height - B.Y - B.Height, width, B.Height, frame, headLayer + 2, WrapModes.Scale, WrapModes.Scale);
        }
    }

    // ---------------------------------------------------------------- nine-slice windows

    /// <summary>A window from frames head to head + 8: the top row, the middle row and the bottom row.</summary>
    public void DrawRect(Graphics g, float x, float y, int width, int height, int head)
    {
        // The top left corner's X decides, as in DrawHorizontal, whether the box runs through the
        // corners' origins or along their outer edges.
        Rect TL = GetBRect(head), TR = GetBRect(head + 2), BL = GetBRect(head + 6);
        if (TL.X < 0)
        {
            // The room between the corners on the left: with TL.Bottom = 8, BL.Y = −8 and height
            // 60 the sides are 44 long. When the corners meet, the sides and the centre are left
            // out.
            int h2 = BL.Y + height - TL.Bottom;
            if (h2 > 0)
            {
                DrawRepeatLayer(g, x, y + TL.Bottom, -1, h2, head + 3, 0);
                if (!_isNone(head + 4, 0)) DrawRepeatLayer(g, x, y, width, height, head + 4, 0);
                DrawRepeatLayer(g, x + width, y + TR.Bottom, -1, h2, head + 5, 0);
            }
            // The rows come last, so the frame's top and bottom cover the edges of the centre,
            // which was filled over the whole box.
            DrawHorizontal(g, x, y, width, head);
            DrawHorizontal(g, x, y + height, width, head + 6);
        }
        else
        {
            // Grown to hold the corners before mw and mh are derived, so neither can be negative.
            // DrawHorizontal applies the same rule to each row from its own caps.
            height = Math.Max(height, TL.Height + BL.Height);
            width = Math.Max(width, TL.Width + TR.Width);
            int mw = width - TL.Width - TR.Width, mh = height - TL.Height - BL.Height;
            if (mw >= 1 && mh >= 1)
            {
                DrawRepeatLayer(g, x, y + TL.Height, -1, mh, head + 3, 0);
                if (!_isNone(head + 4, 0)) DrawRepeatLayer(g, x + TL.Width, y + TL.Height, mw, mh, head + 4, 0);
                DrawRepeatLayer(g, x + width - TR.Width, y + TR.Height, -1, mh, head + 5, 0);
            }
            DrawHorizontal(g, x, y, width, head);
            DrawHorizontal(g, x, y + height - BL.Height, width, head + 6);
        }
    }

    /// <summary>The same window from layers headLayer to headLayer + 8 of one frame.</summary>
    public void DrawRectLayer(Graphics g, float x, float y, int width, int height, int frame, int headLayer)
    {
        Rect TL = GetBRect(frame, headLayer), TR = GetBRect(frame, headLayer + 2), BL = GetBRect(frame, headLayer + 6);
        if (TL.X < 0)
        {
            DrawRepeatLayer(g, x, y + TL.Bottom, -1, height, frame, headLayer + 3);
            if (!_isNone(frame, headLayer + 4)) DrawRepeatLayer(g, x, y, width, height, frame, headLayer + 4);
            DrawRepeatLayer(g, x + width - TR.X, y + TR.Bottom, -1, height, frame, headLayer + 5);
            DrawHorizontalLayer(g, x, y + TL.Y, width, frame, headLayer);
            DrawHorizontalLayer(g, x, y + height, width, frame, headLayer + 6);
        }
        else
        {
            height = Math.Max(height, TL.Height + BL.Height);
            width = Math.Max(width, TL.Width + TR.Width);
            int mw = width - TL.Width - TR.Width, mh = height - TL.Height - BL.Height;
            if (mw >= 1 && mh >= 1)
            {
                Rect RE = GetBRect(frame, headLayer + 5);
                // The sides and the centre start from the window's y because _repeat adds each
                // sprite's own offset within the frame.
                DrawRepeatLayer(g, x, y, -1, mh, frame, headLayer + 3);
                if (!_isNone(frame, headLayer + 4)) DrawRepeatLayer(g, x, y, mw, mh, frame, headLayer + 4);
                // The side's X is taken off so that the offset added later does not count twice:
                // with width 200, RE.X = 90 and TR.Width = 10 it is drawn at x + 100 and lands on
                // x + 190.
                DrawRepeatLayer(g, x + width - RE.X - TR.Width, y, -1, mh, frame, headLayer + 5);
            }
            DrawHorizontalLayer(g, x, y, width, frame, headLayer);
            DrawHorizontalLayer(g, x, y + height - BL.Height, width, frame, headLayer + 6);
        }
    }
}
