using System;
using System.Collections.Generic;
using System.Linq;
using data;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.month_end;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.support;
using state;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.game.screens.postmatch;

/// <summary>
/// The victory-bonus picker and the champion-belt celebration on the running program: what is on offer,
/// the uses a choice spends, the notices a reward yields, the empty picker, and the two screens made by an
/// event script by name. Set PUGILORA_SHOTS to a folder to keep their pictures (match_bonus.png,
/// match_bonus_none.png, champion_get.png).
/// </summary>
public class MatchBonusTests
{
    private static TitleRun _run(GameInstall install)
    {
        var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        run.Step(3);
        MonthEndPlay.Town();
        return run;
    }

    private static int[][] _script(params int[][] rows) => rows;

    // Nothing on offer but the rewards given: each appeared, with the given uses (-1 unlimited) and exec script.
    private static RewordData[] _offer(int count, int uses = -1, int[][]? exec = null)
    {
        foreach (RewordData? r in Data.rewordData!)
        {
            RewordRecords.GetInstance().SetAppear((RewordData.ID)r!.id, false);
            r.scriptTerm = null;
            RewordRecords.GetInstance().SetRemainingNum((RewordData.ID)r.id, 0);
        }
        var offered = new RewordData[count];
        for (int i = 0; i < count; i++)
        {
            RewordData r = RewordData.Get((RewordData.ID)(10 + 3 * i));
            RewordRecords.GetInstance().SetAppear((RewordData.ID)r.id, true);
            r.getEnableNum = uses;
            RewordRecords.GetInstance().SetRemainingNum((RewordData.ID)r.id, uses);
            r.scriptExec = exec ?? _script(new[] { (int)Script.Type.SMILE_POINT, 1 });
            offered[i] = r;
        }
        return offered;
    }

    private static void _touchCard(TitleRun run, SubFormMatchBonusSub picker, int card)
    {
        LayoutNode list = picker.ui_.bonus_list;
        run.Tap(list.drawX + card % 2 * 100 + 50, list.drawY + card / 2 * 50 + 25);
        run.Step(SubFormEx.WAIT_SELECT_FRAME + TitleRun.AFTER_INPUT);
    }

    private static void _shows(string text) =>
        Assert.True(PlayerView.Texts.Contains(text), text + " is not among " + string.Join(" / ", PlayerView.Texts));

    [Theory]
    // Cards on offer, the scroll bar, the lines of the grid.
    [InlineData(6, false, 3)]
    [InlineData(7, true, 4)]
    public void SixCardsFillThreeLinesWithoutABarAndASeventhStartsAFourthLineWithTheBar(int cards, bool bar, int lines)
    {
        using var install = new GameInstall();
        using var run = _run(install);
        _offer(cards);

        SubFormMatchBonusSub picker = run.Open(new SubFormMatchBonusSub());
        run.Step(3);

        ScrollList list = picker.ui_.bonus_list.scrollList!;
        Assert.Equal((cards, bar, lines), (list.AllNum, list.IsDrawScrollBar, list.YNum));
        Assert.Equal(cards, picker.listRewordId_.Count);
        Assert.True(picker.IsOnTimeLineFrame(SubFormMatchBonus.TimeLineEventId.NORMAL));
        _shows("勝利ボーナスです");
        _shows("ほしいものを1個選んでください");
        if (cards == 7)
        {
            TitleScreensPictureTests.Paint(run, "match_bonus.png");
            TitleScreensSteadyTests.AssertSteady(run, picker);
        }
    }

