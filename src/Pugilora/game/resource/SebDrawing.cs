using System;
using velmo.quarn.graph;
using velmo.quarn.graphics;
using java.lang;
using velmo.quarn.ui;
using velmo.quarn.util;

/// <summary>
/// The drawing rules the two <c>ResourceManagerExtension</c> sets share, with the few points where the
/// screens' set and the town's set differ passed in as a switch. Nothing here allocates: the sprite
/// entries are the sequence's reused work arrays.
/// </summary>
internal static class SebDrawing
{
    /// <summary>The origin kind of the screens' set that mirrors a layer about its own left edge.</summary>
    public const int ORIGIN_LEFT = 1;

    /// <summary>
    /// One frame of a sequence: all layers (layer −1) or one, with the layers' own images (imgId −1) or one
    /// image in their place, at a scale in percent. <paramref name="editor"/> picks the screens' rules:
    /// frame −1 as frame 0, a layer without an image of its own never drawn, and the mirrored start taken
    /// from <paramref name="originKind"/> instead of the scale.
    /// </summary>
    public static int Draw(ResourceManager source, Graphics g, int baseX, int baseY, int sebId, int frame, int imgId, int layer, int scale,
        int anchor, int flipMode, bool editor, int originKind)
    {
        // An empty slot or a sequence without frames has nothing to show; the remainder would divide by zero.
        Seb? seb = source.seb[sebId];
        int frames = seb?.GetMaxFrame() ?? 0;
        if (seb == null || frames <= 0)
        {
            g.SetFlipMode(Graphics.FLIP_NONE);
            return scale;
        }
        if (editor && frame == -1) frame = 0;
        frame %= frames;
        g.SetFlipMode(flipMode);
        Image?[] images = source.img;
        if (layer != -1)
        {
            // One layer is looked up alone: a figure draws its layers one by one, and looking every layer
            // up for each of them made its drawing grow with the square of its layers.
            int[]? one = seb.GetSprite(frame, layer);
            if (one != null) DrawLayer(images, g, one, baseX, baseY, imgId, scale, anchor, flipMode, editor, originKind);
        }
        else
        {
            int[]?[] sprites = seb.GetSprites(frame);
            for (int i = 0; i < sprites.Length; i++)
            {
                // A layer that has no sprite at this frame shows nothing at it.
                int[]? e = sprites[i];
                if (e != null) DrawLayer(images, g, e, baseX, baseY, imgId, scale, anchor, flipMode, editor, originKind);
            }
        }
        g.SetFlipMode(Graphics.FLIP_NONE);
        return scale;
    }

    /// <summary>
    /// One looked-up sprite entry by the rules of <see cref="Draw"/>, with the images of its pack. It leaves
    /// the flip mode as the entry's own mirroring set it; the caller puts it back.
    /// </summary>
    public static void DrawLayer(Image?[] images, Graphics g, int[] e, int baseX, int baseY, int imgId, int scale, int anchor, int flipMode,
        bool editor, int originKind)
    {
        int own = e[Seb.SP_TEX_ID];
        if (editor && own == Seb.TEXID_NONE) return;
        int id = imgId != -1 ? imgId : own;
        // The format's special kinds (shapes, lines, depth marks) are no pictures.
        if (id < 0) return;
        int w = e[Seb.SP_W], h = e[Seb.SP_H], tx = e[Seb.SP_TRANS_X], ty = e[Seb.SP_TRANS_Y];
        bool mirrored = (flipMode == Graphics.FLIP_HORIZONTAL) ^ (e[Seb.SP_REVERS_U] != 0);
        bool flipped = flipMode == Graphics.FLIP_VERTICAL || e[Seb.SP_REVERS_V] != 0;
        int x;
        if (mirrored)
        {
            g.SetFlipMode(Graphics.FLIP_HORIZONTAL);
            // The screens mirror about the base point or the layer's left edge whatever the scale; the
            // town mirrors about the layer's offset as scaled.
            x = editor ? baseX - 2 * (originKind == ORIGIN_LEFT ? tx : tx + w / 2) : baseX - tx * scale * 2 / 100;
        }
        else
        {
            g.SetFlipMode(flipped ? Graphics.FLIP_VERTICAL : Graphics.FLIP_NONE);
            x = baseX;
        }
        // An id the pack does not hold is a missing image, like an empty slot.
        Image? image = id < images.Length ? images[id] : null;
        if (scale == 100)
        {
            if (BitUtil.Check(anchor, Graphics.ANCHOR_CENTER)) x -= w / 2;
            else if (BitUtil.Check(anchor, Graphics.ANCHOR_RIGHT)) x -= w;
            int y;
            if (BitUtil.Check(anchor, Graphics.ANCHOR_MIDDLE)) y = baseY - (h - ty) / 2;
            else if (BitUtil.Check(anchor, Graphics.ANCHOR_BOTTOM)) y = baseY - (h - ty);
            else y = baseY;
            if (image == null)
            {
                Log.Info("error", null);
                return;
            }
            g.DrawImage(image, x + tx, y + ty, e[Seb.SP_U], e[Seb.SP_V], w, h);
        }
        else
        {
            float s = scale / 100f;
            int sw = (int)(s * w), sh = (int)(s * h);
            x += (int)(s * tx);
            int y = baseY + (int)(s * ty);
            if (mirrored)
            {
                x += sw - w;
            }
            else if (flipped)
            {
                y += sh - h;
            }
            else if (flipMode == Graphics.FLIP_ROTATE)
            {
                x += sw - w;
                y += sh - h;
            }
            g.DrawScaledImage(image, x, y, sw, sh, e[Seb.SP_U], e[Seb.SP_V], w, h);
        }
    }

