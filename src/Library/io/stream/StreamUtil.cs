/*
 * Writes and reads the parts of a save record: numbers, byte blocks, text, geometric values, typed
 * objects and arrays. Number reads come down to _exact, which delivers the full count of bytes or
 * throws at the end of the data. WriteObject and WriteArray choose a layout by type, and
 * ReadObject and _elementReader repeat those choices, so a type added on one side has to be added
 * on the others. Version numbers live on the stream for the span of a VersionObject, while
 * callbacks that resolve references wait in a per-program list until ExecuteFinalDeserialize or
 * PopFinalDeserialize runs them.
 */
using System;
using System.Buffers.Binary;
using System.Collections.Generic;
using System.IO;
using System.Text;
using java.io;
using velmo.quarn;
using velmo.quarn.m3d4.util3d;
using velmo.quarn.secure;
using velmo.quarn.type;

namespace velmo.quarn.util
{
    /// <summary>
    /// The one binary encoding of every save: no field names, no type tags, no padding;
    /// all multi-byte numbers big-endian. A record is its fields in the order its owner
    /// writes them, and must be read back in the same order with the same widths.
    /// </summary>
    public static partial class StreamUtil
    {
        /// <summary>
        /// The three ASCII bytes 56 45 52 that open a stamp; with the four-byte code after them
        /// they make the seven bytes ReadVersion looks for.
        /// </summary>
        public static readonly byte[] VersionCodeMark = Encoding.ASCII.GetBytes("VER");

        // ---- exact reads ----

        // Up to this size a block is read into an array of its full length at once.
        private const int CHUNK = 1 << 16;

        /// <summary>
        /// Returns an array of exactly size bytes or throws. The size must not be negative;
        /// Read(InputStream, int) deals with -1 and lower values before it calls this.
        /// </summary>
        private static byte[] _exact(InputStream stream, int size)
        {
            // At most 65536 bytes are at stake here, so a false length costs little and the stream
            // is not asked what it has left.
            if (size <= CHUNK)
            {
                byte[] small = new byte[size];
                _exactInto(stream, small, size);
                return small;
            }
            // A larger length may be corrupt: where the stream knows what is left it fails the way
            // the read loop would, without first making an array of that size.
            long left = _bytesLeft(stream);
            if (left >= 0)
            {
                if (size > left)
                {
                    // The rest is skipped so that the stream stands at its end, as it would after
                    // really reading up to there. With 70000 bytes left and 100000 requested, the
                    // message gives both numbers.
                    stream.Skip(left);
                    throw new EOFException("request[" + size + "] read[" + left + "]");
                }
                byte[] whole = new byte[size];
                _exactInto(stream, whole, size);
                return whole;
            }
            // A stream that cannot tell: the array grows as the bytes arrive, so a false length
            // costs no more memory than the data really holds.
            byte[] buffer = new byte[CHUNK];
            int got = 0;
            while (got < size)
            {
                if (got == buffer.Length)
                {
                    // Doubles up to the requested size: for 200000 bytes the array goes 65536,
                    // 131072, 200000. The 2L makes the product a long, so doubling cannot overflow
                    // an int.
                    Array.Resize(ref buffer, (int)Math.Min(size, buffer.Length * 2L));
                }
                int n = stream.Read(buffer, got, buffer.Length - got);
                if (n < 0)
                {
                    throw new EOFException("request[" + size + "] read[" + got + "]");
                }
                got += n;
            }
            // No trimming is needed: the array never grows past size, and the loop ends when size
            // bytes have arrived, so the array is exactly full.
            return buffer;
        }

        /// <summary>
        /// The bytes left in the stream where it can tell (a byte-array stream, a stream over a seekable
        /// platform stream, or a data stream over either); -1 where it cannot.
        /// </summary>
        internal static long _bytesLeft(InputStream stream)
        {
            // Steps inward through wrapping streams until one is reached that can tell what it has
            // left, or one that cannot.
            InputStream? s = stream;
            while (s != null)
            {
                if (s is ByteArrayInputStream)
                {
                    return s.Available();
                }
                Stream? wrapped = s.Wrapped;
                // Here the platform stream is itself an adapter around another InputStream, so the
                // search goes on inside it instead of asking the adapter for a length.
                if (wrapped is WrappedSystemStream adapter)
                {
                    s = adapter.InputStream;
                    continue;
                }
                if (wrapped == null || !wrapped.CanSeek)
                {
                    return -1;
                }
                try
                {
                    // A seekable stream may be positioned past its end: length 10 and position 12
                    // give 0, not -2, which callers would take for "cannot tell".
                    return Math.Max(0, wrapped.Length - wrapped.Position);
                }
                catch (NotSupportedException)
                {
                    // A stream may report that it can seek and still refuse Length or Position; it
                    // then counts as one that cannot tell.
                    return -1;
                }
            }
            return -1;
        }

        private static void _exactInto(InputStream stream, byte[] buf, int size) => StreamPrimitives.ReadExactly(stream, buf, size);

        // ---- numbers and booleans ----

        public static sbyte ReadByte(InputStream stream) => unchecked((sbyte)_exact(stream, 1)[0]);

        /// <summary>
        /// The byte FF reads as 255 here and as -1 through ReadByte; the stored data does not tell
        /// which was meant.
        /// </summary>
        public static byte ReadUnsignedByte(InputStream stream) => _exact(stream, 1)[0];

        public static short ReadShort(InputStream stream) => BinaryPrimitives.ReadInt16BigEndian(_exact(stream, 2));

        /// <summary>
        /// Low byte first, against the rule of the class: the bytes 01 02 give 513 here and 258
        /// through ReadShort.
        /// </summary>
        public static short ReadShortLE(InputStream stream) => BinaryPrimitives.ReadInt16LittleEndian(_exact(stream, 2));

        /// <summary>
        /// Same two bytes as ReadShort without the sign: FF FE gives 65534 here and -2 there.
        /// </summary>
        public static ushort ReadUnsignedShort(InputStream stream) => BinaryPrimitives.ReadUInt16BigEndian(_exact(stream, 2));

        public static int ReadInt(InputStream stream) => BinaryPrimitives.ReadInt32BigEndian(_exact(stream, 4));

        public static int ReadIntLE(InputStream stream) => BinaryPrimitives.ReadInt32LittleEndian(_exact(stream, 4));

        public static uint ReadUnsignedInt(InputStream stream) => BinaryPrimitives.ReadUInt32BigEndian(_exact(stream, 4));

        public static long ReadLong(InputStream stream) => BinaryPrimitives.ReadInt64BigEndian(_exact(stream, 8));

        public static long ReadLongLE(InputStream stream) => BinaryPrimitives.ReadInt64LittleEndian(_exact(stream, 8));

