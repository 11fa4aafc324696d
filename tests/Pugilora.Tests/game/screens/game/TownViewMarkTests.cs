using form;
using MyFormEditor;
using state;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.framework.ui;
using Xunit;

namespace Pugilora.Tests.game.screens.game;

/// <summary>
/// The town's copy and the head-up display's top bar hide the view's frame-rate mark: the view leaves it
/// to the town's paint, which does not paint it, and the window shows the same picture to the pixel as
/// when the view painted it under them.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class TownViewMarkTests
{
    private readonly RenderWindowFixture fixture_;

    public TownViewMarkTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    [DisplayTheory]
    [InlineData(540, 960)]
    [InlineData(800, 600)]
    public void TheTownTakesTheMarkAndShowsTheSamePicture(int width, int height)
    {
        WindowPlay.Run(fixture_, width, height, window =>
        {
            ScriptedPlayer player = window.Player;
            TownBelowStreetTests.ToQuietTown(player);
            var game = (GameForm)AppData.GetInstance()!.frmGame_!;
            var view = (surface.GameView)VfGameView.GetInstance()!;
            int left = view.MarksLeftCovered;
            PixelBuffer taken = _repainted(window);
            Assert.True(view.MarksLeftCovered > left, "the view painted its mark under the town's copy");
            game.TakesViewMark = false;
            try
            {
                left = view.MarksLeftCovered;
                PixelBuffer painted = _repainted(window);
                Assert.Equal(left, view.MarksLeftCovered);
                Assert.Equal(0, TownBackLayerPictureTests._differing(taken, painted));
            }
            finally
            {
                game.TakesViewMark = true;
            }
            return 0;
        });
    }

    /// <summary>The window's picture once the present state has been painted again a few times.</summary>
    internal static PixelBuffer _repainted(WindowPlay window)
    {
        for (int i = 0; i < 3; i++)
        {
            window.Player.Host.Repaint();
        }
        return window.Window();
    }
}
