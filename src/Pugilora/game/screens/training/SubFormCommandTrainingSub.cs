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
/// Special training: the player picks one of the courses the gym has found for a boxer and the play
/// takes its price in smile points, which grows with the boxer's wins, and plays the course's series out
/// on him (<see cref="Play.TrainSpecialCourse(COURSE, CharaBoxer, out IReadOnlyList{TrainingDrill})"/>):
/// each drill's result scales its gains, and the boxer's floor trainer may call the course's next drill at
/// no further price, up to seven in a row, with better chances in the course's own season. The stage then
/// shows that series drill by drill, announced by the gong and its round, and counts the panels from the
/// boxer's figures before each drill to those after it; it changes nothing of him itself.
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

    // The series the play played out for the last choice, and the drill of it on the stage.
    private IReadOnlyList<TrainingDrill> series_ = Array.Empty<TrainingDrill>();
    private int drillShown_ = -1;

    // What a course's drill marks, for the icons a cursor over the list shows before the choice.
    private readonly bool[] marked_ = new bool[(int)PARAM.MAX_ID];
    private readonly bool[] restoredMarks_ = new bool[(int)PARAM.MAX_ID];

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

    /// <summary>The series of the last choice as the play rolled it; empty before one was paid.</summary>
    public IReadOnlyList<TrainingDrill> Series => series_;

    /// <summary>The drill of the series on the stage; none outside a series.</summary>
    public TrainingDrill? DrillShown => (uint)drillShown_ < (uint)series_.Count ? series_[drillShown_] : null;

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

    /// <summary>The play takes the course's price and plays its series out; the stage shows it from its first drill.</summary>
    protected override Purchase PayRow(int id)
    {
        Purchase paid = PlayShown.TrainSpecialCourse(listSpTrainingCourses_[id], ShownChara, out IReadOnlyList<TrainingDrill> series);
        if (paid.IsDone)
        {
            series_ = series;
            drillShown_ = -1;
        }
        return paid;
    }

    /// <summary>The prices of the courses for the boxer on show, the marks cleared and the panels filled again.</summary>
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
        bool choosing = NowState == STATE.SELECT && (uint)id < (uint)listSpTrainingCourses_.Count;
        COURSE chosen = choosing ? listSpTrainingCourses_[id] : trainingCourse_;
        bool result = base.OnSelectedScrollList(id);
        if (choosing && NowState == STATE.GOTO_ACTION && series_.Count > 0)
        {
            trainingCourse_ = chosen;
            ShowDrill(0);
        }
        return result;
    }

    public override void OnChangeSelectScrollList(int id)
    {
        if ((uint)id < (uint)listSpTrainingCourses_.Count)
        {
            UpdateUpdownIcons(listSpTrainingCourses_[id]);
        }
    }

    /// <summary>
    /// Puts drill <paramref name="index"/> of the series on the stage: its picture, its running word, its
    /// result word and the trainer's call as the play rolled them, its marks, and the panels at the boxer's
    /// figures before it.
    /// </summary>
    public void ShowDrill(int index)
    {
        if ((uint)index >= (uint)series_.Count)
        {
            return;
        }
        drillShown_ = index;
        TrainingDrill drill = series_[index];
        SpTrainingData row = SpTrainingData.Get(drill.Id);
        spTrainingId_ = drill.Id;
        for (int p = 0; p < (int)PARAM.MAX_ID; p++)
        {
            frameIdUpDown_[p] = (int)UPDOWN_ICON_FRAME_ID.NONE;
            frameIdRecoverUpDownIcons_[p] = (int)UPDOWN_ICON_FRAME_ID.NONE;
            isVisibleValueUpBox_[p] = false;
            isVisibleParamUpValues_[p] = false;
            isVisibleRecoverValueNums_[p] = false;
        }
        ui_.isVisibleTrainerBalloon_ = false;
        animIdTrainer_ = GetTrainerNormalAnimId();
        animCounterTrainer_ = 0;
        imageIdBg_ = row.imgId_;
        SetRunningName(row.name_);
        ui_.progressRate_ = 0;
        resultId_ = drill.Result;
        ui_.resultName_ = EnumData.COMMAND_RESULT_ID_NAME[resultId_];
        isComboSuccess_ = drill.CallsNext;
        _showMarks(drill.Trained, drill.Restored, drill.PlusParam, trainingCourse_);
        ShowFigures(drill.ValuesBefore, drill.BareBefore, drill.HpBefore, drill.StaminaBefore);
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
        if (listChara_.Count == 0)
        {
            for (int p = 0; p < (int)PARAM.MAX_ID; p++)
            {
                frameIdUpDown_[p] = (int)UPDOWN_ICON_FRAME_ID.NONE;
                isVisibleValueUpBox_[p] = false;
            }
            return;
        }
        Array.Clear(restoredMarks_);
        PARAM plus = Play.MarkDrill(spTraingData, ShownChara, marked_, restoredMarks_);
        _showMarks(marked_, restoredMarks_, plus, trainingCourseId);
    }

    // A drill's marks as icons: the extra gain's parameter double, a weight the course takes off down,
    // and the restorations added to those already shown.
    private void _showMarks(bool[] trained, bool[] restored, PARAM plus, COURSE course)
    {
        plusUpParamId_ = plus;
        const int W = (int)PARAM.WEIGHT;
        bool weightDown = course < COURSE.MAX_ID && EnumData.SPECIAL_TRAINING_COURSE_WEIGHT_DOWN[course];
        for (int p = 0; p < (int)PARAM.MAX_ID; p++)
        {
            frameIdUpDown_[p] = (int)UPDOWN_ICON_FRAME_ID.NONE;
            isVisibleValueUpBox_[p] = false;
            if (!trained[p])
            {
                continue;
            }
            if (p == W && weightDown)
            {
                frameIdUpDown_[p] = (int)UPDOWN_ICON_FRAME_ID.DOWN;
                continue;
            }
            isVisibleValueUpBox_[p] = true;
            frameIdUpDown_[p] = p != W && (PARAM)p == plus ? (int)UPDOWN_ICON_FRAME_ID.UP2 : (int)UPDOWN_ICON_FRAME_ID.UP;
        }
        for (int p = 0; p < (int)PARAM.MAX_ID; p++)
        {
            if (restored[p])
            {
                frameIdRecoverUpDownIcons_[p] = (int)UPDOWN_ICON_FRAME_ID.UP;
            }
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
            _showGains();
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

    // The drill's gains and restorations as the play rolled them, with the trainer's reaction to its result.
    private void _showGains()
    {
        TrainingDrill? drill = DrillShown;
        if (drill == null)
        {
            return;
        }
        if (animIdTrainer_ != CharaAnimData.ID.BICYCLEDASH)
        {
            animIdTrainer_ = resultId_ == RESULT.FAILD ? CharaAnimData.ID.TRAINER_MES : CharaAnimData.ID.TRAINER_GOOD;
        }
        if (resultId_ == RESULT.GREAT_SUCCESS)
        {
            ui_.isVisibleTrainingEffect_ = true;
        }
        animCounterTrainer_ = 0;
        for (int p = 0; p < (int)PARAM.YARUKI; p++)
        {
            if (!drill.Trained[p])
            {
                continue;
            }
            oldParam_[p] = drill.BareBefore[p];
            addParam_[p] = drill.Gains[p];
            isVisibleParamUpValues_[p] = drill.IsGainShown[p];
            paramUpValues_[p] = FormatGain((PARAM)p, drill.RolledGains[p]);
        }
        for (int p = 0; p < (int)PARAM.MAX_ID; p++)
        {
            if (drill.Restored[p])
            {
                recoverValues_[p] = drill.Restorations[p];
                isVisibleRecoverValueNums_[p] = true;
            }
        }
    }

    /// <summary>The panels count from the boxer's figures before the drill to those after it, over ten frames on the eased step.</summary>
    protected override bool StateUpExp()
    {
        myState_.IsInit(true);
        TrainingDrill? drill = DrillShown;
        if (drill == null || listChara_.Count == 0)
        {
            return base.StateUpExp();
        }
        int t = myState_.Counter;
        // Each change is eased from 0 and cut toward 0 before it is added, so that a loss counts down as a gain counts up.
        for (int p = 0; p < (int)PARAM.MAX_ID; p++)
        {
            countedValues_[p] = drill.ValuesBefore[p] + MyMath.GetPosByCos(UP_EXP_FRAMES, t, 0, drill.ValuesAfter[p] - drill.ValuesBefore[p]);
            countedBare_[p] = drill.BareBefore[p] + MyMath.GetPosByCos(UP_EXP_FRAMES, t, 0, drill.BareAfter[p] - drill.BareBefore[p]);
        }
        ShowFigures(countedValues_, countedBare_, drill.HpBefore + MyMath.GetPosByCos(UP_EXP_FRAMES, t, 0f, drill.HpAfter - drill.HpBefore),
            drill.StaminaBefore + MyMath.GetPosByCos(UP_EXP_FRAMES, t, 0f, drill.StaminaAfter - drill.StaminaBefore));
        if (!myState_.Wait(UP_EXP_FRAMES))
        {
            return false;
        }
        weightPlusPoint_ = drill.PlusWeightAfter;
        ui_.isVisibleTrainingEffect_ = false;
        return true;
    }

    private readonly int[] countedValues_ = new int[(int)PARAM.MAX_ID];
    private readonly int[] countedBare_ = new int[(int)PARAM.MAX_ID];

    // ---- the series' end or its next drill ----

    protected override void OnNext()
    {
        ui_.isVisibleAnimal_ = false;
        comboNum_++;
        if (isComboSuccess_ && drillShown_ + 1 < series_.Count)
        {
            ShowDrill(drillShown_ + 1);
            myState_.Set(STATE.ACTION);
            GotoTimeLineFrame(TimeLineEventId.ACTION);
            return;
        }
        comboNum_ = COMBO.COMBO1;
        drillShown_ = -1;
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
