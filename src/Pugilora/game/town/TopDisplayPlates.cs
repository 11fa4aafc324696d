namespace game;

/// <summary>
/// The head-up display's plates stand still over the town view while the town scrolls under them, and
/// they are see-through. A label of the town that passes under one would read through it, mixed with the
/// plate's own text, and a button there would answer a tap the player means for the plate: what the town
/// shows or takes touches on asks here whether a plate covers it.
/// </summary>
public static class TopDisplayPlates
{
    /// <summary>The bar, its four counters and their plates, the four boxer cards with their weight tags and the swap button, with room to spare.</summary>
    public const int MOST = 24;

    /// <summary>
    /// Whether any part of the box, in the town's points as its owner placed it in the update, lies under a
    /// plate of the top display as the display's last place pass stood them; never while no host or display is there.
    /// </summary>
    public static bool Cover(float left, float top, float width, float height)
    {
        System.Span<(int X, int Y, int Width, int Height)> plates = stackalloc (int, int, int, int)[MOST];
        return ScreenCover(plates[..Read(plates)], left, top, width, height);
    }

    /// <summary>
    /// Whether any part of the box, in the town's points as its owner placed it in the update, lies under one
    /// of the boxes in screen pixels, with the camera as it stands.
    /// </summary>
    public static bool ScreenCover(System.ReadOnlySpan<(int X, int Y, int Width, int Height)> boxes, float left, float top, float width, float height)
    {
        if (boxes.Length == 0)
        {
            return false;
        }
        // A town point stands at the camera's offset in the town's picture, which the view shows at its zoom.
        Camera camera = Camera.GetInstance(Camera.FORM_ID.GAME);
        float z = camera.Scale / 100f;
        float l = (left + camera.CamX) * z, t = (top + camera.CamY) * z;
        return Overlaps(boxes, l, t, width * z, height * z);
    }

    /// <summary>
    /// The plates as the display's last place pass stood them, in screen pixels, written into
    /// <paramref name="plates"/> (room for <see cref="MOST"/>); how many. None while no host or display is there.
    /// </summary>
    public static int Read(System.Span<(int X, int Y, int Width, int Height)> plates) =>
        ITownHost.Current is ITownHost host ? host.GetTopDisplayPlates(plates) : 0;

    /// <summary>Whether any part of the box, in screen pixels, lies under one of the plates.</summary>
    public static bool Overlaps(System.ReadOnlySpan<(int X, int Y, int Width, int Height)> plates, float left, float top, float width, float height)
    {
        float right = left + width, bottom = top + height;
        for (int i = 0; i < plates.Length; i++)
        {
            (int x, int y, int w, int h) = plates[i];
            if (left < x + w && x < right && top < y + h && y < bottom)
            {
                return true;
            }
        }
        return false;
    }
}
