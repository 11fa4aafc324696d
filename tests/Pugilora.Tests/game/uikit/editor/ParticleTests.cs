/*
 * Checks a particle's state as a function of the updates it has run, and how it takes up its
 * random roll. _aged makes a particle and updates it once per frame of age, so each expected row
 * can be worked out from age and life. The tests that depend on a roll set the shared generator to
 * a known seed first.
 */
using System;
using java.util;
using MyFormEditor;
using Pugilora.Tests.support;
using Xunit;
using Random = MyFormEditor.CosmeticRandom;

namespace Pugilora.Tests.game.uikit.editor;

/// <summary>A particle's age and its scale, alpha and turn over its life.</summary>
public sealed class ParticleTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();

    public void Dispose() => scope_.Dispose();

    /// <summary>
    /// Scale runs from 100 to maxScale and alpha from its start value to maxAlpha / 255. At age 29
    /// of 30, scale is 100 + 100 × 29 / 30 = 196, cut to a whole number.
    /// </summary>
    private static Particle _aged(int age, int life = 30, int maxScale = 200, int maxAlpha = 0, int maxRotate = 90)
    {
        var p = new Particle(-1, -1, 1.5f, life, maxRotate, maxScale, maxAlpha, 2, 40, 50);
        for (int i = 0; i < age; i++) p.Update();
        return p;
    }

    /// <summary>
    /// PassageFrame goes on counting after the life is over; only scale and alpha stop at their end
    /// values.
    /// </summary>
    [Theory]
    // age, scale, alpha (end alpha 0), alpha from 0.5
    [InlineData(0, 100, 1f, 0.5f)]
    [InlineData(15, 150, 0.5f, 0.25f)]
    [InlineData(29, 196, 0.0333333f, 0.0166667f)]
    [InlineData(30, 200, 0f, 0f)]
    [InlineData(45, 200, 0f, 0f)]
    public void ScaleAndAlphaRunStraightOverTheLifeAndHoldAtTheEnd(int age, int scale, float alpha, float fromHalf)
    {
        Particle p = _aged(age);
        Assert.Equal(age, p.PassageFrame);
        Assert.Equal(scale, p.Scale);
        Assert.Equal(alpha, p.Alpha, 4);
        Assert.Equal(fromHalf, p.GetAlpha(0.5f), 4);
    }

    [Theory]
    // The turn eases in and out and arrives one frame early.
    [InlineData(0, 0)]
    [InlineData(5, 45)]
    [InlineData(9, 90)]
    [InlineData(12, 90)]
    public void TheTurnEasesToItsEndAngle(int age, int rotate) => Assert.Equal(rotate, _aged(age, life: 10).Rotate);

    /// <summary>
    /// A life of 0 would make age / life a division by zero. The end values hold instead: scale 50
    /// and alpha 51 / 255 = 0.2.
    /// </summary>
    [Fact]
    public void AParticleWithoutLifeIsAtItsEndAtOnce()
    {
        Particle p = _aged(0, life: 0, maxScale: 50, maxAlpha: 51);
        Assert.Equal((50, 0.2f), (p.Scale, p.Alpha));
    }

    [Fact]
    public void AParticleStartedAgainEqualsANewOneOfTheSameRoll()
    {
        Particle old = _aged(40);
        old.SetStartPos(12, 34);
        // The generator is seeded again before Restart, so both particles take the same first roll
        // and any field that differs is one left over from the old particle's 40 updates.
        Random.random_ = new JRandom(9);
        var fresh = new Particle(-1, -1, 0.25f, 20, 10, 150, 128, 5, 1, 2);
        Random.random_ = new JRandom(9);
        Assert.Same(old, old.Restart(-1, -1, 0.25f, 20, 10, 150, 128, 5, 1, 2));
        FreshFields.AssertSame(fresh, old, "particle");
    }

    [Fact]
    public void ItWaitsForItsStartAndDrawsOneRollForItsPicture()
    {
        Random.random_ = new JRandom(7);
        var p = new Particle(-1, -1, 1.5f, 30, 0, 100, 255, 3, 40, 50);
        Assert.Equal(new JRandom(7).NextInt(), p.RandomForImageId);
        Assert.Equal((-1, -1, 40, 50, 3, 1.5f), (p.StartX, p.StartY, p.EndX, p.EndY, p.ChildId, p.Radian));
        p.SetStartPos(12, 34);
        Assert.Equal((12, 34), (p.StartX, p.StartY));
    }
}
