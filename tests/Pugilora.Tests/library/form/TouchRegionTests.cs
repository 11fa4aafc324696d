/*
 * Checks the small values behind touch input (region keys, priorities, option flags, value
 * conversions, event names) and the pool that hands out TouchOption objects. The outer tests build
 * plain objects and need no set-up. The nested class draws on the pool, which the whole process
 * shares, so it holds a ProgramScope for the length of each test. Two of its tests run
 * registration passes, bracketed by BeginTouchRegist and EndTouchRegist, and watch which options
 * become free again.
 */
using System;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;
using static Pugilora.Tests.library.form.SurfaceKit;

namespace Pugilora.Tests.library.form;

public class TouchRegionTests
{
    [Fact]
    public void ARegionKeyHoldsTheIdHighAndTheValueLowAsUnsigned()
    {
        // A negative value is the risky case: if -1 were sign-extended into the long, its ones
        // would overwrite the id. Masked to 32 bits it fills only the low half with 0xFFFFFFFF,
        // and the high half still reads 1.
        long key = TouchComponent.GetKey(1, -1);
        Assert.Equal(1L, key >> 32);
        Assert.Equal(0xFFFFFFFFL, key & 0xFFFFFFFFL);
        Assert.Equal(1, TouchComponent.GetId(key));
        Assert.Equal(-1, TouchComponent.GetValue(key));
        Assert.Equal(TouchComponent.GetKey(-5, 7), new TouchComponent { id = -5, value = 7 }.GetKey());
    }

    /// <summary>
    /// The first row shows the top flag winning over the minimum flag. The fourth row denies the
    /// very flag it sets and still gets 0, not the 1 of an option without flags, so denyFlag has no
    /// say in the priority.
    /// </summary>
    [Theory]
    [InlineData(TouchOption.FLAG_TOP_PRIORITY | TouchOption.FLAG_MIN_PRIORITY, 0, 3)]
    [InlineData(TouchOption.FLAG_MAX_PRIORITY, 0, 2)]
    [InlineData(TouchOption.FLAG_MIN_PRIORITY, 0, 0)]
    [InlineData(TouchOption.FLAG_MIN_PRIORITY, TouchOption.FLAG_MIN_PRIORITY, 0)]
    [InlineData(0, 0, 1)]
    public void PriorityComesFromTheFlagsWithoutTheDenyBits(int flag, int deny, int priority)
    {
        var c = new TouchComponent { option = new TouchOption { flag = flag, denyFlag = deny } };
        Assert.Equal(priority, c.GetPriority());
    }

    [Fact]
    public void ARegionHeldByAnImageComesLastAndADeniedFlagDoesNotCount()
    {
        // The region has no option here, so hasCount alone brings the result to -10, below the 0
        // that FLAG_MIN_PRIORITY gives.
        Assert.Equal(-10, new TouchComponent { hasCount = 1 }.GetPriority());
        var o = new TouchOption { flag = TouchOption.FLAG_THROUGH, denyFlag = TouchOption.FLAG_THROUGH };
        Assert.False(o.Check(TouchOption.FLAG_THROUGH));
        // Without an option, Check answers false instead of throwing.
        Assert.False(new TouchComponent().Check(TouchOption.FLAG_THROUGH));
    }

    [Fact]
    public void TouchValuesConvertFromIntsAndBools()
    {
        TouchValue v = 5;
        Assert.True(v.Active);
        Assert.Equal(5, (int)v);
        TouchValue off = false;
        // The conditional forces a conversion to bool, so the operator itself is tested and not
        // the Active property.
        Assert.False(off ? true : false);
        Assert.Equal("0", TouchValue.Empty.ToString());
        Assert.Equal("-3", new TouchValue(-3).ToString());
    }

    [Theory]
    [InlineData(TouchEvent.TYPE_DOWN, true)]
    [InlineData(TouchEvent.TYPE_ENTER, true)]
    [InlineData(TouchEvent.TYPE_MOVE, true)]
    [InlineData(TouchEvent.TYPE_CELL_DRAG, true)]
    [InlineData(TouchEvent.TYPE_UP, false)]
    [InlineData(TouchEvent.TYPE_CLICK, false)]
    [InlineData(TouchEvent.TYPE_CANCEL, false)]
    [InlineData(TouchEvent.TYPE_ON, false)]
    public void OnlyEventsOfThePointerOnTheRegionArePositive(int type, bool positive)
    {
        Assert.Equal(positive, TouchEvent.IsPositive(type));
    }

