/*
 * Runs single figures through locker-room changes, the way out of a building and the end of a walk
 * animation. A figure set inside a building gets its steps from Plan or GotoSidewalk, then Run or
 * RunToStay moves it frame by frame, and the asserts read its clothes, place and alpha along with
 * the doors the town fake has logged. The town fake, the master tables and the seeded generator
 * have to be in place before a figure is made.
 */
using System;
using System.Linq;
using data;
using ext.util;
using java.util;
using Pugilora.Tests.game.data;
using Xunit;
using Ground = global::game.Ground;
using STATE = global::game.Chara.STATE;
using CLOTHES = ext.util.EnumData.CLOTHES_ID;

namespace Pugilora.Tests.game.chara;

/// <summary>The locker rooms and the way out of a building, which follow the building table's gym kinds.</summary>
public class GymWalkTests : IDisposable
{
    private readonly CharaTownFake town_ = new CharaTownFake();
    private readonly MasterArchive tables_ = new MasterArchive();

    public GymWalkTests()
    {
        // The generator is static, so a fixed seed here makes the draws repeat from run to run.
        MyFormEditor.Random.random_ = new JRandom(5);
    }

    public void Dispose()
    {
        tables_.Dispose();
        town_.Dispose();
    }

    private static TestChara _inside(BuildingData.ID building, EnumData.FLOOR_ID floor, CLOTHES clothes)
    {
        var chara = new TestChara { IsVisible = true, CharaRole = EnumData.CHARA_ROLE.MEMBER, Clothes = clothes };
        chara.Init();
        chara.Put(building, floor);
        chara.PosY = CharaTownFake.GroundY;
        return chara;
    }

    [Theory]
    [InlineData(BuildingData.ID.GYM, CLOTHES.PLAIN, CLOTHES.TRAINING, true)]
    [InlineData(BuildingData.ID.GYM, CLOTHES.TRAINING, CLOTHES.PLAIN, true)]
    [InlineData(BuildingData.ID.POOL, CLOTHES.PLAIN, CLOTHES.TRAINING, true)]
    [InlineData(BuildingData.ID.BATH, CLOTHES.PLAIN, CLOTHES.BATH, false)]
    [InlineData(BuildingData.ID.BATH, CLOTHES.BATH, CLOTHES.PLAIN, false)]
    public void TheLockerRoomChangesTheClothesByTheKindOfBuilding(BuildingData.ID building, CLOTHES before, CLOTHES after, bool isGym)
    {
        TestChara chara = _inside(building, EnumData.FLOOR_ID.F1, before);
        chara.PosX = (int)building * CharaTownFake.LOT + 100;

        chara.Plan(TestChara.Step(STATE.GOTO_LOCKER_ROOM, building));
        // Frame 30 falls inside the room: 15 frames of walking and 10 of fading out make 25, so 5
        // of the 16 inside have passed and alpha is 0. RunToStay then counts the 21 that are left.
        chara.Run(30);
        Assert.Equal(0, chara.Alpha);
        int frames = chara.RunToStay();

        Assert.Equal((after, 255, true), (chara.Clothes, chara.Alpha, chara.IsVisible));
        Assert.Equal((int)building * CharaTownFake.LOT + CharaTownFake.LOCKER, chara.PosX);
        // 15 frames' walk, 10 out, 16 inside, 10 back out; the figure is back on its floor line
        Assert.Equal(15 + 10 + 16 + 10 - 30, frames);
        Assert.Equal(town_.GetBuildingFloorY(building, EnumData.FLOOR_ID.F1, true) + 2, chara.PosY);
        // A gym's locker door opens and closes once on the way in and once on the way out, hence
        // four entries. The bath changes the clothes without logging a door.
        Assert.Equal(isGym ? ["locker MAN open", "locker MAN close", "locker MAN open", "locker MAN close"] : [], town_.Doors);
    }

    [Fact]
    public void AMemberInTrainingClothesLeavingTheGymPassesTheLockerRoomAndComesOutPlain()
    {
        TestChara chara = _inside(BuildingData.ID.GYM, EnumData.FLOOR_ID.F3, CLOTHES.TRAINING);
        chara.PosX = 120;

        chara.GotoSidewalk(-60);

        // The plan's first step, the stairs down from F3, has already left the queue to become the
        // current state, so the list holds the five that follow it.
        Assert.Equal([STATE.GETOUT_DOOR, STATE.GOTO_LOCKER_ROOM, STATE.GOTO_ENTRANCE, STATE.GETOUT_BUILDING, STATE.WALK],
            chara.ListStateData.Select(s => s.state));
        Assert.Equal(STATE.GOTO_STAIRS, chara.GetState());
        chara.RunToStay();
        Assert.Equal((BuildingData.ID.MAX, CLOTHES.PLAIN, -60f, Ground.GetInstance().SideworkY - 2f), (chara.BuildingId, chara.Clothes, chara.PosX, chara.PosY));
        Assert.Equal(["stairs F3 open", "stairs F3 close", "stairs F1 open", "stairs F1 close", "locker MAN open", "locker MAN close", "locker MAN open",
            "locker MAN close", "entrance GYM open", "entrance GYM close"], town_.Doors);
    }

    [Fact]
    public void AnAnimationEndsOnceItsSequencesFramesHaveAllBeenShown()
    {
        velmo.quarn.graphics.RenderHost.Device = new Pugilora.Engine.RecordingGraphicsDevice(64, 64);
        // Asked before the figure pack is loaded, the length is 0, so this check has to stay ahead
        // of the Load.
        Assert.Equal(0, global::game.Chara.GetMaxFrame(CharaAnimData.ID.WALK));
        global::Resource.chara = Pugilora.Tests.game.town.TownPacks.Load("chara");
        int frames = global::game.Chara.GetMaxFrame(CharaAnimData.ID.WALK);
        Assert.True(frames > 1);
        TestChara chara = _inside(BuildingData.ID.GYM, EnumData.FLOOR_ID.F1, CLOTHES.PLAIN);
        chara.Plan(TestChara.Walk(2000));
        chara.Update();

        // The Update above counts as the first frame: with 8 frames, 1 + 6 = 7 shown is not yet
        // the end, and the eighth is.
        chara.Run(frames - 2);
        Assert.False(chara.IsEndAnim());
        chara.Update();
        Assert.True(chara.IsEndAnim());
    }

    [Fact]
    public void AFigureOnTheStreetNeedsNoWayOut()
    {
        var chara = new TestChara();
        chara.Init();

        chara.GotoSidewalk(50);

        Assert.Equal(STATE.WALK, chara.GetState());
        // The walk is already the current state and no door or stairs step was queued behind it.
        Assert.Empty(chara.ListStateData);
    }
}
