using System.Collections.Generic;

namespace velmo.quarn.math
{
    /// <summary>The four directions of a grid, with y growing downwards.</summary>
    public static class Direction
    {
        public enum ID
        {
            RIGHT = 0,
            LEFT = 1,
            UP = 2,
            DOWN = 3,
            END = 4,
        }

        public static readonly IReadOnlyList<ID> DIRECTIONS = new[] { ID.RIGHT, ID.LEFT, ID.UP, ID.DOWN };

        /// <summary>The step of one cell in each direction, indexed by <see cref="ID"/>.</summary>
        public static readonly IReadOnlyList<Location> OFFSETS = new[]
        {
            new Location(1, 0),
            new Location(-1, 0),
            new Location(0, -1),
            new Location(0, 1),
        };

        /// <summary>
        /// (dir + 2) mod 4 with the sign of dir. On the <see cref="ID"/> numbers this is a quarter turn
        /// (right to up, left to down, up to right, down to left), not the opposite direction: callers
        /// that number directions by it rely on that.
        /// </summary>
        public static int Invert(int dir) => (dir + 2) % 4;

        /// <summary>
        /// The direction from the first cell towards the second along the longer axis; a tie, the same
        /// cell included, goes to the vertical.
        /// </summary>
        public static ID Look(int xi1, int yi1, int xi2, int yi2)
        {
            int dx = xi2 - xi1;
            int dy = yi2 - yi1;
            if (System.Math.Abs(dx) > System.Math.Abs(dy))
            {
                return dx > 0 ? ID.RIGHT : ID.LEFT;
            }
            return dy > 0 ? ID.DOWN : ID.UP;
        }
    }
}
