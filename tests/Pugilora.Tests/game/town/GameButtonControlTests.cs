using System;
using System.Collections.Generic;
using System.Linq;
using data;
using Xunit;
using Building = global::game.Building;
using Camera = global::game.Camera;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;
using GameButtonControl = global::game.GameButtonControl;
using ITownKeys = global::game.ITownKeys;
using LEVEL = ext.util.EnumData.BUILDING_LEVEL;
using ROOM = ext.util.EnumData.ROOM;
using SIDE = ext.util.EnumData.TOWN_SIDE;
using STATE = global::game.GameButtonControl.STATE_ID;
using TOWN_SCREEN = global::game.TOWN_SCREEN;

namespace Pugilora.Tests.game.town;

/// <summary>
/// The town by keys: the glide to the neighbouring lot, the hand over a building's floors and the
/// extension place, what select opens, and a touch that takes over.
/// </summary>
public class GameButtonControlTests : IDisposable
{
    private readonly BuildingTown town_ = new BuildingTown();
    private readonly Keys keys_ = new Keys();
    private readonly GameButtonControl control_ = new GameButtonControl();

    public GameButtonControlTests()
    {
        ITownKeys.Current = keys_;
        _camera.UpdateMaxLR();
    }

    public void Dispose() => town_.Dispose();

    private static Camera _camera => Camera.GetInstance(Camera.FORM_ID.GAME);

    /// <summary>Keys held for the next update only; a pulse is answered once, as the canvas answers it.</summary>
    private sealed class Keys : ITownKeys
    {
        public readonly HashSet<int> Down = new HashSet<int>();
        private readonly HashSet<int> pulses_ = new HashSet<int>();

        public void Press(int key)
        {
            Down.Add(key);
            pulses_.Add(key);
        }

        public void Release()
        {
            Down.Clear();
            pulses_.Clear();
        }

        public bool CheckKeyRepeat(int key) => Down.Contains(key);

        public bool CheckKeyPulse(int key) => pulses_.Remove(key);

        public (float X, float Y)? Stick;

        public bool TryGetStick(out float x, out float y)
        {
            (x, y) = Stick ?? (0, 0);
            return Stick != null;
        }
    }

    /// <summary>Sidewalk tools in the town: the chooser picks the tools it is given, one an update, then ends.</summary>
    private sealed class Tools : global::game.ITownSidewalkTools
    {
        public bool Exist = true;
        public readonly List<object> Opened = new List<object>();
        public Chooser? Last;

        public bool IsExistSidewalkTool() => Exist;

        public global::game.ISidewalkToolChooser StartChooser() => Last = new Chooser("lamp", null);

        public void OpenDetail(object tool) => Opened.Add(tool);

        public sealed class Chooser : global::game.ISidewalkToolChooser
        {
            private readonly Queue<object?> picks_;
            public int Updates;

            public Chooser(params object?[] picks) => picks_ = new Queue<object?>(picks);

            public object? Update()
            {
                Updates++;
                return picks_.Count > 0 ? picks_.Dequeue() : null;
            }

            public bool IsEnd => picks_.Count == 0;
        }
    }

    private void _press(int key)
    {
        keys_.Press(key);
        control_.Update();
        keys_.Release();
    }

    private void _updates(int n)
    {
        for (int i = 0; i < n; i++) control_.Update();
    }

    // The camera x that centres a lot's middle in the 240-wide view.
    private static int _centred(Building b) => 120 - b.PlusX - 120;

