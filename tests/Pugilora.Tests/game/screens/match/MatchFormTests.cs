/*
 * Runs whole bouts inside the real game and checks how play passes from the town to the match form
 * and back, and what the player can change meanwhile. Each test owns a BoutPlay, which brings a
 * booked boxer, and reaches the bout either straight through Depart or by way of the match day's
 * departure form and UntilMatch. Frames are then stepped, soft keys pressed or MatchForm's static
 * calls made, and the outcome is read from the form, the StillDirector in it and shared singletons
 * such as MatchInterface and OwnCompany. Because options and flags live in shared state, a test
 * sets those it depends on before the form reads them.
 */
using System.Linq;
using data;
using ext.util;
using form;
using game;
using Pugilora.Tests.game.screens.weekend;
using state;
using velmo.quarn.graphics;
using Xunit;
using ADVICE = ext.util.EnumData.MATCH_ADVICES;
using CORNER = ext.util.EnumData.CORNER_ID;
using MAIN_MENU = ext.util.EnumData.MAIN_MENU;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using RESULT = game.MatchFighterControll.RESULT_ID;

namespace Pugilora.Tests.game.screens.match;

/// <summary>
/// The match form on the real program: a booked boxer leaves the town for it, it steps the bout by the
/// speed the player chooses with its right soft key, opens the match menu with its left one, applies the
/// second's advice, and hands the play back to the town as it stood.
/// </summary>
public class MatchFormTests
{
    [Fact]
    public void TheBoutTakesTheStackAndGivesThePlayBackAsItStood()
    {
        using var bout = new BoutPlay();
        GameForm game = bout.Play.Game;
        global::game.Camera town = global::game.Camera.GetInstance(global::game.Camera.FORM_ID.GAME);
        // The camera is moved 40 off its left limit so that a return which merely reset it to MinX
        // would fail the comparison at the end.
        town.SetX(town.MinX + 40);
        bout.Play.Run.Step(4);
        ManagerTime time = ManagerTime.GetInstance();
        var date = (time.Year, time.Month, time.Week, time.FrameCount);
        long money = OwnCompany.GetInstance().Money;
        int cameraX = town.CamX;
        // The static property will point to a new picture after the return, so the old one is held
        // here to check that it was disposed and replaced.
        Offscreen townPicture = GameForm.TownOffscreen!;

        StillDirector director = bout.Depart();

        // The game form and its picture are gone; the bout has its own.
        Assert.True(bout.Play.Run.Forms.GetFormIndex(game) < 0);
        Assert.True(townPicture.IsDisposed);
        Assert.False(MatchForm.RingOffscreen!.IsDisposed);
        MatchInterface record = MatchInterface.GetInstance();
        // No trainer has been set up in this test, so the second falls back to
        // AppData.DEFAULT_SECOND.
        Assert.Equal((CORNER.BLUE, BoutPlay.OPPONENT, AppData.DEFAULT_SECOND), (record.FriendCorner, record.EnemyId, record.CharaIdSecond));
        Assert.Same(bout.Boxer, record.CharaBoxerFriend);
        Assert.Equal(OwnCompany.GetInstance().GymName, record.GetFighter(CORNER.BLUE).GymName);
        Assert.Equal(EnumData.MATCH_STAGE_ROUND_NUM[EnemyCharaData.Get(BoutPlay.OPPONENT).MATCH_STAGE], record.MaxRoundNum);
        Assert.False(bout.Boxer.IsVisible);
        bout.Frames(30);
        // A lower bound is enough: each frame steps the director at least once, and steps made
        // while departing count too.
        Assert.True(director.Steps >= 30);

        // The request creates the new town picture at once, before the forms are switched. It is
        // therefore kept here, and the later check for the same object shows that neither repeated
        // request built another.
        MatchForm.ReturnToGame();
        Offscreen again = GameForm.TownOffscreen!;
        // The director asks again at every step until the switch is made: the town's picture stays.
        MatchForm.ReturnToGame();
        Assert.True(bout.Play.Run.StepUntil(() => bout.Top == game));
        // This request comes when the town is already on top. The steps after it give a wrongly
        // started second switch time to show in the checks below.
        MatchForm.ReturnToGame();
        bout.Play.Run.Step(4);

        // The frame count is part of the date, so even a clock that ran for a few frames during
        // the bout would be caught.
        Assert.Equal(date, (time.Year, time.Month, time.Week, time.FrameCount));
        Assert.Equal(money, OwnCompany.GetInstance().Money);
        Assert.Equal(cameraX, town.CamX);
        Assert.True(MatchForm.RingOffscreen.IsDisposed);
        Assert.Same(again, GameForm.TownOffscreen);
        Assert.NotSame(townPicture, again);
        Assert.False(again.IsDisposed);
        Assert.False(MatchForm.IsDebugSkip);
        // The town goes on.
        int anim = game.AnimCounter;
        // Being on top does not prove that the form is updated; a counter that keeps rising does.
        Assert.True(bout.Play.Run.StepUntil(() => game.AnimCounter > anim + 5));
        Assert.Equal(GameForm.STATE.GAME, game.GetGameState());
    }

