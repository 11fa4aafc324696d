using System;
using System.Numerics;
using System.Threading;
using Pugilora.Engine;

namespace velmo.quarn.ui;

/// <summary>
/// Rescaling a plain engine texture in place, nearest-texel or bilinear, with the destination rows shared
/// out among as many threads as there are processors. The workers only compute colours; every texture
/// call (reading the texels, resizing, uploading) is made on the main thread.
/// </summary>
public partial class Image
{
    /// <summary>The destination rows [start, end) that one worker computes.</summary>
    public sealed class ThreadData
    {
        public readonly int start;
        public readonly int end;

        public ThreadData(int start, int end)
        {
            this.start = start;
            this.end = end;
        }
    }

    // One scaling at a time shares this state with its workers; scalingLock_ keeps a second one out.
    private static Vector4[]? texColors;
    private static Vector4[]? newColors;
    private static int w;
    private static float ratioX;
    private static float ratioY;
    private static int w2;
    private static int finishCount;
    private static object? mutex;
    private static readonly object scalingLock_ = new object();

    /// <summary>Rescales the texture in place; a true <paramref name="filter"/> is bilinear.</summary>
    public static void Resize(Texture texture, int newWidth, int newHeight, bool filter) => ThreadedScale(texture, newWidth, newHeight, filter);

    /// <summary>
    /// Rescales a plain texture in place. Bilinear sampling reads the texel to the right and the row after
    /// each sample, so a source narrower or lower than 2 texels is scaled nearest instead.
    /// </summary>
    public static void ThreadedScale(Texture texture, int newWidth, int newHeight, bool useBilinear)
    {
        ArgumentNullException.ThrowIfNull(texture);
        if (newWidth <= 0 || newHeight <= 0) throw new ArgumentOutOfRangeException(nameof(newWidth), "a texture of " + newWidth + " x " + newHeight + " has no pixels");
        lock (scalingLock_)
        {
            int width = 0, height = 0;
            LibraryContext.Current.OnMainThread(() =>
            {
                if (texture.IsRenderTarget) throw new InvalidOperationException("only a plain texture can be rescaled");
                width = texture.Width;
                height = texture.Height;
                uint[] px = texture.ReadOnlyPixels.Pixels;
                var colors = new Vector4[width * height];
                for (int i = 0; i < colors.Length; i++) colors[i] = Coordinates.FromArgb(px[i]);
                texColors = colors;
            });
            bool bilinear = useBilinear && width >= 2 && height >= 2;
            newColors = new Vector4[newWidth * newHeight];
            if (bilinear)
            {
                ratioX = 1.0f / (newWidth / (float)(width - 1));
                ratioY = 1.0f / (newHeight / (float)(height - 1));
            }
            else
            {
                ratioX = width / (float)newWidth;
                ratioY = height / (float)newHeight;
            }
            w = width;
            w2 = newWidth;
            finishCount = 0;
            mutex ??= new object();
            ThreadData[] slices = GetRowSlices(newHeight, Environment.ProcessorCount);
            Action<ThreadData> rows = bilinear ? BilinearScale : PointScale;
            for (int i = 0; i < slices.Length - 1; i++)
            {
                ThreadData data = slices[i];
                new Thread(() => rows(data)) { IsBackground = true, Name = "ThreadedScale" }.Start();
            }
            rows(slices[^1]);
            while (Volatile.Read(ref finishCount) < slices.Length) Thread.Sleep(1);

            uint[] result = new uint[newWidth * newHeight];
            Vector4[] made = newColors;
            for (int i = 0; i < result.Length; i++) result[i] = Coordinates.ToArgb(made[i]);
            texColors = null;
            newColors = null;
            LibraryContext.Current.OnMainThread(() => texture.Resize(newWidth, newHeight, result));
        }
    }

    /// <summary>The row ranges of a scaling to <paramref name="newHeight"/> rows: one per thread, the
    /// smaller of the processor count and the height; the last (the caller's) takes what is left.</summary>
    public static ThreadData[] GetRowSlices(int newHeight, int processors)
    {
        int threads = Math.Max(1, Math.Min(processors, newHeight));
        int slice = newHeight / threads;
        var slices = new ThreadData[threads];
        for (int i = 0; i < threads - 1; i++) slices[i] = new ThreadData(i * slice, (i + 1) * slice);
        slices[threads - 1] = new ThreadData(slice * (threads - 1), newHeight);
        return slices;
    }

    /// <summary>Bilinear rows: each destination texel lerps the four source texels around its sample point.</summary>
    public static void BilinearScale(ThreadData data)
    {
        try
        {
            Vector4[] src = texColors!, dst = newColors!;
            for (int y = data.start; y < data.end; y++)
            {
                int yFloor = (int)MathF.Floor(y * ratioY);
                int row1 = yFloor * w, row2 = (yFloor + 1) * w;
                float yLerp = y * ratioY - yFloor;
                int yw = y * w2;
                for (int x = 0; x < w2; x++)
                {
                    int xFloor = (int)MathF.Floor(x * ratioX);
                    float xLerp = x * ratioX - xFloor;
                    Vector4 top = ColorLerpUnclamped(src[row1 + xFloor], src[row1 + xFloor + 1], xLerp);
                    Vector4 bottom = ColorLerpUnclamped(src[row2 + xFloor], src[row2 + xFloor + 1], xLerp);
                    dst[yw + x] = ColorLerpUnclamped(top, bottom, yLerp);
                }
            }
        }
        finally
        {
            _finished();
        }
    }

    /// <summary>Nearest rows: each destination texel takes the source texel its position truncates to.</summary>
    public static void PointScale(ThreadData data)
    {
        try
        {
            Vector4[] src = texColors!, dst = newColors!;
            for (int y = data.start; y < data.end; y++)
            {
                int row = w * (int)(y * ratioY);
                int yw = y * w2;
                for (int x = 0; x < w2; x++) dst[yw + x] = src[(int)(x * ratioX) + row];
            }
        }
        finally
        {
            _finished();
        }
    }

    // Counted also when a row range failed, so that the caller never waits for ever.
    private static void _finished()
    {
        lock (mutex!)
        {
            finishCount++;
        }
    }

    /// <summary>c1 + (c2 − c1) × t per channel, with neither t nor the result clamped.</summary>
    public static Vector4 ColorLerpUnclamped(Vector4 c1, Vector4 c2, float t) => c1 + (c2 - c1) * t;
}
