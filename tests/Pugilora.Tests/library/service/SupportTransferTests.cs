using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text;
using Pugilora.Tests.support;
using velmo.quarn.io;
using velmo.quarn.system;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.service;

/// <summary>The support upload in parts and the download by inquiry code against the stand-in, and the image written into a store.</summary>
public class SupportTransferTests
{
    // These cases test what is sent and read, not the time-out: a busy machine may take seconds to answer
    // from loopback, and a transfer cut short by the clock would fail them for the machine's sake.
    private static OnlineRun _online()
    {
        // The run comes first because its server supplies the address that SupportHost then takes,
        // without the closing slash.
        var online = new OnlineRun();
        ProtocolSettings.Current.SupportHost = online.Server.Host.TrimEnd('/');
        ProtocolSettings.Current.TimeoutMillis = 120_000;
        return online;
    }

    [Fact]
    public void AnUploadOneByteOverAMebibyteSendsInfoThenTwoSavePartsWithItsProgress()
    {
        using OnlineRun online = _online();
        var progress = new Progress();
        var seen = new List<int>();
        online.Server.Answer = _ =>
        {
            // The answer is given while the upload waits for it, so each entry is the progress at
            // the moment a request arrives. The lock keeps the list whole should answers run on
            // different threads.
            lock (seen) seen.Add(progress.Value);
            return StandInServer.Reply.Ok();
        };
        // One byte past SP_CHUNK forces a second part that carries only the last byte; its value 7
        // tells it from the zeros before it.
        byte[] image = new byte[VelmoBase.SP_CHUNK + 1];
        image[^1] = 7;
        var got = online.OnWorker(() =>
        {
            VelmoBase.SpOut(progress, image, "大林\b\n", "note", null);
            return true;
        });
        Assert.Null(got.failure);
        StandInServer.Request[] r = online.Server.Requests;
        // What stands between "&file=" and "&name=" names the step and its index, so the sequence
        // shows the info going first and the parts in order.
        Assert.Equal(new[] { "info&index=0", "save&index=0", "save&index=1" }, r.Select(q => q.Target.Split("&file=")[1].Split("&name=")[0]));
        Assert.Equal(new[] { VelmoBase.SP_CHUNK, 1 }, r.Skip(1).Select(q => q.Body.Length));
        Assert.Equal(7, r[2].Body[0]);
        // The backspace and line feed given in the name must be gone, while the characters before
        // them arrive URL-encoded after a bracket and a space.
        Assert.EndsWith(")" + java.net.URLEncoder.Encode(" 大林"), r[0].Target.Split("&name=")[1].Split("&_ts=")[0]);
        string info = Encoding.UTF8.GetString(r[0].Body);
        Assert.StartsWith("dev=", info);
        Assert.Contains("\npkg=", info);
        Assert.Contains("\nnote\n", info);
        // Three requests make each worth a third in whole numbers: 0, 33, 66. The value 100 is
        // reached only after the last reply.
        Assert.Equal(new[] { 0, 33, 66 }, seen);
        Assert.Equal(100, progress.Value);
    }

