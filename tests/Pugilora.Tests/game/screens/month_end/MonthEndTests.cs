using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using data;
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.support;
using state;
using velmo.quarn.graphics;
using Xunit;
using static Pugilora.Tests.game.screens.month_end.MonthEndPlay;
using BuildingGym = global::game.BuildingGym;
using CharaBoxer = global::game.CharaBoxer;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using MONTH = ext.util.EnumData.MONTH;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace Pugilora.Tests.game.screens.month_end;

/// <summary>
/// The month's end as the player meets it in the real program: the report settles and shows the month's
/// accounts, the growth list shows each member's gains and moves the baseline, and both, pushed in a row,
/// show in that order and close on the right soft key. Set PUGILORA_SHOTS to a folder to keep the
/// pictures (month_report.png, month_growth.png).
/// </summary>
public class MonthEndTests
{
    // The smile points the three activities without income yield at level 0 (their smilePointMin).
    private const int SMILE_AT_LEVEL_0 = 5 + 10 + 20;

    public static TheoryData<MONTH, int, int, int, int, int, int, int, int, int> Months => new()
    {
        // current month, admissions, members, salary, shop fee, bath fee, video-channel level, glove months,
        // shown month, profit
        // May: every line of both sheets, one fee building, a glove worn a month (2,000 a month).
        { MONTH._5, 3, 10, 200000, 12000, -1, 2, 1, 4, 450000 + 350000 + 8000 + 12000 - 200000 - 2000 },
        // January closes December; a glove given this month costs nothing yet; no building takes fees.
        { MONTH._1, 0, 0, 0, -1, -1, 0, 0, 12, 0 },
        // A month at a loss, two fee buildings in id order.
        { MONTH._8, 0, 1, 500000, 0, 3000, 0, 3, 7, 35000 + 0 + 3000 - 500000 - 2000 },
    };

    [Theory]
    [MemberData(nameof(Months))]
    public void TheReportAddsUpTheMonthFromThePlayAndSettlesWhatTheTownDidNot(MONTH now, int admissions, int members, int salary,
        int shopFee, int bathFee, int videoLevel, int gloveMonths, int shownMonth, int profit)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        ManagerTime.GetInstance().Month = now;
        BuildingGym gym = Town();
        Wallet(1_000_000);
        Desk(gym, admissions, members, salary);
        if (shopFee >= 0) Earns(BuildingData.ID.SHOP, shopFee);
        if (bathFee >= 0) Earns(BuildingData.ID.BATH, bathFee);
        PRLevels.GetInstance().SetLevel(PRData.ID.動画ﾁｬﾝﾈﾙ, videoLevel);
        Glove(Boxer(CharaData.ID.ﾎﾞｸｻｰ1, FLOOR.F2), EquipmentData.ID.GLOBE_CHARM2, gloveMonths);
        OwnCompany company = OwnCompany.GetInstance();
        int smile = company.SmilePoint;

        var report = new SubFormMonthSub();

        int adIncome = videoLevel * 4000;
        int gymCost = gloveMonths > 0 ? 2000 : 0;
        Assert.Equal((shownMonth, profit), (report.month_, report.totalMoney_));
        Assert.Equal(shownMonth + "月の月間報告", report.ui_.title_);
        Assert.Equal((admissions * 150000, members * 35000, adIncome, salary, gymCost),
            (report.admissionMoney_, report.monthlyMoney_, report.adIncome_, report.trainerSalary_, report.gymCost_));
        Assert.Equal(MyFormBase.Comma(profit), report.ui_.totalMoneyText_);
        string[] buildings = new[] { (shopFee, "スポーツショップ"), (bathFee, "銭湯") }.Where(b => b.Item1 >= 0).Select(b => b.Item2).ToArray();
        Assert.Equal(buildings.Length == 0 ? null : buildings, report.incomeNames_);
        Assert.Equal(new[] { "ﾄﾚｰﾅｰ月給", "装備費/維持費" }, report.spendingNames_);
        Assert.Equal(new long[] { salary, gymCost }, report.spendingAmounts_);
        Assert.Equal(buildings.Length == 0 ? (int)SubFormMonth.TimeLineEventId.NO_BUILDING : (int)SubFormMonth.TimeLineEventId.NORMAL,
            report.fCurrentTimeLineFrameId_);
        // Built, it has credited the PR yields and started the town's counts again.
        Assert.Equal((1_000_000L + profit + gymCost, smile + SMILE_AT_LEVEL_0), (company.Money, company.SmilePoint));
        Assert.Equal((0, 0, 0, 0), (gym.MonthlyAdmissionNum, gym.MonthlyMemberNum, gym.MonthlyTrainerSalary, gym.MonthlyFee));
        Assert.All(global::game.ManagerBuilding.GetInstance().GetListBuildingsEnableSponsor(), b => Assert.Equal(0, b.MonthlyFee));

