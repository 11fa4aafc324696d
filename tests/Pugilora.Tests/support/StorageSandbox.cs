using System;
using System.IO;
using velmo.quarn.io;
using velmo.quarn.native;
using velmo.quarn.util;

namespace Pugilora.Tests.support;

/// <summary>
/// A fresh data folder and assets folder for one test, with the storage layer's process-wide state
/// (settings, key, preferences, record store and asset reader caches) put back afterwards.
/// </summary>
public sealed class StorageSandbox : IDisposable
{
    private readonly ConfigSnapshot config_ = new ConfigSnapshot();
    private readonly string? oldData_ = StorageRoots.DataFolder;
    private readonly string oldAssets_ = StorageRoots.AssetFolder;
    private readonly IPreferenceStore oldEngine_ = PreferenceStores.Engine;
    private readonly IPreferenceStore oldPlugin_ = PreferenceStores.Plugin;
    private readonly float oldDensity_ = DisplayMetrics.Density;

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
        StreamUtil._resetTranslation();
        StreamUtil.TranslateEnable = true;
        RecordStore._reset();
        AssetReader.SetSecurity(null, false);
        Encrypter.SetEncryptionKey(new byte[] { 0 });
        PreferenceStores.Engine = oldEngine_;
        PreferenceStores.Plugin = oldPlugin_;
        StorageRoots.DataFolder = oldData_;
        DisplayMetrics.Density = oldDensity_;
        StorageRoots.AssetFolder = oldAssets_;
        config_.Dispose();
        try
        {
            Directory.Delete(Root, true);
        }
        catch (IOException)
        {
        }
    }
}
