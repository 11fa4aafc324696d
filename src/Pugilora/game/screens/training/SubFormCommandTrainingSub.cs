using System;
using System.Collections.Generic;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using COMBO = ext.util.EnumData.SPECIAL_TRAINING_COMBO;
using COURSE = ext.util.EnumData.SPECIAL_TRAINING_COURSE;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using RESULT = ext.util.EnumData.COMMAND_RESULT_ID;
using SKILL = data.SpecialAttackData.ID;
using TimeLineEventId = form.SubFormCommand.TimeLineEventId;

namespace form;

/// <summary>
/// Special training: the player picks one of the courses the gym has found for a boxer and pays its
/// price in smile points, which grows with the boxer's wins; a drill of that course plays on the stage,
/// announced by the gong and its round, and its result scales the gains. The boxer's floor trainer may
/// then call the course's next drill at no further price, up to seven drills in a row, with better
/// chances in the course's own season.
/// </summary>
public class SubFormCommandTrainingSub : SubFormCommandSub
{
    /// <summary>The steps of one drill on the stage.</summary>
    public enum ACTION_STATE
    {
        FRAME_IN_GONG,
        SHOW_ROUND,
        FADE_OUT_GONG,
        ACTION_MAIN,
    }

    /// <summary>Where the gong stands hidden and shown, from the stage's right edge.</summary>
    public const int GONG_HIDE_X = 100;
    public const int GONG_SHOW_X = 33;

    // The level past which a trainer's skill and charm call no more drills.
    private const int COMBO_LEVEL_MAX = 1998;

    // The last combo at which a next drill is still rolled.
    private const COMBO LAST_ROLLED = COMBO.COMBO6;

    // The sound of the round's bell.
    private const int SE_GONG = 6;

    public SpTrainingData.ID spTrainingId_ = SpTrainingData.ID.MAX;
    public COMBO comboNum_ = COMBO.COMBO1;
    public CharaAnimData.ID animIdTrainer_;
    public int animCounterTrainer_;
    public bool isComboSuccess_;
    public PARAM plusUpParamId_ = PARAM.MAX_ID;
    public readonly List<COURSE> listSpTrainingCourses_ = new List<COURSE>();
    public readonly State<ACTION_STATE> actionState_ = new State<ACTION_STATE>(ACTION_STATE.FRAME_IN_GONG);
    private int frameIdGong_;

    /// <summary>The training of <paramref name="boxers"/>, from the one at <paramref name="startPage"/>.</summary>
    public SubFormCommandTrainingSub(List<CharaBoxer> boxers, int startPage)
        : this()
    {
        Init(boxers, startPage);
    }

    /// <summary>A training screen whose boxers are given by <see cref="SubFormCommandSub.Init(List{CharaBoxer}, int)"/>.</summary>
    public SubFormCommandTrainingSub()
    {
        WindowTitle = "トレーニング";
        ui_.param_table.isVisible = true;
        ui_.recover_panel.isVisible = true;
        ui_.gong.isVisible = true;
        ui_.title_line.text = "<1> 特訓";
        gongX_ = GONG_HIDE_X;

        ManagerTime time = ManagerTime.GetInstance();
        Dictionary<COURSE, bool> found = OwnCompany.GetInstance().IsDiscoveryTrainingCourse;
        for (COURSE c = COURSE.NORMAL; c <= COURSE.HEAL; c++)
        {
            if (found.TryGetValue(c, out bool yes) && yes)
            {
                listSpTrainingCourses_.Add(c);
            }
        }
        int n = listSpTrainingCourses_.Count;
        MakeContents(n);
        for (int i = 0; i < n; i++)
        {
            COURSE c = listSpTrainingCourses_[i];
            contentsNames_[i] = EnumData.SPECIAL_TRAINING_COURSE_DISP_NAME[c];
            isVisibleHots_[i] = EnumData.SPECIAL_TRAINING_COURSE_SP_SEASON[c] == time.Season;
        }
        ui_.isVisibleTrainerBalloon_ = false;
        for (int p = 0; p < (int)PARAM.MAX_ID; p++)
        {
            frameIdUpDown_[p] = (int)UPDOWN_ICON_FRAME_ID.NONE;
            frameIdRecoverUpDownIcons_[p] = (int)UPDOWN_ICON_FRAME_ID.NONE;
        }
        // The boxer table's rows name their parameters in the training's own words.
        for (int r = 0; r < Rows.Count; r++)
        {
            paramNames_[(int)Rows[r]] = paramNamesShown_[r];
        }
    }