    [Fact]
    public void AOneUseRewardIsOfferedOnceAndAnUnlimitedOneKeepsItsUsesAtEveryOpening()
    {
        using var install = new GameInstall();
        using var run = _run(install);
        RewordData once = _offer(1, uses: 1)[0];
        RewordData always = RewordData.Get(RewordData.ID.報酬100);
        RewordRecords.GetInstance().SetAppear(RewordData.ID.報酬100, true);
        always.getEnableNum = -1;
        RewordRecords.GetInstance().SetRemainingNum(RewordData.ID.報酬100, -1);
        always.scriptExec = null;

        SubFormMatchBonusSub first = run.Open(new SubFormMatchBonusSub());
        Assert.Equal(new[] { RewordData.ID.報酬10, RewordData.ID.報酬100 }, first.listRewordId_);
        // A first touch highlights the card and shows its explanation; the second takes it.
        _touchCard(run, first, 0);
        Assert.Equal((0, false, 1), (first.SelectedCard, first.IsFinished, RewordRecords.GetInstance().RemainingNum((RewordData.ID)once.id)));
        Assert.True(first.IsOnTimeLineFrame(SubFormMatchBonus.TimeLineEventId.SELECT));
        Assert.Equal(once.explain, first.explain_);
        _touchCard(run, first, 0);
        run.StepPast(first);
        Assert.Equal(0, RewordRecords.GetInstance().RemainingNum((RewordData.ID)once.id));

        for (int opening = 0; opening < 2; opening++)
        {
            SubFormMatchBonusSub next = run.Open(new SubFormMatchBonusSub());
            Assert.Equal(new[] { RewordData.ID.報酬100 }, next.listRewordId_);
            _touchCard(run, next, 0);
            _touchCard(run, next, 0);
            run.StepPast(next);
            Assert.Equal((-1, true), (RewordRecords.GetInstance().RemainingNum(RewordData.ID.報酬100), RewordRecords.GetInstance().IsAppear(RewordData.ID.報酬100)));
        }
    }

    [Fact]
    public void ARewardWithATermThatHoldsIsOfferedAndOneThatNeitherAppearedNorHasATermIsNot()
    {
        using var install = new GameInstall();
        using var run = _run(install);
        _offer(0);
        RewordData held = RewordData.Get(RewordData.ID.報酬5);
        held.getEnableNum = -1;
        // The gym holds no boxer: no wins, so "at most 0 wins" holds.
        held.scriptTerm = _script(new[] { (int)Script.Type.TOTAL_WIN_NUM, 0, Script.COMPARA_UNDER });
        RewordData noTerm = RewordData.Get(RewordData.ID.報酬6);
        noTerm.getEnableNum = -1;

        Assert.Equal(new[] { RewordData.ID.報酬5 }, new SubFormMatchBonusSub().listRewordId_);
        Assert.Equal((int)RewordData.ID.MAX, new SubFormMatchBonusSub(true).listRewordId_.Count);
    }

    [Fact]
    public void TheTwoNoticesOfARewardLieAboveThePickerInListOrderBeforeItCloses()
    {
        using var install = new GameInstall();
        using var run = _run(install);
        _offer(1, exec: _script(new[] { (int)Script.Type.ITEM, 0, 1 }, new[] { (int)Script.Type.ITEM, 1, 2 }));
        SubFormMatchBonusSub picker = run.Open(new SubFormMatchBonusSub());

        _touchCard(run, picker, 0);
        Assert.True(picker.OnSelectedScrollList(0));

        var forms = Enumerable.Range(0, run.Forms.GetFormsNum()).Select(i => run.Forms.GetForm(i)).ToList();
        int at = forms.IndexOf(picker);
        var first = Assert.IsType<SubFormGetedItemSub>(run.Top);
        Assert.Equal(3, forms.Count - at);
        Assert.IsType<SubFormGetedItemSub>(forms[at + 1]);
        Assert.NotSame(first, forms[at + 1]);
        Assert.Equal((1, 2), (ItemRecords.Of(0).Having, ItemRecords.Of((ItemData.ID)1).Having));
    }

