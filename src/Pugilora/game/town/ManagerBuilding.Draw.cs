using System.Collections.Generic;
using data;
using velmo.quarn.graphics;
using SIDE = ext.util.EnumData.TOWN_SIDE;

namespace game;

public partial class ManagerBuilding
{
    /// <summary>The buildings on open lots (LEFT side, then RIGHT), their passages, then the expansion button over the selected one.</summary>
    public void Draw(Graphics g, int ofx, int ofy)
    {
        _drawSide(g, ofx, ofy, SIDE.LEFT, false);
        _drawSide(g, ofx, ofy, SIDE.RIGHT, false);
        _drawSide(g, ofx, ofy, SIDE.LEFT, true);
        _drawSide(g, ofx, ofy, SIDE.RIGHT, true);
        Building? b = GetBuilding(selectingBuildingId_);
        if (b != null)
        {
            (int x, int y) = _expansionButtonPlace(b, ofx, ofy);
            commandButtonExpansion_.Draw(g, x, y);
        }
        else if (prepareButtonLabel_)
        {
            commandButtonExpansion_.PrepareLabel(g);
        }
        prepareButtonLabel_ = false;
    }

    /// <summary>What of the buildings the street's kept layer holds, in the order <see cref="Draw"/> paints them.</summary>
    public void DrawKept(Graphics g, int ofx, int ofy)
    {
        foreach (SIDE side in KEPT_SIDES)
        {
            List<Building> list = listBuilding_[side];
            int n = System.Math.Min(buildingNum_[side], list.Count);
            for (int i = 0; i < n; i++)
            {
                list[i].DrawKept(g, ofx, ofy);
            }
        }
    }

    /// <summary>What <see cref="DrawKept"/> would draw, written down in its order.</summary>
    public void NoteKept(PaintKey key, int ofx, int ofy)
    {
        foreach (SIDE side in KEPT_SIDES)
        {
            List<Building> list = listBuilding_[side];
            int n = System.Math.Min(buildingNum_[side], list.Count);
            key.Word(n);
            for (int i = 0; i < n; i++)
            {
                key.Object(list[i]);
                list[i].NoteKept(key, ofx, ofy);
            }
        }
    }

    private static readonly SIDE[] KEPT_SIDES = [SIDE.LEFT, SIDE.RIGHT];

    // Set as play comes back: the next paint lays out the expansion button's label in its own drawing state.
    private bool prepareButtonLabel_;

    /// <summary>
    /// The next paint lays out the expansion button's label as its drawing would, unless it shows then: a
    /// button first shown in the town's steady frames laid its label out (and made its glyphs) then.
    /// </summary>
    public void PrepareButtonLabel() => prepareButtonLabel_ = true;

    private void _drawSide(Graphics g, int ofx, int ofy, SIDE side, bool connection)
    {
        List<Building> list = listBuilding_[side];
        int n = System.Math.Min(buildingNum_[side], list.Count);
        for (int i = 0; i < n; i++)
        {
            if (connection)
            {
                list[i].DrawConnection(g, ofx, ofy);
            }
            else
            {
                list[i].Draw(g, ofx, ofy);
            }
        }
    }

    /// <summary>
    /// How many floors of <paramref name="buildingId"/>, counted from the ground, are joined to its neighbour of
    /// the gym series on <paramref name="side"/>: <see cref="IsConnectFloor"/> holds for exactly the floor keys
    /// below it; 0 without a built neighbour.
    /// </summary>
    public int ConnectedFloorCount(BuildingData.ID buildingId, SIDE side)
    {
        if (!BuildingData.Get(buildingId).isGym)
        {
            return 0;
        }
        int index = listBuildingIdGymSeries_.IndexOf(buildingId);
        int neighbour = side == SIDE.LEFT ? index + 1 : index - 1;
        if (index < 0 || neighbour < 0 || neighbour >= listBuildingIdGymSeries_.Count)
        {
            return 0;
        }
        Building other = dictBuildings_[listBuildingIdGymSeries_[neighbour]];
        return other.IsBuilded ? (int)other.FloorNum : 0;
    }

    /// <summary>Every building's outer layer in id order, those on lots not yet open too.</summary>
    public void DrawOutside(Graphics g, int ofsX, int ofsY)
    {
        for (BuildingData.ID id = 0; id < BuildingData.ID.MAX; id++)
        {
            if (dictBuildings_.TryGetValue(id, out Building? b))
            {
                b.DrawOuter(g, ofsX, ofsY);
            }
        }
    }
}
