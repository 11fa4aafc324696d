using System.Globalization;
using System.IO;
using ANIM = data.CharaAnimData.ID;
using CORNER = ext.util.EnumData.CORNER_ID;
using KIND = ext.util.EnumData.MATCH_ANA_COMMENTARY;

namespace game;

/// <summary>
/// Watches a round fought under a stand-in director and writes it exchange by exchange: each blow with
/// its reply and rolled damage, both fighters' toughness and stamina, knock-downs and counts, smile
/// points and the lines shown; and folds what it writes into a digest, so that a seeded round can be
/// pinned. For tools and tests: it writes text, which a bout in play has no need of.
/// </summary>
public sealed class BoutRecorder
{
    private readonly MatchRoundStandIn director_;
    private readonly TextWriter? output_;
    private MatchFightSet? lastSet_;
    private MatchFighterControll.MATCH_STATE lastState_ = MatchFighterControll.MATCH_STATE.MAX;
    private int lastCount_;
    private int lastSmile_;
    private readonly string[] lastLines_ = { UIMatchSub.ENPTY_TXT, UIMatchSub.ENPTY_TXT };
    private ulong digest_ = 14695981039346656037UL;

    public BoutRecorder(MatchRoundStandIn director, TextWriter? output)
    {
        director_ = director;
        output_ = output;
    }

    public ulong Digest => digest_;

    public int Exchanges { get; private set; }

    public int Blows { get; private set; }

    private void _write(string line)
    {
        output_?.WriteLine(line);
        foreach (char c in line)
        {
            digest_ = (digest_ ^ c) * 1099511628211UL;
        }
        digest_ = (digest_ ^ '\n') * 1099511628211UL;
    }

    private static string _name(CORNER corner) => corner == CORNER.BLUE ? "blue" : "red";

    private static string _f(float v) => ((int)v).ToString(CultureInfo.InvariantCulture);

    private static string _status()
    {
        MatchInterface r = MatchInterface.GetInstance();
        MatchFighter b = r.GetFighter(CORNER.BLUE);
        MatchFighter d = r.GetFighter(CORNER.RED);
        return "blue T" + _f(b.Tough) + " S" + _f(b.Stamina) + " | red T" + _f(d.Tough) + " S" + _f(d.Stamina);
    }

    /// <summary>What changed in update <paramref name="update"/> (from 1), written once it has run.</summary>
    public void Observe(int update)
    {
        MatchFighterControll fight = MatchFighterControll.GetInstance();
        string at = update.ToString("D4", CultureInfo.InvariantCulture) + " ";
        MatchFightSet? set = fight.FightSet;
        if (set != null && !ReferenceEquals(set, lastSet_) && set.ComboNum >= 0)
        {
            if (set.ComboNum == 0) Exchanges++;
            Blows++;
            _write(at + _name(set.AttackFighterCorner) + " " + set.CharaAnimIdAttack + " #" + (set.ComboNum + 1).ToString(CultureInfo.InvariantCulture)
                + " -> " + set.CharaAnimIdDefense + " dmg " + fight.DamagePoint.ToString(CultureInfo.InvariantCulture) + "   " + _status());
        }
        if (set == null || !ReferenceEquals(set, lastSet_) || set.ComboNum < 0) lastSet_ = set;
        MatchFighterControll.MATCH_STATE state = fight.State;
        if (state != lastState_)
        {
            if (state == MatchFighterControll.MATCH_STATE.KNOCK_DOWN_MOVE || (state == MatchFighterControll.MATCH_STATE.REFREE_STOP && lastState_ != MatchFighterControll.MATCH_STATE.KNOCK_DOWN_COUNT))
            {
                CORNER down = fight.KnockDownCornerId;
                string who = (uint)down < 2 ? _name(down) : "nobody";
                _write(at + "DOWN " + who + " marks left " + ((uint)down < 2 ? director_.GetKnockDownNum(down).ToString(CultureInfo.InvariantCulture) : "-") + "   " + _status());
            }
            if (state == MatchFighterControll.MATCH_STATE.REFREE_STOP) _write(at + "STOP   " + _status());
            if (state == MatchFighterControll.MATCH_STATE.MOVE_TO_START) _write(at + "UP after " + lastCount_.ToString(CultureInfo.InvariantCulture) + "   " + _status());
            lastState_ = state;
        }
        if (fight.RefreeCount != lastCount_ && state == MatchFighterControll.MATCH_STATE.KNOCK_DOWN_COUNT)
        {
            _write(at + "count " + fight.RefreeCount.ToString(CultureInfo.InvariantCulture));
        }
        lastCount_ = fight.RefreeCount;
        int smile = MatchInterface.GetInstance().SmilePoint;
        if (smile != lastSmile_)
        {
            _write(at + "smile +" + (smile - lastSmile_).ToString(CultureInfo.InvariantCulture) + " = " + smile.ToString(CultureInfo.InvariantCulture));
            lastSmile_ = smile;
        }
        UIMatchSub ui = director_.Ui;
        for (int k = 0; k < 2; k++)
        {
            string text = ui.liveAnaText_[k];
            if (!ReferenceEquals(text, lastLines_[k]) && ui.isVisibleLiveAnaText_[k] && text != UIMatchSub.ENPTY_TXT)
            {
                _write(at + (k == (int)KIND.ANA ? "[実況] " : "[解説] ") + text.Replace("\n", "", System.StringComparison.Ordinal));
            }
            lastLines_[k] = text;
        }
    }

    /// <summary>The end of the round in one line: toughness, stamina, knock-downs, damage per corner, smile points and the tallies.</summary>
    public static string EndState()
    {
        MatchInterface r = MatchInterface.GetInstance();
        MatchFighter b = r.GetFighter(CORNER.BLUE);
        MatchFighter d = r.GetFighter(CORNER.RED);
        return string.Create(CultureInfo.InvariantCulture,
            $"blue T{b.Tough:F1} S{b.Stamina:F1} down {b.TotalKnockDownNum} dmg {b.GettedDamageInRound} | red T{d.Tough:F1} S{d.Stamina:F1} down {d.TotalKnockDownNum} dmg {d.GettedDamageInRound} | smile {r.SmilePoint} punches {r.GaveTotalPanchNum} sways {r.GaveTotalSwayNum} steps {r.GaveTotalBackStepNum} knock-downs {r.GaveTotalKnockDownNum}");
    }

    /// <summary>Whether an animation is a blow (for summaries).</summary>
    public static bool IsBlow(ANIM id) => MatchCharaForFighterControl.MotionOf(id) == ext.util.EnumData.MATCH_MOTION.ATTACK;
}
