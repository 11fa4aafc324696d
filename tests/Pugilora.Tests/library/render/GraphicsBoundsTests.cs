/*
 * Questions the bounds notes from inside a real paint, because the asking has to happen between
 * the drawing calls. Each test hands _paint a callback that opens a note, draws red squares,
 * stores the answers of NotedBoundsMeet in a list and closes the note. _paint registers that
 * callback on a small offscreen target and runs one frame of the recording device, during which
 * the callback fills the list. The assertions run after the frame and compare whole lists, so a
 * paint that was skipped or ran twice fails as surely as a wrong answer.
 */
using System;
using System.Collections.Generic;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using Xunit;
using Image = velmo.quarn.ui.Image;

namespace Pugilora.Tests.library.render;

/// <summary>
/// The boxes a batched paint notes of what it drew: a rectangle meets them where it shares a pixel with
/// something drawn since noting began, and neither before noting nor along a shared edge.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class GraphicsBoundsTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly RecordingGraphicsDevice device_ = new RecordingGraphicsDevice(320, 240);

    public GraphicsBoundsTests()
    {
        RenderHost.Device = device_;
        // Targets are held statically, so leftovers are dropped here; otherwise they could be
        // painted in this test's frame too.
        Offscreen.DisposeAll();
    }

    public void Dispose()
    {
        // Targets are disposed before the scope ends, while RenderHost.Device is still the device
        // they were made on.
        Offscreen.DisposeAll();
        scope_.Dispose();
    }

    // Paints one pass of a target and hands back what the paint asked on its way.
    private List<bool> _paint(Func<Graphics, List<bool>, bool> paint)
    {
        var answers = new List<bool>();
        Offscreen.CreateOffscreen((g, o) => paint(g, answers), null,
            (out int width, out int height, out Image.Format f, out Image.Filter filter) =>
            {
                width = 128;
                height = 64;
                f = Image.Format.ARGB32;
                filter = Image.Filter.Point;
            });
        // CreateOffscreen only registers the paint; the list is filled while this frame runs.
        device_.BeginFrame();
        device_.RenderCameras();
        device_.EndFrame();
        return answers;
    }

    private static void _square(Graphics g, int x, int y, int size)
    {
        g.SetColor(Graphics.RED);
        g.FillRect(x, y, size, size);
    }

    /// <summary>
    /// The square covers pixels 10 to 29 both ways, so a rectangle at 29, 29 shares one pixel,
    /// while one starting at x = 30 shares none.
    /// </summary>
    [Theory]
    [InlineData(15, 15, 4, 4, true)]
    [InlineData(0, 0, 40, 40, true)]
    [InlineData(29, 29, 5, 5, true)]
    // Sharing only the square's edges: no pixel in common.
    [InlineData(30, 10, 10, 20, false)]
    [InlineData(10, 0, 20, 10, false)]
    [InlineData(40, 40, 8, 8, false)]
    public void ARectangleMeetsWhatWasDrawnWhereTheyShareAPixel(int x, int y, int width, int height, bool meets)
    {
        List<bool> answers = _paint((g, a) =>
        {
            g.BeginBoundsNote();
            _square(g, 10, 10, 20);
            a.Add(g.NotedBoundsMeet(x, y, width, height));
            g.EndBoundsNote();
            return true;
        });
        Assert.Equal([meets], answers);
    }

    /// <summary>
    /// The part is the intersection: x from 25 to 30 and y from 10 to 15 in the second row, hence
    /// 25, 10, 5, 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 40, 40, 10, 10, 20, 20)]
    [InlineData(25, 0, 20, 15, 25, 10, 5, 5)]
    [InlineData(12, 12, 4, 4, 12, 12, 4, 4)]
    public void ThePartMetIsWhereTheRectangleAndWhatWasDrawnShareTheirPixels(int x, int y, int width, int height, int px, int py, int pw, int ph)
    {
        var parts = new List<(float, float, float, float)>();
        List<bool> answers = _paint((g, a) =>
        {
            g.BeginBoundsNote();
            _square(g, 10, 10, 20);
            a.Add(g.NotedBoundsMeet(x, y, width, height, out var part));
            parts.Add(part);
            g.EndBoundsNote();
            return true;
        });
        Assert.Equal([true], answers);
        Assert.Equal([((float)px, (float)py, (float)pw, (float)ph)], parts);
    }

    [Fact]
    public void OnlyWhatWasDrawnWhileNotingCounts()
    {
        List<bool> answers = _paint((g, a) =>
        {
            _square(g, 10, 10, 20);
            g.BeginBoundsNote();
            a.Add(g.NotedBoundsMeet(10, 10, 20, 20));
            _square(g, 50, 10, 8);
            a.Add(g.NotedBoundsMeet(10, 10, 20, 20));
            a.Add(g.NotedBoundsMeet(52, 12, 2, 2));
            g.EndBoundsNote();
            a.Add(g.NotedBoundsMeet(52, 12, 2, 2));
            // A new note lets the boxes before it go.
            g.BeginBoundsNote();
            a.Add(g.NotedBoundsMeet(52, 12, 2, 2));
            g.EndBoundsNote();
            return true;
        });
        Assert.Equal([false, false, true, false, false], answers);
    }

    /// <summary>
    /// The squares form four rows of 100, at y = 0, 10, 20 and 30. The first two questions hit the
    /// first and the last square; the third starts at x = 110, beyond the right end of all rows.
    /// </summary>
    [Fact]
    public void APaintOfMoreBoxesThanTheRoomStillMeetsEveryOne()
    {
        List<bool> answers = _paint((g, a) =>
        {
            g.BeginBoundsNote();
            for (int i = 0; i < 400; i++)
            {
                _square(g, i % 100, i / 100 * 10, 1);
            }
            a.Add(g.NotedBoundsMeet(0, 0, 1, 1));
            a.Add(g.NotedBoundsMeet(99, 30, 1, 1));
            a.Add(g.NotedBoundsMeet(110, 0, 4, 4));
            g.EndBoundsNote();
            return true;
        });
        Assert.Equal([true, true, false], answers);
    }
}