    [Theory]
    [InlineData(ITownKeys.KEY_RIGHT, SIDE.RIGHT, BuildingData.ID.BATH)]
    [InlineData(ITownKeys.KEY_LEFT, SIDE.LEFT, BuildingData.ID.SHOP)]
    public void LeftAndRightGlideToTheNeighbouringLotInEightUpdates(int key, SIDE side, BuildingData.ID neighbour)
    {
        town_.Manager.AddBuildingNum(side);
        _camera.UpdateMaxLR();
        _press(key);
        Assert.Equal((STATE.AUTO_MOVE, neighbour), (control_.StateId, control_.TargetBuilding?.BuildingId));
        // The press itself only chose the target; the glide's eight updates follow it.
        _updates(7);
        Assert.Equal(STATE.AUTO_MOVE, control_.StateId);
        Assert.NotEqual(_centred(town_[neighbour]), _camera.CamX);
        control_.Update();
        Assert.Equal(STATE.STAY, control_.StateId);
        // The lot's middle in the middle of the view; the ground line would come 32 pixels above the view's
        // middle, but in this view that leaves the scenery's floor, and the view stops on it.
        int floor = _camera.GetGameHeight() - Camera.LowestInView();
        Assert.True(floor > 160 - (320 - 64) - 32);
        Assert.Equal((_centred(town_[neighbour]), floor), (_camera.CamX, _camera.CamY));
        // Back at rest, the arrows tell what lies beside: the gym, where the glide came from.
        control_.Update();
        Assert.Equal(side == SIDE.LEFT, control_.IsShowRightArrow);
        Assert.Equal(side == SIDE.RIGHT, control_.IsShowLeftArrow);
    }

    [Fact]
    public void ANeighbourOnAClosedLotIsNoTargetAndTheViewMovesAlongTheStreetInstead()
    {
        int x = _camera.CamX;
        _press(ITownKeys.KEY_LEFT);
        Assert.Equal((STATE.STAY, (Building?)null, x + GameButtonControl.STREET_STEP), (control_.StateId, control_.TargetBuilding, _camera.CamX));
        // The gym the view stood on lies right of it now: right glides back to it, and on past it the street moves.
        _press(ITownKeys.KEY_RIGHT);
        _updates(10);
        Assert.Equal((STATE.STAY, BuildingData.ID.GYM, x), (control_.StateId, control_.TargetBuilding?.BuildingId, _camera.CamX));
        _press(ITownKeys.KEY_RIGHT);
        Assert.Equal(x - GameButtonControl.STREET_STEP, _camera.CamX);
    }

    private Building _gymOfThreeFloorsWithTheExtensionOffered()
    {
        Building gym = town_.Build(BuildingData.ID.GYM);
        gym.FloorNum = FLOOR_ID.F4;
        // Lv6 allows a third room floor.
        gym.Level = LEVEL.Lv6;
        town_.Manager.UpdateOutsideAlpha(BuildingData.ID.GYM);
        Assert.True(town_.Manager.IsExistExtensionButton());
        // The button takes its place where it is drawn.
        town_.Manager.Draw(new velmo.quarn.graphics.Graphics(), 0, 0);
        return gym;
    }

    private void _enter(int key)
    {
        _press(key);
        Assert.Equal(STATE.MOVE_TO_ROOM, control_.StateId);
        _updates(GameButtonControl.MOVE_FRAMES);
        Assert.Equal(STATE.SELECT_ROOM, control_.StateId);
        control_.Update();
    }

    [Fact]
    public void UpShowsTheHandOverTheFloorsUpToTheExtensionPlace()
    {
        Building gym = _gymOfThreeFloorsWithTheExtensionOffered();
        _enter(ITownKeys.KEY_UP);
        // Behind its entrance floor the hand starts on the first room floor, over the middle room.
        Assert.Equal((1, ROOM.CENTER, true), (control_.TargetFloorId, control_.TargetRoomId, control_.IsVisibleHand));
        Assert.True(control_.TryGetHandPos(0, 0, out int hx, out int hy));
        Assert.Equal((gym.PlusX + 46 + 40, gym.GetFloorY(1, false) - 16), (hx, hy));
        var seen = new List<int> { control_.TargetFloorId };
        for (int i = 0; i < 2; i++)
        {
            _press(ITownKeys.KEY_UP);
            Assert.Equal(STATE.MOVE_TO_ROOM, control_.StateId);
            // Each floor up lowers the town by 40 pixels on screen.
            _updates(GameButtonControl.MOVE_FRAMES);
            Assert.Equal(control_.TargetFloorId * 40 + 160 - 256 + 28, _camera.CamY);
            control_.Update();
            seen.Add(control_.TargetFloorId);
        }
        Assert.Equal(new[] { 1, 2, 3 }, seen);
        // Floor 3 is the place above the top floor: the hand points at the extension button, the tip of
        // its finger (17 and 3 pixels into the picture) on the left edge of the button's square, halfway down.
        var button = (FakeButton)town_.Manager.CommandButtonExpansion;
        Assert.True(control_.TryGetHandPos(0, 0, out hx, out hy));
        Assert.Equal((button.X, button.Y + 20), (hx + 17, hy + 3));
        // Select acts on the hand where the view shows it: the button rests in the view.
        button.SetPos(100, 100);
        Assert.True(control_.IsHandInView());
        _press(ITownKeys.KEY_SELECT);
        Assert.Equal(TOWN_SCREEN.BUILDING_EXTENSION, town_.Play.Screens.Single().Kind);
        // Up from the extension place leaves the building: the hand goes, the view glides back to the lot.
        _press(ITownKeys.KEY_UP);
        Assert.Equal((STATE.AUTO_MOVE, false), (control_.StateId, control_.IsVisibleHand));
        _updates(GameButtonControl.MOVE_FRAMES);
        Assert.Equal(STATE.STAY, control_.StateId);
    }

