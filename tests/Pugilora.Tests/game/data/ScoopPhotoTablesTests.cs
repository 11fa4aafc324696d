using System.Linq;
using data;
using ext.util;
using java.io;
using Pugilora.Tests.support;
using state;
using Xunit;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using KIND = ext.util.EnumData.GEKISYA_KIND;
using PHOTO = data.GekisyaData.ID;

namespace Pugilora.Tests.game.data;

/// <summary>The scoop photos of a play: taking a photo per kind and class, unlocking by a prerequisite, and the saved maps.</summary>
public class ScoopPhotoTablesTests
{
    // Kind, thresholds FLY to HEAVY, and the prerequisite photo (-1 for none).
    private static string _row(string kind, string thresholds, int clearFlag)
        => kind + "\t条件\t" + thresholds.Replace(' ', '\t') + "\t0\t10\t-\t0\t0\t0\t0\t-\t" + clearFlag;

    // The table of the lines, and the photo records a new play has of it.
    private static ScoopPhotoRecords _load(params string[] lines)
    {
        _loadTable(lines);
        return new ScoopPhotoRecords();
    }

    private static void _loadTable(params string[] lines)
    {
        var all = new string?[]?[DataTypes.COUNT];
        for (int i = 0; i < all.Length; i++) all[i] = System.Array.Empty<string>();
        all[DataTypes.Gekisya] = lines;
        int counter = 0;
        Data.instance.Load(all, ref counter);
    }

    private static readonly PHOTO FIRST = 0, SECOND = (PHOTO)1;

    [Fact]
    public void APhotoIsTakenWhenTheTallyOfItsKindReachesTheThresholdOfTheMatchClass()
    {
        using var scope = ProgramScope.OpenOrShare();
        ScoopPhotoRecords photos = _load(_row("0", "3 4 5 6 7 0", -1), _row("-1", "0 0 0 0 0 0", -1));
        int asked = 0;
        int Tally(KIND kind, CLASS c)
        {
            asked++;
            return kind == KIND.COMBO && c == CLASS.LIGHT ? 5 : 4;
        }
        Assert.True(photos.IsObtainable(FIRST, CLASS.LIGHT, Tally));
        Assert.False(photos.IsObtainable(FIRST, CLASS.MIDDLE, Tally));
        Assert.True(photos.IsObtainable(FIRST, CLASS.FEATER, Tally));
        // A threshold of 0 takes the photo at the first tally; one already taken there is not taken again.
        Assert.True(photos.IsObtainable(FIRST, CLASS.HEAVY, (_, _) => 0));
        photos.Take(FIRST, CLASS.HEAVY, (EnemyCharaData.ID)3, (CharaData.ID)1);
        Assert.False(photos.IsObtainable(FIRST, CLASS.HEAVY, (_, _) => 99));
        // No photo is taken in a class it is not kept for, nor before a bout's class is known.
        Assert.False(photos.IsObtainable(FIRST, CLASS.MAX, (_, _) => 99));
        Assert.False(photos.IsObtainable(FIRST, CLASS.NONE, (_, _) => 99));
        Assert.Equal((0, 0), (Data.gekisyaData![0]!.GetValue(CLASS.NOT_DIF), Data.gekisyaData[0]!.GetValue(CLASS.MAX)));
        Assert.Equal((1, 1L), (photos.TakenNum(FIRST), photos.TakenTotal()));
        Assert.Equal(EnumData.MATCH_STAGE.MAX, photos.StageOf(FIRST, CLASS.FLY));

        Assert.Equal(KIND.MAX_ID, Data.gekisyaData[1]!.GEKISYA_KIND);
        asked = 0;
        Assert.False(photos.IsObtainable(SECOND, CLASS.FLY, Tally));
        Assert.Equal(0, asked);
    }

    [Fact]
    public void TheTotalTakenFollowsEveryChangeOfTheRecordsAndOfTheTable()
    {
        using var scope = ProgramScope.OpenOrShare();
        ScoopPhotoRecords photos = _load(_row("0", "1 1 1 1 1 1", -1), _row("0", "1 1 1 1 1 1", -1));
        Assert.Equal(0L, photos.TakenTotal());
        photos.Take(FIRST, CLASS.LIGHT, (EnemyCharaData.ID)1, (CharaData.ID)0);
        photos.Take(SECOND, CLASS.HEAVY, (EnemyCharaData.ID)2, (CharaData.ID)0);
        // The open class keeps its photo, but the total counts the six weight classes only.
        photos.Take(SECOND, CLASS.NOT_DIF, (EnemyCharaData.ID)3, (CharaData.ID)0);
        Assert.Equal(2L, photos.TakenTotal());
        photos.Take(FIRST, CLASS.LIGHT, EnemyCharaData.ID.MAX_ID, CharaData.ID.MAX);
        Assert.Equal(1L, photos.TakenTotal());

        // A loaded row replaces what the total was counted from.
        var os = new ByteArrayOutputStream();
        photos.SaveOrLoad(1, os);
        ScoopPhotoRecords loaded = new ScoopPhotoRecords();
        Assert.Equal(0L, loaded.TakenTotal());
        loaded.SaveOrLoad(0, new ByteArrayInputStream(os.ToByteArray()));
        Assert.Equal(1L, loaded.TakenTotal());

        // A table of one row counts that row alone.
        photos.Take(FIRST, CLASS.FLY, (EnemyCharaData.ID)4, (CharaData.ID)0);
        Assert.Equal(2L, photos.TakenTotal());
        _loadTable(_row("0", "1 1 1 1 1 1", -1));
        Assert.Equal(1L, photos.TakenTotal());
    }

