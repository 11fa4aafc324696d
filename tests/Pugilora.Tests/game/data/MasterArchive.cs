using System;
using System.IO;
using data;
using Pugilora.Content.tables;
using Pugilora.Tests.architecture;
using Pugilora.Tests.support;
using velmo.framework;
using velmo.quarn.io;
using velmo.quarn.util;

namespace Pugilora.Tests.game.data;

/// <summary>
/// The data archive built by the content builder from the repository's table sources, put among the
/// assets of a sandbox coded as the game ships it, and read back through the game's own boot loading.
/// </summary>
internal sealed class MasterArchive : IDisposable
{
    private readonly StorageSandbox sandbox_ = new StorageSandbox();

    public MasterArchive()
    {
        string assets = Path.Combine(ReferenceScan.RepositoryRoot, "assets");
        string keyFile = Path.Combine(assets, "Data", "encrypt_key.inf");
        string output = Path.Combine(sandbox_.AssetFolder, "Data", Data.ARCHIVE);
        new TableStep(Path.Combine(assets, "tables"), keyFile, output).Run();
        AssetReader._reset();
        Encrypter.SetEncryptionKey(VelmoEngine.ParseSaveKey(File.ReadAllText(keyFile)));
        AssetReader.SetSecurity(null, true);
        Data.instance.LoadFromAssets();
    }

    public static string TablesFolder => Path.Combine(ReferenceScan.RepositoryRoot, "assets", "tables");

    public void Dispose() => sandbox_.Dispose();
}
