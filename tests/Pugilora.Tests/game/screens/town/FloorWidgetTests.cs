/*
 * Exercises the floor widgets that BuildingFloors.Make builds from their class names. The
 * constructor puts a fake town host, a recording graphics device, the master tables, the building
 * pack and a seeded random source in place; xUnit makes a new instance for each test case, so this
 * setup is repeated every time. Night sets the calendar's course, from which the floors and
 * TownRender tell day from night. Tests of drawing queue their work in a Graphics and must flush
 * it before the device's records mean anything. Tests of saving compare raw bytes, whose layout
 * depends on the kind of floor and, for the gym's entrance, on the building id given to it.
 */
using System;
using System.Linq;
using data;
using ext.util;
using form;
using java.util;
using Pugilora.Engine;
using Pugilora.Tests.game.data;
using Pugilora.Tests.game.town;
using velmo.quarn.graphics;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;
using BuildingFloors = global::game.BuildingFloors;
using Camera = global::game.Camera;
using FLOOR_ID = global::game.IBuildingFloor.FLOOR_ID;
using IBuildingFloor = global::game.IBuildingFloor;
using IMG = Res.RESBUILDING_IMG;
using ManagerTime = state.ManagerTime;

namespace Pugilora.Tests.game.screens.town;

/// <summary>
/// The floor widgets of the buildings, made by their class names as the buildings make them, with the
/// game's packs and tables: their markers, heights, touches, pictures by day and night, doors, clerks
/// and saves.
/// </summary>
public class FloorWidgetTests : IDisposable
{
    /// <summary>
    /// Made by its initialiser and so before the constructor's body: the host stands by the time
    /// the tables and the pack are loaded.
    /// </summary>
    private readonly TownHostFake host_ = new TownHostFake();
    private readonly MasterArchive tables_;

    public FloorWidgetTests()
    {
        // A static device shared by all drawing. This one keeps a record of each draw, which lets
        // the tests count draws and vertices without a screen.
        RenderHost.Device = new RecordingGraphicsDevice(64, 64);
        tables_ = new MasterArchive();
        Resource.building = TownPacks.Load("building");
        // A fixed seed makes whatever the floors draw from the game's random source the same on
        // each run.
        MyFormEditor.Random.random_ = new JRandom(3);
    }

    /// <summary>
    /// Undone in the reverse order of the setup, the host last.
    /// </summary>
    public void Dispose()
    {
        tables_.Dispose();
        host_.Dispose();
    }

    /// <summary>
    /// Adds the "form." prefix, so the tests can give the bare class name, and fails if the made
    /// floor is not a T. The registry's keys carry the prefix already and go to BuildingFloors.Make
    /// directly.
    /// </summary>
    private static T Make<T>(string name) where T : class, IBuildingFloor => Assert.IsAssignableFrom<T>(BuildingFloors.Make("form." + name));

    /// <summary>
    /// Night is no setting of its own: it follows from the gym's course, BOXER for night and
    /// FITNESS for day. The value lives in the shared calendar until it is set again.
    /// </summary>
    private static void Night(bool night) =>
        ManagerTime.GetInstance().GymCourse = night ? EnumData.GYM_COURSE.BOXER : EnumData.GYM_COURSE.FITNESS;

    [Fact]
    public void EveryPartOfAPaintSeesTheNightItStartedWithAndTheNextPaintSeesTheCalendarAfresh()
    {
        Night(false);
        global::game.TownRender.BeginPaint(64, 64);
        try
        {
            Assert.False(global::game.TownRender.IsNight());
            Night(true);
            // The calendar now says night, but BeginPaint fixed the answer at day, so one picture
            // cannot mix the two.
            Assert.False(global::game.TownRender.IsNight());
        }
        finally
        {
            // TownRender is static, so the paint is ended even when an assertion fails; left open,
            // it would hold its hour for the tests that follow.
            global::game.TownRender.EndPaint();
        }
        // Outside a paint nothing is held and the calendar is read directly.
        Assert.True(global::game.TownRender.IsNight());
        global::game.TownRender.BeginPaint(64, 64);
        try
        {
            Assert.True(global::game.TownRender.IsNight());
        }
        finally
        {
            global::game.TownRender.EndPaint();
        }
    }

