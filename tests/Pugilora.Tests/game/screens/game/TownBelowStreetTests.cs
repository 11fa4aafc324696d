using MyFormEditor;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.player;
using Pugilora.Tests.support;
using Xunit;
using Camera = global::game.Camera;
using GameButtonControl = global::game.GameButtonControl;

namespace Pugilora.Tests.game.screens.game;

/// <summary>
/// A new play's town in a real window, run by the keys into the gym's lot and out again: every frame
/// redraws what lies below the street, and "back" brings the view back to where it stood. The pictures
/// are kept in $PUGILORA_SHOTS (else pugilora-shots in the temporary folder) as town_up_WxH.png and
/// town_back_WxH.png, and the street dragged up the view as town_dragged_WxH.png.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class TownBelowStreetTests
{
    private readonly RenderWindowFixture fixture_;

    public TownBelowStreetTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    /// <summary>From the title into the town of a new play, once its opening talks have all been answered.</summary>
    internal static void ToQuietTown(ScriptedPlayer player)
    {
        MainMenuPlayerTests._toTown(player);
        player.WaitForQuietTown(100);
    }

    [DisplayTheory]
    [InlineData(480, 920)]
    [InlineData(800, 600)]
    public void UpOnTheGymsLotAndBackRedrawBelowTheStreetAndBringTheViewBack(int width, int height)
    {
        string size = width + "x" + height;
        WindowPlay.Run(fixture_, width, height, window =>
        {
            ScriptedPlayer player = window.Player;
            ToQuietTown(player);
            Camera camera = Camera.GetInstance(Camera.FORM_ID.GAME);
            (int x, int y) before = (camera.CamX, camera.CamY);

            // Up on the gym's empty lot glides the view to its build button and shows the hand.
            player.Press(Key.ID.UP);
            player.Step(3 * GameButtonControl.MOVE_FRAMES);
            Assert.True(GameButtonControl.GetInstance().IsVisibleHand, "no hand over the gym's lot");
            StreetLine.AssertNothingRepeatsBelow(window.Keep("town_up_" + size), "up on the gym's lot at " + size);

            // The right soft key reads 戻る: it leaves the lot and the view glides back.
            player.Press(Key.ID.SOFT2);
            player.Step(3 * GameButtonControl.MOVE_FRAMES);
            Assert.False(GameButtonControl.GetInstance().IsVisibleHand, "戻る left the hand showing");
            Assert.Equal(before, (camera.CamX, camera.CamY));
            StreetLine.AssertNothingRepeatsBelow(window.Keep("town_back_" + size), "back from the gym's lot at " + size);

            // A finger drags the street up the view: what comes up from below is drawn too.
            _drag(player, -90);
            Assert.True(camera.CamY < before.y - 60, "the drag did not lift the street: " + camera.CamY);
            StreetLine.AssertNothingRepeatsBelow(window.Keep("town_dragged_" + size), "the street dragged up at " + size);
            return 0;
        });
    }

    // Drags the middle of the view by dy game pixels, a few pixels a frame, and lets go.
    private static void _drag(ScriptedPlayer player, int dy)
    {
        velmo.framework.ui.VfGameView view = velmo.framework.ui.VfGameView.GetInstance()!;
        float s = view.GetScaleRatio() / 100f, x = view.GetX() + 120 * s, y = view.GetY() + view.GetGameHeight() / 2 * s;
        player.Host.Input.PointerDown(x, y);
        player.Step(2);
        for (int step = 1; step <= 15; step++)
        {
            player.Host.Input.PointerMove(x, y + dy * s * step / 15);
            player.Step(2);
        }
        player.Host.Input.PointerUp(x, y + dy * s);
        player.Step(40);
    }
}
