/*
 * Checks the path search in Astar and the node graph it runs on, using small maps drawn as text.
 * Grid turns the characters into movement costs and connections, and _find searches from 'S' to
 * 'G'. Paths are compared as coordinate strings, by node identity, or with the step count of
 * Grid's own breadth-first walk. A search writes its working state into the graph's nodes and its
 * result into Astar.lastPath, so _allReset and the lastPath assertions watch what it leaves
 * behind. Tests that read Astar.historyList set Astar.visualize before searching.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Pugilora.Tests.support;
using velmo.quarn.ai.pathfinding;
using Xunit;

namespace Pugilora.Tests.game.util;

/// <summary>The search keeps its lists in the program's context, so every test runs in a program of its own.</summary>
public sealed class PathSearchTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class per test, so this initializer opens a scope before
    /// the test body and Dispose closes it afterwards.
    /// </summary>
    private readonly ProgramScope scope_ = new ProgramScope();

    public void Dispose() => scope_.Dispose();

    /// <summary>
    /// A grid drawn as text: '.' an open cell of the grid's cost, a digit an open cell costing that many
    /// tens, '#' a wall, 'o' a cell that may be entered but has no connections of its own; 'S' and 'G'
    /// are open cells that mark the start and the goal.
    /// </summary>
    internal sealed class Grid : NodeGraph
    {
        private readonly char[][] cells_;
        private readonly int cost_;

        public Grid(int cost, params string[] rows)
            : base(rows[0].Length, rows.Length)
        {
            cells_ = rows.Select(r => r.ToCharArray()).ToArray();
            cost_ = cost;
            // Costs and connections are worked out through the overrides below, which read cells_
            // and cost_, so both fields must be set before this call.
            Init();
        }

        /// <summary>
        /// Scans row by row and returns the first match. The mark must be on the map: a missing one
        /// gives row -1, and the next line throws.
        /// </summary>
        public (int x, int y) Find(char mark)
        {
            int y = Array.FindIndex(cells_, r => r.Contains(mark));
            return (Array.IndexOf(cells_[y], mark), y);
        }

        public void Set(int xi, int yi, char cell)
        {
            // The character must change first, because UpdateNodeCost and CanConnectNode read it
            // to work out the new cost and connections.
            cells_[yi][xi] = cell;
            UpdateNodeCost(xi, yi, true);
        }

        public void Connect(int xi, int yi) => ConnectNeighbors(GetNode(xi, yi));

        /// <summary>
        /// A negative dir asks whether the node may have connections of its own, other values
        /// whether it can be entered. 'o' fails only the first question and '#' fails both.
        /// </summary>
        protected override bool CanConnectNode(Node node, int dir)
        {
            char cell = cells_[node.yi_][node.xi_];
            return cell != '#' && (dir >= 0 || cell != 'o');
        }

        public override void UpdateNodeCost(int xi, int yi, bool updateConnection)
        {
            char cell = cells_[yi][xi];
            // '6' costs 60. Letters, dots and walls get the grid's common cost, which does not
            // matter for a wall because nothing connects to it.
            GetNode(xi, yi).movementCost_ = char.IsDigit(cell) ? (cell - '0') * 10 : cost_;
            if (updateConnection)
            {
                UpdateNeighborsConnection(GetNode(xi, yi));
            }
        }

        /// <summary>The shortest number of steps between the cells, by a plain breadth-first walk; -1 for none.</summary>
        public int Steps((int x, int y) from, (int x, int y) to)
        {
            // Holds the visited cells together with their distance from the start, which is 0
            // steps away from itself.
            var seen = new Dictionary<(int, int), int> { [from] = 0 };
            var queue = new Queue<(int x, int y)>();
            queue.Enqueue(from);
            while (queue.Count > 0)
            {
                (int x, int y) c = queue.Dequeue();
                if (c == to)
                {
                    return seen[c];
                }
                // Uses the same neighbour lists as the search under test, so both agree on what is
                // a wall and only the way of searching differs.
                foreach (Node n in GetNeighbors(GetNode(c.x, c.y)))
                {
                    // The first visit in a breadth-first walk is the shortest, so TryAdd keeps
                    // that distance and lets a cell into the queue only once.
                    if (seen.TryAdd((n.xi_, n.yi_), seen[c] + 1))
                    {
                        queue.Enqueue((n.xi_, n.yi_));
                    }
                }
            }
            return -1;
        }
    }

    private static List<Node>? _find(Grid grid)
    {
        (int x, int y) s = grid.Find('S');
        (int x, int y) g = grid.Find('G');
        return Astar.FindPath(grid, s.x, s.y, g.x, g.y, false);
    }

    private static string _cells(IEnumerable<Node> nodes) => string.Join(" ", nodes.Select(n => n.xi_ + "," + n.yi_));

    /// <summary>
    /// Searches on one graph share its nodes, so a state, cost or parent left over from one could
    /// mislead the next.
    /// </summary>
    private static void _allReset(Grid grid)
    {
        Assert.All(grid.GetNodes().SelectMany(r => r), n =>
        {
            Assert.Equal(Node.State.None, n.state_);
            Assert.Equal((0, 0), (n.g_, n.h_));
            Assert.Null(n.parent_);
        });
    }

    /// <summary>
    /// Neighbouring entries must differ by exactly one cell across or down, which rules out
    /// diagonals, gaps and repeated nodes.
    /// </summary>
    private static void _steps(List<Node> path)
    {
        for (int i = 1; i < path.Count; i++)
        {
            Assert.Equal(1, Math.Abs(path[i].xi_ - path[i - 1].xi_) + Math.Abs(path[i].yi_ - path[i - 1].yi_));
        }
    }

    [Fact]
    public void ARowIsWalkedInOrderAndEveryNodeIsResetAfterwards()
    {
        var grid = new Grid(10, "S.G");
        List<Node> path = _find(grid)!;
        Assert.Equal("0,0 1,0 2,0", _cells(path));
        // The path holds the graph's own nodes, not copies, and lastPath is the very list that was
        // returned.
        Assert.Same(grid.GetNode(1, 0), path[1]);
        Assert.Same(path, Astar.lastPath);
        _allReset(grid);
    }

    [Fact]
    public void AMazeWithOneShortestWayIsWalkedThatWay()
    {
        var grid = new Grid(20,
            "S#...",
            ".#.#.",
            "...#G");
        List<Node> path = _find(grid)!;
        Assert.Equal("0,0 0,1 0,2 1,2 2,2 2,1 2,0 3,0 4,0 4,1 4,2", _cells(path));
        _allReset(grid);
    }

    [Theory]
    [InlineData("S...../.####./.#G.#./.#.##./......")]
    [InlineData("S..#..../##.#.##./...#.#../.###.#.#/.....#.G")]
    [InlineData("S........./########.#/G.........")]
    public void OnAnEvenGridThePathIsAShortestOne(string rows)
    {
        var grid = new Grid(20, rows.Split('/'));
        List<Node> path = _find(grid)!;
        // With equal costs the cheapest path is also one with the fewest steps. The path includes
        // its start, so 5 nodes make 4 steps.
        Assert.Equal(grid.Steps(grid.Find('S'), grid.Find('G')), path.Count - 1);
        Assert.Equal(grid.Find('S'), (path[0].xi_, path[0].yi_));
        Assert.Equal(grid.Find('G'), (path[^1].xi_, path[^1].yi_));
        _steps(path);
    }

    [Fact]
    public void OnRandomWallsTheSearchAgreesWithABreadthFirstWalk()
    {
        // The fixed seed makes a failing round repeatable. Walls and endpoints come from the same
        // generator, so one more draw would change the maps after it.
        var random = new System.Random(4711);
        for (int round = 0; round < 60; round++)
        {
            string[] rows = Enumerable.Range(0, 14)
                .Select(_ => new string(Enumerable.Range(0, 14).Select(_ => random.Next(100) < 30 ? '#' : '.').ToArray()))
                .ToArray();
            var grid = new Grid(20, rows);
            (int x, int y) s = (random.Next(14), random.Next(14));
            (int x, int y) g = (random.Next(14), random.Next(14));
            // Either end may have fallen on a wall, so both cells are opened, which also renews
            // their connections, before the steps are counted.
            grid.Set(s.x, s.y, '.');
            grid.Set(g.x, g.y, '.');
            // A search from a cell to itself returns that node twice, so Count - 1 is 1 where
            // Steps would say 0. The repeated node is also why _steps is skipped for this case.
            int steps = s == g ? 1 : grid.Steps(s, g);
            List<Node>? path = Astar.FindPath(grid, s.x, s.y, g.x, g.y, false);
            if (steps < 0)
            {
                Assert.True(path == null, "round " + round + ": a path where there is none");
                continue;
            }
            Assert.NotNull(path);
            Assert.Equal(steps, path!.Count - 1);
            if (s != g)
            {
                _steps(path);
            }
            _allReset(grid);
        }
    }

    [Fact]
    public void EqualCostsGoToTheSmallerCostFromTheStartThenToTheNodeOpenedFirst()
    {
        Astar.visualize = true;
        var grid = new Grid(20,
            "S..",
            "...",
            "..G");
        List<Node> path = _find(grid)!;
        // Every open node costs 80 in all; the smaller g leads, and among equals the node opened first.
        Assert.Equal("0,0 1,0 2,0 2,1 2,2", _cells(path));
        // The history leaves out start and goal. Cells one step from S come first, then those two
        // steps away, then three. 1,0 leads because S lists its right neighbour before the lower
        // one.
        Assert.Equal("1,0 0,1 2,0 1,1 0,2 2,1 1,2", _cells(Astar.historyList));
    }

    [Fact]
    public void AnEqualTotalGoesToTheNodeWithTheSmallerCostSoFarEvenWhenOpenedLater()
    {
        Astar.visualize = true;
        // From S the left cell (cost 60, one step from G) and the right one (cost 20, three steps from
        // G) both total 80; the right one, opened later, is tried first.
        var grid = new Grid(20,
            "6S2",
            "G#9");
        (int x, int y) s = (1, 0);
        List<Node> path = Astar.FindPath(grid, s.x, s.y, 0, 1, false)!;
        Assert.Equal("1,0 0,0 0,1", _cells(path));
        // After 2,0 the way on is the '9' cell, whose cost of 90 alone exceeds 80, so the search
        // turns back to 0,0 and reaches G from there.
        Assert.Equal("2,0 0,0", _cells(Astar.historyList));
    }

    [Fact]
    public void NoPathIsNullAndLeavesEveryNodeReset()
    {
        var walled = new Grid(20,
            "S.#..",
            "..#.G",
            "..#..");
        Assert.Null(_find(walled));
        _allReset(walled);

        // A start or goal without connections of its own answers null, even right beside each other.
        var column = new Grid(20, "o", ".");
        Assert.Null(Astar.FindPath(column, 0, 0, 0, 1, false));
        Assert.Null(Astar.FindPath(column, 0, 1, 0, 0, false));
        // A cell that may be entered but leads nowhere is a dead end: the way goes round it.
        Assert.Equal("0,0 0,1 1,1 2,1 2,0", _cells(_find(new Grid(20, "SoG", "..."))!));
        Assert.Null(_find(new Grid(20, "SoG")));
    }

    [Fact]
    public void ASearchFromACellToItselfAnswersThatNodeTwiceAndKeepsTheLastPath()
    {
        var grid = new Grid(20, "S.G");
        List<Node> last = _find(grid)!;
        List<Node> same = Astar.FindPath(grid, 1, 0, 1, 0, false)!;
        Assert.Equal(2, same.Count);
        Assert.Same(grid.GetNode(1, 0), same[0]);
        Assert.Same(same[0], same[1]);
        // The trivial answer is not stored: lastPath is still the list from the search before it.
        Assert.Same(last, Astar.lastPath);
        Assert.Null(Astar.FindPath(grid, null, grid.GetNode(0, 0), false));
        Assert.Null(Astar.FindPath(grid, grid.GetNode(0, 0), null, false));
    }

    /// <summary>
    /// The grid is 3 wide and 1 high, so valid x runs from 0 to 2 and y is 0. Each case pushes one
    /// coordinate just past an edge.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0, 0)]
    [InlineData(0, 1, 0, 0)]
    [InlineData(0, 0, -1, 0)]
    [InlineData(0, 0, 0, -1)]
    [InlineData(-1, 0, 2, 0)]
    [InlineData(0, 0, 3, 0)]
    public void CoordinatesOutsideTheGraphAnswerNullAndTouchNothing(int sx, int sy, int gx, int gy)
    {
        var grid = new Grid(20, "S.G");
        List<Node> last = _find(grid)!;
        Assert.Null(Astar.FindPath(grid, sx, sy, gx, gy, false));
        Assert.Same(last, Astar.lastPath);
        // Checks the contents as well as the identity, since a rejected call that cleared a reused
        // list would pass the line above.
        Assert.Equal("0,0 1,0 2,0", _cells(last));
    }

    [Fact]
    public void ConnectionsFollowTheGridsRulesInTheirOwnOrder()
    {
        var grid = new Grid(20, "...", "...", "...");
        Node centre = grid.GetNode(1, 1);
        // Neighbours are listed as up, left, right, down. This order matters because it decides
        // which of two equal nodes is opened first.
        Assert.Equal("1,0 0,1 2,1 1,2", _cells(grid.GetNeighbors(centre)));
        Assert.Equal("1,0 0,1", _cells(grid.GetNeighbors(grid.GetNode(0, 0))));

        grid.Set(2, 1, '#');
        Assert.Equal("1,0 0,1 1,2", _cells(grid.GetNeighbors(centre)));
        grid.Set(2, 1, '.');
        // A neighbour connected again goes to the end of the list.
        Assert.Equal("1,0 0,1 1,2 2,1", _cells(grid.GetNeighbors(centre)));

        // A node that takes no part keeps the list it had; its neighbours still step into it.
        grid.Set(1, 1, 'o');
        // Set renews the links around the cell, while this call asks for the node's own list to be
        // rebuilt. CanConnectNode refuses that for 'o', so the old list stays.
        grid.Connect(1, 1);
        Assert.Equal("1,0 0,1 1,2 2,1", _cells(grid.GetNeighbors(centre)));
        Assert.Contains(centre, grid.GetNeighbors(grid.GetNode(1, 0)));
        grid.Set(1, 1, '4');
        Assert.Equal(40, centre.movementCost_);
    }

    [Fact]
    public void TheCostOfANodeCountsTheCostsUpItsParentChain()
    {
        var s = new Node(0, 0) { g_ = 0 };
        var a = new Node(1, 0) { g_ = 5, parent_ = s };
        var b = new Node(2, 0) { g_ = 12, parent_ = a };
        var n = new Node(3, 0) { movementCost_ = 3, parent_ = b };
        n.CalculateCost(new Node(3, 4));
        // The sum takes the node's own cost of 3, the stored g_ of its ancestors (12, 5 and 0) and
        // 1 more, giving 21. The node without a parent below gets only its own 7.
        Assert.Equal(1 + 3 + 12 + 5 + 0, n.g_);
        Assert.Equal(4 * Astar.HeuristicCoefficient, n.h_);
        var alone = new Node(5, 5) { movementCost_ = 7 };
        alone.CalculateCost(new Node(5, 5));
        Assert.Equal((7, 0), (alone.g_, alone.h_));

        Assert.True(Node.EqualityComparer.instance.Equals(n, n));
        // Matching coordinates do not make two nodes equal, although the hash below is built from
        // the coordinates: 3 + 4 * 512 = 2051.
        Assert.False(Node.EqualityComparer.instance.Equals(n, new Node(3, 0)));
        Assert.Equal(3 + 4 * 512, Node.EqualityComparer.instance.GetHashCode(new Node(3, 4)));
    }

    [Fact]
    public void AWarmSearchAllocatesNothing()
    {
        // Walls stand in columns 3, 9, 15, 21 and 27. Their gaps alternate between rows 9, 19, 29
        // and rows 0, 10, 20, so the path has to weave through the map.
        var rows = Enumerable.Range(0, 30).Select(y => new string(Enumerable.Range(0, 30).Select(x => x % 6 == 3 && y % 10 != (x / 6 % 2 == 0 ? 9 : 0) ? '#' : '.').ToArray())).ToArray();
        var grid = new Grid(20, rows);
        // This first search lets the lists grow to the size they need, so the measured ones find
        // them ready.
        Assert.NotNull(Astar.FindPath(grid, 0, 0, 29, 29, false));
        Assert.Equal(0, SteadyState.BytesPerWindow(() => Astar.FindPath(grid, 0, 0, 29, 29, false)));
        // Cell 3,0 is a wall, so this measures a search that finds no path.
        Assert.Equal(0, SteadyState.BytesPerWindow(() => Astar.FindPath(grid, 0, 0, 3, 0, false)));
    }
}
