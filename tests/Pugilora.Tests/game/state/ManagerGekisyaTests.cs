/*
 * Checks the tallies ManagerGekisya keeps per kind and weight class, and how a rise in them is
 * matched against the thresholds in the photo table. A tally goes to the class last given to
 * SetClassId, so that call has to come before AddValue or SetValue, and it also starts a new bout
 * by zeroing some kinds. The storage tests compare saved bytes; the threshold test first loads a
 * small table through _photos, whose row order gives the photo ids.
 */
using System.Linq;
using data;
using Pugilora.Tests.support;
using state;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using KIND = ext.util.EnumData.GEKISYA_KIND;

namespace Pugilora.Tests.game.playstate;

public class ManagerGekisyaTests
{
    // Kind, thresholds FLY to HEAVY, and no prerequisite.
    private static string _row(KIND kind, string thresholds)
        => (int)kind + "\t条件\t" + thresholds.Replace(' ', '\t') + "\t0\t10\t-\t0\t0\t0\t0\t-\t-1";

    /// <summary>
    /// Every other table is loaded as empty instead of null, and the line's position becomes the
    /// photo's id, so the third line passed is id 2.
    /// </summary>
    private static void _photos(params string[] lines)
    {
        var all = new string?[]?[DataTypes.COUNT];
        for (int i = 0; i < all.Length; i++) all[i] = System.Array.Empty<string>();
        all[DataTypes.Gekisya] = lines;
        int counter = 0;
        Data.instance.Load(all, ref counter);
        Data.instance.InitAllData();
    }

    [Fact]
    public void AFreshTallyIsStoredAsTwelveKindsOfSevenZeroedClasses()
    {
        byte[] bytes = Save(new ManagerGekisya().SaveOrLoad);

        // The class keys run 0 to 5 and then 7, with no entry for 6. Each kind takes 4 + 7 * 8 =
        // 60 bytes, its count included.
        string oneKind = "00 00 00 07" + string.Concat(new[] { 0, 1, 2, 3, 4, 5, 7 }.Select(c => " 00 00 00 0" + c + " 00 00 00 00"));
        Assert.Equal(Hex(string.Concat(Enumerable.Repeat(oneKind + " ", 12))), bytes);
    }

    [Fact]
    public void TalliesRoundTripByteForByte()
    {
        var tallies = new ManagerGekisya();
        tallies.SetClassId(CLASS.WELTER);
        tallies.AddValue(KIND.KO, 4);
        tallies.SetValue(KIND.COMBO, 12);
        tallies.SetClassId(CLASS.FLY);
        tallies.SetValue(KIND.WIN, 2);

        (_, ManagerGekisya loaded) = RoundTrip(tallies, () => new ManagerGekisya(), (t, s) => t.SaveOrLoad(s));

        // COMBO reads 0 and not 12 because the later SetClassId(FLY) began a new bout; the KO
        // tally of 4 is kept.
        Assert.Equal((4, 0, 2), (loaded.GetValue(KIND.KO, CLASS.WELTER), loaded.GetValue(KIND.COMBO, CLASS.WELTER), loaded.GetValue(KIND.WIN, CLASS.FLY)));
    }

    [Fact]
    public void ANewBoutZeroesOnlyThePerBoutKinds()
    {
        var tallies = new ManagerGekisya();
        tallies.SetClassId(CLASS.LIGHT);
        tallies.AddValue(KIND.COUNTER, 3);
        tallies.SetValue(KIND.COMBO, 9);

        tallies.SetClassId(CLASS.FLY);

        Assert.Equal((3, 0), (tallies.GetValue(KIND.COUNTER, CLASS.LIGHT), tallies.GetValue(KIND.COMBO, CLASS.LIGHT)));
    }

    [Theory]
    [InlineData(CLASS.NOT_DIF)]
    // Before the first bout there is no class to count in.
    [InlineData(CLASS.MAX)]
    public void OutsideABoutOfAWeightClassNothingIsCounted(CLASS classId)
    {
        var tallies = new ManagerGekisya();
        // MAX only marks the case where SetClassId is never called; it isn't passed on as a class.
        if (classId != CLASS.MAX)
        {
            tallies.SetClassId(classId);
        }
        byte[] before = Save(tallies.SaveOrLoad);

        // Null says that nothing was counted, unlike an empty list, which says that a tally rose
        // but reached no threshold.
        Assert.Null(tallies.AddValue(KIND.KO, 1));
        Assert.Null(tallies.SetValue(KIND.COMBO, 5));

        Assert.Equal(before, Save(tallies.SaveOrLoad));
    }

    [Fact]
    public void ARaiseNamesThePhotosItMakesObtainableAndARaiseToTheSameValueNamesNone()
    {
        using var scope = new ProgramScope();
        _photos(_row(KIND.COMBO, "5 9 9 9 9 9"), _row(KIND.KO, "1 1 1 1 1 1"), _row(KIND.COMBO, "3 9 9 9 9 9"));
        var tallies = new ManagerGekisya();
        tallies.SetClassId(CLASS.FLY);

        // In FLY the first threshold column counts: 4 reaches the 3 of row 2 but not the 5 of row
        // 0.
        Assert.Equal(new GekisyaData.ID[] { (GekisyaData.ID)2 }, tallies.SetValue(KIND.COMBO, 4));
        Assert.Null(tallies.SetValue(KIND.COMBO, 4));
        Assert.Null(tallies.SetValue(KIND.COMBO, 2));
        Assert.Equal(new GekisyaData.ID[] { (GekisyaData.ID)0, (GekisyaData.ID)2 }, tallies.SetValue(KIND.COMBO, 5));
        // The result lists all photos whose threshold is met now, not only those of the kind just
        // raised, so the two COMBO photos appear again.
        Assert.Equal(new GekisyaData.ID[] { (GekisyaData.ID)0, (GekisyaData.ID)1, (GekisyaData.ID)2 }, tallies.AddValue(KIND.KO, 1));

        // In another class the same tallies reach no threshold.
        tallies.SetClassId(CLASS.FEATER);
        // FEATER uses the second column, where COMBO needs 9 and has 8, and the KO counted in FLY
        // doesn't help here. The value did rise, so the list is empty and not null.
        Assert.Empty(tallies.SetValue(KIND.COMBO, 8)!);
    }
}
