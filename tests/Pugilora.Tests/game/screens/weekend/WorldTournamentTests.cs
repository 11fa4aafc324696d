/*
 * Drives the tournament bracket screen inside a running program and checks both what its fields
 * hold and what the painted frame shows. Each test starts a run, books a boxer against the rival
 * of his class and stage, and builds the screen with either a challenger or ENEMY.MAX_ID, which
 * here means nobody challenges. The picture helpers turn points of the bracket sprite into pixels
 * of the last painted frame, so a screen must be opened, stepped and painted before they are
 * asked. The last test needs no painting: it alters the shared enemy table, reads the slots the
 * constructor filled and puts the table back.
 */
using System.Linq;
using data;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.match_make;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.support;
using state;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using velmo.framework;
using velmo.framework.ui;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using ENEMY = data.EnemyCharaData.ID;
using STAGE = ext.util.EnumData.MATCH_STAGE;

namespace Pugilora.Tests.game.screens.weekend;

/// <summary>
/// The world tournament's bracket in the running program: who still stands at each booked stage, and
/// after a won final the challenger's talk, his panel and the intro jingle. Set PUGILORA_SHOTS to a
/// folder to keep its pictures (world_tournament_STAGE.png, world_tournament_challenge.png).
/// </summary>
public sealed class WorldTournamentTests
{
    /// <summary>
    /// Starts an unscripted run on the installed assets. The caller disposes the install and the
    /// run; with using declarations the run goes first.
    /// </summary>
    private static TitleRun _run(GameInstall install)
    {
        var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        // The screen takes the recording device's own size, so the layout is fitted to the surface
        // the pictures are read from.
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        run.Step(3);
        // The town's view stands in for the game form, which is not here.
        _ = new global::Pugilora.Tests.game.town.TownHostFake(ownScope: false);
        return run;
    }

    /// <summary>
    /// The rival must match both class and stage, so he is set here from the same two values the
    /// boxer was booked with.
    /// </summary>
    private static CharaBoxer _boxer(CLASS matchClass, STAGE booked)
    {
        CharaBoxer boxer = MatchMakeListTests.Boxer(matchClass, booked);
        boxer.OpponentEnemyCharaId = _rival(matchClass, booked);
        return boxer;
    }

    // The class's rival of a stage, by the table's order of classes and stages.
    private static ENEMY _rival(CLASS matchClass, STAGE stage) => (ENEMY)((int)matchClass * 24 + (int)stage);

    // The bracket's colour at a point of its sprite, read from the painted frame: its ropes are grey until
    // someone has come up them, then orange on their lit side.
    private const uint ROPE = 0xFFC8C4D0, LIT_ROPE = 0xFFE8843A;

    /// <summary>
    /// Maps a point of the bracket sprite to the painted frame: the sprite's position plus the
    /// point is scaled, then the view's offset is added unscaled. With a scale ratio of 200, a view
    /// at x 10, the sprite at 4 and x 16, the pixel column is 10 + (4 + 16) * 2 = 50.
    /// </summary>
    private static uint _bracketAt(PixelBuffer picture, SubFormWorldTournamentSub screen, int x, int y)
    {
        VfGameView view = VfGameView.GetInstance()!;
        float s = view.GetScaleRatio() / 100f;
        return picture[(int)(view.GetX() + (screen.ui_.bracket.drawX + x) * s), (int)(view.GetY() + (screen.ui_.bracket.drawY + y) * s)];
    }

    // The first-round rope above slot 0, and the champion's rope up to the belt.
    private static (uint, uint) _ropes(PixelBuffer picture, SubFormWorldTournamentSub screen) =>
        (_bracketAt(picture, screen, 16, 105), _bracketAt(picture, screen, 121, 35));

    /// <summary>
    /// Goes by what was drawn, so it tells who stands only after a frame has run; the ids in
    /// enemyIds_ stay filled even for slots that are out.
    /// </summary>
    private static int[] _shownSlots(SubFormWorldTournamentSub screen) =>
        Enumerable.Range(0, SubFormWorldTournamentSub.SLOTS).Where(i => screen.NodeOf("slot_" + i).drawn).ToArray();

