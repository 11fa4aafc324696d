using System.Globalization;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;

namespace form;

/// <summary>
/// The match card: the booked boxer and his opponent face each other on a stage, the owner and the boxer's
/// trainer in front, the title rises into its band and the line below tells the month and week of the
/// bout. The opener has booked the bout already; the card changes nothing of the booking. A tap anywhere
/// or the right soft key closes it; the first card ever shown of an opponent lets him speak his line in a
/// talk window first, and the card fades out once that window has closed.
/// </summary>
public class SubFormDecisionMatchSub : SubFormLayout
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormDecisionMatch ui_;

    /// <summary>The boxer whose bout is announced; the character manager's, not the card's.</summary>
    public readonly CharaBoxer charaBoxer_;

    public readonly CharaData.ID charaId_;

    public readonly EnemyCharaData.ID enemyId_;

    /// <summary>The calendar month of the bout, 1 to 12.</summary>
    public readonly int month_;

    /// <summary>The week of that month, 1 to 4.</summary>
    public readonly int week_;

    // The figures' pictures, kept while the card shows so that painting it again looks nothing up.
    private Chara.FigureLook boxerLook_;

    public SubFormDecisionMatchSub(CharaBoxer charaBoxer, EnemyCharaData.ID enemyId)
        : base(SubFormDecisionMatch.LAYOUT)
    {
        System.ArgumentNullException.ThrowIfNull(charaBoxer);
        ui_ = new SubFormDecisionMatch(this);
        charaBoxer_ = charaBoxer;
        charaId_ = charaBoxer.CharaId;
        enemyId_ = enemyId;
        // The week the confirmation's "<n>週間後" names, counted from this one.
        (month_, week_) = ManagerTime.GetInstance().WeeksFromNow(EnumData.MATCH_STAGE_START_WEEK[EnemyCharaData.Get(enemyId).MATCH_STAGE]);
        ui_.date_ = month_.ToString(CultureInfo.InvariantCulture) + "\t" + week_.ToString(CultureInfo.InvariantCulture);
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId != Key.ID.SOFT2)
        {
            base.OnTouch(keyId);
            return false;
        }
        if (PlayShown.TellFirstCard(enemyId_))
        {
            // Pushed above the card, the line is read before the card's own close runs.
            Push(new SubFormTalkSub(enemyId_, EnemyCharaData.Get(enemyId_).talkFirstCard), false);
        }
        return true;
    }

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if (data.g_ is not velmo.quarn.graphics.Graphics g)
        {
            return;
        }
        int x = (int)data.x_, y = (int)data.y_;
        switch ((SubFormDecisionMatch.Hook)hook)
        {
            case SubFormDecisionMatch.Hook.Left:
                if (ManagerChara.Instance?.GetPlayer() is Chara player)
                {
                    Chara.DrawChara(g, (int)player.CharaId, (int)CharaAnimData.ID.APPLAUSE, x, y, loopCounterEx_, true,
                        (int)EnumData.CLOTHES_ID.PLAIN, (int)EnumData.HEAD_GEAR_ID.MAX_ID, (int)EnumData.GLOBE_ID.MAX_ID, 100);
                }
                break;
            case SubFormDecisionMatch.Hook.Center:
                // The training clothes without gear, as the short form draws a gym figure.
                Chara.DrawChara(g, (int)charaId_, (int)CharaAnimData.ID.MATCH_BASIC, x, y, loopCounterEx_, true, 200, ref boxerLook_);
                break;
            case SubFormDecisionMatch.Hook.Enemy:
                Chara.DrawEnemyChara(g, (int)enemyId_, (int)CharaAnimData.ID.MATCH_BASIC, x, y, loopCounterEx_, false, (int)EnumData.CLOTHES_ID.MATCH,
                    (int)EnumData.GLOBE_ID.MAX_ID, 0, (int)EnumData.HEAD_GEAR_ID.MAX_ID, 200);
                break;
            case SubFormDecisionMatch.Hook.Right:
                if (charaBoxer_.GetTrainer() is CharaBoxer trainer)
                {
                    Chara.DrawChara(g, (int)trainer.CharaId, (int)CharaAnimData.ID.TRAINER_GOOD, x, y, loopCounterEx_, true, 100);
                }
                break;
        }
    }
}
