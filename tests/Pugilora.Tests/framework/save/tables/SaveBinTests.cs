/*
 * Checks the binary form in which a table's records are saved: SerializeAll turns the static data
 * array into bytes, and DeserializeAll merges such bytes back into it. The bytes begin with the
 * table's size, followed by a schema of type and field names and then the records, so old saves
 * can be read after a class has changed. Some tests write a bin by hand with StreamUtil to get
 * schemas that the present classes would not produce. Since data is static per table class, each
 * test assigns it before use.
 */
using System;
using java.io;
using velmo.framework.data;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.framework.save.tables;

public class SaveBinTests
{
    public sealed class Room : BaseData<Room>
    {
        public int level_;
        public string? label_;
        /// <summary>
        /// GetFormat does not list this field, so a record that deserializing adds keeps the
        /// initial 3.
        /// </summary>
        public int untouched_ = 3;

        /// <summary>
        /// The constructor with arguments suppresses the implicit one, so this has to be written
        /// out for a Room to be made without arguments.
        /// </summary>
        public Room()
        {
        }

        public Room(int id, int level)
        {
            _id_ = id;
            level_ = level;
        }

        public override DataFormat GetFormat() => new DataFormat(null, DataLoad.FieldOrder, 1, new[] { new SerializeField("level_"), new SerializeField("label_") });
    }

    /// <summary>A table that saves only the new marks of its records.</summary>
    public sealed class Badge : BaseData<Badge>
    {
        public override DataFormat GetFormat() => new DataFormat(null, DataLoad.FieldOrder, 2, null);
    }

    public sealed class Broken : BaseData<Broken>
    {
        /// <summary>
        /// The named field does not exist in the class, which comes to light when the table is
        /// serialized.
        /// </summary>
        public override DataFormat GetFormat() => new DataFormat(null, DataLoad.FieldOrder, 4, new[] { new SerializeField("missing_") });
    }

    [Fact]
    public void RecordsAreMatchedByIdAndATooShortTableGrows()
    {
        Room.data = new Room?[] { new Room(0, 5) { label_ = "ring" }, null, new Room(2, 7) };
        Room.data[2]!.new_ = true;
        byte[] bin = Room.SerializeAll();
        // The shorter table holds other values, so level 5, "ring" and the record with id 2 can
        // come only from the bin.
        Room.data = new Room?[] { new Room(0, 1) };
        Room.DeserializeAll(bin);
        Assert.Equal(3, Room.data!.Length);
        Assert.Equal((5, "ring"), (Room.data[0]!.level_, Room.data[0]!.label_));
        Assert.Null(Room.data[1]);
        Assert.Equal((2, 7, true, 3), (Room.data[2]!.id_, Room.data[2]!.level_, Room.data[2]!.new_, Room.data[2]!.untouched_));
    }

    [Fact]
    public void AnEmptyTableAndATableNeverLoadedHaveTheirFourBytes()
    {
        Room.data = Array.Empty<Room?>();
        Assert.Equal(new byte[] { 0, 0, 0, 0 }, Room.SerializeAll());
        Room.data = null;
        byte[] never = Room.SerializeAll();
        // A null table is written as the size -1, which keeps it distinct from an empty one with
        // size 0.
        Assert.Equal(new byte[] { 0xFF, 0xFF, 0xFF, 0xFF }, never);
        Room?[] kept = { new Room(0, 9) };
        Room.data = kept;
        // Size -1, size 0 and no bytes at all each leave the current array and its records alone.
        Room.DeserializeAll(never);
        Room.DeserializeAll(new byte[] { 0, 0, 0, 0 });
        Room.DeserializeAll(Array.Empty<byte>());
        Assert.Same(kept, Room.data);
        Assert.Equal(9, kept[0]!.level_);
    }

    [Fact]
    public void TheBinCarriesItsOwnSchemaSoAFieldDroppedSinceIsPassedOver()
    {
        ByteArrayOutputStream record = new ByteArrayOutputStream();
        // A record's body starts with its new mark and then holds the values in schema order: 77
        // for gone_ and 8 for level_.
        StreamUtil.WriteBoolean(record, false);
        StreamUtil.WriteInt(record, 77);
        StreamUtil.WriteInt(record, 8);
        ByteArrayOutputStream bin = new ByteArrayOutputStream();
        // Table size 1, then two schema pairs, each a type name followed by a field name.
        StreamUtil.WriteInt(bin, 1);
        StreamUtil.WriteInt(bin, 2);
        StreamUtil.WriteString(bin, "System.Int32");
        StreamUtil.WriteString(bin, "gone_");
        StreamUtil.WriteString(bin, "System.Int32");
        StreamUtil.WriteString(bin, "level_");
        StreamUtil.WriteInt(bin, 1);
        StreamUtil.WriteInt(bin, 0);
        StreamUtil.Write(bin, record.ToByteArray(), true);
        // The 77 must still be read to reach the 8 behind it. label_ is missing from the schema
        // and so keeps its present value.
        Room.data = new Room?[] { new Room(0, 1) { label_ = "kept" } };
        Room.DeserializeAll(bin.ToByteArray());
        Assert.Equal((8, "kept"), (Room.data![0]!.level_, Room.data[0]!.label_));
    }

