using java.lang;
using velmo.quarn.graphics;

namespace velmo.framework.ui;

/// <summary>
/// The connecting spinner: eight spokes, the lit one turning 30 degrees further every 100 ms of wall
/// clock; a pause of more than 10 seconds starts the count again. Drawn with shapes until the library's
/// own sprites exist.
/// </summary>
public static class ConnectingAnim
{
    private const int SPOKES = 12;
    private static long base_;
    private static long last_;
    private static int drawn_;

    /// <summary>How many times the spinner was drawn.</summary>
    public static int DrawCount => drawn_;

    public static void Draw(Graphics g, int x, int y)
    {
        drawn_++;
        long now = JSystem.CurrentTimeMillis();
        if (now - last_ > 10_000)
        {
            base_ = now;
        }
        last_ = now;
        int lit = (int)((now - base_) / 100 % SPOKES);
        for (int i = 0; i < SPOKES; i++)
        {
            float a = i * System.MathF.PI * 2 / SPOKES;
            int shade = i == lit ? 255 : 110;
            g.SetColor(shade, shade, shade);
            g.FillRect(x + System.MathF.Cos(a) * 8 - 1, y + System.MathF.Sin(a) * 8 - 1, 3, 3);
        }
    }
}
