using ext.util;
using game;
using velmo.quarn.graphics;
using FLOOR_ID = game.IBuildingFloor.FLOOR_ID;

namespace form;

/// <summary>
/// The ground floor of a building: the entrance row of the floor sheet, 48 pixels high, and the clerk
/// at its counter where the kind has one.
/// </summary>
public class BuildingFloorEntranceSub : BuildingFloorSub, IBuildingFloorEntrance
{
    protected ShopClerk? shopClerk_;

    public BuildingFloorEntranceSub()
    {
        SetPicture(0, 101, 240, 48, 240, 48);
        SetSecondPicture(240, 100, 240, 40, ui_.second_picture.width, ui_.second_picture.height);
        ui_.door.dx = 53;
        ui_.door.dy = 9;
        FloorId = FLOOR_ID.ENTRANCE;
        Init();
    }

    /// <summary>The clerk at the counter; none on a floor without one.</summary>
    public ShopClerk? Clerk => shopClerk_;

    public virtual void RequestLockerRoomOpen(EnumData.SEX sex)
    {
    }

    public virtual void RequestLockerRoomClose(EnumData.SEX sex)
    {
    }

    public void HandOverMoney(int moneyValue, state.PlayLedger.KIND ledgerKind) => shopClerk_?.ReceveMoney(moneyValue, leftX, topY, ledgerKind);

    public void StartTalkClerk(ShopClerk.TALK_ID talkId) => shopClerk_?.StartTalk(talkId);

    public override bool Update()
    {
        shopClerk_?.Update();
        base.Update();
        return true;
    }

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        shopClerk_?.Draw(g, leftX, topY);
    }

    public override void DrawOuter(Graphics g)
    {
        base.DrawOuter(g);
        shopClerk_?.DrawOuter(g, leftX, topY);
    }
}
