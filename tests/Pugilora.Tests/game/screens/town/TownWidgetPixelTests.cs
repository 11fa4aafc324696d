/*
 * Draws stacked floors and single widgets into a real window frame, then compares chosen pixels of
 * the view with the same pixels of the source pictures. Each test first sets the shared state it
 * depends on, such as the camera, then builds and steps its widgets and hands a paint callback to
 * _frame. That method supplies the device, the packs and the sky and ground behind the widgets,
 * and returns the pixels. Expected colours come from _pixel, and _keep can write the view out for
 * a person to look at.
 */
using System;
using System.IO;
using data;
using ext.util;
using form;
using java.util;
using Pugilora.Content;
using Pugilora.Engine;
using Pugilora.Tests.architecture;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.data;
using Pugilora.Tests.game.town;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;
using BuildingFloors = global::game.BuildingFloors;
using Camera = global::game.Camera;
using ManagerTime = state.ManagerTime;

namespace Pugilora.Tests.game.screens.town;

/// <summary>
/// The floors of each building kind stacked on the ground by day and by night, and the price, the
/// build button and the secretary's balloon, drawn in a real frame with the game's own pictures (set
/// PUGILORA_SCENES to a folder to keep each view as a picture).
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class TownWidgetPixelTests : IDisposable
{
    /// <summary>
    /// GROUND is the row where sky turns to ground; the floors, the price and the button are placed
    /// upwards from it.
    /// </summary>
    private const int W = RenderWindowFixture.WIDTH, H = RenderWindowFixture.HEIGHT, GROUND = 220;

    private static readonly string PACKS = Path.Combine(ReferenceScan.RepositoryRoot, "assets", "packs");
    private static readonly Palette PALETTE = Palette.Read(Path.Combine(ReferenceScan.RepositoryRoot, "assets", "palette.txt"));

    private readonly RenderWindowFixture fixture_;
    private readonly TownHostFake host_ = new TownHostFake { Width = W, Height = H };
    private readonly MasterArchive tables_ = new MasterArchive();

    public TownWidgetPixelTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    public void Dispose()
    {
        tables_.Dispose();
        host_.Dispose();
    }

    /// <summary>
    /// Reads the expected colour straight from the picture file, not through the loaded pack.
    /// Pixels lie row by row, hence y * w + x, and the mask drops the top byte, so the view's
    /// pixels must be masked the same way before comparing.
    /// </summary>
    private static uint _pixel(string pack, string file, int x, int y)
    {
        (int w, _, uint[] pixels) = PixelArt.Read(Path.Combine(PACKS, pack, "img", file), PALETTE);
        return pixels[y * w + x] & 0xFFFFFF;
    }

    private PixelBuffer _frame(Action<Graphics> paint)
    {
        byte[] building = TownPacks.Archive("building"), game = TownPacks.Archive("game"), num = TownPacks.Archive("num");
        return fixture_.Window.RunFrame(d =>
        {
            RenderHost.Device = d;
            // The device is set before any pack is loaded. A pack already in its slot is kept, so
            // a later frame reuses it.
            Resource.building ??= _load(building);
            Resource.game ??= _load(game);
            Resource.num ??= _load(num);
            var g = new Graphics();
            g.ResetRender();
            // The price test searches for this sky colour by its value, so the two must change
            // together.
            g.SetColor(unchecked((int)0xFF8FB4E8));
            g.FillRect(0, 0, W, H);
            g.SetColor(unchecked((int)0xFF4E9A4A));
            g.FillRect(0, GROUND, W, H - GROUND);
            paint(g);
            // Flushed before the read-back, so that what was painted is in the pixels returned.
            g.FlushGLRender(false);
            return d.ReadPixels(0, 0, W, H);
        });
    }

    private static void _keep(PixelBuffer view, string name)
    {
        // An unset or empty variable fails the pattern, and nothing is written.
        if (Environment.GetEnvironmentVariable("PUGILORA_SCENES") is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, name + ".png"), ImageCodec.EncodePng(view));
        }
    }

    [DisplayTheory]
    [InlineData("Gym", BuildingData.ID.GYM, false)]
    [InlineData("Gym", BuildingData.ID.GYM, true)]
    [InlineData("Shop", BuildingData.ID.SHOP, false)]
    [InlineData("Dining", BuildingData.ID.DINING, true)]
    [InlineData("Bath", BuildingData.ID.BATH, false)]
    [InlineData("Labo", BuildingData.ID.LABORATORY, true)]
    public void AStackOfFloorsShowsItsEntranceRoomsAndRoofByTheHour(string kind, BuildingData.ID id, bool night)
    {
        // The hour is chosen through the gym course: BOXER gives the night pictures and FITNESS
        // the day ones.
        ManagerTime.GetInstance().GymCourse = night ? EnumData.GYM_COURSE.BOXER : EnumData.GYM_COURSE.FITNESS;
        Camera.GetInstance(Camera.FORM_ID.GAME).Init(0, 0);
        // A fixed seed keeps random choices the same from run to run.
        MyFormEditor.Random.random_ = new JRandom(7);
        BuildingFloors.BathDispSexSource = () => EnumData.SEX.WOMAN;
        // Only the gym has a ring as its third floor; the other kinds repeat their room there.
        string second = kind == "Gym" ? "form.BuildingFloorRingSub" : "form.BuildingFloorRoom" + kind + "Sub";
        string[] names = { "form.BuildingFloorEntrance" + kind + "Sub", "form.BuildingFloorRoom" + kind + "Sub", second, "form.BuildingFloorRoof" + kind + "Sub" };
        var floors = new BuildingFloorSub[names.Length];
        int offset = 0;
        for (int i = 0; i < names.Length; i++)
        {
            floors[i] = (BuildingFloorSub)BuildingFloors.Make(names[i]);
            floors[i].SetBuildingId(id);
            floors[i].SetImageId(id);
            // The height is added before use, so OffsetY is the floor's top edge. With heights 48,
            // 40, 40 and 57 the tops are 172, 132, 92 and 35.
            offset += floors[i].GetHeight();
            floors[i].OffsetY = GROUND - offset;
            // Inside shown, but the roof, seen from outside.
            floors[i].OutsideAlpha = i == names.Length - 1 ? 255 : 0;
        }
        // Both requests come before the twelve steps, which can then act on them.
        floors[1].RequestDoorOpen();
        (floors[0] as BuildingFloorEntranceSub)?.RequestLockerRoomOpen(EnumData.SEX.MAN);
        for (int f = 0; f < 12; f++)
        {
            foreach (BuildingFloorSub floor in floors) floor.Update();
        }

        PixelBuffer view = _frame(g =>
        {
            // The outer parts are drawn in a second pass, after the whole stack, so that no
            // neighbouring floor is painted over them.
            foreach (BuildingFloorSub floor in floors)
            {
                floor.SetPos(40, 0);
                floor.Draw(g);
                floor.DrawFront(g, floor.LeftX, floor.TopY);
            }
            foreach (BuildingFloorSub floor in floors) floor.DrawOuter(g);
        });
        _keep(view, "floors_" + kind.ToLowerInvariant() + (night ? "_night" : "_day"));

        // The entrance stands on the ground and the roof tops the stack.
        Assert.Equal(GROUND - 48, floors[0].TopY);
        Assert.Equal(GROUND - 48 - 40 - 40 - 57, floors[3].TopY);
        if (kind == "Gym")
        {
            // The ring floor's own picture, by the hour, 40 pixels above the room floor.
            string ring = night ? "buildinggym_ring_floor_night.pix" : "buildinggym_ring_floor.pix";
            // The ring's top is 92 and its left edge 40, so picture pixel (100, 30) is expected at
            // view pixel (140, 122).
            int top = floors[2].TopY;
            Assert.Equal(_pixel("building", ring, 100, 30), view[40 + 100, top + 30] & 0xFFFFFF);
            Assert.Equal(_pixel("building", ring, 40, 11), view[40 + 40, top + 11] & 0xFFFFFF);
        }
    }

    [DisplayFact]
    public void ThePriceEndsAtItsPlaceAndTheButtonAndBalloonShowTheirPictures()
    {
        Camera.GetInstance(Camera.FORM_ID.GAME).Init(0, 0);
        var price = new BuildCostSub(150000);
        var button = new CommandButtonExpansionSub("建築") { IsVisible = true };
        var balloon = new BalloonHisyoSub();
        balloon.SetEnemyNum(12);
        // At rest: the first frame of the rise.
        while (button.currentTimeLineFrameId_ != 0) button.Update();

        PixelBuffer view = _frame(g =>
        {
            price.SetPos(220, GROUND - 30);
            price.Draw(g);
            button.SetPos(120, GROUND - 40);
            button.Draw(g);
            balloon.SetPos(260, 120);
            balloon.Draw(g);
        });
        _keep(view, "town_widgets");

        uint sky = 0x8FB4E8;
        uint at(int x, int y) => view[x, y] & 0xFFFFFF;
        // "150,000p" in 8 × 10 digits one pixel apart, the comma taking no place: its last pixel column is 219.
        int right = -1;
        // Finds the rightmost column that is not sky in rows 190 to 199. Anything else drawn there
        // would count too, and if nothing is found right stays -1 and the range check fails.
        for (int x = 0; x < W; x++)
        {
            for (int y = GROUND - 30; y < GROUND - 20; y++)
            {
                if (at(x, y) != sky) right = Math.Max(right, x);
            }
        }
        // The last digit's picture may leave blank columns at its right, so up to seven are
        // allowed; column 220, the price's own x, must still be sky.
        Assert.InRange(right, 219 - 7, 219);
        Assert.Equal(sky, at(220, GROUND - 25));
        // The button's plate at its resting place, the arrow under it, the balloon's paper.
        Assert.Equal(_pixel("game", "command_button.pix", 33, 18), at(120 - 18 + 33, GROUND - 40 - 48 + 18));
        // The plate's corner is at (102, 132) and the arrow's 15 right and 36 down from it, at
        // (117, 168). The sample lies four pixels further in each way, at (121, 172).
        Assert.Equal(_pixel("game", "command_button.pix", 164, 20), at(120 - 18 + 15 + 4, GROUND - 40 - 48 + 36 + 4));
        // The balloon's picture starts 20 left of and 40 above its position, at (240, 80), so the
        // sample is at (276, 100).
        Assert.Equal(_pixel("game", "phone_fukidashi.pix", 36, 20), at(260 - 20 + 36, 120 - 40 + 20));
    }

    private static ResourceManager _load(byte[] archive)
    {
        var pack = new ResourceManager();
        pack.Load(archive, 0);
        return pack;
    }
}
