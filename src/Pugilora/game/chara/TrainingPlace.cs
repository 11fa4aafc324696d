/*
 * Keeps a training spot as two ints, packing floor and room into one that the getters split again.
 */
using SL = state.SaveOrLoad;

namespace game;

/// <summary>Where a member trains in one training round: a building and a place (floor × 3 + room), -1 for anywhere.</summary>
public class TrainingPlace
{
    private int buildingId_ = -1;
    private int placeId_ = -1;

    public TrainingPlace()
    {
    }

    public TrainingPlace(int buildingId, int floorNum, int roomId)
    {
        Set(buildingId, floorNum, roomId);
    }

    public int BuildingId => buildingId_;

    public int PlaceId => placeId_;

    public void Set(int buildingId, int floorNum, int roomId)
    {
        buildingId_ = buildingId;
        // Splits back only for rooms 0 to 2: floor 2, room 1 gives 7, then 7 / 3 = 2 and 7 % 3 =
        // 1.
        placeId_ = floorNum * 3 + roomId;
    }

    public void SetRandom()
    {
        buildingId_ = -1;
        placeId_ = -1;
    }

    public bool IsRandom() => buildingId_ == -1;

    /// <summary>
    /// When random, -1 / 3 gives 0, a real floor's number, so IsRandom must be asked first.
    /// </summary>
    public int GetFloorNum() => placeId_ / 3;

    public int GetRoomId() => placeId_ % 3;

    public void SaveOrLoad(object stream)
    {
        // Building before place is the save's order; swapping them misreads existing saves.
        SL.Set(stream, ref buildingId_);
        SL.Set(stream, ref placeId_);
    }
}