    [Fact]
    public void WithoutTheExtensionButtonTheTopFloorIsTheLastPlaceAndDownFromTheFirstRoomFloorLeaves()
    {
        Building gym = town_.Build(BuildingData.ID.GYM);
        gym.FloorNum = FLOOR_ID.F4;
        town_.Manager.UpdateOutsideAlpha(BuildingData.ID.GYM);
        Assert.False(town_.Manager.IsExistExtensionButton());
        _enter(ITownKeys.KEY_UP);
        _press(ITownKeys.KEY_UP);
        _updates(GameButtonControl.MOVE_FRAMES + 1);
        Assert.Equal((STATE.SELECT_ROOM, 2), (control_.StateId, control_.TargetFloorId));
        _press(ITownKeys.KEY_UP);
        Assert.Equal(STATE.AUTO_MOVE, control_.StateId);

        _updates(GameButtonControl.MOVE_FRAMES);
        _enter(ITownKeys.KEY_UP);
        _press(ITownKeys.KEY_DOWN);
        Assert.Equal((STATE.AUTO_MOVE, false), (control_.StateId, control_.IsVisibleHand));
    }

    // At rest no focus shows: select acts on nothing there, and in the building only on the hand a frame
    // has shown in the view (a select pressed during the glide in, or with the view taken elsewhere, opened
    // a room nobody had seen pointed at, and its screens went on to buy by further presses).
    [Fact]
    public void SelectActsOnlyOnAHandAlreadyShownInTheView()
    {
        _gymOfThreeFloorsWithTheExtensionOffered();
        for (int i = 0; i < 3; i++)
        {
            _press(ITownKeys.KEY_SELECT);
        }
        Assert.Equal((STATE.STAY, false), (control_.StateId, control_.IsVisibleHand));
        Assert.Empty(town_.Play.Screens);

        _press(ITownKeys.KEY_UP);
        _updates(GameButtonControl.MOVE_FRAMES);
        // The update the hand comes up on: nobody has seen it yet.
        _press(ITownKeys.KEY_SELECT);
        Assert.Equal((STATE.SELECT_ROOM, true), (control_.StateId, control_.IsVisibleHand));
        Assert.Empty(town_.Play.Screens);

        // Something else takes the view away: select brings it back to the hand, and acts only after.
        int camY = _camera.CamY;
        _camera.SetY(camY - 400);
        Assert.False(control_.IsHandInView());
        _press(ITownKeys.KEY_SELECT);
        Assert.Equal(STATE.MOVE_TO_ROOM, control_.StateId);
        Assert.Empty(town_.Play.Screens);
        _updates(GameButtonControl.MOVE_FRAMES + 1);
        Assert.Equal((STATE.SELECT_ROOM, camY), (control_.StateId, _camera.CamY));
        _press(ITownKeys.KEY_SELECT);
        Assert.Equal(TOWN_SCREEN.TOOL_LIST, town_.Play.Screens.Single().Kind);
    }

