/*
 * Keeps a flag per cell, indexed [yi][xi], and beside it the rectangle spanned by the cells that
 * were set. Clear or Deserialize must first make the rows: before that, reads give false, writes
 * are dropped and Serialize throws. Deserialize assigns the fields only after everything has been
 * read and checked, so a save that fails leaves the plot as it was.
 */
using java.io;
using velmo.quarn.io;
using velmo.quarn.type;
using velmo.quarn.util;

namespace velmo.framework.map;

/// <summary>The cells that may be used. Until a cell is first set, every cell of the map counts.</summary>
public sealed class MapLot : ISerializable
{
    private readonly VfMap map_;
    private bool[][]? lot_;
    private Rect range_ = new Rect(0, 0, 0, 0);
    private bool empty_ = true;

    public MapLot(VfMap map)
    {
        map_ = map;
    }

    /// <summary>The plot's size as it was made or read.</summary>
    internal int Columns => lot_ != null && lot_.Length > 0 ? lot_[0].Length : 0;

    internal int Rows => lot_?.Length ?? 0;

    public Rect Range => empty_ ? new Rect(0, 0, map_.Width, map_.Height) : range_;

    public bool this[int xi, int yi]
    {
        // The bounds come before empty_, so a cell outside the rows is false even while the whole
        // map counts.
        get => lot_ != null && yi >= 0 && yi < lot_.Length && xi >= 0 && xi < lot_[yi].Length && (empty_ || lot_[yi][xi]);
        set
        {
            if (lot_ == null || yi < 0 || yi >= lot_.Length || xi < 0 || xi >= lot_[yi].Length)
            {
                return;
            }
            // The first write ends the whole-map state even when it writes false; from then on
            // cells not set to true read as false.
            empty_ = false;
            lot_[yi][xi] = value;
            // The range holds every cell ever set, whatever the value.
            Rect r = range_;
            int x = r.X, y = r.Y, w = r.Width, h = r.Height;
            // A width of 0 means no cell was set yet. Setting xi 5, then 3, then 8 gives x 5 width
            // 1, x 3 width 3, x 3 width 6.
            if (w == 0)
            {
                x = xi;
                w = 1;
            }
            else if (xi < x)
            {
                w += x - xi;
                x = xi;
            }
            else if (xi >= x + w)
            {
                w = xi - x + 1;
            }
            if (h == 0)
            {
                y = yi;
                h = 1;
            }
            else if (yi < y)
            {
                h += y - yi;
                y = yi;
            }
            else if (yi >= y + h)
            {
                h = yi - y + 1;
            }
            range_ = new Rect(x, y, w, h);
        }
    }

    public void Clear()
    {
        int w = map_.Width;
        int h = map_.Height;
        // The rows are remade only when the map's size has changed.
        if (lot_ == null || lot_.Length != h || (h > 0 && lot_[0].Length != w))
        {
            lot_ = new bool[h][];
            for (int y = 0; y < h; y++)
            {
                lot_[y] = new bool[w];
            }
        }
        foreach (bool[] row in lot_)
        {
            System.Array.Clear(row);
        }
        empty_ = true;
        range_ = new Rect(0, 0, 0, 0);
    }

    public void Serialize(OutputStream stream)
    {
        bool[][] lot = lot_ ?? throw new System.InvalidOperationException("The plot has no cells yet");
        // The header takes the map's size while the bits follow the rows, so both must agree when
        // saving.
        StreamUtil.WriteInt(stream, map_.GetWidthNum());
        StreamUtil.WriteInt(stream, map_.GetHeightNum());
        StreamUtil.WriteObject(stream, range_);
        StreamUtil.WriteBoolean(stream, empty_);
        BitArrayOutputStream bits = new BitArrayOutputStream();
        foreach (bool[] row in lot)
        {
            foreach (bool cell in row)
            {
                bits.Write(cell ? 1 : 0);
            }
        }
        StreamUtil.Write(stream, bits.ToByteArray(), true);
    }

    public void Deserialize(InputStream stream)
    {
        int w = StreamUtil.ReadInt(stream);
        int h = StreamUtil.ReadInt(stream);
        Rect range = StreamUtil.ReadObject<Rect>(stream);
        bool empty = StreamUtil.ReadBoolean(stream);
        if (w < 0 || h < 0 || w > VfMap.MAX_SIDE || h > VfMap.MAX_SIDE)
        {
            throw new System.IO.InvalidDataException("A plot of " + w + " × " + h + " cells; a side holds 0 to " + VfMap.MAX_SIDE);
        }
        // Missing data counts as no bytes, which passes only for a plot without cells.
        byte[] data = StreamUtil.Read(stream, true) ?? System.Array.Empty<byte>();
        // One bit a cell.
        if ((long)w * h > 8L * data.Length)
        {
            // A plot of 10 × 10 needs 100 bits: 13 bytes pass, 12 hold only 96 and fail.
            throw new System.IO.InvalidDataException("A plot of " + w + " × " + h + " cells in " + data.Length + " bytes");
        }
        BitArrayInputStream bits = new BitArrayInputStream(data);
        bool[][] lot = new bool[h][];
        for (int y = 0; y < h; y++)
        {
            lot[y] = new bool[w];
            for (int x = 0; x < w; x++)
            {
                lot[y][x] = bits.Read() == 1;
            }
        }
        lot_ = lot;
        range_ = range;
        empty_ = empty;
    }
}
