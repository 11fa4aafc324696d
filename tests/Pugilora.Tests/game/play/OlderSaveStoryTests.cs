using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using form;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.game;
using Pugilora.Tests.support;
using state;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;

namespace Pugilora.Tests.game.play;

/// <summary>
/// A play saved by a game whose story had fewer events goes on without the later events' words all at
/// once: its body is one of the stored bodies with its event block written as the older games wrote it,
/// holding only the first rows of the table.
/// </summary>
public class OlderSaveStoryTests
{
    private static byte[] _fixture(string name) => File.ReadAllBytes(Path.Combine(Pugilora.Tests.architecture.ReferenceScan.RepositoryRoot, "tests", "Pugilora.Tests", "game", "play", "fixtures", name));

    [Theory]
    [InlineData("town-quiet.body", 129)]
    [InlineData("town-gains-flying.body", 129)]
    [InlineData("town-quiet.body", 65)]
    public void AnOlderSaveRunsInItsFirstWeekOnlyWhatTheSameSaveWithEveryRecordRuns(string fixture, int known)
    {
        byte[] current = _fixture(fixture);
        byte[] older = _olderEventBlock(current, known);

        (HashSet<int> dueOfCurrent, _, _) = _firstWeek(current);
        (HashSet<int> ranOfOlder, bool[] marked, _) = _firstWeek(older);

        Assert.Subset(dueOfCurrent, ranOfOlder);
        // The rows the save knew keep what it wrote; a later row passed long ago is marked as run.
        Assert.Contains(Enumerable.Range(known, marked.Length - known), i => marked[i]);
    }

    [Fact]
    public void APassedEventsGiftsAreGivenWithoutItsScreens()
    {
        // The sponsor's first-month gift (five of the first item among others) is unknown to a save of
        // eleven rows: the play had it given, and the older save's gym is given it again, quietly.
        byte[] current = _fixture("town-quiet.body");
        (_, _, int itemsOfCurrent) = _firstWeek(current, weeks: 0);
        (_, bool[] marked, int itemsOfOlder) = _firstWeek(_olderEventBlock(current, 11), weeks: 0);

        Assert.True(marked[11]);
        Assert.Equal(itemsOfCurrent + 5, itemsOfOlder);
    }

    // Loads the body into a new play and plays it as a player would into its next week; answers the
    // events run meanwhile, which events stood run on the load, and the first item's stock on the load.
    private static (HashSet<int> Ran, bool[] Marked, int Items) _firstWeek(byte[] body, int weeks = 1)
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        GameForm game = GameFormTests.NewPlay(run);
        Load(body, game.SaveOrLoad);
        int events = global::data.Data.eventData!.Length;
        bool[] marked = Enumerable.Range(0, events).Select(i => EventRecords.GetInstance().IsExecuted(i)).ToArray();
        int items = ItemRecords.Of((global::data.ItemData.ID)0).Having;
        var ran = new HashSet<int>();
        if (weeks > 0)
        {
            ManagerTime time = ManagerTime.GetInstance();
            int week = time.Week;
            // Into the next week and a little beyond it, for what the week's turn brings.
            Assert.True(GameFormTests.PlayUntil(run, game, () => time.Week != week && time.FrameCount > 60 && run.Top == game, 8000),
                "the loaded play stood at week " + time.Week + " under " + run.Top);
            ran.UnionWith(Enumerable.Range(0, events).Where(i => !marked[i] && EventRecords.GetInstance().IsExecuted(i)));
        }
        return (ran, marked, items);
    }

    // The body with its event block in the oldest form: the count, then per event its run count and
    // whether it ran, and no stopped scripts after the fixed ones.
    private static byte[] _olderEventBlock(byte[] body, int known)
    {
        var read = new BinaryReader(new MemoryStream(body));
        Assert.Equal(global::data.Data.EVENT_BLOCK_WITH_TAIL, _int(read));
        int count = _int(read);
        Assert.InRange(known, 1, count);
        var older = new MemoryStream();
        var write = new BinaryWriter(older);
        _put(write, known);
        for (int i = 0; i < count; i++)
        {
            byte[] record = read.ReadBytes(9);
            if (i < known)
            {
                write.Write(record, 0, 5);
            }
        }
        int scripts = _int(read);
        _put(write, scripts);
        write.Write(read.ReadBytes(scripts));
        Assert.Equal(0, _int(read));
        write.Write(read.ReadBytes(body.Length - (int)read.BaseStream.Position));
        return older.ToArray();
    }

    private static int _int(BinaryReader read) => System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(read.ReadBytes(4));

    private static void _put(BinaryWriter write, int value)
    {
        Span<byte> bytes = stackalloc byte[4];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        write.Write(bytes);
    }
}
