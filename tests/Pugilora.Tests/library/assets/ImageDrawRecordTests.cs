/*
 * Checks which images an ImageDrawRecord lists and how many paints it counts, by drawing small
 * pictures through Graphics onto a recording device. xUnit builds a new instance for each case, so
 * the constructor puts the device in place and sets the paint count to zero before any image is
 * made, and Dispose closes the scope afterwards. Each test starts a record, draws, and compares
 * the record's list with the images it expects. Config.checkCount_ is shared state that tells one
 * paint from the next.
 */
using System;
using System.Linq;
using Pugilora.Engine;
using Pugilora.Tests.support;
using velmo.common.cfg;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.library.assets;

/// <summary>
/// The record of the images a program draws: every road an image takes to the target is seen, what
/// culling or the image clip drops is not, and nothing is kept before the record begins or after it ends.
/// </summary>
public class ImageDrawRecordTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();

    public ImageDrawRecordTests()
    {
        RenderHost.Device = new RecordingGraphicsDevice(64, 64);
        Config.checkCount_ = 0;
    }

    public void Dispose() => scope_.Dispose();

    private static Image _image() => new Image(ImageTests.Png(8, 8, (_, _) => 0xFF336699u), Image.Format.Default, Image.Filter.Default);

    private static Graphics _graphics()
    {
        var g = new Graphics();
        g.ResetRender();
        return g;
    }

    /// <summary>
    /// Picks the Graphics call by name, so that one test body covers each way of drawing. A name
    /// without a case of its own, such as "pie", falls to the arc.
    /// </summary>
    private static void _draw(Graphics g, Image image, string road)
    {
        switch (road)
        {
            case "whole": g.DrawImage(image, 4, 4); break;
            case "part": g.DrawImage(image, 4, 4, 2, 2, 4, 4); break;
            case "scaled": g.DrawScaledImage(image, 0, 0, 32, 32, 0, 0, 8, 8); break;
            case "tiled": g.DrawImageRepeat(image, 0, 0, 0, 0, 24, 24); break;
            default: g.DrawImageArc(image, 4, 4, 0, 90); break;
        }
    }

    [Theory]
    [InlineData("whole")]
    [InlineData("part")]
    [InlineData("scaled")]
    [InlineData("tiled")]
    [InlineData("pie")]
    public void AnImageIsRecordedOnceWhicheverRoadDrawsIt(string road)
    {
        Image drawn = _image(), other = _image();
        Graphics g = _graphics();
        using ImageDrawRecord record = ImageDrawRecord.Start();

        // The same image is drawn twice, yet the list must hold it once.
        _draw(g, drawn, road);
        _draw(g, drawn, road);

        Assert.Equal([drawn], record.Drawn);
        Assert.DoesNotContain(other, record.Drawn);
    }

    [Fact]
    public void WhatCullingOrTheImageClipDropsIsNotRecorded()
    {
        Image culled = _image(), clipped = _image(), shown = _image();
        Graphics g = _graphics();
        using ImageDrawRecord record = ImageDrawRecord.Start();

        g.SetCulling(0, 0, 64, 64);
        // At 100, 100 the picture lies wholly outside the 64 × 64 culling area. The next one, at
        // 30, 30, is inside that area but outside the 16 × 16 clip. The last covers 10 to 18, so
        // it crosses the clip's edge and still counts as drawn.
        g.DrawImage(culled, 100, 100);
        g.SetImageClip(0, 0, 16, 16);
        g.DrawImage(clipped, 30, 30);
        g.DrawImage(shown, 10, 10);

        Assert.Equal([shown], record.Drawn);
    }

    [Fact]
    public void OnlyTheDrawsBetweenTheStartAndTheEndAreKeptAndEachPaintCountsOnce()
    {
        Image before = _image(), during = _image(), after = _image();
        Graphics g = _graphics();
        g.DrawImage(before, 0, 0);
        ImageDrawRecord record = ImageDrawRecord.Start();
        for (int paint = 1; paint <= 3; paint++)
        {
            // A new count begins a new paint. Six draws over three counts therefore give Paints =
            // 3.
            Config.checkCount_ = paint;
            g.DrawImage(during, 0, 0);
            g.DrawImage(during, 8, 8);
        }
        // A paint that draws no image is no paint of a picture.
        Config.checkCount_ = 4;
        record.Dispose();
        g.DrawImage(after, 0, 0);

        Assert.Equal([during], record.Drawn.ToArray());
        Assert.Equal(3, record.Paints);
    }

    [Fact]
    public void ANewRecordEndsTheOneBeforeIt()
    {
        Image first = _image(), second = _image();
        Graphics g = _graphics();
        using ImageDrawRecord old = ImageDrawRecord.Start();
        // Starting the second record ends the first, which must still keep what it had already
        // gathered.
        g.DrawImage(first, 0, 0);
        using ImageDrawRecord now = ImageDrawRecord.Start();
        g.DrawImage(second, 0, 0);

        Assert.Equal([first], old.Drawn);
        Assert.Equal([second], now.Drawn);
    }
}
