using java.io;
using velmo.quarn.util;

namespace velmo.framework.map;

/// <summary>One floor of the map: a grid of cells, [row][column], any of which may be missing.</summary>
public abstract class VfFloor
{
    protected VfMap? map_;
    protected VfMapChip?[][] mapchips_ = System.Array.Empty<VfMapChip?[]>();
    protected int rank_;

    public VfMap? Map => map_;

    public VfMapChip?[][] Mapchips => mapchips_;

    public int Rank => rank_;

    public abstract void Init(VfMap map, int rank, int width, int height);

    /// <summary>Per place, row by row, a presence byte and the cell's block; the size is the reader's own.</summary>
    public void Serialize(OutputStream stream)
    {
        // Refused before the first byte, so that no half block is left in the stream.
        foreach (VfMapChip?[] row in mapchips_)
        {
            foreach (VfMapChip? mc in row)
            {
                VfMapChip.CheckLayerCount(mc?.Length ?? 0);
            }
        }
        foreach (VfMapChip?[] row in mapchips_)
        {
            foreach (VfMapChip? mc in row)
            {
                StreamUtil.WriteBoolean(stream, mc != null);
                mc?.Serialize(stream);
            }
        }
        OnSerialize(stream);
    }

    public virtual void OnSerialize(OutputStream stream)
    {
    }

    public abstract void Deserialize(InputStream stream);

    public virtual void OnDeserialize(InputStream stream)
    {
    }
}
