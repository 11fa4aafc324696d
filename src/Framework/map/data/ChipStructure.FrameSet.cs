using System;
using System.Collections.Generic;
using java.io;
using velmo.quarn.type;
using velmo.quarn.util;

namespace velmo.framework.map.data;

public partial class ChipStructure
{
    /// <summary>
    /// What a model is over a range of its frames, cell by cell over its footprint. Grids are [y][x] from
    /// the footprint's first cell; the route grid has a margin of one cell on each side.
    /// </summary>
    public sealed class FrameSet
    {
        /// <summary>An empty shell that flips, turns and copies fill.</summary>
        public FrameSet(ChipStructure parent)
        {
            Parent = parent;
        }

        /// <summary>The default set of a model: every frame, every move blocked, flat and open.</summary>
        public FrameSet(ChipStructure parent, ModelCore? model)
        {
            Parent = parent;
            Frame = new[] { new[] { 0, 999 } };
            if (model == null)
            {
                return;
            }
            Size size = model.GetSize(0);
            int w = size.Width;
            int h = size.Height;
            Route = _grid(h + 2, w + 2, () => new Cost[4]);
            Height = _grid(h, w, () => 0);
            Groups = _grid(h, w, Array.Empty<int>);
            Obstacle = _grid(3 * h, 3 * w, () => false);
            Borders = _grid(h + 1, w + 1, () => new bool[2]);
        }

        public ChipStructure Parent { get; set; }

        /// <summary>The frame ranges the set applies to, each first and last, both inclusive.</summary>
        public int[][]? Frame { get; set; }

        public Cost[][][]? Route { get; set; }

        public int[][]? Height { get; set; }

        public int[][][]? Groups { get; set; }

        /// <summary>3 × 3 sub-cells per cell; absent when none is set.</summary>
        public bool[][]? Obstacle { get; set; }

        /// <summary>Per grid corner: [0] the wall on the left side of the cell, [1] on its top side.</summary>
        public bool[][][]? Borders { get; set; }

        /// <summary>By node type, then node group, then the node's id.</summary>
        public ChipNode[][][] Nodes { get; set; } = Array.Empty<ChipNode[][]>();

        public QueueData[] Queue { get; set; } = Array.Empty<QueueData>();

        public ChipObject[] Objects { get; set; } = Array.Empty<ChipObject>();

        public ChipNode[][] UsageNodes => Nodes.Length > 0 ? Nodes[0] : Array.Empty<ChipNode[]>();

        public ChipNode[][] QueueNodes => Nodes.Length > 1 ? Nodes[1] : Array.Empty<ChipNode[]>();

        /// <summary>A deep copy; the copied nodes hold no character.</summary>
        public FrameSet Clone() => new FrameSet(Parent)
        {
            Frame = _copyRanges(Frame),
            Route = _map(Route, e => (Cost[])e.Clone()),
            Height = _map(Height, v => v),
            Groups = _map(Groups, g => (int[])g.Clone()),
            Obstacle = _map(Obstacle, v => v),
            Borders = _map(Borders, b => (bool[])b.Clone()),
            Nodes = _copyNodes(Nodes, n => n.Clone()),
            Queue = Array.ConvertAll(Queue, q => q.Clone()),
            Objects = Array.ConvertAll(Objects, o => o.Clone()),
        };

        /// <summary>The mirrored set: a mirrored drawing is the cell grid with x and y exchanged.</summary>
        public FrameSet MakeFlip() => new FrameSet(Parent)
        {
            Frame = _copyRanges(Frame),
            Route = _transpose(Route, e =>
            {
                // Direction d becomes 3 − d: UP and LEFT, RIGHT and DOWN change places.
                Cost[] turned = (Cost[])e.Clone();
                Array.Reverse(turned);
                return turned;
            }),
            Height = _transpose(Height, v => v),
            Groups = _transpose(Groups, g => g),
            Obstacle = _transpose(Obstacle, v => v),
            Borders = _transpose(Borders, b => new[] { b[1], b[0] }),
            Nodes = _mirrorNodes(),
            Queue = Array.ConvertAll(Queue, q => q.Clone()),
            Objects = Array.ConvertAll(Objects, o => o.Clone()),
        };

        /// <summary>The set turned by quarter turns clockwise; a turned set has no chip objects.</summary>
        public FrameSet MakeRotate(int rot)
        {
            int r = (rot + 4) % 4;
            return new FrameSet(Parent)
            {
                Frame = _copyRanges(Frame),
                Route = _rotate(Route, r, e =>
                {
                    Cost[] turned = new Cost[e.Length];
                    for (int i = 0; i < e.Length; i++)
                    {
                        turned[(i + r) % 4] = e[i];
                    }
                    return turned;
                }),
                Height = _rotate(Height, r, v => v),
                Borders = _rotate(Borders, r, b => b),
                Groups = _rotate(Groups, r, g => g),
                Obstacle = _rotate(Obstacle, r, v => v),
                Nodes = _mirrorNodes(),
                Queue = Array.ConvertAll(Queue, q => q.Clone()),
            };
        }

