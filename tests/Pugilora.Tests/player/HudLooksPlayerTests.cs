using System.Linq;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// The top display of a new game's town as its player sees it, painted as the frame is: the star gauge's
/// number reads against its bar. Kept as hud_star_gauge_TENTHS.png.
/// </summary>
public class HudLooksPlayerTests
{
    // A new game's gym built on the lot (by keys alone when asked) and its town at rest, drawn at the
    // recording device's size: the shared one, or the one the host makes (a window's size).
    internal static void BuiltGym(System.Action<ScriptedPlayer, RecordingGraphicsDevice> look, bool byKeys = false,
        System.Func<IHostedApplication, HostOptions, HeadlessHost>? host = null)
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope(), host);
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        player.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        player.KeysOnly = byKeys;
        if (byKeys)
        {
            player.StartNewGameByKeys();
            player.BuildGymByKeys();
        }
        else
        {
            player.StartNewGame();
            player.BuildGymOnTheLot();
        }
        player.WaitForQuietTown();
        look(player, device);
    }

    // The lines of text drawn inside the named element's box, in window pixels.
    internal static System.Collections.Generic.List<TextContrast.Reading> TextsIn(RecordingGraphicsDevice device, string element)
    {
        FrameLook.Box box = InWindow(element);
        return TextContrast.Measure(device).Where(r => r.Left < box.Right && r.Right > box.Left && r.Top < box.Bottom && r.Bottom > box.Top).ToList();
    }

    // The named element's box on the screen, in window pixels.
    internal static FrameLook.Box InWindow(string element)
    {
        var box = state.PlayerView.Element(element) ?? throw new System.InvalidOperationException("no " + element + " on screen");
        velmo.framework.ui.VfGameView view = velmo.framework.ui.VfGameView.GetInstance()!;
        float s = view.GetScaleRatio() / 100f;
        float left = view.GetX() + box.X * s, top = view.GetY() + box.Y * s;
        return new FrameLook.Box((int)left, (int)top, (int)(left + box.Width * s), (int)(top + box.Height * s));
    }

    // Tenths of the way to the next star: the fill short of the number's place, its end under the number's
    // middle (where a number over the bar stood half on yellow, half on navy), and past it.
    [Theory]
    [InlineData(2)]
    [InlineData(6)]
    [InlineData(9)]
    public void TheStarGaugesNumberReadsAgainstItsBar(int tenths) => BuiltGym((player, device) =>
    {
        global::game.Building gym = global::game.ManagerBuilding.GetInstance().GetBuilding(data.BuildingData.ID.GYM)!;
        gym.Exp = gym.GetNeedPopularExp(0) * tenths / 10;
        ((form.GameForm)state.AppData.GetInstance()!.frmGame_!).UpdateValue();
        player.Step(60);
        player.Repaint();
        Shots.Keep(FramePainter.Paint(device), "hud_star_gauge_" + tenths);
        // The plate's rightmost text: the number ends where the gauge ends, right of the star's level.
        TextContrast.Reading number = TextsIn(device, "star_plate").MaxBy(r => r.Right);
        Assert.True(number.Ratio >= TextContrast.FLOOR, number.ToString());
    });

    [Fact]
    public void TheSavingNoticeReadsOverTheGrass() => BuiltGym((player, device) =>
    {
        var hud = ((form.GameFormParts)((form.GameForm)state.AppData.GetInstance()!.frmGame_!).Parts).GameMain!;
        hud.StartAutoSave();
        player.Step(10);
        player.Repaint();
        Shots.Keep(FramePainter.Paint(device), "hud_saving_notice");
        var notice = TextsIn(device, "saving_notice");
        Assert.NotEmpty(notice);
        Assert.All(notice, r => Assert.True(r.Ratio >= TextContrast.FLOOR, r.ToString()));
    });
}
