/*
 * Holds the state of one guide entry and copies it to and from a stream. Deserialize must read the
 * fields in the order in which Serialize writes them, with the same array argument, or the values
 * after a mismatch are misread.
 */
using java.io;
using velmo.quarn.util;

namespace velmo.framework.ui;

/// <summary>One guide entry: its id, whether it is the shown one, its creation number, its arguments and its priority.</summary>
public class TouchGuideItem
{
    public int id_;
    public bool show_;
    /// <summary>
    /// The larger number was added later; between entries of equal priority the guide prefers it.
    /// </summary>
    public int count_;
    public int[]? args_;
    public bool prioritize_;

    public TouchGuideItem()
    {
    }

    public TouchGuideItem(int id)
    {
        id_ = id;
    }

    public virtual void Serialize(OutputStream stream)
    {
        StreamUtil.WriteInt(stream, id_);
        StreamUtil.WriteBoolean(stream, show_);
        StreamUtil.WriteInt(stream, count_);
        StreamUtil.WriteArray(stream, args_, 4);
        StreamUtil.WriteBoolean(stream, prioritize_);
    }

    public virtual void Deserialize(InputStream stream)
    {
        id_ = StreamUtil.ReadInt(stream);
        show_ = StreamUtil.ReadBoolean(stream);
        count_ = StreamUtil.ReadInt(stream);
        args_ = StreamUtil.ReadArray<int[]>(stream, 4);
        prioritize_ = StreamUtil.ReadBoolean(stream);
    }
}
