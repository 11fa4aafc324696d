/*
 * Pins the byte layout of the resource archive, first plain and then coded with a key.
 */
using Pugilora.Content;
using Xunit;

namespace Pugilora.Tests.tools.Content;

public class ResourceArchiveWriterTests
{
    [Fact]
    public void OneEntryIsLaidOutAsTheTableThenTheLengthPrefixedData()
    {
        // The data block size is 5 because it counts the four-byte length prefix as well as the
        // single content byte.
        byte[] bytes = new ResourceArchiveWriter().Add("a", new byte[] { 7 }).ToBytes();
        Assert.Equal(new byte[]
        {
            0, 0, 0, 0, // header word
            0, 0, 0, 5, // data block size
            0, 0, 0, 1, // entries
            0, 0, 0, 1, 0x61, // name
            0, 0, 0, 0, // offset
            0, 0, 0, 1, // size
            0, // flag
            0, 0, 0, 1, 7, // data: length, content
        }, bytes);
    }

    [Fact]
    public void TheCodedFormIsTheArchiveXoredWithTheRepeatingKey()
    {
        var writer = new ResourceArchiveWriter().AddText("t.txt", "あ");
        byte[] plain = writer.ToBytes();
        byte[] key = { 0x10, 0x20, 0x30 };
        byte[] coded = writer.ToBytes(key);
        // Position i uses key byte i % 3, counted from the archive's first byte, so the header is
        // coded too.
        for (int i = 0; i < plain.Length; i++)
        {
            Assert.Equal((byte)(plain[i] ^ key[i % 3]), coded[i]);
        }
    }
}
