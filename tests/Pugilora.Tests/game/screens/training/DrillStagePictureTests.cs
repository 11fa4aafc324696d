/*
 * Renders each stage picture in its own frame, counts its distinct pixel colours, and requires
 * every drill in the training table to use a stage with more than twice the colours of a generated
 * placeholder. The packs are built once at the start and loaded in each render's set-up callback,
 * before pictures are looked up while drawing. A last frame stacks three stages and the bear into
 * one sheet, which is kept and whose bear strip gets the same colour test.
 */
using System;
using System.Collections.Generic;
using data;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.data;
using Pugilora.Tests.game.screens.game;
using Pugilora.Tests.game.town;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;
using IMG = Res.RESEVENTGAME_IMG;

namespace Pugilora.Tests.game.screens.training;

/// <summary>
/// The drills' stage pictures, drawn from the built event pack in a real frame (set PUGILORA_SCENES to a
/// folder to keep drill_stages.png: the gym, the forest and the waterfall, with the bear's four frames).
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class DrillStagePictureTests : IDisposable
{
    private readonly RenderWindowFixture fixture_;
    /// <summary>
    /// Field initialisers run in this order, so the scope exists before the tables are made;
    /// Dispose releases them in reverse.
    /// </summary>
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly MasterArchive tables_ = new MasterArchive();

    public DrillStagePictureTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    public void Dispose()
    {
        tables_.Dispose();
        scope_.Dispose();
    }

    private static readonly IMG[] STAGES =
    {
        IMG.SLENDER_GYM, IMG.SLENDER_MORI, IMG.SLENDER_PLAIN, IMG.SLENDER_PUBLIC, IMG.SLENDER_BILL,
        IMG.SLENDER_ROOM, IMG.SLENDER_ROOM2, IMG.SLENDER_TAKI, IMG.SLENDER_EVENT,
    };

    // The colours of the picture's own pixels; a placeholder is a flat box with its id, of a few.
    private static int _colours(PixelBuffer view, int left, int top, int w, int h)
    {
        var seen = new HashSet<uint>();
        for (int y = top; y < top + h; y++)
        {
            // Bounds are half-open and colours compare as exact values, so two shades one step
            // apart count as two.
            for (int x = left; x < left + w; x++) seen.Add(view[x, y]);
        }
        return seen.Count;
    }

    [DisplayFact]
    public void EveryDrillStandsOnAStagePictureOfTheEventPackDrawnAsArt()
    {
        TownScene.BuildPacks();
        var drawn = new Dictionary<IMG, int>();
        foreach (IMG stage in STAGES)
        {
            PixelBuffer view = ScenePictures.Render(fixture_, 220, 82, _ => TownScene.LoadPacks(), g =>
            {
                Image picture = Res.GetImage(stage)!;
                // The frame is exactly this size, so a smaller picture would let background pixels
                // into the colour count.
                Assert.Equal((220, 82), (picture.GetWidth(), picture.GetHeight()));
                g.DrawImage(picture, 0, 0);
            });
            drawn[stage] = _colours(view, 0, 0, 220, 82);
        }
        // What the builder's labelled box of a stage's size counts.
        var palette = Pugilora.Content.Palette.Read(System.IO.Path.Combine(Pugilora.Tests.architecture.ReferenceScan.RepositoryRoot, "assets", "palette.txt"));
        int placeholder = new HashSet<uint>(Pugilora.Content.Placeholder.Picture(30, "SLENDER_PLAIN", 220, 82, palette)).Count;
        for (int i = 0; i < (int)SpTrainingData.ID.MAX; i++)
        {
            SpTrainingData drill = SpTrainingData.Get((SpTrainingData.ID)i);
            Assert.Equal("event_game", drill.res_);
            // The lookup also hands over the colour count used next. A stage that no drill uses is
            // still drawn and size-checked, but its colours are not compared.
            Assert.True(drawn.TryGetValue((IMG)drill.imgId_, out int colours), drill.name_ + " stands on " + (IMG)drill.imgId_ + ", no stage picture");
            // Strictly more than double: against a placeholder of 3 colours, 6 fails and 7 passes.
            Assert.True(colours > 2 * placeholder, drill.name_ + "'s stage " + (IMG)drill.imgId_ + " has " + colours + " colours, a placeholder " + placeholder);
        }

        // Three stages of 82 rows end at 246, where the bear's 40 rows begin, giving a height of
        // 286.
        PixelBuffer sheet = ScenePictures.Render(fixture_, 220, 82 * 3 + 40, _ => TownScene.LoadPacks(), g =>
        {
            g.DrawImage(Res.GetImage(IMG.SLENDER_GYM)!, 0, 0);
            g.DrawImage(Res.GetImage(IMG.SLENDER_MORI)!, 0, 82);
            g.DrawImage(Res.GetImage(IMG.SLENDER_TAKI)!, 0, 164);
            g.DrawImage(Res.GetImage(IMG.KUMASAN)!, 0, 246);
        });
        ScenePictures.Keep(sheet, "drill_stages");
        Assert.True(_colours(sheet, 0, 246, 160, 40) > 2 * placeholder, "the bear is a placeholder");
    }
}