    [Theory]
    // class, kind, height, door, left door, entrance (+8), women's and men's lockers, front desk
    [InlineData("BuildingFloorEntranceBathSub", FLOOR_ID.ENTRANCE, 48, 207, 46, 128, 59, 184, 129)]
    [InlineData("BuildingFloorEntranceDiningSub", FLOOR_ID.ENTRANCE, 48, 188, 195, 189, 59, 184, 176)]
    [InlineData("BuildingFloorEntranceGymSub", FLOOR_ID.ENTRANCE, 48, 208, 205, 67, 175, 135, 64)]
    [InlineData("BuildingFloorEntranceLaboSub", FLOOR_ID.ENTRANCE, 48, 209, 205, 200, 59, 184, 176)]
    [InlineData("BuildingFloorEntranceShopSub", FLOOR_ID.ENTRANCE, 48, 209, 205, 194, 59, 184, 190)]
    [InlineData("BuildingFloorRoomBathSub", FLOOR_ID.ROOM, 40, 48, 205, 111, 66, 184, 176)]
    [InlineData("BuildingFloorRoomDiningSub", FLOOR_ID.ROOM, 40, 188, 205, 111, 59, 184, 176)]
    [InlineData("BuildingFloorRoomGymSub", FLOOR_ID.ROOM, 40, 209, 205, 111, 59, 184, 176)]
    [InlineData("BuildingFloorRoomLaboSub", FLOOR_ID.ROOM, 40, 208, 205, 111, 59, 184, 176)]
    [InlineData("BuildingFloorRoomShopSub", FLOOR_ID.ROOM, 40, 208, 205, 111, 59, 184, 187)]
    [InlineData("BuildingFloorRoofBathSub", FLOOR_ID.ROOF, 57, 195, 205, 111, 59, 184, 176)]
    [InlineData("BuildingFloorRoofDiningSub", FLOOR_ID.ROOF, 57, 90, 205, 111, 59, 184, 176)]
    [InlineData("BuildingFloorRoofGymSub", FLOOR_ID.ROOF, 57, 194, 205, 111, 59, 184, 176)]
    [InlineData("BuildingFloorRoofLaboSub", FLOOR_ID.ROOF, 57, 195, 205, 111, 59, 184, 176)]
    [InlineData("BuildingFloorRoofShopSub", FLOOR_ID.ROOF, 57, 195, 205, 111, 59, 184, 176)]
    // The ring floor hides every marker but its door; the hidden ones still give their places.
    [InlineData("BuildingFloorRingSub", FLOOR_ID.RING, 40, 209, 205, 111, 59, 184, 176)]
    public void EachFloorClassGivesItsKindHeightAndMarkers(string name, FLOOR_ID kind, int height, int door, int doorLeft, int entrance,
        int lockerWoman, int lockerMan, int frontDesk)
    {
        IBuildingFloor floor = Make<IBuildingFloor>(name);

        Assert.Equal((kind, height), (floor.FloorId, floor.GetHeight()));
        // The chair stands at 45 in every row, so it has no column of its own.
        Assert.Equal((door, doorLeft, entrance, frontDesk, 45), (floor.DoorX, floor.DoorLeftX, floor.EntranceX, floor.FrontDeskX, floor.ChairX));
        // Only MAN leads to the men's lockers; NONE shares the women's place.
        Assert.Equal((lockerMan, lockerWoman, lockerWoman), (floor.GetLockerX(EnumData.SEX.MAN), floor.GetLockerX(EnumData.SEX.WOMAN),
            floor.GetLockerX(EnumData.SEX.NONE)));
    }

    [Fact]
    public void AnUnknownFloorClassIsAnErrorNamingIt()
    {
        var e = Assert.Throws<ArgumentException>(() => BuildingFloors.Make("form.BuildingFloorRoomPoolSub"));
        Assert.Contains("form.BuildingFloorRoomPoolSub", e.Message);
        // A type that exists in the runtime is still unknown here, since only floor classes count.
        Assert.False(BuildingFloors.Knows("System.Object"));
    }

