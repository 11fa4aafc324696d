/*
 * Draws the main debug page and carries out its actions on the running play. _initMain collects
 * the balloon texts and makes the row delegates once, and DrawMain then declares the rows on each
 * draw and paints the balloon and two guide lines. The delegates fetch the play's objects when
 * they are called, so they act on whatever PlayShown returns at that time. Actions on the game
 * form go through _gameForm and are passed over when there is none.
 */
using System;
using data;
using ext.util;
using form;
using game;
using state;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using SIDE = ext.util.EnumData.TOWN_SIDE;

namespace ui.debug;

// The main page: the calendar, the money, the town's width, the jump to the ending, the unlocking of
// everything, the last opponent's level and the balloon test.
public partial class DebugForm
{
    /// <summary>Where the main page's test balloon stands.</summary>
    public const int BALLOON_X = 100;

    public const int BALLOON_Y = 210;

    /// <summary>
    /// Written as eight hex digits the value is larger than int can hold, so the constant needs
    /// unchecked to compile; the bits are kept and the number becomes negative.
    /// </summary>
    private const int BALLOON_COLOR = unchecked((int)0xFF0C45FB);
    private const int GUIDE_COLOR = unchecked((int)0xFFFF0000);

    /// <summary>
    /// Empty until _initMain fills it. DrawMain indexes it without a test, so drawing before that
    /// would throw.
    /// </summary>
    private string[] fukidashiTests_ = Array.Empty<string>();
    private int fukidashiId_;
    private Balloon balloon_ = null!;

    // Made once: the rows are declared anew every frame.
    private Func<long> getYear_ = null!;
    private Action<long> addYear_ = null!;
    private Func<long> getMonth_ = null!;
    private Action<long> setMonth_ = null!;
    private Func<long> getMoney_ = null!;
    private Action<long> setMoney_ = null!;
    private Func<long> getSmile_ = null!;
    private Action<long> setSmile_ = null!;
    private Action[] addTownSide_ = null!;
    private Action gotoEnding_ = null!;
    private Action unlockAll_ = null!;
    private Func<long> getExhibition_ = null!;
    private Action<long> setExhibition_ = null!;
    private Func<long> getFukidashi_ = null!;
    private Action<long> setFukidashi_ = null!;

    /// <summary>The texts the balloon row runs through.</summary>
    public int FukidashiCount => fukidashiTests_.Length;

    /// <summary>The text the main page's balloon shows.</summary>
    public string BalloonText => balloon_.Text;