    private static StandInServer.Reply _download(StandInServer.Request q, byte[] file, int shortBy)
    {
        // The size is always given in full, as decimal text, even when the chunk below is sent
        // shortBy bytes short; that mismatch is what the failing case relies on.
        if (q.Target.Contains("&size=1", StringComparison.Ordinal)) return StandInServer.Reply.Raw(Encoding.ASCII.GetBytes(file.Length.ToString()));
        if (q.Target.Contains("&delete=", StringComparison.Ordinal)) return StandInServer.Reply.Ok();
        return StandInServer.Reply.Raw(file[..^shortBy]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ADownloadTakesItsChunksWholeAndAShortOneFails(int shortBy)
    {
        using OnlineRun online = _online();
        // Twelve bytes, so the size reply is "12" and the one chunk is asked for with pos=0 and
        // len=12.
        byte[] file = Encoding.ASCII.GetBytes("save0\u0002\u00ff\0\0\0\u0001x");
        online.Server.Answer = q => _download(q, file, shortBy);
        var got = online.OnWorker(() => VelmoBase.SpIn("AB12"));
        if (shortBy == 0)
        {
            Assert.Equal(file, got.answer);
            StandInServer.Request[] r = online.Server.Requests;
            // The platform's address parser may send escaped letters and digits as themselves.
            Assert.Contains("&load=AB12.bin&size=1", java.net.URLDecoder.Decode(r[0].Target));
            Assert.Contains("&pos=0&len=" + file.Length, r[1].Target);
            // The delete must be the last request, after the chunk has arrived whole.
            Assert.Contains("&delete=AB12.bin", java.net.URLDecoder.Decode(r[^1].Target));
        }
        else
        {
            // With shortBy 1 only 11 of the 12 bytes come. SpIn must fail and send no delete, so
            // the server is not told to drop a file the client never got.
            Assert.IsAssignableFrom<IOException>(got.failure);
            Assert.DoesNotContain(online.Server.Requests, q => q.Target.Contains("&delete=", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void ADownloadWithoutAFileAnswersEmpty()
    {
        using OnlineRun online = _online();
        // This refusal answers the very first request, and SpIn must turn it into an empty array
        // instead of a failure.
        online.Server.Answer = _ => StandInServer.Reply.Raw(Encoding.ASCII.GetBytes("NG\n-200"));
        Assert.Equal(Array.Empty<byte>(), online.OnWorker(() => VelmoBase.SpIn("")).answer);
    }

    private static byte[] _image(int blocks)
    {
        // Seven header bytes, then per block a four-byte length, high byte first, and two bytes of
        // content. Ten blocks give 7 + 10 * 6 = 67 bytes; more than ten would run past the digit
        // '9'.
        var os = new MemoryStream();
        os.Write(Encoding.ASCII.GetBytes("save0"));
        os.WriteByte(2);
        os.WriteByte(0xFF);
        for (int i = 0; i < blocks; i++)
        {
            os.Write(new byte[] { 0, 0, 0, 2, (byte)'n', (byte)('0' + i) });
        }
        return os.ToArray();
    }

    [Fact]
    public void TenBlocksIntoFourRecordsOverwriteFourAndAppendSix()
    {
        using var box = new StorageSandbox();
        RecordStore.Setup();
        using RecordStore store = RecordStore.OpenRecordStore(0);
        // Old records begin with 'o' and new ones with 'n', so a record that was not overwritten
        // shows up in the comparison.
        for (int i = 0; i < 4; i++) store.AddRecord(new byte[] { (byte)'o', (byte)i });
        VelmoBase.ApplySaveImage(store, _image(10));
        Assert.Equal(10, store.GetNumRecords());
        Assert.Equal(Enumerable.Range(0, 10).Select(i => "n" + i), Enumerable.Range(0, 10).Select(i => Encoding.ASCII.GetString(store.ReadRecord(i)!)));
        // The header is left out on both sides; from byte 7 on, the image made from the store must
        // repeat the blocks it was filled with.
        Assert.Equal(VelmoBase.MakeSaveImage(store)[7..], _image(10)[7..]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(-1)]
    public void ABrokenImageLeavesTheStoreByteIdentical(int cut)
    {
        using var box = new StorageSandbox();
        RecordStore.Setup();
        using RecordStore store = RecordStore.OpenRecordStore(0);
        for (int i = 0; i < 4; i++) store.AddRecord(new byte[] { (byte)'o', (byte)i });
        // Sorting by name gives both snapshots the same file order, so they can be compared as one
        // run of bytes.
        byte[] before = Directory.GetFiles(box.RecordFolder).OrderBy(f => f).SelectMany(File.ReadAllBytes).ToArray();
        byte[] image = _image(10);
        // A cut of 1 leaves the last block one content byte, a cut of 3 leaves it only three of
        // its four length bytes, and -1 stands for a wrong header. With the cuts nine whole blocks
        // come before the damage, so the image has to be checked to its end before anything is
        // written.
        byte[] broken = cut > 0 ? image[..^cut] : Encoding.ASCII.GetBytes("sove0\u0002\u00ff");
        Assert.Throws<InvalidDataException>(() => VelmoBase.ApplySaveImage(store, broken));
        Assert.Equal(4, store.GetNumRecords());
        Assert.Equal(before, Directory.GetFiles(box.RecordFolder).OrderBy(f => f).SelectMany(File.ReadAllBytes).ToArray());
    }
}
