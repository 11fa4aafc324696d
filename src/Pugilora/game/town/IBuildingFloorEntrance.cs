using ext.util;

namespace game;

/// <summary>The ground floor of a building: its locker-room doors and the clerk at its counter.</summary>
public interface IBuildingFloorEntrance : IBuildingFloor
{
    void RequestLockerRoomOpen(EnumData.SEX sex);

    void RequestLockerRoomClose(EnumData.SEX sex);

    /// <summary>The clerk bows and shows a money icon of the value, the ledger's <paramref name="ledgerKind"/>; nothing on a floor without a clerk.</summary>
    void HandOverMoney(int moneyValue, state.PlayLedger.KIND ledgerKind);

    void StartTalkClerk(ShopClerk.TALK_ID talkId);
}
