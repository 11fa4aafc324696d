/*
 * Draws the debug pages for matches and records. _initMatch sorts the animations into attacks and
 * answers, copies the values that can be edited, and makes the row delegates; it must run before
 * any page here is drawn. The motion test is a small state machine stepped once per draw by
 * _stepMotion, whose counters and current animations DrawCharaAttack and DrawCharaDefense then
 * paint. The test bout page gathers its choices for GotoMatch, which fills the match record and
 * changes the form. The remaining pages show the play's records, mostly with rows that write back
 * to them.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using data;
using ext.util;
using form;
using game;
using state;
using velmo.framework.ui;
using velmo.quarn.graphics;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using CORNER = ext.util.EnumData.CORNER_ID;
using KIND = ext.util.EnumData.GEKISYA_KIND;
using MOTION = ext.util.EnumData.MATCH_MOTION;

namespace ui.debug;

// The match and record pages: the motion test of one character against itself, the test bout, the
// year's scores, the PR levels, the victory bonuses, the photo counts, the opponents beaten and the
// thrown-money messages.
public partial class DebugForm
{
    private sealed partial class ClassWide
    {
        /// <summary>
        /// Choices of the record and message pages: the fold of the year's scores, the weight class
        /// of the photo counts, and the two records shown as thrown-money bars.
        /// </summary>
        public bool isValueOfYearOpen_;
        public CLASS gekisyaClassId_;
        public MatchPopupData.ID matchPopupIdAttack_;
        public MatchPopupData.ID matchPopupIdCharm_;
    }

    /// <summary>The rounds of a test bout.</summary>
    public const int TEST_MATCH_ROUNDS = 4;

    /// <summary>
    /// The attacker stands here and the defender distanceChara_ to the right of him, so a distance
    /// of 40 puts the defender at x 130.
    /// </summary>
    private const int MOTION_X = 90;
    private const int MOTION_Y = 200;
    /// <summary>
    /// The counter is raised before it is compared, so from zero the attack state is entered on the
    /// 31st step.
    /// </summary>
    private const int STAY_FRAMES = 31;
    private const int MATCH_PLAYER_X = 120;
    private const int MATCH_ENEMY_X = 150;
    private const int MATCH_FIGURE_Y = 120;
    private const int POPUP_ATTACK_Y = 100;
    private const int POPUP_CHARM_Y = 130;

    private static readonly int MATCH_BASIC = (int)CharaAnimData.ID.MATCH_BASIC;
    private static readonly int STAND = 3;

    /// <summary>
    /// A position in charaAnimIdAttack_, not an animation id; matchDefenseId_ is one in
    /// charaAnimIdDefense_. Go through _attack and _defense to get the ids.
    /// </summary>
    public int matchAttackId_;
    public int matchDefenseId_;
    /// <summary>
    /// Runs from STAY to ATTACK to DEFENSE and back to STAY. It is changed by _stepMotion alone in
    /// the code here.
    /// </summary>
    public MATCH_STATE matchState_ = MATCH_STATE.STAY;
    /// <summary>
    /// The two figures have separate counters because the answer starts in the middle of the attack
    /// and has its own length.
    /// </summary>
    public int animCounterAttack_;
    public int animCounterDefense_;
    /// <summary>
    /// The animation each figure is playing now, which is the basic stance outside its part of the
    /// cycle. The chosen attack and answer are held apart from these.
    /// </summary>
    public int charaAnimIdAttackTmp_ = MATCH_BASIC;
    public int charaAnimIdDefenseTmp_ = MATCH_BASIC;
    /// <summary>
    /// At 0 the attack is drawn plain, at 1 a special attack gets its effect, and from 2 upwards an
    /// aura as well.
    /// </summary>
    public int specialAttackLevel_;
    public int distanceChara_;
    public RewordData.ID rewordId_;

    /// <summary>Every attacking animation, in id order.</summary>
    public readonly List<int> charaAnimIdAttack_ = new List<int>();

    /// <summary>Every defending, hit or dodging animation, in id order.</summary>
    public readonly List<int> charaAnimIdDefense_ = new List<int>();

    /// <summary>
    /// Holds entries for attacking animations only. It can be indexed without a test because
    /// _attack returns ids from the list filled in the same branch.
    /// </summary>
    public readonly Dictionary<int, int> hittingFrame_ = new Dictionary<int, int>();
    /// <summary>
    /// Working copies with a slot for every animation, so that edits on the page leave the master
    /// data alone.
    /// </summary>
    public readonly int[] hitEffectPlusX_ = new int[CHARA_ANIM_NUM];
    public readonly int[] hitEffectPlusY_ = new int[CHARA_ANIM_NUM];

    private readonly MatchHitEffectManager hitEffectManager_ = new MatchHitEffectManager();
    private readonly MatchPopupView matchPopupAttack_ = new MatchPopupView();
    private readonly MatchPopupView matchPopupCharm_ = new MatchPopupView();

    /// <summary>
    /// Null until _initMatch has run. The motion page also borrows the glove and head gear
    /// delegates and the animation names made by _initChara, so both must have run before it is
    /// drawn.
    /// </summary>
    private Func<long> getAttack_ = null!;
    private Action<long> setAttack_ = null!;
    private Func<long> getSpecialLevel_ = null!;
    private Action<long> setSpecialLevel_ = null!;
    private Func<long> getHitting_ = null!;
    private Action<long> setHitting_ = null!;
    private Func<long> getDefense_ = null!;
    private Action<long> setDefense_ = null!;
    private Func<long> getEffectX_ = null!;
    private Action<long> setEffectX_ = null!;
    private Func<long> getEffectY_ = null!;
    private Action<long> setEffectY_ = null!;
    private Func<long> getShowDefence_ = null!;
    private Action<long> setShowDefence_ = null!;
    private Func<long> getDistance_ = null!;
    private Action<long> setDistance_ = null!;
    private Func<long> getCorner_ = null!;
    private Action<long> setCorner_ = null!;
    private Func<long> getPlayer_ = null!;
    private Action<long> setPlayer_ = null!;
    private Func<long> getEnemy_ = null!;
    private Action<long> setEnemy_ = null!;
    private Func<long> getSecond_ = null!;
    private Action<long> setSecond_ = null!;
    private Action gotoMatch_ = null!;
    private Action foldYear_ = null!;
    private Func<long>[] getScore_ = null!;
    private Action<long>[] setScore_ = null!;
    private string[] scoreNames_ = null!;
    private Func<long>[] getPR_ = null!;
    private Action<long>[] setPR_ = null!;
    private Func<long> getReword_ = null!;
    private Action<long> setReword_ = null!;
    private Func<long> getRewordAppear_ = null!;
    private Action<long> setRewordAppear_ = null!;
    private Func<long> getRewordLeft_ = null!;
    private Action<long> setRewordLeft_ = null!;
    private Func<long> getGekisyaClass_ = null!;
    private Action<long> setGekisyaClass_ = null!;
    private string[] gekisyaNames_ = null!;
    private Func<long>[] getEnemyWin_ = null!;
    private string[] enemyNamesAtZero_ = null!;
    private Action<long>[] setEnemyWin_ = null!;
    private Func<long> getPopupAttack_ = null!;
    private Action<long> setPopupAttack_ = null!;
    private Func<long> getPopupCharm_ = null!;
    private Action<long> setPopupCharm_ = null!;
    /// <summary>
    /// The value is part of the key because it is worked into the text. A changed score gets a new
    /// entry, and the old one stays.
    /// </summary>
    private readonly Dictionary<(int, long), string> scoreTexts_ = new Dictionary<(int, long), string>();

    /// <summary>
    /// Meant to run once for a form: the two animation lists are added to and not cleared, so a
    /// second run would list each animation twice.
    /// </summary>
    private void _initMatch()
    {
        for (int i = 0; i < CHARA_ANIM_NUM; i++)
        {
            CharaAnimData anim = CharaAnimData.Get((CharaAnimData.ID)i);
            // An animation whose motion is neither an attack nor one of the three answers goes
            // into no list and cannot be chosen on the motion page; its spark offsets are copied
            // all the same.
            if (anim.MATCH_MOTION == MOTION.ATTACK)
            {
                charaAnimIdAttack_.Add(i);
                hittingFrame_[i] = anim.hittingFrame_;
            }
            else if (anim.MATCH_MOTION is MOTION.DEFEND or MOTION.DAMAGE or MOTION.AVOID)
            {
                charaAnimIdDefense_.Add(i);
            }
            hitEffectPlusX_[i] = anim.hitEffectX;
            hitEffectPlusY_[i] = anim.hitEffectY;
        }
        distanceChara_ = EnumData.MATCH_DISTANCE_VALUE[EnumData.MATCH_DISTANCE.SHORT];

        getAttack_ = () => matchAttackId_;
        setAttack_ = v => matchAttackId_ = (int)v;
        getSpecialLevel_ = () => specialAttackLevel_;
        setSpecialLevel_ = v => specialAttackLevel_ = (int)v;
        // The attack is looked up at each call, so this row and the spark offset rows edit
        // whichever attack is chosen at that moment.
        getHitting_ = () => hittingFrame_[_attack()];
        setHitting_ = v => hittingFrame_[_attack()] = (int)v;
        getDefense_ = () => matchDefenseId_;
        setDefense_ = v => matchDefenseId_ = (int)v;
        getEffectX_ = () => hitEffectPlusX_[_attack()];
        setEffectX_ = v => hitEffectPlusX_[_attack()] = (int)v;
        getEffectY_ = () => hitEffectPlusY_[_attack()];
        setEffectY_ = v => hitEffectPlusY_[_attack()] = (int)v;
        getShowDefence_ = () => B.isShowDefence_ ? 1 : 0;
        setShowDefence_ = v => B.isShowDefence_ = v != 0;
        getDistance_ = () => distanceChara_;
        setDistance_ = v => distanceChara_ = (int)v;

        getCorner_ = () => (long)B.matchCornerId_;
        setCorner_ = v => B.matchCornerId_ = (CORNER)v;
        getPlayer_ = () => (long)B.charaIdMatchPlayer_;
        setPlayer_ = v => B.charaIdMatchPlayer_ = (CharaData.ID)v;
        getEnemy_ = () => (long)B.charaIdMatchEnemy_;
        setEnemy_ = v => B.charaIdMatchEnemy_ = (EnemyCharaData.ID)v;
        getSecond_ = () => (long)B.charaIdMatchSecond_;
        setSecond_ = v => B.charaIdMatchSecond_ = (CharaData.ID)v;
        gotoMatch_ = GotoMatch;

        foldYear_ = () => S.isValueOfYearOpen_ = !S.isValueOfYearOpen_;
        int scores = (int)EnumData.HIGH_SCORE.MAX_ID;
        getScore_ = new Func<long>[scores];
        setScore_ = new Action<long>[scores];
        scoreNames_ = new string[scores];
        for (int i = 0; i < scores; i++)
        {
            // Declared inside the loop so that each pair of delegates keeps its own score. The
            // loops below do the same for the PR activities and the opponents.
            var key = (EnumData.HIGH_SCORE)i;
            // The company is fetched at each call and not captured, so the delegate does not hold
            // on to one instance.
            getScore_[i] = () => OwnCompany.GetInstance().ScoreOfYear[key];
            setScore_[i] = v => OwnCompany.GetInstance().SetYearScoreByHand(key, v);
            scoreNames_[i] = "　" + EnumData.HIGH_SCORE_DISP_NAME[key];
        }

        int prs = Data.pRData!.Length;
        getPR_ = new Func<long>[prs];
        setPR_ = new Action<long>[prs];
        for (int i = 0; i < prs; i++)
        {
            var pr = (PRData.ID)i;
            getPR_[i] = () => PRLevels.GetInstance().Level(pr);
            setPR_[i] = v => PRLevels.GetInstance().SetLevel(pr, (int)v);
        }

        getReword_ = () => (long)rewordId_;
        setReword_ = v => rewordId_ = (RewordData.ID)v;
        // Both bonus rows go by rewordId_ as it stands when they are called, so one set of
        // delegates serves all the bonuses.
        getRewordAppear_ = () => RewordRecords.GetInstance().IsAppear(rewordId_) ? 1 : 0;
        setRewordAppear_ = v => RewordRecords.GetInstance().SetAppear(rewordId_, v != 0);
        getRewordLeft_ = () => RewordRecords.GetInstance().RemainingNum(rewordId_);
        setRewordLeft_ = v => RewordRecords.GetInstance().SetRemainingNum(rewordId_, (int)v);

        getGekisyaClass_ = () => (long)S.gekisyaClassId_;
        setGekisyaClass_ = v => S.gekisyaClassId_ = (CLASS)v;
        // The fixed front of each label is joined once, leaving only the count to be added when
        // the page is drawn.
        gekisyaNames_ = _names((int)KIND.MAX_ID, i => EnumNames<KIND>.Of((KIND)i) + " = ");

        int enemies = Data.enemyCharaData!.Length;
        // The exhibition opponent's name is made with its level: made once, as the rows show it at level 0.
        enemyNamesAtZero_ = _names(enemies, i => EnemyCharaData.Get((EnemyCharaData.ID)i).GetName(0));
        getEnemyWin_ = new Func<long>[enemies];
        setEnemyWin_ = new Action<long>[enemies];
        for (int i = 0; i < enemies; i++)
        {
            var enemy = (EnemyCharaData.ID)i;
            getEnemyWin_[i] = () => RivalRecords.GetInstance().IsWin(enemy) ? 1 : 0;
            setEnemyWin_[i] = v => RivalRecords.GetInstance().SetWin(enemy, v != 0);
        }

        getPopupAttack_ = () => (long)S.matchPopupIdAttack_;
        setPopupAttack_ = v => S.matchPopupIdAttack_ = (MatchPopupData.ID)v;
        getPopupCharm_ = () => (long)S.matchPopupIdCharm_;
        setPopupCharm_ = v => S.matchPopupIdCharm_ = (MatchPopupData.ID)v;
    }

    /// <summary>
    /// Turns the position into an animation id and pulls a position outside the list back to its
    /// nearest end: with 40 attacks, 200 gives the last one, at 39. The list must not be empty, as
    /// Clamp throws when its upper bound is below its lower one.
    /// </summary>
    private int _attack() => charaAnimIdAttack_[Math.Clamp(matchAttackId_, 0, charaAnimIdAttack_.Count - 1)];

    private int _defense() => charaAnimIdDefense_[Math.Clamp(matchDefenseId_, 0, charaAnimIdDefense_.Count - 1)];

    // ---- the motion test ----

    /// <summary>The motion test: an attack of the chosen character and its answer, with hit sparks.</summary>
    public void DrawMatchMotion(Graphics g)
    {
        // Both ids are taken once at the start, so the rows, the step and the spark all work on
        // the same pair for this draw.
        int attack = _attack();
        int defense = _defense();
        engine_.AddValue("攻撃", animNames_[attack], 0, charaAnimIdAttack_.Count - 1, 1, getAttack_, setAttack_);
        engine_.AddValue("必殺技のレベル", specialAttackLevel_ == 0 ? "なし" : _num(specialAttackLevel_), 0, 5, 1, getSpecialLevel_, setSpecialLevel_);
        // Counts only for answers marked as shocked, where it says how long the attack goes on
        // after its hit frame; see _stepMotion.
        engine_.AddValue("ﾋｯﾄ後のﾌﾚｰﾑ", _num(hittingFrame_[attack]), 0, 10, 1, getHitting_, setHitting_);
        engine_.AddValue("守備", animNames_[defense], 0, charaAnimIdDefense_.Count - 1, 1, getDefense_, setDefense_);
        _onOff("ﾍｯﾄﾞｷﾞｱ装着", isEquipHeadGear_, getHeadGear_, setHeadGear_);
        engine_.AddValue("ｸﾞﾛｰﾌﾞ装着", EnumNames<EnumData.GLOBE_ID>.Of(equipGlobeId_), 0, 2, 1, getGlobe_, setGlobe_);
        engine_.AddValue("ﾋｯﾄｴﾌｪｸﾄX", _num(hitEffectPlusX_[attack]), -999, 999, 1, getEffectX_, setEffectX_);
        engine_.AddValue("ﾋｯﾄｴﾌｪｸﾄY", _num(hitEffectPlusY_[attack]), -999, 999, 1, getEffectY_, setEffectY_);
        _onOff("守備を表示", B.isShowDefence_, getShowDefence_, setShowDefence_);
        engine_.AddValue("距離", _num(distanceChara_), 0, 200, 1, getDistance_, setDistance_);
        // Steps before anything is painted, so the figures, their order and the spark test below
        // all use this draw's counters.
        _stepMotion(attack, defense);

        CharaAnimData attackData = CharaAnimData.Get((CharaAnimData.ID)attack);
        // The figure drawn second lies on top. With a backDrawFrame_ of 10 the attacker covers the
        // defender up to frame 9, and from frame 10 the defender covers him.
        if (animCounterAttack_ < attackData.backDrawFrame_)
        {
            DrawCharaDefense(g, MOTION_X + distanceChara_, MOTION_Y);
            DrawCharaAttack(g, MOTION_X, MOTION_Y);
        }
        else
        {
            DrawCharaAttack(g, MOTION_X, MOTION_Y);
            DrawCharaDefense(g, MOTION_X + distanceChara_, MOTION_Y);
        }
        // The attack counter also runs during the pause and can pass the same number there, so the
        // current animation is tested too. Equality, not a lower bound, gives one spark per
        // attack. The hit frame is the master data's; edits from the character page play no part.
        if (CharaAnimData.Get((CharaAnimData.ID)charaAnimIdAttackTmp_).MATCH_MOTION == MOTION.ATTACK && animCounterAttack_ == attackData.hitFrame_)
        {
            hitEffectManager_.AddHitEffect(attackData.sebIdEffect_, MOTION_X + hitEffectPlusX_[attack], MOTION_Y + hitEffectPlusY_[attack]);
        }
        MatchFightDrawing.DrawHitEffects(g, 0, 0, hitEffectManager_);
    }

    /// <summary>
    /// Moves the cycle on by one frame. Take a hit frame of 12 and 5 frames after the hit: the
    /// answer starts when the attack counter reaches 12, and a shocked answer ends the attack at
    /// 17, while any other lets it run to its full length.
    /// </summary>
    private void _stepMotion(int attack, int defense)
    {
        animCounterAttack_++;
        animCounterDefense_++;
        CharaAnimData attackData = CharaAnimData.Get((CharaAnimData.ID)attack);
        switch (matchState_)
        {
            case MATCH_STATE.STAY:
                charaAnimIdAttackTmp_ = MATCH_BASIC;
                charaAnimIdDefenseTmp_ = MATCH_BASIC;
                // The attack counter was zeroed when the last attack ended and has run since, so a
                // long answer uses up part of the pause. If the answer went on for 10 more frames,
                // about 21 of the 31 remain.
                if (animCounterAttack_ >= STAY_FRAMES)
                {
                    matchState_ = MATCH_STATE.ATTACK;
                    animCounterAttack_ = 0;
                }
                break;
            case MATCH_STATE.ATTACK:
                charaAnimIdAttackTmp_ = attack;
                // The comparison is not for equality, so an attack whose hit frame is already
                // behind the counter still moves on and the cycle cannot stick here.
                if (animCounterAttack_ >= attackData.hitFrame_)
                {
                    // The defender's counter has been running since the last cycle and must start
                    // from zero for the answer to play from its beginning.
                    animCounterDefense_ = 0;
                    charaAnimIdDefenseTmp_ = defense;
                    matchState_ = MATCH_STATE.DEFENSE;
                }
                break;
            case MATCH_STATE.DEFENSE:
                // Once the attacker is back in his stance this part is skipped. Otherwise the
                // counter, running on while the answer plays, could reach the end again and be
                // zeroed a second time.
                if (charaAnimIdAttackTmp_ != MATCH_BASIC)
                {
                    MOTION answer = CharaAnimData.Get((CharaAnimData.ID)defense).MATCH_MOTION;
                    // Whether an answer is shocked comes from a table by its motion, so the chosen
                    // defence changes the length of the attack.
                    int end = EnumData.MATCH_MOTION_SHOCKED[answer] ? attackData.hitFrame_ + hittingFrame_[attack] : Chara.GetMaxFrame(attack);
                    if (animCounterAttack_ >= end)
                    {
                        charaAnimIdAttackTmp_ = MATCH_BASIC;
                        animCounterAttack_ = 0;
                    }
                }
                // The answer runs for its own full length, whatever the attack does.
                if (charaAnimIdDefenseTmp_ != MATCH_BASIC && animCounterDefense_ >= Chara.GetMaxFrame(defense))
                {
                    charaAnimIdDefenseTmp_ = MATCH_BASIC;
                }
                // Both figures must be back in the stance, so the longer of the two motions
                // decides when the pause begins.
                if (charaAnimIdAttackTmp_ == MATCH_BASIC && charaAnimIdDefenseTmp_ == MATCH_BASIC)
                {
                    matchState_ = MATCH_STATE.STAY;
                }
                break;
        }
    }

    /// <summary>The attacker of the motion test, with the aura and the effect of a special attack's level.</summary>
    public void DrawCharaAttack(Graphics g, int x, int y)
    {
        CharaAnimData playing = CharaAnimData.Get((CharaAnimData.ID)charaAnimIdAttackTmp_);
        // -1 marks an animation without a special effect. The basic stance is tested here too, as
        // the check goes by what is playing and not by the chosen attack.
        bool special = playing.sebIdSpecialEffect_ != -1;
        if (special && specialAttackLevel_ > 1)
        {
            // Painted before the figure, so the aura lies behind it. The last case takes level 5,
            // the row's upper bound, and anything above it.
            Res.RESEFFECT_SEB aura = specialAttackLevel_ switch
            {
                2 => Res.RESEFFECT_SEB.AURA_BLUE,
                3 => Res.RESEFFECT_SEB.AURA_RED,
                4 => Res.RESEFFECT_SEB.AURA_WHITE,
                _ => Res.RESEFFECT_SEB.AURA_YELLOW,
            };
            Resource.effect?.DrawSebImg(g, x + 20, y + 38, (int)aura, animCounter_, -1, -1, 100, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, Graphics.FLIP_NONE);
        }
        // The fixed arguments turn the attacker the opposite way from the defender and keep the
        // hit motion on, whatever the character page has set. Its head gear and gloves do carry
        // over.
        Chara.DrawChara(g, (int)charaId_, charaAnimIdAttackTmp_, x, y, animCounterAttack_, true, true, -1, (int)EnumData.CLOTHES_ID.TRAINING,
            _headGear(), (int)equipGlobeId_, 100, NO_OTHER, NO_ENEMY, 0, NO_RESIDENT, NO_FITNESS, NO_OTHER_GYM);
        if (special && specialAttackLevel_ >= 1)
        {
            // Painted after the figure, so it lies on top, and run by the attack's counter so that
            // it keeps step with the motion. The aura uses the general counter instead.
            Resource.chara_effect?.DrawSebImg(g, x, y, playing.sebIdSpecialEffect_, animCounterAttack_, -1, -1, 100,
                Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, Graphics.FLIP_NONE);
        }
    }

    /// <summary>The defender of the motion test, while the page shows it.</summary>
    public void DrawCharaDefense(Graphics g, int x, int y)
    {
        // Only the painting is left out. _stepMotion still runs the hidden answer, so hiding it
        // does not change the attack's timing.
        if (!B.isShowDefence_)
        {
            return;
        }
        Chara.DrawChara(g, (int)charaId_, charaAnimIdDefenseTmp_, x, y, animCounterDefense_, false, false, -1, (int)EnumData.CLOTHES_ID.TRAINING,
            _headGear(), (int)equipGlobeId_, 100, NO_OTHER, NO_ENEMY, 0, NO_RESIDENT, NO_FITNESS, NO_OTHER_GYM);
    }

    // ---- the test bout ----

    // The boxer the match page shows: the one of the chosen character, else of the next.
    private static CharaBoxer? _matchBoxer()
    {
        ManagerChara? charas = ManagerChara.Instance;
        CharaData.ID id = B.charaIdMatchPlayer_;
        // Tries one neighbour and no more: if character 4 has no boxer, 5 is asked, and if he has
        // none either the result is null. The name on the page can therefore belong to the
        // character after the chosen one.
        return charas?.GetBoxer(id) ?? charas?.GetBoxer(id + 1);
    }

    /// <summary>The test bout's page: corner, boxer, opponent and second, and the button that starts it.</summary>
    public void DrawMatch(Graphics g)
    {
        nameId_ = 0;
        DebugBlock b = B;
        engine_.AddValue(ExchangeName("出場ｺｰﾅｰ"), b.matchCornerId_ == CORNER.RED ? "右(赤ｺｰﾅｰ)" : "左(青ｺｰﾅｰ)", 0, 1, 1, getCorner_, setCorner_);
        CharaBoxer? boxer = _matchBoxer();
        engine_.AddValue(ExchangeName("選手"), boxer?.Name ?? "なし", 0, Data.charaData!.Length - 1, 1, getPlayer_, setPlayer_);
        EnemyCharaData enemy = EnemyCharaData.Get(b.charaIdMatchEnemy_);
        // The name comes from the array made at level 0, so it does not change with the exhibition
        // level that GotoMatch passes on.
        engine_.AddValue(ExchangeName("相手選手"), _join(_join(EnumNames<EnemyCharaData.ID>.Of(b.charaIdMatchEnemy_), ":"), enemyNamesAtZero_[(int)b.charaIdMatchEnemy_]),
            0, Data.enemyCharaData!.Length - 1, 1, getEnemy_, setEnemy_);
        engine_.AddValue("　ステージ", _join(_join(_num((int)enemy.MATCH_STAGE), ":"), EnumData.MATCH_STAGE_NAME[enemy.MATCH_STAGE]), 0, 0, 0, null, null);
        engine_.AddValue(ExchangeName("セコンド"), _join(_join(EnumNames<CharaData.ID>.Of(b.charaIdMatchSecond_), ":"), CharaData.Get(b.charaIdMatchSecond_).name_),
            0, Data.charaData!.Length - 1, 1, getSecond_, setSecond_);
        // The choices above stay open without a boxer, but the start button and the two figures
        // need one.
        if (boxer == null)
        {
            return;
        }
        engine_.AddButton(ExchangeName("試合へ"), gotoMatch_);
        Chara.DrawChara(g, (int)boxer.CharaId, STAND, MATCH_PLAYER_X, MATCH_FIGURE_Y, animCounterDefense_, true, (int)EnumData.CLOTHES_ID.MATCH,
            (int)EnumData.HEAD_GEAR_ID.MAX_ID, (int)EnumData.GLOBE_ID.BLUE, 100);
        Chara.DrawEnemyChara(g, (int)b.charaIdMatchEnemy_, STAND, MATCH_ENEMY_X, MATCH_FIGURE_Y, animCounterDefense_, false, (int)EnumData.CLOTHES_ID.MATCH,
            (int)EnumData.GLOBE_ID.RED, 0, (int)EnumData.HEAD_GEAR_ID.MAX_ID, 100);
    }

    /// <summary>
    /// Starts the test bout: four rounds, no head gear, venue, corner, second and opponent from the page,
    /// and the match form in place of every form at once.
    /// </summary>
    public void GotoMatch()
    {
        // Uses the same lookup as the page, so the boxer who fights is the one the page shows.
        if (_matchBoxer() is not CharaBoxer boxer)
        {
            return;
        }
        DebugBlock b = B;
        MatchInterface record = MatchInterface.GetInstance();
        // The record is set up before either corner is filled. The boxer takes the chosen corner
        // and the opponent the other one, so choosing red puts the opponent in blue.
        record.Init(b.charaIdMatchSecond_, TEST_MATCH_ROUNDS, b.matchPlaceId_, b.matchCornerId_, false);
        boxer.OpponentEnemyCharaId = b.charaIdMatchEnemy_;
        record.SetChara(b.matchCornerId_, boxer, OwnCompany.GetInstance().GymName);
        record.SetChara(b.matchCornerId_ == CORNER.RED ? CORNER.BLUE : CORNER.RED, b.charaIdMatchEnemy_, boxer.ExhibitionLevel);
        if ((velmo.framework.VfAppData.GetInstance() as AppData)?.frmMatch_ is VfFormBase match)
        {
            // Comes last, when the record is complete. If there is no match form the record is
            // still filled, but the page stays where it is.
            FormManager.GetInstance().ChangeCurrentForm(match, false);
        }
    }

    // ---- records ----

    /// <summary>The year's scores, behind a fold.</summary>
    public void DrawHighScore(Graphics g)
    {
        nameId_ = 0;
        _fold(ExchangeName("年間の数値"), S.isValueOfYearOpen_, foldYear_);
        if (!S.isValueOfYearOpen_)
        {
            return;
        }
        Dictionary<EnumData.HIGH_SCORE, long> scores = OwnCompany.GetInstance().ScoreOfYear;
        for (int i = 0; i < scoreNames_.Length; i++)
        {
            var key = (EnumData.HIGH_SCORE)i;
            // A score with no entry yet is shown as 0, so the page lists all the scores from the
            // start.
            long value = scores.TryGetValue(key, out long v) ? v : 0;
            // Formatting takes place only for a score and value pair not seen before; unchanged
            // scores cost a lookup per draw.
            if (!scoreTexts_.TryGetValue((i, value), out string? text))
            {
                text = MyFormBase.LT(EnumData.HIGH_SCORE_DISP_VALUE[key], value) ?? "";
                scoreTexts_[(i, value)] = text;
            }
            engine_.AddValue(scoreNames_[i], text, 0, long.MaxValue, 1, getScore_[i], setScore_[i]);
        }
    }

    /// <summary>The level of each PR activity.</summary>
    public void DrawPR(Graphics g)
    {
        for (int i = 0; i < getPR_.Length; i++)
        {
            // The name and the level are read afresh on each draw, so a level changed by play
            // shows here without a new _initMatch.
            PRData pr = PRData.Get((PRData.ID)i);
            engine_.AddValue(pr.name, _num(PRLevels.GetInstance().Level((PRData.ID)i)), 0, 10, 1, getPR_[i], setPR_[i]);
        }
    }

    /// <summary>One victory bonus: whether it has appeared and how many uses are left.</summary>
    public void DrawReward(Graphics g)
    {
        nameId_ = 0;
        RewordRecords rewords = RewordRecords.GetInstance();
        engine_.AddValue(ExchangeName("名前"), EnumNames<RewordData.ID>.Of(rewordId_), 0, Data.rewordData!.Length - 1, 1, getReword_, setReword_);
        // This row and the next belong to the bonus chosen above, so changing the name row changes
        // what both of them show and edit.
        _onOff(ExchangeName("発見"), rewords.IsAppear(rewordId_), getRewordAppear_, setRewordAppear_);
        engine_.AddValue(ExchangeName("残り"), _num(rewords.RemainingNum(rewordId_)), -1, 999, 1, getRewordLeft_, setRewordLeft_);
    }

    /// <summary>The photo counts of one weight class.</summary>
    public void DrawGekisya(Graphics g)
    {
        CLASS c = S.gekisyaClassId_;
        // A class without a display name is shown by its enum identifier, so the row has a text
        // for any value in its range.
        engine_.AddValue("階級", EnumData.MATCH_CLASS_NAME.TryGetValue(c, out string? name) ? name : EnumNames<CLASS>.Of(c), 0, 7, 1,
            getGekisyaClass_, setGekisyaClass_);
        ManagerGekisya photos = ManagerGekisya.GetInstance();
        for (int i = 0; i < gekisyaNames_.Length; i++)
        {
            // Labels and not value rows, so the counts can be read but not changed here.
            engine_.AddLabel(_join(gekisyaNames_[i], _num(photos.GetValue((KIND)i, c))));
        }
    }

    /// <summary>Whether each opponent has been beaten.</summary>
    public void DrawEnemy(Graphics g)
    {
        engine_.AddLabel("勝利したかどうか");
        for (int i = 0; i < getEnemyWin_.Length; i++)
        {
            // Passing over the end value with continue keeps i in step with the name and delegate
            // arrays, which have a slot for it as well.
            if (i == (int)EnemyCharaData.ID.MAX_ID)
            {
                continue;
            }
            _onOff(enemyNamesAtZero_[i], RivalRecords.GetInstance().IsWin((EnemyCharaData.ID)i), getEnemyWin_[i], setEnemyWin_[i]);
        }
    }

    /// <summary>
    /// The thrown-money bars of the two chosen records, the attack's and the charm's, as a bout first shows
    /// them; laid out again on every repaint and never stepped.
    /// </summary>
    public void DrawMatchPopup(Graphics g)
    {
        // Read once, before its row, so the name in the row and the bar painted below it come from
        // the same record within one draw.
        MatchPopupData attack = MatchPopupData.Get(S.matchPopupIdAttack_);
        engine_.AddValue("攻撃ヒット時", EnumNames<EnumData.MATCH_POPUP_MSG>.Of(attack.MATCH_POPUP_MSG), 0, Data.matchPopupData!.Length - 1, 1,
            getPopupAttack_, setPopupAttack_);
        // The flag tells the attack's bar from the charm's, which passes false. Each has its own
        // view object, so laying out one does not disturb the other.
        matchPopupAttack_.DrawRow(g, attack, true, 0, POPUP_ATTACK_Y);
        MatchPopupData charm = MatchPopupData.Get(S.matchPopupIdCharm_);
        engine_.AddValue("魅力アップ時", EnumNames<EnumData.MATCH_POPUP_MSG>.Of(charm.MATCH_POPUP_MSG), 0, Data.matchPopupData!.Length - 1, 1,
            getPopupCharm_, setPopupCharm_);
        matchPopupCharm_.DrawRow(g, charm, false, 0, POPUP_CHARM_Y);
    }
}
