using System;
using System.IO;
using java.io;
using Pugilora.Tests.support;
using Pugilora.Content;
using velmo.framework.data;
using velmo.framework.script;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.framework.save;

/// <summary>The data tables and the waiting scripts of a play, as the save manager makes, saves and loads plays.</summary>
public class PlayTablesAndScriptsTests
{
    /// <summary>Rooms of the gym; their level is play state that starts at 1 and is kept in block 1 of the record.</summary>
    public sealed class Room : BaseData<Room>
    {
        public static int loadAllRuns_;

        public int level_ = 1;
        public bool fresh_;

        public override DataFormat GetFormat() => new DataFormat("room.txt", DataLoad.FieldOrder, 1, new[] { new SerializeField("level_") });

        public override void OnNewGame() => fresh_ = true;

        public static new void OnLoadAll() => loadAllRuns_++;
    }

    /// <summary>
    /// Gear of the gym: its price comes from the table's text and, like its wear, changes in play and is
    /// saved in block 0. A record whose tag is torn refuses to be read back, the last step of its load.
    /// </summary>
    public sealed class Gear : BaseData<Gear>
    {
        public int price_;
        public int worn_;
        public string? tag_;

        public override DataFormat GetFormat() =>
            new DataFormat("gear.txt", DataLoad.FieldOrder, 0, new[] { new SerializeField("price_"), new SerializeField("worn_"), new SerializeField("tag_") });

        public override void OnDeserialize(InputStream stream)
        {
            if (tag_ == "torn")
            {
                throw new velmo.quarn.util.IllegalFileException("the tag of " + name_ + " is torn");
            }
        }
    }

    /// <summary>Derives from another record type's table, so it has no table of its own.</summary>
    public sealed class Borrowed : BaseData<Room>
    {
    }

    public sealed class Tableless : BaseData
    {
    }

    private const string ROOMS = "@id\t@sort\t@name\t@flag\n0\t0\tring\t0\n1\t0\tbag\t0";

    /// <summary>The program's start-up as far as tables and scripts go: a new engine, the table registered and loaded.</summary>
    private static void _startProgram()
    {
        KitScripts.Fresh();
        DataManager.Init(DataManager.TableOf(typeof(Room)));
        DataManager.LoadAllData(new ResourceArchiveWriter().AddText("room.txt", ROOMS).ToBytes());
    }

    private static KitSaveManager _manager()
    {
        var manager = new KitSaveManager();
        manager.StartSystem();
        return manager;
    }

    /// <summary>A play in slot 0 whose bag is at level 4 and which waits for a script, saved.</summary>
    private static KitSaveManager _savedPlay(out byte[] waiting)
    {
        KitSaveManager.Declare();
        _startProgram();
        KitSaveManager manager = _manager();
        manager.NewGame(0, null);
        Room.data![1]!.level_ = 4;
        ScriptEngine.instance.Execute("1\n2", null, new[] { 7 }, 1, 3);
        waiting = KitScripts.Waiting();
        manager.SaveGame(false);
        return manager;
    }

    [Fact]
    public void TheRealTableLoadsFromItsEntryRunsItsOwnStepAndANewPlayPutsItsInitialValuesBack()
    {
        using var scope = new ProgramScope();
        Room.loadAllRuns_ = 0;
        _startProgram();
        IDataTable table = Assert.Single(DataManager.Tables);
        Assert.Equal((typeof(Room), "room.txt", 1, true), (table.RecordType, table.File, table.BinId, table.HasSaveFields));
        Assert.Equal(1, Room.loadAllRuns_);
        Assert.Equal(new[] { "ring", "bag" }, Array.ConvertAll(Room.data!, r => r!.name_));

        Room.data![0]!.level_ = 8;
        DataManager.NewGame();
        Assert.All(Room.data!, r => Assert.Equal((1, true), (r!.level_, r.fresh_)));
    }

    [Fact]
    public void APlaySavedWithATableChangedAndAScriptWaitingLoadsBackIntoAFreshProgramTheSame()
    {
        using var box = new StorageSandbox();
        _savedPlay(out byte[] waiting);

        _startProgram();
        Assert.Equal(1, Room.data![1]!.level_);
        Assert.Empty(ScriptEngine.instance.delayScripts_);
        KitSaveManager loaded = _manager();
        loaded.LoadGame(0);

        Assert.Equal((1, 4), (Room.data![0]!.level_, Room.data[1]!.level_));
        Assert.Equal(waiting, KitScripts.Waiting());
        DelayScript script = Assert.Single(ScriptEngine.instance.delayScripts_);
        Assert.Equal((1, 3), (script.line_, script.wait_));
        Assert.Equal(new[] { 7 }, script.argi_);
        Assert.Equal(2, script.script_.Codes.Length);
    }

