/*
 * Checks how records become files and come back: their names, the check bytes in front, the XOR
 * coding, the counting of ids and the cleaning-up at Setup. Each storage test opens a
 * StorageSandbox first and calls RecordStore.Setup before it uses records, then works through the
 * static calls or an opened store and often looks at the files directly. Two further modes are
 * covered: store 1 bound to asset files, and records kept in preferences instead of files. The
 * nested class checks the naming rule alone, with no sandbox.
 */
using System;
using System.IO;
using System.Linq;
using Pugilora.Tests.support;
using velmo.common.cfg;
using velmo.quarn.io;
using velmo.quarn.native;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.io.storage;

/// <summary>
/// The tests change state shared by the whole process, such as the Config fields, the current key
/// of Encrypter and the resource names bound to store 1. Tests of one xUnit collection do not run
/// in parallel, so they cannot disturb each other's settings.
/// </summary>
[Collection(SharedStateCollection.NAME)]
public class RecordStoreTests
{
    /// <summary>
    /// Payload used throughout. With the eight check bytes in front it makes a file of eleven
    /// bytes, the size the other tests count on.
    /// </summary>
    private static readonly byte[] ABC = { 0x61, 0x62, 0x63 };

    [Fact]
    public void ARecordIsStoredWithItsChecksumInFrontAndReadBack()
    {
        using var box = new StorageSandbox();
        RecordStore.Setup();
        RecordStore.WriteRecord(0, 5, ABC);
        // The name is the store digit 0 followed by the id padded to three digits. The payload
        // starts at offset 8.
        Assert.Equal(new byte[] { 0, 0, 0, 0, 0x35, 0x9A, 0x67, 0xD0, 0x61, 0x62, 0x63 }, File.ReadAllBytes(Path.Combine(box.RecordFolder, "0005")));
        Assert.Equal(ABC, RecordStore.ReadRecord(0, 5));
    }

    [Fact]
    public void TheWholeStoredRecordIsXorCodedWithTheCurrentKey()
    {
        using var box = new StorageSandbox();
        byte[] key = { 0x11, 0x22, 0x33 };
        Encrypter.SetEncryptionKey(key);
        RecordStore.Setup();
        RecordStore.WriteRecord(0, 0, ABC);
        byte[] plain = { 0, 0, 0, 0, 0x35, 0x9A, 0x67, 0xD0, 0x61, 0x62, 0x63 };
        // The key repeats from the first byte of the file and does not start again at the payload.
        // Byte 4 is 0x35 ^ 0x22 = 0x17, and byte 8 is 0x61 ^ key[8 % 3] = 0x61 ^ 0x33 = 0x52.
        byte[] expected = plain.Select((b, i) => (byte)(b ^ key[i % 3])).ToArray();
        Assert.Equal(expected, File.ReadAllBytes(Path.Combine(box.RecordFolder, "0000")));
        Assert.Equal(ABC, RecordStore.ReadRecord(0, 0));

        // Read under another key, the record fails its check.
        Encrypter.SetEncryptionKey(new byte[] { 0x44 });
        Assert.Throws<IllegalFileException>(() => RecordStore.ReadRecord(0, 0));
    }

    [Fact]
    public void AStoreWithItsOwnKeyReadsWhateverTheCurrentKey()
    {
        using var box = new StorageSandbox();
        RecordStore.Setup();
        byte[] own = { 0x7E, 0x01 };
        // The key handed over here belongs to this store object alone, so a later reader has to
        // pass the same one again.
        using (RecordStore store = RecordStore.OpenRecordStore(2, "Sub", own))
        {
            store.WriteRecord(3, ABC);
        }
        Assert.True(File.Exists(Path.Combine(box.RecordFolder, "Sub", "2003")));
        // Changing the current key between write and read proves that the store's own key does the
        // decoding. If the current key took part, the check would fail as in the test above.
        Encrypter.SetEncryptionKey(new byte[] { 0x55, 0x66 });
        using (RecordStore store = RecordStore.OpenRecordStore(2, "Sub", own))
        {
            Assert.Equal(ABC, store.ReadRecord(3));
        }
    }

