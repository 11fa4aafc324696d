using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.framework.ui;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>The view of the street answers the mouse wheel and the arrow keys as the controls promise.</summary>
public class TownViewPlayerTests
{
    // A new game's town once its opening talks are answered and none has come for a second.
    internal static ScriptedPlayer _inQuietTown(GameInstall install, TempFolder folder)
    {
        var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        MainMenuPlayerTests._toTown(player);
        player.WaitForQuietTown();
        return player;
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void TheWheelZoomsTheTown(int notch)
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = _inQuietTown(install, folder);
        float before = player.View.Scale;
        // Over the street, near the view's left edge: the pinch's second finger lies past the view's right.
        VfGameView view = VfGameView.GetInstance()!;
        float s = view.GetScaleRatio() / 100f;
        player.Host.Input.PointerMove(view.GetX() + 40 * s, view.GetY() + 120 * s);
        for (int i = 0; i < 6; i++)
        {
            player.Host.Input.Wheel(notch);
            player.Step(2);
        }
        player.Step(40);
        float after = player.View.Scale;
        Assert.True(notch < 0 ? after < before : after > before, "the wheel turned " + notch + " left the zoom at " + after + " from " + before);
    }

    [Fact]
    public void LeftAndRightMoveTheViewAlongTheStreetToTheTownsEnds()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = _inQuietTown(install, folder);
        global::game.Camera camera = global::game.Camera.GetInstance(global::game.Camera.FORM_ID.GAME);
        int start = player.View.X;
        player.Press(KeyCode.RightArrow);
        player.Step(20);
        Assert.True(player.View.X < start, "right left the view at " + player.View.X);
        // Held on, each key comes to the town's end and stays there.
        foreach ((KeyCode key, int end) in new[] { (KeyCode.RightArrow, camera.GetGameWidth() - camera.MaxX), (KeyCode.LeftArrow, -camera.MinX) })
        {
            for (int i = 0; i < 120 && player.View.X != end; i++)
            {
                player.Press(key);
            }
            player.Press(key);
            player.Step(20);
            Assert.Equal(end, player.View.X);
        }
    }
}
