using System;
using data;
using ext.util;
using java.util;
using Pugilora.Engine;
using Pugilora.Tests.game.data;
using Pugilora.Tests.game.town;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Building = global::game.Building;
using BuildingBath = global::game.BuildingBath;
using BuildingClasses = global::game.BuildingClasses;
using BuildingDining = global::game.BuildingDining;
using BuildingGym = global::game.BuildingGym;
using BuildingShop = global::game.BuildingShop;
using Camera = global::game.Camera;
using Chara = global::game.Chara;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;
using ITownPlay = global::game.ITownPlay;
using ITownWidgets = global::game.ITownWidgets;
using ManagerBuilding = global::game.ManagerBuilding;
using ManagerChara = global::game.ManagerChara;
using ManagerGettingIcons = global::game.ManagerGettingIcons;
using OwnCompany = state.OwnCompany;
using ROOM = ext.util.EnumData.ROOM;
using RoomDining = global::game.RoomDining;
using TownWidgets = form.TownWidgets;

namespace Pugilora.Tests.game.chara;

/// <summary>
/// A new play's town in a program of its own, with the game's tables, packs, building kinds and floor
/// widgets (clerks at the counters): the facilities are built, a dish and a bath are set, and a head-up
/// display takes the gain icons. A frame steps the buildings, the figures and the icons, as a drawn
/// frame of play does.
/// </summary>
internal sealed class VisitTown : IDisposable
{
    public readonly TownHostFake Host = new TownHostFake { Width = 240, Height = 480 };
    private readonly MasterArchive tables_ = new MasterArchive();
    public readonly ManagerBuilding Buildings;
    public readonly ManagerChara Roster;

    public const FoodData.ID DISH = FoodData.ID.サラダ料理;
    public const BathData.ID BATH = BathData.ID.浴槽;

    public VisitTown(int seed = 9)
    {
        RenderHost.Device = new RecordingGraphicsDevice(64, 64);
        foreach (string pack in new[] { "building", "effect", "builroom", "game", "chara" })
        {
            ResourceManager loaded = TownPacks.Load(pack);
            switch (pack)
            {
                case "building": Resource.building = loaded; break;
                case "effect": Resource.effect = loaded; break;
                case "builroom": Resource.builroom = loaded; break;
                case "game": Resource.game = loaded; break;
                default: Resource.chara = loaded; break;
            }
        }
        MyFormEditor.Random.random_ = new JRandom(seed);
        ITownWidgets.Current = TownWidgets.INSTANCE;
        ITownPlay.Current = new FakePlay();
        Camera.GetInstance(Camera.FORM_ID.GAME).Init(150, 50);
        Host.IconTargets = new[] { (200, 20), (150, 10), (100, 8) };
        Buildings = ManagerBuilding.GetInstance(true);
        Buildings.Init(BuildingClasses.KINDS);
        Roster = ManagerChara.GetInstance(true);
        foreach (BuildingData.ID id in new[] { BuildingData.ID.GYM, BuildingData.ID.SHOP, BuildingData.ID.BATH, BuildingData.ID.DINING })
        {
            Build(id);
        }
        ((RoomDining)Dining.GetRoomData(FLOOR_ID.F2, ROOM.LEFT)).FoodId = DISH;
        Bath.GetRoomBath(FLOOR_ID.F2, ROOM.LEFT).BathId = BATH;
    }

    public Building Build(BuildingData.ID id)
    {
        Building b = Buildings.GetBuilding(id)!;
        b.StartBuild();
        for (int guard = 0; b.IsBuild && guard < 10000; guard++) b.Update();
        return b;
    }

    public BuildingGym Gym => (BuildingGym)Buildings.GetBuilding(BuildingData.ID.GYM)!;

    public BuildingShop Shop => (BuildingShop)Buildings.GetBuilding(BuildingData.ID.SHOP)!;

    public BuildingBath Bath => (BuildingBath)Buildings.GetBuilding(BuildingData.ID.BATH)!;

    public BuildingDining Dining => (BuildingDining)Buildings.GetBuilding(BuildingData.ID.DINING)!;

    public static long Money
    {
        get => OwnCompany.GetInstance().Money;
        set => OwnCompany.GetInstance().Money = value;
    }

    /// <summary>A figure of the roster, outside at <paramref name="x"/> on the upper sidewalk.</summary>
    public T Add<T>(T chara, float x) where T : Chara
    {
        chara.IsVisible = true;
        chara.Init();
        chara.PosX = x;
        Roster.AddChara(chara);
        return chara;
    }

    /// <summary>One frame: buildings, figures, then one step of the icons.</summary>
    public void Frame()
    {
        for (BuildingData.ID id = 0; id < BuildingData.ID.MAX; id++)
        {
            Buildings.GetBuilding(id)?.Update();
        }
        Roster.Update();
        ManagerGettingIcons.GetInstance().Step();
    }

    public void Frames(int n)
    {
        for (int i = 0; i < n; i++) Frame();
    }

    /// <summary>Frames until <paramref name="done"/> holds; the frames taken.</summary>
    public int Until(Func<bool> done, int limit = 3000)
    {
        for (int i = 0; i < limit; i++)
        {
            if (done()) return i;
            Frame();
        }
        throw new Xunit.Sdk.XunitException("not done after " + limit + " frames");
    }

    /// <summary>Frames until every icon has arrived.</summary>
    public void FlyIcons() => Until(() => ManagerGettingIcons.GetInstance().Icons.Count == 0);

    public void Dispose()
    {
        tables_.Dispose();
        Host.Dispose();
    }
}
