using System;
using System.Collections.Generic;
using System.Linq;
using data;
using Pugilora.Tests.support;
using state;
using Xunit;
using ISidewalkToolPlay = global::game.ISidewalkToolPlay;
using ManagerSidewalkTool = global::game.ManagerSidewalkTool;
using SidewalkTool = global::game.SidewalkTool;
using SidewalkToolButtonControl = global::game.SidewalkToolButtonControl;
using B = data.BuildingData.ID;
using KIND = data.SidewalkToolData.ID;
using VECTOR = ext.util.EnumData.CHARA_VECTOR;

namespace Pugilora.Tests.game.town;

/// <summary>The sidewalk's spots: where they stand, placing and removing through the smoke, the weeks, choosing one, the residents' lookups and the save.</summary>
public sealed class SidewalkToolTests : IDisposable
{
    /// <summary>The play as the spots see it: the kind being placed and the removals announced.</summary>
    private sealed class Play : ISidewalkToolPlay
    {
        public KIND Selecting = KIND.MAX;
        public readonly List<string?> Removals = new();

        public KIND SelectingSidewalkToolId => Selecting;

        public void AnnounceRemoval(string? toolName) => Removals.Add(toolName);
    }

    private sealed class Keys : SidewalkToolButtonControl.IKeys
    {
        public int Pressed;

        public bool IsRepeat(int key) => (Pressed & key) != 0;
    }

    private readonly BuildingTown town_ = new BuildingTown();
    private readonly Play play_ = new Play();
    private readonly ManagerSidewalkTool tools_;

    public SidewalkToolTests()
    {
        ISidewalkToolPlay.Current = play_;
        town_.Build(B.GYM);
        global::game.Camera.GetInstance(global::game.Camera.FORM_ID.GAME).UpdateMaxLR();
        tools_ = ManagerSidewalkTool.GetInstance(true);
    }

    public void Dispose() => town_.Dispose();

    private SidewalkTool[] _slots(bool low) => Enumerable.Range(0, tools_.Count).Select(i => tools_[i]).Where(s => s.IsLowRoad() == low).ToArray();

    private static int _stock(KIND kind) => OwnCompany.GetInstance().SidewalkTools[kind];

    // The smoke to its end, counting its frames.
    private static int _smoke(SidewalkTool slot)
    {
        int frames = 0;
        while (slot.GetState() == SidewalkTool.STATE.EXPLOSION)
        {
            slot.Update();
            frames++;
            Assert.True(frames < 1000, "the smoke never ended");
        }
        return frames;
    }

    private SidewalkTool _place(SidewalkTool slot, KIND kind)
    {
        OwnCompany.GetInstance().SidewalkTools.ChangeBy(kind, 1);
        slot.StartChangeTool(kind);
        _smoke(slot);
        return slot;
    }

    [Fact]
    public void ThreeSpotsStandByEachBuildingThatAllowsToolsAndSixOnTheLowerRoadByTheGym()
    {
        var expected = new List<(int, B)>();
        for (var b = (B)0; b < B.MAX; b++)
        {
            if (BuildingData.Get(b).isSidewalkTool)
            {
                int left = town_.Manager.GetBuildingLeftX(b);
                expected.AddRange(Enumerable.Range(0, 3).Select(p => (left + ManagerSidewalkTool.GetSpotOffset(b, (ext.util.EnumData.SIDEWALK_TOOL_PLACE)p), b)));
            }
        }
        int gym = town_.Manager.GetBuildingLeftX(B.GYM);
        expected.AddRange(new[] { -64, 56, 116, 176, 236, 296 }.Select(d => (gym + d, B.MAX)));

        Assert.Equal(expected, Enumerable.Range(0, tools_.Count).Select(i => ((int)tools_[i].PosX, tools_[i].BuildingId)));
        Assert.All(Enumerable.Range(0, tools_.Count).Select(i => tools_[i]), s => Assert.True(s.IsEmpty() && s.UsingCharaUniqueId == -1));
        tools_.Update();
        var ground = global::game.Ground.GetInstance();
        Assert.All(_slots(true), s => Assert.Equal(ground.SideworkLowY + 12, s.PosY));
        Assert.All(_slots(false), s => Assert.Equal(ground.SideworkY - 6, s.PosY));
    }

