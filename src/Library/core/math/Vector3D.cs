/*
 * Holds three float coordinates and offers arithmetic on them in two styles: methods such as Set,
 * Add, Cross and Normalize change the vector itself, while the operators leave their operands
 * alone and return a new one. Serialize and Deserialize are a pair that must keep the same order,
 * x, y, z.
 */
using System;
using java.io;
using velmo.quarn.util;

namespace velmo.quarn.m3d4.util3d
{
    /// <summary>A mutable 3D vector, shared by reference and changed in place.</summary>
    public class Vector3D : ISerializable
    {
        private float x_;
        private float y_;
        private float z_;

        public Vector3D()
        {
        }

        public Vector3D(float x, float y, float z)
        {
            x_ = x;
            y_ = y;
            z_ = z;
        }

        /// <summary>
        /// Takes over the coordinates only, so the copy and v change independently.
        /// </summary>
        public Vector3D(Vector3D v) : this(v.x_, v.y_, v.z_)
        {
        }

        public void Set(float x, float y, float z)
        {
            x_ = x;
            y_ = y;
            z_ = z;
        }

        public void Set(Vector3D v) => Set(v.x_, v.y_, v.z_);

        public void Add(float x, float y, float z)
        {
            x_ += x;
            y_ += y;
            z_ += z;
        }

        public void Add(Vector3D v) => Add(v.x_, v.y_, v.z_);

        /// <summary>this = u × v; every input is read first, so this may be u or v.</summary>
        public void Cross(Vector3D u, Vector3D v)
        {
            float x = u.y_ * v.z_ - u.z_ * v.y_;
            float y = u.z_ * v.x_ - u.x_ * v.z_;
            float z = u.x_ * v.y_ - u.y_ * v.x_;
            Set(x, y, z);
        }

        /// <summary>
        /// Replaces this with this × v; swapping the operands would flip the sign of the result.
        /// </summary>
        public void Cross(Vector3D v) => Cross(this, v);

        public float Dot(Vector3D v) => Dot(this, v);

        /// <summary>
        /// The brackets fix the order of the float additions; regrouping them can change the last
        /// digits.
        /// </summary>
        public static float Dot(Vector3D v1, Vector3D v2) => (v1.x_ * v2.x_ + v1.y_ * v2.y_) + v1.z_ * v2.z_;

        public float GetX() => x_;

        public float GetY() => y_;

        public float GetZ() => z_;

        public void SetX(float x) => x_ = x;

        public void SetY(float y) => y_ = y;

        public void SetZ(float z) => z_ = z;

        public void Normalize()
        {
            // A zero vector has no direction, so it raises an error. VelmoMath.GetNormalVector
            // relies on this to report collinear points.
            if (x_ == 0f && y_ == 0f && z_ == 0f)
            {
                throw new ArithmeticException();
            }
            float len = FastMath.Sqrt(x_ * x_ + y_ * y_ + z_ * z_);
            // Coordinates such as 1e-30 are not zero, yet their squares underflow to 0; the vector
            // then keeps its values and does not reach unit length.
            if (len == 0f)
            {
                return;
            }
            x_ /= len;
            y_ /= len;
            z_ /= len;
        }

        public static Vector3D operator +(Vector3D a, Vector3D b) => new Vector3D(a.x_ + b.x_, a.y_ + b.y_, a.z_ + b.z_);

        public static Vector3D operator -(Vector3D a, Vector3D b) => new Vector3D(a.x_ - b.x_, a.y_ - b.y_, a.z_ - b.z_);

        public static Vector3D operator *(Vector3D a, float f) => new Vector3D(a.x_ * f, a.y_ * f, a.z_ * f);

        /// <summary>
        /// Float division by 0 does not throw; it gives infinities or NaN.
        /// </summary>
        public static Vector3D operator /(Vector3D a, float f) => new Vector3D(a.x_ / f, a.y_ / f, a.z_ / f);

        public virtual void Serialize(OutputStream stream)
        {
            StreamPrimitives.WriteFloat(stream, x_);
            StreamPrimitives.WriteFloat(stream, y_);
            StreamPrimitives.WriteFloat(stream, z_);
        }

        /// <summary>
        /// Overwrites the coordinates one by one, so a read that throws part way leaves the earlier
        /// ones already replaced.
        /// </summary>
        public virtual void Deserialize(InputStream stream)
        {
            x_ = StreamPrimitives.ReadFloat(stream);
            y_ = StreamPrimitives.ReadFloat(stream);
            z_ = StreamPrimitives.ReadFloat(stream);
        }
    }
}
