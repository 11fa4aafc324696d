using System.Collections.Generic;
using System.Globalization;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using velmo.quarn.util;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using TimeLineEventId = form.SubFormCommand.TimeLineEventId;

namespace form;

/// <summary>
/// The action screen: a boxer (or a trainer) does one thing chosen from the list on the stage, paid for
/// in smile points at the moment of the choice; the scene plays, the result word rises, and the gains are
/// counted into the character over ten frames. It pages through a list of characters, one page each. The
/// kinds (special training, the side job) derive from it and override its steps; the flow and the
/// counting are these.
/// </summary>
public partial class SubFormCommandSub : SubFormLayout
{
    /// <summary>The flow of one action.</summary>
    public new enum STATE
    {
        SELECT,
        GOTO_ACTION,
        ACTION,
        RESULT,
        DISP_UP_EXP,
        UP_EXP,
        COMPLETE,
    }

    /// <summary>The frames of the up/down icons beside a parameter.</summary>
    public enum UPDOWN_ICON_FRAME_ID
    {
        UP,
        DOWN,
        RECOVER,
        NONE,
        UP2,
    }

    /// <summary>The frames the gains take to count into the character.</summary>
    public const int UP_EXP_FRAMES = 10;

    /// <summary>The frames after opening that run no rules, while the screen fades in.</summary>
    public const int OPENING_FRAMES = 5;

    /// <summary>The passes one frame of a fast-forward may run before it gives up for that frame.</summary>
    public const int MAX_PASSES = 10001;

    // The cost digits' pictures of the num pack: black for a row the smile points pay for, red for one they do not.
    public const int IMAGE_PAYABLE = 11;
    public const int IMAGE_NOT_PAYABLE = 12;

    private const int COLOR_PAYABLE = unchecked((int)0xFF000000);
    private const int COLOR_NOT_PAYABLE = unchecked((int)0xFF808080);
    private const int COLOR_ROW = unchecked((int)0xFFFFFFFF);
    private const int COLOR_ROW_SELECTED = unchecked((int)0xFF90E1F2);
    private const int COLOR_ROW_FRAME = unchecked((int)0xFFDEDEDE);

    private const int PARAMS = (int)PARAM.MAX_ID;
    private const int GONG_WIDTH = 72;

    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormCommand ui_;

    public EnumData.SPECIAL_TRAINING_COURSE trainingCourse_ = EnumData.SPECIAL_TRAINING_COURSE.MAX_ID;
    public CharaAnimData.ID charaAnimId_ = CharaAnimData.ID.STAND;
    public int selectedContentId_;
    public bool isScrollBg_;
    public EnumData.COMMAND_RESULT_ID resultId_;

    // Per parameter, indexed by its number.
    public readonly int[] oldParam_ = new int[PARAMS];
    public readonly int[] addParam_ = new int[PARAMS];
    public readonly int[] oldRecoverValue_ = new int[PARAMS];
    public readonly int[] recoverValues_ = new int[PARAMS];
    public readonly int[] paramValue_ = new int[PARAMS];
    public readonly int[] frameIdUpDown_ = new int[PARAMS];
    public readonly int[] frameIdRecoverUpDownIcons_ = new int[PARAMS];
    public readonly bool[] isVisibleValueUpBox_ = new bool[PARAMS];
    public readonly bool[] isVisibleNotEffect_ = new bool[PARAMS];
    public readonly bool[] isVisibleParamUpValues_ = new bool[PARAMS];
    public readonly bool[] isVisibleLimitOver_ = new bool[PARAMS];
    public readonly bool[] isVisibleRecoverValueNums_ = new bool[PARAMS];
    public readonly string[] paramUpValues_ = new string[PARAMS];
    public readonly string[] paramNames_ = new string[PARAMS];
    public readonly float[] paramGuageRates_ = new float[PARAMS];
    public bool isVisibleUpDownIcon_;
    public int paramUpValueY_;
    public int recoverUpY_;
    public float weightPlusPoint_;

    // The rows of list 0.
    public string[] contentsNames_ = System.Array.Empty<string>();
    public int[] contentsValue_ = System.Array.Empty<int>();
    public int[] imageIdContentValues_ = System.Array.Empty<int>();
    public int[] fontColorContents_ = System.Array.Empty<int>();
    public bool[] isVisibleHots_ = System.Array.Empty<bool>();

