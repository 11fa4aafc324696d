using System.Linq;
using form;
using state;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.game.screens.game;

/// <summary>
/// The town's picture reaches the view as one copy that covers it whole: it is drawn with blending off,
/// and the window shows the same picture to the pixel as when the copy was blended over what lay under it.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class TownCopyTests
{
    private readonly RenderWindowFixture fixture_;

    public TownCopyTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    // Blending an opaque copy costs a read of every pixel of the view it covers, for the same picture.
    [Fact]
    public void TheTownsCopyOverTheViewIsDrawnWithBlendingOff()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        player.StartNewGame();
        player.WaitForQuietTown(3);
        RecordingGraphicsDevice device = player.Host.Graphics;
        string town = GameForm.TownOffscreen!.Image!.GetImage()!.Name;
        for (int frame = 0; frame < 5; frame++)
        {
            device.ClearRecords();
            player.Step();
            RecordedDraw[] copies = device.Draws.Where(d => !d.IsClear && d.Texture == town && d.Target == null).ToArray();
            Assert.NotEmpty(copies);
            Assert.All(copies, copy => Assert.False(copy.State.BlendEnabled, "the town's copy was blended: " + copy.Material));
        }
    }

    [DisplayFact]
    public void TheOpaqueCopyShowsThePictureTheBlendedOneShowed()
    {
        WindowPlay.Run(fixture_, 540, 960, window =>
        {
            TownBelowStreetTests.ToQuietTown(window.Player);
            var game = (GameForm)AppData.GetInstance()!.frmGame_!;
            PixelBuffer opaque = TownViewMarkTests._repainted(window);
            game.CopiesOpaque = false;
            try
            {
                PixelBuffer blended = TownViewMarkTests._repainted(window);
                Shots.Keep(opaque, "town-copy-opaque");
                Assert.Equal(0, TownBackLayerPictureTests._differing(opaque, blended));
            }
            finally
            {
                game.CopiesOpaque = true;
            }
            return 0;
        });
    }
}
