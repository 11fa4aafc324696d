using System;
using System.Collections.Generic;
using System.Runtime.InteropServices;
using System.Threading;
using java.lang;

namespace velmo.quarn.ai.pathfinding
{
    /// <summary>
    /// A best-first search over a <see cref="NodeGraph"/> in the manner of A*. A node's cost from the
    /// start is fixed when the search first reaches it and the first path that reaches the goal's cell
    /// is the answer; with step costs of at least <see cref="HeuristicCoefficient"/> on an even grid
    /// that is a shortest one. The lists a search works with are made once and reused, and only the
    /// nodes a search touched are reset after it, so a search allocates nothing.
    /// </summary>
    /// <remarks>
    /// The search's state is the running program's: one search at a time per program, on the caller's
    /// thread. In visual mode a viewer on another thread reads <see cref="historyList"/> under that
    /// list's own lock.
    /// </remarks>
    public class Astar
    {
        private sealed class Search
        {
            public int heuristicCoefficient_ = 20;
            public readonly List<Node> openList_ = new List<Node>();
            public readonly List<Node> modifyList_ = new List<Node>();
            public readonly List<Node> path_ = new List<Node>();
            public readonly List<Node> historyList_ = new List<Node>();
            public List<Node> lastPath_ = new List<Node>();
            public volatile bool visualize_;
            public long waitMillis_;
            public long oldTimeMillis_;
        }

        // Per running program: the value lives in the program's context.
        private static readonly ContextLocal<Search> searchSlot_ = new ContextLocal<Search>(() => new Search());

        private static Search _search => searchSlot_.Value!;

        /// <summary>The weight of the Manhattan distance in the estimate to the goal.</summary>
        public static int HeuristicCoefficient
        {
            get => _search.heuristicCoefficient_;
            set => _search.heuristicCoefficient_ = value;
        }

        /// <summary>Visual mode: the search waits <see cref="waitMillis"/> between steps and records the nodes it chooses.</summary>
        public static bool visualize
        {
            get => _search.visualize_;
            set => _search.visualize_ = value;
        }

        /// <summary>Visual mode: the least time between two steps of the search, in milliseconds.</summary>
        public static long waitMillis
        {
            get => Interlocked.Read(ref _search.waitMillis_);
            set => Interlocked.Exchange(ref _search.waitMillis_, value);
        }

        /// <summary>Visual mode: the nodes the last search chose, in order; read it under its own lock.</summary>
        public static List<Node> historyList => _search.historyList_;

        /// <summary>The answer of the last search that reached its goal (a search from a cell to itself aside).</summary>
        public static List<Node> lastPath => _search.lastPath_;

        /// <summary>
        /// The path between the cells, or null when a coordinate lies outside the graph or there is no
        /// path. <paramref name="abort"/> has no effect.
        /// </summary>
        public static List<Node>? FindPath(NodeGraph graph, int startXi, int startYi, int goalXi, int goalYi, bool abort)
        {
            if (startXi < 0 || startYi < 0 || goalXi < 0 || goalYi < 0
                || startXi >= graph.width || goalXi >= graph.width || startYi >= graph.height || goalYi >= graph.height)
            {
                return null;
            }
            return FindPath(graph, graph.GetNode(startXi, startYi), graph.GetNode(goalXi, goalYi), false);
        }

