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
/// stage under his belt, centred where the director places it, the shine crossing the belt once and the
/// fade. Set PUGILORA_SHOTS to a folder to keep its pictures (title_banner.png at rest,
/// title_banner_shine.png with the shine half way).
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

        // The test steps the banner itself, as the director does, so that each picture shows a known frame.
        public override bool Update() => true;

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
        R.Match.Load();
        R.Form_editor.Load();
        using var tables = new MasterArchive();

        // The fly-weight national title bout.
        var banner = new MatchChanpionshipSub((EnemyCharaData.ID)15);
        EnemyCharaData enemy = EnemyCharaData.Get(banner.EnemyId);
        Assert.Equal(ext.util.EnumData.MATCH_STAGE.TITLE_MATCH, enemy.MATCH_STAGE);
        Assert.Equal(("フライ", "国内タイトルマッチ", "フライ級 国内タイトルマッチ", enemy.sebFrameIdBelt),
            (banner.ui_.className_, banner.ui_.matchName_, banner.ui_.titleText_, banner.ui_.frameIdBelt_));
        banner.SetPos(120, 120);
        holder.banner_ = banner;
        // Its first step tells the screen-event hook it opened, and stops the timeline at frame 0: the
        // window rests with no shine.
        var opened = new System.Collections.Generic.List<(string, SubFormEx.EVENT_ID)>();
        OnEvent? hook = SubFormEx.onEvent_;
        SubFormEx.onEvent_ = (name, _, id) => { opened.Add((name, id)); return true; };
        banner.Update();
        banner.Update();
        SubFormEx.onEvent_ = hook;
        Assert.Equal(new[] { ("MatchChanpionshipSub", SubFormEx.EVENT_ID.START) }, opened);
        run.Host.Run(2);
        PixelBuffer picture = FramePainter.Paint(device);
        Directory.CreateDirectory(_folder());
        File.WriteAllBytes(Path.Combine(_folder(), "title_banner.png"), ImageCodec.EncodePng(picture));
        Assert.False(banner.IsPlayTimeLine);
        Assert.True(banner.ui_.banner.drawn && banner.ui_.belt.drawn && banner.ui_.title_line.drawn);
        Assert.False(banner.ui_.shine_window.drawn || banner.ui_.shine.drawn);
        LayoutNode frame = banner.ui_.banner;
        LayoutNode screen = banner.Nodes[0];
        int ax = screen.drawX + 120, ay = screen.drawY + 120;
        // The window's middle is the point it was placed at; the belt hangs 19 pixels over its top edge.
        Assert.Equal((ax, ay, 224, 70), (frame.drawX + frame.drawWidth / 2, frame.drawY + frame.drawHeight / 2, frame.drawWidth, frame.drawHeight));
        Assert.Equal((ax - 40, ay - 54, 80), (banner.ui_.belt.drawX, banner.ui_.belt.drawY, banner.ui_.belt.drawWidth));

        // Started, the band sweeps from the belt's left to past its right while the copy stays on the belt.
        banner.StartAnim();
        var sweep = new System.Collections.Generic.List<(int ClipX, int ClipWidth, int ShineX)>();
        for (int f = 1; f <= 14; f++)
        {
            banner.Update();
            run.Host.Run(1);
            Assert.True(banner.ui_.shine_window.drawn, "no shine at frame " + f);
            sweep.Add((banner.ui_.shine_window.drawX - ax, banner.ui_.shine_window.drawWidth, banner.ui_.shine.drawX - ax));
            if (f == 5) File.WriteAllBytes(Path.Combine(_folder(), "title_banner_shine.png"), ImageCodec.EncodePng(FramePainter.Paint(device)));
        }
        Assert.Equal((-56, 20, -40), sweep[0]);
        Assert.Equal((-21, 40, -42), sweep[6]);
        Assert.Equal((41, 20, -39), sweep[13]);
        // Each tween starts from where the key frame before it stood, so the band never steps back.
        for (int i = 1; i < sweep.Count; i++) Assert.True(sweep[i].ClipX >= sweep[i - 1].ClipX, "the band steps back at frame " + (i + 1));
        // The frame-14 event stops it there, the band past the belt's right edge.
        banner.Update();
        Assert.False(banner.IsPlayTimeLine);
        Assert.Equal(14, (int)banner.fCurrentTimeLineFrameId_);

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
