using System;
using System.Globalization;
using ext.util;
using game;
using MyFormEditor;
using state;
using velmo.quarn.graphics;
using surface;
using velmo.quarn;
using velmo.quarn.ui;
using Editor = MyFormEditor.ResourceManagerExtension;
using MAIN_ICON_KIND = ext.util.EnumData.MAIN_ICON_KIND;
using TimeLineEventId = form.GameMain.TimeLineEventId;

namespace form;

/// <summary>
/// The head-up display over the town: the date, the season and the time of day, the money, the smile
/// points and the gym's popularity, each kept in step with the company and the calendar. A changed
/// number counts toward its new value over 30 updates instead of jumping; the star, coin and smile
/// icons report where they were drawn, which is where the gain icons fly. The game form owns one for
/// the whole play: it updates it, draws it over the town and forwards touches to it.
/// </summary>
/// <remarks>
/// The counts step once per frame of the program (<see cref="CountToNow"/>), not per step of the town nor
/// per paint: a town stepped twice a frame counts at the same pace, they count on under a screen, and the
/// figures saved with the play are the same whether or not its frames were painted.
/// Every text is made again only when its value changed, so a settled display allocates nothing; the
/// counting money and smile points draw their digits without making strings at all.
/// </remarks>
public partial class GameMainSub : SubFormLayout
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly GameMain ui_;

    /// <summary>Paints a count lasts; its last one shows the target.</summary>
    public const int COUNT_FRAMES = 30;

    private const int IDLE = state.ShownFigures.IDLE;
    private const int TOP_LEVEL_INDEX = 8;

    private const int FONT_MONEY = 12, FONT_MONEY_COUNTING = 13;
    private const int FONT_GYM_EXP = 9, FONT_GYM_EXP_COUNTING = 10;
    private const int FONT_SMILE = 11, FONT_SMILE_COUNTING = 12;

    // The dots after "セーブ中", one to three, made once.
    private static readonly string[] SAVING_DOTS = { ".", "..", "..." };

    private readonly LayoutNode moneyNode_, gymExpNode_, smileNode_;

    private long money_;
    private int smilePoint_;
    // The count running is a gain of one point, shown at once.
    private bool smileOneAtOnce_;
    private int starPoint_;
    private bool isVisibleStarMax_;
    private int moneyIconX_;

    private int moneyCounter_ = IDLE;
    private long oldDispMoney_ = -1;
    private int gymExpCounter_ = IDLE;
    private int oldGymExp_ = -1;
    private int smilePointCounter_ = IDLE;
    private int oldSmilePoint_ = -1;
    private int savingCounter_ = -1;
    private bool isVisibleSaving_;

    // What the texts were made from, so that each is made again only when its value moves.
    private long shownMoney_ = long.MinValue;
    private int shownSmile_ = int.MinValue;
    private int shownYear_ = -1, shownMonth_ = -1, shownWeek_ = -1;
    private readonly Font measure_ = new Font();
    private readonly int moneyVar_, smileVar_;
    // The money's digits as the coin's place is measured from, written afresh each paint without a string.
    private readonly char[] moneyDigits_ = new char[MAX_DIGITS];
    private long measuredMoney_ = long.MinValue;
    private int measuredMoneySize_ = -1;

    // The mini map: its inner area as last drawn, the camera's cursor in it, and the finger on it.
    private const int MINI_MAP_MARGIN = 136;
    private int mapX_ = -1, mapY_ = -1, mapW_ = -1, mapH_ = -1;
    private int mapCursorX_, mapCursorW_ = 16;
    private bool isVisibleMiniMap_, isVisibleBg_;
    private bool isTouchDown_, isTouchWindow_;
    private int oldTouchX_ = -1, oldTouchY_ = -1;

    private readonly int[] iconX_ = new int[(int)MAIN_ICON_KIND.MAX_ID];
    private readonly int[] iconY_ = new int[(int)MAIN_ICON_KIND.MAX_ID];
    private readonly bool[] iconDrawn_ = new bool[(int)MAIN_ICON_KIND.MAX_ID];

    public GameMainSub()
        : base(GameMain.LAYOUT)
    {
        ui_ = new GameMain(this);
        moneyNode_ = ui_.money;
        gymExpNode_ = ui_.gym_exp;
        smileNode_ = ui_.smile_points;
        moneyVar_ = TextVariableIndex(nameof(ui_.moneyText_));
        smileVar_ = TextVariableIndex(nameof(ui_.smilePointText_));
        Init();
        // The town's own key control takes the arrows and the decide key; the display's buttons answer
        // touches only, so a key that opens a room never opens a boxer card's screen over it too.
        if (keyFocus_ != null)
        {
            keyFocus_.IsEnable = false;
            keyFocus_.IsVisible = false;
        }
        GotoTimeLineFrame(TimeLineEventId.NOT_SELECT, false);
        moneyNode_.fontSize = FONT_MONEY;
        gymExpNode_.fontSize = FONT_GYM_EXP;
        smileNode_.fontSize = FONT_SMILE;
        _refreshTexts();
    }

    /// <summary>The owner, asked for the screens behind the buttons and for the save; none leaves them inert.</summary>
    public IGameMainHost? Host { get; set; }

    /// <summary>Where the star, coin and smile icons were last drawn, in screen pixels (0 before their first paint).</summary>
    public int IconX(MAIN_ICON_KIND kind) => iconX_[(int)kind];

    public int IconY(MAIN_ICON_KIND kind) => iconY_[(int)kind];

    /// <summary>
    /// The end of a gain icon's flight: where the counter of <paramref name="kind"/> was last drawn;
    /// false until it has been drawn once, so that no icon flies to the corner of a display not yet shown.
    /// </summary>
    public bool TryGetIconTarget(MAIN_ICON_KIND kind, out int x, out int y)
    {
        int k = (int)kind;
        bool known = k >= 0 && k < iconDrawn_.Length && iconDrawn_[k];
        x = known ? iconX_[k] : 0;
        y = known ? iconY_[k] : 0;
        return known;
    }

    // The figures as they stand at this frame: read under a screen nobody paints, they are brought up to it first.
    public long DispMoney
    {
        get
        {
            CountToNow();
            return money_;
        }
    }

    public int DispSmilePoint
    {
        get
        {
            CountToNow();
            return smilePoint_;
        }
    }

    public int DispGymExp
    {
        get
        {
            CountToNow();
            return ui_.gymExp_;
        }
    }

    public int MoneyCounter
    {
        get
        {
            CountToNow();
            return moneyCounter_;
        }
    }

    public int SmilePointCounter
    {
        get
        {
            CountToNow();
            return smilePointCounter_;
        }
    }

    public int GymExpCounter
    {
        get
        {
            CountToNow();
            return gymExpCounter_;
        }
    }

    public int FontSizeMoney => moneyNode_.fontSize;

    public int FontSizeSmilePoint => smileNode_.fontSize;

    public int FontSizeGymExp => gymExpNode_.fontSize;

    public int MoneyIconX => moneyIconX_;

    /// <summary>The date as shown, " 1年 4月1週" at the start of a play.</summary>
    public string? DateText => ui_.date_;

    public string? MoneyText
    {
        get
        {
            CountToNow();
            return ui_.moneyText_;
        }
    }

    /// <summary>The smile points as the display draws them at this frame.</summary>
    public string? SmilePointText
    {
        get
        {
            CountToNow();
            return ui_.smilePointText_;
        }
    }

    public bool IsSaving => isVisibleSaving_;

    public bool IsVisibleStarMax => isVisibleStarMax_;

    public int StarPoint => starPoint_;

    public void SetDispMoney(long money)
    {
        money_ = money;
        _refreshTexts();
    }

    public void SetDispSmilePoint(int smilePoint)
    {
        smilePoint_ = smilePoint;
        _refreshTexts();
    }

    /// <summary>
    /// The company's money or smile points or the gym's popularity changed: the counts start from what is
    /// on display. A gain of exactly one smile point shows at once, yet still marks the count's font.
    /// </summary>
    public void UpdateValue()
    {
        CountToNow();
        OwnCompany company = PlayShown.Company;
        if (money_ != MoneyToShow(company))
        {
            oldDispMoney_ = money_;
            moneyCounter_ = 0;
        }
        Building? gym = _gym();
        int exp = gym?.Exp ?? 0;
        if (ui_.gymExp_ != exp)
        {
            oldGymExp_ = ui_.gymExp_;
            gymExpCounter_ = 0;
        }
        int smile = SmileToShow(company);
        if (smilePoint_ != smile)
        {
            oldSmilePoint_ = smilePoint_;
            smileOneAtOnce_ = smile == smilePoint_ + 1;
            if (smileOneAtOnce_)
            {
                oldSmilePoint_ = smile;
            }
            smilePointCounter_ = 0;
            // The count starts from the figure on display: the new one shows only as the count reaches it.
            smilePoint_ = oldSmilePoint_;
        }
        _stars(gym);
        _refreshTexts();
    }

    /// <summary>
    /// The gym's rank alone, as it stands: a loaded play's company refreshes the display before its town
    /// is read, and the counters then shown must stay as they were saved.
    /// </summary>
    public void UpdateStars()
    {
        _stars(_gym());
        _refreshTexts();
    }

    private void _stars(Building? gym)
    {
        int level = gym == null ? 0 : (int)gym.Level;
        if (level > TOP_LEVEL_INDEX)
        {
            isVisibleStarMax_ = true;
            ui_.starExp_ = 1;
        }
        else
        {
            starPoint_ = level < 0 ? 0 : level;
            isVisibleStarMax_ = false;
            ui_.starExp_ = gym == null ? 0 : gym.GetPopularExpRate();
        }
        ui_.starText_ = starPoint_ + 1;
        ui_.star_level.isVisible = !isVisibleStarMax_;
        ui_.star_max.isVisible = isVisibleStarMax_;
    }

    public override bool Update()
    {
        ManagerTime time = PlayShown.Calendar;
        _showDate(time);
        ui_.sebFrameTimeZoneIcon_ = EnumData.GYM_COURSE_TIME_ZONE_FRAME_ID[time.GymCourse];
        ui_.timeZoneRate_ = time.TimeZoneRate;
        ui_.frameIdSeasonIcon_ = EnumData.SEASON_FRAME_ID_ICON[time.Season];

        OwnCompany company = PlayShown.Company;
        ui_.pr_guide_icon.isVisible = company.PRIdLevelUp == data.PRData.ID.MAX && (IsAnyPRActivityOpen?.Invoke() ?? false);
        ui_.sidewalkToolNum_ = company.GetSideWalkToolNum();
        ui_.guide_icon.isVisible = ui_.sidewalkToolNum_ > 0;
        if (ITownHost.Current != null)
        {
            Camera camera = Camera.GetInstance(Camera.FORM_ID.GAME);
            float scale = GetMiniMapScale();
            mapCursorW_ = (int)(scale * camera.GetGameWidth());
            mapCursorX_ = (int)(scale * -camera.MinX - scale * camera.CamX);
        }
        _updateBoxerCards();
        bool result = base.Update();
        _updateBoxerFloors();
        return result;
    }

    /// <summary>
    /// The date and the boxer cards brought up to the play, with nothing else of the display's step:
    /// through a week's end, which the display does not step, the screens it brings show over the week
    /// it has turned to and over the cards as that week's end leaves them.
    /// </summary>
    public void ShowWeek()
    {
        _showDate(PlayShown.Calendar);
        _updateBoxerFloors();
    }

    private void _showDate(ManagerTime time)
    {
        int year = time.Year + 1, month = EnumData.MONTH_DISP_NUM[time.Month], week = time.Week + 1;
        if (year != shownYear_ || month != shownMonth_ || week != shownWeek_)
        {
            shownYear_ = year;
            shownMonth_ = month;
            shownWeek_ = week;
            ui_.year_ = string.Format(CultureInfo.InvariantCulture, "{0,2}", year);
            ui_.month_ = string.Format(CultureInfo.InvariantCulture, "{0,2}", month);
            ui_.week_ = week;
            ui_.date_ = ui_.year_ + "年" + ui_.month_ + "月" + week.ToString(CultureInfo.InvariantCulture) + "週";
        }
    }

    /// <summary>
    /// Whether some PR activity is discovered and below its top level; the PR records answer it. Until
    /// they are set the PR guide icon stays hidden.
    /// </summary>
    public System.Func<bool>? IsAnyPRActivityOpen { get; set; }

    // The program's frame the counts were last brought up to; -1 until they first are.
    private long countedFrame_ = -1;

    /// <summary>
    /// The counts stepped on to the program's frame now, one step a frame: the game form's update, a paint,
    /// a change of the figures and a save each bring them up to it first, so that at every frame they
    /// stand the same whether or not its frames were painted, and count on under a screen over the town.
    /// </summary>
    public void CountToNow()
    {
        long now = LibraryContext.Current.Engine?.Time.FrameCount ?? -1;
        if (now < 0)
        {
            return;
        }
        for (long frame = countedFrame_; frame >= 0 && frame < now && _isCounting; frame++)
        {
            StepCounts();
        }
        countedFrame_ = now;
    }

    /// <summary>
    /// The smile points the display shows: the company's, less those still to be told of, by the screens
    /// that will say them (a gain's panel behind a talk's pages) and by the photo collection's message.
    /// </summary>
    public static int SmileToShow(OwnCompany company) => company.SmilePointTold - _untold().Smile;

    /// <summary>The money the display shows: the company's, less what the screens still to come up will say (a money panel behind a talk).</summary>
    public static long MoneyToShow(OwnCompany company) => company.Money - _untold().Money;

    // What the screens on the stack have still to tell of.
    private static (int Smile, long Money) _untold()
    {
        (int smile, long money) = (0, 0L);
        velmo.framework.ui.FormManager forms = velmo.framework.ui.FormManager.GetInstance();
        for (int i = forms.GetFormsNum() - 1; i >= 0; i--)
        {
            if (forms.GetForm(i) is IToldGain gain)
            {
                smile += gain.SmileUntold;
                money += gain.MoneyUntold;
            }
        }
        return (smile, money);
    }

    private bool _isCounting => moneyCounter_ != IDLE || gymExpCounter_ != IDLE || smilePointCounter_ != IDLE;

    /// <summary>
    /// The counts one step on toward the company's figures, each shown in its counting size while it
    /// counts: the shown figures are saved with the play, so they follow its frames, never how many of
    /// them were painted.
    /// </summary>
    public void StepCounts()
    {
        OwnCompany company = PlayShown.Company;
        long money = MoneyToShow(company);
        // As with the smile points below: a gain credited before its panel stands over the town waits for it.
        if (moneyCounter_ == 0 && money == oldDispMoney_)
        {
            moneyCounter_ = IDLE;
        }
        moneyNode_.fontSize = moneyCounter_ == IDLE ? FONT_MONEY : FONT_MONEY_COUNTING;
        if (moneyCounter_ != IDLE)
        {
            money_ = MyMath.GetPosByCos(COUNT_FRAMES, moneyCounter_, oldDispMoney_, money);
            moneyCounter_ = _advance(moneyCounter_);
        }
        gymExpNode_.fontSize = gymExpCounter_ == IDLE ? FONT_GYM_EXP : FONT_GYM_EXP_COUNTING;
        if (gymExpCounter_ != IDLE)
        {
            ui_.gymExp_ = MyMath.GetPosByCos(COUNT_FRAMES, gymExpCounter_, oldGymExp_, _gym()?.Exp ?? 0);
            gymExpCounter_ = _advance(gymExpCounter_);
        }
        int smile = SmileToShow(company);
        // A gain credited as its screen is made, before that screen stands over the town, leaves nothing
        // to count until the screen comes up.
        if (smilePointCounter_ == 0 && !smileOneAtOnce_ && smile == oldSmilePoint_)
        {
            smilePointCounter_ = IDLE;
        }
        smileNode_.fontSize = smilePointCounter_ == IDLE ? FONT_SMILE : FONT_SMILE_COUNTING;
        if (smilePointCounter_ != IDLE)
        {
            smilePoint_ = MyMath.GetPosByCos(COUNT_FRAMES, smilePointCounter_, oldSmilePoint_, smile);
            smilePointCounter_ = _advance(smilePointCounter_);
        }
        _refreshTexts();
    }

    /// <summary>Draws the figures as the counts stand at this frame.</summary>
    public override void Draw(Graphics g)
    {
        CountToNow();
        if (!digitsPrepared_)
        {
            digitsPrepared_ = true;
            _prepareDigits(g);
        }
        if (isVisibleSaving_)
        {
            savingCounter_++;
            if (savingCounter_ >= 2 * cfg.MyConfig.FPS)
            {
                isVisibleSaving_ = false;
            }
            ui_.strSaving_ = SAVING_DOTS[savingCounter_ / 5 % 3];
            ui_.saving_notice.isVisible = isVisibleSaving_;
        }
        _refreshTexts();
        // The coin sits left of the digits, measured in the money's own size when the amount or the size changed.
        if (money_ != measuredMoney_ || moneyNode_.fontSize != measuredMoneySize_)
        {
            measuredMoney_ = money_;
            measuredMoneySize_ = moneyNode_.fontSize;
            g.PushFont(moneyNode_.fontSize);
            int digits = WriteDigits(money_, ',', moneyDigits_);
            moneyIconX_ = -g.GetFont(measure_).PlainStringWidth(moneyDigits_.AsSpan(0, digits)) - 40;
            g.PopFont();
        }
        ui_.money_icon.dx = moneyIconX_;
        ui_.mini_map_frame.width = ui_.map_figure.width = GetGameWidth() - MINI_MAP_MARGIN;
        base.Draw(g);
    }

    // The counts' digits, in their resting and counting sizes, are made at the first paint: a count
    // shows its sizes and digits one by one as money or points come in, each a glyph made in the day;
    // the money's unit follows its digits in both sizes.
    private bool digitsPrepared_;
    private static readonly int[] COUNT_SIZES = { FONT_MONEY, FONT_MONEY_COUNTING, FONT_GYM_EXP, FONT_GYM_EXP_COUNTING, FONT_SMILE, FONT_SMILE_COUNTING };
    private const string COUNT_CHARS = "0123456789,-円";

    private void _prepareDigits(Graphics g)
    {
        foreach (int size in COUNT_SIZES)
        {
            g.PushFont(size);
            g.GetFont(measure_).PlainStringWidth(COUNT_CHARS);
            g.PopFont();
        }
    }

    private static int _advance(int counter) => counter + 1 >= COUNT_FRAMES ? IDLE : counter + 1;

    private void _refreshTexts()
    {
        // Set as numbers: the counts draw their digits without a string, which is made only when read.
        if (money_ != shownMoney_)
        {
            shownMoney_ = money_;
            SetVarTextNumber(moneyVar_, money_);
        }
        if (smilePoint_ != shownSmile_)
        {
            shownSmile_ = smilePoint_;
            SetVarTextNumber(smileVar_, smilePoint_);
        }
    }

    private static ManagerBuilding _town() => ManagerBuilding.GetInstance();

    private static Building? _gym() => _town().GetBuilding(data.BuildingData.ID.GYM);

    /// <summary>Whether the boxer cards are painted plates first, then their pictures and texts (the default), where that shows the same.</summary>
    public bool CardsInParts { get; set; } = true;

    protected override bool PaintsModulesInParts => CardsInParts;

    // ---- icon targets ----

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        switch ((GameMain.Hook)hook)
        {
            case GameMain.Hook.Star:
                _drawStar(data);
                break;
            case GameMain.Hook.MoneyIcon:
                _drawMoneyIcon(data);
                break;
            case GameMain.Hook.SmileIcon:
                _drawSmileIcon(data);
                break;
            case GameMain.Hook.Map:
                _drawMap(data);
                break;
        }
    }

    private void _drawStar(OnDrawData data) => _icon(MAIN_ICON_KIND.COMPANY_RANK, data);

    private void _drawMoneyIcon(OnDrawData data) => _icon(MAIN_ICON_KIND.MONEY, data);

    private void _drawSmileIcon(OnDrawData data) => _icon(MAIN_ICON_KIND.SMILE, data);

    private void _icon(MAIN_ICON_KIND kind, OnDrawData data)
    {
        iconX_[(int)kind] = (int)data.X;
        iconY_[(int)kind] = (int)data.Y;
        iconDrawn_[(int)kind] = true;
    }

    // ---- what the owner calls ----

    /// <summary>True while the main menu is open: the tiles cover the town and the mini map gives way.</summary>
    public void SetVisibleBg(bool isVisible)
    {
        isVisibleBg_ = isVisible;
        ui_.mini_map.isVisible = isVisibleMiniMap_ && !isVisibleBg_;
        GotoTimeLineFrame(isVisible ? TimeLineEventId.PAUSE : TimeLineEventId.NOT_SELECT, false);
    }

    /// <summary>The mini map shows once the town has grown past its smallest size.</summary>
    public bool IsVisibleMiniMap
    {
        set
        {
            isVisibleMiniMap_ = value;
            ui_.mini_map.isVisible = isVisibleMiniMap_ && !isVisibleBg_;
        }
    }

    public int MapCursorX => mapCursorX_;

    public int MapCursorW => mapCursorW_;

    /// <summary>Map pixels per town unit; 0 for a town with no width.</summary>
    public float GetMiniMapScale()
    {
        Camera camera = Camera.GetInstance(Camera.FORM_ID.GAME);
        int span = camera.MaxX - camera.MinX;
        return span <= 0 ? 0 : mapW_ / (float)span;
    }

    /// <summary>A finger at screen x on the map centres the cursor there and moves the camera with it.</summary>
    public void UpdateMiniMap(int x, int y)
    {
        if (x >= mapX_ + mapW_)
        {
            return;
        }
        float scale = GetMiniMapScale();
        if (scale <= 0)
        {
            return;
        }
        Camera camera = Camera.GetInstance(Camera.FORM_ID.GAME);
        mapCursorX_ = x - mapX_ - mapCursorW_ / 2;
        camera.SetX((int)(-mapCursorX_ / scale - camera.MinX));
    }

    /// <summary>The frame's inner area, the camera's cursor, and a mark for every building put up.</summary>
    private void _drawMap(OnDrawData data)
    {
        Graphics g = data.G;
        mapX_ = (int)data.x_ + 4;
        mapY_ = (int)data.y_;
        mapW_ = data.width_ - 6;
        mapH_ = data.height_;
        ResourceManager? pack = Resource.game;
        if (pack == null)
        {
            return;
        }
        if (LayoutPacks.GetImage(LayoutPacks.Find("game"), (int)Res.RESGAME_IMG.MINIMAP_MAIN00) is Image cursor)
        {
            g.DrawScaledImage(cursor, mapX_ + mapCursorX_, mapY_ - 1, mapCursorW_, mapH_, 0, 0, 8, 24);
        }
        Camera camera = Camera.GetInstance(Camera.FORM_ID.GAME);
        float scale = GetMiniMapScale();
        ManagerBuilding buildings = _town();
        for (int id = 0; id < (int)global::data.BuildingData.ID.MAX; id++)
        {
            Building? b = buildings.GetBuilding((global::data.BuildingData.ID)id);
            if (b == null || !b.IsBuilded)
            {
                continue;
            }
            int frame = System.Math.Max(0, b.GetBuildingData().frameIdIcon_);
            int x = (int)(scale * (b.GetLeftX() + 120 - camera.MinX)) + mapX_ - 5;
            Editor.DrawSebImg(pack, g, x, mapY_ + (mapH_ - 10) / 2, (int)Res.RESGAME_SEB.MINIMAP_ICON_10, frame, -1, -1, 100,
                Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, Graphics.FLIP_NONE, Editor.SEB_ORIGIN_KIND.CENTER);
        }
    }

    /// <summary>A finger put on the map drops the lock-on and takes the camera to it.</summary>
    public override bool OnTouch(CUSTOM_KEY_ID customKeyId)
    {
        if (customKeyId == CUSTOM_KEY_ID.MINI_MAP)
        {
            isTouchWindow_ = true;
            ITownHost.Current?.ReleaseLockOn();
            if (oldTouchX_ >= 0)
            {
                UpdateMiniMap(oldTouchX_, oldTouchY_);
            }
        }
        base.OnTouch(customKeyId);
        return false;
    }

    /// <summary>
    /// While a finger is on the map its moves steer the camera; the first move after an enter is swallowed.
    /// True when the event was taken.
    /// </summary>
    public override bool OnTouchEvent(TouchEvent e)
    {
        bool taken = false;
        switch (e.type)
        {
            case TouchEvent.TYPE_UP:
                isTouchWindow_ = false;
                oldTouchX_ = -1;
                oldTouchY_ = -1;
                break;
            case TouchEvent.TYPE_ENTER:
                isTouchDown_ = true;
                taken = true;
                break;
            case TouchEvent.TYPE_DOWN:
            case TouchEvent.TYPE_MOVE:
            case TouchEvent.TYPE_GRID_DRAG:
            case TouchEvent.TYPE_ON:
                if (isTouchWindow_ && !Camera.GetInstance(Camera.FORM_ID.GAME).IsTouchDragCamera)
                {
                    if (isTouchDown_)
                    {
                        isTouchDown_ = false;
                        taken = true;
                    }
                    else
                    {
                        UpdateMiniMap(e.x, e.y);
                        oldTouchX_ = e.x;
                        oldTouchY_ = e.y;
                    }
                }
                break;
        }
        base.OnTouchEvent(e);
        return taken;
    }

    /// <summary>The boxer cards, the swap button and the guide icons show only while the game form is the top form.</summary>
    public void SetVisibleAllBoxers(bool isVisible) => (ui_.guide_corner.isVisible, ui_.card_column.isVisible, overTown_) = (isVisible, isVisible, isVisible);

    // Whether the display stands over the town in front, not under a screen opened over it.
    private bool overTown_ = true;

    protected override bool DrawsKeyFocus => overTown_;

    /// <summary>A town character selected (or the selection dropped).</summary>
    public void StartTargetChara(Chara? chara) => GotoTimeLineFrame(chara != null ? TimeLineEventId.CHARA_INFO : TimeLineEventId.NOT_SELECT, false);

    /// <summary>Saves at once through the owner, then shows "セーブ中" with its dots for two seconds.</summary>
    public void StartAutoSave()
    {
        Host?.SaveNow();
        savingCounter_ = 0;
        isVisibleSaving_ = true;
        ui_.strSaving_ = SAVING_DOTS[0];
        ui_.saving_notice.isVisible = true;
    }

    public override bool OnClick(CUSTOM_KEY_ID keyId)
    {
        IGameMainHost? host = Host;
        if (host != null && host.IsSidewalkToolSettingMode)
        {
            return false;
        }
        switch (keyId)
        {
            case CUSTOM_KEY_ID.PR_BUTTON:
            case CUSTOM_KEY_ID.SIDEWALK_TOOL:
            case CUSTOM_KEY_ID.GYM_BOXER_0:
            case CUSTOM_KEY_ID.GYM_BOXER_1:
            case CUSTOM_KEY_ID.GYM_BOXER_2:
            case CUSTOM_KEY_ID.GYM_BOXER_3:
            case CUSTOM_KEY_ID.GYM_MEMBER_CHANGE:
                host?.OnHudButton(keyId);
                break;
        }
        return base.OnClick(keyId);
    }

    /// <summary>
    /// The counts' state, 48 bytes: money counter, start and shown (64-bit), the coin's x, then counter,
    /// start and shown of the gym's experience and of the smile points. A count saved while running
    /// resumes from its counter.
    /// </summary>
    public void SaveOrLoad(object stream)
    {
        bool loading = state.SaveOrLoad.IsLoading(stream);
        if (!loading)
        {
            CountToNow();
        }
        var shown = new state.ShownFigures
        {
            moneyCounter_ = moneyCounter_, oldDispMoney_ = oldDispMoney_, money_ = money_, moneyIconX_ = moneyIconX_,
            gymExpCounter_ = gymExpCounter_, oldGymExp_ = oldGymExp_, gymExp_ = ui_.gymExp_,
            smilePointCounter_ = smilePointCounter_, oldSmilePoint_ = oldSmilePoint_, smilePoint_ = smilePoint_,
        };
        shown.SaveOrLoad(stream);
        (moneyCounter_, oldDispMoney_, money_, moneyIconX_) = (shown.moneyCounter_, shown.oldDispMoney_, shown.money_, shown.moneyIconX_);
        (gymExpCounter_, oldGymExp_, ui_.gymExp_) = (shown.gymExpCounter_, shown.oldGymExp_, shown.gymExp_);
        (smilePointCounter_, oldSmilePoint_, smilePoint_) = (shown.smilePointCounter_, shown.oldSmilePoint_, shown.smilePoint_);
        // A loaded coin's place is measured again at the next paint, as every paint measured it before; a
        // loaded count goes on from the next frame.
        measuredMoney_ = long.MinValue;
        if (loading)
        {
            countedFrame_ = -1;
        }
        if (moneyCounter_ < IDLE || moneyCounter_ >= COUNT_FRAMES || gymExpCounter_ < IDLE || gymExpCounter_ >= COUNT_FRAMES
            || smilePointCounter_ < IDLE || smilePointCounter_ >= COUNT_FRAMES)
        {
            throw new System.IO.InvalidDataException("the head-up display's counters are out of range");
        }
        _refreshTexts();
    }
}
