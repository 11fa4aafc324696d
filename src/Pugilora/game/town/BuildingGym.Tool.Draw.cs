using data;
using velmo.quarn.graphics;

namespace game;

// How a boxing tool shows: its sequence of the boxing tool pack at a frame of its reaction.
public partial class BuildingGym
{
    /// <summary>The tool's sequence at (x, y) from the top left at <paramref name="frame"/>; a tool without a sequence shows nothing.</summary>
    public static void DrawTool(Graphics g, BoxingToolData.ID toolId, int x, int y, int frame)
    {
        int seb = BoxingToolData.Get(toolId).sebId_;
        if (seb == -1 || Resource.boxing_tool == null)
        {
            return;
        }
        Resource.boxing_tool.DrawSebImg(g, x, y, seb, frame, -1, -1, 100, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, Graphics.FLIP_NONE);
    }

    /// <summary>The frames of the tool's reaction; 0 for a tool without a sequence.</summary>
    public static int GetToolFrames(BoxingToolData.ID toolId)
    {
        int seb = BoxingToolData.Get(toolId).sebId_;
        return seb == -1 ? 0 : Resource.boxing_tool?.GetMaxFrame(seb) ?? 0;
    }
}