        public static ulong ReadUnsignedLong(InputStream stream) => BinaryPrimitives.ReadUInt64BigEndian(_exact(stream, 8));

        /// <summary>Only the byte 1 reads as true.</summary>
        public static bool ReadBoolean(InputStream stream) => _exact(stream, 1)[0] == 1;

        public static float ReadFloat(InputStream stream) => BinaryPrimitives.ReadSingleBigEndian(_exact(stream, 4));

        /// <summary>The old layout: a big-endian int counting ten-thousandths.</summary>
        public static float ReadFloat_iOS_OLD(InputStream stream) => ReadInt(stream) / 10000f;

        public static double ReadDouble(InputStream stream) => BinaryPrimitives.ReadDoubleBigEndian(_exact(stream, 8));

        /// <summary>
        /// The cast keeps the bit pattern, so -1 goes out as FF and ReadByte brings it back as -1.
        /// </summary>
        public static void WriteByte(OutputStream os, sbyte data) => os.Write(unchecked((byte)data));

        public static void WriteByte(OutputStream os, byte data) => os.Write(data);

        public static void WriteShort(OutputStream os, short data) => _write(os, data, 2);

        public static void WriteShort(OutputStream os, ushort data) => _write(os, data, 2);

        public static void WriteInt(OutputStream os, int data) => _write(os, data, 4);

        public static void WriteInt(OutputStream os, uint data) => _write(os, data, 4);

        public static void WriteLong(OutputStream os, long data) => _write(os, data, 8);

        /// <summary>
        /// Values above long.MaxValue turn negative in the cast but keep their 64 bits, so
        /// ReadUnsignedLong gets the same number back.
        /// </summary>
        public static void WriteLong(OutputStream os, ulong data) => _write(os, unchecked((long)data), 8);

        public static void WriteBoolean(OutputStream os, bool data) => os.Write(data ? 1 : 0);

        /// <summary>
        /// The bit pattern is stored, not a rounded or scaled number, so ReadFloat restores the
        /// very same value.
        /// </summary>
        public static void WriteFloat(OutputStream os, float data) => _write(os, BitConverter.SingleToInt32Bits(data), 4);

        public static void WriteDouble(OutputStream os, double data) => _write(os, BitConverter.DoubleToInt64Bits(data), 8);

        /// <summary>
        /// Smaller signed values arrive sign-extended to long, so their low bytes are already the
        /// right two's-complement form: the int -2 is FF FF FF FE.
        /// </summary>
        private static void _write(OutputStream os, long value, int width) => StreamPrimitives.WriteBigEndian(os, value, width);

        // ---- byte blocks ----

        /// <summary>Exactly size bytes; -1 gives null, 0 an empty array.</summary>
        public static byte[]? Read(InputStream stream, int size)
        {
            // -1 is the length that Write stores for a null block, so null and an empty block stay
            // distinct through a save.
            if (size == -1)
            {
                return null;
            }
            if (size < -1)
            {
                // No writer here stores a length below -1, so such a number is rejected before an
                // array is made for it.
                throw new OverflowException("StreamUtil.Read : negative size " + size);
            }
            return _exact(stream, size);
        }

        /// <summary>
        /// Fills the first size bytes of the caller's array and returns that same array; bytes
        /// beyond size keep their values. For -1 the array is untouched and null is returned. The
        /// array must hold at least size bytes.
        /// </summary>
        public static byte[]? Read(InputStream stream, byte[] buf, int size)
        {
            if (size == -1)
            {
                return null;
            }
            _exactInto(stream, buf, size);
            return buf;
        }

        /// <summary>Everything up to the end of the stream.</summary>
        public static byte[] Read(InputStream stream) => StreamPrimitives.ReadToEnd(stream);

        /// <summary>true: a byte block with its int length; false: everything to the end.</summary>
        public static byte[]? Read(InputStream stream, bool size)
        {
            if (!size)
            {
                return Read(stream);
            }
            return Read(stream, ReadInt(stream));
        }

        /// <summary>
        /// No length is stored, so the reader has to know the size from elsewhere or read to the
        /// end of the stream.
        /// </summary>
        public static void Write(OutputStream os, byte[] data) => os.Write(data, 0, data.Length);

        public static void Write(OutputStream os, byte[]? data, bool size)
        {
            if (size)
            {
                // A null block is four bytes FF and nothing more; an empty one is four bytes 00.
                WriteInt(os, data == null ? -1 : data.Length);
                if (data == null)
                {
                    return;
                }
            }
            if (data == null)
            {
                // Without a length there is no way to record that the block was null, so this is
                // an error of the caller.
                throw new ArgumentNullException(nameof(data), "StreamUtil.Write : null block without a length");
            }
            Write(os, data);
        }

        // ---- strings ----

        public static void WriteString(OutputStream os, string? data)
        {
            // Encoded before anything is written, so a text that is refused leaves the stream as it was.
            byte[]? bytes = data == null ? null : EncodeText(data, "StreamUtil.WriteString");
            // The text is passed on for collecting, but the bytes written are those of the
            // untranslated text; translation is applied on reading.
            if (velmo.common.cfg.Config.SAVEDATA_LOCALIZE)
            {
                WriteTranslate(data);
            }
            Write(os, bytes, true);
        }

        /// <summary>
        /// The text as UTF-8. A lone surrogate has no UTF-8 form: it is refused rather than stored as
        /// U+FFFD, which would read back as another text than the one saved.
        /// </summary>
        internal static byte[] EncodeText(string text, string writer)
        {
            try
            {
                return StrictUtf8.GetBytes(text);
            }
            catch (EncoderFallbackException e)
            {
                // The exception fills CharUnknown when a single unit is at fault and leaves it at
                // zero when it reports a pair, in which case the high half is named.
                int unit = e.CharUnknown != '\0' ? e.CharUnknown : e.CharUnknownHigh;
                throw new ArgumentException(writer + " : unpaired surrogate U+" + unit.ToString("X4", System.Globalization.CultureInfo.InvariantCulture)
                    + " at index " + e.Index.ToString(System.Globalization.CultureInfo.InvariantCulture) + " of the text", nameof(text), e);
            }
        }

        /// <summary>
        /// Null and empty texts return early, without decoding or translation. The text given back
        /// can differ from the stored one while the localisation setting is on.
        /// </summary>
        public static string? ReadString(InputStream stream)
        {
            byte[]? block = Read(stream, true);
            if (block == null)
            {
                return null;
            }
            if (block.Length == 0)
            {
                return "";
            }
            string text = DecodeText(block);
            return velmo.common.cfg.Config.SAVEDATA_LOCALIZE ? ReadTranslate(text) : text;
        }

