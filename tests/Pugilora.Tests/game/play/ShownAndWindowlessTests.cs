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
    private const int TOWN_STEPS = 16_000;

    private sealed record Outcome(long Money, int Smile, int TotalMonth, int Frame, string Roster, byte[] Body)
    {
        public override string ToString() => Money + "円, smile " + Smile + ", month " + TotalMonth + " frame " + Frame + ", " + Body.Length + " bytes";
    }

    private static Outcome _outcome(Play play, Func<byte[]> body)
    {
        var roster = new StringBuilder();
        foreach (Chara chara in play.CharaManager.Charas)
        {
            roster.Append(chara.GetType().Name).Append(' ').Append(chara.UniqueId).Append(';');
        }
        ManagerTime time = play.Calendar;
        return new Outcome(play.Company.Money, play.Company.SmilePoint, time.TotalMonth, time.FrameCount, roster.ToString(), body());
    }

    private static (Outcome, int built) _shown(GameInstall install)
    {
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        PlayScope.Current.Reseed(SEED);
        MyFormEditor.CosmeticRandom.random_ = new JRandom(1);
        GameForm game = GameFormTests.NewPlay(run);
        run.Host.Paints = false;
        Play play = game.Play;
        Assert.True(GameFormTests.PlayUntil(run, game, () => game.GetGameState() == GameForm.STATE.GAME && run.Top == game && ScriptEvent.CheckAlreadyEvent(0), 6000),
            "the opening ended in " + game.GetGameState() + " under " + run.Top);
        int built = play.AnimCounter;
        GameFormTests.BuildGym(run, game);
        GameFormTests.PlayUntil(run, game, () => play.AnimCounter >= TOWN_STEPS && run.Top == game && game.GetGameState() == GameForm.STATE.GAME, 200_000);
        var o = new java.io.ByteArrayOutputStream();
        void mark(string n) => TestContext.Current.TestOutputHelper?.WriteLine(n + " ends at " + o.ToByteArray().Length);
        play.Scripts.SaveOrLoad(o); mark("scripts");
        StateSet(o); mark("flags");
        ((IPlayView)game).SaveOrLoadCamera(o); mark("camera");
        play.Company.SaveOrLoad(o); mark("company");
        play.Calendar.SaveOrLoad(o); mark("calendar");
        ManagerBoundary.GetInstance().SaveOrLoad(o); mark("boundary");
        play.CarManager.SaveOrLoad(o); mark("cars");
        play.BuildingManager.SaveOrLoad(o); mark("buildings");
        ManagerGekisya.GetInstance().SaveOrLoad(o); mark("gekisya");
        play.CharaManager.SaveOrLoad(o); mark("charas");
        PracticeSchedule.GetInstance().SaveOrLoad(o); mark("practice");
        Play.SaveOrLoadSidewalkTools(o); mark("sidewalk");
        ((IPlayView)game).SaveOrLoadHud(o); mark("hud");
        ManagerGettingIcons.GetInstance().SaveOrLoad(o); mark("icons");
        return (_outcome(play, () => SaveBytes.Save(game.SaveOrLoad)), built);
    }

    private static void StateSet(object o)
    {
        bool b = false; EnumData.GYM_COURSE c = default;
        state.SaveOrLoad.Set(o, ref b); state.SaveOrLoad.Set(o, ref c); state.SaveOrLoad.Set(o, ref b);
    }

    private static Outcome _windowless(GameInstall install, int built)
    {
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        _ = new Pugilora.Tests.game.town.TownHostFake(ownScope: false);
        MyFormEditor.CosmeticRandom.random_ = new JRandom(1);
        Play play = WindowlessPlay.NewGame(SEED);
        play.BeginOpening();
        while (play.AnimCounter < built)
        {
            play.Step();
        }
        play.BuildingManager.GetBuilding(global::data.BuildingData.ID.GYM)!.StartBuild();
        while (play.AnimCounter < TOWN_STEPS || play.Phase != Play.PHASE.TOWN)
        {
            play.Step();
        }
        return _outcome(play, () => SaveBytes.Save(play.SaveOrLoad));
    }

    [Fact]
    public void AYearShownAndWindowlessKeepsTheSamePlay()
    {
        using var install = new GameInstall();
        (Outcome shown, int built) = _shown(install);
        Outcome windowless = _windowless(install, built);
        TestContext.Current.TestOutputHelper?.WriteLine("built at " + built + "\nshown " + shown + "\nwindowless " + windowless);
        Assert.Equal((shown.Money, shown.Smile, shown.TotalMonth, shown.Frame), (windowless.Money, windowless.Smile, windowless.TotalMonth, windowless.Frame));
        Assert.Equal(shown.Roster, windowless.Roster);
        var diffs = new System.Collections.Generic.List<int>();
        for (int i = 0; i < Math.Min(shown.Body.Length, windowless.Body.Length); i++) if (shown.Body[i] != windowless.Body[i]) diffs.Add(i);
        TestContext.Current.TestOutputHelper?.WriteLine("differ at " + string.Join(",", diffs.GetRange(0, Math.Min(200, diffs.Count))) + " (" + diffs.Count + ")");
        System.IO.File.WriteAllBytes("/tmp/shown.bin", shown.Body);
        System.IO.File.WriteAllBytes("/tmp/windowless.bin", windowless.Body);
        int first = shown.Body.AsSpan().CommonPrefixLength(windowless.Body);
        Assert.True(first == shown.Body.Length && first == windowless.Body.Length, "the bodies differ from byte " + first + " of " + shown.Body.Length);
    }
}
