/*
 * Checks how a play's knowledge of rivals, PR activities, story events and several smaller tables
 * is kept and saved. The record tests hand one SaveOrLoad delegate to both the Save and Load
 * helpers, so a layout is proved by writing bytes, reading them into a fresh record set and
 * writing them again. The block test goes through Data.instance.SaveOrLoadTables, which takes no
 * play as an argument and works on whichever one PlayScope.Current holds. That scope and the
 * loaded tables are shared static state, so a test that changes them opens a MasterArchive or
 * ProgramScope first, and the block test also puts the former play back.
 */
using System;
using data;
using Pugilora.Tests.game.data;
using state;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;
using ENEMY = data.EnemyCharaData.ID;

namespace Pugilora.Tests.game.playstate;

/// <summary>
/// What a play learns of the rivals and the PR activities: kept per play, new for a new play, and written
/// in the table block of the save where the records' own state always stood, byte for byte.
/// </summary>
public class PlayTablesTests
{
    private const ENEMY FLY_C_WEAK = (ENEMY)3;

    // Every record's flags or level in a pattern that differs from one record to the next and from a new play.
    private static void _learn(RivalRecords rivals, PRLevels levels)
    {
        int n = 0;
        // 7 leaves 1 when divided by 3, so this is true whenever n is a multiple of 3. A rival
        // takes four steps, which shifts the pattern by one each time: rival 0 gets true, false,
        // false, true; rival 1 false, false, true, false; rival 2 false, true, false, false; rival
        // 3 is like rival 0 again.
        bool Flip() => (n++ * 7 % 3) == 0;
        for (ENEMY id = 0; id < ENEMY.MAX; id++)
        {
            rivals.SetNew(id, Flip());
            rivals.SetDiscovery(id, Flip());
            rivals.SetWin(id, Flip());
            rivals.SetChallenged(id, Flip());
        }
        // n runs on from the rivals. An activity takes two steps, one for a level from 0 to 10 and
        // one for its flag, so neighbouring levels differ by two, modulo 11.
        for (PRData.ID id = 0; id < PRData.ID.MAX; id++)
        {
            levels.SetLevel(id, n++ % 11);
            levels.SetDiscovery(id, Flip());
        }
    }

    /// <summary>
    /// Rows go in id order with no count before them, so the length is exactly rows times bytes per
    /// row; _counted adds the count that the table block has.
    /// </summary>
    private static Action<object> _all(RivalRecords rivals) => s =>
    {
        for (int i = 0; i < (int)ENEMY.MAX; i++) rivals.SaveOrLoad(i, s);
    };

    private static Action<object> _all(PRLevels levels) => s =>
    {
        for (int i = 0; i < (int)PRData.ID.MAX; i++) levels.SaveOrLoad(i, s);
    };

    [Fact]
    public void ARivalIsSavedAsNewFoundBeatenAndChallengedAndComesBackByteForByte()
    {
        var rivals = new RivalRecords();
        rivals.SetNew(FLY_C_WEAK, false);
        rivals.SetWin(FLY_C_WEAK, true);
        // One byte a flag, in the order new, found, beaten, challenged: clearing the first and
        // setting the third gives 00 00 01 00.
        Assert.Equal(Hex("00 00 01 00"), Save(s => rivals.SaveOrLoad((int)FLY_C_WEAK, s)));

        _learn(rivals, new PRLevels());
        (byte[] bytes, RivalRecords loaded) = RoundTrip(rivals, () => new RivalRecords(), (r, s) => _all(r)(s));
        Assert.Equal(4 * (int)ENEMY.MAX, bytes.Length);
        Assert.Equal(bytes, Save(_all(loaded)));
        Assert.Equal((rivals.IsWin(FLY_C_WEAK), rivals.IsChallenged((ENEMY)7)), (loaded.IsWin(FLY_C_WEAK), loaded.IsChallenged((ENEMY)7)));
    }

