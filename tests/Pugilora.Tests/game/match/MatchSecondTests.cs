/*
 * Checks what the seconds do for the fighters: calls during a round, advice in the interval and
 * the towel that ends the bout. Calls are driven by passing a frame clock to Update, which rolls
 * at fixed game seconds, changes the fighters through the bout's UI object and reports balloons to
 * an interface. The advice panel and the towel are stepped one Update at a time until they settle.
 * Small recording classes at the end stand in for the balloons and the towel scene, so the tests
 * can read back what was asked of them.
 */
using System;
using System.Collections.Generic;
using Xunit;
using ADVICE = ext.util.EnumData.MATCH_ADVICES;
using CORNER = ext.util.EnumData.CORNER_ID;
using IMatchSecondBalloons = global::game.IMatchSecondBalloons;
using IMatchTowelScene = global::game.IMatchTowelScene;
using MatchAdvice = global::game.MatchAdvice;
using MatchAdviceChoice = global::game.MatchAdviceChoice;
using MatchFighter = global::game.MatchFighter;
using MatchFighterControll = global::game.MatchFighterControll;
using MatchSecondKoekake = global::game.MatchSecondKoekake;
using MatchTowel = global::game.MatchTowel;
using OwnCompany = state.OwnCompany;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using UIMatchSub = global::game.UIMatchSub;

namespace Pugilora.Tests.game.match;

/// <summary>The seconds' work on a bout: their calls in a round, the advice between rounds and the towel.</summary>
public sealed class MatchSecondTests : IDisposable
{
    /// <summary>
    /// Seed 7 fixes the rolls. This fixture also brings a director, which the Ui property and the
    /// towel test need.
    /// </summary>
    private readonly BoutFixture bout_ = new BoutFixture(seed: 7);

    public void Dispose() => bout_.Dispose();

    private UIMatchSub Ui => bout_.Director.Ui;

    /// <summary>
    /// A roll from 0 to 100 calls when it is at or under the chance, so a chance of 10 gives 11
    /// calls in 101. The last row shows that ability above 100 gains nothing more, neither in
    /// chance nor in rate.
    /// </summary>
    [Theory]
    [InlineData(0, 11, 1)]
    [InlineData(50, 31, 5)]
    [InlineData(100, 51, 10)]
    [InlineData(180, 51, 10)]
    public void TheBetterTheSecondTheLikelierAndStrongerHisCall(int ability, int callsIn101, int rate)
    {
        int chance = MatchSecondKoekake.GetCallChance(ability);
        int calls = 0;
        for (int roll = 0; roll <= 100; roll++) if (MatchSecondKoekake.IsCall(chance, roll)) calls++;
        Assert.Equal(callsIn101, calls);
        Assert.Equal(rate, MatchSecondKoekake.GetUpRate(ability));
    }

    [Fact]
    public void OverManyRoundsTheSecondsCallAsOftenAsTheirAbilityLets()
    {
        Ui.SetSecondAbilityRate(CORNER.BLUE, 0);
        Ui.SetSecondAbilityRate(CORNER.RED, 100);
        var balloons = new Balloons();
        var calls = new MatchSecondKoekake();
        const int rounds = 200;
        for (int r = 0; r < rounds; r++) _round(calls, balloons);
        // Seven chances a round: at 25, 50 … 175 game seconds.
        double blue = balloons.Count(CORNER.BLUE) / (7.0 * rounds);
        double red = balloons.Count(CORNER.RED) / (7.0 * rounds);
        // The expected shares are 11 / 101, about 0.11, for ability 0 and 51 / 101, about 0.50,
        // for ability 100. With 1400 chances each, the ranges leave room for chance yet keep the
        // two well apart.
        Assert.InRange(blue, 0.08, 0.14);
        Assert.InRange(red, 0.45, 0.56);
        Assert.All(balloons.Started, b => Assert.Contains(b.text, global::ext.util.Define.MATCH_SECOND_KOEKAKE_TEXTS));
        // The anchor follows the corner: blue's balloons use 1 and red's use 4.
        Assert.All(balloons.Started, b => Assert.Equal(b.corner == CORNER.BLUE ? 1 : 4, b.anchor));
    }