    // The rows of list 1, a boxer's special skills. No action fills them today, so the panel stays hidden.
    public string[] specialSkillNames_ = System.Array.Empty<string>();
    public int[] specialSkillLevels_ = System.Array.Empty<int>();
    public bool[] isVisibleSpecialSkillLevels_ = System.Array.Empty<bool>();
    public float[] spSkillExpRates_ = System.Array.Empty<float>();
    public int[] spSkillExpUpValues_ = System.Array.Empty<int>();
    public bool[] isVisibleSpSkillExpUps_ = System.Array.Empty<bool>();
    public bool[] isVisibleSpecialUpDownIcons_ = System.Array.Empty<bool>();
    public bool isVisibleSpecialSkill_;
    public int specialSkillCapacity_;
    public int spSkillCapacityUpValue_;
    public bool isVisibleSpSkillCapacityUpValue_;
    public bool isVisibleSpecialSkillCapacity_;

    // The rows of list 2, the try-out ranking, in two columns.
    public string[] rankNums_ = System.Array.Empty<string>();
    public string[] rankNames_ = System.Array.Empty<string>();
    public int[] rankValue_ = System.Array.Empty<int>();
    public string strUnit_ = "";
    public int[] colorRankingName_ = System.Array.Empty<int>();
    public bool[] isVisibleRankingBg_ = System.Array.Empty<bool>();
    public bool[] isVisibleTreasureBoxs_ = System.Array.Empty<bool>();
    public bool[] isVisibleTryOutRankingHeads_ = System.Array.Empty<bool>();
    public int imageIdTryOutHead_;

    // A ranking row's value and unit as one text, made when the page is updated rather than each frame.
    private string[] rankValueTexts_ = System.Array.Empty<string>();
    // The ranking row being drawn, for the hooks that stand in it.
    private int drawingRankRow_ = -1;

    public bool isEnableSelect_;
    public bool isVisiblePageButton_;
    public bool isTouchEnableWindow_;
    public bool isVisibleRanking_;
    public string charaName_ = "0";
    public string titleName_ = "0";
    public string selectedName_ = "0";
    public int imageIdBg_;
    public int bgX_;
    public int gongX_;

    private SubFormMiniMessageSub? subFormMiniMessage_;
    public bool isCharaRight_ = true;
    public bool isSkip_;
    public readonly State<STATE> myState_ = new State<STATE>(STATE.SELECT);
    public List<CharaBoxer> listChara_ = new List<CharaBoxer>();

    // The running word's three endings for the action on show, made as it starts.
    private readonly string[] runningWords_ = { "", "", "" };

    // What the panels show of texts made from numbers, kept until the number changes.
    private int shownWeight_ = int.MinValue;
    private string weightText_ = "";
    private float shownWeightPlus_ = float.NaN;
    private string weightPlusText_ = "";
    private string[] pageTitles_ = System.Array.Empty<string>();
    private string pageTitleOf_ = "";

    private global::game.Chara.FigureLook actorLook_;
    private global::game.Chara.FigureLook partnerLook_;

    public SubFormCommandSub()
        : base(SubFormCommand.LAYOUT)
    {
        ui_ = new SubFormCommand(this);
        for (int r = 0; r < ROW_NAMES.Length; r++)
        {
            rowVariables_[r] = new RowVariables(this, ROW_NAMES[r]);
        }
        for (int p = 0; p < PARAMS; p++)
        {
            paramUpValues_[p] = "0";
            paramNames_[p] = EnumData.BOXER_PARAM_NAME[(PARAM)p];
        }
        isTouchEnableWindow_ = false;
        ui_.isVisibleTrainingEffect_ = false;
        keyIdPageLeft_ = Key.ID._9;
        keyIdPageRight_ = Key.ID._8;
        maxPage_ = 2;
        titleName_ = "";
    }

    /// <summary>The window's title before its page number.</summary>
    public string WindowTitle { get; protected set; } = "";

    /// <summary>The state of the flow.</summary>
    public STATE NowState => myState_.Get();

    /// <summary>The character on show.</summary>
    public CharaBoxer ShownChara => listChara_[pageNum_];

    /// <summary>The short message of a price the smile points do not reach, while it plays.</summary>
    public SubFormMiniMessageSub? MiniMessage => subFormMiniMessage_;

    /// <summary>
    /// The characters to page through and the page to open on. Called once, after the constructor and
    /// before the screen is pushed.
    /// </summary>
    public void Init(List<CharaBoxer> listChara, int startPage)
    {
        ui_.isVisibleTrainingEffect_ = false;
        listChara_ = listChara;
        pageNum_ = startPage;
        isVisiblePageButton_ = true;
        isVisibleRanking_ = false;
        isTouchEnableWindow_ = true;
        maxPage_ = listChara.Count;
        UpdatePage();
    }

    public override bool Init()
    {
        bool result = base.Init();
        _scrollBars();
        _syncPanels();
        return result;
    }

    // ---- the frame ----

