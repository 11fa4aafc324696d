/*
 * Tests the present box over a gym room, which RoomGym feeds through UsedTool and moves on through
 * Update, and the item count of the shop's bubble. A box fills while CLOSE, rises in OPEN, waits
 * in WAIT, then gives its item and becomes NONE; ProgressMonth prepares the next one. Time is
 * counted in updates: 16 for the rise and 20 for the wait, so the item comes with the 36th. Tests
 * read the held number before and after that update to pin the moment and to show that it is given
 * once.
 */
using System;
using data;
using java.util;
using Pugilora.Tests.support;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;
using BuildingShop = global::game.BuildingShop;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;
using ItemFrameSub = global::game.ItemFrameSub;
using ROOM = ext.util.EnumData.ROOM;
using RoomGym = global::game.RoomGym;

namespace Pugilora.Tests.game.town;

/// <summary>
/// The present box over a room with the shipped tables: how uses fill it, who opens it, when its item
/// reaches the stock, its save during the wait; and what the shop's stock bubble counts.
/// </summary>
public class PresentBoxTests : IDisposable
{
    private readonly BuildingTown town_ = new BuildingTown();

    public PresentBoxTests()
    {
        Resource.chara = TownPacks.Load("chara");
        // Fixed seeds for both generators make the drawn item the same in every run.
        MyFormEditor.Random.random_ = new JRandom(11);
        ext.util.Lib.random_ = new JRandom(12);
    }

    public void Dispose() => town_.Dispose();

    // A gym room with the rope, whose item rate the test sets, and a present drawn for it.
    private static RoomGym _room(int rate)
    {
        // Writes into the tool table's own row, so the rate applies to whatever uses this tool
        // until it is set again.
        BoxingToolData.Get(1).ToolBase.GetingItemRateInUseTool = rate;
        var room = new RoomGym(BuildingData.ID.GYM, FLOOR_ID.F2, ROOM.LEFT) { BoxingToolId = (BoxingToolData.ID)1 };
        // Setting the tool has already drawn an item; MAX would mean that the box has none.
        Assert.NotEqual(ItemData.ID.MAX, room.ItemFrame.ItemId);
        return room;
    }

    [Fact]
    public void ARateOf30UsedFourTimesByFitnessMembersStopsAt0Point99AndABoxersNextUseOpensIt()
    {
        RoomGym room = _room(30);
        var rates = new float[4];
        for (int i = 0; i < 4; i++)
        {
            // The first argument tells whether the user is a boxer, the second is a bonus in
            // percent added to the tool's rate.
            room.UsedTool(false, 0);
            rates[i] = room.ItemFrame.Rate;
        }
        // The fourth use would reach 1.2 but is held at 0.99, because somebody who is not a boxer
        // cannot fill the box to the end.
        Assert.Equal(new[] { 0.3f, 0.6f, 0.9f, 0.99f }, rates, (a, b) => Math.Abs(a - b) < 1e-5f);
        Assert.Equal(ItemFrameSub.STATE.CLOSE, room.ItemFrame.State);
        room.UsedTool(true, 0);
        Assert.Equal((ItemFrameSub.STATE.OPEN, 1f), (room.ItemFrame.State, room.ItemFrame.Rate));
    }

    [Fact]
    public void ABoxerFrom0Point99To1Point24OpensItAtExactly1AndTheItemComesAfter16And20UpdatesOnce()
    {
        RoomGym room = _room(25);
        // The bonus of 74 on the rate of 25 brings the box to 0.99 in one use.
        room.UsedTool(false, 99 - 25);
        Assert.Equal(0.99f, room.ItemFrame.Rate, 5);
        ItemData item = ItemData.Get(room.ItemFrame.ItemId);
        int having = item.Held().Having;
        room.UsedTool(true, 0);
        // 0.99 + 0.25 is 1.24, cut to exactly 1.
        Assert.Equal(1f, room.ItemFrame.Rate);
        Assert.True(room.ItemFrame.IsVisibleKirarin);
        // Stops after 35 updates, one short of the gift: the box is at its full lift and the stock
        // is unchanged.
        for (int i = 0; i < ItemFrameSub.OPEN_FRAMES + cfg.MyConfig.FPS - 1; i++)
        {
            room.Update();
        }
        Assert.Equal((having, -ItemFrameSub.LIFT), (item.Held().Having, room.ItemFrame.FrameY));
        room.Update();
        Assert.Equal((having + 1, ItemFrameSub.STATE.NONE), (item.Held().Having, room.ItemFrame.State));
        // Further updates after NONE must not hand the item out again.
        for (int i = 0; i < 60; i++)
        {
            room.Update();
        }
        Assert.Equal(having + 1, item.Held().Having);
    }

