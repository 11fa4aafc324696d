using System;
using System.Collections.Generic;
using data;
using form;
using Pugilora.Tests.game.match;
using state;
using Xunit;
using ACTION = game.MatchActionSet.STATE;
using CHARA_ID = game.MatchCharaId;
using CORNER = ext.util.EnumData.CORNER_ID;
using MatchChara = global::game.MatchChara;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using STATE = form.MatchSub.STATE;

namespace Pugilora.Tests.game.screens.match;

/// <summary>
/// A bout's director from the fade-in to the first bell, stepped one director update at a time on the
/// game's tables and arena: the title banner, both parties' walks into the ring, the introductions
/// with their bonuses, the comparison commentary, the seconds climbing out and the round call.
/// </summary>
public sealed class MatchEntrancesTests
{
    /// <summary>The director, with a way into the interval before a later round without fighting the rounds before it.</summary>
    private sealed class Director : MatchSub
    {
        public void EnterInterval(int roundNum)
        {
            while (director_.RoundNum < roundNum) director_.CallRound();
            stateMatch_.Set(STATE.SECOND_OUT);
        }
    }

    /// <summary>The fixture bout (blue the gym's boxer, red the first rival's row) with a full house and the director over it.</summary>
    private sealed class Show : IDisposable
    {
        // Far more steps than the whole show before the first bell takes.
        private const int LIMIT = 5000;

        private readonly BoutFixture bout_;
        private readonly Pugilora.Tests.support.TestClock clock_;
        public readonly Director Director;
        // Every call the ring announcer made, in order.
        public readonly List<string> Calls = new List<string>();
        private global::game.MatchActionSet? lastAction_;

        public Show(int[]? blue = null, int[]? red = null, Action<BoutFixture>? setUp = null)
        {
            bout_ = new BoutFixture(withDirector: false);
            clock_ = new Pugilora.Tests.support.TestClock(1000);
            bout_.Record.PlaceId = MatchPlaceData.ID.TAIIKUKAN;
            if (blue != null) bout_.Record.SetFighter(CORNER.BLUE, BoutFixture.Boxer(CORNER.BLUE, blue));
            if (red != null) bout_.Record.SetFighter(CORNER.RED, BoutFixture.Boxer(CORNER.RED, red));
            OwnCompany.GetInstance().MatchAudienceRate = 1f;
            setUp?.Invoke(bout_);
            Director = new Director();
        }

        public BoutFixture Bout => bout_;

        public MatchChara Chara(CHARA_ID id) => Director.GetChara(id);

        /// <summary>One director update in a displayed frame of its own: the call box types by the host's clock.</summary>
        public void Step()
        {
            clock_.Advance(50);
            Director.Update();
            global::game.MatchActionSet? a = Chara(CHARA_ID.ANNOUNCER).CurrentAction;
            if (a != null && a != lastAction_ && a.State is ACTION.ANA_CALL or ACTION.ANA_CALL_SIT or ACTION.ANA_POINTING)
            {
                Calls.Add(a.DispText);
            }
            lastAction_ = a;
        }

        /// <summary>Steps until the director has entered <paramref name="state"/>; the steps it took.</summary>
        public int RunTo(STATE state)
        {
            for (int i = 1; i <= LIMIT; i++)
            {
                Step();
                if (Director.MatchState == state) return i;
            }
            throw new Xunit.Sdk.XunitException($"the show never reached {state}; it stands in {Director.MatchState}");
        }

        /// <summary>The commentary as it stands: the line shown (announcer's, then commentator's) and those waiting.</summary>
        public List<string> Commentary()
        {
            global::game.UIMatchSub ui = Director.GetUiMatch()!;
            var lines = new List<string>();
            for (int k = 0; k < 2; k++)
            {
                if (ui.isVisibleLiveAnaText_[k]) lines.Add(ui.liveAnaText_[k]);
            }
            for (int i = 0; i < ui.LiveAnaTextCount; i++) lines.Add(ui.GetQueuedText(i));
            return lines;
        }

        public void Dispose() => bout_.Dispose();
    }

    private static (int, int, bool, bool) _at(MatchChara c) => (c.PosX, c.PosY, c.IsRight, c.IsUp);