    /// <summary>
    /// Reads the resident and building tables, which must be loaded by then. Texts for residents or
    /// buildings are gathered only here, so later changes to the tables do not reach the balloon
    /// row.
    /// </summary>
    private void _initMain()
    {
        var texts = new System.Collections.Generic.List<string>
        {
            "ロードワーク行ってきまーす",
            "試合したいなぁ",
            LT("新技習得中 <0>%", 100) ?? "",
        };
        // Adds four texts per resident, and the next loop two per building, after the three fixed
        // ones. With 10 residents and 5 buildings the row would run through 3 + 40 + 10 = 53
        // texts.
        for (ResidentData.ID id = 0; (int)id < Data.residentData!.Length; id++)
        {
            ResidentData r = ResidentData.Get(id);
            texts.Add(r.talkSpring);
            texts.Add(r.talkSummer);
            texts.Add(r.talkAutumn);
            texts.Add(r.talkWinter);
        }
        for (BuildingData.ID id = 0; (int)id < Data.buildingData!.Length; id++)
        {
            BuildingData b = BuildingData.Get(id);
            texts.Add(b.talkWelcome);
            texts.Add(b.talkGoodbye);
        }
        fukidashiTests_ = texts.ToArray();
        balloon_ = new Balloon("", BALLOON_COLOR);

        getYear_ = () => PlayShown.Calendar.Year;
        // The value is not used: each step is one more year, with its twelve monthly steps.
        addYear_ = _ => PlayShown.Calendar.AddYear();
        getMonth_ = () => (long)PlayShown.Calendar.Month;
        setMonth_ = v =>
        {
            // SetDate takes the whole date, so the present year and week are handed back with the
            // new month.
            ManagerTime time = PlayShown.Calendar;
            time.SetDate(time.Year, (EnumData.MONTH)v, time.Week);
        };
        getMoney_ = () => PlayShown.Company.Money;
        setMoney_ = v => PlayShown.Ledger.SetMoney(v);
        getSmile_ = () => PlayShown.Company.SmilePoint;
        // The row allows values up to long.MaxValue, but the points are an int. Capping before the
        // cast makes 3,000,000,000 end as 2,147,483,647 and not wrap to a negative number.
        setSmile_ = v => PlayShown.Ledger.SetSmilePoint((int)Math.Min(v, int.MaxValue));
        // DrawMain picks these by position, 0 for the left side and 1 for the right.
        addTownSide_ = new Action[] { () => _addTownSide(SIDE.LEFT), () => _addTownSide(SIDE.RIGHT) };
        // The last week of the tenth year: the month's end that follows brings the ending.
        gotoEnding_ = () => PlayShown.Calendar.SetDate(10, EnumData.MONTH._3, 3);
        unlockAll_ = UnlockAll;
        // Reads 0 while there is no game form, and the setter below then does nothing.
        getExhibition_ = () => _gameForm()?.ExhibitionLevel ?? 0;
        setExhibition_ = v =>
        {
            if (_gameForm() is GameForm game)
            {
                game.ExhibitionLevel = (int)v;
            }
        };
        getFukidashi_ = () => fukidashiId_;
        setFukidashi_ = v => fukidashiId_ = (int)v;
    }

    /// <summary>
    /// Null when the application data is of another type or its game form is not set, so callers
    /// must be ready for that.
    /// </summary>
    private static GameForm? _gameForm() => (velmo.framework.VfAppData.GetInstance() as AppData)?.frmGame_ as GameForm;

    private static void _addTownSide(SIDE side)
    {
        // The building number is raised first, so that the form works out the town's size from the
        // new count.
        ManagerBuilding.GetInstance().AddBuildingNum(side);
        _gameForm()?.UpdateTownSize();
    }

    /// <summary>The main page's rows, its balloon and the two guide lines.</summary>
    public void DrawMain(Graphics g)
    {
        nameId_ = 0;
        ManagerTime time = PlayShown.Calendar;
        // The text is one above the stored year, and the lower bound is the stored year itself.
        // For a stored 3 the row shows 4 and cannot go below 3, which fits a setter that can only
        // add a year.
        engine_.AddValue(ExchangeName("年"), _num(time.Year + 1), time.Year, 999, 1, getYear_, addYear_);
        // The row edits the month's position from 0 to 11, while the text comes from the table of
        // displayed month numbers.
        engine_.AddValue(ExchangeName("月"), _num(EnumData.MONTH_DISP_NUM[time.Month]), 0, 11, 1, getMonth_, setMonth_);
        OwnCompany company = PlayShown.Company;
        engine_.AddValue(ExchangeName("資金"), YEN(company.Money, true), -100000, long.MaxValue, 100000, getMoney_, setMoney_);
        engine_.AddValue(ExchangeName("スマイル"), _num(company.SmilePoint), 0, long.MaxValue, 1, getSmile_, setSmile_);
        ManagerBuilding buildings = ManagerBuilding.GetInstance();
        engine_.AddButton(ExchangeName(_join("街の左", _num(buildings.GetBuildingNum(SIDE.LEFT)))), addTownSide_[0]);
        engine_.AddButton(ExchangeName(_join("街の右", _num(buildings.GetBuildingNum(SIDE.RIGHT)))), addTownSide_[1]);
        engine_.AddButton(ExchangeName("いきなりｴﾝﾃﾞｨﾝｸﾞ"), gotoEnding_);
        engine_.AddButton(ExchangeName("全ﾛｯｸ解除"), unlockAll_);
        engine_.AddValue(ExchangeName("最後の敵Lv"), _num(getExhibition_()), 0, 98, 1, getExhibition_, setExhibition_);
        engine_.AddValue(ExchangeName("フキダシ"), _num(fukidashiId_), 0, fukidashiTests_.Length - 1, 1, getFukidashi_, setFukidashi_);

        // Set after the rows on each draw, so the balloon follows the chosen index. The row's
        // upper bound, the number of texts less one, keeps the index inside the array.
        balloon_.Text = fukidashiTests_[fukidashiId_];
        balloon_.Draw(g, BALLOON_X, BALLOON_Y);
        VfGameView? view = VfGameView.GetInstance();
        int width = view?.GetGameWidth() ?? VfGameView.GAME_WIDTH;
        int height = view?.GetGameHeight() ?? VfGameView.GAME_WIDTH;
        // The same distance is taken from both edges: an inset of 10 on a width of 240 puts the
        // lines at 10 and 230.
        int inset = DebugDispOffsetX;
        g.DrawLine(inset, 0, inset, height, 1, GUIDE_COLOR);
        g.DrawLine(width - inset, 0, width - inset, height, 1, GUIDE_COLOR);
    }

