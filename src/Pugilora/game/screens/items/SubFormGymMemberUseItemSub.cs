using System.Collections.Generic;
using ext.util;
using game;
using CUSTOM_KEY_ID = surface.CUSTOM_KEY_ID;

namespace form;

/// <summary>
/// Whom to use items on, from the main menu: the gym's boxers, then its trainers, each with a
/// "選択" button. A choice closes this list and opens the item list of that person, the trainers' own
/// for a trainer. It stands in for the roster's item page, which is not built yet, on the people list.
/// </summary>
public class SubFormGymMemberUseItemSub : SubFormListCharaSub
{
    public SubFormGymMemberUseItemSub()
    {
        ui_.title_ = "アイテム使用";
        ui_.prompt_ = "アイテムを使う人を選択してください";
        ui_.isVisibleSelect_ = true;
        ui_.isVisibleFloor_ = true;
    }

    /// <summary>The item list this list opened, once a person was chosen.</summary>
    public SubFormItemsListSub? ItemsList { get; private set; }

    public override void UpdatePage()
    {
        listCharas_ = new List<CharaBoxer>(ListOfKind(CHARA_KIND.MEMBER));
        listCharas_.AddRange(ListOfKind(CHARA_KIND.TRAINER));
        UpdateCharas();
        ShowRows();
    }

    /// <summary>The person of <paramref name="startId"/>: this list ends and that person's item list opens.</summary>
    public void OnTouchChara(EnumData.CHARA_ROLE role, int startId)
    {
        if ((uint)startId >= (uint)listCharas_.Count)
        {
            return;
        }
        RequestEnd();
        CharaBoxer chara = listCharas_[startId];
        ItemsList = role == EnumData.CHARA_ROLE.TRAINER ? new SubFormItemsListTrainerSub(chara) : new SubFormItemsListSub(chara);
        Push(ItemsList);
    }

    public override bool OnSelectedScrollList(int id)
    {
        if ((uint)id < (uint)listCharas_.Count)
        {
            OnTouchChara(listCharas_[id].CharaRole, id);
        }
        return false;
    }

    public override bool OnTouch(CUSTOM_KEY_ID customKeyId)
    {
        int row = RowOfKey(customKeyId);
        if (row >= 0)
        {
            OnTouchChara(listCharas_[row].CharaRole, row);
            return false;
        }
        return base.OnTouch(customKeyId);
    }
}