    private static readonly string[] paramNamesShown_ = { "体力", "スタミナ", "技術力", "防御力", "ﾊﾟﾝﾁ力", "ﾌｯﾄﾜｰｸ", "魅力", "体重" };

    /// <summary>The number of courses whose price the smile points pay now.</summary>
    public int SelectEnableNum { get; set; }

    /// <summary>The drill on show; none before the first choice.</summary>
    public SpTrainingData? Drill => spTrainingId_ == SpTrainingData.ID.MAX ? null : SpTrainingData.Get(spTrainingId_);

    public override bool Update()
    {
        animCounterTrainer_++;
        if ((animIdTrainer_ == CharaAnimData.ID.TRAINER_MES || animIdTrainer_ == CharaAnimData.ID.TRAINER_GOOD)
            && animCounterTrainer_ >= global::game.Chara.GetMaxFrame(animIdTrainer_))
        {
            animCounterTrainer_ = 0;
            animIdTrainer_ = GetTrainerNormalAnimId();
        }
        return base.Update();
    }

    // ---- prices ----

    /// <summary>The prices of the courses for the boxer on show, the marks cleared and the panels filled again.</summary>
    protected override Purchase PayRow(int id) => PlayShown.PaySpecialTraining(listSpTrainingCourses_[id], ShownChara);

    public override void UpdatePage()
    {
        for (int p = 0; p < (int)PARAM.MAX_ID; p++)
        {
            frameIdUpDown_[p] = (int)UPDOWN_ICON_FRAME_ID.NONE;
            isVisibleLimitOver_[p] = false;
        }
        if (listChara_.Count > 0)
        {
            CharaBoxer boxer = ShownChara;
            Play play = PlayShown;
            SelectEnableNum = 0;
            for (int i = 0; i < listSpTrainingCourses_.Count; i++)
            {
                contentsValue_[i] = Play.TrainingCourseCost(listSpTrainingCourses_[i], boxer);
                bool payable = play.CanPay(0, contentsValue_[i]).IsDone;
                if (payable)
                {
                    SelectEnableNum++;
                }
                UpdateContent(i, payable);
            }
            UpdateParams();
            ui_.isVisibleNotSmile_ = SelectEnableNum < 1;
            weightPlusPoint_ = boxer.GetPlusWeight();
        }
        base.UpdatePage();
    }

    // ---- the choice and the series ----

    public override bool OnSelectedScrollList(int id)
    {
        if ((uint)id < (uint)listSpTrainingCourses_.Count)
        {
            trainingCourse_ = listSpTrainingCourses_[id];
            spTrainingId_ = SpTrainingData.ID.MAX;
            GotoNextTraining();
        }
        return base.OnSelectedScrollList(id);
    }

    public override void OnChangeSelectScrollList(int id)
    {
        if ((uint)id < (uint)listSpTrainingCourses_.Count)
        {
            UpdateUpdownIcons(listSpTrainingCourses_[id]);
        }
    }

    /// <summary>The drill's result for a roll of 0 to 100 at <paramref name="combo"/>: great below the great rate, done below both rates together, else so-so.</summary>
    public static RESULT ResultOf(int roll, COMBO combo)
    {
        int great = EnumData.SPECIAL_TRAINING_COMBO_GREAT_SUCCESS_RATE[combo];
        if (roll < great)
        {
            return RESULT.GREAT_SUCCESS;
        }
        return roll < great + EnumData.SPECIAL_TRAINING_COMBO_SUCCESS_RATE[combo] ? RESULT.SUCCESS : RESULT.FAILD;
    }

    /// <summary>
    /// The highest roll of 0 to 99 on which <paramref name="trainer"/> calls a next drill at <paramref name="combo"/>:
    /// his skill and charm against the level of 1998, scaled to the combo's rate, the season's rate in the course's season.
    /// </summary>
    public static int ComboChance(CharaBoxer trainer, COMBO combo, bool inSeason)
    {
        int rate = inSeason ? EnumData.SPECIAL_TRAINING_COMBO_NEXT_RATE_GOOD_SEASON[combo] : EnumData.SPECIAL_TRAINING_COMBO_NEXT_RATE[combo];
        int level = trainer.GetBoxerParam(PARAM.SKILL, true) + trainer.GetBoxerParam(PARAM.CHARM, true);
        return AppData.GetParameter(0, rate, level, COMBO_LEVEL_MAX, true);
    }

