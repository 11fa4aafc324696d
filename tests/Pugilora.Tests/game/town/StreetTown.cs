using System;
using data;
using java.util;
using Camera = global::game.Camera;
using Chara = global::game.Chara;
using CharaPlayer = global::game.CharaPlayer;
using ManagerCar = global::game.ManagerCar;
using ManagerChara = global::game.ManagerChara;

namespace Pugilora.Tests.game.town;

/// <summary>
/// The street of a new play in a program of its own: the building town with the traffic and the roster
/// made as a play sets them up, stepped frame by frame in the game form's order (calendar, buildings,
/// cars, people).
/// </summary>
internal sealed class StreetTown : IDisposable
{
    public readonly BuildingTown Town = new BuildingTown();
    public readonly ManagerCar Cars;
    public readonly ManagerChara Charas;
    public readonly state.ManagerTime Time = state.ManagerTime.GetInstance();

    public StreetTown(int seed = 5)
    {
        MyFormEditor.Random.random_ = new JRandom(seed);
        Camera.GetInstance(Camera.FORM_ID.GAME).UpdateMaxLR();
        Cars = ManagerCar.GetInstance(true);
        Charas = ManagerChara.GetInstance(true);
    }

    /// <summary>A player's figure in the roster, hidden on the upper sidewalk as a play makes it.</summary>
    public CharaPlayer AddPlayer()
    {
        var player = new CharaPlayer();
        player.Init((CharaData.ID)19);
        Charas.AddChara(player);
        return player;
    }

    /// <summary>One frame of the town; the calendar's week end stops the frame's town step as the game form does.</summary>
    public void Frame()
    {
        if (Time.Update())
        {
            return;
        }
        Town.Manager.Update();
        Cars.Update();
        Charas.Update();
    }

    /// <summary>Frames until <paramref name="done"/> holds; fails after <paramref name="limit"/> frames.</summary>
    public int RunUntil(Func<bool> done, int limit, string what)
    {
        for (int i = 0; i < limit; i++)
        {
            if (done())
            {
                return i;
            }
            Frame();
        }
        throw new Xunit.Sdk.XunitException(what + " did not happen in " + limit + " frames");
    }

    public static bool IsStay(Chara chara) => chara.GetState() == Chara.STATE.STAY;

    public void Dispose() => Town.Dispose();
}
