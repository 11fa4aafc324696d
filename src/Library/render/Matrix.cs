using System;
using velmo.quarn.m3d4.util3d;

namespace velmo.quarn.graphics;

/// <summary>
/// A 2D affine transform for row vectors: [x' y' 1] = [x y 1] × M, so a point maps to
/// (m0 x + m3 y + m6, m1 x + m4 y + m7). Translations and scales are written out; products use scratch
/// arrays of the object, so nothing here allocates except construction and the static factories.
/// </summary>
public class Matrix
{
    private static readonly float[] identityMatrix_ = { 1, 0, 0, 0, 1, 0, 0, 0, 1 };
    // Scratch of the thread that draws: programs side by side draw on threads of their own.
    [ThreadStatic]
    private static Matrix? rotateTempMatrixOfThread_;
    private static Matrix RotateTempMatrix_ => rotateTempMatrixOfThread_ ??= new Matrix();
    [ThreadStatic]
    private static Matrix? scaleTemporaryMatrixOfThread_;
    private static Matrix ScaleTemporaryMatrix_ => scaleTemporaryMatrixOfThread_ ??= new Matrix();
    [ThreadStatic]
    private static Matrix? translateTempMatrixOfThread_;
    private static Matrix TranslateTempMatrix_ => translateTempMatrixOfThread_ ??= new Matrix();

    internal readonly float[] mtx_ = new float[9];
    private readonly float[] mul_ = new float[9];
    private readonly float[] set_ = new float[9];

    public Matrix()
    {
        Array.Copy(identityMatrix_, mtx_, 9);
    }

    public Matrix(Matrix transform)
    {
        Array.Copy(transform.mtx_, mtx_, 9);
    }

    public Matrix Reset()
    {
        Array.Copy(identityMatrix_, mtx_, 9);
        return this;
    }

    public Matrix Set(Matrix transform)
    {
        Array.Copy(transform.mtx_, mtx_, 9);
        return this;
    }

    public Matrix SetValues(float[] matrix)
    {
        Array.Copy(matrix, mtx_, matrix.Length);
        return this;
    }

    public void GetValues(float[] matrix)
    {
        Array.Copy(mtx_, matrix, matrix.Length);
    }

    public bool IsIdentity()
    {
        for (int i = 0; i < 9; i++)
        {
            if (mtx_[i] != identityMatrix_[i])
            {
                return false;
            }
        }
        return true;
    }

    public Matrix PostConcat(Matrix transform) => PostConcat(transform.mtx_);

    public Matrix PostConcat(float[] transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        _product(mtx_, transform);
        return this;
    }

    public Matrix PreConcat(Matrix transform) => PreConcat(transform.mtx_);

    public Matrix PreConcat(float[] transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        _product(transform, mtx_);
        return this;
    }

    public Matrix SetConcat(Matrix a, Matrix b) => SetConcat(a.mtx_, b.mtx_);

    public Matrix SetConcat(float[] a, float[] b)
    {
        Array.Copy(a, mtx_, 9);
        return PostConcat(b);
    }

    private void _product(float[] a, float[] b)
    {
        for (int i = 0; i < 3; i++)
        {
            for (int j = 0; j < 3; j++)
            {
                mul_[3 * i + j] = a[3 * i] * b[j] + a[3 * i + 1] * b[3 + j] + a[3 * i + 2] * b[6 + j];
            }
        }
        Array.Copy(mul_, mtx_, 9);
    }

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
        float[] m = mtx_;
        m[0] += m[2] * x; m[1] += m[2] * y;
        m[3] += m[5] * x; m[4] += m[5] * y;
        m[6] += m[8] * x; m[7] += m[8] * y;
        return this;
    }

    public Matrix PreTranslate(float x, float y)
    {
        _checkNumber(x, y);
        float[] m = mtx_;
        m[6] += m[0] * x + m[3] * y;
        m[7] += m[1] * x + m[4] * y;
        m[8] += m[2] * x + m[5] * y;
        return this;
    }

    public Matrix PostScale(float x, float y, float px = 0, float py = 0)
    {
        _checkNumber(x, y);
        bool pivot = px != 0 || py != 0;
        if (pivot)
        {
            PostTranslate(-px, -py);
        }
        float[] m = mtx_;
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
            PreTranslate(px, py);
        }
        float[] m = mtx_;
        m[0] *= x; m[1] *= x; m[2] *= x;
        m[3] *= y; m[4] *= y; m[5] *= y;
        if (pivot)
        {
            PreTranslate(-px, -py);
        }
        return this;
    }

    private void _setRotation(float angle)
    {
        if (float.IsNaN(angle))
        {
            throw new ArgumentException();
        }
        float c = FastMath.Cos(angle), s = FastMath.Sin(angle);
        set_[0] = c; set_[1] = s; set_[2] = 0;
        set_[3] = -s; set_[4] = c; set_[5] = 0;
        set_[6] = 0; set_[7] = 0; set_[8] = 1;
    }

    public Matrix PostRotate(float angle, float px = 0, float py = 0)
    {
        _setRotation(angle);
        bool pivot = px != 0 || py != 0;
        if (pivot)
        {
            PostTranslate(-px, -py);
        }
        PostConcat(set_);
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
        PreConcat(set_);
        if (pivot)
        {
            PreTranslate(-px, -py);
        }
        return this;
    }

    public Matrix SetTranslate(float x, float y) => Reset().PostTranslate(x, y);

    public Matrix SetScale(float x, float y, float px = 0, float py = 0) => Reset().PostScale(x, y, px, py);

    public Matrix SetRotate(float angle, float px = 0, float py = 0) => Reset().PostRotate(angle, px, py);

    public static Matrix Translate(float x, float y) => new Matrix().PostTranslate(x, y);

    public static Matrix Scale(float x, float y, float px = 0, float py = 0) => new Matrix().PostScale(x, y, px, py);

    public static Matrix Rotate(float angle, float px = 0, float py = 0) => new Matrix().PostRotate(angle, px, py);

    /// <summary>The shared translation temporary, overwritten by the next call: use it at once.</summary>
    public static Matrix TranslateTemporary(float x, float y) => TranslateTempMatrix_.SetTranslate(x, y);

    public static Matrix ScaleTemporary(float x, float y, float px = 0, float py = 0) => ScaleTemporaryMatrix_.SetScale(x, y, px, py);

    public static Matrix RotateTemporary(float angle, float px = 0, float py = 0) => RotateTempMatrix_.SetRotate(angle, px, py);

    public void MapPoints(ref float x, ref float y)
    {
        float[] m = mtx_;
        float nx = m[0] * x + m[3] * y + m[6];
        float ny = m[1] * x + m[4] * y + m[7];
        x = nx;
        y = ny;
    }

    public void MapPoints(float[] pts) => MapPoints(pts, pts);

    public void MapPoints(float[] src, float[] dst)
    {
        float[] m = mtx_;
        for (int i = 0; i + 1 < src.Length; i += 2)
        {
            float x = src[i], y = src[i + 1];
            dst[i] = m[0] * x + m[3] * y + m[6];
            dst[i + 1] = m[1] * x + m[4] * y + m[7];
        }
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
            if (mtx_[i] != o.mtx_[i])
            {
                return false;
            }
        }
        return true;
    }

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
}
