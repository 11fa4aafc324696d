/*
 * Checks the storage layer that lies below the records: one set of calls over the files folder,
 * the record folder, the heap and the read-only resources. Storage.Open picks the medium and, from
 * Config.ROOT_FOLDER and an optional assembly name, the folder; the object it gives then reads,
 * writes, lists and deletes by relative name until it is closed. Static forms do the same in one
 * call. PlayerPrefs is tested here too, with its key prefixes read from the engine's preference
 * store. The nested class covers two helpers that need no sandbox.
 */
using System;
using System.IO;
using System.Linq;
using Pugilora.Tests.support;
using velmo.common.cfg;
using velmo.quarn.io;
using velmo.quarn.native;
using Xunit;

namespace Pugilora.Tests.library.io.storage;

public class StorageTests
{
    [Theory]
    [InlineData(Storage.MEDIA_MEMORY)]
    [InlineData(Storage.MEDIA_HEAP)]
    [InlineData(Storage.MEDIA_RESOURCE)]
    [InlineData(5)]
    public void OnlyTheFilesAndRecordFoldersHaveAFolder(int media)
    {
        using var box = new StorageSandbox();
        Assert.Null(Storage.GetFolder(media));
        // Opening gives null for these two only. The heap, for one, opens as a storage or throws,
        // depending on Config, as a test below shows.
        if (media == 0 || media == 5)
        {
            Assert.Null(Storage.Open(media, false, null));
        }
    }

    [Fact]
    public void FoldersFollowTheDataFolderTheRootFolderAndTheAssemblyName()
    {
        using var box = new StorageSandbox();
        Assert.Equal(box.DataFolder + "/files", Storage.GetFolder(Storage.MEDIA_DATAFOLDER));
        Assert.Equal(box.DataFolder + "/rs", Storage.GetFolder(Storage.MEDIA_RECORDSTORE));

        Storage records = Storage.Open(Storage.MEDIA_RECORDSTORE, true, null)!;
        records.Write("0005", new byte[] { 1 });
        Assert.True(File.Exists(Path.Combine(box.RecordFolder, "0005")));

        // The third argument becomes a subfolder of the record folder.
        Storage sub = Storage.Open(Storage.MEDIA_RECORDSTORE, true, "Sub")!;
        sub.Write("0001", new byte[] { 2 });
        Assert.True(File.Exists(Path.Combine(box.RecordFolder, "Sub", "0001")));

        // The root folder is set after the first opens and holds for this one. It goes between the
        // medium's folder and the name, giving files/A/x.
        Config.ROOT_FOLDER = "A/";
        Storage.Open(Storage.MEDIA_DATAFOLDER, false, null)!.Write("x", new byte[] { 3 });
        Assert.True(File.Exists(Path.Combine(box.DataFolder, "files", "A", "x")));
    }

    [Fact]
    public void FilesAreWrittenReadSizedListedAndDeleted()
    {
        using var box = new StorageSandbox();
        Storage s = Storage.Open(Storage.MEDIA_RECORDSTORE, true, null)!;

        // An empty name asks for the folder itself, which does not exist before the first write.
        // Reading, sizing and listing must manage without it and give null, -1 and an empty list.
        Assert.False(s.Exists(""));
        Assert.Null(s.Read("0000"));
        Assert.Equal(-1, s.GetSize("0000"));
        Assert.Empty(s.GetFiles()!);

        s.Write("0000", new byte[] { 1, 2, 3 });
        // Null content makes an empty file, which reads as an empty array and not as null, the
        // answer for a missing file.
        s.Write("0001", null);
        s.Write("x/y", new byte[] { 9 });
        // A name ending in a slash makes a folder, and the bytes handed over are dropped.
        s.Write("sub/", new byte[] { 7 });

        Assert.True(s.Exists(""));
        Assert.Equal(new byte[] { 1, 2, 3 }, s.Read("0000"));
        Assert.Equal(Array.Empty<byte>(), s.Read("0001"));
        Assert.Equal(3, s.GetSize("0000"));
        Assert.True(Directory.Exists(Path.Combine(box.RecordFolder, "sub")));
        // The list holds files only, so "sub" is missing, and it gives nested names with a forward
        // slash.
        Assert.Equal(new[] { "0000", "0001", "x/y" }, s.GetFiles());

        // With the slash at the end the folder goes together with the file in it. Deleting a name
        // that does not exist is no error.
        s.Delete("x/");
        s.Delete("0000");
        s.Delete("nothing");
        Assert.Equal(new[] { "0001" }, s.GetFiles());

        s.Close();
        Assert.Throws<ObjectDisposedException>(() => s.Read("0001"));
    }

