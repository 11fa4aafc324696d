/*
 * Checks how Data turns table text into records, how it refuses bad text, and how the play state
 * goes into a save and back. The parsing tests pass lines through _lines and _load; the archive
 * tests build a whole archive in a sandbox and start from LoadFromAssets. The save tests fill the
 * records with _play, then use _write and _read, which hand the same SaveOrLoad method an output
 * or an input stream. Tables and records are reached through shared static access, so a test sets
 * up its scope, sandbox or archive before it touches them. A failed load or read must leave the
 * earlier state in place.
 */
using System;
using System.IO;
using System.Linq;
using data;
using ext.util;
using java.io;
using Pugilora.Tests.support;
using File = System.IO.File;
using velmo.quarn.util;
using Xunit;
using state;

namespace Pugilora.Tests.game.data;

public class DataTests
{
    // Every table this build reads gets a line array; those not named are empty files.
    private static string?[]?[] _lines(params (int type, string[] lines)[] tables)
    {
        // The index is the table's type number, so the array needs a place for all DataTypes.COUNT
        // tables even when a test names only one.
        var all = new string?[]?[DataTypes.COUNT];
        for (int i = 0; i < all.Length; i++)
        {
            all[i] = Array.Empty<string>();
        }
        foreach ((int type, string[] lines) in tables)
        {
            all[type] = lines;
        }
        return all;
    }

    /// <summary>
    /// Loads the given tables and checks that the counter moved once per table. When the load
    /// throws, the counter check is not reached, which lets the failure tests wrap this call in
    /// Assert.Throws. Tables left out are loaded as empty, so a second call does not add to the
    /// first.
    /// </summary>
    private static void _load(params (int type, string[] lines)[] tables)
    {
        int counter = 0;
        Data.instance.Load(_lines(tables), ref counter);
        Assert.Equal(DataTypes.COUNT, counter);
    }

    [Fact]
    public void EventIdsComeFromTheFileAndOtherTablesNumberTheirLines()
    {
        using var scope = ProgramScope.OpenOrShare();
        // The highest id, 5, makes six slots, with 1, 3 and 4 left null. Id 2 stands on two lines
        // and the later one wins: its cells 1, 2, 6, 9 mean one script row of two values, hence {
        // 6, 9 } below.
        _load((DataTypes.Event, new[] { "5\t0\t0", "0\t0\t0", "2\t0\t1\t1\t6", "", "2\t0\t1\t2\t6\t9" }),
            (DataTypes.GameLock, new[] { "\uFEFF-1\t3", "", "0\t-1\r", "2 \t 7" }));
        // The lock lines carry a byte order mark, a blank line, a carriage return and spaces round
        // the cells, and must still read as three rows.
        EventData?[] events = Data.eventData!;
        Assert.Equal(6, events.Length);
        Assert.Equal(new[] { true, false, true, false, false, true }, events.Select(e => e != null));
        Assert.Equal(new[] { 6, 9 }, events[2]!.execsScript_![0]);
        GameLockData?[] locks = Data.gameLockData!;
        // The blank line takes no number, so the ids run 0, 1, 2 over the three filled lines.
        Assert.Equal(new[] { 0, 1, 2 }, locks.Select(l => l!.id));
        Assert.Equal(GameLockData.KIND.MAX_ID, locks[0]!.kind_);
        Assert.Equal(EnumData.MAIN_MENU.MAX_ID, locks[1]!.MAIN_MENU);
        // The cell holds 7, which is the entry just after ITEM.
        Assert.Equal(EnumData.MAIN_MENU.ITEM + 1, locks[2]!.MAIN_MENU);
        // An empty file is one empty slot.
        Assert.Equal(new ManualData?[] { null }, Data.manualData);
    }

    /// <summary>
    /// The first load uses the numbers 0 and 1. Were the numbering carried over, "c" would get 2
    /// instead of 0.
    /// </summary>
    [Fact]
    public void ASecondLoadNumbersFromNoughtAgain()
    {
        using var scope = ProgramScope.OpenOrShare();
        _load((DataTypes.Manual, new[] { "a", "b" }));
        _load((DataTypes.Manual, new[] { "c" }));
        Assert.Equal(0, Data.manualData![0]!.id);
        Assert.Single(Data.manualData);
    }

