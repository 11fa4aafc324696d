namespace velmo.quarn.ui;

/// <summary>One depth group of a frame: the run of layers drawn at one depth, with its anchor point and bounds.</summary>
public class DepthInfo
{
    public const int DLINE_X1 = 0;
    public const int DLINE_Y1 = 1;
    public const int DLINE_X2 = 2;
    public const int DLINE_Y2 = 3;
    public const int DLINE_SIZE = 4;

    public Seb seb_;
    public int depth;
    public int x;
    public int y;
    public int scale = 1;
    public int start;
    public int length;
    public bool isDefaultDepth;
    public long bound;
    public int[]? depthLines;

    public DepthInfo(Seb seb)
    {
        seb_ = seb;
    }

    /// <summary>The group's last layer.</summary>
    public int GetLast() => start + length - 1;

    public void SetBoundingRect(int x, int y, int width, int height) => bound = Seb._pack16(x, y, width, height);

    /// <summary>The bounds, mirrored by the animation's mirror bits and moved by (x, y), in a new array.</summary>
    public int[] GetBoundingRect(int x, int y)
    {
        int bx = (short)(bound >> 48), by = (short)(bound >> 32), w = (short)(bound >> 16), h = (short)bound;
        if (seb_.IsFlipHorizontal()) bx = -2 * (w / 2) - bx;
        if (seb_.IsFlipVertical()) by = -2 * (h / 2) - by;
        return new[] { bx + x, by + y, w, h };
    }

    /// <summary>The segments of a depth-line marker: from its position along its first and second vectors; y scaled.</summary>
    public void CreateDepthLines(int[] sp, int scale)
    {
        int px = sp[Seb.SP_TRANS_X], py = sp[Seb.SP_TRANS_Y];
        bool first = sp[Seb.SP_U] != 0 || sp[Seb.SP_V] != 0;
        bool second = sp[Seb.SP_W] != 0 || sp[Seb.SP_H] != 0;
        int size = first && second ? 8 : 4;
        if (depthLines == null || depthLines.Length != size) depthLines = new int[size];
        int at = 0;
        if (first)
        {
            depthLines[0] = px;
            depthLines[1] = py;
            depthLines[2] = px + sp[Seb.SP_U];
            depthLines[3] = py + sp[Seb.SP_V];
            at = 4;
        }
        if (second)
        {
            depthLines[at] = px;
            depthLines[at + 1] = py;
            depthLines[at + 2] = px + sp[Seb.SP_W];
            depthLines[at + 3] = py + sp[Seb.SP_H];
        }
        for (int i = 1; i < depthLines.Length; i += 2) depthLines[i] *= scale;
    }
}
