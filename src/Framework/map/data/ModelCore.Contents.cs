/*
 * Cuts a model frame into depth-tagged runs of sprite layers and caches the result by front flag,
 * swap state and frame. GetRenderContents looks a frame up and has _build make it on a miss;
 * _build keeps one-cell and non-isometric frames whole and sends larger isometric footprints
 * through _strips, which pairs the default-depth runs with vertical clip bands. The same build
 * fills a table of depths per cell, which GetRenderDepth reads after calling GetRenderContents, so
 * the two caches must be indexed alike. Callers get the cached objects themselves, so changing one
 * changes later results.
 */
using velmo.quarn.type;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace velmo.framework.map.data;

public partial class ModelCore
{
    // [front][swapped][frame], filled as asked for and kept for the model's life.
    private RenderContents?[][][]? renderContents_;
    /// <summary>
    /// Slots match renderContents_, with [row][column][half] inside each; the two outer arrays are
    /// created together, so a filled contents slot implies a filled depth slot.
    /// </summary>
    private int[][][]?[][][]? renderDepth_;

    /// <summary>The frame cut into render elements for the map's view; none without a sprite bank.</summary>
    public RenderContents? GetRenderContents(VfMap map, int frame, bool front)
    {
        Seb? seb = GetSeb();
        if (seb == null)
        {
            return null;
        }
        int n = seb.GetMaxFrame();
        if (renderContents_ == null)
        {
            renderContents_ = new RenderContents?[2][][];
            renderDepth_ = new int[][][]?[2][][];
            for (int f = 0; f < 2; f++)
            {
                renderContents_[f] = new[] { new RenderContents?[n], new RenderContents?[n] };
                renderDepth_[f] = new[] { new int[][][]?[n], new int[][][]?[n] };
            }
        }
        int fi = front ? 1 : 0;
        int si = _swapped(frame) ? 1 : 0;
        // The remainder drops the flip offset, so a mirrored frame shares the index of its plain
        // one and lands in swapped slot 1. The index must be below n: the lookup stands outside
        // the try, so a larger one throws without being logged.
        int index = frame % Seb.FLIP_FRAME;
        RenderContents? contents = renderContents_[fi][si][index];
        if (contents != null)
        {
            return contents;
        }
        try
        {
            contents = _build(map, seb, frame, front, out int[][][] depth);
            // Both slots are set only once _build has succeeded, so a frame that failed stays
            // empty and is built again on the next call.
            renderDepth_![fi][si][index] = depth;
            renderContents_[fi][si][index] = contents;
            return contents;
        }
        catch (System.Exception)
        {
            Log.Info("[ERROR] " + Name + " : seb=" + seb_ + " , frame=" + frame + "/" + n, null);
            throw;
        }
    }

    /// <summary>Per footprint cell, the depths of its left and right half from the anchor cell's.</summary>
    public int[][][]? GetRenderDepth(VfMap map, int frame, bool topMost)
    {
        if (GetRenderContents(map, frame, topMost) == null)
        {
            return null;
        }
        return renderDepth_![topMost ? 1 : 0][_swapped(frame) ? 1 : 0][frame % Seb.FLIP_FRAME];
    }

    private bool _swapped(int frame) => Seb.IsFlipFrame(frame) || _parity(GetRotation(frame)) != _parity(GetRotationBase());

