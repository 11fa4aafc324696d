/*
 * Checks how VersionCode follows the data version of the files it opens. Opening a byte array
 * reads a four-byte version, high byte first, makes it the current version and returns a stream
 * over the bytes behind it; disposing that stream brings back the version that held before. The
 * constructor's number is both the newest version accepted and the one Version falls back to when
 * nothing is open, so each test builds its own VersionCode.
 */
using System.IO;
using java.io;
using Pugilora.Content;
using velmo.common.ver;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.io.stream
{
    public class VersionCodeTests
    {
        [Fact]
        public void OpenFileSetsTheVersionUntilDisposedAndNestedFilesRestoreTheOuter()
        {
            VersionCode code = new VersionCode(2);
            Assert.Equal(2, code.Version);
            using (VersionInputStream outer = code.OpenRead(new byte[] { 0, 0, 0, 1, 0x2A }))
            {
                Assert.Equal(1, code.Version);
                Assert.Equal(0x2A, StreamUtil.ReadByte(outer));
                using (code.OpenRead(new byte[] { 0, 0, 0, 0 }))
                {
                    // The cast to int gives the current version too: here the inner file's 0,
                    // while the outer file at 1 is still open.
                    Assert.Equal(0, (int)code);
                }
                Assert.Equal(1, code.Version);
            }
            Assert.Equal(2, code.Version);

            // A second disposal does not end the version of another open file.
            VersionInputStream a = code.OpenRead(new byte[] { 0, 0, 0, 0 });
            VersionInputStream b = code.OpenRead(new byte[] { 0, 0, 0, 1 });
            b.Dispose();
            // The first disposal ends b's 1 and leaves a's 0; if this one popped again, Version
            // would already be 2.
            b.Dispose();
            Assert.Equal(0, code.Version);
            a.Dispose();
            Assert.Equal(2, code.Version);
        }

        [Fact]
        public void NewerDataIsRefusedWithTheUpdateMessageAndPushesNothing()
        {
            VersionCode code = new VersionCode(2);
            InvalidDataException e = Assert.Throws<InvalidDataException>(() => code.OpenRead(new byte[] { 0, 0, 0, 3, 9 }));
            Assert.Equal("書き込まれているバージョンが新しすぎるため読み込めません。アップデートが必要です。データバージョン[3] > アプリバージョン[2]", e.Message);
            Assert.Equal(2, code.Version);
            // Three bytes cannot fill the version, so the read fails before anything is pushed.
            Assert.Throws<EOFException>(() => code.OpenRead(new byte[] { 0, 0, 1 }));
            Assert.Equal(2, code.Version);
        }

        /// <summary>
        /// The version is read as a signed number: four 0xFF bytes are -1 and 0x80, 0, 0, 0 is
        /// int.MinValue. Both lie below 2, so a check against the newest version alone would let
        /// them in.
        /// </summary>
        [Theory]
        [InlineData(new byte[] { 0xFF, 0xFF, 0xFF, 0xFF })]
        [InlineData(new byte[] { 0x80, 0, 0, 0, 1 })]
        public void NegativeDataVersionsAreRefusedAndPushNothing(byte[] data)
        {
            VersionCode code = new VersionCode(2);
            Assert.Throws<InvalidDataException>(() => code.OpenRead(data));
            Assert.Equal(2, code.Version);
        }

        [Fact]
        public void WriterStartsWithTheVersionAndReadsBack()
        {
            VersionCode code = new VersionCode(7);
            Assert.Equal(new byte[] { 0, 0, 0, 7 }, code.OpenWrite().ToByteArray());
            byte[] file;
            using (VersionOutputStream os = code.OpenWrite())
            {
                StreamUtil.WriteString(os, "body");
                // The bytes are taken after disposal, and the using block then disposes the stream
                // a second time.
                os.Dispose();
                file = os.ToByteArray();
            }
            using (VersionInputStream read = code.OpenRead(file))
            {
                Assert.Equal("body", StreamUtil.ReadString(read));
            }

            code.Pop();
            Assert.Equal(7, code.Version);
            // The copy keeps 3 as its current version after the original pops back to 7, yet takes
            // 7 as its Latest.
            VersionCode copy = new VersionCode(code.Push(3));
            code.Pop();
            Assert.Equal(3, copy.Version);
            Assert.Equal(7, copy.Latest);
        }

        [Fact]
        public void ArchiveEntriesOpenByNameAndAMissingEntryGivesNone()
        {
            byte[] archive = new ResourceArchiveWriter()
                .Add("map/room.dat", new byte[] { 0, 0, 0, 1, 5 })
                .Add("map/new.dat", new byte[] { 0, 0, 0, 9 })
                .ToBytes();
            using JarInflater jar = new JarInflater(archive);
            VersionCode code = new VersionCode(2);
            // A missing name gives null without an exception, while an entry that exists but is
            // too new, 9 against 2, throws.
            Assert.Null(code.OpenRead(jar, "map/none.dat"));
            Assert.Equal(2, code.Version);
            using (VersionInputStream s = code.OpenRead(jar, "map/room.dat")!)
            {
                Assert.Equal(1, code.Version);
                Assert.Equal(5, StreamUtil.ReadByte(s));
            }
            Assert.Throws<InvalidDataException>(() => code.OpenRead(jar, "map/new.dat"));
            Assert.Equal(2, code.Version);
        }
    }
}
