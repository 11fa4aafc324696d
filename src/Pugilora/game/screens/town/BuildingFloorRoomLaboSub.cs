using game;
using velmo.quarn.graphics;
using IMG = Res.RESBUILDING_IMG;

namespace form;

/// <summary>The laboratory's floor of rooms: its door, and the researchers walking in front of the rooms.</summary>
public class BuildingFloorRoomLaboSub : BuildingFloorRoomSub
{
    protected readonly LaboCharas laboCharas_ = new LaboCharas();

    public BuildingFloorRoomLaboSub()
    {
        door_ = new Door(IMG.BUILDINGLABO_DOOR);
        Place(FloorMarkers.WithDoor(208, 7));
    }

    public LaboCharas Researchers => laboCharas_;

    public override bool Update()
    {
        laboCharas_.Update();
        return base.Update();
    }

    public override void DrawFront(Graphics g, int ofsX, int ofsY) => laboCharas_.Draw(g, ofsX, ofsY);

    /// <summary>The researchers, then the floor's own.</summary>
    public override void SaveOrLoad(object stream)
    {
        laboCharas_.SaveOrLoad(stream);
        base.SaveOrLoad(stream);
    }
}