        /// <summary>
        /// The first argument leaves out a byte order mark, the second makes malformed text throw.
        /// EncodeText and DecodeText both depend on that exception; a lenient encoding would put in
        /// U+FFFD silently.
        /// </summary>
        private static readonly UTF8Encoding StrictUtf8 = new UTF8Encoding(false, true);

        /// <summary>
        /// A stored text block as text. Valid UTF-8, which is what every writer of the library stores,
        /// is taken exactly as written: a real U+FFFD or a leading U+FEFF is part of the text. Anything
        /// else is old data in another encoding and goes to the encoding guess.
        /// </summary>
        internal static string DecodeText(byte[] block)
        {
            try
            {
                return StrictUtf8.GetString(block);
            }
            catch (DecoderFallbackException)
            {
                // A lone byte E9, for example, is not valid UTF-8 and so ends up here.
                return StringUtil.GetString(block);
            }
        }

        /// <summary>
        /// Stores the member's name as text, whereas WriteObject stores an enum as a four-byte
        /// number. The two forms cannot be read in each other's place, and renaming a member
        /// changes what this one writes.
        /// </summary>
        public static void WriteEnum(OutputStream os, Enum data) => WriteString(os, data.ToString());

        // ---- version stamp ----

        /// <summary>Brackets a stamped part of a record; disposing pops the version it pushed.</summary>
        public sealed class VersionObject : IDisposable
        {
            /// <summary>
            /// The stream whose version is to be popped; null on the writing side and after the
            /// first Dispose.
            /// </summary>
            private InputStream? stream_;

            internal VersionObject(InputStream? stream)
            {
                stream_ = stream;
            }

            public void Dispose()
            {
                // The field is cleared before the pop, so a second Dispose does nothing instead of
                // removing the version of an enclosing record.
                InputStream? s = stream_;
                stream_ = null;
                s?.PopVersion();
            }
        }

        /// <summary>
        /// Writes seven bytes, the mark and the code. The object returned holds no stream, so
        /// disposing it has no effect and lets a writer be laid out like its reader. The code must
        /// be within 0 to 1000, as ReadVersion takes no other for a stamp.
        /// </summary>
        public static VersionObject WriteVersion(OutputStream os, int code)
        {
            Write(os, VersionCodeMark);
            WriteInt(os, code);
            return new VersionObject(null);
        }

        /// <summary>
        /// Reads a "VER" stamp when one is there; data without a stamp (or with a code
        /// outside 0..1000) is left unread and reads with version 0.
        /// </summary>
        public static VersionObject ReadVersion(InputStream stream)
        {
            int version = 0;
            // Seven is three bytes of mark plus four of code. With fewer left there can be no
            // stamp, so nothing is read and the version is 0.
            if (stream.Available() >= 7)
            {
                stream.Mark(3);
                byte[] head = _exact(stream, 3);
                bool stamped = false;
                if (head[0] == VersionCodeMark[0] && head[1] == VersionCodeMark[1] && head[2] == VersionCodeMark[2])
                {
                    int code = ReadInt(stream);
                    // The unsigned cast tests both bounds at once: -1 becomes 4294967295 and fails
                    // like 1001, while 0 and 1000 pass.
                    if ((uint)code <= 1000)
                    {
                        version = code;
                        stamped = true;
                    }
                }
                if (!stamped)
                {
                    // The bytes looked at are the first fields of an unstamped record, so the
                    // stream goes back to let its owner read them.
                    stream.Reset();
                }
            }
            // Pushed also when no stamp was found, because Dispose pops one version in either case
            // and the push and pop have to balance.
            stream.PushVersion(version);
            return new VersionObject(stream);
        }

        // ==== value types at fixed places of a record ====

        public static Point ReadPoint(InputStream stream) => new Point(ReadInt(stream), ReadInt(stream), ReadInt(stream));

        /// <summary>
        /// C# evaluates arguments from left to right, which is what gives X, Y, H the order of the
        /// writer. The other one-line readers of geometric values rely on this too.
        /// </summary>
        public static PointF ReadPointF(InputStream stream) => new PointF(ReadFloat(stream), ReadFloat(stream), ReadFloat(stream));

        /// <summary>
        /// Takes the three ints that WriteLocation stores from Xi, Yi and Hi.
        /// </summary>
        public static Location ReadLocation(InputStream stream) => new Location(ReadInt(stream), ReadInt(stream), ReadInt(stream));

        public static Size ReadSize(InputStream stream) => new Size(ReadInt(stream), ReadInt(stream));

        public static SizeF ReadSizeF(InputStream stream) => new SizeF(ReadFloat(stream), ReadFloat(stream));

        public static Rect ReadRect(InputStream stream) => new Rect(ReadInt(stream), ReadInt(stream), ReadInt(stream), ReadInt(stream));

        public static RectF ReadRectF(InputStream stream) => new RectF(ReadFloat(stream), ReadFloat(stream), ReadFloat(stream), ReadFloat(stream));

        /// <summary>
        /// Four ints: the position X, Y, H and then the radius. Cylinders add the height as a fifth
        /// number.
        /// </summary>
        public static Circle ReadCircle(InputStream stream) => new Circle(ReadInt(stream), ReadInt(stream), ReadInt(stream), ReadInt(stream));

        public static CircleF ReadCircleF(InputStream stream) => new CircleF(ReadFloat(stream), ReadFloat(stream), ReadFloat(stream), ReadFloat(stream));

        public static Cylinder ReadCylinder(InputStream stream) => new Cylinder(ReadInt(stream), ReadInt(stream), ReadInt(stream), ReadInt(stream), ReadInt(stream));

        public static CylinderF ReadCylinderF(InputStream stream) => new CylinderF(ReadFloat(stream), ReadFloat(stream), ReadFloat(stream), ReadFloat(stream), ReadFloat(stream));

        // The writers write the numbers whatever the emptiness flag says.
        public static void WritePoint(OutputStream os, Point v)
        {
            WriteInt(os, v.X);
            WriteInt(os, v.Y);
            WriteInt(os, v.H);
        }

        public static void WritePointF(OutputStream os, PointF v)
        {
            WriteFloat(os, v.X);
            WriteFloat(os, v.Y);
            WriteFloat(os, v.H);
        }

        public static void WriteLocation(OutputStream os, Location v)
        {
            WriteInt(os, v.Xi);
            WriteInt(os, v.Yi);
            WriteInt(os, v.Hi);
        }

        public static void WriteSize(OutputStream os, Size v)
        {
            WriteInt(os, v.Width);
            WriteInt(os, v.Height);
        }

        public static void WriteSizeF(OutputStream os, SizeF v)
        {
            WriteFloat(os, v.Width);
            WriteFloat(os, v.Height);
        }

