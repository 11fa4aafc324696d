using System;
using System.Linq;
using data;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.boxer;
using Pugilora.Tests.support;
using state;
using velmo.quarn.graphics;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using ENEMY = data.EnemyCharaData.ID;
using KIND = state.PlayLedger.KIND;
using MATTER = state.PlayLedger.MATTER;
using STAGE = ext.util.EnumData.MATCH_STAGE;

namespace Pugilora.Tests.game.play;

/// <summary>
/// What a boxer's wins lead to, as the play's operations: the victory bonus taken, the rivals his ladder
/// introduces met, and the open class once no class is left to him. Each is done on its screen by a
/// player's taps and by a play with no window told the same choice, and both plays end up alike.
/// </summary>
public sealed class PlayVictoryTests
{
    // The program's tables, its form stack at the size the screens are laid out for, and a town's view.
    private sealed class Program : IDisposable
    {
        private readonly GameInstall install_ = new GameInstall();

        public Program()
        {
            Run = new TitleRun(scripted: false, assetsFolder: install_.Asset(""));
            var device = (RecordingGraphicsDevice)RenderHost.Device!;
            Run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
            Run.Step(3);
            _ = new Pugilora.Tests.game.town.TownHostFake(ownScope: false);
        }

        public TitleRun Run { get; }

        public void Dispose()
        {
            Run.Dispose();
            install_.Dispose();
        }
    }

    // What the operations here change, read with the play in force: the wallet, the book's lines and
    // entries, and the tables' and events' blocks of the save.
    private static string _state(Play play)
    {
        play.Enter();
        var lines = play.Ledger.Lines.ToArray().Select(l => (l.Kind, l.IsSmile, l.Amount, l.Subject));
        var entries = play.Ledger.Entries.ToArray().Select(e => (e.Matter, e.Subject, e.Count));
        return play.Company.Money + "円 " + play.Company.SmilePoint + "pt\n" + string.Join(" ", lines) + "\n" + string.Join(" ", entries)
            + "\n" + Convert.ToHexString(Data.instance.CapturePlayState());
    }

    // ---- the victory bonus

    private const RewordData.ID BONUS = RewordData.ID.報酬14;

    // Money, smile points and two units of an item.
    private static readonly int[][] PAYS =
    {
        new[] { (int)Script.Type.MONEY, 30_000 },
        new[] { (int)Script.Type.SMILE_POINT, 45 },
        new[] { (int)Script.Type.ITEM, 14, 2 },
    };

    // Nothing on offer to the play but the bonus, with its uses (-1 unlimited) and the script that pays.
    private static void _offerOnly(Play play, bool appeared, int uses)
    {
        foreach (RewordData? r in Data.rewordData!)
        {
            play.Rewords.SetAppear((RewordData.ID)r!.id, false);
            r.scriptTerm = null;
        }
        RewordData bonus = RewordData.Get(BONUS);
        bonus.getEnableNum = uses;
        bonus.scriptExec = PAYS;
        play.Rewords.SetAppear(BONUS, appeared);
        play.Rewords.SetRemainingNum(BONUS, uses);
    }

    private static void _touchCard(TitleRun run, SubFormMatchBonusSub picker)
    {
        LayoutNode list = picker.ui_.bonus_list;
        run.Tap(list.drawX + 50, list.drawY + 25);
        run.Step(SubFormEx.WAIT_SELECT_FRAME + TitleRun.AFTER_INPUT);
    }