    /// <summary>Picks the series' next drill of the course, rolls its result and whether the trainer calls another.</summary>
    public bool GotoNextTraining()
    {
        int id;
        if (spTrainingId_ == SpTrainingData.ID.MAX)
        {
            id = 0;
        }
        else
        {
            COURSE c = SpTrainingData.Get(spTrainingId_).SPECIAL_TRAINING_COURSE;
            id = (int)spTrainingId_ + 1;
            if (id >= (int)SpTrainingData.ID.MAX || SpTrainingData.Get((SpTrainingData.ID)id).SPECIAL_TRAINING_COURSE != c)
            {
                id = _firstOf(c);
            }
        }
        for (int p = 0; p < (int)PARAM.MAX_ID; p++)
        {
            frameIdUpDown_[p] = (int)UPDOWN_ICON_FRAME_ID.NONE;
            frameIdRecoverUpDownIcons_[p] = (int)UPDOWN_ICON_FRAME_ID.NONE;
            isVisibleValueUpBox_[p] = false;
        }
        for (int i = Math.Max(0, id); i < (int)SpTrainingData.ID.MAX; i++)
        {
            SpTrainingData row = SpTrainingData.Get((SpTrainingData.ID)i);
            if (row.SPECIAL_TRAINING_COURSE != trainingCourse_)
            {
                continue;
            }
            spTrainingId_ = (SpTrainingData.ID)i;
            ui_.isVisibleTrainerBalloon_ = false;
            animIdTrainer_ = GetTrainerNormalAnimId();
            animCounterTrainer_ = 0;
            imageIdBg_ = row.imgId_;
            SetRunningName(row.name_);
            ui_.progressRate_ = 0;
            break;
        }

        resultId_ = ResultOf(MyFormEditor.Random.Get(0, 100), comboNum_);
        ui_.resultName_ = EnumData.COMMAND_RESULT_ID_NAME[resultId_];

        isComboSuccess_ = false;
        CharaBoxer? trainer = listChara_.Count > 0 ? ManagerChara.GetInstance(false).GetListCharaTrainer(ShownChara.GetGymFloorNum()) : null;
        if (trainer != null && comboNum_ <= LAST_ROLLED && trainingCourse_ < COURSE.MAX_ID)
        {
            bool inSeason = EnumData.SPECIAL_TRAINING_COURSE_SP_SEASON[trainingCourse_] == ManagerTime.GetInstance().Season;
            isComboSuccess_ = MyFormEditor.Random.Get(0, 99) <= ComboChance(trainer, comboNum_, inSeason);
        }
        for (int p = 0; p < (int)PARAM.MAX_ID; p++)
        {
            isVisibleParamUpValues_[p] = false;
            isVisibleRecoverValueNums_[p] = false;
        }
        if (spTrainingId_ != SpTrainingData.ID.MAX)
        {
            UpdateUpdownIcons(SpTrainingData.Get(spTrainingId_), trainingCourse_);
        }
        return false;
    }

    private static int _firstOf(COURSE course)
    {
        for (int i = 0; i < (int)SpTrainingData.ID.MAX; i++)
        {
            if (SpTrainingData.Get((SpTrainingData.ID)i).SPECIAL_TRAINING_COURSE == course)
            {
                return i;
            }
        }
        return 0;
    }

    /// <summary>
    /// The icons of a whole course: the parameters of its first drill, which a choice of the course plays
    /// first, and the recoveries of all its drills. Each drill's marks replace the last one's, so the
    /// drills are walked from the course's last to its first: marking the last drill's parameters lit
    /// others than the drill the choice then trained.
    /// </summary>
    public void UpdateUpdownIcons(COURSE trainingCourseId)
    {
        for (int p = 0; p < (int)PARAM.MAX_ID; p++)
        {
            frameIdUpDown_[p] = (int)UPDOWN_ICON_FRAME_ID.NONE;
            frameIdRecoverUpDownIcons_[p] = (int)UPDOWN_ICON_FRAME_ID.NONE;
        }
        for (int i = (int)SpTrainingData.ID.MAX - 1; i >= 0; i--)
        {
            SpTrainingData row = SpTrainingData.Get((SpTrainingData.ID)i);
            if (row.SPECIAL_TRAINING_COURSE == trainingCourseId)
            {
                UpdateUpdownIcons(row, trainingCourseId);
            }
        }
    }

