using data;
using ext.util;
using state;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;
using ROOM = ext.util.EnumData.ROOM;

namespace game;

/// <summary>
/// The bathhouse: every room holds one bath facility shared by the men's and the women's side, and all
/// rooms show the same side at a time, the side of whoever last climbed the stairs. Its lockers are on its
/// room floors, not at the entrance.
/// </summary>
public partial class BuildingBath : Building
{
    /// <summary>The bath facilities a company may own, for the rooms' setting.</summary>
    public const int BATH_COUNT = 12;

    private EnumData.SEX dispSex_ = EnumData.SEX.MAN;

    public BuildingBath()
    {
        BuildingId = BuildingData.ID.BATH;
        CreateRooms((f, r) => new RoomBath(f, r));
    }

    public override void Init(BuildingData.ID id, int plusX)
    {
        base.Init(id, plusX);
        BuildingFloors.BathDispSexSource = GetDispSex;
    }

    public RoomBath GetRoomBath(FLOOR_ID floorId, ROOM roomId) => (RoomBath)roomData_[floorId][roomId];

    public override bool IsExistSetting(Room room) => ((RoomBath)room).BathId != BathData.ID.MAX;

    public override int GetRoomCenterX(ROOM roomId, EnumData.SEX sex) => roomData_[FLOOR_ID.F1][roomId].GetLeftX(sex) + ROOM_BETWEEN_WIDTH / 2;

    /// <summary>Every room shows the side of <paramref name="sex"/>.</summary>
    public void SetDispWoman(EnumData.SEX sex)
    {
        if (sex != EnumData.SEX.MAN && sex != EnumData.SEX.WOMAN)
        {
            throw new System.ArgumentOutOfRangeException(nameof(sex), sex, "a bath shows the men's or the women's side");
        }
        dispSex_ = sex;
        foreach (System.Collections.Generic.Dictionary<ROOM, Room> floor in roomData_.Values)
        {
            foreach (Room room in floor.Values)
            {
                ((RoomBath)room).DispSex = sex;
            }
        }
    }

    public EnumData.SEX GetDispSex() => dispSex_;

    /// <summary>The lockers of the room floors.</summary>
    public override int GetLockerX(EnumData.SEX sex) => PlusX + GetPart(PARTS_ID.ROOM)!.GetLockerX(sex) + 8;

    /// <summary>The first room with a bath, floor by floor and left to right; the caller's when none has one.</summary>
    public override void GetCharaRoomTarget(Object chara, ref FLOOR_ID floorId, ref ROOM roomId)
        => FindFirstRoom(static room => ((RoomBath)room).BathId != BathData.ID.MAX, ref floorId, ref roomId);

    public bool IsSettingTool(BathData.ID bathId)
        => CountRooms(static (room, id) => ((RoomBath)room).BathId == id, bathId) > 0;

    /// <summary>Baths can be set once the company owns one.</summary>
    public override bool IsChangeEnableTools()
    {
        for (int i = 0; i < BATH_COUNT; i++)
        {
            if (ToolRecords.Of((BathData.ID)i).Num > 0)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The base record, then the side shown; a load shows that side in every room.</summary>
    public override void SaveOrLoad(object stream)
    {
        base.SaveOrLoad(stream);
        state.SaveOrLoad.Set(stream, ref dispSex_);
        if (state.SaveOrLoad.IsLoading(stream))
        {
            if (dispSex_ != EnumData.SEX.MAN && dispSex_ != EnumData.SEX.WOMAN)
            {
                throw new System.IO.InvalidDataException("BuildingBath : shows side " + (int)dispSex_);
            }
            SetDispWoman(dispSex_);
        }
    }
}