    [Fact]
    public void ABonusTakenOnThePickerLeavesThePlayAsTheOperationTakenWithNoWindowDoes()
    {
        using var program = new Program();
        TitleRun run = program.Run;
        Play shown = WindowlessPlay.NewGame(7);
        _offerOnly(shown, appeared: true, uses: 3);
        (long money, int smile, int items) = (shown.Company.Money, shown.Company.SmilePoint, ItemRecords.Of((ItemData.ID)14).Having);

        SubFormMatchBonusSub picker = run.Open(new SubFormMatchBonusSub());
        Assert.Equal(new[] { BONUS }, picker.listRewordId_);
        _touchCard(run, picker);
        _touchCard(run, picker);
        // Its notices lie above the picker, the money's first.
        Assert.IsType<SubFormGetedMoneySub>(run.Top);
        string afterPicker = _state(shown);

        Play windowless = WindowlessPlay.NewGame(7);
        _offerOnly(windowless, appeared: true, uses: 3);
        Assert.True(windowless.TakeVictoryBonus(BONUS).IsDone);

        Assert.Equal(afterPicker, _state(windowless));
        // One use spent, the script's gifts booked as the victory bonus, the taking noted.
        Assert.Equal((money + 30_000, smile + 45, items + 2, 2), (windowless.Company.Money, windowless.Company.SmilePoint, ItemRecords.Of((ItemData.ID)14).Having, windowless.Rewords.RemainingNum(BONUS)));
        Assert.Equal(new[] { (KIND.VICTORY_BONUS, false, 30_000L), (KIND.VICTORY_BONUS, true, 45L) },
            windowless.Ledger.Lines.ToArray().Select(l => (l.Kind, l.IsSmile, l.Amount)));
        Assert.Equal(1, windowless.Ledger.Entries.ToArray().Where(e => e.Matter == MATTER.BONUS_TAKEN && e.Subject == (int)BONUS).Sum(e => e.Count));
    }

    [Theory]
    // appeared, uses, how many of two takings are done
    [InlineData(true, 1, 1)]
    [InlineData(true, -1, 2)]
    [InlineData(true, 0, 0)]
    [InlineData(false, -1, 0)]
    public void ABonusIsTakenWhileItIsOnOfferAndARefusedOneChangesNothing(bool appeared, int uses, int done)
    {
        using var program = new Program();
        Play play = WindowlessPlay.NewGame(7);
        _offerOnly(play, appeared, uses);

        for (int taking = 0; taking < 2; taking++)
        {
            string before = _state(play);
            Purchase taken = play.TakeVictoryBonus(BONUS, out System.Collections.Generic.IReadOnlyList<velmo.quarn.ui.FormBase> notices);
            Assert.Equal(taking < done, taken.IsDone);
            if (taken.IsDone)
            {
                // The notices of what it gave, for the picker to show.
                Assert.Equal(new[] { typeof(SubFormGetedMoneySub), typeof(SubFormGetedSmilePointSub), typeof(SubFormGetedItemSub) }, notices.Select(n => n.GetType()));
            }
            else
            {
                Assert.Equal(PurchaseRefusal.NOT_OFFERED, taken.Refusal);
                Assert.Empty(notices);
                Assert.Equal(before, _state(play));
            }
        }
        // An unlimited bonus keeps its mark of no limit; a limited one has spent what was taken.
        Assert.Equal(uses == -1 ? -1 : uses - done, play.Rewords.RemainingNum(BONUS));
    }

    // ---- the rivals met

    // Two rivals of the fly weight's C class the play has heard of but not met; every other one met.
    private const ENEMY SECOND = ENEMY.ﾌﾗｲ_C級_中, THIRD = ENEMY.ﾌﾗｲ_C級_強;

    // The play's first boxer in the fly weight at the C class's first stage, its ladder's two new rivals on rows 4 and 5.
    private static CharaBoxer _flyBoxer(Play play)
    {
        CharaBoxer boxer = play.CharaManager.Charas.OfType<CharaBoxer>().First();
        boxer.MatchClassId = CLASS.FLY;
        boxer.MatchStageId[CLASS.FLY] = STAGE.C_CLASS_S;
        boxer.BoxerParams[ext.util.EnumData.BOXER_PARAM.CHARM] = 200;
        for (int i = 0; i < Data.enemyCharaData!.Length; i++)
        {
            if (Data.enemyCharaData[i] != null)
            {
                play.Rivals.SetDiscovery((ENEMY)i, true);
                play.Rivals.SetNew((ENEMY)i, i is (int)SECOND or (int)THIRD);
            }
        }
        return boxer;
    }

