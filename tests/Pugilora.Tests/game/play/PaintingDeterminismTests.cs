using System;
using System.Text;
using form;
using game;
using java.util;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.game;
using Pugilora.Tests.support;
using state;
using Xunit;

namespace Pugilora.Tests.game.play;

/// <summary>
/// One seed and one input played by the real game form with the host painting every frame, never, and
/// every third frame: a frame's picture may differ, what the play keeps may not.
/// </summary>
[StartsFirst]
public class PaintingDeterminismTests
{
    private const long PLAY_SEED = 20_250_117;

    // The host's steps of the whole play, the opening included: past six months of the calendar after the
    // gym's completion (a month takes some 2,700 steps in town and a few dozen in its screens).
    private const int STEPS = 21_000;
    private const int MONTHS = 6;

    /// <summary>What the play keeps after the run, and its save body.</summary>
    private sealed record Outcome(long Money, int Smile, long Steps, int Frame, int TotalMonth, string Roster, byte[] Body)
    {
        public override string ToString() => Money + "円, smile " + Smile + ", month " + TotalMonth + " frame " + Frame + " after " + Steps + " steps, " + Body.Length + " bytes";
    }

    // paintEvery: 1 paints each frame, 3 every third, 0 none.
    private static Outcome _play(GameInstall install, int paintEvery)
    {
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        PlayScope.Current.Reseed(PLAY_SEED);
        MyFormEditor.CosmeticRandom.random_ = new JRandom(paintEvery + 1);
        GameForm game = GameFormTests.NewPlay(run);
        HeadlessHost host = run.Host;
        ManagerTime time = ManagerTime.GetInstance();
        // The title boots in as many frames as its loading takes: the play's steps count from its start.
        long start = host.FrameCount;
        long Steps() => host.FrameCount - start;
        bool Scheduled(Func<bool> done)
        {
            host.Paints = paintEvery != 0 && Steps() % paintEvery == 0;
            // The year's award card closes on a touch anywhere, its soft keys on none.
            if (run.Top is SubFormAwardSub { loopCounterEx_: >= 10, IsFinished: false } && Steps() % 4 == 0)
            {
                run.Tap(8, 8);
            }
            return done();
        }
        Assert.True(GameFormTests.PlayUntil(run, game, () => Scheduled(() => game.GetGameState() == GameForm.STATE.GAME && run.Top == game && ScriptEvent.CheckAlreadyEvent(0)), 6000),
            "the opening ended in " + game.GetGameState() + " under " + run.Top);
        GameFormTests.BuildGym(run, game);
        int built = time.TotalMonth;
        GameFormTests.PlayUntil(run, game, () => Scheduled(() => Steps() >= STEPS), STEPS);
        Assert.True(time.TotalMonth >= built + MONTHS, "the play stood at month " + time.TotalMonth + " in " + game.GetGameState() + " under " + run.Top);
        // The play earned and spent along the way: the gains flew as icons while the town was painted or not.
        Assert.NotEqual(350_000, OwnCompany.GetInstance().Money);
        var roster = new StringBuilder();
        foreach (Chara chara in game.CharaManager.Charas)
        {
            roster.Append(chara.GetType().Name).Append(' ').Append(chara.UniqueId).Append(';');
        }
        return new Outcome(OwnCompany.GetInstance().Money, OwnCompany.GetInstance().SmilePoint, Steps(), time.FrameCount, time.TotalMonth, roster.ToString(),
            SaveBytes.Save(game.SaveOrLoad));
    }

    [Fact]
    public void APlayPaintedEveryFrameNeverOrEveryThirdFrameKeepsTheSameMoneyCalendarRosterAndBody()
    {
        using var install = new GameInstall();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        Outcome every = _play(install, 1);
        Outcome never = _play(install, 0);
        Outcome third = _play(install, 3);
        TestContext.Current.TestOutputHelper?.WriteLine(every + "\n" + never + "\n" + third + "\n" + clock.ElapsedMilliseconds + " ms");
        foreach (Outcome other in new[] { never, third })
        {
            Assert.Equal((every.Money, every.Smile, every.TotalMonth, every.Frame), (other.Money, other.Smile, other.TotalMonth, other.Frame));
            Assert.Equal(every.Roster, other.Roster);
            int first = every.Body.AsSpan().CommonPrefixLength(other.Body);
            Assert.True(first == every.Body.Length && first == other.Body.Length, "the bodies differ from byte " + first + " of " + every.Body.Length);
        }
    }
}