    /// <summary>
    /// Takes the long way in: the forced end of the day leads to the departure form, and the bout
    /// starts from there. The game form waits in END_WEEK underneath, which lets it carry on with
    /// the result when the bout hands back.
    /// </summary>
    [Fact]
    public void MatchDayDepartsThroughItsDepartureAndTheNextStepFollowsTheResultUp()
    {
        using var bout = new BoutPlay(weeksToBout: 1);
        GameForm game = bout.Play.Game;
        ManagerTime.GetInstance().ForceEndDay();
        Assert.True(bout.Play.Run.StepUntil(() => bout.Top is SubFormEventEnterMatchSub, 400));
        var departure = (SubFormEventEnterMatchSub)bout.Top!;
        Assert.Same(bout.Boxer, departure.CharaBoxer);

        WeekEndPlay.Depart(bout.Play.Run, departure);
        bout.UntilMatch();
        Assert.True(departure.IsDeparted);
        Assert.Equal(BoutPlay.OPPONENT, bout.Boxer.OpponentEnemyCharaId);
        Assert.Equal(GameForm.STATE.END_WEEK, game.GetGameState());

        // The director's last state: the result for the game form, then the town.
        MatchForm.RequestShowMatchResult(bout.Boxer, RESULT.LOSE, bout.Boxer, 0);
        // The result is left with the game form before the switch. Once that form is back in GAME,
        // it must have used the result up: no result boxer remains, and the opponent is MAX_ID,
        // meaning none is booked.
        MatchForm.ReturnToGame();
        Assert.True(bout.Play.Run.StepUntil(() => game.GetGameState() == GameForm.STATE.GAME, 400));
        Assert.Null(game.GetMatchResultChara());
        Assert.Equal(EnemyCharaData.ID.MAX_ID, bout.Boxer.OpponentEnemyCharaId);
        Assert.True(bout.Director!.Steps > 0);
    }

    [Fact]
    public void TwoBoutsOfOneWeekArePlayedOneAfterTheOther()
    {
        using var bout = new BoutPlay(weeksToBout: 1);
        GameForm game = bout.Play.Game;
        // The second boxer gets the same opponent and the same one week to wait as the fixture's
        // boxer, so both bouts fall due at the one forced end of day.
        CharaBoxer second = bout.Play.Member((CharaData.ID)5, EnumData.FLOOR_ID.F3);
        second.MatchClassId = EnumData.MATCH_CLASS.FLY;
        second.MatchStageId[EnumData.MATCH_CLASS.FLY] = EnumData.MATCH_STAGE.AMATEUR_S;
        second.UpdateOldParams();
        second.OpponentEnemyCharaId = BoutPlay.OPPONENT;
        second.MatchWeekNum = 1;
        ManagerTime.GetInstance().ForceEndDay();

        // The array's order is also the expected order of departure, since each departure form
        // must carry the boxer of the current round of the loop.
        foreach (CharaBoxer boxer in new[] { bout.Boxer, second })
        {
            // The first bout's follow-ups (the rival's talks after a loss) and the story's moments the second
            // boxer brings (a fitness member's arrival) come before the next departure.
            Assert.True(bout.Play.Run.StepUntil(() =>
            {
                // The condition also acts: on each check it closes one follow-up form if that is
                // on top, then looks at the top again. Without this the wait would stall on the
                // first talk until its 400 steps ran out.
                if (bout.Top is SubFormTalkSub or SubFormFitnessStartSub or SubFormEventEmotionSub or SubFormEventEmotionSadSub or SubFormNewsPaperSub)
                {
                    bout.Play.Run.Forms.Pop(bout.Top!);
                }
                return bout.Top is SubFormEventEnterMatchSub;
            }, 400), string.Join(",", bout.Play.Shown()));
            Assert.Same(boxer, ((SubFormEventEnterMatchSub)bout.Top!).CharaBoxer);
            WeekEndPlay.Depart(bout.Play.Run, (SubFormEventEnterMatchSub)bout.Top!);
            bout.UntilMatch();
            Assert.Same(boxer, MatchInterface.GetInstance().CharaBoxerFriend);
            MatchForm.RequestShowMatchResult(boxer, RESULT.LOSE, boxer, 0);
            MatchForm.ReturnToGame();
        }
        Assert.True(bout.Play.Run.StepUntil(() => game.GetGameState() == GameForm.STATE.GAME, 400));
        Assert.Equal((EnemyCharaData.ID.MAX_ID, EnemyCharaData.ID.MAX_ID), (bout.Boxer.OpponentEnemyCharaId, second.OpponentEnemyCharaId));
    }