    [Fact]
    public void ACallsBalloonLastsFiveGameSecondsAndItsBonusFifteen()
    {
        Ui.SetSecondAbilityRate(CORNER.BLUE, 100);
        Ui.SetSecondAbilityRate(CORNER.RED, 100);
        var balloons = new Balloons();
        var calls = new MatchSecondKoekake();
        int fps = cfg.MyConfig.FPS;
        var startSeconds = new HashSet<int>();
        var endSeconds = new HashSet<int>();
        bool bonusAfterReset = false;
        // The clock moves three frames at a time, so a second is seen by several updates; the sets
        // keep each second once however often it is met.
        for (float clock = 0; clock <= fps * 180; clock += 3)
        {
            int started = balloons.Started.Count;
            int ended = balloons.EndNum;
            calls.Update(true, clock, Ui, balloons);
            int s = (int)clock / fps;
            if (balloons.Started.Count > started) startSeconds.Add(s);
            if (balloons.EndNum > ended) endSeconds.Add(s);
            // A bonus has to be gone 15 seconds after its boundary, at 40, 65 and so on. The
            // comparison with OldSecondTime makes sure Update has already handled this second
            // before the bonuses are read.
            if (s % 25 == 15 && s == calls.OldSecondTime)
            {
                bonusAfterReset |= bout_.Blue.SecondKoekakePlusPoint[(int)PARAM.POWER] + bout_.Blue.SecondKoekakePlusPoint[(int)PARAM.DEFENSE]
                    + bout_.Red.SecondKoekakePlusPoint[(int)PARAM.POWER] + bout_.Red.SecondKoekakePlusPoint[(int)PARAM.DEFENSE] != 0;
            }
        }
        Assert.NotEmpty(startSeconds);
        Assert.All(startSeconds, s => Assert.True(s % 25 == 0 && s > 0, s.ToString()));
        // Balloons are ended five seconds after each multiple of 25, whether or not a call was
        // made. That is why 5 is in the set although no call can start at 0.
        Assert.Equal(new HashSet<int> { 5, 30, 55, 80, 105, 130, 155, 180 }, endSeconds);
        Assert.False(bonusAfterReset);
    }

    [Fact]
    public void ARoundOfCallsAllocatesNothingOnceItsTextsAreKnown()
    {
        Ui.SetSecondAbilityRate(CORNER.BLUE, 100);
        Ui.SetSecondAbilityRate(CORNER.RED, 100);
        // The counting version is used because the recording one adds to a list, whose growth
        // would show up in the measurement.
        var balloons = new CountingBalloons();
        var calls = new MatchSecondKoekake();
        // The first rounds meet every text once; the translation cache keeps them from then on.
        for (int r = 0; r < 5; r++) _round(calls, balloons);
        // The counter covers this thread alone, and only the one round lies between the two
        // readings, so a single string or boxed value made in Update fails the test.
        long before = GC.GetAllocatedBytesForCurrentThread();
        _round(calls, balloons);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(balloons.StartNum > 0);
    }

    [Theory]
    // fighting again within the boundary's second: the call comes then
    [InlineData(25 * 20 + 7, true)]
    // fighting again only in the next second: that boundary has no call
    [InlineData(26 * 20 + 2, false)]
    public void ABoundaryPassedWhileTheFightPausesIsSkippedUnlessFightingResumesWithinItsSecond(int resume, bool call)
    {
        // The ability is far beyond the cap and still gives the best chance, 50, so a call is not
        // certain. The seed chosen below settles the first roll.
        Ui.SetSecondAbilityRate(CORNER.BLUE, 100000);
        Ui.SetSecondAbilityRate(CORNER.RED, 100000);
        // At ability 100 half the rolls stay silent; a seed whose first chance calls for blue shows the step.
        var balloons = new Balloons();
        var calls = new MatchSecondKoekake();
        int seed = _firstCallingSeed();
        // The generator is replaced just before the loop, because the first roll drawn after this
        // point must be the one at the 25-second boundary.
        MyFormEditor.Random.random_ = new java.util.JRandom(seed);
        for (float clock = 0; clock <= resume + 60; clock += 3)
        {
            // The fight pauses from second 24 until the resume frame. At 20 frames a second, frame
            // 507 is still in second 25 and frame 522 is in second 26. The loop ends 60 frames
            // later, well before the next boundary at 50.
            bool fighting = clock < 24 * 20 || clock >= resume;
            calls.Update(fighting, clock, Ui, balloons);
        }
        Assert.Equal(call, balloons.Started.Count > 0);
    }

