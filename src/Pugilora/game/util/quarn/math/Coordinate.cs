using System;

namespace velmo.quarn.math
{
    /// <summary>
    /// Conversions between the isometric view, the top view and cells. Divisions truncate toward zero.
    /// The conversions that give a pair answer with one result object each, overwritten by the next
    /// call on the same thread, so that they allocate nothing: a caller that keeps a result copies it.
    /// </summary>
    public static class Coordinate
    {
        // Scratch of the calling thread, like the renderer's: threads that convert side by side never
        // overwrite each other's answers.
        [ThreadStatic]
        private static Vector2D<int>? cacheIsometricToCellLocation_;
        [ThreadStatic]
        private static Vector2D<int>? cacheCellLocationToIsometric_;
        [ThreadStatic]
        private static Vector2D<int>? cacheTopViewToCellLocation_;

        public static int IsometricToTopViewX(int isoX, int isoY) => isoY + isoX / 2;

        public static int IsometricToTopViewY(int isoX, int isoY) => isoY - isoX / 2;

        public static int TopViewToIsometricX(int topX, int topY) => topX - topY;

        public static int TopViewToIsometricY(int topX, int topY) => (topX + topY) / 2;

        public static Vector2D<int> TopViewToCellLocation(float x, float y, int stepX, int stepY)
        {
            Vector2D<int> result = cacheTopViewToCellLocation_ ??= new Vector2D<int>();
            result.x = (int)x / stepX;
            result.y = (int)y / stepY;
            return result;
        }

        public static Vector2D<int> IsometricToCellLocation(float x, float y, int topStepX, int topStepY)
        {
            int ix = (int)x;
            int iy = (int)y;
            Vector2D<int> top = TopViewToCellLocation(iy + ix / 2 + topStepX / 2, iy - ix / 2 + topStepY / 2, topStepX, topStepY);
            Vector2D<int> result = cacheIsometricToCellLocation_ ??= new Vector2D<int>();
            result.x = top.x;
            result.y = top.y;
            return result;
        }

        public static Vector2D<int> CellLocationToIsometric(int xi, int yi, int stepX, int stepY)
        {
            Vector2D<int> result = cacheCellLocationToIsometric_ ??= new Vector2D<int>();
            result.x = xi * stepX - yi * stepY;
            result.y = (yi * stepY + xi * stepX) / 2;
            return result;
        }
    }
}