    /// <summary>
    /// The frame equals the rounds already won. Slots pair off as 0-1, 2-3, 4-5 and 6-7, so one
    /// round leaves 0, 3, 4 and 7, and the next leaves 0 and 7; the boxer himself is slot 0.
    /// </summary>
    [Theory]
    [InlineData(STAGE.WBSS_S, 0, new[] { 0, 1, 2, 3, 4, 5, 6, 7 }, "統一世界王者初戦")]
    [InlineData(STAGE.WBSS_M, 1, new[] { 0, 3, 4, 7 }, "統一世界王者準決勝")]
    [InlineData(STAGE.WBSS_L, 2, new[] { 0, 7 }, "統一世界王者決定戦")]
    public void ABookedStageShowsWhoStillStandsAndTheRightSoftKeyClosesIt(STAGE stage, int bracketFrame, int[] slots, string stageName)
    {
        using var install = new GameInstall();
        using TitleRun run = _run(install);
        CharaBoxer boxer = _boxer(CLASS.FLY, stage);

        var screen = run.Open(new SubFormWorldTournamentSub(boxer, ENEMY.MAX_ID));
        run.Step(10);
        PixelBuffer picture = TitleScreensPictureTests.Paint(run, "world_tournament_" + stage + ".png");

        Assert.Equal(bracketFrame, screen.fCurrentTimeLineFrameId_);
        // One won round is enough to light the rope above slot 0, while the rope to the belt stays
        // grey at all three booked stages because the final is still to come.
        Assert.Equal((bracketFrame == 0 ? ROPE : LIT_ROPE, ROPE), _ropes(picture, screen));
        Assert.Equal(slots, _shownSlots(screen));
        Assert.False(screen.ui_.challenge_panel.drawn);
        Assert.Equal(new[] { boxer.Name!, "フライ級\n" + stageName }, PlayerView.Texts);
        // The class's tournament rivals and world rankers, by stage, in their slots.
        Assert.Equal(new[] { (ENEMY)0, ENEMY.ﾌﾗｲ_統一世界戦_弱, ENEMY.ﾌﾗｲ_世界ﾗﾝｶｰ_弱, ENEMY.ﾌﾗｲ_統一世界戦_中, ENEMY.ﾌﾗｲ_世界ﾗﾝｶｰ_中,
            ENEMY.ﾌﾗｲ_世界ﾗﾝｶｰ_強, ENEMY.ﾌﾗｲ_世界ﾀｲﾄﾙﾏｯﾁ, ENEMY.ﾌﾗｲ_統一世界戦_強 }, screen.enemyIds_);

        TitleScreensSteadyTests.AssertSteady(run, screen);
        // A touch on the window and the back key leave it open; the right soft key closes it.
        run.Touch(screen.ui_.bracket_window);
        run.Press(Key.ID.BACK, TitleRun.AFTER_INPUT);
        Assert.Equal(screen, run.Top);
        run.Close(screen, Key.ID.SOFT2);
        Assert.True(screen.IsFinished);
    }