    // A seed whose first roll calls at the best chance, so the test above depends on the pause alone.
    private static int _firstCallingSeed()
    {
        // The search has no upper limit; it ends at the first seed whose opening roll is 50 or
        // less, about every second one.
        for (int seed = 1; ; seed++)
        {
            if (MatchSecondKoekake.IsCall(50, MyFormEditor.Rolls.Pick(new java.util.JRandom(seed), 0, 100))) return seed;
        }
    }

    /// <summary>
    /// The rate is a percentage of a current value. Stamina 200 at rate 10 gains 20. The toughness
    /// call adds 10 percent of 150, so 15, to stamina and leaves toughness alone. Power and defence
    /// are not changed themselves but get a separate bonus, and power's falls from 20 to 2 when the
    /// rate falls from 10 to 1.
    /// </summary>
    [Theory]
    [InlineData(PARAM.STAMINA, 10, 220f, 0, 0)]
    [InlineData(PARAM.POWER, 10, 200f, 20, 0)]
    [InlineData(PARAM.DEFENSE, 10, 200f, 0, 10)]
    // The toughness call restores stamina, by a share of the live toughness (150).
    [InlineData(PARAM.TOUGH, 10, 215f, 0, 0)]
    [InlineData(PARAM.POWER, 1, 200f, 2, 0)]
    public void ACallRaisesOneParameterByItsRate(PARAM param, int rate, float stamina, int powerPlus, int defensePlus)
    {
        MatchFighter red = bout_.Red;
        red.Stamina = 200;
        red.Tough = 150;
        MatchSecondKoekake.GiveCall(CORNER.RED, param, rate, Ui);
        Assert.Equal(stamina, red.Stamina);
        Assert.Equal(150f, red.Tough);
        Assert.Equal(powerPlus, red.SecondKoekakePlusPoint[(int)PARAM.POWER]);
        Assert.Equal(defensePlus, red.SecondKoekakePlusPoint[(int)PARAM.DEFENSE]);
        Assert.Equal(0, bout_.Blue.SecondKoekakePlusPoint[(int)PARAM.POWER]);
    }

    [Fact]
    public void APowerCallOnAPowerBelowTenAddsNothing()
    {
        // Ten percent of 9 is less than one, and the bonus is a whole number, so nothing is left
        // of it.
        bout_.Red.Params[(int)PARAM.POWER] = 9;
        MatchSecondKoekake.GiveCall(CORNER.RED, PARAM.POWER, 10, Ui);
        Assert.Equal(0, bout_.Red.SecondKoekakePlusPoint[(int)PARAM.POWER]);
    }

    [Theory]
    [InlineData(ADVICE.STAMINA, 25)]
    [InlineData(ADVICE.AUTO, 3)]
    public void AnAdviceGivesTheGymsFighterItsBonusesAtOnce(ADVICE advice, int plus)
    {
        MatchFighter own = bout_.Blue;
        // Stamina and toughness are lowered from their full 300 so that the bonus shows; at the
        // maximum it would be cut off.
        own.Stamina = 100;
        own.Tough = 100;
        MatchAdvice.SetAdviceId(advice);
        Assert.Equal(advice, bout_.Record.AdviceId);
        // The same amount goes to four places: this parameter and the aura from 50, stamina and
        // toughness from 100. The opponent keeps his 300.
        Assert.Equal(50 + plus, own.Params[(int)PARAM.YARUKI]);
        Assert.Equal(100 + plus, own.Stamina);
        Assert.Equal(100 + plus, own.Tough);
        Assert.Equal(50 + plus, Ui.GetAuraRate(CORNER.BLUE));
        Assert.Equal(300f, bout_.Red.Stamina);
    }

