using System;
using System.Collections.Generic;
using System.Linq;
using ext.util;
using Pugilora.Tests.game.uikit.editor;
using state;
using velmo.framework.savedata;
using velmo.quarn.ui;
using Xunit;
using Camera = global::game.Camera;
using Ground = global::game.Ground;
using IMG = Res.RESBG_IMG;
using Key = Pugilora.Content.SebWriter.Key;

namespace Pugilora.Tests.game.town;

public class GroundTests : IDisposable
{
    private readonly DrawRecorder recorder_ = new DrawRecorder();
    private readonly TownHostFake host_ = new TownHostFake(ownScope: false);
    private readonly Camera camera_ = Camera.GetInstance(Camera.FORM_ID.GAME);

    public GroundTests()
    {
        camera_.Init(150, 50);
        camera_.UpdateMaxLR();
    }

    public void Dispose() => recorder_.Dispose();

    // The background pack with every picture at its catalogue size, named after its id, and a pavement
    // sequence whose second frame cuts the whole tile.
    private void _loadPack()
    {
        var sizes = new Dictionary<IMG, (int w, int h)>();
        foreach (IMG id in Enum.GetValues<IMG>().Where(i => i != IMG.MAX_ID))
        {
            string name = id.ToString();
            sizes[id] = name.StartsWith("FLOOR00", StringComparison.Ordinal) ? (80, 62)
                : name.StartsWith("CROSSWALK", StringComparison.Ordinal) ? (128, 56)
                : name.StartsWith("GRASS_", StringComparison.Ordinal) ? (240, 16)
                : (240, 32);
        }
        var pack = new ResourceManager
        {
            img = Enum.GetValues<IMG>().Where(i => i != IMG.MAX_ID).Select(i => (Image?)recorder_.Picture(i.ToString(), sizes[i].w, sizes[i].h)).ToArray(),
        };
        var floor = new Pugilora.Content.SebWriter(2).Layer(new Key(0, (int)IMG.FLOOR00_AUTUMN, 0, 0, W: 80, H: 62), new Key(1, (int)IMG.FLOOR00_AUTUMN, 0, 0, W: 80, H: 62));
        pack.seb = new Seb?[(int)Res.RESBG_SEB.MAX_ID];
        pack.seb[(int)Res.RESBG_SEB.FLOOR] = new Seb(floor.ToArray()) { Resource = pack };
        var bird = new Pugilora.Content.SebWriter(1);
        for (int layer = 0; layer < 3; layer++) bird.Layer(new Key(0, (int)IMG.BIRD, 0, 0, W: 16, H: 12));
        pack.seb[(int)Res.RESBG_SEB.BIRD] = new Seb(bird.ToArray()) { Resource = pack };
        Resource.bg = pack;
    }

    private static void _calendar(EnumData.SEASON season, bool night)
    {
        ManagerTime time = ManagerTime.GetInstance();
        time.Season = season;
        time.GymCourse = night ? EnumData.GYM_COURSE.BOXER : EnumData.GYM_COURSE.FITNESS;
    }

    private static DrawRecorder.Pic _pic(IMG id, int x, int y, int w, int h) => new DrawRecorder.Pic(id.ToString(), x, y, w, h, 0, 0, w, h);

    [Theory]
    [InlineData(320, 256, 296, 340, 378, 288)]
    [InlineData(400, 336, 376, 420, 458, 368)]
    public void TheStreetLinesStandAtTheirDistancesFromTheViewsHeightAndStayThere(int h, int building, int sidewalk, int lower, int bank, int groundLine)
    {
        host_.Height = h;
        Ground ground = Ground.GetInstance();
        host_.Height = 480;

        Assert.Equal((building, sidewalk, lower, bank, groundLine),
            (ground.BuildingY, ground.SideworkY, ground.SideworkLowY, ground.BankY, ground.GetGroundY()));
        Assert.Same(ground, Ground.GetInstance());
    }

