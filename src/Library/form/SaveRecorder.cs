using System;
using velmo.quarn.util;

namespace velmo.quarn.ui;

/// <summary>
/// The library's own recorder: the same save lock with reserved saves, the same manual save on the
/// main thread and the same automatic save as the framework's save manager, but it knows nothing of
/// records or slots. The application packs and stores through the callbacks it hands to
/// <see cref="SaveGame(bool, PropertyBase, PackMethod, PreSaveMethod, PostSaveMethod, PrePackMethod, PostPackMethod, bool)"/>.
/// </summary>
public abstract class SaveRecorder : SaveRecorderBase
{
    public delegate void PreSaveMethod();

    public delegate void PostSaveMethod(byte[] save);

    public delegate void PrePackMethod();

    public delegate void PostPackMethod(byte[]?[] data);

    public delegate byte[]? PackMethod(int id);

    private readonly SaveLock lock_ = new SaveLock();
    private readonly AutoSaveWorker worker_;
    private readonly Action<bool> performReserved_;
    private readonly Action<bool> saveStep_;

    protected SaveRecorder(bool existAutoSave)
    {
        worker_ = new AutoSaveWorker(new AutoJob(this));
        performReserved_ = auto => SaveGame(auto, true);
        saveStep_ = auto =>
        {
            if (!auto)
            {
                CancelAutoSave();
            }
            PreSaveGame();
            OnSaveGame(auto);
            PostSaveGame();
        };
    }

    /// <summary>The job of the running automatic save, as it was started.</summary>
    private AutoJob.Callbacks? asCallbacks_;

    public abstract void OnSaveGame(bool auto);

    public abstract void OnSaveSystem();

    protected virtual void PreSaveGame()
    {
    }

    protected virtual void PostSaveGame()
    {
    }

    /// <summary>A save on the main thread; not <paramref name="immediate"/>, it waits for the end of this frame's update.</summary>
    public void SaveGame(bool auto, bool immediate)
    {
        lock_.RunSave(auto, !immediate, saveStep_);
    }

    public void SaveSystem()
    {
        LibraryContext.Current.OnMainThread(() =>
        {
            lock (lock_.Monitor)
            {
                OnSaveSystem();
            }
        });
    }

    public override void Lock() => lock_.Lock();

    public void Unlock() => Unlock(false);

    public override void Unlock(bool forced) => lock_.Unlock(forced, performReserved_);

    public bool IsAutoSaving() => worker_.IsAutoSaving();

    public void CancelAutoSave() => worker_.CancelAutoSave();

    /// <summary>True while an automatic save's worker exists.</summary>
    internal bool AutoSaveRunning => worker_.IsRunning;

    /// <summary>The failure of the latest automatic save that failed.</summary>
    public Exception? LastAutoSaveError => worker_.LastError;

    /// <summary>
    /// The work of one save. A manual one packs every block into <paramref name="property"/> and hands the
    /// serialised set to <paramref name="postSaveMethod"/>; the blocks get their old contents back after,
    /// also when a callback fails. An automatic one starts the worker with these callbacks, or makes the
    /// running worker start over with the callbacks it already has.
    /// </summary>
    protected void SaveGame(bool auto, PropertyBase property, PackMethod packMethod, PreSaveMethod? preSaveMethod,
        PostSaveMethod? postSaveMethod, PrePackMethod? prePackMethod, PostPackMethod? postPackMethod, bool log)
    {
        ArgumentNullException.ThrowIfNull(property);
        ArgumentNullException.ThrowIfNull(packMethod);
        var callbacks = new AutoJob.Callbacks(property, packMethod, preSaveMethod, postSaveMethod, prePackMethod, postPackMethod);
        if (!auto || IApplication.GetCurrentApp()?.IsTermination() == true)
        {
            CancelAutoSave();
            byte[]?[] bins = property.bins ?? Array.Empty<byte[]?>();
            byte[]?[] kept = (byte[]?[])bins.Clone();
            try
            {
                preSaveMethod?.Invoke();
                callbacks.PackInto(bins, false);
                postSaveMethod?.Invoke(property.ToByteArray());
            }
            finally
            {
                Array.Copy(kept, bins, kept.Length);
            }
            return;
        }
        if (!worker_.IsRunning)
        {
            asCallbacks_ = callbacks;
        }
        worker_.Request(log);
    }

    private sealed class AutoJob : IAutoSaveJob
    {
        private readonly SaveRecorder recorder_;

        public AutoJob(SaveRecorder recorder)
        {
            recorder_ = recorder;
        }

        /// <summary>The property set and callbacks one save works with.</summary>
        public sealed class Callbacks
        {
            public Callbacks(PropertyBase property, PackMethod pack, PreSaveMethod? preSave, PostSaveMethod? postSave, PrePackMethod? prePack, PostPackMethod? postPack)
            {
                Property = property;
                Pack = pack;
                PreSave = preSave;
                PostSave = postSave;
                PrePack = prePack;
                PostPack = postPack;
            }

            public PropertyBase Property { get; }
            public PackMethod Pack { get; }
            public PreSaveMethod? PreSave { get; }
            public PostSaveMethod? PostSave { get; }
            public PrePackMethod? PrePack { get; }
            public PostPackMethod? PostPack { get; }

            /// <summary>
            /// The pre-pack step, every block in id order, then the post-pack step; with <paramref name="copy"/>
            /// a plain copy of the set as the pre-pack step left it.
            /// </summary>
            public Property? PackInto(byte[]?[] bins, bool copy)
            {
                PrePack?.Invoke();
                Property? plain = copy ? Property.ToProperty() : null;
                for (int id = 0; id < bins.Length; id++)
                {
                    bins[id] = Pack(id);
                }
                PostPack?.Invoke(bins);
                return plain;
            }
        }

        private Callbacks _callbacks => recorder_.asCallbacks_ ?? throw new InvalidOperationException("no automatic save was started");

        public void Begin()
        {
        }

        public void BeginTry()
        {
            recorder_.PreSaveGame();
            _callbacks.PreSave?.Invoke();
        }

        public byte[]? Pack(AutoSaveLogData log)
        {
            Callbacks callbacks = _callbacks;
            byte[]?[] bins = new byte[]?[callbacks.Property.bins?.Length ?? 0];
            Property copy = callbacks.PackInto(bins, true)!;
            copy.bins = bins;
            byte[] bytes = copy.ToByteArray();
            // The application stores the bytes itself, and that is game code: it runs here, on the main thread.
            callbacks.PostSave?.Invoke(bytes);
            return bytes;
        }

        public void Store(byte[] bytes)
        {
        }

        public void AfterStore()
        {
            recorder_.PostSaveGame();
        }

        public void End()
        {
        }
    }
}