        public static void WriteRect(OutputStream os, Rect v)
        {
            WriteInt(os, v.X);
            WriteInt(os, v.Y);
            WriteInt(os, v.Width);
            WriteInt(os, v.Height);
        }

        public static void WriteRectF(OutputStream os, RectF v)
        {
            WriteFloat(os, v.X);
            WriteFloat(os, v.Y);
            WriteFloat(os, v.Width);
            WriteFloat(os, v.Height);
        }

        public static void WriteCircle(OutputStream os, Circle v)
        {
            WriteInt(os, v.X);
            WriteInt(os, v.Y);
            WriteInt(os, v.H);
            WriteInt(os, v.Radius);
        }

        public static void WriteCircleF(OutputStream os, CircleF v)
        {
            WriteFloat(os, v.X);
            WriteFloat(os, v.Y);
            WriteFloat(os, v.H);
            WriteFloat(os, v.Radius);
        }

        public static void WriteCylinder(OutputStream os, Cylinder v)
        {
            WriteInt(os, v.X);
            WriteInt(os, v.Y);
            WriteInt(os, v.H);
            WriteInt(os, v.Radius);
            WriteInt(os, v.Height);
        }

        public static void WriteCylinderF(OutputStream os, CylinderF v)
        {
            WriteFloat(os, v.X);
            WriteFloat(os, v.Y);
            WriteFloat(os, v.H);
            WriteFloat(os, v.Radius);
            WriteFloat(os, v.Height);
        }

        public static Vector3D ReadVector3D(InputStream stream) => new Vector3D(ReadFloat(stream), ReadFloat(stream), ReadFloat(stream));

        /// <summary>
        /// Twelve bytes like ReadVector3D, but each component is an int in ten-thousandths: 15000
        /// gives 1.5. The caller has to know which layout the data has, as the bytes do not show
        /// it.
        /// </summary>
        public static Vector3D ReadVector3D_iOS_OLD(InputStream stream) => new Vector3D(ReadFloat_iOS_OLD(stream), ReadFloat_iOS_OLD(stream), ReadFloat_iOS_OLD(stream));

        public static void WriteVector3D(OutputStream os, Vector3D v)
        {
            WriteFloat(os, v.GetX());
            WriteFloat(os, v.GetY());
            WriteFloat(os, v.GetZ());
        }

        /// <summary>
        /// The raw inner number is restored as it was stored, with no conversion through float that
        /// could round it.
        /// </summary>
        public static FixedFloat ReadFixedFloat(InputStream stream)
        {
            FixedFloat f = default;
            f.Value = ReadLong(stream);
            return f;
        }

        public static void WriteFixedFloat(OutputStream os, FixedFloat v) => WriteLong(os, v.Value);

        /// <summary>The held text in the string encoding; a missing holder writes -1.</summary>
        public static void WriteString(OutputStream os, XString? data) => WriteString(os, data?.ToString());

        /// <summary>
        /// Passes the holder's text on to the string writer; a null holder becomes a null text and
        /// is stored as length -1.
        /// </summary>
        public static void WriteString(OutputStream os, SecureString? data) => WriteString(os, data?.Get());

        // ==== typed objects ====

        /// <summary>Writes obj by its declared type; false (and nothing written) when the type is not supported.</summary>
        public static bool WriteObject(OutputStream os, object? obj, Type type)
        {
            // A null array is the single byte 0, not a length of -1. An int array holding 7
            // becomes 01, then 00 00 00 01, then 00 00 00 07.
            if (type.IsArray)
            {
                WriteBoolean(os, obj != null);
                if (obj != null)
                {
                    WriteArray(os, (Array)obj, 4);
                }
                return true;
            }
            // For an enum, GetTypeCode reports the underlying number type, so without this test
            // enums would be caught by the switch and skip the check in _enumValue.
            if (!type.IsEnum)
            {
                // The casts unbox, so obj must be of exactly the declared type; null fails for all
                // of these but string. Type codes not listed, such as Char or Decimal, drop
                // through to the tests below.
                switch (Type.GetTypeCode(type))
                {
                    case TypeCode.Boolean:
                        WriteBoolean(os, (bool)obj!);
                        return true;
                    case TypeCode.Byte:
                        WriteByte(os, (byte)obj!);
                        return true;
                    case TypeCode.SByte:
                        WriteByte(os, (sbyte)obj!);
                        return true;
                    case TypeCode.Int16:
                        WriteShort(os, (short)obj!);
                        return true;
                    case TypeCode.UInt16:
                        WriteShort(os, (ushort)obj!);
                        return true;
                    case TypeCode.Int32:
                        WriteInt(os, (int)obj!);
                        return true;
                    case TypeCode.UInt32:
                        WriteInt(os, (uint)obj!);
                        return true;
                    case TypeCode.Int64:
                        WriteLong(os, (long)obj!);
                        return true;
                    case TypeCode.UInt64:
                        WriteLong(os, (ulong)obj!);
                        return true;
                    case TypeCode.Single:
                        WriteFloat(os, (float)obj!);
                        return true;
                    case TypeCode.Double:
                        WriteDouble(os, (double)obj!);
                        return true;
                    case TypeCode.String:
                        WriteString(os, (string?)obj);
                        return true;
                }
            }
            if (type == typeof(FixedFloat))
            {
                WriteFixedFloat(os, (FixedFloat)obj!);
                return true;
            }
            // Tested before ISerializable, so a holder is stored as its bare value without a
            // presence byte.
            if (_writeHolder(os, obj, type))
            {
                return true;
            }
            if (type.IsEnum)
            {
                WriteInt(os, _enumValue(obj!, type));
                return true;
            }
            // The class of obj is not stored. ReadObject makes an instance of the declared type,
            // so an obj of a derived class would come back as the declared one.
            if (typeof(ISerializable).IsAssignableFrom(type))
            {
                WriteObject(os, (ISerializable?)obj);
                return true;
            }
            return false;
        }

        /// <summary>
        /// Enums take four bytes in this encoding. One over byte or long is refused before anything
        /// is written, since unboxing it to int would fail or need another width.
        /// </summary>
        private static int _enumValue(object value, Type type)
        {
            if (Enum.GetUnderlyingType(type) != typeof(int))
            {
                throw new InvalidCastException("StreamUtil : only enums over int are written, not " + type.FullName);
            }
            return (int)value;
        }

