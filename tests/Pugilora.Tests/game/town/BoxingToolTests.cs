/*
 * Runs a BoxingTool preview on the game's own tables and packs and follows its counters. Update
 * moves the trainee's motion on by a frame and starts the tool's reaction at the hit frame; Draw
 * moves a running reaction on, so the counts depend on how the two calls are mixed. Motion and
 * reaction lengths are read from the loaded packs and not written into the tests. _strikeHalfway
 * changes the shared animation table and therefore has to run before _motion reads a hit frame.
 */
using System;
using System.Linq;
using data;
using Pugilora.Engine;
using velmo.quarn.graphics;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;
using BoxingTool = global::game.BoxingTool;

namespace Pugilora.Tests.game.town;

/// <summary>The tool preview with the game's tables and packs: the trainee's three motions, the tool's reaction on the hit frame, the pool's see-through trainee and the save.</summary>
public class BoxingToolTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each case, and this initializer runs before the
    /// constructor body, so the town exists before the packs are loaded.
    /// </summary>
    private readonly BuildingTown town_ = new BuildingTown();

    public BoxingToolTests()
    {
        Resource.chara = TownPacks.Load("chara");
        Resource.boxing_tool = TownPacks.Load("boxing_tool");
    }

    public void Dispose() => town_.Dispose();

    /// <summary>
    /// Setting CharaId is what puts a trainee into the preview; a new one has CharaData.ID.MAX,
    /// meaning none. The band picks the trio of motions.
    /// </summary>
    private static BoxingTool _preview(BoxingToolData.ID tool, int band = 0)
    {
        var preview = new BoxingTool { BoxingToolId = tool, CharaId = 0, AnimPatternId = band };
        preview.Init(100, 100);
        return preview;
    }

    /// <summary>
    /// Describes the motion the preview is in now. Length and hit frame can differ between motions,
    /// so ask again after each change.
    /// </summary>
    private static (int frames, int hit) _motion(BoxingTool preview)
    {
        CharaAnimData anim = CharaAnimData.Get((CharaAnimData.ID)preview.GetCharaAnimData(BoxingToolData.Get(preview.BoxingToolId)));
        return (Resource.chara!.GetMaxFrame(anim.sebId_), anim.hitFrame_);
    }

    // The game's training motions strike nothing (no hit frame); the preview's rule is shown with every
    // motion of the tool striking halfway through.
    private static void _strikeHalfway(BoxingToolData.ID tool)
    {
        BoxingToolData data = BoxingToolData.Get(tool);
        foreach (int id in new[] { data.charaAnimIdLv0_0, data.charaAnimIdLv0_1, data.charaAnimIdLv0_2, data.charaAnimIdLv1_0, data.charaAnimIdLv1_1,
            data.charaAnimIdLv1_2, data.charaAnimIdLv2_0, data.charaAnimIdLv2_1, data.charaAnimIdLv2_2 })
        {
            // The change reaches the preview only because Get hands out the table's own entry. A
            // motion used twice by the tool simply gets the same value again.
            CharaAnimData anim = CharaAnimData.Get((CharaAnimData.ID)id);
            anim.hitFrame_ = Resource.chara!.GetMaxFrame(anim.sebId_) / 2;
        }
    }

    [Fact]
    public void WithoutATraineeAnUpdateChangesNothingAndTheToolRestsWhenDrawn()
    {
        // Neither a trainee nor Init here: the counters must still be zero after 50 updates and a
        // draw.
        var preview = new BoxingTool { BoxingToolId = BoxingToolData.ID.ｻﾝﾄﾞﾊﾞｯｸﾞS };
        Assert.Equal(CharaData.ID.MAX, preview.CharaId);
        for (int i = 0; i < 50; i++) preview.Update();
        preview.Draw(new Graphics(), 0, 0);
        Assert.Equal((0, 0, 0), (preview.AnimCounterChara, preview.AnimPatternNum, preview.AnimCounterTool));
    }

    [Theory]
    [InlineData(BoxingToolData.ID.ｻﾝﾄﾞﾊﾞｯｸﾞS, 0)]
    [InlineData(BoxingToolData.ID.ﾊﾟﾝﾁﾎﾞｰﾙｼﾝｸﾞﾙ, 1)]
    [InlineData(BoxingToolData.ID.ｻﾝﾄﾞﾊﾞｯｸﾞL, 2)]
    public void TheToolReactsOnTheMotionsHitFrameAndTheThreeMotionsFollowRound(BoxingToolData.ID tool, int band)
    {
        _strikeHalfway(tool);
        BoxingTool preview = _preview(tool, band);
        var g = new Graphics();
        // As the debug screen runs it: an update and a draw each frame.
        void frame()
        {
            preview.Update();
            preview.Draw(g, 0, 0);
        }
        var patterns = new System.Collections.Generic.List<int>();
        // A fourth motion shows the trio starting over.
        for (int motion = 0; motion < 4; motion++)
        {
            (int frames, int hit) = _motion(preview);
            Assert.True(hit > 0 && hit < frames, $"motion of {frames} frames hits at {hit}");
            // With 20 frames and a hit at 10, this runs 9 frames, the single update below is the
            // 10th, and 9 more bring the counter to 19.
            for (int i = 1; i < hit; i++) frame();
            // Checked in the first motion only, since later a reaction begun in the motion before
            // may still be running.
            if (motion == 0)
            {
                Assert.Equal(0, preview.AnimCounterTool);
            }
            // Updated without a draw, because a draw would already move the reaction past 1. Each
            // hit sets it to 1, whatever it was before.
            preview.Update();
            Assert.Equal(1, preview.AnimCounterTool);
            preview.Draw(g, 0, 0);
            for (int i = hit + 1; i < frames; i++) frame();
            Assert.Equal(frames - 1, preview.AnimCounterChara);
            patterns.Add(preview.AnimPatternNum);
            // The last frame of the motion sets the counter back to 0 and moves on to the next
            // motion, so the pattern is noted before it.
            frame();
            Assert.Equal(0, preview.AnimCounterChara);
        }
        Assert.Equal(new[] { 0, 1, 2, 0 }, patterns);
        Assert.Equal(1, preview.AnimPatternNum);
    }

    [Fact]
    public void ARunningReactionMovesOnAFrameADrawAndStopsAtTheEndOfTheToolsSequence()
    {
        _strikeHalfway(BoxingToolData.ID.ｻﾝﾄﾞﾊﾞｯｸﾞS);
        BoxingTool preview = _preview(BoxingToolData.ID.ｻﾝﾄﾞﾊﾞｯｸﾞS);
        (_, int hit) = _motion(preview);
        // No draws here, so the reaction has begun but still stands at 1.
        for (int i = 0; i < hit; i++) preview.Update();
        int frames = global::game.BuildingGym.GetToolFrames(BoxingToolData.ID.ｻﾝﾄﾞﾊﾞｯｸﾞS);
        Assert.True(frames > 1);
        var g = new Graphics();
        var seen = new System.Collections.Generic.List<int>();
        for (int i = 0; i < frames; i++)
        {
            seen.Add(preview.AnimCounterTool);
            preview.Draw(g, 0, 0);
            // Past its hit frame the trainee no longer starts the reaction again.
            if (i == 0) preview.Update();
        }
        // For a sequence of 5 frames the values seen before each draw are 1, 2, 3, 4 and 0: the
        // draw at the last frame puts the tool back to rest.
        Assert.Equal(Enumerable.Range(1, frames - 1).Append(0), seen);
    }

    /// <summary>
    /// Band 7 has no trio of its own and uses the last one, as band 2 does.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { "Lv0_0", "Lv0_1", "Lv0_2" })]
    [InlineData(1, new[] { "Lv1_0", "Lv1_1", "Lv1_2" })]
    [InlineData(2, new[] { "Lv2_0", "Lv2_1", "Lv2_2" })]
    [InlineData(7, new[] { "Lv2_0", "Lv2_1", "Lv2_2" })]
    public void TheBandChoosesTheTrioOfMotions(int band, string[] fields)
    {
        BoxingToolData data = BoxingToolData.Get(BoxingToolData.ID.ｻﾝﾄﾞﾊﾞｯｸﾞM);
        // The fields are found by name at run time, so renaming one in BoxingToolData breaks this
        // test without a compile error.
        int[] expected = fields.Select(f => (int)typeof(BoxingToolData).GetField("charaAnimId" + f)!.GetValue(data)!).ToArray();
        BoxingTool preview = _preview(BoxingToolData.ID.ｻﾝﾄﾞﾊﾞｯｸﾞM, band);
        var ids = new int[3];
        for (int motion = 0; motion < 3; motion++)
        {
            ids[motion] = preview.GetCharaAnimData(data);
            (int frames, _) = _motion(preview);
            // Updates alone finish a motion; a full length of them brings up the next one of the
            // trio.
            for (int i = 0; i < frames; i++) preview.Update();
        }
        Assert.Equal(expected, ids);
    }

    [Theory]
    [InlineData(BoxingToolData.ID.訓練用ﾌﾟｰﾙ, new[] { 128, 255 })]
    [InlineData(BoxingToolData.ID.ｻﾝﾄﾞﾊﾞｯｸﾞS, new[] { 255 })]
    public void ThePoolsTraineeIsDrawnHalfSeenThroughAndTheToolOpaque(BoxingToolData.ID tool, int[] alphas)
    {
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        BoxingTool preview = _preview(tool);
        // Cleared after the preview is built, so only the draw below is counted.
        device.ClearRecords();
        var g = new Graphics();
        preview.Draw(g, 0, 0);
        g.FlushGLRender(false);
        // Takes the alpha of the first vertex of each textured draw, scaled from 0..1 to 0..255,
        // and keeps each value once in rising order. Half is 127.5 and rounds to 128.
        int[] drawn = device.Draws.Where(d => !d.IsClear && d.Texture != null)
            .Select(d => (int)Math.Round(device.Colors[d.FirstVertex].W * 255)).Distinct().Order().ToArray();
        Assert.Equal(alphas, drawn);
    }

    [Fact]
    public void APreviewRoundTripsByteForByteAndABrokenOneIsRefused()
    {
        BoxingTool preview = _preview(BoxingToolData.ID.ｳｫｰﾀｰﾊﾞｯｸﾞ, 1);
        for (int i = 0; i < 30; i++) preview.Update();
        (byte[] bytes, BoxingTool loaded) = RoundTrip(preview, () => new BoxingTool(), (t, s) => t.SaveOrLoad(s));
        // Twenty bytes are five ints, matching the five values compared below; the band is not
        // among those compared.
        Assert.Equal(20, bytes.Length);
        Assert.Equal((preview.BoxingToolId, preview.CharaId, preview.AnimPatternNum, preview.AnimCounterChara, preview.AnimCounterTool),
            (loaded.BoxingToolId, loaded.CharaId, loaded.AnimPatternNum, loaded.AnimCounterChara, loaded.AnimCounterTool));
        byte[] broken = (byte[])bytes.Clone();
        // The tool's id is the first int, and MAX is not accepted as a tool.
        PutInt(broken, 0, (int)BoxingToolData.ID.MAX);
        var fresh = new BoxingTool();
        Assert.Throws<System.IO.InvalidDataException>(() => Load(broken, s => fresh.SaveOrLoad(s)));
        // The refused load must leave the object with the values of a new one.
        Assert.Equal((BoxingToolData.ID.ｼｬﾄﾞｳﾎﾞｸｼﾝｸﾞ, CharaData.ID.MAX, 0), (fresh.BoxingToolId, fresh.CharaId, fresh.AnimCounterChara));
    }
}