    [Fact]
    public void TheBackLayersAreTiledOverTheTownWhereTheyReachIntoTheView()
    {
        _loadPack();
        _calendar(EnumData.SEASON.SPRING, night: false);

        Ground.GetInstance().Draw(recorder_.G, -300, -60);

        Assert.Equal(new[]
        {
            // Of the skyline's 8 places from −960 to 720 two are in view, moved by half the camera's x: −150 + x.
            _pic(IMG.GROUND_BUILDINGS_SPRING, -150, 130, 240, 32), _pic(IMG.GROUND_BUILDINGS_SPRING, 90, 130, 240, 32),
            _pic(IMG.OPENSPACE_SPRING, -60, 196, 240, 32), _pic(IMG.OPENSPACE_SPRING, 180, 196, 240, 32),
            // The pavement in its sequence's 80-pixel tiles; the crosswalk at x −322 is out of view.
            _pic(IMG.FLOOR00_SPRING, -60, 228, 80, 62), _pic(IMG.FLOOR00_SPRING, 20, 228, 80, 62),
            _pic(IMG.FLOOR00_SPRING, 100, 228, 80, 62), _pic(IMG.FLOOR00_SPRING, 180, 228, 80, 62),
        }, recorder_.Pictures());
    }

    [Theory]
    // camera x → the x of the pavement's 80-pixel tiles laid from the town's left end at −960 and drawn: a tile
    // whose right end meets the view's left edge, or whose left end meets the right edge (240), still counts
    [InlineData(-320, new[] { -80, 0, 80, 160, 240 })]
    [InlineData(-321, new[] { -1, 79, 159, 239 })]
    [InlineData(-319, new[] { -79, 1, 81, 161 })]
    // the town's left end in view: the first tile is the first of the row
    [InlineData(1000, new[] { 40, 120, 200 })]
    [InlineData(1200, new[] { 240 })]
    [InlineData(1201, new int[0])]
    // the right end: the row stops at the town's last tile, 880
    [InlineData(-880, new[] { -80, 0 })]
    [InlineData(-961, new int[0])]
    public void APavementTileIsDrawnExactlyWhileItsSpanTouchesTheView(int ofsX, int[] xs)
    {
        _loadPack();
        _calendar(EnumData.SEASON.SPRING, night: false);

        Ground.GetInstance().Draw(recorder_.G, ofsX, -60);

        Assert.Equal(xs.Select(x => _pic(IMG.FLOOR00_SPRING, x, 228, 80, 62)),
            recorder_.Pictures().Where(p => p.Image == IMG.FLOOR00_SPRING.ToString()));
    }

    [Fact]
    public void AtNightTheSkylineTurnsToItsNightPictureDrawnOpaqueAndTheGroundIsDarkened()
    {
        const uint FULL = 0xFFFFFFFF, HALF = 0xFF808080;
        _loadPack();
        _calendar(EnumData.SEASON.WINTER, night: true);

        Ground.GetInstance().Draw(recorder_.G, 0, -60);

        var drawn = recorder_.RawPictures().Select(p => (p.image, p.argb)).Distinct().ToArray();
        Assert.Equal(new[]
        {
            // The night mode draws at half strength: the pictures' colours are halved.
            (nameof(IMG.GROUND_BUILDINGS_WINTER_NIGHT), FULL), (nameof(IMG.OPENSPACE_WINTER), HALF),
            (nameof(IMG.FLOOR00_WINTER), HALF), (nameof(IMG.CROSSWALK_WINTER), HALF),
        }, drawn);
        // By day everything is opaque, and the render mode is left as it was found.
        _calendar(EnumData.SEASON.WINTER, night: false);
        Ground.GetInstance().Draw(recorder_.G, 0, -60);
        Assert.All(recorder_.RawPictures(), p => Assert.Equal(FULL, p.argb));
        Assert.Equal((velmo.quarn.graphics.Graphics.OP_REPL, 0), (recorder_.G.GetRenderModeOperator(), recorder_.G.GetRenderModeDstRatio()));
    }

