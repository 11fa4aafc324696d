using System;
using System.IO;
using data;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.framework.core;
using Pugilora.Tests.game.data;
using Pugilora.Tests.game.uikit.@base;
using Pugilora.Tests.support;
using velmo.framework;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.game.screens.match;

/// <summary>
/// The banner of a title bout on the running framework with the game's packs: the opponent's class and
/// stage, centred where the director places it and faded by it. Set PUGILORA_SHOTS to a folder to keep
/// its picture (title_banner.png).
/// </summary>
public class MatchChanpionshipTests
{
    // A form that only draws the banner over the game view.
    private sealed class Holder : MyFormBase
    {
        public MatchChanpionshipSub? banner_;

        public Holder()
            : base(FormStyles.Title)
        {
        }

        public override bool Update()
        {
            banner_?.Update();
            return true;
        }

        public override void Draw(Graphics g)
        {
            base.Draw(g);
            banner_?.Draw(g);
        }
    }

    private static string _folder() =>
        Environment.GetEnvironmentVariable("PUGILORA_SHOTS") is { Length: > 0 } shots ? shots : Path.Combine(Path.GetTempPath(), "pugilora-shots");

    [Fact]
    public void TheBannerShowsTheOpponentsClassAndStageCentredWhereItIsPlaced()
    {
        using var install = new GameInstall();
        var holder = new Holder();
        using var run = new FrameworkRun(() => holder, GameSurfacesTests.SURFACES, install.Asset(""));
        run.Host.Run(1);
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        run.Host.Run(3);
        R.Com.Load();
        R.Form_editor.Load();
        using var tables = new MasterArchive();

        // The fly-weight national title bout.
        var banner = new MatchChanpionshipSub((EnemyCharaData.ID)15);
        Assert.Equal(ext.util.EnumData.MATCH_STAGE.TITLE_MATCH, EnemyCharaData.Get(banner.EnemyId).MATCH_STAGE);
        banner.SetPos(120, 120);
        holder.banner_ = banner;
        run.Host.Run(2);
        PixelBuffer picture = FramePainter.Paint(device);
        Directory.CreateDirectory(_folder());
        File.WriteAllBytes(Path.Combine(_folder(), "title_banner.png"), ImageCodec.EncodePng(picture));

        Assert.True(banner.ui_.banner.drawn && banner.ui_.belt.drawn && banner.ui_.class_name.drawn && banner.ui_.stage_name.drawn);
        Assert.Equal(("フライ", "国内タイトルマッチ"), (banner.ui_.className_, banner.ui_.stageName_));
        LayoutNode frame = banner.ui_.banner;
        LayoutNode screen = banner.Nodes[0];
        // Its frame's middle is the point it was placed at.
        Assert.Equal((screen.drawX + 120, screen.drawY + 120), (frame.drawX + frame.drawWidth / 2, frame.drawY + frame.drawHeight / 2));

        // Faded out, the banner leaves the view as it was without it.
        holder.banner_ = null;
        run.Host.Run(2);
        PixelBuffer without = FramePainter.Paint(device);
        holder.banner_ = banner;
        banner.SetFormAlpha(0);
        run.Host.Run(2);
        PixelBuffer faded = FramePainter.Paint(device);
        Assert.Equal(0, banner.Alpha);
        int differ = 0;
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                if (picture[x, y] != without[x, y] && faded[x, y] != without[x, y]) differ++;
            }
        }
        Assert.Equal(0, differ);
    }
}
