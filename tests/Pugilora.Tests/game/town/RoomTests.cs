/*
 * Checks the kinds of Room (gym, dining, shop, labo and the plain one) through their public state,
 * mostly by counting updates against lengths read from the game's own tables and packs. For each
 * test case BuildingTown is made first, then the constructor loads the character pack and seeds
 * the two random generators, and Dispose takes the town down again. Expected lengths are asked of
 * the packs and records at run time, so a change in the data moves the expectation with it. The
 * save tests at the end build rooms by name through _make, because a loading room must already be
 * of the right kind.
 */
using System;
using System.Collections.Generic;
using data;
using java.util;
using state;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;
using ItemFrameSub = global::game.ItemFrameSub;
using ROOM = ext.util.EnumData.ROOM;
using Room = global::game.Room;
using RoomDining = global::game.RoomDining;
using RoomGym = global::game.RoomGym;
using RoomLabo = global::game.RoomLabo;
using RoomServing = global::game.RoomServing;
using RoomShop = global::game.RoomShop;
using TOWN_SCREEN = global::game.TOWN_SCREEN;

namespace Pugilora.Tests.game.town;

/// <summary>The rooms' kinds with the game's tables and packs: what they hold, their serving and research, the present box and their saves.</summary>
public class RoomTests : IDisposable
{
    private readonly BuildingTown town_ = new BuildingTown();

    public RoomTests()
    {
        Resource.chara = TownPacks.Load("chara");
        // Fixed seeds make the random draws repeat from run to run; without them the count of
        // dances below would differ each time.
        MyFormEditor.Random.random_ = new JRandom(11);
        ext.util.Lib.random_ = new JRandom(12);
    }

    public void Dispose() => town_.Dispose();

    [Theory]
    [InlineData(BoxingToolData.ID.MAX, false, false)]
    [InlineData(BoxingToolData.ID.ｼｬﾄﾞｳﾎﾞｸｼﾝｸﾞ, false, true)]
    [InlineData(BoxingToolData.ID.なわとび, true, true)]
    public void AGymRoomHasAToolOnlyForARealPieceOfEquipment(BoxingToolData.ID tool, bool hasTool, bool hasToolState)
    {
        var room = new RoomGym(BuildingData.ID.GYM, FLOOR_ID.F2, ROOM.LEFT) { BoxingToolId = tool };
        Assert.Equal((hasTool, hasToolState), (room.IsExistTool(), room.GetTool() != null));
        // A gym room's LeftX reads back 40 more than was set (100 gives 140), so writing back a
        // value read from it would shift the room.
        Assert.Equal(40 + 100, new RoomGym(BuildingData.ID.GYM, FLOOR_ID.F2, ROOM.LEFT) { LeftX = 100 }.LeftX);
    }

    [Fact]
    public void SettingTheSameToolAgainKeepsThePresentBoxAndADifferentOneRestartsIt()
    {
        var room = new RoomGym(BuildingData.ID.GYM, FLOOR_ID.F2, ROOM.LEFT) { BoxingToolId = BoxingToolData.ID.なわとび };
        Assert.Equal(ItemFrameSub.STATE.CLOSE, room.ItemFrame.State);
        room.UsedTool(false, 30);
        float rate = room.ItemFrame.Rate;
        Assert.True(rate > 0);
        // Setting the tool is not a plain store: an equal value leaves the box's progress alone,
        // while a different one puts the rate back to 0.
        room.BoxingToolId = BoxingToolData.ID.なわとび;
        Assert.Equal(rate, room.ItemFrame.Rate);
        room.BoxingToolId = BoxingToolData.ID.ｻﾝﾄﾞﾊﾞｯｸﾞS;
        Assert.Equal(0, room.ItemFrame.Rate);
    }

