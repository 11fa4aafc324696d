using System;
using System.Text;
using Pugilora.Tests.support;
using velmo.common.cfg;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.core.util;

public class StringUtilEncodingTest
{
    private static byte[] B(params int[] values)
    {
        byte[] bytes = new byte[values.Length];
        for (int i = 0; i < values.Length; i++)
        {
            bytes[i] = (byte)values[i];
        }
        return bytes;
    }

    [Fact]
    public void CleanDecodingsWinFirst()
    {
        Assert.Equal("UTF-8", StringUtil.GetCode(Array.Empty<byte>()));
        Assert.Equal("UTF-8", StringUtil.GetCode(Encoding.UTF8.GetBytes("ピュジローラ")));
        Assert.Equal("UTF-8", StringUtil.GetCode(B(0x41, 0x00, 0x42, 0x00)));
        // Shift_JIS text is not valid UTF-8.
        Assert.Equal("Shift_JIS", StringUtil.GetCode(B(0x83, 0x73, 0x83, 0x85)));
        Assert.Equal("ピュ", StringUtil.GetString(B(0x83, 0x73, 0x83, 0x85)));
        Assert.Equal("ボクサー", StringUtil.GetString(Encoding.UTF8.GetBytes("ボクサー")));
    }

    [Fact]
    public void TextEndingInALeadByteDoesNotBreakTheGuess()
    {
        // Neither clean UTF-8 nor decodable Shift_JIS: the guess gives none and decoding falls back to UTF-8.
        byte[] bytes = B(0x83, 0x73, 0x83);
        Assert.Null(StringUtil.GetCode(bytes));
        Assert.Equal("\uFFFDs\uFFFD", StringUtil.GetString(bytes));
        Assert.Null(StringUtil.GetCode(B(0xE9)));
        Assert.Equal("\uFFFD", StringUtil.GetString(B(0xE9)));
    }

    [Fact]
    public void GuessGoesOnOnlyForDataEndingInALeadByte()
    {
        // The Shift_JIS decoder gives U+0000 for unknown codes, never U+FFFD, so it reads everything
        // except data whose last byte opens a two-byte code.
        Assert.Equal("Shift_JIS", StringUtil.GetCode(B(0x81, 0x01)));
        Assert.Null(StringUtil.GetCode(B(0x01, 0x81)));
        Assert.Null(StringUtil.GetCode(B(0x7F, 0x81)));
        Assert.Equal("UTF-16", StringUtil.GetCode(B(0xFE, 0x00, 0x41, 0x81)));
        Assert.Null(StringUtil.GetCode(B(0xFE, 0x41, 0x00, 0x81)));
        Assert.Equal("JIS", StringUtil.GetCode(B(0x1B, '$', 'B', 0x30, 0x21, 0x1B, '(', 'B', 0x81)));
        Assert.Equal("JIS", StringUtil.GetCode(B(0x1B, '$', '(', 'D', 0x81)));
        Assert.Equal("JIS", StringUtil.GetCode(B(0x1B, '&', '@', 0x1B, '$', 'B', 0x81)));
        // The platform offers no JIS decoder: the text is read as UTF-8.
        Assert.Equal("\u001b$(D\uFFFD", StringUtil.GetString(B(0x1B, '$', '(', 'D', 0x81)));
    }

    /// <summary>The scores depend on the kind of phone the build is for, a process-wide setting.</summary>
    public class ForAPhoneBuild
    {
        [Fact]
        public void ScoresDecideOnlyBetweenCleanDecodings()
        {
            using var settings = new ConfigSnapshot();
            Assert.Null(StringUtil.GetCode(B(0x83, 0x73, 0x83, 0x73, 0x83)));
            Config.APPLI_TYPE = Config.APPLITYPE_DOCOMO;
            Assert.Null(StringUtil.GetCode(B(0xE3, 0x81, 0x82, 0x41, 0x81)));
            Assert.Equal("あA\uFFFD", StringUtil.GetString(B(0xE3, 0x81, 0x82, 0x41, 0x81)));
        }
    }
}