    private static EnemyCharaData.ID _titleOpponent()
    {
        for (int i = 0; i < (int)EnemyCharaData.ID.MAX_ID; i++)
        {
            EnemyCharaData? e = global::data.Data.enemyCharaData?[i];
            if (e != null && ext.util.EnumData.MATCH_STAGE_BELT[e.MATCH_STAGE] != -1) return (EnemyCharaData.ID)i;
        }
        throw new Xunit.Sdk.XunitException("the opponents' table has no title bout");
    }

    [Fact]
    public void ABoutWithNoBeltGoesFromTheFadeInStraightToTheFirstEntranceCall()
    {
        using var show = new Show();
        Assert.Equal(-1, ext.util.EnumData.MATCH_STAGE_BELT[show.Bout.Record.GetStageId()]);
        Assert.Equal(MatchSub.FADE_FRAMES, show.RunTo(STATE.ANNOUNCEMENT_ADMISSION_LEFT));
        Assert.Null(show.Director.Chanpionship);
    }

    [Fact]
    public void ATitleBoutSlidesItsBannerInHoldsItAndFadesItOverSixtySteps()
    {
        using var show = new Show(setUp: bout => bout.Record.EnemyId = _titleOpponent());
        show.RunTo(STATE.TITLE_MATCH_SHOW);
        Assert.Null(show.Director.Chanpionship);
        show.Step();
        MatchChanpionshipSub banner = show.Director.Chanpionship!;
        Assert.Equal(show.Bout.Record.EnemyId, banner.EnemyId);
        // From beyond the right edge to the centre of the 240-wide view, eased over ten steps.
        Assert.Equal((240 + 112, 120), (banner.X, banner.Y));
        var xs = new List<int> { banner.X };
        for (int i = 1; i < 10; i++)
        {
            show.Step();
            xs.Add(banner.X);
        }
        Assert.Equal(120, xs[^1]);
        for (int i = 1; i < xs.Count; i++) Assert.True(xs[i] < xs[i - 1], $"the banner stops at step {i}: {string.Join(",", xs)}");
        Assert.Equal(MatchSub.SUB_STATE.TITLE_MATCH_SHOW_WAIT, show.Director.SubState);
        Assert.False(banner.IsPlayTimeLine);
        show.Step();
        Assert.True(banner.IsPlayTimeLine);
        Assert.Equal(255, banner.Alpha);
        Assert.Equal(60, 11 + show.RunTo(STATE.ANNOUNCEMENT_ADMISSION_LEFT));
        Assert.Equal(0, banner.Alpha);
        Assert.Null(show.Director.Chanpionship);
    }

    [Fact]
    public void BothPartiesEndTheirWalksAtTheirCornersFacingTheRing()
    {
        using var show = new Show();
        show.RunTo(STATE.ANNOUNCEMENT_RED);
        // Chief second, boxer and second second inside and on the apron; the third second at the top
        // of the steps, which end one step short of their last point.
        Assert.Equal((47, 87, true, false), _at(show.Chara(CHARA_ID.SECOND1_BLUE)));
        Assert.Equal((57, 97, true, false), _at(show.Chara(CHARA_ID.PLAYER_BLUE)));
        Assert.Equal((39, 114, true, true), _at(show.Chara(CHARA_ID.SECOND2_BLUE)));
        Assert.Equal((-2, 101, true, false), _at(show.Chara(CHARA_ID.SECOND3_BLUE)));
        Assert.Equal((156, 87, false, false), _at(show.Chara(CHARA_ID.SECOND1_RED)));
        Assert.Equal((146, 97, false, false), _at(show.Chara(CHARA_ID.PLAYER_RED)));
        Assert.Equal((164, 114, false, true), _at(show.Chara(CHARA_ID.SECOND2_RED)));
        Assert.Equal((200, 101, false, false), _at(show.Chara(CHARA_ID.SECOND3_RED)));
        for (int i = 0; i < 8; i++) Assert.Equal(ACTION.STAY, show.Chara((CHARA_ID)i).GetState());
        // The ropes closed again behind the boxers.
        Assert.Equal(0, show.Director.frameIdRope_);
    }

