using System;
using System.IO;
using ext.util;
using java.util;
using Pugilora.Content;
using Pugilora.Engine;
using Pugilora.Tests.architecture;
using Pugilora.Tests.Engine;
using state;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;
using Camera = global::game.Camera;
using DrawList = global::game.DrawList;
using Ground = global::game.Ground;
using ManagerBird = global::game.ManagerBird;
using ManagerLeaf = global::game.ManagerLeaf;
using ManagerStreetLamp = global::game.ManagerStreetLamp;
using SEASON = ext.util.EnumData.SEASON;
using Sun = global::game.Sun;
using TownRender = global::game.TownRender;

namespace Pugilora.Tests.game.town;

/// <summary>
/// A 240 × 320 view of the street in each season by day and by night, drawn in a real frame with the
/// game's own pictures: sky, sun or moon, hills, the ground's layers, the lamps and their planters, the
/// front grass, the season's falling pieces and the birds, in the order the game form paints them (set
/// PUGILORA_SCENES to a folder to keep each view as a picture).
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class StreetScenePixelTests : IDisposable
{
    private const int W = 240;
    // The view shows the first lamps and the crossing; the course's time puts the sun low in the east.
    private const int CAM_X = 60;
    private const float MORNING = 0.04f;

    private static readonly string PACKS = Path.Combine(ReferenceScan.RepositoryRoot, "assets", "packs");
    private static readonly Palette PALETTE = Palette.Read(Path.Combine(ReferenceScan.RepositoryRoot, "assets", "palette.txt"));

    private readonly RenderWindowFixture fixture_;
    private readonly TownHostFake host_ = new TownHostFake { Width = W, RightX = 3 * 240 + 200, LeftX = -2 * 240 - 200 };

    public StreetScenePixelTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    public void Dispose() => host_.Dispose();

    private static uint _pixel(string pack, string file, int x, int y)
    {
        (int w, _, uint[] pixels) = PixelArt.Read(Path.Combine(PACKS, pack, "img", file), PALETTE);
        return pixels[y * w + x];
    }

    private static string _name(SEASON season) => season.ToString().ToLowerInvariant();

    // The sky, the sun and the far hills, as the game form's background puts them under the town.
    private static void _background(Graphics g, int h, int camY, SEASON season, bool night, Sun sun)
    {
        string n = night ? "_NIGHT" : "";
        Image sky = Res.GetImage(Enum.Parse<Res.RESBG_IMG>("SKY_" + season + n))!;
        g.SetColor(unchecked((int)_pixel("bg", "sky_" + _name(season) + (night ? "_night" : "") + ".pix", 0, 0)));
        g.FillRect(0, 0, W, h * 2 / 3);
        for (int x = -sky.Width; x < 8 * sky.Width; x += sky.Width) g.DrawImage(sky, x, h - sky.Height - 50 + camY);
        sun.Draw(g, season, false);
        if (season == SEASON.SUMMER && !night)
        {
            Image big = Res.GetImage(Res.RESBG_IMG.BIGCLOUD_SUMMER)!;
            g.DrawImage(big, 0, h + camY - Res.GetImage(Res.RESBG_IMG.CLOUD_SUMMER)!.Height - 80);
        }
        if (EnumData.SEASON_CLOUD[season])
        {
            Image cloud = Res.GetImage(Enum.Parse<Res.RESBG_IMG>("CLOUD_" + season))!;
            TownRender.SetRenderModeForNight(g);
            for (int i = 0; i < 3; i++) g.DrawImage(cloud, i * cloud.Width - cloud.Width / 2 - 64, h + camY - cloud.Height - 120);
            g.SetRenderMode();
        }
        Image hills = Res.GetImage(Enum.Parse<Res.RESBG_IMG>("MOUNTAIN_" + season + n))!;
        for (int x = -hills.Width; x < 4 * hills.Width; x += hills.Width) g.DrawImage(hills, x, h + camY - hills.Height - 70);
    }

    private static void _town(Graphics g, int camY, SEASON season, bool night, Sun sun)
    {
        Ground ground = Ground.GetInstance();
        ground.Draw(g, CAM_X, camY);
        var list = new DrawList();
        ManagerStreetLamp.GetInstance().AddDrawList(list.Objects);
        list.Sort();
        int behind = list.IndexInFront(ground.SideworkY - 14);
        list.Draw(g, 0, behind, CAM_X, camY);
        TownRender.SetRenderModeForNight(g);
        list.Draw(g, behind, list.Count, CAM_X, camY);
        ground.DrawFront(g, CAM_X, camY);
        ManagerLeaf.GetInstance().Draw(g, CAM_X, camY);
        g.SetRenderMode();
        if (!night)
        {
            sun.DrawLensFlare(g, season, camY);
        }
    }

    [DisplayTheory]
    // A 320-pixel view looks up at the sky to show the sun with the street; a 480-pixel one, the
    // window's usual height, keeps the camera where a play starts it.
    [InlineData(SEASON.SPRING, false, 320, 0)]
    [InlineData(SEASON.SUMMER, false, 320, 0)]
    [InlineData(SEASON.AUTUMN, false, 320, 0)]
    [InlineData(SEASON.WINTER, false, 320, 0)]
    [InlineData(SEASON.SPRING, true, 320, 0)]
    [InlineData(SEASON.SUMMER, true, 320, 0)]
    [InlineData(SEASON.AUTUMN, true, 320, 0)]
    [InlineData(SEASON.WINTER, true, 320, 0)]
    [InlineData(SEASON.SPRING, false, 480, Camera.BASE_Y)]
    [InlineData(SEASON.WINTER, true, 480, Camera.BASE_Y)]
    public void TheStreetShowsItsSeasonsSunOrMoonAndItsLampsLitOnlyAtNight(SEASON season, bool night, int h, int camY)
    {
        host_.Height = h;
        ManagerTime time = ManagerTime.GetInstance();
        time.Season = season;
        time.GymCourse = night ? EnumData.GYM_COURSE.BOXER : EnumData.GYM_COURSE.FITNESS;
        time.TimeZoneRate = MORNING;
        Camera camera = Camera.GetInstance(Camera.FORM_ID.GAME);
        camera.Init(150, 50);
        camera.UpdateMaxLR();
        camera.SetX(CAM_X);
        camera.SetY(camY);
        MyFormEditor.Random.random_ = new JRandom(5);
        Lib.random_ = new JRandom(9);
        // The leaves fall by the cosmetic rolls, which run from the time of day unless seeded: unseeded, an
        // autumn leaf now and then lies over the sun's centre.
        MyFormEditor.CosmeticRandom.random_ = new JRandom(3);
        ManagerStreetLamp.GetInstance(true);
        ManagerBird.GetInstance().Init();
        ManagerLeaf leaves = ManagerLeaf.GetInstance();
        leaves.Start();
        for (int i = 0; i < 60; i++)
        {
            ManagerBird.GetInstance().Update();
            leaves.Update();
        }
        byte[] bg = TownPacks.Archive("bg"), building = TownPacks.Archive("building");
        var sun = new Sun();

        PixelBuffer view = ScenePictures.Render(fixture_, W, h, _ =>
        {
            Resource.bg ??= _load(bg);
            Resource.building ??= _load(building);
        }, g =>
        {
            _background(g, h, camY, season, night, sun);
            _town(g, camY, season, night, sun);
        });
        ScenePictures.Keep(view, "street_" + _name(season) + (night ? "_night" : "_day") + (h == 320 ? "" : "_" + h));

        uint rgb(int x, int y) => view[x, y] & 0xFFFFFF;
        // The sun (or the moon) stands centred on its place, low in the morning sky; its centre shows its own colour.
        Assert.Equal((65, h - 300 - (night || season == SEASON.SUMMER ? 10 : 6)), (sun.SunX, sun.SunY));
        uint centre = night ? _pixel("bg", "moon.pix", 10, 10) : _pixel("bg", "sun_" + _name(season) + ".pix", 12, 12);
        Assert.Equal(centre & 0xFFFFFF, rgb(sun.SunX, sun.SunY + camY));
        // The back lamp of border 0 stands at 60 − 2 with its top 40 above its line, 3 below the sidewalk's:
        // by day its glass is the lamp's own, at night the glow's, at full strength.
        int lampX = CAM_X - 2, lampTop = h - 24 + 3 - 48 + 8 + camY;
        uint glass = night ? _pixel("building", "streetlamp_night.pix", 10, 11) : _pixel("building", "streetlamp.pix", 10, 11);
        Assert.Equal(glass & 0xFFFFFF, rgb(lampX + 10, lampTop + 11));
    }

    private static ResourceManager _load(byte[] archive)
    {
        var pack = new ResourceManager();
        pack.Load(archive, 0);
        return pack;
    }
}