    [Fact]
    public void AnActivityIsSavedAsItsLevelThenItsListingAndComesBackByteForByte()
    {
        var levels = new PRLevels();
        levels.SetLevel(PRData.ID.SNS, 7);
        levels.SetDiscovery(PRData.ID.SNS, true);
        // The level takes four bytes, highest first, and the listing one more, hence five bytes a
        // row.
        Assert.Equal(Hex("00 00 00 07 01"), Save(s => levels.SaveOrLoad((int)PRData.ID.SNS, s)));

        _learn(new RivalRecords(), levels);
        (byte[] bytes, PRLevels loaded) = RoundTrip(levels, () => new PRLevels(), (l, s) => _all(l)(s));
        Assert.Equal(5 * (int)PRData.ID.MAX, bytes.Length);
        Assert.Equal(bytes, Save(_all(loaded)));
    }

    // The tables whose rows the play keeps one or two values of: the rows, and the bytes of a row.
    public static TheoryData<string> SMALL_TABLES => new() { "special attacks", "equipment", "nicknames", "fitness members", "screens opened", "match bonuses" };

    /// <summary>
    /// Bytes is the size of one row, not of the table. The last arm takes any name not listed above
    /// it, "screens opened" included, so a table added to SMALL_TABLES needs its own arm here.
    /// </summary>
    private static (IPlayTableState Learned, int Rows, int Bytes) _small(string table) => table switch
    {
        "special attacks" => (new SpecialAttackRecords(), (int)SpecialAttackData.ID.MAX, 2),
        "equipment" => (new EquipmentRecords(), (int)EquipmentData.ID.MAX, 2),
        "nicknames" => (new NicknameRecords(), (int)AnotherNameData.ID.MAX, 1),
        "fitness members" => (new FitnessMemberRecords(), (int)FitnessCharaData.ID.MAX, 1),
        "match bonuses" => (new RewordRecords(), (int)RewordData.ID.MAX, 5),
        _ => (new ScreenOpenings(), (int)SubFormData.ID.MAX, 4),
    };

    [Theory]
    [MemberData(nameof(SMALL_TABLES))]
    public void TheRowsOfASmallTableComeBackByteForByte(string table)
    {
        (IPlayTableState learned, int rows, int bytes) = _small(table);
        Action<object> all = s =>
        {
            for (int i = 0; i < rows; i++) learned.SaveOrLoad(i, s);
        };
        var pattern = new byte[bytes * rows];
        // Ones stand at 0, 3, 6 and so on. Bytes are kept to 0 and 1 because a flag need not write
        // back any other value as it was read.
        for (int i = 0; i < pattern.Length; i++) pattern[i] = (byte)(i * 7 % 3 == 0 ? 1 : 0);

        // The fresh records must differ from the pattern, or the comparison after the load would
        // pass even if nothing had been read.
        Assert.NotEqual(pattern, Save(all));
        Load(pattern, all);
        Assert.Equal(pattern, Save(all));
    }

    [Fact]
    public void ANewPlayFindsTheRivalsTheTableMakesKnownAndNoActivityListedOrLevelled()
    {
        using var archive = new MasterArchive();
        var rivals = new RivalRecords();
        var levels = new PRLevels();
        for (ENEMY id = 0; id < ENEMY.MAX; id++)
        {
            Assert.Equal((true, EnemyCharaData.Get(id).isDiscoveryFirst, false, false), (rivals.IsNew(id), rivals.IsDiscovery(id), rivals.IsWin(id), rivals.IsChallenged(id)));
        }
        for (PRData.ID id = 0; id < PRData.ID.MAX; id++)
        {
            Assert.Equal((0, false), (levels.Level(id), levels.IsDiscovery(id)));
        }
        // MAX is one past the last rival and NONE is no activity; the setters throw for both.
        Assert.Throws<ArgumentOutOfRangeException>(() => rivals.SetWin(ENEMY.MAX, true));
        Assert.Throws<ArgumentOutOfRangeException>(() => levels.SetLevel(PRData.ID.NONE, 1));
    }

