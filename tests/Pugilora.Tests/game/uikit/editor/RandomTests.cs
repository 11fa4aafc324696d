/*
 * Checks the range, the arithmetic and the number of draws of the rolls. Random and twin_ start
 * from the same seed, so after each call the next values agree only if both have drawn equally
 * often. A test that lets Random draw must therefore step the twin as well before comparing.
 */
using System;
using System.Linq;
using java.util;
using Pugilora.Tests.support;
using Xunit;
using Random = MyFormEditor.Random;

namespace Pugilora.Tests.game.uikit.editor;

/// <summary>Rolls against a twin generator of the same seed, so a roll that draws shows as a step of the sequence.</summary>
public sealed class RandomTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly JRandom twin_ = new JRandom(42);

    public RandomTests()
    {
        Random.random_ = new JRandom(42);
    }

    public void Dispose() => scope_.Dispose();

    [Theory]
    [InlineData(5, 5, true)]
    [InlineData(5, 4, false)]
    [InlineData(5, 2, false)]
    [InlineData(int.MaxValue, int.MinValue, false)]
    public void ARangeOfOneGivesMinAndAnEmptyOneGivesMinWithoutDrawing(int min, int max, bool draws)
    {
        // A range of one still uses up a draw, while an empty range and a bound of 0 don't. For
        // int.MaxValue to int.MinValue, max - min + 1 wraps to 2 in 32 bits and would pass for a
        // valid size.
        Assert.Equal(min, Random.Get(min, max));
        Assert.Equal(0, Random.Get(0));
        if (draws)
        {
            twin_.NextInt();
        }
        Assert.Equal(twin_.NextInt(), Random.Get());
    }

    [Theory]
    [InlineData(-3, 3)]
    [InlineData(10, 11)]
    [InlineData(int.MinValue, int.MaxValue)]
    [InlineData(-10, int.MaxValue)]
    public void RollsStayWithinBothEnds(int min, int max)
    {
        int[] rolls = Enumerable.Range(0, 400).Select(_ => Random.Get(new[] { min, max })).ToArray();
        Assert.All(rolls, v => Assert.InRange(v, min, max));
        // The cast to long keeps the widest span from overflowing. Only small ranges are checked
        // for completeness: 400 rolls reach all 7 values of -3 to 3, and the fixed seed makes that
        // repeatable.
        if ((long)max - min < 10)
        {
            Assert.Equal(Enumerable.Range(min, max - min + 1), rolls.Distinct().OrderBy(v => v));
        }
    }

    [Fact]
    public void ABoundedRollIsTheNextDrawModuloTheBound()
    {
        for (int i = 0; i < 50; i++)
        {
            // Four draws are taken from each generator per pass, in the same order. A negative
            // bound acts as its magnitude, and a range adds min to the remainder: a draw of 12
            // gives -3 + 12 % 7 = 2.
            Assert.Equal(twin_.NextInt() % 7, Random.Get(7));
            Assert.Equal(twin_.NextInt() % 7, Random.Get(-7));
            Assert.Equal(-3 + twin_.NextInt() % 7, Random.Get(-3, 3));
            int next = Random.Get();
            Assert.Equal(twin_.NextInt(), next);
            Assert.True(next >= 0);
        }
    }
}
