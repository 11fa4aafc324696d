using System;
using System.Linq;
using System.Numerics;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.framework.core;
using Pugilora.Tests.support;
using velmo.framework.ui;
using velmo.quarn.graphics;
using velmo.quarn.m3d4.util3d;
using Xunit;

namespace Pugilora.Tests.game.uikit.editor;

public class MyMathTests
{
    public enum Form
    {
        Constant,
        ConstantFractional,
        ConstSpeed,
        Cos,
        CosFractional,
    }

    [Theory]
    // The smooth step is at the end one frame early, and truncates toward zero before it.
    [InlineData(Form.Cos, 10, 9, 0, 100, 100)]
    [InlineData(Form.Cos, 10, 8, 0, 100, 89)]
    [InlineData(Form.Cos, 10, 5, 0, 100, 50)]
    [InlineData(Form.Cos, 10, 0, 20, 100, 20)]
    [InlineData(Form.Cos, 10, 8, 0, -100, -89)]
    [InlineData(Form.CosFractional, 10, 9f, 0, 100, 100)]
    [InlineData(Form.CosFractional, 10, 8.5f, 0, 100, 93)]
    [InlineData(Form.CosFractional, 10, 5f, 0, 100, 50)]
    [InlineData(Form.Constant, 10, 5, 0, 7, 3)]
    [InlineData(Form.ConstantFractional, 10, 5f, 0, 7, 3)]
    [InlineData(Form.Constant, 4, 1, 0, -7, -1)]
    [InlineData(Form.Constant, 10, 9, 0, 100, 90)]
    [InlineData(Form.Constant, 10, 10, 0, 100, 100)]
    [InlineData(Form.ConstSpeed, 3, 1, 0, 10, 3)]
    [InlineData(Form.ConstSpeed, 3, 3, 0, 10, 10)]
    // A span wider than an int, times the counter, does not wrap.
    [InlineData(Form.Constant, 4, 2, -2000000000, 2000000000, 0)]
    // No frames at all: the end, whatever the counter, and never a division by zero.
    [InlineData(Form.Constant, 0, 0, 3, 9, 9)]
    [InlineData(Form.Constant, 0, -1, 3, 9, 9)]
    [InlineData(Form.ConstantFractional, 0, -1f, 3, 9, 9)]
    [InlineData(Form.ConstSpeed, -2, -5, 3, 9, 9)]
    [InlineData(Form.Cos, 0, -1, 3, 9, 9)]
    [InlineData(Form.CosFractional, 0, -1f, 3, 9, 9)]
    public void WholeNumberMotionsFollowTheirWorkedValues(Form form, int maxFrame, float counter, int start, int end, int expected)
    {
        int value = form switch
        {
            Form.Constant => MyMath.GetPosConstant(maxFrame, (int)counter, start, end),
            Form.ConstantFractional => MyMath.GetPosConstant(maxFrame, counter, start, end),
            Form.ConstSpeed => MyMath.GetPosConstSpeed(maxFrame, (int)counter, start, end),
            Form.Cos => MyMath.GetPosByCos(maxFrame, (int)counter, start, end),
            _ => MyMath.GetPosByCos(maxFrame, counter, start, end),
        };
        Assert.Equal(expected, value);
    }

    [Fact]
    public void TheOtherFormsOfTheSmoothStepAgreeWithTheWholeNumberOne()
    {
        for (int counter = -1; counter <= 11; counter++)
        {
            int whole = MyMath.GetPosByCos(10, counter, 0, 100);
            float f = MyMath.GetPosByCos(10, counter, 0f, 100f);
            Assert.Equal(whole, (int)f);
            Assert.Equal(whole, MyMath.GetPosByCos(10, counter, 0L, 100L));
            Pos p = MyMath.GetPosByCos(10, counter, 0, 100, 100, 0);
            Assert.Equal((whole, MyMath.GetPosByCos(10, counter, 100, 0)), (p.x, p.y));
            Vector3D v = MyMath.GetPosByCos(10, counter, new Vector3D(0, 100, 5), new Vector3D(100, 0, 5));
            Assert.Equal((f, MyMath.GetPosByCos(10, counter, 100f, 0f), 5f), (v.GetX(), v.GetY(), v.GetZ()));
        }
        // The long form keeps spans beyond the int range.
        Assert.Equal(5_000_000_000L, MyMath.GetPosByCos(10, 9, 0L, 5_000_000_000L));
        // Its span is carried in single precision, so the middle is right to the float's grain.
        Assert.InRange(MyMath.GetPosByCos(10, 5, 0L, 5_000_000_000L), 2_500_000_000L - 512, 2_500_000_000L + 512);
        // The float forms end on start + span, which need not be the end value to the last bit.
        Assert.Equal(0.1f - 0.3f + 0.3f, MyMath.GetPosByCos(2, 1, 0.3f, 0.1f));
        Assert.Equal(0.1f - 0.3f + 0.3f, MyMath.GetPosConstant(2, 2, 0.3f, 0.1f));
        Assert.Equal(1.5f, MyMath.GetPosConstant(4, 1, 1f, 3f));
        Assert.Equal(2.5f, MyMath.GetPosConstSpeed(4, 3, 1f, 3f));
    }

