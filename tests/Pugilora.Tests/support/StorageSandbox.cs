using System;
using System.IO;
using velmo.quarn.io;
using velmo.quarn.native;
using velmo.quarn.util;

namespace Pugilora.Tests.support;

/// <summary>
/// A fresh data folder and assets folder for one test, in a <see cref="ProgramScope"/> (or the scope the
/// test already has open), with the storage layer as a fresh program finds it: preferences in memory,
/// the plain key, no asset security, nothing set up or cached.
/// </summary>
public sealed class StorageSandbox : IDisposable
{
    private readonly IDisposable scope_ = ProgramScope.OpenOrShare();

    public StorageSandbox()
    {
        Root = Path.Combine(Path.GetTempPath(), "pugilora-test-" + Guid.NewGuid().ToString("N"));
        DataFolder = Path.Combine(Root, "data");
        AssetFolder = Path.Combine(Root, "assets");
        Directory.CreateDirectory(DataFolder);
        Directory.CreateDirectory(AssetFolder);
        StorageRoots.DataFolder = DataFolder;
        StorageRoots.AssetFolder = AssetFolder;
        PreferenceStores.Engine = new MemoryPreferenceStore();
        PreferenceStores.Plugin = new MemoryPreferenceStore();
        Encrypter.SetEncryptionKey(new byte[] { 0 });
        AssetReader.SetSecurity(null, false);
        RecordStore._reset();
        StreamUtil._resetTranslation();
    }

    public string Root { get; }

    public string DataFolder { get; }

    public string AssetFolder { get; }

    /// <summary>The record folder ("rs" under the data folder).</summary>
    public string RecordFolder => Path.Combine(DataFolder, "rs");

    /// <summary>Puts a file among the assets, below "Data/".</summary>
    public string AddAsset(string path, byte[] bytes)
    {
        string full = Path.Combine(AssetFolder, "Data", path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllBytes(full, bytes);
        // The list of names is read once; a new asset must be seen by the next question.
        AssetReader._reset();
        return full;
    }

    public void Dispose()
    {
        scope_.Dispose();
        try
        {
            Directory.Delete(Root, true);
        }
        catch (IOException)
        {
        }
    }
}
