/*
 * Checks how VfCommonControl turns data records into ids and back, first by direct calls and then
 * through StreamUtil. An id is the record's index in the static table Gym.data, and -1 stands for
 * no record. StreamUtil takes the control from the current application, so that test works inside
 * a ProgramScope and installs a TestRoot there.
 */
using System;
using java.io;
using Pugilora.Tests.library.io.stream;
using Pugilora.Tests.support;
using velmo.framework.data;
using velmo.framework.ui;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.framework.core
{
    public class VfCommonControlTests
    {
        public sealed class Gym : BaseData<Gym>
        {
            public Gym(int id)
            {
                id_ = id;
            }

            public Gym()
            {
            }
        }

        [Fact]
        public void RecordsGoAsTheirIds()
        {
            Gym?[] table = { new Gym(0), null, new Gym(2) };
            Gym.data = table;
            VfCommonControl control = new VfCommonControl();
            Assert.Equal(2, control.ToId<Gym>(table[2]));
            Assert.Equal(-1, control.ToId<Gym>(null));
            // A string is not a data record and has no table, so it gets -1 here and null on the
            // way back.
            Assert.Equal(-1, control.ToId<string>("x"));
            Assert.Same(table[2], control.FromId<Gym>(2));
            Assert.Null(control.FromId<Gym>(1));
            Assert.Null(control.FromId<Gym>(-1));
            Assert.Null(control.FromId<string>(0));
            // An empty slot and -1 give null, but an index past the end throws: the table has
            // three entries, so 3 is the first bad one.
            Assert.Throws<IndexOutOfRangeException>(() => control.FromId<Gym>(3));
        }

        /// <summary>The serialiser asks the current application for its control, which only one test at a time may set.</summary>
        public class OfTheCurrentApplication
        {
            [Fact]
            public void SerialiserWritesRecordReferencesThroughTheInstalledControl()
            {
                using var scope = new ProgramScope();
                Gym?[] table = { new Gym(0), new Gym(1) };
                Gym.data = table;
                // With no control installed yet, even an existing record is written as -1.
                Assert.Equal("FFFFFFFF", Bytes.ToHex(Bytes.Written(os => StreamUtil.WriteId<Gym>(os, table[1]))));
                new TestRoot { commonControl_ = new VfCommonControl() }.SetCurrentApp();
                byte[] b = Bytes.Written(os =>
                {
                    StreamUtil.WriteId<Gym>(os, table[1]);
                    StreamUtil.WriteId<Gym>(os, null);
                });
                // An id takes four bytes, highest first: record 1 gives 00000001 and null gives
                // FFFFFFFF.
                Assert.Equal("00000001" + "FFFFFFFF", Bytes.ToHex(b));
                InputStream s = new ByteArrayInputStream(b);
                Assert.Same(table[1], StreamUtil.ReadId<Gym>(s));
                Assert.Null(StreamUtil.ReadId<Gym>(s));
            }
        }
    }
}
