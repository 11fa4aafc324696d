using java.io;
using velmo.quarn.util;

namespace velmo.framework.savedata;

/// <summary>Stands in while no script engine is present: a play then never has waiting scripts.</summary>
public sealed class NoWaitingScripts : IWaitingScripts
{
    public static readonly NoWaitingScripts INSTANCE = new NoWaitingScripts();

    public void Serialize(OutputStream stream)
    {
        StreamUtil.WriteInt(stream, 0);
    }

    /// <summary>A record that holds scripts cannot be read without the engine that runs them.</summary>
    public void Deserialize(InputStream stream)
    {
        int count = StreamUtil.ReadInt(stream);
        if (count != 0)
        {
            throw new System.IO.InvalidDataException("VfSaveData : the record holds " + count + " waiting scripts, and no script engine is present to read them");
        }
    }
}
