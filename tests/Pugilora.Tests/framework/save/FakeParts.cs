/*
 * Stands in for the parts and data tables that the save code drives, with no play data behind
 * them. Both fakes append one string per noted call to a list handed in by the test, so parts and
 * tables sharing a list show their order relative to each other. What they give to a save is a
 * byte array the test can replace.
 */
using System;
using System.Collections.Generic;
using velmo.framework.data;
using velmo.framework.savedata;
using velmo.quarn.util;

namespace Pugilora.Tests.framework.save;

/// <summary>A part of a play that notes into a shared list what the saves did with it.</summary>
public sealed class FakePart : IServicePart
{
    private readonly string name_;
    private readonly List<string> log_;

    public FakePart(string name, List<string> log)
    {
        name_ = name;
        log_ = log;
    }

    public byte[] Blob { get; set; } = Array.Empty<byte>();

    public void BeginPack() => log_.Add(name_ + ".BeginPack");

    public byte[] EndPack()
    {
        log_.Add(name_ + ".EndPack");
        return Blob;
    }

    /// <summary>
    /// The bytes go into the entry as upper-case hex, so { 0x2A } on a part named "pack" reads
    /// "pack.BeginLoad:2A"; null is noted as if it were empty.
    /// </summary>
    public void BeginLoad(byte[]? blob) => log_.Add(name_ + ".BeginLoad:" + Convert.ToHexString(blob ?? Array.Empty<byte>()));

    public void EndLoad() => log_.Add(name_ + ".EndLoad");

    public void Reset() => log_.Add(name_ + ".Reset");

    public void NewGame() => log_.Add(name_ + ".NewGame");

    public void OnSaveGameBegin() => log_.Add(name_ + ".SaveBegin");

    public void OnSaveGameEnd() => log_.Add(name_ + ".SaveEnd");

    public byte[]? SystemState() => null;
}

/// <summary>A table with one save bin that notes into a shared list what was asked of it.</summary>
public sealed class FakeTable : IDataTable
{
    private readonly List<string> log_;

    /// <summary>
    /// With the default saveFields and a binId of -1 the table claims saved fields without a block
    /// to keep them in.
    /// </summary>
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
    /// <summary>
    /// Leaves no entry in the log, so a test sees this call only through the bytes that end up in
    /// the record.
    /// </summary>
    public byte[] SerializeAll() => Bin;
    public void DeserializeAll(byte[]? source) => log_.Add(RecordType.Name + ".Deserialize:" + Convert.ToHexString(source ?? Array.Empty<byte>()));
}
