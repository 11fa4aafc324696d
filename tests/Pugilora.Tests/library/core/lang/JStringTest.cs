/*
 * Checks how JString turns bytes into text and values into text. The byte tests cover UTF-8 with
 * and without its mark, named encodings, and the library's own Shift_JIS decoder. That decoder's
 * table is compared code by code with the platform's code page 932, using _allCandidateCodes as
 * the source of codes. The ValueOf tests fix the number formats, which must not follow the current
 * culture.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text;
using java.lang;
using Xunit;

namespace Pugilora.Tests.library.core.lang;

public class JStringTest
{
    /// <summary>
    /// Takes ints so that callers can pass computed values without casts. The cast keeps the low
    /// eight bits, so a two-byte code must be split before the call.
    /// </summary>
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
    public void Utf8SkipsTheMarkOnlyWhenLongerThanTwoBytes()
    {
        // The mark alone is three bytes, which is already longer than two, so it is skipped and
        // nothing remains.
        Assert.Equal("", JString.New(B(0xEF, 0xBB, 0xBF)));
        Assert.Equal("あ", JString.New(B(0xEF, 0xBB, 0xBF, 0xE3, 0x81, 0x82)));
        Assert.Equal("あ", JString.New(B(0xE3, 0x81, 0x82)));
        // Two bytes of a mark are not skipped: the decoder sees them and replaces them.
        Assert.Equal("\uFFFD", JString.New(B(0xEF, 0xBB)));
        // The range form never skips.
        Assert.Equal("\uFEFFA", JString.New(B(0xEF, 0xBB, 0xBF, 0x41), 0, 4));
        // The range is a start and a length, not an end: four bytes from index 1.
        Assert.Equal("UTF8", JString.New(Encoding.UTF8.GetBytes("xUTF8x"), 1, 4));
    }

    [Fact]
    public void NamedEncodingSkipsTheMarkExceptForShiftJis()
    {
        Assert.Equal("A", JString.New(B(0xEF, 0xBB, 0xBF, 0x41), "UTF-8"));
        // As Shift_JIS the mark bytes are one-byte codes without entries or lead bytes.
        Assert.Equal("\0", JString.New(B(0xEF), "Shift_JIS"));
        Assert.Throws<ArgumentException>(() => JString.New(B(0x41), "no-such-encoding"));
    }

    /// <summary>
    /// Bytes 0xA1 to 0xDF map in a row from U+FF61: 0xB1 is 0x10 further on, hence U+FF71. A byte
    /// without a mapping becomes "\0", not U+FFFD. In ED 40 the first byte is consumed by itself,
    /// so 0x40 is read afresh as "@".
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0x82, 0xA0 }, "\u3042")]
    [InlineData(new byte[] { 0x41, 0x42 }, "AB")]
    [InlineData(new byte[] { 0x80 }, "\0")]
    [InlineData(new byte[] { 0xB1 }, "\uFF71")]
    [InlineData(new byte[] { 0xA1, 0xDF }, "\uFF61\uFF9F")]
    [InlineData(new byte[] { 0x5C, 0x7E }, "\\~")]
    [InlineData(new byte[] { 0xED, 0x40 }, "\0@")]
    [InlineData(new byte[] { 0x81, 0x40, 0x88, 0x9F, 0x87, 0x40, 0xEA, 0xA4 }, "\u3000\u4E9C\u2460\u7199")]
    [InlineData(new byte[] { 0x81, 0x5F, 0x81, 0x60 }, "\uFF3C\uFF5E")]
    [InlineData(new byte[] { 0x83, 0x4B, 0x83, 0x5E, 0x8E, 0x9E }, "ガタ時")]
    public void ShiftJisDecodesSingleBytesKatakanaAndTwoByteRows(byte[] bytes, string expected)
    {
        // The lower-case and upper-case names must both reach the library's decoder, and the range
        // form must agree with the whole-array form.
        Assert.Equal(expected, JString.New(bytes, "shift_jis"));
        Assert.Equal(expected, JString.New(bytes, 0, bytes.Length, "SHIFT_JIS"));
    }

    [Fact]
    public void ShiftJisLeadByteAtTheEndIsAnIndexFailure()
    {
        // The range itself is valid here, but the lead byte needs a trail byte beyond the array.
        // The next call fails differently because its range already exceeds the array.
        Assert.Throws<IndexOutOfRangeException>(() => JString.GetSJIS(B(0x41, 0x82), 0, 2));
        Assert.Throws<ArgumentOutOfRangeException>(() => JString.GetSJIS(B(0x41), 0, 2));
    }

    [Fact]
    public void TableHoldsExactlyTheCodePage932Codes()
    {
        Assert.Equal(104, JString.SJIS_UNICODE.Length);
        int count = 0;
        int previousLast = 0;
        // Each range is stored as first code, last code, then one unit per code, hence the length
        // last - first + 3. Ranges must ascend without overlap, so summing their sizes counts no
        // code twice.
        foreach (ushort[] range in JString.SJIS_UNICODE)
        {
            Assert.True(range[0] > previousLast);
            Assert.Equal(range[1] - range[0] + 3, range.Length);
            previousLast = range[1];
            count += range[1] - range[0] + 1;
        }
        Assert.Equal(7914, count);
        Assert.Equal(0xFC4B, previousLast);

        // The platform's code page 932 decodes the NEC and IBM duplicates only through its best-fit
        // fallback, so a code is checked against the best-fit decoder and an unmapped code must be
        // refused by the strict one.
        Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);
        // .NET does not offer code page 932 until the code pages provider is registered, so the
        // registration has to come first.
        Encoding bestFit = Encoding.GetEncoding(932);
        Encoding strict = Encoding.GetEncoding(932, EncoderFallback.ExceptionFallback, DecoderFallback.ExceptionFallback);
        var mismatches = new List<string>();
        int mapped = 0;
        foreach (int code in _allCandidateCodes())
        {
            // Codes above 0xFF are split with the lead byte first: 0x82A0 becomes 82 A0.
            byte[] bytes = code > 0xFF ? B(code >> 8, code & 0xFF) : B(code);
            char actual = JString.GetUnicode(code);
            // '\0' stands for "no mapping". That is unambiguous because the candidates start at 1
            // and leave out code 0.
            if (actual == '\0')
            {
                bool strictDecodes = true;
                try
                {
                    strict.GetString(bytes);
                }
                catch (DecoderFallbackException)
                {
                    strictDecodes = false;
                }
                if (strictDecodes)
                {
                    mismatches.Add("missing " + code.ToString("X4", CultureInfo.InvariantCulture));
                }
                continue;
            }
            mapped++;
            string reference = bestFit.GetString(bytes);
            if (reference.Length != 1 || reference[0] != actual)
            {
                mismatches.Add(code.ToString("X4", CultureInfo.InvariantCulture));
            }
            // Every code the decoder reaches decodes to the table's unit.
            bool reachable = code <= 0xFF || (code >> 8) <= 0xEA;
            // Higher lead bytes have table entries but are not joined with a trail byte by
            // GetSJIS, as the ED 40 row above shows, so they are checked through GetUnicode alone.
            if (reachable && JString.GetSJIS(bytes, 0, bytes.Length) != actual.ToString())
            {
                mismatches.Add("decoded " + code.ToString("X4", CultureInfo.InvariantCulture));
            }
        }
        // Collecting the mismatches first lets one failure list the differing codes together.
        Assert.Equal("", string.Join(",", mismatches));
        // Equal to the size of the table, so no table entry lies outside the candidate codes.
        Assert.Equal(7914, mapped);
        Assert.Equal('\0', JString.GetUnicode(0));
        Assert.Equal('\0', JString.GetUnicode(0xFFFF));
    }

    private static IEnumerable<int> _allCandidateCodes()
    {
        for (int b = 0x01; b <= 0xFF; b++)
        {
            // Lead bytes are left out here because by themselves they are incomplete codes.
            if (b == 0x80 || b == 0xA0 || b >= 0xFD || (b >= 0x81 && b <= 0x9F) || (b >= 0xE0 && b <= 0xFC))
            {
                continue;
            }
            yield return b;
        }
        for (int lead = 0x81; lead <= 0xFC; lead++)
        {
            // Leads F0 to F9 are the user-defined area, which code page 932 maps to private-use
            // characters; including them would report codes the table does not hold as missing.
            if ((lead > 0x9F && lead < 0xE0) || (lead >= 0xF0 && lead <= 0xF9))
            {
                continue;
            }
            // The trail range includes 0x7F, which is no valid trail byte, so unmapped codes are
            // exercised too.
            for (int trail = 0x40; trail <= 0xFC; trail++)
            {
                yield return lead * 256 + trail;
            }
        }
    }

    [Fact]
    public void ValueOfWritesTheLibrarysForms()
    {
        Assert.Equal("True", JString.ValueOf(true));
        Assert.Equal("False", JString.ValueOf(false));
        Assert.Equal("-12", JString.ValueOf(-12));
        Assert.Equal("-9223372036854775808", JString.ValueOf(long.MinValue));
        // The cast selects the object overload.
        Assert.Equal("null", JString.ValueOf((object?)null));
        Assert.Equal("el", JString.ValueOf("hello".ToCharArray(), 1, 2));
        Assert.Throws<ArgumentOutOfRangeException>(() => JString.ValueOf("ab".ToCharArray(), 1, 5));
    }

    /// <summary>
    /// Fifteen significant digits, switching to an exponent below 1E-04 or from 1E+15 on.
    /// 123456789012345 has exactly fifteen digits and stays plain, while 1e15 needs sixteen.
    /// </summary>
    [Theory]
    [InlineData(0.1, "0.1")]
    [InlineData(1.5, "1.5")]
    [InlineData(0.00001, "1E-05")]
    [InlineData(0.0001, "0.0001")]
    [InlineData(1e15, "1E+15")]
    [InlineData(123456789012345.0, "123456789012345")]
    [InlineData(1.0 / 3.0, "0.333333333333333")]
    [InlineData(double.NaN, "NaN")]
    [InlineData(double.PositiveInfinity, "Infinity")]
    [InlineData(double.NegativeInfinity, "-Infinity")]
    public void DoublesUseFifteenDigitsWhateverTheCulture(double value, string expected)
    {
        CultureInfo saved = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Assert.Equal(expected, JString.ValueOf(value));
            // A boxed double must give the same text as the double overload, also under a culture
            // with a decimal comma.
            Assert.Equal(expected, JString.ValueOf((object)value));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    /// <summary>
    /// The same rule with seven digits: 1e7 would need eight, so it turns to an exponent.
    /// </summary>
    [Theory]
    [InlineData(0.1f, "0.1")]
    [InlineData(1.0f / 3.0f, "0.3333333")]
    [InlineData(1e7f, "1E+07")]
    [InlineData(2.5f, "2.5")]
    public void FloatsUseSevenDigits(float value, string expected)
    {
        Assert.Equal(expected, JString.ValueOf(value));
    }
}