    [Fact]
    public void TheTableBlockWritesThePlayInForceAndReadsIntoItAlone()
    {
        using var archive = new MasterArchive();
        PlayScope before = PlayScope.Current;
        try
        {
            var first = new PlayScope(1);
            var second = new PlayScope(2);
            PlayScope.Current = first;
            _learn(RivalRecords.GetInstance(), PRLevels.GetInstance());
            byte[] rivals = Save(_counted(Data.enemyCharaData!.Length, RivalRecords.In(first).SaveOrLoad));
            byte[] levels = Save(_counted(Data.pRData!.Length, PRLevels.In(first).SaveOrLoad));
            byte[] block = Save(Data.instance.SaveOrLoadTables);
            // _find gives -1 when the bytes are absent, so the first test needs the rivals'
            // section present and not at the very start, and the second needs the activities'
            // section after it.
            Assert.True(_find(block, rivals) > 0 && _find(block, levels) > _find(block, rivals), "the block holds the table's count and then what the play learned of each row");

            // Read into a second play: the first keeps what it learned, the second gets it all and writes it back alike.
            PlayScope.Current = second;
            byte[] newPlay = Save(Data.instance.SaveOrLoadTables);
            Assert.NotEqual(block, newPlay);
            Load(block, Data.instance.SaveOrLoadTables);
            Assert.Equal(block, Save(Data.instance.SaveOrLoadTables));
            // The first play gets the opposite of the second's value, so the two surely differ
            // here; an unchanged block then shows that the first play's records do not leak into
            // it.
            RivalRecords.In(first).SetWin(FLY_C_WEAK, !RivalRecords.In(second).IsWin(FLY_C_WEAK));
            Assert.Equal(block, Save(Data.instance.SaveOrLoadTables));
            Assert.Equal(levels, Save(_counted(Data.pRData!.Length, PRLevels.In(second).SaveOrLoad)));
        }
        finally
        {
            PlayScope.Current = before;
        }
    }

    [Fact]
    public void TheStoryRunTakesInAnEventTableReadAfterItAndRefusesRowsOutsideIt()
    {
        using var scope = new Pugilora.Tests.support.ProgramScope();
        var run = new EventRecords();
        var all = new string?[]?[DataTypes.COUNT];
        for (int i = 0; i < all.Length; i++) all[i] = Array.Empty<string>();
        // Ids 0 and 2 leave slot 1 empty, so the table has three slots and 3 is the first id
        // outside it.
        all[DataTypes.Event] = new[] { "0\t0\t0", "2\t0\t0" };
        all[DataTypes.ExecScript] = new[] { "0" };
        int counter = 0;
        // The run was created before this load, so the setters below pass only if it follows the
        // table's size as it is now.
        Data.instance.Load(all, ref counter);

        run.SetExecuted(2, true);
        run.SetProgress(2, 1, 4);
        Assert.Equal((true, 4, 1), (run.IsExecuted(2), run.ExecNum(2), run.Line(2)));
        // An empty slot of the table is a row like the others; past the table there is none.
        run.SetExecuted(1, true);
        Assert.Throws<ArgumentOutOfRangeException>(() => run.SetExecuted(3, true));
        Assert.Throws<ArgumentOutOfRangeException>(() => run.SetScriptExecuted(ExecScriptData.ID.NONE, true));
        // Reading outside the table answers false or 0, whereas the setters above throw.
        Assert.Equal((false, 0, false), (run.IsExecuted(3), run.ExecNum(-1), run.IsScriptExecuted(ExecScriptData.ID.MAX)));
    }

    private static Action<object> _counted(int count, Action<int, object> record) => s =>
    {
        // Save writes this count ahead of the rows, matching how a table's section begins in the
        // block.
        SaveOrLoad.Set(s, count);
        for (int i = 0; i < count; i++) record(i, s);
    };

    private static int _find(byte[] haystack, byte[] needle)
    {
        for (int i = 0; i + needle.Length <= haystack.Length; i++)
        {
            if (haystack.AsSpan(i, needle.Length).SequenceEqual(needle)) return i;
        }
        return -1;
    }
}
