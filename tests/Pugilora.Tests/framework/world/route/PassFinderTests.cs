/*
 * Checks the paths PassFinder returns by writing them as "x,y" text and comparing that with paths
 * worked out by hand. A grid is drawn as strings and handed to Init, and the searches that follow
 * walk that grid until the next Init. Search takes one goal cell, a rectangle or a list of goals,
 * and last a preferred first direction, -1 for none.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using velmo.quarn.graph;
using velmo.quarn.type;
using Xunit;

namespace Pugilora.Tests.framework.world.route;

/// <summary>The grid path finder on small grids drawn as text: '#' a wall, digits the cost factor.</summary>
public sealed class PassFinderTests
{
    /// <summary>
    /// The result is indexed [y][x], one inner array a row. '#' becomes -1, and a digit its own
    /// value, so '9' gives 9.
    /// </summary>
    private static int[][] _grid(params string[] rows)
        => rows.Select(r => r.Select(c => c == '#' ? -1 : c - '0').ToArray()).ToArray();

    /// <summary>
    /// A missing path becomes the text "null", so a failed comparison shows it instead of throwing.
    /// </summary>
    private static string _path(Location[]? path)
        => path == null ? "null" : string.Join(" ", path.Select(p => p.Xi + "," + p.Yi));

    [Fact]
    public void AStartThatIsAGoalGivesThatCell()
    {
        PassFinder finder = new PassFinder();
        finder.Init(_grid("111", "111"));
        Assert.Equal("1,1", _path(finder.Search(1, 1, 1, 1, -1)));
    }

    /// <summary>
    /// The goals fail in three ways: a rectangle of width 0 holds no cell, a wall column cuts the
    /// grid in two, and the goal cell is itself a wall.
    /// </summary>
    [Theory]
    [InlineData(new[] { "111", "111" }, 0, 0, 0)]
    [InlineData(new[] { "1#1", "1#1" }, 2, 0, 1)]
    [InlineData(new[] { "11#", "111" }, 2, 0, 1)]
    public void NoReachableGoalGivesNull(string[] rows, int goalX, int goalY, int goalWidth)
    {
        PassFinder finder = new PassFinder();
        finder.Init(_grid(rows));
        Assert.Null(finder.Search(0, 0, new Rect(goalX, goalY, goalWidth, 1), -1));
        Assert.Null(finder.Search(new Location(0, 0, 0), new List<Location>(), -1));
    }

    [Fact]
    public void AStraightCorridorBeatsAnEqualDetourWithATurn()
    {
        PassFinder finder = new PassFinder();
        finder.Init(_grid("1111", "1##1", "1111"));
        Assert.Equal("0,0 1,0 2,0 3,0", _path(finder.Search(0, 0, 3, 0, -1)));
        // Two goals two steps away: the one reached straight costs 200, the one round a corner 210.
        finder.Init(_grid("111", "111"));
        // The dearer goal stands first in the list, so list order alone cannot give the expected
        // answer.
        List<Location> goals = new List<Location> { new Location(1, 1, 0), new Location(2, 0, 0) };
        Assert.Equal("0,0 1,0 2,0", _path(finder.Search(new Location(0, 0, 0), goals, -1)));
    }

    [Fact]
    public void TheCheaperGoalWinsAndCostsWeighTheCellsEntered()
    {
        PassFinder finder = new PassFinder();
        // Entering the 9 and then the goal weighs 9 + 1 = 10, the way round 1 + 1 + 1 + 1 = 4.
        finder.Init(_grid("191", "111"));
        // Through the 9 would be two steps; round it four steps of 1 cost less.
        Assert.Equal("0,0 0,1 1,1 2,1 2,0", _path(finder.Search(0, 0, 2, 0, -1)));
    }

    /// <summary>
    /// From (1,1) to (2,0) both ways take two steps and one turn, so only the preference, 0 up or 1
    /// right, can separate them.
    /// </summary>
    [Theory]
    [InlineData(0, "1,1 1,0 2,0")]
    [InlineData(1, "1,1 2,1 2,0")]
    // Without a priority the later of two equal paths takes the node over.
    [InlineData(-1, "1,1 2,1 2,0")]
    public void ThePriorityDirectionChoosesTheFirstStepBetweenEqualPaths(int priorityDir, string expected)
    {
        PassFinder finder = new PassFinder();
        finder.Init(_grid("111", "111"));
        Assert.Equal(expected, _path(finder.Search(1, 1, 2, 0, priorityDir)));
    }

    [Fact]
    public void APriorityAgainstTheOnlyWayStillLeavesByIt()
    {
        PassFinder finder = new PassFinder();
        // Direction 1 points at the wall, so the preference must give way to the step left.
        finder.Init(_grid("11#"));
        Assert.Equal("1,0 0,0", _path(finder.Search(1, 0, 0, 0, 1)));
    }

    [Fact]
    public void ASmallerGridAfterALargerOneReusesTheTableAndStaysInside()
    {
        PassFinder finder = new PassFinder();
        finder.Init(_grid("1111", "1111", "1111"));
        Assert.NotNull(finder.Search(0, 0, 3, 2, -1));
        finder.Init(_grid("1#", "11"));
        Assert.Equal("0,0 0,1 1,1", _path(finder.Search(0, 0, 1, 1, -1)));
        // (1,0) was open in the larger grid and is a wall now; a result left over from the first
        // search would show here.
        Assert.Null(finder.Search(0, 0, 1, 0, -1));
    }

    [Fact]
    public void AStartOnAWallStillSearches()
    {
        PassFinder finder = new PassFinder();
        finder.Init(_grid("#1"));
        Assert.Equal("0,0 1,0", _path(finder.Search(0, 0, 1, 0, -1)));
    }

    [Fact]
    public void WithoutAGridTheSearchSaysSo()
    {
        InvalidOperationException error = Assert.Throws<InvalidOperationException>(() => new PassFinder().Search(0, 0, 1, 1, -1));
        Assert.Equal("グラフが設定されていません", error.Message);
    }
}
