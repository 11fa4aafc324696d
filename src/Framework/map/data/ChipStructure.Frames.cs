using System.Collections.Generic;
using velmo.quarn.type;
using velmo.quarn.ui;
using velmo.framework.util;

namespace velmo.framework.map.data;

public partial class ChipStructure
{
    /// <summary>
    /// The frame set that applies to the frame, mirrored or turned as the frame stands. A range of one
    /// frame that holds the raw frame is taken as it is.
    /// </summary>
    public FrameSet? GetFrameSet(int frame)
    {
        List<FrameSet?> sets = Frames[0];
        if (sets.Count == 0)
        {
            return null;
        }
        int plain = Seb.GetRemoveFlipFrame(frame);
        int index = 0;
        bool found = false;
        for (int i = sets.Count - 1; i >= 1 && !found; i--)
        {
            foreach (int[] range in sets[i]!.Frame ?? System.Array.Empty<int[]>())
            {
                if (range[0] <= frame && frame <= range[1])
                {
                    if (range[0] == range[1])
                    {
                        return sets[i];
                    }
                    index = i;
                    found = true;
                    break;
                }
            }
        }
        // The lowest set (from 1) that claims the plain frame wins over what the raw frame found.
        for (int i = sets.Count - 1; i >= 1; i--)
        {
            foreach (int[] range in sets[i]!.Frame ?? System.Array.Empty<int[]>())
            {
                if (range[0] <= plain && plain <= range[1])
                {
                    index = i;
                }
            }
        }

        if (IsFlip(frame))
        {
            return Frames[1][index] ??= sets[index]!.MakeFlip();
        }
        int baseRotation = Model?.GetRotationBase() ?? -1;
        int rotation = Model?.GetRotation(frame) ?? -1;
        if (baseRotation != rotation && rotation != -1)
        {
            Rotates ??= new FrameSet?[4];
            return Rotates[rotation] ??= sets[index]!.MakeRotate(rotation - baseRotation);
        }
        return sets[index];
    }

    /// <summary>
    /// True for a frame with the flip part, and for a model of one frame set and at most two directions
    /// whose frame turns to the other parity: such a model is drawn mirrored rather than turned.
    /// </summary>
    public bool IsFlip(int frame)
    {
        if (Seb.IsFlipFrame(frame))
        {
            return true;
        }
        if (Frames[0].Count > 1 || Model == null || Model.GetRotationNum() > 2)
        {
            return false;
        }
        int baseRotation = Model.GetRotationBase();
        return baseRotation != -1 && baseRotation % 2 != Model.GetRotation(frame) % 2;
    }

    /// <summary>A cell of a width × height grid turned by quarter turns clockwise (y grows downwards).</summary>
    public static Location GetRotateLocation(int rot, Location loc, int width, int height) => VfUtil.GetRotateLocation(rot, loc, width, height);
}
