/*
 * Writes one record with many kinds of field through StreamUtil, compares the bytes with a
 * hand-written hex layout, then reads them into a second record and compares the fields.
 * Record.Serialize, Record.Deserialize and EXPECTED must keep the same order, because the data
 * holds no field names and a reader knows what comes next just by its place. The second record's
 * stored fields start with other values, so a field that is not read shows up. Two smaller tests
 * cover data that ends before later fields and text stored in Shift_JIS.
 */
using java.io;
using velmo.quarn.m3d4.util3d;
using velmo.quarn.secure;
using velmo.quarn.type;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.io.stream
{
    /// <summary>One record holding every kind the encoding writes, checked byte for byte.</summary>
    public class SaveRecordRoundTripTests
    {
        /// <summary>
        /// One member is negative so that the sign of the stored int is checked too: -3 becomes
        /// FFFFFFFD.
        /// </summary>
        public enum Mood
        {
            Calm = 1,
            Angry = -3,
        }

        /// <summary>
        /// The nested object of the record. Its own methods write the two fields and nothing else;
        /// the leading 01 in the layout comes from StreamUtil.WriteObject.
        /// </summary>
        public sealed class Inner : ISerializable
        {
            public int Number;
            public string? Text;

            /// <summary>
            /// Number 7 and Text "内" give 00000007, then the byte length 00000003 and the UTF-8
            /// bytes E58685.
            /// </summary>
            public void Serialize(OutputStream stream)
            {
                StreamUtil.WriteInt(stream, Number);
                StreamUtil.WriteString(stream, Text);
            }

            /// <summary>
            /// Must read in the order of Serialize: with the two lines swapped, the number 7 would
            /// be taken for a text length.
            /// </summary>
            public void Deserialize(InputStream stream)
            {
                Number = StreamUtil.ReadInt(stream);
                Text = StreamUtil.ReadString(stream);
            }
        }

        /// <summary>
        /// The initial values are the test data, and EXPECTED spells out their bytes, so changing
        /// one means changing its entry there. Small negative numbers make the width visible: -2 is
        /// FE as a signed byte, FFFE as a short and FFFFFFFE as an int.
        /// </summary>
        public sealed class Record : ISerializable
        {
            public bool Flag = true;
            public byte UByte = 200;
            public sbyte SByte = -2;
            public short Short = -2;
            public ushort UShort = 65535;
            public int Int = -2;
            /// <summary>
            /// Has just the top bit set, which would turn negative if it were read as a signed int.
            /// </summary>
            public uint UInt = 0x80000000;
            public long Long = 1;
            public ulong ULong = ulong.MaxValue;
            public float Float = 1f;
            public double Double = -2.0;
            public string? NullText;
            /// <summary>
            /// Stands beside the null text because the two must stay apart: null is stored as
            /// length -1, empty text as length 0.
            /// </summary>
            public string? EmptyText = "";
            public string? Japanese = "ピュジ";
            public byte[]? Block = { 1, 2, 3 };
            public byte[]? NullBlock;
            /// <summary>
            /// Here the whole array is null, while Nested below has a null inside. The first is one
            /// 00 byte, the second a length of -1 in the place of the inner array.
            /// </summary>
            public int[]?[]? NullArray;
            public int[]?[]? Nested = { new[] { 1, 2 }, null };
            /// <summary>
            /// Stored as the raw long 150, which is 0x96.
            /// </summary>
            public FixedFloat Fixed = FixedFloat.Parse("1.50");
            /// <summary>
            /// 258 is 0x0102, so a wrong byte order would change the stored bytes.
            /// </summary>
            public XInt HeldInt = 258;
            public XString? HeldText = new XString("abc");
            public SecureLong SecureLong = new SecureLong(-1L);
            public XByte HeldByte = (sbyte)-1;
            public XShort HeldShort = (short)-2;
            public SecureInt SecureInt = new SecureInt(5);
            public SecureString? SecureText;
            public XLong HeldLong = 1L;
            public Point Point = new Point(1, -2, 3);
            public Rect Rect = new Rect(1, 2, 30, 40);
            public Vector3D? Vector = new Vector3D(1, 2, 3);
            public Vector3D? NoVector;
            public Inner? Child = new Inner { Number = 7, Text = "内" };
            public Circle Circle = new Circle(1, 2, 3, 4);
            public Mood Mood = Mood.Angry;
            public Point[]? Points = { new Point(1, 1, 1) };
            public string?[]? Texts = { "a", null };
            /// <summary>
            /// Not part of the data. Deserialize copies it from the stream, so it stays 0 in the
            /// record that is written and becomes 2 in the one read back.
            /// </summary>
            public int Version;

            /// <summary>
            /// Writes the version stamp and then the fields. A field added here needs the matching
            /// read at the same place in Deserialize and its bytes at the same place in EXPECTED.
            /// </summary>
            public void Serialize(OutputStream os)
            {
                // Puts seven bytes in front of the fields: 564552 and then the version as a
                // four-byte int, here 00000002.
                using (StreamUtil.WriteVersion(os, 2))
                {
                    // The type is passed along with the value because a null has no type of its
                    // own, and the layout depends on it: a null string becomes FFFFFFFF, a null
                    // int[][] becomes 00.
                    StreamUtil.WriteObject(os, Flag, typeof(bool));
                    StreamUtil.WriteObject(os, UByte, typeof(byte));
                    StreamUtil.WriteObject(os, SByte, typeof(sbyte));
                    StreamUtil.WriteObject(os, Short, typeof(short));
                    StreamUtil.WriteObject(os, UShort, typeof(ushort));
                    StreamUtil.WriteObject(os, Int, typeof(int));
                    StreamUtil.WriteObject(os, UInt, typeof(uint));
                    StreamUtil.WriteObject(os, Long, typeof(long));
                    StreamUtil.WriteObject(os, ULong, typeof(ulong));
                    StreamUtil.WriteObject(os, Float, typeof(float));
                    StreamUtil.WriteObject(os, Double, typeof(double));
                    StreamUtil.WriteObject(os, NullText, typeof(string));
                    StreamUtil.WriteObject(os, EmptyText, typeof(string));
                    StreamUtil.WriteObject(os, Japanese, typeof(string));
                    // With true the block gets a four-byte length in front, and -1 stands for
                    // null. No presence byte is written, unlike the arrays that go through
                    // WriteObject below.
                    StreamUtil.Write(os, Block, true);
                    StreamUtil.Write(os, NullBlock, true);
                    StreamUtil.WriteObject(os, NullArray, typeof(int[][]));
                    // Gives the presence byte 01, the outer length 2, then the first inner array
                    // as length 2 with 1 and 2, and FFFFFFFF for the null one.
                    StreamUtil.WriteObject(os, Nested, typeof(int[][]));
                    StreamUtil.WriteObject(os, Fixed, typeof(FixedFloat));
                    StreamUtil.WriteObject(os, HeldInt, typeof(XInt));
                    StreamUtil.WriteObject(os, HeldText, typeof(XString));
                    StreamUtil.WriteObject(os, SecureLong, typeof(SecureLong));
                    StreamUtil.WriteObject(os, HeldByte, typeof(XByte));
                    StreamUtil.WriteObject(os, HeldShort, typeof(XShort));
                    StreamUtil.WriteObject(os, SecureInt, typeof(SecureInt));
                    // A null SecureString takes the form of a null text, length -1, and not the
                    // single 00 byte of a missing object.
                    StreamUtil.WriteObject(os, SecureText, typeof(SecureString));
                    StreamUtil.WriteObject(os, HeldLong, typeof(XLong));
                    StreamUtil.WriteObject(os, Point, typeof(Point));
                    StreamUtil.WriteObject(os, Rect, typeof(Rect));
                    StreamUtil.WriteObject(os, Vector, typeof(Vector3D));
                    // A missing vector is the single byte 00, where the present one above is 01
                    // and three floats.
                    StreamUtil.WriteObject(os, NoVector, typeof(Vector3D));
                    // The overload without a type writes the same presence byte as the typed calls
                    // for objects.
                    StreamUtil.WriteObject(os, Child);
                    // Writes four bare ints with no presence byte, so it pairs with ReadCircle and
                    // not with ReadObject, which would take the first byte for a presence byte.
                    StreamUtil.WriteCircle(os, Circle);
                    StreamUtil.WriteObject(os, Mood, typeof(Mood));
                    // The 4 is the width of the length prefix in bytes. Called directly,
                    // WriteArray puts no presence byte before the array, yet the Point inside
                    // still carries its own 01.
                    StreamUtil.WriteArray(os, Points, 4);
                    StreamUtil.WriteArray(os, Texts, 4);
                }
            }

            /// <summary>
            /// Replaces the fields with what the stream holds, in the order of Serialize. A call of
            /// the wrong kind would shift the reads after it as well.
            /// </summary>
            public void Deserialize(InputStream stream)
            {
                // Reads the stamp and puts its number on the stream until the block ends.
                using (StreamUtil.ReadVersion(stream))
                {
                    // Has to be taken inside the block: after it the stream's version is back at
                    // its earlier value, 0 in this test.
                    Version = stream.Version;
                    // ReadObject returns the value boxed, so the cast must name the exact type:
                    // unboxing to another number type would throw InvalidCastException.
                    Flag = (bool)StreamUtil.ReadObject(stream, typeof(bool))!;
                    UByte = (byte)StreamUtil.ReadObject(stream, typeof(byte))!;
                    SByte = (sbyte)StreamUtil.ReadObject(stream, typeof(sbyte))!;
                    Short = (short)StreamUtil.ReadObject(stream, typeof(short))!;
                    UShort = (ushort)StreamUtil.ReadObject(stream, typeof(ushort))!;
                    Int = (int)StreamUtil.ReadObject(stream, typeof(int))!;
                    UInt = (uint)StreamUtil.ReadObject(stream, typeof(uint))!;
                    Long = (long)StreamUtil.ReadObject(stream, typeof(long))!;
                    ULong = (ulong)StreamUtil.ReadObject(stream, typeof(ulong))!;
                    Float = (float)StreamUtil.ReadObject(stream, typeof(float))!;
                    Double = (double)StreamUtil.ReadObject(stream, typeof(double))!;
                    // A nullable cast, since the stored length of -1 comes back as null.
                    NullText = (string?)StreamUtil.ReadObject(stream, typeof(string));
                    EmptyText = (string?)StreamUtil.ReadObject(stream, typeof(string));
                    Japanese = (string?)StreamUtil.ReadObject(stream, typeof(string));
                    Block = StreamUtil.Read(stream, true);
                    NullBlock = StreamUtil.Read(stream, true);
                    NullArray = (int[]?[]?)StreamUtil.ReadObject(stream, typeof(int[][]));
                    Nested = (int[]?[]?)StreamUtil.ReadObject(stream, typeof(int[][]));
                    Fixed = (FixedFloat)StreamUtil.ReadObject(stream, typeof(FixedFloat))!;
                    HeldInt = (XInt)StreamUtil.ReadObject(stream, typeof(XInt))!;
                    HeldText = (XString?)StreamUtil.ReadObject(stream, typeof(XString));
                    SecureLong = (SecureLong)StreamUtil.ReadObject(stream, typeof(SecureLong))!;
                    HeldByte = (XByte)StreamUtil.ReadObject(stream, typeof(XByte))!;
                    HeldShort = (XShort)StreamUtil.ReadObject(stream, typeof(XShort))!;
                    SecureInt = (SecureInt)StreamUtil.ReadObject(stream, typeof(SecureInt))!;
                    SecureText = (SecureString?)StreamUtil.ReadObject(stream, typeof(SecureString));
                    HeldLong = (XLong)StreamUtil.ReadObject(stream, typeof(XLong))!;
                    Point = (Point)StreamUtil.ReadObject(stream, typeof(Point))!;
                    Rect = (Rect)StreamUtil.ReadObject(stream, typeof(Rect))!;
                    Vector = (Vector3D?)StreamUtil.ReadObject(stream, typeof(Vector3D));
                    NoVector = (Vector3D?)StreamUtil.ReadObject(stream, typeof(Vector3D));
                    Child = StreamUtil.ReadObject<Inner>(stream);
                    // The counterpart of WriteCircle: takes 16 bytes straight away and expects no
                    // presence byte.
                    Circle = StreamUtil.ReadCircle(stream);
                    Mood = (Mood)StreamUtil.ReadObject(stream, typeof(Mood))!;
                    // The width must be the 4 used for writing, or the length would be read from
                    // the wrong number of bytes.
                    Points = StreamUtil.ReadArray<Point[]>(stream, 4);
                    Texts = StreamUtil.ReadArray<string?[]>(stream, 4);
                }
            }
        }

        /// <summary>
        /// The pieces are joined into one hex string before the comparison, so how they are split
        /// has no effect, but their order has to follow Record.Serialize.
        /// </summary>
        private static readonly string[] EXPECTED =
        {
            "56455200000002",                     // version stamp 2
            "01", "C8", "FE", "FFFE", "FFFF",     // bool, byte, signed byte, short, unsigned short
            "FFFFFFFE", "80000000",               // int, unsigned int
            "0000000000000001", "FFFFFFFFFFFFFFFF",
            "3F800000", "C000000000000000",       // float 1.0, double -2.0
            "FFFFFFFF", "00000000",               // null and empty text
            "00000009E38394E383A5E382B8",         // ピュジ in UTF-8
            "00000003010203", "FFFFFFFF",         // byte block, null block
            "00",                                 // null array as a typed object
            "01" + "00000002" + "0000000200000001" + "00000002" + "FFFFFFFF", // nested array with a null inner
            "0000000000000096",                   // FixedFloat 1.50, no presence byte
            "00000102", "00000003616263",         // XInt 258, XString abc
            "FFFFFFFFFFFFFFFF", "FF", "FFFE",     // SecureLong -1, XByte -1, XShort -2
            "00000005", "FFFFFFFF",               // SecureInt 5, null SecureString
            "0000000000000001",                   // XLong 1
            "01" + "00000001FFFFFFFE00000003",    // Point (1, -2, 3)
            "01" + "00000001000000020000001E00000028", // Rect (1, 2, 30, 40)
            "01" + "3F8000004000000040400000",    // Vector3D (1, 2, 3)
            "00",                                 // no vector
            "01" + "00000007" + "00000003E58685", // the nested object: 7, 内
            "00000001000000020000000300000004",   // circle written at a fixed place
            "FFFFFFFD",                           // enum as int
            "00000001" + "01" + "000000010000000100000001", // one point in an array
            "00000002" + "0000000161" + "FFFFFFFF", // texts with a null
        };

        /// <summary>
        /// Runs the record through writing, reading and writing again, with the layout check in
        /// between.
        /// </summary>
        [Fact]
        public void EveryKindRoundTripsAndMatchesItsLayout()
        {
            Record original = new Record();
            ByteArrayOutputStream os = new ByteArrayOutputStream();
            original.Serialize(os);
            byte[] bytes = os.ToByteArray();
            // Compared before anything is read back: a writer and a reader that share one mistake
            // would still pass a pure round trip.
            Assert.Equal(string.Concat(EXPECTED), Bytes.ToHex(bytes));

            // Gives the stored fields starting values unlike the original's. Fields that should
            // come back null start as non-null ones, such as NullText = "x", so that reading null
            // has to replace something.
            Record back = new Record
            {
                Flag = false, UByte = 0, SByte = 0, Short = 0, UShort = 0, Int = 0, UInt = 0, Long = 0, ULong = 0, Float = 0, Double = 0,
                NullText = "x", EmptyText = null, Japanese = null, Block = null, NullBlock = new byte[1], NullArray = new int[0][], Nested = null,
                Fixed = default, HeldInt = default, HeldText = null, SecureLong = new SecureLong(), HeldByte = default, HeldShort = default,
                SecureInt = new SecureInt(), SecureText = new SecureString("x"), HeldLong = default, Point = Point.Null, Rect = Rect.Null,
                Vector = null, NoVector = new Vector3D(), Child = null, Circle = Circle.Null, Mood = Mood.Calm, Points = null, Texts = null,
            };
            ByteArrayInputStream input = new ByteArrayInputStream(bytes);
            back.Deserialize(input);
            // Nothing may be left over: unread bytes would mean that the reader takes fewer than
            // the writer gave.
            Assert.Equal(0, input.Available());
            // The stream is back at version 0 because Deserialize has closed its version block,
            // while the record kept the 2 it saw inside.
            Assert.Equal(0, input.Version);
            Assert.Equal(2, back.Version);

            Assert.Equal((original.Flag, original.UByte, original.SByte, original.Short, original.UShort, original.Int, original.UInt),
                (back.Flag, back.UByte, back.SByte, back.Short, back.UShort, back.Int, back.UInt));
            Assert.Equal((original.Long, original.ULong, original.Float, original.Double), (back.Long, back.ULong, back.Float, back.Double));
            Assert.Null(back.NullText);
            Assert.Equal("", back.EmptyText);
            Assert.Equal("ピュジ", back.Japanese);
            Assert.Equal(original.Block, back.Block);
            Assert.Null(back.NullBlock);
            Assert.Null(back.NullArray);
            // Compares the inner arrays by content, so { 1, 2 } and the null beside it both have
            // to come back.
            Assert.Equal(original.Nested, back.Nested);
            Assert.True(back.Fixed == original.Fixed);
            Assert.Equal(258, back.HeldInt.Value);
            Assert.True(back.HeldText!.Equals("abc"));
            Assert.Equal(-1L, back.SecureLong.Get());
            Assert.Equal(-1, back.HeldByte.Value);
            Assert.Equal(-2, back.HeldShort.Value);
            Assert.Equal(5, back.SecureInt.Get());
            Assert.Null(back.SecureText);
            Assert.Equal(1L, back.HeldLong.Value);
            // The IsEmpty test adds that the value read counts as a present one, unlike
            // Point.Null, with which the field started.
            Assert.True(back.Point == original.Point && !back.Point.IsEmpty);
            Assert.True(back.Rect == original.Rect && !back.Rect.IsEmpty);
            Assert.Equal((1f, 2f, 3f), (back.Vector!.GetX(), back.Vector.GetY(), back.Vector.GetZ()));
            Assert.Null(back.NoVector);
            Assert.Equal((7, "内"), (back.Child!.Number, back.Child.Text));
            Assert.True(back.Circle == original.Circle && !back.Circle.IsEmpty);
            Assert.Equal(Mood.Angry, back.Mood);
            Assert.True(back.Points![0] == new Point(1, 1, 1));
            Assert.Equal(original.Texts, back.Texts);

            // Writing the second record again must give the same bytes, which covers the stored
            // form of the fields as a whole and not just the properties asserted above.
            ByteArrayOutputStream again = new ByteArrayOutputStream();
            back.Serialize(again);
            Assert.Equal(bytes, again.ToByteArray());
        }

        /// <summary>
        /// The data holds one int, so once that is read the stream is at its end. The overloads
        /// that take an existing array or object must then hand back that very instance, which lets
        /// old data load into a reader that knows more fields.
        /// </summary>
        [Fact]
        public void OlderRecordsWithoutLaterFieldsKeepWhatTheReaderHad()
        {
            byte[] bytes = Bytes.Written(os => StreamUtil.WriteInt(os, 3));
            ByteArrayInputStream s = new ByteArrayInputStream(bytes);
            Assert.Equal(3, StreamUtil.ReadInt(s));
            int[] keep = { 4 };
            // Assert.Same checks the reference: an equal copy would not do.
            Assert.Same(keep, StreamUtil.ReadArray(s, keep, 4));
            Vector3D v = new Vector3D(1, 1, 1);
            Assert.Same(v, StreamUtil.ReadObject(s, v));
        }

        /// <summary>
        /// 82 A0 cannot be UTF-8, because 82 is a continuation byte and cannot start a character.
        /// ReadString has to decode the bytes as Shift_JIS, where they are あ.
        /// </summary>
        [Fact]
        public void ShiftJisTextStillLoads()
        {
            byte[] sjis = { 0x82, 0xA0 };
            // Write with true gives 00000002 82A0, the same length-and-bytes form that WriteString
            // uses, so ReadString can take it.
            byte[] block = Bytes.Written(os => StreamUtil.Write(os, sjis, true));
            Assert.Equal("あ", StreamUtil.ReadString(new ByteArrayInputStream(block)));
        }
    }
}
