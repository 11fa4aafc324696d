using data;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using EditorDraw = MyFormEditor.ResourceManagerExtension;

namespace form;

/// <summary>An outdoor facility's figure from the building pack in its daytime picture, as its screens show it at every hour.</summary>
public static class OutdoorPicture
{
    public static void Draw(Graphics g, int x, int y, SidewalkToolData.ID id, int frame)
    {
        if (id == SidewalkToolData.ID.MAX || Resource.building == null)
        {
            return;
        }
        SidewalkToolData data = SidewalkToolData.Get(id);
        EditorDraw.DrawSebImg(Resource.building, g, x, y, data.sebId, frame, data.pngFileDaytime, -1, 100,
            Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, Graphics.FLIP_NONE, EditorDraw.SEB_ORIGIN_KIND.LEFT);
    }

    /// <summary>The next frame of the facility's figure, back to the first after its last.</summary>
    public static int NextFrame(SidewalkToolData.ID id, int frame)
    {
        int max = Resource.building?.seb[SidewalkToolData.Get(id).sebId]?.GetMaxFrame() ?? 1;
        return frame + 1 >= max ? 0 : frame + 1;
    }
}
