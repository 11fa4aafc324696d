using System;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using FLIP_MODE = global::ResourceManagerExtension.FLIP_MODE;

namespace MyFormEditor;

/// <summary>
/// The screens' rules for drawing a frame of a pack's sprite sequence: every image element of an
/// editor-made screen is one full <see cref="DrawSebImg(ResourceManager, Graphics, int, int, int, int, int, int, int, int, int, SEB_ORIGIN_KIND)"/>.
/// They differ from the town's set (the global <c>ResourceManagerExtension</c>) in three points: frame −1
/// is frame 0, a layer without an image of its own is never drawn, and a mirrored layer starts from its
/// origin kind, whatever the scale. What does not differ (the flips, the scaled draws, the pop-in curve,
/// the image animations) the screens take from the town's set.
/// </summary>
public static class ResourceManagerExtension
{
    /// <summary>How a mirrored layer is placed: about the base point (centre) or about the layer's own left edge.</summary>
    public enum SEB_ORIGIN_KIND
    {
        CENTER = 0,
        LEFT = 1,
        MAX = 2,
    }

    /// <summary>
    /// Draws frame <paramref name="frame"/> (−1 as 0, others modulo the frame count) of sequence
    /// <paramref name="sebId"/>: all layers (layer −1) or one, with their own images (imgId −1) or image
    /// <paramref name="imgId"/>, at <paramref name="scale"/> percent; anchors apply at 100 % only. Leaves the
    /// flip mode at none.
    /// </summary>
    public static int DrawSebImg(this ResourceManager source, Graphics g, int baseX, int baseY, int sebId, int frame, int imgId, int layer, int scale,
        int anchor, int flipMode, SEB_ORIGIN_KIND sebOriginKind) =>
        SebDrawing.Draw(source, g, baseX, baseY, sebId, frame, imgId, layer, scale, anchor, flipMode, true, (int)sebOriginKind);

    /// <summary>One layer with one image, at 100 % from the top left.</summary>
    public static int DrawSebImg(this ResourceManager source, Graphics g, int baseX, int baseY, int sebId, int frame, int layerId, int imageId, FLIP_MODE flipMode,
        SEB_ORIGIN_KIND sebOriginKind)
    {
        DrawSebImg(source, g, baseX, baseY, sebId, frame, imageId, layerId, 100, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, (int)flipMode, sebOriginKind);
        return 100;
    }

    /// <summary>All layers with one image (−1: their own), at 100 % from the top left.</summary>
    public static int DrawSebImg(this ResourceManager source, Graphics g, int baseX, int baseY, int sebId, int frame, int imageId, FLIP_MODE flipMode,
        SEB_ORIGIN_KIND sebOriginKind) =>
        DrawSebImg(source, g, baseX, baseY, sebId, frame, -1, imageId, flipMode, sebOriginKind);

    /// <summary>Layer L with image <paramref name="imgIds"/>[L], for every L whose id is 0 or more, centred; the others are left out.</summary>
    public static void DrawSebImg(this ResourceManager source, Graphics g, int x, int y, int sebId, int frame, int[] imgIds, int scale)
    {
        ArgumentNullException.ThrowIfNull(imgIds);
        for (int layer = 0; layer < imgIds.Length; layer++)
        {
            if (imgIds[layer] >= 0)
            {
                DrawSebImg(source, g, x, y, sebId, frame, imgIds[layer], layer, scale, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, Graphics.FLIP_NONE,
                    SEB_ORIGIN_KIND.CENTER);
            }
        }
    }

    /// <summary>All layers with their own images; frame −1 is the sequence's current frame.</summary>
    public static void DrawSebEx(this ResourceManager source, Graphics g, int x, int y, int sebId, int frame, int scale, int anchor, SEB_ORIGIN_KIND sebOriginKind)
    {
        if (frame == -1) frame = source.seb[sebId]?.GetCurFrame() ?? 0;
        DrawSebImg(source, g, x, y, sebId, frame, -1, -1, scale, anchor, Graphics.FLIP_NONE, sebOriginKind);
    }
}
