using System;
using System.Collections.Generic;

namespace velmo.quarn.math
{
    /// <summary>Cells of rectangles and of diamond-shaped ranges on a grid, and distances between cells.</summary>
    public static class CellUtil
    {
        /// <summary>
        /// The cells of a rectangle whose top-left cell is (xi, yi), row by row: facing right or left
        /// it is turned, <paramref name="height"/> wide and <paramref name="width"/> tall.
        /// </summary>
        public static List<Vector2D<int>> GetRange(int xi, int yi, int width, int height, Direction.ID dir)
        {
            bool turned = dir == Direction.ID.RIGHT || dir == Direction.ID.LEFT;
            int w = turned ? height : width;
            int h = turned ? width : height;
            var cells = new List<Vector2D<int>>(w > 0 && h > 0 ? w * h : 0);
            for (int dy = 0; dy < h; dy++)
            {
                for (int dx = 0; dx < w; dx++)
                {
                    cells.Add(new Vector2D<int>(xi + dx, yi + dy));
                }
            }
            return cells;
        }

        /// <summary>
        /// The border cells of the rectangle, row by row, made one per step of the caller's iteration;
        /// without its four corners when <paramref name="excludeCorner"/> is set.
        /// </summary>
        public static IEnumerable<Vector2D<int>> GetRect(int xi, int yi, int width, int height, bool excludeCorner)
        {
            for (int dy = 0; dy < height; dy++)
            {
                for (int dx = 0; dx < width; dx++)
                {
                    bool left = dx == 0;
                    bool right = dx == width - 1;
                    bool top = dy == 0;
                    bool bottom = dy == height - 1;
                    if (excludeCorner && (left || right) && (top || bottom))
                    {
                        continue;
                    }
                    if (left || right || top || bottom)
                    {
                        yield return new Vector2D<int>(xi + dx, yi + dy);
                    }
                }
            }
        }

        /// <summary>
        /// Every cell within a Manhattan distance of range - 1 of (xi, yi), once each, as [cell, offset
        /// from (xi, yi)], in the order a depth-first walk right, left, up, down first reaches them. The
        /// walk grows as 4 to the power of range - 1: it is meant for small ranges.
        /// </summary>
        public static List<Vector2D<int>[]> GetRange(int xi, int yi, int range)
        {
            var cells = new List<Vector2D<int>[]> { new[] { new Vector2D<int>(xi, yi), new Vector2D<int>(0, 0) } };
            if (range > 1)
            {
                _visit(cells, xi, yi, xi, yi, range - 1);
            }
            return cells;
        }

        private static void _visit(List<Vector2D<int>[]> cells, int centreX, int centreY, int x, int y, int depth)
        {
            foreach (Direction.ID dir in Direction.DIRECTIONS)
            {
                Location offset = Direction.OFFSETS[(int)dir];
                int nx = x + offset.x;
                int ny = y + offset.y;
                if (!_holds(cells, nx, ny))
                {
                    cells.Add(new[] { new Vector2D<int>(nx, ny), new Vector2D<int>(nx - centreX, ny - centreY) });
                }
                if (depth - 1 > 0)
                {
                    _visit(cells, centreX, centreY, nx, ny, depth - 1);
                }
            }
        }

        private static bool _holds(List<Vector2D<int>[]> cells, int x, int y)
        {
            foreach (Vector2D<int>[] pair in cells)
            {
                if (pair[0].x == x && pair[0].y == y)
                {
                    return true;
                }
            }
            return false;
        }

        public static bool IsInRadius(int xi1, int yi1, int xi2, int yi2, int radius) => MeasureManhattanDistance(xi1, yi1, xi2, yi2) <= radius;

        public static int MeasureManhattanDistance(int xi1, int yi1, int xi2, int yi2) => Math.Abs(xi1 - xi2) + Math.Abs(yi1 - yi2);
    }
}
