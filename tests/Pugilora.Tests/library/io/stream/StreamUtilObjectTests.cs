/*
 * Checks the StreamUtil calls that handle whole objects, arrays, enums and value types, mostly by
 * comparing hex or by reading back what was just written. The type handed over decides the form:
 * some kinds have a presence byte, texts and arrays have a length, and plain numbers have neither.
 * Other tests fix what happens at the end of the data, with a bad length, with an unsupported
 * type, and with a class name that has to be resolved.
 */
using System;
using System.IO;
using java.io;
using velmo.quarn.m3d4.util3d;
using velmo.quarn.secure;
using velmo.quarn.type;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.io.stream
{
    public class StreamUtilObjectTests
    {
        public enum Mood
        {
            Calm = 1,
            Angry = -3,
        }

        /// <summary>
        /// Its underlying type is byte, so a boxed member cannot be unboxed as an int.
        /// </summary>
        public enum Small : byte
        {
            One = 1,
        }

        /// <summary>
        /// Neither serializable nor one of the built-in kinds, which makes it the unsupported case.
        /// </summary>
        private sealed class NotSupported
        {
        }

        /// <summary>
        /// The last argument is the width of the length prefix in bytes. Null fills that width with
        /// FF, so the highest unsigned value is taken and cannot serve as a length.
        /// </summary>
        [Fact]
        public void ArrayPrefixes()
        {
            Assert.Equal("FFFFFFFF", Bytes.ToHex(Bytes.Written(os => StreamUtil.WriteArray(os, null, 4))));
            Assert.Equal("FF", Bytes.ToHex(Bytes.Written(os => StreamUtil.WriteArray(os, null, 1))));
            Assert.Equal("FFFF", Bytes.ToHex(Bytes.Written(os => StreamUtil.WriteArray(os, null, 2))));
            Assert.Equal("FFFFFFFFFFFFFFFF", Bytes.ToHex(Bytes.Written(os => StreamUtil.WriteArray(os, null, 8))));
            Assert.Equal("000000020000000100000002", Bytes.ToHex(Bytes.Written(os => StreamUtil.WriteArray(os, new[] { 1, 2 }, 4))));
            // One prefix byte and 126 elements make 127 bytes. 126 is the longest array for a
            // one-byte prefix, as 127 is refused on the next line.
            Assert.Equal(127, Bytes.Written(os => StreamUtil.WriteArray(os, new byte[126], 1)).Length);
            ArgumentException e = Assert.Throws<ArgumentException>(() => Bytes.Written(os => StreamUtil.WriteArray(os, new byte[127], 1)));
            Assert.Equal("StreamUtil.WriteArray : out of range 127 >= 127", e.Message);
        }

        /// <summary>
        /// The same width has to be given to the writer and the reader. The data mixes a filled, a
        /// null and an empty inner array, since the last two must not be confused.
        /// </summary>
        [Theory]
        [InlineData(1)]
        [InlineData(2)]
        [InlineData(4)]
        [InlineData(8)]
        [InlineData(3)]
        public void ArraysRoundTripInEveryWidth(int width)
        {
            int[]?[] nested = { new[] { 1, 2 }, null, new int[0] };
            byte[] b = Bytes.Written(os => StreamUtil.WriteArray(os, nested, width));
            int[]?[]? back = StreamUtil.ReadArray<int[]?[]>(new ByteArrayInputStream(b), width);
            Assert.Equal(nested, back);
        }

        [Fact]
        public void NullObjectOfArrayTypeIsOneZeroByte()
        {
            // Going through WriteObject, a null array is one presence byte, not the FFFFFFFF that
            // WriteArray gives. The true result says that the type is supported.
            byte[] b = Bytes.Written(os => Assert.True(StreamUtil.WriteObject(os, null, typeof(int[]))));
            Assert.Equal("00", Bytes.ToHex(b));
            Assert.Null(StreamUtil.ReadObject(new ByteArrayInputStream(b), typeof(int[])));
        }

        [Fact]
        public void FixedFloatGoesAsRawLongWithoutPresence()
        {
            FixedFloat f = default;
            // Sets the raw number directly: 150 is 0x96, and the last line shows that parsing
            // "1.50" leads to the same bytes.
            f.Value = 150;
            byte[] b = Bytes.Written(os => StreamUtil.WriteObject(os, f, typeof(FixedFloat)));
            Assert.Equal("0000000000000096", Bytes.ToHex(b));
            Assert.Equal(150L, ((FixedFloat)StreamUtil.ReadObject(new ByteArrayInputStream(b), typeof(FixedFloat))!).Value);
            Assert.Equal("0000000000000096", Bytes.ToHex(Bytes.Written(os => StreamUtil.WriteFixedFloat(os, FixedFloat.Parse("1.50")))));
        }

        /// <summary>
        /// Covers reading into an array that already exists, whose length may differ from the
        /// stored one.
        /// </summary>
        [Fact]
        public void ReadArrayIntoDestination()
        {
            byte[] five = Bytes.Written(os => StreamUtil.WriteArray(os, new[] { 1, 2, 3, 4, 5 }, 4));
            // Shorter than the five stored elements, so two of them have no place to go.
            int[] dst = { 9, 9, 9 };
            ByteArrayInputStream s = new ByteArrayInputStream(Bytes.Written(os =>
            {
                StreamUtil.WriteArray(os, new[] { 1, 2, 3, 4, 5 }, 4);
                // A marker behind the array, to show where the reader stands afterwards.
                StreamUtil.WriteInt(os, 77);
            }));
            Assert.Same(dst, StreamUtil.ReadArray(s, dst, 4));
            Assert.Equal(new[] { 1, 2, 3 }, dst);
            // The two surplus elements must be read past, or this int would come out as 4, the
            // first of them.
            Assert.Equal(77, StreamUtil.ReadInt(s));
            int[] three = { 9, 9, 9 };
            StreamUtil.ReadArray(new ByteArrayInputStream(Bytes.Written(os => StreamUtil.WriteArray(os, new[] { 1, 2 }, 4))), three, 4);
            // Two stored elements overwrite the first two places, and the third keeps its 9.
            Assert.Equal(new[] { 1, 2, 9 }, three);
            // At the end of the data the given array comes back untouched; the overload that gets
            // just a type has nothing to return and gives null.
            Assert.Same(three, StreamUtil.ReadArray(new ByteArrayInputStream(new byte[0]), three, 4));
            Assert.Null(StreamUtil.ReadArray(new ByteArrayInputStream(new byte[0]), typeof(int[]), 4));
            // A stored null is not the same as missing data: it gives null even though an array
            // was handed in.
            Assert.Null(StreamUtil.ReadArray(Bytes.In("FFFFFFFF"), three, 4));
            Assert.Equal(5, five.Length / 4 - 1);
        }

        /// <summary>
        /// Both lengths are followed by a single byte. Creating an array of 2147483647 longs first
        /// would end in OutOfMemoryException, so getting EOFException shows that the length is
        /// checked against the data.
        /// </summary>
        [Fact]
        public void CorruptArrayLengthFailsWithoutAllocating()
        {
            Assert.Throws<EOFException>(() => StreamUtil.ReadArray(Bytes.In("7FFFFFFF00"), typeof(long[]), 4));
            // FFFFFFFE is -2. As a prefix, -1 means null, while this value is handled as a length
            // the data cannot fill.
            Assert.Throws<EOFException>(() => StreamUtil.ReadArray(Bytes.In("FFFFFFFE00"), typeof(long[]), 4));
        }

        /// <summary>
        /// Writing an unsupported object returns false and leaves the stream as it was, so the
        /// caller has to look at the result. Reading one throws, as do both array calls.
        /// </summary>
        [Fact]
        public void UnsupportedTypes()
        {
            byte[] b = Bytes.Written(os => Assert.False(StreamUtil.WriteObject(os, new NotSupported(), typeof(NotSupported))));
            Assert.Empty(b);
            ArgumentException r = Assert.Throws<ArgumentException>(() => StreamUtil.ReadObject(Bytes.In("01"), typeof(NotSupported)));
            Assert.Equal("StreamUtil.ReadArray : unsupported by " + typeof(NotSupported).FullName, r.Message);
            // XFloat is not supported, although XInt, XShort and XByte are.
            Assert.False(StreamUtil.WriteObject(new ByteArrayOutputStream(), new XFloat(1f), typeof(XFloat)));
            // The element type is checked even when the array has no elements.
            ArgumentException w = Assert.Throws<ArgumentException>(() => Bytes.Written(os => StreamUtil.WriteArray(os, new char[0], 4)));
            Assert.Equal("StreamUtil.WriteArray : unsupported by System.Char", w.Message);
            Assert.Throws<ArgumentException>(() => StreamUtil.ReadArray(Bytes.In("00000000"), typeof(char[]), 4));
        }

        /// <summary>
        /// The holder types are stored like the numbers and texts inside them, so 258 in an XInt
        /// gives the four bytes of an int.
        /// </summary>
        [Fact]
        public void HoldersGoAsPlainValues()
        {
            Assert.Equal("00000102", Bytes.ToHex(Bytes.Written(os => StreamUtil.WriteObject(os, new XInt(258), typeof(XInt)))));
            Assert.Equal("FFFE", Bytes.ToHex(Bytes.Written(os => StreamUtil.WriteObject(os, new XShort((short)-2), typeof(XShort)))));
            Assert.Equal("FF", Bytes.ToHex(Bytes.Written(os => StreamUtil.WriteObject(os, new XByte((sbyte)-1), typeof(XByte)))));
            Assert.Equal(-1, ((XByte)StreamUtil.ReadObject(Bytes.In("FF"), typeof(XByte))!).Value);
            // The cast selects the XString overload, since a bare null would not say which one is
            // meant.
            Assert.Equal("FFFFFFFF", Bytes.ToHex(Bytes.Written(os => StreamUtil.WriteString(os, (XString?)null))));
            Assert.Equal("FFFFFFFF", Bytes.ToHex(Bytes.Written(os => StreamUtil.WriteObject(os, null, typeof(SecureString)))));
            Assert.Null(StreamUtil.ReadObject(Bytes.In("FFFFFFFF"), typeof(XString)));
            // SecureInt has no stored form for null, unlike the text holders above, so writing one
            // throws.
            Assert.Throws<NullReferenceException>(() => Bytes.Written(os => StreamUtil.WriteObject(os, null, typeof(SecureInt))));
        }

        [Fact]
        public void EnumsGoAsInts()
        {
            Assert.Equal("FFFFFFFD", Bytes.ToHex(Bytes.Written(os => StreamUtil.WriteObject(os, Mood.Angry, typeof(Mood)))));
            Assert.Equal(Mood.Angry, StreamUtil.ReadObject(Bytes.In("FFFFFFFD"), typeof(Mood)));
            Mood[] moods = { Mood.Calm, Mood.Angry };
            Assert.Equal(moods, StreamUtil.ReadArray<Mood[]>(new ByteArrayInputStream(Bytes.Written(os => StreamUtil.WriteArray(os, moods, 4))), 4));
            // The writer takes the boxed enum as an int, which fails for one based on byte.
            Assert.Throws<InvalidCastException>(() => Bytes.Written(os => StreamUtil.WriteObject(os, Small.One, typeof(Small))));
            // WriteEnum uses another form than WriteObject: the member's name as text, here length
            // 4 and "Calm", so the two cannot be read by the same call.
            Assert.Equal("00000004" + "43616C6D", Bytes.ToHex(Bytes.Written(os => StreamUtil.WriteEnum(os, Mood.Calm))));
        }

        /// <summary>
        /// A serializable object or value has one byte in front: 01 when its data follows, 00 when
        /// there is none.
        /// </summary>
        [Fact]
        public void SerializableObjectsAndValueTypesCarryPresence()
        {
            byte[] b = Bytes.Written(os => StreamUtil.WriteObject(os, new Point(1, 2, 3), typeof(Point)));
            Assert.Equal("01" + "00000001" + "00000002" + "00000003", Bytes.ToHex(b));
            Point p = (Point)StreamUtil.ReadObject(new ByteArrayInputStream(b), typeof(Point))!;
            Assert.True(p == new Point(1, 2, 3));
            Vector3D? none = StreamUtil.ReadObject<Vector3D>(Bytes.In("00"));
            Assert.Null(none);
            // Neither call names the type in an argument: the writer goes by the object itself and
            // the reader by the type parameter.
            Rect r = StreamUtil.ReadObject<Rect>(new ByteArrayInputStream(Bytes.Written(os => StreamUtil.WriteObject(os, new Rect(1, 2, 3, 4)))));
            Assert.True(r == new Rect(1, 2, 3, 4));
            Vector3D target = new Vector3D();
            // Given an object instead of a type, the reader fills that object and returns it.
            Assert.Same(target, StreamUtil.ReadObject(new ByteArrayInputStream(Bytes.Written(os => StreamUtil.WriteObject(os, new Vector3D(1, 2, 3)))), target));
            Assert.Equal(3f, target.GetZ());
            // With no data left the object comes back as it is, while a stored 00 on the next line
            // gives null and leaves the caller's object unused.
            Assert.Same(target, StreamUtil.ReadObject(new ByteArrayInputStream(new byte[0]), target));
            Assert.Null(StreamUtil.ReadObject(Bytes.In("00"), target));
            // The empty Point cannot be written this way, whereas WritePoint in the next test
            // accepts it.
            Assert.Throws<NullReferenceException>(() => Bytes.Written(os => StreamUtil.WriteObject(os, Point.Null, typeof(Point))));
        }

        [Fact]
        public void DirectValueTypeReadersNeverGiveEmpty()
        {
            // WritePoint has no presence byte, so the empty state is lost: 12 bytes go out, and
            // what is read back counts as a present point.
            byte[] b = Bytes.Written(os => StreamUtil.WritePoint(os, Point.Null));
            Assert.Equal(12, b.Length);
            Assert.False(StreamUtil.ReadPoint(new ByteArrayInputStream(b)).IsEmpty);
            Cylinder c = new Cylinder(1, 2, 3, 4, 5);
            byte[] own = Bytes.Written(os => c.Serialize(os));
            // Cylinder's own Serialize and the StreamUtil writer must agree on the layout, because
            // either may have written what ReadCylinder reads.
            Assert.Equal(own, Bytes.Written(os => StreamUtil.WriteCylinder(os, c)));
            Assert.Equal("0000000100000002000000030000000400000005", Bytes.ToHex(own));
            Assert.True(StreamUtil.ReadCylinder(new ByteArrayInputStream(own)) == c);
            // The old form holds each component as an int in units of 1/10000: 0x2710 is 10000 and
            // gives 1, FFFFD8F0 is -10000 and gives -1.
            Vector3D old = StreamUtil.ReadVector3D_iOS_OLD(Bytes.In("00002710" + "FFFFD8F0" + "00000000"));
            Assert.Equal((1f, -1f, 0f), (old.GetX(), old.GetY(), old.GetZ()));
        }

        [Fact]
        public void DoubleIntArrayForm()
        {
            // The first byte works the other way round from a presence byte: 01 means null and 00
            // means that data follows.
            Assert.Equal("01", Bytes.ToHex(Bytes.Written(os => StreamUtil.WriteDoubleIntArray(os, null))));
            Assert.Equal("00" + "00000001" + "00000002" + "00000007" + "00000008",
                Bytes.ToHex(Bytes.Written(os => StreamUtil.WriteDoubleIntArray(os, new[] { new[] { 7, 8 } }))));
        }

        /// <summary>
        /// The second argument is the type that the resolved class must be assignable to. A name
        /// that is unknown, null or of an unfitting type ends in InvalidDataException.
        /// </summary>
        [Fact]
        public void TypesNamedInDataResolveOnlyThroughTheRegistry()
        {
            Assert.Equal(typeof(Vector3D), StreamUtil.ResolveType("velmo.quarn.m3d4.util3d.Vector3D", typeof(ISerializable)));
            // The name itself is known, but Vector3D is not an IDisposable.
            Assert.Throws<InvalidDataException>(() => StreamUtil.ResolveType("velmo.quarn.m3d4.util3d.Vector3D", typeof(IDisposable)));
            // With object as the required type any class would fit, so the name itself has to be
            // what is refused.
            Assert.Throws<InvalidDataException>(() => StreamUtil.ResolveType("System.IO.FileInfo", typeof(object)));
            Assert.Throws<InvalidDataException>(() => StreamUtil.ResolveType(null, typeof(ISerializable)));
            Assert.Throws<InvalidDataException>(() => StreamUtil.ResolveType(typeof(StreamUtilObjectTests).FullName, typeof(object)));
            // The layers above the library are the program's own code too, the engine is not.
            Assert.Equal(typeof(velmo.framework.ui.VfCommonControl), StreamUtil.ResolveType("velmo.framework.ui.VfCommonControl", typeof(velmo.quarn.CommonControl)));
            Assert.Equal(typeof(cfg.MyConfig), StreamUtil.ResolveType("cfg.MyConfig", typeof(velmo.common.cfg.Config)));
            Assert.Throws<InvalidDataException>(() => StreamUtil.ResolveType("Pugilora.Engine.ManualClock", typeof(object)));
            // The stored bytes do not contain the class name; the reading call supplies it along
            // with the required type.
            byte[] b = Bytes.Written(os => StreamUtil.WriteObject(os, new Vector3D(4, 5, 6)));
            Vector3D v = (Vector3D)StreamUtil.ReadObject(new ByteArrayInputStream(b), "velmo.quarn.m3d4.util3d.Vector3D", typeof(ISerializable))!;
            Assert.Equal(6f, v.GetZ());
        }
    }
}
