using System;
using System.Collections;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using java.util;
using Pugilora.Tests.game.town;
using Pugilora.Tests.support;
using Xunit;
using CharaResident = global::game.CharaResident;
using StateDataChara = global::game.StateDataChara;
using B = data.BuildingData.ID;
using STATE = global::game.Chara.STATE;

namespace Pugilora.Tests.game.chara;

/// <summary>
/// A resident that left the roster comes back as the next new one: made into what a fresh resident is, in
/// every field, in what it saves and in what it does frame by frame, and painted where any newcomer is.
/// </summary>
public sealed class ResidentReuseTests : IDisposable
{
    private readonly StreetTown street_ = new StreetTown(seed: 23);

    public ResidentReuseTests()
    {
        street_.Town.Build(B.GYM);
    }

    public void Dispose() => street_.Dispose();

    // What a reused resident brings along on purpose: its lists' objects, its free steps and its balloon object.
    private static readonly string[] CARRIED = { "kit_", "spareSteps_", "speechBalloon_" };

    private static void _dirty(object o) => FreshFields.Dirty(o, t =>
        t == typeof(global::game.DrawList) ? new global::game.DrawList()
        : t == typeof(StateDataChara) ? new StateDataChara(STATE.EAT, true)
        : t == typeof(velmo.quarn.Balloon) ? new velmo.quarn.Balloon("古い", velmo.quarn.Balloon.COLOR_RED)
        : null);

    private static void _assertSame(object? fresh, object? reused, string path, int depth = 0) =>
        FreshFields.AssertSame(fresh, reused, path, depth == 0 ? CARRIED : null, depth);

    private static void _seed(int seed) => MyFormEditor.Random.random_ = new JRandom(seed);

    [Fact]
    public void AResidentThatLeftIsMadeIntoANewOneThatEqualsAFreshOneInItsFieldsItsSaveAndItsFrames()
    {
        CharaResident leaving = CharaResident.New(2, false);
        street_.Charas.AddChara(leaving);
        for (int i = 0; i < 40; i++)
        {
            street_.Frame();
        }
        leaving.StartBalloon("こんにちは");
        var held = new[] { leaving.StateData!, leaving.ListStateData[0] };
        leaving.IsDelete = true;
        street_.Frame();
        Assert.DoesNotContain(leaving, street_.Charas.Charas);
        _dirty(leaving);

        _seed(77);
        CharaResident reused = CharaResident.New(4, true);
        _seed(77);
        var fresh = new CharaResident();
        fresh.Init(4, true);
        Assert.Same(leaving, reused);
        Assert.NotSame(leaving, fresh);
        _assertSame(fresh, reused, "resident");
        Assert.Equal(SaveBytes.Save(fresh.SaveOrLoad), SaveBytes.Save(reused.SaveOrLoad));

        // The steps it held are its own free steps now: its new plan was made of them, not of new ones.
        Assert.Contains(reused.StateData, held);

        // Frame by frame alike, balloons and all; neither of them changes the town while it walks.
        var frames = new List<(byte[] Save, string? Line)>[2];
        foreach ((CharaResident r, int k) in new[] { (fresh, 0), (reused, 1) })
        {
            _seed(5);
            frames[k] = new List<(byte[], string?)>();
            for (int i = 0; i < 600 && !r.IsDelete; i++)
            {
                r.Update();
                frames[k].Add((SaveBytes.Save(r.SaveOrLoad), r.Balloon?.Text));
            }
        }
        Assert.True(frames[0].Count(f => f.Line != null) > 0, "the walk has a line to say");
        Assert.Equal(frames[0].Count, frames[1].Count);
        for (int i = 0; i < frames[0].Count; i++)
        {
            Assert.True(frames[0][i].Save.SequenceEqual(frames[1][i].Save), "frame " + i + " saves otherwise");
            Assert.Equal(frames[0][i].Line, frames[1][i].Line);
        }
        _assertSame(fresh.Balloon, reused.Balloon, "balloon", 1);
    }

    // A town stepped without painting since its last paint still frees those that leave: the paint's kept
    // order lets the leaver go, so its new figure is painted after another at its depth, as a fresh one is.
    [Fact]
    public void AResidentLeavingAnUnpaintedTownIsFreeAtOnceAndPaintedAsANewcomer()
    {
        CharaResident leaving = CharaResident.New(1, false);
        street_.Charas.AddChara(leaving);
        street_.Frame();
        var paint = new global::game.DrawList();
        var post = new global::game.Object { PosY = leaving.PosY };
        _paint(paint, leaving, post);
        Assert.Equal([leaving, post], paint.Objects);

        leaving.IsDelete = true;
        for (int i = 0; i < 3; i++)
        {
            street_.Frame();
        }
        CharaResident reused = CharaResident.New(3, false);
        Assert.Same(leaving, reused);

        reused.PosY = post.PosY;
        _paint(paint, reused, post);
        Assert.Equal([post, reused], paint.Objects);
    }

    private static void _paint(global::game.DrawList list, params global::game.Object[] appended)
    {
        list.Clear();
        list.Objects.AddRange(appended);
        list.Sort();
    }

    [Fact]
    public void ResidentsLeavingWithTheMonthComeBackAsTheNextMonthsNewOnes()
    {
        var residents = new List<CharaResident>();
        for (int i = 0; i < 5; i++)
        {
            CharaResident r = CharaResident.New(i, i % 2 == 0);
            street_.Charas.AddChara(r);
            residents.Add(r);
        }
        street_.Charas.ProgressMonth();
        Assert.Empty(street_.Charas.Charas);
        var next = Enumerable.Range(0, 6).Select(i => CharaResident.New(i % 6, false)).ToList();
        Assert.Equal(5, next.Count(residents.Contains));
        Assert.All(next, r => Assert.Equal((STATE.WALK_AROUND, -1, false), (r.GetState(), r.UniqueId, r.IsDelete)));
    }

    [Fact]
    public void TheRostersFirstResidentsAndMembersComeWithTheirSpeechBalloonsMade()
    {
        FieldInfo speech = typeof(global::game.Chara).GetField("speechBalloon_", BindingFlags.Instance | BindingFlags.NonPublic)!;
        CharaResident resident = CharaResident.New(1, false);
        global::game.CharaFitness member = global::game.CharaFitness.New(0, true, global::data.BuildingData.ID.MAX);
        Assert.NotNull(speech.GetValue(resident));
        Assert.NotNull(speech.GetValue(member));
        resident.StartBalloon("こんにちは");
        Assert.Same(speech.GetValue(resident), resident.Balloon);
    }
}
