using System.Collections.Generic;
using data;
using ext.util;
using ANIM = data.CharaAnimData.ID;
using CORNER = ext.util.EnumData.CORNER_ID;
using DISTANCE = ext.util.EnumData.MATCH_DISTANCE;
using MOTION = ext.util.EnumData.MATCH_MOTION;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using SKILL = data.SpecialAttackData.ID;
using STYLE = ext.util.EnumData.FIGHT_STYLE;

namespace game;

/// <summary>
/// The exchange chooser: who attacks (the footwork gauges, then a roll weighted by footwork), the
/// step-ins that close the distance, an attack pattern that suits the distance, the defender's
/// toughness and the attacker's style, how many of its blows are thrown, and each blow's reply along
/// the chain from a clean hit to a counter punch. The reply is fixed here, before the blow is played.
/// </summary>
public class MatchMakeFightSet
{
    // Defence skills the reply chain tests.
    private const SKILL SWAY = (SKILL)5;
    private const SKILL BLOCKING = (SKILL)6;
    private const SKILL DUKKING = (SKILL)7;
    private const SKILL BODY_BLOCK = (SKILL)8;
    private const SKILL PARING = (SKILL)9;
    private const SKILL COUNTER = (SKILL)10;
    private const SKILL BACK_STEP = (SKILL)23;

    /// <summary>A per-corner note made at construction.</summary>
    public class CharaData
    {
        public CharaData(int[] param, STYLE fightStyle)
        {
            BoxerParam = param;
            FightStyle = fightStyle;
        }

        public STYLE FightStyle { get; set; }
        public int[] BoxerParam { get; set; }
    }

    private readonly MatchFighterControll controll_;
    // Room for the longest sequence a bout asks for: the step-ins that close the distance (a few pixels
    // each, so across the ring some forty of them), a whole pattern and the return to guard. Made with the
    // chooser, so that no round grows them.
    public const int STEPS_RESERVED = 64;

    private readonly List<MatchFightSet> sequence_ = new List<MatchFightSet>(STEPS_RESERVED);
    // Steps handed out by earlier sequences, used again: a sequence is asked for only once the last one is played out.
    private readonly List<MatchFightSet> pool_ = new List<MatchFightSet>(STEPS_RESERVED);
    private readonly List<AttackPatternData> candidates_ = new List<AttackPatternData>();

    public CharaData[] Chara { get; } = new CharaData[(int)CORNER.MAX_ID];

    public MatchMakeFightSet()
        : this(MatchFighterControll.GetInstance())
    {
    }

    public MatchMakeFightSet(MatchFighterControll controll)
    {
        controll_ = controll;
        while (pool_.Count < STEPS_RESERVED) pool_.Add(new MatchFightSet());
        Renew();
    }

    /// <summary>
    /// Ready for a new round of the fighters in the hand-over record: their notes are read again, and the
    /// steps already made are kept to be used again, so that a bout's later rounds make none.
    /// </summary>
    public MatchMakeFightSet Renew()
    {
        sequence_.Clear();
        for (int c = 0; c < (int)CORNER.MAX_ID; c++)
        {
            MatchFighter f = _fighter((CORNER)c);
            Chara[c] = new CharaData(f.Params, f.FightStyle);
        }
        return this;
    }

    private static MatchFighter _fighter(CORNER corner) => MatchInterface.GetInstance().GetFighter(corner);

    private static int _now(CORNER corner, PARAM p) => _fighter(corner).GetNowParam(p);

    private MatchFightSet _step(CORNER attacker, ANIM attack, ANIM defense, int combo)
    {
        int n = sequence_.Count;
        while (pool_.Count <= n) pool_.Add(new MatchFightSet());
        MatchFightSet step = pool_[n].Set(attacker, attack, defense, combo);
        sequence_.Add(step);
        return step;
    }

