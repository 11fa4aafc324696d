/*
 * Pins down the bytes a client writes for the device and for a play, and what a later client gets
 * back from them. The usual path is to boot a client on no record, take its `Write` output and
 * hand that to a new client through `Init`, which counts a boot, or `Load`, which does not.
 * Several tests cut or compare at fixed offsets, which hold only while the ids at the front of the
 * record are empty.
 */
using System;
using System.Linq;
using java.io;
using Pugilora.Tests.support;
using velmo.quarn.system;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.service;

/// <summary>The service record of the device and the slot blob of a play, byte for byte.</summary>
public class ServiceRecordTests
{
    /// <summary>
    /// A null record means a first boot; passing the bytes of an earlier client stands for the next
    /// start on the same device.
    /// </summary>
    private static ServiceClient _booted(byte[]? record)
    {
        var client = new ServiceClient();
        client.Init(100, "dev.example", "pub.example", record, VelmoBase.NETLEVEL_LOW);
        return client;
    }

    private static byte[] _counter(string name, long value)
    {
        var os = new ByteArrayOutputStream();
        StreamUtil.WriteString(os, name);
        StreamUtil.WriteLong(os, value);
        return os.ToByteArray();
    }

    [Fact]
    public void TheFirstBootWritesVersionEmptyIdsNoAccountOneStartAndItsTwoCounts()
    {
        using var box = new StorageSandbox();
        // The 0xFF at index 9 is the account type -1 in one byte, and the int after it is the
        // start count of 1. The closing 2 announces the two counters appended next.
        byte[] expected = new byte[] { 1, 0, 0, 0, 0, 0, 0, 0, 0, 0xFF, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 2 }
            .Concat(_counter("first_boot", 1)).Concat(_counter("boot", 1))
            .Concat(new byte[] { 0, 0, 0, 0, 0 }).ToArray();
        Assert.Equal(expected, _booted(null).Write());
    }

    /// <summary>
    /// `KeepSaved` has to be on before `Init`, because the save happens inside it. Equality with a
    /// later `Write` shows that the boot was counted before saving, not after.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStartWritesItsRecordOnceWithTheBootsCountsAndTheStartInIt(bool seenBefore)
    {
        using var box = new StorageSandbox();
        byte[]? before = seenBefore ? _booted(null).Write() : null;
        var client = new ServiceClient { KeepSaved = true };
        client.Init(100, "dev.example", "pub.example", before, VelmoBase.NETLEVEL_LOW);
        byte[] saved = Assert.Single(client.Saved);
        Assert.Equal(client.Write(), saved);
        var again = new ServiceClient();
        again.Load(saved);
        Assert.Equal(seenBefore ? 2 : 1, again.GetStartCount());
        Assert.Equal(new[] { "first_boot+1", seenBefore ? "boot+2" : "boot+1" }, again.GetAccessCounters(VelmoBase.ACCESSCOUNT_COMMON));
    }

    [Fact]
    public void ASecondBootCountsItselfAndASecondFirstBootIsNotCounted()
    {
        using var box = new StorageSandbox();
        byte[] first = _booted(null).Write();
        ServiceClient second = _booted(first);
        Assert.Equal(2, second.GetStartCount());
        Assert.Equal(new[] { "first_boot+1", "boot+2" }, second.GetAccessCounters(VelmoBase.ACCESSCOUNT_COMMON));
    }

    /// <summary>
    /// Bits 0 and 2 make 5 and go to the record, where the flags are the big-endian int at offset
    /// 22. Bits 16 and 17 make 0x30000, the blob's 0, 3, 0, 0. Loading the blob joins them to
    /// 0x30005, and a new game clears the slot's part again.
    /// </summary>
    [Fact]
    public void TheDeviceFlagsGoToTheRecordTheSlotFlagsToTheBlobAndTheyRejoin()
    {
        using var box = new StorageSandbox();
        ServiceClient client = _booted(null);
        foreach (int bit in new[] { 1 << 0, 1 << 2, 1 << 16, 1 << 17 })
        {
            client.On(bit);
        }
        byte[] record = client.Write();
        byte[] slot = client.WriteGame();
        Assert.Equal(new byte[] { 0, 0, 0, 5 }, record.Skip(22).Take(4).ToArray());
        Assert.Equal(new byte[] { 0, 3, 0, 0 }, slot);

        var again = new ServiceClient();
        again.Load(record);
        Assert.Equal(5, again.GetFlags());
        again.LoadGame(slot);
        Assert.Equal(0x30005, again.GetFlags());
        Assert.True(again.IsGamePlaying());
        again.NewGame(0);
        Assert.Equal(5, again.GetFlags());
    }

    [Fact]
    public void ARecordWithCountersAndQueuedRequestsReadsAndWritesAgainByteForByte()
    {
        using var box = new StorageSandbox();
        ServiceClient client = _booted(null);
        client.AccessCounter(VelmoBase.ACCESSCOUNT_USER, "shop", -3);
        VelmoBase.ConnectAsync("coin.php?x=1", new byte[] { 7, 8 });
        VelmoBase.ConnectAsync("coin.php?x=2", null, -1, -1);
        byte[] record = client.Write();

        var again = new ServiceClient();
        again.Load(record);
        // Loading alone does not count as initialised, so this comes before writing the record
        // back.
        again.MarkInit();
        Assert.Equal(record, again.Write());
        Assert.Equal(new[] { "shop-3" }, again.GetAccessCounters(VelmoBase.ACCESSCOUNT_USER));
        Assert.Equal(2, again.GetAsyncConnectNum());
    }

    /// <summary>
    /// One record ends after four bytes, the other follows its version with 0x7F and 0xFF bytes. In
    /// both cases the counts restart at 1 and the damaged bytes reach `OnBrokenRecord`, which keeps
    /// them in `Broken`.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 1, 0, 0, 0 })]
    [InlineData(new byte[] { 1, 0x7F, 0xFF, 0xFF, 0xFF })]
    public void ADamagedRecordGivesWayToAFreshOneAndTheBootGoesOn(byte[] damaged)
    {
        using var box = new StorageSandbox();
        ServiceClient client = _booted(damaged);
        Assert.True(client.IsInit());
        Assert.Equal(1, client.GetStartCount());
        Assert.Equal(new[] { "first_boot+1", "boot+1" }, client.GetAccessCounters(VelmoBase.ACCESSCOUNT_COMMON));
        Assert.Equal(damaged, client.Broken);
    }

    [Fact]
    public void ARecordOfVersionZeroHasNoCoinTime()
    {
        using var box = new StorageSandbox();
        byte[] record = _booted(null).Write();
        // Takes out the eight bytes at 26 to 33, which version 0 lacks. If loading still read
        // them, the counters behind would be read eight bytes too late, which the last check would
        // show.
        byte[] old = record.Take(26).Concat(record.Skip(34)).ToArray();
        old[0] = 0;
        var again = new ServiceClient();
        again.Load(old);
        Assert.Equal(1, again.GetStartCount());
        Assert.Equal(new[] { "first_boot+1", "boot+1" }, again.GetAccessCounters(VelmoBase.ACCESSCOUNT_COMMON));
    }
}