        // Closing takes the equipment costs, once, however often the closing key comes.
        Assert.False(report.OnTouch(Key.ID.LEFT));
        Assert.True(report.OnTouch(Key.ID.SOFT2));
        Assert.True(report.OnTouch(Key.ID.SOFT2));
        Assert.True(report.OnTouch(Key.ID.SELECT));
        Assert.True(report.OnTouch(Key.ID.BACK));
        Assert.Equal(1_000_000L + profit, company.Money);
    }

    // What a first month paid and spent through the screens that pay: the shop's 300円 item, the sparring
    // before a bout, a try-out's entry fee, a side job, the bout's fight money and a building on a lot.
    private static void _firstHoursScreens(PlayLedger ledger)
    {
        ItemRecords.GetInstance()[(ItemData.ID)0].Buy();
        ledger.Spend(PlayLedger.KIND.PRE_MATCH, PreMatchTrainingData.Get((PreMatchTrainingData.ID)2).money, 2);
        ledger.Spend(PlayLedger.KIND.TRY_OUT, 10_000, 0);
        ledger.Earn(PlayLedger.KIND.SIDE_JOB, 45_000);
        ledger.Earn(PlayLedger.KIND.FIGHT_MONEY, 15_000);
        ledger.Spend(PlayLedger.KIND.BUILD, 100_000, (int)BuildingData.ID.BATH);
    }

    [Fact]
    public void EveryPaymentOfTheMonthStandsInViewInARowOfItsKindAndTheRowsAddUpToTheWallet()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        run.Step(3);
        ManagerTime.GetInstance().Month = MONTH._5;
        BuildingGym gym = Town();
        Wallet(500_000);
        Desk(gym, 1, 2, 10_000);
        Earns(BuildingData.ID.SHOP, 3_000);
        _firstHoursScreens(PlayLedger.GetInstance());
        // A gain icon of a tool's use at the gym, which no count holds, and a salary paid past the count.
        OwnCompany company = OwnCompany.GetInstance();
        company.Money += 1_200;
        company.Money -= 500;

        var report = new SubFormMonthSub();
        run.Title.Push(report);
        Assert.True(run.StepUntil(() => run.Top == report && report.loopCounterEx_ >= 10));
        run.Step(4);
        TitleScreensPictureTests.Paint(run, "month_report_rows.png");

        Assert.Equal(new[] { "スポーツショップ", "試合の収入", "アルバイト/出演料", "その他の収入" }, report.incomeNames_);
        Assert.Equal(new long[] { 3_000, 15_000, 45_000, 1_200 }, report.incomeAmounts_);
        Assert.Equal(new[] { "ﾄﾚｰﾅｰ月給", "装備費/維持費", "建設費/増築費", "試合の費用", "備品/PR/研究費", "その他の支出" }, report.spendingNames_);
        Assert.Equal(new long[] { 10_000, 0, 100_000, 40_000 + 10_000, 300, 500 }, report.spendingAmounts_);
        // Every row stands in view: the sheets grew to hold them, no list keeps a row to scroll to, and the
        // window stays inside the game area.
        Assert.Equal((4, 6), report.RowsShown);
        foreach (string list in new[] { "fee_list", "spending_list" })
        {
            LayoutNode n = report.NodeOf(list);
            Assert.True(n.drawn, list);
            Assert.False(n.scrollList!.IsDrawsScrollBar, list + " scrolls");
        }
        Assert.True(report.NodeOf("fee_list").drawHeight >= 4 * 22 && report.NodeOf("spending_list").drawHeight >= 6 * 20);
        LayoutNode window = report.NodeOf("report_window");
        Assert.True(window.drawY >= 0 && window.drawY + window.drawHeight <= report.GetGameHeight(), window.drawY + "+" + window.drawHeight);
        LayoutNode total = report.NodeOf("total_money");
        Assert.True(total.drawY > report.NodeOf("expense_paper").drawY + report.NodeOf("expense_paper").drawHeight - 4, "the profit stands over the spendings");
        run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        run.StepPast(report);

        // The rows add up to the profit, and the profit is what the wallet did over the month.
        long rows = report.admissionMoney_ + report.monthlyMoney_ + report.adIncome_ + report.incomeAmounts_!.Sum() - report.spendingAmounts_.Sum();
        Assert.Equal((long)report.totalMoney_, rows);
        Assert.Equal(company.Money - 500_000, rows);
    }

    // The income list holds two kinds of row: a fee building's, its name after its icon, and the incomes of
    // their own (the bouts', the side jobs', the rest), which stand beside the advertising income and not
    // under it: on the painted frame their names begin where its name begins, a building's further in.
    [Fact]
    public void AnIncomeOfItsOwnStandsAtTheSheetsIndentAndABuildingsAfterItsIcon()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        run.Step(3);
        ManagerTime.GetInstance().Month = MONTH._5;
        Town();
        Wallet(500_000);
        Earns(BuildingData.ID.SHOP, 3_000);
        PlayLedger.GetInstance().Earn(PlayLedger.KIND.FIGHT_MONEY, 15_000);
        PlayLedger.GetInstance().Earn(PlayLedger.KIND.SIDE_JOB, 45_000);
        OwnCompany.GetInstance().Money += 1_200;

        var report = new SubFormMonthSub();
        run.Title.Push(report);
        Assert.True(run.StepUntil(() => run.Top == report && report.loopCounterEx_ >= 10));
        run.Step(4);
        TitleScreensPictureTests.Paint(run, "month_report_indents.png");
        Assert.Equal(new[] { "スポーツショップ", "試合の収入", "アルバイト/出演料", "その他の収入" }, report.incomeNames_);

        // The lines the frame drew, in game pixels: the first begun in a band is the name standing there.
        var view = velmo.framework.ui.VfGameView.GetInstance()!;
        float k = view.GetScaleRatio() / 100f;
        var lines = TextContrast.Lines(device).Where(l => !l.Unseen)
            .Select(l => (Left: (l.Bounds.Left - view.GetX()) / k, Middle: ((l.Bounds.Top + l.Bounds.Bottom) / 2f - view.GetY()) / k)).ToList();
        float nameIn(float top, float bottom) => lines.Where(l => l.Middle >= top && l.Middle < bottom).Select(l => l.Left).DefaultIfEmpty(float.NaN).Min();
        LayoutNode label = report.ui_.ad_income_label;
        float sheet = nameIn(label.drawY, label.drawY + label.drawHeight);
        Assert.False(float.IsNaN(sheet), "広告収入 is not drawn");
        var rows = new List<float>();
        for (int r = 0; r < report.incomeNames_!.Length; r++)
        {
            var box = PlayerView.RowBox("fee_list", r)!.Value;
            Assert.True(box.InView, "row " + r + " stands out of view");
            rows.Add(nameIn(box.Y, box.Y + box.Height));
        }
        Assert.True(rows[0] > sheet + 16, "the shop's name begins at " + rows[0] + ", the sheet's names at " + sheet);
        Assert.All(rows.Skip(1), left => Assert.InRange(left, sheet - 1.5f, sheet + 1.5f));
    }

    // The profit's orange digits on the painted frame, found as the runs of warm pixels in the window's band
    // around the number: six digits and, between the third and the fourth, a comma that stands on their foot
    // and reaches below it, where a tick under the line read 410000.
    private static void _profitReadsWithItsComma(PixelBuffer game, LayoutNode window, LayoutNode total)
    {
        int left = window.drawX, right = window.drawX + window.drawWidth, top = total.drawY - 16, bottom = Math.Min(game.Height, total.drawY + 16);
        var warm = new HashSet<(int x, int y)>();
        for (int y = Math.Max(0, top); y < bottom; y++)
        {
            for (int x = left; x < right; x++)
            {
                uint p = game[x, y];
                if (((p >> 16) & 0xFF) > 180 && (p & 0xFF) < 120)
                {
                    warm.Add((x, y));
                }
            }
        }
        // The glyphs stand apart (each in its ring), so each is one run of warm pixels, corners joining.
        var glyphs = new List<List<(int x, int y)>>();
        var seen = new HashSet<(int x, int y)>();
        foreach ((int x, int y) start in warm.OrderBy(p => p.x).ThenBy(p => p.y))
        {
            if (!seen.Add(start)) continue;
            var glyph = new List<(int x, int y)>();
            var open = new Stack<(int x, int y)>();
            open.Push(start);
            while (open.Count > 0)
            {
                (int x, int y) q = open.Pop();
                glyph.Add(q);
                for (int dx = -1; dx <= 1; dx++)
                {
                    for (int dy = -1; dy <= 1; dy++)
                    {
                        if (warm.Contains((q.x + dx, q.y + dy)) && seen.Add((q.x + dx, q.y + dy))) open.Push((q.x + dx, q.y + dy));
                    }
                }
            }
            glyphs.Add(glyph);
        }
        glyphs = glyphs.OrderBy(g => g.Min(p => p.x)).ToList();
        Assert.True(glyphs.Count == 7, "the profit shows " + glyphs.Count + " glyphs: " + string.Join(" ", glyphs.Select(g => g.Count)));
        List<(int x, int y)> comma = glyphs[3];
        int foot = glyphs.Where(g => g != comma).Max(g => g.Max(p => p.y));
        Assert.True(comma.Count <= glyphs[4].Count / 3, "the comma has " + comma.Count + " pixels");
        Assert.True(comma.Min(p => p.y) <= foot && comma.Max(p => p.y) >= foot + 2,
            "the comma spans rows " + comma.Min(p => p.y) + " to " + comma.Max(p => p.y) + " by digits whose foot is row " + foot);
    }

    [Theory]
    [InlineData("fee_list")]
    [InlineData("spending_list")]
    public void WhatARowOfTheReportDrawsStaysInsideItsRow(string list)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        Town();
        var report = new SubFormMonthSub();
        LayoutNode n = report.NodeOf(list);
        int cell = n.Element!.Int("cell", 1, 0), pitch = n.Element.Int("line", 0, cell);
        Assert.Equal(cell, pitch);
        foreach (int t in n.rowTemplate!)
        {
            LayoutNode e = report.Node(t);
            // The icons as tall as their pictures, the names and sums, the rule under each row.
            Assert.True(e.dy >= 0 && e.dy + e.height <= cell, "element " + e.Uid + " of " + list + " spans rows " + e.dy + " to " + (e.dy + e.height) + " of a " + cell + "-high row");
        }
    }

    [Fact]
    public void EveryKindOfTheLedgerEarnedOrSpentLandsInARowThatAddsUpToTheWallet()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        ManagerTime.GetInstance().Month = MONTH._5;
        Town();
        Wallet(10_000_000);
        PlayLedger ledger = PlayLedger.GetInstance();
        for (PlayLedger.KIND kind = 0; kind < PlayLedger.KIND.MAX; kind++)
        {
            ledger.Earn(kind, 1_000 + (int)kind);
            ledger.Spend(kind, 100 + (int)kind);
        }

        MonthReport report = new SubFormMonthSub().Report;
        report.TakeGymCost();

        // The sheets' fixed lines beside the lists' rows; not one of them below zero.
        var rows = report.IncomeRows.Concat(report.SpendingRows).ToDictionary(r => r.Label, r => r.Amount);
        rows.Add("入会費", report.AdmissionMoney);
        rows.Add("月謝", report.MonthlyMoney);
        rows.Add("広告収入", report.AdIncome);
        Assert.All(rows, r => Assert.True(r.Value >= 0, r.Key + " " + r.Value));
        for (PlayLedger.KIND kind = 0; kind < PlayLedger.KIND.MAX; kind++)
        {
            Assert.True(rows.ContainsKey(MonthReport.RowLabelOf(kind, true)), kind + " earned has no row");
            Assert.True(rows.ContainsKey(MonthReport.RowLabelOf(kind, false)), kind + " spent has no row");
        }
        Assert.All(rows.Keys, label => Assert.DoesNotMatch("[A-Z_]{3,}", label));
        long shown = report.AdmissionMoney + report.MonthlyMoney + report.AdIncome + report.IncomeRows.Sum(r => r.Amount) - report.SpendingRows.Sum(r => r.Amount);
        Assert.Equal(OwnCompany.GetInstance().Money - 10_000_000, shown);
        Assert.Equal(shown, report.TotalMoney);
    }

    [Fact]
    public void TheGrowthListShowsTheMonthsGainsAndASecondListShowsNoneSinceTheBaselineMoved()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        Town();
        CharaBoxer first = Boxer(CharaData.ID.ﾎﾞｸｻｰ1, FLOOR.F2);
        CharaBoxer second = Boxer(CharaData.ID.ﾎﾞｸｻｰ2, FLOOR.F3);
        // A weight inside the row's range, so that the loss is not kept to it.
        CharaData row = CharaData.Get(CharaData.ID.ﾎﾞｸｻｰ1);
        int weight = (row.paramWeightMin + row.paramWeightMax) / 2;
        first.SetBoxerParam(PARAM.WEIGHT, weight);
        first.UpdateOldParams();
        first.AddBoxerParam(PARAM.POWER, 5);
        first.AddBoxerParam(PARAM.SKILL, -2);
        first.SetBoxerParam(PARAM.WEIGHT, weight - 15);
        // The second boxer's gain is equipment given during the month.
        Glove(second, EquipmentData.ID.GLOBE_CHARM2, 0);
        int gloveCharm = second.GetBoxerParam(PARAM.CHARM, true) - second.OldBoxerParams[PARAM.CHARM];

        var growth = new SubFormGrowthSub();
        growth.Init();

        Assert.Equal([first, second], growth.listBoxers_);
        Assert.Equal(2, growth.RowNum);
        Assert.Equal((5, -2, 0), (growth.plusValues_[PARAM.POWER][0], growth.plusValues_[PARAM.SKILL][0], growth.plusValues_[PARAM.TOUGH][0]));
        Assert.Equal((SubFormGrowthSub.COLOR_PLUS, SubFormGrowthSub.COLOR_MINUS, SubFormGrowthSub.COLOR_PLUS),
            (growth.fontColorParamPlus_[PARAM.POWER][0], growth.fontColorParamPlus_[PARAM.SKILL][0], growth.fontColorParamPlus_[PARAM.TOUGH][0]));
        Assert.Equal(first.GetBoxerParam(PARAM.POWER, true), growth.boxerParams_[PARAM.POWER][0]);
        Assert.Equal("-1.5", growth.plusWeights_[0]);
        Assert.Equal(SubFormGrowthSub.COLOR_MINUS, growth.fontColorParamPlus_[PARAM.WEIGHT][0]);
        Assert.Equal(("+0", first.BoxerParams[PARAM.WEIGHT] / 10f), (growth.plusWeights_[1], growth.weights_[0]));
        Assert.Equal(gloveCharm, growth.plusValues_[PARAM.CHARM][1]);
        Assert.Equal("がんばった", growth.charaTalks_[1]);
        Assert.Equal(first.GetBoxerParam(PARAM.POWER, true), first.OldBoxerParams[PARAM.POWER]);

        var again = new SubFormGrowthSub();
        again.Init();
        Assert.All(Enum.GetValues<PARAM>().Where(p => p >= 0 && p < PARAM.MAX_ID), p => Assert.Equal([0, 0], again.plusValues_[p]));
        Assert.Equal(["+0", "+0"], again.plusWeights_);
    }

    [Theory]
    [InlineData(0f, "+0")]
    [InlineData(1.5f, "+1.5")]
    [InlineData(-0.3f, "-0.3")]
    [InlineData(-1.5f, "-1.5")]
    public void AWeightChangeIsWrittenInKilogramsWithItsSign(float kilograms, string text) =>
        Assert.Equal(text, SubFormGrowthSub.FormatPlusWeight(kilograms));

    // A boxer's 「がんばった」 floats over his head in his row, clear of his face (kept as growth_balloon.png).
    [Fact]
    public void ABoxersBalloonStandsClearOfHisFace()
    {
        using var install = new GameInstall();
        using var run = Pugilora.Tests.game.screens.events.StoryRun.Start(install);
        Pugilora.Tests.game.screens.events.StoryRun.Boxer();
        var growth = run.Open(new SubFormGrowthSub());
        run.Step(40);
        LayoutNode balloon = growth.Nodes.Single(n => n.Uid == 71);
        Assert.True(balloon.drawn);
        (int head, int covered, int drawn) = FigureCover.Of(run, growth, growth.ui_.row_figure, [balloon], "growth_balloon");
        Assert.True(head > 40 && drawn > 0 && covered == 0, "「がんばった」 covers " + covered + " of the head's " + head + " pixels");
    }

    [Fact]
    public void AnEmptyGymShowsTheNoBoxerFaceAndChangesNoBaseline()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        Town();
        var growth = new SubFormGrowthSub();
        growth.Init();
        Assert.Equal((1, 0), (growth.RowNum, growth.listBoxers_.Count));
        Assert.Equal((int)SubFormGrowth.TimeLineEventId.NONE, growth.fCurrentTimeLineFrameId_);
        Assert.False(growth.IsPlayTimeLine);
    }

    [Fact]
    public void PushedInARowTheReportAndThenTheGrowthListShowAndCloseOnTheRightSoftKeyOrTheDecideKeyWithoutAllocatingPerFrame()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        run.Step(3);
        ManagerTime.GetInstance().Month = MONTH._5;
        BuildingGym gym = Town();
        Wallet(100_000);
        Desk(gym, 2, 7, 150000);
        for (var id = BuildingData.ID.SHOP; id <= BuildingData.ID.RING; id++) Earns(id, 1000 * (int)id);
        CharaBoxer boxer = Boxer(CharaData.ID.ﾎﾞｸｻｰ1, FLOOR.F2);
        Boxer(CharaData.ID.ﾎﾞｸｻｰ2, FLOOR.F3);
        boxer.AddBoxerParam(PARAM.POWER, 4);
        boxer.AddBoxerParam(PARAM.DEFENSE, -1);

        // As the month-end step pushes them from the form below: the report first, then the list.
        var report = new SubFormMonthSub();
        var growth = new SubFormGrowthSub();
        run.Title.Push(report);
        run.Title.Push(growth);
        Assert.True(run.StepUntil(() => run.Top == report && report.loopCounterEx_ >= 10), run.Top + " " + report.loopCounterEx_ + " " + run.Forms.GetFormsNum());
        run.Step(4);
        PixelBuffer frame = TitleScreensPictureTests.Paint(run, "month_report.png");
        Assert.True(new[] { "report_window", "income_paper", "expense_paper", "fee_list", "total_money" }.All(u => report.NodeOf(u).drawn));
        _profitReadsWithItsComma(GamePixels.Cut(frame), report.NodeOf("report_window"), report.NodeOf("total_money"));
        Assert.Equal("入会費:150,000円 × 2人 =", report.ui_.admission_line.textLayout!.GetText());
        // Every building's icon cell lies inside the icon sheet the rows cut it from.
        velmo.quarn.ui.Image icons = global::Resource.game!.img[14]!;
        for (BuildingData.ID id = 0; id < BuildingData.ID.MAX; id++)
        {
            int u = 0, v = 0;
            AppData.GetCommandIconUV(id, ref u, ref v);
            Assert.True(u + 34 <= icons.GetWidth() && v + 22 <= icons.GetHeight(), id + " cuts its icon outside the sheet");
        }
        Assert.Equal("月謝:35,000円 × 7人 =", report.NodeOf("monthly_line").textLayout!.GetText());
        TitleScreensSteadyTests.AssertSteady(run, report);

        run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        Assert.True(run.StepUntil(() => run.Top == growth && growth.loopCounterEx_ >= 10));
        Assert.True(report.IsFinished);
        Assert.Equal(100_000L + report.totalMoney_, OwnCompany.GetInstance().Money);
        run.Step(4);
        TitleScreensPictureTests.Paint(run, "month_growth.png");
        Assert.True(new[] { "growth_window", "boxer_list", "row_figure", "gain_tough", "gain_power" }.All(u => growth.NodeOf(u).drawn));
        Assert.False(growth.NodeOf("no_boxers_notice").drawn);
        TitleScreensSteadyTests.AssertSteady(run, growth);

        // The decide key closes the list as well, and so would back.
        Assert.True(growth.OnTouch(Key.ID.BACK));
        run.Press(Key.ID.SELECT, TitleRun.AFTER_INPUT);
        run.StepPast(growth);
        Assert.True(growth.IsFinished);
        Assert.IsType<ui.boot.TitleForm>(run.Top);
    }
}
