/*
 * Checks how system and game records turn into bytes through Save and back through Load. Expected
 * bytes are given as hex text, so a change in field order or width shows up as a mismatch. Slots
 * are declared through static methods of the record classes, and a record sizes its arrays from
 * the declarations that exist when it is constructed, so the order of declaring and constructing
 * matters. Slot declarations, the clock offset and the script engine outlive a single record,
 * which is why the tests open a GlobalScope before touching them.
 */
using System;
using System.Linq;
using java.io;
using Pugilora.Tests.support;
using velmo.framework.formula;
using velmo.framework.savedata;
using velmo.framework.script;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.framework.save;

/// <summary>
/// xUnit runs the classes of one collection one after another, so no other class in it can change
/// the static slots or clock offset in the middle of a test.
/// </summary>
[Collection(SharedStateCollection.NAME)]
public class SaveRecordTests
{
    /// <summary>
    /// The first four bytes give the length in bytes, not characters: eight characters of three
    /// UTF-8 bytes each make 24, which is 0x18.
    /// </summary>
    private const string NO_RECORD = "00000018" + "E8A898E98CB2E3818CE38182E3828AE381BEE3819BE38293"; // "記録がありません"
    /// <summary>
    /// Minus one as a four-byte integer. It serves as a plain number, as in LastSaveSlot, and as
    /// the length that marks a null string or blob.
    /// </summary>
    private const string NONE = "FFFFFFFF";

    /// <summary>A system record without registered slots, with the two levels and the time zone "UTC".</summary>
    private static string SystemRecord(int bgm, int se) => string.Concat(
        // slots: five kinds, each empty
        "00000005", "00000000" + "00000000", "00000001" + "00000000", "00000002" + "00000000", "00000003" + "00000000", "00000004" + "00000000",
        // one system blob, empty
        "00000001", "00000000",
        // inner data: two zeros, Version Flag Dlcnt BgmLevel SeLevel RegistWait SaveDate OpenHighspeed
        "00000000" + "00000000", "00000000" + "00000000" + "00000000", bgm.ToString("X8"), se.ToString("X8"), "00000000" + "00000000" + "00000000",
        // the retired int, PadMode RestorationData MigrationState Interstitial LastSaveSlot
        NONE, "00000000" + "00000000" + NONE + "00000000" + NONE,
        // four scores
        string.Concat(Enumerable.Repeat("0000000000000000", 4)),
        // PlayScoreName MoneyHighScoreName SaveName SaveMoney Error TimeZone MigrationCode RankPlayScore RankPlayScoreOld
        NO_RECORD, NO_RECORD, NONE, NONE, NONE, "00000003" + "555443", NONE, NONE, NONE);

    [Fact]
    public void ASystemRecordWithDefaultsHasAFixedFormAndItsLevelsAreReadFromTheBytes()
    {
        using var scope = new GlobalScope();
        SlotDeclarations.ClearInScope();
        var record = new VfSystemData { TimeZone = "UTC" };
        Assert.Equal(SystemRecord(3, 3), Convert.ToHexString(record.Save()));

        var read = new VfSystemData();
        // One and five differ from each other and from the default of three, so swapped levels or
        // levels left at their defaults would be noticed.
        read.Load(Convert.FromHexString(SystemRecord(1, 5)));
        Assert.Equal(1, (int)read.BgmLevel);
        Assert.Equal(5, (int)read.SeLevel);
        Assert.Equal(-1, (int)read.LastSaveSlot);
        Assert.Equal("記録がありません", (string?)read.PlayScoreName);
        Assert.Null((string?)read.SaveName);
        Assert.Equal("UTC", (string?)read.TimeZone);
    }

