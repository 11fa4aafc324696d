using System;
using System.IO;
using form;
using game;
using Pugilora.Content;
using Pugilora.Engine;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace Pugilora.Benchmarks;

/// <summary>
/// What a frame of the buildings' floor widgets costs: a town of eight stacks of floors (those that need
/// no tables: the dining hall's entrance, rooms of three kinds, the ring floor and a roof), each floor updated, placed, drawn
/// with its wall over it and asked for a touch, on the recording device with the game's building pack;
/// with the bytes a warm frame allocates. The target is well under a millisecond and nothing allocated.
/// Run: dotnet run -c Release --project tools/Benchmarks -- --floors
/// </summary>
public static class FloorBenchmark
{
    private static readonly string[] STACK =
    {
        "form.BuildingFloorEntranceDiningSub", "form.BuildingFloorRoomDiningSub", "form.BuildingFloorRoomGymSub",
        "form.BuildingFloorRingSub", "form.BuildingFloorRoomShopSub", "form.BuildingFloorRoomGymSub", "form.BuildingFloorRoofGymSub",
    };

    public static void Run()
    {
        var device = new RecordingGraphicsDevice(240, 320);
        RenderHost.Device = device;
        string? packs = BenchmarkPacks.Folder("building");
        if (packs != null)
        {
            Resource.building = BenchmarkPacks.Load(packs, "building");
        }
        var floors = new BuildingFloorSub[8 * STACK.Length];
        for (int i = 0; i < floors.Length; i++)
        {
            floors[i] = (BuildingFloorSub)BuildingFloors.Make(STACK[i % STACK.Length]);
            floors[i].OutsideAlpha = i % 3 == 0 ? 128 : 0;
        }
        var g = new Graphics();
        g.ResetRender();
        int frame = 0;
        void step()
        {
            frame++;
            for (int i = 0; i < floors.Length; i++)
            {
                BuildingFloorSub f = floors[i];
                if (frame % 40 == i % 40)
                {
                    f.RequestDoorOpen();
                }
                f.Update();
                f.SetPos(i / STACK.Length * 240 - 600, 200 - (i % STACK.Length) * 40);
                f.Draw(g);
                f.DrawFront(g, f.LeftX, f.TopY);
                f.DrawOuter(g);
                f.IsHit(120, 100);
            }
            g.FlushGLRender(false);
            device.ClearRecords();
        }
        FrameMeasure.Print($"floor widgets, {floors.Length} floors{(packs == null ? " (no pack found)" : "")}", step);
    }

}
