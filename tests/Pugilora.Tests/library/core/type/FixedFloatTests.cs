/*
 * Pins down `FixedFloat`, a number stored as a long count of hundredths in `Value`. Most tests
 * make their input with `Raw`, which sets that count directly, so that a constructor or parser
 * error cannot disturb the arithmetic, comparison and serialisation checks. The expected numbers
 * show where digits are truncated, rounded or dropped, which differs between the ways in.
 */
using java.io;
using Pugilora.Tests.library.io.stream;
using velmo.quarn.type;
using Xunit;

namespace Pugilora.Tests.library.core.type
{
    public class FixedFloatTests
    {
        /// <summary>
        /// Takes hundredths, so `Raw(150)` is 1.50; no conversion or rounding is involved.
        /// </summary>
        private static FixedFloat Raw(long r)
        {
            FixedFloat f = default;
            f.Value = r;
            return f;
        }

        /// <summary>
        /// A minus on either part makes the whole number negative: (3, -7) gives -(300 + 7) = -307.
        /// The second part is cut to its last two digits, so (2, 150) gives 200 + 50 = 250.
        /// </summary>
        [Theory]
        [InlineData(3, 7, 307)]
        [InlineData(-3, 7, -307)]
        [InlineData(3, -7, -307)]
        [InlineData(0, -7, -7)]
        [InlineData(2, 150, 250)]
        public void TwoPartConstructor(int i, int d, long raw)
        {
            Assert.Equal(raw, new FixedFloat(i, d).Value);
        }

        [Theory]
        [InlineData(105, "1.05")]
        [InlineData(-50, "-0.50")]
        [InlineData(1000, "10.00")]
        [InlineData(0, "0.00")]
        [InlineData(-105, "-1.05")]
        [InlineData(-5, "-0.05")]
        public void TextForm(long raw, string text)
        {
            Assert.Equal(text, Raw(raw).ToString());
            Assert.Equal(raw, FixedFloat.Parse(text).Value);
        }

        /// <summary>
        /// The digits after the point are read as a whole number of hundredths, not as a decimal
        /// fraction: "1.5" is 100 + 5 = 105. Only the last two digits count ("1.234" gives 134), a
        /// second point ends the number, and spaces around a part are ignored.
        /// </summary>
        [Theory]
        [InlineData("-0.05", -5)]
        [InlineData("-0.50", -50)]
        [InlineData("0.05", 5)]
        [InlineData("7", 700)]
        [InlineData("1.5", 105)]
        [InlineData("1.50", 150)]
        [InlineData("1.234", 134)]
        [InlineData("1.2.3", 102)]
        [InlineData(" 12 .05", 1205)]
        public void ParsingCountsHundredths(string text, long raw)
        {
            Assert.Equal(raw, FixedFloat.Parse(text).Value);
        }

        /// <summary>
        /// Both sides of a point need digits, and the last case exceeds the int range. A refusal
        /// leaves the result at zero.
        /// </summary>
        [Theory]
        [InlineData("abc")]
        [InlineData("1.")]
        [InlineData(".5")]
        [InlineData("99999999999")]
        public void TryParseRefusesBadText(string text)
        {
            Assert.False(FixedFloat.TryParse(text, out FixedFloat f));
            Assert.Equal(0L, f.Value);
        }

        [Fact]
        public void ParseOfNoTextFails()
        {
            Assert.Throws<System.NullReferenceException>(() => FixedFloat.Parse(null!));
            Assert.False(FixedFloat.TryParse(null!, out _));
        }

        [Fact]
        public void Parts()
        {
            FixedFloat f = Raw(-105);
            Assert.Equal(-1, f.Integer);
            Assert.Equal(-5, f.Decimal);
            // Replacing the whole part of -1.05 by 0 keeps the 5 hundredths without the minus.
            f.Integer = 0;
            Assert.Equal(5L, f.Value);
            FixedFloat g = new FixedFloat(2, 0);
            // Unlike the constructor, the setter does not cut 150 to two digits: 200 + 150 = 350.
            g.Decimal = 150;
            Assert.Equal(350L, g.Value);
        }

