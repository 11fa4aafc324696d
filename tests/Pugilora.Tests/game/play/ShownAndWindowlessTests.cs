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

    private sealed record Outcome(long Money, int Smile, int TotalMonth, int Frame, string Roster, byte[] Body, byte[] Hud)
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
        byte[] saved = body();
        var sb = new StringBuilder();
        foreach (int type in global::data.Data.SAVED_TABLES)
        {
            var o = new java.io.ByteArrayOutputStream();
            global::data.IPlayTableState? learned = PlayTables.Of(type);
            int n = global::data.Data.GetData(type)?.Length ?? 0;
            for (int i = 0; i < n; i++)
            {
                if (learned != null) learned.SaveOrLoad(i, o); else ((global::data.BaseData)global::data.Data.GetData(type)!.GetValue(i)!).SaveOrLoad(o);
            }
            byte[] b = o.ToByteArray();
            sb.Append(type).Append(':').Append(Convert.ToHexString(b)).Append('\n');
        }
        for (int i = 0; i < 400; i++) if (EventRecords.In(play.Scope).IsExecuted(i)) sb.Append("ev").Append(i).Append(' ');
        TestContext.Current.TestOutputHelper?.WriteLine("TABLES " + sb);
        return new Outcome(play.Company.Money, play.Company.SmilePoint, time.TotalMonth, time.FrameCount, roster.ToString(), saved, SaveBytes.Save(hud));
    }

    private static (Outcome, int built, (int, int, int, int) host) _shown(GameInstall install)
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
        var h = global::game.ITownHost.Current!;
        return (_outcome(play, () => SaveBytes.Save(game.SaveOrLoad), ((IPlayView)game).SaveOrLoadHud), built, (h.GetGameWidth(), h.GetGameHeight(), h.GetBuildingsLeftX(), h.GetBuildingsRightX()));
    }

    private static Outcome _windowless(GameInstall install, int built, (int W, int H, int L, int R) host)
    {
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        _ = new Pugilora.Tests.game.town.TownHostFake(ownScope: false) { Width = host.W, Height = host.H, LeftX = host.L, RightX = host.R };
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
        return _outcome(play, () => SaveBytes.Save(play.SaveOrLoad), ShownFigures.Settled(play.Company).SaveOrLoad);
    }

    [Fact]
    public void AYearShownAndWindowlessKeepsTheSamePlay()
    {
        using var install = new GameInstall();
        (Outcome shown, int built, var host) = _shown(install);
        TestContext.Current.TestOutputHelper?.WriteLine("host " + host);
        Outcome windowless = _windowless(install, built, host);
        TestContext.Current.TestOutputHelper?.WriteLine("built at " + built + "\nshown " + shown + "\nwindowless " + windowless);
        Assert.Equal((shown.Money, shown.Smile, shown.TotalMonth, shown.Frame), (windowless.Money, windowless.Smile, windowless.TotalMonth, windowless.Frame));
        Assert.Equal(shown.Roster, windowless.Roster);
        // The head-up display's block is the window's own (what it showed before its last count, where it
        // measured the coin): the windowless play writes its settled figures there.
        int hud = shown.Body.AsSpan().IndexOf(shown.Hud);
        Assert.True(hud > 0 && windowless.Body.AsSpan().IndexOf(windowless.Hud) == hud, "the display's block was not found in both bodies at one place");
        Array.Copy(shown.Hud, 0, windowless.Body, hud, shown.Hud.Length);
        var diffs = new System.Collections.Generic.List<int>();
        for (int i = 0; i < Math.Min(shown.Body.Length, windowless.Body.Length); i++) if (shown.Body[i] != windowless.Body[i]) diffs.Add(i);
        TestContext.Current.TestOutputHelper?.WriteLine("differ at " + string.Join(",", diffs.GetRange(0, Math.Min(200, diffs.Count))) + " (" + diffs.Count + ")");
        System.IO.File.WriteAllBytes("/tmp/shown.bin", shown.Body);
        System.IO.File.WriteAllBytes("/tmp/windowless.bin", windowless.Body);
        int first = shown.Body.AsSpan().CommonPrefixLength(windowless.Body);
        Assert.True(first == shown.Body.Length && first == windowless.Body.Length, "the bodies differ from byte " + first + " of " + shown.Body.Length);
    }
}