    [Theory]
    // A floor 240 wide at town x 0: its leftmost 40 pixels take no touch; the right side starts at 120.
    [InlineData(39, false, false)]
    [InlineData(40, true, false)]
    [InlineData(119, true, false)]
    [InlineData(120, true, true)]
    [InlineData(239, true, true)]
    [InlineData(240, false, true)]
    public void AFloorTakesTouchesOutsideItsLeftFortyPixelsAndItsRightSideFromTheMiddle(int x, bool hit, bool right)
    {
        var floor = Make<IBuildingFloor>("BuildingFloorRoomGymSub");
        // The offset is added to the place given below: 100 + 5 puts the floor's top at 105.
        floor.OffsetY = 5;
        // The touch and the floor's place are both town points, wherever the camera stands.
        floor.SetPos(0, 100);
        Assert.Equal(105, floor.TopY);
        int top = 105;

        // The added fractions must not count: 39.9 still misses and 239.9 still hits.
        // IsHitRightSide only asks whether x is at 120 or beyond, so at 240 it says true where
        // IsHit says false; it is no test of a touch by itself.
        Assert.Equal((hit, right), (floor.IsHit(x + 0.9f, top + 0.5f), floor.IsHitRightSide(x, top)));
        Assert.False(floor.IsHit(x, top - 1));
        // The floor is 40 high, so with its top at 105 the rows 105 to 144 take a touch and 145
        // does not.
        Assert.Equal(hit, floor.IsHit(x, top + 39));
        Assert.False(floor.IsHit(x, top + 40));
    }

    /// <summary>
    /// Taken from the registry, so a newly registered floor class is put through the save test
    /// without a change here.
    /// </summary>
    public static TheoryData<string> AllFloors() => new(BuildingFloorRegistry.MAKERS.Keys);

    [Theory]
    [MemberData(nameof(AllFloors))]
    public void EveryFloorRoundTripsItsSaveByteForByte(string className)
    {
        Night(true);
        IBuildingFloor floor = BuildingFloors.Make(className);
        floor.SetBuildingId(BuildingData.ID.GYM);
        floor.SetImageId(BuildingData.ID.GYM);
        // A value unlike an ordinary opacity, easy to find again in the bytes: 77 is 4D in
        // hexadecimal.
        floor.OutsideAlpha = 77;
        // The doors are asked to open and given a few updates, so that a floor which saves doors
        // does so after they have been used.
        floor.RequestDoorOpen();
        (floor as global::game.IBuildingFloorEntrance)?.RequestLockerRoomOpen(EnumData.SEX.WOMAN);
        for (int i = 0; i < 5; i++) floor.Update();
        byte[] saved = Save(floor.SaveOrLoad);

        IBuildingFloor loaded = BuildingFloors.Make(className);
        // The building id is not restored by the save and has to be set before loading: with GYM
        // the gym's entrance has locker-room doors, and it reads them ahead of the two ints.
        loaded.SetBuildingId(BuildingData.ID.GYM);
        Load(saved, loaded.SaveOrLoad);

        Assert.Equal(saved, Save(loaded.SaveOrLoad));
        Assert.Equal((77, floor.ImageIdBuilding), (loaded.OutsideAlpha, loaded.ImageIdBuilding));
        // The two ints of every floor end its save; the top floor's secretary follows them.
        int end = floor is BuildingFloorTopSub ? 8 : saved.Length;
        // Counted back from the end because an entrance may write its doors first. The opacity
        // comes before the picture, each as a big-endian int, so the last eight bytes hold 77 and
        // then the picture id.
        Assert.Equal(Hex("00 00 00 4D"), saved[(end - 8)..(end - 4)]);
        Assert.Equal(floor.ImageIdBuilding, (saved[end - 4] << 24) | (saved[end - 3] << 16) | (saved[end - 2] << 8) | saved[end - 1]);
    }

    [Fact]
    public void AFloorSavesItsWallOpacityThenItsPicture()
    {
        var floor = Make<IBuildingFloor>("BuildingFloorRoofShopSub");
        floor.OutsideAlpha = 128;
        Night(false);
        floor.SetImageId(BuildingData.ID.SHOP);

        // The opacity 128 gives 00 00 00 80. The picture is the daytime one, as Night(false) was
        // in force when SetImageId chose it.
        Assert.Equal(Hex("00 00 00 80") .Concat(_int(BuildingData.Get(BuildingData.ID.SHOP).picIdBuilding)), Save(floor.SaveOrLoad));
    }

