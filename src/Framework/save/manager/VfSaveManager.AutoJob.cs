using velmo.quarn.io;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace velmo.framework.savedata;

public abstract partial class VfSaveManager
{
    /// <summary>
    /// The manager's automatic save: the packing and every hook run on the main thread between two
    /// frame updates, into blocks of a copy of the slots, so the record in use never holds packed
    /// blocks; only writing the finished record happens on the worker.
    /// </summary>
    private sealed class AutoJob : IAutoSaveJob
    {
        private readonly VfSaveManager manager_;
        private volatile int slot_;
        private volatile int target_;

        public AutoJob(VfSaveManager manager)
        {
            manager_ = manager;
        }

        public void Begin()
        {
            slot_ = manager_.Slot;
            target_ = manager_.GetSaveSlot(true);
            SaveParts.Service.OnSaveGameBegin();
            manager_.OnPreSaveGame();
        }

        public void BeginTry()
        {
        }

        public byte[]? Pack(AutoSaveLogData log)
        {
            VfSaveData record = manager_.save ?? throw _fail("there is no play to save");
            manager_.PrePack();
            Property copy = record.property.ToProperty();
            byte[]?[] bins = new byte[]?[record.bins?.Length ?? 0];
            for (int id = 0; id < bins.Length; id++)
            {
                bins[id] = manager_.Pack(id);
            }
            manager_.PostPack(record, bins);
            copy.bins = bins;
            return manager_._recordBytes(copy.ToByteArray());
        }

        public void Store(byte[] bytes)
        {
            RecordStore.WriteRecord(RECORD_STORE, target_ + 1, bytes);
        }

        public void AfterStore()
        {
        }

        public void End()
        {
            manager_.Slot = target_;
            try
            {
                manager_.OnPostSaveGame();
            }
            finally
            {
                manager_.Slot = slot_;
            }
            SaveParts.Service.OnSaveGameEnd();
            manager_.SaveSystem();
        }
    }
}
