/*
 * Runs the real program headless and saves and loads plays through AppData, with PlayForm
 * supplying the body that is stored. Run boots the program into a temporary data folder; its first
 * frame must pass before AppData is used. A test starts a play with NewGame, changes the form's
 * fields, saves, and compares the record store's bytes or the manager's state. Slot n is kept in
 * record n + 1 of the system store, so slot 0 is read from record 1.
 */
using System;
using System.Collections.Generic;
using System.IO;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using state;
using velmo.framework;
using velmo.quarn;
using velmo.quarn.io;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;

namespace Pugilora.Tests.game.gamemain;

/// <summary>The game's save manager in the real program, with a stand-in for the game form whose body it stores.</summary>
public class SaveManagerTests
{
    /// <summary>A play body of a few fields, written and read by one symmetric routine.</summary>
    public sealed class PlayForm : IGameForm
    {
        public int Money;
        public string? Name = "";
        public List<int> Rounds = new List<int>();
        /// <summary>
        /// Leaves the rounds out of the body. Set while saving and cleared before loading, it makes
        /// a record that ends before the reader does.
        /// </summary>
        public bool WriteShort;
        public int Reads;

        /// <summary>
        /// The order of the Set calls is the stored format, for both directions. Scalars are passed
        /// by reference so that a load can replace them; the list is filled in place.
        /// </summary>
        public void SaveOrLoad(object stream)
        {
            if (state.SaveOrLoad.IsLoading(stream))
            {
                Reads++;
            }
            state.SaveOrLoad.Set(stream, ref Money);
            state.SaveOrLoad.Set(stream, ref Name);
            if (!WriteShort)
            {
                state.SaveOrLoad.Set(stream, Rounds);
            }
        }

        public void StartFadeOutForMatch()
        {
        }
    }

    /// <summary>The game's application data with the stand-in as its game form.</summary>
    public sealed class PlayAppData : AppData
    {
        public PlayAppData()
        {
        }

        protected override IGameForm? CreateGameForm() => new PlayForm();
    }

    private sealed class Run : IDisposable
    {
        private readonly ProgramScope scope_ = new ProgramScope();
        private readonly TempFolder folder_ = new TempFolder();

        public Run()
        {
            var types = new[] { typeof(PlayAppData), typeof(SaveManager), typeof(ui.boot.BootForm), typeof(ui.boot.TitleForm) };
            Host = new HeadlessHost(new HostedApplication(new VfMain(types, typeof(cfg.MyConfig))),
                new HostOptions { DataFolder = folder_.File("data"), EchoLogToStandardError = false });
            // The application data is reached through AppData.GetInstance, so one frame is run
            // before the constructor hands the host to a test.
            Host.Step();
        }

        public HeadlessHost Host { get; }

        public AppData Data => AppData.GetInstance()!;

        public PlayForm Play => (PlayForm)Data.frmGame_!;

        /// <summary>
        /// The host goes first, while its data folder and the program scope still exist.
        /// </summary>
        public void Dispose()
        {
            Host.Dispose();
            folder_.Dispose();
            scope_.Dispose();
        }
    }

    [Fact]
    public void APlayIsStoredAsTheGameFormsBodyAndReadBackByteForByte()
    {
        using var run = new Run();
        Assert.IsType<SaveManager>(SaveManager.GetInstance());
        run.Data.NewGame(1, null);
        PlayForm play = run.Play;
        play.Money = 350000;
        play.Name = "ab";
        play.Rounds.AddRange(new[] { 3, -1 });
        var table = run.Data.strTable_;

        run.Data.SaveGame(false);

        // Saving leaves a new string table in place, so a reference taken before the save is no
        // longer the current one.
        Assert.NotSame(table, run.Data.strTable_);
        byte[] body = Save(play.SaveOrLoad);
        // Integers are four bytes, high byte first: 350000 is 00 05 57 30. The name follows as its
        // length 2 and the bytes 61 62, then the list as its count 2 and the values 3 and -1.
        Assert.Equal(Hex("00 05 57 30  00 00 00 02 61 62  00 00 00 02 00 00 00 03 FF FF FF FF"), body);
        var stored = new SaveData();
        stored.Load(RecordStore.ReadRecord(AppData.RS_SYSTEM, 2)!);
        Assert.Equal(body, stored.bins![SaveData.SAVEB_GAME]);

        // The fields are emptied so that the values checked below can only come from the record.
        play.Money = 0;
        play.Name = null;
        play.Rounds.Clear();
        run.Data.LoadGame(1);

        Assert.Equal((1, 350000, "ab"), (play.Reads, play.Money, play.Name));
        Assert.Equal(new[] { 3, -1 }, play.Rounds);
        Assert.Equal(body, Save(play.SaveOrLoad));
        Assert.True(SaveManager.GetInstance()!.IsInitialized);
    }

    [Fact]
    public void ABodyCutShortFailsTheLoadLeavesNoPlayAndKeepsTheSlotsFile()
    {
        using var run = new Run();
        run.Data.NewGame(0, null);
        run.Play.Rounds.Add(9);
        run.Play.WriteShort = true;
        run.Data.SaveGame(false);
        byte[] file = RecordStore.ReadRecord(AppData.RS_SYSTEM, 1)!;
        run.Play.WriteShort = false;

        // The stored body ends after the name, and the reader now asks for the rounds as well, so
        // it runs out of bytes.
        Assert.Throws<java.io.EOFException>(() => run.Data.LoadGame(0));

        SaveManager manager = SaveManager.GetInstance()!;
        // A failed load must not leave a half-read play behind: the slot goes back to -1 and the
        // save is dropped, while the record stays byte for byte.
        Assert.Equal((false, -1), (manager.IsInitialized, manager.Slot));
        Assert.Null(manager.Save);
        Assert.Equal(file, RecordStore.ReadRecord(AppData.RS_SYSTEM, 1));
    }

    [Fact]
    public void WithoutAGameFormASaveFailsAndTheSlotIsNotWritten()
    {
        using var run = new Run();
        run.Data.NewGame(0, null);
        run.Data.frmGame_ = null;

        var e = Assert.Throws<InvalidOperationException>(() => run.Data.SaveGame(false));

        Assert.Contains("no game form", e.Message);
        using RecordStore store = RecordStore.OpenRecordStore(AppData.RS_SYSTEM);
        // The missing form is found before the slot's record is created, so record 1 does not
        // exist.
        Assert.False(store.ExistRecord(1));
    }
}
