using System;
using form;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.game.screens.game;

/// <summary>
/// What the steady town's frames, painted as a player sees them, leave the back end to do: no render target
/// bound where nothing is drawn, and nothing allocated.
/// </summary>
public sealed class TownFrameCostTests
{
    [Fact]
    public void ATargetWhosePassKeepsItsPictureIsNotBound()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        player.StartNewGame();
        player.WaitForQuietTown(3);
        RecordingGraphicsDevice device = player.Host.Graphics;
        velmo.quarn.graphics.Offscreen back = GameForm.TownBackLayer!;
        long kept = back.KeptPasses;
        for (int frame = 0; frame < 20; frame++)
        {
            player.Step();
            ReadOnlySpan<(RenderTarget? Target, int FirstDraw)> binds = device.TargetBindsOfFrame;
            for (int i = 0; i < binds.Length; i++)
            {
                if (binds[i].Target == null) continue;
                int next = i + 1 < binds.Length ? binds[i + 1].FirstDraw : device.RecordedCount;
                Assert.True(next > binds[i].FirstDraw, $"frame {frame}: {binds[i].Target!.Texture.Name} ({binds[i].Target!.Width} x {binds[i].Target!.Height}) was bound and nothing was drawn into it");
            }
        }
        Assert.True(back.KeptPasses > kept, "the town's back never kept its picture: nothing here was checked");
    }

    [Fact]
    public void TheTownsPaintedFramesAllocateNothingOnceWarm()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        player.StartNewGame();
        player.BuildGymOnTheLot();
        player.WaitForQuietTown(200);
        player.PaintsOnlyWhenLooking = false;
        player.Step(100);
        // Frames of the day's step only: a week's turn makes what the next days need. None of them allocates,
        // not even the first balloon's, whose frame picture was never drawn before (or let go under a screen).
        int allocating = 0;
        int frames = 0;
        var seen = new System.Text.StringBuilder();
        for (int window = 0; window < 20; window++)
        {
            long windowBytes = 0;
            // A window begun as play came back to the day's step runs the step's entry, which makes room.
            bool steady = state.PlayerView.InTownStep;
            for (int f = 0; f < 20; f++)
            {
                long frameBefore = GC.GetAllocatedBytesForCurrentThread();
                player.Step();
                long made = GC.GetAllocatedBytesForCurrentThread() - frameBefore;
                steady &= player.InPlay && state.PlayerView.InTownStep;
                windowBytes += made;
                if (made != 0) seen.Append($" {made} bytes in frame {20 * window + f} at {player.Date} under {string.Join("/", player.ScreenNames)};");
            }
            if (!steady) continue;
            allocating += windowBytes == 0 ? 0 : 1;
            frames += 20;
        }
        Assert.True(frames >= 200, $"only {frames} frames of the day's step: nothing much was checked");
        Assert.True(allocating == 0, $"{allocating} of the {frames / 20} steady windows of 20 frames allocated:{seen}");
    }
}
