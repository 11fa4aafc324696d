namespace velmo.quarn.ui;

/// <summary>The report of one automatic save, shown as a toast when asked for.</summary>
public sealed class AutoSaveLogData
{
    /// <summary>Milliseconds the frame updates waited for the save, over all tries.</summary>
    public long LockTotalTime;

    /// <summary>Milliseconds the frame update waited in the latest try.</summary>
    public long LockTime;

    public int TryCount;

    /// <summary>The byte-block ids in the order they are packed.</summary>
    public int[] DataIds = System.Array.Empty<int>();

    /// <summary>Beside <see cref="DataIds"/>: how often each block failed to match.</summary>
    public int[] DataMis = System.Array.Empty<int>();

    /// <summary>The toast's text: tries, packing and total time, then the missed blocks and the waits when there were any.</summary>
    public string ToToastText(long packMillis, long totalMillis)
    {
        var text = new System.Text.StringBuilder();
        text.Append("try : ").Append(TryCount);
        text.Append("\npack : ").Append(packMillis).Append(" ms\ntotal : ").Append(totalMillis).Append(" ms");
        string missed = "";
        for (int i = 0; i < DataIds.Length && i < DataMis.Length; i++)
        {
            if (DataMis[i] != 0)
            {
                missed += (missed.Length == 0 ? "" : ",") + DataIds[i];
            }
        }
        if (missed.Length != 0)
        {
            text.Append("\nmiss : ").Append(missed);
        }
        if (LockTotalTime > 0)
        {
            text.Append("\nlock : ").Append(LockTime).Append(" / ").Append(LockTotalTime).Append(" ms");
        }
        return text.ToString();
    }
}
