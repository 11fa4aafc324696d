using System;
using System.Text;
using ext.util;
using form;
using game;
using java.util;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.game;
using Pugilora.Tests.support;
using state;
using Xunit;

namespace Pugilora.Tests.game.play;

/// <summary>
/// One seed played shown, by the game form through its screens, and windowless, by the play alone with
/// the same choices made through the play's operations at the same town step: what the play keeps is the
/// same, so no rule lives in a screen.
/// </summary>
public class ShownAndWindowlessTests
{
    private const long SEED = 20_270_101;
    private const int MONTHS = 12;

    /// <summary>A moment of a screen the story watches, as the shown play was told of it: at which town step and in which phase.</summary>
    private readonly record struct Moment(int Step, Play.PHASE Phase, global::data.SubFormData.ID Screen, Script.Type Type);

    /// <summary>Hears the shown play for its screen, noting each screen moment it was told of.</summary>
    private sealed class MomentsHeard(IPlayEvents shown, System.Collections.Generic.List<Moment> heard) : IPlayEvents
    {
        public void On(Play play, PlayEvent e)
        {
            if (e.Kind == PlayEvent.KIND.SCREEN_MOMENT)
            {
                heard.Add(new Moment(play.AnimCounter, play.Phase, e.Screen, e.Moment));
            }
            shown.On(play, e);
        }
    }

    private sealed record Shown(Outcome Outcome, int Built, int End, (int, int, int, int) Host, System.Collections.Generic.List<Moment> Moments);

    private sealed record Outcome(long Money, int Smile, int TotalMonth, int Frame, string Roster, string Figures, byte[] Body, byte[] Hud, (string Name, byte[] Bytes)[] Blocks)
    {
        public override string ToString() => Money + "円, smile " + Smile + ", month " + TotalMonth + " frame " + Frame + ", " + Body.Length + " bytes";
    }

    private static Outcome _outcome(Play play, Func<byte[]> body, Action<object> hud)
    {
        var roster = new StringBuilder();
        foreach (Chara chara in play.CharaManager.Charas)
        {
            roster.Append(chara.GetType().Name).Append(' ').Append(chara.UniqueId).Append(';');
        }
        ManagerTime time = play.Calendar;
        OwnCompany company = play.Company;
        var figures = new StringBuilder().Append("in hospital ").Append(company.TotalInHospitalNum);
        foreach (var score in company.ScoreOfYear)
        {
            figures.Append(", ").Append(score.Key).Append(' ').Append(score.Value);
        }
        foreach (var bouts in company.TotalMatchNums)
        {
            figures.Append(", ").Append(bouts.Key).Append(' ').Append(bouts.Value).Append(" bouts ")
                .Append(company.TotalWinNums[bouts.Key]).Append(" won ").Append(company.TotalKoNums[bouts.Key]).Append(" by KO");
        }
        byte[] saved = body();
        // The body's blocks one by one, to name the one that differs.
        (string, byte[])[] blocks =
        {
            ("the scripts' block", SaveBytes.Save(play.Scripts.SaveOrLoad)),
            ("the company's block", SaveBytes.Save(play.Company.SaveOrLoad)),
            ("the calendar's block", SaveBytes.Save(time.SaveOrLoad)),
            ("the camera's block", SaveBytes.Save(play.View.SaveOrLoadCamera)),
            ("the town's ends' block", SaveBytes.Save(global::game.ManagerBoundary.GetInstance().SaveOrLoad)),
            ("the reporters' block", SaveBytes.Save(ManagerGekisya.GetInstance().SaveOrLoad)),
            ("the cars' block", SaveBytes.Save(play.CarManager.SaveOrLoad)),
            ("the buildings' block", SaveBytes.Save(play.BuildingManager.SaveOrLoad)),
            ("the characters' block", SaveBytes.Save(play.CharaManager.SaveOrLoad)),
            ("the training schedule's block", SaveBytes.Save(PracticeSchedule.GetInstance().SaveOrLoad)),
            ("the sidewalk tools' block", SaveBytes.Save(Play.SaveOrLoadSidewalkTools)),
            ("the tables' block", SaveBytes.Save(global::data.Data.instance.SaveOrLoadTables)),
        };
        return new Outcome(play.Company.Money, play.Company.SmilePoint, time.TotalMonth, time.FrameCount, roster.ToString(), figures.ToString(), saved, SaveBytes.Save(hud), blocks);
    }

