/*
 * Renders buildings in a real window and compares single pixels with the source pictures they
 * should come from. A test sets day or night, brings a building into the wanted state and calls
 * _view, which draws the scene in horizontal bands and joins them into one tall picture.
 * _sheetPixel reads the expected colour straight from the picture files, independently of the
 * drawing code. The packs are loaded inside the first rendered frame, because they need that
 * window's device. The window belongs to the shared display collection, while the town and its
 * tables are made anew for each case.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using data;
using ext.util;
using java.util;
using Pugilora.Content;
using Pugilora.Engine;
using Pugilora.Tests.architecture;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.data;
using state;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;
using Building = global::game.Building;
using BuildingClasses = global::game.BuildingClasses;
using Camera = global::game.Camera;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;
using Ground = global::game.Ground;
using ITownWidgets = global::game.ITownWidgets;
using ManagerBuilding = global::game.ManagerBuilding;
using TownWidgets = form.TownWidgets;

namespace Pugilora.Tests.game.town;

/// <summary>
/// Every building of the town drawn by its own code in a real frame, by day and by night, from outside
/// and with its walls faded, and constructions in progress: a first one rising behind its fence and an
/// extension sliding its floor up under the scaffold (set PUGILORA_SCENES to a folder to keep each view
/// as a picture).
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class BuildingKindScenePixelTests : IDisposable
{
    /// <summary>
    /// The wanted view is W by H, and BAND is the number of rows one frame of the window can
    /// supply.
    /// </summary>
    private const int W = 240, H = 400, BAND = RenderWindowFixture.HEIGHT;

    /// <summary>
    /// Static fields are initialised from top to bottom, so this one must stay above the palette
    /// and the picture table, which build their paths from it.
    /// </summary>
    private static readonly string PACKS = Path.Combine(ReferenceScan.RepositoryRoot, "assets", "packs");
    private static readonly Palette PALETTE = Palette.Read(Path.Combine(ReferenceScan.RepositoryRoot, "assets", "palette.txt"));

    private readonly RenderWindowFixture fixture_;
    private readonly TownHostFake host_ = new TownHostFake { Width = W, Height = H };
    private readonly MasterArchive tables_ = new MasterArchive();

    public BuildingKindScenePixelTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
        // A fixed seed keeps random movement the same from run to run, so the compared pixels
        // don't change.
        MyFormEditor.Random.random_ = new JRandom(2);
        ITownWidgets.Current = TownWidgets.INSTANCE;
    }

    public void Dispose()
    {
        tables_.Dispose();
        host_.Dispose();
    }

    // The building pack's picture files by id, as its catalogue names them.
    private static readonly Dictionary<int, string> PICTURES = File.ReadAllLines(Path.Combine(PACKS, "building", "catalogue.txt"))
        .Select(l => l.Split(' '))
        .Where(p => p.Length == 5 && p[0] == "img" && p[4].EndsWith(".pix", StringComparison.Ordinal))
        .ToDictionary(p => int.Parse(p[1], System.Globalization.CultureInfo.InvariantCulture), p => p[4]);

    /// <summary>
    /// Pixels are stored row by row, so (x, y) is at y * w + x. The file is read on each call, and
    /// an id missing from the catalogue throws.
    /// </summary>
    private static uint _sheetPixel(int imageId, int x, int y)
    {
        (int w, _, uint[] pixels) = PixelArt.Read(Path.Combine(PACKS, "building", PICTURES[imageId]), PALETTE);
        return pixels[y * w + x];
    }

    /// <summary>
    /// Night follows from the gym's course: BOXER is night and FITNESS is day. It has to be set
    /// before drawing, since _view picks the sky colour from it.
    /// </summary>
    private static void _night(bool night) =>
        ManagerTime.GetInstance().GymCourse = night ? EnumData.GYM_COURSE.BOXER : EnumData.GYM_COURSE.FITNESS;

    private static ResourceManager _load(string pack)
    {
        var r = new ResourceManager();
        r.Load(TownPacks.Archive(pack), 0);
        return r;
    }

    /// <summary>
    /// Loads only what isn't there yet, so the packs are read once however many bands and cases are
    /// drawn. It must run inside a frame, after the device has been set.
    /// </summary>
    private static void _packs()
    {
        Resource.building ??= _load("building");
        Resource.effect ??= _load("effect");
        Resource.event_game ??= _load("event_game");
        Resource.builroom ??= _load("builroom");
        Resource.bg ??= _load("bg");
        Resource.num ??= _load("num");
    }

    /// <summary>
    /// Runs one whole construction, the first or an extension. The final assertion fails the test
    /// if the guard ran out before the work was done.
    /// </summary>
    private static void _completeConstruction(Building b)
    {
        b.StartBuild();
        for (int guard = 0; b.IsBuild && guard < 10000; guard++) b.Update();
        Assert.False(b.IsBuild);
    }

    // The sky's light blue, the ground and street, the building, the front of the street.
    private PixelBuffer _view(Building b, int ofsX)
    {
        var view = new PixelBuffer(W, H);
        for (int top = 0; top < H; top += BAND)
        {
            // The last band may be shorter than the window, so only the rows that still belong to
            // the view are read and copied.
            int rows = Math.Min(BAND, H - top);
            PixelBuffer band = fixture_.Window.RunFrame(d =>
            {
                // The window passes its device into the frame, and both the pack loading and the
                // drawing below go through it.
                RenderHost.Device = d;
                _packs();
                var g = new Graphics();
                g.ResetRender();
                // The colours have their top alpha bit set, so as signed integers they are
                // negative; unchecked keeps the bits as they are.
                g.SetColor(unchecked((int)(ManagerTime.GetInstance().IsNight() ? 0xFF2B2440 : 0xFFBFE3F4)));
                g.FillRect(0, 0, RenderWindowFixture.WIDTH, BAND);
                // Moves the scene up by the rows already taken, so that view row top lands on
                // window row 0. It comes after the sky fill, which has to cover the window itself.
                g.SetOrigin(0, -top);
                // The ground takes the opposite sign of the building's offset: it is given a
                // position in the town, the building a shift on the screen.
                Ground.GetInstance().Draw(g, -ofsX, 0);
                b.Draw(g, ofsX, 0);
                b.DrawConnection(g, ofsX, 0);
                b.DrawOuter(g, ofsX, 0);
                g.SetRenderMode();
                g.SetOrigin(0, 0);
                // Drawing is collected first and sent here; reading the pixels before this call
                // could miss what is still waiting.
                g.FlushGLRender(false);
                return d.ReadPixels(0, 0, W, rows);
            });
            for (int y = 0; y < rows; y++)
            {
                for (int x = 0; x < W; x++) view[x, top + y] = band[x, y];
            }
        }
        return view;
    }

    /// <summary>
    /// Does nothing when the variable is unset or empty, so normal runs write no files.
    /// </summary>
    private static void _keep(PixelBuffer view, string name)
    {
        if (Environment.GetEnvironmentVariable("PUGILORA_SCENES") is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, "kind_" + name + ".png"), ImageCodec.EncodePng(view));
        }
    }

    /// <summary>
    /// Two cases per building, day and then night, from GYM up to but not including MAX.
    /// </summary>
    public static TheoryData<BuildingData.ID, bool> AllBuildings()
    {
        var data = new TheoryData<BuildingData.ID, bool>();
        for (BuildingData.ID id = BuildingData.ID.GYM; id < BuildingData.ID.MAX; id++)
        {
            data.Add(id, false);
            data.Add(id, true);
        }
        return data;
    }

    [DisplayTheory]
    [MemberData(nameof(AllBuildings))]
    public void EveryBuildingShowsItsOwnSheetOutsideAndItsFloorsInside(BuildingData.ID id, bool night)
    {
        _night(night);
        Camera.GetInstance(Camera.FORM_ID.GAME).Init(150, 50);
        ManagerBuilding manager = ManagerBuilding.GetInstance(true);
        manager.Init(BuildingClasses.KINDS);
        Building b = manager.GetBuilding(id)!;
        _completeConstruction(b);
        // Buildings that can have a third floor get an extension too, so that the picture shows a
        // grown building.
        if (BuildingData.Get(id).maxFloorId >= FLOOR_ID.F3)
        {
            _completeConstruction(b);
        }
        if (id == BuildingData.ID.GYM)
        {
            // The cabinet of the office shows the belts won.
            bool[] belts = OwnCompany.GetInstance().IsGetedBelts;
            // Belts 0 and 5 are compared by pixel further down.
            belts[0] = belts[1] = belts[5] = true;
        }
        // The pictures depend on day or night and on the building's state, so they are chosen
        // again before drawing.
        b.UpdateImageId();
        for (int i = 0; i < 3; i++) b.Update();
        if (b.GetPart(Building.PARTS_ID.TOP) is form.BuildingFloorTopSub office)
        {
            // The secretary paces by the desk, clear of the cabinet.
            office.HishoX = 40;
        }
        int ofsX = -b.PlusX;
        string name = id.ToString().ToLowerInvariant() + (night ? "_night" : "_day");

        // The outside view has to be taken first, since the next line fades the walls of this same
        // building for the inside view.
        PixelBuffer outside = _view(b, ofsX);
        b.AddOutsideAlpha(-255);
        PixelBuffer inside = _view(b, ofsX);
        _keep(outside, name + "_outside");
        _keep(inside, name + "_inside");

        // The second floor's wall is the room row of the building's sheet (the ring hall's, the gym's by day).
        BuildingData record = BuildingData.Get(id);
        int sheet = id == BuildingData.ID.RING ? (int)Res.RESBUILDING_IMG.BUILDINGGYM : night ? record.picIdBuildingNight : record.picIdBuilding;
        global::game.IBuildingFloor floor = b.GetBuildingFloor(1)!;
        int y = floor.OffsetY + 20;
        // Sheet point (360, 79) should appear at x 120, 20 rows below the floor's top. The mask
        // leaves out alpha, so only red, green and blue are compared.
        Assert.Equal(_sheetPixel(sheet, 240 + 120, 59 + 20) & 0xFFFFFF, outside[120, y] & 0xFFFFFF);
        // With the walls faded, the same point has to show something other than the wall.
        Assert.NotEqual(outside[120, y] & 0xFFFFFF, inside[120, y] & 0xFFFFFF);
        if (id == BuildingData.ID.GYM)
        {
            // Belt 0 hangs at the cabinet's top left, belt 5 a shelf lower and one place in.
            int top = b.GetPart(Building.PARTS_ID.TOP)!.OffsetY;
            // Belt 0 is drawn at (114, top + 8), so its picture point (5, 4) falls on (119, top +
            // 12).
            Assert.Equal(_sheetPixel((int)Res.RESBUILDING_IMG.TROPHY, 5, 4) & 0xFFFFFF, inside[114 + 5, top + 8 + 4] & 0xFFFFFF);
            // Belt pictures are 40 pixels apart on the sheet, so belt 5 starts at x 200. In the
            // cabinet it is 12 right and 12 down from belt 0, which puts its point (5, 4) on (131,
            // top + 24).
            Assert.Equal(_sheetPixel((int)Res.RESBUILDING_IMG.TROPHY, 5 * 40 + 5, 4) & 0xFFFFFF, inside[114 + 12 + 5, top + 8 + 12 + 4] & 0xFFFFFF);
        }
    }

    [DisplayTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void AConstructionRisesBehindItsFenceAndAnExtensionUnderItsScaffold(bool night)
    {
        _night(night);
        Camera.GetInstance(Camera.FORM_ID.GAME).Init(150, 50);
        ManagerBuilding manager = ManagerBuilding.GetInstance(true);
        manager.Init(BuildingClasses.KINDS);
        Building shop = manager.GetBuilding(BuildingData.ID.SHOP)!;
        Building gym = manager.GetBuilding(BuildingData.ID.GYM)!;
        // The gym is finished first, so that its next StartBuild is an extension while the shop's
        // is a first construction.
        _completeConstruction(gym);
        shop.StartBuild();
        gym.StartBuild();
        // Half of the shop's work time in frames; both buildings are updated by this amount and
        // drawn in mid-work.
        int half = BuildingData.Get(BuildingData.ID.SHOP).buildSecond * cfg.MyConfig.FPS / 2;
        for (int i = 0; i < half; i++)
        {
            shop.Update();
            gym.Update();
        }
        string suffix = night ? "_night" : "_day";

        PixelBuffer first = _view(shop, -shop.PlusX);
        PixelBuffer extension = _view(gym, -gym.PlusX);
        _keep(first, "construction_first" + suffix);
        _keep(extension, "construction_extension" + suffix);

        // The hoarding stands at its place on the ground line, its band across the lot; the construction
        // is drawn in the night's half brightness.
        int ground = Ground.GetInstance().GetGroundY();
        uint band = _sheetPixel((int)global::game.Build.FenceImage(night), 10, 37) & 0xFFFFFF;
        // Shifting right halves all three channels at once, and the mask removes the bit each
        // channel pushes into its neighbour. For example 0x80FF41 becomes 0x407FA0 and after
        // masking 0x407F20, each channel half of what it was. The picture's top is 96 above the
        // ground line, so its row 37 is at ground - 96 + 37.
        Assert.Equal(night ? (band >> 1) & 0x7F7F7F : band, first[10, ground - 96 + 37] & 0xFFFFFF);
        // The scaffold's plank runs under the rising floor.
        int line = gym.GetFloorY((int)gym.FloorNum, false);
        Assert.True(gym.IsBuild);
        // The scaffold is drawn at x 34, 38 rows above the new floor's line, so its point (20, 39)
        // lands one row below that line. It is compared at full brightness by night too, unlike
        // the fence.
        Assert.Equal(_sheetPixel((int)global::game.Build.ScaffoldImage(night), 20, 39) & 0xFFFFFF, extension[34 + 20, ((global::game.Build)gym.Site!).NewFloorY - 38 + 39] & 0xFFFFFF);
        Assert.NotEqual(-1, line);
    }
}