        /// <summary>
        /// Reads one block of "chip.sys"; the grids replace the defaults only when the footprint still
        /// matches, and are passed over unmade otherwise. The caller has checked that the header's sizes
        /// fit in what is left of the stream.
        /// </summary>
        internal void Read(InputStream stream, int w, int h, int routeWidth, int routeHeight, bool sameSize)
        {
            // A range is two ints.
            int k = _count(stream, 8, "frame ranges");
            int[][] ranges = new int[k][];
            for (int i = 0; i < k; i++)
            {
                ranges[i] = new[] { StreamUtil.ReadInt(stream), StreamUtil.ReadInt(stream) };
            }
            Frame = ranges;

            if (sameSize)
            {
                _readGrids(stream, w, h, routeWidth, routeHeight);
            }
            else
            {
                _skipGrids(stream, w, h, routeWidth, routeHeight);
            }
            Nodes = _readNodes(stream);
            // A queue record is five ints.
            int q = _count(stream, 20, "queue settings");
            QueueData[] queue = new QueueData[q];
            for (int i = 0; i < q; i++)
            {
                queue[i] = new QueueData(i);
                queue[i].Deserialize(stream);
            }
            Queue = queue;
            int o = _count(stream, ChipObject.LOAD_MIN_BYTES, "chip objects");
            ChipObject[] objects = new ChipObject[o];
            for (int i = 0; i < o; i++)
            {
                objects[i] = new ChipObject();
                objects[i].Load(stream);
            }
            Objects = objects;
        }

        /// <summary>The smallest block <see cref="Read"/> takes for a header's sizes: every grid whole, every count 0.</summary>
        internal static long MinBytes(int w, int h, int routeWidth, int routeHeight)
        {
            Int128 bytes = 4 + (Int128)routeWidth * routeHeight * 16 + (Int128)w * h * (4 + 4 + 9) + (Int128)(w + 1L) * (h + 1L) * 2 + 3 * 4;
            return bytes > long.MaxValue ? long.MaxValue : (long)bytes;
        }

        private void _readGrids(InputStream stream, int w, int h, int routeWidth, int routeHeight)
        {
            Cost[][][] route = _grid(routeHeight, routeWidth, () => new Cost[4]);
            foreach (Cost[][] row in route)
            {
                foreach (Cost[] entry in row)
                {
                    for (int d = 0; d < 4; d++)
                    {
                        entry[d] = (Cost)StreamUtil.ReadInt(stream);
                    }
                }
            }
            int[][] height = _grid(h, w, () => 0);
            foreach (int[] row in height)
            {
                for (int x = 0; x < w; x++)
                {
                    row[x] = StreamUtil.ReadInt(stream);
                }
            }
            int[][][] groups = _grid(h, w, Array.Empty<int>);
            foreach (int[][] row in groups)
            {
                for (int x = 0; x < w; x++)
                {
                    int m = _count(stream, 4, "route groups");
                    row[x] = new int[m];
                    for (int j = 0; j < m; j++)
                    {
                        row[x][j] = StreamUtil.ReadInt(stream);
                    }
                }
            }
            bool any = false;
            bool[][] obstacle = _grid(3 * h, 3 * w, () => false);
            foreach (bool[] row in obstacle)
            {
                for (int x = 0; x < row.Length; x++)
                {
                    row[x] = StreamUtil.ReadBoolean(stream);
                    any |= row[x];
                }
            }
            bool[][][] borders = _grid(h + 1, w + 1, () => new bool[2]);
            foreach (bool[][] row in borders)
            {
                foreach (bool[] pair in row)
                {
                    pair[0] = StreamUtil.ReadBoolean(stream);
                    pair[1] = StreamUtil.ReadBoolean(stream);
                }
            }
            Route = route;
            Height = height;
            Groups = groups;
            Obstacle = any ? obstacle : null;
            Borders = borders;
        }

        // The grids of a footprint the model no longer has are dropped, so they are passed over without being made.
        private static void _skipGrids(InputStream stream, int w, int h, int routeWidth, int routeHeight)
        {
            _skip(stream, (long)routeWidth * routeHeight * 16 + (long)w * h * 4);
            for (long cell = (long)w * h; cell > 0; cell--)
            {
                _skip(stream, 4L * _count(stream, 4, "route groups"));
            }
            _skip(stream, (long)w * h * 9 + (w + 1L) * (h + 1L) * 2);
        }