    [Fact]
    public void AWriteReplacesTheFileWholeAndLeavesNoTemporaryFile()
    {
        using var box = new StorageSandbox();
        Storage s = Storage.Open(Storage.MEDIA_RECORDSTORE, true, null)!;
        // A long file is followed by a short one, because a write over the old bytes without
        // cutting the file would leave 999 of them behind.
        s.Write("0000", new byte[1000]);
        s.Write("0000", new byte[] { 5 });
        Assert.Equal(new byte[] { 5 }, s.Read("0000"));
        // Looks at the folder directly, since GetFiles leaves temporary files out and would hide
        // one that was left.
        Assert.Equal(new[] { "0000" }, Directory.GetFiles(box.RecordFolder).Select(Path.GetFileName));
    }

    [Fact]
    public void AnUnfinishedWriteIsNotListed()
    {
        using var box = new StorageSandbox();
        Storage s = Storage.Open(Storage.MEDIA_RECORDSTORE, true, null)!;
        s.Write("0000", new byte[] { 1 });
        // The name has the form of a temporary file: a dot, the record name, two numbers and
        // ".tmp".
        File.WriteAllBytes(Path.Combine(box.RecordFolder, ".0001.77.1.tmp"), new byte[] { 2 });
        Assert.Equal(new[] { "0000" }, s.GetFiles());
    }

    /// <summary>
    /// Covers a direct climb, a climb hidden behind a folder name, an absolute path, and a
    /// backslash, which must be refused even where the system does not treat it as a separator.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("a/../../outside")]
    [InlineData("/tmp/outside")]
    [InlineData("..\\outside")]
    public void NamesLeadingOutsideTheFolderAreRefused(string name)
    {
        using var box = new StorageSandbox();
        Storage s = Storage.Open(Storage.MEDIA_DATAFOLDER, false, null)!;
        Assert.Throws<ArgumentException>(() => s.Write(name, new byte[] { 1 }));
        Assert.Throws<ArgumentException>(() => s.Read(name));
        Assert.Throws<ArgumentException>(() => s.Delete(name));
        // A name that got through would land outside the files folder, so the search covers the
        // whole sandbox root.
        Assert.Empty(Directory.GetFiles(box.Root, "outside", SearchOption.AllDirectories));
    }

    [Fact]
    public void AnAssemblyNameMayNotClimbOutOfTheRecordFolder()
    {
        using var box = new StorageSandbox();
        // The name is checked on opening, before anything is read or written through it.
        Assert.Throws<ArgumentException>(() => Storage.Open(Storage.MEDIA_RECORDSTORE, true, ".."));
    }

    [Fact]
    public void TheHeapKeepsOneEntryPerNameAndIsRefusedWhenSwitchedOff()
    {
        using var box = new StorageSandbox();
        Config.USE_HEAP_STORAGE = true;
        Storage heap = Storage.Open(Storage.MEDIA_HEAP, false, null)!;
        // A fresh name keeps the test apart from whatever else the heap may hold. For the same
        // reason the list is searched for this name alone and not compared as a whole.
        string name = "h" + Guid.NewGuid().ToString("N");
        heap.Write(name, new byte[] { 1 });
        heap.Write(name, new byte[] { 2, 3 });
        Assert.Equal(new byte[] { 2, 3 }, heap.Read(name));
        Assert.Equal(2, heap.GetSize(name));
        Assert.Single(heap.GetFiles()!, n => n == name);
        heap.Delete(name);
        Assert.False(heap.Exists(name));

        // The switch is looked at on opening. A heap that is switched off throws, whereas an
        // unknown medium such as 5 gives null.
        Config.USE_HEAP_STORAGE = false;
        IOException e = Assert.Throws<IOException>(() => Storage.Open(Storage.MEDIA_HEAP, false, null));
        Assert.Equal("media not found", e.Message);
    }

    [Fact]
    public void TheStaticFormsServeTheResourceMedium()
    {
        using var box = new StorageSandbox();
        box.AddAsset("t.txt", new byte[] { 65 });
        Assert.True(Storage.Exists(Storage.MEDIA_RESOURCE, "t.txt"));
        Assert.Equal(new byte[] { 65 }, Storage.Read(Storage.MEDIA_RESOURCE, false, "t.txt"));
        // Writing to the resource medium is ignored without an error; the read after it still
        // finds 65 and not 66.
        Storage.Write(Storage.MEDIA_RESOURCE, false, "t.txt", new byte[] { 66 });
        Assert.Equal(new byte[] { 65 }, Storage.Read(Storage.MEDIA_RESOURCE, false, "t.txt"));
        Assert.Null(Storage.Read(5, false, "t.txt"));

        Storage.Write(Storage.MEDIA_DATAFOLDER, false, "f", new byte[] { 4 });
        Assert.True(Storage.Exists(Storage.MEDIA_DATAFOLDER, "f"));
        Storage.Delete(Storage.MEDIA_DATAFOLDER, "f");
        Assert.False(Storage.Exists(Storage.MEDIA_DATAFOLDER, "f"));
    }