    [Fact]
    public void ARoomSavedDuringTheWaitRoundTripsByteExactAndGivesTheItemOnceAfterLoad()
    {
        RoomGym room = _room(100);
        room.UsedTool(true, 0);
        // Five updates past the rise, so the save falls inside the wait.
        for (int i = 0; i < ItemFrameSub.OPEN_FRAMES + 5; i++)
        {
            room.Update();
        }
        Assert.Equal(ItemFrameSub.STATE.WAIT, room.ItemFrame.State);
        ItemData item = ItemData.Get(room.ItemFrame.ItemId);
        int having = item.Held().Having;
        (byte[] bytes, RoomGym loaded) = RoundTrip(room, () => new RoomGym(BuildingData.ID.GYM, FLOOR_ID.F2, ROOM.LEFT),
            (r, s) => r.SaveOrLoad(s));
        // Saving the loaded room again must give the same bytes, which shows that loading kept the
        // wait's progress.
        Assert.Equal(bytes, Save(os => loaded.SaveOrLoad(os)));
        // Far more updates than the 15 left of the wait, so a second gift would show in the stock.
        for (int i = 0; i < 3 * cfg.MyConfig.FPS; i++)
        {
            loaded.Update();
        }
        Assert.Equal((having + 1, ItemFrameSub.STATE.NONE), (item.Held().Having, loaded.ItemFrame.State));
    }

    // Updates from a boxer's opening use until the present is in the stock.
    private static int UPDATES_TO_GIVE => ItemFrameSub.OPEN_FRAMES + cfg.MyConfig.FPS;