    /// <summary>The next sequence; the list is the chooser's own and is filled anew at the next call.</summary>
    public List<MatchFightSet> GetMatchFightSet()
    {
        sequence_.Clear();
        MatchFighter blue = _fighter(CORNER.BLUE);
        MatchFighter red = _fighter(CORNER.RED);
        bool blueFull = blue.IsFullFootworkGauge();
        bool redFull = red.IsFullFootworkGauge();
        CORNER attacker;
        if (!blueFull && !redFull)
        {
            _step(CORNER.RED, ANIM.MATCH_BASIC, ANIM.MATCH_BASIC, -1);
            return sequence_;
        }
        if (blueFull && redFull)
        {
            int fb = blue.GroggyFrame < 1 ? blue.GetNowParam(PARAM.FOOTWORK) : 0;
            int fr = red.GroggyFrame < 1 ? red.GetNowParam(PARAM.FOOTWORK) : 0;
            blue.IsFootWorkBonus = false;
            red.IsFootWorkBonus = false;
            int s = fb + fr;
            if (s < 1)
            {
                attacker = MyFormEditor.Random.Get(0, 1) == 0 ? CORNER.RED : CORNER.BLUE;
            }
            else
            {
                attacker = AttackerOfRoll(MyFormEditor.Random.Get(0, s), fr);
            }
        }
        else
        {
            attacker = redFull ? CORNER.RED : CORNER.BLUE;
        }
        for (int c = 0; c < (int)CORNER.MAX_ID; c++)
        {
            controll_.GetCharaData((CORNER)c)?.AddDispParam(PARAM.FOOTWORK);
            MatchFighter f = _fighter((CORNER)c);
            if (f.IsFullFootworkGauge()) f.FootworkGuagePoint = 0;
        }
        CORNER defender = attacker == CORNER.BLUE ? CORNER.RED : CORNER.BLUE;
        int p = 0;
        DISTANCE d;
        while ((d = controll_.GetMatchDistance(p)) == DISTANCE.OUT_OF_RANGE)
        {
            _step(attacker, ANIM.MATCH_STEP_IN, ANIM.MATCH_BASIC, -1);
            p -= controll_.STEP_DISTANCE;
        }
        MatchFighter def = _fighter(defender);
        MatchFighter att = _fighter(attacker);
        int t = def.GetNowParam(PARAM.TOUGH) * 100 / def.Params[(int)PARAM.TOUGH];
        t = t < 0 ? 0 : t > 100 ? 100 : t;
        candidates_.Clear();
        AttackPatternData?[]? patterns = Data.attackPatternData;
        for (int i = 0; patterns != null && i < patterns.Length; i++)
        {
            AttackPatternData? row = patterns[i];
            if (row != null && row.IsCandidate(d, t, att.FightStyle)) candidates_.Add(row);
        }
        if (candidates_.Count > 0)
        {
            AttackPatternData pattern = candidates_[MyFormEditor.Random.Get(0, candidates_.Count - 1)];
            controll_.StaminaCostAttack = pattern.staminaCost;
            int level = att.GetNowParam(PARAM.SKILL) + att.GetNowParam(PARAM.FOOTWORK) - def.GetNowParam(PARAM.SKILL) - def.GetNowParam(PARAM.FOOTWORK) + 100;
            level = level < 0 ? 0 : level > 200 ? 200 : level;
            int limit = System.Math.Min(GetBlowCount(level, pattern.addRate), att.MaxComboNum);
            int[]? blows = pattern.pattern;
            int count = 0;
            for (int j = 0; blows != null && j < blows.Length && count < limit; j++)
            {
                var entry = (ANIM)blows[j];
                if (entry == ANIM.MATCH_BASIC) break;
                MOTION m = _motion(entry);
                if (m != MOTION.ATTACK && m != MOTION.MOVE) continue;
                ANIM reply = GetAnimIdDefense(attacker, entry);
                _step(attacker, entry, reply, j);
                MOTION rm = _motion(reply);
                if ((uint)rm < (uint)MOTION.MAX_ID && EnumData.MATCH_MOTION_COMBO_END[rm]) break;
                count++;
            }
        }
        _step(attacker, ANIM.MATCH_BASIC, ANIM.MATCH_BASIC, -1);
        return sequence_;
    }

    /// <summary>Who attacks when both gauges are full, by a roll of 0 to the two footworks' sum: red up to its footwork.</summary>
    public static CORNER AttackerOfRoll(int roll, int footworkRed) => roll <= footworkRed ? CORNER.RED : CORNER.BLUE;

    /// <summary>The chance, out of a roll of 0..100, that blow <paramref name="k"/> + 1 follows blow <paramref name="k"/> at a level of 0..200.</summary>
    public static int GetComboRate(int k, int level, int addRate)
    {
        var combo = (EnumData.COMBO)(k - 1);
        return BaseData.GetParameter(EnumData.COMBO_RATE_MIN[combo], EnumData.COMBO_RATE_MAX[combo], level, 200, true) + addRate;
    }

