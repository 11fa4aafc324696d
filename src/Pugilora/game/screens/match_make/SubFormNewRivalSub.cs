using data;
using MyFormEditor;

namespace form;

/// <summary>Stands in for the new rival's introduction: he is no longer new, and the next soft key goes on.</summary>
public class SubFormNewRivalSub : MenuPendingSub
{
    public SubFormNewRivalSub(EnemyCharaData.ID enemyCharaId, int level)
        : base("SubFormNewRivalSub", EnemyCharaData.Get(enemyCharaId).GetName(level) + "が現れました。", SoftLabel.SOFT.NEXT)
    {
        EnemyCharaData.Get(enemyCharaId).IsNew = false;
    }
}
