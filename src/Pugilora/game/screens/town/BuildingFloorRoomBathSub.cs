using ext.util;
using game;
using velmo.quarn.ui;
using IMG = Res.RESBUILDING_IMG;

namespace form;

/// <summary>
/// The bath house's floor of baths. It has no door; while the bath shows its women's side the floor
/// shows the women's row of the bath sheet over its own, under the doors and the figures.
/// </summary>
public class BuildingFloorRoomBathSub : BuildingFloorRoomSub
{
    /// <summary>The row of the bath sheet that shows the women's side.</summary>
    public const int WOMAN_ROW_V = 151;

    public BuildingFloorRoomBathSub()
    {
        Place(new FloorMarkers((48, 8), (103, 11), (66, 9), (184, 8), (205, 8), (176, 10)));
    }

    protected override void OnDrawRoom(OnDrawData data)
    {
        if (BuildingFloors.BathDispSex() != EnumData.SEX.WOMAN)
        {
            return;
        }
        Image? image = Res.GetImage(IMG.BUILDINGBATH);
        if (image != null)
        {
            int w = (int)data.Width, h = (int)data.Height;
            data.G.DrawImage(image, (int)data.X, (int)data.Y, 0, WOMAN_ROW_V, w, h);
        }
    }
}
