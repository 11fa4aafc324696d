namespace velmo.quarn.type
{
    /// <summary>The four grid directions; Y grows downwards, so UP steps toward smaller y.</summary>
    public static class Dir
    {
        public static readonly int UP = 0;
        public static readonly int RIGHT = 1;
        public static readonly int DOWN = 2;
        public static readonly int LEFT = 3;
        public static readonly int END = 4;

        public static readonly int[][] VECTOR = { new[] { 0, -1 }, new[] { 1, 0 }, new[] { 0, 1 }, new[] { -1, 0 } };
        public static readonly int[][] CELL_OFFSET = { new[] { 0, -1 }, new[] { 1, 0 }, new[] { 0, 1 }, new[] { -1, 0 } };
        public static readonly int[][] ISOMETRIC_OFFSET = { new[] { 2, -1 }, new[] { 2, 1 }, new[] { -2, 1 }, new[] { -2, -1 } };

        /// <summary>
        /// The direction from one cell toward another, or -1. With adjacentOnly false any
        /// target straight up, down, left or right gives its direction.
        /// </summary>
        public static int GetDirect(int xi1, int yi1, int xi2, int yi2, bool adjacentOnly)
        {
            if (!adjacentOnly)
            {
                xi2 = xi1 < xi2 ? xi1 + 1 : (xi2 < xi1 ? xi1 - 1 : xi1);
                yi2 = yi1 < yi2 ? yi1 + 1 : (yi2 < yi1 ? yi1 - 1 : yi1);
            }
            for (int d = 0; d < END; d++)
            {
                if (xi1 + CELL_OFFSET[d][0] == xi2 && yi1 + CELL_OFFSET[d][1] == yi2)
                {
                    return d;
                }
            }
            return -1;
        }

        public static int GetDirect(Location loc1, Location loc2, bool adjacentOnly) => GetDirect(loc1.Xi, loc1.Yi, loc2.Xi, loc2.Yi, adjacentOnly);
    }
}