    /// <summary>
    /// One frame scaled by whole-percent sizes: every layer's size is cut to whole pixels first, and its
    /// offset scaled by the ratio that cut leaves. Flips and anchors play no part.
    /// </summary>
    public static void DrawScaled(ResourceManager source, Graphics g, int x, int y, int sebId, int frame, int layer, int scale)
    {
        Seb? seb = source.seb[sebId];
        int frames = seb?.GetMaxFrame() ?? 0;
        if (seb == null || frames <= 0) return;
        int[]?[] sprites = seb.GetSprites(Math.Abs(frame % frames));
        int n = seb.GetLayersNum();
        Image?[] images = source.img;
        for (int i = 0; i < n; i++)
        {
            if (layer != -1 && layer != i) continue;
            int[]? e = sprites[i];
            if (e == null) continue;
            int id = e[Seb.SP_TEX_ID];
            if (id < 0) continue;
            int w = e[Seb.SP_W], h = e[Seb.SP_H];
            // A layer of no width or height shows nothing, and has no ratio to scale its offset by.
            if (w == 0 || h == 0) continue;
            int qw = w * scale / 100, qh = h * scale / 100;
            int width = qw == -1 ? w : qw, height = qh == -1 ? h : qh;
            int rx = qw * 100 / w, ry = qh * 100 / h;
            int dx = x + rx * e[Seb.SP_TRANS_X] / 100, dy = y + ry * e[Seb.SP_TRANS_Y] / 100;
            g.DrawScaledImage(id < images.Length ? images[id] : null, dx, dy, width, height, e[Seb.SP_U], e[Seb.SP_V], w, h);
        }
    }

    /// <summary>The pop-in scale in percent: up to 110, back to 95, up to 106, settling at 100 from frame 18.</summary>
    public static int PopOutScale(int frame)
    {
        if (frame <= 6) return Graph.Easing(60, 110, 5, frame - 2, 80);
        if (frame <= 8) return Graph.Easing(110, 95, 2, frame - 7, 80);
        if (frame <= 10) return Graph.Easing(95, 106, 2, frame - 9, 80);
        return Graph.Easing(106, 100, 7, frame - 11, 0);
    }

    /// <summary>The swing's vertical offset: 0 to 3 pixels and back over a nine-frame round.</summary>
    public static int SwingOffset(int frame)
    {
        int r = (frame - 5) % 9;
        int t = r > 5 ? 11 - r : r;
        return Easing.CubicInOut(0, 3, 5, t);
    }

    /// <summary>Per image of the pack, the number of its image-list option "aN" in element 0 (0 without one).</summary>
    public static int[][] LoadImageAnimationInfos(ResourceManager source)
    {
        var infos = new int[source.img.Length][];
        for (int i = 0; i < infos.Length; i++) infos[i] = new int[2];
        string[] lines = source.GetList(ResourceManager.RES_IMAGE);
        for (int i = 0; i < lines.Length && i < infos.Length; i++)
        {
            string[] cells = StringUtil.Split(lines[i], ",");
            for (int c = 1; c < cells.Length; c++)
            {
                string cell = cells[c].ToLowerInvariant();
                if (cell.StartsWith('a'))
                {
                    infos[i][0] = JInteger.ParseInt(cell.Substring(1));
                    break;
                }
            }
        }
        return infos;
    }
}
