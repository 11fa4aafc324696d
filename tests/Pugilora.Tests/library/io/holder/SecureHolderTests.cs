/*
 * Pins down the number and byte array holders: arithmetic, narrowing, equality, array helpers and
 * who owns a buffer. The holders are reference types, so the tests check object identity as well
 * as values, to show when an operation makes a new holder and when two variables share one. Peek
 * derives from SecureNumber to reach its narrowing reads.
 */
using System;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.io.holder
{
    public class SecureHolderTests
    {
        [Fact]
        public void IncrementWrapsAndLeavesOperand()
        {
            SecureByte b = new SecureByte((sbyte)127);
            // Both variables refer to one holder here. The increment assigns a new holder to b2,
            // so b keeps 127 while b2 wraps to -128; changing the shared object instead would
            // alter both.
            SecureByte b2 = b;
            b2++;
            Assert.Equal(-128, b2.Get());
            Assert.Equal(127, b.Get());
            SecureShort s = new SecureShort((short)32767);
            s++;
            Assert.Equal(-32768, s.Get());
            SecureInt i = new SecureInt(int.MinValue);
            i--;
            Assert.Equal(int.MaxValue, i.Get());
            SecureLong l = new SecureLong(long.MaxValue);
            l++;
            Assert.Equal(long.MinValue, l.Get());
        }

        private sealed class Peek : SecureNumber
        {
            public Peek(long v) : base(v)
            {
            }

            /// <summary>
            /// Reads one stored long at three widths, so a test can compare the narrowing results
            /// side by side.
            /// </summary>
            public (int, short, byte) Parts => (GetInt(), GetShort(), GetByte());
        }

        [Fact]
        public void WidthsAndText()
        {
            Assert.Equal(-1, new SecureByte((sbyte)-1).Get());
            // Narrowing keeps the low bits: -1 reads as 255 through the unsigned byte, and 65535
            // as -1 through the signed short.
            Assert.Equal(((int)-1, (short)-1, (byte)255), new Peek(-1).Parts);
            Assert.Equal((short)-1, new Peek(65535).Parts.Item2);
            // A char holder prints its number, not its letter; the cast is the way to get 'A'
            // back.
            Assert.Equal("65", new SecureChar('A').ToString());
            Assert.Equal('A', (char)new SecureChar('A'));
            SecureLong widened = new SecureInt(-7);
            Assert.Equal(-7L, widened.Get());
        }

        [Fact]
        public void EqualityAndHash()
        {
            // Equality needs the same holder type as well as the same value, so an int holder
            // equals neither a long holder nor a plain 5.
            Assert.False(new SecureInt(5).Equals(new SecureLong(5L)));
            Assert.False(new SecureInt(5).Equals(5));
            Assert.True(new SecureInt(5).Equals(new SecureInt(5)));
            Assert.Equal(5, new SecureInt(5).GetHashCode());
            // The two 32-bit halves of -1 are identical, and combining them with XOR gives 0.
            Assert.Equal(0, new SecureLong(-1L).GetHashCode());
            SecureByteArray a = new SecureByteArray(new byte[] { 1 });
            // Equal contents don't make two byte array holders equal, nor two plain SecureNumber
            // objects.
            Assert.False(a.Equals(new SecureByteArray(new byte[] { 1 })));
            SecureNumber n = new SecureNumber(3);
            Assert.False(n.Equals(new SecureNumber(3)));
        }

        [Fact]
        public void ArraysAndCopies()
        {
            SecureInt[][] grid = SecureInt.Array(2, 3);
            Assert.Equal(2, grid.Length);
            Assert.Equal(3, grid[1].Length);
            Assert.NotSame(grid[0][0], grid[0][1]);
            Assert.Empty(SecureInt.Array(0));
            SecureInt[] dst = new SecureInt[3];
            // Copying nothing still fills the null slots of the target with zero holders, so the
            // array can be read without null checks afterwards.
            SecureInt.Arraycopy(new SecureInt[0], 0, dst, 0, 0);
            Assert.All(dst, h => Assert.Equal(0, h.Get()));
            SecureInt[] src = { new SecureInt(1), new SecureInt(2) };
            SecureInt[] into = { new SecureInt(9), null!, new SecureInt(9) };
            SecureInt keep = into[0];
            // Slot 0 lies outside the copied range and keeps its holder. The copied slots receive
            // the values in holders of their own, so later changes to the source don't reach them.
            SecureInt.Arraycopy(src, 0, into, 1, 2);
            Assert.Same(keep, into[0]);
            Assert.Equal(new[] { 9, 1, 2 }, Array.ConvertAll(into, h => h.Get()));
            Assert.NotSame(src[0], into[1]);
            // Start 2 plus count 2 needs four slots and the target has three.
            Assert.Throws<IndexOutOfRangeException>(() => SecureInt.Arraycopy(src, 0, into, 2, 2));
        }

        [Fact]
        public void ByteArrayHolderHandsOutOneBuffer()
        {
            SecureByteArray e = new SecureByteArray();
            Assert.Empty(e.Get());
            byte[] source = { 1, 2, 3 };
            SecureByteArray h = new SecureByteArray(source);
            // The constructor has copied the bytes, so changing the source array afterwards has no
            // effect.
            source[0] = 99;
            byte[] first = h.Get();
            Assert.Same(first, h.Get());
            Assert.Equal(new byte[] { 1, 2, 3 }, first);
            // Get hands out one buffer again and again, but the holder's own data is kept apart
            // from it. Writing 77 there changes neither the indexer's answer nor the next Get, so
            // the buffer can't be used to store values.
            first[1] = 77;
            Assert.Equal(2, h[1]);
            Assert.Equal(2, h.Get()[1]);
            Assert.Throws<IndexOutOfRangeException>(() => h[3]);
            Assert.Null(SecureByteArray.ValueOf(null));
            Assert.Null(SecureByteArray.ToArray(null));
            // Implicit conversion from a null array throws, whereas ValueOf and ToArray pass null
            // through.
            Assert.Throws<ArgumentNullException>(() => { SecureByteArray x = (byte[])null!; });
            SecureByteArray dst = new SecureByteArray(new byte[4]);
            SecureByteArray.Arraycopy(h, 1, dst, 2, 2);
            Assert.Equal(new byte[] { 0, 0, 2, 3 }, dst.Get());
        }
    }
}
