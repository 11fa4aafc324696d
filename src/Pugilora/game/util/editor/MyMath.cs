using System;
using velmo.framework.ui;
using velmo.quarn.graphics;
using velmo.quarn.m3d4.util3d;

namespace MyFormEditor;

/// <summary>
/// The motions of the screens: values carried from a start to an end over a frame count, linearly or by
/// the smooth step 3t² − 2t³, together with the overlap tests and the anchor placement the screens lay
/// out with. Whole-number results are cut toward zero. The precision of each step (single, double) is
/// fixed because the generated screens were laid out against these exact pixels.
/// </summary>
public static class MyMath
{
    /// <summary>Anchor bit: centre horizontally only.</summary>
    public const int ANCHOR_WIDTH_CENTER = 256;

    /// <summary>Anchor bit: centre vertically only.</summary>
    public const int ANCHOR_HEIGHT_CENTER = 512;

    // The placement's one result buffer, drawing scratch of the thread that lays out.
    [ThreadStatic]
    private static int[]? ancPosBuffer_;

    /// <summary>The result buffer of <see cref="GetAnchorPos(int, int, int, int, int, int, int)"/>, overwritten by every call.</summary>
    public static int[] ancPos_ => ancPosBuffer_ ??= new int[2];

    // ---- linear ----

    public static int GetPosConstant(int maxFrame, int counter, int start, int end)
    {
        if (_atEnd(maxFrame, counter))
        {
            return end;
        }
        // Widened so that a long span times the counter cannot wrap.
        long d = (long)end - start;
        return unchecked((int)(start + d * counter / maxFrame));
    }

    public static int GetPosConstant(int maxFrame, float counter, int start, int end)
    {
        if (maxFrame <= 0 || counter >= maxFrame)
        {
            return end;
        }
        float d = (float)((long)end - start);
        float v = (float)((float)(d * counter) / maxFrame) + start;
        return (int)v;
    }

    public static float GetPosConstant(int maxFrame, int counter, float start, float end)
    {
        float d = end - start;
        if (_atEnd(maxFrame, counter))
        {
            return d + start;
        }
        return (float)((float)(d * counter) / maxFrame) + start;
    }

    public static int GetPosConstSpeed(int maxFrame, int counter, int start, int end)
    {
        if (_atEnd(maxFrame, counter))
        {
            return end;
        }
        float d = (float)((long)end - start);
        float v = (float)((float)(d / maxFrame) * counter) + start;
        return (int)v;
    }

    public static float GetPosConstSpeed(int maxFrame, int counter, float start, float end)
    {
        if (_atEnd(maxFrame, counter))
        {
            return end;
        }
        float d = end - start;
        return (float)((float)(d / maxFrame) * counter) + start;
    }

    // ---- eased: the end is reached one frame early ----

    public static int GetPosByCos(int maxFrame, int counter, int start, int end)
    {
        if (_easedAtEnd(maxFrame, counter))
        {
            return end;
        }
        return (int)_eased((float)counter / maxFrame, (float)((long)end - start), start);
    }

    public static int GetPosByCos(int maxFrame, float counter, int start, int end)
    {
        if (maxFrame <= 0 || counter + 1 >= maxFrame)
        {
            return end;
        }
        return (int)_eased(counter / maxFrame, (float)((long)end - start), start);
    }

    public static float GetPosByCos(int maxFrame, int counter, float start, float end)
    {
        float d = end - start;
        if (_easedAtEnd(maxFrame, counter))
        {
            return d + start;
        }
        return (float)_eased((float)counter / maxFrame, d, start);
    }

    public static long GetPosByCos(int maxFrame, int counter, long start, long end)
    {
        if (_easedAtEnd(maxFrame, counter))
        {
            return end;
        }
        return (long)_eased((float)counter / maxFrame, (float)unchecked(end - start), start);
    }

    public static Vector3D GetPosByCos(int maxFrame, int counter, Vector3D start, Vector3D end)
    {
        return new Vector3D(
            GetPosByCos(maxFrame, counter, start.GetX(), end.GetX()),
            GetPosByCos(maxFrame, counter, start.GetY(), end.GetY()),
            GetPosByCos(maxFrame, counter, start.GetZ(), end.GetZ()));
    }

    public static Pos GetPosByCos(int maxFrame, int counter, int startX, int startY, int endX, int endY)
    {
        return new Pos(GetPosByCos(maxFrame, counter, startX, endX), GetPosByCos(maxFrame, counter, startY, endY));
    }

    /// <summary>
    /// Fast at first, slowing to a stop: a quarter sine. Its end value has its fraction cut off, as the
    /// whole-pixel positions it was made for have.
    /// </summary>
    public static float GetPosByCosMaxToMinSpeed(int maxFrame, int counter, float start, float end)
    {
        float d = end - start;
        if (_easedAtEnd(maxFrame, counter))
        {
            return MathF.Truncate(start + d);
        }
        return (float)(Math.Sin(Math.PI / 2 / maxFrame * counter) * d + start);
    }

    // A frame count of 0 or less has no way through: every counter is at the end, and nothing divides by it.
    private static bool _atEnd(int maxFrame, int counter) => maxFrame <= 0 || counter >= maxFrame;

    private static bool _easedAtEnd(int maxFrame, int counter) => maxFrame <= 0 || counter + 1 >= maxFrame;

    // The smooth step with the span's multiples taken in single precision and the sum in double.
    private static double _eased(float t, float d, double start)
    {
        if (d == 0 && float.IsFinite(t))
        {
            // No way to go: both of the span's terms are a zero of either sign, so the sum is the start
            // exactly (a negative zero start comes out positive, as the sum makes it), without the cube.
            // A track's key frame that moves only some of its values eases the others so every frame.
            return 0.0 + start;
        }
        double td = t;
        float three = 3 * d;
        float minusTwo = -2 * d;
        return td * td * three + Math.Pow(td, 3) * minusTwo + start;
    }