    [Fact]
    public void LeftAndRightStepAmongTheRoomsRoundAndSelectOpensTheRoom()
    {
        _gymOfThreeFloorsWithTheExtensionOffered();
        _enter(ITownKeys.KEY_UP);
        var rooms = new List<ROOM>();
        foreach (int key in new[] { ITownKeys.KEY_LEFT, ITownKeys.KEY_LEFT, ITownKeys.KEY_RIGHT, ITownKeys.KEY_RIGHT, ITownKeys.KEY_RIGHT })
        {
            _press(key);
            rooms.Add(control_.TargetRoomId);
        }
        Assert.Equal(new[] { ROOM.LEFT, ROOM.RIGHT, ROOM.LEFT, ROOM.CENTER, ROOM.RIGHT }, rooms);
        _press(ITownKeys.KEY_SELECT);
        FakeScreen screen = town_.Play.Screens.Single();
        Assert.Equal((TOWN_SCREEN.TOOL_LIST, FLOOR_ID.F2, ROOM.RIGHT), (screen.Kind, screen.FloorNum, screen.RoomId));
        // Back leaves the building.
        _press(ITownKeys.KEY_BACK);
        Assert.Equal(STATE.AUTO_MOVE, control_.StateId);
    }

    // However the keys leave the building, the view glides back to where it stood before they went in.
    [Theory]
    [InlineData(ITownKeys.KEY_BACK)]
    [InlineData(ITownKeys.KEY_DOWN)]
    public void LeavingTheBuildingGlidesTheViewBackToWhereItStood(int key)
    {
        _gymOfThreeFloorsWithTheExtensionOffered();
        _camera.SetX(-7);
        _camera.SetY(Camera.BASE_Y);
        _enter(ITownKeys.KEY_UP);
        _press(ITownKeys.KEY_UP);
        _updates(GameButtonControl.MOVE_FRAMES + 1);
        Assert.NotEqual(Camera.BASE_Y, _camera.CamY);
        if (key == ITownKeys.KEY_DOWN)
        {
            _press(key);
            _updates(GameButtonControl.MOVE_FRAMES + 1);
        }
        _press(key);
        Assert.Equal((STATE.AUTO_MOVE, false), (control_.StateId, control_.IsVisibleHand));
        _updates(GameButtonControl.MOVE_FRAMES);
        Assert.Equal((STATE.STAY, -7, Camera.BASE_Y), (control_.StateId, _camera.CamX, _camera.CamY));
    }

    [Fact]
    public void ThePoolHasOneRoomThatLeftAndRightDoNotMove()
    {
        for (int i = 0; i < 3; i++) town_.Manager.AddBuildingNum(SIDE.LEFT);
        _camera.UpdateMaxLR();
        Building pool = town_.Build(BuildingData.ID.POOL);
        _camera.SetX(_centred(pool));
        _enter(ITownKeys.KEY_UP);
        Assert.Equal(ROOM.LEFT, control_.TargetRoomId);
        _press(ITownKeys.KEY_LEFT);
        _press(ITownKeys.KEY_RIGHT);
        Assert.Equal((STATE.SELECT_ROOM, ROOM.LEFT), (control_.StateId, control_.TargetRoomId));
    }

    // The bath's empty lot opened beside the gym, in the middle of the view.
    private Building _emptyLotInView()
    {
        town_.Manager.AddBuildingNum(SIDE.RIGHT);
        _camera.UpdateMaxLR();
        Building bath = town_[BuildingData.ID.BATH];
        _camera.SetX(_centred(bath));
        town_.Manager.Update();
        return bath;
    }

    [Fact]
    public void OnAnEmptyLotTheHandPointsAtTheBuildButtonAndSelectOpensTheConstructionScreenUnlessWorkRuns()
    {
        Building bath = _emptyLotInView();
        var button = (FakeButton)bath.GetBuildButton()!;
        Assert.True(button.IsVisible);
        _enter(ITownKeys.KEY_UP);
        Assert.Equal(0, control_.TargetFloorId);
        // The button rests at a town point; the hand is drawn at the camera's offset from it.
        Assert.True(control_.TryGetHandPos(_camera.CamX, 0, out int hx, out int hy));
        Assert.Equal((button.X + _camera.CamX, button.Y + 20), (hx + 17, hy + 3));
        _press(ITownKeys.KEY_SELECT);
        Assert.Equal((TOWN_SCREEN.BUILD, bath), (town_.Play.Screens.Single().Kind, town_.Play.Screens.Single().Building));
        // An empty lot has no floors: up leaves at once.
        _press(ITownKeys.KEY_UP);
        Assert.Equal(STATE.AUTO_MOVE, control_.StateId);
        _updates(GameButtonControl.MOVE_FRAMES);

        bath.StartBuild();
        _press(ITownKeys.KEY_SELECT);
        Assert.Equal(STATE.STAY, control_.StateId);
        Assert.Single(town_.Play.Screens);
    }