        // The holders go as their plain values; a missing reference holder is an error.
        private static bool _writeHolder(OutputStream os, object? obj, Type type)
        {
            // Types are compared exactly. When none fits, nothing has been written and the caller
            // goes on to its next test.
            if (type == typeof(SecureByte))
            {
                WriteByte(os, ((SecureByte)obj!).Get());
            }
            else if (type == typeof(SecureShort))
            {
                WriteShort(os, ((SecureShort)obj!).Get());
            }
            else if (type == typeof(SecureInt))
            {
                WriteInt(os, ((SecureInt)obj!).Get());
            }
            else if (type == typeof(SecureLong))
            {
                WriteLong(os, ((SecureLong)obj!).Get());
            }
            else if (type == typeof(SecureString))
            {
                // Differs from the numeric holders in that null is accepted here and stored as
                // length -1; the same goes for XString below.
                WriteString(os, (SecureString?)obj);
            }
            else if (type == typeof(XByte))
            {
                WriteByte(os, ((XByte)obj!).Value);
            }
            else if (type == typeof(XShort))
            {
                WriteShort(os, ((XShort)obj!).Value);
            }
            else if (type == typeof(XInt))
            {
                WriteInt(os, ((XInt)obj!).Value);
            }
            else if (type == typeof(XLong))
            {
                WriteLong(os, ((XLong)obj!).Value);
            }
            else if (type == typeof(XString))
            {
                WriteString(os, (XString?)obj);
            }
            else
            {
                return false;
            }
            return true;
        }

        /// <summary>Reads a value of the declared type, in the layout <see cref="WriteObject(OutputStream, object?, Type)"/> gives it.</summary>
        public static object? ReadObject(InputStream stream, Type type)
        {
            // Reads the presence byte first; only after a 1 does the array follow with its
            // four-byte length.
            if (type.IsArray)
            {
                return ReadBoolean(stream) ? ReadArray(stream, null, type, 4) : null;
            }
            // Enums are kept out of the switch for the same reason as in WriteObject: they would
            // be read in the width of their underlying type.
            if (!type.IsEnum)
            {
                switch (Type.GetTypeCode(type))
                {
                    case TypeCode.Boolean:
                        return ReadBoolean(stream);
                    case TypeCode.Byte:
                        return ReadUnsignedByte(stream);
                    case TypeCode.SByte:
                        return ReadByte(stream);
                    case TypeCode.Int16:
                        return ReadShort(stream);
                    case TypeCode.UInt16:
                        return ReadUnsignedShort(stream);
                    case TypeCode.Int32:
                        return ReadInt(stream);
                    case TypeCode.UInt32:
                        return ReadUnsignedInt(stream);
                    case TypeCode.Int64:
                        return ReadLong(stream);
                    case TypeCode.UInt64:
                        return ReadUnsignedLong(stream);
                    case TypeCode.Single:
                        return ReadFloat(stream);
                    case TypeCode.Double:
                        return ReadDouble(stream);
                    case TypeCode.String:
                        return ReadString(stream);
                }
            }
            if (type == typeof(FixedFloat))
            {
                return ReadFixedFloat(stream);
            }
            if (_readHolder(stream, type, out object? holder))
            {
                return holder;
            }
            if (type.IsEnum)
            {
                // ToObject accepts numbers that have no named member, so an unknown value from the
                // data is passed on as it is and not refused.
                return Enum.ToObject(type, ReadInt(stream));
            }
            // Whether the type can be made is settled before the presence byte is read, so an
            // unsupported type throws with the stream still at the start of the value.
            if (typeof(ISerializable).IsAssignableFrom(type) && _constructible(type))
            {
                return ReadBoolean(stream) ? _readNew(stream, type) : null;
            }
            throw new ArgumentException("StreamUtil.ReadArray : unsupported by " + type.FullName);
        }

        /// <summary>
        /// Widths and order of tests mirror _writeHolder. On false nothing has been read and holder
        /// is null.
        /// </summary>
        private static bool _readHolder(InputStream stream, Type type, out object? holder)
        {
            if (type == typeof(SecureByte))
            {
                holder = new SecureByte(ReadByte(stream));
            }
            else if (type == typeof(SecureShort))
            {
                holder = new SecureShort(ReadShort(stream));
            }
            else if (type == typeof(SecureInt))
            {
                holder = new SecureInt(ReadInt(stream));
            }
            else if (type == typeof(SecureLong))
            {
                holder = new SecureLong(ReadLong(stream));
            }
            else if (type == typeof(SecureString))
            {
                holder = SecureString.ValueOf(ReadString(stream));
            }
            else if (type == typeof(XByte))
            {
                holder = new XByte(ReadByte(stream));
            }
            else if (type == typeof(XShort))
            {
                holder = new XShort(ReadShort(stream));
            }
            else if (type == typeof(XInt))
            {
                holder = new XInt(ReadInt(stream));
            }
            else if (type == typeof(XLong))
            {
                holder = new XLong(ReadLong(stream));
            }
            else if (type == typeof(XString))
            {
                holder = XString.ValueOf(ReadString(stream));
            }
            else
            {
                holder = null;
                return false;
            }
            return true;
        }

        /// <summary>
        /// True when <see cref="ReadObject(InputStream, Type)"/> reads values of the type, so that a reader
        /// that takes a type from data can refuse one it cannot read as bad data before it reads.
        /// </summary>
        public static bool CanReadObject(Type type)
        {
            ArgumentNullException.ThrowIfNull(type);
            // Takes off the array layers one by one, since an array can be read when its innermost
            // element can: int[][] is judged by int.
            while (type.IsArray)
            {
                type = type.GetElementType()!;
            }
            // Asking for the reader reads nothing; it returns a delegate, or null for an
            // unsupported type. The answer holds for ReadObject as long as _elementReader and
            // ReadObject cover the same types. The width plays no part in it.
            return _elementReader(type, 4) != null;
        }

        /// <summary>
        /// A struct passes without a look at its constructors, because reflection finds none unless
        /// one is declared, yet it can be created all the same. Classes need a public parameterless
        /// constructor.
        /// </summary>
        private static bool _constructible(Type type) => !type.IsAbstract && !type.IsInterface && (type.IsValueType || type.GetConstructor(Type.EmptyTypes) != null);

        // A new instance by its parameterless constructor, filled by its own Deserialize
        // (a value type is filled in its box, which is what is handed back).
        private static object _readNew(InputStream stream, Type type)
        {
            ISerializable obj = (ISerializable)Activator.CreateInstance(type)!;
            _deserialize(stream, obj);
            return obj;
        }

        // An object's own fields may hold further objects: each one read is a level of nesting.
        private static void _deserialize(InputStream stream, ISerializable obj)
        {
            // The using block gives the level back even when Deserialize throws, so a failed load
            // does not use up depth for the next one on this thread. 256 levels are allowed and
            // the 257th throws InvalidDataException.
            using (ReadNesting.Enter(NESTING))
            {
                obj.Deserialize(stream);
            }
        }

        /// <summary>
        /// ReadNesting adds the numbers to this text, so the full message ends in ": 257 &gt; 256".
        /// </summary>
        private const string NESTING = "StreamUtil.ReadObject : objects nested too deep";