    /// <summary>Every kind's spots run left to right inside its own lot, the widest picture (56 from 2 past the spot) of one clear of the next.</summary>
    [Fact]
    public void EachBuildingKindsSpotsStayInItsLotAndClearOfOneAnother()
    {
        for (var b = (B)0; b < B.MAX; b++)
        {
            int[] xs = Enumerable.Range(0, 3).Select(p => ManagerSidewalkTool.GetSpotOffset(b, (ext.util.EnumData.SIDEWALK_TOOL_PLACE)p)).ToArray();
            Assert.True(xs[0] >= 0 && xs[2] + SidewalkTool.WIDTH <= BuildingData.LOT_WIDTH, $"{b}: {string.Join(",", xs)}");
            Assert.True(xs[1] - xs[0] >= 56 && xs[2] - xs[1] >= 56, $"{b}: {string.Join(",", xs)}");
        }
    }

    [Fact]
    public void TheLastUnitAskedForOnTwoSpotsStandsOnTheFirstWhoseSmokeEndsAndTheOtherStaysEmpty()
    {
        SidewalkTool first = _slots(true)[0], second = _slots(true)[1];
        KIND kind = KIND.設備03;
        OwnCompany.GetInstance().SidewalkTools.SetByHand(kind, 1);

        first.StartChangeTool(kind);
        first.Update();
        second.StartChangeTool(kind);
        _smoke(first);
        _smoke(second);

        Assert.Equal((kind, KIND.MAX, 0), (first.SideWalkToolId, second.SideWalkToolId, _stock(kind)));
        Assert.True(second.IsEmpty());
    }