    /// <summary>
    /// Slashes of the root folder become underscores, so "A/B/" with "k" is stored as "A_B_k". With
    /// no root folder, MULTIPLE_PACKAGE puts "root_" in front. Callers go on using the plain key.
    /// </summary>
    [Theory]
    [InlineData("", false, "k")]
    [InlineData("A/B/", false, "A_B_k")]
    [InlineData("", true, "root_k")]
    public void PreferenceKeysArePrefixed(string root, bool multiplePackage, string stored)
    {
        using var box = new StorageSandbox();
        Config.ROOT_FOLDER = root;
        Config.MULTIPLE_PACKAGE = multiplePackage;
        PlayerPrefs.SetInt("k", 42);
        Assert.Equal(new[] { stored }, PreferenceStores.Engine.GetKeys());
        Assert.Equal(42, PlayerPrefs.GetInt("k"));
        Assert.True(PlayerPrefs.HasKey("k"));
        PlayerPrefs.DeleteKey("k");
        Assert.False(PlayerPrefs.HasKey("k"));
    }

    [Fact]
    public void PreferencesGiveDefaultsAndDeleteAllIsRefusedForSharedPackages()
    {
        using var box = new StorageSandbox();
        Assert.Equal(0, PlayerPrefs.GetInt("none"));
        Assert.Equal(7, PlayerPrefs.GetInt("none", 7));
        Assert.Equal("", PlayerPrefs.GetString("none"));
        PlayerPrefs.SetFloat("f", 0.1f);
        // The comparison is exact, so a float has to survive storing without any rounding.
        Assert.Equal(0.1f, PlayerPrefs.GetFloat("f"));
        PlayerPrefs.SetString("s", "あ");
        PlayerPrefs.DeleteAll();
        Assert.Empty(PreferenceStores.Engine.GetKeys());

        Config.MULTIPLE_PACKAGE = true;
        PlayerPrefs.SetString("s", "x");
        // With MULTIPLE_PACKAGE on, DeleteAll throws before it removes anything, which the last
        // line confirms.
        var e = Assert.Throws<InvalidOperationException>(PlayerPrefs.DeleteAll);
        Assert.Equal("DeleteAll は使えません。", e.Message);
        Assert.True(PlayerPrefs.HasKey("s"));
    }

    /// <summary>Phone paths and the refusal's translation need no storage, so these run beside other tests.</summary>
    public class PathsAndErrors
    {
        /// <summary>
        /// Everything before "data/data" and the closing "files" are cut off. The serial is used
        /// only when there are several users and the current one is not the owner: the third row
        /// turns "data/data/P" into "data/user/10/P", while the second, for the owner, keeps its
        /// path.
        /// </summary>
        [Theory]
        [InlineData("/home/u/data/data/P/files", false, true, 0L, "data/data/P")]
        [InlineData("/home/u/data/data/P/files", true, true, 0L, "data/data/P")]
        [InlineData("/home/u/data/data/P/files", true, false, 10L, "data/user/10/P")]
        public void APhoneDataPathKeepsThePackageAndThePerUserFolder(string dataPath, bool multiUser, bool owner, long serial, string expected)
        {
            Assert.Equal(expected, Storage._phoneDataPath(dataPath, multiUser, owner, serial));
        }

        [Fact]
        public void AFileSystemRefusalBecomesTheStoragePermissionError()
        {
            // The refusal stays reachable as the inner exception and lends its message. Other
            // errors, like the IOException at the end, pass through _guard unchanged.
            var refusal = new UnauthorizedAccessException("denied");
            var e = Assert.Throws<velmo.quarn.util.NotPermitException>(() => Storage._guard<int>(() => throw refusal));
            Assert.Equal(velmo.quarn.util.NotPermitException.PermissionType.Storage, e.Type);
            Assert.Same(refusal, e.InnerException);
            Assert.Equal("denied", e.Message);
            Assert.Throws<IOException>(() => Storage._guard<int>(() => throw new IOException("other")));
        }
    }
}
