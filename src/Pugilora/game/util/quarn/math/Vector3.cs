/*
 * Holds three floats as a value: subtraction and normalized return new vectors, while Deserialize
 * overwrites its own instance. Lengths come from magnitude, computed again on each access.
 * Serialize and Deserialize must keep the same field order, since nothing in the stream marks the
 * fields.
 */
using java.io;
using velmo.quarn.m3d4.util3d;
using velmo.quarn.util;

namespace velmo.quarn.math
{
    /// <summary>Three floats, written as three stream floats in x, y, z order.</summary>
    public struct Vector3 : ISerializable
    {
        public static readonly Vector3 zero = new Vector3(0f, 0f, 0f);

        public float x;
        public float y;
        public float z;

        public Vector3(float x, float y, float z)
        {
            this.x = x;
            this.y = y;
            this.z = z;
        }

        public readonly float magnitude => FastMath.Sqrt(x * x + y * y + z * z);

        /// <summary>The vector scaled to length 1; the zero vector has no direction and stays zero.</summary>
        public readonly Vector3 normalized
        {
            get
            {
                float length = magnitude;
                // The exact test against 0 keeps 0 / 0 from filling the result with NaN.
                return length == 0f ? zero : new Vector3(x / length, y / length, z / length);
            }
        }

        /// <summary>
        /// Gives the step from b to a: (5, 2, 0) - (1, 2, 0) is (4, 0, 0).
        /// </summary>
        public static Vector3 operator -(Vector3 a, Vector3 b) => new Vector3(a.x - b.x, a.y - b.y, a.z - b.z);

        public void Serialize(OutputStream stream)
        {
            StreamUtil.WriteFloat(stream, x);
            StreamUtil.WriteFloat(stream, y);
            StreamUtil.WriteFloat(stream, z);
        }

        public void Deserialize(InputStream stream)
        {
            x = StreamUtil.ReadFloat(stream);
            y = StreamUtil.ReadFloat(stream);
            z = StreamUtil.ReadFloat(stream);
        }
    }
}