    /// <summary>
    /// Offsets 0 and 4 lie in the check bytes, 8 and 10 are the first and last payload bytes of the
    /// eleven-byte file. Since the coding is a plain XOR, flipping a stored bit flips the same bit
    /// of the decoded record.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(8)]
    [InlineData(10)]
    public void AnyFlippedByteMakesTheReadFail(int position)
    {
        using var box = new StorageSandbox();
        Encrypter.SetEncryptionKey(new byte[] { 0x13, 0x57 });
        RecordStore.Setup();
        RecordStore.WriteRecord(0, 1, ABC);
        string path = Path.Combine(box.RecordFolder, "0001");
        byte[] stored = File.ReadAllBytes(path);
        stored[position] ^= 0x01;
        File.WriteAllBytes(path, stored);
        Assert.Throws<IllegalFileException>(() => RecordStore.ReadRecord(0, 1));
    }

    /// <summary>
    /// Eight check bytes are the least a stored record can have, so 7 is the longest length that
    /// must be refused for its size.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void ARecordShorterThanItsChecksumIsCorrupt(int length)
    {
        using var box = new StorageSandbox();
        RecordStore.Setup();
        // The folder is made by hand because no record has been written yet that would have
        // created it.
        Directory.CreateDirectory(box.RecordFolder);
        File.WriteAllBytes(Path.Combine(box.RecordFolder, "0002"), new byte[length]);
        Assert.Throws<IllegalFileException>(() => RecordStore.ReadRecord(0, 2));
    }

    [Fact]
    public void MissingAndAddedEmptyRecordsReadAsEmptyPayloads()
    {
        using var box = new StorageSandbox();
        RecordStore.Setup();
        using RecordStore store = RecordStore.OpenRecordStore(0);
        Assert.Equal(0, store.GetNumRecords());
        // A missing record reads as an empty array, just like an empty one. ExistRecord, or a size
        // of -1 against 0, tells the two apart.
        Assert.Empty(store.ReadRecord(9)!);
        Assert.Equal(-1, store.GetRecordSize(9));
        Assert.False(store.ExistRecord(9));

        // AddRecord with a number returns the new id, here 0, and leaves an empty record; the 100
        // does not show in its size.
        Assert.Equal(0, store.AddRecord(100));
        Assert.True(store.ExistRecord(0));
        Assert.Equal(0, store.GetRecordSize(0));
        Assert.Empty(store.ReadRecord(0)!);

        Assert.Equal(1, store.AddRecord(ABC));
        // GetRecordSize gives the stored size with the check bytes: 8 + 3 = 11.
        Assert.Equal(11, store.GetRecordSize(1));
        Assert.Equal(ABC, store.ReadRecord(1));
    }

    [Fact]
    public void TheHolderFormTakesThePayloadOutOfItsSlot()
    {
        using var box = new StorageSandbox();
        RecordStore.Setup();
        using RecordStore store = RecordStore.OpenRecordStore(3);
        // This overload takes a one-slot array and sets the slot to null, so the caller must not
        // expect to find the payload there afterwards.
        byte[]?[] holder = { ABC };
        store.WriteRecord(0, holder);
        Assert.Null(holder[0]);
        Assert.Equal(ABC, store.ReadRecord(0));
    }

