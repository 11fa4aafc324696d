using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Linq;
using Pugilora.Content;
using Pugilora.Tests.architecture;
using Xunit;

namespace Pugilora.Tests.tools.Content;

/// <summary>
/// The icon sheets that lists pick a cell of by a number in a table: the item lists (an item's frame of the
/// dish sheet's sequence) and the bonus cards (a bonus's frame of the bonus sheet). Read from the catalogues,
/// the drawn sources and the tables, as the content build reads them.
/// </summary>
public sealed class IconSheetsTests
{
    private static readonly string ASSETS = Path.Combine(ReferenceScan.RepositoryRoot, "assets");

    [Fact]
    public void EachItemAndEachDiningDishShowsAPictureOfItsOwnAndNoItemTakesADishsCell()
    {
        (Catalogue.Entry seb, string[] sheet) = _sequence("game", "FOOD_ICON");
        int[] cells = seb.Cells!;
        var pictureOf = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (Dictionary<string, string> item in GamePacksTests.Table("Item"))
        {
            int frame = _int(item["sebFrameId"]);
            Assert.InRange(frame, 0, seb.Frames - 1);
            string picture = _cell(sheet, cells[frame], 16, 16);
            Assert.False(IsEmpty(picture), item["name"] + " has an empty cell");
            Assert.True(pictureOf.TryAdd(picture, item["name"]), item["name"] + " shows the same icon as " + pictureOf.GetValueOrDefault(picture));
        }
        // The dining room draws its dishes by their own column and row of the same sheet, each its own too.
        var dishCells = GamePacksTests.Table("Food").Select(f => _int(f["iconMasuX"]) + _int(f["iconMasuY"]) * (sheet[0].Length / 16)).ToHashSet();
        foreach (int cell in dishCells)
        {
            string picture = _cell(sheet, cell, 16, 16);
            Assert.False(IsEmpty(picture), "the dish of cell " + cell + " is empty");
            Assert.True(pictureOf.TryAdd(picture, "cell " + cell), "the dish of cell " + cell + " shows the same icon as " + pictureOf.GetValueOrDefault(picture));
        }
        var itemCells = GamePacksTests.Table("Item").Select(i => cells[_int(i["sebFrameId"])]);
        Assert.DoesNotContain(itemCells, dishCells.Contains);
    }

    [Fact]
    public void EachKindOfBonusShowsAPictureOfItsOwnAndTheSpecialMoveNoticeShowsTheSpecialMoves()
    {
        (Catalogue.Entry seb, string[] sheet) = _sequence("com", "ICON_BONUS00");
        var frameOfKind = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (Dictionary<string, string> bonus in GamePacksTests.Table("Reword"))
        {
            int frame = _int(bonus["frameIdBonus"]);
            Assert.InRange(frame, 0, seb.Frames - 1);
            if (!frameOfKind.TryAdd(bonus["kind"], frame))
            {
                Assert.Equal(frameOfKind[bonus["kind"]], frame);
            }
        }
        string[] pictures = frameOfKind.Values.Select(f => _cell(sheet, seb.Cells is { } c ? c[f] : f, seb.Width, seb.Height)).ToArray();
        Assert.DoesNotContain(pictures, IsEmpty);
        Assert.Equal(pictures.Length, pictures.Distinct(StringComparer.Ordinal).Count());
        // The notice of a learned special move shows a fixed frame of the sheet: the special moves' bonus's.
        string[] notice = File.ReadAllLines(Path.Combine(ASSETS, "layouts", "notice", "Geted.layout"));
        int at = Array.FindIndex(notice, l => l.Trim() == "seb com ICON_BONUS00");
        Assert.Equal("frame " + frameOfKind["特技"], notice[at + 1].Trim());
    }

    private static bool IsEmpty(string picture) => picture.All(k => k == '.' || k == '\n');

    // A sequence of strip cells and the grid of the picture it cuts.
    private static (Catalogue.Entry, string[]) _sequence(string pack, string name)
    {
        Catalogue catalogue = Catalogue.Read(Path.Combine(ASSETS, "packs", pack, Catalogue.FILE));
        Catalogue.Entry seb = catalogue.Entries.Single(e => e.KindName == "seb" && e.Name == name);
        Catalogue.Entry img = catalogue.Entries.Single(e => e.KindName == "img" && e.Name == seb.Target);
        string[] rows = File.ReadAllLines(Path.Combine(ASSETS, "packs", pack, img.Path!)).Where(l => !l.StartsWith('#') && l.Length > 0).ToArray();
        Assert.Equal((img.Width, img.Height), (rows[0].Length, rows.Length));
        return (seb, rows);
    }

    private static string _cell(string[] sheet, int cell, int w, int h)
    {
        int perRow = sheet[0].Length / w;
        int x = cell % perRow * w, y = cell / perRow * h;
        return string.Join("\n", sheet.Skip(y).Take(h).Select(r => r.Substring(x, w)));
    }

    private static int _int(string s) => int.Parse(s, CultureInfo.InvariantCulture);
}
