using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using System.Linq;
using Pugilora.Tests.support;
using velmo.framework;
using velmo.framework.service;
using velmo.quarn.system;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.game.service;

/// <summary>
/// The game's service record read at the start: whatever damage it carries, the start goes on with a
/// fresh record, keeps the bytes beside the system record and says so in one line.
/// </summary>
public class DamagedServiceRecordTests
{
    // Only a hang: a busy machine may take seconds over an input the reader refuses at once.
    private static readonly TimeSpan HANG = HangBound.Span;

    private static global::system.VelmoService _service()
    {
        VelmoEngine.GameTypes = GameTypes.ALL;
        VelmoEngine.GetInstance().Awake();
        VelmoBase.SetOfflineMode(true);
        var service = Assert.IsType<global::system.VelmoService>(VfVelmoService.GetInstance());
        // Each start below is a start of its own, as after the program was run again.
        service.Reboot();
        return service;
    }

    private static byte[] _block(byte[] bytes)
    {
        var os = new java.io.ByteArrayOutputStream();
        StreamUtil.Write(os, bytes, true);
        return os.ToByteArray();
    }

    // A good record of a second start, its head up to the game's tail, and that tail's two blocks.
    private static (byte[] head, byte[] friend, byte[] lineup) _goodRecord()
    {
        global::system.VelmoService first = _service();
        first.Init(100, "dev", "pub", null, VelmoBase.NETLEVEL_LOW);
        byte[] friend = global::system.friend.MyFriend.GetInstance().Write();
        byte[] lineup = { 0, 2, 3, 4 };
        byte[] record = first.Write();
        int tail = _block(friend).Length + 6;
        return (record[..^tail], friend, lineup);
    }

    private static byte[] _record(byte[] head, byte[] friend, byte[] lineup) => head.Concat(_block(friend)).Concat(_block(lineup)).ToArray();

    /// <summary>The friend save or the line-up counts damaged in each kind of field: type numbers, counts, lengths, texts.</summary>
    public static TheoryData<string, string> Damages => new TheoryData<string, string>
    {
        // A type number no property set knows, as the mutated record had it.
        { "friend", "00000001 00010004 00000000" },
        { "friend", "00000001 FFFFFFFF 00000000" },
        { "friend", "00000001 00000001 80000000" },
        { "friend", "00000001 00000003 00000001 7FFFFFFF" },
        { "friend", "7FFFFFFF" },
        { "friend", "000000" },
        { "friend history", "7FFFFFF0" },
        { "friend history", "00000001 00000005 41" },
        { "lineup", "FFFF 01" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedTailGivesWayToAFreshRecordKeptAsACopyAndOneLine(string where, string hex)
    {
        using var box = new StorageSandbox();
        (byte[] head, byte[] friend, byte[] lineup) = _goodRecord();
        byte[] bad = SaveBytes.Hex(hex);
        byte[] record = where switch
        {
            "friend" => _record(head, bad, lineup),
            "friend history" => _record(head, _withHistory(friend, bad), lineup),
            _ => _record(head, friend, bad),
        };
        List<string> errors = EngineErrors.Capture(() =>
        {
            global::system.VelmoService service = _service();
            service.Init(100, "dev", "pub", record, VelmoBase.NETLEVEL_LOW);
            Assert.True(service.IsInit());
            // The fresh record counts this start as the first.
            Assert.Equal(1, service.GetStartCount());
            Assert.Equal(new byte[] { 0, 0 }, global::system.MyLineup.GetInstance().Write());
        });
        string line = Assert.Single(errors);
        Assert.Contains("the service record in the system record cannot be read", line);
        Assert.Equal(record, File.ReadAllBytes(Path.Combine(box.RecordFolder, "0000.service.broken")));
    }

    [Fact]
    public void AGoodRecordReadsAgainWithoutACopyOrALine()
    {
        using var box = new StorageSandbox();
        (byte[] head, byte[] friend, byte[] lineup) = _goodRecord();
        byte[] record = _record(head, friend, lineup);
        List<string> errors = EngineErrors.Capture(() =>
        {
            global::system.VelmoService service = _service();
            service.Init(100, "dev", "pub", record, VelmoBase.NETLEVEL_LOW);
            Assert.Equal(2, service.GetStartCount());
            Assert.Equal(lineup, global::system.MyLineup.GetInstance().Write());
        });
        Assert.Empty(errors);
        Assert.False(File.Exists(Path.Combine(box.RecordFolder, "0000.service.broken")));
    }

    /// <summary>Seeded mutations of a whole record: none of them stops the start, hangs it or makes it allocate without bound.</summary>
    [Fact]
    public void NoMutatedRecordStopsTheStart()
    {
        using var box = new StorageSandbox();
        (byte[] head, byte[] friend, byte[] lineup) = _goodRecord();
        byte[] good = _record(head, _withHistory(friend, SaveBytes.Hex("00000001 00000002 4142 00000007 00000009")), lineup);
        var random = new Random(20261231);
        EngineErrors.Capture(() =>
        {
            for (int i = 0; i < 400; i++)
            {
                byte[] input = ReaderMutations.Mutate(random, good);
                long before = GC.GetAllocatedBytesForCurrentThread();
                var watch = Stopwatch.StartNew();
                global::system.VelmoService service = _service();
                try
                {
                    service.Init(100, "dev", "pub", input, VelmoBase.NETLEVEL_LOW);
                }
                catch (Exception e)
                {
                    Assert.Fail("the start failed with " + e.GetType().Name + " for " + Convert.ToHexString(input) + "\n" + e);
                }
                Assert.True(service.IsInit());
                Assert.True(watch.Elapsed < HANG, "a start took " + watch.Elapsed + " for " + Convert.ToHexString(input));
                Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 64L << 20, "a start allocated without bound for " + Convert.ToHexString(input));
            }
        });
    }

    // A friend save whose history block is the given bytes.
    private static byte[] _withHistory(byte[] friend, byte[] history)
    {
        var set = new SecureProperty();
        set.Load(friend);
        byte[]?[] bins = set.bins!;
        bins[0] = history;
        set.SetData(bins);
        return set.ToByteArray();
    }
}
