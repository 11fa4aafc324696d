using System.Collections.Generic;
using game;
using MyFormEditor;
using ROLE = ext.util.EnumData.CHARA_ROLE;

namespace form;

/// <summary>
/// The roster as the chooser of the member who is to receive an item: no swap buttons, its own title,
/// and a plate opens the item list for that member. It closes once that list has returned.
/// </summary>
public class SubFormGymMemberUseItemSub : SubFormGymMemberSub
{
    public SubFormGymMemberUseItemSub()
    {
        ui_.isVisibleSwaps_ = false;
        ui_.title_ = LT("誰にアイテムを使いますか");
    }

    /// <summary>The item list opened for the member chosen; none before the choice.</summary>
    public SubFormEx? ItemList { get; private set; }

    // Nothing swaps here, whatever key comes.
    public override bool OnTouch(Key.ID keyId)
    {
        switch (keyId)
        {
            case Key.ID.USER1:
            case Key.ID.USER2:
            case Key.ID._1:
            case Key.ID._2:
            case Key.ID._3:
                return false;
        }
        return base.OnTouch(keyId);
    }

    public override bool OnTouch(surface.CUSTOM_KEY_ID customKeyId) =>
        customKeyId >= surface.CUSTOM_KEY_ID.GYM_BOXER_2_3 && customKeyId <= surface.CUSTOM_KEY_ID.GYM_BOXER_4_5 ? false : base.OnTouch(customKeyId);

    protected override void OnTouchChara(ROLE role, int startId)
    {
        RequestEnd();
        CharaBoxer chara = Members[startId];
        ItemList = MenuScreens.ItemsList(chara, role == ROLE.TRAINER);
        Push(ItemList, false);
    }
}