    [Fact]
    public void AFitnessMemberDancesInAboutSeventyOfAHundredAndOthersNever()
    {
        town_.Play.Fitness.UnionWith(new[] { 1, 2 });
        var room = new RoomGym(BuildingData.ID.GYM, FLOOR_ID.F2, ROOM.LEFT) { BoxingToolId = BoxingToolData.ID.なわとび };
        int dances = 0;
        for (int i = 0; i < 1000; i++)
        {
            // The ids go 1, 2, 1, 2, so each pass puts a different user in the room, and both are
            // fitness members.
            room.CharaUniqueId = 1 + i % 2;
            if (room.IsDance) dances++;
        }
        // Around 700 are expected; chance alone spreads that by about 14.5 (the root of 1000 × 0.7
        // × 0.3), so the range allows some four times as much either way.
        Assert.InRange(dances, 640, 760);
        room.CharaUniqueId = 5;
        Assert.False(room.IsDance);
        room.CharaUniqueId = 1;
        // Emptying the room with -1 must clear the dance, whatever was drawn for member 1 just
        // before.
        room.CharaUniqueId = -1;
        Assert.False(room.IsDance);
    }

    [Fact]
    public void TheUsersMotionCyclesThroughItsThreeMotionsOneSequenceEach()
    {
        var room = new RoomGym(BuildingData.ID.GYM, FLOOR_ID.F2, ROOM.LEFT) { BoxingToolId = BoxingToolData.ID.なわとび, CharaUniqueId = 9 };
        BoxingToolData data = BoxingToolData.Get(BoxingToolData.ID.なわとび);
        var seen = new List<int>();
        for (int motion = 0; motion < 4; motion++)
        {
            // The length is asked anew on each pass because GetCharaAnimData depends on the motion
            // the room has reached. Exactly that many updates then bring the next motion, and the
            // fourth pass shows the wrap from 2 to 0.
            int frames = Resource.chara!.GetMaxFrame(CharaAnimData.Get(room.GetCharaAnimData(data)).sebId_);
            Assert.True(frames > 0);
            seen.Add(room.AnimPatternNum);
            for (int f = 0; f < frames; f++) room.Update();
        }
        Assert.Equal(new[] { 0, 1, 2, 0 }, seen);
        Assert.Equal((CharaAnimData.ID)data.charaAnimIdLv0_1, new RoomGymAt(1).Anim(data));
    }

    [Fact]
    public void AToolChangedMidMotionCyclesWithTheNewToolsLengths()
    {
        BoxingToolData rope = BoxingToolData.Get(BoxingToolData.ID.なわとび);
        int Frames(RoomGym r, BoxingToolData d) => Resource.chara!.GetMaxFrame(CharaAnimData.Get(r.GetCharaAnimData(d)).sebId_);
        var room = new RoomGym(BuildingData.ID.GYM, FLOOR_ID.F2, ROOM.LEFT) { BoxingToolId = BoxingToolData.ID.なわとび, CharaUniqueId = 9 };
        int ropeFrames = Frames(room, rope);
        BoxingToolData? other = null;
        // Looks for a tool whose first motion is at least two frames longer than the rope's, so
        // that there is an update past the rope's length at which the new motion is still running.
        for (int id = 1; id < Data.boxingToolData!.Length && other == null; id++)
        {
            var candidate = new RoomGym(BuildingData.ID.GYM, FLOOR_ID.F2, ROOM.LEFT) { BoxingToolId = (BoxingToolData.ID)id, CharaUniqueId = 9 };
            BoxingToolData d = BoxingToolData.Get(id);
            if (Frames(candidate, d) > ropeFrames + 1) other = d;
        }
        Assert.NotNull(other);
        // The first tool's length is asked once, then the tool changes: the motion must run the new length.
        room.Update();
        // A tool's id is its row in the table, so the row found is turned back into an id by its
        // index.
        room.BoxingToolId = (BoxingToolData.ID)Array.IndexOf(Data.boxingToolData, other);
        int otherFrames = Frames(room, other);
        // With the one update before the change, this makes ropeFrames + 1 in all. For lengths of
        // 10 and 14, say, the motion is still 0 after 11 updates, and three more reach 14 and turn
        // it to 1. The update made under the first tool counts towards the new length.
        for (int f = 1; f < ropeFrames + 1; f++) room.Update();
        Assert.Equal(0, room.AnimPatternNum);
        for (int f = ropeFrames + 1; f < otherFrames; f++) room.Update();
        Assert.Equal(1, room.AnimPatternNum);
    }

