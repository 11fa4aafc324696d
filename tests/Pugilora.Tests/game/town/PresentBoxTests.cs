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
        MyFormEditor.Random.random_ = new JRandom(11);
        ext.util.Lib.random_ = new JRandom(12);
    }

    public void Dispose() => town_.Dispose();

    // A gym room with the rope, whose item rate the test sets, and a present drawn for it.
    private static RoomGym _room(int rate)
    {
        BoxingToolData.Get(1).ToolBase.GetingItemRateInUseTool = rate;
        var room = new RoomGym(BuildingData.ID.GYM, FLOOR_ID.F2, ROOM.LEFT) { BoxingToolId = (BoxingToolData.ID)1 };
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
            room.UsedTool(false, 0);
            rates[i] = room.ItemFrame.Rate;
        }
        Assert.Equal(new[] { 0.3f, 0.6f, 0.9f, 0.99f }, rates, (a, b) => Math.Abs(a - b) < 1e-5f);
        Assert.Equal(ItemFrameSub.STATE.CLOSE, room.ItemFrame.State);
        room.UsedTool(true, 0);
        Assert.Equal((ItemFrameSub.STATE.OPEN, 1f), (room.ItemFrame.State, room.ItemFrame.Rate));
    }

    [Fact]
    public void ABoxerFrom0Point99To1Point24OpensItAtExactly1AndTheItemComesAfter16And20UpdatesOnce()
    {
        RoomGym room = _room(25);
        room.UsedTool(false, 99 - 25);
        Assert.Equal(0.99f, room.ItemFrame.Rate, 5);
        ItemData item = ItemData.Get(room.ItemFrame.ItemId);
        int having = item.Held().Having;
        room.UsedTool(true, 0);
        Assert.Equal(1f, room.ItemFrame.Rate);
        Assert.True(room.ItemFrame.IsVisibleKirarin);
        for (int i = 0; i < ItemFrameSub.OPEN_FRAMES + cfg.MyConfig.FPS - 1; i++)
        {
            room.Update();
        }
        Assert.Equal((having, -ItemFrameSub.LIFT), (item.Held().Having, room.ItemFrame.FrameY));
        room.Update();
        Assert.Equal((having + 1, ItemFrameSub.STATE.NONE), (item.Held().Having, room.ItemFrame.State));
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
        for (int i = 0; i < ItemFrameSub.OPEN_FRAMES + 5; i++)
        {
            room.Update();
        }
        Assert.Equal(ItemFrameSub.STATE.WAIT, room.ItemFrame.State);
        ItemData item = ItemData.Get(room.ItemFrame.ItemId);
        int having = item.Held().Having;
        (byte[] bytes, RoomGym loaded) = RoundTrip(room, () => new RoomGym(BuildingData.ID.GYM, FLOOR_ID.F2, ROOM.LEFT),
            (r, s) => r.SaveOrLoad(s));
        Assert.Equal(bytes, Save(os => loaded.SaveOrLoad(os)));
        for (int i = 0; i < 3 * cfg.MyConfig.FPS; i++)
        {
            loaded.Update();
        }
        Assert.Equal((having + 1, ItemFrameSub.STATE.NONE), (item.Held().Having, loaded.ItemFrame.State));
    }

    [Fact]
    public void TheBubbleCountsNeitherAnItemHeldOver96NorOneRestocking()
    {
        var shop = new BuildingShop();
        shop.Update();
        int all = shop.ShopItemNum;
        Assert.True(all >= 2, "items on sale: " + all);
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
            if (item.Held().IsBuyEnable() && n-- == 0)
            {
                return item;
            }
        }
        throw new InvalidOperationException("too few items on sale");
    }
}
