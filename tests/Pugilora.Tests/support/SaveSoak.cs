using System;
using Pugilora.Engine;
using Pugilora.Tests.framework.save;
using velmo.framework.savedata;
using velmo.quarn;
using velmo.quarn.io;
using velmo.quarn.ui;

namespace Pugilora.Tests.support;

/// <summary>
/// The test program's save soak helper, used by the crash-safety test of the saves: a headless root
/// whose form numbers every update and saves the play at each one, manually and automatically by
/// turns, into a manual record (1) and an automatic record (2) of slot 0, until the process is
/// killed. Each record's first block is <see cref="TestProgram.MakePayload"/> of the number in its
/// first int, so a record can be checked for being one whole save.
/// </summary>
public static class SaveSoak
{
    private sealed class SoakForm : FormBase
    {
        private KitSaveManager? manager_;
        private int seq_;
        private bool ready_;

        public SoakForm()
            : base(1)
        {
        }

        public override bool Update()
        {
            if (manager_ == null)
            {
                _start();
                return true;
            }
            seq_++;
            manager_.Save!.ints![0] = seq_;
            // An automatic save takes a few frames: it gets seven before the next manual one cancels it.
            if (seq_ % 8 == 0)
            {
                manager_.SaveGame(false);
                if (!ready_)
                {
                    ready_ = true;
                    Console.Out.WriteLine("ready");
                    Console.Out.Flush();
                }
            }
            else if (seq_ % 8 == 1)
            {
                manager_.AutoSave();
            }
            return true;
        }

        private void _start()
        {
            KitSaveManager.Declare();
            var manager = new KitSaveManager();
            manager.Infos = new[] { new VfSaveManager.SaveSlotInfo(0, false), new VfSaveManager.SaveSlotInfo(0, true) };
            manager.StartSystem();
            // The numbers go on from the last save, so that every save is later than those on disk.
            seq_ = Math.Max(Saved(1), Saved(2)) + 10;
            manager.NewGame(0, null);
            manager.Packer = id => id == 0 ? TestProgram.MakePayload(manager.Save!.ints![0].Value) : new[] { (byte)id };
            manager_ = manager;
        }
    }

    /// <summary>The number of the save in a record of slot 0; 0 when there is none; -1 when it is not one whole save.</summary>
    public static int Saved(int record)
    {
        using RecordStore store = RecordStore.OpenRecordStore(0);
        if (!store.ExistRecord(record))
        {
            return 0;
        }
        var save = new KitSave();
        try
        {
            save.Load(store.ReadRecord(record)!);
        }
        catch (Exception)
        {
            return -1;
        }
        int seq = save.ints![0].Value;
        return TestProgram.CheckPayload(save.bins![0]!) == seq ? seq : -1;
    }

    /// <summary>Runs until killed.</summary>
    public static int Run(string dataFolder)
    {
        var root = new TestRoot(() => new SoakForm());
        using var host = new HeadlessHost(new HostedApplication(root), new HostOptions { DataFolder = dataFolder, EchoLogToStandardError = false });
        // Frames a little apart, as real ones are, so that the automatic save's worker gets its turns.
        while (host.Step())
        {
            Waits.Spend(2);
        }
        return 1;
    }
}
