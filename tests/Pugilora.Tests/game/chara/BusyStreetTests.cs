using System;
using System.Collections.Generic;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using ext.util;
using Pugilora.Tests.game.town;
using Xunit;
using Chara = global::game.Chara;
using CharaResident = global::game.CharaResident;
using StateDataChara = global::game.StateDataChara;
using B = data.BuildingData.ID;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;
using STATE = global::game.Chara.STATE;
using SUB_STATE = global::game.Chara.SUB_STATE;

namespace Pugilora.Tests.game.chara;

/// <summary>
/// A busy street stepped as play steps it: the same seed walks every figure the same way, frame by frame.
/// The roster's frame is made cheaper now and then; what it does must not change with it.
/// </summary>
public sealed class BusyStreetTests : IDisposable
{
    private readonly StreetTown street_ = new StreetTown(seed: 23);

    public BusyStreetTests()
    {
        // Residents top up on both sidewalks, a few at a time, as they leave.
        foreach (B b in new[] { B.GYM, B.SHOP, B.DINING })
        {
            street_.Town.Build(b).Level = EnumData.BUILDING_LEVEL.Lv4;
        }
    }

    public void Dispose() => street_.Dispose();

    // The whole town's figures, their places, steps, looks and lines, as text.
    private void _note(StringBuilder text)
    {
        foreach (object o in street_.Charas.Charas)
        {
            var c = (Chara)o;
            text.Append(c.UniqueId).Append(' ').Append(c.GetType().Name).Append(' ')
                .Append(c.PosX.ToString("R", CultureInfo.InvariantCulture)).Append(',')
                .Append(c.PosY.ToString("R", CultureInfo.InvariantCulture)).Append(' ')
                .Append(c.GetState()).Append('/').Append(c.GetSubState()).Append(' ')
                .Append(c.IsInLowRoad).Append(c.IsVisible).Append(' ').Append(c.AnimId).Append(' ').Append(c.BuildingId)
                .Append(' ').Append(c.ListStateData.Count).Append(';');
        }
        text.Append(" lines ").AppendJoin(',', street_.Charas.ListWaitingCrossWalkUniqueCharaIds[true])
            .Append(" | ").AppendJoin(',', street_.Charas.ListWaitingCrossWalkUniqueCharaIds[false]).Append('\n');
    }

    [Fact]
    public void ACrowdedStreetWalksTheSameWayFrameByFrameAsItAlwaysHas()
    {
        for (int i = 0; i < 60; i++)
        {
            street_.Charas.AddChara(CharaResident.New(i % 6, i % 2 == 0));
        }
        // People crossing the road to and fro past the cars, lining up at the crosswalk, and waiting for the bus.
        for (int i = 0; i < 24; i++)
        {
            var walker = new TestChara();
            street_.Charas.AddChara(walker);
            walker.Init();
            walker.PosX = 40 * i - 300;
            var steps = new List<StateDataChara>();
            for (int k = 0; k < 4; k++)
            {
                steps.Add(walker.Step().Set(STATE.CROSSWALK, B.MAX, 0, FLOOR_ID.MAX_ID, i % 3 == 0));
                steps.Add(walker.Step().Set(STATE.WALK, B.MAX, 60 * (i % 7) - 150, FLOOR_ID.MAX_ID, i % 4 == 0));
            }
            if (i % 5 == 0)
            {
                steps.Add(walker.Step().Set(STATE.GOTO_BUSSTOP, B.MAX, 0, FLOOR_ID.MAX_ID, false));
            }
            walker.Plan(steps.ToArray());
        }
        var text = new StringBuilder();
        var seen = new HashSet<(STATE, SUB_STATE)>();
        for (int frame = 0; frame < 6_000; frame++)
        {
            street_.Frame();
            foreach (object o in street_.Charas.Charas)
            {
                seen.Add((((Chara)o).GetState(), ((Chara)o).GetSubState()));
            }
            if (frame % 25 == 0)
            {
                _note(text);
            }
        }
        _note(text);

        // The stretch took in what a busy street does: lines at the crosswalk, a bus boarded, residents
        // topping the sidewalks up as others left.
        Assert.Contains((STATE.CROSSWALK, SUB_STATE.WALK_TO_CROSS_WALK_WAIT2), seen);
        Assert.Contains((STATE.GOTO_BUSSTOP, SUB_STATE.BUSSTOP_GOTO_BUS), seen);
        Assert.True(street_.Charas.LastUniqueId > 84 + 20, street_.Charas.LastUniqueId + " figures came");
        string digest = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())))[..16];
        Assert.Equal("8C7502E0CE944713", digest);
    }
}