    [Fact]
    public void CountingFollowsTheHighestIdAndNeverWrapsPastAThousand()
    {
        using var box = new StorageSandbox();
        RecordStore.Setup();
        using RecordStore store = RecordStore.OpenRecordStore(0);
        store.WriteRecord(0, ABC);
        // Ids may have gaps. The count is the highest id plus one, so records 0 and 5 give 6, and
        // the next AddRecord takes id 6 instead of filling 1 to 4.
        store.WriteRecord(5, ABC);
        Assert.Equal(6, store.GetNumRecords());
        Assert.Equal(6, store.AddRecord(ABC));

        // Id 999 is the last that fits three digits. The next ones must grow to four, as in
        // "01000", and not come round to 0, which would overwrite an old record; the reads below
        // check both ends.
        store.WriteRecord(999, new byte[] { 1 });
        Assert.Equal(1000, store.AddRecord(new byte[] { 2 }));
        Assert.Equal(1001, store.AddRecord(new byte[] { 3 }));
        Assert.Equal(new byte[] { 1 }, store.ReadRecord(999));
        Assert.Equal(new byte[] { 2 }, store.ReadRecord(1000));
        Assert.Equal(new byte[] { 3 }, store.ReadRecord(1001));
        Assert.Equal(ABC, store.ReadRecord(0));
        Assert.True(File.Exists(Path.Combine(box.RecordFolder, "01000")));

        // The highest id goes from 1001 to 1000, so the count falls from 1002 to 1001.
        store.RemoveLastRecord();
        Assert.Equal(1001, store.GetNumRecords());
    }

    [Fact]
    public void StoresCountOnlyTheirOwnRecords()
    {
        using var box = new StorageSandbox();
        RecordStore.Setup();
        RecordStore.WriteRecord(1, 7, ABC);
        RecordStore.WriteRecord(2, 3, ABC);
        // The folder name starts with the digit of store 0 on purpose: neither it nor record 40
        // inside it may count for the store in the main folder.
        using (RecordStore sub = RecordStore.OpenRecordStore(0, "0sub", null))
        {
            sub.WriteRecord(40, ABC);
        }
        using RecordStore store0 = RecordStore.OpenRecordStore(0);
        using RecordStore store1 = RecordStore.OpenRecordStore(1);
        Assert.Equal(0, store0.GetNumRecords());
        Assert.Equal(8, store1.GetNumRecords());
    }

    /// <summary>
    /// Each name starts with the digit of store 0 but is not one that GetFileName would make. Among
    /// them are digits outside ASCII, an id too large for an int, int.MaxValue, whose count would
    /// overflow, and "00007", which has one zero more than the proper "0007" for id 7.
    /// </summary>
    [Theory]
    [InlineData("0p")]
    [InlineData("040-4")]
    [InlineData("0\u0661\u0662\u0663")]
    [InlineData("0\uFF11\uFF12\uFF13")]
    [InlineData("01234567890123")]
    [InlineData("02147483647")]
    [InlineData("0999.bak")]
    [InlineData("00007")]
    [InlineData("0 007")]
    public void FilesThatAreNotExactlyARecordNameAreNotCounted(string stray)
    {
        using var box = new StorageSandbox();
        RecordStore.Setup();
        using RecordStore store = RecordStore.OpenRecordStore(0);
        store.WriteRecord(2, ABC);
        File.WriteAllBytes(Path.Combine(box.RecordFolder, stray), new byte[] { 1 });

        // Record 2 alone decides the count of 3. Had "0999.bak" been taken for id 999, the count
        // would be 1000.
        Assert.Equal(3, store.GetNumRecords());
        Assert.Equal(3, store.AddRecord(ABC));
        // The stray file must also keep its content, as AddRecord may not write over it.
        Assert.Equal(new byte[] { 1 }, File.ReadAllBytes(Path.Combine(box.RecordFolder, stray)));
    }