    [Fact]
    public void ThePartyFilesInTenStepsApartChiefSecondFirstAndFadesIn()
    {
        using var show = new Show();
        show.RunTo(STATE.ADMISSION_LEFT);
        MatchChara[] party =
        {
            show.Chara(CHARA_ID.SECOND1_BLUE), show.Chara(CHARA_ID.PLAYER_BLUE), show.Chara(CHARA_ID.SECOND2_BLUE), show.Chara(CHARA_ID.SECOND3_BLUE),
        };
        var firstDrawn = new int[4];
        for (int step = 1; step <= 40; step++)
        {
            show.Step();
            for (int m = 0; m < 4; m++)
            {
                if (firstDrawn[m] == 0 && party[m].IsDrawn) firstDrawn[m] = step;
            }
        }
        Assert.Equal(new[] { 1, 10, 20, 30 }, firstDrawn);
        // Each comes in out of the dark.
        Assert.True(party[3].Alpha < 255, $"the third second shows at alpha {party[3].Alpha}");
        // The red party has not moved.
        Assert.Equal((100, 20), (show.Chara(CHARA_ID.PLAYER_RED).PosX, show.Chara(CHARA_ID.PLAYER_RED).PosY));
        Assert.False(show.Chara(CHARA_ID.PLAYER_RED).IsDrawn);
    }

    [Fact]
    public void TheIntroductionsSpreadTheBoxersAndTheSecondsTakeThemBackToTheirCornersForRoundOne()
    {
        using var show = new Show();
        show.RunTo(STATE.SECOND_OUT);
        Assert.Equal((92, 97), (show.Chara(CHARA_ID.PLAYER_BLUE).PosX, show.Chara(CHARA_ID.PLAYER_BLUE).PosY));
        Assert.Equal((111, 97), (show.Chara(CHARA_ID.PLAYER_RED).PosX, show.Chara(CHARA_ID.PLAYER_RED).PosY));
        // The announcer has gone to his ringside seat and is drawn there, not as a figure.
        Assert.True(show.Director.isVisibleSitAna_);
        Assert.False(show.Chara(CHARA_ID.ANNOUNCER).IsDrawn);
        Assert.Equal(-1, show.Director.RoundNum);

        show.RunTo(STATE.ANA_ROUND);
        Assert.Equal((42, 97, true, false), _at(show.Chara(CHARA_ID.PLAYER_BLUE)));
        Assert.Equal((161, 97, false, false), _at(show.Chara(CHARA_ID.PLAYER_RED)));
        Assert.Equal((100, 74, true, false), _at(show.Chara(CHARA_ID.REFREE)));
        Assert.Equal(0, show.Director.RoundNum);
        Assert.Equal(0, show.Director.GetUiMatch()!.roundNum_);
        // Every second stands outside the ring now, behind his corner.
        foreach (CHARA_ID id in new[] { CHARA_ID.SECOND1_BLUE, CHARA_ID.SECOND2_BLUE, CHARA_ID.SECOND3_BLUE })
        {
            Assert.True(show.Chara(id).PosX < 47, $"{id} stands at {show.Chara(id).PosX}");
            Assert.Equal(MatchChara.PRIORITY.BACK, show.Chara(id).Priority);
        }
        foreach (CHARA_ID id in new[] { CHARA_ID.SECOND1_RED, CHARA_ID.SECOND2_RED, CHARA_ID.SECOND3_RED })
        {
            Assert.True(show.Chara(id).PosX > 156, $"{id} stands at {show.Chara(id).PosX}");
        }

        show.RunTo(STATE.ROUND_START);
        Assert.Equal("ラウンド1!!", show.Calls[^1]);
        Assert.Equal(global::data.CharaAnimData.Get(CharaAnimData.ID.SIT_UP).sebId_, show.Director.sebIdRingAnaSit_);
    }

