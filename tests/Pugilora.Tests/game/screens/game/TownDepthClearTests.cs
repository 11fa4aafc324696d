using System.Linq;
using form;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.game.screens.game;

/// <summary>
/// The town's pictures are made for the smallest zoom and painted only in the part the view and the blur
/// read: a clear of their depth or stencil covers that part, never the whole target.
/// </summary>
public sealed class TownDepthClearTests
{
    // The texels past the view's edges the popups' blur over the town may read.
    private const int BLUR_REACH = 8;

    [Fact]
    public void TheTownsPicturesClearTheirDepthOnlyWhereTheFramesRead()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        player.StartNewGame();
        player.WaitForQuietTown(3);
        RecordingGraphicsDevice device = player.Host.Graphics;
        var town = GameForm.TownOffscreen!.Image!.GetImage()!;
        global::game.Camera camera = global::game.Camera.GetInstance(global::game.Camera.FORM_ID.GAME);
        int clears = 0;
        for (int frame = 0; frame < 20; frame++)
        {
            device.ClearRecords();
            player.Step();
            foreach (RecordedDraw clear in device.Draws.Where(d => d.IsClear && d.Clear != ClearFlags.Color && d.Target == town.Name))
            {
                clears++;
                Assert.True(clear.Scissor, "a clear of the town's depth covered the whole target");
                Assert.True(clear.ScissorX >= 0 && clear.ScissorY >= 0 && clear.ScissorX + clear.ScissorWidth <= camera.GetGameWidth() + BLUR_REACH
                    && clear.ScissorY + clear.ScissorHeight <= camera.GetGameHeight() + BLUR_REACH,
                    $"the clear covers {clear.ScissorX},{clear.ScissorY} {clear.ScissorWidth} x {clear.ScissorHeight} of a view {camera.GetGameWidth()} x {camera.GetGameHeight()}");
                Assert.True(clear.ScissorWidth < town.Width && clear.ScissorHeight < town.Height);
            }
        }
        Assert.True(clears > 0, "the town's picture never cleared its depth: nothing here was checked");
    }
}
