using System;
using System.IO;
using java.io;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.io.storage
{
    public class CompressorTests
    {
        [Fact]
        public void WorkedExamplesGiveTheKnownBytes()
        {
            byte[] abc = { 0x61, 0x62, 0x63 };
            byte[] packed = Compressor.Compress(abc)!;
            Assert.Equal(new byte[] { 0x00, 0x00, 0x00, 0x24, 0x14, 0x73, 0xCC, 0xB0, 0x08 }, packed);
            Assert.Equal(abc, Compressor.Expand(packed));

            byte[] one = Compressor.Compress(new byte[] { 0x61 })!;
            Assert.Equal(new byte[] { 0x00, 0x00, 0x00, 0x15, 0x86, 0x19, 0x06 }, one);
            Assert.Equal(new byte[] { 0x61 }, Compressor.Expand(one));
        }

        [Fact]
        public void NoneAndEmptyComeBackUnchanged()
        {
            byte[] empty = Array.Empty<byte>();
            Assert.Same(empty, Compressor.Compress(empty));
            Assert.Same(empty, Compressor.Expand(empty));
            Assert.Null(Compressor.Compress(null));
            Assert.Null(Compressor.Expand(null));
        }

        public static TheoryData<int, int, int> Inputs => new TheoryData<int, int, int>
        {
            // size, number of distinct values, seed
            { 1, 256, 1 },
            { 2, 1, 2 },
            { 7, 2, 3 },
            { 255, 256, 4 },
            { 5000, 256, 5 },
            { 4096, 1, 6 },
            { 65537, 3, 7 },
            { 100_000, 17, 8 },
            { 1 << 20, 256, 9 },
            { 1 << 20, 2, 10 },
        };

        [Theory]
        [MemberData(nameof(Inputs))]
        public void RandomAndRepetitiveInputsExpandBackToThemselves(int size, int distinct, int seed)
        {
            Random random = new Random(seed);
            byte[] data = new byte[size];
            for (int i = 0; i < size; i++)
            {
                data[i] = (byte)(random.Next(distinct) * 37);
            }
            byte[] packed = Compressor.Compress(data)!;
            Assert.Equal(data, Compressor.Expand(packed));
            if (distinct <= 17 && size > 1000)
            {
                Assert.True(packed.Length < size, "a few repeated values must shrink");
            }
        }

        [Fact]
        public void SkewedWeightsGiveLongCodesThatStillRoundTrip()
        {
            // Fibonacci-like counts drive the tree as deep as the values allow.
            System.Collections.Generic.List<byte> data = new System.Collections.Generic.List<byte>();
            int a = 1, b = 1;
            for (int v = 0; v < 25; v++)
            {
                for (int i = 0; i < a; i++)
                {
                    data.Add((byte)v);
                }
                (a, b) = (b, a + b);
            }
            byte[] input = data.ToArray();
            Assert.Equal(input, Compressor.Expand(Compressor.Compress(input)));
        }

        [Fact]
        public void TruncatedStreamsFailClearly()
        {
            byte[] packed = Compressor.Compress(System.Text.Encoding.ASCII.GetBytes("the quick brown fox jumps over the lazy dog"))!;
            for (int len = 1; len < packed.Length; len++)
            {
                byte[] cut = packed.AsSpan(0, len).ToArray();
                Assert.Throws<EOFException>(() => Compressor.Expand(cut));
            }
            // The bit count claims more than its header says is there, or less than the tree needs.
            Assert.Throws<EOFException>(() => Compressor.Expand(new byte[] { 0x00, 0x00, 0x00, 0x64, 0x00 }));
            Assert.Throws<EOFException>(() => Compressor.Expand(new byte[] { 0xFF, 0xFF, 0xFF, 0xFF, 0x00 }));
            Assert.Throws<EOFException>(() => Compressor.Expand(new byte[] { 0x00, 0x00, 0x00, 0x03, 0x00 }));
        }

        [Fact]
        public void MalformedTreesFailClearly()
        {
            // A lone leaf as the root would decode forever without reading a bit.
            Assert.Throws<IOException>(() => Compressor.Expand(new byte[] { 0x00, 0x00, 0x00, 0x10, 0x01, 0x00, 0x00 }));
            // An inner node whose right-child flag is 1.
            // bits: 0, leaf 1 + 8 zero bits, then 1 → bit 10 set.
            Assert.Throws<IOException>(() => Compressor.Expand(new byte[] { 0x00, 0x00, 0x00, 0x20, 0x02, 0x04, 0x00, 0x00 }));
            // All zero bits: an ever deeper left spine.
            byte[] spine = new byte[4 + 1000];
            spine[2] = 0x1F;
            spine[3] = 0x40;
            Assert.Throws<IOException>(() => Compressor.Expand(spine));
        }

        [Fact]
        public void CorruptedBytesNeverCrashOutOfRange()
        {
            byte[] packed = Compressor.Compress(System.Text.Encoding.ASCII.GetBytes("abracadabra, abracadabra, abracadabra"))!;
            Random random = new Random(42);
            for (int round = 0; round < 2000; round++)
            {
                byte[] bad = (byte[])packed.Clone();
                bad[random.Next(bad.Length)] ^= (byte)(1 << random.Next(8));
                try
                {
                    Compressor.Expand(bad);
                }
                catch (IOException)
                {
                    // a clear refusal is fine; garbage bytes are too, as the format has no checksum
                }
            }
        }
    }
}
