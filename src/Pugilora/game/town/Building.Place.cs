using FLOOR_ID = ext.util.EnumData.FLOOR_ID;

namespace game;

public partial class Building
{
    /// <summary>How far below the top of a standing figure the button over it rests.</summary>
    public const int OWNER_BUTTON_Y = 8;

    /// <summary>
    /// Places, in the town's points (those a touch turns into), what the touches and the keys find and the draw
    /// shows: the floors, a construction's rising floors and its new floor, an empty lot's build button. The update does it after its step, so that what the window shows, leaves out or hides under a
    /// pop-up moves none of them.
    /// </summary>
    public void Place()
    {
        int lift = ITownHost.Current?.GetStreetLift() ?? 0;
        if (IsBuilded)
        {
            IBuildingFloor[] floors = _floorsNow;
            for (int k = 0; k < floors.Length; k++)
            {
                IBuildingFloor floor = _floorAt(floors, k);
                (int x, int y) = _floorPlace(floor, 0, lift);
                floor.SetPos(x, y);
            }
        }
        else
        {
            PlaceEmpty(lift);
        }
        if (!isBuild_)
        {
            return;
        }
        if (FloorNum == FLOOR_ID.MAX_ID)
        {
            int m = dictBuildingFloors_.Count;
            (int x, int y) = _risingFloorPlace(0, lift, build_?.GetAddY(m) ?? 0);
            for (int k = 0; k < m; k++)
            {
                IBuildingFloor floor = dictBuildingFloors_[(FLOOR_ID)k];
                floor.SetPos(x, y);
            }
        }
        else
        {
            build_?.Place(PlusX, lift);
        }
    }

    /// <summary>An empty lot's build button over its owner, while it shows.</summary>
    protected virtual void PlaceEmpty(int lift)
    {
        PlaceOwnerButton(commandButtonExpansion_, ownerPlusX_, lift + Ground.GetInstance().GetGroundY() - 54, PlusX + 120, true, isBuild_);
    }

    /// <summary>
    /// The button over a standing figure (<see cref="DrawOwner"/>, with the same figure's place and offsets but the
    /// camera's left out), placed while it shows.
    /// </summary>
    public static void PlaceOwnerButton(ITownButton? button, int ofsX, int ofsY, int posX, bool isVisibleButton, bool isBuild)
    {
        if (_showsOwnerButton(button, isVisibleButton, isBuild))
        {
            button!.SetPos(ofsX + posX, ofsY + OWNER_BUTTON_Y);
        }
    }

    // The button over a figure shows only while the player may act and no construction runs.
    private static bool _showsOwnerButton(ITownButton? button, bool isVisibleButton, bool isBuild) =>
        button != null && isVisibleButton && !isBuild && ITownPlay.Current.IsEnableControll();

    // A floor's place at offset (ofsX, ofsY): the top floors ride the scaffold up while an extension is built.
    private (int x, int y) _floorPlace(IBuildingFloor floor, int ofsX, int ofsY)
    {
        int shift = 0;
        if (isBuild_ && (floor.FloorId == IBuildingFloor.FLOOR_ID.ROOF || floor.FloorId == IBuildingFloor.FLOOR_ID.TOP))
        {
            shift = -(build_?.GetAddY(1) ?? 0);
        }
        return (PlusX + ofsX, ofsY + shift);
    }

    // Every floor's place in a first construction: the stack rises out of the site.
    private (int x, int y) _risingFloorPlace(int ofsX, int ofsY, int rise) => (PlusX + ofsX, ofsY - rise + dictBuildingFloors_.Count * 40);
}