    // A keyboard player could not grow the town: its 拡張 button took only touches, and up over the lot
    // beyond the fence showed the hand over a lot the town does not hold, where select did nothing.
    [Fact]
    public void UpByTheFenceOpensTheTownsExtensionAndOverTheLotBeyondItPointsAtNothing()
    {
        var edge = global::game.ManagerBoundary.GetInstance()[SIDE.RIGHT];
        edge.IsLockedExtension = false;
        edge.Update();
        edge.Place();
        var button = (FakeButton)edge.Button;
        // The lot beyond the fence in the middle of the view, the button out of it: nothing to point at.
        Building beyond = town_[BuildingData.ID.BATH];
        _camera.SetX(_centred(beyond) - 240);
        Assert.False(edge.IsButtonInView(_camera));
        _press(ITownKeys.KEY_UP);
        Assert.Equal((STATE.STAY, false, (Building?)null), (control_.StateId, control_.IsVisibleHand, control_.TargetBuilding));
        Assert.Empty(town_.Play.Screens);
        // By the fence, the button in the view: up opens the extension, with the next lot's price.
        _camera.SetX(120 - button.X - 20);
        Assert.True(edge.IsButtonInView(_camera));
        _press(ITownKeys.KEY_UP);
        FakeScreen screen = town_.Play.Screens.Single();
        Assert.Equal((TOWN_SCREEN.TOWN_EXTENSION, BuildingData.ID.BATH, edge.NextLotPrice), (screen.Kind, screen.Building!.BuildingId, screen.Value));
        Assert.Equal(STATE.STAY, control_.StateId);
    }

    // The construction screen the hand opened starts the work: the hand goes and the view does not stay
    // at the lot's floor height, which left much of the bank's grass in a tall window.
    [Fact]
    public void AConstructionStartedFromTheHandGlidesTheViewBackToWhereItStood()
    {
        _camera.SetY(Camera.BASE_Y);
        Building bath = _emptyLotInView();
        _enter(ITownKeys.KEY_UP);
        _press(ITownKeys.KEY_SELECT);
        Assert.NotEqual(Camera.BASE_Y, _camera.CamY);

        control_.LeaveBuilding();
        Assert.Equal((STATE.AUTO_MOVE, false), (control_.StateId, control_.IsVisibleHand));
        _updates(GameButtonControl.MOVE_FRAMES);
        Assert.Equal((STATE.STAY, _centred(bath), Camera.BASE_Y), (control_.StateId, _camera.CamX, _camera.CamY));

        // Away from a building it only puts the keys at rest, the view where it is.
        _camera.SetY(Camera.BASE_Y - 30);
        control_.LeaveBuilding();
        _updates(GameButtonControl.MOVE_FRAMES);
        Assert.Equal((STATE.STAY, Camera.BASE_Y - 30), (control_.StateId, _camera.CamY));
    }