        [Fact]
        public void Arithmetic()
        {
            FixedFloat two50 = Raw(250);
            // The product of two counts is divided by 100 again: 250 * 250 / 100 = 625.
            Assert.Equal(625L, (two50 * two50).Value);
            Assert.Equal(33L, (Raw(100) / Raw(300)).Value);
            Assert.Equal(-33L, (Raw(-100) / Raw(300)).Value);
            // With a plain number on the left, the result has that number's type, so 3.5 is cut to
            // 3 here.
            Assert.Equal(3, 7 / Raw(200));
            Assert.Equal(205L, (Raw(105) + 1).Value);
            Assert.Equal(11, 10 + Raw(199));
            Assert.Equal(11L, 10L + Raw(199));
            Assert.Equal(300L, (Raw(150) + 1.5f).Value);
            // The operand -1.5f counts as -149 hundredths in both of these lines: 150 - 149 = 1
            // and 150 + 149 = 299.
            Assert.Equal(1L, (Raw(150) + -1.5f).Value);
            Assert.Equal(299L, (Raw(150) - -1.5f).Value);
            Assert.Equal(2.5f, 1f + Raw(150));
            Assert.Equal(300L, (Raw(150) * 2).Value);
            Assert.Equal(75L, (Raw(150) / 2).Value);
            Assert.Equal(3, 2 * Raw(150));
            FixedFloat inc = Raw(5);
            // One step is a whole unit, 100 hundredths.
            inc++;
            Assert.Equal(105L, inc.Value);
        }

        [Fact]
        public void FloatConversionsAndComparisons()
        {
            Assert.True(Raw(150) == 1.5f);
            // 1.05 has no exact float form and the comparison does not round to hundredths; 1.5 is
            // exact.
            Assert.False(Raw(105) == 1.05f);
            FixedFloat implicitly = 1.05f;
            Assert.Equal(105L, implicitly.Value);
            // The constructor truncates 104.99999 to 104, where the implicit conversion above
            // rounds to 105.
            Assert.Equal(104L, new FixedFloat(1.05f).Value);
            FixedFloat negative = -2.25f;
            Assert.Equal(-225L, negative.Value);
            FixedFloat nearlyOne = 0.999f;
            Assert.Equal(100L, nearlyOne.Value);
            Assert.Equal(1.05f, (float)Raw(105));
            Assert.Equal(-1, (int)Raw(-199));
            Assert.True(Raw(100) == 1);
            Assert.True(Raw(100) < 1.5f);
            Assert.False(Raw(100) < float.NaN);
            Assert.False(Raw(100) >= float.NaN);
            Assert.True(Raw(100) >= Raw(100));
            Assert.True(Raw(-1) < 0L);
        }

        [Fact]
        public void ObjectMembers()
        {
            // Zero also comes back for null, unsupported types and NaN, so it does not prove
            // equality.
            Assert.Equal(0, Raw(5).CompareTo(null));
            Assert.Equal(0, Raw(5).CompareTo("x"));
            Assert.Equal(1, Raw(150).CompareTo((object)1));
            Assert.Equal(-1, Raw(50).CompareTo((object)1L));
            Assert.Equal(0, Raw(150).CompareTo((object)1.5f));
            Assert.Equal(0, Raw(150).CompareTo((object)float.NaN));
            Assert.True(Raw(100).Equals(1));
            Assert.True(Raw(100).Equals(1L));
            Assert.True(Raw(150).Equals(1.5f));
            Assert.False(Raw(100).Equals(null));
            // A double is not among the accepted types, even when its value matches.
            Assert.False(Raw(100).Equals(1.0));
        }

        [Fact]
        public void SerialisedForm()
        {
            // Eight bytes, highest first, in two's complement: 105 is hex 69 and -50 ends in CE.
            Assert.Equal("0000000000000069", Bytes.ToHex(Bytes.Written(os => Raw(105).Serialize(os))));
            Assert.Equal("FFFFFFFFFFFFFFCE", Bytes.ToHex(Bytes.Written(os => Raw(-50).Serialize(os))));
            FixedFloat back = default;
            back.Deserialize(new ByteArrayInputStream(Bytes.Hex("FFFFFFFFFFFFFFCE")));
            Assert.Equal(-50L, back.Value);
        }
    }
}
