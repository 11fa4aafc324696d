/*
 * Draws one dining room per cuisine side by side in a real window, once with the cook and once
 * without, and takes the pixels that differ to be the cook. Those pixels are then checked against
 * the cook's sheet, which is read straight from the pack's source files through the catalogue and
 * the palette, not from the loaded pack. The same dish lookup serves both drawings and the check,
 * so room, cook and sheet belong together.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using data;
using ext.util;
using Pugilora.Content;
using Pugilora.Engine;
using Pugilora.Tests.architecture;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.data;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;
using BuildingDining = global::game.BuildingDining;

namespace Pugilora.Tests.game.town;

/// <summary>
/// The dining room's cook behind its counter, drawn by the room's own code for a dish of each cuisine: each
/// kitchen shows a cook of its own, drawn from his sheet (set PUGILORA_SCENES to a folder to keep the view).
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class DiningCookPixelTests : IDisposable
{
    /// <summary>
    /// The rooms start at x 8, 108 and 208, so the last ends at 300 and its margin at 308, inside
    /// the 320 columns read back.
    /// </summary>
    private const int W = 320, H = 80, ROOM_W = 92, ROOM_Y = 24;

    private static readonly string PACKS = Path.Combine(ReferenceScan.RepositoryRoot, "assets", "packs");
    private static readonly Palette PALETTE = Palette.Read(Path.Combine(ReferenceScan.RepositoryRoot, "assets", "palette.txt"));
    private static readonly EnumData.FOOD_KIND[] KINDS = { EnumData.FOOD_KIND.JAPAN, EnumData.FOOD_KIND.CHINA, EnumData.FOOD_KIND.EUROPE };

    private readonly RenderWindowFixture fixture_;
    private readonly MasterArchive tables_ = new MasterArchive();

    public DiningCookPixelTests(RenderWindowFixture fixture) => fixture_ = fixture;

    public void Dispose() => tables_.Dispose();

    /// <summary>
    /// Fields are split at single spaces: in an "img" line the second is the image id and the fifth
    /// the file. A repeated id throws.
    /// </summary>
    private static Dictionary<int, string> _catalogue() => File.ReadAllLines(Path.Combine(PACKS, "building", "catalogue.txt"))
        .Select(l => l.Split(' '))
        .Where(p => p.Length >= 5 && p[0] == "img")
        .ToDictionary(p => int.Parse(p[1], System.Globalization.CultureInfo.InvariantCulture), p => p[4]);

    private static FoodData.ID _dishOf(EnumData.FOOD_KIND kind)
    {
        for (FoodData.ID id = 0; id < FoodData.ID.MAX; id++)
        {
            if (FoodData.Get(id).FOOD_KIND == kind) return id;
        }
        throw new InvalidOperationException("no dish of " + kind);
    }

    // Each cuisine's room in a row, with its cook (or, as the baseline, the room's two halves alone).
    private PixelBuffer _rooms(bool withCook) => fixture_.Window.RunFrame(d =>
    {
        RenderHost.Device = d;
        // A pack that an earlier test left loaded is used again.
        Resource.building ??= TownPacks.Load("building");
        Resource.builroom ??= TownPacks.Load("builroom");
        var g = new Graphics();
        g.ResetRender();
        g.SetColor(unchecked((int)0xFFBFE3F4));
        g.FillRect(0, 0, RenderWindowFixture.WIDTH, RenderWindowFixture.HEIGHT);
        for (int i = 0; i < KINDS.Length; i++)
        {
            FoodData.ID dish = _dishOf(KINDS[i]);
            int x = 8 + i * (ROOM_W + 8);
            if (withCook)
            {
                BuildingDining.DrawRoom(g, x, ROOM_Y, dish, 0, (int)Res.RESBUILDING_SEB.GUESTS_STAND, true);
            }
            else
            {
                var picture = Res.GetImage(FoodData.Get(dish).imgId_);
                // Both halves go to the same x, the second laid over the first, as the room has
                // them with the cook in between.
                g.DrawImage(picture, x, ROOM_Y, 0, 0, 46, 40);
                g.DrawImage(picture, x, ROOM_Y, 46, 0, 46, 40);
            }
        }
        // Batched drawing must reach the window before its pixels are read.
        g.FlushGLRender(false);
        return d.ReadPixels(0, 0, W, H);
    });

    [DisplayFact]
    public void EachKitchenShowsItsOwnCookFromHisSheet()
    {
        Dictionary<int, string> catalogue = _catalogue();
        PixelBuffer cooks = _rooms(true);
        PixelBuffer rooms = _rooms(false);
        if (Environment.GetEnvironmentVariable("PUGILORA_SCENES") is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, "dining_cooks.png"), ImageCodec.EncodePng(cooks));
        }

        var sheets = new HashSet<string>();
        for (int i = 0; i < KINDS.Length; i++)
        {
            int sheetId = (int)FoodData.Get(_dishOf(KINDS[i])).imgIdChara_;
            string source = catalogue[sheetId];
            Assert.EndsWith(".pix", source, StringComparison.Ordinal);
            // Add answers false for a file already in the set, which is how a shared sheet is
            // found.
            Assert.True(sheets.Add(source), KINDS[i] + " shares its cook with another kitchen");

            // Every pixel the cook adds to his room is a colour of his standing cell, and there is a whole
            // figure of them.
            (int sw, _, uint[] sheet) = PixelArt.Read(Path.Combine(PACKS, "building", source), PALETTE);
            var colours = new HashSet<uint>();
            for (int y = 0; y < 40; y++)
            {
                for (int x = 0; x < 40; x++)
                {
                    uint p = sheet[y * sw + x];
                    // Only opaque pixels count, since a translucent one would blend with the room
                    // into a colour the sheet lacks. 0xFFC08040 is kept as 0xC08040.
                    if (p >> 24 == 0xFF) colours.Add(p & 0xFFFFFF);
                }
            }
            int left = 8 + i * (ROOM_W + 8), added = 0;
            for (int y = 0; y < H; y++)
            {
                // The 8 columns on either side are searched too, so a cook drawn past his room's
                // edge is noticed.
                for (int x = left - 8; x < left + ROOM_W + 8; x++)
                {
                    uint p = cooks[x, y] & 0xFFFFFF;
                    // A cook's pixel that happens to match the room behind it is not counted, so
                    // the count can fall short of the whole figure.
                    if (p == (rooms[x, y] & 0xFFFFFF)) continue;
                    added++;
                    Assert.True(colours.Contains(p), $"{KINDS[i]}: {p:X6} at ({x},{y}) is not a colour of {source}");
                }
            }
            // Without a minimum, a cook who was not drawn at all would pass the colour check.
            Assert.True(added > 60, $"{KINDS[i]}: the cook adds only {added} pixels");
        }
    }
}
