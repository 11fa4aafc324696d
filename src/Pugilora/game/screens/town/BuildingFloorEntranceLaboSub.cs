using data;
using game;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// The laboratory's ground floor: its researchers walk in front of the rooms, and its clerk takes the
/// front desk from the floor's first update on.
/// </summary>
public class BuildingFloorEntranceLaboSub : BuildingFloorEntranceSub
{
    protected readonly LaboCharas laboCharas_ = new LaboCharas();

    public BuildingFloorEntranceLaboSub()
    {
        Place(new FloorMarkers((209, 8), (192, 12), (59, 9), (184, 8), (205, 8), (176, 10)));
    }

    public LaboCharas Researchers => laboCharas_;

    public override bool Update()
    {
        laboCharas_.Update();
        shopClerk_ ??= new ShopClerk(frontDeskX_, BuildingData.ID.LABORATORY, false);
        return base.Update();
    }

    public override void DrawFront(Graphics g, int ofsX, int ofsY)
    {
        shopClerk_?.Draw(g, ofsX, ofsY);
        laboCharas_.Draw(g, ofsX, ofsY);
    }

    /// <summary>The researchers, then the floor's own.</summary>
    public override void SaveOrLoad(object stream)
    {
        laboCharas_.SaveOrLoad(stream);
        base.SaveOrLoad(stream);
    }
}