    [Fact]
    public void AnAdviceNeverLiftsToughnessOrStaminaPastTheirMaximum()
    {
        MatchAdvice.SetAdviceId(ADVICE.STAMINA);
        Assert.Equal(300f, bout_.Blue.Stamina);
        Assert.Equal(300f, bout_.Blue.Tough);
        // MAX_ID is the end marker of the enum and not an advice, so it must be rejected and not
        // stored.
        Assert.Throws<ArgumentOutOfRangeException>(() => MatchAdvice.SetAdviceId(ADVICE.MAX_ID));
    }

    [Theory]
    // nothing chosen: the second goes on by himself, for nothing
    [InlineData(ADVICE.NONE, ADVICE.AUTO, 100)]
    // a tap in the last update is the player's and is paid
    [InlineData(ADVICE.STAMINA, ADVICE.STAMINA, 80)]
    [InlineData(ADVICE.ATTACK, ADVICE.ATTACK, 90)]
    public void ThePanelTakesAutoAfterTenSecondsAndATapInTheLastUpdateIsPaid(ADVICE lastTap, ADVICE chosen, int smile)
    {
        // The panel pays through the ledger of the play in force, the bout's own.
        OwnCompany company = OwnCompany.GetInstance();
        state.PlayLedger.GetInstance().SetSmilePoint(100);
        var panel = new MatchAdviceChoice(company);
        // Runs one update fewer than the limit, 199 of 200, so that the next call is the one in
        // which the time runs out.
        for (int i = 1; i < MatchAdviceChoice.AutoFrames; i++) panel.Update();
        Assert.Equal(ADVICE.MAX_ID, panel.SelectedAdvice);
        // The tap and the time limit meet in this update, and the tap has to win. Stamina costs 20
        // and attack 10, while the automatic choice leaves the 100 points whole.
        panel.Update(lastTap);
        Assert.Equal(chosen, panel.SelectedAdvice);
        Assert.Equal(smile, company.SmilePoint);
        Assert.Equal(200, MatchAdviceChoice.AutoFrames);
        // A later tap changes nothing and costs nothing.
        panel.Update(ADVICE.AVOID);
        // Once a choice is made, Choose answers false and takes no points, so one interval cannot
        // be paid for twice.
        Assert.False(panel.Choose(ADVICE.AVOID));
        Assert.Equal(chosen, panel.SelectedAdvice);
        Assert.Equal(smile, company.SmilePoint);
    }

    [Fact]
    public void AnAdviceTheGymCannotPayIsRefusedWithANotice()
    {
        // The panel pays through the ledger of the play in force, the bout's own.
        OwnCompany company = OwnCompany.GetInstance();
        state.PlayLedger.GetInstance().SetSmilePoint(5);
        var panel = new MatchAdviceChoice(company);
        panel.Update(ADVICE.STAMINA);
        // A refusal leaves the panel undecided and the 5 points untouched, so the player can still
        // pick something cheaper.
        Assert.Equal(ADVICE.MAX_ID, panel.SelectedAdvice);
        Assert.Equal("スマイルポイントが足りません。", panel.Notice);
        Assert.Equal(5, company.SmilePoint);
        // This advice costs exactly the 5 points that are left: a balance equal to the price is
        // enough. The successful choice also clears the notice.
        panel.Update(ADVICE.AVOID);
        Assert.Equal(ADVICE.AVOID, panel.SelectedAdvice);
        Assert.Equal(0, company.SmilePoint);
        Assert.Null(panel.Notice);
    }

