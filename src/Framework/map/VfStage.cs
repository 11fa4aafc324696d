using java.io;
using velmo.quarn.util;

namespace velmo.framework.map;

/// <summary>One stage of the editor's map file: cells with their layer stacks.</summary>
public class VfStage
{
    /// <summary>A cell of the stage: its place and its layers as model id and frame pairs, in stack order.</summary>
    public sealed class Chip
    {
        public int xi_;
        public int yi_;
        public int[] layers_ = System.Array.Empty<int>();
    }

    private Chip[] chipList_ = System.Array.Empty<Chip>();

    public Chip[] ChipList => chipList_;

    public void Load(InputStream stream)
    {
        // A cell is at least its place (two shorts) and its layer count (a byte).
        int count = StreamUtil.ReadCount(stream, int.MaxValue, 5, "A stage's cell count");
        Chip[] chips = new Chip[count];
        for (int i = 0; i < count; i++)
        {
            Chip chip = new Chip { xi_ = StreamUtil.ReadShort(stream), yi_ = StreamUtil.ReadShort(stream) };
            int n = StreamUtil.ReadByte(stream);
            if (n < 0)
            {
                throw new System.IO.InvalidDataException("A stage cell with " + n + " layers");
            }
            chip.layers_ = new int[2 * n];
            for (int j = 0; j < 2 * n; j++)
            {
                chip.layers_[j] = StreamUtil.ReadShort(stream);
            }
            chips[i] = chip;
        }
        chipList_ = chips;
    }

    /// <summary>The stage as <see cref="Load"/> reads it; a cell of more layers than a byte counts is refused.</summary>
    public void Save(OutputStream stream)
    {
        foreach (Chip chip in chipList_)
        {
            VfMapChip.CheckLayerCount(chip.layers_.Length / 2);
        }
        StreamUtil.WriteInt(stream, chipList_.Length);
        foreach (Chip chip in chipList_)
        {
            StreamUtil.WriteShort(stream, (short)chip.xi_);
            StreamUtil.WriteShort(stream, (short)chip.yi_);
            StreamUtil.WriteByte(stream, (sbyte)(chip.layers_.Length / 2));
            foreach (int v in chip.layers_)
            {
                StreamUtil.WriteShort(stream, (short)v);
            }
        }
    }

    public void SetChips(Chip[] chips) => chipList_ = chips;
}
