/*
 * Splits a frame's decoded layers into depth groups in one pass: a marker or the end of the layers
 * closes the current run, and the marker supplies the group for the run after it. The groups are
 * kept per frame in depthInfoList_, and depth-sorted drawing walks them by start and length.
 * SetDefaultDepth affects a frame only if called before its first request.
 */
using System;
using System.Collections.Generic;

namespace velmo.quarn.ui;

/// <summary>
/// Depth groups: marker layers (a depth line or a depth point) split a frame's layers into runs, each
/// drawn at its own depth in a depth-sorted scene.
/// </summary>
public partial class Seb
{
    /// <summary>A depth asked of the scene at a point.</summary>
    public delegate float DepthDelegate(float x, float y);

    private static int defaultDepth_;

    /// <summary>When set, depth-sorted drawing asks it for depths at points instead of using the groups' own.</summary>
    public static DepthDelegate? DepthMethod;

    public static void SetDefaultDepth(int depth) => defaultDepth_ = depth;

    public DepthInfo[]? GetDepthInfo(int frame, int scale) => GetDepthInfo(frame, scale, int.MaxValue, int.MaxValue);

    public DepthInfo[]? GetDepthInfo(int frame, int scale, int defaultDepth) => GetDepthInfo(frame, scale, defaultDepth, int.MaxValue);

    /// <summary>The depth groups of a frame, computed once and kept; none for a frame outside the animation.</summary>
    public DepthInfo[]? GetDepthInfo(int frame, int scale, int defaultDepth, int ignoreDepth)
    {
        // Mirrored frames share the groups of the plain one: 10003 and 3 both give 3. A negative
        // frame stays negative and gets null.
        int f = frame % FLIP_FRAME;
        if (f < 0 || f >= maxFrame_) return null;
        if (defaultDepth == int.MaxValue) defaultDepth = defaultDepth_;
        depthInfoList_ ??= new DepthInfo[]?[maxFrame_];
        DepthInfo[]? cached = depthInfoList_[f];
        // The key is the frame alone: on a hit, defaultDepth and ignoreDepth play no part.
        if (cached != null)
        {
            if (cached.Length > 0 && cached[0].scale != scale)
            {
                foreach (DepthInfo g in cached)
                {
                    // Dividing first takes out the old scale: depth 10 at scale 2 becomes 15 at
                    // scale 3. The kept objects themselves change, so arrays handed out earlier
                    // show it too.
                    g.depth = g.depth / g.scale * scale;
                    g.scale = scale;
                }
            }
            return cached;
        }
        int[]?[] sprites = GetSprites(f);
        int layers = sprites.Length;
        var result = new List<DepthInfo>();
        var group = _newGroup(defaultDepth, scale);
        int st = 0;
        // The extra step past the last layer closes the final run: image, line marker, image,
        // image give start 0 length 1 and start 2 length 2.
        for (int i = 0; i <= layers; i++)
        {
            int[]? sp = i < layers ? sprites[i] : null;
            int t = sp?[SP_TEX_ID] ?? TEXID_NONE;
            bool marker = i < layers && (t == TEXID_HIDELINE || t == TEXID_HIDERECT);
            // An empty run adds no group, so of two markers in a row only the second's group is
            // used.
            if ((marker || i == layers) && i > st)
            {
                group.start = st;
                group.length = i - st;
                _bound(group, sprites, st, i);
                result.Add(group);
            }
            if (i == layers) break;
            if (t == TEXID_HIDELINE)
            {
                group = _newGroup(defaultDepth, scale);
                group.CreateDepthLines(sp!, scale);
                // With all four values zero the group keeps the default depth.
                bool lines = sp![SP_U] != 0 || sp[SP_V] != 0 || sp[SP_W] != 0 || sp[SP_H] != 0;
                if (lines)
                {
                    int min = int.MaxValue;
                    for (int k = 0; k < group.depthLines!.Length; k += 2) min = Math.Min(min, group.depthLines[k]);
                    group.depth = min;
                }
                st = i + 1;
            }
            else if (t == TEXID_HIDERECT)
            {
                group = new DepthInfo(this) { scale = scale };
                // Height 1 makes the marker's Y the depth, any other height is the depth itself: Y
                // -20 with height 1 gives -20, height 30 gives 30, before scaling.
                int v = sp![SP_H] == 1 ? sp[SP_TRANS_Y] : sp[SP_H];
                group.isDefaultDepth = v == ignoreDepth;
                group.depth = group.isDefaultDepth ? defaultDepth * scale : v * scale;
                group.x = sp[SP_TRANS_X] + sp[SP_W] / 2;
                group.y = sp[SP_TRANS_Y] + sp[SP_H] - 1;
                st = i + 1;
            }
            else if (i == st && (sp == null || (t < 0 && t != TEXID_FRECT && t != TEXID_RECT && t != TEXID_LINE)))
            {
                // Nothing drawn at the start of a run: the run begins after it.
                st = i + 1;
            }
        }
        DepthInfo[] groups = result.ToArray();
        depthInfoList_[f] = groups;
        return groups;
    }

    private DepthInfo _newGroup(int defaultDepth, int scale) =>
        new DepthInfo(this) { depth = defaultDepth * scale, scale = scale, isDefaultDepth = true };

    private static void _bound(DepthInfo group, int[]?[] sprites, int from, int to)
    {
        int l = int.MaxValue, t = int.MaxValue, r = int.MinValue, b = int.MinValue;
        for (int i = from; i < to; i++)
        {
            int[]? sp = sprites[i];
            if (sp == null) continue;
            int tex = sp[SP_TEX_ID];
            if (tex < 0 && tex != TEXID_FRECT && tex != TEXID_RECT && tex != TEXID_LINE) continue;
            l = Math.Min(l, sp[SP_TRANS_X]);
            t = Math.Min(t, sp[SP_TRANS_Y]);
            r = Math.Max(r, sp[SP_TRANS_X] + sp[SP_W]);
            b = Math.Max(b, sp[SP_TRANS_Y] + sp[SP_H]);
        }
        // When no sprite counted, l is still int.MaxValue and no rectangle is set. Otherwise X 0
        // with width 10 gives a width of 11.
        if (l != int.MaxValue) group.SetBoundingRect(l, t, r + 1 - l, b + 1 - t);
    }
}