        /// <summary>A presence byte, then the object's own fields.</summary>
        public static void WriteObject(OutputStream os, ISerializable? obj)
        {
            // A null object is the single byte 0. For any other, what follows the 1 is decided
            // wholly by its Serialize, and its Deserialize must consume the same bytes.
            WriteBoolean(os, obj != null);
            obj?.Serialize(os);
        }

        /// <summary>
        /// Reads into the given object. At the end of data written before this field existed
        /// the object is given back unchanged.
        /// </summary>
        public static ISerializable? ReadObject(InputStream stream, ISerializable? obj)
        {
            // This lets a field be added at the end of a record: older data has run out at this
            // point and the default in obj stands. It does not work for a field in the middle,
            // where bytes of the next field would be taken.
            if (stream.Available() <= 0)
            {
                return obj;
            }
            if (!ReadBoolean(stream))
            {
                // A stored null wins over the given object, so callers have to use the return
                // value and not go on with the object they passed.
                return null;
            }
            // From here obj must not be null; a null argument is acceptable just when the data has
            // ended or holds a null.
            _deserialize(stream, obj!);
            return obj;
        }

        /// <summary>
        /// Unlike the overload with an object, this one does not accept the end of the data: the
        /// presence byte must be there. For a struct, an absent value comes back as its default.
        /// </summary>
        public static T? ReadObject<T>(InputStream stream) where T : ISerializable, new()
        {
            if (!ReadBoolean(stream))
            {
                return default;
            }
            T obj = new T();
            // Passing a struct as an interface boxes a copy. The box is therefore kept, filled and
            // unboxed; passing obj directly would fill a copy and return an empty value.
            if (typeof(T).IsValueType)
            {
                ISerializable boxed = obj;
                _deserialize(stream, boxed);
                return (T)boxed;
            }
            _deserialize(stream, obj);
            return obj;
        }

        // ==== arrays ====

        private static long _prefixMax(int width) => width switch
        {
            1 => 127,
            2 => 32767,
            8 => long.MaxValue,
            _ => int.MaxValue,
        };

        /// <summary>The array with a length prefix of 1, 2, 4 or 8 bytes (-1 for a missing array), then its elements.</summary>
        public static void WriteArray(OutputStream os, Array? array, int arrayLengthBytes)
        {
            long count = array == null ? -1 : array.Length;
            long max = _prefixMax(arrayLengthBytes);
            // The maximum itself is refused too, so a one-byte length allows 126 elements and 127
            // throws. Null passes as -1. For eight bytes no test is needed, as no array can be
            // that long.
            if (arrayLengthBytes != 8 && count >= max)
            {
                throw new ArgumentException("StreamUtil.WriteArray : out of range " + count + " >= " + max);
            }
            _writeLength(os, count, arrayLengthBytes);
            if (array == null)
            {
                return;
            }
            // Taken from the array object itself and not from a declared type, so it is the actual
            // class of the array that decides the layout.
            Type element = array.GetType().GetElementType()!;
            if (!_writeElements(os, array, element, arrayLengthBytes))
            {
                throw new ArgumentException("StreamUtil.WriteArray : unsupported by " + element.FullName);
            }
        }

        /// <summary>
        /// Any width other than 1, 2 or 8 is stored as four bytes, as in _prefixMax and
        /// _readLength. The casts lose nothing because WriteArray has checked the range; -1 becomes
        /// FF in one byte.
        /// </summary>
        private static void _writeLength(OutputStream os, long count, int width)
        {
            switch (width)
            {
                case 1:
                    WriteByte(os, unchecked((sbyte)count));
                    break;
                case 2:
                    WriteShort(os, unchecked((short)count));
                    break;
                case 8:
                    WriteLong(os, count);
                    break;
                default:
                    WriteInt(os, unchecked((int)count));
                    break;
            }
        }

        /// <summary>
        /// The prefixes are read as signed numbers and widened to long, so the mark for a null
        /// array comes back as -1 from every width: FF from one byte, FF FF from two.
        /// </summary>
        private static long _readLength(InputStream stream, int width) => width switch
        {
            1 => ReadByte(stream),
            2 => ReadShort(stream),
            8 => ReadLong(stream),
            _ => ReadInt(stream),
        };

        /// <summary>
        /// Writes the elements with no tag or separator. False means the element type is
        /// unsupported and no element has been written.
        /// </summary>
        private static bool _writeElements(OutputStream os, Array array, Type element, int width)
        {
            // Enum arrays first: the runtime lets an enum array pass for an array of its underlying type.
            if (element.IsEnum)
            {
                foreach (object v in array)
                {
                    WriteInt(os, _enumValue(v, element));
                }
                return true;
            }
            // The runtime also lets an sbyte array match the byte case and a uint array the int
            // case. Signed and unsigned numbers of one width have the same bytes, so the result
            // does not depend on which case catches them.
            switch (array)
            {
                case bool[] a:
                    foreach (bool v in a)
                    {
                        WriteBoolean(os, v);
                    }
                    return true;
                // The elements are their own encoding, so the array goes out as one block instead
                // of byte by byte.
                case byte[] a:
                    Write(os, a);
                    return true;
                case sbyte[] a:
                    foreach (sbyte v in a)
                    {
                        WriteByte(os, v);
                    }
                    return true;
                case short[] a:
                    foreach (short v in a)
                    {
                        WriteShort(os, v);
                    }
                    return true;
                case ushort[] a:
                    foreach (ushort v in a)
                    {
                        WriteShort(os, v);
                    }
                    return true;
                case int[] a:
                    foreach (int v in a)
                    {
                        WriteInt(os, v);
                    }
                    return true;
                case uint[] a:
                    foreach (uint v in a)
                    {
                        WriteInt(os, v);
                    }
                    return true;
                case long[] a:
                    foreach (long v in a)
                    {
                        WriteLong(os, v);
                    }
                    return true;
                case ulong[] a:
                    foreach (ulong v in a)
                    {
                        WriteLong(os, v);
                    }
                    return true;
                case float[] a:
                    foreach (float v in a)
                    {
                        WriteFloat(os, v);
                    }
                    return true;
                case double[] a:
                    foreach (double v in a)
                    {
                        WriteDouble(os, v);
                    }
                    return true;
                // Each element carries its own int length, with -1 for null, so null and empty
                // strings in the array stay distinct.
                case string?[] a:
                    foreach (string? v in a)
                    {
                        WriteString(os, v);
                    }
                    return true;
                case XString?[] a:
                    foreach (XString? v in a)
                    {
                        WriteString(os, v);
                    }
                    return true;
                case SecureString?[] a:
                    foreach (SecureString? v in a)
                    {
                        WriteString(os, v);
                    }
                    return true;
                case FixedFloat[] a:
                    foreach (FixedFloat v in a)
                    {
                        WriteFixedFloat(os, v);
                    }
                    return true;
                // From here to the end of the switch, holders go as bare values without presence
                // bytes, in the widths _readHolder expects.
                case XByte[] a:
                    foreach (XByte v in a)
                    {
                        WriteByte(os, v.Value);
                    }
                    return true;
                case XShort[] a:
                    foreach (XShort v in a)
                    {
                        WriteShort(os, v.Value);
                    }
                    return true;
                case XInt[] a:
                    foreach (XInt v in a)
                    {
                        WriteInt(os, v.Value);
                    }
                    return true;
                case XLong[] a:
                    foreach (XLong v in a)
                    {
                        WriteLong(os, v.Value);
                    }
                    return true;
                case SecureByte[] a:
                    foreach (SecureByte v in a)
                    {
                        WriteByte(os, v.Get());
                    }
                    return true;
                case SecureShort[] a:
                    foreach (SecureShort v in a)
                    {
                        WriteShort(os, v.Get());
                    }
                    return true;
                case SecureInt[] a:
                    foreach (SecureInt v in a)
                    {
                        WriteInt(os, v.Get());
                    }
                    return true;
                case SecureLong[] a:
                    foreach (SecureLong v in a)
                    {
                        WriteLong(os, v.Get());
                    }
                    return true;
            }
            // Inner arrays use the same prefix width as the outer one, and a null one is stored as
            // -1. With width 2, an int[][] holding {5} and null is 00 02, 00 01, 00 00 00 05, FF
            // FF.
            if (element.IsArray)
            {
                foreach (object? inner in array)
                {
                    WriteArray(os, (Array?)inner, width);
                }
                return true;
            }
            // Each element has a presence byte in front, so gaps in the array survive, but the
            // element's own class is not recorded.
            if (typeof(ISerializable).IsAssignableFrom(element))
            {
                foreach (object? v in array)
                {
                    WriteObject(os, (ISerializable?)v);
                }
                return true;
            }
            return false;
        }