    /// <summary>Marks what one drill trains, restores and changes for the boxer on show; a parameter at 999 gets no mark and so no gain.</summary>
    public virtual void UpdateUpdownIcons(SpTrainingData spTraingData, COURSE trainingCourseId)
    {
        for (int p = 0; p < (int)PARAM.MAX_ID; p++)
        {
            frameIdUpDown_[p] = (int)UPDOWN_ICON_FRAME_ID.NONE;
            isVisibleValueUpBox_[p] = false;
        }
        if (listChara_.Count == 0)
        {
            return;
        }
        CharaBoxer boxer = ShownChara;
        plusUpParamId_ = PARAM.MAX_ID;
        PARAM[] trained = { spTraingData.UpParam0, spTraingData.UpParam1, spTraingData.UpParam2, spTraingData.UpParam3 };
        for (int k = 0; k < trained.Length; k++)
        {
            PARAM p = trained[k];
            if (p < 0 || p >= PARAM.MAX_ID || boxer.BoxerParams[p] > 998)
            {
                continue;
            }
            isVisibleValueUpBox_[(int)p] = true;
            if (k == 0)
            {
                frameIdUpDown_[(int)p] = (int)UPDOWN_ICON_FRAME_ID.UP2;
                plusUpParamId_ = p;
            }
            else
            {
                frameIdUpDown_[(int)p] = (int)UPDOWN_ICON_FRAME_ID.UP;
            }
        }
        const int W = (int)PARAM.WEIGHT;
        if (spTraingData.weightMin != 0 || spTraingData.weightMax != 0)
        {
            if (trainingCourseId < COURSE.MAX_ID && EnumData.SPECIAL_TRAINING_COURSE_WEIGHT_DOWN[trainingCourseId])
            {
                frameIdUpDown_[W] = (int)UPDOWN_ICON_FRAME_ID.DOWN;
            }
            else
            {
                frameIdUpDown_[W] = (int)UPDOWN_ICON_FRAME_ID.UP;
                isVisibleValueUpBox_[W] = true;
            }
        }
        else
        {
            frameIdUpDown_[W] = (int)UPDOWN_ICON_FRAME_ID.NONE;
        }
        if (spTraingData.isRecoverYaruki && boxer.BoxerParams[PARAM.YARUKI] <= 99)
        {
            frameIdRecoverUpDownIcons_[(int)PARAM.YARUKI] = (int)UPDOWN_ICON_FRAME_ID.UP;
        }
        if (spTraingData.IsRecoverStamina && boxer.NowStamina < 100)
        {
            frameIdRecoverUpDownIcons_[(int)PARAM.STAMINA] = (int)UPDOWN_ICON_FRAME_ID.UP;
        }
        if (spTraingData.IsRecoverTough && boxer.NowHp < 100)
        {
            frameIdRecoverUpDownIcons_[(int)PARAM.TOUGH] = (int)UPDOWN_ICON_FRAME_ID.UP;
        }
    }

    /// <summary>The trainer rides along on a drill whose picture scrolls, else stands with folded arms.</summary>
    public CharaAnimData.ID GetTrainerNormalAnimId() =>
        Drill is { isScrollBg_: true } ? CharaAnimData.ID.BICYCLEDASH : CharaAnimData.ID.TRAINER_FOLDINGARMS;

    // ---- the drill on the stage ----