    [Fact]
    public void TheNewMarkTravelsEvenWithoutSavedFields()
    {
        // Badge's format lists no fields, so the mark is all that its record has to carry.
        Badge.data = new Badge?[] { new Badge { new_ = true } };
        byte[] bin = Badge.SerializeAll();
        Badge.data = new Badge?[] { new Badge() };
        Badge.DeserializeAll(bin);
        Assert.True(Badge.data![0]!.new_);
    }

    [Fact]
    public void ASavedFieldTheClassLacksOrATypeNameOutsideTheAllowedOnesFails()
    {
        Broken.data = new Broken?[] { new Broken() };
        VelmoException e = Assert.Throws<VelmoException>(() => Broken.SerializeAll());
        Assert.Equal("SerializeAll: Broken に \"missing_\" が定義されていません。", e.Message);
        ByteArrayOutputStream bin = new ByteArrayOutputStream();
        StreamUtil.WriteInt(bin, 1);
        StreamUtil.WriteInt(bin, 1);
        // The type exists but is not an allowed one. The bin ends after this single pair, so
        // getting InvalidDataException and not EOFException shows that the name is refused while
        // the schema is read.
        StreamUtil.WriteString(bin, "System.IO.FileInfo");
        StreamUtil.WriteString(bin, "level_");
        Assert.Throws<System.IO.InvalidDataException>(() => Room.DeserializeAll(bin.ToByteArray()));
        // A complete size of 1 is followed by two of the four bytes of the next int.
        Assert.Throws<EOFException>(() => Room.DeserializeAll(new byte[] { 0, 0, 0, 1, 0, 0 }));
    }

    [Fact]
    public void ABinClaimingMoreRecordsThanATableMayHoldIsACorruptFileAndChangesNothing()
    {
        Room?[] kept = { new Room(0, 9) };
        Room.data = kept;
        // Hex 00100001 is 1048577, or 2^20 + 1. Nothing follows it, so the size is refused before
        // any further byte is needed.
        IllegalFileException e = Assert.Throws<IllegalFileException>(() => Room.DeserializeAll(Convert.FromHexString("00100001")));
        Assert.Contains("1048577", e.Message);
        Assert.Same(kept, Room.data);
        Assert.Single(kept);
    }

    public static TheoryData<string, Type> BinsBrokenLate => new TheoryData<string, Type>
    {
        // The second record's bytes end early.
        { "cut", typeof(EOFException) },
        // The schema names level_ an array of ints, which the field is not.
        { "retyped", typeof(System.IO.InvalidDataException) },
    };

    [Theory]
    [MemberData(nameof(BinsBrokenLate))]
    public void ABinThatFailsAfterSomeRecordsLeavesTheTableAsItWas(string broken, Type error)
    {
        Room.data = new Room?[] { new Room(0, 5) { label_ = "ring" }, new Room(1, 6) };
        byte[] bin = Room.SerializeAll();
        if (broken == "cut")
        {
            // The missing bytes belong to the second record, so the first, with level 5 and
            // "ring", has been read in full when the error comes.
            Array.Resize(ref bin, bin.Length - 2);
        }
        else
        {
            ByteArrayOutputStream retyped = new ByteArrayOutputStream();
            // The size 3 exceeds the one-record table below, so growing the table before the
            // failure would show up as a different array.
            StreamUtil.WriteInt(retyped, 3);
            StreamUtil.WriteInt(retyped, 1);
            StreamUtil.WriteString(retyped, "System.Int32[]");
            StreamUtil.WriteString(retyped, "level_");
            StreamUtil.WriteInt(retyped, 1);
            StreamUtil.WriteInt(retyped, 2);
            StreamUtil.Write(retyped, new byte[] { 0, 0 }, true);
            bin = retyped.ToByteArray();
        }
        Room?[] table = { new Room(0, 1) { label_ = "bag" } };
        Room first = table[0]!;
        Room.data = table;

        Exception e = Assert.ThrowsAny<Exception>(() => Room.DeserializeAll(bin));

        Assert.IsType(error, e);
        // The three checks catch different half-done work: a replaced array, a replaced record and
        // overwritten fields.
        Assert.Same(table, Room.data);
        Assert.Same(first, table[0]);
        Assert.Equal((1, "bag"), (first.level_, first.label_));
    }
}
