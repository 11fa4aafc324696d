using System;
using System.Collections.Generic;
using data;
using java.util;
using Pugilora.Engine;
using velmo.quarn.graphics;
using Xunit;
using Building = global::game.Building;
using BuildingClasses = global::game.BuildingClasses;
using Camera = global::game.Camera;
using ITownPlay = global::game.ITownPlay;
using ITownWidgets = global::game.ITownWidgets;
using ManagerBuilding = global::game.ManagerBuilding;
using SIDE = ext.util.EnumData.TOWN_SIDE;
using TownRender = global::game.TownRender;
using TownWidgets = form.TownWidgets;

namespace Pugilora.Tests.game.town;

/// <summary>
/// What a tap on the town finds (a floor and its side, a room, an empty lot's build button) is placed by the
/// town's update with the game's own floor widgets and buttons: the same play tapped at the same town points
/// finds the same targets whether its picture was drawn every frame, never drawn (a town under a settled
/// pop-up's blur, a play without a window), or drawn before the camera moved on.
/// </summary>
public sealed class TownPlacementTests : IDisposable
{
    private const int W = 240, H = 320;

    private readonly TownHostFake host_ = new TownHostFake { Width = W, Height = H };
    private readonly Pugilora.Tests.game.data.MasterArchive tables_ = new Pugilora.Tests.game.data.MasterArchive();
    private readonly Camera camera_ = Camera.GetInstance(Camera.FORM_ID.GAME);

    public TownPlacementTests()
    {
        ITownWidgets.Current = TownWidgets.INSTANCE;
        RenderHost.Device = new RecordingGraphicsDevice(W, H);
        TownPacks.LoadBuildings();
        camera_.Init(150, 50);
    }

    public void Dispose()
    {
        tables_.Dispose();
        host_.Dispose();
    }

    public enum SEEN
    {
        DRAWN,
        NEVER_DRAWN,
        CAMERA_MOVED_SINCE,
    }

    // The bath built and the player sent into it, an empty lot beside it; the town ticked with each frame drawn or
    // not, the camera moved after the last paint where asked.
    private (ManagerBuilding m, Building bath, FakePlay play) _town(SEEN seen)
    {
        MyFormEditor.Random.random_ = new JRandom(5);
        var play = new FakePlay { PlayerBuilding = BuildingData.ID.BATH };
        ITownPlay.Current = play;
        ManagerBuilding m = ManagerBuilding.GetInstance(true);
        m.Init(BuildingClasses.KINDS);
        m.AddBuildingNum(SIDE.RIGHT);
        m.AddBuildingNum(SIDE.RIGHT);
        camera_.UpdateMaxLR();
        Building bath = m.GetBuilding(BuildingData.ID.BATH)!;
        camera_.SetX(-bath.PlusX);
        camera_.SetY(-40);
        bath.StartBuild();
        var g = new Graphics();
        // The construction to its end, and a few frames of the built bath after it.
        for (int frame = 0, after = 20; frame < 10000 && after > 0; frame++)
        {
            if (!bath.IsBuild)
            {
                after--;
            }
            m.Update();
            if (seen != SEEN.NEVER_DRAWN)
            {
                _paint(g, m);
            }
        }
        Assert.False(bath.IsBuild);
        if (seen == SEEN.CAMERA_MOVED_SINCE)
        {
            camera_.SetX(camera_.CamX - 90);
            camera_.SetY(camera_.CamY + 30);
        }
        return (m, bath, play);
    }

    // With the bath's walls faded, a tap at every 6th town point over both lots, and what each found.
    private List<string> _taps(SEEN seen)
    {
        (ManagerBuilding m, Building bath, FakePlay play) = _town(seen);
        // The walls faded, as the player inside sees them: the room floor's taps pick its rooms.
        bath.AddOutsideAlpha(-255);
        var found = new List<string>();
        for (int y = 0; y < 330; y += 6)
        {
            for (int x = bath.PlusX - 20; x < bath.PlusX + 2 * BuildingData.LOT_WIDTH; x += 6)
            {
                int screens = play.Screens.Count;
                bool hit = m.OnTouch(x, y, out int floor, out bool right, out BuildingData.ID id);
                found.Add($"({x}, {y}): {hit} {floor} {right} {id} {(play.Screens.Count > screens ? play.Screens[^1].Kind.ToString() : "-")}");
            }
        }
        return found;
    }

    // Where the coin of an entrance fee paid at the bath's clerk starts, as a town point: the camera it stands
    // at when the fee is paid turns it into the screen point the icon keeps.
    private (int x, int y) _feeCoin(SEEN seen)
    {
        (ManagerBuilding _, Building bath, FakePlay _) = _town(seen);
        camera_.SetX(-bath.PlusX - 20);
        camera_.SetY(-40);
        var icons = global::game.ManagerGettingIcons.GetInstance();
        int before = icons.Icons.Count;
        bath.HandOnMoney(300);
        Assert.Equal(before + 1, icons.Icons.Count);
        form.GettingIconSub coin = icons.Icons[^1];
        return ((int)(coin.StartX * 100 / camera_.Scale) - camera_.CamX, (int)(coin.StartY * 100 / camera_.Scale) - camera_.CamY);
    }

    // The game form's paint of the buildings: both layers at the camera's offsets in a view of its size.
    private void _paint(Graphics g, ManagerBuilding m)
    {
        TownRender.BeginPaint(W, H);
        try
        {
            m.Draw(g, camera_.CamX, camera_.CamY);
            m.DrawOutside(g, camera_.CamX, camera_.CamY);
        }
        finally
        {
            TownRender.EndPaint();
        }
        g.ResetRender();
    }

    [Theory]
    [InlineData(SEEN.NEVER_DRAWN)]
    [InlineData(SEEN.CAMERA_MOVED_SINCE)]
    public void ATapFindsWhatItFindsInATownDrawnEveryFrame(SEEN seen)
    {
        List<string> drawn = _taps(SEEN.DRAWN);
        // The points cover the floors, their sides and the build button: a placement lost or moved shows.
        foreach (string target in new[] { " True 0 False BATH -", " True 0 True BATH -", " True 8 False MAX TOOL_LIST", " True 8 False MAX BUILD" })
        {
            Assert.Contains(drawn, t => t.EndsWith(target));
        }
        Assert.Equal(drawn, _taps(seen));
    }

    [Theory]
    [InlineData(SEEN.NEVER_DRAWN)]
    [InlineData(SEEN.CAMERA_MOVED_SINCE)]
    public void AnEntranceFeesCoinStartsAtTheClerkAsInATownDrawnEveryFrame(SEEN seen)
    {
        (int x, int y) drawn = _feeCoin(SEEN.DRAWN);
        Building bath = ManagerBuilding.GetInstance().GetBuilding(BuildingData.ID.BATH)!;
        // On the bath's own lot, over its entrance floor.
        Assert.InRange(drawn.x, bath.PlusX, bath.PlusX + BuildingData.LOT_WIDTH);
        Assert.InRange(drawn.y, bath.GetBuildingFloor(0)!.TopY - 60, bath.GetBuildingFloor(0)!.TopY + 60);
        Assert.Equal(drawn, _feeCoin(seen));
    }
}
