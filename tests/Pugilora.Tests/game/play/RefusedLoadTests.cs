using System;
using System.IO;
using java.io;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.game;
using Pugilora.Tests.support;
using state;
using velmo.quarn.util;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;

namespace Pugilora.Tests.game.play;

/// <summary>What a load refused part-way read leaves nothing behind for the next load.</summary>
public class RefusedLoadTests
{
    [Fact]
    public void ABodyWithAStretchWrittenTwiceCostsAtMostAFewGoodLoadsOfMemoryWhereverTheStretchLies()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        var game = GameFormTests.NewPlay(run);
        run.Step(30);
        byte[] body = Save(game.Play.SaveOrLoad);
        long start = GC.GetAllocatedBytesForCurrentThread();
        Load(body, game.Play.SaveOrLoad);
        long good = GC.GetAllocatedBytesForCurrentThread() - start;

        // 21 bytes written twice, as a torn copy leaves them, at every 97th byte of the body: every count
        // read out of step after it must fail before it makes what it announces.
        const int STRETCH = 21;
        for (int at = 0; at + STRETCH < body.Length; at += 97)
        {
            var damaged = new byte[body.Length + STRETCH];
            Array.Copy(body, 0, damaged, 0, at + STRETCH);
            Array.Copy(body, at, damaged, at + STRETCH, body.Length - at);
            long before = GC.GetAllocatedBytesForCurrentThread();
            try
            {
                game.Play.SaveOrLoad(new ByteArrayInputStream(damaged));
            }
            catch (Exception e) when (e is IOException or InvalidDataException or velmo.quarn.util.IllegalFileException or ArgumentException or InvalidOperationException)
            {
            }
            long used = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.True(used < 8 * good, "a stretch written twice at " + at + " made the load allocate " + used + " bytes, a good load " + good);
        }
    }

    [Fact]
    public void AnEntryARefusedLoadMergedIntoTheCompanyIsGoneAfterTheNextGoodLoad()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        var game = GameFormTests.NewPlay(run);
        run.Step(30);
        byte[] body = Save(game.Play.SaveOrLoad);

        // A damaged company record: the fans, then the equipment counts with one entry more than there
        // are pieces of equipment, then nothing.
        var damaged = new ByteArrayOutputStream();
        StreamUtil.WriteInt(damaged, 0);
        int pieces = (int)global::data.EquipmentData.ID.MAX + 1;
        StreamUtil.WriteInt(damaged, pieces);
        for (int id = 0; id < pieces; id++)
        {
            StreamUtil.WriteInt(damaged, id);
            StreamUtil.WriteInt(damaged, 1);
        }
        Assert.ThrowsAny<IOException>(() => OwnCompany.GetInstance().SaveOrLoad(new ByteArrayInputStream(damaged.ToByteArray())));

        Load(body, game.Play.SaveOrLoad);

        Assert.Equal(body, Save(game.Play.SaveOrLoad));
    }
}