    [Theory]
    [InlineData(Key.ID._0)]
    [InlineData(Key.ID.SOFT2)]
    [InlineData(Key.ID.BACK)]
    public void WithNothingOnOfferTheWindowSaysSoAndATouchItsOkSoftKeyOrBackClosesIt(Key.ID key)
    {
        using var install = new GameInstall();
        using var run = _run(install);
        _offer(0);
        SubFormMatchBonusSub picker = run.Open(new SubFormMatchBonusSub());
        run.Step(3);

        Assert.True(picker.IsOnTimeLineFrame(SubFormMatchBonus.TimeLineEventId.NONE));
        _shows("ボーナスはありません");
        Assert.DoesNotContain("ほしいものを1個選んでください", PlayerView.Texts);
        Assert.Equal("OK", PlayerView.RightSoftKey);
        if (key == Key.ID._0)
        {
            TitleScreensPictureTests.Paint(run, "match_bonus_none.png");
            run.Touch(picker.ui_.bonus_window);
            run.StepPast(picker);
        }
        else
        {
            run.Close(picker, key);
        }
        Assert.True(picker.IsFinished);
        Assert.NotSame(picker, run.Top);
    }

    // The pixels of a card's rim, the four rows and columns inside its edge, that one picture shows in the
    // light's yellows and the other does not.
    private static int _rimLit(PixelBuffer before, PixelBuffer after, SubFormMatchBonusSub picker, int card)
    {
        LayoutNode list = picker.ui_.bonus_list;
        velmo.framework.ui.VfGameView view = velmo.framework.ui.VfGameView.GetInstance()!;
        float s = view.GetScaleRatio() / 100f;
        static bool light(uint c) => (c & 0xFFFFFF) is 0xFFE36F or 0xFFEDBF;
        int left = list.drawX + card % 2 * 100, top = list.drawY + card / 2 * 50, lit = 0;
        for (int y = top; y < top + 50; y++)
        {
            for (int x = left; x < left + 100; x++)
            {
                bool rim = x < left + 4 || x >= left + 96 || y < top + 4 || y >= top + 46;
                int px = (int)(view.GetX() + (x + 0.5f) * s), py = (int)(view.GetY() + (y + 0.5f) * s);
                if (rim && light(after[px, py]) && !light(before[px, py])) lit++;
            }
        }
        return lit;
    }

    // The light of a lit card shows on the card itself, not under it: a player on the touch screen sees no
    // cursor, only the card he touched.
    [Fact]
    public void ALitCardShowsItsLightRoundItsOwnRimAndTheOthersStayUnlit()
    {
        using var install = new GameInstall();
        using var run = _run(install);
        _offer(2);
        SubFormMatchBonusSub picker = run.Open(new SubFormMatchBonusSub());
        run.Step(12);
        PixelBuffer unlit = TitleScreensPictureTests.Paint(run, "match_bonus_unlit.png");
        _touchCard(run, picker, 0);
        Assert.Equal(0, picker.SelectedCard);
        PixelBuffer lit = TitleScreensPictureTests.Paint(run, "match_bonus_lit.png");
        int rim = _rimLit(unlit, lit, picker, 0);
        Assert.True(rim > 200, "the lit card's rim shows the light in " + rim + " pixels");
        Assert.Equal(0, _rimLit(unlit, lit, picker, 1));
    }

    [Fact]
    public void ALitCardIsTakenByTheDecideSoftKeyAndBackOnlyPutsItsLightOut()
    {
        using var install = new GameInstall();
        using var run = _run(install);
        RewordData once = _offer(2, uses: 1)[1];
        SubFormMatchBonusSub picker = run.Open(new SubFormMatchBonusSub());
        run.Step(12);
        // Nothing lit: neither soft key acts, so neither shows a word, and back does not throw the bonus away.
        Assert.Equal("", PlayerView.RightSoftKey ?? "");
        run.Press(Key.ID.BACK, TitleRun.AFTER_INPUT);
        run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        Assert.False(picker.IsFinished);

        _touchCard(run, picker, 1);
        Assert.Equal((1, "決定"), (picker.SelectedCard, PlayerView.RightSoftKey));
        run.Press(Key.ID.BACK, TitleRun.AFTER_INPUT + SubFormEx.WAIT_SELECT_FRAME);
        Assert.Equal((-1, false, ""), (picker.SelectedCard, picker.IsFinished, PlayerView.RightSoftKey ?? ""));
        Assert.True(picker.IsOnTimeLineFrame(SubFormMatchBonus.TimeLineEventId.NORMAL));

        _touchCard(run, picker, 1);
        Assert.Equal((1, "決定"), (picker.SelectedCard, PlayerView.RightSoftKey));
        run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        run.StepPast(picker);
        // Taken: its use spent and the notice of what it gave over the picker, which closes behind it.
        Assert.Equal(0, RewordRecords.GetInstance().RemainingNum((RewordData.ID)once.id));
        Assert.IsType<SubFormGetedSmilePointSub>(run.Top);
    }

