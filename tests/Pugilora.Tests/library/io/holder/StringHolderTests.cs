/*
 * Compares the text holders XString and SecureString, which look alike but differ in equality,
 * hashing and decoding of bytes. Casts on null arguments and on Equals calls matter throughout,
 * because they decide which overload or operator is tested. Other tests cover the two substring
 * forms and the way arrays of holders are made, copied and unwrapped.
 */
using System;
using velmo.quarn.secure;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.io.holder
{
    public class StringHolderTests
    {
        [Fact]
        public void EqualityDiffersBetweenTheTwoHolders()
        {
            XString x = new XString("abc");
            // XString counts as equal to a plain string even when passed as an object, and shares
            // its hash code.
            Assert.True(x.Equals((object)"abc"));
            Assert.True(x.Equals(new XString("abc")));
            Assert.Equal("abc".GetHashCode(), x.GetHashCode());
            SecureString s = new SecureString("abc");
            // Through the object overload SecureString accepts only another SecureString; a plain
            // string matches only in the string overload. Removing the cast would turn this into
            // the opposite result.
            Assert.False(s.Equals((object)"abc"));
            Assert.True(s.Equals("abc"));
            Assert.True(s.Equals((object)new SecureString("abc")));
            Assert.False(s.Equals((object)x));
        }

        /// <summary>
        /// The hash is the XOR of the UTF-16 units, so the two equal letters in "AA" cancel out to
        /// 0, the same as for empty text, and a single 'A' gives its code 65.
        /// </summary>
        [Theory]
        [InlineData("", 0)]
        [InlineData("AA", 0)]
        [InlineData("A", 65)]
        public void SecureStringHashIsXorOfUnits(string text, int hash)
        {
            Assert.Equal(hash, new SecureString(text).GetHashCode());
        }

        [Fact]
        public void NullsAndConcatenation()
        {
            Assert.True((XString?)null == (XString?)null);
            // A missing holder is not equal to an empty one, although adding two nulls below gives
            // empty text.
            Assert.False((XString?)null == new XString(""));
            XString sum = (XString?)null + (string?)null;
            Assert.Equal("", sum.ToString());
            // The object overload turns null into the word "null", while the string and byte array
            // overloads return null.
            Assert.Equal("null", SecureString.ValueOf((object?)null).Get());
            Assert.Null(SecureString.ValueOf((string?)null));
            Assert.Null(SecureString.ValueOf((byte[]?)null));
            Assert.Null(XString.ValueOf((byte[]?)null));
            string? plain = (XString?)null;
            Assert.Null(plain);
        }

        [Fact]
        public void ByteOrderMarkHandling()
        {
            // The same four bytes give one character in SecureString, which drops the byte order
            // mark, and two in XString, which keeps it as U+FEFF.
            byte[] b = { 0xEF, 0xBB, 0xBF, 0x41 };
            Assert.Equal("A", SecureString.ValueOf(b)!.Get());
            Assert.Equal("\uFEFFA", XString.ValueOf(b)!.ToString());
        }

        [Fact]
        public void TextOperations()
        {
            // Empty text matches even at position 99 of a three-letter text, so the position isn't
            // checked against the length in that case.
            Assert.True(new XString("xyz").StartsWith("", 99));
            Assert.True(new SecureString("abc").StartsWith("bc", 1));
            Assert.False(new SecureString("abc").StartsWith("cd", 2));
            // Substring takes a start and a length, SubstringJ a start and an end. For "abcd" with
            // 1 and 2 that means "bc" against "b", so swapping one for the other changes results
            // without an error.
            Assert.Equal("bc", new SecureString("abcd").Substring(1, 2).Get());
            Assert.Equal("b", new SecureString("abcd").SubstringJ(1, 2).Get());
            Assert.Equal("bc", new XString("abcd").Substring(1, 2).ToString());
            Assert.Equal("b", new XString("abcd").SubstringJ(1, 2).ToString());
            char[] dst = new char[2];
            // A start after the end copies nothing and throws nothing; the target keeps its zero
            // characters.
            new SecureString("abcd").GetChars(3, 1, dst, 0);
            Assert.Equal(new char[2], dst);
            Assert.Equal(2, new XString("a,b").Split(new[] { ',' }).Length);
            Assert.Equal(new byte[] { 0xE6, 0x8B, 0xB3 }, new XString("拳").GetBytes());
            // Comparing through object works for null, which sorts first, but rejects another
            // XString with ArgumentException.
            Assert.Throws<ArgumentException>(() => new XString("a").CompareTo((object)new XString("a")));
            Assert.True(new XString("a").CompareTo((object?)null) > 0);
            Assert.Throws<ArgumentNullException>(() => new XString((string)null!));
            Assert.Throws<ArgumentNullException>(() => new SecureString((string)null!));
        }

        [Fact]
        public void ArraysOfHolders()
        {
            SecureString[] two = SecureString.Array(2);
            // Each slot gets its own holder of empty text instead of null or one shared object.
            Assert.NotSame(two[0], two[1]);
            Assert.Equal("", two[1].Get());
            Assert.Equal(3, SecureString.Array(2, 3)[1].Length);
            SecureString?[] dst = new SecureString?[3];
            SecureString src = new SecureString("q");
            // The text is copied into a new holder, and a null source entry stays null in the
            // target.
            SecureString.Arraycopy(new SecureString?[] { src, null }, 0, dst, 0, 2);
            Assert.NotSame(src, dst[0]);
            Assert.Equal("q", dst[0]!.Get());
            Assert.Null(dst[1]);
            // Nulls are kept at both depths: a missing text in a row and a missing row.
            XString?[]?[] grid = { new XString?[] { new XString("a"), null }, null };
            string?[]?[]? plain = XString.ToArray(grid);
            Assert.Equal("a", plain![0]![0]);
            Assert.Null(plain[0]![1]);
            Assert.Null(plain[1]);
        }
    }
}
