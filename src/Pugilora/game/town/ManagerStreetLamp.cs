using System.Collections.Generic;
using velmo.quarn;

namespace game;

/// <summary>
/// The street lamps of the town: one at every lot border of the open town, in two rows. They are
/// rebuilt whenever the town changes size and at every play's set-up, and never saved.
/// </summary>
public class ManagerStreetLamp : Manager
{
    /// <summary>How far the town's ends lie beyond its outer lots.</summary>
    public const int TOWN_END_MARGIN = 200;

    private static readonly state.PlayLocal<ManagerStreetLamp> instance_ = new state.PlayLocal<ManagerStreetLamp>();

    /// <summary>The lamps of the running play: a new set when there is none yet or <paramref name="force"/> asks for one.</summary>
    public static ManagerStreetLamp GetInstance(bool force = false)
    {
        ManagerStreetLamp? lamps = instance_.Value;
        if (lamps == null || force)
        {
            lamps = new ManagerStreetLamp();
            lamps.UpdatePos();
            instance_.Value = lamps;
        }
        return lamps;
    }

    public IReadOnlyList<Object> Lamps => listObject_;

    /// <summary>
    /// The lamps for the town as it stands: its open lots on each side are told by its ends, which lie
    /// <see cref="TOWN_END_MARGIN"/> beyond the outer lots.
    /// </summary>
    public void UpdatePos()
    {
        int right = (ManagerBuilding.GetTownRightX() - TOWN_END_MARGIN) / data.BuildingData.LOT_WIDTH;
        int left = (-ManagerBuilding.GetTownLeftX() - TOWN_END_MARGIN) / data.BuildingData.LOT_WIDTH;
        UpdatePos(right, left);
    }

    /// <summary>The front row and then the back row, each from border 0 rightwards and then from −1 leftwards.</summary>
    public void UpdatePos(int rightLots, int leftLots)
    {
        listObject_.Clear();
        for (int row = 0; row < 2; row++)
        {
            bool front = row == 0;
            for (int chip = 0; chip < rightLots; chip++)
            {
                _add(chip, front);
            }
            for (int chip = -1; chip >= -leftLots; chip--)
            {
                _add(chip, front);
            }
        }
    }

    private void _add(int chipX, bool isFront)
    {
        var lamp = new StreetLamp();
        lamp.Init(chipX, isFront);
        listObject_.Add(lamp);
    }

    /// <summary>Whether world x <paramref name="x"/> lies in the light of a lamp of either row; the figures ask at night.</summary>
    public bool IsInLight(float x)
    {
        for (int i = 0; i < listObject_.Count; i++)
        {
            if (((StreetLamp)listObject_[i]).IsInLight(x))
            {
                return true;
            }
        }
        return false;
    }
}