    [Fact]
    public void AfterAWonFinalTheChampionStandsAloneThenTheChallengerTalksAndHisJinglePlaysOnce()
    {
        using var install = new GameInstall();
        using TitleRun run = _run(install);
        CharaBoxer boxer = _boxer(CLASS.LIGHT, STAGE.WBSS_L);
        // WBSS_L is 22 and a class spans 24 ids, so one more is stage 23 of the same class, the
        // space title rival.
        ENEMY challenger = _rival(CLASS.LIGHT, STAGE.WBSS_L) + 1;
        var audio = new RecordingAudio();
        SoundPlayer.Init(audio);
        var sounds = new SoundBase?[(int)Res.RES_SND.MAX_ID];
        // Four bytes, the mark that opens an Ogg stream, are enough of a clip here: the test
        // counts starts and needs no sound.
        sounds[R.Sound.BGM_BATTLE_INTRO1] = new SoundOGG(audio.LoadClip(new byte[] { (byte)'O', (byte)'g', (byte)'g', (byte)'S' }), SoundBase.TYPE_BGM, 0);
        Resource.sound = new ResourceManager { sound = sounds };
        // Counts zero until the sound has been given a recording channel, so it can be asked
        // before anything has played.
        int jingles() => (sounds[R.Sound.BGM_BATTLE_INTRO1]!.track_ as RecordingAudio.Channel)?.Starts ?? 0;

        var screen = run.Open(new SubFormWorldTournamentSub(boxer, challenger));
        run.Step(10);
        PixelBuffer won = TitleScreensPictureTests.Paint(run, "world_tournament_won.png");
        // Frame 3 follows the three booked frames: all rounds are won, both ropes are lit and only
        // slot 0 is left.
        Assert.Equal(3, screen.fCurrentTimeLineFrameId_);
        Assert.Equal((LIT_ROPE, LIT_ROPE), _ropes(won, screen));
        Assert.Equal(new[] { 0 }, _shownSlots(screen));
        Assert.False(screen.ui_.challenge_panel.drawn);
        Assert.Contains("ライト級\n統一世界王者決定戦", PlayerView.Texts);

        // With a challenger waiting, the key that otherwise closes the bracket opens his talk on
        // top of it, and the bracket must stay unfinished beneath.
        run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        var talk = Assert.IsType<SubFormTalkSub>(run.Top);
        Assert.False(screen.IsFinished);
        Assert.Equal(0, jingles());
        // The line is typed out over several updates, so the test waits for the whole text to
        // appear.
        Assert.True(run.StepUntil(() => PlayerView.Texts.Contains(EnemyCharaData.Get(challenger).talkChallenge), 100), string.Join("|", PlayerView.Texts));

        // The first key shows the line whole, the next closes the talk.
        for (int i = 0; i < 5 && !talk.IsFinished; i++) run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        Assert.True(talk.IsFinished);
        // The talk's end and the panel's appearance need not fall on one update, so both
        // conditions are awaited together; the message gives the state if they never meet.
        Assert.True(run.StepUntil(() => run.Top == screen && screen.ui_.challenge_panel.drawn, 60), "top " + run.Top + " frame " + screen.fCurrentTimeLineFrameId_ + " state " + screen.TimeLineEventId + " talk " + talk.IsFinished);
        run.Step(40);
        TitleScreensPictureTests.Paint(run, "world_tournament_challenge.png");
        Assert.Equal(SubFormWorldTournament.TimeLineEventId.CHALLENGE, screen.TimeLineEventId);
        Assert.Equal(new[] { 0 }, _shownSlots(screen));
        Assert.True(screen.ui_.challenger.drawn);
        Assert.Contains(EnemyCharaData.Get(challenger).GetName(0) + "が挑戦してきました!", PlayerView.Texts);
        NodeContrast.AtLeastFloor((RecordingGraphicsDevice)RenderHost.Device!, screen.ui_.challenge_line);
        Assert.Equal(1, jingles());
        TitleScreensSteadyTests.AssertSteady(run, screen);

        run.Close(screen, Key.ID.SOFT2);
        Assert.True(screen.IsFinished);
        // Counted again after closing, since a second start on the way out would otherwise go
        // unseen.
        Assert.Equal(1, jingles());
    }

    [Fact]
    public void OfTwoRivalsOfOneStageTheLaterStandsAndAnotherClassNeverAppears()
    {
        using var install = new GameInstall();
        using TitleRun run = _run(install);
        // These are the table's own entries, so the changes below reach the screen through its own
        // lookups.
        EnemyCharaData space = EnemyCharaData.Get(ENEMY.ﾌﾗｲ_宇宙統一ﾏｯﾁ);
        EnemyCharaData feather = EnemyCharaData.Get(ENEMY.ﾌｪｻﾞｰ_統一世界戦_弱);
        space.MATCH_STAGE = STAGE.WBSS_M;
        feather.MATCH_CLASS = CLASS.FLY;
        feather.MATCH_STAGE = STAGE.WBSS_S;
        try
        {
            // Building the screen is enough, as the constructor fills enemyIds_; it is never
            // opened.
            var screen = new SubFormWorldTournamentSub(_boxer(CLASS.FLY, STAGE.WBSS_S), ENEMY.MAX_ID);
            // The feather rival now shares class and stage with the fly class's own first
            // tournament rival and takes slot 1 from him; likewise the space rival takes slot 3.
            Assert.Equal(ENEMY.ﾌｪｻﾞｰ_統一世界戦_弱, screen.enemyIds_[1]);
            Assert.Equal(ENEMY.ﾌﾗｲ_宇宙統一ﾏｯﾁ, screen.enemyIds_[3]);
            Assert.DoesNotContain(screen.enemyIds_, id => id != 0 && EnemyCharaData.Get(id).MATCH_CLASS != CLASS.FLY);
        }
        finally
        {
            // Restored even when an assertion fails, because other tests read the same table.
            space.MATCH_STAGE = STAGE.SPACE_TITLE_MATCH;
            feather.MATCH_CLASS = CLASS.FEATER;
            feather.MATCH_STAGE = STAGE.WBSS_S;
        }
    }
}