    /// <summary>
    /// Each press is named by the label the key must show just before it, which is the speed the
    /// press will give. With the option on, "早送り 等速" goes from 2 steps to 5 and back to 2.
    /// </summary>
    [Theory]
    // Normal speed is one step a frame, two with the option; 早送り is five either way, 等速 normal again.
    [InlineData(false, "", 1)]
    [InlineData(true, "", 2)]
    [InlineData(false, "早送り", 5)]
    [InlineData(true, "早送り", 5)]
    [InlineData(false, "早送り 等速", 1)]
    [InlineData(true, "早送り 等速", 2)]
    public void TheRightKeyChoosesTheSpeed(bool highSpeedOption, string presses, int steps)
    {
        using var bout = new BoutPlay();
        SystemData.Set(SystemData.FLAG.OPEN_HIGHSPEED, highSpeedOption);
        bout.Depart();
        Assert.Equal(highSpeedOption ? 2 : 1, bout.StepsPerFrame());
        // Dropping empty entries matters for the rows without presses: a plain split of "" would
        // give one empty press.
        foreach (string press in presses.Split(' ', System.StringSplitOptions.RemoveEmptyEntries))
        {
            Assert.Equal(press, _rightKey());
            bout.PressSoft(2);
        }
        Assert.Equal(steps, bout.StepsPerFrame());
        Assert.Equal(steps == 5 ? "等速" : "早送り", _rightKey());
    }

    /// <summary>
    /// First row: the bout starts at 1 step, the option is turned on behind the open menu, and
    /// closing it gives 2. After the key is pressed, the option is turned off the same way, yet the
    /// speed stays at 5.
    /// </summary>
    [Theory]
    // Closing the menu at normal speed reads the option again; high speed stays.
    [InlineData(false, true, 2)]
    [InlineData(true, false, 1)]
    public void ClosingTheMenuAtNormalSpeedReadsTheOptionAgain(bool before, bool after, int steps)
    {
        using var bout = new BoutPlay();
        SystemData.Set(SystemData.FLAG.OPEN_HIGHSPEED, before);
        bout.Depart();
        _openAndCloseMenu(bout, () => SystemData.Set(SystemData.FLAG.OPEN_HIGHSPEED, after));
        Assert.Equal(steps, bout.StepsPerFrame());
        bout.PressSoft(2);
        _openAndCloseMenu(bout, () => SystemData.Set(SystemData.FLAG.OPEN_HIGHSPEED, before));
        Assert.Equal(MatchForm.HIGH_SPEED, bout.StepsPerFrame());
    }

