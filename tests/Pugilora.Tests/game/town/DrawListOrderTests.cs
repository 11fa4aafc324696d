using System;
using System.Collections.Generic;
using System.Linq;
using Xunit;
using DrawList = global::game.DrawList;
using TownObject = global::game.Object;

namespace Pugilora.Tests.game.town;

/// <summary>The draw list's order over many paints: what the depth comparison asks for, what was appended, and no trading of places among equals.</summary>
public class DrawListOrderTests
{
    private static TownObject _at(float y) => new TownObject { PosY = y };

    private static List<TownObject> _paint(DrawList list, IEnumerable<TownObject> appended)
    {
        list.Clear();
        list.Objects.AddRange(appended);
        list.Sort();
        return list.Objects.ToList();
    }

    // No object stands after one that lies a pixel or more in front of it.
    private static void _assertDepthOrder(IReadOnlyList<TownObject> sorted)
    {
        for (int i = 0; i < sorted.Count; i++)
        {
            for (int j = i + 1; j < sorted.Count; j++)
            {
                Assert.False(DrawList.Compare(sorted[j], sorted[i]) < 0, $"{sorted[j].PosY} at {j} is drawn after {sorted[i].PosY} at {i}");
            }
        }
    }

    [Fact]
    public void ObjectsAtOneDepthKeepTheLastPaintsOrderWhateverOrderTheyAreAppendedIn()
    {
        var list = new DrawList();
        TownObject a = _at(300), b = _at(300), c = _at(300), far = _at(250), near = _at(300.6f);

        List<TownObject> first = _paint(list, [a, b, c, far, near]);
        Assert.Equal([far, a, b, c, near], first);

        // The same objects appended the other way round, then with one gone and a new one at the same depth,
        // which takes its place after those that were there.
        Assert.Equal(first, _paint(list, [near, c, far, b, a]));
        TownObject late = _at(300);
        Assert.Equal([far, a, c, late, near], _paint(list, [late, near, c, a, far]));
    }

    // An object taken out of the kept order comes back as a newcomer would, after those at its depth,
    // whether it is appended where it stood (the settled town's shortcut) or elsewhere.
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void AForgottenObjectAppendedAgainIsPlacedAsANewOneIs(int at)
    {
        var list = new DrawList();
        TownObject a = _at(300), b = _at(300), c = _at(300), far = _at(250);
        Assert.Equal([far, a, b, c], _paint(list, [a, b, c, far]));

        list.Forget(a);

        var again = new List<TownObject> { b, c, far };
        again.Insert(at, a);
        Assert.Equal([far, b, c, a], _paint(list, again));
        // Forgetting what the list does not hold changes nothing.
        list.Forget(_at(300));
        Assert.Equal([far, b, c, a], _paint(list, [c, a, far, b]));
    }

    [Fact]
    public void AnObjectAppendedTwiceIsDrawnTwiceAndTheNextPaintDrawsItOnce()
    {
        var list = new DrawList();
        TownObject lamp = _at(310), walker = _at(290);

        Assert.Equal([walker, lamp, lamp], _paint(list, [lamp, walker, lamp]));
        Assert.Equal([walker, lamp], _paint(list, [lamp, walker]));
    }

    [Fact]
    public void TwoListsSharingObjectsEachDrawOnlyWhatWasAppendedToThem()
    {
        var town = new DrawList();
        var picture = new DrawList();
        TownObject a = _at(1), b = _at(2), c = _at(3);

        _paint(town, [a, b, c]);
        _paint(picture, [c]);
        // The town's last order still holds a and b; a paint that appends only b shows b alone.
        Assert.Equal([b], _paint(town, [b]));
        Assert.Equal([a, c], _paint(picture, [c, a]));
    }

    [Fact]
    public void ATownOfMovingComingAndGoingObjectsIsInDepthOrderAfterEveryPaint()
    {
        var random = new Random(7);
        var pool = Enumerable.Range(0, 120).Select(_ => _at(random.Next(200, 420) + (float)random.NextDouble())).ToList();
        var list = new DrawList();
        for (int paint = 0; paint < 60; paint++)
        {
            foreach (TownObject o in pool)
            {
                // Most walk a little; now and then one jumps to another depth (a figure going up a floor).
                o.PosY += random.Next(50) == 0 ? random.Next(-150, 150) : (float)(random.NextDouble() * 4 - 2);
            }
            List<TownObject> appended = pool.Where(_ => random.Next(10) != 0).ToList();
            List<TownObject> sorted = _paint(list, appended);

            // The same objects, each once: compared by reference, since two objects' hash codes may be equal and
            // then leave a sort by them in either order.
            Assert.Equal(appended.Count, sorted.Count);
            Assert.True(new HashSet<TownObject>(appended, ReferenceEqualityComparer.Instance).SetEquals(sorted), "the paint drew other objects than were appended");
            _assertDepthOrder(sorted);
        }
    }
    [Fact]
    public void ASettledTownAppendingTheSameObjectsEachPaintGetsTheOrderAFreshStartWouldGive()
    {
        var random = new Random(11);
        var pool = Enumerable.Range(0, 40).Select(i => _at(300 + i % 5)).ToList();
        var list = new DrawList();
        List<TownObject> last = _paint(list, pool);
        for (int paint = 0; paint < 30; paint++)
        {
            // The same objects in the same order; some move, some stay level with others.
            foreach (TownObject o in pool)
            {
                if (random.Next(4) == 0)
                {
                    o.PosY = 300 + random.Next(5) + (random.Next(3) == 0 ? 0.5f : 0);
                }
            }
            // A stable sort of the last order by y: what the start from the last order gives.
            List<TownObject> expected = last.OrderBy(o => o.PosY).ToList();
            last = _paint(list, pool);
            Assert.Equal(expected, last);
            float line = 302.25f;
            Assert.Equal(last.FindIndex(o => o.PosY > line) is int i and >= 0 ? i : last.Count, list.IndexInFront(line));
        }
    }

    [Fact]
    public void AfterAnObjectWasAppendedTwiceTheSameAppendingStartsFromTheAppendedOrderAgain()
    {
        var list = new DrawList();
        TownObject lamp = _at(300), a = _at(300), b = _at(290);
        Assert.Equal([b, a, lamp, lamp], _paint(list, [a, lamp, b, lamp]));
        // b comes level with the others: with a double in the list the appended order is the start again,
        // not the last order, which had b first.
        b.PosY = 300;
        Assert.Equal([a, lamp, b, lamp], _paint(list, [a, lamp, b, lamp]));
    }

    [Fact]
    public void TheSidewalkLineReadsTheYsOfWhatIsInTheListWhenItWasNotSortedAsItStands()
    {
        var list = new DrawList();
        TownObject a = _at(10), b = _at(20);
        _paint(list, [a, b]);
        Assert.Equal(1, list.IndexInFront(15));
        list.Clear();
        list.Objects.AddRange([b, a]);
        Assert.Equal(0, list.IndexInFront(15));
    }
}