    // The rivals' records and the boxer's booking.
    private static string _booking(Play play, CharaBoxer boxer) =>
        _state(play) + "\n" + (boxer.OpponentEnemyCharaId, boxer.MatchWeekNum, boxer.ExhibitionLevel, boxer.FightMoney);

    [Fact]
    public void TheListMeetsEachRivalAsItIntroducesHimAndABookingWithNoWindowMeetsTheSameAndChallengesTheOpponent()
    {
        using var program = new Program();
        TitleRun run = program.Run;
        Play shown = WindowlessPlay.NewGame(7);
        CharaBoxer boxer = _flyBoxer(shown);
        var introduced = new System.Collections.Generic.List<ENEMY>();
        shown.NewRivalsOf(boxer, introduced);
        Assert.Equal(new[] { SECOND, THIRD }, introduced);

        var list = run.Open(new SubFormMatchMakeSub(boxer));
        foreach (ENEMY rival in introduced)
        {
            Assert.True(run.StepUntil(() => run.Top is SubFormNewRivalSub cutIn && cutIn.enemyCharaId_ == rival, 100), "on top: " + run.Top);
            // Met as his cut-in shows; the next is not yet.
            Assert.Equal((false, rival == SECOND), (shown.Rivals.IsNew(rival), shown.Rivals.IsNew(THIRD)));
            run.Close(run.Top!, Key.ID.SOFT2);
        }
        Assert.True(run.StepUntil(() => list.StateId == SubFormMatchMakeSub.STATE.MAIN, 60));
        // Row 4 decided and confirmed books the second rival; his card, his first, lets him speak once.
        LayoutNode l = list.ui_.match_list;
        int line = 4 / 3 - (l.scrollList?.GetScrollNum() ?? 0);
        for (int touch = 0; touch < 2; touch++)
        {
            run.Tap(l.drawX + 4 % 3 * 74 + 37, l.drawY + line * 78 + 39);
            run.Step(SubFormEx.WAIT_SELECT_FRAME + TitleRun.AFTER_INPUT);
        }
        var dialog = Assert.IsType<SubFormMatchMakeDialogSub>(run.Top);
        Assert.True(run.StepUntil(() => dialog.ui_.decide_button.drawn, 60));
        run.Touch(dialog.ui_.decide_button);
        run.StepPast(dialog);
        SubFormDecisionMatchSub card = Assert.IsType<SubFormDecisionMatchSub>(run.Top);
        run.Close(card, Key.ID.SOFT2);
        Assert.IsType<SubFormTalkSub>(run.Top);
        string afterList = _booking(shown, boxer);

        Play windowless = WindowlessPlay.NewGame(7);
        CharaBoxer other = _flyBoxer(windowless);
        // A booking refused meets nobody.
        Assert.False(windowless.BookBout(other, SECOND, 99).IsDone);
        Assert.True(windowless.Rivals.IsNew(SECOND) && windowless.Rivals.IsNew(THIRD));
        Assert.True(windowless.BookBout(other, SECOND, 4).IsDone);

        Assert.Equal(afterList, _booking(windowless, other));
        Assert.Equal((false, false, true, false), (windowless.Rivals.IsNew(SECOND), windowless.Rivals.IsNew(THIRD), windowless.Rivals.IsChallenged(SECOND), windowless.Rivals.IsChallenged(THIRD)));
        Assert.Equal(new[] { (int)SECOND, (int)THIRD }, windowless.Ledger.Entries.ToArray().Where(e => e.Matter == MATTER.RIVAL_MET).Select(e => e.Subject));
    }

    [Fact]
    public void ARivalIsMetOnceAndWhatIsNoRivalIsNotMetAtAll()
    {
        using var program = new Program();
        Play play = WindowlessPlay.NewGame(7);
        Assert.True(play.Rivals.IsNew(SECOND));

        Assert.True(play.MeetRival(SECOND));
        string once = _state(play);
        Assert.False(play.MeetRival(SECOND));

        Assert.Equal(once, _state(play));
        Assert.Equal(1, play.Ledger.Entries.ToArray().Count(e => e.Matter == MATTER.RIVAL_MET));
        Assert.Throws<ArgumentOutOfRangeException>(() => play.MeetRival(ENEMY.MAX_ID));
    }

