using System;
using form;
using Pugilora.Tests.game.town;
using velmo.quarn.ui;

namespace Pugilora.Tests.game.screens.game;

/// <summary>
/// The town of a new play for the tests that paint it in a real frame with the game's packs: the packs put
/// in their slots on the frame's device, and a play of "テストジム" with its camera at the street.
/// </summary>
internal static class TownScene
{
    /// <summary>The packs the town itself draws from; a test names those of what it draws over it.</summary>
    public static readonly string[] PACKS = { "bg", "building", "effect", "game", "num", "event_game", "boxing_tool", "chara", "car" };

    /// <summary>Loads the town's packs and <paramref name="more"/> on the current device into their slots.</summary>
    public static void LoadPacks(params string[] more)
    {
        foreach (string name in PACKS)
        {
            _slot(name, TownPacks.Load(name));
        }
        foreach (string name in more)
        {
            _slot(name, TownPacks.Load(name));
        }
    }

    /// <summary>Builds the archives before any frame, so that a frame's set-up only loads them.</summary>
    public static void BuildPacks(params string[] more)
    {
        foreach (string name in PACKS)
        {
            TownPacks.Archive(name);
        }
        foreach (string name in more)
        {
            TownPacks.Archive(name);
        }
    }

    /// <summary>A new play, its camera at the left end of the street at <paramref name="cameraY"/>.</summary>
    public static GameForm NewPlay(int cameraY = global::game.Camera.BASE_Y)
    {
        var game = new GameForm();
        game.InitGame();
        game.NewGame(new Face(), null);
        var camera = global::game.Camera.GetInstance(global::game.Camera.FORM_ID.GAME);
        camera.Init(GameForm.MAX_SCALE, GameForm.MIN_SCALE);
        camera.SetY(cameraY);
        camera.SetX(0);
        return game;
    }

    /// <summary>Puts <paramref name="boxer"/> out of the gym on road work, standing at (x, y) in the town.</summary>
    public static void OnRoadWork(global::game.CharaBoxer boxer, int x, int y)
    {
        boxer.CharaRole = ext.util.EnumData.CHARA_ROLE.MEMBER;
        boxer.GetOffCar(x, y, global::data.BuildingData.ID.GYM);
        boxer.ForceGetOutTown();
        boxer.IsVisible = true;
        boxer.PosX = x;
        boxer.PosY = y;
        boxer.AddRoadWorkStateSet();
        boxer.GotoNextState();
        while (boxer.GetState() != global::game.Chara.STATE.ROADWORK) boxer.GotoNextState();
    }

    private static void _slot(string name, ResourceManager pack)
    {
        switch (name)
        {
            case "bg": Resource.bg = pack; break;
            case "building": Resource.building = pack; break;
            case "effect": Resource.effect = pack; break;
            case "game": Resource.game = pack; break;
            case "num": Resource.num = pack; break;
            case "event_game": Resource.event_game = pack; break;
            case "boxing_tool": Resource.boxing_tool = pack; break;
            case "chara": Resource.chara = pack; break;
            case "car": Resource.car = pack; break;
            case "com": Resource.com = pack; break;
            case "form_editor": Resource.form_editor = pack; break;
            case "boot": Resource.boot = pack; break;
            case "window": Resource.window = pack; break;
            case "moji": Resource.moji = pack; break;
            default: throw new ArgumentException("no pack slot is named " + name, nameof(name));
        }
    }

    private sealed class Face : INewGameScreen
    {
        public bool IsSelectBack => false;

        public string? GetGymName() => "テストジム";

        public string? GetPlayerName() => "会長";

        public global::data.CharaData.ID GetSelectedCharaId() => (global::data.CharaData.ID)20;
    }
}
