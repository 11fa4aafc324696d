/*
 * Drives KitSaveManager through new games, manual and automatic saves, loads and start-up, then
 * checks the record files, the hook calls and the state left behind. Record 0 holds the system and
 * slot n is kept in record n + 1, so slot 2 is file "0003". Tests of plain saves and loads work in
 * a StorageSandbox; those that depend on the update loop run a ProbeForm under RootRun and act
 * from its update callback. Fakes for parts and tables share one log where the order of calls
 * matters.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Pugilora.Tests.library.app;
using Pugilora.Tests.support;
using velmo.framework.data;
using velmo.framework.savedata;
using velmo.quarn;
using velmo.quarn.io;
using velmo.quarn.ui;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.framework.save;

/// <summary>
/// The tests replace static state such as DataManager's tables, SaveParts and TimeUtil.TimeOffset,
/// and xUnit does not run classes of one collection in parallel with each other.
/// </summary>
[Collection(SharedStateCollection.NAME)]
public class SaveManagerTests
{
    /// <summary>
    /// Serves only as a record type for FakeTable, whose name then shows up in log entries and
    /// error messages.
    /// </summary>
    private sealed class Gym
    {
    }

    private sealed class Boxer
    {
    }

    /// <summary>
    /// Declares the slots before the manager exists, since its records are built from them. A test
    /// that needs a second manager constructs it directly, because the declarations still stand.
    /// </summary>
    private static KitSaveManager _manager()
    {
        KitSaveManager.Declare();
        var manager = new KitSaveManager();
        manager.StartSystem();
        return manager;
    }

    /// <summary>
    /// Sorted, because Directory.GetFiles promises no order; a folder that does not exist yet
    /// counts as no records.
    /// </summary>
    private static string[] _records(StorageSandbox box) =>
        Directory.Exists(box.RecordFolder) ? Directory.GetFiles(box.RecordFolder).Select(p => Path.GetFileName(p)).OrderBy(n => n).ToArray() : Array.Empty<string>();

    [Fact]
    public void ANewGameWritesOnlyTheSystemRecordWithItsSlot()
    {
        using var box = new StorageSandbox();
        // Puts bytes in slot 2's record beforehand, so the test can tell that starting a game in
        // that slot leaves an older save alone until the first real save.
        RecordStore.WriteRecord(0, 3, new byte[] { 1, 2, 3 });
        byte[] slot2 = KitSaveManager.File(box.RecordFolder, 3)!;
        KitSaveManager manager = _manager();

        manager.NewGame(2, null);

        Assert.Equal(new[] { "0000", "0003" }, _records(box));
        Assert.Equal(slot2, KitSaveManager.File(box.RecordFolder, 3));
        Assert.True(manager.IsInitialized);
        Assert.Equal(2, manager.Slot);
        Assert.Same(manager.Save, VfSaveData.Current);
        // Reads the stored bytes into a separate object, so the check is on what was written and
        // not on the manager's memory.
        var system = new VfSystemData();
        system.Load(RecordStore.ReadRecord(0, 0)!);
        Assert.Equal(2, (int)system.LastSaveSlot);
        Assert.False(manager.ExistsGame(2));
    }

    [Fact]
    public void AManualSaveWritesTheSlotAndTheSystemAndLeavesTheBlocksAsTheyWere()
    {
        using var box = new StorageSandbox();
        KitSaveManager manager = _manager();
        manager.NewGame(0, null);
        // The default packer puts this number in each block's second byte, so block 1 is saved as
        // { 1, 5 }.
        manager.Save!.ints![0] = 5;
        byte[]?[] bins = manager.Save.bins!;
        byte[] before = bins[1]!;

        manager.SaveGame(false);

        // Packing fills the blocks only for the time of the write; afterwards the play holds the
        // very same array again, not an equal copy.
        Assert.Same(before, manager.Save.bins![1]);
        var loaded = new KitSaveManager();
        loaded.StartSystem();
        loaded.LoadGame(0);
        Assert.Equal(new byte[] { 1, 5 }, loaded.Save!.bins![1]);
        Assert.Equal(5, loaded.Save.ints![0].Value);
        Assert.Equal(0, (int)loaded.System!.LastSaveSlot);
        // The system record is written last, after the game record is complete and its post-save
        // hook has run.
        Assert.Equal(new[] { "PreSaveGame", "PrePack", "PostPack", "PostSaveGame:0", "SaveSystem" },
            manager.Calls.SkipWhile(c => c != "PreSaveGame").ToArray());
    }

    [Fact]
    public void APackingHookThatGivesNothingFailsTheSaveAndPutsEverythingBack()
    {
        using var box = new StorageSandbox();
        KitSaveManager manager = _manager();
        // Slot 0 is the manual and slot 1 the automatic save of the same play.
        manager.Infos = new[] { new VfSaveManager.SaveSlotInfo(0, false), new VfSaveManager.SaveSlotInfo(0, true) };
        manager.NewGame(0, null);
        manager.SaveGame(false);
        byte[] file = KitSaveManager.File(box.RecordFolder, 1)!;
        byte[]?[] bins = (byte[]?[])manager.Save!.bins!.Clone();
        int systemSaves = manager.Count("SaveSystem");
        manager.Save.ints![0] = 9;
        // Block 0 packs well and block 1 gives null, so the failure comes when one block has
        // already been replaced. That makes the later comparison with the cloned blocks
        // meaningful.
        manager.Packer = id => id == 1 ? null : new byte[] { 4 };

        var e = Assert.Throws<VelmoException>(() => manager.SaveGame(false));

        Assert.Equal("OnPack で null が返されました。ID : 1", e.Message);
        Assert.Equal(file, KitSaveManager.File(box.RecordFolder, 1));
        Assert.Equal(0, manager.Slot);
        Assert.Equal(bins, manager.Save.bins!);
        Assert.False(manager.LockHeld);
        Assert.Equal(systemSaves, manager.Count("SaveSystem"));
        // The one call belongs to the first, successful save.
        Assert.Equal(1, manager.Count("PostSaveGame:0"));
    }

    [Fact]
    public void ATableClaimsItsBlockAndATableWithSavedFieldsButNoBlockStopsEverySave()
    {
        using var box = new StorageSandbox();
        var log = new List<string>();
        DataManager.Init(new FakeTable(typeof(Gym), 1, log));
        KitSaveManager manager = _manager();
        manager.NewGame(0, null);
        manager.SaveGame(false);
        var record = new KitSave();
        record.Load(RecordStore.ReadRecord(0, 1)!);
        // The table's bytes fill block 1 in place of the packer's, while block 0, which no table
        // claims, still gets the packer's { 0, 0 }: its id and the int's starting value.
        Assert.Equal(new byte[] { 0x7B }, record.bins![1]);
        Assert.Equal(new byte[] { 0, 0 }, record.bins[0]);

        DataManager.Init(new FakeTable(typeof(Gym), 1, log), new FakeTable(typeof(Boxer), -1, log));
        byte[] file = KitSaveManager.File(box.RecordFolder, 1)!;
        // An unchanged count after the failure shows that the tables are checked before any block
        // is packed.
        int packs = manager.PackThreads.Count;
        var e = Assert.Throws<VelmoException>(() => manager.SaveGame(false));
        Assert.Equal("Boxer に SerializeField が登録されていますが、保存先の binId が未設定です。", e.Message);
        Assert.Equal(packs, manager.PackThreads.Count);
        Assert.Equal(file, KitSaveManager.File(box.RecordFolder, 1));
    }

    [Fact]
    public void TwoTablesWithOneBlockFailInADebugBuildNamingBoth()
    {
        using var scope = new GlobalScope();
        var log = new List<string>();
        // The clash is looked for only while DEBUG is on. With it off the same registration is
        // accepted, and the table registered first answers for the block.
        velmo.common.cfg.Config.DEBUG = true;
        var e = Assert.Throws<VelmoException>(() => DataManager.Init(new FakeTable(typeof(Gym), 3, log), new FakeTable(typeof(Boxer), 3, log)));
        Assert.Equal("Gym と Boxer に同じ保存先が設定されています。", e.Message);

        velmo.common.cfg.Config.DEBUG = false;
        DataManager.Init(new FakeTable(typeof(Gym), 3, log), new FakeTable(typeof(Boxer), 3, log));
        Assert.Equal(typeof(Gym), DataManager.TableOfBin(3)!.RecordType);

        DataManager.AutoValueInitialize = false;
        DataManager.NewGame();
        Assert.Equal(new[] { "Gym.NewGame", "Boxer.NewGame" }, log);
        log.Clear();
        DataManager.AutoValueInitialize = true;
        DataManager.NewGame();
        // Each table gets its initial values before any table's NewGame runs, so a NewGame step
        // can rely on the other tables being reset.
        Assert.Equal(new[] { "Gym.SetInitialValues", "Boxer.SetInitialValues", "Gym.NewGame", "Boxer.NewGame" }, log);
    }

    [Fact]
    public void ALoadRestoresThePartsInOrderAndAFailedLoadResetsThemAndPutsTheTablesBack()
    {
        using var box = new StorageSandbox();
        var log = new List<string>();
        SaveParts.TextTable = new FakePart("text", log) { Blob = new byte[] { 0x11 } };
        SaveParts.DataPack = new FakePart("pack", log) { Blob = new byte[] { 0x22 } };
        SaveParts.Service = new FakePart("service", log) { Blob = new byte[] { 0x33 } };
        DataManager.Init(new FakeTable(typeof(Gym), 1, log));
        KitSaveManager manager = _manager();
        manager.NewGame(0, null);
        manager.SaveGame(false);
        // The text and data pack parts are opened and closed like brackets, the last opened
        // closing first. The service part has no BeginPack in the sequence. The filter is
        // case-sensitive, so the part name "pack" alone does not match.
        Assert.Equal(new[] { "text.BeginPack", "pack.BeginPack", "pack.EndPack", "text.EndPack", "service.EndPack" },
            log.Where(l => l.Contains("Pack")).ToArray());

        log.Clear();
        manager.LoadGame(0);
        // The snapshot has to come before SetInitialValues, or a failed load could only bring back
        // the reset table. The saved bytes are applied last, over the values of a new play.
        Assert.Equal(new[]
        {
            "text.BeginLoad:11", "pack.BeginLoad:22", "service.BeginLoad:33", "Gym.Snapshot", "Gym.SetInitialValues", "Gym.NewGame",
            "Gym.Deserialize:7B", "pack.EndLoad",
        }, log);

        log.Clear();
        TimeUtil.TimeOffset = 77;
        // The hook throws after parts and tables have been read, so there is something to undo.
        // The parts are reset in the reverse of their loading order, then the tables are restored.
        manager.LoadHook = () => throw new InvalidOperationException("the play cannot be rebuilt");
        Assert.Throws<InvalidOperationException>(() => manager.LoadGame(0));
        Assert.Equal(new[] { "service.Reset", "pack.Reset", "text.Reset", "Gym.Restore" },
            log.SkipWhile(l => !l.EndsWith("Reset", StringComparison.Ordinal)).ToArray());
        Assert.Null(manager.Save);
        Assert.Null(VfSaveData.Current);
        Assert.Equal(-1, manager.Slot);
        Assert.False(manager.IsInitialized);
        // The offset set before the failed load is still in force afterwards.
        Assert.Equal(77, TimeUtil.TimeOffset);
    }

    [Fact]
    public void ABrokenOrMissingGameRecordFailsToLoadWithoutTouchingAnyPart()
    {
        using var box = new StorageSandbox();
        var log = new List<string>();
        SaveParts.TextTable = new FakePart("text", log);
        KitSaveManager manager = _manager();
        manager.NewGame(0, null);
        manager.SaveGame(false);
        string path = Path.Combine(box.RecordFolder, "0001");
        byte[] file = File.ReadAllBytes(path);
        // Flipping one bit of the last byte is enough for the record to be refused as an illegal
        // file.
        file[^1] ^= 0x40;
        File.WriteAllBytes(path, file);
        log.Clear();

        Assert.Throws<IllegalFileException>(() => manager.LoadGame(0));
        // Slot 5 would be record 6, which was never written. Neither failure reaches the text
        // part, so the log stays empty.
        Assert.ThrowsAny<Exception>(() => manager.LoadGame(5));
        Assert.Empty(log);
        Assert.Equal(file, File.ReadAllBytes(path));
        Assert.Equal(-1, manager.Slot);
    }

    /// <summary>
    /// The cases are an empty store, a game record without a system record, and a system record
    /// that exists but cannot be read. A game record alone must not be taken for a saved system.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void StartUpLooksForTheSystemRecordItselfAndReplacesOneThatCannotBeRead(bool gameRecord, bool brokenSystem)
    {
        using var box = new StorageSandbox();
        if (gameRecord)
        {
            RecordStore.WriteRecord(0, 1, new byte[] { 1, 2 });
        }
        if (brokenSystem)
        {
            Directory.CreateDirectory(box.RecordFolder);
            File.WriteAllBytes(Path.Combine(box.RecordFolder, "0000"), new byte[] { 0xDE, 0xAD });
        }
        byte[]? game = KitSaveManager.File(box.RecordFolder, 1);
        var manager = new KitSaveManager();

        // ExistsSystem tells only that the record is there; StartSystem returns true only when it
        // could be loaded, so a broken record gives true here and false next.
        Assert.Equal(brokenSystem, manager.ExistsSystem());
        Assert.False(manager.StartSystem());

        Assert.Equal(new[] { "NewSystem" }, manager.Calls);
        Assert.Same(manager.System, VfSystemData.Current);
        Assert.Equal(game, KitSaveManager.File(box.RecordFolder, 1));
        manager.SaveSystem();
        var again = new KitSaveManager();
        Assert.True(again.StartSystem());
        // Nothing in the test sets the level, so 3 is the value a new system record starts with,
        // carried through a save and a load.
        Assert.Equal(3, (int)again.System!.BgmLevel);
    }

    [Fact]
    public void EveryUnreadableRecordIsKeptAsANumberedCopyBeforeAnythingWritesOverIt()
    {
        using var box = new StorageSandbox();
        KitSaveManager manager = _manager();
        manager.NewGame(0, null);
        manager.SaveGame(false);
        string system = Path.Combine(box.RecordFolder, "0000");
        string game = Path.Combine(box.RecordFolder, "0001");
        // The two broken contents differ, so each needs a copy of its own: the first becomes
        // ".broken", the second ".broken.1".
        byte[] first = { 0xDE, 0xAD, 0xBE, 0xEF, 1, 2, 3, 4, 5 };
        byte[] second = { 0xCA, 0xFE };

        File.WriteAllBytes(system, first);
        var replaced = new KitSaveManager();
        Assert.False(replaced.StartSystem());
        replaced.SaveSystem(); // the new record takes the old one's place
        File.WriteAllBytes(system, second);
        var restarted = new KitSaveManager();
        Assert.False(restarted.StartSystem());
        restarted.SaveSystem();

        Assert.Equal(first, File.ReadAllBytes(system + ".broken"));
        Assert.Equal(second, File.ReadAllBytes(system + ".broken.1"));
        Assert.True(new KitSaveManager().StartSystem());

        // A game record that fails to load stays where it is, and its bytes are kept once however often it fails.
        byte[] record = File.ReadAllBytes(game);
        record[^1] ^= 0x40;
        File.WriteAllBytes(game, record);
        // Loading twice meets the same bytes twice, and the second failure must not add another
        // copy.
        Assert.Throws<IllegalFileException>(() => restarted.LoadGame(0));
        Assert.Throws<IllegalFileException>(() => restarted.LoadGame(0));
        Assert.Equal(record, File.ReadAllBytes(game));
        Assert.Equal(record, File.ReadAllBytes(game + ".broken"));
        Assert.False(File.Exists(game + ".broken.1"));
        // The copies are no records: they neither count nor go with the store's records.
        using RecordStore store = RecordStore.OpenRecordStore(0);
        // Counts "0000" and "0001" only; removing all records then leaves the three copies behind.
        Assert.Equal(2, store.GetNumRecords());
        store.RemoveAllRecord();
        Assert.Equal(new[] { "0000.broken", "0000.broken.1", "0001.broken" }, _records(box));
    }

    [Fact]
    public void TheFrameLoopsLockAndForcedUnlockAllocateNothing()
    {
        using var box = new StorageSandbox();
        KitSaveManager manager = _manager();
        // The second Lock nests inside the first, and one forced Unlock gives up both. As this
        // pattern belongs to the frame loop, an allocation here would recur with the frames.
        Assert.Equal(0, SteadyState.BytesPerWindow(() =>
        {
            manager.Lock();
            manager.Lock();
            manager.Unlock(true);
        }));
        Assert.False(manager.LockHeld);
    }

    [Fact]
    public void SavesAskedTwiceToWaitForTheUpdateWriteTheSlotOnceAtTheEndOfThatUpdate()
    {
        KitSaveManager? manager = null;
        bool writtenDuringUpdate = true;
        var calls = new List<string>();
        var form = new ProbeForm(calls);
        using var run = new RootRun(() => form);
        form.OnEachUpdate = () =>
        {
            if (form.Updates == 1)
            {
                manager = _manager();
                manager.NewGame(0, null);
            }
            if (form.Updates == 2)
            {
                // Passing true puts the save off to the end of the update, and the second request
                // joins the first. The record is therefore still absent when looked for inside the
                // update.
                manager!.SaveGame(true);
                manager.SaveGame(true);
                writtenDuringUpdate = RecordStore.OpenRecordStore(0).ExistRecord(1);
            }
        };
        run.Host.Run(2);
        Assert.False(writtenDuringUpdate);
        Assert.True(RecordStore.OpenRecordStore(0).ExistRecord(1));
        // Further frames show that the request was used up: no second save follows.
        run.Host.Run(3);
        Assert.Equal(1, manager!.Count("PostSaveGame:0"));
    }

    [Fact]
    public void AnAutomaticSavePacksOnTheMainThreadAndWritesTheAutomaticRecordOfTheSlot()
    {
        KitSaveManager? manager = null;
        var form = new ProbeForm(new List<string>());
        using var run = new RootRun(() => form);
        // The test's own thread steps the host, so it is the thread the pack hook is expected on.
        int mainThread = Environment.CurrentManagedThreadId;
        form.OnEachUpdate = () =>
        {
            if (form.Updates == 1)
            {
                manager = _manager();
                // Each play has a manual slot followed by its automatic one. The game in slot 2
                // therefore saves automatically to slot 3, which is record 4, and record 3 stays
                // unwritten.
                manager.Infos = new[]
                {
                    new VfSaveManager.SaveSlotInfo(0, false), new VfSaveManager.SaveSlotInfo(0, true),
                    new VfSaveManager.SaveSlotInfo(1, false), new VfSaveManager.SaveSlotInfo(1, true),
                };
                manager.NewGame(2, null);
                manager.AutoSave();
            }
        };
        run.Host.Step();
        Assert.True(run.StepUntilWithin(() => !manager!.AutoSaveRunning));

        Assert.Null(manager!.LastAutoSaveError);
        Assert.True(RecordStore.OpenRecordStore(0).ExistRecord(4));
        Assert.False(RecordStore.OpenRecordStore(0).ExistRecord(3));
        // The automatic save reports slot 3 to its hook, yet the play's own slot is 2 again
        // afterwards.
        Assert.Equal(2, manager.Slot);
        Assert.Equal(1, manager.Count("PostSaveGame:3"));
        Assert.NotEmpty(manager.PackThreads);
        Assert.All(manager.PackThreads, t => Assert.Equal(mainThread, t));
        Assert.Equal("SaveSystem", manager.Calls[^1]);
    }

    [Fact]
    public void AManualSaveStopsARunningAutomaticSaveBeforeItWritesAndPacksAfterIt()
    {
        KitSaveManager? manager = null;
        var form = new ProbeForm(new List<string>());
        var dialog = new ProbeForm(new List<string>(), "B");
        bool runningBefore = false;
        bool runningAfter = true;
        using var run = new RootRun(() => form);
        form.OnEachUpdate = () =>
        {
            if (form.Updates == 1)
            {
                manager = _manager();
                manager.Infos = new[] { new VfSaveManager.SaveSlotInfo(0, false), new VfSaveManager.SaveSlotInfo(0, true) };
                manager.NewGame(0, null);
                // The dialog holds the automatic save back, so that it still runs when the manual save comes.
                form.Push(dialog);
                manager.AutoSave();
            }
        };
        dialog.OnEachUpdate = () =>
        {
            if (dialog.Updates == 1)
            {
                runningBefore = manager!.AutoSaveRunning;
                // Called while the automatic save is held back. The manual save ends it before
                // returning, so record 1 is written and the automatic record 2 never appears, with
                // no error reported for the save that was stopped.
                manager.SaveGame(false);
                runningAfter = manager.AutoSaveRunning;
                dialog.Pop();
            }
        };
        run.Host.Run(6);

        Assert.True(runningBefore);
        Assert.False(runningAfter);
        Assert.Equal(1, dialog.Updates);
        Assert.True(RecordStore.OpenRecordStore(0).ExistRecord(1));
        Assert.False(RecordStore.OpenRecordStore(0).ExistRecord(2));
        Assert.Null(manager!.LastAutoSaveError);
        Assert.Equal(new[] { "PostSaveGame:0" }, manager.Calls.Where(c => c.StartsWith("PostSaveGame", StringComparison.Ordinal)));
    }

    [Fact]
    public void AnAutomaticSaveWaitsWhileAFormItDidNotSaveIsOnTop()
    {
        KitSaveManager? manager = null;
        var calls = new List<string>();
        var form = new ProbeForm(calls);
        var dialog = new ProbeForm(calls, "B");
        using var run = new RootRun(() => form);
        form.OnEachUpdate = () =>
        {
            if (form.Updates == 1)
            {
                manager = _manager();
                // Without slot infos the automatic save goes to the slot's own record, here record
                // 1.
                manager.NewGame(0, null);
                form.Push(dialog);
                manager.AutoSave();
            }
        };
        run.Host.Step();
        // Twenty steps pass without a record because the dialog, pushed before the save was asked
        // for, is on top. The save stays pending, so AutoSaveRunning is true while IsAutoSaving is
        // false.
        Assert.False(run.StepUntil(() => RecordStore.OpenRecordStore(0).ExistRecord(1), 20));
        Assert.True(manager!.AutoSaveRunning);
        Assert.False(manager.IsAutoSaving());

        // With the dialog gone the same pending save goes on and finishes; it is not asked for
        // again.
        dialog.Pop();
        Assert.True(run.StepUntilWithin(() => !manager.AutoSaveRunning));
        Assert.Null(manager.LastAutoSaveError);
        Assert.True(RecordStore.OpenRecordStore(0).ExistRecord(1));
    }

    /// <summary>
    /// The first case has the hook give null for block 0. In the second the main thread is busy
    /// waiting and cannot do the packing asked of it, so the save ends without a result.
    /// </summary>
    [Theory]
    [InlineData(false, "OnPack で null が返されました。ID : 0")]
    [InlineData(true, "serialize failure (no result)")]
    public void AnAutomaticSaveThatPacksNothingIsAFailedSaveThatWritesNothing(bool mainThreadWaits, string message)
    {
        KitSaveManager? manager = null;
        var form = new ProbeForm(new List<string>());
        using var run = new RootRun(() => form);
        form.OnEachUpdate = () =>
        {
            if (form.Updates == 1)
            {
                manager = _manager();
                manager.NewGame(0, null);
                if (!mainThreadWaits)
                {
                    manager.Packer = id => null;
                }
                manager.AutoSave();
                if (mainThreadWaits)
                {
                    // A wait in the middle of an update, as a loading form makes one. It lasts the
                    // whole save, so every packing the worker asks for meets a waiting main thread.
                    IApplication.GetCurrentApp()!.Wait(() => !manager.AutoSaveRunning, 1, HangBound.MILLIS);
                }
            }
        };
        run.Host.Step();
        Assert.True(run.StepUntilWithin(() => !manager!.AutoSaveRunning));

        Assert.Equal(message, manager!.LastAutoSaveError?.Message);
        Assert.False(RecordStore.OpenRecordStore(0).ExistRecord(1));
        Assert.Equal(0, manager.Count("PostSaveGame:0"));
        // The one system save comes from NewGame; a failed automatic save adds none.
        Assert.Equal(1, manager.Count("SaveSystem"));
        Assert.Contains("the automatic save failed", run.LogText());
    }
}