    protected override bool StateAction()
    {
        if (myState_.IsInit(true))
        {
            SpTrainingData? drill = Drill;
            charaAnimId_ = drill != null ? (CharaAnimData.ID)drill.animId_ : CharaAnimData.ID.STAND;
            isScrollBg_ = drill?.isScrollBg_ ?? false;
            actionState_.Set(ACTION_STATE.FRAME_IN_GONG);
            ui_.runningWord_ = " ";
        }
        int t = actionState_.Counter;
        switch (actionState_.Get())
        {
            case ACTION_STATE.FRAME_IN_GONG:
                frameIdGong_ = 0;
                gongX_ = MyMath.GetPosByCos(20, t, GONG_HIDE_X, GONG_SHOW_X);
                if (actionState_.Wait(21))
                {
                    actionState_.Set(ACTION_STATE.SHOW_ROUND);
                }
                break;
            case ACTION_STATE.SHOW_ROUND:
                if (actionState_.IsInit(true))
                {
                    ui_.isVisibleRoundText_ = true;
                    ui_.roundNum_ = (int)comboNum_ + 1;
                }
                if (actionState_.Wait(20))
                {
                    MyFormEditor.Sound.PlaySe(SE_GONG);
                    ui_.isVisibleRoundText_ = false;
                    actionState_.Set(ACTION_STATE.FADE_OUT_GONG);
                }
                break;
            case ACTION_STATE.FADE_OUT_GONG:
                gongX_ = MyMath.GetPosByCos(10, t, GONG_SHOW_X, GONG_HIDE_X);
                frameIdGong_++;
                if (actionState_.Wait(11))
                {
                    actionState_.Set(ACTION_STATE.ACTION_MAIN);
                }
                break;
            default:
                return base.StateAction();
        }
        Seb?[]? sequences = Resource.event_game?.seb;
        int gong = (int)Res.RESEVENTGAME_SEB.HISYO_GONG;
        int frames = Math.Max(1, sequences != null && gong < sequences.Length ? sequences[gong]?.GetMaxFrame() ?? 1 : 1);
        ui_.frameIdGong_ = frameIdGong_ % frames;
        return false;
    }

    public override void OnTimeLineEvent(int id)
    {
        base.OnTimeLineEvent(id);
        if ((TimeLineEventId)id == TimeLineEventId.ACTION && spTrainingId_ == SpTrainingData.ID.熊と格闘)
        {
            ui_.isVisibleAnimal_ = true;
        }
    }

    // ---- the gains ----

    protected override bool StateDispUpExp()
    {
        if (myState_.IsInit(true))
        {
            RollGains();
        }
        int t = myState_.Counter;
        if (t <= 14)
        {
            int b = (int)(Math.Sin(t * Math.PI / 15) * 3);
            paramUpValueY_ = 5 - b;
            recoverUpY_ = -2 - b;
        }
        if (!myState_.Wait(30))
        {
            return false;
        }
        ui_.trainerSerihu_ = LT(isComboSuccess_ ? "次の特訓だ！" : "今日はこんなところだな。");
        ui_.isVisibleTrainerBalloon_ = true;
        return true;
    }

