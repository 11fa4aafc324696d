/*
 * Builds small EnumMap tables over three local enumerations and checks what the constructor
 * accepts and what the indexer answers or throws, then measures the allocations of lookups in the
 * game's own EnumData tables. A table's entries must name the members from zero up to MAX_ID,
 * which is left out, in order and once each. A bad entry list fails with ArgumentException, while
 * a key type that cannot serve at all fails when the generic type is initialised.
 */
using System;
using System.Collections.Generic;
using ext.util;
using Xunit;

namespace Pugilora.Tests.game.data;

public class EnumMapTests
{
    public enum Trio
    {
        NONE = -1,
        A,
        B,
        C,
        MAX_ID,
    }

    public enum NoClose
    {
        A,
        B,
    }

    public enum Wide : long
    {
        NONE = -1,
        A,
        MAX_ID,
    }

    [Fact]
    public void AnsweredKeysAreTheMembersFromZeroBelowMaxId()
    {
        var map = new EnumMap<Trio, int>((Trio.A, 10), (Trio.B, 20), (Trio.C, 30));
        Assert.Equal((10, 20, 30, 3), (map[Trio.A], map[Trio.B], map[Trio.C], map.Count));
        KeyNotFoundException e = Assert.Throws<KeyNotFoundException>(() => map[(Trio)7]);
        Assert.Contains("Trio 7", e.Message);
        Assert.Throws<KeyNotFoundException>(() => map[Trio.MAX_ID]);
        Assert.Throws<KeyNotFoundException>(() => map[Trio.NONE]);
        Assert.Throws<KeyNotFoundException>(() => map[(Trio)int.MinValue]);
    }

    /// <summary>
    /// In turn: C is missing, MAX_ID is added as a fourth entry, B and C are swapped, and A stands
    /// twice so that the count of three is right but B is absent.
    /// </summary>
    public static IEnumerable<object[]> IncompleteTables() => new[]
    {
        new object[] { new[] { (Trio.A, 1), (Trio.B, 2) } },
        new object[] { new[] { (Trio.A, 1), (Trio.B, 2), (Trio.C, 3), (Trio.MAX_ID, 4) } },
        new object[] { new[] { (Trio.A, 1), (Trio.C, 3), (Trio.B, 2) } },
        new object[] { new[] { (Trio.A, 1), (Trio.A, 1), (Trio.C, 3) } },
    };

    [Theory]
    [MemberData(nameof(IncompleteTables))]
    public void ATableThatMissesAKeyOrHasOneTooManyIsRefused((Trio, int)[] entries)
    {
        Assert.Throws<ArgumentException>(() => new EnumMap<Trio, int>(entries));
    }

    [Fact]
    public void OnlyIntEnumerationsClosedByMaxIdCanKeyATable()
    {
        Assert.Throws<TypeInitializationException>(() => new EnumMap<NoClose, int>((NoClose.A, 1)));
        Assert.Throws<TypeInitializationException>(() => new EnumMap<Wide, int>((Wide.A, 1)));
    }

    [Fact]
    public void ALookupAllocatesNothing()
    {
        // Adding the results up keeps the lookups in use, and the last assertion shows that they
        // returned something.
        int sum = 0;
        long bytes = SteadyState.BytesPerWindow(() =>
        {
            sum += EnumData.TOOL_LEVEL_ADD_EXP[EnumData.TOOL_LEVEL.S] + EnumData.MATCH_STAGE_NAME[EnumData.MATCH_STAGE.MAX].Length;
            sum += EnumData.OPTION_EXPLAIN.TryGetValue(EnumData.OPTION.MAX_ID, out _) ? 1 : 0;
        });
        Assert.Equal(0, bytes);
        Assert.NotEqual(0, sum);
    }
}