    // The shop's purchase, taken, is a purchase the player sees: its line, then the shop's purchase window
    // over the picker at the shop's own prices, and the picker closes once the shop is left.
    [Fact]
    public void TheShopsPurchaseBonusOpensThePurchaseWindowAtTheShopsPrices()
    {
        using var install = new GameInstall();
        using var run = _run(install);
        _offer(0);
        const RewordData.ID PURCHASE = RewordData.ID.報酬4;
        RewordRecords.GetInstance().SetAppear(PURCHASE, true);
        RewordRecords.GetInstance().SetRemainingNum(PURCHASE, 1);
        Wallet();
        SubFormMatchBonusSub picker = run.Open(new SubFormMatchBonusSub());
        run.Step(12);
        Assert.Equal(new[] { PURCHASE }, picker.listRewordId_);

        _touchCard(run, picker, 0);
        _touchCard(run, picker, 0);
        Assert.True(run.StepUntil(() => run.Top is SubFormTalkSub talk && talk.loopCounterEx_ > 10, 100), "on top: " + run.Top);
        _shows("勝利報酬で、お店で買い物ができるようになりました！");
        for (int i = 0; i < 10 && run.Top is SubFormTalkSub; i++)
        {
            run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT + 10);
        }
        var shop = Assert.IsType<SubFormItemShopBuySub>(run.Top);
        Assert.True(run.StepUntil(() => shop.loopCounterEx_ > 10, 100));
        TitleScreensPictureTests.Paint(run, "match_bonus_shop.png");
        _shows("アイテム購入");
        Assert.NotEmpty(shop.listItems_);
        Assert.Equal(shop.listItems_.Select(i => ItemRecords.Of(i).GetCost()), shop.moneys_);
        Assert.False(picker.IsFinished);