    [Theory]
    [InlineData(CORNER.BLUE, -30)]
    [InlineData(CORNER.RED, 30)]
    public void TheTowelZoomsInOnTheOwnCornerOutTo200AndTheRefereeStopsTheBout(CORNER own, int shift)
    {
        bout_.Director.StartRound();
        // Lets the round get under way before the towel comes, so the stop is tested on a bout in
        // progress.
        for (int i = 0; i < 40; i++) bout_.Director.Update();
        var scene = new TowelScene();
        var towel = new MatchTowel(own);
        int updates = 0;
        while (!towel.Update(scene))
        {
            Assert.True(++updates < 500, "the towel never ended the bout");
            // The scene reports the throw as finished only after this is set, which happens after
            // the update that threw. The towel therefore has to wait at least one more update
            // before it goes on.
            if (towel.SubState == MatchTowel.SUB_STATE.THROW_TOWEL && scene.Thrown != null && scene.Settled == 0) scene.Settled = updates;
        }
        // In: 16 updates from the round's 150 % to 250 %, moved toward the own corner.
        Assert.Equal((150, 0), scene.Camera[0]);
        // Sixteen steps include both ends, so index 0 still shows the starting view and index 15
        // the full zoom. The shift is negative for blue and positive for red.
        Assert.Equal((250, shift), scene.Camera[15]);
        Assert.Equal(16 + 16, scene.Camera.Count);
        // Out: from 250 % to 200 %, not back to the round's 150 %, and back to the centre.
        Assert.Equal((250, shift), scene.Camera[16]);
        Assert.Equal((200, 0), scene.Camera[31]);
        Assert.Equal(own, scene.Thrown);
        Assert.Equal(1, scene.ThrowNum);
        Assert.True(towel.IsKo);
        // The corner that throws the towel is recorded as the one knocked down, so it loses the
        // bout.
        Assert.Equal(own, MatchFighterControll.GetInstance().KnockDownCornerId);
    }

    private void _round(MatchSecondKoekake calls, IMatchSecondBalloons balloons)
    {
        // The clock starts again at zero for each round, so what the calls object remembers of the
        // last round, such as the second it handled last, has to be cleared first.
        calls.Reset();
        int fps = cfg.MyConfig.FPS;
        for (float clock = 0; clock <= fps * 180; clock += 3) calls.Update(true, clock, Ui, balloons);
    }

    private sealed class Balloons : IMatchSecondBalloons
    {
        /// <summary>
        /// Keeps every call in order with its corner, text and anchor, so the tests can check
        /// counts and contents afterwards.
        /// </summary>
        public readonly List<(CORNER corner, string text, int anchor)> Started = new();
        public int EndNum;

        public int Count(CORNER corner) => Started.FindAll(b => b.corner == corner).Count;

        public void StartSecondBalloon(CORNER corner, string text, int anchor) => Started.Add((corner, text, anchor));

        public void EndSecondBalloons() => EndNum++;
    }

    private sealed class CountingBalloons : IMatchSecondBalloons
    {
        /// <summary>
        /// A plain number is all this class keeps, so it adds no memory of its own to the
        /// allocation test.
        /// </summary>
        public int StartNum;

        public void StartSecondBalloon(CORNER corner, string text, int anchor) => StartNum++;

        public void EndSecondBalloons()
        {
        }
    }

    private sealed class TowelScene : IMatchTowelScene
    {
        public readonly List<(int scale, int plusX)> Camera = new();
        /// <summary>
        /// Null until the towel is thrown, which the test's loop uses to tell when the throw has
        /// begun.
        /// </summary>
        public CORNER? Thrown;
        public int ThrowNum;
        public int Settled;

        /// <summary>
        /// Starts at the round's 150 and follows SetCamera, so the towel can read the present scale
        /// and begin its zoom from there.
        /// </summary>
        public int CameraScale { get; private set; } = 150;

        public void SetCamera(int scale, int plusCameraX)
        {
            CameraScale = scale;
            Camera.Add((scale, plusCameraX));
        }

        public void ThrowTowel(CORNER corner)
        {
            Thrown = corner;
            ThrowNum++;
        }

        // The second takes a few updates to throw and stand again.
        public bool IsTowelThrown(CORNER corner) => Settled > 0;
    }
}
