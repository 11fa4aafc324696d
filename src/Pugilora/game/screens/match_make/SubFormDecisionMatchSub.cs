using data;
using MyFormEditor;
using game;

namespace form;

/// <summary>Stands in for the match card: it says who meets whom, and the next soft key goes on.</summary>
public class SubFormDecisionMatchSub : MenuPendingSub
{
    public SubFormDecisionMatchSub(CharaBoxer charaBoxer, EnemyCharaData.ID enemyId)
        : base("SubFormDecisionMatchSub", charaBoxer.Name + " 対 " + EnemyCharaData.Get(enemyId).name_ + "の試合が決まりました。", SoftLabel.SOFT.NEXT)
    {
    }
}
