/*
 * Holds a 2D affine map in nine floats and composes translations, scales and rotations into it.
 * Post methods multiply on the right, so the new step acts after the map already held; Pre methods
 * multiply on the left, so it acts before. Translation and scale edit the affected cells directly,
 * while rotations and concatenations go through _product. Set methods reset to identity and then
 * run the matching Post method, and the mutators return the same object so that calls chain. The
 * static factories return a new matrix, but the Temporary ones hand out one scratch object per
 * thread and kind.
 */
using System;
using System.Runtime.CompilerServices;
using velmo.quarn.m3d4.util3d;

namespace velmo.quarn.graphics;

/// <summary>
/// A 2D affine transform for row vectors: [x' y' 1] = [x y 1] × M, so a point maps to
/// (m0 x + m3 y + m6, m1 x + m4 y + m7). Translations and scales are written out; the values live in the
/// object itself, so nothing here allocates except construction and the static factories.
/// </summary>
public class Matrix
{
    // Scratch of the thread that draws: programs side by side draw on threads of their own.
    [ThreadStatic]
    private static Matrix? rotateTempMatrixOfThread_;
    /// <summary>
    /// Made on first use in each thread, because an initializer on a ThreadStatic field runs for
    /// one thread only and the others would see null.
    /// </summary>
    private static Matrix RotateTempMatrix_ => rotateTempMatrixOfThread_ ??= new Matrix();
    [ThreadStatic]
    private static Matrix? scaleTemporaryMatrixOfThread_;
    private static Matrix ScaleTemporaryMatrix_ => scaleTemporaryMatrixOfThread_ ??= new Matrix();
    [ThreadStatic]
    private static Matrix? translateTempMatrixOfThread_;
    private static Matrix TranslateTempMatrix_ => translateTempMatrixOfThread_ ??= new Matrix();

    /// <summary>The nine values held in the object itself: copied as one value, read at fixed places without checks.</summary>
    [InlineArray(9)]
    internal struct Values
    {
        /// <summary>
        /// InlineArray allows exactly one field, which the runtime repeats nine times. Row r,
        /// column c sits at 3r + c, so 6 and 7 hold the translation.
        /// </summary>
        private float first_;
    }

    /// <summary>
    /// Assigning this copies all nine floats, so no matrix can alter the shared identity through
    /// its own mtx_.
    /// </summary>
    private static readonly Values identity_ = _identity();

    internal Values mtx_;

    private static Values _identity()
    {
        var v = new Values();
        v[0] = 1;
        v[4] = 1;
        v[8] = 1;
        return v;
    }

    public Matrix()
    {
        mtx_ = identity_;
    }

    public Matrix(Matrix transform)
    {
        mtx_ = transform.mtx_;
    }

    public Matrix Reset()
    {
        mtx_ = identity_;
        return this;
    }

    public Matrix Set(Matrix transform)
    {
        mtx_ = transform.mtx_;
        return this;
    }

    /// <summary>
    /// Overwrites only as many leading values as the array has; six values leave cells 6 to 8, the
    /// translation row, as they were.
    /// </summary>
    public Matrix SetValues(float[] matrix)
    {
        ArgumentNullException.ThrowIfNull(matrix);
        if (matrix.Length > 9) throw new ArgumentException("a matrix has 9 values", nameof(matrix));
        matrix.AsSpan().CopyTo(mtx_);
        return this;
    }

    public void GetValues(float[] matrix)
    {
        ArgumentNullException.ThrowIfNull(matrix);
        if (matrix.Length > 9) throw new ArgumentException("a matrix has 9 values", nameof(matrix));
        ((ReadOnlySpan<float>)mtx_).Slice(0, matrix.Length).CopyTo(matrix);
    }

