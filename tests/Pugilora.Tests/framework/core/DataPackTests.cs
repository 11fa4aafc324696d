/*
 * Pins down how data packs are saved, loaded, merged, sorted and converted. Small helpers turn
 * packs into bytes, bytes into ints and bytes back into packs, and the tests compare the results
 * with expected ints or feed in broken streams built by hand. An object held by several packs goes
 * once into a shared table that has to be loaded before the packs, while a record is saved by its
 * number and looked up only after the whole load. TextTable, Boxer.data and the registered types
 * are static, so their setup has to come before the writing and reading.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using java.io;
using Pugilora.Tests.framework.save;
using Pugilora.Tests.support;
using velmo.framework.data;
using velmo.framework.savedata;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.io;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.framework.core;

public class DataPackTests
{
    /// <summary>The game's pack class: no records of its own beside the framework's.</summary>
    public sealed class Pack : VfDataPack<Pack>
    {
        public override string? Name => Data?.ToString();

        /// <summary>
        /// Gives no number to any object, as DataFromId gives no object for any number, so a record
        /// class such as Boxer has to be resolved by the framework.
        /// </summary>
        public override int DataToId(Type type, object? data) => -1;

        public override object? DataFromId(Type type, int id) => null;
    }

    public sealed class Boxer : BaseData<Boxer>
    {
    }

    /// <summary>
    /// Runs once before the first test, so that Boxer is a known class when a pack naming it is
    /// read; a class name that is not known fails the load.
    /// </summary>
    static DataPackTests()
    {
        SerializableTypes.Register(typeof(Boxer));
    }

    /// <summary>
    /// Writes the packs one after another with neither count nor separator, so the reader has to
    /// know how many there are.
    /// </summary>
    private static byte[] _write(params VfDataPack[] packs)
    {
        var stream = new ByteArrayOutputStream();
        foreach (VfDataPack p in packs)
        {
            p.Serialize(stream);
        }
        return stream.ToByteArray();
    }

    private static int[] _ints(byte[] bytes)
    {
        var stream = new ByteArrayInputStream(bytes);
        var ints = new List<int>();
        // Reads to the end of the stream, so surplus ints show up in the comparison as well.
        while (stream.Available() > 0)
        {
            ints.Add(StreamUtil.ReadInt(stream));
        }
        return ints.ToArray();
    }

    /// <summary>
    /// The count must match what was written, as the stream carries none. An exception from
    /// Deserialize goes straight to the caller, which the tests of broken packs rely on.
    /// </summary>
    private static Pack[] _read(byte[] bytes, int count)
    {
        var stream = new ByteArrayInputStream(bytes);
        var packs = new Pack[count];
        for (int i = 0; i < count; i++)
        {
            packs[i] = new Pack();
            packs[i].Deserialize(stream);
        }
        return packs;
    }

    [Fact]
    public void AnIntPackIsSixIntsAndAnEmptyPackOneAndBothReadBack()
    {
        using var scope = new ProgramScope();
        TextTable.SetTag("save");
        VfDataPack.BeginSerialize();

        byte[] bytes = _write(Pack.Make(7, 2, null, null, 5), new Pack());

        // Asking again for a name registered during the write gives the same number, so the
        // expected first int need not be fixed here.
        int typeId = TextTable.Regist(typeof(int).FullName);
        Assert.True(typeId >= TextTable.USERHEAD);
        // The first pack is six ints: type number, -1 for a value written in place, the value 7,
        // the count 2 and -1 for each of the two missing arrays. The sort key 5 is not saved,
        // hence the 0 read back below. The seventh int, -1, is the whole empty pack.
        Assert.Equal(new[] { typeId, -1, 7, 2, -1, -1, -1 }, _ints(bytes));
        Pack[] back = _read(bytes, 2);
        Assert.True(back[0] == 7);
        Assert.True(7 == back[0]);
        Assert.False(back[0] != 7);
        Assert.Equal(2, back[0].Num);
        Assert.Equal(0, back[0].Sort);
        Assert.Null(back[0].Argi);
        Assert.Null(back[1].Type);
        Assert.Null(back[1].Data);
        Assert.Equal(0, back[1].Num);
    }

    [Fact]
    public void APlaySavesSharedObjectsOnceAndFindsRecordsAfterTheWholeLoad()
    {
        using var box = new StorageSandbox();
        SaveParts.TextTable = TextTablePart.INSTANCE;
        SaveParts.DataPack = DataPackPart.INSTANCE;
        Boxer.data = new Boxer?[] { new Boxer(), new Boxer() };
        Boxer.data[1]!.id_ = 1;
        // One reference held by two packs: it should be saved once, and both loaded packs should
        // then hold the same new object.
        string belt = new string('W', 3);
        Pack[] packs =
        {
            Pack.Make(belt, 1, new[] { 4, 5 }, new[] { "a", null! }, 9),
            Pack.Make(belt, 3, null, null, 0),
            Pack.Make(Boxer.data[1]!, 1, null, null, 0),
            Pack.Make(7, 2, null, null, 0),
        };
        KitSaveManager.Declare();
        var manager = new KitSaveManager();
        manager.StartSystem();
        // Only bin 1 carries the packs; any other bin gets one byte made from its own id.
        manager.Packer = id => id == 1 ? _write(packs) : new byte[] { (byte)id };
        manager.NewGame(0, null);
        manager.SaveGame(false);

        Pack[]? back = null;
        // Starts as true, so the test also fails if the hook is never called.
        bool recordSeenEarly = true;
        // The hook runs in the middle of the load, when the packs can be read but records are not
        // looked up yet, so the data of pack 2 is still null here and is there once LoadGame
        // returns.
        manager.LoadHook = () =>
        {
            back = _read(manager.Save!.bins![1]!, packs.Length);
            recordSeenEarly = back[2].Data != null;
        };
        TextTable.Deserialize(new ByteArrayInputStream(Array.Empty<byte>()));
        manager.LoadGame(0);

        Assert.False(recordSeenEarly);
        Assert.NotNull(back);
        // The shared table begins with its count. It is 1 because the two belt packs share an
        // entry, while the record goes by its number and the 7 is written in place.
        Assert.Equal(1, StreamUtil.ReadInt(new ByteArrayInputStream(manager.Save!.sysBins[VfSaveData.SYSBIN_DATAPACK]!)));
        Assert.NotSame(belt, back![0].Data);
        Assert.Equal("WWW", back[0].Data);
        Assert.Same(back[0].Data, back[1].Data);
        Assert.Equal(new[] { 4, 5 }, back[0].Argi);
        Assert.Equal(new[] { "a", null }, back[0].Args);
        Assert.Equal(0, back[0].Sort);
        Assert.Equal(3, back[1].Num);
        Assert.Same(Boxer.data[1], back[2].Data);
        Assert.Same(Boxer.data[1], back[2].Get<Boxer>());
        Assert.True(back[3] == 7);
    }

    [Fact]
    public void ARecordNumberPastItsTableLeavesTheDataNone()
    {
        using var scope = new ProgramScope();
        Boxer.data = new Boxer?[] { new Boxer(), new Boxer() };
        Boxer.data[1]!.id_ = 1;
        TextTable.SetTag("save");
        byte[] bytes = _write(Pack.Make(Boxer.data[1]!, 1, null, null, 0));
        // The table shrinks from two records to one between write and read, so the saved number 1
        // now lies past its end.
        Boxer.data = new Boxer?[] { new Boxer() };
        StreamUtil.ClearFinalDeserialize();

        Pack back = _read(bytes, 1)[0];
        // Reading a pack puts the record lookup off, so it has to be run by hand here, where no
        // save manager does it.
        StreamUtil.ExecuteFinalDeserialize();

        Assert.Equal(typeof(Boxer), back.Type);
        Assert.Null(back.Data);
        // Saved again, and cloned, it keeps the number of its record, which a later table may have again.
        Assert.Equal(bytes, _write(back));
        Assert.Equal(bytes, _write(back.Clone()!));
    }

    /// <summary>
    /// Each row holds a type name, the ints that follow the type number, and the exact error
    /// expected. In those ints -1 announces a value in place, -2 an entry of the shared table, and
    /// a number from 0 up a record; -7 is none of these.
    /// </summary>
    public static TheoryData<string, int[], Type> BrokenPacks => new TheoryData<string, int[], Type>
    {
        // A class name that is not one of ours is never looked for elsewhere, let alone made.
        { "System.IO.FileInfo", new[] { -2, 0, 1, -1, -1 }, typeof(InvalidDataException) },
        { "Nowhere.Evil", new[] { -1, 0, 1, -1, -1 }, typeof(InvalidDataException) },
        { "System.String", new[] { -2, 3, 1, -1, -1 }, typeof(IllegalFileException) },
        { "System.Int32", new[] { -7, 1, -1, -1 }, typeof(IllegalFileException) },
        { "", new[] { 1, 1, -1, -1 }, typeof(IllegalFileException) },
        // A record class is saved by its number, never as a value.
        { typeof(Boxer).FullName!, new[] { -1, 0, 1, -1, -1 }, typeof(IllegalFileException) },
        // A value is saved as itself, never by a number.
        { "System.Int32", new[] { 3, 1, -1, -1 }, typeof(IllegalFileException) },
    };

    [Theory]
    [MemberData(nameof(BrokenPacks))]
    public void ABrokenPackFailsItsLoadWithAClearError(string typeName, int[] rest, Type error)
    {
        using var scope = new ProgramScope();
        TextTable.SetTag("save");
        // Loads no shared table, so the row with -2 and index 3 points at an entry that does not
        // exist.
        VfDataPack.BeginDeserialize(null);
        // The row without a name uses a type number under which no name was registered.
        int typeId = typeName.Length == 0 ? TextTable.USERHEAD + 500 : TextTable.Regist(typeName);
        var stream = new ByteArrayOutputStream();
        StreamUtil.WriteInt(stream, typeId);
        foreach (int v in rest)
        {
            StreamUtil.WriteInt(stream, v);
        }

        Exception e = Assert.ThrowsAny<Exception>(() => _read(stream.ToByteArray(), 1));

        // ThrowsAny lets any exception through, and this then demands the exact class, not a
        // subclass.
        Assert.IsType(error, e);
        if (typeName.Length > 0 && error == typeof(InvalidDataException))
        {
            Assert.Contains(typeName, e.Message, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void ATableOfSharedObjectsThatCannotBeReadFailsTheLoad()
    {
        using var scope = new ProgramScope();
        var stream = new ByteArrayOutputStream();
        StreamUtil.WriteInt(stream, 1);
        // The table promises one entry, but its type number is not registered.
        StreamUtil.WriteInt(stream, TextTable.USERHEAD + 77);

        Assert.Throws<IllegalFileException>(() => VfDataPack.BeginDeserialize(stream.ToByteArray()));
        // These four bytes are a count above zero with no entry behind it.
        Assert.Throws<IllegalFileException>(() => VfDataPack.BeginDeserialize(new byte[] { 0x7F, 0, 0, 0 }));
    }

    /// <summary>
    /// Builds a shared table with a single entry: the count 1, the type number, and the value as
    /// the callback writes it.
    /// </summary>
    private static byte[] _sharedTable(Type type, Action<OutputStream> value)
    {
        var stream = new ByteArrayOutputStream();
        StreamUtil.WriteInt(stream, 1);
        StreamUtil.WriteInt(stream, TextTable.Regist(type.FullName));
        value(stream);
        return stream.ToByteArray();
    }

    /// <summary>
    /// Builds a pack that refers to entry 0 of the shared table: type number, -2 for shared, index
    /// 0, count 1, and -1 for each missing array.
    /// </summary>
    private static byte[] _sharedPack(Type type)
    {
        var stream = new ByteArrayOutputStream();
        foreach (int v in new[] { TextTable.Regist(type.FullName), -2, 0, 1, -1, -1 })
        {
            StreamUtil.WriteInt(stream, v);
        }
        return stream.ToByteArray();
    }

    [Fact]
    public void ASharedObjectIsTakenOnlyByAPackOfItsOwnTypeAndARecordIsNeverShared()
    {
        using var scope = new ProgramScope();
        TextTable.SetTag("save");
        // The table stays loaded for both reads below, so the same entry is accepted by the string
        // pack and refused by the int pack.
        VfDataPack.BeginDeserialize(_sharedTable(typeof(string), s => StreamUtil.WriteString(s, "belt")));
        Assert.Equal("belt", _read(_sharedPack(typeof(string)), 1)[0].Data);
        // An int pack holding a text would fail when saved again or asked for its int.
        Assert.Throws<IllegalFileException>(() => _read(_sharedPack(typeof(int)), 1));

        // Here the table itself is refused, before any pack is read, because its entry names a
        // record class.
        Assert.Throws<IllegalFileException>(() => VfDataPack.BeginDeserialize(_sharedTable(typeof(Boxer), s => StreamUtil.WriteBoolean(s, true))));
    }

    [Fact]
    public void MergingAddsCountsOfTheSameObjectAndClonesTheRest()
    {
        var a = new Boxer();
        var b = new Boxer();
        var mine = new VfDataList<Pack>(3, new[] { Pack.Make(a, 2, null, null, 0) });
        var other = new VfDataList<Pack>(4, new[] { Pack.Make(a, 3, null, null, 0), Pack.Make(b, 1, new[] { 9 }, null, 0) });

        // The packs of a are joined in place, 2 + 3 = 5, and b, which has no partner in this list,
        // is appended as a clone with its own argument array. The other list keeps its counts, and
        // merging null changes nothing.
        mine.Merge(other);
        mine.Merge(null);

        Assert.Equal(2, mine.Count);
        Assert.Equal(5, mine[0].Num);
        Assert.Same(b, mine[1].Data);
        Assert.NotSame(other[1], mine[1]);
        Assert.NotSame(other[1].Argi, mine[1].Argi);
        Assert.Equal(new[] { 9 }, mine[1].Argi);
        Assert.Equal(3, other[0].Num);
    }

    [Theory]
    [InlineData(true, new[] { 1, 2, 3, 3 }, new[] { 1, 3, 0, 2 })]
    [InlineData(false, new[] { 3, 3, 2, 1 }, new[] { 0, 2, 3, 1 })]
    public void SortingIsStable(bool ascend, int[] keys, int[] order)
    {
        // Each pack's data is its starting index, which makes ties visible. The two keys of 3
        // start at 0 and 2 and keep that order both ways; reversing the ascending result would
        // give 2, 0, 3, 1 and fail the descending case.
        Pack[] packs = new[] { 3, 1, 3, 2 }.Select((k, i) => Pack.Make(i, 1, null, null, k)).ToArray();
        var list = new VfDataList<Pack>(0, packs);

        list.Sort(ascend);

        Assert.Equal(keys, list.List.Select(p => (int)p.Sort).ToArray());
        Assert.Equal(order, list.List.Select(p => p.Get<int>()).ToArray());
    }

    [Fact]
    public void FluentSettersCopyTheirArraysAndARecordBecomesAPackOfTheRegisteredClass()
    {
        using var scope = new ProgramScope();
        int[] argi = { 1 };
        Pack p = Pack.Make("x", 1, null, null, 0).SetArgi(argi).SetNum(4).SetSort(8);
        argi[0] = 2;
        Assert.Equal(new[] { 1 }, p.Argi);
        Assert.Equal(4, p.Num);
        // Two mismatches with different outcomes: a pack that claims Boxer but holds a text
        // throws, while a pack of another type, asked for a Boxer, answers null.
        Assert.Throws<InvalidCastException>(() => new Pack { Type = typeof(Boxer), Data = "not a boxer" }.Get<Boxer>());
        Assert.Null(p.Get<Boxer>());

        // The conversion below makes its pack from the class registered here, so this has to be
        // set first.
        velmo.framework.VelmoEngine.Types.DataPack.Type = typeof(Pack);
        var boxer = new Boxer();
        VfDataPack? fromRecord = boxer;
        Assert.IsType<Pack>(fromRecord);
        Assert.Same(boxer, fromRecord!.Data);
        Assert.Equal(typeof(Boxer), fromRecord.Type);
        Assert.Equal(1, fromRecord.Num);
        // A null record converts to a null pack, not to an empty one.
        Assert.Null((VfDataPack?)(Boxer?)null);
    }
}
