using System.Linq;
using data;
using ext.util;
using java.io;
using Pugilora.Tests.support;
using Xunit;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using KIND = ext.util.EnumData.GEKISYA_KIND;

namespace Pugilora.Tests.game.data;

/// <summary>The scoop-photo table: taking a photo per kind and class, unlocking by a prerequisite, and the saved maps.</summary>
public class ScoopPhotoTablesTests
{
    // Kind, thresholds FLY to HEAVY, and the prerequisite photo (-1 for none).
    private static string _row(string kind, string thresholds, int clearFlag)
        => kind + "\t条件\t" + thresholds.Replace(' ', '\t') + "\t0\t10\t-\t0\t0\t0\t0\t-\t" + clearFlag;

    private static GekisyaData[] _load(params string[] lines)
    {
        var all = new string?[]?[DataTypes.COUNT];
        for (int i = 0; i < all.Length; i++) all[i] = System.Array.Empty<string>();
        all[DataTypes.Gekisya] = lines;
        int counter = 0;
        Data.instance.Load(all, ref counter);
        Data.instance.InitAllData();
        return Data.gekisyaData!.Select(g => g!).ToArray();
    }

    [Fact]
    public void APhotoIsTakenWhenTheTallyOfItsKindReachesTheThresholdOfTheMatchClass()
    {
        using var scope = ProgramScope.OpenOrShare();
        GekisyaData[] photos = _load(_row("0", "3 4 5 6 7 0", -1), _row("-1", "0 0 0 0 0 0", -1));
        GekisyaData combo = photos[0];
        int asked = 0;
        int Tally(KIND kind, CLASS c)
        {
            asked++;
            return kind == KIND.COMBO && c == CLASS.LIGHT ? 5 : 4;
        }
        combo.SetClass(CLASS.LIGHT);
        Assert.True(combo.Update(Tally));
        combo.SetClass(CLASS.MIDDLE);
        Assert.False(combo.Update(Tally));
        combo.SetClass(CLASS.FEATER);
        Assert.True(combo.Update(Tally));
        // A threshold of 0 takes the photo at the first tally; one already taken there is not taken again.
        combo.SetClass(CLASS.HEAVY);
        Assert.True(combo.Update((_, _) => 0));
        combo.EnemyId[(int)CLASS.HEAVY] = (EnemyCharaData.ID)3;
        Assert.False(combo.Update((_, _) => 99));
        Assert.Equal((0, 0), (combo.GetValue(CLASS.NOT_DIF), combo.GetValue(CLASS.MAX)));
        Assert.Equal(1, combo.GetGetedNum());
        Assert.Equal(EnumData.MATCH_STAGE.MAX, combo.GetStageId(CLASS.FLY));

        GekisyaData never = photos[1];
        Assert.Equal(KIND.MAX_ID, never.GEKISYA_KIND);
        never.SetClass(CLASS.FLY);
        asked = 0;
        Assert.False(never.Update(Tally));
        Assert.Equal(0, asked);
    }

    [Fact]
    public void APhotoWithAPrerequisiteShowsOnlyInTheClassesWhereThatWasTaken()
    {
        using var scope = ProgramScope.OpenOrShare();
        GekisyaData[] photos = _load(_row("0", "1 1 1 1 1 1", -1), _row("0", "2 2 2 2 2 2", 0));
        Assert.Equal((6, 0), (photos[0].GetEnableShowNum(), photos[1].GetEnableShowNum()));
        Assert.True(photos[0].IsEnableShow[(int)CLASS.NOT_DIF]);
        photos[0].EnemyId[(int)CLASS.LIGHT] = (EnemyCharaData.ID)1;
        photos[1].UpdateEnableShow();
        Assert.Equal(new[] { false, false, true, false, false, false }, Enumerable.Range(0, 6).Select(c => photos[1].IsEnableShow[c]));
        Assert.False(photos[1].IsEnableShow[(int)CLASS.NOT_DIF]);
    }

    [Fact]
    public void APhotoSavesItsThreeMapsAndNewMarkAndASaveWithFewerEntriesKeepsTheRest()
    {
        using var scope = ProgramScope.OpenOrShare();
        GekisyaData photo = _load(_row("0", "1 1 1 1 1 1", -1))[0];
        photo.EnemyId[(int)CLASS.WELTER] = (EnemyCharaData.ID)9;
        photo.BoxerId[(int)CLASS.WELTER] = (CharaData.ID)2;
        photo.IsNew = false;
        var os = new ByteArrayOutputStream();
        photo.SaveOrLoad(os);
        byte[] bytes = os.ToByteArray();
        // Two id maps of seven int pairs, the new-mark, and seven key and bool pairs.
        Assert.Equal(4 + 7 * 8 + 4 + 7 * 8 + 1 + 4 + 7 * 5, bytes.Length);
        Assert.Equal(new byte[] { 0, 0, 0, 7, 0, 0, 0, 0 }, bytes.Take(8));
        // The last of the seven keys is NOT_DIF (7), not MAX (6).
        Assert.Equal(new byte[] { 0, 0, 0, 7, 1 }, bytes.Skip(bytes.Length - 5));

        GekisyaData fresh = _load(_row("0", "1 1 1 1 1 1", -1))[0];
        fresh.SaveOrLoad(new ByteArrayInputStream(bytes));
        var again = new ByteArrayOutputStream();
        fresh.SaveOrLoad(again);
        Assert.Equal(bytes, again.ToByteArray());

        // A show map of one entry hides LIGHT and leaves the other classes as the new game set them.
        var partial = new ByteArrayOutputStream();
        var writer = partial;
        StreamWriteInts(writer, 0);
        StreamWriteInts(writer, 0);
        writer.Write(1);
        StreamWriteInts(writer, 1, (int)CLASS.LIGHT);
        writer.Write(0);
        fresh.SaveOrLoad(new ByteArrayInputStream(partial.ToByteArray()));
        Assert.False(fresh.IsEnableShow[(int)CLASS.LIGHT]);
        Assert.True(fresh.IsEnableShow[(int)CLASS.FLY]);
        Assert.Equal((EnemyCharaData.ID)9, fresh.EnemyId[(int)CLASS.WELTER]);
        Assert.True(fresh.IsNew);
    }

    private static void StreamWriteInts(ByteArrayOutputStream os, params int[] values)
    {
        foreach (int v in values)
        {
            os.Write(new[] { (byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v }, 0, 4);
        }
    }
}
