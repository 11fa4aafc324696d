using System;
using java.io;
using velmo.framework.util;
using velmo.quarn.util;

namespace velmo.framework.map.data;

/// <summary>
/// A model's turns: the first frame of each direction (-1 where it has none; above 999 a mirrored
/// frame) and the base direction, or -1 when the frames decide it.
/// </summary>
public sealed class ChipRotation : ITextSerializable
{
    public int[] Frames { get; set; } = { -1, -1, -1, -1 };

    public int Priority { get; set; } = -1;

    /// <summary>Nine bytes padded to ten, so that the text is 16 characters ending "==".</summary>
    public string Pack()
    {
        ByteArrayOutputStream os = new ByteArrayOutputStream();
        foreach (int frame in Frames)
        {
            StreamUtil.WriteShort(os, (short)frame);
        }
        StreamUtil.WriteByte(os, (sbyte)Priority);
        return VfUtil.Base64EncodePadding(os.ToByteArray());
    }

    public void UnPack(string source)
    {
        ByteArrayInputStream stream = new ByteArrayInputStream(Convert.FromBase64String(source));
        int[] frames = new int[4];
        for (int d = 0; d < 4; d++)
        {
            frames[d] = StreamUtil.ReadShort(stream);
        }
        Priority = StreamUtil.ReadByte(stream);
        Frames = frames;
    }
}
