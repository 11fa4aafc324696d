/*
 * Checks array copies between plain values and their holder types (XInt, XString, XLong, XByte),
 * in both directions. The copy converts element by element, so a failure part way leaves the
 * earlier elements written, and nulls carry over as nulls.
 */
using System;
using java.lang;
using velmo.quarn.secure;
using Xunit;

namespace Pugilora.Tests.library.core.util
{
    public class HolderArrayCopyTests
    {
        [Fact]
        public void CopyRunsOffTheEndAfterFillingWhatFits()
        {
            XInt[] dst = new XInt[2];
            // There is no range check up front: indexes 0 and 1 are written, then index 2 falls
            // outside the target and throws.
            Assert.Throws<IndexOutOfRangeException>(() => JSystem.Arraycopy(new[] { 1, 2, 3 }, 0, dst, 0, 3));
            Assert.Equal(new[] { 1, 2 }, XInt.ToArray(dst));
        }

        [Fact]
        public void ConversionsBothWays()
        {
            string?[] plain = new string?[2];
            JSystem.Arraycopy(new XString?[] { null, new XString("拳") }, 0, plain, 0, 2);
            Assert.Null(plain[0]);
            Assert.Equal("拳", plain[1]);
            XString?[] held = new XString?[1];
            JSystem.Arraycopy(new string?[] { "a" }, 0, held, 0, 1);
            Assert.Equal("a", held[0]!.ToString());
            long[] longs = new long[3];
            // Target offset 1 leaves the first slot at its default 0.
            JSystem.Arraycopy(new[] { new XLong(5L), new XLong(6L) }, 0, longs, 1, 2);
            Assert.Equal(new[] { 0L, 5L, 6L }, longs);
            sbyte[] bytes = { 1, -1 };
            XByte[] xb = new XByte[2];
            JSystem.Arraycopy(bytes, 0, xb, 0, 2);
            sbyte[] back = new sbyte[2];
            JSystem.Arraycopy(xb, 0, back, 0, 2);
            Assert.Equal(bytes, back);
            // With a count of zero the null source is never touched; a count of one reads it and
            // throws.
            JSystem.Arraycopy((int[])null!, 0, new XInt[1], 0, 0);
            Assert.Throws<NullReferenceException>(() => JSystem.Arraycopy((int[])null!, 0, new XInt[1], 0, 1));
            Assert.Equal(2, StringEx.Length(new XString("ab")));
        }
    }
}
