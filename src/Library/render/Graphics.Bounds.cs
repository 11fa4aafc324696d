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

    /// <summary>Starts noting the box of everything batched from now on; the boxes noted before are let go.</summary>
    public void BeginBoundsNote() => boxCount_ = 0;

    /// <summary>Stops noting.</summary>
    public void EndBoundsNote() => boxCount_ = -1;

    /// <summary>
    /// Whether the rectangle (in the paint's coordinates, under the transform in force) meets the box of
    /// anything batched since noting began; false while nothing is noted.
    /// </summary>
    public bool NotedBoundsMeet(float x, float y, float width, float height) => NotedBoundsMeet(x, y, width, height, out _);

    /// <summary>
    /// As <see cref="NotedBoundsMeet(float, float, float, float)"/>, with the part of the rectangle that the
    /// boxes met meet: the box of those meetings, in the paint's coordinates, grown to whole pixels of it.
    /// </summary>
    public bool NotedBoundsMeet(float x, float y, float width, float height, out (float x, float y, float width, float height) part) =>
        _meet(boxes_, boxCount_, x, y, width, height, out part);

    // The lines of text drawn while asked, apart from the rest: a pointer placed beside what it points at
    // looks for a place no text stands in.
    private readonly float[] textBoxes_ = new float[4 * BOXES];
    private int textBoxCount_ = -1;
    private readonly Vector3[] textCorners_ = new Vector3[4];

    /// <summary>Starts noting the box of every line of text drawn from now on; those noted before are let go.</summary>
    public void BeginTextNote() => textBoxCount_ = 0;

    /// <summary>Stops noting text.</summary>
    public void EndTextNote() => textBoxCount_ = -1;

    /// <summary>
    /// Whether the rectangle (in the paint's coordinates, under the transform in force) meets the box of a
    /// line of text drawn since text noting began; false while nothing is noted.
    /// </summary>
    public bool NotedTextMeets(float x, float y, float width, float height) => _meet(textBoxes_, textBoxCount_, x, y, width, height, out _);

    /// <summary>How much of the rectangle the noted lines of text meet: the area of the box of those meetings, 0 for none.</summary>
    public float NotedTextArea(float x, float y, float width, float height) =>
        _meet(textBoxes_, textBoxCount_, x, y, width, height, out var part) ? part.width * part.height : 0;

    /// <summary>
    /// Notes, while text is noted, a reading drawn from pictures (a number of digit frames) as a line of
    /// text: a pointer keeps off it as it keeps off the lines the text drawing notes itself.
    /// </summary>
    public void NoteTextBox(float x, float y, float width, float height) => _noteText(x, y, width, height);

    // A line of text drawn at (x, y), that wide and high in the paint's coordinates.
    private void _noteText(float x, float y, float width, float height)
    {
        if (textBoxCount_ < 0 || width <= 0 || height <= 0)
        {
            return;
        }
        _note(textBoxes_, ref textBoxCount_, GetTransRectGL(x, y, width, height, textCorners_, true), 4);
    }

    private bool _meet(float[] b, int count, float x, float y, float width, float height, out (float x, float y, float width, float height) part)
    {
        part = default;
        if (count <= 0 || width <= 0 || height <= 0)
        {
            return false;
        }
        Vector3[] corners = GetTransRectGL(x, y, width, height, boundsCorners_, true);
        // Corner 0 stands for (x, y), corner 2 for the opposite one, whichever way the transform turns them.
        float ax = corners[0].X, ay = corners[0].Y, bx = corners[2].X, by = corners[2].Y;
        // A box covers the pixels whose centres it holds: pictures are drawn a little larger than their
        // place so that neighbours meet, and two that only share that seam share no pixel.
        float lowX = float.MaxValue, lowY = float.MaxValue, highX = float.MinValue, highY = float.MinValue;
        for (int i = 0; i < 4; i++)
        {
            lowX = MathF.Min(lowX, corners[i].X);
            highX = MathF.Max(highX, corners[i].X);
            lowY = MathF.Min(lowY, corners[i].Y);
            highY = MathF.Max(highY, corners[i].Y);
        }
        int px0 = _firstPixel(lowX), px1 = _lastPixel(highX), py0 = _firstPixel(lowY), py1 = _lastPixel(highY);
        int mx0 = int.MaxValue, my0 = int.MaxValue, mx1 = int.MinValue, my1 = int.MinValue;
        for (int i = 0; i < count; i++)
        {
            int k = 4 * i;
            int x0 = Math.Max(px0, _firstPixel(b[k])), x1 = Math.Min(px1, _lastPixel(b[k + 2]));
            int y0 = Math.Max(py0, _firstPixel(b[k + 1])), y1 = Math.Min(py1, _lastPixel(b[k + 3]));
            if (x0 <= x1 && y0 <= y1)
            {
                mx0 = Math.Min(mx0, x0);
                mx1 = Math.Max(mx1, x1);
                my0 = Math.Min(my0, y0);
                my1 = Math.Max(my1, y1);
            }
        }
        if (mx0 > mx1)
        {
            return false;
        }
        // The pixels met, from their edges back into the paint's coordinates (a picture is drawn under a
        // shift and a scale, each axis on its own).
        (float left, float right) = _backInto(x, width, ax, bx, mx0, mx1 + 1);
        (float top, float bottom) = _backInto(y, height, ay, by, my0, my1 + 1);
        float l = MathF.Max(x, MathF.Floor(left)), t = MathF.Max(y, MathF.Floor(top));
        float r = MathF.Min(x + width, MathF.Ceiling(right)), d = MathF.Min(y + height, MathF.Ceiling(bottom));
        part = (l, t, r - l, d - t);
        return true;
    }

    // The span of the paint's coordinates from `start` over `length` that the back end's edges e0 and e1
    // stand for, its ends mapped to a and b.
    private static (float low, float high) _backInto(float start, float length, float a, float b, int e0, int e1)
    {
        if (a == b)
        {
            return (start, start + length);
        }
        float u = start + (e0 - a) * length / (b - a), v = start + (e1 - a) * length / (b - a);
        return (MathF.Min(u, v), MathF.Max(u, v));
    }

    private readonly Vector3[] boundsCorners_ = new Vector3[4];

    // The first and last pixel whose centre an edge at this coordinate leaves inside, counted as covered
    // when the centre lies on the edge.
    private static int _firstPixel(float low) => (int)MathF.Ceiling(low - 0.5f);

    private static int _lastPixel(float high) => (int)MathF.Floor(high - 0.5f);

    private void _noteBounds(Vector3[] v, int n) => _note(boxes_, ref boxCount_, v, n);

    private static void _note(float[] b, ref int count, Vector3[] v, int n)
    {
        if (count < 0 || n <= 0)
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
        if (count == BOXES)
        {
            int k = 4 * (BOXES - 1);
            b[k] = MathF.Min(b[k], x0);
            b[k + 1] = MathF.Min(b[k + 1], y0);
            b[k + 2] = MathF.Max(b[k + 2], x1);
            b[k + 3] = MathF.Max(b[k + 3], y1);
            return;
        }
        int j = 4 * count++;
        b[j] = x0;
        b[j + 1] = y0;
        b[j + 2] = x1;
        b[j + 3] = y1;
    }
}