    [Fact]
    public void AnEventNamesItsTypeAndRegion()
    {
        // Type 5 has a name and 12 has none, so 12 is printed as a number in brackets. A null
        // component leaves nothing after the equals sign.
        Assert.Equal("TouchEvent:TYPE_CLICK (3,4)", new TouchEvent(5, new TouchComponent { id = 3, value = 4 }).ToString());
        Assert.Equal("TouchEvent:NONE[12] (1,0)", new TouchEvent(12, new TouchComponent { id = 1 }).ToString());
        Assert.EndsWith(":component=", new TouchEvent(13, null).ToString(), StringComparison.Ordinal);
    }

    /// <summary>Options come from one pool for the whole process, which only one test at a time may draw from.</summary>
    public sealed class ThePoolOfOptions : IDisposable
    {
        /// <summary>
        /// xUnit builds a new instance of the class for each test and disposes it afterwards, so
        /// each test gets a scope of its own.
        /// </summary>
        private readonly ProgramScope scope_ = new ProgramScope();

        public void Dispose() => scope_.Dispose();

        [Fact]
        public void OptionsComeBackFromThePoolResetAfterTheNextRegistrationPass()
        {
            var s = new RecordingSurface();
            using var sm = new TestSurfaceManager(s);
            var g = new Graphics();
            sm.BeginTouchRegist(g);
            int before = TouchOption.buffer.Count;
            TouchOption a = TouchOption.Drag(16, 8, TouchOption.FLAG_THROUGH).Keys(5).Margin(1, 2, 3, 4);
            TouchOption b = TouchOption.Create(new[] { 9 });
            Assert.NotSame(a, b);
            Assert.True(a.Lock && b.Lock);
            // b's region survives (it is touched), a's does not.
            sm.EndTouchRegist(g);
            sm.BeginTouchRegist(g);
            s.AddTouchComponent(1, 0, 0, 10, 10, 0, b);
            sm.EndTouchRegist(g);
            // The point 5,5 lies in the 10 by 10 region of b, which makes b's option one in use
            // when the later frame looks for options to free.
            s.OnReceiveTouchEvent(Mouse(MotionEvent.ACTION_DOWN, 5, 5));
            sm.DoEvents();
            sm.PaintFrame();
            Assert.True(b.Lock);
            Assert.False(a.Lock);
            // The free options are handed out again, reset, before the pool grows.
            int size = TouchOption.buffer.Count;
            TouchOption? again = null;
            // Bounded by the pool's size: if a had not been freed, the loop would end without
            // finding it and the Same check below would fail.
            for (int i = 0; i < size && again != a; i++)
            {
                again = TouchOption.Create();
                Assert.NotSame(b, again);
            }
            Assert.Same(a, again);
            Assert.Equal(size, TouchOption.buffer.Count);
            Assert.Equal(0, a.flag);
            Assert.Null(a.keys);
            Assert.Null(a.margin);
            Assert.Equal(0f, a.dragGridW);
            // The two options may have come from free places already in the pool, so its size may
            // equal the earlier count.
            Assert.True(size >= before);
        }

        [Fact]
        public void AnOptionResetInTheMiddleOfAPassIsHandedOutBeforeTheRest()
        {
            var s = new RecordingSurface();
            using var sm = new TestSurfaceManager(s);
            var g = new Graphics();
            sm.BeginTouchRegist(g);
            TouchOption x = TouchOption.Create(TouchOption.FLAG_THROUGH);
            TouchOption y = TouchOption.Create();
            Assert.NotSame(x, y);
            // Init frees x while the pass is still open. The next Create must find x again, and
            // must not hand out y, which is still held.
            x.Init();
            TouchOption again = TouchOption.Create();
            Assert.Same(x, again);
            Assert.Equal(0, again.flag);
            Assert.NotSame(y, TouchOption.Create());
        }

        [Fact]
        public void ACopiedRegionHasAnOptionOfItsOwnAndNoHolder()
        {
            var o = TouchOption.Create(new[] { 1, 2 }, TouchOption.FLAG_SAME_ID).Keys(7);
            var c = new TouchComponent { id = 3, value = 4, x = 5, option = o, hasCount = 2 };
            var copy = new TouchComponent(c);
            // The source has a hasCount of 2, but the copy starts at 0: being held belongs to the
            // source alone.
            Assert.Equal((3, 4, 5, 0), (copy.id, copy.value, copy.x, copy.hasCount));
            Assert.True(copy.isLock);
            Assert.NotSame(o, copy.option);
            Assert.NotSame(o.args, copy.option!.args);
            Assert.Equal(new[] { 7 }, copy.option.keys);
            // If the copy shared the key array and Keys wrote into it in place, the copy would now
            // show 8.
            o.Keys(8);
            Assert.Equal(new[] { 7 }, copy.option.keys);
        }
    }
}
