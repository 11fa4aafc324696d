/*
 * Fixes the stored form of numbers, texts, byte blocks and version stamps in StreamUtil, and what
 * happens when the data is short or damaged. Most tests build the input from hex with Bytes.In or
 * collect output with Bytes.Written, then compare hex, values or exception messages. Lengths and
 * version stamps get the closest look: a length is tried on several kinds of stream, and a stamp
 * sets the stream's version for as long as its VersionObject is open.
 */
using java.io;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.io.stream
{
    public class StreamUtilPrimitiveTests
    {
        /// <summary>
        /// The highest byte comes first and negative numbers are in two's complement, so -2 as an
        /// int is FFFFFFFE.
        /// </summary>
        [Fact]
        public void NumbersAreBigEndian()
        {
            Assert.Equal("FFFFFFFE", Bytes.ToHex(Bytes.Written(os => StreamUtil.WriteInt(os, -2))));
            Assert.Equal("0001", Bytes.ToHex(Bytes.Written(os => StreamUtil.WriteShort(os, (short)1))));
            Assert.Equal("0000000000000001", Bytes.ToHex(Bytes.Written(os => StreamUtil.WriteLong(os, 1L))));
            Assert.Equal("3F800000", Bytes.ToHex(Bytes.Written(os => StreamUtil.WriteFloat(os, 1f))));
        }

        /// <summary>
        /// Writes all values into one stream and reads them in the same order, so a reader of the
        /// wrong width spoils what follows it. Signed and unsigned writers share a name, and the
        /// casts choose between them.
        /// </summary>
        [Fact]
        public void NumbersRoundTrip()
        {
            byte[] b = Bytes.Written(os =>
            {
                StreamUtil.WriteByte(os, (sbyte)-5);
                StreamUtil.WriteByte(os, (byte)250);
                StreamUtil.WriteShort(os, (short)-300);
                StreamUtil.WriteShort(os, (ushort)65000);
                StreamUtil.WriteInt(os, int.MinValue);
                StreamUtil.WriteInt(os, uint.MaxValue);
                StreamUtil.WriteLong(os, long.MinValue);
                StreamUtil.WriteLong(os, ulong.MaxValue);
                StreamUtil.WriteFloat(os, -1.25f);
                // The smallest positive double has just its lowest bit set and would become 0 if
                // it passed through a float.
                StreamUtil.WriteDouble(os, double.Epsilon);
                StreamUtil.WriteBoolean(os, true);
                StreamUtil.WriteBoolean(os, false);
            });
            InputStream s = new ByteArrayInputStream(b);
            Assert.Equal(-5, StreamUtil.ReadByte(s));
            Assert.Equal(250, StreamUtil.ReadUnsignedByte(s));
            Assert.Equal(-300, StreamUtil.ReadShort(s));
            Assert.Equal(65000, StreamUtil.ReadUnsignedShort(s));
            Assert.Equal(int.MinValue, StreamUtil.ReadInt(s));
            Assert.Equal(uint.MaxValue, StreamUtil.ReadUnsignedInt(s));
            Assert.Equal(long.MinValue, StreamUtil.ReadLong(s));
            Assert.Equal(ulong.MaxValue, StreamUtil.ReadUnsignedLong(s));
            Assert.Equal(-1.25f, StreamUtil.ReadFloat(s));
            Assert.Equal(double.Epsilon, StreamUtil.ReadDouble(s));
            Assert.True(StreamUtil.ReadBoolean(s));
            Assert.False(StreamUtil.ReadBoolean(s));
            // Every byte written has been read.
            Assert.Equal(0, s.Available());
        }

        /// <summary>
        /// Covers the little-endian readers and the old float form, an int in units of 1/10000:
        /// 0x2710 is 10000 and reads as 1.
        /// </summary>
        [Fact]
        public void LegacyReaders()
        {
            Assert.Equal(0x0201, StreamUtil.ReadShortLE(Bytes.In("0102")));
            Assert.Equal(0x04030201, StreamUtil.ReadIntLE(Bytes.In("01020304")));
            Assert.Equal(1L, StreamUtil.ReadLongLE(Bytes.In("0100000000000000")));
            Assert.Equal(1.0f, StreamUtil.ReadFloat_iOS_OLD(Bytes.In("00002710")));
            Assert.Equal(-1.0f, StreamUtil.ReadFloat_iOS_OLD(Bytes.In("FFFFD8F0")));
        }

        /// <summary>
        /// A byte of 2 reads as false, so this is a comparison with 1 and not a test for non-zero.
        /// </summary>
        [Theory]
        [InlineData("02", false)]
        [InlineData("01", true)]
        [InlineData("00", false)]
        public void OnlyByteOneIsTrue(string hex, bool expected)
        {
            Assert.Equal(expected, StreamUtil.ReadBoolean(Bytes.In(hex)));
        }

        /// <summary>
        /// The prefix counts bytes and not characters: 拳 is one character but has length 3. Null is
        /// stored as -1 and stays distinct from the empty text.
        /// </summary>
        [Theory]
        [InlineData(null, "FFFFFFFF")]
        [InlineData("", "00000000")]
        [InlineData("abc", "00000003616263")]
        [InlineData("拳", "00000003E68BB3")]
        public void StringLayouts(string? text, string hex)
        {
            byte[] b = Bytes.Written(os => StreamUtil.WriteString(os, text));
            Assert.Equal(hex, Bytes.ToHex(b));
            Assert.Equal(text, StreamUtil.ReadString(new ByteArrayInputStream(b)));
        }

        [Fact]
        public void ByteBlocks()
        {
            Assert.Empty(StreamUtil.Read(Bytes.In("00000000"), true)!);
            Assert.Null(StreamUtil.Read(Bytes.In("FFFFFFFF"), true));
            // A count of -1 gives null, as the stored -1 does on the line before.
            Assert.Null(StreamUtil.Read(Bytes.In(""), -1));
            Assert.Equal("FFFFFFFF", Bytes.ToHex(Bytes.Written(os => StreamUtil.Write(os, null, true))));
            Assert.Equal("000000020102", Bytes.ToHex(Bytes.Written(os => StreamUtil.Write(os, new byte[] { 1, 2 }, true))));
            // With false there is no length, so a reader has to know the size or read to the end.
            Assert.Equal("0102", Bytes.ToHex(Bytes.Written(os => StreamUtil.Write(os, new byte[] { 1, 2 }, false))));
            byte[] big = new byte[3000];
            // Marks the last byte, so a result cut short or padded differently would not be equal.
            big[2999] = 7;
            Assert.Equal(big, StreamUtil.Read(new ByteArrayInputStream(big)));
            Assert.Equal(big, StreamUtil.Read(new ByteArrayInputStream(big), false));
            byte[] buf = new byte[4];
            // Fills the caller's buffer with the two bytes asked for and returns that buffer; the
            // places behind them keep their zeros.
            Assert.Same(buf, StreamUtil.Read(Bytes.In("0A0B"), buf, 2));
            Assert.Equal(new byte[] { 10, 11, 0, 0 }, buf);
            // The stored length is -2. Just -1 means null, and other negative lengths are refused.
            Assert.Throws<System.OverflowException>(() => StreamUtil.Read(Bytes.In("FFFFFFFE"), true));
        }

        [Fact]
        public void ShortReadFailsWithItsCounts()
        {
            EOFException e = Assert.Throws<EOFException>(() => StreamUtil.ReadInt(Bytes.In("0102")));
            // The message gives the bytes wanted and the bytes found, here four for an int against
            // two in the data.
            Assert.Equal("request[4] read[2]", e.Message);
        }

        /// <summary>
        /// The length is the largest int with two bytes behind it. The read fails with the number
        /// of bytes it did find, and those two have been used up.
        /// </summary>
        [Fact]
        public void CorruptBlockLengthFailsAtTheEnd()
        {
            ByteArrayInputStream s = Bytes.In("7FFFFFFF 0102");
            EOFException e = Assert.Throws<EOFException>(() => StreamUtil.Read(s, true));
            Assert.Equal("request[2147483647] read[2]", e.Message);
            Assert.Equal(0, s.Available());
        }

        /// <summary>The same bytes behind each kind of stream a reader may be handed.</summary>
        internal static InputStream Over(string kind, byte[] data) => kind switch
        {
            "bytes" => new ByteArrayInputStream(data),
            "data over bytes" => new DataInputStream(new ByteArrayInputStream(data)),
            "seekable" => InputStream.Wrap(new System.IO.MemoryStream(data, false)),
            "one way" => InputStream.Wrap(new OneWayStream(data)),
            "data over one way" => new DataInputStream(InputStream.Wrap(new OneWayStream(data))),
            _ => throw new System.ArgumentException(kind),
        };

        /// <summary>
        /// The names must match the cases of Over, which throws for one it does not know.
        /// </summary>
        public static TheoryData<string> StreamKinds => new TheoryData<string> { "bytes", "data over bytes", "seekable", "one way", "data over one way" };

        /// <summary>
        /// Runs once for each stream kind, because one that cannot seek or tell its length gives no
        /// way to compare the length with the data beforehand.
        /// </summary>
        [Theory]
        [MemberData(nameof(StreamKinds))]
        public void LengthsAreCheckedAgainstTheDataOnEveryKindOfStream(string kind)
        {
            // A length that claims nearly 2 GB before one byte of text.
            EOFException e = Assert.Throws<EOFException>(() => StreamUtil.ReadString(Over(kind, Bytes.Hex("7FFFFFF0 41"))));
            // 7FFFFFF0 is 2147483632, and one byte was there to read.
            Assert.Equal("request[2147483632] read[1]", e.Message);
            Assert.Throws<System.OverflowException>(() => StreamUtil.Read(Over(kind, Bytes.Hex("FFFFFFFE 41")), true));

            // A true long block still comes back whole, however the stream hands it over.
            byte[] block = new byte[300_000];
            // The fixed seed gives the same block on each run.
            new System.Random(7).NextBytes(block);
            byte[] stored = Bytes.Written(os => StreamUtil.Write(os, block, true));
            Assert.Equal(block, StreamUtil.Read(Over(kind, stored), true));
        }

        /// <summary>
        /// U+FFFD is also what a decoder puts in for bad bytes, so finding it in a text must not
        /// count as proof that the bytes were not UTF-8. U+FEFF is the byte order mark and must not
        /// be dropped, even at the start.
        /// </summary>
        [Theory]
        [InlineData("\uFFFD")]
        [InlineData("a\uFFFDb")]
        [InlineData("\uFEFF")]
        [InlineData("\uFEFFabc")]
        [InlineData("ピュジ\uFEFFローラ\uFFFD")]
        [InlineData("")]
        public void WrittenTextsReadBackEqual(string text)
        {
            Assert.Equal(text, StreamUtil.ReadString(new ByteArrayInputStream(Bytes.Written(os => StreamUtil.WriteString(os, text)))));
        }

        // Attribute strings are stored as UTF-8, which has no lone surrogate: the unit goes in as a number.
        [Theory]
        [InlineData("ab", 0xD83E, "cd", "U+D83E at index 2")]   // a high surrogate with no low one after it
        [InlineData("ジム", 0xDD4A, "", "U+DD4A at index 2")]   // a low surrogate alone
        [InlineData("ab", 0xD83E, "", "U+D83E at index 2")]     // a high surrogate at the very end
        public void AnUnpairedSurrogateIsRefusedAndNothingIsWritten(string before, int unit, string after, string where)
        {
            // The lone unit is passed as an int and joined in here.
            string text = before + (char)unit + after;
            // Both text writers refuse it, after what was written before and with nothing of it in the stream.
            var buffer = new ByteArrayOutputStream();
            // An int written beforehand shows that a refused text neither adds bytes nor disturbs
            // earlier ones.
            StreamUtil.WriteInt(buffer, 7);
            System.ArgumentException e = Assert.Throws<System.ArgumentException>(() => StreamUtil.WriteString(buffer, text));
            Assert.Contains("StreamUtil.WriteString : unpaired surrogate " + where, e.Message);
            // Writes into the same buffer, so the single comparison below covers both writers.
            var data = new DataOutputStream(buffer);
            e = Assert.Throws<System.ArgumentException>(() => data.WriteUTF(text));
            Assert.Contains("DataOutputStream.WriteUTF : unpaired surrogate " + where, e.Message);
            Assert.Equal("00000007", Bytes.ToHex(buffer.ToByteArray()));

            // A whole pair is one character of four bytes.
            Assert.Equal("00000004F09FA58A", Bytes.ToHex(Bytes.Written(os => StreamUtil.WriteString(os, "\uD83E\uDD4A"))));
        }

        [Fact]
        public void OldTextsInShiftJisStillReadByTheGuess()
        {
            // テスト in Shift_JIS, as old data stored it.
            Assert.Equal("テスト", StreamUtil.ReadString(Bytes.In("00000006 836583588367")));
        }

        /// <summary>
        /// The stamp is 564552 and a four-byte version. The AB behind it shows that exactly seven
        /// bytes were taken, and leaving the block sets the version back to 0.
        /// </summary>
        [Fact]
        public void VersionStampIsReadWhenPresent()
        {
            InputStream s = Bytes.In("56455200000001 AB");
            using (StreamUtil.VersionObject v = StreamUtil.ReadVersion(s))
            {
                Assert.Equal(1, s.Version);
                Assert.Equal(0xAB, StreamUtil.ReadUnsignedByte(s));
            }
            Assert.Equal(0, s.Version);
        }

        /// <summary>
        /// The cases are a version of 1001, a version of -1, other leading bytes, and a stamp one
        /// byte short. None counts as a stamp, so the version stays 0 and the bytes remain for the
        /// caller.
        /// </summary>
        [Theory]
        [InlineData("564552000003E9")]
        [InlineData("564552FFFFFFFF")]
        [InlineData("414243000000010203")]
        [InlineData("564552000000")]
        public void UnstampedDataIsLeftUnread(string hex)
        {
            InputStream s = Bytes.In(hex);
            int before = s.Available();
            StreamUtil.VersionObject v = StreamUtil.ReadVersion(s);
            Assert.Equal(0, s.Version);
            // The reader has to look at the bytes to decide, so they must be available again
            // afterwards.
            Assert.Equal(before, s.Available());
            v.Dispose();
            // Disposing twice is allowed and must not throw, even when no stamp was found.
            v.Dispose();
        }

        /// <summary>
        /// Versions nest: closing the inner one brings back the outer one's number, 2, and not 0.
        /// </summary>
        [Fact]
        public void NestedStampsRestoreOuterVersion()
        {
            byte[] b = Bytes.Written(os =>
            {
                // Closing the writer's object at once is fine here, since the stamp is written by
                // the call itself and Dispose adds no bytes, as the hex below shows.
                StreamUtil.WriteVersion(os, 2).Dispose();
                StreamUtil.WriteVersion(os, 1).Dispose();
                StreamUtil.WriteInt(os, 5);
                StreamUtil.WriteInt(os, 6);
            });
            Assert.Equal("56455200000002" + "56455200000001" + "00000005" + "00000006", Bytes.ToHex(b));
            InputStream s = new ByteArrayInputStream(b);
            using (StreamUtil.ReadVersion(s))
            {
                using (StreamUtil.ReadVersion(s))
                {
                    Assert.Equal(1, s.Version);
                    Assert.Equal(5, StreamUtil.ReadInt(s));
                }
                Assert.Equal(2, s.Version);
                Assert.Equal(6, StreamUtil.ReadInt(s));
            }
        }

        /// <summary>
        /// The stamp and the text must also work through the data stream wrappers, with the version
        /// kept on the wrapper that is being read.
        /// </summary>
        [Fact]
        public void WorksOverDataStreams()
        {
            ByteArrayOutputStream buf = new ByteArrayOutputStream();
            DataOutputStream d = new DataOutputStream(buf);
            StreamUtil.WriteVersion(d, 3);
            StreamUtil.WriteString(d, "ピュジローラ");
            // Closed before the buffer is taken, so nothing can be held back in the wrapper.
            d.Close();
            DataInputStream r = new DataInputStream(new ByteArrayInputStream(buf.ToByteArray()));
            using (StreamUtil.ReadVersion(r))
            {
                Assert.Equal(3, r.Version);
                Assert.Equal("ピュジローラ", StreamUtil.ReadString(r));
            }
        }
    }
}
