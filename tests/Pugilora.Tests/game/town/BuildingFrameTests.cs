/*
 * Measures the garbage of one frame of the town's buildings on a recording device, using the real
 * widgets and packs. The constructor sets the device, loads the packs, seeds the random source and
 * installs the widget factory, and only then does the test create the manager and its buildings.
 * The test brings the buildings into varied states, runs frames until caches and buffers have
 * settled, and then measures the same frame function.
 */
using System;
using data;
using ext.util;
using java.util;
using Pugilora.Engine;
using Pugilora.Tests.game.data;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;
using Building = global::game.Building;
using BuildingBath = global::game.BuildingBath;
using BuildingClasses = global::game.BuildingClasses;
using BuildingGym = global::game.BuildingGym;
using Camera = global::game.Camera;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;
using ITownWidgets = global::game.ITownWidgets;
using ManagerBuilding = global::game.ManagerBuilding;
using ROOM = ext.util.EnumData.ROOM;
using TownWidgets = form.TownWidgets;

namespace Pugilora.Tests.game.town;

/// <summary>
/// The eight buildings of the game's own kinds with their real floor widgets and construction sites:
/// once warm, a frame of updating and drawing them all (walls up and faded, a bath in use, an extension
/// under way) makes no garbage.
/// </summary>
public sealed class BuildingFrameTests : IDisposable
{
    private readonly TownHostFake host_ = new TownHostFake { Width = 240, Height = 480 };
    private readonly MasterArchive tables_ = new MasterArchive();

    public BuildingFrameTests()
    {
        // The device is set before the packs load, so that anything loading creates on a device
        // goes to the recording one.
        RenderHost.Device = new RecordingGraphicsDevice(64, 64);
        foreach (string pack in new[] { "building", "effect", "event_game", "builroom", "num", "game" })
        {
            ResourceManager loaded = TownPacks.Load(pack);
            switch (pack)
            {
                case "building": Resource.building = loaded; break;
                case "effect": Resource.effect = loaded; break;
                case "event_game": Resource.event_game = loaded; break;
                case "builroom": Resource.builroom = loaded; break;
                case "num": Resource.num = loaded; break;
                // The default branch takes "game", the one name in the list without a case; a pack
                // added to the list needs its own case or it would overwrite this one.
                default: Resource.game = loaded; break;
            }
        }
        MyFormEditor.Random.random_ = new JRandom(6);
        // Installed before the manager creates buildings, since they get their floors and sites
        // through this factory.
        ITownWidgets.Current = TownWidgets.INSTANCE;
        Camera.GetInstance(Camera.FORM_ID.GAME).Init(150, 50);
    }

    public void Dispose()
    {
        tables_.Dispose();
        host_.Dispose();
    }

    [Fact]
    public void AFrameOfTheBuildingsAllocatesNothingOnceWarm()
    {
        ManagerBuilding manager = ManagerBuilding.GetInstance(true);
        manager.Init(BuildingClasses.KINDS);
        var buildings = new Building[(int)BuildingData.ID.MAX];
        for (BuildingData.ID id = 0; id < BuildingData.ID.MAX; id++)
        {
            // One array entry per id, filled once, so the measured frame walks a plain array and
            // doesn't ask the manager.
            Building b = buildings[(int)id] = manager.GetBuilding(id)!;
            if (id == BuildingData.ID.LABORATORY)
            {
                continue;
            }
            b.StartBuild();
            // Updates until the first construction is finished; the guard keeps a construction
            // that doesn't end from hanging the test.
            for (int guard = 0; b.IsBuild && guard < 5000; guard++) b.Update();
        }
        // The laboratory stays an empty lot; the gym grows a floor; the bath's walls are faded with a bather in.
        buildings[(int)BuildingData.ID.GYM].StartBuild();
        var bath = (BuildingBath)buildings[(int)BuildingData.ID.BATH];
        // The bath kind is set before the character enters, so that the bather joins a room
        // already in use.
        bath.GetRoomBath(FLOOR_ID.F2, ROOM.LEFT).BathId = BathData.ID.ﾏｯｻｰｼﾞ;
        bath.GetRoomBath(FLOOR_ID.F2, ROOM.LEFT).AddChara(3, true);
        bath.AddOutsideAlpha(-255);
        ((BuildingGym)buildings[(int)BuildingData.ID.GYM]).UpdateHisyoBolloon();
        var g = new Graphics();
        void frame()
        {
            foreach (Building b in buildings)
            {
                b.Update();
                // The negative offset cancels the building's own position in the town, which puts
                // each one at the left edge of the view.
                b.Draw(g, -b.PlusX, 0);
                b.DrawConnection(g, -b.PlusX, 0);
                b.DrawOuter(g, -b.PlusX, 0);
            }
            // Ends the frame as a real one does; without it the recorded drawing of one frame
            // would carry over into the next.
            g.ResetRender();
        }
        // The first frames may fill caches, grow lists and compile code, which would count as
        // garbage if they were measured.
        for (int i = 0; i < 200; i++) frame();

        // The gym's extension has to outlast the warm-up, or the scaffold and rising floor would
        // be missing from the measured frame.
        Assert.True(buildings[(int)BuildingData.ID.GYM].IsBuild);
        Assert.Equal(0, SteadyState.BytesPerWindow(frame));
    }
}
