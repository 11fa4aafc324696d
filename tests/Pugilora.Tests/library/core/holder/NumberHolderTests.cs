/*
 * Pins down the number holders, value types that wrap one number each and are meant to act like
 * the plain type. The tests go through default values, conversions, arithmetic, equality,
 * ordering, hash codes and arrays, where the expected results follow Java-like rules in places,
 * such as signed bytes and wrapping casts. Because the holders are structs, copying and array
 * storage matter as much as the arithmetic.
 */
using System;
using velmo.quarn.secure;
using Xunit;

namespace Pugilora.Tests.library.io.holder
{
    public class NumberHolderTests
    {
        /// <summary>
        /// No constructor runs for `default` or for the elements of a new array, so a holder nobody
        /// has written to must still read as 0.
        /// </summary>
        [Fact]
        public void DefaultHolderReadsZeroAndBehavesAsZero()
        {
            XInt x = default;
            Assert.Equal(0, x.Value);
            int plain = x;
            Assert.Equal(0, plain);
            Assert.True(x.Equals(0));
            Assert.Equal(0, x.CompareTo(0));
            Assert.Equal("0", x.ToString());
            Assert.Equal(0.0, default(XDouble).Value);
            XInt[] fresh = new XInt[3];
            Assert.Equal(0, fresh[2].Value);
        }

        /// <summary>
        /// Only the low eight bits are kept and read as signed: 200 - 256 = -56, 300 - 256 = 44 and
        /// -129 + 256 = 127. Going back to `byte` restores 200.
        /// </summary>
        [Fact]
        public void ByteConversionsWrapToEightSignedBits()
        {
            XByte a = (byte)200;
            Assert.Equal(-56, a.Value);
            byte back = a;
            Assert.Equal(200, back);
            XByte b = 300;
            Assert.Equal(44, b.Value);
            XByte c = -129;
            Assert.Equal(127, c.Value);
            Assert.True(a == (sbyte)-56);
            Assert.True((sbyte)-56 == a);
            Assert.True(a != (sbyte)1);
        }

        /// <summary>
        /// `b2++` must build a new holder, so the copy wraps to -128 while `b` keeps 127.
        /// </summary>
        [Fact]
        public void IncrementAndDecrementWrapAndLeaveOperand()
        {
            XByte b = (sbyte)127;
            XByte b2 = b;
            b2++;
            Assert.Equal(-128, b2.Value);
            Assert.Equal(127, b.Value);
            XShort s = (short)-32768;
            s--;
            Assert.Equal(32767, s.Value);
            XInt i = int.MaxValue;
            i++;
            Assert.Equal(int.MinValue, i.Value);
            XFloat f = 0.5f;
            f++;
            Assert.Equal(1.5f, f.Value);
        }

        /// <summary>
        /// The fraction is dropped toward zero before the value is narrowed: 40000.5 becomes 40000,
        /// and 40000 - 65536 = -25536. A float cannot hold 16777217 (2^24 + 1) and rounds it to
        /// 16777216, while a double keeps it.
        /// </summary>
        [Fact]
        public void FloatingToIntegerHoldersTruncate()
        {
            Assert.Equal(-25536, ((XShort)new XFloat(40000.5f)).Value);
            Assert.Equal(-2, ((XInt)new XDouble(-2.7)).Value);
            Assert.Equal(0L, ((XLong)new XFloat(-0.5f)).Value);
            XFloat f = 16777217;
            Assert.Equal(16777216f, f.Value);
            XDouble d = 16777217;
            Assert.Equal(16777217.0, d.Value);
            XLong fromInt = new XInt(-1);
            XLong fromShort = new XShort((short)-1);
            Assert.Equal(-1L, fromInt.Value);
            Assert.Equal(-1L, fromShort.Value);
        }

        [Fact]
        public void EqualityIsPerKind()
        {
            XInt five = 5;
            Assert.True(five.Equals(new XInt(5)));
            Assert.True(five.Equals((object)5));
            Assert.False(five.Equals(new XLong(5L)));
            Assert.False(five.Equals((object)5L));
            Assert.False(five.Equals(null));
            Assert.True(new XLong(5L).Equals((object)5L));
        }

        /// <summary>
        /// Null sorts first and another kind throws. Bytes return the difference, -128 - 127 =
        /// -255, but ints only the sign. NaN equals itself and, unlike in Java, sorts below other
        /// numbers.
        /// </summary>
        [Fact]
        public void CompareToFollowsKindRules()
        {
            XInt five = 5;
            Assert.Equal(1, five.CompareTo(null));
            Assert.Throws<ArgumentException>(() => five.CompareTo(new XLong(5L)));
            Assert.Throws<ArgumentException>(() => five.CompareTo("5"));
            Assert.Equal(-255, new XByte((sbyte)-128).CompareTo((sbyte)127));
            Assert.Equal(-1, new XInt(-128).CompareTo(127));
            XFloat nan = float.NaN;
            Assert.True(nan.Equals(float.NaN));
            Assert.Equal(-1, nan.CompareTo(1.0f));
            Assert.Equal(1, new XFloat(1f).CompareTo(float.NaN));
            Assert.True(new XDouble(0.0).Equals(-0.0));
        }

        /// <summary>
        /// A long xors its two halves, so -1 gives 0. Negative zero must hash to 0 although its
        /// sign bit is set.
        /// </summary>
        [Fact]
        public void HashCodesFollowKindRules()
        {
            Assert.Equal(7, new XInt(7).GetHashCode());
            Assert.Equal(0, new XLong(-1L).GetHashCode());
            Assert.Equal(-1 ^ (-1 << 8), new XByte((sbyte)-1).GetHashCode());
            Assert.Equal(0xFFFF | (0xFFFF << 16), new XShort((short)-1).GetHashCode());
            Assert.Equal(0, new XFloat(-0f).GetHashCode());
        }

        /// <summary>
        /// Converts in both directions; a null array or row stays null, and an unwritten element
        /// comes out as 0.
        /// </summary>
        [Fact]
        public void ToArrayKeepsShapeAndNulls()
        {
            Assert.Null(XInt.ToArray((XInt[]?)null));
            int[]?[] plain = { new[] { 1, 2 }, null };
            XInt[]?[]? held = XInt.ToArray(plain);
            Assert.NotNull(held);
            Assert.Equal(2, held![0]![1].Value);
            Assert.Null(held[1]);
            XInt[] withDefault = new XInt[2];
            withDefault[1] = 9;
            Assert.Equal(new[] { 0, 9 }, XInt.ToArray(withDefault));
        }

        [Fact]
        public void PlainCopyKeepsSeparateValue()
        {
            XInt a = 1;
            XInt b = a;
            b.Value = 2;
            Assert.Equal(1, a.Value);
            Assert.Equal(2, b.Value);
        }

        /// <summary>
        /// An array element is a variable and not a copy, so the setter changes the stored holder
        /// itself.
        /// </summary>
        [Fact]
        public void StoreThroughArrayElementSticks()
        {
            XInt[] list = new XInt[2];
            list[0].Value = 42;
            Assert.Equal(42, list[0].Value);
        }
    }
}
