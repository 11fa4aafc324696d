using System;
using System.Linq;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;
using Texture = Pugilora.Engine.Texture;

namespace Pugilora.Tests.game.screens.boot;

/// <summary>
/// The title's logo and its two boxers' pictures are packed into one texture as the boot pack loads: the
/// settled title draws them from it, and shows what it shows with each picture drawing from a texture of
/// its own, on the recording device and in a real window.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class TitleFigureAtlasTests
{
    private static readonly Res.RESBOOT_IMG[] PACKED =
    {
        Res.RESBOOT_IMG.LOGO, Res.RESBOOT_IMG.TITLE_BODY_00, Res.RESBOOT_IMG.TITLE_BODY_01, Res.RESBOOT_IMG.TITLE_HEAD_00,
        Res.RESBOOT_IMG.TITLE_HEAD_01, Res.RESBOOT_IMG.TITLE_HEAD_02, Res.RESBOOT_IMG.TITLE_HEAD_03, Res.RESBOOT_IMG.TITLE_HEAD_04,
        Res.RESBOOT_IMG.TITLE_HEAD_05, Res.RESBOOT_IMG.TITLE_HEAD_06, Res.RESBOOT_IMG.TITLE_HEAD_07, Res.RESBOOT_IMG.TITLE_HEAD_08,
        Res.RESBOOT_IMG.TITLE_HEAD_09,
    };

    private readonly RenderWindowFixture fixture_;

    public TitleFigureAtlasTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    private static (Image[] pictures, Texture atlas) _packed() => Packed(PACKED.Select(id => Res.GetImage(id)!).ToArray());

    /// <summary>The pictures, all in one atlas; that atlas's texture.</summary>
    internal static (Image[] pictures, Texture atlas) Packed(Image[] pictures)
    {
        ImageAtlas? atlas = pictures[0].atlasRegion_?.Atlas;
        Assert.NotNull(atlas);
        Assert.All(pictures, p => Assert.Same(atlas, p.atlasRegion_?.Atlas));
        return (pictures, atlas!.GetImage()!.GetImage()!);
    }

    /// <summary>Each picture taken out of its atlas, with a texture of its own again.</summary>
    internal static void Unpack(Image[] pictures)
    {
        foreach (Image p in pictures)
        {
            ImageAtlasManager.GetInstance().AtlasToImage(p);
        }
        Assert.All(pictures, p => Assert.False(p.IsInAtlas));
    }

    [Fact]
    public void TheSettledTitleDrawsItsFiguresFromTheAtlasToThePixelsOfTheirOwnTextures()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        run.Step(200);
        (Image[] pictures, Texture atlas) = _packed();
        run.Host.Repaint();
        // The logo and the two boxers' heads and bodies.
        Assert.True(device.DrawTextures.Count(t => ReferenceEquals(t, atlas)) >= 5, "the title's figures did not draw from their atlas");
        PixelBuffer packed = FramePainter.Paint(device);
        Unpack(pictures);
        run.Host.Repaint();
        Assert.DoesNotContain(device.DrawTextures, t => ReferenceEquals(t, atlas));
        Assert.Equal(0, Differing(packed, FramePainter.Paint(device)));
    }

    [DisplayFact]
    public void InARealWindowTheAtlasGivesTheSamePixels()
    {
        int differing = WindowPlay.Run(fixture_, 540, 960, window =>
        {
            ScriptedPlayer player = window.Player;
            player.WaitFor("SubFormTitleSub");
            player.Step(200);
            (Image[] pictures, _) = _packed();
            player.Host.Repaint();
            PixelBuffer packed = window.Window();
            Shots.Keep(packed, "title_atlas_window");
            Unpack(pictures);
            player.Host.Repaint();
            return Differing(packed, window.Window());
        });
        Assert.Equal(0, differing);
    }

    internal static int Differing(PixelBuffer a, PixelBuffer b) => a.Pixels.Zip(b.Pixels).Count(p => p.First != p.Second);
}