        private static void _skip(InputStream stream, long bytes)
        {
            while (bytes > 0)
            {
                long skipped = stream.Skip(bytes);
                if (skipped <= 0)
                {
                    throw new EOFException("chip.sys: the data ends " + bytes + " bytes before the grids do");
                }
                bytes -= skipped;
            }
        }

        private static ChipNode[][][] _readNodes(InputStream stream)
        {
            // A node record is eight ints.
            int p = _count(stream, 32, "nodes");
            List<List<ChipNode>>[] types = { new List<List<ChipNode>>(), new List<List<ChipNode>>() };
            // Groups and places that no record fills are made empty. A gap left in the numbering by hand is
            // a few of them; more than there are records is a damaged number, refused before it is made.
            long fillers = 0;
            for (int i = 0; i < p; i++)
            {
                ChipNode node = new ChipNode();
                node.Deserialize(stream);
                int type = (int)node.Type;
                if (type < 0 || type > 1 || node.Group < 0 || node.Id < 0)
                {
                    throw new System.IO.InvalidDataException("chip.sys: a node of type " + type + ", group " + node.Group + ", id " + node.Id);
                }
                List<List<ChipNode>> groups = types[type];
                long places = node.Group < groups.Count ? groups[node.Group].Count : 0;
                fillers += Math.Max(0L, (long)node.Group - groups.Count) + Math.Max(0L, node.Id - places);
                if (fillers > p)
                {
                    throw new System.IO.InvalidDataException("chip.sys: a node of group " + node.Group + ", id " + node.Id + " leaves more gaps than the " + p + " nodes fill");
                }
                while (groups.Count <= node.Group)
                {
                    groups.Add(new List<ChipNode>());
                }
                List<ChipNode> group = groups[node.Group];
                while (group.Count <= node.Id)
                {
                    group.Add(new ChipNode());
                }
                group[node.Id] = node;
            }
            return Array.ConvertAll(types, groups => groups.ConvertAll(g => g.ToArray()).ToArray());
        }

        private static int _count(InputStream stream, int minBytes, string what) => StreamUtil.ReadCount(stream, int.MaxValue, minBytes, "chip.sys: " + what);

        /// <summary>Nodes mirrored about the view's column step, facing 3 − their direction.</summary>
        private ChipNode[][][] _mirrorNodes()
        {
            int x = Parent.Setting.ViewMode?.XStep.X ?? 0;
            return _copyNodes(Nodes, n =>
            {
                ChipNode copy = n.Clone();
                copy.Pos = new Point(2 * x - n.Pos.X, n.Pos.Y, n.Pos.H);
                copy.Dir = 3 - n.Dir;
                return copy;
            });
        }

        private static ChipNode[][][] _copyNodes(ChipNode[][][] nodes, Func<ChipNode, ChipNode> copy)
            => Array.ConvertAll(nodes, groups => Array.ConvertAll(groups, group => Array.ConvertAll(group, n => copy(n))));

        private static int[][]? _copyRanges(int[][]? ranges) => ranges == null ? null : Array.ConvertAll(ranges, r => (int[])r.Clone());

        private static T[][] _grid<T>(int rows, int cols, Func<T> make)
        {
            T[][] grid = new T[rows][];
            for (int y = 0; y < rows; y++)
            {
                grid[y] = new T[cols];
                for (int x = 0; x < cols; x++)
                {
                    grid[y][x] = make();
                }
            }
            return grid;
        }

        private static T[][]? _map<T>(T[][]? source, Func<T, T> copy)
            => source == null ? null : Array.ConvertAll(source, row => Array.ConvertAll(row, v => copy(v)));

        private static T[][]? _transpose<T>(T[][]? source, Func<T, T> copy)
        {
            if (source == null)
            {
                return null;
            }
            int rows = source.Length;
            int cols = rows > 0 ? source[0].Length : 0;
            T[][] result = new T[cols][];
            for (int x = 0; x < cols; x++)
            {
                result[x] = new T[rows];
                for (int y = 0; y < rows; y++)
                {
                    result[x][y] = copy(source[y][x]);
                }
            }
            return result;
        }

        private static T[][]? _rotate<T>(T[][]? source, int r, Func<T, T> move)
        {
            if (source == null)
            {
                return null;
            }
            int rows = source.Length;
            int cols = rows > 0 ? source[0].Length : 0;
            bool odd = r % 2 != 0;
            int newRows = odd ? cols : rows;
            int newCols = odd ? rows : cols;
            T[][] result = new T[newRows][];
            for (int y = 0; y < newRows; y++)
            {
                result[y] = new T[newCols];
            }
            for (int y = 0; y < rows; y++)
            {
                for (int x = 0; x < cols; x++)
                {
                    Location to = GetRotateLocation(r, new Location(x, y, 0), cols, rows);
                    result[to.Yi][to.Xi] = move(source[y][x]);
                }
            }
            return result;
        }
    }
}
