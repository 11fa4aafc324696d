using System;
using System.Globalization;
using java.io;
using velmo.quarn.util;

namespace velmo.quarn.type
{
    /// <summary>
    /// A grid cell: column, row and height level.
    /// An empty value stands for a missing one: it prints "null", equals a missing
    /// object, tests false and refuses its own Serialize. It is a struct: a store through
    /// a copy (a property getter, a list indexer) changes only the copy.
    /// </summary>
    public struct Location : ISerializable, IEquatable<Location>
    {
        public int Xi;
        public int Yi;
        public int Hi;
        private bool empty_;

        /// <summary>The empty value; read only, never written.</summary>
        public static readonly Location Null = new Location(0, 0, 0, true);

        public Location(int xi, int yi, int hi)
        {
            Xi = xi;
            Yi = yi;
            Hi = hi;
            empty_ = false;
        }

        internal Location(int xi, int yi, int hi, bool empty)
        {
            Xi = xi;
            Yi = yi;
            Hi = hi;
            empty_ = empty;
        }

        public void Set(int xi, int yi, int hi)
        {
            Xi = xi;
            Yi = yi;
            Hi = hi;
        }

        public readonly bool IsEmpty => empty_;

        private static bool _same(in Location a, in Location b)
        {
            if (a.empty_ || b.empty_)
            {
                return a.empty_ && b.empty_;
            }
            return a.Xi == b.Xi && a.Yi == b.Yi && a.Hi == b.Hi;
        }

        public static bool operator ==(Location a, Location b) => _same(a, b);

        public static bool operator !=(Location a, Location b) => !_same(a, b);

        /// <summary>No value on the right: equal exactly when this one is empty.</summary>
        public static bool operator ==(Location a, Location? b) => b.HasValue ? _same(a, b.Value) : a.empty_;

        public static bool operator !=(Location a, Location? b) => !(a == b);

        /// <summary>Equal only to a missing object (when empty) or to a Location; never to another type.</summary>
        public static bool operator ==(Location a, object? b)
        {
            if (b == null)
            {
                return a.empty_;
            }
            return b is Location t && _same(a, t);
        }

        public static bool operator !=(Location a, object? b) => !(a == b);

        // A Point converts implicitly to Location, but it is another type and never equal.
        public static bool operator ==(Location a, Point b) => false;

        public static bool operator !=(Location a, Point b) => true;

        public static bool operator true(Location a) => !a.empty_;

        public static bool operator false(Location a) => a.empty_;

        public static bool operator !(Location a) => a.empty_;

        public override readonly bool Equals(object? obj) => this == obj;

        public readonly bool Equals(Location other) => _same(this, other);

        public override readonly int GetHashCode() => empty_ ? 0 : HashCode.Combine(Xi, Yi, Hi);

        private static string _text(int v) => v.ToString(CultureInfo.InvariantCulture);

        public override readonly string ToString() => empty_ ? "null" : "( Xi:" + _text(Xi) + " Yi:" + _text(Yi) + " Hi:" + _text(Hi) + " )";

        public readonly void Serialize(OutputStream stream)
        {
            if (empty_)
            {
                throw new NullReferenceException("Location.Serialize : empty value");
            }
            StreamPrimitives.WriteInt(stream, Xi);
            StreamPrimitives.WriteInt(stream, Yi);
            StreamPrimitives.WriteInt(stream, Hi);
        }

        /// <summary>Reads the components in place; the emptiness flag is left as it was.</summary>
        public void Deserialize(InputStream stream)
        {
            Xi = StreamPrimitives.ReadInt(stream);
            Yi = StreamPrimitives.ReadInt(stream);
            Hi = StreamPrimitives.ReadInt(stream);
        }

        public static Location operator +(Location a, Location b) => new Location(unchecked(a.Xi + b.Xi), unchecked(a.Yi + b.Yi), unchecked(a.Hi + b.Hi));

        public static Location operator +(Location a, int s) => new Location(unchecked(a.Xi + s), unchecked(a.Yi + s), unchecked(a.Hi + s));

        public static Location operator -(Location a, Location b) => new Location(unchecked(a.Xi - b.Xi), unchecked(a.Yi - b.Yi), unchecked(a.Hi - b.Hi));

        public static Location operator -(Location a, int s) => new Location(unchecked(a.Xi - s), unchecked(a.Yi - s), unchecked(a.Hi - s));

        public static Location operator *(Location a, Location b) => new Location(unchecked(a.Xi * b.Xi), unchecked(a.Yi * b.Yi), unchecked(a.Hi * b.Hi));

        public static Location operator *(Location a, int s) => new Location(unchecked(a.Xi * s), unchecked(a.Yi * s), unchecked(a.Hi * s));

        public static Location operator /(Location a, Location b) => new Location(unchecked(a.Xi / b.Xi), unchecked(a.Yi / b.Yi), unchecked(a.Hi / b.Hi));

        public static Location operator /(Location a, int s) => new Location(unchecked(a.Xi / s), unchecked(a.Yi / s), unchecked(a.Hi / s));

        /// <summary>The emptiness flag is carried over.</summary>
        public static Location operator ++(Location a) => new Location(unchecked(a.Xi + 1), unchecked(a.Yi + 1), unchecked(a.Hi + 1), a.empty_);

        /// <summary>The emptiness flag is carried over.</summary>
        public static Location operator --(Location a) => new Location(unchecked(a.Xi - 1), unchecked(a.Yi - 1), unchecked(a.Hi - 1), a.empty_);

        public static Location operator +(Location a) => new Location(a.Xi, a.Yi, a.Hi);

        public static Location operator -(Location a) => new Location(unchecked(-a.Xi), unchecked(-a.Yi), unchecked(-a.Hi));

        public static implicit operator Point(Location l) => new Point(l.Xi, l.Yi, l.Hi, l.empty_);

    }
}
