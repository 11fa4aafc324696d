using System.Collections.Generic;
using data;
using ext.util;
using CharaBoxer = global::game.CharaBoxer;
using StateDataChara = global::game.StateDataChara;

namespace Pugilora.Tests.game.chara;

/// <summary>A boxer or trainer record whose place and plan a test sets, counting the growth rules' gains it asks for.</summary>
internal sealed class TownBoxer : CharaBoxer
{
    public int Gains;
    public int RunSpeedBonus;

    /// <summary>Whether the stop's gain is the growth rules' own, not only counted.</summary>
    public bool IsGrowing;

    protected override void RoadWorkGain()
    {
        Gains++;
        if (IsGrowing)
        {
            base.RoadWorkGain();
        }
    }

    protected override int GetRoadWorkSpeedBonus() => RunSpeedBonus;

    public IReadOnlyList<StateDataChara> Queue => listStateData_;

    public void Plan(params StateDataChara[] steps)
    {
        StartSetStates();
        listStateData_.AddRange(steps);
        GotoNextState();
    }

    public void Put(BuildingData.ID building, EnumData.FLOOR_ID floor)
    {
        buildingId_ = building;
        floorNumber_ = floor;
    }

    public void SetRight(bool isRight) => isRight_ = isRight;

    public void SetRoom(EnumData.ROOM room) => roomId_ = room;

    public void SetClothes(EnumData.CLOTHES_ID clothes) => clothesId_ = clothes;

    /// <summary>The condition as a bout leaves it; the record keeps it apart from its setters' range.</summary>
    public float Condition
    {
        set => typeof(CharaBoxer).GetField("nowHp_", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.SetValue(this, value);
    }

    public void Run(int frames)
    {
        for (int i = 0; i < frames; i++) Update();
    }

    /// <summary>Updates until the current step is another one, at most <paramref name="limit"/> frames; the frames taken.</summary>
    public int RunWhile(STATE state, int limit = 5000)
    {
        for (int i = 0; i < limit; i++)
        {
            if (GetState() != state) return i;
            Update();
        }
        throw new Xunit.Sdk.XunitException("still " + state + "/" + GetSubState() + " after " + limit + " frames");
    }

    public static StateDataChara Step(STATE state, BuildingData.ID building = BuildingData.ID.MAX, EnumData.FLOOR_ID floor = EnumData.FLOOR_ID.MAX_ID) =>
        new StateDataChara(state, building, 0, floor, false);
}
