using System;
using System.Collections.Generic;
using System.IO;
using data;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;
using Car = global::game.Car;
using CarBus = global::game.CarBus;
using CharaPlayer = global::game.CharaPlayer;
using Ground = global::game.Ground;
using TownObject = global::game.Object;

namespace Pugilora.Tests.game.town;

/// <summary>
/// The street drawn through the traffic's and the figures' own drawing: the lower bus at its stop with
/// its door open and the player stepping off, a car in each lane (set PUGILORA_SCENES to a folder to
/// keep the picture).
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class TrafficPixelTests : IDisposable
{
    private const int W = RenderWindowFixture.WIDTH, H = RenderWindowFixture.HEIGHT;
    // The view shows the lower stop on its left and the crossing on its right; its top 80 rows are sky.
    private const int CAM_X = 130, TOP = 80;
    private const uint PAPER = Pugilora.Tests.game.chara.FigureFrame.PAPER;

    private readonly RenderWindowFixture fixture_;
    private readonly StreetTown street_ = new StreetTown();

    public TrafficPixelTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    public void Dispose() => street_.Dispose();

    private PixelBuffer _frame(Action<Graphics> draw) => Pugilora.Tests.game.chara.FigureFrame.Paint(fixture_, draw, TOP);

    [DisplayFact]
    public void TheBusAtItsStopLetsThePlayerOffWhileACarDrivesEachLane()
    {
        int camY = global::game.Camera.BASE_Y;
        global::game.Camera.GetInstance(global::game.Camera.FORM_ID.GAME).SetX(CAM_X);
        CharaPlayer player = street_.AddPlayer();
        street_.Cars.IsRequestAddPlayer = true;
        street_.RunUntil(() => player.IsVisible, 600, "the player getting off");
        for (int i = 0; i < 3; i++) street_.Frame();
        CarBus bus = street_.Cars.GetBus(false)!;
        Car upper = street_.Cars.AddCar(CarData.ID.乗用車２, true);
        upper.PosX = 60;
        Car lower = street_.Cars.AddCar(CarData.ID.乗用車１, false);
        lower.PosX = 20;
        Ground ground = Ground.GetInstance();
        var objects = new List<TownObject>();
        street_.Cars.AddDrawList(objects);
        street_.Charas.AddDrawList(objects);
        objects.Sort((a, b) => (int)(a.PosY - b.PosY));

        PixelBuffer empty = _frame(g => ground.Draw(g, CAM_X, camY));
        PixelBuffer view = _frame(g =>
        {
            ground.Draw(g, CAM_X, camY);
            foreach (TownObject o in objects) o.Draw(g, CAM_X, camY);
            ground.DrawFront(g, CAM_X, camY);
        });
        if (Environment.GetEnvironmentVariable("PUGILORA_SCENES") is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, "traffic_street.png"), ImageCodec.EncodePng(view));
        }

        int changed(int x0, int y0, int w, int h)
        {
            int n = 0;
            for (int y = Math.Max(0, y0); y < Math.Min(H, y0 + h); y++)
            {
                for (int x = Math.Max(0, x0); x < Math.Min(W, x0 + w); x++) n += view[x, y] != empty[x, y] ? 1 : 0;
            }
            return n;
        }
        int screenY(float y) => (int)y + camY - TOP;
        // The bus's body over its lane, its stop's sign above the lower sidewalk, the player by the door,
        // and each car over its own lane: each covers the street where it stands.
        int busX = CAM_X + (int)bus.PosX;
        Assert.True(changed(busX, screenY(bus.PosY) - 40, 100, 40) > 1500, "the bus is drawn");
        Assert.True(changed(CAM_X + global::game.ManagerCar.BUS_STOP_X_LOWER, screenY(street_.Cars.BusStopLower.PosY) - 63, 16, 60) > 100,
            "the stop's sign is drawn");
        Assert.True(changed(CAM_X + (int)player.PosX - 10, screenY(player.PosY) - 36, 20, 34) > 100, "the player is drawn");
        // A car's picture is a 120-pixel cell, the upper lane's mirrored; the bus ends left of both.
        Assert.True(changed(CAM_X + (int)upper.PosX, screenY(upper.PosY) - 30, 120, 30) > 600, "the upper car is drawn");
        Assert.True(changed(CAM_X + (int)lower.PosX + 10, screenY(lower.PosY) - 30, 110, 30) > 600, "the lower car is drawn");
    }

    [DisplayFact]
    public void TheRoadsideGrassGrowsInFrontOfTheSidewalkAndBehindTheTraffic()
    {
        int camY = global::game.Camera.BASE_Y;
        global::game.Camera.GetInstance(global::game.Camera.FORM_ID.GAME).SetX(CAM_X);
        Ground ground = Ground.GetInstance();
        // A car in the upper lane, at the left of the view where the grass has its tufts.
        Car car = street_.Cars.AddCar(CarData.ID.乗用車２, true);
        car.PosX = -CAM_X;
        var list = new global::game.DrawList();
        street_.Cars.AddDrawList(list.Objects);
        list.Sort();

        PixelBuffer empty = _frame(g => ground.Draw(g, CAM_X, camY));
        PixelBuffer carOnly = _frame(g =>
        {
            ground.Draw(g, CAM_X, camY);
            list.Draw(g, 0, list.Count, CAM_X, camY);
        });
        PixelBuffer grassLast = _frame(g =>
        {
            ground.Draw(g, CAM_X, camY);
            list.Draw(g, 0, list.Count, CAM_X, camY);
            ground.DrawFront(g, CAM_X, camY);
        });
        PixelBuffer view = _frame(g =>
        {
            ground.Draw(g, CAM_X, camY);
            list.DrawAroundGrass(g, 0, ground, CAM_X, camY, camY);
        });
        if (Environment.GetEnvironmentVariable("PUGILORA_SCENES") is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, "traffic_grass.png"), ImageCodec.EncodePng(view));
        }

        // Where the car covers the street: the grass drawn last would hide a part of it; among the traffic it hides none.
        int hidden = 0, grassOverCar = 0, grassShown = 0;
        for (int y = 0; y < H; y++)
        {
            for (int x = 0; x < W; x++)
            {
                if (carOnly[x, y] != empty[x, y])
                {
                    grassOverCar += grassLast[x, y] != carOnly[x, y] ? 1 : 0;
                    hidden += view[x, y] != carOnly[x, y] ? 1 : 0;
                }
                else
                {
                    grassShown += view[x, y] != carOnly[x, y] ? 1 : 0;
                }
            }
        }
        Assert.True(grassOverCar > 20, "the grass does not reach the car's place: " + grassOverCar);
        Assert.True(grassShown > 100, "the grass is not drawn: " + grassShown);
        Assert.Equal(0, hidden);
    }
}