    [Fact]
    public void ARoundForcesNormalSpeedAndItsKeyShowsOrHidesTheDetails()
    {
        using var bout = new BoutPlay();
        SystemData.Set(SystemData.FLAG.OPEN_HIGHSPEED, false);
        bout.Depart();
        // Set before the round so that the first label is known: the key names what a press will
        // do, so it offers to hide details that are shown.
        OwnCompany.GetInstance().IsShowDetailInMatch = true;
        bout.PressSoft(2);
        Assert.Equal(5, bout.StepsPerFrame());

        // This both drops the running speed from 5 to 1 and turns the right key into the switch
        // for the details. Allowing high speed again gives back the key but not the 5 steps.
        bout.Form.SetEnableHighSpeed(false);
        Assert.Equal(1, bout.StepsPerFrame());
        Assert.Equal("非表示", _rightKey());
        bout.PressSoft(2);
        Assert.False(OwnCompany.GetInstance().IsShowDetailInMatch);
        Assert.Equal("表示", _rightKey());
        bout.PressSoft(2);
        Assert.True(OwnCompany.GetInstance().IsShowDetailInMatch);
        Assert.Equal("非表示", _rightKey());

        // The seconds leave the ring: the speeds are offered again, at the speed that runs.
        bout.Form.SetEnableHighSpeed(true);
        Assert.Equal(1, bout.StepsPerFrame());
        Assert.Equal("早送り", _rightKey());
    }

    [Theory]
    // The director ends the skip at a milestone; one it never ends stops at the cap, and the bout shows again.
    [InlineData(true)]
    [InlineData(false)]
    public void ADebugSkipRunsTheStepsWithinAFrameUntilTheDirectorEndsIt(bool ended)
    {
        using var bout = new BoutPlay();
        SystemData.Set(SystemData.FLAG.OPEN_HIGHSPEED, false);
        StillDirector director = bout.Depart();
        int start = director.Steps;
        // Steps only counts up from start, so -1 is never met and the run goes on to
        // MAX_DEBUG_SKIP_RUNS. Otherwise the skip ends exactly 300 steps on.
        director.EndSkipAt = ended ? start + 300 : -1;
        long frames = bout.Form.BoutFrames;
        MatchForm.IsDebugSkip = true;
        bout.Frames(1);
        // All the skipped steps belong to one frame, so the form's own frame count rises by one.
        Assert.Equal(frames + 1, bout.Form.BoutFrames);
        Assert.Equal(ended ? 300 : MatchForm.MAX_DEBUG_SKIP_RUNS, director.Steps - start);
        // The flag is static and outlives this form, so it is lowered before the ordinary speed is
        // measured.
        MatchForm.IsDebugSkip = false;
        Assert.Equal(1, bout.StepsPerFrame());
    }

    [Fact]
    public void ABoutNeedsABookedOpponentAndItsTrainerSecondsIt()
    {
        using var bout = new BoutPlay();
        bout.Boxer.OpponentEnemyCharaId = EnemyCharaData.ID.MAX_ID;
        BuildingData.ID building = bout.Boxer.BuildingId;
        // The booking is checked before anything is moved, so a refused departure leaves nothing
        // to undo, and the same boxer can depart further down.
        var error = Assert.Throws<System.InvalidOperationException>(() => AppData.GotoMatch(bout.Boxer));
        Assert.Contains("opponent", error.Message);
        // Nothing changed: the boxer is where he was, the town on top.
        Assert.Equal(building, bout.Boxer.BuildingId);
        Assert.Same(bout.Play.Game, bout.Top);

        bout.Boxer.OpponentEnemyCharaId = BoutPlay.OPPONENT;
        CharaBoxer trainer = bout.Play.Member(CharaData.ID.ﾄﾚｰﾅｰ2階, EnumData.FLOOR_ID.F3);
        trainer.CharaRole = EnumData.CHARA_ROLE.TRAINER;
        // The helper enters him as a member on F3. That entry is cleared before he is listed as
        // the trainer of F2, so that he holds one post only.
        OwnCompany.GetInstance().GymMemberCharaIds[EnumData.FLOOR_ID.F3] = CharaData.ID.MAX;
        OwnCompany.GetInstance().GymTrainerCharaIds[EnumData.FLOOR_ID.F2] = CharaData.ID.ﾄﾚｰﾅｰ2階;
        bout.Depart();
        Assert.Equal(CharaData.ID.ﾄﾚｰﾅｰ2階, MatchInterface.GetInstance().CharaIdSecond);
        Assert.False(trainer.IsVisible);
    }