    [Theory]
    [InlineData(DataTypes.GameLock, "0\t1\n0\tx", "GameLock.txt line 2, column 2")]
    [InlineData(DataTypes.GameLock, "0", "GameLock.txt line 1, column 2")]
    [InlineData(DataTypes.Event, "1\t0\t0\n\n-4\t0\t0", "Event.txt line 3, column 1")]
    [InlineData(DataTypes.Event, "1048576\t0\t0", "Event.txt line 1, column 1")]
    [InlineData(DataTypes.Talk, "\t0\tnote\t2\tonly one", "Talk.txt line 1, column 4")]
    public void ABrokenLineNamesFileLineAndCellAndKeepsTheTablesAsTheyWere(int type, string text, string where)
    {
        using var scope = ProgramScope.OpenOrShare();
        _load((DataTypes.GameLock, new[] { "1\t1" }));
        GameLockData?[] before = Data.gameLockData!;
        DataLoadException e = Assert.Throws<DataLoadException>(() => _load((type, text.Split('\n'))));
        Assert.StartsWith(where, e.Message);
        // Same compares the reference, so even an equal table built anew would fail. The GameLock
        // cases show that a table is not replaced by its own half-read successor.
        Assert.Same(before, Data.gameLockData);
    }

    /// <summary>
    /// Manual.txt is there and readable, yet its table stays null because Event.txt is missing:
    /// tables are handed over together or not at all.
    /// </summary>
    [Fact]
    public void AMissingTableFailsTheArchiveLoad()
    {
        using var scope = ProgramScope.OpenOrShare();
        var archive = new Pugilora.Content.ResourceArchiveWriter().AddText("Manual.txt", "a\n").ToBytes();
        int counter = 0;
        DataLoadException e = Assert.Throws<DataLoadException>(() => Data.instance.Load(archive, ref counter));
        Assert.Equal("Event.txt", e.File);
        Assert.Null(Data.manualData);
    }

    // A record's text may go into a save as UTF-8, which has no form for a lone surrogate (the unit goes in
    // as a number, as a test's data would not carry it whole).
    [Theory]
    [InlineData("\t0\tnote\t2\t", 0xD83E, "", "Talk.txt line 1, column 5: unpaired surrogate U+D83E")]
    [InlineData("\t0\t\uD83E\uDD4A", 0xDD4A, "\t2\tonly one", "Talk.txt line 1, column 3: unpaired surrogate U+DD4A")]
    public void ATextWithAnUnpairedSurrogateIsRefusedAtItsLoad(string before, int unit, string after, string where)
    {
        using var scope = ProgramScope.OpenOrShare();
        _load((DataTypes.GameLock, new[] { "1\t1" }));
        GameLockData?[] kept = Data.gameLockData!;
        // D83E is the first half of a pair and DD4A the second. The second case holds a whole pair
        // followed by a spare second half, so the pair must pass and only the spare be refused.
        // Both lines also promise 2 texts and bring one, which shows that the surrogate is
        // reported ahead of the wrong count.
        DataLoadException e = Assert.Throws<DataLoadException>(() => _load((DataTypes.Talk, new[] { before + (char)unit + after })));
        Assert.StartsWith(where, e.Message);
        Assert.Same(kept, Data.gameLockData);
    }

    [Fact]
    public void ABrokenTableInTheShippedArchiveStopsTheBootWithItsLineInOneReport()
    {
        using var sandbox = new StorageSandbox();
        var archive = new Pugilora.Content.ResourceArchiveWriter();
        foreach (Pugilora.Content.tables.TableSchema schema in Pugilora.Content.tables.TableSchemas.ALL.Values)
        {
            string text = Pugilora.Content.tables.TableStep.Convert(schema, schema.SourceFile, File.ReadAllBytes(Path.Combine(MasterArchive.TablesFolder, schema.SourceFile)));
            archive.AddText(schema.Entry, schema.Name == "Chara" ? text + "名前だけ\n" : text);
        }
        sandbox.AddAsset(Data.ARCHIVE, archive.ToBytes());
        DataLoadException e = Assert.Throws<DataLoadException>(() => Data.instance.LoadFromAssets());
        Assert.Equal(("Chara.txt", 35, 2), (e.File, e.Line, e.Column));
        // Neither the broken table nor a sound one may be visible after the failure.
        Assert.Null(Data.charaData);
        Assert.Null(Data.manualData);
    }

