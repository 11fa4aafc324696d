using data;
using ext.util;
using MyFormEditor;
using ENEMY = data.EnemyCharaData.ID;

namespace form;

/// <summary>
/// The terms of a bout the player has just chosen in the opponent list: the opponent, the weeks to the
/// bout, its rounds and its purse, with the secretary's word when the boxer is over his class's weight.
/// 決定 closes it with <see cref="SubFormEx.IsSelectBack"/> false; back, 戻る and the window's cancel
/// button with it true. It changes nothing itself: the list books on a confirmation.
/// </summary>
public class SubFormMatchMakeDialogSub : SubFormLayout
{
    /// <summary>The elements and variables of its layout that these rules reach.</summary>
    public readonly SubFormMatchMakeDialog ui_;

    /// <param name="level">The decided row: an exhibition opponent is named with it as his level.</param>
    public SubFormMatchMakeDialogSub(ENEMY enemyId, long fightMoney, bool isOverWeight, int level)
        : base(SubFormMatchMakeDialog.LAYOUT)
    {
        ui_ = new SubFormMatchMakeDialog(this);
        EnemyCharaData enemy = EnemyCharaData.Get(enemyId);
        ui_.enemyName_ = enemy.GetName(level);
        ui_.round_ = EnumData.MATCH_STAGE_ROUND_NUM[enemy.MATCH_STAGE];
        ui_.month_ = EnumData.MATCH_STAGE_START_WEEK[enemy.MATCH_STAGE];
        ui_.fightMoney_ = MyFormBase.Comma(fightMoney);
        ui_.isOverWeight_ = isOverWeight;
        ui_.isNotOverWeight_ = !isOverWeight;
    }

    /// <summary>The weeks to the bout shown (the layout's month_, which counts weeks).</summary>
    public int Weeks => ui_.month_;

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID._0)
        {
            return true;
        }
        base.OnTouch(keyId);
        return false;
    }

    public override bool OnSelectedScrollList(int id) => false;
}