    // A gym room whose tool is struck at will: the tables start no reaction of their own yet.
    private sealed class StruckRoom : RoomGym
    {
        public StruckRoom(BoxingToolData.ID tool) : base(BuildingData.ID.GYM, FLOOR_ID.F2, ROOM.LEFT)
        {
            BoxingToolId = tool;
            CharaUniqueId = 9;
        }

        /// <summary>
        /// A counter of 1 starts the reaction; drawing or AdvanceUndrawn then has to carry it on.
        /// </summary>
        public void Strike() => animCounterTool_ = 1;
    }

    [Fact]
    public void AGymRoomLeftOutOfThePictureMovesItsToolsReactionOnAsADrawnOneDoes()
    {
        Resource.boxing_tool = TownPacks.Load("boxing_tool");
        var g = new velmo.quarn.graphics.Graphics();
        g.ResetRender();
        int moving = 0;
        for (BoxingToolData.ID tool = 0; (int)tool < Data.boxingToolData!.Length; tool++)
        {
            var drawn = new StruckRoom(tool);
            var undrawn = new StruckRoom(tool);
            for (int i = 0; i < 120; i++)
            {
                // Strikes fall on passes 3, 53 and 103, before the update, and on both rooms
                // alike, so the two counters start each reaction level.
                if (i % 50 == 3)
                {
                    drawn.Strike();
                    undrawn.Strike();
                }
                drawn.Update();
                undrawn.Update();
                drawn.Draw(g, 0, 0);
                undrawn.AdvanceUndrawn(0, 0);
                Assert.Equal(drawn.AnimCounterTool, undrawn.AnimCounterTool);
                // Counts the passes on which a reaction had really moved on. Without it, two
                // counters that both stood still would agree and the test would pass with nothing
                // shown.
                if (drawn.AnimCounterTool > 2) moving++;
            }
        }
        Assert.True(moving > 0, "no tool's reaction ran");
    }

    // A gym room whose motion has reached a given number, for its animation's name.
    private sealed class RoomGymAt
    {
        private readonly RoomGym room_ = new RoomGym(BuildingData.ID.GYM, FLOOR_ID.F2, ROOM.LEFT) { BoxingToolId = BoxingToolData.ID.なわとび };

        /// <summary>
        /// The loop has no limit, so the motion asked for must be one the cycle reaches: 0, 1 or 2.
        /// </summary>
        public RoomGymAt(int motion)
        {
            BoxingToolData data = BoxingToolData.Get(BoxingToolData.ID.なわとび);
            while (room_.AnimPatternNum != motion) room_.Update();
        }

        public CharaAnimData.ID Anim(BoxingToolData data) => room_.GetCharaAnimData(data);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AServingRunsFromTheRequestUntilTheBowEndsAndIgnoresASecondRequest(bool dining)
    {
        RoomServing room = dining ? new RoomDining(FLOOR_ID.F2, ROOM.CENTER) : new RoomShop(FLOOR_ID.F2, ROOM.CENTER, EquipmentData.ID.MAX - 1);
        Assert.True(room.IsEndMotion());
        room.RequestMotion();
        var states = new List<RoomServing.STATE>();
        int updates = 0;
        while (updates < 200)
        {
            room.Update();
            updates++;
            // Notes a state when it differs from the last one noted, so the list holds the order
            // of the states and not their lengths.
            if (states.Count == 0 || states[^1] != room.ServingState) states.Add(room.ServingState);
            // Asked again in the middle of the first serving. Had it counted, the states or the
            // total of updates below would come out different.
            if (updates == 2) room.RequestMotion();
            if (room.IsEndMotion()) break;
        }
        int stand = Resource.building!.GetMaxFrame((int)Res.RESBUILDING_SEB.GUESTS_RECEIVE), bow = Resource.building!.GetMaxFrame((int)Res.RESBUILDING_SEB.GUESTS_OJIGI);
        Assert.Equal(new[] { RoomServing.STATE.TAKE_FOOD, RoomServing.STATE.HAND_OVER_FOOD, RoomServing.STATE.BOW, RoomServing.STATE.STAY }, states);
        // Taking the food and handing it over each last one run of the receiving animation, and
        // the bow one run of its own.
        Assert.Equal(2 * stand + bow, updates);
        // The item still has its offset on the update that ends the serving; it goes back to 0, 0
        // on the next one.
        Assert.Equal(dining ? (20, 6) : (20, 0), (room.ItemPlusX, room.ItemPlusY));
        room.Update();
        Assert.Equal((0, 0), (room.ItemPlusX, room.ItemPlusY));
    }

