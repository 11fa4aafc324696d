using MyFormEditor;

namespace form;

/// <summary>The shop as the sub-menu's 売却 opens it: it too only buys.</summary>
public class SubFormItemShopSellSub : SubFormItemShopSub
{
    public SubFormItemShopSellSub()
    {
        ui_.title_ = LT("アイテム売却");
        ui_.footer_ = LT("売却するアイテムを選んでください。");
    }

    public override bool OnTouch(Key.ID keyId) => keyId is Key.ID.USER1 or Key.ID.USER2 || base.OnTouch(keyId);
}
