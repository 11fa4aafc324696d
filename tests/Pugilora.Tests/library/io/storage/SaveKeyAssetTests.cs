/*
 * Loads the key file from the assets folder beside the test program, checks that it has some
 * length and variety, and then stores a record under it to see that the payload is coded on disk
 * and reads back unchanged.
 */
using System;
using System.IO;
using System.Linq;
using Pugilora.Tests.support;
using velmo.quarn.io;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.io.storage;

/// <summary>The save key the game ships among its assets.</summary>
public class SaveKeyAssetTests
{
    [Fact]
    public void TheShippedKeyIsFoundBesideTheProgramAndCodesRecords()
    {
        using var box = new StorageSandbox();
        StorageRoots.AssetFolder = Path.Combine(AppContext.BaseDirectory, "assets");
        AssetReader.SetSecurity(null, true);
        byte[]? key = AssetReader.GetData("encrypt_key.inf");
        Assert.NotNull(key);
        Assert.True(key!.Length >= 16);
        Assert.True(key.Distinct().Count() > 8);

        Encrypter.SetEncryptionKey(key);
        RecordStore.Setup();
        RecordStore.WriteRecord(0, 0, new byte[] { 1, 2, 3 });
        // Skipping the eight check bytes leaves just the coded payload.
        Assert.NotEqual(new byte[] { 1, 2, 3 }, File.ReadAllBytes(Path.Combine(box.RecordFolder, "0000")).Skip(8).ToArray());
        Assert.Equal(new byte[] { 1, 2, 3 }, RecordStore.ReadRecord(0, 0));
    }
}