        /// <summary>
        /// Reads an array of the array type <paramref name="type"/>. At the end of data
        /// written before the array existed, dst comes back unchanged; a stored -1 gives
        /// null. With a dst, the first elements that fit are copied into it and dst is given.
        /// </summary>
        public static object? ReadArray(InputStream stream, Array? dst, Type type, int arrayLengthBytes)
        {
            // Supports arrays added at the end of a record: with no data left, the caller's
            // default is returned. Bytes of a following field would be taken for a length.
            int available = stream.Available();
            if (available <= 0)
            {
                return dst;
            }
            long length = _readLength(stream, arrayLengthBytes);
            // A stored null is returned as null even when dst was given, so the return value
            // counts and not dst.
            if (length == -1)
            {
                return null;
            }
            Type element = type.GetElementType() ?? throw new ArgumentException("StreamUtil.ReadArray : not an array type " + type.FullName);
            // Every element takes at least one byte, so a longer count is corrupt data; it
            // fails here instead of making a huge array.
            if (length < -1 || length > stream.Available())
            {
                throw new EOFException("StreamUtil.ReadArray : length " + length + " but " + stream.Available() + " bytes left");
            }
            // The reader is chosen once for the whole array and before the array is made, so an
            // unsupported element type is reported before any element is read.
            Func<InputStream, object?> reader = _elementReader(element, arrayLengthBytes)
                ?? throw new ArgumentException("StreamUtil.ReadArray : unsupported by " + element.FullName);
            // The cast to int is exact, because the length has just been found to be no greater
            // than Available, which is an int.
            Array result = Array.CreateInstance(element, (int)length);
            for (int i = 0; i < result.Length; i++)
            {
                // SetValue turns null into the default for an element of a value type, so an
                // absent struct in the data becomes a zeroed one.
                result.SetValue(reader(stream), i);
            }
            if (dst == null)
            {
                return result;
            }
            // The whole stored array has been read by now, so the stream stands behind it whatever
            // the size of dst. Five stored elements and a dst of three copy three; two stored ones
            // leave dst[2] as it was.
            Array.Copy(result, dst, Math.Min(result.Length, dst.Length));
            return dst;
        }

        /// <summary>
        /// Gives a delegate that reads one element, or null when the type is unsupported. It has to
        /// match _writeElements type for type and width for width, as the data holds nothing that
        /// would reveal a difference.
        /// </summary>
        private static Func<InputStream, object?>? _elementReader(Type element, int width)
        {
            if (element.IsArray)
            {
                // The width is captured so that inner lengths are read as wide as the outer one,
                // the way _writeElements stores them.
                return s => ReadArray(s, null, element, width);
            }
            if (!element.IsEnum)
            {
                switch (Type.GetTypeCode(element))
                {
                    case TypeCode.Boolean:
                        return s => ReadBoolean(s);
                    case TypeCode.Byte:
                        return s => ReadUnsignedByte(s);
                    case TypeCode.SByte:
                        return s => ReadByte(s);
                    case TypeCode.Int16:
                        return s => ReadShort(s);
                    case TypeCode.UInt16:
                        return s => ReadUnsignedShort(s);
                    case TypeCode.Int32:
                        return s => ReadInt(s);
                    case TypeCode.UInt32:
                        return s => ReadUnsignedInt(s);
                    case TypeCode.Int64:
                        return s => ReadLong(s);
                    case TypeCode.UInt64:
                        return s => ReadUnsignedLong(s);
                    case TypeCode.Single:
                        return s => ReadFloat(s);
                    case TypeCode.Double:
                        return s => ReadDouble(s);
                    case TypeCode.String:
                        return s => ReadString(s);
                }
            }
            if (element == typeof(FixedFloat))
            {
                return s => ReadFixedFloat(s);
            }
            // The holder types are listed outside the delegate so that support is known at once
            // and not at the first element. A holder added to _readHolder must be added here too,
            // or arrays of it stay unsupported.
            if (element == typeof(SecureByte) || element == typeof(SecureShort) || element == typeof(SecureInt) || element == typeof(SecureLong)
                || element == typeof(SecureString) || element == typeof(XByte) || element == typeof(XShort) || element == typeof(XInt)
                || element == typeof(XLong) || element == typeof(XString))
            {
                return s =>
                {
                    // The result can be ignored, since the list above lets through just the types
                    // that _readHolder knows.
                    _readHolder(s, element, out object? holder);
                    return holder;
                };
            }
            if (element.IsEnum)
            {
                return s => Enum.ToObject(element, ReadInt(s));
            }
            if (typeof(ISerializable).IsAssignableFrom(element) && _constructible(element))
            {
                return s => ReadBoolean(s) ? _readNew(s, element) : null;
            }
            return null;
        }