    [Fact]
    public void BetweenRoundsTheBoxersRiseTheRefereeStepsInTheStoolGoesAndTheNextRoundIsCalled()
    {
        using var show = new Show();
        show.RunTo(STATE.ROUND_START);
        MatchChara blue = show.Chara(CHARA_ID.PLAYER_BLUE), red = show.Chara(CHARA_ID.PLAYER_RED), referee = show.Chara(CHARA_ID.REFREE);
        MatchChara second2 = show.Chara(CHARA_ID.SECOND2_BLUE);
        var before = (blue.PosX, red.PosX, referee.PosY, second2.PosX, second2.PosY);
        show.Director.isVisibleChair_ = true;
        // The last round ran out: its clock stands at 0:00 until the next is called.
        global::game.UIMatchSub ui = show.Director.GetUiMatch()!;
        ui.SetMatchCounter(180 * cfg.MyConfig.FPS);
        show.Director.EnterInterval(0);
        show.RunTo(STATE.ANA_ROUND);
        Assert.Equal((3, "00"), (ui.minute_, ui.second_));
        Assert.Equal((before.Item1 + 6, before.Item2 - 6, before.Item3 + 16, before.Item4, before.Item5), (blue.PosX, red.PosX, referee.PosY, second2.PosX, second2.PosY));
        Assert.False(show.Director.isVisibleChair_);
        Assert.Equal(1, show.Director.RoundNum);
        show.RunTo(STATE.ROUND_START);
        Assert.Equal("ラウンド2!!", show.Calls[^1]);
    }

    [Fact]
    public void TheAnnouncerCallsTheEntrancesThenIntroducesRedAndBlueWithClassWeightGymAndName()
    {
        using var show = new Show(blue: BoutFixture.Params(), red: _weigh(BoutFixture.Params(), 570));
        show.RunTo(STATE.ROUND_START);
        EnemyCharaData enemy = EnemyCharaData.Get(show.Bout.Record.EnemyId);
        string cls = ext.util.EnumData.MATCH_CLASS_NAME[enemy.MATCH_CLASS];
        string stage = ext.util.EnumData.MATCH_STAGE_NAME[enemy.MATCH_STAGE];
        Assert.Equal(new[]
        {
            "両選手リングに入場です",
            "はじめに青コーナーより\n青選手の入場です!!",
            "つづきまして赤コーナーより\n赤選手の入場です!!",
            "これより" + cls + "級" + stage + "を行います",
            "赤コーナー、125ポンド4分の3",
            "他ジム所属",
            "赤ーーーー！！",
            "青コーナー、132ポンド4分の1",
            "ジム所属",
            "青ーーーー！！",
            "ラウンド1!!",
        }, show.Calls);
    }

    private static int[] _weigh(int[] p, int weight)
    {
        p[(int)PARAM.WEIGHT] = weight;
        return p;
    }

    [Fact]
    public void EachCornerGetsItsMotivationBonusAsItWalksInAndItsCrowdsBonusAfterItsIntroduction()
    {
        using var show = new Show(blue: BoutFixture.Params(yaruki: 50), red: BoutFixture.Params(yaruki: 100));
        int[] blue = show.Bout.Blue.BonusParamRate;
        int[] red = show.Bout.Red.BonusParamRate;
        show.RunTo(STATE.ADMISSION_LEFT);
        show.Step();
        Assert.All(blue, b => Assert.Equal(10, b));
        Assert.All(red, b => Assert.Equal(0, b));
        show.RunTo(STATE.ADMISSION_RIGHT);
        show.Step();
        Assert.All(red, b => Assert.Equal(20, b));

        // A full house seats 34 a side: a quarter of them in power and footwork.
        Assert.Equal(34, show.Director.GetAudienceNum(CORNER.RED));
        show.RunTo(STATE.ANNOUNCEMENT_BLUE);
        Assert.Equal(new[] { 20, 28, 28, 20, 20, 20, 20, 20, 20 }, red);
        Assert.All(blue, b => Assert.Equal(10, b));
        show.RunTo(STATE.ROUND_START);
        Assert.Equal(new[] { 10, 18, 18, 10, 10, 10, 10, 10, 10 }, blue);
        Assert.Equal(new[] { 20, 28, 28, 20, 20, 20, 20, 20, 20 }, red);
    }

