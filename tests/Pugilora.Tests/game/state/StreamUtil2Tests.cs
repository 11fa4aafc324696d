/*
 * Pins down the byte layouts StreamUtil2 gives to arrays, lists and queues, for writing and for
 * reading. Int arrays start with a length of 1, 2, 4 or 8 bytes, in which -1 stands for a missing
 * array; long arrays, lists and queues start with a flag byte, 1 when present, and then a
 * four-byte count. _write collects what a writer produces and _read runs a reader over it. The
 * tests of refused input also check that the output is still empty, since a half-written
 * collection would shift everything read after it.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using java.io;
using state;
using velmo.quarn.util;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;

namespace Pugilora.Tests.game.playstate;

public class StreamUtil2Tests
{
    private static byte[] _write(Action<OutputStream> write)
    {
        var os = new ByteArrayOutputStream();
        write(os);
        return os.ToByteArray();
    }

    /// <summary>
    /// Requires the reader to end exactly at the last byte. A reader that returned the right value
    /// but took too few bytes would put the next record in a save out of step.
    /// </summary>
    private static T _read<T>(byte[] bytes, Func<InputStream, T> read)
    {
        var stream = new ByteArrayInputStream(bytes);
        T value = read(stream);
        Assert.Equal(0, stream.Available());
        return value;
    }

    [Theory]
    [InlineData(1, 126, true)]
    [InlineData(1, 127, false)]
    [InlineData(2, 32766, true)]
    [InlineData(2, 32767, false)]
    [InlineData(4, 40000, true)]
    [InlineData(8, 40000, true)]
    // Any width but 1, 2 and 8 is 4.
    [InlineData(3, 5, true)]
    public void ALengthAtTheLimitOfItsPrefixIsRefusedBeforeAnyByteIsWritten(int width, int length, bool fits)
    {
        int[] data = Enumerable.Range(0, length).ToArray();
        var os = new ByteArrayOutputStream();
        if (!fits)
        {
            // The largest signed value of the prefix is itself refused, so the longest arrays are
            // 126 items for one byte and 32766 for two.
            long limit = width == 1 ? 127 : 32767;
            var e = Assert.Throws<ArgumentException>(() => StreamUtil2.WriteIntArray(os, data, width));
            Assert.Equal("StreamUtil.WriteArray : out of range " + length + " >= " + limit, e.Message);
            Assert.Empty(os.ToByteArray());
            return;
        }
        StreamUtil2.WriteIntArray(os, data, width);
        byte[] bytes = os.ToByteArray();
        // Width 3 falls back to a four-byte prefix: its five items take 4 + 4 * 5 = 24 bytes. The
        // reader must be given the same width, as the bytes do not tell it.
        int prefix = width is 1 or 2 or 8 ? width : 4;
        Assert.Equal(prefix + 4 * length, bytes.Length);
        Assert.Equal(data, _read(bytes, s => StreamUtil2.ReadIntArray(s, width)));
    }

    [Fact]
    public void NarrowItemsKeepTheirLowBitsAndReadBackSigned()
    {
        // 70000 is 0x11170; the low 16 bits, 0x1170, are 4464. The width argument sets the size of
        // the length prefix, not of the items.
        byte[] shorts = _write(os => StreamUtil2.WriteIntArrayAsShortArray(os, new[] { 1, 70000 }, 2));
        Assert.Equal(Hex("00 02 00 01 11 70"), shorts);
        Assert.Equal(new[] { 1, 4464 }, _read(shorts, s => StreamUtil2.ReadIntArrayFromShortArray(s, 2)));

        // 128 is stored as 80 and comes back as -128; 300 is 0x12C, of which 2C, or 44, is left.
        // Only values from -128 to 127 survive unchanged.
        byte[] bytes = _write(os => StreamUtil2.WriteIntArrayAsByteArray(os, new[] { 127, 128, -1, 300 }, 1));
        Assert.Equal(Hex("04 7F 80 FF 2C"), bytes);
        Assert.Equal(new[] { 127, -128, -1, 44 }, _read(bytes, s => StreamUtil2.ReadIntArrayFromByteArray(s, 1)));
    }

    [Theory]
    [InlineData(1, "FF")]
    [InlineData(2, "FF FF")]
    [InlineData(4, "FF FF FF FF")]
    [InlineData(8, "FF FF FF FF FF FF FF FF")]
    public void AMissingArrayIsTheLengthMinusOne(int width, string expected)
    {
        byte[] bytes = _write(os => StreamUtil2.WriteIntArray(os, null, width));
        Assert.Equal(Hex(expected), bytes);
        Assert.Null(_read(bytes, s => StreamUtil2.ReadIntArray(s, width)));
    }

    /// <summary>
    /// The lengths are -2, -128 and 4294967296. The last has 32 zero low bits, so cutting it to an
    /// int would make it pass for an empty array.
    /// </summary>
    [Theory]
    [InlineData(4, "FF FF FF FE")]
    [InlineData(1, "80")]
    [InlineData(8, "00 00 00 01 00 00 00 00")]
    public void AnImpossibleLengthFailsAsCorruptData(int width, string prefix)
    {
        Assert.Throws<InvalidDataException>(() => _read(Hex(prefix), s => StreamUtil2.ReadIntArray(s, width)));
    }

    [Fact]
    public void NestedIntArraysRoundTripWithEveryLevelCounted()
    {
        int[][] rows = { new[] { 1 }, Array.Empty<int>() };
        byte[] bytes = _write(os => StreamUtil2.WriteDoubleIntArray(os, rows));
        // Two rows, then length 1 with its item 1, then length 0 for the empty row.
        Assert.Equal(Hex("00 00 00 02 00 00 00 01 00 00 00 01 00 00 00 00"), bytes);
        Assert.Equal(rows, _read(bytes, StreamUtil2.ReadDoubleIntArray));

        int[][][] planes = { rows, Array.Empty<int[]>(), new[] { new[] { -5, 6 } } };
        byte[] planeBytes = _write(os => StreamUtil2.WriteTripleIntArray(os, planes));
        // Three planes: the bytes of rows as above, a plane with no rows, and a plane with one row
        // of two items, where FFFFFFFB is -5.
        Assert.Equal([.. Hex("00 00 00 03"), .. bytes, .. Hex("00 00 00 00  00 00 00 01 00 00 00 02 FF FF FF FB 00 00 00 06")], planeBytes);
        Assert.Equal(planes, _read(planeBytes, StreamUtil2.ReadTripleIntArray));

        // A missing row would stop the writer half-way; it is refused before the first byte.
        var os = new ByteArrayOutputStream();
        // The missing row sits in the second plane, behind a good one, so the whole structure has
        // to be checked before writing starts.
        Assert.Throws<ArgumentNullException>(() => StreamUtil2.WriteTripleIntArray(os, new[] { rows, new int[][] { null! } }));
        Assert.Empty(os.ToByteArray());
    }

    [Fact]
    public void FlaggedListsRoundTripAndAMissingOneIsTheByteZero()
    {
        byte[] bytes = _write(os =>
        {
            StreamUtil2.WriteLongArray(os, new[] { -2L });
            StreamUtil2.WriteIntList(os, new List<int> { 3, 4 });
            // Inside the list each array has its own four-byte length, so a null item is allowed
            // and becomes FF FF FF FF.
            StreamUtil2.WriteList(os, new List<int[]?> { new[] { 9 }, null });
            StreamUtil2.WriteIntList(os, null);
        });
        Assert.Equal(Hex("01 00 00 00 01 FF FF FF FF FF FF FF FE  01 00 00 00 02 00 00 00 03 00 00 00 04"
            + "  01 00 00 00 02 00 00 00 01 00 00 00 09 FF FF FF FF  00"), bytes);

        // Nothing in the bytes names the type of a collection, so the four are read in the order
        // they were written. A missing list takes only its flag byte.
        var stream = new ByteArrayInputStream(bytes);
        Assert.Equal(new[] { -2L }, StreamUtil2.ReadLongArray(stream));
        Assert.Equal(new List<int> { 3, 4 }, StreamUtil2.ReadIntList(stream));
        Assert.Equal(new List<int[]?> { new[] { 9 }, null }, StreamUtil2.ReadIntArrayList(stream));
        Assert.Null(StreamUtil2.ReadIntList(stream));
        Assert.Equal(0, stream.Available());

        // The generic array reader reads the same layout.
        byte[] arrays = _write(os => StreamUtil2.WriteList(os, new List<int[]?> { new[] { 1, 2 } }));
        Assert.Equal(new List<int[]?> { new[] { 1, 2 } }, _read(arrays, StreamUtil2.ReadArrayList<int[]>));
    }

    [Fact]
    public void AListReaderAtTheEndOfTheStreamGivesNoListAndReadsNothingButTheLongArrayReaderFails()
    {
        var empty = new ByteArrayInputStream(Array.Empty<byte>());
        Assert.Null(StreamUtil2.ReadIntList(empty));
        Assert.Null(StreamUtil2.ReadList<Note>(empty));
        // A list reader takes the end of the stream as a missing list; the long array reader
        // insists on its flag byte and throws.
        Assert.Throws<EOFException>(() => StreamUtil2.ReadLongArray(empty));

        // Any flag but 1 is no list; only the flag byte is read.
        var two = new ByteArrayInputStream(Hex("02 00 00 00 01"));
        Assert.Null(StreamUtil2.ReadIntList(two));
        // One of the five bytes is gone; the count behind the flag is left unread.
        Assert.Equal(4, two.Available());
    }

    /// <summary>A small object that writes its own fields.</summary>
    private sealed class Note : ISerializable
    {
        public int n_;
        public string? text_;

        public void Serialize(OutputStream stream)
        {
            StreamUtil.WriteInt(stream, n_);
            StreamUtil.WriteString(stream, text_);
        }

        /// <summary>
        /// Must read the fields in the order Serialize writes them, as the bytes carry no field
        /// names.
        /// </summary>
        public void Deserialize(InputStream stream)
        {
            n_ = StreamUtil.ReadInt(stream);
            text_ = StreamUtil.ReadString(stream);
        }
    }

    [Fact]
    public void ObjectListsAndQueuesHaveTheItemsWriteAndReadThemselvesInOrder()
    {
        var notes = new List<Note> { new Note { n_ = 1, text_ = "a" }, new Note { n_ = 2 } };
        byte[] bytes = _write(os => StreamUtil2.WriteList(os, notes));
        // Flag, count 2, then each note's number and text. The text "a" is length 1 and 61; the
        // missing text is length -1, which keeps null apart from "".
        Assert.Equal(Hex("01 00 00 00 02  00 00 00 01 00 00 00 01 61  00 00 00 02 FF FF FF FF"), bytes);
        List<Note> read = _read(bytes, StreamUtil2.ReadList<Note>)!;
        Assert.Equal(new[] { (1, "a"), (2, (string?)null) }, read.Select(n => (n.n_, n.text_)));

        var queue = new Queue<Note>(notes);
        // Taking one off the front and adding one at the back checks that the queue is written
        // from its current head: 2, then 3.
        queue.Dequeue();
        queue.Enqueue(new Note { n_ = 3, text_ = "" });
        byte[] queued = _write(os => StreamUtil2.WriteQueue(os, queue));
        Queue<Note> back = _read(queued, StreamUtil2.ReadQueue<Note>)!;
        Assert.Equal(new[] { 2, 3 }, back.Select(n => n.n_));
        // Only the numbers were compared above; equal bytes show that the null and the empty text
        // came back as they were too.
        Assert.Equal(queued, _write(os => StreamUtil2.WriteQueue(os, back)));

        var os = new ByteArrayOutputStream();
        // Unlike a list of arrays, a list of objects has no mark for a null item, so it is refused
        // before the flag is written.
        Assert.Throws<ArgumentException>(() => StreamUtil2.WriteList(os, new List<Note> { null! }));
        Assert.Empty(os.ToByteArray());
    }
}
