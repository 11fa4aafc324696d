/*
 * Checks the residents-found window at three levels: the cap on walkers and one walker's path by
 * direct calls, the sending rhythm by updating the window by hand, and the whole window opened by
 * name inside a running game. The walker and rhythm tests replace the shared random source with a
 * seeded one first, so their runs repeat.
 */
using System.Linq;
using form;
using java.util;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.game.screens.residents;

/// <summary>
/// The residents-found window and its walkers: how many walk at once, when they are sent, how one walks
/// across, and the window opened by its script name (kept as residents_found.png with PUGILORA_SHOTS).
/// </summary>
public class ResidentFoundTests
{
    /// <summary>
    /// Halving rounds down, so 11 residents give 5 figures and 3 give 1; with 0 residents the
    /// result is raised to 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(11, 5)]
    public void HalfTheTownsResidentsWalkAtOnceAndAtLeastOne(int residents, int figures) =>
        Assert.Equal(figures, SubFormResidentFoundSub.MaxFigures(residents));

    [Fact]
    public void AFigureWalksMinus30Minus28To210By2AndLeavesOnTheUpdateThatTakesItTo212()
    {
        MyFormEditor.Random.random_ = new JRandom(3);
        var figure = new EventResident(0);
        Assert.Equal(EventResident.START_X, figure.PosX);
        // This first update already brings the figure to -32, so the positions gathered below
        // begin at -30.
        Assert.False(figure.Update());
        Assert.Equal((EventResident.STATE.FRAME_IN, -32), (figure.Get(), figure.PosX));
        // Pauses hold the figure where it stands; every step it takes is 2 pixels.
        var xs = new System.Collections.Generic.List<int>();
        // Update returns true on the step that reaches 212, which ends the loop before that
        // position is recorded. The 2000 limit keeps a figure that never leaves from hanging the
        // test.
        for (int i = 0; i < 2000 && !figure.Update(); i++)
        {
            if (xs.Count == 0 || xs[^1] != figure.PosX)
            {
                xs.Add(figure.PosX);
            }
        }
        // 121 positions: the last is -30 + 2 * 120 = 210.
        Assert.Equal(System.Linq.Enumerable.Range(0, 121).Select(i => -30 + 2 * i), xs);
        Assert.Equal(212, figure.PosX);
    }

    [Fact]
    public void TheFirstFigureComesAtOnceTheNextFromThe21stUpdateThenEvery31()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        MyFormEditor.Random.random_ = new JRandom(5);
        var screen = new SubFormResidentFoundSub(40);
        // 40 residents allow 20 figures, so the cap does not hold back the four expected below.
        Assert.Equal((20, 1), (screen.MaxResidentNum, screen.Residents.Count));
        var counts = new int[84];
        for (int i = 0; i < counts.Length; i++)
        {
            screen.Update();
            counts[i] = screen.Residents.Count;
        }
        // counts[i] is taken after update i + 1, so index 20 is the 21st update; adding 31 gives
        // the 52nd and 83rd, at indexes 51 and 82.
        Assert.Equal((1, 2), (counts[19], counts[20]));
        Assert.Equal((2, 3), (counts[50], counts[51]));
        Assert.Equal((3, 4), (counts[81], counts[82]));
    }

    [Fact]
    public void AScriptOpensTheWindowByItsNameWithItsWalkers()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        Pugilora.Tests.game.screens.game.GameFormTests.InTown(run);
        var screen = Assert.IsType<SubFormResidentFoundSub>(state.ScriptScreens.Create(global::data.SubFormData.Get(global::data.SubFormData.ID.ResidentFound).name));
        run.Open(screen);
        run.Step(120);
        TitleScreensPictureTests.Paint(run, "residents_found.png");
        // The flags are read after painting, and the message names the top form to show what may
        // have covered the window.
        Assert.True(screen.ui_.message.drawn && screen.ui_.walkers.drawn, "on top: " + run.Top + ", finished " + screen.IsFinished);
        run.Press(MyFormEditor.Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        run.StepPast(screen);
        Assert.NotSame(screen, run.Top);
    }
}
