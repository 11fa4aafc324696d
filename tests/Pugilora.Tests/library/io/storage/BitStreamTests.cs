using velmo.quarn.io;
using Xunit;

namespace Pugilora.Tests.library.io.storage
{
    public class BitStreamTests
    {
        private static byte[] _bits(params int[] bits)
        {
            BitArrayOutputStream os = new BitArrayOutputStream();
            foreach (int b in bits)
            {
                os.Write(b);
            }
            return os.ToByteArray();
        }

        [Fact]
        public void BitsPackFromTheLeastSignificantEndWithOnePendingByteAlwaysAppended()
        {
            Assert.Equal(new byte[] { 0x0D }, _bits(1, 0, 1, 1));
            Assert.Equal(new byte[] { 0xFF, 0x00 }, _bits(1, 1, 1, 1, 1, 1, 1, 1));
            Assert.Equal(new byte[] { 0x00 }, _bits());
            Assert.Equal(new byte[] { 0x01, 0x01 }, _bits(3, 0, 0, 0, 0, 0, 0, 0, 1));

            BitArrayOutputStream os = new BitArrayOutputStream();
            os.Write(1);
            Assert.Equal(new byte[] { 0x01 }, os.ToByteArray());
            Assert.Equal(new byte[] { 0x01, 0x00 }, os.ToByteArray());
            Assert.Equal(2, os.Size());
            Assert.Equal(0, os.BitCount());
        }

        [Fact]
        public void ReaderGivesBitsBackThenEnd()
        {
            BitArrayInputStream r = new BitArrayInputStream(new byte[] { 0x0D });
            int[] got = new int[9];
            for (int i = 0; i < got.Length; i++)
            {
                got[i] = r.Read();
            }
            Assert.Equal(new[] { 1, 0, 1, 1, 0, 0, 0, 0, -1 }, got);

            Assert.Equal(-1, new BitArrayInputStream(new byte[] { 0xFF }, 1).Read());
            Assert.Equal(16L, new BitArrayInputStream(new byte[] { 1, 2 }).Skip(100));

            BitArrayInputStream fromSecond = new BitArrayInputStream(new byte[] { 0x00, 0x02 }, 1);
            Assert.Equal(0, fromSecond.Read());
            Assert.Equal(1, fromSecond.Read());
        }

        [Fact]
        public void ByteListCrossesBlocksAndCopiesRanges()
        {
            ByteListOutputStream list = new ByteListOutputStream();
            for (int i = 0; i < 300; i++)
            {
                list.Write(i);
            }
            Assert.Equal(300, list.Size());
            byte[] expected = new byte[10];
            for (int i = 0; i < 10; i++)
            {
                expected[i] = (byte)(250 + i);
            }
            Assert.Equal(expected, list.ToByteArray(250, 10));
            byte[] all = list.ToByteArray();
            Assert.Equal(300, all.Length);
            Assert.Equal((byte)(299 & 0xFF), all[299]);

            // Bulk writes straddling several blocks keep their order.
            ByteListOutputStream bulk = new ByteListOutputStream(1);
            byte[] data = new byte[700];
            for (int i = 0; i < data.Length; i++)
            {
                data[i] = (byte)(i * 7);
            }
            bulk.Write(data, 0, 5);
            bulk.Write(data, 5, 695);
            bulk.Write(data, 0, 0);
            Assert.Equal(data, bulk.ToByteArray());
        }

        [Fact]
        public void CopyIsBoundedByTheBlocksNotTheCount()
        {
            ByteListOutputStream list = new ByteListOutputStream();
            list.Write(new byte[] { 1, 2, 3 });
            Assert.Equal(new byte[] { 2, 3, 0, 0 }, list.ToByteArray(1, 4));
            byte[] past = list.ToByteArray(250, 10);
            Assert.Equal(new byte[10], past);
        }

        [Fact]
        public void ResetKeepsOneBlockAndPendingBits()
        {
            ByteListOutputStream list = new ByteListOutputStream();
            list.Write(new byte[600]);
            list.Reset();
            Assert.Empty(list.ToByteArray());
            list.Write(9);
            Assert.Equal(new byte[] { 9 }, list.ToByteArray());

            BitArrayOutputStream bits = new BitArrayOutputStream();
            for (int i = 0; i < 10; i++)
            {
                bits.Write(1);
            }
            bits.Reset();
            Assert.Equal(new byte[] { 0x03 }, bits.ToByteArray());
        }

        [Fact]
        public void ListWithoutBlocksGrowsOnFirstWrite()
        {
            ByteListOutputStream list = new ByteListOutputStream(0);
            Assert.Empty(list.ToByteArray());
            list.Write(5);
            Assert.Equal(new byte[] { 5 }, list.ToByteArray());
        }
    }
}