        /// <summary>
        /// T is the array type itself, as in ReadArray&lt;int[]&gt;; an element type such as string
        /// fails with ArgumentException once there is data to read.
        /// </summary>
        public static T? ReadArray<T>(InputStream stream, int arrayLengthBytes) where T : class => (T?)ReadArray(stream, null, typeof(T), arrayLengthBytes);

        public static Array? ReadArray(InputStream stream, Array array, int arrayLengthBytes)
        {
            ArgumentNullException.ThrowIfNull(array);
            // The element type comes from the given array's own class. The result is that same
            // array, or null when the data holds a null.
            return (Array?)ReadArray(stream, array, array.GetType(), arrayLengthBytes);
        }

        public static Array? ReadArray(InputStream stream, Type type, int arrayLengthBytes) => (Array?)ReadArray(stream, null, type, arrayLengthBytes);

        /// <summary>A write-only form: the byte 1 for a missing array (the flag runs the other way), else 0, the count and each inner array with its length.</summary>
        public static void WriteDoubleIntArray(OutputStream os, int[][]? data)
        {
            if (data == null)
            {
                WriteByte(os, (byte)1);
                return;
            }
            WriteByte(os, (byte)0);
            // {{4}, {}} is stored as 00, then the ints 2, 1, 4 and 0. There is no mark for a null
            // inner array, so each inner array must exist.
            WriteInt(os, data.Length);
            foreach (int[] inner in data)
            {
                WriteInt(os, inner.Length);
                foreach (int v in inner)
                {
                    WriteInt(os, v);
                }
            }
        }

        // ==== references by record id ====

        public static void WriteId<T>(OutputStream os, T? data) where T : class
        {
            // -1 stands for null, so it cannot serve as the id of a real record: ReadId would
            // return null for it.
            WriteInt(os, data == null ? -1 : IApplicationServices.Current.ToId<T>(data));
        }

        public static T? ReadId<T>(InputStream stream) where T : class
        {
            // The id is looked up at once through the current application services, so the same T
            // has to be used as in WriteId. References that must wait for the end of a load go
            // through AddFinalDeserialize instead.
            int id = ReadInt(stream);
            return id == -1 ? null : IApplicationServices.Current.FromId<T>(id);
        }

        // ==== post-load callbacks ====

        /// <summary>A callback that resolves a reference once the whole load has been read.</summary>
        public delegate void FinalDeserialize();

        // The callbacks of the load in progress belong to the program that loads, as the stack of them does.
        private static List<FinalDeserialize> finalDeserializer_
        {
            get => finalDeserializerSlot_.Value!;
            set => finalDeserializerSlot_.Value = value;
        }
        private static readonly ContextLocal<List<FinalDeserialize>> finalDeserializerSlot_ = new ContextLocal<List<FinalDeserialize>>(() => new List<FinalDeserialize>());
        /// <summary>
        /// Lists of enclosing loads set aside by PushFinalDeserialize, innermost last.
        /// </summary>
        private static List<List<FinalDeserialize>> finalDeserializeStack_ => finalDeserializeStackSlot_.Value!;
        // Per running program: the value lives in the program's context.
        private static readonly ContextLocal<List<List<FinalDeserialize>>> finalDeserializeStackSlot_ = new ContextLocal<List<List<FinalDeserialize>>>(() => new List<List<FinalDeserialize>>());

        /// <summary>
        /// Empties the current list without running it; lists set aside on the stack keep their
        /// callbacks.
        /// </summary>
        public static void ClearFinalDeserialize() => finalDeserializer_.Clear();

        public static void AddFinalDeserialize(FinalDeserialize method) => finalDeserializer_.Add(method);

        /// <summary>
        /// Runs the callbacks in the order of adding, also those added while they run, then
        /// empties the list. The list is emptied when a callback fails too, so a failed load
        /// leaves nothing behind to run again with the next one.
        /// </summary>
        public static void ExecuteFinalDeserialize()
        {
            // Held in a local so that the finally block empties the list that was run, even if a
            // callback makes another list current.
            List<FinalDeserialize> list = finalDeserializer_;
            try
            {
                // Count is read anew on each pass, so callbacks added meanwhile are reached; a
                // foreach would throw as soon as the list changed.
                for (int i = 0; i < list.Count; i++)
                {
                    list[i]();
                }
            }
            finally
            {
                list.Clear();
            }
        }

        /// <summary>
        /// Gives a nested load an empty list of its own. If the outer load has added A and the
        /// nested one adds B, the matching Pop runs B alone and A goes on waiting for the outer
        /// load to finish.
        /// </summary>
        public static void PushFinalDeserialize()
        {
            finalDeserializeStack_.Add(finalDeserializer_);
            finalDeserializer_ = new List<FinalDeserialize>();
        }

        /// <summary>Runs the current list, then makes the saved one current again (also when a callback fails).</summary>
        public static void PopFinalDeserialize()
        {
            // Without a matching Push nothing happens: the current list is neither run nor
            // emptied.
            if (finalDeserializeStack_.Count == 0)
            {
                return;
            }
            try
            {
                ExecuteFinalDeserialize();
            }
            finally
            {
                // In the finally block so that the outer load gets its list back even when a
                // nested callback throws; otherwise its later callbacks would land in the nested
                // list.
                int last = finalDeserializeStack_.Count - 1;
                finalDeserializer_ = finalDeserializeStack_[last];
                finalDeserializeStack_.RemoveAt(last);
            }
        }

        /// <summary>
        /// Counts the callbacks waiting in the current list, without those set aside on the stack.
        /// </summary>
        internal static int FinalDeserializeCount => finalDeserializer_.Count;

        // ==== types named in data ====

        /// <summary>
        /// The type a name read from data stands for, among the types this assembly allows
        /// in that place; anything else is a load error. Never loads or searches by the name.
        /// </summary>
        public static Type ResolveType(string? fullName, Type expected) => SerializableTypes.Resolve(fullName, expected);

        /// <summary>Reads a value whose class is named in the data, resolved by <see cref="ResolveType"/>.</summary>
        public static object? ReadObject(InputStream stream, string? typeName, Type expected)
        {
            // The caller has already read the name; here it is just resolved. A null or unknown
            // name throws InvalidDataException before the stream is touched.
            Type type = ResolveType(typeName, expected);
            // An allowed class that cannot be made by its parameterless constructor is a fault of the data that names it.
            if (typeof(ISerializable).IsAssignableFrom(type) && !_constructible(type))
            {
                // Tested ahead of the read because ReadObject would report the same type with an
                // ArgumentException, which points at the caller and not at the data.
                throw new InvalidDataException("StreamUtil : the type \"" + typeName + "\" cannot be read (no parameterless constructor)");
            }
            return ReadObject(stream, type);
        }
    }
}
