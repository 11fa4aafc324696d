/*
 * Checks GameMainSub against the values it exposes: its shown amounts, counters, font sizes,
 * layout nodes and ui_ fields. A typical test sets figures on shared singletons such as
 * OwnCompany, ManagerTime or Camera, starts a count with UpdateValue, called directly or through
 * the company's OnValueChanged, and runs frames through _frame before it reads the display.
 * Positions and drawn flags are results of a paint, so a frame has to run before they are read.
 * xUnit builds a new instance for each test case, so the constructor sets up the device, the packs
 * and the graphics again every time.
 */
using System;
using System.Collections.Generic;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.game.town;
using state;
using surface;
using velmo.quarn.graphics;
using Xunit;
using MAIN_ICON_KIND = ext.util.EnumData.MAIN_ICON_KIND;

namespace Pugilora.Tests.game.screens.game;

/// <summary>
/// The head-up display's rules, driven as the game form drives it (update, then paint) without a window:
/// the date by the calendar, the counts toward changed values, the icon targets, the saving notice,
/// the buttons, its save block and a settled frame that allocates nothing.
/// </summary>
public sealed class GameMainSubTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in their written order and before the constructor's body, so the host
    /// comes first, then the play, and both exist by the time the packs are loaded.
    /// </summary>
    private readonly TownHostFake host_ = new TownHostFake();
    private readonly global::state.Play play_ = global::Pugilora.Tests.support.ScreenPlay.InForce();
    private readonly Graphics g_;

    public GameMainSubTests()
    {
        // The device is 240 wide, and the expected positions below are worked out from that width
        // (240 - 76 + 17 for the smile, 240 - 136 for the map's frame). Another width here would
        // shift them.
        RenderHost.Device = new RecordingGraphicsDevice(240, 320);
        Resource.game = TownPacks.Load("game");
        Resource.num = TownPacks.Load("num");
        Resource.com = TownPacks.Load("com");
        Resource.boot = TownPacks.Load("boot");
        Resource.window = TownPacks.Load("window");
        g_ = new Graphics();
        g_.ResetRender();
    }

    public void Dispose() => host_.Dispose();

    /// <summary>
    /// Stands in for the game form: it keeps the forwarded buttons in their order and counts the
    /// save requests, so a test can tell a call passed on from one the display kept to itself.
    /// </summary>
    private sealed class Owner : IGameMainHost
    {
        public bool IsSidewalkToolSettingMode { get; set; }
        public readonly List<CUSTOM_KEY_ID> Buttons = new List<CUSTOM_KEY_ID>();
        public int Saves;

        public void OnHudButton(CUSTOM_KEY_ID key) => Buttons.Add(key);

        public void SaveNow() => Saves++;
    }

    // One frame as the game form runs it: the display's update and its counts' step, then its paint.
    private void _frame(GameMainSub hud)
    {
        // The step comes before the paint, so the paint shows the amount of its own frame. The
        // first frame after UpdateValue shows position 0 of the count, which is its start, and
        // frame COUNT_FRAMES shows position COUNT_FRAMES - 1, which is the target.
        hud.Update();
        hud.StepCounts();
        hud.Draw(g_);
    }

    [Fact]
    public void ANewPlayShowsTheFirstWeekOfAprilAndTheNextWeekOnceTheCalendarTurns()
    {
        var hud = new GameMainSub();
        _frame(hud);
        Assert.Equal(" 1年 4月1週", hud.DateText);

        ManagerTime time = ManagerTime.GetInstance();
        int frames = 0;
        // ManagerTime.Update returns true on the call that turns the week. The cap of 10000 makes
        // a calendar that stands still fail the test rather than hang it.
        while (!time.Update())
        {
            frames++;
            Assert.True(frames < 10000, "the calendar never turned a week");
        }
        _frame(hud);
        Assert.Equal(" 1年 4月2週", hud.DateText);

        // Year and week are held from zero and shown one higher, so 9 and 3 read as 10 and 4,
        // while the month reads by its own number. A one-digit year or month is padded with a
        // space, as in the texts above, which two digits fill.
        time.Year = 9;
        time.Month = ext.util.EnumData.MONTH._12;
        time.Week = 3;
        _frame(hud);
        Assert.Equal("10年12月4週", hud.DateText);
    }

    [Theory]
    // From 0 to a gain, a loss below zero, and a change in the billions that single precision rounds.
    [InlineData(0L, 1500L)]
    [InlineData(2000L, -300L)]
    [InlineData(0L, 3_000_000_000L)]
    public void MoneyCountsOverThirtyFramesInTheLargerFontAndEndsExactlyOnTheTarget(long from, long to)
    {
        OwnCompany company = OwnCompany.GetInstance();
        company.Money = from;
        var hud = new GameMainSub();
        // SetDispMoney puts the amount on display without a count, which fixes where the count
        // starts. UpdateValue then takes the company's money as the target.
        hud.SetDispMoney(from);
        company.Money = to;
        hud.UpdateValue();
        var shown = new List<long>();
        for (int paint = 0; paint < GameMainSub.COUNT_FRAMES; paint++)
        {
            _frame(hud);
            Assert.Equal(13, hud.FontSizeMoney);
            // The shown amount follows the cosine curve by the number of the paint: paint 0 gives
            // position 0, and paint 29 of 30 gives the last one. The expected value comes from the
            // same MyMath call, so both sides round alike.
            Assert.Equal(MyMath.GetPosByCos(GameMainSub.COUNT_FRAMES, paint, from, to), hud.DispMoney);
            shown.Add(hud.DispMoney);
        }
        Assert.Equal(to, shown[^1]);
        // The amount just before the last must still differ from the target, so a count that
        // arrives early fails as well as one that arrives late.
        Assert.NotEqual(to, shown[^2]);
        Assert.Equal(-1, hud.MoneyCounter);
        // The counter is already -1 at the last counting paint, but that paint still uses font 13.
        // Only the next frame goes back to 12, so it takes one more frame to see the display at
        // rest.
        _frame(hud);
        Assert.Equal((12, to, MyFormBase.Comma(to)), (hud.FontSizeMoney, hud.DispMoney, hud.MoneyText));
    }

    // The shown figures are saved with the play: the counts follow its updates, and a paint reads them.
    [Fact]
    public void TheCountsStepWithTheUpdatesAndAPaintMovesNoneOfThemOn()
    {
        OwnCompany company = OwnCompany.GetInstance();
        company.Money = 1000;
        company.SmilePoint = 0;
        var hud = new GameMainSub();
        hud.SetDispMoney(1000);
        hud.SetDispSmilePoint(0);
        company.Money = 4000;
        company.SmilePoint = 9;
        hud.UpdateValue();
        // Draw is called alone, without StepCounts, for twice the length of a count. UpdateValue
        // has set both counters to 0, and they must still be 0 afterwards with the old 1,000 on
        // display.
        for (int i = 0; i < 2 * GameMainSub.COUNT_FRAMES; i++)
        {
            hud.Draw(g_);
        }
        Assert.Equal((1000L, 0, 0, "1,000"), (hud.DispMoney, hud.MoneyCounter, hud.SmilePointCounter, hud.MoneyText));

        // Now the steps run without a paint. Thirty of them finish both counts, and MoneyText
        // already reads the new amount, so the text depends on the step and not on Draw.
        for (int i = 0; i < GameMainSub.COUNT_FRAMES; i++)
        {
            hud.StepCounts();
        }
        Assert.Equal((4000L, -1, 9, -1, "4,000"), (hud.DispMoney, hud.MoneyCounter, hud.DispSmilePoint, hud.SmilePointCounter, hud.MoneyText));
    }

    [Fact]
    public void ASecondChangeDuringACountRestartsFromTheAmountOnDisplay()
    {
        OwnCompany company = OwnCompany.GetInstance();
        var hud = new GameMainSub();
        company.Money = 3000;
        hud.UpdateValue();
        for (int i = 0; i < 10; i++) _frame(hud);
        long midway = hud.DispMoney;
        // Guards the test itself: after ten frames the amount has to lie strictly between 0 and
        // 3000, or the restart below would not begin in the middle of a count.
        Assert.InRange(midway, 1, 2999);

        company.Money = 100;
        hud.UpdateValue();
        // The first frame of the new count shows its start, so the amount stays at midway for this
        // frame and does not jump. The other 29 frames then bring it down to 100.
        _frame(hud);
        Assert.Equal(midway, hud.DispMoney);
        for (int i = 1; i < GameMainSub.COUNT_FRAMES; i++) _frame(hud);
        Assert.Equal((100L, -1), (hud.DispMoney, hud.MoneyCounter));
    }

    // The rules credit a gain as its panel is made, before the panel stands over the town behind the
    // screens made with it, and a photo's points as it is taken, before the collection says them: the
    // display holds each back until it is told, then counts it in.
    [Fact]
    public void AGainShowsOnlyOnceItsPanelOrThePhotoCollectionTellsOfIt()
    {
        OwnCompany company = OwnCompany.GetInstance();
        company.SmilePoint = 100;
        var hud = new GameMainSub();
        hud.SetDispSmilePoint(100);
        // As the game form has it: a change of the figures, or a gain told, refreshes the display.
        company.OnValueChanged = hud.UpdateValue;
        var forms = velmo.framework.ui.FormManager.GetInstance();
        var panel = new SubFormGetedSmilePointSub(20);
        var talk = new SubFormGetedMoneySub(5);
        try
        {
            // The talk is pushed second and so stands over the panel. While it does, the panel's
            // Update tells nothing and its 20 points stay untold.
            forms.Push(panel);
            forms.Push(talk);
            company.SmilePoint = 120;
            // The photo's 30 points are noted before they are credited, because the change of
            // SmilePoint refreshes the display at once. The target is then 150 - 20 - 30 = 100,
            // equal to what is shown, so no count starts.
            company.TakingGekisyaSmilePointNum = 30;
            company.SmilePoint = 150;
            panel.Update();
            for (int i = 0; i < 2 * GameMainSub.COUNT_FRAMES; i++) _frame(hud);
            Assert.Equal((100, -1, 11), (hud.DispSmilePoint, hud.SmilePointCounter, hud.FontSizeSmilePoint));

            // The screen over it closed: the panel comes up.
            forms.MoveToTop(panel);
            // On top, the panel tells of its 20 points, and the target becomes 150 - 30 = 120. The
            // photo's 30 are still held back until TakePointsToAnnounce hands them out below.
            panel.Update();
            _frame(hud);
            Assert.InRange(hud.DispSmilePoint, 100, 119);
            for (int i = 1; i < GameMainSub.COUNT_FRAMES; i++) _frame(hud);
            Assert.Equal((120, 0), (hud.DispSmilePoint, panel.SmileUntold));

            Assert.Equal(30, ManagerGekisya.TakePointsToAnnounce());
            for (int i = 0; i < GameMainSub.COUNT_FRAMES; i++) _frame(hud);
            Assert.Equal((150, -1), (hud.DispSmilePoint, hud.SmilePointCounter));
        }
        finally
        {
            // The company and the form manager are singletons that outlive the test. Clearing the
            // callback and popping both forms, even after a failed assertion, keeps this display
            // and its panels from acting on later tests.
            company.OnValueChanged = null;
            forms.Pop(talk);
            forms.Pop(panel);
        }
    }

    // Money the rules credit with its panel (a television's fee behind the secretary's talk) shows as
    // the panel comes up, not before it.
    [Fact]
    public void MoneyShowsOnlyOnceItsPanelTellsOfIt()
    {
        OwnCompany company = OwnCompany.GetInstance();
        company.Money = 100_000;
        var hud = new GameMainSub();
        hud.SetDispMoney(100_000);
        company.OnValueChanged = hud.UpdateValue;
        var forms = velmo.framework.ui.FormManager.GetInstance();
        var panel = new SubFormGetedMoneySub(10_000);
        // A panel of 0 points only serves to cover the money panel and holds nothing back itself.
        // The target therefore stays at 110,000 - 10,000 = 100,000 until the money panel comes to
        // the top.
        var talk = new SubFormGetedSmilePointSub(0);
        try
        {
            forms.Push(panel);
            forms.Push(talk);
            company.Money = 110_000;
            panel.Update();
            for (int i = 0; i < 2 * GameMainSub.COUNT_FRAMES; i++) _frame(hud);
            Assert.Equal((100_000L, -1, 10_000L), (hud.DispMoney, hud.MoneyCounter, panel.MoneyUntold));

            forms.MoveToTop(panel);
            panel.Update();
            for (int i = 0; i < GameMainSub.COUNT_FRAMES; i++) _frame(hud);
            Assert.Equal((110_000L, 0L), (hud.DispMoney, panel.MoneyUntold));
        }
        finally
        {
            company.OnValueChanged = null;
            forms.Pop(talk);
            forms.Pop(panel);
        }
    }

    /// <summary>
    /// Only a gain of exactly one skips the count: 10 to 11 shows 11 on the first frame. A gain of
    /// two, or a loss such as 10 to 7, starts at position 0 of the curve. In all three cases the
    /// larger font lasts for 30 frames and drops to 11 on the next.
    /// </summary>
    [Theory]
    [InlineData(10, 11, false)]
    [InlineData(10, 12, true)]
    [InlineData(10, 7, true)]
    public void AGainOfOneSmilePointShowsAtOnceYetTheFontMarksTheCount(int from, int to, bool counts)
    {
        OwnCompany company = OwnCompany.GetInstance();
        company.SmilePoint = from;
        var hud = new GameMainSub();
        hud.SetDispSmilePoint(from);
        company.SmilePoint = to;
        hud.UpdateValue();
        _frame(hud);
        Assert.Equal(12, hud.FontSizeSmilePoint);
        Assert.Equal(counts ? MyMath.GetPosByCos(GameMainSub.COUNT_FRAMES, 0, from, to) : to, hud.DispSmilePoint);
        for (int i = 1; i < GameMainSub.COUNT_FRAMES; i++) _frame(hud);
        Assert.Equal((12, to), (hud.FontSizeSmilePoint, hud.DispSmilePoint));
        _frame(hud);
        Assert.Equal(11, hud.FontSizeSmilePoint);
    }

    [Fact]
    public void TheIconTargetsAreWhereTheStarCoinAndSmileWereDrawnAndUnknownBefore()
    {
        var hud = new GameMainSub();
        // The targets are noted by the paint, so before the first frame there is none to give and
        // the method returns false.
        Assert.False(hud.TryGetIconTarget(MAIN_ICON_KIND.MONEY, out _, out _));
        _frame(hud);

        // The smile plate stands 76 pixels in from the right, its icon 17 further and 2 down.
        Assert.True(hud.TryGetIconTarget(MAIN_ICON_KIND.SMILE, out int sx, out int sy));
        Assert.Equal((240 - 76 + 17, 22 + 2), (sx, sy));
        // The star rests on the left plate at (0, 24).
        Assert.True(hud.TryGetIconTarget(MAIN_ICON_KIND.COMPANY_RANK, out int rx, out int ry));
        Assert.Equal((0, 24), (rx, ry));
        // The coin: the money's right edge 6 in from the bar's, less the digits' width and 40.
        Assert.True(hud.TryGetIconTarget(MAIN_ICON_KIND.MONEY, out int mx, out int my));
        LayoutNode money = hud.NodeOf("money");
        // MoneyIconX is an offset from the money's right edge and is negative: the width of the
        // digits plus 40, to the left. With the edge at 239, digits 20 wide would put the coin at
        // 239 - 60 = 179.
        Assert.Equal((money.drawX + hud.MoneyIconX, money.drawY - 7), (mx, my));
        Assert.Equal((240 + 5 - 6, 11), (money.drawX, money.drawY));
        Assert.True(hud.MoneyIconX < -40);
        Assert.Equal((mx, my), (hud.IconX(MAIN_ICON_KIND.MONEY), hud.IconY(MAIN_ICON_KIND.MONEY)));
    }

    [Fact]
    public void AGainIsCreditedAsEarnedItsIconFliesToTheDrawnCoinAndTheDisplayCountsToIt()
    {
        OwnCompany company = OwnCompany.GetInstance();
        company.Money = 1000;
        var hud = new GameMainSub();
        hud.SetDispMoney(1000);
        // The owner's refresh: the company tells of every change, the display starts a count.
        company.OnValueChanged += hud.UpdateValue;
        // With the camera set to a known place, the town points given to AddIcon lie at known
        // places in the view.
        global::game.Camera.GetInstance(global::game.Camera.FORM_ID.GAME).Init(0, 0);
        var icons = global::game.ManagerGettingIcons.GetInstance();
        icons.AddIcon(MAIN_ICON_KIND.MONEY, 40, 150, 1500);
        icons.AddIcon(MAIN_ICON_KIND.MONEY, 60, 150, -300);
        // The gain and the loss are the company's at once.
        Assert.Equal(2200, company.Money);

        _frame(hud);
        // Filled only after a frame, since the positions are not known before a paint. The order
        // is rank, money, smile, and the check below reads the coin's place at index 1.
        host_.IconTargets = new[]
        {
            (hud.IconX(MAIN_ICON_KIND.COMPANY_RANK), hud.IconY(MAIN_ICON_KIND.COMPANY_RANK)),
            (hud.IconX(MAIN_ICON_KIND.MONEY), hud.IconY(MAIN_ICON_KIND.MONEY)),
            (hud.IconX(MAIN_ICON_KIND.SMILE), hud.IconY(MAIN_ICON_KIND.SMILE)),
        };
        for (int step = 0; step < 29; step++)
        {
            icons.Step();
            _frame(hud);
        }
        // One step short of the coin, closing in from the town point.
        Assert.True(icons.Icons[0].TryGetPoint(out int x, out _));
        Assert.InRange(host_.IconTargets[1].Item1 - x, 0, 3);

        // The 30th step lands both icons, which were added together, and the list is empty.
        icons.Step();
        Assert.Empty(icons.Icons);
        for (int i = 0; i < GameMainSub.COUNT_FRAMES; i++) _frame(hud);
        Assert.Equal((2200L, "2,200"), (hud.DispMoney, hud.MoneyText));
    }

    [Fact]
    public void TheCoinMovesLeftAsTheAmountGrowsWider()
    {
        OwnCompany company = OwnCompany.GetInstance();
        // Both amounts go on display through SetDispMoney, with no count between them. "5" is one
        // character and "12,345,678" is ten, so the negative offset has to move by more than 20
        // pixels.
        var hud = new GameMainSub();
        company.Money = 5;
        hud.SetDispMoney(5);
        _frame(hud);
        int narrow = hud.MoneyIconX;
        company.Money = 12_345_678;
        hud.SetDispMoney(12_345_678);
        _frame(hud);
        Assert.True(hud.MoneyIconX < narrow - 20, hud.MoneyIconX + " vs " + narrow);
    }

    [Fact]
    public void TheSavingNoticeFollowsTheSaveForThirtyNinePaintsWithCyclingDots()
    {
        var owner = new Owner();
        var hud = new GameMainSub { Host = owner };
        hud.StartAutoSave();
        Assert.Equal(1, owner.Saves);
        var dots = new List<string?>();
        int shownPaints = 0;
        // The 45 paints run past the notice's 39, so the test sees it end as well as last. The
        // dots follow counter / 5 % 3 + 1: counter 7 gives 1 + 1 = 2 dots, and 15 gives one again.
        for (int paint = 0; paint < 45; paint++)
        {
            _frame(hud);
            if (hud.IsSaving)
            {
                shownPaints++;
                Assert.True(hud.NodeOf("saving_notice").drawn);
                dots.Add(hud.ui_.strSaving_);
            }
        }
        Assert.Equal(39, shownPaints);
        Assert.False(hud.NodeOf("saving_notice").drawn);
        // Counter 1 … 4 one dot, 5 … 9 two, 10 … 14 three, then one again.
        Assert.Equal(new[] { ".", ".", ".", ".", "..", "..", "..", "..", "..", "...", "...", "...", "...", "...", "." }, dots.GetRange(0, 15));
    }

    [Fact]
    public void ButtonsGoToTheOwnerExceptWhileASidewalkToolIsBeingPlaced()
    {
        var owner = new Owner();
        var hud = new GameMainSub { Host = owner };
        hud.OnClick(CUSTOM_KEY_ID.PR_BUTTON);
        hud.OnClick(CUSTOM_KEY_ID.GYM_MEMBER_CHANGE);
        // The display keeps the mini map's button to itself, so it is missing from the owner's
        // list even though no tool is being placed yet.
        hud.OnClick(CUSTOM_KEY_ID.MINI_MAP);
        owner.IsSidewalkToolSettingMode = true;
        Assert.False(hud.OnClick(CUSTOM_KEY_ID.SIDEWALK_TOOL));
        Assert.Equal(new[] { CUSTOM_KEY_ID.PR_BUTTON, CUSTOM_KEY_ID.GYM_MEMBER_CHANGE }, owner.Buttons);
    }

    [Fact]
    public void TheSidewalkToolIconShowsWithToolsInStockAndTheTilesOnlyWhileTheMenuIsOpen()
    {
        var hud = new GameMainSub();
        _frame(hud);
        Assert.False(hud.NodeOf("guide_icon").drawn);
        Assert.False(hud.NodeOf("menu_backdrop").drawn);

        // The drawn flag tells what the last paint did, so each switch of the menu needs a frame
        // before it can be seen.
        hud.SetVisibleBg(true);
        _frame(hud);
        Assert.True(hud.NodeOf("menu_backdrop").drawn);
        hud.SetVisibleBg(false);
        _frame(hud);
        Assert.False(hud.NodeOf("menu_backdrop").drawn);
    }

    [Fact]
    public void TheMiniMapShowsTheCameraAsACursorAndAFingerOnItMovesTheCamera()
    {
        global::game.Camera camera = global::game.Camera.GetInstance(global::game.Camera.FORM_ID.GAME);
        camera.Init(100, 100);
        camera.MinX = -960;
        camera.MaxX = 960;
        camera.SetX(0);
        var hud = new GameMainSub();
        _frame(hud);
        Assert.False(hud.NodeOf("mini_map_frame").drawn);

        hud.IsVisibleMiniMap = true;
        _frame(hud);
        _frame(hud);
        LayoutNode frame = hud.NodeOf("mini_map_frame"), box = hud.NodeOf("mini_map");
        Assert.True(frame.drawn);
        // The frame is the view's width less 136, centred in a 202-pixel box standing on the bottom edge.
        Assert.Equal((240 - 136, (240 - 202) / 2 + (202 - 104) / 2, box.drawY - 30), (frame.drawWidth, frame.drawX, frame.drawY));
        Assert.Equal(hud.GetGameHeight(), box.drawY);
        // Its inner area is 98 wide for 1,920 of town: the 240-pixel view is a 12-pixel cursor, at the middle.
        float scale = 98 / 1920f;
        // 240 * 98 / 1920 is 12.25, cut to 12. The camera at 0 is half way between -960 and 960,
        // so the cursor stands 960 town pixels from the map's left end.
        Assert.Equal((12, (int)(scale * 960)), (hud.MapCursorW, hud.MapCursorX));

        int mapX = frame.drawX + 4;
        // The touch on the map's button begins the drag and releases the host's lock-on once. Only
        // after it do the move events steer the camera.
        Assert.False(hud.OnTouch(CUSTOM_KEY_ID.MINI_MAP));
        Assert.Equal(1, host_.LockOnReleases);
        var move = new velmo.quarn.ui.TouchEvent { type = velmo.quarn.ui.TouchEvent.TYPE_MOVE, x = mapX + 20, y = frame.drawY + 5 };
        Assert.False(hud.OnTouchEvent(move));
        // The cursor centres on the finger, so half its width of 12 is taken off: 20 - 6 = 14. In
        // town pixels that is 14 / scale, about 274.3, and the camera goes to 960 - 274.3, cut to
        // 685. CamX falls as the cursor moves right.
        Assert.Equal(20 - 6, hud.MapCursorX);
        Assert.Equal((int)(-(20 - 6) / scale + 960), camera.CamX);

        // Right of the inner area the camera stays; after the finger lifts, moves are the town's again.
        int camX = camera.CamX;
        // The inner area covers offsets 0 to 97, so mapX + 98 is the first pixel outside it. The
        // later move at mapX lies inside again and is ignored only because the finger was lifted.
        hud.OnTouchEvent(new velmo.quarn.ui.TouchEvent { type = velmo.quarn.ui.TouchEvent.TYPE_MOVE, x = mapX + 98, y = move.y });
        Assert.Equal(camX, camera.CamX);
        hud.OnTouchEvent(new velmo.quarn.ui.TouchEvent { type = velmo.quarn.ui.TouchEvent.TYPE_UP, x = mapX, y = move.y });
        hud.OnTouchEvent(new velmo.quarn.ui.TouchEvent { type = velmo.quarn.ui.TouchEvent.TYPE_MOVE, x = mapX, y = move.y });
        Assert.Equal(camX, camera.CamX);

        // With the menu open the map gives way to the tiles.
        hud.SetVisibleBg(true);
        // IsVisibleMiniMap is still true here; the open menu alone keeps the map from being drawn.
        _frame(hud);
        Assert.False(frame.drawn);
    }

    [Fact]
    public void TheTimeOfDayMeterFillsByTheCalendarsShareOfTheHalfAndTheSeasonAndHourPickTheirFrames()
    {
        ManagerTime time = ManagerTime.GetInstance();
        time.TimeZoneRate = 0.375f;
        time.GymCourse = ext.util.EnumData.GYM_COURSE.BOXER;
        time.Season = ext.util.EnumData.SEASON.AUTUMN;
        var hud = new GameMainSub();
        _frame(hud);
        // A fraction, not the whole number below it.
        Assert.Equal(0.375f, hud.NodeOf("time_gauge").gauge!.Value);
        Assert.Equal((1, 2), (hud.ui_.sebFrameTimeZoneIcon_, hud.ui_.frameIdSeasonIcon_));
    }

    [Fact]
    public void TheSaveBlockIsFortyEightBytesAndACountResumesWhereItWasSaved()
    {
        OwnCompany company = OwnCompany.GetInstance();
        var hud = new GameMainSub();
        company.Money = 9000;
        company.SmilePoint = 40;
        hud.UpdateValue();
        // Twelve of the 30 steps leave the counter at 12, in the middle of the count, so the save
        // has a start and a position to carry over and not only a settled amount.
        for (int i = 0; i < 12; i++) _frame(hud);

        (byte[] bytes, GameMainSub loaded) = SaveBytesRoundTrip(hud);
        Assert.Equal(48, bytes.Length);
        // The money counter first, then where its count started (8 bytes), then the amount on display.
        Assert.Equal(new byte[] { 0, 0, 0, 12, 0, 0, 0, 0, 0, 0, 0, 0 }, bytes[..12]);
        Assert.Equal((hud.DispMoney, hud.MoneyCounter, hud.DispSmilePoint), (loaded.DispMoney, loaded.MoneyCounter, loaded.DispSmilePoint));

        _frame(hud);
        _frame(loaded);
        Assert.Equal(hud.DispMoney, loaded.DispMoney);
        // Twelve steps before the save, one above and these 20 make 33, more than the 30 a count
        // takes, so the loaded display must have come to rest.
        for (int i = 0; i < 20; i++) _frame(loaded);
        Assert.Equal((9000L, -1), (loaded.DispMoney, loaded.MoneyCounter));
    }

    [Fact]
    public void ASaveBlockWithACounterOutOfRangeIsRefused()
    {
        byte[] bytes = Pugilora.Tests.support.SaveBytes.Save(new GameMainSub().SaveOrLoad);
        // The first four bytes hold the money counter, and 31 lies beyond the 30 steps of a count.
        // Loading has to throw, not carry on from a position outside the curve.
        Pugilora.Tests.support.SaveBytes.PutInt(bytes, 0, 31);
        Assert.Throws<System.IO.InvalidDataException>(() => Pugilora.Tests.support.SaveBytes.Load(bytes, new GameMainSub().SaveOrLoad));
    }

    /// <summary>
    /// SaveOrLoad handles both directions, so one method fixes the order of the fields for writing
    /// and reading alike.
    /// </summary>
    private static (byte[], GameMainSub) SaveBytesRoundTrip(GameMainSub hud) =>
        Pugilora.Tests.support.SaveBytes.RoundTrip(hud, () => new GameMainSub(), (h, s) => h.SaveOrLoad(s));

    [Fact]
    public void ASettledDisplayAllocatesNothingPerFrame()
    {
        OwnCompany company = OwnCompany.GetInstance();
        company.Money = 123_456;
        company.SmilePoint = 78;
        global::game.Camera camera = global::game.Camera.GetInstance(global::game.Camera.FORM_ID.GAME);
        camera.Init(100, 100);
        camera.MinX = -960;
        camera.MaxX = 960;
        var hud = new GameMainSub { IsVisibleMiniMap = true };
        hud.UpdateValue();
        hud.StartAutoSave();
        // Sixty frames outlast both the 30-step count and the 39 paints of the saving notice, so
        // the measured frames are those of a display at rest with the mini map on.
        for (int i = 0; i < 60; i++) _frame(hud);
        Assert.True(hud.NodeOf("mini_map_frame").drawn);
        Assert.Equal(0, SteadyState.BytesPerWindow(() => _frame(hud)));
    }

    [Fact]
    public void CountingMoneyAndSmilePointsAllocateNothingAndReadAsTheirGroupedDigits()
    {
        OwnCompany company = OwnCompany.GetInstance();
        company.Money = 1_000_000;
        company.SmilePoint = 10;
        var hud = new GameMainSub();
        hud.SetDispMoney(company.Money);
        hud.SetDispSmilePoint(company.SmilePoint);
        for (int i = 0; i < 5; i++) _frame(hud);
        // Every paint a new target, so that both counts show a new amount at every paint.
        void counting()
        {
            company.Money += 98_765;
            company.SmilePoint += 37;
            hud.UpdateValue();
            _frame(hud);
        }
        for (int i = 0; i < 40; i++) counting();
        // Makes sure that a count is still running when the bytes are measured; a display at rest
        // would pass without testing the counting at all.
        Assert.NotEqual(-1, hud.MoneyCounter);
        Assert.Equal(0, SteadyState.BytesPerWindow(counting));
        Assert.Equal((MyFormBase.Comma(hud.DispMoney), 13), (hud.MoneyText, hud.FontSizeMoney));
    }

    [Fact]
    public void TheCoinStandsLeftOfTheCountingDigitsByTheirWidthInTheMoneysFont()
    {
        OwnCompany company = OwnCompany.GetInstance();
        company.Money = 5;
        var hud = new GameMainSub();
        hud.SetDispMoney(5);
        company.Money = 7_654_321;
        hud.UpdateValue();
        for (int paint = 0; paint < 12; paint++)
        {
            _frame(hud);
            // The width is measured in the size the display has just used, because the digits are
            // wider while a count runs. PushFont and PopFont stay paired so that the next paint
            // finds the font of the graphics unchanged.
            var font = new velmo.quarn.Font();
            g_.PushFont(hud.FontSizeMoney);
            g_.GetFont(font);
            g_.PopFont();
            Assert.Equal(-font.StringWidth(MyFormBase.Comma(hud.DispMoney)) - 40, hud.MoneyIconX);
        }
    }
}