    [Theory]
    [InlineData(FLOOR_ID.F1, 46)]
    [InlineData(FLOOR_ID.F3, 43)]
    public void TheDiningTableSortsJustBelowItsRoom(FLOOR_ID floor, int below)
    {
        var room = new RoomDining(floor, ROOM.LEFT) { LeftX = 300, TopY = 100 };
        var list = new List<global::game.Object>();
        room.AddDrawList(list);
        // The table stands 44 to the right of the room's left edge and 46 or 43 below its top,
        // depending on the floor: 344 and 146 on F1 here.
        Assert.Equal((room.Table, 344f, 100f + below), (list[0], list[0].PosX, list[0].PosY));
    }

    [Fact]
    public void AResearchEndsOnItsLastUpdateRaisingTheSubjectsLevelAndOpeningTheCompletion()
    {
        var room = new RoomLabo(FLOOR_ID.F2, ROOM.LEFT) { BuildingId = BuildingData.ID.DINING, ContentsId = 0 };
        ToolRecord food = ToolRecords.Of((FoodData.ID)0);
        // The period is turned into updates by the frame rate. The level is copied now because the
        // record itself is raised when the research ends.
        int level = food.Level, total = food.GetDevPeriod() * cfg.MyConfig.FPS;
        Assert.True(total > 1);
        for (int i = 0; i < total / 2; i++) room.Update();
        // Half is a whole-number division, so an odd total is handled too: with 7, three updates
        // give a rate of 3/7.
        Assert.Equal((float)(total / 2) / total, room.ProgressRate, 4);
        // Stops one update short of the end, where the research must still be in place and no
        // screen asked for.
        for (int i = total / 2; i < total - 1; i++) room.Update();
        Assert.True(room.IsExistTool());
        Assert.Empty(town_.Play.Screens);
        room.Update();
        Assert.Equal((level + 1, false, 0f), (food.Level, room.IsExistTool(), room.ProgressRate));
        // The screen's value packs the building and the contents together, so the completion
        // screen knows what was researched after the room has let go of it.
        Assert.Equal((TOWN_SCREEN.LABO_FINISH, RoomLabo.PackSubject(BuildingData.ID.DINING, 0)), (town_.Play.Screens[0].Kind, town_.Play.Screens[0].Value));
    }

    [Fact]
    public void APresentBoxFilledForABoxerOpensAndHandsItsItemOverAndOthersStopJustShort()
    {
        var room = new RoomDining(FLOOR_ID.F2, ROOM.LEFT) { FoodId = 0 };
        ItemData.ID item = room.ItemFrame.ItemId;
        Assert.NotEqual(ItemData.ID.MAX, item);
        int having = ItemRecords.Of(item).Having;
        // An amount of 200 would fill the box twice over, yet without the boxer flag the rate is
        // held at 0.99 and the box stays shut.
        room.UsedTool(false, 200);
        Assert.Equal((0.99f, ItemFrameSub.STATE.CLOSE), (room.ItemFrame.Rate, room.ItemFrame.State));
        // With the flag set, an amount of 0 is enough to open the box from there.
        room.UsedTool(true, 0);
        Assert.Equal(ItemFrameSub.STATE.OPEN, room.ItemFrame.State);
        // The item is handed over by Update and not by UsedTool, so the opening frames and a
        // further second are run before the count is read. The box is then gone until
        // ProgressMonth brings a closed one.
        for (int i = 0; i < ItemFrameSub.OPEN_FRAMES + cfg.MyConfig.FPS; i++) room.Update();
        Assert.Equal((having + 1, ItemFrameSub.STATE.NONE), (ItemRecords.Of(item).Having, room.ItemFrame.State));
        room.ProgressMonth();
        Assert.Equal(ItemFrameSub.STATE.CLOSE, room.ItemFrame.State);
    }

