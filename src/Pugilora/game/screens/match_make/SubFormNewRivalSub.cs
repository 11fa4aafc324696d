using System;
using data;
using ext.util;
using game;
using MyFormEditor;

namespace form;

/// <summary>
/// The cut-in that announces an opponent the player may now challenge: the opponent throws a straight at
/// double size with a taunt in a balloon, and the line below names him. Building it marks the opponent as
/// no longer new, so he is announced once whether or not the band is closed the usual way. A tap below the
/// band's top or the right soft key closes it; back does not.
/// </summary>
public class SubFormNewRivalSub : SubFormLayout
{
    /// <summary>The taunts, one picked for each announcement.</summary>
    public static readonly string[] TAUNTS = { "まけないぞ", "俺のパンチを受けてみろ", "目にもの見せてやる", "フフフ" };

    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormNewRival ui_;

    public readonly EnemyCharaData.ID enemyCharaId_;

    /// <param name="level">The opponent's row in the opponent list; it names an exhibition opponent's level.</param>
    public SubFormNewRivalSub(EnemyCharaData.ID enemyCharaId, int level)
        : base(SubFormNewRival.LAYOUT)
    {
        ui_ = new SubFormNewRival(this);
        ui_.taunt_ = TAUNTS[CosmeticRandom.Get(0, TAUNTS.Length - 1)];
        EnemyCharaData enemy = EnemyCharaData.Get(enemyCharaId);
        ui_.boxerName_ = enemy.GetName(level);
        PlayShown.AnnounceRival(enemyCharaId);
        enemyCharaId_ = enemyCharaId;
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID.SOFT2)
        {
            return true;
        }
        base.OnTouch(keyId);
        return false;
    }

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if (data.g_ is not velmo.quarn.graphics.Graphics g || (SubFormNewRival.Hook)hook != SubFormNewRival.Hook.Chara)
        {
            return;
        }
        Chara.DrawEnemyChara(g, (int)enemyCharaId_, (int)CharaAnimData.ID.MATCH_STRAIGHT, (int)data.x_, (int)data.y_, loopCounterEx_, true,
            (int)EnumData.CLOTHES_ID.MATCH, (int)EnumData.GLOBE_ID.RED, 0, (int)EnumData.HEAD_GEAR_ID.MAX_ID, 200);
    }
}
