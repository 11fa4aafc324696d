using System;
using System.Collections.Generic;
using System.IO;
using System.Threading;
using velmo.framework.savedata;
using velmo.quarn.io;
using Pugilora.Tests.support;

namespace Pugilora.Tests.framework.save;

/// <summary>
/// A save manager whose hooks note what they were called for and on which thread, and whose blocks come
/// from <see cref="Packer"/>. Its records declare one int and two byte blocks (<see cref="Declare"/>).
/// </summary>
public sealed class KitSaveManager : VfSaveManager<KitSystem, KitSave>
{
    private readonly List<string> calls_ = new List<string>();

    /// <summary>The blocks the application packs; by default the block's id and the play's number.</summary>
    public Func<int, byte[]?> Packer { get; set; }

    public SaveSlotInfo[]? Infos { get; set; }

    public Action? LoadHook { get; set; }

    public Action? NewGameHook { get; set; }

    /// <summary>The managed thread ids the pack hook ran on.</summary>
    public List<int> PackThreads { get; } = new List<int>();

    public KitSaveManager()
    {
        Packer = id => new[] { (byte)id, (byte)Save!.ints![0].Value };
    }

    /// <summary>Declares the kit's slots; registrations last until the test's scope closes.</summary>
    public static void Declare()
    {
        VfSaveData.Int(0);
        VfSaveData.Binary();
        VfSaveData.Binary();
    }

    public string[] Calls
    {
        get
        {
            lock (calls_)
            {
                return calls_.ToArray();
            }
        }
    }

    public int Count(string call) => Array.FindAll(Calls, c => c == call).Length;

    /// <summary>The file of a record of store 0, or none.</summary>
    public static byte[]? File(string recordFolder, int record)
    {
        string path = Path.Combine(recordFolder, RecordStore.GetFileName(0, record));
        return global::System.IO.File.Exists(path) ? global::System.IO.File.ReadAllBytes(path) : null;
    }

    public override SaveSlotInfo[]? GetSaveSlotInfo() => Infos;

    private void _note(string call)
    {
        lock (calls_)
        {
            calls_.Add(call);
        }
    }

    protected override void OnNewSystem() => _note("NewSystem");

    protected override void OnLoadSystem() => _note("LoadSystem");

    protected override void OnSaveSystem() => _note("SaveSystem");

    protected override void OnInitGame() => _note("InitGame");

    protected override void OnNewGame(object?[]? args)
    {
        _note("NewGame");
        NewGameHook?.Invoke();
    }

    protected override void OnLoadGame()
    {
        _note("LoadGame");
        LoadHook?.Invoke();
    }

    protected override void OnPreSaveGame() => _note("PreSaveGame");

    protected override void OnPostSaveGame() => _note("PostSaveGame:" + Slot);

    protected override void OnPrePack() => _note("PrePack");

    protected override byte[]? OnPack(int id)
    {
        lock (calls_)
        {
            PackThreads.Add(Environment.CurrentManagedThreadId);
        }
        return Packer(id);
    }

    protected override void OnPostPack(byte[]?[] bins) => _note("PostPack");

    /// <summary>Waits until no automatic save runs (at most <see cref="HangBound"/>).</summary>
    public void WaitForAutoSave(Action? pump = null)
    {
        long end = Environment.TickCount64 + HangBound.MILLIS;
        while (AutoSaveRunning && Environment.TickCount64 < end)
        {
            pump?.Invoke();
            Waits.Nap();
        }
    }
}