    [Fact]
    public void TheOpeningCommentaryNamesTheVenuesVoicesAndOnlyTheRedWalkAddsLines()
    {
        using var show = new Show();
        MatchPlaceData place = MatchPlaceData.Get(MatchPlaceData.ID.TAIIKUKAN);
        show.RunTo(STATE.ANNOUNCEMENT_ADMISSION_LEFT);
        show.Step();
        Assert.Equal(new[]
        {
            "全国のボクシングファンの皆様、\nお待たせいたしました！",
            "実況はワタクシ、\n" + place.liveAnaName + "がお伝えします。",
            "そして解説はお馴染み、\n" + place.commentaryName + "さんです。",
            "ああ、どもども",
        }, show.Commentary());
        // The blue party walks in to the opening lines alone.
        show.RunTo(STATE.ADMISSION_LEFT);
        int waiting = show.Director.GetUiMatch()!.LiveAnaTextCount;
        show.Step();
        Assert.True(show.Director.GetUiMatch()!.LiveAnaTextCount <= waiting);
        show.RunTo(STATE.ADMISSION_RIGHT);
        show.Step();
        Assert.Equal(new[] { "さあ、両選手揃いました。", "はたして、\nどんな試合が展開されるでしょうか。" }, show.Commentary());
    }

    public static IEnumerable<object[]> Comparisons()
    {
        // Weights: 15 tenths apart name the heavier; 9 apart say nothing of weight.
        yield return new object[] { 600, 615, 50, 50, -1, 0, new[] { "両選手の体重差は1.5kg…", "体重の差では\n赤選手が有利のようです。" } };
        yield return new object[] { 723, 600, 50, 50, -1, 0, new[] { "両選手の体重差は12.3kg…", "体重の差では\n青選手が有利のようです。" } };
        yield return new object[] { 610, 600, 50, 50, -1, 0, new[] { "両選手の体重差は1kg…", "体重の差では\n青選手が有利のようです。" } };
        // Motivations 40 against 55 name the rival; 40 against 49 go on to the record.
        yield return new object[] { 600, 609, 40, 55, -1, 0, new[] { "赤、今日は気合満点のようです！" } };
        yield return new object[] { 600, 600, 40, 49, 10, 9, new[] { "青コーナー<name>選手の\nこれまでの戦績は、10戦9勝です。", "現在、ノリに乗ってます！" } };
        yield return new object[] { 600, 600, 50, 50, 10, 8, new[] { "青コーナー<name>選手の\nこれまでの戦績は、10戦8勝です。", "まずまずの戦績です。" } };
        yield return new object[] { 600, 600, 50, 50, 5, 2, new[] { "青コーナー<name>選手の\nこれまでの戦績は、5戦2勝です。", "これからに期待されます。" } };
        yield return new object[] { 600, 600, 50, 50, 0, 0, new[] { "青コーナー<name>選手は、\n本試合が初出場です。", "これからが楽しみな選手ですね" } };
    }

    [Theory]
    [MemberData(nameof(Comparisons))]
    public void WhileTheAnnouncerWalksToHisSeatTheCommentaryComparesWeightsElseMotivationElseTheRecord(
        int blueWeight, int redWeight, int blueYaruki, int redYaruki, int matches, int wins, string[] lines)
    {
        global::game.CharaBoxer? boxer = null;
        using var show = new Show(
            blue: _weigh(BoutFixture.Params(yaruki: blueYaruki), blueWeight),
            red: _weigh(BoutFixture.Params(yaruki: redYaruki), redWeight),
            setUp: bout =>
            {
                if (matches < 0) return;
                boxer = new global::game.CharaBoxer();
                boxer.Init(bout.Blue.CharaId);
                boxer.TotalMatchNum = matches;
                boxer.TotalWinNum = wins;
                global::game.ManagerChara.GetInstance(true).AddChara(boxer);
            });
        show.RunTo(STATE.ANA_OUT);
        global::game.UIMatchSub ui = show.Director.GetUiMatch()!;
        show.Step();
        string name = boxer?.Name ?? "";
        var expected = Array.ConvertAll(lines, l => l.Replace("<name>", name));
        Assert.Equal(expected, show.Commentary());
        // The comparison is the announcer's, but for the commentator's verdict on the record.
        Assert.True(ui.isVisibleLiveAnaText_[(int)ext.util.EnumData.MATCH_ANA_COMMENTARY.ANA]);
        show.RunTo(STATE.SECOND_OUT);
        Assert.False(ui.IsVisibleLiveAnaText());
    }
}