    private static Shown _shown(GameInstall install)
    {
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        PlayScope.Current.Reseed(SEED);
        MyFormEditor.CosmeticRandom.random_ = new JRandom(1);
        GameForm game = GameFormTests.NewPlay(run);
        run.Host.Paints = false;
        Play play = game.Play;
        var moments = new System.Collections.Generic.List<Moment>();
        play.Events = new MomentsHeard(play.Events, moments);
        Assert.True(GameFormTests.PlayUntil(run, game, () => game.GetGameState() == GameForm.STATE.GAME && run.Top == game && ScriptEvent.CheckAlreadyEvent(0), 6000),
            "the opening ended in " + game.GetGameState() + " under " + run.Top);
        int built = play.AnimCounter;
        GameFormTests.BuildGym(run, game);
        Assert.True(GameFormTests.PlayUntil(run, game, () => play.Calendar.TotalMonth >= MONTHS && run.Top == game && game.GetGameState() == GameForm.STATE.GAME, 400_000),
            "the year did not end in the town: month " + play.Calendar.TotalMonth + " under " + run.Top);
        var h = global::game.ITownHost.Current!;
        return new Shown(_outcome(play, () => SaveBytes.Save(game.SaveOrLoad), ((IPlayView)game).SaveOrLoadHud), built, play.AnimCounter,
            (h.GetGameWidth(), h.GetGameHeight(), h.GetBuildingsLeftX(), h.GetBuildingsRightX()), moments);
    }

    // Steps the windowless play until its town has made the step, telling it each screen moment the shown
    // play was told of at the step and phase it is in, before its next step.
    private static void _stepTo(Play play, int step, System.Collections.Generic.List<Moment> moments, ref int next)
    {
        while (play.AnimCounter < step || play.Phase != Play.PHASE.TOWN)
        {
            while (next < moments.Count && moments[next].Step == play.AnimCounter && moments[next].Phase == play.Phase)
            {
                play.OnScreenMoment(moments[next].Screen, moments[next].Type);
                next++;
            }
            play.Step();
        }
    }

    private static Outcome _windowless(GameInstall install, Shown shown)
    {
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        (int w, int h, int l, int r) = shown.Host;
        _ = new Pugilora.Tests.game.town.TownHostFake(ownScope: false) { Width = w, Height = h, LeftX = l, RightX = r };
        MyFormEditor.CosmeticRandom.random_ = new JRandom(1);
        Play play = WindowlessPlay.NewGame(SEED);
        play.BeginOpening();
        int next = 0;
        _stepTo(play, shown.Built, shown.Moments, ref next);
        play.BuildingManager.GetBuilding(global::data.BuildingData.ID.GYM)!.StartBuild();
        _stepTo(play, shown.End, shown.Moments, ref next);
        Assert.True(next == shown.Moments.Count, "the windowless play was told " + next + " of the " + shown.Moments.Count + " screen moments; the first left: " +
            (next < shown.Moments.Count ? shown.Moments[next].ToString() : ""));
        return _outcome(play, () => SaveBytes.Save(play.SaveOrLoad), ShownFigures.Settled(play.Company).SaveOrLoad);
    }

    [Fact]
    public void AYearShownAndWindowlessKeepsTheSamePlay()
    {
        using var install = new GameInstall();
        Shown run = _shown(install);
        Outcome shown = run.Outcome;
        Outcome windowless = _windowless(install, run);
        TestContext.Current.TestOutputHelper?.WriteLine("built at " + run.Built + ", " + run.Moments.Count + " screen moments\nshown " + shown + "\nwindowless " + windowless);
        Assert.Equal((shown.Money, shown.Smile, shown.TotalMonth, shown.Frame), (windowless.Money, windowless.Smile, windowless.TotalMonth, windowless.Frame));
        Assert.Equal(shown.Roster, windowless.Roster);
        Assert.Equal(shown.Figures, windowless.Figures);
        // The head-up display's block is the window's own (what it showed before its last count, where it
        // measured the coin): the windowless play writes its settled figures there.
        int hud = shown.Body.AsSpan().IndexOf(shown.Hud);
        Assert.True(hud > 0 && windowless.Body.AsSpan().IndexOf(windowless.Hud) == hud, "the display's block was not found in both bodies at one place");
        Array.Copy(shown.Hud, 0, windowless.Body, hud, shown.Hud.Length);
        var differing = new StringBuilder();
        for (int i = 0; i < shown.Blocks.Length; i++)
        {
            if (!shown.Blocks[i].Bytes.AsSpan().SequenceEqual(windowless.Blocks[i].Bytes))
            {
                differing.Append(' ').Append(shown.Blocks[i].Name).Append(" from its byte ").Append(shown.Blocks[i].Bytes.AsSpan().CommonPrefixLength(windowless.Blocks[i].Bytes)).Append(';');
            }
        }
        int first = shown.Body.AsSpan().CommonPrefixLength(windowless.Body);
        Assert.True(first == shown.Body.Length && first == windowless.Body.Length,
            "the bodies differ from byte " + first + " of " + shown.Body.Length + ":" + (differing.Length > 0 ? differing.ToString() : " in none of the blocks compared alone"));
    }
}
