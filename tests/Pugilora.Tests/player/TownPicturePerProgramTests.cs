using System.Linq;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>Two programs in one process each keep the render target of their own town.</summary>
public class TownPicturePerProgramTests
{
    [Fact]
    public async System.Threading.Tasks.Task TwoPlaysSideBySideEachDrawTheirOwnTownPicture()
    {
        using var install = new GameInstall();
        using var barrier = new System.Threading.Barrier(2);
        velmo.quarn.graphics.Offscreen? play()
        {
            using var folder = new TempFolder();
            using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
            MainMenuPlayerTests._toTown(player);
            var own = form.GameForm.TownOffscreen;
            // Both towns made: each program still sees the picture it made.
            Waits.For(barrier);
            player.Step(2);
            Waits.For(barrier);
            Assert.NotNull(own);
            return ReferenceEquals(form.GameForm.TownOffscreen, own) ? own : null;
        }
        // Each on a thread of its own, as the tests run side by side; the barrier holds each until the other comes.
        var runs = System.Linq.Enumerable.Range(0, 2).Select(_ => System.Threading.Tasks.Task.Factory.StartNew(play,
            System.Threading.CancellationToken.None, System.Threading.Tasks.TaskCreationOptions.LongRunning, System.Threading.Tasks.TaskScheduler.Default));
        var pictures = await System.Threading.Tasks.Task.WhenAll(runs);
        Assert.NotNull(pictures[0]);
        Assert.NotNull(pictures[1]);
        Assert.NotSame(pictures[0], pictures[1]);
    }
}
