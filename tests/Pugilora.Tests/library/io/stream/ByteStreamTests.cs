/*
 * Checks the stream classes of the java.io namespace: byte arrays as source and target, the
 * wrapper around a platform stream, and the data streams laid over them. The data streams keep no
 * bytes of their own here: marking, resetting, counting and closing all show on the inner stream.
 * Numbers are written with the high byte first and must come back the same. Input streams also
 * carry a version number with a stack.
 */
using System.IO;
using java.io;
using Xunit;

namespace Pugilora.Tests.library.io.stream
{
    public class ByteStreamTests
    {
        [Fact]
        public void OutputKeepsBytesAcrossCloseAndDropsThemOnReset()
        {
            ByteArrayOutputStream os = new ByteArrayOutputStream();
            Assert.Empty(os.ToByteArray());
            os.Write(new byte[] { 1, 2, 3 });
            byte[] first = os.ToByteArray();
            // Only the low byte is written, so 0x104 adds a 4. The array taken before must not
            // change, which shows that ToByteArray gives a copy.
            os.Write(0x104);
            Assert.Equal(new byte[] { 1, 2, 3 }, first);
            os.Close();
            Assert.Equal(new byte[] { 1, 2, 3, 4 }, os.ToByteArray());
            Assert.Equal(4L, os.Size());
            os.Reset();
            Assert.Empty(os.ToByteArray());
        }

        [Fact]
        public void ByteArrayInputReportsExactAvailable()
        {
            // Offset 1 and length 3 leave the bytes 1, 2, 3 as the whole stream; the nines lie
            // outside it.
            ByteArrayInputStream s = new ByteArrayInputStream(new byte[] { 9, 1, 2, 3, 9 }, 1, 3);
            Assert.Equal(3, s.Available());
            Assert.Equal(1, s.Read());
            Assert.Equal(2, s.Available());
            // A request for no bytes answers -1 although two are left, so here -1 does not mean
            // the end. Skip returns what it really passed over, 2 of the 5 asked for.
            Assert.Equal(-1, s.Read(new byte[4], 0, 0));
            Assert.Equal(2L, s.Skip(5));
            Assert.Equal(0, s.Available());
            Assert.Equal(-1, s.Read());
            Assert.True(s.MarkSupported());
        }

        [Fact]
        public void WrappedPlatformStreamReportsNothingAvailable()
        {
            InputStream s = InputStream.Wrap(new MemoryStream(new byte[] { 1, 2, 3 }));
            // A wrapped stream says 0 even with three bytes waiting, so 0 must not be taken for
            // its end.
            Assert.Equal(0, s.Available());
            Assert.Equal(1, s.Read());
        }

        [Fact]
        public void MarkAndResetThroughDataStream()
        {
            ByteArrayInputStream inner = new ByteArrayInputStream(new byte[] { 1, 2, 3, 4 });
            DataInputStream data = new DataInputStream(inner);
            Assert.Equal(4, data.Available());
            data.Mark(3);
            Assert.Equal(0x0102, data.ReadShort());
            // Goes back over the two bytes of the short, and so ReadInt sees all four.
            data.Reset();
            Assert.Equal(0x01020304, data.ReadInt());
            Assert.Equal(0, data.Available());
        }

        [Fact]
        public void VersionStackRestoresOuterVersion()
        {
            InputStream s = new ByteArrayInputStream(new byte[0]);
            // Popping an empty stack changes nothing, whether the version is 0 or was set
            // directly.
            s.PopVersion();
            Assert.Equal(0, s.Version);
            s.Version = 7;
            s.PopVersion();
            Assert.Equal(7, s.Version);
            s.PushVersion(1);
            s.PushVersion(2);
            s.PopVersion();
            Assert.Equal(1, s.Version);
            // Removing the last pushed version leaves 0, not the 7 that was assigned before the
            // pushes.
            s.PopVersion();
            Assert.Equal(0, s.Version);
        }

        [Fact]
        public void DataStreamsWriteAndReadBigEndianLayouts()
        {
            ByteArrayOutputStream buf = new ByteArrayOutputStream();
            DataOutputStream w = new DataOutputStream(buf);
            w.WriteFloat(1.0f);
            w.WriteShort(-2);
            w.WriteInt(0x01020304);
            w.WriteLong(-1L);
            w.WriteChar('A');
            w.WriteDouble(2.5);
            w.WriteBoolean(true);
            // Only the low byte 0xFF is kept, and ReadByte is signed, so it comes back as -1.
            w.WriteByte(0x1FF);
            w.WriteUTF("ジム");
            w.Close();
            byte[] bytes = buf.ToByteArray();
            // The first five values take 4 + 2 + 4 + 8 + 2 = 20 bytes, which is 40 hex digits. The
            // rest is checked only by reading it back.
            Assert.Equal("3F800000" + "FFFE" + "01020304" + "FFFFFFFFFFFFFFFF" + "0041", Bytes.ToHex(bytes).Substring(0, 40));

            DataInputStream r = new DataInputStream(new ByteArrayInputStream(bytes));
            Assert.Equal(1.0f, r.ReadFloat());
            Assert.Equal(-2, r.ReadShort());
            Assert.Equal(0x01020304, r.ReadInt());
            Assert.Equal(-1L, r.ReadLong());
            Assert.Equal('A', r.ReadChar());
            Assert.Equal(2.5, r.ReadDouble());
            Assert.True(r.ReadBoolean());
            Assert.Equal(-1, r.ReadByte());
            Assert.Equal("ジム", r.ReadUTF());
            Assert.Throws<EndOfStreamException>(() => r.ReadInt());
        }

        [Fact]
        public void ReadBooleanOfDataStreamTakesAnyNonZero()
        {
            DataInputStream r = new DataInputStream(Bytes.In("02"));
            Assert.True(r.ReadBoolean());
        }

        [Fact]
        public void ClosingDataStreamClosesTheChain()
        {
            ByteArrayInputStream inner = new ByteArrayInputStream(new byte[] { 1, 2 });
            DataInputStream r = new DataInputStream(inner);
            r.Close();
            // The inner stream must refuse reads as well, though it was never closed directly.
            Assert.ThrowsAny<System.Exception>(() => inner.Read());
            Assert.ThrowsAny<System.Exception>(() => r.ReadByte());
        }
    }
}