    [Theory]
    [InlineData(MatchSub.STATE.FADE_IN_START, false)]
    [InlineData(MatchSub.STATE.SECOND_OUT, false)]
    [InlineData(MatchSub.STATE.ROUND, true)]
    [InlineData(MatchSub.STATE.GOTO_JUDGE, false)]
    public void GiveUpIsOfferedOnlyInAFoughtRoundAndThrowsTheTowel(MatchSub.STATE state, bool offered)
    {
        using var bout = new BoutPlay();
        StillDirector director = bout.Depart();
        // The state is forced before the menu opens, because what the menu offers depends on the
        // state of the bout.
        director.Force(state);
        SubFormSubMenuSub menu = _openMenu(bout);
        Assert.Equal(offered, bout.Form.MenuEnables[MAIN_MENU.MATCH_GIVE_UP]);
        Assert.True(bout.Form.MenuEnables[MAIN_MENU.MATCH_OPTION]);
        Assert.Same(bout.Boxer, MatchInterface.GetInstance().CharaBoxerFriend);

        // The result is set directly, past the menu's own choice. MenuEnables governs only what is
        // offered, so the form ends in GIVE_UP for all four states, including those where the
        // entry is disabled.
        menu.ResultId = MAIN_MENU.MATCH_GIVE_UP;
        bout.Play.Run.Forms.Pop(menu);
        Assert.True(bout.Play.Run.StepUntil(() => bout.Form.Menu == null));
        Assert.Equal(MatchSub.STATE.GIVE_UP, director.MatchState);
    }

    /// <summary>
    /// With STAMINA, motivation and toughness go from 10 to 35 and stamina from 40 to 65; with AUTO
    /// they reach 13 and 43. The opponent in the red corner must keep his values.
    /// </summary>
    [Theory]
    // "気合を入れろ" and "そのままいけ": the same gain to motivation, stamina and toughness.
    [InlineData(ADVICE.STAMINA, 25)]
    [InlineData(ADVICE.AUTO, 3)]
    public void TheAdviceGivesTheGymFighterItsBonuses(ADVICE advice, int gain)
    {
        using var bout = new BoutPlay();
        bout.Depart();
        MatchFighter own = MatchInterface.GetInstance().GetFighter(CORNER.BLUE);
        own.Params[(int)PARAM.YARUKI] = 10;
        own.Tough = 10;
        own.Stamina = 40;
        MatchFighter other = MatchInterface.GetInstance().GetFighter(CORNER.RED);
        var before = (other.Params[(int)PARAM.YARUKI], other.Tough, other.Stamina);

        bout.Form.SetAdviceId(advice);

        Assert.Equal(advice, MatchInterface.GetInstance().AdviceId);
        Assert.Equal((10 + gain, 10f + gain, 40f + gain), (own.Params[(int)PARAM.YARUKI], own.Tough, own.Stamina));
        Assert.Equal(before, (other.Params[(int)PARAM.YARUKI], other.Tough, other.Stamina));
        Assert.Equal(ADVICE.MAX_ID, bout.Director!.GetSelectedAdvice());
    }

    /// <summary>
    /// Labels are counted from 0 but PressSoft counts keys from 1, so the right key is label 1 here
    /// and key 2 in a press.
    /// </summary>
    private static string? _rightKey() => velmo.quarn.Canvas.GetInstance().GetShownSoftLabel(1);

    /// <summary>
    /// The menu does not have to appear in the frame of the press, so frames are stepped until it
    /// is on top.
    /// </summary>
    private static SubFormSubMenuSub _openMenu(BoutPlay bout)
    {
        bout.PressSoft(1);
        Assert.True(bout.Play.Run.StepUntil(() => bout.Top is SubFormSubMenuSub));
        return (SubFormSubMenuSub)bout.Top!;
    }

    /// <summary>
    /// The action runs while the menu is still open, so its change is in place when the form
    /// notices the closing. Form.Menu turning null is the sign that the form has dealt with it.
    /// </summary>
    private static void _openAndCloseMenu(BoutPlay bout, System.Action meanwhile)
    {
        SubFormSubMenuSub menu = _openMenu(bout);
        meanwhile();
        bout.Play.Run.Forms.Pop(menu);
        Assert.True(bout.Play.Run.StepUntil(() => bout.Form.Menu == null));
    }
}
