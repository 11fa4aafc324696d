/*
 * Checks that packed data survives the trip through text and that damaged text is refused. The
 * tests use the encode and decode steps on their own to reach the bytes inside the text.
 */
using System;
using System.IO;
using System.Text;
using Pugilora.Tests.support;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.platform;

public class IntentUtilTests
{
    [Theory]
    [InlineData("")]
    [InlineData("a")]
    [InlineData("id=1234;number=7;scores=1,2,3,4,5,6,7,8,9,10 ジム")]
    public void PackedDataUnpacksToItself(string payload)
    {
        using var scope = new ProgramScope();
        byte[] data = Encoding.UTF8.GetBytes(payload);
        string packed = IntentUtil.PackSendData(data).Get();
        Assert.Equal(data, IntentUtil.UnpackReceivedData(packed));
        if (data.Length == 0)
        {
            // Even an empty payload takes eight bytes, so the block carries more than the payload.
            Assert.Equal(8, IntentUtil.DecodeReceivedData(packed).Length);
        }
    }

    [Fact]
    public void AChangedPayloadOrAShortTextIsRefused()
    {
        using var scope = new ProgramScope();
        byte[] block = IntentUtil.DecodeReceivedData(IntentUtil.PackSendData(Encoding.UTF8.GetBytes("devo data")).Get());
        // One flipped bit keeps the length, and encoding again keeps the text valid base64, so
        // only a check of the content can refuse it.
        block[^1] ^= 0x40;
        string tampered = IntentUtil.EncodeSendData(block).Get();
        Assert.Throws<InvalidDataException>(() => IntentUtil.UnpackReceivedData(tampered));
        Assert.Throws<InvalidDataException>(() => IntentUtil.UnpackReceivedData(IntentUtil.EncodeSendData(new byte[3]).Get()));
        Assert.Throws<FormatException>(() => IntentUtil.UnpackReceivedData("not base64!"));
    }
}