    /// <summary>Opens every menu, both town expansions, every class and everything a play discovers.</summary>
    public static void UnlockAll()
    {
        GameForm? game = _gameForm();
        for (int i = 0; i < (int)EnumData.MAIN_MENU.MAX_ID; i++)
        {
            // Without a game form the menus are passed over, but everything below is still
            // unlocked.
            game?.UnlockMainMenu((EnumData.MAIN_MENU)i);
        }
        ManagerBoundary.GetInstance().UnlockExtensionButton(SIDE.LEFT);
        ManagerBoundary.GetInstance().UnlockExtensionButton(SIDE.RIGHT);
        OwnCompany company = PlayShown.Company;
        company.EnableMakeMatch();
        for (EnumData.MATCH_CLASS c = EnumData.MATCH_CLASS.FLY; c <= EnumData.MATCH_CLASS.NOT_DIF; c++)
        {
            // The end value is not a class to open, so it is passed over should it lie between the
            // two bounds.
            if (c != EnumData.MATCH_CLASS.MAX)
            {
                company.OpenMatchClass(c);
            }
        }
        for (int i = 0; i < Data.equipmentData!.Length; i++)
        {
            PlayShown.Equipment.SetDiscover((EquipmentData.ID)i, true);
        }
        for (int i = 0; i < Data.fitnessCharaData!.Length; i++)
        {
            PlayShown.FitnessMembers.SetAppearEnable((FitnessCharaData.ID)i, true);
        }
        _discoverTools(ToolRecords.BoxingTools, Data.boxingToolData!.Length);
        _discoverTools(ToolRecords.Baths, Data.bathData!.Length);
        _discoverTools(ToolRecords.Foods, Data.foodData!.Length);
        RivalRecords rivals = PlayShown.Rivals;
        for (int i = 0; i < Data.enemyCharaData!.Length; i++)
        {
            // The index equal to MAX_ID is left out here, as it is in DrawEnemy.
            if (i != (int)EnemyCharaData.ID.MAX_ID)
            {
                rivals.SetDiscovery((EnemyCharaData.ID)i, true);
            }
        }
        PRLevels levels = PlayShown.PRLevels;
        for (int i = 0; i < Data.pRData!.Length; i++)
        {
            levels.SetDiscovery((PRData.ID)i, true);
        }
    }

    /// <summary>
    /// Marks each tool as found and raises its number to at least one. A tool with none goes to 1,
    /// while one with 3 keeps its 3, so running it again changes nothing more.
    /// </summary>
    private static void _discoverTools(ToolRecords tools, int count)
    {
        for (int i = 0; i < count; i++)
        {
            ToolRecord tool = tools[i];
            tool.SetFoundByHand(true);
            if (tool.Num < 1)
            {
                tool.SetNumByHand(1);
            }
        }
    }
}
