using System;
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
    private readonly TownHostFake host_ = new TownHostFake();
    private readonly MasterArchive tables_;

    public FloorWidgetTests()
    {
        RenderHost.Device = new RecordingGraphicsDevice(64, 64);
        tables_ = new MasterArchive();
        Resource.building = TownPacks.Load("building");
        MyFormEditor.Random.random_ = new JRandom(3);
    }

    public void Dispose()
    {
        tables_.Dispose();
        host_.Dispose();
    }

    private static T Make<T>(string name) where T : class, IBuildingFloor => Assert.IsAssignableFrom<T>(BuildingFloors.Make("form." + name));

    private static void Night(bool night) =>
        ManagerTime.GetInstance().GymCourse = night ? EnumData.GYM_COURSE.BOXER : EnumData.GYM_COURSE.FITNESS;

    [Theory]
    // class, kind, height, door, left door, entrance (+8), women's and men's lockers, front desk
    [InlineData("BuildingFloorEntranceBathSub", FLOOR_ID.ENTRANCE, 48, 207, 46, 128, 59, 184, 129)]
    [InlineData("BuildingFloorEntranceDiningSub", FLOOR_ID.ENTRANCE, 48, 188, 195, 189, 59, 184, 176)]
    [InlineData("BuildingFloorEntranceGymSub", FLOOR_ID.ENTRANCE, 48, 208, 205, 67, 175, 135, 64)]
    [InlineData("BuildingFloorEntranceLaboSub", FLOOR_ID.ENTRANCE, 48, 209, 205, 200, 59, 184, 176)]
    [InlineData("BuildingFloorEntranceShopSub", FLOOR_ID.ENTRANCE, 48, 209, 205, 131, 59, 184, 190)]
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
        Assert.Equal((door, doorLeft, entrance, frontDesk, 45), (floor.DoorX, floor.DoorLeftX, floor.EntranceX, floor.FrontDeskX, floor.ChairX));
        Assert.Equal((lockerMan, lockerWoman, lockerWoman), (floor.GetLockerX(EnumData.SEX.MAN), floor.GetLockerX(EnumData.SEX.WOMAN),
            floor.GetLockerX(EnumData.SEX.NONE)));
    }

    [Fact]
    public void AnUnknownFloorClassIsAnErrorNamingIt()
    {
        var e = Assert.Throws<ArgumentException>(() => BuildingFloors.Make("form.BuildingFloorRoomPoolSub"));
        Assert.Contains("form.BuildingFloorRoomPoolSub", e.Message);
        Assert.False(BuildingFloors.Knows("System.Object"));
    }

    [Theory]
    // A floor 240 wide at screen x 0: its leftmost 40 pixels take no touch; the right side starts at 120.
    [InlineData(39, false, false)]
    [InlineData(40, true, false)]
    [InlineData(119, true, false)]
    [InlineData(120, true, true)]
    [InlineData(239, true, true)]
    [InlineData(240, false, true)]
    public void AFloorTakesTouchesOutsideItsLeftFortyPixelsAndItsRightSideFromTheMiddle(int x, bool hit, bool right)
    {
        Camera camera = Camera.GetInstance(Camera.FORM_ID.GAME);
        camera.Init(0, 0);
        var floor = Make<IBuildingFloor>("BuildingFloorRoomGymSub");
        floor.OffsetY = 5;
        // The touch is in the town camera's terms: the floor at the camera's own offsets stands at screen x 0.
        floor.SetPos(camera.CamX, 100 + camera.CamY);
        Assert.Equal(105 + camera.CamY, floor.TopY);
        int top = 105;

        Assert.Equal((hit, right), (floor.IsHit(x + 0.9f, top + 0.5f), floor.IsHitRightSide(x, top)));
        Assert.False(floor.IsHit(x, top - 1));
        Assert.Equal(hit, floor.IsHit(x, top + 39));
        Assert.False(floor.IsHit(x, top + 40));
    }
}
