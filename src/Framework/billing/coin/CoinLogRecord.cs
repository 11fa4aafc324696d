/*
 * Holds one entry of the coin history that CoinManager.AddLog writes and saves with the play; it
 * stores a name id instead of the text, so repeated names take up one table entry.
 */
using java.io;
using velmo.quarn.util;

namespace velmo.framework.system.coin.ui;

/// <summary>One change of the wallet: its name, the totals before and after, and when.</summary>
public class CoinLogRecord
{
    public int NameId;
    public int Before;
    public int After;
    public long Time;

    /// <summary>
    /// Null without a manager, or when the id lies outside its name table.
    /// </summary>
    public string? Name => CoinManager.GetInstance()?.GetLogName(NameId);

    public void Serialize(OutputStream os)
    {
        StreamUtil.WriteInt(os, NameId);
        StreamUtil.WriteInt(os, Before);
        StreamUtil.WriteInt(os, After);
        StreamUtil.WriteLong(os, Time);
    }

    public void Deserialize(InputStream stream)
    {
        NameId = StreamUtil.ReadInt(stream);
        Before = StreamUtil.ReadInt(stream);
        After = StreamUtil.ReadInt(stream);
        Time = StreamUtil.ReadLong(stream);
    }
}