        // Its 戻る leaves it, as it leaves the shop the menu opens.
        run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        run.StepPast(shop);
        run.StepPast(picker);
        Assert.True(picker.IsFinished, "on top: " + run.Top + ", shop finished: " + shop.IsFinished);
        Assert.Equal(0, RewordRecords.GetInstance().RemainingNum(PURCHASE));
    }

    private static void Wallet() => OwnCompany.GetInstance().Money = 1_000_000;

    [Theory]
    [InlineData("MatchBonus", typeof(SubFormMatchBonusSub))]
    [InlineData("ChampionGet", typeof(SubFormChampionGetSub))]
    public void AnEventScriptMakesTheScreenOfItsRowByName(string row, Type screen)
    {
        using var install = new GameInstall();
        using var run = _run(install);
        int id = Array.FindIndex(Data.subFormData!, s => s != null && s.name.Replace("\r", "") == row);
        var screens = new List<SubForm>();

        ScriptEvent.ExecuteScript(_script(new[] { (int)Script.Type.SUBFORM_START, id }), screens);

        Assert.IsType(screen, Assert.Single(screens));
    }

    [Theory]
    [InlineData(Key.ID._0)]
    [InlineData(Key.ID.SOFT2)]
    [InlineData(Key.ID.SELECT)]
    [InlineData(Key.ID.BACK)]
    public void TheBeltCelebrationClosesOnItsWindowTheOkSoftKeyOneDecideOrBack(Key.ID key)
    {
        using var install = new GameInstall();
        using var run = _run(install);
        SubFormChampionGetSub belt = run.Open(new SubFormChampionGetSub());
        run.Step(3);
        _shows("チャンピオンベルト獲得!\nおめでとうございます");
        if (key == Key.ID._0)
        {
            TitleScreensPictureTests.Paint(run, "champion_get.png");
            TitleScreensSteadyTests.AssertSteady(run, belt);
        }

        Assert.Equal("OK", PlayerView.RightSoftKey);
        run.Press(Key.ID.LEFT, TitleRun.AFTER_INPUT);
        Assert.Same(belt, run.Top);
        if (key == Key.ID._0)
        {
            run.Touch(belt.ui_.belt_window);
        }
        else
        {
            run.Press(key, TitleRun.AFTER_INPUT);
        }
        run.StepPast(belt);
        Assert.NotSame(belt, run.Top);
    }

    // Steps through the screens above the panel, each talk and celebration closed with its soft key, until a
    // picker is on top and open, or nothing is left above the panel.
    private static SubFormMatchBonusSub? _nextPicker(TitleRun run, int below)
    {
        for (int screens = 0; screens < 20 && run.Forms.GetFormsNum() > below; screens++)
        {
            if (run.Top is SubFormMatchBonusSub picker)
            {
                Assert.True(run.StepUntil(() => picker.loopCounterEx_ >= 10), "the picker did not open");
                return picker;
            }
            run.Close(run.Top!, Key.ID.SOFT2);
        }
        return null;
    }

    // Opens the screens the result panel's end brings for the gym's wins and belts; answers how many forms lie below them.
    private static int _winsEnd(TitleRun run, int wins, int titles)
    {
        OwnCompany company = OwnCompany.GetInstance();
        company.TotalWinNums[ext.util.EnumData.MATCH_CLASS.FLY] = wins;
        for (int i = 0; i < titles; i++)
        {
            company.IsGettedBelt[ext.util.EnumData.MATCH_CLASS.FLY][ext.util.EnumData.MATCH_STAGE.TITLE_MATCH + i] = true;
        }
        SubFormEx panel = run.Open(new SubFormChampionGetSub());
        int below = run.Forms.GetFormsNum();
        ScriptScreenEvents.OnSubFormEvent(ScreenPlay.InForce(), "SubFormMatchResultSub", panel, SubFormEx.EVENT_ID.START);
        ScriptScreenEvents.OnSubFormEvent(ScreenPlay.InForce(), "SubFormMatchResultSub", panel, SubFormEx.EVENT_ID.END);
        return below;
    }

    // The pickers a win brings are made together, before any is answered: each offers what the play offers
    // as it comes up, so a one-use reward taken on one is not on the next, and the last, with nothing left, is empty.
    [Fact]
    public void ThePickersOfOneWinEachOfferWhatIsLeftAsTheyComeUpAndTheLastWithNothingLeftCloses()
    {
        using var install = new GameInstall();
        using var run = _run(install);
        RewordData[] once = _offer(2, uses: 1);
        int below = _winsEnd(run, wins: 2, titles: 1);

        var offered = new List<RewordData.ID[]>();
        while (_nextPicker(run, below) is { } picker)
        {
            offered.Add(picker.listRewordId_.ToArray());
            if (picker.listRewordId_.Count == 0)
            {
                _shows("ボーナスはありません");
                run.Close(picker, Key.ID.SOFT2);
                continue;
            }
            _touchCard(run, picker, 0);
            _touchCard(run, picker, 0);
            // Taken: the notice of what it gave lies above the picker, which closes behind it.
            Assert.IsType<SubFormGetedSmilePointSub>(run.Top);
            run.Close(run.Top!, Key.ID.SOFT2);
            run.StepPast(picker);
            Assert.True(picker.IsFinished);
        }

        var first = (RewordData.ID)once[0].id;
        var second = (RewordData.ID)once[1].id;
        Assert.Equal(new[] { new[] { first, second }, new[] { second }, Array.Empty<RewordData.ID>() }, offered);
        Assert.Equal((0, 0), (RewordRecords.GetInstance().RemainingNum(first), RewordRecords.GetInstance().RemainingNum(second)));
    }

    // A card the play no longer offers while the picker shows is refused: the picker says so and the card
    // goes; once none is left it is the empty window and its OK closes it.
    [Fact]
    public void ACardThePlayRefusesIsSaidToBeGoneAndLeavesThePickerAndTheEmptyPickerCloses()
    {
        using var install = new GameInstall();
        using var run = _run(install);
        RewordData[] offer = _offer(2, uses: 1);
        SubFormMatchBonusSub picker = run.Open(new SubFormMatchBonusSub());
        RewordRecords.GetInstance().SetRemainingNum((RewordData.ID)offer[0].id, 0);

        _touchCard(run, picker, 0);
        _touchCard(run, picker, 0);

        var said = Assert.IsType<SubFormMiniMessageSub>(run.Top);
        Assert.Equal(SubFormMatchBonusSub.GONE_TEXT, said.ui_.message_);
        Assert.Equal(new[] { (RewordData.ID)offer[1].id }, picker.listRewordId_);
        run.Close(said, Key.ID._0);
        Assert.Same(picker, run.Top);

        RewordRecords.GetInstance().SetRemainingNum((RewordData.ID)offer[1].id, 0);
        _touchCard(run, picker, 0);
        _touchCard(run, picker, 0);
        run.Close(Assert.IsType<SubFormMiniMessageSub>(run.Top), Key.ID._0);
        Assert.Empty(picker.listRewordId_);
        run.Step(3);
        Assert.True(picker.IsOnTimeLineFrame(SubFormMatchBonus.TimeLineEventId.NONE));
        _shows("ボーナスはありません");
        run.Close(picker, Key.ID.SOFT2);
        Assert.True(picker.IsFinished);
    }

    [Theory]
    // Wins of the gym, belts won, and the screens the result panel's end brings, in the order they show.
    [InlineData(1, 0, new Type[0])]
    // Each bonus comes with its own line; the first belt brings two more bonuses after its celebration.
    [InlineData(2, 0, new[] { typeof(SubFormTalkSub), typeof(SubFormMatchBonusSub) })]
    [InlineData(2, 1, new[] { typeof(SubFormTalkSub), typeof(SubFormMatchBonusSub), typeof(SubFormChampionGetSub),
        typeof(SubFormTalkSub), typeof(SubFormMatchBonusSub), typeof(SubFormTalkSub), typeof(SubFormMatchBonusSub) })]
    public void TheResultPanelsEndOpensTheBonusAtTheWinMarksAndTheBeltAtANewTitleOnce(int wins, int titles, Type[] shown)
    {
        using var install = new GameInstall();
        using var run = _run(install);
        OwnCompany company = OwnCompany.GetInstance();
        company.TotalWinNums[ext.util.EnumData.MATCH_CLASS.FLY] = wins;
        for (int i = 0; i < titles; i++)
        {
            company.IsGettedBelt[ext.util.EnumData.MATCH_CLASS.FLY][ext.util.EnumData.MATCH_STAGE.TITLE_MATCH + i] = true;
        }
        SubFormEx panel = run.Open(new SubFormChampionGetSub());
        int below = run.Forms.GetFormsNum();

        // The panel's end is reported after its start; a second end brings nothing more.
        ScriptScreenEvents.OnSubFormEvent(ScreenPlay.InForce(), "SubFormMatchResultSub", panel, SubFormEx.EVENT_ID.START);
        for (int time = 0; time < 2; time++)
        {
            ScriptScreenEvents.OnSubFormEvent(ScreenPlay.InForce(), "SubFormMatchResultSub", panel, SubFormEx.EVENT_ID.END);
        }

        var above = Enumerable.Range(below, run.Forms.GetFormsNum() - below).Select(i => run.Forms.GetForm(i).GetType()).Reverse();
        Assert.Equal(shown, above);
    }
}
