/*
 * Pins the id enums nested in Res to a table of their sizes and gaps, since the numbers are
 * positions in the pack lists and a shifted id would fetch another picture, sequence or sound. One
 * theory checks each row against its enum, a fact checks that the table and Res hold the same
 * enums, and a last theory fixes single ids by number. Adding an id means changing its row and the
 * total.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Xunit;

namespace Pugilora.Tests.game.resource;

public class ResIdTests
{
    // Per id enum: how many names it has, its MAX_ID, and the numbers its pack's list leaves empty.
    public static IEnumerable<object[]> Catalogues() => new[]
    {
        _c(typeof(Res.RESBG_IMG), 68, 68), _c(typeof(Res.RESBG_SEB), 5, 5),
        _c(typeof(Res.RESBOOT_IMG), 23, 23), _c(typeof(Res.RESBOOT_SEB), 5, 5),
        _c(typeof(Res.RESBOXINGTOOL_IMG), 17, 17), _c(typeof(Res.RESBOXINGTOOL_SEB), 16, 16),
        _c(typeof(Res.RESBUILDING_IMG), 85, 85), _c(typeof(Res.RESBUILDING_SEB), 21, 21),
        _c(typeof(Res.RESBUILROOM_IMG), 28, 28), _c(typeof(Res.RESBUILROOM_SEB), 0, 0),
        _c(typeof(Res.RESCAR_IMG), 17, 17), _c(typeof(Res.RESCAR_SEB), 1, 1),
        _c(typeof(Res.RESCHARA_IMG), 319, 321, 270, 271), _c(typeof(Res.RESCHARA_SEB), 160, 160),
        _c(typeof(Res.RESCHARAEFFECT_IMG), 23, 23), _c(typeof(Res.RESCHARAEFFECT_SEB), 31, 33, 26, 27),
        _c(typeof(Res.RESCHARAOPTION_IMG), 2, 2), _c(typeof(Res.RESCHARAOPTION_SEB), 0, 0),
        _c(typeof(Res.RESCOM_IMG), 49, 49), _c(typeof(Res.RESCOM_SEB), 14, 14),
        _c(typeof(Res.RESEFFECT_IMG), 13, 13), _c(typeof(Res.RESEFFECT_SEB), 15, 15),
        _c(typeof(Res.RESEVENTGAME_IMG), 95, 95), _c(typeof(Res.RESEVENTGAME_SEB), 71, 71),
        _c(typeof(Res.RESFORMEDITOR_IMG), 14, 14), _c(typeof(Res.RESFORMEDITOR_SEB), 0, 0),
        _c(typeof(Res.RESGAME_IMG), 102, 134, 6, 16, 17, 18, 25, 26, 27, 28, 29, 30, 31, 33, 34, 35, 36, 38, 39, 40, 42, 62, 71, 73,
            76, 92, 99, 100, 105, 108, 117, 119, 121, 123),
        _c(typeof(Res.RESGAME_SEB), 96, 105, 73, 80, 81, 85, 89, 90, 91, 93, 94),
        _c(typeof(Res.RESMATCH_IMG), 77, 77), _c(typeof(Res.RESMATCH_SEB), 27, 27),
        _c(typeof(Res.RESMOJI_IMG), 3, 3), _c(typeof(Res.RESMOJI_SEB), 2, 2),
        _c(typeof(Res.RESNUM_IMG), 31, 31), _c(typeof(Res.RESNUM_SEB), 15, 15),
        _c(typeof(Res.RESWINDOW_IMG), 46, 46), _c(typeof(Res.RESWINDOW_SEB), 3, 3),
        _c(typeof(Res.RES_SND), 38, 38),
    };

    /// <summary>
    /// In every row the names and the skipped numbers add up to maxId: 31 names and the empty 26
    /// and 27 make 33. The skipped numbers must be given in rising order.
    /// </summary>
    private static object[] _c(Type e, int names, int maxId, params int[] skipped) => new object[] { e.Name, names, maxId, skipped };

    private static Type _enum(string name) => typeof(Res).GetNestedType(name)!;

    [Theory]
    [MemberData(nameof(Catalogues))]
    public void IdsRiseInOrderToMaxIdLeavingOutOnlyTheEmptyNumbers(string name, int names, int maxId, int[] skipped)
    {
        Type e = _enum(name);
        // The casts to int below unbox the values and would throw for any other underlying type.
        Assert.Equal(typeof(int), Enum.GetUnderlyingType(e));
        // Enum.GetNames sorts by value and not by place in the source, so MAX_ID in last place
        // means that it has the greatest number.
        string[] declared = Enum.GetNames(e);
        int[] values = declared.Select(n => (int)Enum.Parse(e, n)).ToArray();
        Assert.Equal("MAX_ID", declared[^1]);
        Assert.Equal(maxId, values[^1]);
        Assert.Equal(names, declared.Length - 1);
        // With the names sorted by value, a step that does not rise means two names with the same
        // number. An enum holding only MAX_ID skips the loop.
        for (int i = 1; i < values.Length; i++)
        {
            Assert.True(values[i] > values[i - 1], name + "." + declared[i] + " does not rise");
        }
        // Takes the used numbers out of 0 to maxId - 1; what is left, in rising order, must be
        // exactly the row's gaps.
        Assert.Equal(skipped, Enumerable.Range(0, maxId).Except(values));
    }

    [Fact]
    public void TheCataloguesAreTheThirtySevenOfTheTable()
    {
        Type[] enums = typeof(Res).GetNestedTypes().Where(t => t.IsEnum).ToArray();
        Assert.Equal(Catalogues().Select(row => (string)row[0]).OrderBy(n => n, StringComparer.Ordinal), enums.Select(t => t.Name).OrderBy(n => n, StringComparer.Ordinal));
        // The sum of the names column, with each enum's MAX_ID taken off.
        Assert.Equal(1532, enums.Sum(t => Enum.GetNames(t).Length - 1));
    }

    /// <summary>
    /// Several of these ids stand right behind a gap, where a slip in numbering shows first:
    /// M102_BATH is 272 after the empty 270 and 271, DUST_SMALL 28 after 26 and 27.
    /// </summary>
    [Theory]
    [InlineData((int)Res.RESGAME_IMG.STATUS_ICON, 7)]
    [InlineData((int)Res.RESGAME_IMG.MAX_ID, 134)]
    [InlineData((int)Res.RESGAME_IMG.STRING_HOT, 133)]
    [InlineData((int)Res.RESGAME_IMG.MAIN_GUIDE_ICON, 124)]
    [InlineData((int)Res.RESCHARA_IMG.M102_BATH, 272)]
    [InlineData((int)Res.RESCHARA_IMG.BRONTEL, 0)]
    [InlineData((int)Res.RESCHARAEFFECT_SEB.DUST_SMALL, 28)]
    [InlineData((int)Res.RESBG_IMG.GROUND_BUILDINGS_NIGHT, 4)]
    [InlineData((int)Res.RESNUM_IMG.NUM_10X12_G, 15)]
    [InlineData((int)Res.RES_SND.BGM_BATTLE_INTRO1, 37)]
    [InlineData((int)Res.RESCHARA_SEB.RECEIVE_UP_ITEM, 159)]
    public void NamedIdsHaveTheirEntryNumbers(int id, int number)
    {
        Assert.Equal(number, id);
    }
}
