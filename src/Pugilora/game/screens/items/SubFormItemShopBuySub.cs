using MyFormEditor;

namespace form;

/// <summary>The shop as the sub-menu's 購入 opens it: its own title, the same shelf and purchase.</summary>
public class SubFormItemShopBuySub : SubFormItemShopSub
{
    public SubFormItemShopBuySub()
    {
        ui_.title_ = LT("アイテム購入");
        ui_.footer_ = LT("購入するアイテムを選んでください。");
    }

    public override bool OnTouch(Key.ID keyId) => keyId is Key.ID.USER1 or Key.ID.USER2 || base.OnTouch(keyId);
}