    [Theory]
    // camera x → whether the crosswalk's 128-pixel test span from x − 22 reaches into the 240-pixel view
    [InlineData(0, true)]
    [InlineData(262, true)]
    [InlineData(263, false)]
    [InlineData(-106, true)]
    [InlineData(-107, false)]
    public void TheCrosswalkIsDrawnWhileItsSpanOverlapsTheView(int ofsX, bool drawn)
    {
        _loadPack();
        _calendar(EnumData.SEASON.AUTUMN, night: false);

        Ground.GetInstance().Draw(recorder_.G, ofsX, -60);

        var crosswalks = recorder_.Pictures().Where(p => p.Image == nameof(IMG.CROSSWALK_AUTUMN)).ToArray();
        Assert.Equal(drawn ? new[] { _pic(IMG.CROSSWALK_AUTUMN, ofsX - 22, 237, 128, 56) } : Array.Empty<DrawRecorder.Pic>(), crosswalks);
    }

    [Theory]
    // zoom, camera x, y → the grass tiles' x and their y: twice the camera's x, from the view's start x
    [InlineData(100, -300, -60, new[] { -120, 120 }, 232)]
    [InlineData(50, -300, -60, new[] { -240, 0, 240, 480 }, 232)]
    [InlineData(100, 0, -100, new[] { -240, 0, 240 }, 198)]
    public void TheGrassInFrontMovesAtTwiceTheCamerasSpeed(float scale, int ofsX, int ofsY, int[] xs, int y)
    {
        _loadPack();
        _calendar(EnumData.SEASON.SUMMER, night: false);
        camera_.Scale = scale;

        Ground.GetInstance().DrawFront(recorder_.G, ofsX, ofsY);

        Assert.Equal(xs.Select(x => _pic(IMG.GRASS_SUMMER, x, y, 240, 16)), recorder_.Pictures());
    }

    [Fact]
    public void TheLowQualityScreenLeavesOutTheBirdsAndNothingElse()
    {
        _loadPack();
        _calendar(EnumData.SEASON.SPRING, night: false);
        MyFormEditor.CosmeticRandom.random_ = new java.util.JRandom(7);
        global::game.ManagerBird.GetInstance().Init();
        // A view as wide as the town shows every bird.
        host_.Width = 2400;
        VfSystemData.Current = new SystemData();

        Ground.GetInstance().Draw(recorder_.G, 960, -60);
        var full = recorder_.Pictures();
        SystemData.Set(SystemData.FLAG.SCREEN_LOW, true);
        Ground.GetInstance().Draw(recorder_.G, 960, -60);
        var low = recorder_.Pictures();

        Assert.Equal(global::game.ManagerBird.INIT_BIRDS, full.Count(p => p.Image == nameof(IMG.BIRD)));
        Assert.Equal(full.Where(p => p.Image != nameof(IMG.BIRD)), low);
    }

    [Fact]
    public void AGroundMadeBeforeThePackWasLoadedDrawsNothingAndFindsItsTilesOnceItIs()
    {
        Ground ground = Ground.GetInstance();
        _calendar(EnumData.SEASON.SPRING, night: false);
        ground.Draw(recorder_.G, 0, -60);
        ground.DrawFront(recorder_.G, 0, -60);
        Assert.Empty(recorder_.Pictures());

        _loadPack();
        ground.Draw(recorder_.G, 0, -60);
        Assert.Equal(3, recorder_.Pictures().Count(p => p.Image == nameof(IMG.OPENSPACE_SPRING)));
    }

    [Fact]
    public void DrawingTheGroundAllocatesNothingOnceWarm()
    {
        _loadPack();
        _calendar(EnumData.SEASON.SPRING, night: true);
        Ground ground = Ground.GetInstance();
        void Paint()
        {
            ground.Draw(recorder_.G, -300, -60);
            ground.DrawFront(recorder_.G, -300, -60);
            recorder_.Device.ClearRecords();
        }

        Assert.Equal(0, SteadyState.BytesPerWindow(Paint));
    }
}
