using java.io;
using velmo.quarn;

namespace velmo.framework.savedata;

/// <summary>
/// The user texts in blob 1 of a game record. A save first empties the entries of the tag "save", so
/// what the play registers while it is packed (the data pack's type names among them) is all that goes in.
/// </summary>
public sealed class TextTablePart : IPlayPart
{
    public const string TAG = "save";

    public static readonly TextTablePart INSTANCE = new TextTablePart();

    public void BeginPack()
    {
        TextTable.SetTag(TAG);
        TextTable.Clear();
    }

    public byte[] EndPack()
    {
        ByteArrayOutputStream stream = new ByteArrayOutputStream();
        TextTable.Serialize(stream);
        return stream.ToByteArray();
    }

    public void BeginLoad(byte[]? blob)
    {
        TextTable.SetTag(TAG);
        TextTable.Deserialize(new ByteArrayInputStream(blob ?? System.Array.Empty<byte>()));
    }

    public void EndLoad()
    {
    }

    public void Reset()
    {
        TextTable.Deserialize(new ByteArrayInputStream(System.Array.Empty<byte>()));
    }
}
