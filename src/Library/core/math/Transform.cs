/*
 * Composes moves, scalings and rotations into one matrix and applies it to vectors. A step method
 * refuses infinite arguments, writes its cells over a fresh identity in step_, and passes that to
 * _multiply, which builds the product in work_ before copying it back into mtx_. Because each
 * factor goes on the right, the step added last acts first on a vector. LookAt differs: it
 * overwrites the matrix and then adds one translation. The scratch arrays belong to the instance,
 * so two threads must not build on the same transform at once.
 */
using System;

namespace velmo.quarn.m3d4.util3d
{
    /// <summary>
    /// A 4×4 affine matrix, row-major, vectors as columns (translation in elements 3, 7, 11).
    /// Every operation multiplies on the right: this := this × N.
    /// </summary>
    public class Transform
    {
        /// <summary>
        /// Shared by all instances and only ever copied from; a write into it would spoil each
        /// later reset.
        /// </summary>
        private static readonly float[] identityMatrix_ = { 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1 };

        /// <summary>
        /// Row r, column c sits at index 4 * r + c.
        /// </summary>
        private readonly float[] mtx_ = new float[16];
        private readonly float[] work_ = new float[16];
        private readonly float[] step_ = new float[16];

        public Transform()
        {
            SetIdentity();
        }

        /// <summary>
        /// Copies the 16 numbers, so the two transforms change independently afterwards.
        /// </summary>
        public Transform(Transform transform)
        {
            Set(transform);
        }

        public void SetIdentity() => Array.Copy(identityMatrix_, mtx_, 16);

        public void Set(Transform transform) => Array.Copy(transform.mtx_, mtx_, 16);

        /// <summary>
        /// An array shorter than 16 replaces only the leading elements and the rest keep their old
        /// values; elements past 16 are ignored.
        /// </summary>
        public void Set(float[] matrix) => Array.Copy(matrix, mtx_, Math.Min(matrix.Length, 16));

        public void Get(float[] matrix) => Array.Copy(mtx_, matrix, Math.Min(matrix.Length, 16));

        public float Get(int index) => mtx_[index];

        public void Set(int index, float value) => mtx_[index] = value;

        public void Multiply(Transform transform)
        {
            ArgumentNullException.ThrowIfNull(transform);
            _multiply(transform.mtx_);
        }

        /// <summary>
        /// Row i of the matrix meets column j of n. After Scale(2, 2, 2), Translate(1, 0, 0) puts 2
        /// * 1 = 2 in element 3, so a move is measured in the axes already set up; in the other
        /// order element 3 stays 1.
        /// </summary>
        private void _multiply(float[] n)
        {
            for (int i = 0; i < 4; i++)
            {
                for (int j = 0; j < 4; j++)
                {
                    float sum = 0f;
                    for (int k = 0; k < 4; k++)
                    {
                        sum += mtx_[4 * i + k] * n[4 * k + j];
                    }
                    // The result waits in work_ because row i is still read for the next j. This
                    // also lets a transform be multiplied by itself.
                    work_[4 * i + j] = sum;
                }
            }
            Array.Copy(work_, mtx_, 16);
        }

        // The right-hand factor of a step, reused so that steps allocate nothing.
        private float[] _step()
        {
            // Cells left by an earlier step, such as rotation terms, would otherwise leak into
            // this factor.
            Array.Copy(identityMatrix_, step_, 16);
            return step_;
        }

        public void Translate(float x, float y, float z)
        {
            if (_checkArgumentException(x, y, z))
            {
                throw new ArgumentException("Transform.Translate : infinite component");
            }
            float[] t = _step();
            t[3] = x;
            t[7] = y;
            t[11] = z;
            _multiply(t);
        }

        public void Translate(Vector3D v) => Translate(v.GetX(), v.GetY(), v.GetZ());

        public void Scale(float x, float y, float z)
        {
            if (_checkArgumentException(x, y, z))
            {
                throw new ArgumentException("Transform.Scale : infinite component");
            }
            float[] s = _step();
            s[0] = x;
            s[5] = y;
            s[10] = z;
            _multiply(s);
        }

        public void Scale(Vector3D v) => Scale(v.GetX(), v.GetY(), v.GetZ());