    [Fact]
    public void SlotsDeclaredLaterKeepTheirDefaultsAndSurplusSlotsAreDropped()
    {
        using var scope = new GlobalScope();
        SlotDeclarations.ClearInScope();
        // The result is the slot's index within its own kind: after the clearing, the first int
        // and the first string both get 0, and Int(42) below gets 1.
        Assert.Equal(0, VfSystemData.Int(7));
        Assert.Equal(0, VfSystemData.String(null));
        var older = new VfSystemData();
        older.ints![0] = 70;
        byte[] olderBytes = older.Save();

        Assert.Equal(1, VfSystemData.Int(42));
        Assert.Equal(0, VfSystemData.Long(-5));
        Assert.Equal(0, VfSystemData.Binary());
        var newer = new VfSystemData();
        // The older bytes hold a single int, so 70 fills index 0 while index 1 keeps its declared
        // 42. The long and the blob have no stored entry and keep their defaults too.
        newer.Load(olderBytes);
        Assert.Equal(new[] { 70, 42 }, newer.ints!.Select(v => v.Value));
        Assert.Equal(new[] { -5L }, newer.lngs!.Select(v => v.Value));
        Assert.Null((string?)newer.strs![0]);
        Assert.Equal(new byte[0], newer.bins![0]);

        // Read by the older build, whose record class knows only the first int.
        newer.ints![1] = 43;
        byte[] newerBytes = newer.Save();
        var again = new VfSystemData();
        // Shrinking the array imitates a build with one declared int. Of the stored 70 and 43 only
        // the first has a place.
        again.ints = new velmo.quarn.secure.XInt[] { 0 };
        again.Load(newerBytes);
        Assert.Equal(new[] { 70 }, again.ints.Select(v => v.Value));
    }

    [Fact]
    public void AGameRecordCarriesItsBlobsTwiceAndItsZoneAndClockOffset()
    {
        using var scope = new GlobalScope();
        VfSaveData.Binary();
        var record = new VfSaveData();
        record.bins![0] = new byte[] { 9, 8 };
        record.sysBins = new byte[]?[] { new byte[] { 1 }, null, new byte[] { 3, 3 } };
        TimeUtil.TimeOffset = 123456789L;
        byte[] bytes = record.Save();

        // The offset is static, so it is zeroed here to prove that Load itself puts the saved
        // value back.
        TimeUtil.TimeOffset = 0;
        var read = new VfSaveData();
        read.Load(bytes);
        Assert.Equal(123456789L, TimeUtil.TimeOffset);
        Assert.Equal(new byte[] { 9, 8 }, read.bins![0]);
        Assert.Equal(new byte[] { 1 }, read.sysBins[0]);
        Assert.Null(read.sysBins[1]);
        Assert.Equal(new byte[] { 3, 3 }, read.sysBins[2]);

        // The copy in the inner data is read last and wins over the first one.
        string hex = Convert.ToHexString(bytes);
        string blobs = "00000003" + "0000000101" + NONE + "000000020303";
        int second = hex.LastIndexOf(blobs, StringComparison.Ordinal);
        Assert.True(second > hex.IndexOf(blobs, StringComparison.Ordinal));
        // Only the payload 01 becomes 07. All lengths stay the same, so the fields after the
        // second copy keep their positions.
        byte[] changed = Convert.FromHexString(hex.Substring(0, second) + "00000003" + "0000000107" + NONE + "000000020303" + hex.Substring(second + blobs.Length));
        var winner = new VfSaveData();
        winner.Load(changed);
        Assert.Equal(new byte[] { 7 }, winner.sysBins[0]);
    }

    [Fact]
    public void ARecordThatEndsEarlyOrWhoseWaitingScriptsAreCutShortFailsToLoadAndLeavesTheScripts()
    {
        using var scope = new GlobalScope();
        ScriptEngine engine = KitScripts.Fresh();
        // Saved before Execute, while the fresh engine has nothing waiting, so the record ends in
        // a zero count that can be raised to one below.
        byte[] bytes = new VfSaveData().Save();
        Assert.ThrowsAny<Exception>(() => new VfSaveData().Load(bytes.AsSpan(0, bytes.Length - 2).ToArray()));
        engine.Execute("1", null, null, 0, 4);
        byte[] waiting = KitScripts.Waiting();
        bytes[^1] = 1; // one waiting script, and nothing of it
        var record = new VfSaveData();
        var e = Assert.Throws<FormulaException>(() => record.Load(bytes));
        Assert.Contains("待機スクリプト", e.Message);
        Assert.False(record.WaitingScriptsRead);
        Assert.Equal(waiting, KitScripts.Waiting());
    }

    [Fact]
    public void DisposeBinEmptiesEveryBlockAndKeepsTheirNumber()
    {
        using var scope = new GlobalScope();
        // Record types seen earlier in the process may have declared blocks of their own already.
        int declared = new VfSaveData().bins!.Length;
        new VfSaveData().DisposeBin();
        VfSaveData.Binary();
        VfSaveData.Binary();
        var record = new VfSaveData();
        record.bins![0] = new byte[] { 1 };
        record.DisposeBin();
        // The record was constructed after two more declarations, hence two more blocks. Each must
        // be an empty array rather than null, because Assert.Empty rejects null.
        Assert.Equal(declared + 2, record.bins.Length);
        Assert.All(record.bins, b => Assert.Empty(b!));
    }
}