    [Fact]
    public void APhotoWithAPrerequisiteShowsOnlyInTheClassesWhereThatWasTaken()
    {
        using var scope = ProgramScope.OpenOrShare();
        ScoopPhotoRecords photos = _load(_row("0", "1 1 1 1 1 1", -1), _row("0", "2 2 2 2 2 2", 0));
        Assert.Equal((6, 0), (photos.ShownNum(FIRST), photos.ShownNum(SECOND)));
        Assert.True(photos.IsShown(FIRST, CLASS.NOT_DIF));
        photos.Take(FIRST, CLASS.LIGHT, (EnemyCharaData.ID)1, (CharaData.ID)0);
        photos.ShowAfterPrerequisites();
        Assert.Equal(new[] { false, false, true, false, false, false }, Enumerable.Range(0, 6).Select(c => photos.IsShown(SECOND, (CLASS)c)));
        Assert.False(photos.IsShown(SECOND, CLASS.NOT_DIF));
        // What one play took lists nothing in another.
        Assert.Equal(0, new ScoopPhotoRecords().ShownNum(SECOND));
    }

    [Fact]
    public void APhotoSavesItsThreeMapsAndNewMarkAndASaveWithFewerEntriesKeepsTheRest()
    {
        using var scope = ProgramScope.OpenOrShare();
        ScoopPhotoRecords photo = _load(_row("0", "1 1 1 1 1 1", -1));
        photo.Take(FIRST, CLASS.WELTER, (EnemyCharaData.ID)9, (CharaData.ID)2);
        photo.SetNew(FIRST, false);
        var os = new ByteArrayOutputStream();
        photo.SaveOrLoad(0, os);
        byte[] bytes = os.ToByteArray();
        // Two id maps of seven int pairs, the new-mark, and seven key and bool pairs.
        Assert.Equal(4 + 7 * 8 + 4 + 7 * 8 + 1 + 4 + 7 * 5, bytes.Length);
        Assert.Equal(new byte[] { 0, 0, 0, 7, 0, 0, 0, 0 }, bytes.Take(8));
        // The welter entry (key 4) of each map: the rival, then the boxer.
        Assert.Equal(new byte[] { 0, 0, 0, 4, 0, 0, 0, 9 }, bytes.Skip(4 + 4 * 8).Take(8));
        Assert.Equal(new byte[] { 0, 0, 0, 4, 0, 0, 0, 2 }, bytes.Skip(4 + 7 * 8 + 4 + 4 * 8).Take(8));
        Assert.Equal(0, bytes[4 + 7 * 8 + 4 + 7 * 8]);
        // The last of the seven keys is NOT_DIF (7), not MAX (6).
        Assert.Equal(new byte[] { 0, 0, 0, 7, 1 }, bytes.Skip(bytes.Length - 5));

        ScoopPhotoRecords fresh = new ScoopPhotoRecords();
        fresh.SaveOrLoad(0, new ByteArrayInputStream(bytes));
        var again = new ByteArrayOutputStream();
        fresh.SaveOrLoad(0, again);
        Assert.Equal(bytes, again.ToByteArray());

        // A show map of one entry hides LIGHT and leaves the other classes as the new game set them; a key
        // of no class a photo is kept for is read past.
        fresh = new ScoopPhotoRecords();
        fresh.Take(FIRST, CLASS.WELTER, (EnemyCharaData.ID)9, (CharaData.ID)2);
        var partial = new ByteArrayOutputStream();
        var writer = partial;
        StreamWriteInts(writer, 0);
        StreamWriteInts(writer, 1, (int)CLASS.MAX, 5);
        writer.Write(1);
        StreamWriteInts(writer, 1, (int)CLASS.LIGHT);
        writer.Write(0);
        fresh.SaveOrLoad(0, new ByteArrayInputStream(partial.ToByteArray()));
        Assert.False(fresh.IsShown(FIRST, CLASS.LIGHT));
        Assert.True(fresh.IsShown(FIRST, CLASS.FLY));
        Assert.Equal(((EnemyCharaData.ID)9, (CharaData.ID)2), (fresh.TakenAgainst(FIRST, CLASS.WELTER), fresh.TakenBy(FIRST, CLASS.WELTER)));
        Assert.True(fresh.IsNew(FIRST));
    }

    private static void StreamWriteInts(ByteArrayOutputStream os, params int[] values)
    {
        foreach (int v in values)
        {
            os.Write(new[] { (byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v }, 0, 4);
        }
    }
}
