/*
 * Tests how numbers and short texts are measured and drawn with a set of digit glyphs, and how a
 * shine is added over a frame. Widths are compared with sums worked out from the known glyph
 * sizes. Drawing is checked through a recording device: a test clears the records, draws, and then
 * looks at the colours or counts the positions. A shine is detected by comparison with a plain
 * draw of the same frame, since added strips mean more positions. Render mode and colour live on
 * the Graphics object, so several tests check that they are given back.
 */
using System;
using System.Linq;
using System.Numerics;
using Pugilora.Engine;
using Pugilora.Tests.support;
using velmo.framework.ui;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.framework.widgets;

/// <summary>Measuring numbers drawn from a glyph set, the minus drawn as text, and glyphs a set lacks.</summary>
public class GraphicsUtilTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly RecordingGraphicsDevice device_ = new RecordingGraphicsDevice(320, 240);
    private readonly Graphics g_;

    public GraphicsUtilTests()
    {
        RenderHost.Device = device_;
        g_ = new Graphics();
        g_.ResetRender();
        // The first draw writes the screen's clip into the stencil; only what follows is the test's.
        g_.FillRect(0, 0, 1, 1);
    }

    public void Dispose() => scope_.Dispose();

    // Advances with a gap of 1: digits 3 + 1 (the 1: 2 + 1), the separator 2 + 1 (its right edge), the
    // minus 3 + 1, a header or footer space 1; the last gap is left out and 0.1 added.
    [Theory]
    [InlineData(0L, -1, "", "", 3.1f)]
    [InlineData(123L, NumberImageKit.COMMA, "", "", 10.1f)]
    [InlineData(1234567L, NumberImageKit.COMMA, "", "", 32.1f)]
    [InlineData(1234567L, -1, "", "", 26.1f)]
    [InlineData(-5L, -1, "", "", 7.1f)]
    [InlineData(0L, -1, " 1", "a", 10.1f)]
    [InlineData(0L, -1, null, null, 3.1f)]
    public void ANumbersWidthCountsEachGlyphsRightEdgeAndTheGapsBetween(long value, int comma, string? header, string? footer, float width)
    {
        // For 123 the advances are 3, 4 and 4; less the last gap of 1 and plus 0.1 that is 10.1.
        // With separators, 1234567 adds two of 3 to its 27 and gives 32.1. A null header or footer
        // measures like an empty one.
        Assert.Equal(width, GraphicsUtil.GetNumWidth(g_, NumberImageKit.Digits(), header, value, footer, 1, comma), 3);
    }

    [Fact]
    public void TheMostNegativeNumberIsMeasuredAsItsMagnitudeWithAMinus()
    {
        Seb digits = NumberImageKit.Digits();
        float max = GraphicsUtil.GetNumWidth(g_, digits, "", long.MaxValue, "", 1, NumberImageKit.COMMA);
        // The magnitude of long.MinValue does not fit in a long, so plain negation would overflow.
        // It differs from long.MaxValue only in its last digit, 8 instead of 7 and equally wide,
        // which leaves the minus with its gap, 4, as the whole difference.
        Assert.Equal(max + 4, GraphicsUtil.GetNumWidth(g_, digits, "", long.MinValue, "", 1, NumberImageKit.COMMA), 3);
        GraphicsUtil.DrawNumImage(g_, digits, long.MinValue, 0, 0, 1, NumberImageKit.COMMA, Graphics.ANCHOR_LEFT);
    }

    [Fact]
    public void ASetWithoutAMinusFrameDrawsTheMinusAsAWhiteAndABlackText()
    {
        Seb digits = NumberImageKit.Digits(12);
        float dash = g_.GetFont(null).StringWidthF("-");
        // The dash takes its width from the font, followed by the gap of 1, the digit's 3 and the
        // closing 0.1.
        Assert.Equal(dash + 1 + 3 + 0.1f, GraphicsUtil.GetNumWidth(g_, digits, "", -5, "", 1, -1), 3);
        // A colour that is neither white nor black is set first, so the last assertion can tell
        // whether the draw restored it after painting both texts.
        g_.SetColor(unchecked((int)0xFF102030));
        device_.ClearRecords();
        GraphicsUtil.DrawNumImage(g_, digits, -5, 10, 10, 1, Graphics.ANCHOR_LEFT);
        Assert.Contains(device_.Colors, c => c == Vector4.One);
        Assert.Contains(device_.Colors, c => c == new Vector4(0, 0, 0, 1));
        Assert.Equal(unchecked((int)0xFF102030), g_.GetColor());
    }

    [Fact]
    public void TheTextFormAdvancesASpaceLikeFrameZeroAndAnswersItsWidth()
    {
        Seb digits = NumberImageKit.Digits();
        // The 1 advances by 3, the space by 4 like a zero, and the 2 by 4; less the last gap this
        // is 10. In a header the space would count as 1 only.
        Assert.Equal(10, GraphicsUtil.DrawNumImage(g_, digits, "1 2", 0, 0, 1, Graphics.ANCHOR_LEFT));
        Assert.Equal(0, GraphicsUtil.DrawNumImage(g_, digits, "", 0, 0, 1, Graphics.ANCHOR_LEFT));
    }

    [Fact]
    public void AGlyphTheSetDoesNotHoldIsNamedAsTheCallersMistake()
    {
        Seb digits = NumberImageKit.Digits(12);
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => GraphicsUtil.GetNumWidth(g_, digits, "#", 1, "", 1, -1));
        Assert.Contains("holds no frame", e.Message);
        Assert.Throws<ArgumentOutOfRangeException>(() => GraphicsUtil.DrawNumImage(g_, digits, "z", 0, 0, 1, 0));
        // The draw that threw must leave CheckLocalMatrix false, because the same Graphics goes on
        // being used after the exception is caught.
        Assert.False(g_.CheckLocalMatrix());
    }

    [Fact]
    public void WithoutLayerBitsOrBeforeTheBandHasEnteredOnlyTheFrameIsDrawn()
    {
        Seb digits = NumberImageKit.Digits();
        device_.ClearRecords();
        digits.Draw(g_, 10, 10, 3, -1);
        int plain = device_.Positions.Count;
        // The cases are a band with no layer chosen, a band that has not come in yet, and a
        // negative frame. The last is -2 because -1 asks for the automatic counter.
        foreach ((int frame, int bits) in new[] { (15, 0), (5, 1), (-2, 1) })
        {
            device_.ClearRecords();
            GraphicsUtil.DrawShine(g_, 10, 10, digits, 3, 10, 100, 1, frame, bits);
            Assert.Equal(plain, device_.Positions.Count);
        }
        device_.ClearRecords();
        GraphicsUtil.DrawShine(g_, 10, 10, digits, 3, 1, 100, 1, 1, 1);
        Assert.True(device_.Positions.Count > plain);
        Assert.Equal(Graphics.OP_REPL, g_.GetRenderModeOperator());
    }

    [Theory]
    [InlineData(Graphics.OP_ADD, 128, 64)]
    [InlineData(Graphics.OP_SUB, 200, 255)]
    [InlineData(Graphics.OP_REPL, 255, 0)]
    public void AShineGivesTheCallerItsRenderModeBack(int op, int src, int dst)
    {
        Seb digits = NumberImageKit.Digits();
        g_.SetRenderMode(op, src, dst);
        device_.ClearRecords();
        digits.Draw(g_, 10, 10, 3, -1);
        int plain = device_.Positions.Count;
        device_.ClearRecords();
        GraphicsUtil.DrawShine(g_, 10, 10, digits, 3, 1, 100, 1, 1, 1);
        // Without this check the test would prove nothing, as a shine that adds no strip has no
        // reason to change the render mode.
        Assert.True(device_.Positions.Count > plain, "no strip was added");
        Assert.Equal((op, src, dst), (g_.GetRenderModeOperator(), g_.GetRenderModeSrcRatio(), g_.GetRenderModeDstRatio()));
    }

    [Fact]
    public void TheAutomaticShineAdvancesOnceAFrameAndRestartsAfterAPause()
    {
        // The automatic counter follows application frames, so a running application is needed.
        // The test draws to that run's own recorder through a new Graphics, not to the fields of
        // the class.
        using var run = new Pugilora.Tests.library.app.RootRun(() => new FormBase(1));
        run.Host.Run(2);
        RecordingGraphicsDevice d = run.Host.Graphics;
        var g = new Graphics();
        g.ResetRender();
        g.FillRect(0, 0, 1, 1);
        // Only the test moves the clock: a step is a frame, and the pause is the test's.
        run.Host.AdvanceClockEachFrame = false;
        // A 3-wide digit: with a band of 2 the first counter value (0) adds no strip, every later one does.
        Seb digits = NumberImageKit.Digits();
        bool shines()
        {
            d.ClearRecords();
            digits.Draw(g, 10, 10, 3, -1);
            int plain = d.Positions.Count;
            d.ClearRecords();
            GraphicsUtil.DrawShine(g, 10, 10, digits, 3, 1, 100, 1, -1, 1);
            return d.Positions.Count > plain;
        }
        // The counter starts at 0 and stays there within the same frame, so neither call shines. A
        // step with 0.05 seconds takes it to 1 and a strip appears; a step with a pause of 1.001
        // seconds sets it back to 0.
        Assert.False(shines());
        Assert.False(shines()); // the same application frame
        run.Host.Step();
        run.Host.Clock.Advance(0.05);
        Assert.True(shines());
        run.Host.Step();
        run.Host.Clock.Advance(1.001);
        Assert.False(shines());
    }
}
