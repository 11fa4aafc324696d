/*
 * Holds one friend's id, minutes and state, and moves them through a stream as a string and two
 * ints with no tag or version, so Serialize and Deserialize must keep the same field order.
 */
using java.io;
using velmo.quarn.util;

namespace velmo.quarn.system;

/// <summary>A friend ever seen, with his minutes at the last look and his state (-1 a former friend).</summary>
public sealed class FriendPlayTimeData
{
    internal string friendId_ = "";
    internal int minute_;
    internal int state_;

    public FriendPlayTimeData()
    {
    }

    public FriendPlayTimeData(string friendId, int minute, int state)
    {
        friendId_ = friendId;
        minute_ = minute;
        state_ = state;
    }

    public string FriendId => friendId_;

    public int Minute => minute_;

    public int State => state_;

    public void Serialize(OutputStream os)
    {
        StreamUtil.WriteString(os, friendId_);
        StreamUtil.WriteInt(os, minute_);
        StreamUtil.WriteInt(os, state_);
    }

    public static FriendPlayTimeData Deserialize(InputStream stream)
    {
        // A null string from the stream becomes an empty id, so the record read back has a
        // non-null FriendId.
        string id = StreamUtil.ReadString(stream) ?? "";
        int minute = StreamUtil.ReadInt(stream);
        return new FriendPlayTimeData(id, minute, StreamUtil.ReadInt(stream));
    }
}