    [Theory]
    // A start equal to its end stays put at every frame, before, through and after the step; a negative
    // zero comes out positive, as the step's sum of zero terms and the start makes it.
    [InlineData(7f, 7f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(-0f, 0f)]
    [InlineData(-12.75f, -12.75f)]
    public void ASmoothStepWithNowhereToGoStaysOnItsStart(float start, float expected)
    {
        for (int counter = -1; counter <= 11; counter++)
        {
            Assert.Equal(BitConverter.SingleToInt32Bits(expected), BitConverter.SingleToInt32Bits(MyMath.GetPosByCos(10, counter, start, start)));
            Assert.Equal((int)expected, MyMath.GetPosByCos(10, counter, (int)start, (int)start));
            Assert.Equal((int)expected, MyMath.GetPosByCos(10, counter + 0.5f, (int)start, (int)start));
            Assert.Equal((long)expected, MyMath.GetPosByCos(10, counter, (long)start, (long)start));
        }
    }

    [Theory]
    [InlineData(4, 3, 0f, 2.5f, 2.0f)]
    [InlineData(4, 1, 0f, 2.5f, 0.9567086f)]
    [InlineData(4, 0, 1f, 2.5f, 1f)]
    [InlineData(0, -3, 0f, -2.5f, -2.0f)]
    public void TheQuarterSineSlowsToItsEndWithTheFractionCut(int maxFrame, int counter, float start, float end, float expected)
    {
        Assert.Equal(expected, MyMath.GetPosByCosMaxToMinSpeed(maxFrame, counter, start, end), 6);
    }

    [Theory]
    // Sharing an edge is no overlap, on either axis; one pixel in is.
    [InlineData(0, 0, 10, 10, 10, 0, 10, 10, false)]
    [InlineData(0, 0, 10, 10, 0, 10, 10, 10, false)]
    [InlineData(0, 0, 10, 10, 9, 9, 10, 10, true)]
    [InlineData(5, 5, 2, 2, 0, 0, 20, 20, true)]
    [InlineData(0, 0, 10, 10, 20, 20, 5, 5, false)]
    // A rectangle at the end of the int range does not wrap round into a hit.
    [InlineData(int.MaxValue - 1, 0, 10, 10, int.MinValue, 0, 10, 10, false)]
    public void RectanglesOverlapOnlyWhenTheyShareArea(int x1, int y1, int w1, int h1, int x2, int y2, int w2, int h2, bool hit)
    {
        Assert.Equal(hit, MyMath.IsHit(x1, y1, w1, h1, x2, y2, w2, h2));
        Assert.Equal(hit, MyMath.IsHit(x2, y2, w2, h2, x1, y1, w1, h1));
        Assert.Equal(hit, MyMath.IsHit(new Rect(x1, y1, w1, h1), new Rect(x2, y2, w2, h2)));
        Assert.Equal(hit, MyMath.IsHit(new Rect(x1, y1, w1, h1), x2, y2, w2, h2));
        Assert.Equal(hit, MyMath.IsHit(x1, w1, x2, w2) && MyMath.IsHit(y1, h1, y2, h2));
    }

    [Fact]
    public void APointHitsStrictlyInsideButIsContainedOnTheEdge()
    {
        var r = new Rect(0, 0, 10, 10);
        Assert.False(r.IsHit(0, 5));
        Assert.True(r.Contains(0, 5));
        Assert.True(r.IsHit(1, 5));
        Assert.True(r.Contains(9, 9));
        Assert.False(r.Contains(10, 9));

        // Dragged out backwards: the same pixels from the other corner.
        var back = new Rect(10, 10, -4, -4);
        Assert.Equal((6, 6, 4, 4), (back.GetX(), back.GetY(), back.GetWidth(), back.GetHeight()));
        Assert.True(back.Contains(6, 6));
        Assert.True(back.Contains(9, 9));
        Assert.False(back.Contains(10, 10));
        Assert.False(back.Contains(5, 6));

        var bottomRight = new Rect(19, 29, 10, 20);
        Rect upLeft = bottomRight.ToUpLeftAnchor();
        Assert.Equal((10, 10, 10, 20), (upLeft.x, upLeft.y, upLeft.width, upLeft.height));
        Rect again = upLeft.ToDownRightAnchor();
        Assert.Equal((19, 29), (again.x, again.y));
        Assert.NotSame(bottomRight, upLeft);
    }

    [Fact]
    public void ARectangleSavesAsFourBigEndianIntsAndReadsBack()
    {
        var source = new Rect(-1, 2, -300, 0x01020304);
        var os = new java.io.ByteArrayOutputStream();
        source.Serialize(os);
        byte[] bytes = os.ToByteArray();
        Assert.Equal(
            new byte[] { 0xFF, 0xFF, 0xFF, 0xFF, 0, 0, 0, 2, 0xFF, 0xFF, 0xFE, 0xD4, 1, 2, 3, 4 },
            bytes);
        var read = new Rect();
        read.Deserialize(new java.io.ByteArrayInputStream(bytes));
        Assert.Equal((-1, 2, -300, 0x01020304), (read.x, read.y, read.width, read.height));
        var os2 = new java.io.ByteArrayOutputStream();
        new Rect(read).Serialize(os2);
        Assert.Equal(bytes, os2.ToByteArray());
        Assert.ThrowsAny<Exception>(() => new Rect().Deserialize(new java.io.ByteArrayInputStream(bytes[..15])));
    }

    [Theory]
    [InlineData(Graphics.ANCHOR_CENTER, 0, 0, 90, 40)]
    [InlineData(0, 0, 0, 0, 0)]
    // The middle bit plays no part; the one-axis centres do.
    [InlineData(Graphics.ANCHOR_MIDDLE, 0, 0, 0, 0)]
    [InlineData(MyMath.ANCHOR_WIDTH_CENTER, 0, 0, 90, 0)]
    [InlineData(MyMath.ANCHOR_HEIGHT_CENTER | Graphics.ANCHOR_RIGHT, 0, 0, 180, 40)]
    // Later bits override earlier ones: top and bottom after the centre, left and right after those.
    [InlineData(Graphics.ANCHOR_CENTER | Graphics.ANCHOR_BOTTOM, 0, 0, 90, 80)]
    [InlineData(Graphics.ANCHOR_CENTER | Graphics.ANCHOR_TOP | Graphics.ANCHOR_BOTTOM, 0, 0, 90, 80)]
    [InlineData(Graphics.ANCHOR_CENTER | Graphics.ANCHOR_LEFT | Graphics.ANCHOR_RIGHT, 0, 0, 180, 40)]
    [InlineData(Graphics.ANCHOR_CENTER, 5, -7, 95, 33)]
    public void AnObjectIsPlacedByItsAnchorBits(int anchor, int offX, int offY, int x, int y)
    {
        int[] pos = MyMath.GetAnchorPos(60, 40, offX, offY, 240, 120, anchor);
        Assert.Same(MyMath.ancPos_, pos);
        Assert.Equal(new[] { x, y }, pos);
        // Halves truncate toward zero: an object wider than the area sits left of it.
        Assert.Equal(new[] { -1, -1 }, MyMath.GetAnchorPos(13, 13, 0, 0, 10, 10, Graphics.ANCHOR_CENTER));
    }

    [Fact]
    public void PlacementByTheGameViewCentresInItsGameArea()
    {
        using var run = new FrameworkRun(() => new VfFormBase(0));
        run.Host.Run(2);
        VfGameView view = VfGameView.GetInstance()!;
        int w = view.GetGameWidth(), h = view.GetGameHeight();
        Assert.Equal(new[] { (w - 40) / 2, (h - 30) / 2 }, MyMath.GetAnchorPos(40, 30));

        var g = new Graphics();
        Assert.Equal(new[] { (w - 40) / 2, 12 + (100 - 30) / 2 }, MyMath.SetOffsetPosCenter(g, 40, 30, 12, 100));
        Assert.Equal(((w - 40) / 2, 12 + (100 - 30) / 2), (g.GetOriginX(), g.GetOriginY()));
        MyMath.SetOffsetPosCenter(g, 40, 30);
        Assert.Equal(((w - 40) / 2, (h - 30) / 2), (g.GetOriginX(), g.GetOriginY()));
    }

    [Fact]
    public void TheClampsKeepTheLarger()
    {
        Assert.Equal(3, MyMath.ClampMin(-2, 3));
        Assert.Equal(7, MyMath.ClampMin(7, 3));
        Assert.Equal(1.5f, MyMath.ClampMin(1.5f, -1f));
        Assert.Equal(-1f, MyMath.ClampMin(-4f, -1f));
    }
}

/// <summary>The polygon on the recording device: each triangle comes back as its three corners in game pixels.</summary>
[Collection(DisplayCollection.NAME)]
public sealed class MyMathPolygonTests : IDisposable
{
    private const int HEIGHT = 200;
    private readonly ProgramScope scope_ = new ProgramScope();