    // Each table's last row carries the highest id its enumeration names.
    [Theory]
    [InlineData("Bath", "BathData.ID.整体 (11)")]
    [InlineData("CharaAnim", "CharaAnimData.ID.DUMMY2")]
    [InlineData("Talk", "TalkData.ID.今年の目標_10年目")]
    // The victory bonus reads every reward row without a bounds test.
    [InlineData("Reword", "RewordData.ID.報酬195")]
    public void ATableCutShortOfItsEnumerationStopsTheLoadNamingTableAndId(string table, string missing)
    {
        using var sandbox = new StorageSandbox();
        var archive = new Pugilora.Content.ResourceArchiveWriter();
        foreach (Pugilora.Content.tables.TableSchema schema in Pugilora.Content.tables.TableSchemas.ALL.Values)
        {
            string text = Pugilora.Content.tables.TableStep.Convert(schema, schema.SourceFile, File.ReadAllBytes(Path.Combine(MasterArchive.TablesFolder, schema.SourceFile)));
            // Cuts the last row and keeps the line break before it: "a\nb\nc\n" becomes "a\nb\n".
            // Without TrimEnd the search would find the closing line break and cut nothing.
            if (schema.Name == table) text = text.Substring(0, text.TrimEnd('\n').LastIndexOf('\n') + 1);
            archive.AddText(schema.Entry, text);
        }
        sandbox.AddAsset(Data.ARCHIVE, archive.ToBytes());
        DataLoadException e = Assert.Throws<DataLoadException>(() => Data.instance.LoadFromAssets());
        Assert.Equal(table + ".txt", e.File);
        // The rows that remain are well formed, so the load can only notice the loss by comparing
        // the row count with the enumeration.
        Assert.Contains("no row for " + missing, e.Message);
        Assert.Null(Data.manualData);
    }

    // ---- the save blocks ----

    private static byte[] _write(Action<object> block)
    {
        // The block takes a plain object and picks its direction from the stream's type; an output
        // stream makes it save.
        var os = new ByteArrayOutputStream();
        block(os);
        return os.ToByteArray();
    }

    /// <summary>
    /// The counterpart of _write: an input stream makes the same block load from the bytes.
    /// </summary>
    private static void _read(byte[] bytes, Action<object> block) => block(new ByteArrayInputStream(bytes));

