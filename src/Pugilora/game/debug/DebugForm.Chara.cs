/*
 * Draws three debug pages: the chosen gym character's values, records and figure, the other
 * characters' figures, and a sheet of all 152 animations. The rows are declared again on each
 * draw, with getter and setter delegates that _initChara makes once, so it must have run before a
 * page is drawn. DrawChara looks up the chosen boxer and keeps it in charaBoxer_, and the row
 * delegates read and write through that field. The character, animation, flip and equipment
 * choices are plain fields shared between the pages, so a choice made on one page carries over to
 * another.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using data;
using ext.util;
using game;
using velmo.quarn.graphics;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using SKILL = data.SpecialAttackData.ID;
using SKILL_STATE = ext.util.EnumData.SKILL_STATE;
using TRY_OUT = ext.util.EnumData.TRY_OUT_KIND;
using CLASS = ext.util.EnumData.MATCH_CLASS;

namespace ui.debug;

// The character pages: one gym character's values, records and figure; the other characters' figures;
// and the sheet of every animation of the chosen character.
public partial class DebugForm
{
    private sealed partial class ClassWide
    {
        /// <summary>
        /// Fold flags of the character page. A fold row flips its flag, and the section's rows are
        /// not declared at all while the flag is false.
        /// </summary>
        public bool isParameterOpen_;
        public bool isMatchResult_;
        public bool isTryOut_;
        public bool isMotion_;
    }

    /// <summary>The number of character animations.</summary>
    public const int CHARA_ANIM_NUM = 152;

    /// <summary>The mark after the weight and its limit while the boxer is over his class's limit.</summary>
    public const string WEIGHT_OVER = " 【体重ｵｰﾊﾞｰ】";

    /// <summary>The mark after a value that differs from the master data's.</summary>
    public const string CHANGED = "(*)";

    /// <summary>
    /// DrawChara and DrawOtherChara both draw at this point, so the figure keeps its place when the
    /// page changes.
    /// </summary>
    private const int FIGURE_X = 100;
    private const int FIGURE_Y = 160;
    /// <summary>
    /// Seven columns of 32 give a sheet 224 wide; 152 animations fill 21 whole rows and 5 cells of
    /// a 22nd.
    /// </summary>
    private const int SHEET_COLUMNS = 7;
    private const int SHEET_CELL = 32;
    private const int SHEET_TOP = 48;
    /// <summary>
    /// Empty buttons declared only to make the row list long enough for its scroll bar to move the
    /// sheet. More animations or larger cells may need more of them.
    /// </summary>
    private const int SHEET_SPACER_ROWS = 42;

    /// <summary>
    /// These end values go into the Chara.DrawChara arguments for the kinds of figure that are not
    /// wanted. DrawOtherChara puts a real id in the first of those places and leaves the rest at
    /// their end values.
    /// </summary>
    private static readonly int NO_OTHER = (int)OtherCharaData.ID.MAX;
    private static readonly int NO_ENEMY = (int)EnemyCharaData.ID.MAX_ID;
    private static readonly int NO_RESIDENT = (int)ResidentData.ID.MAX;
    private static readonly int NO_FITNESS = (int)FitnessCharaData.ID.MAX;
    private static readonly int NO_OTHER_GYM = (int)OtherGymData.ID.MAX;

    public CharaData.ID charaId_;
    public OtherCharaData.ID otherCharaId_;
    /// <summary>
    /// Used without a check as an index into charaAnimHitFrames_ and animNames_, so it must stay
    /// within 0 to 151. The animation rows hold it there through their bounds.
    /// </summary>
    public int charaAnimId_;
    public bool isFlipChara_;
    /// <summary>
    /// Besides changing how the figure is drawn, this decides whether the hit frame row is
    /// declared.
    /// </summary>
    public bool isAnimMotionHitOn_;
    public bool isEquipHeadGear_;
    public EnumData.GLOBE_ID equipGlobeId_ = EnumData.GLOBE_ID.RED;
    public EnumData.CLOTHES_ID clothesId_;
    /// <summary>
    /// How far the sheet's counter moves on each draw. The row edits it in tenths from 1 to 50,
    /// that is 0.1 to 5 frames.
    /// </summary>
    public float animCharaWait_ = 1;
    /// <summary>
    /// Kept as a float so that speeds below one add up. At 0.5 four draws from zero give 0.5, 1,
    /// 1.5 and 2, which are drawn as frames 0, 1, 1 and 2.
    /// </summary>
    public float animCharaCounter_;

    /// <summary>The hit frame of every animation, copied from the master data and edited here.</summary>
    public readonly int[] charaAnimHitFrames_ = new int[CHARA_ANIM_NUM];

    /// <summary>The gym's members as the form found them when it opened.</summary>
    public List<CharaMember> listMembers_ = new List<CharaMember>();

    // The boxer of the character page in this frame; the rows' callbacks act on it.
    private CharaBoxer? charaBoxer_;

    /// <summary>
    /// Null until _initChara has run. The delegates that go through charaBoxer_ use it without a
    /// null test, getOutTown_ excepted, so DrawChara must declare their rows only while it has a
    /// boxer.
    /// </summary>
    private Func<long> getCharaId_ = null!;
    private Action<long> setCharaId_ = null!;
    private Func<long> getAge_ = null!;
    private Action<long> setAge_ = null!;
    private Func<long> getEndAge_ = null!;
    private Action<long> setEndAge_ = null!;
    private Func<long> getHp_ = null!;
    private Action<long> setHp_ = null!;
    private Func<long> getStamina_ = null!;
    private Action<long> setStamina_ = null!;
    private Action foldParameter_ = null!;
    private Action foldSpecialSkill_ = null!;
    private Action foldMatchResult_ = null!;
    private Action foldTryOut_ = null!;
    private Action foldMotion_ = null!;
    private Action getOutTown_ = null!;
    private Action allMax_ = null!;
    private Action allMin_ = null!;
    /// <summary>
    /// The parameter arrays are indexed by the number of the PARAM value, and the skill and try-out
    /// arrays below by that of their own enums. A new enum value below the end value gets its slot
    /// without further work here.
    /// </summary>
    private Func<long>[] getParam_ = null!;
    private Action<long>[] setParam_ = null!;
    private Func<long>[] getLimit_ = null!;
    private Action<long>[] setLimit_ = null!;
    private string[] paramNames_ = null!;
    private string[] limitNames_ = null!;
    private Func<long> getAllSkills_ = null!;
    private Action<long> setAllSkills_ = null!;
    private Func<long>[] getSkill_ = null!;
    private Action<long>[] setSkill_ = null!;
    private string[] skillNames_ = null!;
    private Func<long> getStage_ = null!;
    private Action<long> setStage_ = null!;
    private Func<long> getWins_ = null!;
    private Action<long> setWins_ = null!;
    private Func<long> getLosses_ = null!;
    private Action<long> setLosses_ = null!;
    private Func<long> getKo_ = null!;
    private Action<long> setKo_ = null!;
    private Func<long>[] getTryOut_ = null!;
    private Action<long>[] setTryOut_ = null!;
    private string[] tryOutNames_ = null!;
    private Func<long> getAnimId_ = null!;
    private Action<long> setAnimId_ = null!;
    private Func<long> getFlip_ = null!;
    private Action<long> setFlip_ = null!;
    private Func<long> getHitOn_ = null!;
    private Action<long> setHitOn_ = null!;
    private Func<long> getHitFrame_ = null!;
    private Action<long> setHitFrame_ = null!;
    private Func<long> getHeadGear_ = null!;
    private Action<long> setHeadGear_ = null!;
    private Func<long> getGlobe_ = null!;
    private Action<long> setGlobe_ = null!;
    private Func<long> getClothes_ = null!;
    private Action<long> setClothes_ = null!;
    private Func<long> getOtherChara_ = null!;
    private Action<long> setOtherChara_ = null!;
    private Func<long> getSebSpeed_ = null!;
    private Action<long> setSebSpeed_ = null!;
    private Action nothing_ = null!;
    private string[] animNames_ = null!;
    /// <summary>
    /// Speed texts by tenths, so a speed is formatted the first time it is shown and not on every
    /// draw.
    /// </summary>
    private readonly Dictionary<int, string> speedTexts_ = new Dictionary<int, string>();

    /// <summary>
    /// Builds the texts and delegates once, since the pages would otherwise allocate them on each
    /// draw. It reads CharaAnimData, SpecialAttackData and the name tables, so the master data must
    /// be loaded first.
    /// </summary>
    private void _initChara()
    {
        for (int i = 0; i < CHARA_ANIM_NUM; i++)
        {
            // Copying the frame keeps the page's edits out of the master data, which
            // _drawMotionRows still needs to mark a changed value.
            charaAnimHitFrames_[i] = CharaAnimData.Get((CharaAnimData.ID)i).hitFrame_;
        }
        animNames_ = _names(CHARA_ANIM_NUM, i => i.ToString(CultureInfo.InvariantCulture) + ":" + EnumNames<CharaAnimData.ID>.Of((CharaAnimData.ID)i));

        getCharaId_ = () => (long)charaId_;
        setCharaId_ = v => charaId_ = (CharaData.ID)v;
        getAge_ = () => charaBoxer_!.Age;
        setAge_ = v => charaBoxer_!.Age = (int)v;
        getEndAge_ = () => charaBoxer_!.BoxerEndAge;
        setEndAge_ = v => charaBoxer_!.BoxerEndAge = (int)v;
        getHp_ = () => (long)charaBoxer_!.NowHp;
        setHp_ = v => charaBoxer_!.NowHp = v;
        getStamina_ = () => (long)charaBoxer_!.NowStamina;
        setStamina_ = v => charaBoxer_!.NowStamina = v;
        foldParameter_ = () => S.isParameterOpen_ = !S.isParameterOpen_;
        foldSpecialSkill_ = () => B.isSpecialSkillOpen_ = !B.isSpecialSkillOpen_;
        foldMatchResult_ = () => S.isMatchResult_ = !S.isMatchResult_;
        foldTryOut_ = () => S.isTryOut_ = !S.isTryOut_;
        foldMotion_ = () => S.isMotion_ = !S.isMotion_;
        getOutTown_ = () => charaBoxer_?.ForceGetOutTown();
        allMax_ = () => OnTouchAllParams(true);
        allMin_ = () => OnTouchAllParams(false);

        int paramNum = (int)PARAM.MAX_ID;
        getParam_ = new Func<long>[paramNum];
        setParam_ = new Action<long>[paramNum];
        getLimit_ = new Func<long>[paramNum];
        setLimit_ = new Action<long>[paramNum];
        paramNames_ = new string[paramNum];
        limitNames_ = new string[paramNum];
        for (int i = 0; i < paramNum; i++)
        {
            // A variable declared inside the loop gives each delegate its own parameter. Capturing
            // i instead would leave all of them with the value the loop ended on, paramNum.
            var p = (PARAM)i;
            getParam_[i] = () => charaBoxer_!.BoxerParams[p];
            // A single value goes through SetBoxerParam, while the limit below, like the two
            // buttons for all, is written straight into its map.
            setParam_[i] = v => charaBoxer_!.SetBoxerParam(p, (int)v);
            getLimit_[i] = () => charaBoxer_!.BoxerParamsLimit[p];
            setLimit_[i] = v => charaBoxer_!.BoxerParamsLimit[p] = (int)v;
            paramNames_[i] = "　" + EnumData.BOXER_PARAM_NAME[p];
            limitNames_[i] = paramNames_[i] + "(上限)";
        }

        int skillNum = (int)SKILL.MAX;
        // The jab's state stands for the whole set in this row. If the jab is at 1 and the others
        // are at 0 the row reads 1, and whatever is then set is written to every special attack.
        getAllSkills_ = () => (long)charaBoxer_!.SkillStates[SKILL.JAB];
        setAllSkills_ = v => SetAllSpecialSkill(charaBoxer_!, (SKILL_STATE)v);
        getSkill_ = new Func<long>[skillNum];
        setSkill_ = new Action<long>[skillNum];
        skillNames_ = new string[skillNum];
        for (int i = 0; i < skillNum; i++)
        {
            var s = (SKILL)i;
            getSkill_[i] = () => (long)charaBoxer_!.SkillStates[s];
            setSkill_[i] = v => charaBoxer_!.SkillStates[s] = (SKILL_STATE)v;
            skillNames_[i] = "　" + SpecialAttackData.Get(s).name_;
        }

        // Looks up the stage of the boxer's present class without a test; _drawMatchResult
        // declares the row only after it has found that entry.
        getStage_ = () => (long)charaBoxer_!.MatchStageId[charaBoxer_.MatchClassId];
        setStage_ = v => PlayShown.BoutRecords.AdjustStage(charaBoxer_!, (EnumData.MATCH_STAGE)v);
        // Each row sets its own count through the play's records; the others stay as they are.
        getWins_ = () => charaBoxer_!.TotalWinNum;
        // Losses are not stored but derived, so they are worked out before the change. With 10
        // bouts and 6 wins, setting the wins to 7 passes 7 wins and 4 losses.
        setWins_ = v => PlayShown.BoutRecords.Adjust(charaBoxer_!, (int)v, _losses(charaBoxer_!), charaBoxer_!.TotalKoNum);
        getLosses_ = () => _losses(charaBoxer_!);
        setLosses_ = v => PlayShown.BoutRecords.Adjust(charaBoxer_!, charaBoxer_!.TotalWinNum, (int)v, charaBoxer_!.TotalKoNum);
        getKo_ = () => charaBoxer_!.TotalKoNum;
        setKo_ = v => PlayShown.BoutRecords.Adjust(charaBoxer_!, charaBoxer_!.TotalWinNum, _losses(charaBoxer_!), (int)v);

        int tryOutNum = (int)TRY_OUT.MAX_ID;
        getTryOut_ = new Func<long>[tryOutNum];
        setTryOut_ = new Action<long>[tryOutNum];
        tryOutNames_ = new string[tryOutNum];
        for (int i = 0; i < tryOutNum; i++)
        {
            var k = (TRY_OUT)i;
            getTryOut_[i] = () => charaBoxer_!.TryOutScore[k];
            setTryOut_[i] = v => charaBoxer_!.TryOutScore[k] = (int)v;
            tryOutNames_[i] = "　" + EnumNames<TRY_OUT>.Of(k);
        }

        getAnimId_ = () => charaAnimId_;
        setAnimId_ = v => charaAnimId_ = (int)v;
        getFlip_ = () => isFlipChara_ ? 1 : 0;
        setFlip_ = v => isFlipChara_ = v != 0;
        getHitOn_ = () => isAnimMotionHitOn_ ? 1 : 0;
        setHitOn_ = v => isAnimMotionHitOn_ = v != 0;
        // The index is read when the row calls the delegate, not when it is made, so the row
        // follows the animation chosen at that moment.
        getHitFrame_ = () => charaAnimHitFrames_[charaAnimId_];
        setHitFrame_ = v => charaAnimHitFrames_[charaAnimId_] = (int)v;
        getHeadGear_ = () => isEquipHeadGear_ ? 1 : 0;
        setHeadGear_ = v => isEquipHeadGear_ = v != 0;
        getGlobe_ = () => (long)equipGlobeId_;
        setGlobe_ = v => equipGlobeId_ = (EnumData.GLOBE_ID)v;
        getClothes_ = () => (long)clothesId_;
        setClothes_ = v => clothesId_ = (EnumData.CLOTHES_ID)v;
        getOtherChara_ = () => (long)otherCharaId_;
        setOtherChara_ = v => otherCharaId_ = (OtherCharaData.ID)v;
        // Turns the speed into whole tenths for the row, so 1.5 becomes 15 and the setter divides
        // 15 back to 1.5. Rounding keeps a product that lands just under a whole number from
        // reading one tenth low.
        getSebSpeed_ = () => (long)Math.Round(animCharaWait_ * 10, MidpointRounding.ToEven);
        setSebSpeed_ = v => animCharaWait_ = v / 10f;
        // One empty action shared by all the spacer buttons of the sheet.
        nothing_ = () => { };
    }

    /// <summary>Every parameter of the chosen boxer but the weight at 999, or at 1; the map is written as it stands.</summary>
    public void OnTouchAllParams(bool isMax)
    {
        // Looks the boxer up again by charaId_ and does not rely on the one kept by the last draw.
        // Without a boxer nothing is changed.
        if (ManagerChara.Instance?.GetBoxer(charaId_) is not CharaBoxer boxer)
        {
            return;
        }
        int value = isMax ? 999 : 1;
        for (int i = 0; i < (int)PARAM.MAX_ID; i++)
        {
            var p = (PARAM)i;
            // The key test keeps the loop from adding parameters the boxer does not have.
            // DrawCharaParamter declares a row for each key, so an added one would also turn up on
            // the page.
            if (p != PARAM.WEIGHT && boxer.BoxerParams.ContainsKey(p))
            {
                boxer.BoxerParams[p] = value;
            }
        }
    }

    /// <summary>
    /// Every usable skill of the member at the list position of the test bout's own boxer on or off, the
    /// match's straight and jab kept as they are; no row calls it. A position outside the list is the
    /// caller's error.
    /// </summary>
    public void OnTouchAllSkills(bool isOn)
    {
        CharaMember member = listMembers_[(int)B.charaIdMatchPlayer_];
        // The loop walks a copy of the keys because its body writes to the map they come from.
        var keys = new List<CharaAnimData.ID>(member.IsUseEnableSkills.Keys);
        foreach (CharaAnimData.ID skill in keys)
        {
            if (skill is not (CharaAnimData.ID.MATCH_STRAIGHT or CharaAnimData.ID.MATCH_JAB))
            {
                member.IsUseEnableSkills[skill] = isOn;
            }
        }
    }

    /// <summary>Every special attack of <paramref name="charaBoxer"/> in <paramref name="skillState"/>.</summary>
    public static void SetAllSpecialSkill(CharaBoxer charaBoxer, SKILL_STATE skillState)
    {
        ArgumentNullException.ThrowIfNull(charaBoxer);
        // Writes all ids below MAX with no test for an existing key, unlike OnTouchAllParams.
        for (int i = 0; i < (int)SKILL.MAX; i++)
        {
            charaBoxer.SkillStates[(SKILL)i] = skillState;
        }
    }

    /// <summary>The character page: the gym character's values and records, and its figure.</summary>
    public void DrawChara(Graphics g)
    {
        // Set back to zero ahead of the first ExchangeName call, as on the other pages that name
        // their rows through it. A new row must be declared after this line.
        nameId_ = 0;
        engine_.AddValue(ExchangeName("キャラ"), CharaData.Get(charaId_).name_, 0, Data.charaData!.Length - 1, 1, getCharaId_, setCharaId_);
        // Null when the chosen character has no boxer. The page then shows the character row, the
        // fold rows and the figure, but nothing that reads or writes a boxer.
        CharaBoxer? boxer = ManagerChara.Instance?.GetBoxer(charaId_);
        // Must be stored before the rows below are declared, because their callbacks work on this
        // field and not on the local variable. Null is stored too, so a boxer from an earlier
        // choice is not kept.
        charaBoxer_ = boxer;
        if (boxer != null)
        {
            engine_.AddValue(ExchangeName("年齢"), _num(boxer.Age), 0, Data.charaData!.Length - 1, 1, getAge_, setAge_);
            engine_.AddValue(ExchangeName("引退年齢"), _num(boxer.BoxerEndAge), 0, 29, 1, getEndAge_, setEndAge_);
            engine_.AddLabel(ExchangeName("現在値"));
            // The cast drops any fraction, in the text as in the getter: 42.7 reads 42. Storing a
            // value from this row therefore puts a whole number in place of the fraction.
            engine_.AddValue("　体力", _num((long)boxer.NowHp), -100, 100, 10, getHp_, setHp_);
            engine_.AddValue("　スタミナ", _num((long)boxer.NowStamina), 0, 100, 10, getStamina_, setStamina_);
            _fold(ExchangeName("パラメータ"), S.isParameterOpen_, foldParameter_);
            if (S.isParameterOpen_)
            {
                DrawCharaParamter(boxer);
            }
            _fold(ExchangeName("必殺技のﾚﾍﾞﾙ"), B.isSpecialSkillOpen_, foldSpecialSkill_);
            if (B.isSpecialSkillOpen_)
            {
                DrawCharaSpecialSkill(boxer);
            }
        }
        // The two record folds can be opened even without a boxer; only their contents need one.
        // The flag keeps its state until a character with a boxer is chosen.
        _fold(ExchangeName("試合"), S.isMatchResult_, foldMatchResult_);
        if (S.isMatchResult_ && boxer != null)
        {
            _drawMatchResult(boxer);
        }
        _fold(ExchangeName("腕試し"), S.isTryOut_, foldTryOut_);
        if (S.isTryOut_ && boxer != null)
        {
            foreach (KeyValuePair<TRY_OUT, int> entry in boxer.TryOutScore)
            {
                // The key serves as the index into the try-out arrays, so the order in which the
                // map is walked does not matter.
                int k = (int)entry.Key;
                engine_.AddValue(tryOutNames_[k], _num(entry.Value), -1, 10000, 1, getTryOut_[k], setTryOut_[k]);
            }
        }
        _fold(ExchangeName("モーション"), S.isMotion_, foldMotion_);
        if (S.isMotion_)
        {
            _drawMotionRows();
        }
        if (boxer != null)
        {
            engine_.AddButton(ExchangeName("街から退去"), getOutTown_);
        }

        // Drawn whether or not there is a boxer, since only the character id is needed. The edited
        // hit frame is passed, not the master data's, so a change in the motion rows can be seen
        // at once.
        Chara.DrawChara(g, (int)charaId_, charaAnimId_, FIGURE_X, FIGURE_Y, animCounter_, !isFlipChara_, isAnimMotionHitOn_,
            charaAnimHitFrames_[charaAnimId_], (int)clothesId_, _headGear(), (int)equipGlobeId_, 100, NO_OTHER, NO_ENEMY, 0, NO_RESIDENT,
            NO_FITNESS, NO_OTHER_GYM);
    }

    /// <summary>
    /// The end value means no head gear; when worn it is the red one. The motion test uses this
    /// method for both of its figures.
    /// </summary>
    private int _headGear() => isEquipHeadGear_ ? (int)EnumData.HEAD_GEAR_ID.RED : (int)EnumData.HEAD_GEAR_ID.MAX_ID;

    /// <summary>The parameter section: the two buttons for all, then each parameter and, where it has one, its limit.</summary>
    public void DrawCharaParamter(CharaBoxer charaBoxer)
    {
        ArgumentNullException.ThrowIfNull(charaBoxer);
        engine_.AddButton("　全て最大", allMax_);
        engine_.AddButton("　全て最小", allMin_);
        // Asked once for the section, as the same mark goes on two rows, the weight and its limit.
        bool over = charaBoxer.IsWeightOver();
        foreach (KeyValuePair<PARAM, int> entry in charaBoxer.BoxerParams)
        {
            int p = (int)entry.Key;
            string marker = over && entry.Key == PARAM.WEIGHT ? WEIGHT_OVER : "";
            engine_.AddValue(paramNames_[p], _join(_num(entry.Value), marker), 0, 999, 1, getParam_[p], setParam_[p]);
            // A limit of -1 counts as no limit and gets no row. The row's own range goes down to
            // -1, so setting that value takes the row off the page at the next draw.
            if (charaBoxer.BoxerParamsLimit.TryGetValue(entry.Key, out int limit) && limit != -1)
            {
                engine_.AddValue(limitNames_[p], _join(_num(limit), marker), -1, 999, 1, getLimit_[p], setLimit_[p]);
            }
        }
    }

    /// <summary>The special-skill section: all at once by the jab's state, then each special attack.</summary>
    public void DrawCharaSpecialSkill(CharaBoxer charaBoxer)
    {
        ArgumentNullException.ThrowIfNull(charaBoxer);
        // If the jab has no entry, the state is left at the enum's zero value, and the row can
        // still be given a text.
        charaBoxer.SkillStates.TryGetValue(SKILL.JAB, out SKILL_STATE jab);
        engine_.AddValue("　全て", EnumNames<SKILL_STATE>.Of(jab), 0, 2, 1, getAllSkills_, setAllSkills_);
        foreach (KeyValuePair<SKILL, SKILL_STATE> entry in charaBoxer.SkillStates)
        {
            int s = (int)entry.Key;
            engine_.AddValue(skillNames_[s], EnumNames<SKILL_STATE>.Of(entry.Value), 0, 2, 1, getSkill_[s], setSkill_[s]);
        }
    }

    private void _drawMatchResult(CharaBoxer boxer)
    {
        // A boxer at the end value has no class, and one without an entry for his class has no
        // stage. Both must be ruled out here because getStage_ indexes the map directly.
        if (boxer.MatchClassId != CLASS.MAX && boxer.MatchStageId.TryGetValue(boxer.MatchClassId, out EnumData.MATCH_STAGE stage))
        {
            engine_.AddValue("　現在の公式試合", EnumNames<EnumData.MATCH_STAGE>.Of(stage), 0, 25, 1, getStage_, setStage_);
        }
        // Passed without callbacks, so the row has nothing to write with. The losses row is worked
        // out from this total less the wins.
        engine_.AddValue("　総試合数", _num(boxer.TotalMatchNum), 0, 99, 1, null, null);
        engine_.AddValue("　勝利数", _num(boxer.TotalWinNum), 0, 99, 1, getWins_, setWins_);
        engine_.AddValue("　敗北数", _num(_losses(boxer)), 0, 99, 1, getLosses_, setLosses_);
        engine_.AddValue("　KO数", _num(boxer.TotalKoNum), 0, 99, 1, getKo_, setKo_);
        engine_.AddValue("　獲得ﾍﾞﾙﾄ数", _num(boxer.BeltNum), 0, 0, 0, null, null);
    }

    // A record holding more wins than bouts (set before the rows kept them apart) reads as no losses.
    private static int _losses(CharaBoxer boxer) => Math.Max(0, boxer.TotalMatchNum - boxer.TotalWinNum);

    private void _drawMotionRows()
    {
        engine_.AddValue("　ｱﾆﾒﾊﾟﾀｰﾝ", animNames_[charaAnimId_], 0, CHARA_ANIM_NUM - 1, 1, getAnimId_, setAnimId_);
        _onOff("　反転", isFlipChara_, getFlip_, setFlip_);
        _onOff("　ﾋｯﾄ時のﾓｰｼｮﾝ", isAnimMotionHitOn_, getHitOn_, setHitOn_);
        if (isAnimMotionHitOn_)
        {
            // Builds the frame over the animation's length: frame 12 of 30 reads 12/30, and
            // 12/30(*) once it differs from the master data.
            int hit = charaAnimHitFrames_[charaAnimId_];
            string text = _join(_join(_num(hit), "/"), _num(Chara.GetMaxFrame(charaAnimId_)));
            if (hit != CharaAnimData.Get((CharaAnimData.ID)charaAnimId_).hitFrame_)
            {
                text = _join(text, CHANGED);
            }
            engine_.AddValue("　ﾋｯﾄﾌﾚｰﾑ", text, -1, 999, 1, getHitFrame_, setHitFrame_);
        }
        _onOff("　ﾍｯﾄﾞｷﾞｱ装着", isEquipHeadGear_, getHeadGear_, setHeadGear_);
        engine_.AddValue("　ｸﾞﾛｰﾌﾞ装着", EnumNames<EnumData.GLOBE_ID>.Of(equipGlobeId_), 0, 2, 1, getGlobe_, setGlobe_);
        // The upper bounds 2 and 8 are written out, and repeated in DrawMatchMotion and
        // DrawCharaAnim. If the enums change, the rows must be changed together.
        engine_.AddValue("　服装", EnumNames<EnumData.CLOTHES_ID>.Of(clothesId_), 0, 8, 1, getClothes_, setClothes_);
    }

    /// <summary>The page of the other characters' figures.</summary>
    public void DrawOtherChara(Graphics g)
    {
        engine_.AddValue("キャラ", EnumNames<OtherCharaData.ID>.Of(otherCharaId_), 0, Data.otherCharaData!.Length - 1, 1, getOtherChara_, setOtherChara_);
        engine_.AddValue("ｱﾆﾒﾊﾟﾀｰﾝ", animNames_[charaAnimId_], 0, CHARA_ANIM_NUM - 1, 1, getAnimId_, setAnimId_);
        _onOff("反転", isFlipChara_, getFlip_, setFlip_);
        // The other character's id takes the place of NO_OTHER while charaId_ is still passed.
        // Clothes, head gear and gloves are at their end values, and the hit motion is off, so
        // those choices from the character page have no effect here.
        Chara.DrawChara(g, (int)charaId_, charaAnimId_, FIGURE_X, FIGURE_Y, animCounter_, !isFlipChara_, false, -1,
            (int)EnumData.CLOTHES_ID.MAX_ID, (int)EnumData.HEAD_GEAR_ID.MAX_ID, (int)EnumData.GLOBE_ID.MAX_ID, 100, (int)otherCharaId_,
            NO_ENEMY, 0, NO_RESIDENT, NO_FITNESS, NO_OTHER_GYM);
    }

    /// <summary>The sheet of every animation of the chosen character, scrolled by the row list's bar.</summary>
    public void DrawCharaAnim(Graphics g)
    {
        engine_.AddValue("服装", EnumNames<EnumData.CLOTHES_ID>.Of(clothesId_), 0, 8, 1, getClothes_, setClothes_);
        // Taken through the row's own getter, so the cached text belongs to exactly the value the
        // row edits.
        int tenths = (int)getSebSpeed_();
        if (!speedTexts_.TryGetValue(tenths, out string? speed))
        {
            speed = (tenths / 10.0).ToString("0.#", CultureInfo.InvariantCulture);
            speedTexts_[tenths] = speed;
        }
        engine_.AddValue("Sebｽﾋﾟｰﾄﾞ", speed, 1, 50, 1, getSebSpeed_, setSebSpeed_);
        // Moves once per draw, and all cells share it. The sheet's speed therefore depends on how
        // often the page is repainted as well as on the chosen value.
        animCharaCounter_ += animCharaWait_;
        for (int i = 0; i < SHEET_SPACER_ROWS; i++)
        {
            engine_.AddButton("", nothing_);
        }
        // Without a scroll bar the sheet is drawn from its top.
        int scroll = scrollComponent_?.Value ?? 0;
        g.PushFont(8);
        g.SetColor(BLACK);
        for (int id = 0; id < CHARA_ANIM_NUM; id++)
        {
            // Cells fill from left to right, then down. Id 10 lies in column 3 of row 1, so x is
            // 96 and y is 80; each step of the bar moves the sheet up by one whole cell, giving 48
            // after one step.
            int x = id % SHEET_COLUMNS * SHEET_CELL;
            int y = SHEET_TOP - SHEET_CELL * scroll + SHEET_CELL * (id / SHEET_COLUMNS);
            Chara.DrawChara(g, (int)charaId_, id, x, y, (int)animCharaCounter_, !isFlipChara_, isAnimMotionHitOn_,
                charaAnimHitFrames_[charaAnimId_], (int)clothesId_, _headGear(), (int)equipGlobeId_, 100, NO_OTHER, NO_ENEMY, 0,
                NO_RESIDENT, NO_FITNESS, NO_OTHER_GYM);
            g.DrawString(_num(id), x, y + SHEET_CELL);
        }
        // Pairs with the PushFont before the loop; an early return between the two would leave the
        // small font in force.
        g.PopFont();
    }

    /// <summary>The declared identifier of each value of <typeparamref name="T"/>, made once.</summary>
    private static class EnumNames<T> where T : struct, Enum
    {
        /// <summary>
        /// A static field of a generic class exists once per enum type, so each enum gets its own
        /// table, filled when it is first needed.
        /// </summary>
        private static readonly Dictionary<T, string> NAMES = _make();

        private static Dictionary<T, string> _make()
        {
            var names = new Dictionary<T, string>();
            foreach (T v in Enum.GetValues<T>())
            {
                // Two identifiers may share one value, and GetValues then returns that value
                // twice. TryAdd passes over the repeat where Add would throw.
                names.TryAdd(v, v.ToString());
            }
            return names;
        }

        /// <summary>
        /// A value with no declared identifier is not in the table and falls back to ToString,
        /// which gives its number.
        /// </summary>
        public static string Of(T value) => NAMES.TryGetValue(value, out string? s) ? s : value.ToString();
    }
}