    public override bool Update()
    {
        if (loopCounterEx_ < OPENING_FRAMES)
        {
            base.Update();
            _syncPanels();
            return true;
        }
        base.Update();
        _pass();
        // The fast-forward runs whole frames of the screen, with no input, until a step clears it.
        for (int passes = 1; isSkip_; passes++)
        {
            if (passes >= MAX_PASSES)
            {
                Log.Info("★ループが10000を超えました", null);
                break;
            }
            StepTimeLineOnly();
            _pass();
        }
        _syncPanels();
        return true;
    }

    private void _pass()
    {
        if (subFormMiniMessage_ != null)
        {
            subFormMiniMessage_.Update();
            if (subFormMiniMessage_.IsFinished)
            {
                subFormMiniMessage_ = null;
            }
        }
        switch (myState_.Get())
        {
            case STATE.SELECT:
                StateSelect();
                break;
            case STATE.GOTO_ACTION:
                StateGotoAction();
                break;
            case STATE.ACTION:
                if (StateAction())
                {
                    PlayTimeLine();
                    myState_.Set(STATE.RESULT);
                }
                break;
            case STATE.RESULT:
                StateResult();
                break;
            case STATE.DISP_UP_EXP:
                if (StateDispUpExp())
                {
                    myState_.Set(STATE.UP_EXP);
                }
                break;
            case STATE.UP_EXP:
                if (StateUpExp())
                {
                    isSkip_ = false;
                    GotoTimeLineFrame(TimeLineEventId.COMPLETE_STAY);
                    myState_.Set(STATE.COMPLETE);
                }
                break;
        }
        if (isScrollBg_)
        {
            bgX_ -= 6;
            Image? bg = Resource.event_game?.GetImage(imageIdBg_);
            if (bg != null && bgX_ <= -bg.GetWidth())
            {
                bgX_ = 0;
            }
        }
    }

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        subFormMiniMessage_?.Draw(g);
    }

    // ---- the steps, which the kinds override ----

    protected virtual bool StateSelect()
    {
        if (myState_.IsInit(true))
        {
            isEnableSelect_ = true;
            isVisibleUpDownIcon_ = true;
            charaAnimId_ = CharaAnimData.ID.STAND;
            for (int p = 0; p < PARAMS; p++)
            {
                isVisibleParamUpValues_[p] = false;
                isVisibleRecoverValueNums_[p] = false;
            }
            recoverUpY_ = -2;
            paramUpValueY_ = 3;
            keyIdPageLeft_ = Key.ID._9;
            keyIdPageRight_ = Key.ID._8;
        }
        return false;
    }

    protected virtual bool StateGotoAction()
    {
        if (myState_.IsInit(true))
        {
            balloonText_ = "";
            isScrollBg_ = false;
            isEnableSelect_ = false;
            isVisiblePageButton_ = false;
            // The page keys wait for the next choice.
            keyIdPageLeft_ = Key.ID.MAX;
            keyIdPageRight_ = Key.ID.MAX;
            if (keyFocus_ != null)
            {
                keyFocus_.IsVisible = false;
            }
            PlayTimeLine();
            bgX_ = 0;
        }
        return false;
    }

    /// <summary>The progress bar fills in 20 frames while the running word's dots grow; true once it is full.</summary>
    protected virtual bool StateAction()
    {
        ui_.progressRate_ += 0.05f;
        if (ui_.progressRate_ >= 1f)
        {
            return true;
        }
        myState_.Wait(int.MaxValue);
        ui_.runningWord_ = runningWords_[RunningDots(myState_.Counter) - 1];
        return false;
    }

    /// <summary>How many dots follow the running word on the state's <paramref name="counter"/>th frame: one more every 4, from one again every 12.</summary>
    public static int RunningDots(int counter)
    {
        int step = counter / 4 - counter / 12 * 3;
        return step >= 2 ? 3 : step + 1;
    }

    /// <summary>Makes the running word of <paramref name="name"/> with its three endings.</summary>
    protected void SetRunningName(string name)
    {
        selectedName_ = name;
        string word = LT("<0>中", name) ?? name;
        runningWords_[0] = word + ".  ";
        runningWords_[1] = word + ".. ";
        runningWords_[2] = word + "...";
        ui_.runningWord_ = runningWords_[0];
    }

    protected virtual bool StateResult()
    {
        if (myState_.IsInit(true))
        {
            isSkip_ = false;
            PlayTimeLine();
        }
        return false;
    }

    protected virtual bool StateDispUpExp() => true;

    /// <summary>
    /// The counting's ten frames: the panels show the character as he is, whatever the action gave him
    /// having been given by the play as it was chosen; a kind with gains counts its panels to them itself.
    /// True on the tenth frame.
    /// </summary>
    protected virtual bool StateUpExp()
    {
        myState_.IsInit(true);
        if (listChara_.Count == 0)
        {
            // A screen opened with nobody to act counts nothing.
            return true;
        }
        UpdateParams();
        if (!myState_.Wait(UP_EXP_FRAMES))
        {
            return false;
        }
        weightPlusPoint_ = ShownChara.GetPlusWeight();
        ui_.isVisibleTrainingEffect_ = false;
        return true;
    }

    /// <summary>Copies the character into the panels: values with equipment, the three gauges and the limit marks (set, never cleared here).</summary>
    public void UpdateParams()
    {
        CharaBoxer chara = ShownChara;
        _gauges(chara);
        Dictionary<PARAM, int> limits = chara.BoxerParamsLimit;
        for (int p = 0; p < PARAMS; p++)
        {
            paramValue_[p] = chara.GetBoxerParam((PARAM)p, true);
            if (limits.TryGetValue((PARAM)p, out int limit) && limit != -1 && chara.GetBoxerParam((PARAM)p, false) >= limit)
            {
                isVisibleLimitOver_[p] = true;
            }
        }
        _gauges(chara);
    }

    /// <summary>
    /// The panels at given figures rather than the character's own, which already hold what the play gave
    /// him: values with equipment, the gauges from his condition and stamina, the limit marks from the bare values.
    /// </summary>
    protected void ShowFigures(int[] values, int[] bare, float hp, float stamina)
    {
        Dictionary<PARAM, int> limits = ShownChara.BoxerParamsLimit;
        for (int p = 0; p < PARAMS; p++)
        {
            paramValue_[p] = values[p];
            if (limits.TryGetValue((PARAM)p, out int limit) && limit != -1 && bare[p] >= limit)
            {
                isVisibleLimitOver_[p] = true;
            }
        }
        paramGuageRates_[(int)PARAM.STAMINA] = stamina / 100f;
        paramGuageRates_[(int)PARAM.TOUGH] = hp / 100f;
        paramGuageRates_[(int)PARAM.YARUKI] = values[(int)PARAM.YARUKI] / 100f;
    }

    private void _gauges(CharaBoxer chara)
    {
        paramGuageRates_[(int)PARAM.STAMINA] = chara.NowStamina / 100f;
        paramGuageRates_[(int)PARAM.TOUGH] = chara.NowHp / 100f;
        paramGuageRates_[(int)PARAM.YARUKI] = chara.GetBoxerParam(PARAM.YARUKI, true) / 100f;
    }

    // ---- pages and the list ----

    public override void UpdatePage()
    {
        if (listChara_.Count > 0 && (uint)pageNum_ < (uint)listChara_.Count)
        {
            charaName_ = ShownChara.Name ?? "";
            ui_.titleArgs_ = titleName_ + "\t" + charaName_;
        }
        _pageTitle();
        ui_.contentCount_ = contentsNames_.Length;
        ui_.specialSkillCount_ = specialSkillNames_.Length;
        ui_.rankCount_ = rankNums_.Length;
        if (rankValueTexts_.Length != rankNums_.Length)
        {
            rankValueTexts_ = new string[rankNums_.Length];
        }
        for (int i = 0; i < rankValueTexts_.Length; i++)
        {
            rankValueTexts_[i] = (i < rankValue_.Length ? rankValue_[i].ToString(CultureInfo.InvariantCulture) : "") + strUnit_;
        }
        base.UpdatePage();
        _scrollBars();
    }

    // A bar only where the rows overflow what the list shows: four rows, or three lines of two.
    private void _scrollBars()
    {
        ui_.content_list.scrollList?.SetDrawsScrollBar(contentsNames_.Length >= 5);
        ui_.special_list.scrollList?.SetDrawsScrollBar(specialSkillNames_.Length >= 5);
        ui_.ranking_list.scrollList?.SetDrawsScrollBar((rankNums_.Length + 1) / 2 > 3);
    }

    // The window's title with the page number, one text per page made when the title or the count changes.
    private void _pageTitle()
    {
        if (pageTitles_.Length != maxPage_ || !ReferenceEquals(pageTitleOf_, WindowTitle))
        {
            pageTitleOf_ = WindowTitle;
            pageTitles_ = new string[System.Math.Max(0, maxPage_)];
            for (int i = 0; i < pageTitles_.Length; i++)
            {
                pageTitles_[i] = (LT(WindowTitle) ?? "") + " " + (i + 1).ToString(CultureInfo.InvariantCulture) + " / "
                    + maxPage_.ToString(CultureInfo.InvariantCulture);
            }
        }
        ui_.windowTitle_ = IsPageNumberShown && (uint)pageNum_ < (uint)pageTitles_.Length ? pageTitles_[pageNum_] : WindowTitle;
    }

    /// <summary>Whether the title carries the page number.</summary>
    protected virtual bool IsPageNumberShown => maxPage_ >= 1;

    /// <summary>Makes the list's rows: <paramref name="n"/> of each, named by the kind afterwards.</summary>
    protected void MakeContents(int n)
    {
        contentsNames_ = new string[n];
        contentsValue_ = new int[n];
        imageIdContentValues_ = new int[n];
        fontColorContents_ = new int[n];
        isVisibleHots_ = new bool[n];
    }

    /// <summary>Row <paramref name="id"/> of the list shows whether its price can be paid.</summary>
    public void UpdateContent(int id, bool isEnoughMoney)
    {
        imageIdContentValues_[id] = isEnoughMoney ? IMAGE_PAYABLE : IMAGE_NOT_PAYABLE;
        fontColorContents_[id] = isEnoughMoney ? COLOR_PAYABLE : COLOR_NOT_PAYABLE;
    }

    /// <summary>
    /// A row of the list chosen: in the selection, the play is paid its price at once and the action
    /// starts, or, when the smile points fall short, a short message says so and nothing changes. The screen stays.
    /// </summary>
    public override bool OnSelectedScrollList(int id)
    {
        selectedContentId_ = id;
        if (myState_.Get() == STATE.SELECT && (uint)id < (uint)contentsValue_.Length)
        {
            if (PayRow(id).IsDone)
            {
                myState_.Set(STATE.GOTO_ACTION);
            }
            else
            {
                var message = new SubFormMiniMessageSub(LT(Define.NOT_SMILE_POINT_TEXT));
                message.Init();
                message.Update();
                subFormMiniMessage_ = message;
            }
        }
        base.OnSelectedScrollList(id);
        return false;
    }

    /// <summary>Has the play take the price of row <paramref name="id"/>: each kind of command knows what its rows are.</summary>
    protected virtual Purchase PayRow(int id) => Purchase.Refused(PurchaseRefusal.NOT_OFFERED);

    protected override bool FillScrollListRow(int list, int index)
    {
        switch (list)
        {
            case LIST_SPECIAL_SKILL:
                return _fillSpecialSkillRow(index);
            case LIST_RANKING:
                return _fillRankingRow(index);
        }
        if ((uint)index >= (uint)contentsNames_.Length)
        {
            return false;
        }
        ui_.rowName_ = contentsNames_[index];
        ui_.rowCost_ = index < contentsValue_.Length ? contentsValue_[index] : 0;
        ui_.rowHot_ = index < isVisibleHots_.Length && isVisibleHots_[index];
        ui_.row_cost.imageId = index < imageIdContentValues_.Length ? imageIdContentValues_[index] : IMAGE_PAYABLE;
        int colour = index < fontColorContents_.Length ? fontColorContents_[index] : COLOR_PAYABLE;
        ui_.row_name.SetRgb(colour);
        return true;
    }

    protected override void DrawScrollList(int list, Graphics g, int x, int y, int index, int width, int height, int alpha)
    {
        switch (list)
        {
            case LIST_SPECIAL_SKILL:
                g.FillRect(x, y, width, height, COLOR_ROW);
                g.DrawRect(x, y, width, height, COLOR_SPECIAL_ROW_FRAME);
                base.DrawScrollList(LIST_SPECIAL_SKILL, g, x, y, index, width, height, alpha);
                return;
            case LIST_RANKING:
                _drawRankingRow(g, x, y, index, width, height, alpha);
                return;
        }
        ScrollList? scroll = ui_.content_list.scrollList;
        g.FillRect(x, y, width, height, scroll != null && scroll.GetSelectId(false) == index ? COLOR_ROW_SELECTED : COLOR_ROW);
        g.DrawRect(x, y, width, height, COLOR_ROW_FRAME);
        base.DrawScrollList(list, g, x, y, index, width, height, alpha);
    }

    private const int LIST_SPECIAL_SKILL = 1, LIST_RANKING = 2;
    private const int COLOR_SPECIAL_ROW_FRAME = unchecked((int)0xFFD8D8B8);
    private const int COLOR_RANKING_NAME = unchecked((int)0xFF000000);

    // A special skill: its name, its level or 未習得, its experience and what this action added.
    private bool _fillSpecialSkillRow(int index)
    {
        if ((uint)index >= (uint)specialSkillNames_.Length)
        {
            return false;
        }
        bool learned = index < isVisibleSpecialSkillLevels_.Length && isVisibleSpecialSkillLevels_[index];
        ui_.spRowName_ = specialSkillNames_[index];
        ui_.spRowLearned_ = learned;
        ui_.spRowNotLearned_ = !learned;
        ui_.spRowLevel_ = index < specialSkillLevels_.Length ? specialSkillLevels_[index] : 0;
        ui_.spRowExpRate_ = index < spSkillExpRates_.Length ? spSkillExpRates_[index] : 0f;
        ui_.spRowExpUp_ = index < spSkillExpUpValues_.Length ? spSkillExpUpValues_[index] : 0;
        ui_.spRowIsExpUp_ = index < isVisibleSpSkillExpUps_.Length && isVisibleSpSkillExpUps_[index];
        ui_.spRowIsUpDown_ = index < isVisibleSpecialUpDownIcons_.Length && isVisibleSpecialUpDownIcons_[index];
        ui_.special_row_gain.dy = paramUpValueY_;
        return true;
    }

    // A ranking entry: rank, name in its colour, value with its unit, and the treasure and head hooks.
    private bool _fillRankingRow(int index)
    {
        if ((uint)index >= (uint)rankNums_.Length)
        {
            return false;
        }
        ui_.rankRowNum_ = rankNums_[index];
        ui_.rankRowName_ = index < rankNames_.Length ? rankNames_[index] : "";
        ui_.rankRowValue_ = index < rankValueTexts_.Length ? rankValueTexts_[index] : "";
        ui_.rankRowIsBg_ = index < isVisibleRankingBg_.Length && isVisibleRankingBg_[index];
        ui_.rankRowIsTreasure_ = index < isVisibleTreasureBoxs_.Length && isVisibleTreasureBoxs_[index];
        ui_.rankRowIsHead_ = index < isVisibleTryOutRankingHeads_.Length && isVisibleTryOutRankingHeads_[index];
        int colour = index < colorRankingName_.Length ? colorRankingName_[index] : COLOR_RANKING_NAME;
        ui_.ranking_row_name.SetRgb(colour);
        return true;
    }

    private void _drawRankingRow(Graphics g, int x, int y, int index, int width, int height, int alpha)
    {
        g.FillRect(x, y, width, height, COLOR_ROW);
        g.DrawRect(x, y, width, height, COLOR_ROW_FRAME);
        drawingRankRow_ = index;
        try
        {
            base.DrawScrollList(LIST_RANKING, g, x, y, index, width, height, alpha);
        }
        finally
        {
            drawingRankRow_ = -1;
        }
    }

    /// <summary>The treasure of a ranking row; the try-out screen draws its chests, the others none.</summary>
    protected virtual void OnDrawTreasure(Graphics g, int x, int y, int id)
    {
    }

    // ---- keys ----

    /// <summary>
    /// The right soft key: in the selection it closes the screen (戻る), while the action plays it
    /// fast-forwards (SKIP), and at the end it goes back to the selection (NEXT). Going back closes the
    /// screen from the selection and at the end does what NEXT does; while the action plays it does nothing.
    /// </summary>
    public override bool OnTouch(Key.ID keyId)
    {
        STATE state = myState_.Get();
        switch (keyId)
        {
            case Key.ID.USER1:
            case Key.ID.USER2:
                return false;
            case Key.ID.SOFT2:
                if (state == STATE.SELECT)
                {
                    return true;
                }
                if (state == STATE.COMPLETE)
                {
                    OnNext();
                    return false;
                }
                isSkip_ = true;
                return false;
            case Key.ID.BACK:
                if (state == STATE.COMPLETE)
                {
                    OnNext();
                    return false;
                }
                return state == STATE.SELECT;
        }
        base.OnTouch(keyId);
        return false;
    }

    /// <summary>The right soft key at the end of an action: back to the selection.</summary>
    protected virtual void OnNext()
    {
        myState_.Set(STATE.SELECT);
        GotoTimeLineFrame(TimeLineEventId.SELECT);
        isVisiblePageButton_ = true;
    }

    public override void OnTimeLineEvent(int id)
    {
        var eventId = (TimeLineEventId)id;
        if (eventId == TimeLineEventId.ACTION || eventId == TimeLineEventId.COMPLETE)
        {
            isSkip_ = false;
            myState_.Set(eventId == TimeLineEventId.ACTION ? STATE.ACTION : STATE.DISP_UP_EXP);
        }
    }

    // ---- drawing hooks ----

    // The boxer's speech balloon over his figure; empty draws none.
    protected string balloonText_ = "";

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if (data.G is not Graphics g)
        {
            return;
        }
        int x = (int)data.X, y = (int)data.Y;
        switch ((SubFormCommand.Hook)hook)
        {
            case SubFormCommand.Hook.Bg:
                _drawBg(g, x, y);
                break;
            case SubFormCommand.Hook.Actor:
                if (listChara_.Count > 0)
                {
                    global::game.Chara.DrawChara(g, (int)ShownChara.CharaId, (int)charaAnimId_, x, y, loopCounterEx_, isCharaRight_, 100, ref actorLook_);
                }
                break;
            case SubFormCommand.Hook.Partner:
                DrawPartner(g, x, y, ref partnerLook_);
                break;
            case SubFormCommand.Hook.Treasure:
                OnDrawTreasure(g, x, y, drawingRankRow_);
                break;
            case SubFormCommand.Hook.TryOutHead:
                _drawTryOutHead(g, x, y);
                break;
        }
    }

    // An entrant's head beside his ranking row: the head sequence with its first two layers' pictures swapped.
    private void _drawTryOutHead(Graphics g, int x, int y)
    {
        ResourceManager? pack = Resource.chara;
        if (pack == null)
        {
            return;
        }
        tryOutHeadImages_[0] = tryOutHeadImages_[1] = imageIdTryOutHead_;
        SebImage.Draw(pack, g, x, y, (int)Res.RESCHARA_SEB.STAND_HEAD, 0, tryOutHeadImages_, 100, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP,
            Graphics.FLIP_NONE, null);
    }

    private readonly int[] tryOutHeadImages_ = new int[2];

    /// <summary>The figure beside the character during the action; the base has none.</summary>
    private protected virtual void DrawPartner(Graphics g, int x, int y, ref global::game.Chara.FigureLook look)
    {
    }

    // The stage's picture twice side by side, so that a scrolled picture leaves no gap.
    private void _drawBg(Graphics g, int x, int y)
    {
        Image? bg = Resource.event_game?.GetImage(imageIdBg_);
        if (bg == null)
        {
            return;
        }
        g.DrawImage(bg, x + bgX_, y);
        g.DrawImage(bg, x + bgX_ + bg.GetWidth(), y);
    }

    // ---- the panels' variables ----

    private static readonly PARAM[] ROWS =
    {
        PARAM.TOUGH, PARAM.STAMINA, PARAM.SKILL, PARAM.DEFENSE, PARAM.POWER, PARAM.FOOTWORK, PARAM.CHARM, PARAM.WEIGHT,
    };

    // The layout names each row's variables after its parameter, in the rows' order.
    private static readonly string[] ROW_NAMES = { "Tough", "Stamina", "Skill", "Defense", "Power", "Footwork", "Charm", "Weight" };

    // Where one row's variables stand among the layout's, and its change text, found once.
    private readonly struct RowVariables
    {
        public readonly int Value, Name, UpFrame, IsUp, IsUpBox, Change, IsChange, IsLimit, IsNotEffect;
        public readonly LayoutNode ChangeNode;

        public RowVariables(SubFormLayout screen, string row)
        {
            int at(string name) => screen.Layout.Variable(name + row + "_")!.Index;
            (Value, Name, UpFrame, IsUp, IsUpBox) = (at("value"), at("name"), at("upFrame"), at("isUp"), at("isUpBox"));
            (Change, IsChange, IsLimit, IsNotEffect) = (at("change"), at("isChange"), at("isLimit"), at("isNotEffect"));
            ChangeNode = screen.NodeOf("change_" + row.ToLowerInvariant());
        }
    }

    private readonly RowVariables[] rowVariables_ = new RowVariables[ROW_NAMES.Length];

    /// <summary>The parameter each row of the boxer table shows, top-left to bottom-right.</summary>
    public static IReadOnlyList<PARAM> Rows => ROWS;

    // The up/down icons have an up and a down picture: the extra gain and a recovery show as up.
    private static int _iconFrame(int frame) => frame == (int)UPDOWN_ICON_FRAME_ID.DOWN ? 1 : 0;

    private bool _iconShown(int p) => isVisibleUpDownIcon_ && frameIdUpDown_[p] != (int)UPDOWN_ICON_FRAME_ID.NONE;

    private bool _limitShown(int p) => isVisibleLimitOver_[p] && loopCounterEx_ % 40 < 20;

    // Every frame: what the arrays hold goes into the layout's variables, by plain assignments.
    private void _syncPanels()
    {
        SubFormCommand ui = ui_;
        ui.isVisiblePageArrows_ = isVisiblePageButton_ && maxPage_ >= 2;
        ui.content_list.isEnableScrollListKeyInput = isEnableSelect_;
        ui.isVisibleSpecialSkill_ = isVisibleSpecialSkill_;
        ui.isNoSpecialSkill_ = !isVisibleSpecialSkill_;
        ui.specialSkillCapacity_ = specialSkillCapacity_;
        ui.spSkillCapacityUpValue_ = spSkillCapacityUpValue_;
        ui.isVisibleSpSkillCapacityUpValue_ = isVisibleSpSkillCapacityUpValue_;
        ui.isVisibleSpecialSkillCapacity_ = isVisibleSpecialSkillCapacity_;
        ui.isVisibleRanking_ = isVisibleRanking_;
        // The gong's offsets count from a gong 72 wide standing at the stage's right edge.
        ui.gong.dx = gongX_ - (GONG_WIDTH - ui.gong.width);

        for (int r = 0; r < ROWS.Length; r++)
        {
            int p = (int)ROWS[r];
            RowVariables v = rowVariables_[r];
            if (ROWS[r] == PARAM.WEIGHT)
            {
                if (paramValue_[p] != shownWeight_)
                {
                    shownWeight_ = paramValue_[p];
                    weightText_ = (shownWeight_ / 10f).ToString("F1", CultureInfo.InvariantCulture);
                }
                SetVarText(v.Value, weightText_);
            }
            else
            {
                SetVarInt(v.Value, paramValue_[p]);
            }
            SetVarText(v.Name, paramNames_[p]);
            SetVarInt(v.UpFrame, _iconFrame(frameIdUpDown_[p]));
            SetVarBool(v.IsUp, _iconShown(p));
            SetVarBool(v.IsUpBox, isVisibleValueUpBox_[p]);
            SetVarText(v.Change, paramUpValues_[p]);
            SetVarBool(v.IsChange, isVisibleParamUpValues_[p]);
            SetVarBool(v.IsLimit, _limitShown(p));
            SetVarBool(v.IsNotEffect, isVisibleNotEffect_[p]);
            v.ChangeNode.dy = paramUpValueY_;
        }
        if (!weightPlusPoint_.Equals(shownWeightPlus_))
        {
            shownWeightPlus_ = weightPlusPoint_;
            weightPlusText_ = FormatWeightPlus(weightPlusPoint_);
        }
        ui.weightPlus_ = weightPlusText_;
        ui.trainer_change_skill.dy = ui.trainer_change_charm.dy = paramUpValueY_;

        const int T = (int)PARAM.TOUGH, S = (int)PARAM.STAMINA, Y = (int)PARAM.YARUKI;
        ui.rateTough_ = paramGuageRates_[T];
        ui.rateStamina_ = paramGuageRates_[S];
        ui.rateYaruki_ = paramGuageRates_[Y];
        ui.recoverFrameTough_ = _iconFrame(frameIdRecoverUpDownIcons_[T]);
        ui.recoverFrameStamina_ = _iconFrame(frameIdRecoverUpDownIcons_[S]);
        ui.recoverFrameYaruki_ = _iconFrame(frameIdRecoverUpDownIcons_[Y]);
        ui.isRecoverUpTough_ = isVisibleUpDownIcon_ && frameIdRecoverUpDownIcons_[T] != (int)UPDOWN_ICON_FRAME_ID.NONE;
        ui.isRecoverUpStamina_ = isVisibleUpDownIcon_ && frameIdRecoverUpDownIcons_[S] != (int)UPDOWN_ICON_FRAME_ID.NONE;
        ui.isRecoverUpYaruki_ = isVisibleUpDownIcon_ && frameIdRecoverUpDownIcons_[Y] != (int)UPDOWN_ICON_FRAME_ID.NONE;
        ui.recoverTough_ = recoverValues_[T];
        ui.recoverStamina_ = recoverValues_[S];
        ui.recoverYaruki_ = recoverValues_[Y];
        ui.isRecoverTough_ = isVisibleRecoverValueNums_[T];
        ui.isRecoverStamina_ = isVisibleRecoverValueNums_[S];
        ui.isRecoverYaruki_ = isVisibleRecoverValueNums_[Y];
        ui.recover_tough.dy = ui.recover_stamina.dy = ui.recover_yaruki.dy = recoverUpY_;
    }

    /// <summary>The weight change beside "kg": a plus sign only above 0 (+1.5, 0, -0.5).</summary>
    public static string FormatWeightPlus(float kilograms)
    {
        string plain = kilograms.ToString(CultureInfo.InvariantCulture);
        return kilograms > 0 ? "+" + plain : plain;
    }

    /// <summary>A gain as its change text: a sign before a gain of 0 or more; a weight in kilograms in its shortest form (1.5, 2, -0.3).</summary>
    public static string FormatGain(PARAM param, int gain)
    {
        string number = param == PARAM.WEIGHT ? (gain / 10m).ToString(CultureInfo.InvariantCulture) : gain.ToString(CultureInfo.InvariantCulture);
        return gain < 0 ? number : "+" + number;
    }
}