    // Play state of every saved record, in a pattern that differs from record to record and from the new-game state.
    private static void _play()
    {
        int n = 0;
        // True when n is a multiple of 3, as 7n and n leave the same remainder, and each call
        // moves n on. A rival takes four calls, so the first gets true, false, false, true and the
        // second false, false, true, false.
        bool Flip() => (n++ * 7 % 3) == 0;
        RivalRecords rivals = RivalRecords.GetInstance();
        for (var id = (EnemyCharaData.ID)0; (int)id < Data.enemyCharaData!.Length; id++) { rivals.SetNew(id, Flip()); rivals.SetDiscovery(id, Flip()); rivals.SetWin(id, Flip()); rivals.SetChallenged(id, Flip()); }
        for (var id = (SubFormData.ID)0; (int)id < Data.subFormData!.Length; id++) { ScreenOpenings.GetInstance().SetOpenedNum(id, n++); }
        for (var id = (AnotherNameData.ID)0; (int)id < Data.anotherNameData!.Length; id++) { NicknameRecords.In(global::state.PlayScope.Current).SetGeted(id, Flip()); }
        for (var id = (FitnessCharaData.ID)0; (int)id < Data.fitnessCharaData!.Length; id++) { FitnessMemberRecords.GetInstance().SetAppearEnable(id, Flip()); }
        PRLevels levels = PRLevels.GetInstance();
        for (var id = (PRData.ID)0; (int)id < Data.pRData!.Length; id++) { levels.SetLevel(id, n++ % 10); levels.SetDiscovery(id, Flip()); }
        // The remaining number runs from -1 to 3, so a negative value has to survive the save as
        // well.
        for (var id = (RewordData.ID)0; (int)id < Data.rewordData!.Length; id++) { RewordRecords.GetInstance().SetAppear(id, Flip()); RewordRecords.GetInstance().SetRemainingNum(id, n++ % 5 - 1); }
        EventRecords run = EventRecords.GetInstance();
        // Event ids may have gaps, and an empty slot has no progress to set. Arguments are
        // evaluated from left to right, so both numbers come from the same n before it moves on.
        for (int id = 0; id < Data.eventData!.Length; id++) { if (Data.eventData[id] != null) { run.SetProgress(id, (n + 1) % 4, n++); run.SetExecuted(id, Flip()); } }
        for (var id = (ExecScriptData.ID)0; (int)id < Data.execScriptData!.Length; id++) { run.SetScriptExecuted(id, Flip()); }
        foreach (int type in new[] { DataTypes.BoxingTool, DataTypes.Bath, DataTypes.Food })
        {
            for (int i = 0; i < ToolRecords.OfTable(type)!.Count; i++) { ToolRecords.OfTable(type)![i].Given(level: n++ % 6, found: Flip(), num: n++ % 4); }
        }
        for (var id = (ItemData.ID)0; (int)id < Data.itemData!.Length; id++) { ItemRecords.Of(id).Given(having: n++ % 120, bought: n++ % 7, weeksOffShop: n % 3); }
        EquipmentRecords equipment = EquipmentRecords.GetInstance();
        for (var id = (EquipmentData.ID)0; (int)id < Data.equipmentData!.Length; id++) { equipment.SetDiscover(id, Flip()); equipment.SetEquiped(id, Flip()); }
        SpecialAttackRecords attacks = SpecialAttackRecords.GetInstance();
        for (var id = (SpecialAttackData.ID)0; (int)id < Data.specialAttackData!.Length; id++) { attacks.SetDiscovery(id, Flip()); attacks.SetEqupedOnce(id, Flip()); }
        ScoopPhotoRecords photos = ScoopPhotoRecords.GetInstance();
        for (var id = (GekisyaData.ID)0; (int)id < Data.gekisyaData!.Length; id++) { photos.Take(id, (EnumData.MATCH_CLASS)(n % 6), (EnemyCharaData.ID)(n++ % 5), (CharaData.ID)(n % 3)); photos.SetNew(id, Flip()); photos.SetShown(id, EnumData.MATCH_CLASS.NOT_DIF, Flip()); }
        // The treasure index reads n before Flip moves it, which keeps it within the seven
        // treasures. The rank runs from -1, no rank, to 38.
        for (var id = (TryOutData.ID)0; (int)id < Data.tryOutData!.Length; id++) { TryOutRecords.GetInstance().SetGettedTreasure(id, (EnumData.TRY_OUT_TREASURE)(n % 7), Flip()); TryOutRecords.GetInstance().SetBestRank(id, n++ % 40 - 1); }
    }

    [Fact]
    public void TheSaveBlocksComeBackByteForByteIntoAFreshLoad()
    {
        using var archive = new MasterArchive();
        _play();
        byte[] tables = _write(Data.instance.SaveOrLoadTables);
        byte[] events = _write(Data.instance.SaveOrLoadEvents);
        int slots = Data.eventData!.Length;
        // The tables are read anew and the play state renewed, so that nothing of _play is left
        // for the comparison to lean on.
        Data.instance.LoadFromAssets();
        PlayTables.Renew();
        // Proves that the state really went back to the start. Without these two checks a load
        // that did nothing would still pass the equalities below.
        Assert.NotEqual(tables, _write(Data.instance.SaveOrLoadTables));
        Assert.NotEqual(events, _write(Data.instance.SaveOrLoadEvents));
        _read(tables, Data.instance.SaveOrLoadTables);
        _read(events, Data.instance.SaveOrLoadEvents);
        Assert.Equal(tables, _write(Data.instance.SaveOrLoadTables));
        Assert.Equal(events, _write(Data.instance.SaveOrLoadEvents));
        // Every table whose state a play saves is read at boot, so the block carries the whole play.
        Assert.All(Data.SAVED_TABLES, t => Assert.True(Data.GetData(t) is { Length: > 0 }, DataTypes.FILES[t]));
        // The block opens with the boxing tools' count, each tool nine bytes after it.
        Assert.Equal((int)BoxingToolData.ID.MAX, BitConverter.ToInt32(tables.Take(4).Reverse().ToArray()));
        Assert.Equal(slots, Data.eventData!.Length);
    }

