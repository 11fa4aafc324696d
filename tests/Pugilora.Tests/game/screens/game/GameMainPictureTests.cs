using System;
using System.IO;
using form;
using Pugilora.Content;
using Pugilora.Engine;
using Pugilora.Tests.architecture;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.town;
using state;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.game.screens.game;

/// <summary>
/// The head-up display painted in a real frame over a plain sky with the game's own pictures, during a
/// save, with the mini map. The picture is kept for a look: $PUGILORA_SHOTS/hud.png, else in the temporary folder.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class GameMainPictureTests : IDisposable
{
    private const int W = RenderWindowFixture.WIDTH, H = RenderWindowFixture.HEIGHT;
    private const uint SKY = 0x8FB4E8;

    // The game view is 240 pixels wide however wide the window; the display lays out in it.
    private const int VIEW = 240;

    private static readonly string PACKS = Path.Combine(ReferenceScan.RepositoryRoot, "assets", "packs");
    private static readonly Palette PALETTE = Palette.Read(Path.Combine(ReferenceScan.RepositoryRoot, "assets", "palette.txt"));

    private readonly RenderWindowFixture fixture_;
    private readonly TownHostFake host_ = new TownHostFake { Width = W, Height = H };
    private readonly global::state.Play play_ = global::Pugilora.Tests.support.ScreenPlay.InForce();

    public GameMainPictureTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    public void Dispose() => host_.Dispose();

    private static uint _pixel(string pack, string file, int x, int y)
    {
        (int w, _, uint[] pixels) = PixelArt.Read(Path.Combine(PACKS, pack, "img", file), PALETTE);
        return pixels[y * w + x] & 0xFFFFFF;
    }

    private static ResourceManager _load(string name)
    {
        var pack = new ResourceManager();
        pack.Load(TownPacks.Archive(name), 0);
        return pack;
    }

    [DisplayFact]
    public void TheBarPlatesAndIconsShowTheirPicturesWithTheDateAndMoney()
    {
        foreach (string name in new[] { "game", "num", "com", "boot", "window" }) TownPacks.Archive(name);
        OwnCompany company = OwnCompany.GetInstance();
        company.Money = 123_456;
        company.SmilePoint = 78;
        GameMainSub? hud = null;
        PixelBuffer view = fixture_.Window.RunFrame(d =>
        {
            RenderHost.Device = d;
            Resource.game = _load("game");
            Resource.num = _load("num");
            Resource.com = _load("com");
            Resource.boot = _load("boot");
            Resource.window = _load("window");
            global::game.Camera camera = global::game.Camera.GetInstance(global::game.Camera.FORM_ID.GAME);
            camera.Init(100, 100);
            camera.MinX = -960;
            camera.MaxX = 960;
            camera.SetX(300);
            hud = new GameMainSub { IsVisibleMiniMap = true };
            hud.SetDispMoney(company.Money);
            hud.SetDispSmilePoint(company.SmilePoint);
            hud.UpdateValue();
            hud.SetVisibleAllBoxers(true);
            hud.StartAutoSave();
            var g = new Graphics();
            for (int i = 0; i < 12; i++)
            {
                g.ResetRender();
                g.SetColor(unchecked((int)(0xFF000000 | SKY)));
                g.FillRect(0, 0, W, H);
                hud.Update();
                hud.Draw(g);
            }
            g.FlushGLRender(false);
            return d.ReadPixels(0, 0, W, H);
        });
        string folder = Environment.GetEnvironmentVariable("PUGILORA_SHOTS") is { Length: > 0 } shots ? shots : Path.Combine(Path.GetTempPath(), "pugilora-shots");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, "hud.png"), ImageCodec.EncodePng(view));

        uint at(int x, int y) => view[x, y] & 0xFFFFFF;
        Assert.Equal(" 1年 4月1週", hud!.DateText);
        // The bar starts 5 left and 1 above the view; a point on it away from every icon and text.
        Assert.Equal(_pixel("game", "bar_base.pix", 140, 22), at(135, 21));
        // The smile plate at the right, 22 down, left of its icon.
        Assert.Equal(_pixel("game", "ui_5.pix", 4, 9), at(VIEW - 76 + 4, 22 + 9));
        // Below the plates the sky stays.
        Assert.Equal(SKY, at(120, 60));
        // The money's digits stand left of the bar's right end: something other than the bar is drawn there.
        int inked = 0;
        for (int x = VIEW - 60; x < VIEW - 6; x++)
        {
            for (int y = 6; y < 18; y++)
            {
                if (at(x, y) != _pixel("game", "bar_base.pix", x + 5, y + 1)) inked++;
            }
        }
        Assert.True(inked > 30, "the money is not drawn: " + inked);
    }
}