    /// <summary>
    /// Compares exactly, with no tolerance, so a map turned and turned back can miss identity by
    /// rounding.
    /// </summary>
    public bool IsIdentity()
    {
        for (int i = 0; i < 9; i++)
        {
            if (mtx_[i] != identity_[i])
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// This becomes this × transform: points pass through the old map first, then through
    /// transform. Passing the matrix itself squares it.
    /// </summary>
    public Matrix PostConcat(Matrix transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        _product(mtx_, transform.mtx_, out mtx_);
        return this;
    }

    public Matrix PostConcat(float[] transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        _product(mtx_, _values(transform), out mtx_);
        return this;
    }

    public Matrix PreConcat(Matrix transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        _product(transform.mtx_, mtx_, out mtx_);
        return this;
    }

    public Matrix PreConcat(float[] transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        _product(_values(transform), mtx_, out mtx_);
        return this;
    }

    /// <summary>
    /// Points go through a first and b second. Either may be this matrix, since _product loads both
    /// operands before it writes.
    /// </summary>
    public Matrix SetConcat(Matrix a, Matrix b)
    {
        _product(a.mtx_, b.mtx_, out mtx_);
        return this;
    }

    public Matrix SetConcat(float[] a, float[] b)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        _product(_values(a), _values(b), out mtx_);
        return this;
    }

    // The first nine values of an array (fewer is an error, as reading them would be).
    private static Values _values(float[] m)
    {
        // Longer arrays are accepted here and only their first nine values count, whereas
        // SetValues rejects them.
        if (m.Length < 9) throw new IndexOutOfRangeException();
        var v = new Values();
        m.AsSpan(0, 9).CopyTo(v);
        return v;
    }

    // a × b, each term summed in row order; the operands are read whole before the result is written,
    // so the result may be either of them. They are passed by reference: every push and pop of a local
    // matrix multiplies twice, and copying both operands cost as much as the product.
    private static void _product(in Values a, in Values b, out Values r)
    {
        float a0 = a[0], a1 = a[1], a2 = a[2], a3 = a[3], a4 = a[4], a5 = a[5], a6 = a[6], a7 = a[7], a8 = a[8];
        float b0 = b[0], b1 = b[1], b2 = b[2], b3 = b[3], b4 = b[4], b5 = b[5], b6 = b[6], b7 = b[7], b8 = b[8];
        // Must stay below the loads: r may be the same storage as a or b, and clearing it earlier
        // would zero an operand.
        r = default;
        r[0] = a0 * b0 + a1 * b3 + a2 * b6;
        r[1] = a0 * b1 + a1 * b4 + a2 * b7;
        r[2] = a0 * b2 + a1 * b5 + a2 * b8;
        r[3] = a3 * b0 + a4 * b3 + a5 * b6;
        r[4] = a3 * b1 + a4 * b4 + a5 * b7;
        r[5] = a3 * b2 + a4 * b5 + a5 * b8;
        r[6] = a6 * b0 + a7 * b3 + a8 * b6;
        r[7] = a6 * b1 + a7 * b4 + a8 * b7;
        r[8] = a6 * b2 + a7 * b5 + a8 * b8;
    }

    /// <summary>
    /// Rejects NaN only; infinities pass.
    /// </summary>
    private static void _checkNumber(float x, float y)
    {
        if (float.IsNaN(x) || float.IsNaN(y))
        {
            throw new ArgumentException();
        }
    }

    public Matrix PostTranslate(float x, float y)
    {
        _checkNumber(x, y);
        ref Values m = ref mtx_;
        // Adds column 2 times the offset to columns 0 and 1. Column 2 is only read, so the order
        // of these lines is free. With an affine column of 0, 0, 1 only m[6] and m[7] change.
        m[0] += m[2] * x; m[1] += m[2] * y;
        m[3] += m[5] * x; m[4] += m[5] * y;
        m[6] += m[8] * x; m[7] += m[8] * y;
        return this;
    }

    public Matrix PreTranslate(float x, float y)
    {
        _checkNumber(x, y);
        ref Values m = ref mtx_;
        // The offset passes through the existing linear part. On a scale by 2, PreTranslate(3, 0)
        // adds 6 to m[6], where PostTranslate(3, 0) adds 3.
        m[6] += m[0] * x + m[3] * y;
        m[7] += m[1] * x + m[4] * y;
        m[8] += m[2] * x + m[5] * y;
        return this;
    }

    public Matrix PostScale(float x, float y, float px = 0, float py = 0)
    {
        _checkNumber(x, y);
        // A pivot at the origin needs no shifts. A NaN pivot compares unequal to 0, so it reaches
        // PostTranslate, which throws before any cell changes.
        bool pivot = px != 0 || py != 0;
        if (pivot)
        {
            // Moves the pivot to the origin, scales, then moves it back. From identity,
            // PostScale(2, 2, 10, 0) takes m[6] through -10 and -20 to -10, so x = 10 maps to 20 -
            // 10 = 10 and stays put.
            PostTranslate(-px, -py);
        }
        ref Values m = ref mtx_;
        m[0] *= x; m[3] *= x; m[6] *= x;
        m[1] *= y; m[4] *= y; m[7] *= y;
        if (pivot)
        {
            PostTranslate(px, py);
        }
        return this;
    }

    public Matrix PreScale(float x, float y, float px = 0, float py = 0)
    {
        _checkNumber(x, y);
        bool pivot = px != 0 || py != 0;
        if (pivot)
        {
            // The signs are the reverse of PostScale because the last Pre step acts first on a
            // point: the closing -px, -py shift is what a point meets before the scale.
            PreTranslate(px, py);
        }
        ref Values m = ref mtx_;
        m[0] *= x; m[1] *= x; m[2] *= x;
        m[3] *= y; m[4] *= y; m[5] *= y;
        if (pivot)
        {
            PreTranslate(-px, -py);
        }
        return this;
    }

    /// <summary>
    /// Scratch for the rotation operand, rewritten by _setRotation before each use. It is no part
    /// of the matrix's value: Set, the copy constructor and Equals ignore it.
    /// </summary>
    private Values rotation_;

    private void _setRotation(float angle)
    {
        if (float.IsNaN(angle))
        {
            throw new ArgumentException();
        }
        // With c = 0 and s = 1 the point (1, 0) maps to (c, s) = (0, 1).
        float c = FastMath.Cos(angle), s = FastMath.Sin(angle);
        rotation_ = default;
        rotation_[0] = c; rotation_[1] = s; rotation_[2] = 0;
        rotation_[3] = -s; rotation_[4] = c; rotation_[5] = 0;
        rotation_[6] = 0; rotation_[7] = 0; rotation_[8] = 1;
    }

    public Matrix PostRotate(float angle, float px = 0, float py = 0)
    {
        _setRotation(angle);
        bool pivot = px != 0 || py != 0;
        if (pivot)
        {
            PostTranslate(-px, -py);
        }
        _product(mtx_, rotation_, out mtx_);
        if (pivot)
        {
            PostTranslate(px, py);
        }
        return this;
    }

    public Matrix PreRotate(float angle, float px = 0, float py = 0)
    {
        _setRotation(angle);
        bool pivot = px != 0 || py != 0;
        if (pivot)
        {
            PreTranslate(px, py);
        }
        _product(rotation_, mtx_, out mtx_);
        if (pivot)
        {
            PreTranslate(-px, -py);
        }
        return this;
    }

    /// <summary>
    /// Reset comes before the argument check, so a NaN throws with the matrix already at identity.
    /// </summary>
    public Matrix SetTranslate(float x, float y) => Reset().PostTranslate(x, y);

    public Matrix SetScale(float x, float y, float px = 0, float py = 0) => Reset().PostScale(x, y, px, py);

    public Matrix SetRotate(float angle, float px = 0, float py = 0) => Reset().PostRotate(angle, px, py);

    public static Matrix Translate(float x, float y) => new Matrix().PostTranslate(x, y);

    public static Matrix Scale(float x, float y, float px = 0, float py = 0) => new Matrix().PostScale(x, y, px, py);

    public static Matrix Rotate(float angle, float px = 0, float py = 0) => new Matrix().PostRotate(angle, px, py);

    /// <summary>The shared translation temporary, overwritten by the next call: use it at once.</summary>
    public static Matrix TranslateTemporary(float x, float y) => TranslateTempMatrix_.SetTranslate(x, y);

    /// <summary>
    /// The next call on the same thread overwrites the result, so copy it to keep it. Translation,
    /// scale and rotation have separate scratch objects, so one of each can be in use together.
    /// </summary>
    public static Matrix ScaleTemporary(float x, float y, float px = 0, float py = 0) => ScaleTemporaryMatrix_.SetScale(x, y, px, py);

    public static Matrix RotateTemporary(float angle, float px = 0, float py = 0) => RotateTempMatrix_.SetRotate(angle, px, py);

    // Every corner of every quad passes here.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void MapPoints(ref float x, ref float y)
    {
        ref Values m = ref mtx_;
        // Both results are computed before x is stored, as ny still needs the old x.
        float nx = m[0] * x + m[3] * y + m[6];
        float ny = m[1] * x + m[4] * y + m[7];
        x = nx;
        y = ny;
    }

    public void MapPoints(float[] pts) => MapPoints(pts, pts);

    /// <summary>
    /// Each pair is read before it is written, so src and dst may be the same array. dst must be at
    /// least as long as the pairs in src.
    /// </summary>
    public void MapPoints(float[] src, float[] dst)
    {
        ref Values m = ref mtx_;
        for (int i = 0; i + 1 < src.Length; i += 2)
        {
            float x = src[i], y = src[i + 1];
            dst[i] = m[0] * x + m[3] * y + m[6];
            dst[i + 1] = m[1] * x + m[4] * y + m[7];
        }
        // Checked after the loop: with five values, two pairs are already written when this
        // throws.
        if ((src.Length & 1) != 0)
        {
            throw new IndexOutOfRangeException();
        }
    }

    public override bool Equals(object? obj)
    {
        if (obj is not Matrix o)
        {
            return false;
        }
        for (int i = 0; i < 9; i++)
        {
            // Exact comparison, in which NaN differs from itself, so a matrix holding NaN equals
            // nothing, itself included.
            if (mtx_[i] != o.mtx_[i])
            {
                return false;
            }
        }
        return true;
    }

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
}