    /// <summary>
    /// Writes an int with its highest byte first, as the save does: 300 becomes 00 00 01 2C.
    /// </summary>
    private static byte[] _int(int v) => new[] { (byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFloorShowsItsBuildingsPictureOfTheHourAndTheRingFloorItsOwnEvenUnasked(bool night)
    {
        Night(night);
        BuildingData bath = BuildingData.Get(BuildingData.ID.BATH);
        var room = Make<IBuildingFloor>("BuildingFloorRoomBathSub");
        var ring = Make<IBuildingFloor>("BuildingFloorRingSub");
        room.SetImageId(BuildingData.ID.BATH);
        ring.SetImageId(BuildingData.ID.BATH);
        Assert.Equal(night ? bath.picIdBuildingNight : bath.picIdBuilding, room.ImageIdBuilding);
        // The ring floor was given the bath as well, yet it shows its own picture, so SetImageId's
        // building does not matter to it.
        Assert.Equal((int)(night ? IMG.BUILDINGGYM_RING_FLOOR_NIGHT : IMG.BUILDINGGYM_RING_FLOOR), ring.ImageIdBuilding);

        // The hour turns: the ring floor follows at its next update, the other floors when the building asks.
        Night(!night);
        room.Update();
        ring.Update();
        // An update alone leaves the room with the picture of the earlier hour; it changes only
        // with another SetImageId.
        Assert.Equal(night ? bath.picIdBuildingNight : bath.picIdBuilding, room.ImageIdBuilding);
        Assert.Equal((int)(night ? IMG.BUILDINGGYM_RING_FLOOR : IMG.BUILDINGGYM_RING_FLOOR_NIGHT), ring.ImageIdBuilding);
    }

    [Fact]
    public void OnlyTheMainGymsEntranceHasAClerkAndLockerRoomDoorsThatOpenAndAreSaved()
    {
        // The same class twice, differing only in the building id. That id decides whether the
        // clerk and the locker-room doors are there.
        var other = Make<BuildingFloorEntranceGymSub>("BuildingFloorEntranceGymSub");
        other.SetBuildingId(BuildingData.ID.GYM2);
        var main = Make<BuildingFloorEntranceGymSub>("BuildingFloorEntranceGymSub");
        main.SetBuildingId(BuildingData.ID.GYM);
        foreach (BuildingFloorEntranceGymSub floor in new[] { other, main })
        {
            floor.RequestLockerRoomOpen(EnumData.SEX.MAN);
            // Ten updates are enough for a door to open fully; the closing below is given as many.
            for (int i = 0; i < 10; i++) floor.Update();
        }

        Assert.Null(other.Clerk);
        Assert.Equal(global::game.Door.STATE.CLOSE, other.LockerRoomDoor(EnumData.SEX.MAN).State);
        // Two ints of four bytes each and no doors. A save made under one building id therefore
        // cannot be read under the other.
        Assert.Equal(8, Save(other.SaveOrLoad).Length);
        Assert.NotNull(main.Clerk);
        // Beside the desk, which stands right of the street door at the gym's left end.
        Assert.Equal(45, main.Clerk!.PlusX);
        Assert.Equal(global::game.Door.STATE.OPEN, main.LockerRoomDoor(EnumData.SEX.MAN).State);
        Assert.Equal(global::game.Door.STATE.CLOSE, main.LockerRoomDoor(EnumData.SEX.WOMAN).State);
        // The men's door, then the women's, then the two ints.
        byte[] men = Save(main.LockerRoomDoor(EnumData.SEX.MAN).SaveOrLoad), women = Save(main.LockerRoomDoor(EnumData.SEX.WOMAN).SaveOrLoad);
        // The other gym's save serves as the expected tail: it is just the two ints, and neither
        // floor was given an opacity or a picture, so theirs agree.
        Assert.Equal(men.Concat(women).Concat(Save(((BuildingFloorSub)other).SaveOrLoad)), Save(main.SaveOrLoad));

        main.RequestLockerRoomClose(EnumData.SEX.MAN);
        for (int i = 0; i < 10; i++) main.Update();
        Assert.Equal(global::game.Door.STATE.CLOSE, main.LockerRoomDoor(EnumData.SEX.MAN).State);
    }

    [Theory]
    [InlineData("BuildingFloorEntranceBathSub", true, 112)]
    [InlineData("BuildingFloorEntranceDiningSub", false, 0)]
    [InlineData("BuildingFloorEntranceShopSub", false, 0)]
    // The laboratory's clerk comes with its first update, to the front desk.
    [InlineData("BuildingFloorEntranceLaboSub", false, 0)]
    public void MoneyHandedOverMakesTheClerkBowOnlyWhereThereIsOne(string name, bool clerk, int plusX)
    {
        var floor = Make<BuildingFloorEntranceSub>(name);
        floor.SetPos(10, 20);
        // Handing over money and starting a talk are both allowed on a floor without a clerk; they
        // simply have no effect there.
        floor.HandOverMoney(1500, state.PlayLedger.KIND.TOWN_SALES);
        floor.StartTalkClerk(global::game.ShopClerk.TALK_ID.WELCOME);

        Assert.Equal(clerk, floor.Clerk != null);
        // The icon for the money appears only together with a clerk, so the count is 0 for the
        // other floors.
        Assert.Equal(clerk ? 1 : 0, global::game.ManagerGettingIcons.GetInstance().Icons.Count);
        if (clerk)
        {
            // The talk was started after the payment, and the clerk is still bowing: the talk does
            // not end the bow.
            Assert.Equal((plusX, global::game.ShopClerk.STATE.BOW), (floor.Clerk!.PlusX, floor.Clerk.State));
        }
        if (floor is BuildingFloorEntranceLaboSub labo)
        {
            // Until this update the laboratory counts as a floor without a clerk, so the money
            // above gave no icon. The clerk then stands at 176, the same as this floor's front
            // desk in the marker table.
            labo.Update();
            Assert.Equal(176, labo.Clerk!.PlusX);
        }
    }

    [Fact]
    public void RoomDoorsOpenOnRequestWhileTheBathRoomAndTheRoofsHaveNone()
    {
        var gym = Make<BuildingFloorRoomSub>("BuildingFloorRoomGymSub");
        var bath = Make<BuildingFloorRoomSub>("BuildingFloorRoomBathSub");
        var ring = Make<BuildingFloorRingSub>("BuildingFloorRingSub");
        var roof = Make<IBuildingFloor>("BuildingFloorRoofGymSub");
        // The request goes through the common interface, so a floor without a door has to accept
        // it too.
        foreach (IBuildingFloor f in new IBuildingFloor[] { gym, bath, ring, roof })
        {
            f.RequestDoorOpen();
            for (int i = 0; i < 10; i++) f.Update();
        }

        Assert.Equal(global::game.Door.STATE.OPEN, gym.FloorDoor!.State);
        Assert.Equal(global::game.Door.STATE.OPEN, ring.FloorDoor.State);
        Assert.Null(bath.FloorDoor);
        // The roof still gives a place for its door, 194 as in the marker table, although the
        // request opens nothing.
        Assert.Equal(194, roof.DoorX);
    }

    [Theory]
    // Fully faded: nothing; full strength: drawn in the mode in force, which stays; between: blended, then the default.
    [InlineData(0, false, Graphics.OP_ADD, 200, 10)]
    [InlineData(255, true, Graphics.OP_ADD, 200, 10)]
    [InlineData(1, true, Graphics.OP_REPL, 255, 0)]
    [InlineData(254, true, Graphics.OP_REPL, 255, 0)]
    public void TheOuterWallFollowsItsOpacityAndLeavesTheRenderModeAsTheOpacitySays(int alpha, bool drawn, int op, int src, int dst)
    {
        // The edges 1 and 254 are the first and last values that blend. Only 0 and 255 are
        // special: 0 skips the drawing and 255 draws without touching the mode.
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        var g = new Graphics();
        g.ResetRender();
        var floor = Make<BuildingFloorSub>("BuildingFloorRoomDiningSub");
        floor.SetImageId(BuildingData.ID.DINING);
        floor.OutsideAlpha = alpha;
        floor.SetPos(0, 10);
        // A mode unlike the default OP_REPL, 255, 0, so the test can tell a mode that was left
        // alone from one that was reset.
        g.SetRenderMode(Graphics.OP_ADD, 200, 10);
        device.ClearRecords();

        floor.DrawOuter(g);
        // Read before the flush, so it is the mode that DrawOuter itself left behind.
        var mode = (g.GetRenderModeOperator(), g.GetRenderModeSrcRatio(), g.GetRenderModeDstRatio());
        // Draws are only queued until here; without the flush the device would have recorded none.
        g.FlushGLRender(false);

        Assert.Equal(drawn, device.Draws.Count > 0);
        Assert.Equal((op, src, dst), mode);
    }

    [Fact]
    public void FloorsAllocateNothingOnceWarmInUpdateAndDrawing()
    {
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        var g = new Graphics();
        g.ResetRender();
        // Makes the bath's floor draw its women's row too, so that this extra drawing is measured
        // with the rest.
        BuildingFloors.BathDispSexSource = () => EnumData.SEX.WOMAN;
        // The floors are made once and kept in an array, because walking an array allocates
        // nothing that would be counted against them.
        var floors = new BuildingFloorSub[BuildingFloorRegistry.MAKERS.Count];
        int n = 0;
        foreach (string name in BuildingFloorRegistry.MAKERS.Keys)
        {
            floors[n] = (BuildingFloorSub)BuildingFloors.Make(name);
            floors[n].SetBuildingId(BuildingData.ID.GYM);
            floors[n].SetImageId(BuildingData.ID.GYM);
            floors[n].OutsideAlpha = 100;
            n++;
        }
        int frame = 0;
        void update()
        {
            frame++;
            foreach (BuildingFloorSub f in floors)
            {
                // The doors open on frames 20, 40, 60 and close on 30, 50, 70, so their movement
                // both ways is measured. The 200 warm-up calls go through ten such rounds.
                if (frame % 20 == 0) f.RequestDoorOpen();
                if (frame % 20 == 10) f.RequestDoorClose();
                f.Update();
                f.SetPos(0, 40);
                f.Draw(g);
                f.DrawFront(g, f.LeftX, f.TopY);
                f.DrawOuter(g);
                f.DrawInfo(g);
                f.IsHit(100, 50);
            }
            g.FlushGLRender(false);
            // Drops the frame's records, since a growing list in the recorder would show up as
            // memory used by the floors.
            device.ClearRecords();
        }
        for (int i = 0; i < 200; i++) update();
        Assert.Equal(0, SteadyState.BytesPerWindow(update, 40));
    }

    [Theory]
    [InlineData(EnumData.SEX.WOMAN, true)]
    [InlineData(EnumData.SEX.MAN, false)]
    [InlineData(EnumData.SEX.NONE, false)]
    public void TheBathsFloorShowsTheWomensRowExactlyWhileTheBathShowsWomen(EnumData.SEX shown, bool women)
    {
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        var g = new Graphics();
        g.ResetRender();
        var floor = Make<BuildingFloorSub>("BuildingFloorRoomBathSub");
        floor.SetImageId(BuildingData.ID.BATH);
        floor.SetPos(0, 10);
        // Draws the floor by itself and returns how many vertices reached the device. The records
        // are cleared first, so each call stands for one drawing and two calls can be compared.
        int vertices()
        {
            device.ClearRecords();
            floor.Draw(g);
            g.FlushGLRender(false);
            return device.Draws.Sum(d => d.VertexCount);
        }
        // With no source at all the floor draws only its plain picture, which is the measure for
        // the cases below.
        BuildingFloors.BathDispSexSource = null;
        int plain = vertices();

        BuildingFloors.BathDispSexSource = () => shown;

        // The source is set after the floor was made and still takes effect, so it is asked while
        // drawing.
        Assert.Equal(women, vertices() > plain);
        // Together with the line above this pins the other cases down: for MAN and NONE the count
        // is not above the plain one and not below it either, so it is equal.
        Assert.True(vertices() >= plain);
    }
}