    /// <summary>
    /// Rolls the drill's gains for the boxer on show from its ranges and result, with the trainer's
    /// reaction and the equipped skills' bonuses; a parameter at its limit gains at most 1, one without
    /// a limit (-1) gains as any other, and a weight change stops at the boxer's weight window.
    /// </summary>
    public void RollGains()
    {
        SpTrainingData? drill = Drill;
        if (drill == null || listChara_.Count == 0)
        {
            return;
        }
        CharaBoxer boxer = ShownChara;
        if (animIdTrainer_ != CharaAnimData.ID.BICYCLEDASH)
        {
            animIdTrainer_ = resultId_ == RESULT.FAILD ? CharaAnimData.ID.TRAINER_MES : CharaAnimData.ID.TRAINER_GOOD;
        }
        if (resultId_ == RESULT.GREAT_SUCCESS)
        {
            ui_.isVisibleTrainingEffect_ = true;
        }
        animCounterTrainer_ = 0;
        Dictionary<PARAM, int> limits = boxer.BoxerParamsLimit;
        Dictionary<SKILL, EnumData.SKILL_STATE> skills = boxer.SkillStates;
        for (int p = 0; p < (int)PARAM.YARUKI; p++)
        {
            if (frameIdUpDown_[p] == (int)UPDOWN_ICON_FRAME_ID.NONE)
            {
                continue;
            }
            var param = (PARAM)p;
            oldParam_[p] = boxer.GetBoxerParam(param, false);
            int gain;
            if (param == PARAM.WEIGHT)
            {
                gain = MyFormEditor.Random.Get(drill.weightMin, drill.weightMax);
                isVisibleParamUpValues_[p] = true;
                int w = boxer.GetBoxerParam(PARAM.WEIGHT, true);
                if (boxer.GetCharaData() is CharaData row)
                {
                    if (gain < row.paramWeightMin - w)
                    {
                        gain = row.paramWeightMin - w;
                    }
                    else if (gain > row.paramWeightMax - w)
                    {
                        gain = row.paramWeightMax - w;
                    }
                }
            }
            else if (IsBelowLimit(oldParam_[p], limits.TryGetValue(param, out int limit) ? limit : -1))
            {
                int g = MyFormEditor.Random.Get(drill.paramMin, drill.paramMax);
                if (param == plusUpParamId_)
                {
                    g += drill.plusParamFor0;
                }
                gain = g * EnumData.COMMAND_RESULT_ID_UP_PARAM_RATE[resultId_] / 100;
                isVisibleParamUpValues_[p] = true;
            }
            else
            {
                gain = resultId_ != RESULT.FAILD && MyFormEditor.Random.Get(0, 99) > 69 ? 1 : 0;
                isVisibleParamUpValues_[p] = gain != 0;
            }
            addParam_[p] = gain;
            paramUpValues_[p] = FormatGain(param, gain);
            for (var s = (SKILL)0; s < SKILL.MAX; s++)
            {
                if (skills.TryGetValue(s, out EnumData.SKILL_STATE state) && state == EnumData.SKILL_STATE.EQUIP)
                {
                    SpecialAttackData skill = SpecialAttackData.Get(s);
                    if (skill.spTrainingUpId == param)
                    {
                        addParam_[p] += addParam_[p] * skill.spTrainingUpValue / 100;
                    }
                }
            }
        }
        oldRecoverValue_[(int)PARAM.YARUKI] = boxer.GetBoxerParam(PARAM.YARUKI, true);
        oldRecoverValue_[(int)PARAM.STAMINA] = (int)boxer.NowStamina;
        oldRecoverValue_[(int)PARAM.TOUGH] = (int)boxer.NowHp;
        for (int p = 0; p < (int)PARAM.MAX_ID; p++)
        {
            if (frameIdRecoverUpDownIcons_[p] == (int)UPDOWN_ICON_FRAME_ID.NONE)
            {
                continue;
            }
            recoverValues_[p] = MyFormEditor.Random.Get(drill.recoverMin, drill.recoverMax);
            isVisibleRecoverValueNums_[p] = true;
            for (var s = (SKILL)0; s < SKILL.MAX; s++)
            {
                if (skills.TryGetValue(s, out EnumData.SKILL_STATE state) && state == EnumData.SKILL_STATE.EQUIP)
                {
                    SpecialAttackData skill = SpecialAttackData.Get(s);
                    if ((int)skill.spTrainingRecoverId == p)
                    {
                        recoverValues_[p] += recoverValues_[p] * skill.spTrainingRecoverRate / 100;
                    }
                }
            }
        }
    }

    /// <summary>
    /// Whether a parameter's bare value still grows freely: below its limit, or always for one whose
    /// limit is -1, which stands for none (charm, weight, motivation), as the panel's limit mark reads it.
    /// </summary>
    public static bool IsBelowLimit(int value, int limit) => limit == -1 || value < limit;

    // ---- the series' end or its next drill ----

    protected override void OnNext()
    {
        ui_.isVisibleAnimal_ = false;
        comboNum_++;
        if (isComboSuccess_)
        {
            GotoNextTraining();
            myState_.Set(STATE.ACTION);
            GotoTimeLineFrame(TimeLineEventId.ACTION);
            return;
        }
        comboNum_ = COMBO.COMBO1;
        // The series is over: its last word would stand over the list the player chooses from again.
        ui_.isVisibleTrainerBalloon_ = false;
        if (trainingCourse_ < COURSE.MAX_ID)
        {
            UpdateUpdownIcons(trainingCourse_);
        }
        myState_.Set(STATE.SELECT);
        GotoTimeLineFrame(TimeLineEventId.SELECT);
        isVisiblePageButton_ = true;
        UpdatePage();
    }

    // The boxer's own trainer stands beside him during the drill.
    private protected override void DrawPartner(Graphics g, int x, int y, ref global::game.Chara.FigureLook look)
    {
        if (listChara_.Count > 0 && ShownChara.GetTrainer() is CharaBoxer trainer)
        {
            global::game.Chara.DrawChara(g, (int)trainer.CharaId, (int)animIdTrainer_, x, y, animCounterTrainer_, true, 100, ref look);
        }
    }
}