    // ---- the open class

    // A boxer whose character weighs 48 to 56 kg: the fly and the feather weights fit him.
    private static CharaBoxer _lightBoxer(Play play)
    {
        CharaBoxer boxer = play.CharaManager.Charas.OfType<CharaBoxer>().First();
        CharaData row = CharaData.Get(boxer.CharaId);
        (row.paramWeightMin, row.paramWeightMax) = (480, 560);
        return boxer;
    }

    [Theory]
    // his class, the classes cleared, whether he goes into the open class
    [InlineData(CLASS.FEATER, new[] { CLASS.FLY, CLASS.FEATER }, true)]
    [InlineData(CLASS.MAX, new[] { CLASS.FLY, CLASS.FEATER }, true)]
    // A fitting class left, or a stage left in his own.
    [InlineData(CLASS.FEATER, new[] { CLASS.FEATER }, false)]
    [InlineData(CLASS.MAX, new[] { CLASS.FLY }, false)]
    [InlineData(CLASS.FLY, new[] { CLASS.FEATER }, false)]
    public void ABoxerWithNoClassLeftGoesIntoTheOpenClassOnceAndOneWithAClassLeftStays(CLASS current, CLASS[] cleared, bool goes)
    {
        using var program = new Program();
        Play play = WindowlessPlay.NewGame(7);
        CharaBoxer boxer = _lightBoxer(play);
        boxer.MatchClassId = current;
        foreach (CLASS c in cleared)
        {
            boxer.MatchStageId[c] = STAGE.MAX;
        }
        string before = _state(play);

        Assert.Equal(goes, play.EnterOpenClass(boxer));

        Assert.Equal(goes ? CLASS.NOT_DIF : current, boxer.MatchClassId);
        Assert.Equal(goes, play.EventRecords.IsScriptExecuted(ExecScriptData.ID.最後の敵登場));
        if (!goes)
        {
            Assert.Equal(before, _state(play));
            return;
        }
        // In the open class the exhibitions wait: he does not go in again.
        string entered = _state(play);
        Assert.False(play.EnterOpenClass(boxer));
        Assert.Equal(entered, _state(play));
    }

    [Fact]
    public void TheHubsMatchOnABoxerWithNoClassLeftShowsTheLastRivalsEntranceAsTheOperationWithNoWindowLeavesThePlay()
    {
        using var program = new Program();
        TitleRun run = program.Run;
        Play shown = WindowlessPlay.NewGame(7);
        CharaBoxer boxer = _lightBoxer(shown);
        boxer.MatchClassId = CLASS.FLY;
        boxer.MatchStageId[CLASS.FLY] = boxer.MatchStageId[CLASS.FEATER] = STAGE.MAX;
        var hub = CharaInfoPlay.Open(run, new CharaInfoTests.Unlocked(), new System.Collections.Generic.List<CharaBoxer> { boxer }, 0);

        hub.OnClick(surface.CUSTOM_KEY_ID.CHARA_INFO_PAGE_MATCH);

        // The entrance's first line is on top, the exhibitions' list under it.
        Assert.Equal(CLASS.NOT_DIF, boxer.MatchClassId);
        Assert.IsType<SubFormTalkSub>(run.Top);
        Assert.Contains(Enumerable.Range(0, run.Forms.GetFormsNum()).Select(i => run.Forms.GetForm(i)), f => f is SubFormMatchMakeSub);
        string afterHub = _state(shown);

        Play windowless = WindowlessPlay.NewGame(7);
        CharaBoxer other = _lightBoxer(windowless);
        other.MatchClassId = CLASS.FLY;
        other.MatchStageId[CLASS.FLY] = other.MatchStageId[CLASS.FEATER] = STAGE.MAX;
        Assert.True(windowless.EnterOpenClass(other));

        Assert.Equal(afterHub, _state(windowless));
        Assert.Equal(CLASS.NOT_DIF, other.MatchClassId);
    }
}
