using System;
using velmo.quarn.graphics;
using velmo.quarn.ui;

/// <summary>
/// The town's rules for drawing a frame of a pack's sprite sequence (buildings, rooms, clerks, cars,
/// doors, ground, leaves): which frame and layers, an image in place of the layers' own, a scale in
/// percent, anchors, and the caller's flip combined with each layer's; and two small animation curves.
/// A mirrored layer here starts from its offset scaled with the drawing, unlike the screens' set
/// (<see cref="MyFormEditor.ResourceManagerExtension"/>).
/// </summary>
public static class ResourceManagerExtension
{
    /// <summary>The flip of the short draws; the full draw takes a plain int, so both flips (3) can be given there.</summary>
    public enum FLIP_MODE
    {
        NONE = 0,
        HORIZONTAL = 1,
        VERTICAL = 2,
    }

    /// <summary>What the animation curves give: an offset, scales in percent and an angle.</summary>
    public class AnimationTransform
    {
        public int x;
        public int y;
        public int scaleX;
        public int scaleY;
        public int angle;
    }

    // One transform the curves fill and hand out, read by the caller before the next call; per drawing thread.
    [ThreadStatic]
    private static AnimationTransform? animationTransOfThread_;

    private static AnimationTransform animationTrans_ => animationTransOfThread_ ??= new AnimationTransform();

    /// <summary>
    /// Draws frame <paramref name="frame"/> (taken modulo the frame count) of sequence <paramref name="sebId"/>:
    /// all layers (layer −1) or one, with their own images (imgId −1) or image <paramref name="imgId"/>, at
    /// <paramref name="scale"/> percent; anchors apply at 100 % only. Leaves the flip mode at none.
    /// </summary>
    public static int DrawSebImg(this ResourceManager source, Graphics g, int baseX, int baseY, int sebId, int frame, int imgId, int layer, int scale,
        int anchor, int flipMode) =>
        SebDrawing.Draw(source, g, baseX, baseY, sebId, frame, imgId, layer, scale, anchor, flipMode, false, 0);

    /// <summary>One layer with one image, at 100 % from the top left.</summary>
    public static int DrawSebImg(this ResourceManager source, Graphics g, int baseX, int baseY, int sebId, int frame, int layerId, int imageId, FLIP_MODE flipMode)
    {
        DrawSebImg(source, g, baseX, baseY, sebId, frame, imageId, layerId, 100, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, (int)flipMode);
        return 100;
    }

    /// <summary>All layers with one image (−1: their own), at 100 % from the top left.</summary>
    public static int DrawSebImg(this ResourceManager source, Graphics g, int baseX, int baseY, int sebId, int frame, int imageId, FLIP_MODE flipMode) =>
        DrawSebImg(source, g, baseX, baseY, sebId, frame, -1, imageId, flipMode);

    /// <summary>Layer L with image <paramref name="imgIds"/>[L], for every L whose id is 0 or more; the others are left out.</summary>
    public static void DrawSebImg(this ResourceManager source, Graphics g, int x, int y, int sebId, int frame, int[] imgIds, int scale)
    {
        ArgumentNullException.ThrowIfNull(imgIds);
        for (int layer = 0; layer < imgIds.Length; layer++)
        {
            if (imgIds[layer] >= 0)
            {
                DrawSebImg(source, g, x, y, sebId, frame, imgIds[layer], layer, scale, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, Graphics.FLIP_NONE);
            }
        }
    }

    /// <summary>All layers with their own images; frame −1 is the sequence's current frame.</summary>
    public static void DrawSebEx(this ResourceManager source, Graphics g, int x, int y, int sebId, int frame, int scale, int anchor)
    {
        if (frame == -1) frame = source.seb[sebId]?.GetCurFrame() ?? 0;
        DrawSebImg(source, g, x, y, sebId, frame, -1, -1, scale, anchor, Graphics.FLIP_NONE);
    }

    /// <summary>The frame scaled with each layer's size cut to whole pixels and its offset scaled alike; no flips, no anchors.</summary>
    public static void DrawScaledSeb(this ResourceManager source, Graphics g, int x, int y, int sebId, int frame, int layer, int scale) =>
        SebDrawing.DrawScaled(source, g, x, y, sebId, frame, layer, scale);

    /// <summary>Frame 0, all layers, scaled.</summary>
    public static void DrawScaledSeb(this ResourceManager source, Graphics g, int x, int y, int sebId, int scale) =>
        SebDrawing.DrawScaled(source, g, x, y, sebId, 0, -1, scale);

    /// <summary>All layers of the frame, scaled.</summary>
    public static void DrawScaledSeb(this ResourceManager source, Graphics g, int x, int y, int sebId, int frame, int scale) =>
        SebDrawing.DrawScaled(source, g, x, y, sebId, frame, -1, scale);

    /// <summary>The frame count of sequence <paramref name="sebId"/>; 0 for an empty slot.</summary>
    /// <summary>The animation's frame count; 0 for one the pack does not hold (a pack not loaded holds none).</summary>
    public static int GetMaxFrame(this ResourceManager source, int sebId) =>
        sebId >= 0 && sebId < source.seb.Length ? source.seb[sebId]?.GetMaxFrame() ?? 0 : 0;

    /// <summary>The pop-in scale of a frame as the shared transform (scales only).</summary>
    public static AnimationTransform PopOut(int frame)
    {
        int v = SebDrawing.PopOutScale(frame);
        return _set(0, 0, v, v);
    }

    /// <summary>A small vertical swing of 0 to 3 pixels as the shared transform (offset only).</summary>
    public static AnimationTransform SwingUpDown(int frame) => _set(0, SebDrawing.SwingOffset(frame), 100, 100);

    /// <summary>Per image of the pack, its image-list animation number in element 0.</summary>
    public static int[][] LoadImageAnimationInfos(this ResourceManager source) => SebDrawing.LoadImageAnimationInfos(source);

    private static AnimationTransform _set(int x, int y, int scaleX, int scaleY)
    {
        AnimationTransform t = animationTrans_;
        t.x = x;
        t.y = y;
        t.scaleX = scaleX;
        t.scaleY = scaleY;
        t.angle = 0;
        return t;
    }
}
