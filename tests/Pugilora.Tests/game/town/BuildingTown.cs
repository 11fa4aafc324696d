using System;
using data;
using Pugilora.Engine;
using Pugilora.Tests.game.data;
using velmo.quarn.graphics;
using Camera = global::game.Camera;
using ITownPlay = global::game.ITownPlay;
using ITownWidgets = global::game.ITownWidgets;
using ManagerBuilding = global::game.ManagerBuilding;

namespace Pugilora.Tests.game.town;

/// <summary>
/// A town of a new play in a program of its own: the game's tables, a 240 × 320 view with the camera at
/// the start, plain stand-in widgets and a play to answer the buildings, and the eight buildings laid
/// out by the building manager.
/// </summary>
internal sealed class BuildingTown : IDisposable
{
    public readonly TownHostFake Host;
    public readonly MasterArchive Tables;
    public readonly FakeWidgets Widgets = new FakeWidgets();
    public readonly FakePlay Play = new FakePlay();
    public readonly ManagerBuilding Manager;

    /// <param name="kinds">The building classes: plain stand-ins unless the game's own kinds are given.</param>
    public BuildingTown(int width = 240, int height = 320, state.SavedClasses? kinds = null)
    {
        Host = new TownHostFake { Width = width, Height = height };
        // The town's screens show the play of the scope in force.
        _ = global::Pugilora.Tests.support.ScreenPlay.InForce();
        RenderHost.Device = new RecordingGraphicsDevice(64, 64);
        Tables = new MasterArchive();
        Resource.building = TownPacks.Load("building");
        Resource.effect = TownPacks.Load("effect");
        ITownWidgets.Current = Widgets;
        ITownPlay.Current = Play;
        Camera.GetInstance(Camera.FORM_ID.GAME).Init(150, 50);
        Manager = ManagerBuilding.GetInstance(true);
        Manager.Init(kinds ?? PlainBuilding.Kinds());
    }

    public global::game.Building this[BuildingData.ID id] => Manager.GetBuilding(id)!;

    /// <summary>Runs the first construction of <paramref name="id"/> to its end.</summary>
    public global::game.Building Build(BuildingData.ID id)
    {
        global::game.Building b = this[id];
        b.StartBuild();
        for (int i = 0; i < FakeSite.WORK; i++) b.Update();
        return b;
    }

    public void Dispose()
    {
        Tables.Dispose();
        Host.Dispose();
    }
}