    private RenderContents _build(VfMap map, Seb seb, int frame, bool front, out int[][][] depth)
    {
        Size size = GetSize(frame);
        int w = size.Width;
        int h = size.Height;
        depth = new int[h][][];
        for (int r = 0; r < h; r++)
        {
            depth[r] = new int[w][];
            for (int c = 0; c < w; c++)
            {
                depth[r][c] = new int[2];
            }
        }
        ViewMode view = map.ViewMode!;
        int ignore = map.Setting.IgnoreDepth;
        RenderContents contents = new RenderContents();
        int d;
        if (view.Mode == ViewMode.Modes.Isometric)
        {
            d = 0;
            if (map.DepthMode == VfMap.DepthModes.Plain)
            {
                int top = map.GetCellPosition(1 - w, 1 - h).Y;
                d = top;
                if (!Check(Flags.Lowest))
                {
                    int bottom = map.GetCellPosition(0, 0).Y;
                    // With top -16, bottom 0 and a Y step of 8, a Closed model gets 0 + 16 - 1 =
                    // 15, an unflagged one -16 + 32 / 2 = 0, and a Lowest one keeps -16.
                    d = Check(Flags.Closed) ? bottom + 2 * view.YStep.Y - 1 : top + (bottom - top + 2 * view.YStep.Y) / 2;
                }
            }
            if (Check(Flags.Underlayer))
            {
                d -= 100;
            }
            DepthInfo[] parts = seb.GetDepthInfo(frame, 1, d, ignore) ?? throw new System.ArgumentOutOfRangeException(nameof(frame));
            // A single cell has nothing to cut; a clip of 0, 0 is what Render takes as no
            // clipping.
            if (w * h == 1)
            {
                foreach (DepthInfo part in parts)
                {
                    contents.Add(part, 0, 0);
                }
                _fill(depth, d);
                return contents;
            }
            _strips(map, view, parts, front, w, h, depth, contents);
            // Runs with a depth of their own are added once and unclipped, since that depth holds
            // across all strips.
            foreach (DepthInfo part in parts)
            {
                if (!part.isDefaultDepth)
                {
                    contents.Add(part, 0, 0);
                }
            }
            return contents;
        }
        d = Check(Flags.Lowest) ? map.GetCellPosition(1 - w, 1 - h).Y : view.ChipSize.Height;
        foreach (DepthInfo part in seb.GetDepthInfo(frame, 1, d, ignore) ?? throw new System.ArgumentOutOfRangeException(nameof(frame)))
        {
            contents.Add(part, 0, 0);
        }
        _fill(depth, d);
        return contents;
    }

    // The footprint's diagonal strips from left to right, each clipping the default-depth runs at its row's depth.
    private static void _strips(VfMap map, ViewMode view, DepthInfo[] parts, bool front, int w, int h, int[][][] depth, RenderContents contents)
    {
        int step = view.XStep.X;
        int strips = w + h - 1;
        // The walk starts at cell (1 - w, 0) and follows two edges: with front set it raises xi to
        // the anchor cell and then lowers yi, otherwise it lowers yi first and passes the far
        // corner. The turn is the strip of that corner cell.
        int turn = front ? w - 1 : h - 1;
        int xi = 1 - w;
        int yi = 0;
        for (int s = 0; s < strips; s++)
        {
            Point p = map.GetCellPosition(xi, yi);
            int left = p.X;
            int width = step;
            if (s == turn)
            {
                // The corner cell gives both its halves; cells before it give the left half and
                // cells after it the right. A 2 by 2 footprint so has strips of 1, 2 and 1 steps.
                width = 2 * step;
            }
            else if (s > turn)
            {
                left = p.X + step;
            }
            int stripDepth = map.DepthMode == VfMap.DepthModes.Delux ? (xi + yi) * 14 : p.Y + view.YStep.Y / 2;
            int right = left + width;
            if (s == 0)
            {
                // The outermost strips reach 1000 further out, so sprites wider than the footprint
                // are not cut off at its sides.
                left -= 1000;
            }
            if (s == strips - 1)
            {
                right += 1000;
            }
            for (int r = 0; r < depth.Length; r++)
            {
                for (int c = 0; c < depth[r].Length; c++)
                {
                    int cx = map.GetCellCenter(c + 1 - w, r + 1 - h).X;
                    for (int half = 0; half < 2; half++)
                    {
                        // The middle of each half: a centre of 16 with a step of 16 gives 8 and
                        // 24. Only X is compared, so cells of different rows in the same column
                        // take the same strip depth.
                        float sample = cx - step / 2 + half * step;
                        if (sample > left && sample < right)
                        {
                            depth[r][c][half] = stripDepth;
                        }
                    }
                }
            }
            foreach (DepthInfo part in parts)
            {
                if (part.isDefaultDepth)
                {
                    contents.Add(stripDepth, part.start, part.length, left, right - left);
                }
            }
            bool firstLeg = s < turn;
            if (front ? firstLeg : !firstLeg)
            {
                xi++;
            }
            else
            {
                yi--;
            }
        }
    }

    private static void _fill(int[][][] depth, int d)
    {
        foreach (int[][] row in depth)
        {
            foreach (int[] cell in row)
            {
                cell[0] = d;
                cell[1] = d;
            }
        }
    }
}
