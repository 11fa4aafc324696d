using System;
using System.Numerics;

namespace velmo.quarn.graphics;

// The boxes of what a paint batched, noted while asked: a layer kept apart from the paint (a town's street
// between its changes) holds pictures that the paint leaves out, and a kept picture that something batched
// before it covers is drawn again in its place, over that, as the paint's order wants it.
public partial class Graphics
{
    // Noted boxes in the back end's pixels, each as its smallest x and y, then its largest. A paint that
    // batches more than the room holds grows the last box to take the rest in, so noting allocates nothing.
    private const int BOXES = 256;
    private readonly float[] boxes_ = new float[4 * BOXES];
    private int boxCount_ = -1;

    /// <summary>Whether the boxes of what is batched are being noted.</summary>
    public bool NotesBounds => boxCount_ >= 0;

    /// <summary>Starts noting the box of everything batched from now on; the boxes noted before are let go.</summary>
    public void BeginBoundsNote() => boxCount_ = 0;

    /// <summary>Stops noting.</summary>
    public void EndBoundsNote() => boxCount_ = -1;

    /// <summary>
    /// Whether the rectangle (in the paint's coordinates, under the transform in force) meets the box of
    /// anything batched since noting began; false while nothing is noted.
    /// </summary>
    public bool NotedBoundsMeet(float x, float y, float width, float height)
    {
        if (boxCount_ <= 0)
        {
            return false;
        }
        Vector3[] corners = GetTransRectGL(x, y, width, height, boundsCorners_, true);
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        for (int i = 0; i < 4; i++)
        {
            x0 = MathF.Min(x0, corners[i].X);
            x1 = MathF.Max(x1, corners[i].X);
            y0 = MathF.Min(y0, corners[i].Y);
            y1 = MathF.Max(y1, corners[i].Y);
        }
        // A box covers the pixels whose centres it holds: pictures are drawn a little larger than their
        // place so that neighbours meet, and two that only share that seam share no pixel.
        int px0 = _firstPixel(x0), px1 = _lastPixel(x1), py0 = _firstPixel(y0), py1 = _lastPixel(y1);
        float[] b = boxes_;
        for (int i = 0; i < boxCount_; i++)
        {
            int k = 4 * i;
            if (Math.Max(px0, _firstPixel(b[k])) <= Math.Min(px1, _lastPixel(b[k + 2]))
                && Math.Max(py0, _firstPixel(b[k + 1])) <= Math.Min(py1, _lastPixel(b[k + 3])))
            {
                return true;
            }
        }
        return false;
    }

    private readonly Vector3[] boundsCorners_ = new Vector3[4];

    // The first and last pixel whose centre an edge at this coordinate leaves inside, counted as covered
    // when the centre lies on the edge.
    private static int _firstPixel(float low) => (int)MathF.Ceiling(low - 0.5f);

    private static int _lastPixel(float high) => (int)MathF.Floor(high - 0.5f);

    private void _noteBounds(Vector3[] v, int n)
    {
        if (boxCount_ < 0 || n <= 0)
        {
            return;
        }
        float x0 = v[0].X, x1 = x0, y0 = v[0].Y, y1 = y0;
        for (int i = 1; i < n; i++)
        {
            x0 = MathF.Min(x0, v[i].X);
            x1 = MathF.Max(x1, v[i].X);
            y0 = MathF.Min(y0, v[i].Y);
            y1 = MathF.Max(y1, v[i].Y);
        }
        float[] b = boxes_;
        if (boxCount_ == BOXES)
        {
            int k = 4 * (BOXES - 1);
            b[k] = MathF.Min(b[k], x0);
            b[k + 1] = MathF.Min(b[k + 1], y0);
            b[k + 2] = MathF.Max(b[k + 2], x1);
            b[k + 3] = MathF.Max(b[k + 3], y1);
            return;
        }
        int j = 4 * boxCount_++;
        b[j] = x0;
        b[j + 1] = y0;
        b[j + 2] = x1;
        b[j + 3] = y1;
    }
}
