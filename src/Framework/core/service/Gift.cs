/*
 * Holds a gift's source and payload, writes them to a stream and refills an instance from one.
 */
using java.io;
using velmo.quarn.util;

namespace velmo.framework.service;

/// <summary>A gift waiting for delivery: where it came from and its payload.</summary>
public sealed class Gift
{
    public enum Creators
    {
        /// <summary>
        /// Serialize writes these numbers, so renumbering changes how already written gifts read
        /// back.
        /// </summary>
        Compensation = 0,
        Push = 1,
    }

    public Creators Creator { get; set; }

    public string? Data { get; set; }

    public Gift()
    {
    }

    public Gift(Creators creator, string? data)
    {
        Creator = creator;
        Data = data;
    }

    public void Serialize(OutputStream stream)
    {
        StreamUtil.WriteInt(stream, (int)Creator);
        StreamUtil.WriteString(stream, Data);
    }

    /// <summary>
    /// Must read in Serialize's order, int then string; both properties are overwritten.
    /// </summary>
    public void Deserialize(InputStream stream)
    {
        Creator = (Creators)StreamUtil.ReadInt(stream);
        Data = StreamUtil.ReadString(stream);
    }
}
