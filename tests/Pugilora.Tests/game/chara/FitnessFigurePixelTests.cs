/*
 * Paints the fitness members side by side in one frame, in one kind of clothes per run, then reads
 * the window back and compares them cell by cell. For each member the test keeps a string of its
 * pixels and the width of its legs: no two strings may be equal, and a sex whose members all stand
 * equally wide fails. Drawing and reading back use the same grid arithmetic, so the two must
 * change together.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using data;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.data;
using Pugilora.Tests.game.town;
using Xunit;
using ANIM = data.CharaAnimData.ID;
using CLOTHES = ext.util.EnumData.CLOTHES_ID;
using Chara = global::game.Chara;

namespace Pugilora.Tests.game.chara;

/// <summary>
/// The fitness course's members drawn in real frames with the game's packs and tables, standing in their
/// clothes and in the bath (set PUGILORA_SCENES to a folder to keep the sheet as a picture).
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class FitnessFigurePixelTests : IDisposable
{
    private const int CELL = Chara.CELL, PER_ROW = RenderWindowFixture.WIDTH / CELL;
    private const uint PAPER = FigureFrame.PAPER;

    private readonly RenderWindowFixture fixture_;
    private readonly TownHostFake host_ = new TownHostFake();
    private readonly MasterArchive tables_ = new MasterArchive();

    public FitnessFigurePixelTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    public void Dispose()
    {
        tables_.Dispose();
        host_.Dispose();
    }

    [DisplayTheory]
    [InlineData(CLOTHES.PLAIN)]
    [InlineData(CLOTHES.TRAINING)]
    [InlineData(CLOTHES.BATH)]
    public void EachMemberIsAFigureOfHisOrHerOwnAndEachSexComesInMoreThanOneBuild(CLOTHES clothes)
    {
        int members = (int)FitnessCharaData.ID.MAX;
        PixelBuffer view = FigureFrame.Paint(fixture_, g =>
        {
            for (int i = 0; i < members; i++)
            {
                // Cells fill row by row, so member PER_ROW starts the second row at x 0. Pose,
                // frame and facing are the same for all, which leaves the person as the only
                // difference between cells.
                Chara.DrawFitnessChara(g, i, (int)ANIM.STAND, i % PER_ROW * CELL, i / PER_ROW * CELL, 0, true, (int)clothes);
            }
        });
        if (Environment.GetEnvironmentVariable("PUGILORA_SCENES") is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, "fitness_members_" + clothes.ToString().ToLowerInvariant() + ".png"), ImageCodec.EncodePng(view));
        }

        var cells = new List<string>();
        var widths = new Dictionary<ext.util.EnumData.SEX, HashSet<int>>();
        for (int i = 0; i < members; i++)
        {
            int x0 = i % PER_ROW * CELL, y0 = i / PER_ROW * CELL, left = CELL, right = -1;
            var pixels = new System.Text.StringBuilder();
            // The legs' rows, below the hands and above the feet: how wide the person stands.
            for (int y = 0; y < CELL; y++)
            {
                for (int x = 0; x < CELL; x++)
                {
                    uint p = view[x0 + x, y0 + y];
                    // Eight digits for each pixel keep the strings aligned, so two are equal
                    // exactly when the cells are.
                    pixels.Append(p.ToString("x8", System.Globalization.CultureInfo.InvariantCulture));
                    // Rows 31 to 35 count. Columns 8 to 15 would give a width of 7, as the span is
                    // right minus left.
                    if (p != PAPER && y >= 31 && y < 36)
                    {
                        left = Math.Min(left, x);
                        right = Math.Max(right, x);
                    }
                }
            }
            // With nothing drawn in the leg rows, left stays CELL and right stays -1, which fails
            // here.
            Assert.True(right > left, "member " + i + " is not drawn");
            string cell = pixels.ToString();
            int same = cells.IndexOf(cell);
            Assert.True(same < 0, "members " + same + " and " + i + " are drawn alike");
            cells.Add(cell);
            ext.util.EnumData.SEX sex = FitnessCharaData.Get((FitnessCharaData.ID)i).SEX;
            (widths.TryGetValue(sex, out HashSet<int>? w) ? w : widths[sex] = new HashSet<int>()).Add(right - left);
        }
        // The sets hold distinct widths, so a count above one means two builds at least.
        Assert.Equal(2, widths.Count);
        Assert.All(widths, sex => Assert.True(sex.Value.Count > 1, sex.Key + " members all stand " + string.Join(",", sex.Value) + " wide"));
    }
}
