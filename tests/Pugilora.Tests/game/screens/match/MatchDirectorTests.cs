/*
 * Drives a bout's director, MatchSub, through its states by repeated updates alone and checks the
 * order it takes and the result it reaches. Each test first writes its fighters, and where needed
 * the round count or the rival, into the record of bout_, and only then builds the director. _play
 * moves clock_ and the director together and returns the states it saw, which the tests compare
 * with the expected sequence. Some tests halt at a chosen state, act on the director there (towel,
 * slow motion, shake) and go on from that point.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using data;
using ext.util;
using form;
using Pugilora.Tests.game.match;
using Pugilora.Tests.support;
using Xunit;
using state;
using CORNER = ext.util.EnumData.CORNER_ID;
using MatchInterface = global::game.MatchInterface;
using RESULT_ID = global::game.MatchFighterControll.RESULT_ID;
using STATE = form.MatchSub.STATE;
using Camera = global::game.Camera;

namespace Pugilora.Tests.game.screens.match;

/// <summary>
/// The director of a bout with no input and no match form: the states in their order from the fade-in to
/// the end, decisions on the judges' cards, stops, the towel, the title's ceremony and the slow motion.
/// </summary>
public sealed class MatchDirectorTests : IDisposable
{
    /// <summary>
    /// Built without a director, so that a test can change the record before it creates its own
    /// MatchSub.
    /// </summary>
    private readonly BoutFixture bout_ = new BoutFixture(seed: 7, withDirector: false);
    // The announcer's calls type by the host's clock: a frame passes with every step.
    private readonly TestClock clock_ = new TestClock(1000);

    /// <summary>
    /// xUnit creates a new instance for each test case, theory rows included, so every case gets
    /// its own fixture and clock and starts at this venue.
    /// </summary>
    public MatchDirectorTests()
    {
        bout_.Record.PlaceId = MatchPlaceData.ID.HOLE;
    }

    public void Dispose() => bout_.Dispose();

    // Fighters who can hardly hurt each other go the distance.
    private void _iron()
    {
        // Power 1 against toughness 999 on both sides keeps either boxer from being stopped, so
        // the bout reaches the cards or stays in ROUND while a test acts.
        bout_.Record.SetFighter(CORNER.BLUE, BoutFixture.Boxer(CORNER.BLUE, BoutFixture.Params(stamina: 999, power: 1, tough: 999)));
        bout_.Record.SetFighter(CORNER.RED, BoutFixture.Boxer(CORNER.RED, BoutFixture.Params(stamina: 999, power: 1, tough: 999)));
    }

    /// <summary>
    /// Steps the director until it stands in the wanted state and returns the states seen, the
    /// starting one included. If that state already holds, no step is taken and the list has one
    /// entry. The step limit turns a director that hangs into a failed assertion instead of an
    /// endless loop.
    /// </summary>
    private List<STATE> _play(MatchSub director, int maxSteps = 400_000, STATE until = STATE.END)
    {
        var states = new List<STATE> { director.MatchState };
        for (int i = 0; i < maxSteps && director.MatchState != until; i++)
        {
            clock_.Advance(50);
            director.Update();
            // Only a change adds an entry, so a state held for many steps is listed once and
            // listed again when re-entered. A state entered and left within one update is not
            // seen.
            if (states[^1] != director.MatchState) states.Add(director.MatchState);
        }
        Assert.Equal(until, director.MatchState);
        return states;
    }

    /// <summary>
    /// Counts entries into a state, not the steps spent in it.
    /// </summary>
    private static int _count(List<STATE> states, STATE state) => states.FindAll(s => s == state).Count;

    [Fact]
    public void ATwelveRoundDecisionFillsEveryRoundOnThreeCardsAndTheMajorityDecides()
    {
        _iron();
        bout_.Record.MaxRoundNum = 12;
        var director = new MatchSub();
        List<STATE> states = _play(director);
        Assert.Equal(12, _count(states, STATE.ROUND));
        // The boxers go to their posts only between rounds, so 12 rounds give 11 such states.
        Assert.Equal(11, _count(states, STATE.PLAYER_GOTO_POST));
        // The slice starts one entry before GOTO_JUDGE, which proves that the last round leads to
        // the judges without another interval.
        Assert.Equal(new[] { STATE.ROUND, STATE.GOTO_JUDGE, STATE.START_JUDGE, STATE.END_JUDGE }, states.GetRange(states.IndexOf(STATE.GOTO_JUDGE) - 1, 4));
        Assert.False(director.IsKo);
        int redCards = 0;
        for (int judge = 0; judge < 3; judge++)
        {
            for (int round = 0; round < 12; round++)
            {
                // On each judge's card the better boxer of a round gets exactly 10, and an even
                // round gives 10 to both.
                Assert.Equal(10, Math.Max(bout_.Blue.GetRoundPoint(round, judge), bout_.Red.GetRoundPoint(round, judge)));
            }
            if (bout_.Red.GetTotalRoundPoint(judge, 12) > bout_.Blue.GetTotalRoundPoint(judge, 12)) redCards++;
        }
        // Red needs two of the three cards. A level card does not count for him, so one red card
        // and two level ones would make blue the expected winner.
        CORNER winner = redCards >= 2 ? CORNER.RED : CORNER.BLUE;
        Assert.Equal(winner, director.Judges.JudgeWinCornerId);
        // The result is told from the blue corner's side: a red victory is a LOSE.
        Assert.Equal(winner == CORNER.BLUE ? RESULT_ID.WIN : RESULT_ID.LOSE, director.MatchResultId);
    }

    [Fact]
    public void AOneRoundBoutGoesFromTheRoundStraightToTheJudges()
    {
        _iron();
        bout_.Record.MaxRoundNum = 1;
        List<STATE> states = _play(new MatchSub());
        int round = states.IndexOf(STATE.ROUND);
        Assert.Equal(STATE.GOTO_JUDGE, states[round + 1]);
        Assert.DoesNotContain(STATE.PLAYER_GOTO_POST, states);
    }

    [Fact]
    public void AStopEndsTheBoutInItsRoundWithoutScoringIt()
    {
        // A rival who cannot stand a blow.
        bout_.Record.SetFighter(CORNER.RED, BoutFixture.Boxer(CORNER.RED, BoutFixture.Params(tough: 20, defense: 1)));
        var director = new MatchSub();
        List<STATE> states = _play(director);
        Assert.True(director.IsKo);
        Assert.DoesNotContain(STATE.GOTO_JUDGE, states);
        // RoundNum counts from zero, as GetRoundPoint does, so it can be passed on unchanged.
        int stopped = director.RoundNum;
        for (int judge = 0; judge < 3; judge++)
        {
            Assert.Equal(0, bout_.Blue.GetRoundPoint(stopped, judge) + bout_.Red.GetRoundPoint(stopped, judge));
        }
        Assert.Equal(RESULT_ID.WIN, director.MatchResultId);
        Assert.Contains(STATE.FADE_OUT_RESULT, states);
    }

    [Fact]
    public void ALossOpensTheResultAtOnceWithoutTheCeremony()
    {
        bout_.Record.SetFighter(CORNER.BLUE, BoutFixture.Boxer(CORNER.BLUE, BoutFixture.Params(tough: 20, defense: 1)));
        var director = new MatchSub();
        _play(director, until: STATE.WAIT_RESULT);
        Assert.Equal(RESULT_ID.LOSE, director.MatchResultId);
        // A bout without a boxer of the gym's roster has no outcome for a result panel to write.
        Assert.Null(director.ResultScreen);
        // The display over the ring turns to its result frame as the result opens.
        Assert.True(director.GetUiMatch()!.isResultFrame_);
        // Play resumes from WAIT_RESULT, so this list covers only what follows the opening of the
        // result.
        List<STATE> rest = _play(director);
        Assert.DoesNotContain(STATE.FADE_OUT_RESULT, rest);
        Assert.DoesNotContain(STATE.RESULT_WIN, rest);
    }

    [Fact]
    public void GivingUpIsOfferedOnlyInAFoughtRoundAndThrowsTheTowel()
    {
        _iron();
        var director = new MatchSub();
        _play(director, until: STATE.ROUND_START);
        Assert.False(director.IsEnableGiveUp());
        _play(director, until: STATE.ROUND);
        // Entering ROUND is not enough: the test takes one more update inside the round before it
        // expects giving up to be offered.
        director.Update();
        Assert.True(director.IsEnableGiveUp());
        director.StartGiveUp();
        List<STATE> states = _play(director, until: STATE.WAIT_RESULT);
        // GIVE_UP comes first because StartGiveUp changes the state at once, before any update,
        // and _play records the state it starts from.
        Assert.Equal(new[] { STATE.GIVE_UP, STATE.WAIT_RESULT }, states);
        Assert.True(director.IsKo);
        Assert.Equal(RESULT_ID.LOSE, director.MatchResultId);
        Assert.True(director.GetChara(global::game.MatchCharaId.SECOND1_BLUE).IsTowelThrown);
        Assert.False(director.IsEnableGiveUp());
    }

    /// <summary>
    /// Finds the first rival in table order whose stage carries a belt; -1 marks a stage without
    /// one. Throwing keeps the title test from running on an ordinary bout.
    /// </summary>
    private static EnemyCharaData.ID _titleRival()
    {
        for (int i = 0; i < (int)EnemyCharaData.ID.MAX_ID; i++)
        {
            if (EnumData.MATCH_STAGE_BELT[EnemyCharaData.Get((EnemyCharaData.ID)i).MATCH_STAGE] != -1) return (EnemyCharaData.ID)i;
        }
        throw new InvalidOperationException("the table has no title bout");
    }

    [Fact]
    public void ATitleWinShowsTheBannerFirstAndTheCeremonyLeavesTheBeltToTheRecords()
    {
        _iron();
        // The rival must be on record before the director is built, since his stage makes this a
        // title bout.
        bout_.Record.EnemyId = _titleRival();
        // The gym's boxer hits, so that he stops the frail rival whatever the seed.
        bout_.Record.SetFighter(CORNER.BLUE, BoutFixture.Boxer(CORNER.BLUE, BoutFixture.Params(stamina: 999, tough: 999)));
        bout_.Record.SetFighter(CORNER.RED, BoutFixture.Boxer(CORNER.RED, BoutFixture.Params(power: 1, tough: 20, defense: 1)));
        var director = new MatchSub();
        List<STATE> states = _play(director);
        Assert.Equal(new[] { STATE.FADE_IN_START, STATE.TITLE_MATCH_SHOW, STATE.ANNOUNCEMENT_ADMISSION_LEFT }, states.GetRange(0, 3));
        int belt = states.IndexOf(STATE.RESULT_BELT);
        // Starting one entry before RESULT_BELT also pins the fade-out that leads into the
        // ceremony.
        Assert.Equal(new[] { STATE.FADE_OUT_RESULT, STATE.RESULT_BELT, STATE.FADE_IN_RESULT_BELT, STATE.RESULT_BELT_WIN, STATE.RESULT_WIN }, states.GetRange(belt - 1, 5));
        // The belt is put on record with the bout's counts, as for a bout no scene shows: a bout without
        // the gym's boxer writes none, whatever its ceremony showed.
        EnemyCharaData rival = EnemyCharaData.Get(bout_.Record.EnemyId);
        global::state.OwnCompany company = global::state.OwnCompany.GetInstance();
        Assert.False(company.IsGettedBelt[rival.MATCH_CLASS].ContainsKey(rival.MATCH_STAGE));
        Assert.DoesNotContain(true, company.IsGetedBelts);
    }

    [Fact]
    public void ASlowMotionRunsFourOfItsFifteenStepsAndComesBackToTheRoundsViewCentred()
    {
        _iron();
        // The match form sets the ring camera's range as a bout begins.
        Camera camera = Camera.GetInstance(Camera.FORM_ID.MATCH);
        camera.Init(200, 100);
        var director = new MatchSub();
        _play(director, until: STATE.ROUND);
        director.Update();
        director.StartSlowMotion(60, 80);
        // The zoom applies as soon as the slow motion starts, before the next update.
        Assert.Equal(200, (int)camera.Scale);
        int frames = 0;
        for (int i = 0; i < 15; i++)
        {
            int before = director.RoundFrame;
            clock_.Advance(50);
            director.Update();
            // RoundFrame stands still on the steps that the slow motion holds back, so its changes
            // count the steps on which the round really advanced.
            if (director.RoundFrame != before) frames++;
        }
        Assert.Equal(4, frames);
        Assert.Equal(0, director.SlowEffectCounter);
        Assert.Equal(150, (int)camera.Scale);
        // The view is 240 wide, so half of the remaining width lies on each side: a game width of
        // 300 would put CamX at 30.
        Assert.Equal((camera.GetGameWidth() - 240) / 2, camera.CamX);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void OnlyAFirstWinOverAnOpponentOpensTheWaitingRoomBeforeTheTown(bool win, bool beatenBefore, bool waitingRoom)
    {
        var boxer = new global::game.CharaBoxer();
        boxer.Init(CharaData.ID.ﾎﾞｸｻｰ0);
        // The boxer has to be on the roster before the bout is played; without one there is no
        // outcome to write and no result screen.
        global::game.ManagerChara.GetInstance(true).AddChara(boxer);
        boxer.OpponentEnemyCharaId = bout_.Record.EnemyId;
        RivalRecords.GetInstance().SetWin(bout_.Record.EnemyId, beatenBefore);
        // The side meant to lose is made frail, which settles the result by a stop.
        CORNER loser = win ? CORNER.RED : CORNER.BLUE;
        bout_.Record.SetFighter(loser, BoutFixture.Boxer(loser, BoutFixture.Params(tough: 20, defense: 1)));
        var director = new MatchSub();
        _play(director);
        Assert.Equal(win ? RESULT_ID.WIN : RESULT_ID.LOSE, director.MatchResultId);
        Assert.Equal(waitingRoom, director.WaitingRoomScreen != null);
        // Parameter gains collected during the match must be back at zero once the bout has ended.
        Assert.Equal(0, boxer.BoxerParamsPlusInMatch.Values.Sum());
    }

    [Theory]
    [InlineData(3)]
    [InlineData(0)]
    public void AShakeMovesTheRingsOriginForTenStepsAndLeavesTheCameraAlone(int size)
    {
        _iron();
        Camera camera = Camera.GetInstance(Camera.FORM_ID.MATCH);
        camera.Init(200, 100);
        var director = new MatchSub();
        _play(director, until: STATE.ROUND);
        director.Update();
        // Taken before the shake, to show at the end that only the director's origin moved and not
        // the camera.
        int camX = camera.CamX, camY = camera.CamY;
        director.StartShakeScreen(size);
        bool moved = false;
        for (int i = 0; i < MatchSub.SHAKE_SCREEN_FRAME; i++)
        {
            clock_.Advance(50);
            director.Update();
            Assert.InRange(director.LeftX - camera.CamX, -size, size);
            Assert.InRange(director.TopY - camera.CamY, -size, size);
            // Gathered over all steps, because a single step may happen to land on a zero offset.
            // Size 3 must move the origin at least once, size 0 never.
            moved |= director.LeftX != camera.CamX || director.TopY != camera.CamY;
        }
        Assert.Equal(size > 0, moved);
        // -1 means that no shake is running.
        Assert.Equal(-1, director.ShakeScreenCounter);
        // The origin is compared with the camera only after one further update, which draws it
        // without an offset.
        clock_.Advance(50);
        director.Update();
        Assert.Equal((camera.CamX, camera.CamY), (director.LeftX, director.TopY));
        Assert.Equal((camX, camY), (camera.CamX, camera.CamY));
    }
}
