using System;

namespace vfw.bsp
{
    /// <summary>Inclusive cell bounds of an object or a query.</summary>
    public readonly struct BspRange : IEquatable<BspRange>
    {
        public readonly int X1;
        public readonly int Y1;
        public readonly int X2;
        public readonly int Y2;

        public BspRange(int x1, int y1, int x2, int y2)
        {
            X1 = x1;
            Y1 = y1;
            X2 = x2;
            Y2 = y2;
        }

        public bool Contains(int x, int y) => x >= X1 && x <= X2 && y >= Y1 && y <= Y2;

        public bool Equals(BspRange other) => X1 == other.X1 && Y1 == other.Y1 && X2 == other.X2 && Y2 == other.Y2;

        public override bool Equals(object? obj) => obj is BspRange other && Equals(other);

        public override int GetHashCode() => HashCode.Combine(X1, Y1, X2, Y2);

        public static bool operator ==(BspRange a, BspRange b) => a.Equals(b);

        public static bool operator !=(BspRange a, BspRange b) => !a.Equals(b);

        public override string ToString() => "(" + X1 + "," + Y1 + ")-(" + X2 + "," + Y2 + ")";
    }
}
