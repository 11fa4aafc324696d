using System;
using System.IO;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// A new game in a 1024 × 768 window: the picture at twice the scale with the pad beside it, the town and
/// the options whole in it. Set PUGILORA_SHOTS to a folder to keep the picture
/// (landscape_options.png).
/// </summary>
public class LandscapePlayerTests
{
    private static string _folder() =>
        Environment.GetEnvironmentVariable("PUGILORA_SHOTS") is { Length: > 0 } shots ? shots : Path.Combine(Path.GetTempPath(), "pugilora-shots");

    private static void _keep(string name)
    {
        PixelBuffer picture = FramePainter.Paint((RecordingGraphicsDevice)RenderHost.Device!);
        Directory.CreateDirectory(_folder());
        File.WriteAllBytes(Path.Combine(_folder(), name), ImageCodec.EncodePng(picture));
    }

    [Fact]
    public void TheTownAndTheOptionsStandWholeBesideThePad()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), host: (app, options) =>
        {
            (options.Width, options.Height) = (1024, 768);
            return new HeadlessHost(app, options, new RecordingGraphicsDevice(1024, 768));
        });
        MainMenuPlayerTests._toTown(player);
        velmo.framework.ui.VfGameView view = velmo.framework.ui.SurfaceManager.GameView!;
        Assert.Equal((200f, 384), (view.GetScaleRatio(), view.GetGameHeight()));
        Assert.Equal(" 1年 4月1週", player.Date);

        player.OpenOptions();
        player.Host.Run(10);
        _keep("landscape_options.png");
        var window = state.PlayerView.Element("option_window")!.Value;
        Assert.True(window.Y >= 0 && window.Y + window.Height <= view.GetGameHeight(), window.ToString());
    }
}