    public void Dispose() => scope_.Dispose();

    [Fact]
    public void APolygonIsAFanOfTrianglesWhoseFirstCornerPointsDown()
    {
        var device = new RecordingGraphicsDevice(200, HEIGHT);
        RenderHost.Device = device;
        var g = new Graphics();
        g.ResetRender();
        device.ClearRecords();
        MyMath.DrawCircle(g, 50, 60, 10, 0, 0);
        MyMath.DrawCircle(g, 50, 60, 10, -3, 0);
        Assert.Empty(device.Draws);

        MyMath.DrawCircle(g, 50, 60, 10, 4, 0);
        var corners = device.Draws
            .SelectMany(d => Enumerable.Range(d.FirstVertex, d.VertexCount).Select(i => device.Positions[i]))
            .Select(p => ((int)Math.Round(p.X), HEIGHT - (int)Math.Round(p.Y)))
            .Distinct()
            .OrderBy(p => p)
            .ToArray();
        // Four corners (below, right, above, left of the centre) and the centre itself.
        Assert.Equal(new[] { (40, 60), (50, 50), (50, 60), (50, 70), (60, 60) }, corners);
        Assert.Equal(4 * 3, device.Draws.Sum(d => d.VertexCount));

        long bytes = SteadyState.BytesPerWindow(() => MyMath.DrawCircle(g, 50, 60, 10, 6, 0.5f));
        device.ClearRecords();
        Assert.Equal(0, bytes);
    }

