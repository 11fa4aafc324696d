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
        (byte[] body, long good) = _bodyAndItsLoad(game);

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
                game.SaveOrLoad(new ByteArrayInputStream(damaged));
            }
            catch (Exception e) when (e is IOException or InvalidDataException or velmo.quarn.util.IllegalFileException or ArgumentException or InvalidOperationException)
            {
            }
            long used = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.True(used < 8 * good, "a stretch written twice at " + at + " made the load allocate " + used + " bytes, a good load " + good);
        }
    }

    // The play's body and the bytes its load makes.
    private static (byte[] Body, long Load) _bodyAndItsLoad(global::form.GameForm game)
    {
        byte[] body = Save(game.Play.SaveOrLoad);
        long start = GC.GetAllocatedBytesForCurrentThread();
        Load(body, game.SaveOrLoad);
        return (body, GC.GetAllocatedBytesForCurrentThread() - start);
    }

    // What a refused slot may cost beyond an intact one's load.
    private const long REFUSAL_BYTES = 16L << 20;

    [Fact]
    public void AMembersCountOfGainPopUpsThatTheBodyCannotHoldIsRefusedAtTheCostOfAnIntactLoad()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        var game = GameFormTests.NewPlay(run);
        run.Step(30);
        (byte[] body, long good) = _bodyAndItsLoad(game);

        var people = new System.Collections.Generic.List<global::game.Object>();
        game.Play.CharaManager.AddDrawList(people);
        int members = 0;
        foreach (global::game.Object person in people)
        {
            if (person is not global::game.CharaMember member)
            {
                continue;
            }
            // A member's record opens with its count of waiting pop-ups: here as large as the bytes after it,
            // which a count of one byte an item lets through.
            byte[] record = Save(member.SaveOrLoad);
            int at = body.AsSpan().IndexOf(record);
            Assert.True(at > 0, "the record of member " + member.UniqueId + " is not in the body");
            byte[] damaged = (byte[])body.Clone();
            PutInt(damaged, at, body.Length - at - 4);
            long before = GC.GetAllocatedBytesForCurrentThread();
            Exception? refusal = Record.Exception(() => game.SaveOrLoad(new ByteArrayInputStream(damaged)));
            Assert.True(refusal is IOException or InvalidDataException, "member " + member.UniqueId + ": " + refusal);
            long used = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.True(used < good + REFUSAL_BYTES, "member " + member.UniqueId + ": a refused load made " + used + " bytes, an intact one " + good);
            members++;
        }
        Assert.True(members > 0);
        Assert.Equal(body, Save(game.Play.SaveOrLoad));
    }

    // A count is checked against the least bytes its items' records take: a figure above what a record
    // really takes would refuse a good body.
    [Fact]
    public void EveryRecordTakesAtLeastTheBytesItsCountIsCheckedFor()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        var game = GameFormTests.NewPlay(run);
        (string, Action<object>, int)[] fixedSize =
        {
            ("a nickname", new global::game.AnotherName().SaveOrLoad, global::game.AnotherName.RECORD_BYTES),
            ("a development", new DevelopmentData().SaveOrLoad, DevelopmentData.RECORD_BYTES),
            ("a bather", new global::game.RoomBath.UsingChara(3, global::data.BathData.ID.MAX).SaveOrLoad, global::game.RoomBath.UsingChara.RECORD_BYTES),
            ("a car", new global::game.Car().SaveOrLoad, global::game.Car.RECORD_BYTES),
            ("a gain icon", new global::form.GettingIconSub().SaveOrLoad, global::form.GettingIconSub.RECORD_BYTES),
            ("a gain pop-up", new global::form.GetParamExpSub().SaveOrLoad, global::form.GetParamExpSub.RECORD_BYTES),
            ("an empty history line", new global::game.HistoryBoxer(2027, 1, "").SaveOrLoad, global::game.HistoryBoxer.RECORD_BYTES),
            ("a step without a balloon", new global::game.StateDataChara("").SaveOrLoad, global::game.StateDataChara.RECORD_BYTES),
        };
        foreach ((string what, Action<object> saveOrLoad, int bytes) in fixedSize)
        {
            Assert.True(bytes == Save(saveOrLoad).Length, what + ": " + Save(saveOrLoad).Length + " bytes, checked for " + bytes);
        }
        Assert.Equal(global::form.GetParamExpSub.RECORD_BYTES, global::game.IParamGainPopup.RecordBytes);

        // Every person of a played town and of the older bodies, whatever the kind.
        foreach (string fixture in new[] { "", "town-quiet.body", "town-gains-flying.body" })
        {
            if (fixture.Length == 0)
            {
                run.Step(30);
            }
            else
            {
                Load(File.ReadAllBytes(Path.Combine(Pugilora.Tests.architecture.ReferenceScan.RepositoryRoot, "tests", "Pugilora.Tests", "game", "play", "fixtures", fixture)), game.SaveOrLoad);
            }
            var people = new System.Collections.Generic.List<global::game.Object>();
            game.Play.CharaManager.AddDrawList(people);
            Assert.NotEmpty(people);
            foreach (global::game.Object person in people)
            {
                int length = Save(person.SaveOrLoad).Length;
                Assert.True(length >= global::game.Chara.RECORD_MIN_BYTES, fixture + ": a " + person.GetType().Name + " of " + length + " bytes");
            }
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

        Load(body, game.SaveOrLoad);

        Assert.Equal(body, Save(game.Play.SaveOrLoad));
    }

    [Theory]
    // An end of data in the last block (the rules' rolls, read after everything else), an end in the
    // middle and a byte written wrong in the events' block, the first.
    [InlineData("cut inside the rolls")]
    [InlineData("cut in the middle")]
    [InlineData("events' count wrong")]
    public void ARefusedLoadLeavesThePlayInForceAsItWas(string damage)
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        var game = GameFormTests.NewPlay(run);
        run.Step(30);
        // Another play's body, whose blocks differ from the play in force: its events ran further.
        byte[] other = Save(game.Play.SaveOrLoad);
        run.Step(200);
        state.Play before = game.Play;
        byte[] inForce = Save(game.Play.SaveOrLoad);
        Assert.NotEqual(other, inForce);
        byte[] damaged = damage switch
        {
            "cut inside the rolls" => other[..(other.Length - 100)],
            "cut in the middle" => other[..(other.Length / 2)],
            _ => _eventCountWrong(other),
        };

        Assert.ThrowsAny<Exception>(() => game.SaveOrLoad(new ByteArrayInputStream(damaged)));

        Assert.Same(before, game.Play);
        Assert.Same(before.Scope, PlayScope.Current);
        Assert.Equal(inForce, Save(game.Play.SaveOrLoad));
        // And the play goes on from where it stood.
        run.Step(5);
    }

    // The events' block opens the body: its mark, then its count, which a wrong byte makes larger than
    // the table, a refusal only once the scripts before it were read.
    private static byte[] _eventCountWrong(byte[] body)
    {
        byte[] damaged = (byte[])body.Clone();
        damaged[7] ^= 0x40;
        return damaged;
    }

    [Fact]
    public void AGoodLoadReplacesThePlayWithAFreshOne()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        var game = GameFormTests.NewPlay(run);
        run.Step(30);
        byte[] body = Save(game.Play.SaveOrLoad);
        state.Play before = game.Play;

        Load(body, game.SaveOrLoad);

        Assert.NotSame(before, game.Play);
        Assert.Same(game.Play.Scope, PlayScope.Current);
        Assert.Same(game.Play, state.Play.Current);
        Assert.Equal(body, Save(game.Play.SaveOrLoad));
        // A play in progress is never read over.
        Assert.Throws<InvalidOperationException>(() => game.Play.SaveOrLoad(new ByteArrayInputStream(body)));
    }
}