    public static TheoryData<string> Kinds => new() { "room", "gym", "dining", "shop", "labo" };

    /// <summary>
    /// Gives a fresh room on each call, so the saved and the loaded room share nothing. A name not
    /// listed falls to the plain Room, so a new kind needs its own arm here as well as its name in
    /// Kinds.
    /// </summary>
    private static Room _make(string kind) => kind switch
    {
        "gym" => new RoomGym(BuildingData.ID.GYM, FLOOR_ID.F2, ROOM.RIGHT),
        "dining" => new RoomDining(FLOOR_ID.F2, ROOM.RIGHT),
        "shop" => new RoomShop(FLOOR_ID.F2, ROOM.RIGHT, 0),
        "labo" => new RoomLabo(FLOOR_ID.F2, ROOM.RIGHT),
        _ => new Room(BuildingData.ID.BATH, FLOOR_ID.F2, ROOM.RIGHT),
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryKindOfRoomRoundTripsByteForByte(string kind)
    {
        Room room = _make(kind);
        room.ListWaitingCharaUniqueId.AddRange(new[] { 4, 8 });
        // Moves each kind off its starting state, so that a field left out of the record would
        // show. A plain Room matches no case and has just its waiting list filled.
        switch (room)
        {
            case RoomGym g:
                g.BoxingToolId = BoxingToolData.ID.なわとび;
                g.CharaUniqueId = 3;
                g.UsedTool(false, 25);
                break;
            case RoomDining d:
                d.FoodId = (FoodData.ID)1;
                // Requested and then updated once, so the room is saved in the middle of a
                // serving.
                d.RequestMotion();
                d.Update();
                break;
            case RoomShop s:
                s.RequestMotion();
                break;
            case RoomLabo l:
                l.BuildingId = BuildingData.ID.BATH;
                l.ContentsId = 2;
                l.Update();
                break;
        }
        (byte[] bytes, Room loaded) = RoundTrip(room, () => _make(kind), (r, s) => r.SaveOrLoad(s));
        Assert.Equal(new[] { 4, 8 }, loaded.ListWaitingCharaUniqueId);
        Assert.Equal((room.IsExistTool(), room.GetTool()), (loaded.IsExistTool(), loaded.GetTool()));
        Assert.Equal(room.ItemFrame.Rate, loaded.ItemFrame.Rate);
        // The base's record closes every kind: the list (4 + 2 × 4) and the present box (20).
        Assert.True(bytes.Length >= 12 + 20);
    }

    [Theory]
    [InlineData("gym", 0, 14)]
    [InlineData("dining", 0, -1)]
    [InlineData("labo", 4, 9)]
    public void AKindsRecordOutOfRangeIsRefused(string kind, int offset, int value)
    {
        byte[] bytes = Save(os => _make(kind).SaveOrLoad(os));
        // Overwrites one int of a record that is otherwise good, so the refusal can come from that
        // value alone. Offset 0 is the record's first int and 4 its second.
        PutInt(bytes, offset, value);
        Assert.Throws<System.IO.InvalidDataException>(() => Load(bytes, s => _make(kind).SaveOrLoad(s)));
    }

    [Fact]
    public void AResearchOfARowItsTableDoesNotHaveIsRefused()
    {
        // Setting and saving contents 99 go through without complaint; the check against the
        // building's table is made on loading.
        byte[] bytes = Save(os => new RoomLabo(FLOOR_ID.F2, ROOM.RIGHT) { BuildingId = BuildingData.ID.BATH, ContentsId = 99 }.SaveOrLoad(os));
        Assert.Throws<System.IO.InvalidDataException>(() => Load(bytes, s => new RoomLabo(FLOOR_ID.F2, ROOM.RIGHT).SaveOrLoad(s)));
    }
}