    // The polygon goes out as one shape; it must cover exactly what its sides drawn one by one cover,
    // also under a local matrix, where each side turns about its own first corner.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APolygonDrawsTheSameCornersAndColoursAsItsSidesOneByOne(bool localMatrix)
    {
        var device = new RecordingGraphicsDevice(200, HEIGHT);
        RenderHost.Device = device;
        var g = new Graphics();
        g.ResetRender();
        g.SetRenderMode(Graphics.OP_ADD, 32, 255);
        g.SetColor(unchecked((int)0xFFFFFF00));
        if (localMatrix)
        {
            g.BeginLocalCoordination(7, 3);
        }
        device.ClearRecords();
        MyMath.DrawCircle(g, 50, 60, 10, 6, 0.5f);
        var together = (device.Positions.ToArray(), device.Colors.ToArray());
        device.ClearRecords();
        double a = 2 * Math.PI / 6;
        for (int i = 0; i < 6; i++)
        {
            double here = a * i + 0.5f, before = a * (i - 1) + 0.5f;
            g.FillTriangle((float)(50 + Math.Sin(here) * 10), (float)(60 + Math.Cos(here) * 10),
                (float)(50 + Math.Sin(before) * 10), (float)(60 + Math.Cos(before) * 10), 50, 60);
        }
        Assert.Equal(device.Positions.ToArray(), together.Item1);
        Assert.Equal(device.Colors.ToArray(), together.Item2);
        Assert.Equal(18, together.Item1.Length);
    }
}
