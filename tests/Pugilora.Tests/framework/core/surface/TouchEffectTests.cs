using System;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using velmo.framework.ui;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.framework.core.surface;

public class TouchEffectTests
{
    private sealed class Surface : StubSurface<Surface>
    {
    }

    // An effect of a registry's subclass whose draw fails, and one that counts its draws.
    private sealed class Failing(Exception fault) : VfTouchEffect
    {
        public override void Draw(Graphics g) => throw fault;
    }

    private sealed class Counting : VfTouchEffect
    {
        public int draws_;

        public override void Draw(Graphics g) => draws_++;
    }

    [Theory]
    [InlineData(typeof(InvalidCastException), true)]
    [InlineData(typeof(IndexOutOfRangeException), true)]
    [InlineData(typeof(ArgumentException), true)]
    [InlineData(typeof(InvalidOperationException), false)]
    public void ADrawThatMeetsAnUnexpectedSurfaceIsPassedOverAndAnyOtherFailureGoesUp(Type fault, bool passedOver)
    {
        using var scope = new ProgramScope();
        var effects = TouchEffectManager.GetInstance();
        var after = new Counting();
        effects.Add(new Failing((Exception)Activator.CreateInstance(fault)!));
        effects.Add(after);
        var g = new Graphics();
        if (passedOver)
        {
            effects.Draw(g);
            Assert.Equal(1, after.draws_);
        }
        else
        {
            Assert.Throws(fault, () => effects.Draw(g));
            Assert.Equal(0, after.draws_);
        }
    }

    [Fact]
    public void AnArrowEffectFadesInStepsAndIsGoneAfterItsLife()
    {
        using var scope = new ProgramScope();
        var clock = new TestClock(1000);
        var effects = TouchEffectManager.GetInstance();
        var s = new Surface();
        VfTouchEffect e = effects.AddEffect(s, 0, 10, 20, null, new object?[] { null, 1, 0.75f });
        e.vx_ = 10;
        clock.Advance(120);
        Assert.True(e.GetFade(out int src, out int dst, out float grow));
        Assert.Equal((124, 131), (src, dst));
        Assert.Equal(1.04f, grow, 3);
        clock.Millis = 1000 + 460;
        Assert.False(e.GetFade(out _, out _, out _));
        // Advanced over its life at 10 pixels a second it drifts 4 pixels.
        VfTouchEffect f = effects.AddEffect(s, 0, 10, 20, null, new object?[] { null, 1, 0.75f });
        f.vx_ = 10;
        for (int i = 1; i < 8; i++)
        {
            clock.Millis = 1460 + 50 * i;
            Assert.False(f.Frame());
        }
        clock.Millis = 1460 + 399;
        Assert.False(f.Frame());
        Assert.Equal(14, f.x_, 1);
        clock.Millis = 1460 + 400;
        effects.Frame();
        Assert.Empty(effects.effects);
        // A finished effect's object is reused by the next.
        int pooled = effects.PooledCount;
        Assert.Same(e, effects.AddEffect(s, 0, 0, 0, null));
        Assert.Equal(pooled, effects.PooledCount);
    }

    [Fact]
    public void RemovalByKindTakesEveryValueOfThatKindOnTheSurfaceOnly()
    {
        using var scope = new ProgramScope();
        var effects = TouchEffectManager.GetInstance();
        var a = new Surface();
        var b = new Surface();
        var c1 = new TouchComponent { id = 120, value = 1 };
        var c2 = new TouchComponent { id = 120, value = 7 };
        var c3 = new TouchComponent { id = 121, value = 1 };
        effects.AddEffect(a, 0, 0, 0, c1);
        effects.AddEffect(a, 0, 0, 0, c2);
        effects.AddEffect(a, 0, 0, 0, c3);
        VfTouchEffect other = effects.AddEffect(b, 0, 0, 0, c1);
        effects.RemoveComponentId(a, 120);
        Assert.Equal(2, effects.effects.Count);
        Assert.Contains(other, effects.effects);
        Assert.Equal(TouchComponent.GetKey(121, 1), effects.effects[0].key_);
    }
}