    [Fact]
    public void APlacedToolTakesItsStockOnlyWhenTheSmokeEndsAndLeavesThroughItsScriptAfterItsWeeks()
    {
        SidewalkTool slot = _slots(true)[0];
        KIND kind = KIND.設備03;                              // three weeks, allowed anywhere
        int weeks = SidewalkToolData.Get(kind).week;
        OwnCompany.GetInstance().SidewalkTools.SetByHand(kind, 2);

        slot.StartChangeTool(kind);
        slot.Update();
        Assert.Equal((1, 2, true), (slot.ExplosionAnimCounter, _stock(kind), slot.IsEmpty()));
        int frames = 1 + _smoke(slot);
        Assert.Equal(SidewalkTool.SmokeFrames(), frames);
        Assert.True(frames > 1, "the smoke plays for a while");
        Assert.Equal((kind, 1, weeks - 1, -1), (slot.SideWalkToolId, _stock(kind), slot.RemainingWeek, slot.ExplosionAnimCounter));

        slot.SetUseChara(7);
        for (int w = 1; w < weeks - 1; w++)
        {
            tools_.ProgressWeek();
            Assert.Equal(kind, slot.SideWalkToolId);
        }
        Assert.Empty(play_.Removals);
        tools_.ProgressWeek();
        Assert.Equal(new[] { SidewalkToolData.Get(kind).name }, play_.Removals);
        Assert.Equal((true, -1, SidewalkTool.STATE.STAY), (slot.IsEmpty(), slot.UsingCharaUniqueId, slot.GetState()));
        Assert.Equal(1, _stock(kind));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AToolOfOneOrTwoWeeksLeavesAtTheFirstWeekEnd(int weeks)
    {
        SidewalkTool slot = _place(_slots(true)[1], KIND.設備00);
        slot.RemainingWeek = weeks - 1;
        tools_.ProgressWeek();
        Assert.True(slot.IsEmpty());
        Assert.Single(play_.Removals);
    }

    [Fact]
    public void RemovingAToolDoesNotGiveItBackAndTheMonthFreesEveryUser()
    {
        SidewalkTool slot = _place(_slots(true)[2], KIND.設備00);
        slot.SetUseChara(3);
        tools_.ProgressMonth();
        Assert.Equal(-1, slot.UsingCharaUniqueId);

        slot.StartChangeTool(KIND.MAX);
        _smoke(slot);
        Assert.Equal((true, 0), (slot.IsEmpty(), _stock(KIND.設備00)));
        Assert.Empty(play_.Removals);
    }

    [Fact]
    public void InTheSettingModeASpotTakesOnlyTheKindsOfItsRoadAndOnlyInFrontOfAStandingBuilding()
    {
        SidewalkTool low = _slots(true)[0];
        SidewalkTool gym = _slots(false).Last(s => s.BuildingId == B.GYM);     // its right neighbour stands a full width away
        SidewalkTool shop = _slots(false).First(s => s.BuildingId == B.SHOP);    // not built
        play_.Selecting = KIND.設備00;                                        // ALL
        Assert.False(low.IsSetEnable());                                    // not in the setting mode
        town_.Play.Setting = true;

        Assert.Equal((true, true, false), (low.IsSetEnable(), gym.IsSetEnable(), shop.IsSetEnable()));
        Assert.False(shop.OnTouch(shop.PosX + 10, shop.PosY - 10, true));
        Assert.True(shop.OnTouch(shop.PosX + 10, shop.PosY - 10, false));
        play_.Selecting = KIND.設備02;                                        // FRONT: the lower road
        Assert.Equal((true, false), (low.IsSetEnable(), gym.IsSetEnable()));
        play_.Selecting = KIND.設備01;                                        // BACK: by a building
        Assert.Equal((false, true), (low.IsSetEnable(), gym.IsSetEnable()));

        Assert.Same(gym, tools_.OnTouch(gym.PosX + 59, gym.PosY - 1, true));
        Assert.Null(tools_.OnTouch(gym.PosX + 60, gym.PosY - 1, true));
        _place(gym, KIND.設備01);
        Assert.NotSame(gym, tools_.OnTouch(gym.PosX + 30, gym.PosY - 20, true));   // a taken spot is passed over
        Assert.Same(gym, tools_.OnTouch(gym.PosX + 30, gym.PosY - 20, false));
    }

    [Fact]
    public void TheManagerOffersAKindOnlyWhileAnEmptySpotOfItsRoadCanTakeIt()
    {
        Assert.True(tools_.IsSetEnable(KIND.設備01));                          // BACK: by the gym
        foreach (SidewalkTool s in _slots(false).Where(s => s.BuildingId == B.GYM))
        {
            _place(s, KIND.設備01);
        }
        Assert.False(tools_.IsSetEnable(KIND.設備01));                         // the shops and others do not stand
        Assert.True(tools_.IsSetEnable(KIND.設備02));
        Assert.False(tools_.IsSetEnable(KIND.MAX));
        Assert.True(tools_.IsExistSidewalkTool());
    }

    [Fact]
    public void TheNearestSpotKeepsToItsSideAndRoadAndTheEarlierWinsATie()
    {
        SidewalkTool[] low = _slots(true);                    // gym x − 64, + 56, 116, 176, 236, 296
        int gym = town_.Manager.GetBuildingLeftX(B.GYM);
        int between = gym + 86;                               // as far from + 56 as from + 116

        Assert.Same(low[1], tools_.GetMostNearSidewalkTool(between, true, true, null, VECTOR.MAX_ID));
        Assert.Same(low[2], tools_.GetMostNearSidewalkTool(between, true, true, null, VECTOR.RIGHT));
        Assert.Same(low[0], tools_.GetMostNearSidewalkTool(between, true, true, low[1], VECTOR.LEFT));
        Assert.Null(tools_.GetMostNearSidewalkTool(between, true, false, null, VECTOR.MAX_ID));
        Assert.All(new[] { gym - 2000, gym + 2000 }, x => Assert.Equal(B.GYM, tools_.GetMostNearSidewalkTool(x, false, true, null, VECTOR.MAX_ID)!.BuildingId));
    }

    [Fact]
    public void TheKeysMoveThePointerAlongARoadChangeRoadGlideTheCameraAndAnswerWithSelect()
    {
        var keys = new Keys();
        var control = new SidewalkToolButtonControl(true) { Keys = keys };
        var camera = global::game.Camera.GetInstance(global::game.Camera.FORM_ID.GAME);
        SidewalkTool[] byGym = _slots(false).Where(s => s.BuildingId == B.GYM).ToArray();   // gym x + 66, 122, 180
        SidewalkTool[] low = _slots(true);                                                  // gym x − 64, + 56, 116, 176 …
        camera.SetX(town_.Host.Width / 2 - (byGym[0].PosX + 1));   // the view's centre just right of the gym's first spot

        keys.Pressed = velmo.quarn.Canvas.KEY_RIGHT;
        Assert.Null(control.Update());
        Assert.Same(byGym[1], control.NextSideWalkTool);
        keys.Pressed = 0;
        for (int i = 0; i < 10; i++)
        {
            control.Update();
        }
        Assert.Equal(SidewalkToolButtonControl.STATE_ID.STAY, control.GetState());
        // Across to the spot's middle; down towards it only as far as the lowest view of the buildings, not
        // over the bank's grass below.
        int lowest = camera.GetGameHeight() - global::game.Camera.LowestInView();
        Assert.True(-(int)byGym[1].PosY + (town_.Host.Height - 16) / 2 < lowest);
        Assert.Equal((-(int)byGym[1].PosX + (town_.Host.Width - 16) / 2, lowest), (camera.CamX, camera.CamY));

        // Down changes road even with left held: the lower spot nearest the view's centre (gym x + 130).
        keys.Pressed = velmo.quarn.Canvas.KEY_DOWN | velmo.quarn.Canvas.KEY_LEFT;
        control.Update();
        Assert.Equal((true, low[2]), (control.IsLow, control.NextSideWalkTool));
        keys.Pressed = 0;
        for (int i = 0; i < 10; i++)
        {
            control.Update();
        }
        keys.Pressed = velmo.quarn.Canvas.KEY_SELECT;
        Assert.Same(low[2], control.Update());
        Assert.False(control.IsEnd);

        var look = new SidewalkToolButtonControl(false) { Keys = keys };
        keys.Pressed = velmo.quarn.Canvas.KEY_UP;                // looking at placed tools: up from the building road leaves the spots
        look.Update();
        Assert.True(look.IsEnd);
    }

    /// <summary>
    /// Placing starts pointed at the free spot nearest the view's centre on a road the kind stands on (the
    /// building road first), so that select alone places it; the frame that starts it takes no select. The
    /// centre stands 8 right of the gym's last spot, every spot left of it, where the right arrow finds none.
    /// </summary>
    [Theory]
    [InlineData(KIND.設備01, false, "gym 2")]   // by a building
    [InlineData(KIND.設備02, false, "low 3")]   // the lower road: gym x + 176 of − 64, + 56, 116, 176 …
    [InlineData(KIND.設備00, false, "gym 2")]   // both
    [InlineData(KIND.設備00, true, "low 3")]    // both, the gym's spots taken
    [InlineData(KIND.設備01, true, null)]       // by a building, none free: nothing pointed at
    public void PlacingStartsPointedAtTheFreeSpotNearestTheViewsCentreThatTakesTheKind(KIND kind, bool gymTaken, string? expected)
    {
        SidewalkTool[] byGym = _slots(false).Where(s => s.BuildingId == B.GYM).ToArray();
        if (gymTaken)
        {
            Array.ForEach(byGym, s => _place(s, KIND.設備01));
        }
        var camera = global::game.Camera.GetInstance(global::game.Camera.FORM_ID.GAME);
        camera.SetX(town_.Host.Width / 2 - ((int)byGym[2].PosX + 8));
        Assert.Null(tools_.GetMostNearSidewalkTool((int)byGym[2].PosX + 8, false, true, null, VECTOR.RIGHT));
        play_.Selecting = kind;
        var keys = new Keys { Pressed = velmo.quarn.Canvas.KEY_SELECT };
        var control = new SidewalkToolButtonControl(true) { Keys = keys };

        Assert.Null(control.Update());
        SidewalkTool? pointed = control.NextSideWalkTool;
        string? where = pointed == null ? null : (pointed.IsLowRoad() ? "low " + Array.IndexOf(_slots(true), pointed) : "gym " + Array.IndexOf(byGym, pointed));
        Assert.Equal(expected, where);
        Assert.Equal(pointed?.IsLowRoad() ?? false, control.IsLow);
        keys.Pressed = 0;
        for (int i = 0; i < 10; i++)
        {
            control.Update();
        }
        keys.Pressed = velmo.quarn.Canvas.KEY_SELECT;
        Assert.Same(pointed, control.Update());
    }

    [Fact]
    public void TheResidentsFindAFreeToolUnderThemOtherThanTheLastAndTheToolsAddUp()
    {
        SidewalkTool[] low = _slots(true);
        _place(low[1], KIND.設備03);
        _place(low[2], KIND.設備04);
        int x1 = (int)low[1].PosX, x2 = (int)low[2].PosX;

        Assert.Equal(x1, tools_.GetHitToolX(true, x1 + 30, -1));
        Assert.Equal(-1, tools_.GetHitToolX(true, x1, -1));        // the spot's own x is outside
        Assert.Equal(-1, tools_.GetHitToolX(false, x1 + 30, -1));
        Assert.Equal(-1, tools_.GetHitToolX(true, x1 + 30, x1));
        tools_.SetUseChara(9, x1, true);
        Assert.Equal((-1, 9), (tools_.GetHitToolX(true, x1 + 30, -1), low[1].UsingCharaUniqueId));
        Assert.Equal((KIND.設備03, KIND.MAX), (tools_.GetSidewalkToolId(true, x1), tools_.GetSidewalkToolId(false, x1)));
        Assert.Equal(x2, tools_.GetHitToolX(true, x2 + 1, -1));

        SidewalkToolData a = SidewalkToolData.Get(KIND.設備03), b = SidewalkToolData.Get(KIND.設備04);
        Assert.Equal(a.plusSpeed + b.plusSpeed, tools_.GetPlusRoadWorkRunSpeed());
        Assert.Equal(a.plusParamExp + b.plusParamExp, tools_.GetPlusRoadWorkParamExp());
        Assert.Equal(a.plusWeight + b.plusWeight, tools_.GetPlusRoadWorkWeight());
        Assert.Equal((a.PlusResidentNum + b.PlusResidentNum, 0), (tools_.GetPlusResidentCharaNum(true), tools_.GetPlusResidentCharaNum(false)));
        Assert.Equal((a.addAudienceRate + b.addAudienceRate) / 10000f, tools_.GetAddAudienceRate(), 6);
    }

    // The look-up orders the spots by x once; spots that overlap answer the first in the list, and a load
    // that puts the spots elsewhere is looked up where they now stand, not where the first order had them.
    [Fact]
    public void TheResidentsLookUpFollowsTheListOrderAndTheSpotsALoadPutsInPlace()
    {
        SidewalkTool[] low = _slots(true);
        _place(low[4], KIND.設備03);
        _place(low[5], KIND.設備04);
        int x4 = (int)low[4].PosX;
        Assert.Equal(x4, tools_.GetHitToolX(true, x4 + 30, -1));

        var moved = new ManagerSidewalkTool();
        SidewalkTool[] movedLow = Enumerable.Range(0, moved.Count).Select(i => moved[i]).Where(s => s.IsLowRoad()).ToArray();
        OwnCompany.GetInstance().SidewalkTools.ChangeBy(KIND.設備05, 2);
        foreach (SidewalkTool slot in new[] { movedLow[5], movedLow[4] })
        {
            slot.StartChangeTool(KIND.設備05);
            _smoke(slot);
        }
        // The list's later spot stands first on the road and overlaps the earlier one.
        movedLow[5].PosX = 1000;
        movedLow[4].PosX = 1020;
        SaveBytes.Load(SaveBytes.Save(moved.SaveOrLoad), tools_.SaveOrLoad);

        Assert.Equal(-1, tools_.GetHitToolX(true, x4 + 30, -1));
        Assert.Equal(1000, tools_.GetHitToolX(true, 1010, -1));
        Assert.Equal(1020, tools_.GetHitToolX(true, 1030, -1));
        Assert.Equal(1000, tools_.GetHitToolX(true, 1030, 1020));
        Assert.Equal(-1, tools_.GetHitToolX(true, 1080, -1));
        Assert.Equal(1020, tools_.GetHitToolX(true, 1070, -1));
    }

    [Fact]
    public void TheResidentsLookUpIsOrderedAsTheSpotsArePutInPlaceAndAMonthsSaveLeavesItAsItWas()
    {
        SidewalkTool[] low = _slots(true);
        _place(low[4], KIND.設備03);
        int x4 = (int)low[4].PosX;
        int place = 0, found = 0;
        long Look()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            found = tools_.GetHitToolX(true, x4 + 30, -1, ref place);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // The code runs once on spots of their own, so the measure sees the look only.
        new ManagerSidewalkTool().GetHitToolX(true, x4 + 30, -1, ref place);
        place = 0;

        // The first walker over a tool comes weeks into play.
        Assert.Equal((0L, x4), (Look(), found));
        SaveBytes.Save(tools_.SaveOrLoad);
        Assert.Equal((0L, x4), (Look(), found));
        SaveBytes.Load(SaveBytes.Save(tools_.SaveOrLoad), tools_.SaveOrLoad);
        Assert.Equal((0L, x4), (Look(), found));
    }

    // A walker carries the place its last look ended at: walking either way, jumping, in fractions of a
    // pixel, and after a load that put the spots elsewhere, it finds what a look from nowhere finds.
    [Fact]
    public void AWalkersCarriedPlaceFindsWhatAFreshLookFinds()
    {
        SidewalkTool[] low = _slots(true);
        for (int i = 0; i < low.Length; i++)
        {
            _place(low[i], i % 2 == 0 ? KIND.設備03 : KIND.設備04);
        }
        float left = low.Min(s => s.PosX) - 60, right = low.Max(s => s.PosX) + 60;
        int place = 0;
        void Walk(float from, float to, float step)
        {
            for (float x = from; step > 0 ? x <= to : x >= to; x += step)
            {
                Assert.Equal(tools_.GetHitToolX(true, x, -1), tools_.GetHitToolX(true, x, -1, ref place));
            }
        }
        Walk(left, right, 1.5f);
        Walk(right, left, -0.75f);
        Walk(right, right, 1);
        Walk(left, left, 1);

        SaveBytes.Load(SaveBytes.Save(new ManagerSidewalkTool().SaveOrLoad), tools_.SaveOrLoad);
        place = int.MaxValue;
        Walk(left, right, 2);
    }

    [Fact]
    public void TheSpotsRoundTripByteExactlyAndASmokeSavedHalfWayEndsEmptyWithTheStockKept()
    {
        SidewalkTool[] low = _slots(true);
        _place(low[0], KIND.設備05).SetUseChara(4);
        low[0].RemainingWeek = 2;
        OwnCompany.GetInstance().SidewalkTools.SetByHand(KIND.設備06, 1);
        low[3].StartChangeTool(KIND.設備06);
        low[3].Update();
        low[3].Update();

        var (bytes, loaded) = SaveBytes.RoundTrip(tools_, () => new ManagerSidewalkTool(), (m, s) => m.SaveOrLoad(s));
        Assert.Equal(tools_.Count, loaded.Count);
        int first = _slots(false).Length;
        Assert.Equal((KIND.設備05, 2, 4), (loaded[first].SideWalkToolId, loaded[first].RemainingWeek, loaded[first].UsingCharaUniqueId));
        SidewalkTool halfWay = loaded[_slots(false).Length + 3];
        Assert.Equal((SidewalkTool.STATE.EXPLOSION, 2, KIND.MAX), (halfWay.GetState(), halfWay.ExplosionAnimCounter, halfWay.SideWalkToolIdNext));
        _smoke(halfWay);
        Assert.Equal((true, 1), (halfWay.IsEmpty(), _stock(KIND.設備06)));
        Assert.Equal("game.SidewalkTool", global::game.SavedObjectClasses.GAME.NameOf(loaded[0]));
        Assert.Contains("game.SidewalkTool", System.Text.Encoding.UTF8.GetString(bytes));
    }

    [Theory]
    [InlineData(0, 14)]     // a tool no table has
    [InlineData(1, 9)]      // a building no town has
    public void ASavedSpotNamingWhatTheTownLacksFailsTheLoad(int field, int value)
    {
        var slot = new SidewalkTool();
        slot.Init(10, B.GYM);
        byte[] bytes = SaveBytes.Save(slot.SaveOrLoad);
        // x, y and the smoke (4 bytes each), the state holder (int, bool, int, int), then the tool and the building.
        SaveBytes.PutInt(bytes, 12 + 13 + 4 * field, value);
        Assert.Throws<System.IO.InvalidDataException>(() => SaveBytes.Load(bytes, new SidewalkTool().SaveOrLoad));
    }
}
