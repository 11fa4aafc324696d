using System;
using System.Collections.Generic;
using velmo.quarn.type;

namespace vfw.bsp
{
    /// <summary>
    /// A broad-phase index over a grid of equal cells that grows on demand in every direction,
    /// negative cells included. A query lists, once each, the objects sharing a cell with the query's
    /// cells; it does not test them against the query rectangle itself. One thread only: the query
    /// marks and buffers are shared.
    /// </summary>
    public class BspMap<T> where T : class, IBspObject
    {
        private int offsetX_;
        private int offsetY_;
        private readonly int bspWidth_;
        private readonly int bspHeight_;
        private BspNode[][] nodes_;
        private readonly List<T> list_ = new List<T>();
        private BspContents[] bspList_ = new BspContents[10];
        private T[] bspResult_ = new T[10];

        public BspMap(int width, int height)
        {
            if (width < 1 || height < 1)
            {
                throw new ArgumentOutOfRangeException(width < 1 ? nameof(width) : nameof(height), "cell size must be positive");
            }
            bspWidth_ = width;
            bspHeight_ = height;
            nodes_ = new[] { new[] { new BspNode() } };
        }

        public int Count => list_.Count;

        public T this[int index] => list_[index];

        internal int OffsetX => offsetX_;

        internal int OffsetY => offsetY_;

        internal int Rows => nodes_.Length;

        internal int Cols => nodes_[0].Length;

        /// <summary>Rounds down, except that exact negative multiples land one cell lower.</summary>
        private static int _div(int a, int s) => a >= 0 ? a / s : -((-a) / s) - 1;

        public BspRange GetBspPoints(RectF rect)
        {
            return new BspRange(
                _div((int)rect.X, bspWidth_),
                _div((int)rect.Y, bspHeight_),
                _div((int)(rect.X + rect.Width - 1f), bspWidth_),
                _div((int)(rect.Y + rect.Height - 1f), bspHeight_));
        }

        public void Expand(BspRange range)
        {
            int rows = nodes_.Length;
            int cols = nodes_[0].Length;
            int offX = offsetX_;
            int offY = offsetY_;
            int newOffY = Math.Max(offY, -range.Y1);
            int newRows = Math.Max(newOffY + rows - offY, range.Y2 + newOffY + 1);
            int newOffX = Math.Max(offX, -range.X1);
            int newCols = Math.Max(newOffX + cols - offX, range.X2 + newOffX + 1);
            if (rows >= newRows && cols >= newCols && newOffX == offX && newOffY == offY)
            {
                return;
            }
            BspNode[][] grid = new BspNode[newRows][];
            for (int i = 0; i < newRows; i++)
            {
                BspNode[] row = new BspNode[newCols];
                int oi = offY + i - newOffY;
                for (int j = 0; j < newCols; j++)
                {
                    int oj = offX + j - newOffX;
                    row[j] = oi >= 0 && oi < rows && oj >= 0 && oj < cols ? nodes_[oi][oj] : new BspNode();
                }
                grid[i] = row;
            }
            nodes_ = grid;
            offsetX_ = newOffX;
            offsetY_ = newOffY;
        }

        private BspNode _cell(int cx, int cy) => nodes_[offsetY_ + cy][offsetX_ + cx];

        public void Add(T contents)
        {
            if (!contents.GetBspRect(out RectF rect))
            {
                return;
            }
            BspRange range = GetBspPoints(rect);
            Expand(range);
            BspContents entry = new BspContents(contents) { range_ = range };
            contents.SetBspKey(new BspKey(entry));
            for (int y = range.Y1; y <= range.Y2; y++)
            {
                for (int x = range.X1; x <= range.X2; x++)
                {
                    _cell(x, y).list_.Add(entry);
                }
            }
            list_.Add(contents);
        }

        /// <summary>The object keeps its key, but the key no longer leads into the cells: a later update leaves it out.</summary>
        public void Remove(T contents)
        {
            BspContents? entry = contents.GetBspKey()?.contents_;
            if (entry == null)
            {
                return;
            }
            BspRange range = entry.range_;
            for (int y = range.Y1; y <= range.Y2; y++)
            {
                for (int x = range.X1; x <= range.X2; x++)
                {
                    _cell(x, y).list_.Remove(entry);
                }
            }
            list_.Remove(contents);
            contents.GetBspKey()!.contents_ = null;
        }

        public void Update(T contents)
        {
            BspKey? key = contents.GetBspKey();
            if (key == null)
            {
                Add(contents);
                return;
            }
            BspContents? entry = key.contents_;
            if (entry == null)
            {
                return;
            }
            if (!contents.GetBspRect(out RectF rect))
            {
                return;
            }
            BspRange now = GetBspPoints(rect);
            BspRange old = entry.range_;
            if (now == old)
            {
                return;
            }
            Expand(now);
            for (int y = old.Y1; y <= old.Y2; y++)
            {
                for (int x = old.X1; x <= old.X2; x++)
                {
                    if (!now.Contains(x, y))
                    {
                        _cell(x, y).list_.Remove(entry);
                    }
                }
            }
            for (int y = now.Y1; y <= now.Y2; y++)
            {
                for (int x = now.X1; x <= now.X2; x++)
                {
                    if (!old.Contains(x, y))
                    {
                        _cell(x, y).list_.Add(entry);
                    }
                }
            }
            entry.range_ = now;
        }

        /// <summary>
        /// The objects found, each once, ordered by the first cell (row by row) they were met in.
        /// <paramref name="list"/> is a shared buffer, valid in its first count elements until the next query.
        /// </summary>
        public int GetRange(float x, float y, float width, float height, out T[] list)
        {
            BspRange range = GetBspPoints(new RectF(x, y, width, height));
            int rows = nodes_.Length;
            int cols = nodes_[0].Length;
            int count = 0;
            for (int cy = range.Y1; cy <= range.Y2; cy++)
            {
                int gy = offsetY_ + cy;
                if (gy < 0 || gy >= rows)
                {
                    continue;
                }
                BspNode[] row = nodes_[gy];
                for (int cx = range.X1; cx <= range.X2; cx++)
                {
                    int gx = offsetX_ + cx;
                    if (gx < 0 || gx >= cols)
                    {
                        continue;
                    }
                    List<BspContents> cell = row[gx].list_;
                    for (int k = 0; k < cell.Count; k++)
                    {
                        BspContents entry = cell[k];
                        if (entry.check_)
                        {
                            continue;
                        }
                        entry.check_ = true;
                        if (count == bspList_.Length)
                        {
                            Array.Resize(ref bspList_, bspList_.Length * 2);
                        }
                        bspList_[count++] = entry;
                    }
                }
            }
            if (bspResult_.Length < count)
            {
                bspResult_ = new T[count];
            }
            for (int i = 0; i < count; i++)
            {
                BspContents entry = bspList_[i];
                entry.check_ = false;
                bspResult_[i] = (T)entry.contents_;
            }
            list = bspResult_;
            return count;
        }

        public T[] GetRange(float x, float y, float width, float height)
        {
            int count = GetRange(x, y, width, height, out T[] found);
            T[] result = new T[count];
            Array.Copy(found, result, count);
            return result;
        }
    }
}
