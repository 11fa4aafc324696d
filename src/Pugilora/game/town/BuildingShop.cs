using System.Collections.Generic;
using data;
using ext.util;
using state;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;
using ROOM = ext.util.EnumData.ROOM;

namespace game;

/// <summary>
/// The sports shop: a clerk at every floor's counter sells gloves, trunks and shoes to the town, with a
/// waiting line per counter, and touching a floor opens the player's item shop. Its rooms are never set
/// by the player.
/// </summary>
public partial class BuildingShop : Building
{
    /// <summary>Where a floor's clerk stands from the floor's left edge.</summary>
    public const int CLERK_X = 176;

    /// <summary>The item table's rows the badge counts.</summary>
    public const int ITEM_COUNT = 38;

    private readonly Dictionary<FLOOR_ID, List<int>> listWaitingCharaId_ = new Dictionary<FLOOR_ID, List<int>>();
    private readonly Dictionary<FLOOR_ID, ShopClerk> clerks_ = new Dictionary<FLOOR_ID, ShopClerk>();
    // The clerks in floor order, as the map above holds them (made with the building, never replaced):
    // they step every frame.
    private readonly ShopClerk[] clerksInOrder_;
    private int shopItemNum_;

    public BuildingShop()
    {
        BuildingId = BuildingData.ID.SHOP;
        CreateRooms((f, r) => new RoomShop(f, r, r switch
        {
            ROOM.LEFT => EquipmentData.ID.GLOBE_FIRST,
            ROOM.CENTER => EquipmentData.ID.PANTS_FIRST,
            _ => EquipmentData.ID.SHOES_FIRST,
        }));
        for (FLOOR_ID f = FLOOR_ID.F1; f < FLOOR_ID.MAX_ID; f++)
        {
            clerks_[f] = new ShopClerk(CLERK_X, BuildingData.ID.SHOP, false);
            listWaitingCharaId_[f] = new List<int>();
        }
        clerksInOrder_ = new ShopClerk[clerks_.Count];
        clerks_.Values.CopyTo(clerksInOrder_, 0);
    }

    public IReadOnlyDictionary<FLOOR_ID, List<int>> ListWaitingCharaId => listWaitingCharaId_;

    public ShopClerk GetClerk(FLOOR_ID floorId) => clerks_[floorId];

    /// <summary>How many items the item shop can sell now, as the badge shows it.</summary>
    public int ShopItemNum => shopItemNum_;

    public override bool Update()
    {
        int n = 0;
        ItemData?[]? items = Data.itemData;
        int count = items == null ? 0 : System.Math.Min(ITEM_COUNT, items.Length);
        for (int i = 0; i < count; i++)
        {
            if (items![i] != null && ItemRecords.Of((ItemData.ID)i).IsBuyEnable())
            {
                n++;
            }
        }
        shopItemNum_ = n;
        ShopClerk[] clerks = clerksInOrder_;
        for (int i = 0; i < clerks.Length; i++)
        {
            clerks[i].Update();
        }
        base.Update();
        return false;
    }

    public override void AddWaitFrontDeskCharaId(int charaId, FLOOR_ID floorId)
    {
        List<int> line = listWaitingCharaId_[floorId];
        if (!line.Contains(charaId))
        {
            line.Add(charaId);
        }
    }

    public override int GetWaitFrontDeskCharaNum(int charaId, FLOOR_ID floorId) => listWaitingCharaId_[floorId].IndexOf(charaId);

    /// <summary>The character leaves the counter's line of <paramref name="floorId"/>.</summary>
    public void DeleteWaitChara(int charaId, FLOOR_ID floorId) => listWaitingCharaId_[floorId].Remove(charaId);

    public EquipmentData.ID GetEquipmentId(FLOOR_ID floorId, ROOM roomId) => ((RoomShop)roomData_[floorId][roomId]).EquipmentId;

    /// <summary>The first room that sells something, floor by floor and left to right; the caller's when none does.</summary>
    public override void GetCharaRoomTarget(Object chara, ref FLOOR_ID floorId, ref ROOM roomId)
        => FindFirstRoom(static room => ((RoomShop)room).EquipmentId != EquipmentData.ID.MAX, ref floorId, ref roomId);

    /// <summary>
    /// A character buys at the counter of <paramref name="floorNum"/>: the clerk hands the goods over, and
    /// with <paramref name="isGetMoney"/> the price of the shop's level goes to the month's takings with
    /// its money icon. The company's money is not touched; the month reports the takings.
    /// </summary>
    public void RequestMotion(FLOOR_ID floorNum, bool isGetMoney)
    {
        ShopClerk clerk = clerks_[floorNum];
        clerk.SetState(ShopClerk.STATE.RECEIVE);
        if (!isGetMoney || !dictBuildingFloors_.TryGetValue(floorNum, out IBuildingFloor? floor))
        {
            return;
        }
        BuildingData data = GetBuildingData();
        int price = BaseData.GetParameter(data.ProductPriceMin, data.ProductPriceMax, (int)Level, 10, true);
        monthlyFee_ += price;
        ManagerGettingIcons.GetInstance().AddIcon(EnumData.MAIN_ICON_KIND.MONEY, floor.OffsetX + clerk.PlusX + PlusX + 20, floor.OffsetY, price,
            state.PlayLedger.KIND.TOWN_SALES, (int)BuildingId);
    }

    /// <summary>Every counter's line is emptied whatever the argument; then the rooms' lines as the base does.</summary>
    public override void ResetCharaUse(int charaUniqueId)
    {
        foreach (List<int> line in listWaitingCharaId_.Values)
        {
            line.Clear();
        }
        base.ResetCharaUse(charaUniqueId);
    }

    /// <summary>A floor touched while the player is in the shop opens the item shop.</summary>
    public override void OnTouchFloor() => ITownPlay.Current.OpenScreen(TOWN_SCREEN.ITEM_SHOP, this, FLOOR_ID.MAX_ID, ROOM.MAX_ID, 0);

    /// <summary>Per floor its counter's line and its clerk, then the base record.</summary>
    public override void SaveOrLoad(object stream)
    {
        for (FLOOR_ID f = FLOOR_ID.F1; f < FLOOR_ID.MAX_ID; f++)
        {
            listWaitingCharaId_[f] = state.SaveOrLoad.Set(stream, listWaitingCharaId_[f]);
            clerks_[f].SaveOrLoad(stream);
        }
        base.SaveOrLoad(stream);
    }
}
