using System;
using System.Linq;
using data;
using Xunit;
using Building = global::game.Building;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;
using ROOM = ext.util.EnumData.ROOM;
using TOWN_SCREEN = global::game.TOWN_SCREEN;

namespace Pugilora.Tests.game.town;

/// <summary>What a touch on a building opens, and when a building is drawn at all.</summary>
public class BuildingTouchTests : IDisposable
{
    private readonly BuildingTown town_ = new BuildingTown();
    private readonly velmo.quarn.graphics.Graphics g_ = new velmo.quarn.graphics.Graphics();

    public void Dispose() => town_.Dispose();

    [Fact]
    public void TheBuildButtonOfAnEmptyLotOpensTheConstructionScreenAndTheWorkItsPurchaseStartsTakesNoTouch()
    {
        Building bath = town_[BuildingData.ID.BATH];
        bath.Update();
        var button = (FakeButton)bath.GetBuildButton()!;
        // The owner stands 100 pixels into the lot and the button 120, 8 pixels below the owner's top, in town points.
        Assert.Equal((bath.PlusX + 120, 320 - 64 + 32 - 54 + 8), (button.X, button.Y));
        Assert.True(bath.OnTouch(button.X + 1, button.Y + 1, out _, out _, out BuildingData.ID id));
        Assert.Equal(BuildingData.ID.MAX, id);
        FakeScreen screen = town_.Play.Screens.Single();
        Assert.Equal((TOWN_SCREEN.BUILD, bath), (screen.Kind, screen.Building));
        // The closed screen starts nothing: the purchase starts the work.
        bath.Update();
        Assert.False(bath.IsBuild);
        bath.StartBuild();
        bath.Update();
        Assert.True(bath.IsBuild);
        // During a first construction the lot takes no touch and shows no button.
        Assert.False(bath.OnTouch(button.X + 1, button.Y + 1, out _, out _, out _));
        button.Draws = 0;
        bath.Draw(g_, -240, 0);
        Assert.Equal(0, button.Draws);
    }

    [Fact]
    public void TheButtonIsHiddenWhileThePlayerMayNotAct()
    {
        town_.Play.Control = false;
        Building bath = town_[BuildingData.ID.BATH];
        bath.Draw(g_, -240, 0);
        Assert.Equal(0, ((FakeButton)bath.GetBuildButton()!).Draws);
    }

    private Building _builtAndSent(BuildingData.ID id, bool fadeWalls)
    {
        Building b = town_.Build(id);
        town_.Play.PlayerBuilding = id;
        if (fadeWalls) b.AddOutsideAlpha(-255);
        b.Draw(g_, 0, 0);
        return b;
    }

    [Fact]
    public void ARoomOfTheBuildingThePlayerIsInOpensItsToolListOnceTheWallsHaveFaded()
    {
        Building bath = _builtAndSent(BuildingData.ID.BATH, true);
        // The room's rectangle is in town y: the floor's top where the update placed it.
        int floorTop = bath.GetBuildingFloor(1)!.GetTopY();
        Assert.True(bath.OnTouch(bath.GetRoomData(FLOOR_ID.F2, ROOM.CENTER).LeftX, floorTop + 10, out _, out _, out _));
        FakeScreen screen = town_.Play.Screens.Single();
        Assert.Equal((TOWN_SCREEN.TOOL_LIST, FLOOR_ID.F2, ROOM.CENTER, -1), (screen.Kind, screen.FloorNum, screen.RoomId, screen.Value));
    }

    [Theory]
    [InlineData(BuildingData.ID.BATH, false)]
    [InlineData(BuildingData.ID.SHOP, true)]
    public void WithTheWallsUpOrInTheShopATouchIsAFloorHitCountedFromZero(BuildingData.ID id, bool fade)
    {
        Building b = _builtAndSent(id, fade);
        int top = b.GetBuildingFloor(1)!.GetTopY();
        Assert.True(b.OnTouch(b.PlusX + 200, top + 10, out int floor, out bool right, out BuildingData.ID hit));
        Assert.Equal((1, true, id), (floor, right, hit));
        Assert.Empty(town_.Play.Screens);
        Assert.True(b.OnTouch(b.PlusX + 60, top + 10, out _, out right, out _));
        Assert.False(right);
    }

    [Fact]
    public void ARoofIsNeverAFloorAndABuildingThePlayerIsNotSentToTakesNoTouch()
    {
        Building b = _builtAndSent(BuildingData.ID.BATH, false);
        int roofTop = b.GetBuildingFloor(b.FloorWidgetCount - 1)!.GetTopY();
        Assert.False(b.OnTouch(b.PlusX + 200, roofTop + 10, out int floor, out _, out _));
        Assert.Equal((int)FLOOR_ID.MAX_ID, floor);
        town_.Play.PlayerBuilding = BuildingData.ID.GYM;
        Assert.False(b.OnTouch(b.PlusX + 200, b.GetBuildingFloor(1)!.GetTopY() + 10, out _, out _, out _));
    }

    [Theory]
    // The gym's drawing reaches 14 pixels left of its lot (the passage to its neighbour); a lot that only
    // touches the 240-wide view's edge shows nothing.
    [InlineData(-240, false)]
    [InlineData(-239, true)]
    [InlineData(240, true)]
    [InlineData(253, true)]
    [InlineData(254, false)]
    public void ALotIsDrawnWhileAnyOfItReachesIntoTheView(int screenX, bool drawn)
    {
        Building gym = town_.Build(BuildingData.ID.GYM);
        var entrance = (FakeFloor)gym.GetBuildingFloor(0)!;
        gym.Draw(g_, screenX, 0);
        Assert.Equal(drawn, entrance.Drawn.Count > 0);
    }

    [Theory]
    [InlineData(0, -3)]
    [InlineData(4, -1)]
    [InlineData(8, -3)]
    [InlineData(12, -4)]
    [InlineData(16, -3)]
    public void TheSelectionFramePulsesBetweenFourAndOnePixelsOut(int counter, int inset)
    {
        Assert.Equal(inset, Building.GetSelectFrameInset(counter));
    }
}
