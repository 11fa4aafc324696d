using System;

namespace velmo.quarn.math
{
    /// <summary>A cell as a value: equal when both coordinates are, so it can key a map of cells.</summary>
    public struct Location : IEquatable<Location>
    {
        public int x;
        public int y;

        public Location(int x, int y)
        {
            this.x = x;
            this.y = y;
        }

        public bool Equals(Location other) => x == other.x && y == other.y;

        public override bool Equals(object? obj) => obj is Location other && Equals(other);

        public override int GetHashCode() => unchecked(x + y * 397);

        public static bool operator ==(Location a, Location b) => a.Equals(b);

        public static bool operator !=(Location a, Location b) => !a.Equals(b);

        public override string ToString() => "(" + x + ", " + y + ")";
    }
}