    // Saved so many updates into the rise or the wait; a negative count is from the phase's end.
    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, -1)]
    [InlineData(true, 0)]
    [InlineData(true, 7)]
    [InlineData(true, -1)]
    public void ABoxSavedDuringTheRiseOrTheWaitGoesOnFromWhereItWasAndGivesOnce(bool inWait, int updates)
    {
        int phase = inWait ? cfg.MyConfig.FPS : ItemFrameSub.OPEN_FRAMES;
        // Turns a row into updates since the opening. For (false, -1) that is 16 - 1 = 15, for
        // (true, 7) it is 16 + 7 = 23, and for (true, -1) it is 16 + 19 = 35, the last update
        // before the gift.
        int updatesBeforeSave = (inWait ? ItemFrameSub.OPEN_FRAMES : 0) + (updates < 0 ? phase + updates : updates);
        RoomGym room = _room(100);
        room.UsedTool(true, 0);
        for (int i = 0; i < updatesBeforeSave; i++)
        {
            room.Update();
        }
        int lift = room.ItemFrame.FrameY;
        ItemData item = ItemData.Get(room.ItemFrame.ItemId);
        int having = item.Held().Having;
        (byte[] bytes, RoomGym loaded) = RoundTrip(room, () => new RoomGym(BuildingData.ID.GYM, FLOOR_ID.F2, ROOM.LEFT),
            (r, s) => r.SaveOrLoad(s));
        Assert.Equal(bytes, Save(os => loaded.SaveOrLoad(os)));
        Assert.Equal((room.ItemFrame.State, lift), (loaded.ItemFrame.State, loaded.ItemFrame.FrameY));
        // Continues the count from the save up to 35 in all; the last row is there already and
        // skips the loop. A box that began its phase again would give too late.
        for (int i = updatesBeforeSave; i < UPDATES_TO_GIVE - 1; i++)
        {
            loaded.Update();
        }
        Assert.Equal(having, item.Held().Having);
        loaded.Update();
        Assert.Equal((having + 1, ItemFrameSub.STATE.NONE), (item.Held().Having, loaded.ItemFrame.State));
        for (int i = 0; i < UPDATES_TO_GIVE; i++)
        {
            loaded.Update();
        }
        Assert.Equal(having + 1, item.Held().Having);
    }

    [Fact]
    public void ABoxRecordedBeforeTheWaitWasCountedStartsItsWaitAgain()
    {
        RoomGym room = _room(100);
        room.UsedTool(true, 0);
        // Seven updates into the wait; the older form of record, made below, loses those seven.
        for (int i = 0; i < ItemFrameSub.OPEN_FRAMES + 7; i++)
        {
            room.Update();
        }
        byte[] bytes = Save(os => room.SaveOrLoad(os));
        // Such a record held the opening's last frame for any point of the wait.
        PutInt(bytes, bytes.Length - 8, ItemFrameSub.OPEN_FRAMES);
        var loaded = new RoomGym(BuildingData.ID.GYM, FLOOR_ID.F2, ROOM.LEFT);
        Load(bytes, s => loaded.SaveOrLoad(s));
        ItemData item = ItemData.Get(loaded.ItemFrame.ItemId);
        int having = item.Held().Having;
        // The whole wait of 20 updates runs again. The check stands before each update, so the
        // item may come with the last one and not sooner.
        for (int i = 0; i < cfg.MyConfig.FPS; i++)
        {
            Assert.Equal(having, item.Held().Having);
            loaded.Update();
        }
        Assert.Equal((having + 1, ItemFrameSub.STATE.NONE), (item.Held().Having, loaded.ItemFrame.State));
    }

    [Fact]
    public void ASecondBoxerFillingTheBoxDuringTheRiseStartsTheLiftOverAndTheItemStillComesOnce()
    {
        RoomGym room = _room(100);
        room.UsedTool(true, 0);
        for (int i = 0; i < 10; i++)
        {
            room.Update();
        }
        Assert.True(room.ItemFrame.FrameY < 0);
        ItemData item = ItemData.Get(room.ItemFrame.ItemId);
        int having = item.Held().Having;

        // Somebody who is not a boxer changes nothing of the rise.
        int lift = room.ItemFrame.FrameY;
        // While the box is open, a use by somebody who is not a boxer is ignored.
        room.UsedTool(false, 0);
        Assert.Equal((ItemFrameSub.STATE.OPEN, lift), (room.ItemFrame.State, room.ItemFrame.FrameY));

        // A boxer's use sets the lift back to 0, so the full 36 updates count from here and the 10
        // already made are lost.
        room.UsedTool(true, 0);
        Assert.Equal((ItemFrameSub.STATE.OPEN, 0, 1f, true), (room.ItemFrame.State, room.ItemFrame.FrameY, room.ItemFrame.Rate, room.ItemFrame.IsVisibleKirarin));
        for (int i = 0; i < UPDATES_TO_GIVE - 1; i++)
        {
            room.Update();
        }
        Assert.Equal(having, item.Held().Having);
        room.Update();
        Assert.Equal(having + 1, item.Held().Having);
    }

    [Fact]
    public void ALoneBoxerUnderThePolicyWithoutABonusReachesHisPresentAcrossMonthEnds()
    {
        // A month holds six training rounds of the boxer course, each ending in one use of the room.
        const int roundsAMonth = 6;
        var room = new RoomGym(BuildingData.ID.GYM, FLOOR_ID.F2, ROOM.LEFT) { BoxingToolId = BoxingToolData.ID.ｻﾝﾄﾞﾊﾞｯｸﾞS };
        // The same sum a use adds to the box: the tool's shipped rate and the policy's bonus, in
        // percent.
        int rate = BoxingToolData.Get(BoxingToolData.ID.ｻﾝﾄﾞﾊﾞｯｸﾞS).ToolBase.GetingItemRateInUseTool
            + ext.util.EnumData.TRAINING_POLICY_GET_ITEM_EXP[ext.util.EnumData.TRAINING_POLICY.NORMAL];
        // Secures the test's premise: if one month could fill the box, no month end would be
        // crossed.
        Assert.True(rate * roundsAMonth < 100, "one month's rounds fill the box by " + rate * roundsAMonth);
        int month = 0;
        // The limit of 12 months ends the loop even if the fill were lost at month ends.
        while (room.ItemFrame.State == ItemFrameSub.STATE.CLOSE && month < 12)
        {
            for (int round = 0; round < roundsAMonth && room.ItemFrame.State == ItemFrameSub.STATE.CLOSE; round++)
            {
                room.UsedTool(true, ext.util.EnumData.TRAINING_POLICY_GET_ITEM_EXP[ext.util.EnumData.TRAINING_POLICY.NORMAL]);
            }
            if (room.ItemFrame.State == ItemFrameSub.STATE.CLOSE)
            {
                // Runs while the box is still closed, where a month end keeps the fill gathered so
                // far.
                room.ProgressMonth();
                month++;
            }
        }
        // The months needed are 100 divided by a month's fill, rounded up, less one because the
        // box opens before its last month ends. With a fill of 30 a month that is 129 / 30 = 4, so
        // 3 month ends.
        Assert.Equal((ItemFrameSub.STATE.OPEN, (100 + rate * roundsAMonth - 1) / (rate * roundsAMonth) - 1), (room.ItemFrame.State, month));
        for (int i = 0; i < UPDATES_TO_GIVE; i++)
        {
            room.Update();
        }
        // The given present leaves nothing of its fill to the next month's.
        room.ProgressMonth();
        Assert.Equal((ItemFrameSub.STATE.CLOSE, 0f), (room.ItemFrame.State, room.ItemFrame.Rate));
    }

    [Fact]
    public void AMonthEndDuringTheRiseReplacesThePresentWithoutGivingItAndStartsFromNothing()
    {
        RoomGym room = _room(100);
        room.UsedTool(true, 0);
        room.Update();
        // Looked up before the month ends, because ProgressMonth puts another present into the box
        // and the old item's id would be gone.
        ItemData item = ItemData.Get(room.ItemFrame.ItemId);
        int having = item.Held().Having;
        room.ProgressMonth();
        Assert.Equal((ItemFrameSub.STATE.CLOSE, 0f), (room.ItemFrame.State, room.ItemFrame.Rate));
        // As many updates as a gift takes pass without one, so the replaced opening left no count
        // running.
        for (int i = 0; i < UPDATES_TO_GIVE; i++)
        {
            room.Update();
        }
        Assert.Equal(having, item.Held().Having);
    }

    [Fact]
    public void TheBubbleCountsNeitherAnItemHeldOver96NorOneRestocking()
    {
        var shop = new BuildingShop();
        // The shop works out its item number in Update, so one is needed before the first reading
        // and again after the stock changes.
        shop.Update();
        int all = shop.ShopItemNum;
        Assert.True(all >= 2, "items on sale: " + all);
        // Both are picked before either is changed; an item that stops being buyable would shift
        // the numbering of the rest.
        ItemData held = _onSale(0), restocking = _onSale(1);
        held.Held().Given(having: ItemData.BUY_LIMIT_HAVING + 1);
        restocking.Held().Given(weeksOffShop: 2);
        shop.Update();
        Assert.Equal(all - 2, shop.ShopItemNum);
    }

    // The n-th item the shop sells now.
    private static ItemData _onSale(int n)
    {
        for (int i = 0; i < (int)ItemData.ID.MAX; i++)
        {
            ItemData item = ItemData.Get((ItemData.ID)i);
            // The counter goes down just for buyable items, as the right side of && is skipped for
            // others. For n = 1 the first buyable item lowers it to 0 and the second is returned.
            if (item.Held().IsBuyEnable() && n-- == 0)
            {
                return item;
            }
        }
        // Throws instead of returning null, so a table with too few items fails here with a clear
        // reason.
        throw new InvalidOperationException("too few items on sale");
    }
}