        /// <summary>Rotation by angle degrees about the axis (x, y, z).</summary>
        public void Rotate(float x, float y, float z, float angle)
        {
            // A zero axis fails either way, but with different exceptions: ArgumentException when
            // the angle is not 0, ArithmeticException below when it is.
            if (_checkArgumentException(x, y, z) || _checkArgumentException(angle) || (x == 0f && y == 0f && z == 0f && angle != 0f))
            {
                throw new ArgumentException("Transform.Rotate : bad axis or angle");
            }
            // The same normalisation as Vector3D.Normalize, without making a vector.
            if (x == 0f && y == 0f && z == 0f)
            {
                throw new ArithmeticException();
            }
            float len = FastMath.Sqrt(x * x + y * y + z * z);
            // Squares of a tiny axis can underflow to a length of 0; the axis is then used as it
            // is, without a division by zero.
            if (len != 0f)
            {
                x /= len;
                y /= len;
                z /= len;
            }
            float s = FastMath.Sin(angle);
            float c = FastMath.Cos(angle);
            float k = 1f - c;
            float[] r = _step();
            // The axis-angle formula for a unit axis. For axis (0, 0, 1) and 90 degrees, s = 1, c
            // = 0 and k = 1, so element 1 is -1 and element 4 is 1: (1, 0, 0) turns into (0, 1,
            // 0).
            r[0] = c + x * x * k;
            r[1] = x * y * k - s * z;
            r[2] = s * y + x * z * k;
            r[4] = s * z + x * y * k;
            r[5] = c + y * y * k;
            r[6] = y * z * k - s * x;
            r[8] = x * z * k - s * y;
            r[9] = s * x + y * z * k;
            r[10] = c + z * z * k;
            _multiply(r);
        }

        public void Rotate(Vector3D v, float angle) => Rotate(v.GetX(), v.GetY(), v.GetZ(), angle);

        /// <summary>A view matrix; view-space y points opposite to up. Normalises up in place.</summary>
        public void LookAt(Vector3D position, Vector3D look, Vector3D up)
        {
            // The subtraction makes a new vector, so position and look stay unchanged. When they
            // coincide, Normalize throws before the matrix is touched.
            Vector3D f = look - position;
            f.Normalize();
            up.Normalize();
            Vector3D s = new Vector3D();
            // Looking along +z with up at +y gives s = (-1, 0, 0) and u = (0, 1, 0), so the rows
            // below become (-1, 0, 0), (0, -1, 0) and (0, 0, 1).
            s.Cross(f, up);
            Vector3D u = new Vector3D();
            u.Cross(s, f);
            float[] m =
            {
                s.GetX(), s.GetY(), s.GetZ(), 0,
                -u.GetX(), -u.GetY(), -u.GetZ(), 0,
                f.GetX(), f.GetY(), f.GetZ(), 0,
                0, 0, 0, 1,
            };
            Array.Copy(m, mtx_, 16);
            // Multiplied on the right, so a point is first taken relative to position and then
            // turned; position itself maps to the origin.
            Translate(-position.GetX(), -position.GetY(), -position.GetZ());
        }

        public void Transpose()
        {
            for (int r = 0; r < 4; r++)
            {
                // Starting right of the diagonal swaps each pair once; starting at 0 would swap it
                // back.
                for (int c = r + 1; c < 4; c++)
                {
                    float t = mtx_[4 * r + c];
                    mtx_[4 * r + c] = mtx_[4 * c + r];
                    mtx_[4 * c + r] = t;
                }
            }
        }

        public void TransVector(Vector3D v, Vector3D result)
        {
            ArgumentNullException.ThrowIfNull(v);
            ArgumentNullException.ThrowIfNull(result);
            float x = v.GetX();
            float y = v.GetY();
            float z = v.GetZ();
            TransVector(ref x, ref y, ref z);
            // Written only after v has been read in full, so v and result may be the same object.
            result.Set(x, y, z);
        }

        public void TransVector(ref float x, ref float y, ref float z)
        {
            float[] m = mtx_;
            // All three sums are finished before any argument is overwritten, since each needs the
            // old x, y and z. The bottom row is not read, so there is no division by w.
            float nx = m[0] * x + m[1] * y + m[2] * z + m[3];
            float ny = m[4] * x + m[5] * y + m[6] * z + m[7];
            float nz = m[8] * x + m[9] * y + m[10] * z + m[11];
            x = nx;
            y = ny;
            z = nz;
        }

        /// <summary>
        /// Gives what TransVector would with z = 0, leaving out the new z.
        /// </summary>
        public void TransVectorXY(ref float x, ref float y)
        {
            float nx = mtx_[0] * x + mtx_[1] * y + mtx_[3];
            float ny = mtx_[4] * x + mtx_[5] * y + mtx_[7];
            x = nx;
            y = ny;
        }

        /// <summary>
        /// Gives what TransVector would with y = 0, leaving out the new y.
        /// </summary>
        public void TransVectorXZ(ref float x, ref float z)
        {
            float nx = mtx_[0] * x + mtx_[2] * z + mtx_[3];
            float nz = mtx_[8] * x + mtx_[10] * z + mtx_[11];
            x = nx;
            z = nz;
        }

        // Kept as no-ops: nothing in the system depends on a real inverse or quaternion here.
        public void Invert()
        {
        }

        public void RotateQuat(float x, float y, float z, float w)
        {
        }

        public void RotateQuat(Vector3D v, float w)
        {
        }

        /// <summary>
        /// Catches infinities of either sign; NaN gives false.
        /// </summary>
        public bool _checkArgumentException(float x, float y, float z) => float.IsInfinity(x) || float.IsInfinity(y) || float.IsInfinity(z);

        public bool _checkArgumentException(float v) => float.IsInfinity(v);
    }
}