    [Fact]
    public void EventsAndFixedScriptsSaveInTheirKnownLayout()
    {
        using var scope = ProgramScope.OpenOrShare();
        _load((DataTypes.Event, new[] { "2\t0\t0" }), (DataTypes.ExecScript, new[] { "0", "0" }));
        EventRecords run = EventRecords.GetInstance();
        // The second argument is the row to resume at and the third the number of runs, but the
        // save puts them the other way round: 3, the executed flag, then 4.
        run.SetProgress(2, 4, 3);
        run.SetExecuted(2, true);
        run.SetScriptExecuted((ExecScriptData.ID)1, true);
        // The block opens with -2, a value no count can have, and then the slot count 3. A slot
        // takes nine bytes: run count, flag and row. Ids 0 and 1 have no event and still take nine
        // zero bytes, which keeps the position equal to the id. The script count 2 and one flag
        // per script close the block.
        byte[] expected =
        {
            0xFF, 0xFF, 0xFF, 0xFE, 0, 0, 0, 3,
            0, 0, 0, 0, 0, 0, 0, 0, 0,
            0, 0, 0, 0, 0, 0, 0, 0, 0,
            0, 0, 0, 3, 1, 0, 0, 0, 4,
            0, 0, 0, 2, 0, 1,
        };
        Assert.Equal(expected, _write(Data.instance.SaveOrLoadEvents));
    }

    [Fact]
    public void AnUnfinishedEventResumesAtItsSavedRowAndAnOlderSaveStillReads()
    {
        using var scope = ProgramScope.OpenOrShare();
        // Event 0 has two script rows, { 6 } and { 0, 1 }, so that row 1 is a valid place to
        // resume.
        _load((DataTypes.Event, new[] { "0\t0\t2\t1\t6\t2\t0\t1" }), (DataTypes.ExecScript, new[] { "0" }));
        EventRecords run = EventRecords.GetInstance();
        run.SetProgress(0, 1, 1);
        byte[] saved = _write(Data.instance.SaveOrLoadEvents);
        // Clears the live values, so that the (1, 1) below can only come from the saved bytes.
        run.SetProgress(0, 0, 0);
        _read(saved, Data.instance.SaveOrLoadEvents);
        Assert.Equal((1, 1), (run.ExecNum(0), run.Line(0)));

        // A save from before the resume row was kept: the count comes first, and every event resumes where it stands.
        byte[] older = { 0, 0, 0, 1, 0, 0, 0, 5, 1, 0, 0, 0, 1, 1 };
        // The older bytes hold no row, so the row is put back to 0 by hand first. Those bytes give
        // one event with run count 5 and its flag, then one script and its flag; the missing -2 at
        // the front tells the two layouts apart.
        run.SetProgress(0, 0, run.ExecNum(0));
        _read(older, Data.instance.SaveOrLoadEvents);
        Assert.Equal((5, true, 0), (run.ExecNum(0), run.IsExecuted(0), run.Line(0)));
        Assert.True(run.IsScriptExecuted(0));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AStoredCountLargerThanItsTableFailsAndTouchesNothing(int block)
    {
        using var archive = new MasterArchive();
        _play();
        Action<object> saveOrLoad = block == 0 ? Data.instance.SaveOrLoadTables : Data.instance.SaveOrLoadEvents;
        // Serves both as the source of the broken copy and as the measure of the untouched state,
        // hence the Clone before bytes are changed.
        byte[] before = _write(saveOrLoad);
        byte[] broken = (byte[])before.Clone();
        if (block == 0)
        {
            // The first table of the block is the boxing tools'.
            broken[3] = (byte)(Data.boxingToolData!.Length + 1);
            // Make the first tool's state differ, so that a partial read would show.
            for (int i = 4; i < 13; i++) broken[i] ^= 1;
        }
        else
        {
            // Bytes 0 to 3 hold the leading mark and 4 to 7 the count, so 7 is the count's lowest
            // byte. Byte 12 is the first event's executed flag, after its four-byte run count;
            // turning it over would expose a partial read.
            broken[7] = (byte)(Data.eventData!.Length + 1);
            broken[12] ^= 1;
        }
        Assert.Throws<InvalidDataException>(() => _read(broken, saveOrLoad));
        Assert.Equal(before, _write(saveOrLoad));
        // A save cut short fails the same way.
        Assert.ThrowsAny<Exception>(() => _read(before.Take(before.Length - 1).ToArray(), saveOrLoad));
        Assert.Equal(before, _write(saveOrLoad));
    }
}