    [Fact]
    public void SetUpRemovesTemporaryFilesWhoseWriterIsGone()
    {
        using var box = new StorageSandbox();
        RecordStore.Setup();
        RecordStore.WriteRecord(0, 1, ABC);
        string self = Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // No process runs under an id this large; this process is at work; a name without an id tells nothing.
        string gone = Path.Combine(box.RecordFolder, ".0001.2147483646.7.tmp");
        string deepGone = Path.Combine(box.RecordFolder, "Sub", ".0003.2147483646.1.tmp");
        // The number after the record name is the id of the writing process. This file and the
        // stale one both carry the id of the running test; the stale one is dated back an hour
        // below, while this one stays fresh.
        string working = Path.Combine(box.RecordFolder, ".0002." + self + ".9.tmp");
        string stale = Path.Combine(box.RecordFolder, ".0002." + self + ".8.tmp");
        string unnamed = Path.Combine(box.RecordFolder, ".0004.tmp");
        Directory.CreateDirectory(Path.GetDirectoryName(deepGone)!);
        foreach (string f in new[] { gone, deepGone, working, stale, unnamed })
        {
            File.WriteAllText(f, "half");
        }
        File.SetLastWriteTimeUtc(stale, DateTime.UtcNow.AddHours(-1));

        // The second Setup does the cleaning, since the files did not exist at the first. It also
        // reaches into subfolders, as deepGone shows.
        RecordStore.Setup();

        Assert.Equal((false, false, true, false, true), (File.Exists(gone), File.Exists(deepGone), File.Exists(working), File.Exists(stale), File.Exists(unnamed)));
        Assert.Equal(ABC, RecordStore.ReadRecord(0, 1));
    }

    [Fact]
    public void RemovingAllRecordsOfAStoreLeavesOtherStoresAndFiles()
    {
        using var box = new StorageSandbox();
        RecordStore.Setup();
        RecordStore.WriteRecord(0, 0, ABC);
        // An id of four digits makes the longer name "01234", which the removal has to recognise
        // as well.
        RecordStore.WriteRecord(0, 1234, ABC);
        RecordStore.WriteRecord(1, 0, ABC);
        using (RecordStore sub = RecordStore.OpenRecordStore(0, "Sub", null))
        {
            sub.WriteRecord(0, ABC);
        }
        File.WriteAllBytes(Path.Combine(box.RecordFolder, "notes"), new byte[] { 1 });

        using (RecordStore store0 = RecordStore.OpenRecordStore(0))
        {
            store0.RemoveAllRecord();
            Assert.Equal(0, store0.GetNumRecords());
        }
        // What stays is the record of store 1, the record of the same store number in the
        // subfolder and a file that is no record. The expected order is ordinal: digits, then
        // capitals, then small letters.
        Assert.Equal(new[] { "1000", "Sub/0000", "notes" }, Storage.Open(Storage.MEDIA_RECORDSTORE, true, null)!.GetFiles());
    }

    [Fact]
    public void BoundResourceFilesMakeStoreOneReadOnlyAssets()
    {
        using var box = new StorageSandbox();
        RecordStore.Setup();
        box.AddAsset("xls.dat", new byte[] { 9, 8 });
        // Starts the binding from an empty list, so that the first CreateResource gets id 0.
        RecordStore.SetResourceFiles(null);
        Assert.Equal(0, RecordStore.CreateResource("xls"));
        Assert.Equal(1, RecordStore.CreateResource("img.dat"));
        // Binding id 3 directly leaves a gap at 2. Both the gap and an id past the end give null.
        RecordStore.RegistResource(3, "snd");
        Assert.Equal("xls.dat", RecordStore.GetFileName(1, 0));
        Assert.Equal("img.dat", RecordStore.GetFileName(1, 1));
        Assert.Null(RecordStore.GetResourceFile(2));
        Assert.Null(RecordStore.GetResourceFile(4));
        Assert.Equal("snd", RecordStore.GetResourceFile(3));

        using RecordStore store = RecordStore.OpenRecordStore(1);
        // With resources bound, ExistRecord says true even for an id that has no name, and the
        // count stays 0. Neither can be used here to find out which assets there are.
        Assert.True(store.ExistRecord(99));
        Assert.Equal(0, store.GetNumRecords());
        // Adding reports -1, while writing and removing do nothing and raise no error. The read
        // after them still gives the asset's bytes.
        Assert.Equal(-1, store.AddRecord(ABC));
        store.WriteRecord(0, ABC);
        store.RemoveAllRecord();
        Assert.Equal(new byte[] { 9, 8 }, store.ReadRecord(0));
        Assert.False(Directory.Exists(box.RecordFolder) && Directory.EnumerateFileSystemEntries(box.RecordFolder).Any());
    }