    // ---- overlaps: rectangles that only touch do not overlap ----

    public static bool IsHit(int x1, int y1, int w1, int h1, int x2, int y2, int w2, int h2)
    {
        // Widened: a rectangle near the end of the int range must not wrap round to a hit.
        return x2 < (long)x1 + w1 && x1 < (long)x2 + w2 && y1 < (long)y2 + h2 && y2 < (long)y1 + h1;
    }

    public static bool IsHit(Rect r1, Rect r2) => IsHit(r1.x, r1.y, r1.width, r1.height, r2.x, r2.y, r2.width, r2.height);

    public static bool IsHit(Rect rect, int x, int y, int width, int height) => IsHit(rect.x, rect.y, rect.width, rect.height, x, y, width, height);

    /// <summary>One axis: the spans [value1, value1 + size1) and [value2, value2 + size2) share a point.</summary>
    public static bool IsHit(int value1, int size1, int value2, int size2)
    {
        return value2 < (long)value1 + size1 && value1 < (long)value2 + size2;
    }

    // ---- placement ----

    /// <summary>
    /// The top-left corner at which an object sits in an area by the anchor bits, plus the offsets, in
    /// <see cref="ancPos_"/>. A later bit overrides an earlier: centre, then the one-axis centres, then top
    /// and bottom, then left and right. Copy both values before the next call.
    /// </summary>
    public static int[] GetAnchorPos(int object_w, int object_h, int offSet_x, int offSet_y, int drawArea_w, int drawArea_h, int anchor)
    {
        int[] pos = ancPos_;
        int cx = (drawArea_w - object_w) / 2;
        int cy = (drawArea_h - object_h) / 2;
        int x = 0, y = 0;
        if ((anchor & Graphics.ANCHOR_CENTER) != 0)
        {
            x = cx;
            y = cy;
        }
        if ((anchor & ANCHOR_WIDTH_CENTER) != 0)
        {
            x = cx;
        }
        if ((anchor & ANCHOR_HEIGHT_CENTER) != 0)
        {
            y = cy;
        }
        if ((anchor & Graphics.ANCHOR_TOP) != 0)
        {
            y = 0;
        }
        if ((anchor & Graphics.ANCHOR_BOTTOM) != 0)
        {
            y = drawArea_h - object_h;
        }
        if ((anchor & Graphics.ANCHOR_LEFT) != 0)
        {
            x = 0;
        }
        if ((anchor & Graphics.ANCHOR_RIGHT) != 0)
        {
            x = drawArea_w - object_w;
        }
        pos[0] = x + offSet_x;
        pos[1] = y + offSet_y;
        return pos;
    }

    /// <summary>The object centred in the game view.</summary>
    public static int[] GetAnchorPos(int object_w, int object_h)
    {
        VfGameView view = _view();
        return GetAnchorPos(object_w, object_h, 0, 0, view.GetGameWidth(), view.GetGameHeight(), Graphics.ANCHOR_CENTER);
    }

    /// <summary>Moves the drawing origin to where the object sits centred across the game view and in an area of the given height.</summary>
    public static int[] SetOffsetPosCenter(Graphics g, int object_w, int object_h, int offSet_y, int drawArea_h)
    {
        int[] pos = GetAnchorPos(object_w, object_h, 0, offSet_y, _view().GetGameWidth(), drawArea_h, Graphics.ANCHOR_CENTER);
        g.SetOrigin(pos[0], pos[1]);
        return pos;
    }

    public static int[] SetOffsetPosCenter(Graphics g, int object_w, int object_h, int offSet_y)
    {
        return SetOffsetPosCenter(g, object_w, object_h, offSet_y, _view().GetGameHeight());
    }

    public static int[] SetOffsetPosCenter(Graphics g, int object_w, int object_h) => SetOffsetPosCenter(g, object_w, object_h, 0);

    private static VfGameView _view()
    {
        return VfGameView.GetInstance() ?? throw new InvalidOperationException("placing by the game view before the game view exists");
    }

    // ---- drawing and clamping ----

    /// <summary>
    /// A filled regular polygon in the current colour. Angle 0 points down the screen (x takes the sine,
    /// y the cosine); fewer than one corner draws nothing.
    /// </summary>
    public static void DrawCircle(Graphics g, float centerX, float centerY, float radius, int vertexNum, float rot)
    {
        if (vertexNum < 1)
        {
            return;
        }
        double a = 2 * Math.PI / vertexNum;
        float[] points = circlePointsOfThread_ is { } kept && kept.Length >= vertexNum * 6 ? kept : circlePointsOfThread_ = new float[Math.Max(vertexNum, 32) * 6];
        for (int i = 0; i < vertexNum; i++)
        {
            double here = a * i + rot, before = a * (i - 1) + rot;
            int o = i * 6;
            points[o] = (float)(centerX + Math.Sin(here) * radius);
            points[o + 1] = (float)(centerY + Math.Cos(here) * radius);
            points[o + 2] = (float)(centerX + Math.Sin(before) * radius);
            points[o + 3] = (float)(centerY + Math.Cos(before) * radius);
            points[o + 4] = centerX;
            points[o + 5] = centerY;
        }
        g.FillTriangles(points, vertexNum);
    }

    // The corners of the circle being drawn, reused by the thread that draws.
    [ThreadStatic]
    private static float[]? circlePointsOfThread_;

    public static float ClampMin(float source, float min) => source > min ? source : min;

    public static int ClampMin(int source, int min) => source > min ? source : min;
}
