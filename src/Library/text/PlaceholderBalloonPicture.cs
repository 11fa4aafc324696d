using velmo.quarn.graphics;

namespace velmo.quarn;

/// <summary>
/// The balloon frame until the library's own balloon picture exists: a white body with a dark outline,
/// borders 6 pixels wide and high, and a tail 10 pixels wide whose tip is the balloon's anchor. Plainly a
/// placeholder: flat shapes of the right sizes.
/// </summary>
public sealed class PlaceholderBalloonPicture : ITextPicture
{
    public static readonly PlaceholderBalloonPicture Instance = new PlaceholderBalloonPicture();

    private const int BORDER = 6;
    private const int FILL = unchecked((int)0xFFFFFFFF);
    private const int LINE = unchecked((int)0xFF1E1E1E);

    private PlaceholderBalloonPicture()
    {
    }

    public int FrameCount => 10;

    public void GetBoundingRect(int frame, out float x, out float y, out float width, out float height)
    {
        x = 0;
        y = 0;
        if (frame == 9)
        {
            width = 10;
            height = 6;
            return;
        }
        width = BORDER;
        height = BORDER;
    }

    public void DrawFrame(Graphics g, int frame, float x, float y)
    {
        int saved = g.GetColor();
        if (frame == 9)
        {
            g.SetColor(FILL);
            g.FillTriangle(x, y, x + 10, y, x + 5, y + 6);
        }
        else
        {
            _part(g, frame, x, y, BORDER, BORDER);
        }
        g.SetColor(saved);
    }

    public void DrawTiled(Graphics g, int frame, float x, float y, float width, float height)
    {
        int saved = g.GetColor();
        _part(g, frame, x, y, width < 0 ? BORDER : width, height < 0 ? BORDER : height);
        g.SetColor(saved);
    }

    public void DrawScaled(Graphics g, int frame, float x, float y, float m, int scale, Matrix transform, bool tint)
    {
        DrawTiled(g, frame, x, y, BORDER * m * scale / 100f, BORDER * m * scale / 100f);
    }

    // A part of the 3 × 3 frame: the body fill, with the outline on the part's outer sides.
    private static void _part(Graphics g, int frame, float x, float y, float w, float h)
    {
        g.SetColor(FILL);
        g.FillRect(x, y, w, h);
        g.SetColor(LINE);
        int column = frame % 3, row = frame / 3;
        if (row == 0) g.FillRect(x, y, w, 1);
        if (row == 2) g.FillRect(x, y + h - 1, w, 1);
        if (column == 0) g.FillRect(x, y, 1, h);
        if (column == 2) g.FillRect(x + w - 1, y, 1, h);
    }
}
