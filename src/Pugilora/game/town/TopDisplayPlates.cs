namespace game;

/// <summary>
/// The head-up display's plates stand still over the town view while the town scrolls under them, and
/// they are see-through. A label of the town that passes under one would read through it, mixed with the
/// plate's own text, and a button there would answer a tap the player means for the plate: what the town
/// shows or takes touches on asks here whether a plate covers it.
/// </summary>
public static class TopDisplayPlates
{
    // The bar, its four counters, the four boxer cards and the swap button, with room to spare.
    private const int MOST = 16;

    /// <summary>
    /// Whether any part of the box, in the town's points as its owner placed it in the update, lies under a
    /// plate of the top display as the display's last place pass stood them; never while no host or display is there.
    /// </summary>
    public static bool Cover(float left, float top, float width, float height)
    {
        if (ITownHost.Current is not ITownHost host)
        {
            return false;
        }
        System.Span<(int X, int Y, int Width, int Height)> plates = stackalloc (int, int, int, int)[MOST];
        int n = host.GetTopDisplayPlates(plates);
        if (n == 0)
        {
            return false;
        }
        // A town point stands at the camera's offset in the town's picture, which the view shows at its zoom.
        Camera camera = Camera.GetInstance(Camera.FORM_ID.GAME);
        float z = camera.Scale / 100f;
        float l = (left + camera.CamX) * z, t = (top + camera.CamY) * z, r = l + width * z, b = t + height * z;
        for (int i = 0; i < n; i++)
        {
            (int x, int y, int w, int h) = plates[i];
            if (l < x + w && x < r && t < y + h && y < b)
            {
                return true;
            }
        }
        return false;
    }
}