    /// <summary>The range of a reply test's roll: the attacker's skill plus the defender's footwork by the skill's rate and the test's base.</summary>
    public static int GetDefenseRange(MatchFighter def, SKILL s, float b, int fw, int sk) => sk + (int)((GetSpecialAttackDefenseRate(def, s) + b) * fw);

    /// <summary>How many blows of a pattern are thrown at <paramref name="level"/> (0..200): 1 to 10, each further blow by its chance.</summary>
    public static int GetBlowCount(int level, int addRate)
    {
        int c = 1;
        for (int k = 1; k <= 9; k++)
        {
            if (MyFormEditor.Random.Get(0, 100) <= GetComboRate(k, level, addRate)) c = k + 1;
            else break;
        }
        return c;
    }

    private static MOTION _motion(ANIM id)
    {
        CharaAnimData?[]? rows = Data.charaAnimData;
        return rows != null && (uint)id < (uint)rows.Length && rows[(int)id] is CharaAnimData row ? row.MATCH_MOTION : MOTION.MAX_ID;
    }

    /// <summary>The defender's reply to one blow: clean hit, block, parry, avoid, evasive step or counter, by the first test he fails.</summary>
    public ANIM GetAnimIdDefense(CORNER attackCornerId, ANIM animIdAttack)
    {
        if (_motion(animIdAttack) != MOTION.ATTACK)
        {
            return ANIM.MATCH_BASIC;
        }
        CharaAnimData attack = CharaAnimData.Get(animIdAttack);
        CORNER defenseCorner = attackCornerId == CORNER.BLUE ? CORNER.RED : CORNER.BLUE;
        MatchFighter def = _fighter(defenseCorner);
        int fw = def.GetNowParam(PARAM.FOOTWORK);
        int sk = _now(attackCornerId, PARAM.SKILL);
        if (_fails(def, (ANIM)attack.animIdBlock == ANIM.MATCH_BLOCKING ? BLOCKING : BODY_BLOCK, 8f, fw, sk)) return (ANIM)attack.animIdHit;
        if (_fails(def, PARING, 8f, fw, sk)) return (ANIM)attack.animIdBlock;
        if (_fails(def, (ANIM)attack.animIdAvoid == ANIM.MATCH_SWAY ? SWAY : DUKKING, 4f, fw, sk)) return ANIM.MATCH_PARRING;
        bool stepFails = _fails(def, BACK_STEP, 0.5f, fw, sk);
        MatchCharaForFighterControl? figure = controll_.GetCharaData(defenseCorner);
        if (stepFails || (figure != null && controll_.GetPlaceInRing(figure) == EnumData.MATCH_PLACE_RING.OUTSIDE)) return (ANIM)attack.animIdAvoid;
        if (_fails(def, COUNTER, 0.1f, fw, sk)) return GetAnimBackStep(defenseCorner);
        return (ANIM)attack.animIdCounterPantch;
    }

    // A test is failed when the roll over the range falls below the attacker's skill.
    private static bool _fails(MatchFighter def, SKILL s, float b, int fw, int sk)
    {
        return MyFormEditor.Random.Get(0, GetDefenseRange(def, s, b, fw, sk)) < sk;
    }

    /// <summary>A defence skill's success rate in tenths, when the defender has it equipped; else 0.</summary>
    public static float GetSpecialAttackDefenseRate(MatchFighter defenseCharaData, SKILL spAttackId) =>
        defenseCharaData.IsEquip(spAttackId) ? SpecialAttackData.Get(spAttackId).difenseSuccessRate / 10f : 0f;

    /// <summary>The evasive step of the defender's style; an in-fighter clinches at short range.</summary>
    public ANIM GetAnimBackStep(CORNER defenseCornerId) => _fighter(defenseCornerId).FightStyle switch
    {
        STYLE.OUT_BOXER => ANIM.MATCH_BACK_STEP,
        STYLE.IN_FIGHTER => controll_.GetMatchDistance(0) == DISTANCE.SHORT ? ANIM.MATCH_CLINTCH : ANIM.MATCH_SIDE_STEP,
        _ => ANIM.MATCH_SIDE_STEP,
    };
}
