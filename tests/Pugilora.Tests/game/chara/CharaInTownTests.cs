/*
 * Walks one figure through a town whose gym is built by the town's own building manager, so door,
 * stair and floor positions come from that manager and not from numbers set in the test. The
 * constructor seeds the shared random; the test plans the way in and runs it until the figure
 * stands, then does the same for the way out.
 */
using System;
using data;
using ext.util;
using java.util;
using Pugilora.Tests.game.town;
using Xunit;
using BuildingClasses = global::game.BuildingClasses;
using Ground = global::game.Ground;
using STATE = global::game.Chara.STATE;

namespace Pugilora.Tests.game.chara;

/// <summary>A figure in the play's own town, with nothing set for it: the building manager and its kinds answer.</summary>
public sealed class CharaInTownTests : IDisposable
{
    private readonly BuildingTown town_ = new BuildingTown(kinds: BuildingClasses.KINDS);

    public CharaInTownTests()
    {
        MyFormEditor.Random.random_ = new JRandom(8);
    }

    public void Dispose() => town_.Dispose();

    [Fact]
    public void AFigureWalksIntoTheBuiltGymUpToItsSecondFloorAndBackOutToTheStreet()
    {
        town_.Build(BuildingData.ID.GYM);
        var chara = new TestChara { IsVisible = true, CharaRole = EnumData.CHARA_ROLE.MEMBER };
        chara.Init();
        // ENTER_BUILDING is planned without a walk before it, so the figure has to start at the
        // entrance.
        chara.PosX = town_.Manager.GetBuildingEntranceX(BuildingData.ID.GYM);

        chara.Plan(TestChara.Step(STATE.ENTER_BUILDING, BuildingData.ID.GYM), TestChara.Step(STATE.GOTO_STAIRS, BuildingData.ID.GYM),
            TestChara.Step(STATE.GETOUT_DOOR, BuildingData.ID.GYM, floor: EnumData.FLOOR_ID.F2));
        chara.RunToStay();

        Assert.Equal((BuildingData.ID.GYM, EnumData.FLOOR_ID.F2, 255), (chara.BuildingId, chara.FloorNumber, chara.Alpha));
        Assert.Equal(town_.Manager.GetBuildingStairX(BuildingData.ID.GYM, false) + 4, chara.PosX);
        Assert.Equal(town_.Manager.GetBuildingFloorY(BuildingData.ID.GYM, 1, true) + 2, chara.PosY);
        // Y grows downwards, so the second floor, index 1, has the smaller number.
        Assert.True(chara.PosY < town_.Manager.GetBuildingFloorY(BuildingData.ID.GYM, 0, true));

        chara.GotoSidewalk(-100);
        chara.RunToStay();

        Assert.Equal((BuildingData.ID.MAX, -100f, true, 255), (chara.BuildingId, chara.PosX, chara.IsVisible, chara.Alpha));
        Assert.InRange(chara.PosY, Ground.GetInstance().SideworkY - 8, Ground.GetInstance().SideworkY + 8);
    }
}