        /// <summary>
        /// The path from the start's cell to the goal's as the graph's own nodes, both ends included, or
        /// null when either is missing, has no connection, or the goal cannot be reached. The list is
        /// reused by the next search, and its nodes are already reset: only their cells count.
        /// <paramref name="abort"/> has no effect.
        /// </summary>
        public static List<Node>? FindPath(NodeGraph graph, Node? start, Node? goal, bool abort)
        {
            if (start == null || goal == null)
            {
                return null;
            }
            Search search = _search;
            Node s = graph.GetNode(start.xi_, start.yi_);
            Node t = graph.GetNode(goal.xi_, goal.yi_);
            List<Node> path = search.path_;
            if (s == t)
            {
                path.Clear();
                path.Add(s);
                path.Add(t);
                return path;
            }
            if (search.modifyList_.Count > 0)
            {
                ResetAllModifiedNodes();
            }
            List<Node> open = search.openList_;
            List<Node> modified = search.modifyList_;
            open.Clear();
            bool visual = search.visualize_;
            if (visual)
            {
                lock (search.historyList_)
                {
                    search.historyList_.Clear();
                }
                search.lastPath_.Clear();
            }
            if (graph.GetNeighbors(s).Count == 0 || graph.GetNeighbors(t).Count == 0)
            {
                return null;
            }
            int coefficient = search.heuristicCoefficient_;
            int goalXi = t.xi_;
            int goalYi = t.yi_;

            s.parent_ = null;
            s.h_ = (Math.Abs(goalXi - s.xi_) + Math.Abs(goalYi - s.yi_)) * coefficient;
            s.state_ = Node.State.Open;
            open.Add(s);
            modified.Add(s);
            Node current = s;
            // Where the current node stands in the open list, so that taking it out needs no search.
            int currentAt = 0;
            while (true)
            {
                if (open.Count == 0)
                {
                    ResetAllModifiedNodes();
                    return null;
                }
                if (visual)
                {
                    _wait(search);
                }
                open.RemoveAt(currentAt);

                List<Node> neighbors = graph.GetNeighbors(current);
                int count = neighbors.Count;
                for (int i = 0; i < count; i++)
                {
                    Node n = neighbors[i];
                    if (n.state_ != Node.State.None)
                    {
                        continue;
                    }
                    n.state_ = Node.State.Open;
                    n.g_ = current.g_ + n.movementCost_;
                    n.h_ = (Math.Abs(goalXi - n.xi_) + Math.Abs(goalYi - n.yi_)) * coefficient;
                    n.parent_ = current;
                    open.Add(n);
                    modified.Add(n);
                }

                // The least f; between equal f the smaller g; between those the one opened first.
                int bestAt = -1;
                int bestF = 0;
                int bestG = 0;
                Span<Node> candidates = CollectionsMarshal.AsSpan(open);
                for (int i = 0; i < candidates.Length; i++)
                {
                    Node n = candidates[i];
                    int g = n.g_;
                    int f = g + n.h_;
                    if (bestAt < 0 || f < bestF || (f == bestF && g < bestG))
                    {
                        bestAt = i;
                        bestF = f;
                        bestG = g;
                    }
                }
                if (bestAt < 0)
                {
                    ResetAllModifiedNodes();
                    return null;
                }
                Node best = open[bestAt];
                if (best.xi_ == goalXi && best.yi_ == goalYi)
                {
                    path.Clear();
                    for (Node? n = best; n != null; n = n.parent_)
                    {
                        path.Add(n);
                    }
                    path.Reverse();
                    ResetAllModifiedNodes();
                    search.lastPath_ = path;
                    return path;
                }
                if (visual)
                {
                    lock (search.historyList_)
                    {
                        search.historyList_.Add(best);
                    }
                }
                current = best;
                currentAt = bestAt;
            }
        }

        // The pause between steps must pass in real time: a viewer watches it while nobody steps the
        // game's clock, and a headless clock that stands still would hold the search for ever.
        private static void _wait(Search search)
        {
            long wait = Interlocked.Read(ref search.waitMillis_);
            if (wait <= 0)
            {
                return;
            }
            while (LibraryContext.RealMillis() - search.oldTimeMillis_ < wait)
            {
                JThread.Sleep(1);
            }
            search.oldTimeMillis_ = LibraryContext.RealMillis();
        }

        /// <summary>Puts every node the current search changed back to the state of a node no search has reached.</summary>
        public static void ResetAllModifiedNodes()
        {
            List<Node> modified = _search.modifyList_;
            for (int i = 0; i < modified.Count; i++)
            {
                modified[i].Init();
            }
            modified.Clear();
        }
    }
}
