using System;

namespace velmo.framework.savedata;

/// <summary>Stands in for a part the program does not have: an empty blob, and nothing to restore.</summary>
public class NoPlayPart : IPlayPart
{
    public static readonly NoPlayPart INSTANCE = new NoPlayPart();

    public virtual void BeginPack()
    {
    }

    public virtual byte[] EndPack()
    {
        return Array.Empty<byte>();
    }

    public virtual void BeginLoad(byte[]? blob)
    {
    }

    public virtual void EndLoad()
    {
    }

    public virtual void Reset()
    {
    }
}
