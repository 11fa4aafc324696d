using java.lang;
using R.Library;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace velmo.framework.ui;

/// <summary>
/// The connecting spinner of a running job: the library pack's own spinner, without its background.
/// When that pack could not be loaded (its loading failure is logged at start-up) a spinner of small
/// squares takes its place, so a job still shows that it runs.
/// </summary>
public static class ConnectingAnim
{
    private const int SPOKES = 12;
    private static long base_
    {
        get => baseSlot_.Value;
        set => baseSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<long> baseSlot_ = new ContextValue<long>();

    private static long last_
    {
        get => lastSlot_.Value;
        set => lastSlot_.Value = value;
    }
    private static readonly ContextValue<long> lastSlot_ = new ContextValue<long>();

    private static int drawn_
    {
        get => drawnSlot_.Value;
        set => drawnSlot_.Value = value;
    }
    private static readonly ContextValue<int> drawnSlot_ = new ContextValue<int>();

    /// <summary>How many times the spinner was drawn.</summary>
    public static int DrawCount => drawn_;

    public static void Draw(Graphics g, int x, int y)
    {
        drawn_++;
        if (_packHasSpinner())
        {
            Zavurere.DrawConnectingAnim(g, x, y, false);
            return;
        }
        _drawFallback(g, x, y);
    }

    private static bool _packHasSpinner()
    {
        Seb?[]? all = Zavurere.resource?.seb;
        return all != null && Zavurere.CONNECTING_ANIM < all.Length && all[Zavurere.CONNECTING_ANIM] != null;
    }

    private static void _drawFallback(Graphics g, int x, int y)
    {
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