    // A touch that takes over while the hand points into a building gives the view back to where it stood
    // as it lifts: left at the floor's height, a tall window showed much of the bank's grass. A touch that
    // drags the view leaves it where the player takes it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATouchThatTakesOverInsideABuildingGivesTheViewBackAsItLiftsUnlessItDragged(bool drags)
    {
        town_.Manager.AddBuildingNum(SIDE.RIGHT);
        _camera.UpdateMaxLR();
        Building bath = town_[BuildingData.ID.BATH];
        _camera.SetX(_centred(bath));
        _camera.SetY(Camera.BASE_Y);
        town_.Manager.Update();
        _enter(ITownKeys.KEY_UP);
        int floorY = _camera.CamY;
        Assert.NotEqual(Camera.BASE_Y, floorY);

        control_.TakeOverByTouch(velmo.quarn.ui.TouchEvent.TYPE_DOWN, false);
        Assert.Equal((STATE.STAY, false), (control_.StateId, control_.IsVisibleHand));
        control_.TakeOverByTouch(velmo.quarn.ui.TouchEvent.TYPE_MOVE, drags);
        _updates(2);
        Assert.Equal(floorY, _camera.CamY);
        control_.TakeOverByTouch(velmo.quarn.ui.TouchEvent.TYPE_UP, false);
        _updates(GameButtonControl.MOVE_FRAMES);
        Assert.Equal((STATE.STAY, false), (control_.StateId, control_.IsVisibleHand));
        Assert.Equal(drags ? floorY : Camera.BASE_Y, _camera.CamY);

        // Away from a building a touch only puts the keys at rest, the view where it is.
        _camera.SetY(Camera.BASE_Y - 30);
        control_.TakeOverByTouch(velmo.quarn.ui.TouchEvent.TYPE_DOWN, false);
        control_.TakeOverByTouch(velmo.quarn.ui.TouchEvent.TYPE_UP, false);
        _updates(GameButtonControl.MOVE_FRAMES);
        Assert.Equal((STATE.STAY, Camera.BASE_Y - 30), (control_.StateId, _camera.CamY));
    }

    [Fact]
    public void ATouchStopsAGlideWhereItIsAndHidesTheHand()
    {
        town_.Manager.AddBuildingNum(SIDE.RIGHT);
        _camera.UpdateMaxLR();
        _press(ITownKeys.KEY_RIGHT);
        _updates(4);
        int x = _camera.CamX;
        control_.Reset();
        _updates(8);
        Assert.Equal((STATE.STAY, x), (control_.StateId, _camera.CamX));

        _gymOfThreeFloorsWithTheExtensionOffered();
        _camera.SetX(0);
        _enter(ITownKeys.KEY_UP);
        Assert.True(control_.IsVisibleHand);
        control_.Reset();
        Assert.Equal((STATE.STAY, false), (control_.StateId, control_.IsVisibleHand));
        Assert.False(control_.TryGetHandPos(0, 0, out _, out _));
    }

    [Fact]
    public void AtRestTheStickScrollsTheViewSixPixelsAnUpdateAtFullTilt()
    {
        _camera.SetX(-100);
        int y = _camera.CamY;
        keys_.Stick = (-1f, 0.5f);
        control_.Update();
        control_.Update();
        Assert.Equal((-100 + 12, y - 6), (_camera.CamX, _camera.CamY));
    }

    // Held down, the stick took the view on down over the bank's plain grass as far as the camera's own
    // limit; a view a drag left lower than the floor stays where the player took it until he moves it up.
    [Fact]
    public void TheStickHeldDownStopsTheViewOnTheScenerysFloor()
    {
        int floor = _camera.GetGameHeight() - Camera.LowestInView();
        _camera.SetY(floor + 20);
        keys_.Stick = (0f, 1f);
        _updates(10);
        Assert.Equal(floor, _camera.CamY);
        _camera.SetY(floor - 30);
        _updates(3);
        Assert.Equal(floor - 30, _camera.CamY);
        keys_.Stick = (0f, -1f);
        control_.Update();
        Assert.Equal(floor - 24, _camera.CamY);
    }

    [Fact]
    public void DownChoosesAmongTheSidewalkToolsOpensTheChosenOnesDetailAndReturnsToRest()
    {
        var tools = new Tools { Exist = false };
        global::game.ITownSidewalkTools.Current = tools;
        _press(ITownKeys.KEY_DOWN);
        Assert.Equal(STATE.STAY, control_.StateId);
        tools.Exist = true;
        _press(ITownKeys.KEY_DOWN);
        Assert.True(control_.IsShowSidewalkToolFrame());
        control_.Update();
        Assert.Equal(new object[] { "lamp" }, tools.Opened);
        Assert.Equal(new[] { (int)Res.RES_SND.SE_BUTTON }, town_.Play.Sounds);
        control_.Update();
        // The chooser ended; with no building chosen before, the control rests where it is.
        Assert.Equal((STATE.STAY, false), (control_.StateId, control_.IsShowSidewalkToolFrame()));
        Assert.Equal(2, tools.Last!.Updates);
    }
}