    [Fact]
    public void PreferenceModeKeepsRecordsInTheBridgeAndMovesThemBothWays()
    {
        using var box = new StorageSandbox();
        // Preference mode needs the Android type with the editor flag off. The root folder is set
        // so that its place in the keys can be seen.
        Config.APPLI_TYPE = Config.APPLITYPE_ANDROID;
        Config.QUARN_EDITOR = false;
        Config.ROOT_FOLDER = "G/";
        RecordStore.Setup();
        RecordStore.WriteRecord(0, 1, ABC);
        RecordStore.WriteRecord(1, 2, ABC);

        // Switching the mode only changes where records are looked for. FileToPreferences then
        // moves them, and leaves the record folder empty.
        RecordStore.SetPreferenceMode(true);
        Assert.True(RecordStore.UsePreference);
        RecordStore.FileToPreferences();
        Assert.Empty(Storage.Open(Storage.MEDIA_RECORDSTORE, true, null)!.GetFiles()!);
        Assert.Equal(new[] { "G/0001", "G/1002" }, PreferenceStores.Plugin.GetKeys().OrderBy(k => k, StringComparer.Ordinal));
        Assert.Equal(ABC, RecordStore.ReadRecord(0, 1));

        using (RecordStore store0 = RecordStore.OpenRecordStore(0))
        {
            Assert.Equal(2, store0.GetNumRecords());
            Assert.Equal(2, store0.AddRecord(ABC));
            // Store 0 is emptied by the digit after the root folder, so "G/1002" of store 1 stays.
            store0.RemoveAllRecord();
        }
        Assert.Equal(new[] { "G/1002" }, PreferenceStores.Plugin.GetKeys());

        // The way back has the same order: mode first, then the move, which empties the
        // preferences.
        RecordStore.SetPreferenceMode(false);
        RecordStore.PreferencesToFile();
        Assert.Empty(PreferenceStores.Plugin.GetKeys());
        Assert.Equal(ABC, RecordStore.ReadRecord(1, 2));
    }

    /// <summary>
    /// Two requests are ignored without an error: Android with the editor flag on, and the iPhone
    /// type with it off. The iPhone type thus counts as outside here, whatever the test name
    /// suggests.
    /// </summary>
    [Fact]
    public void PreferenceModeStaysOffInTheEditorAndOutsidePhoneBuilds()
    {
        using var box = new StorageSandbox();
        Config.APPLI_TYPE = Config.APPLITYPE_ANDROID;
        Config.QUARN_EDITOR = true;
        RecordStore.SetPreferenceMode(true);
        Assert.False(RecordStore.UsePreference);
        Config.QUARN_EDITOR = false;
        Config.APPLI_TYPE = Config.APPLITYPE_IPHONE;
        RecordStore.SetPreferenceMode(true);
        Assert.False(RecordStore.UsePreference);
    }

    /// <summary>Record file names need no storage, so these run beside other tests.</summary>
    public class FileNames
    {
        /// <summary>
        /// Three digits are the least width, not a limit: id 5 becomes "005", while 1234 is written
        /// in full.
        /// </summary>
        [Theory]
        [InlineData(0, 5, "0005")]
        [InlineData(3, 42, "3042")]
        [InlineData(2, 17, "2017")]
        [InlineData(0, 1234, "01234")]
        public void RecordNamesAreTheStoreDigitAndThePaddedId(int store, int record, string name)
        {
            Assert.Equal(name, RecordStore.GetFileName(store, record));
        }

        /// <summary>
        /// A store id of two digits would make names ambiguous: store 12 with record 345 would give
        /// "12345", the name of record 2345 in store 1.
        /// </summary>
        [Theory]
        [InlineData(-1, 0)]
        [InlineData(10, 0)]
        [InlineData(0, -1)]
        public void StoreIdsOutsideOneDigitAndNegativeRecordIdsAreRefused(int store, int record)
        {
            Assert.Throws<ArgumentOutOfRangeException>(() => RecordStore.GetFileName(store, record));
        }
    }
}
