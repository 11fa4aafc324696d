using form;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using state;
using Xunit;
using Camera = global::game.Camera;
using ManagerGettingIcons = global::game.ManagerGettingIcons;
using MAIN_ICON_KIND = ext.util.EnumData.MAIN_ICON_KIND;

namespace Pugilora.Tests.game.screens.game;

/// <summary>
/// A gain's icon flies with the town's update, which stands while a screen is over the town: there it is
/// not drawn (it would hang over the top display's money with its amount), and it flies on from where it
/// stood once the town is in front again. In a real window; the pictures are kept in $PUGILORA_SHOTS as
/// gain_under_screen.png and gain_back_in_town.png.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class GainIconUnderScreenPictureTests(RenderWindowFixture fixture)
{
    // The rows of the game picture under the top display, which counts its money on its own.
    private const int BELOW_DISPLAY = 48;

    private static int _differing(PixelBuffer a, PixelBuffer b)
    {
        int n = 0;
        for (int y = BELOW_DISPLAY; y < a.Height; y++)
        {
            for (int x = 0; x < a.Width; x++)
            {
                if (a[x, y] != b[x, y]) n++;
            }
        }
        return n;
    }

    [DisplayFact]
    public void AGainInFlightIsNotDrawnUnderAScreenAndFliesOnOnceTheTownIsInFront()
    {
        WindowPlay.Run(fixture, 480, 920, window =>
        {
            ScriptedPlayer player = window.Player;
            TownBelowStreetTests.ToQuietTown(player);
            ManagerGettingIcons icons = ManagerGettingIcons.GetInstance();
            Camera camera = Camera.GetInstance(Camera.FORM_ID.GAME);
            // A town point low in the view, clear of the top display and of the dialog's window in the middle.
            (int x, int y) low = (60 * 100 / (int)camera.Scale - camera.CamX, 340 * 100 / (int)camera.Scale - camera.CamY);

            // In the town the icon flies: the screen opened over it finds it part of the way.
            icons.AddIcon(MAIN_ICON_KIND.MONEY, low.x, low.y, 17_000);
            player.Step(3);
            int flown = icons.Icons[0].Counter;
            Assert.InRange(flown, 1, GettingIconSub.FLIGHT_FRAMES - 10);

            var over = new SubFormDialogSub("本当にやめますか?", "いいえ", "はい");
            AppData.Push(over);
            player.WaitUntil(() => over.loopCounterEx_ >= 30, 600, "the dialog over the town open");
            Assert.Equal(flown, icons.Icons[0].Counter);
            PixelBuffer under = window.Keep("gain_under_screen");

            // A second gain earned while the screen stands: the frame shows nothing of either.
            icons.AddIcon(MAIN_ICON_KIND.MONEY, low.x, low.y, 17_000);
            player.Step(2);
            Assert.Equal(0, _differing(under, window.GamePicture()));
            Assert.Equal((flown, 0), (icons.Icons[0].Counter, icons.Icons[1].Counter));

            // Back in the town both fly on from where they stood and reach the counter.
            player.WaitUntil(() => player.TopName == "GameForm", 600, "the town after the dialog", answerOthers: true);
            player.Step(2);
            Assert.True(icons.Icons[0].Counter > flown, "the first icon stands at " + icons.Icons[0].Counter);
            window.Keep("gain_back_in_town");
            player.WaitUntil(() => icons.Icons.Count == 0, GettingIconSub.FLIGHT_FRAMES + 10, "the icons arrived");
            return 0;
        });
    }
}
