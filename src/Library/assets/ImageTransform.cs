using System;
using velmo.quarn.m3d4.util3d;

namespace velmo.quarn.ui;

/// <summary>
/// Position, scale, rotation and offsets of a picture, turned into a 2 × 3 affine matrix in 12-bit fixed
/// point (4096 = 1.0). The sine and cosine of the last angle any transform used are cached. Used from one
/// thread.
/// </summary>
public class ImageTransform
{
    private const float ONE = 4096f;

    // The last rotation's sine and cosine, kept by each drawing thread for itself.
    [ThreadStatic]
    private static bool cacheSet;
    [ThreadStatic]
    private static float cacheRotate;
    [ThreadStatic]
    private static float cacheSin;
    [ThreadStatic]
    private static float cacheCos;
    // Scratch of the thread that draws: programs side by side draw on threads of their own.
    [ThreadStatic]
    private static int[]? getPoint_resultOfThread_;
    private static int[] getPoint_result => getPoint_resultOfThread_ ??= new int[2];
    private static readonly ImageTransform getPoint_transform = new ImageTransform();

    public int x;
    public int y;
    public float scaleX;
    public float scaleY;
    public float rotate;
    public int localX;
    public int localY;
    public int imageTransX_;
    public int imageTransY_;
    public float imageScaleX_;
    public float imageScaleY_;

    /// <summary>a, b, tx, c, d, ty: a point (px, py) maps to (a px + b py + tx, c px + d py + ty) / 4096.</summary>
    public readonly int[] transform = new int[6];

    public ImageTransform()
    {
        Init();
    }

    public void Init() => Set(0, 0, 1, 1, 0, 0, 0, 0, 0, 1, 1);

    public void Copy(ImageTransform from)
    {
        Set(from.x, from.y, from.scaleX, from.scaleY, from.rotate, from.localX, from.localY,
            from.imageTransX_, from.imageTransY_, from.imageScaleX_, from.imageScaleY_);
    }

    public void Set(int x, int y, float scaleX, float scaleY, float rotate) => Set(x, y, scaleX, scaleY, rotate, 0, 0, 0, 0, 1, 1);

    public void Set(int x, int y, float scaleX, float scaleY, float rotate, int localX, int localY) =>
        Set(x, y, scaleX, scaleY, rotate, localX, localY, 0, 0, 1, 1);

    public void Set(int x, int y, float scaleX, float scaleY, float rotate, int localX, int localY, int imageTransX, int imageTransY, float imageScaleX, float imageScaleY)
    {
        this.x = x;
        this.y = y;
        this.scaleX = scaleX;
        this.scaleY = scaleY;
        this.rotate = rotate;
        this.localX = localX;
        this.localY = localY;
        imageTransX_ = imageTransX;
        imageTransY_ = imageTransY;
        imageScaleX_ = imageScaleX;
        imageScaleY_ = imageScaleY;
    }

    public void SetPosition(int x, int y)
    {
        this.x = x;
        this.y = y;
    }

    public void SetScale(float scale) => SetScale(scale, scale);

    public void SetScale(float sx, float sy)
    {
        scaleX = sx;
        scaleY = sy;
    }

    public void SetRotate(float angle) => rotate = angle;

    public void SetLocalOffset(int x, int y)
    {
        localX = x;
        localY = y;
    }

    public int[] GetTransform() => GetTransform(false);

    /// <summary>The matrix; with <paramref name="translationOnly"/> only tx and ty are computed again.</summary>
    public int[] GetTransform(bool translationOnly)
    {
        if (!cacheSet || rotate != cacheRotate)
        {
            cacheSet = true;
            cacheRotate = rotate;
            cacheSin = FastMath.Sin(rotate);
            cacheCos = FastMath.Cos(rotate);
        }
        float sin = cacheSin, cos = cacheCos;
        int[] t = transform;
        if (!translationOnly)
        {
            t[0] = (int)(cos * scaleX * imageScaleX_ * ONE);
            t[1] = (int)(sin * scaleY * imageScaleY_ * -ONE);
            t[3] = (int)(sin * scaleX * imageScaleX_ * ONE);
            t[4] = (int)(cos * scaleY * imageScaleY_ * ONE);
        }
        // The offsets turn and scale with the picture, but not with its own extra scale.
        t[2] = (int)((cos * scaleX * imageTransX_ - sin * scaleY * imageTransY_ + cos * scaleX * localX - sin * scaleY * localY + x) * ONE);
        t[5] = (int)((sin * scaleX * imageTransX_ + cos * scaleY * imageTransY_ + sin * scaleX * localX + cos * scaleY * localY + y) * ONE);
        return t;
    }

    /// <summary>Where the transform puts the picture's origin, in whole pixels, in a shared pair.</summary>
    public int[] GetPoint()
    {
        int[] t = GetTransform(true);
        getPoint_result[0] = t[2] / 4096;
        getPoint_result[1] = t[5] / 4096;
        return getPoint_result;
    }

    public static int[] GetPoint(int x, int y, float scaleX, float scaleY, float rotate, int localX, int localY)
    {
        getPoint_transform.Set(x, y, scaleX, scaleY, rotate, localX, localY);
        return getPoint_transform.GetPoint();
    }
}
