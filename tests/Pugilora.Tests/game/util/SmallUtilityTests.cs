/*
 * Pins down the behaviour of small helpers that do not need a running game: time splitting, a
 * growable array, a stack of states, easing, colour packing, ids and type search. Most checks
 * build their own objects and compare several results at once as a tuple, so one failure shows the
 * whole state. Step is the one helper type here; it writes its calls to a shared list, which turns
 * the order of calls made by the state machine into plain data. The expected values also fix edge
 * behaviour, such as truncation and slots that stay after a removal, so callers may rely on it.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using velmo.quarn.ai.fsm;
using velmo.quarn.attribute;
using velmo.quarn.collections.generic;
using velmo.quarn.graph;
using velmo.quarn.map;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.game.util;

public class SmallUtilityTests
{
    /// <summary>
    /// Milliseconds per unit, so the totals below can be written as sums, e.g. HOUR + 5 is 3600005.
    /// </summary>
    private const long DAY = 86400000L, HOUR = 3600000L, MINUTE = 60000L, SECOND = 1000L;

    [Fact]
    public void TimePartsSplitAndSumBack()
    {
        long total = DAY + HOUR + MINUTE + SECOND + 1;
        var t = new TimeElements(total);
        Assert.Equal((1, 1, 1, 1, 1), (t.Days, t.Hour, t.Minute, t.Second, t.Milisecond));
        Assert.Equal(total, t.GetTime());

        // Setting one part must leave the others alone; the parts are not recomputed from the old
        // total.
        t.Days = 2;
        Assert.Equal((2, 1, 1, 1, 1), (t.Days, t.Hour, t.Minute, t.Second, t.Milisecond));

        var zero = new TimeElements(0);
        // An overflowing part carries upward: 25 hours become 1 day and 1 hour, and 60 seconds
        // below become 1 minute and 0 seconds.
        zero.Hour = 25;
        Assert.Equal((1, 1), (zero.Days, zero.Hour));
        zero.Second = 60;
        Assert.Equal((1, 1, 1, 0), (zero.Days, zero.Hour, zero.Minute, zero.Second));

        // Negative spans truncate toward zero, part by part: -3600005 gives -1 hour and -5
        // milliseconds, not -1 day plus a positive remainder.
        var negative = new TimeElements(-(HOUR + 5));
        Assert.Equal((0, -1, 0, 0, -5), (negative.Days, negative.Hour, negative.Minute, negative.Second, negative.Milisecond));
        // Sixteen-bit days reach beyond what 32-bit seconds of a day hold.
        Assert.Equal(30000 * DAY, new TimeElements(30000 * DAY).GetTime());
    }

    [Fact]
    public void ADarrayGrowsByPowersOfTwoAndKeepsItsStorage()
    {
        var d = new Darray<string>();
        for (int i = 0; i < 5; i++)
        {
            d.Add("e" + i);
        }
        // Five adds leave a storage of 8, the next power of two, while Count and Length both
        // follow the used part.
        Assert.Equal((5, 5, 8), (d.Count, d.Length, d.Capacity));
        Assert.Null(d[7]);                          // the storage, not the count, bounds the indexer
        Assert.Equal((true, 3, -1), (d.Contains("e1"), d.IndexOf("e3"), d.IndexOf("x")));
        Assert.False(d.Remove("e1"));
        // The count stays 5 after RemoveAt, so later elements keep their indices and no gap is
        // closed.
        d.RemoveAt(0);
        Assert.Equal(5, d.Count);
        Assert.Throws<NotImplementedException>(() => d.Insert(0, "x"));

        // The target has five slots and e2 is expected at index 2: elements land at their own
        // index and are not shifted by the second argument.
        var target = new string[5];
        d.CopyTo(target, 2);
        Assert.Equal(new[] { null, null, "e2", "e3", "e4" }, target);

        // Clearing empties the slots but keeps the storage, hence capacity 8 and a readable d[0].
        d.Clear();
        Assert.Equal((0, 8, null), (d.Count, d.Capacity, d[0]));
    }

    [Fact]
    public void DarrayEnumeratorsWalkTheUsedPartAndReportTheirDisposal()
    {
        var d = new Darray<int>();
        d.Add(1);
        d.Add(2);
        d.Add(3);
        Assert.Equal(new[] { 1, 2, 3 }, d.ToList());
        var walker = (DarrayEnumerator<int>)d.GetEnumerator();
        Assert.True(walker.MoveNext() && walker.MoveNext());
        // Two steps forward and one back leave the walker on the first element.
        walker.MovePrev();
        Assert.Equal(1, walker.Current);
        walker.Reset();
        Assert.True(walker.MoveNext());
        Assert.Equal(1, walker.Current);
        // The second Dispose must pass quietly, while a further report with no enumerator open
        // throws.
        walker.Dispose();
        walker.Dispose();
        Assert.Throws<InvalidOperationException>(() => d.OnDisposeEnumerator());
    }

    /// <summary>
    /// A state that logs each call and hands over to next_; a null next_ makes the machine stay in
    /// it.
    /// </summary>
    private sealed class Step : IState<List<string>>
    {
        private readonly string name_;
        public IState<List<string>>? next_;

        public Step(string name)
        {
            name_ = name;
        }

        public void Enter(List<string> owner) => owner.Add("enter " + name_);

        public IState<List<string>>? Update(List<string> owner)
        {
            owner.Add("update " + name_);
            return next_;
        }

        public void Exit(List<string> owner) => owner.Add("exit " + name_);
    }

    [Fact]
    public void AStackMachineStartsWithTheLastPushedAndHandsOver()
    {
        var log = new List<string>();
        var machine = new StackStateMachine<List<string>>();
        machine.Update(log);
        Assert.Empty(log);
        Assert.Throws<ArgumentOutOfRangeException>(() => machine.Pop());

        var a = new Step("a");
        var b = new Step("b");
        a.next_ = b;
        machine.Push(b);
        machine.Push(a);
        // Pushing does not enter a state: State is null until the first Update. Pop returns a both
        // times, so it does not take the state away either.
        Assert.Null(machine.State);
        Assert.Same(a, machine.Pop());
        Assert.Same(a, machine.Pop());

        // Three updates yield one "update" line per state; a returns b, which causes the exit and
        // enter lines, and b returns null and stays current.
        machine.Update(log);
        machine.Update(log);
        machine.Update(log);
        Assert.Equal(new[] { "enter a", "update a", "exit a", "enter b", "update b" }, log);
        Assert.Same(b, machine.State);
    }

    /// <summary>
    /// Results are cut to whole numbers: for 0 to 100 over 10 frames, frame 2 gives 50 * 0.4^3 =
    /// 3.2, so 3, and frame 8 gives 96.8, so 96.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 5, 3, 2)]
    [InlineData(0, 3, 5, 5, 3)]
    [InlineData(10, 0, 4, 1, 9)]
    [InlineData(10, 0, 4, -1, 10)]
    [InlineData(0, 100, 10, 5, 50)]
    [InlineData(0, 100, 10, 2, 3)]
    [InlineData(0, 100, 10, 8, 96)]
    public void CubicEasingInOut(int from, int to, int length, int frame, int expected)
    {
        Assert.Equal(expected, Easing.CubicInOut(from, to, length, frame));
    }

    [Fact]
    public void ColoursPackUnmasked()
    {
        Assert.Equal(velmo.quarn.graphics.Color.FontBlack, velmo.quarn.graphics.Color.Get(30, 30, 30, 255));
        // Arguments come as red, green, blue, alpha, but alpha lands in the top byte.
        Assert.Equal(0x01FF0203, velmo.quarn.graphics.Color.Get(0xFF, 2, 3, 1));
        // A blue of 0x1FF spills its ninth bit into green, as the parts are not masked.
        Assert.Equal(0x1FF, velmo.quarn.graphics.Color.Get(0, 0, 1, 0) | velmo.quarn.graphics.Color.Get(0, 0, 0x1FF, 0));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 4)]
    [InlineData(8, 8)]
    [InlineData(0, 4)]
    public void ByteWidthsOtherThanOneTwoAndEightAreFour(int size, int kept)
    {
        var bytes = new BytesAttribute(size, 2);
        Assert.Equal((kept, 2), (bytes.size, bytes.arrayLengthBytes));
    }

    [Fact]
    public void TheSmallestUnusedIdIsFound()
    {
        Assert.Equal(2, IdUtil.SearchUnusedId(new[] { 0, 1, 3 }, id => id));
        Assert.Equal(0, IdUtil.SearchUnusedId(Array.Empty<int>(), id => id));
        // The input need not be sorted, and 0 is the first candidate.
        Assert.Equal(0, IdUtil.SearchUnusedId(new[] { 5, 1 }, id => id));
    }

    [Fact]
    public void TypesBasedOnATypeAreFoundInTheOwnLibraries()
    {
        // The interface itself is left out of its own results, and the last check shows that the
        // test assembly is not searched.
        Type[] generators = AssemblyUtil.FindTypesBasedOn<IMapGenerator>().ToArray();
        Assert.Contains(typeof(BaseMapGenerator), generators);
        Assert.DoesNotContain(typeof(IMapGenerator), generators);
        Assert.Contains(typeof(velmo.quarn.graphics.Graphics), AssemblyUtil.FindTypesBasedOn<object>());
        Assert.DoesNotContain(typeof(SmallUtilityTests), AssemblyUtil.FindTypesBasedOn<object>());
    }

    [Fact]
    public void TheNeighbourOffsetsRunSidesThenCorners()
    {
        // Indices 0 to 3 are the sides and 4 to 7 the corners, so code can take the first four
        // entries for side neighbours alone.
        Assert.Equal(new[] { (0, -1), (1, 0), (0, 1), (-1, 0), (1, -1), (1, 1), (-1, 1), (-1, -1) }, BaseMapGenerator.DIRECT.Select(d => (d[0], d[1])));
        Assert.Null(BaseMapGenerator.TEXTURES);
        Assert.Equal(14, BaseMapGenerator.TYPE_END);
    }
}
