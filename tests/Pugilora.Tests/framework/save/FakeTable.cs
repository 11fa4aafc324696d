/*
 * Plays a data table for the save code, noting calls under the record type's short name, as in
 * "Gym.NewGame". Bin is what a save receives; a load only notes the bytes it brings and leaves Bin
 * alone.
 */
using System;
using System.Collections.Generic;
using velmo.framework.data;
using velmo.quarn.util;

namespace Pugilora.Tests.framework.save;

/// <summary>A table with one save bin that notes into a shared list what was asked of it.</summary>
public sealed class FakeTable : IDataTable
{
    private readonly List<string> log_;

    public FakeTable(Type type, int binId, List<string> log, bool saveFields = true)
    {
        RecordType = type;
        BinId = binId;
        HasSaveFields = saveFields;
        log_ = log;
    }

    public Type RecordType { get; }
    public string? File => null;
    public int BinId { get; }
    public bool HasSaveFields { get; }
    public byte[] Bin { get; set; } = { 0x7B };

    public void LoadAll(JarInflater jar) => log_.Add(RecordType.Name + ".LoadAll");
    public void OnLoadAll() => log_.Add(RecordType.Name + ".OnLoadAll");
    public void UpdateInitialValues() => log_.Add(RecordType.Name + ".UpdateInitialValues");
    public void SetInitialValues() => log_.Add(RecordType.Name + ".SetInitialValues");
    public void NewGame() => log_.Add(RecordType.Name + ".NewGame");
    public byte[] SerializeAll() => Bin;
    public void DeserializeAll(byte[]? source) => log_.Add(RecordType.Name + ".Deserialize:" + Convert.ToHexString(source ?? Array.Empty<byte>()));

    /// <summary>
    /// Notes the call at once but "Restore" only when the returned action is invoked, so a log
    /// shows both when the snapshot was taken and whether it was ever put back. No table state is
    /// captured.
    /// </summary>
    public Action Snapshot()
    {
        log_.Add(RecordType.Name + ".Snapshot");
        return () => log_.Add(RecordType.Name + ".Restore");
    }
}
