/*
 * Checks the notices that come with something given to the player, first as plain results of a
 * script and then on the running game. The script tests hand ScriptEvent.ExecuteScript rows of
 * numbers, an operation followed by its arguments, and compare the holdings it changed with the
 * forms it put in the list. The stack tests push such forms into a WeekEndPlay or play out a match
 * result, then step frames and press keys before reading what is shown. Company, records and
 * tables are reached through shared instances, so a test measures differences or sets the state it
 * relies on.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using data;
using form;
using MyFormEditor;
using Pugilora.Tests.game.main;
using Pugilora.Tests.game.screens.weekend;
using Pugilora.Tests.support;
using state;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using ENEMY = data.EnemyCharaData.ID;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using KIND = ext.util.EnumData.EQUIPMENT_KIND;
using RESULT = global::game.MatchFighterControll.RESULT_ID;

namespace Pugilora.Tests.game.screens.notice;

/// <summary>What a script row that gives something changes, and the notice it makes for it.</summary>
public class ObtainedNoticeScriptTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the fixture is set up before
    /// a case starts and Dispose takes it down after it.
    /// </summary>
    private readonly ScriptFixture play_ = new ScriptFixture();

    public void Dispose() => play_.Dispose();

    /// <summary>
    /// The negative row shows that the amount is credited with its sign and grouped the same way,
    /// -2500 reading -2,500円, while smile points are written without a separator.
    /// </summary>
    [Theory]
    [InlineData(1, 1234567, 1234567, 0, typeof(SubFormGetedMoneySub), "お金ゲット", "お金を\n1,234,567円手に入れた！")]
    [InlineData(1, -2500, -2500, 0, typeof(SubFormGetedMoneySub), "お金ゲット", "お金を\n-2,500円手に入れた！")]
    [InlineData(2, 1500, 0, 1500, typeof(SubFormGetedSmilePointSub), "スマイルポイントをゲット", "スマイルポイントを\n1500ポイント獲得!")]
    public void AMoneyOrSmileRowCreditsItAndShowsTheAmount(int op, int amount, long moneyGain, int smileGain, Type kind, string title, string message)
    {
        OwnCompany company = OwnCompany.GetInstance();
        // Read before the script runs, so the check measures the change alone, whatever the
        // company starts with.
        long money = company.Money;
        int smile = company.SmilePoint;
        var screens = new List<SubForm>();

        ScriptEvent.ExecuteScript(new[] { new[] { op, amount } }, screens);

        // Both gains are compared as a pair: a money row must leave the smile points as they were,
        // and a smile row the money.
        Assert.Equal((moneyGain, smileGain), (company.Money - money, company.SmilePoint - smile));
        var notice = Assert.IsAssignableFrom<SubFormGetedSub>(Assert.Single(screens));
        Assert.IsType(kind, notice);
        Assert.Equal((title, message), (notice.Title, notice.Message));
    }

    [Fact]
    public void AnItemRowAddsItsCountToTheHoldingAndNamesItInItsNotice()
    {
        ItemData item = ItemData.Get((ItemData.ID)3);
        int before = item.Held().Having;
        var screens = new List<SubForm>();

        // The arguments are the item's id and then its count, so this row gives three of item 3,
        // and a holding of 2 would become 5.
        ScriptEvent.ExecuteScript(new[] { new[] { 58, 3, 3 } }, screens);

        Assert.Equal(before + 3, item.Held().Having);
        var notice = Assert.IsType<SubFormGetedItemSub>(Assert.Single(screens));
        Assert.Equal(item.name + "を\n3つ手に入れた！", notice.Message);
        Assert.True(notice.ui_.food.isVisible);
        Assert.False(notice.ui_.money_icon.isVisible);
    }

    [Fact]
    public void ASpecialAttackAlreadyHeldMakesNothingAndANewOneItsNotice()
    {
        SpecialAttackData attack = Data.specialAttackData![1]!;
        // The record is set by hand to each state in turn, so neither half of the test depends on
        // what was discovered at the start.
        SpecialAttackRecords.GetInstance().SetDiscovery((SpecialAttackData.ID)1, true);
        var screens = new List<SubForm>();

        ScriptEvent.ExecuteScript(new[] { new[] { 51, 1 } }, screens);
        Assert.Empty(screens);

        SpecialAttackRecords.GetInstance().SetDiscovery((SpecialAttackData.ID)1, false);
        ScriptEvent.ExecuteScript(new[] { new[] { 51, 1 } }, screens);
        // The list still empty after the first run is used again, so a single entry here counts
        // the notices of both runs together.
        var notice = Assert.IsType<SubFormGetedSpecialSkillSub>(Assert.Single(screens));
        Assert.Equal(attack.name_ + "を\n新たに発見!", notice.Message);
        // The flag was cleared just before the second run, so only the script can have set it.
        Assert.True(SpecialAttackRecords.GetInstance().IsDiscovery((SpecialAttackData.ID)1));
    }

    [Theory]
    [InlineData(48, typeof(SubFormGetedGymToolSub), "ジム用具発見")]
    [InlineData(49, typeof(SubFormGetedBathSub), "銭湯の設備発見")]
    [InlineData(50, typeof(SubFormGetedFoodSub), "食べ物発見")]
    [InlineData(65, typeof(SubFormGetedSidewalkToolSub), "イベント")]
    public void ACountedFindIsToldWithItsCountEvenWhenKnownBefore(int op, Type kind, string title)
    {
        var screens = new List<SubForm>();

        // The second row repeats the first within one script: by then the thing is known, yet it
        // must still make a notice of its own, unlike a special attack.
        ScriptEvent.ExecuteScript(new[] { new[] { op, 1, 2 }, new[] { op, 1, 2 } }, screens);

        Assert.Equal(2, screens.Count);
        Assert.All(screens, s => Assert.IsType(kind, s));
        var notice = (SubFormGetedSub)screens[0];
        Assert.Equal(title, notice.Title);
        Assert.Contains("2つ獲得", notice.Message);
    }
}

/// <summary>Notices on the real program: their order on the stack, how they close, and the sponsors' fee.</summary>
public class ObtainedNoticeStackTests
{
    private static readonly ENEMY FLY_C_WEAK = (ENEMY)3;

    [Fact]
    public void TwoRowsMakeTwoNoticesTheFirstOnTopAndEachKeyClosesOnlyTheTopOne()
    {
        using var play = new WeekEndPlay();
        var screens = new List<SubForm>();
        ScriptEvent.ExecuteScript(new[] { new[] { 1, 100 }, new[] { 2, 7 } }, screens);
        // Pushed in the order of the script's rows; the first pushed stays on top, which is why
        // the money notice is expected first below.
        foreach (SubForm s in screens)
        {
            play.Game.PushOnGame(s);
        }
        play.Run.Step(30);

        Assert.Equal(new[] { "SubFormGetedMoneySub", "SubFormGetedSmilePointSub" }, play.Shown());
        // "次へ" closes the one on top, and back the next.
        play.Run.Press(Key.ID.SOFT2);
        play.Run.Step(40);
        Assert.Equal(new[] { "SubFormGetedSmilePointSub" }, play.Shown());

        play.Run.Press(Key.ID.BACK);
        play.Run.Step(40);
        Assert.Empty(play.Shown());
    }

    [Theory]
    [InlineData(RESULT.WIN, 5000, true)]
    [InlineData(RESULT.LOSE, 0, true)]
    // A play nobody shows is paid the same: the notice only tells the fee.
    [InlineData(RESULT.WIN, 5000, false)]
    public void AWonBoutPaysItsSponsorFeeOnceALostOneNothing(RESULT result, int paid, bool shown)
    {
        using var play = new WeekEndPlay();
        EquipmentData glove = EquipmentData.Get(EquipmentData.ID.GLOBE_CHARM4);
        // Kept for the finally block, because the test raises the fee on the table's entry itself
        // and a later test would otherwise read 5000.
        int was = glove.sponsorMoney;
        glove.sponsorMoney = 5000;
        try
        {
            CharaBoxer b = play.Member((CharaData.ID)5, FLOOR.F2);
            b.MatchClassId = ext.util.EnumData.MATCH_CLASS.FLY;
            b.OpponentEnemyCharaId = FLY_C_WEAK;
            // The opponent is entered as already beaten and fought, so the bout is no first win
            // over him.
            RivalRecords.GetInstance().SetWin(FLY_C_WEAK, true);
            b.IsFightedEnemys[FLY_C_WEAK] = true;
            b.TotalWinNum = 4;
            b.SetEquipment(KIND.GLOVE, EquipmentData.ID.GLOBE_CHARM4);
            // Read once the boxer is set up, so the difference below comes from the match result
            // alone.
            long money = OwnCompany.GetInstance().Money;

            if (!shown)
            {
                // Must be replaced before the result is requested, so that the whole payment runs
                // with nobody to show it to.
                Play.Current!.Events = IPlayEvents.None;
            }
            play.Game.RequestShowMatchResult(b, result, b, 0);
            play.Game.ShowMatchResult();
            play.Run.Step(30);

            // Checked before the two cases part, since the fee is the same whether or not a notice
            // tells it.
            Assert.Equal(paid, OwnCompany.GetInstance().Money - money);
            if (!shown)
            {
                Assert.Empty(play.Screens().OfType<SubFormGetedSponsorSub>());
                return;
            }
            SubFormGetedSponsorSub[] notices = play.Screens().OfType<SubFormGetedSponsorSub>().ToArray();
            Assert.Equal(paid > 0 ? 1 : 0, notices.Length);
            if (paid > 0)
            {
                SubFormGetedSponsorSub n = notices[0];
                Assert.Equal("スポンサー料を\n5,000円獲得!", n.Message);
                // Only the glove carries a sponsor here, so one of the three sponsor pictures
                // shows and the other two stay hidden.
                Assert.Equal((true, false, false), (n.ui_.sponsor0.isVisible, n.ui_.sponsor1.isVisible, n.ui_.sponsor2.isVisible));
            }
        }
        finally
        {
            glove.sponsorMoney = was;
        }
    }
}
