/*
 * Keeps one postponed event's id, position, timing and arguments as plain values and moves them to
 * and from a byte stream, where Serialize and Deserialize must handle the fields in the same order
 * because nothing in the stream names them.
 */
using System;
using java.io;
using velmo.quarn.util;

namespace state;

/// <summary>An event held back to run later, with its arguments.</summary>
public class DelayEvent : ISerializable
{
    private int delayId_ = -1;
    private int line_;
    private int wait_;
    private int hour_ = -1;
    private int rideChara_ = -1;
    private string? args_ = "";
    private int[]? argi_;

    public DelayEvent()
    {
    }

    /// <summary>
    /// Clones argi, so later changes to the caller's array do not reach this event; Argi, however,
    /// returns the held array itself.
    /// </summary>
    public DelayEvent(int delayId, int line, int wait, int hour, int rideChara, string? args, int[]? argi)
    {
        delayId_ = delayId;
        line_ = line;
        wait_ = wait;
        hour_ = hour;
        rideChara_ = rideChara;
        args_ = args;
        argi_ = argi == null ? null : (int[])argi.Clone();
    }

    public int DelayId => delayId_;

    public int Line => line_;

    public int Wait => wait_;

    public int Hour => hour_;

    public int RideChara => rideChara_;

    public string? Args => args_;

    public int[]? Argi => argi_;

    public void Serialize(OutputStream stream)
    {
        StreamUtil.WriteInt(stream, delayId_);
        StreamUtil.WriteInt(stream, line_);
        StreamUtil.WriteInt(stream, wait_);
        StreamUtil.WriteInt(stream, hour_);
        StreamUtil.WriteInt(stream, rideChara_);
        StreamUtil.WriteString(stream, args_ ?? "");
        // The length goes first so the reader knows how many ints follow: {7, 9} is written as 2,
        // 7, 9. A null array is written as 0 and so reads back as an empty array, not null.
        StreamUtil.WriteInt(stream, argi_ == null ? 0 : argi_.Length);
        foreach (int v in argi_ ?? Array.Empty<int>())
        {
            StreamUtil.WriteInt(stream, v);
        }
    }

    public void Deserialize(InputStream stream)
    {
        delayId_ = StreamUtil.ReadInt(stream);
        line_ = StreamUtil.ReadInt(stream);
        wait_ = StreamUtil.ReadInt(stream);
        hour_ = StreamUtil.ReadInt(stream);
        rideChara_ = StreamUtil.ReadInt(stream);
        args_ = StreamUtil.ReadString(stream);
        int count = StoredCount.Read(stream, 4, "DelayEvent");
        var argi = new int[count];
        for (int i = 0; i < count; i++)
        {
            argi[i] = StreamUtil.ReadInt(stream);
        }
        // Assigned only once every element is read, so a read that throws midway leaves the
        // previous array in place, though the fields above are already overwritten.
        argi_ = argi;
    }
}