    [Fact]
    public void ANewPlayDropsTheScriptsTheLastPlayLeftWaitingAndKeepsThoseItsOwnStartQueues()
    {
        using var box = new StorageSandbox();
        KitSaveManager manager = _savedPlay(out _);
        Assert.Single(ScriptEngine.instance.delayScripts_);
        manager.NewGameHook = () => ScriptEngine.instance.Execute("5", null, null, 0, 2);

        manager.NewGame(1, null);

        DelayScript script = Assert.Single(ScriptEngine.instance.delayScripts_);
        Assert.Equal((0, 2), (script.line_, script.wait_));
        // The last play's script had two codes; the new play's has one.
        Assert.Single(script.script_.Codes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALoadThatFailsLeavesTheTablesAsTheyWereAndTheScriptsAsANewPlayOnceItReadThem(bool afterTables)
    {
        using var box = new StorageSandbox();
        KitSaveManager manager = _savedPlay(out _);
        // The play goes on after its save.
        Room.data![1]!.level_ = 6;
        ScriptEngine.instance.NewGame();
        ScriptEngine.instance.Execute("3", null, null, 0, 9);
        byte[] playing = KitScripts.Waiting();
        if (afterTables)
        {
            manager.LoadHook = () => throw new InvalidOperationException("the play cannot be rebuilt");
        }
        else
        {
            string path = Path.Combine(box.RecordFolder, "0001");
            byte[] file = File.ReadAllBytes(path);
            file[^1] ^= 0x40;
            File.WriteAllBytes(path, file);
        }

        Assert.ThrowsAny<Exception>(() => manager.LoadGame(0));

        Assert.Null(manager.Save);
        Assert.Equal((1, 6), (Room.data![0]!.level_, Room.data[1]!.level_));
        if (afterTables)
        {
            Assert.Empty(ScriptEngine.instance.delayScripts_);
        }
        else
        {
            Assert.Equal(playing, KitScripts.Waiting());
        }
    }

    private const string GEAR = "@id\t@sort\t@name\t@flag\n0\t0\tgloves\t0\t10\n1\t0\trope\t0\t20";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFailedLoadPutsEveryTableBackAsItWasFieldsFromTheTextIncluded(bool lateRecord)
    {
        using var box = new StorageSandbox();
        KitSaveManager.Declare();
        KitScripts.Fresh();
        DataManager.Init(DataManager.TableOf(typeof(Room)), DataManager.TableOf(typeof(Gear)));
        byte[] archive = new ResourceArchiveWriter().AddText("room.txt", ROOMS).AddText("gear.txt", GEAR).ToBytes();
        DataManager.LoadAllData(archive);
        KitSaveManager manager = _manager();
        manager.NewGame(0, null);
        Room.data![1]!.level_ = 4;
        Gear.data![0]!.price_ = 99;
        Gear.data[0]!.worn_ = 3;
        Gear.data[1]!.tag_ = lateRecord ? "torn" : "kept";
        manager.SaveGame(false);
        if (!lateRecord)
        {
            manager.LoadHook = () => throw new InvalidOperationException("the play cannot be rebuilt");
        }
        // Another start of the program, whose player has begun a new play.
        DataManager.LoadAllData(archive);
        manager.NewGame(1, null);
        Gear.data![0]!.worn_ = 5;
        Gear?[] table = Gear.data;
        Gear gloves = table[0]!;

        Assert.ThrowsAny<Exception>(() => manager.LoadGame(0));

        Assert.Same(table, Gear.data);
        Assert.Same(gloves, Gear.data[0]);
        Assert.Equal(new (int, int, string?)[] { (10, 5, null), (20, 0, null) }, Array.ConvertAll(Gear.data, g => (g!.price_, g.worn_, g.tag_)));
        Assert.Equal((1, 1), (Room.data![0]!.level_, Room.data[1]!.level_));
    }

    [Theory]
    [InlineData(typeof(Borrowed))]
    [InlineData(typeof(Tableless))]
    public void ARecordTypeWithoutATableOfItsOwnCannotBeRegistered(Type type)
    {
        VelmoException e = Assert.Throws<VelmoException>(() => DataManager.TableOf(type));
        Assert.StartsWith(type.FullName + " : ", e.Message);
    }

    [Fact]
    public void TheProgramsOwnCodeDeclaresNoRecordTypeSoStartUpRegistersNoTable()
    {
        using var scope = new ProgramScope();
        DataManager.Init();
        Assert.Empty(DataManager.Tables);
        Assert.Empty(DataManager.dataTypes);
    }

    [Fact]
    public void TheGameDeclaresExactlyTheRecordTypesItsCodeHolds()
    {
        // The program's start-up registers the declared list instead of looking: it must be what the look finds.
        Assert.Equal(DataManager.FindRecordTypes(), Pugilora.GameTypes.RECORDS);
    }

    [Fact]
    public void DeclaredRecordTypesRegisterInTheirOrderAndABadOneStopsTheStart()
    {
        using var scope = new ProgramScope();
        DataManager.DeclaredRecordTypes = new[] { typeof(Gear), typeof(Room) };
        DataManager.Init();
        Assert.Equal(new[] { typeof(Gear), typeof(Room) }, DataManager.dataTypes);
        Assert.Equal(2, DataManager.Tables.Count);
        DataManager.DeclaredRecordTypes = new[] { typeof(Room), typeof(Borrowed) };
        VelmoException e = Assert.Throws<VelmoException>(() => DataManager.Init());
        Assert.StartsWith(typeof(Borrowed).FullName + " : ", e.Message);
    }
}
