using data;
using ext.util;
using game;
using MyFormEditor;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// The open-weight clear: the strongest-gym stage with the plate "おめでとうございます！" over
/// "無差別級を制覇しました!!", and the beaten exhibition rival standing tired, saying "完敗です". The
/// boxer hub opens it when its match button finds the exhibition won; scripts open it by name.
/// </summary>
public class SubFormClearEndWonLastEnemySub : SubFormClearEndSub
{
    /// <summary>The rival beaten last.</summary>
    public const EnemyCharaData.ID RIVAL = EnemyCharaData.ID.ｴｷｼﾋﾞｼﾞｮﾝﾏｯﾁ;

    public SubFormClearEndWonLastEnemySub()
        : base(SubFormClearEndWonLastEnemy.LAYOUT)
    {
    }

    protected override void OnDrawEnemy(Graphics g, int x, int y) =>
        Chara.DrawEnemyChara(g, (int)RIVAL, (int)CharaAnimData.ID.BOX_TIRED, x, y, loopCounterEx_, false, (int)EnumData.CLOTHES_ID.MATCH,
            (int)EnumData.GLOBE_ID.MAX_ID, 0, (int)EnumData.HEAD_GEAR_ID.MAX_ID, 160);
}
