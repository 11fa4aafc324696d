using System;
using System.Collections.Generic;
using System.Linq;
using data;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.match;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.game.screens.match;

/// <summary>
/// The judges' cards as the ring's picture gets them, on the recording device: each judge's verdict is
/// written in the colour of his card by his balloon, and the balloons come after everything of the ring
/// that could lie over them, since their texts are shown over the whole picture.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class MatchJudgesCardsTests : IDisposable
{
    private const int RED = unchecked((int)0xFFC8323C);
    private const int BLUE = unchecked((int)0xFF0000FF);

    private readonly BoutFixture bout_ = new BoutFixture(seed: 7, withDirector: false);
    private readonly RecordingGraphicsDevice device_ = new RecordingGraphicsDevice(480, 840);

    public MatchJudgesCardsTests()
    {
        RenderHost.Device = device_;
        Offscreen.DisposeAll();
        bout_.Record.PlaceId = MatchPlaceData.ID.HOLE;
    }

    public void Dispose()
    {
        Offscreen.DisposeAll();
        bout_.Dispose();
    }

    // One paint of the director into a picture the size of the view, and the texts it kept on it (the
    // balloons' grey shadows left out).
    private List<Image.TextRenderTask> _paint(MatchSub director)
    {
        Offscreen o = Offscreen.CreateOffscreen((g, off) =>
        {
            director.Draw(g);
            return true;
        }, null, (out int w, out int h, out Image.Format f, out Image.Filter filter) =>
        {
            (w, h, f, filter) = (240, 420, Image.Format.ARGB32, Image.Filter.Point);
        });
        device_.BeginFrame();
        device_.RenderCameras();
        device_.EndFrame();
        Image image = o.Image!;
        return Enumerable.Range(0, image.GetTextRenderTasksNum()).Select(image.GetTextRenderTask)
            .Where(t => t.Color != MyBalloon.COLOR_SHADOW).ToList();
    }

    [Fact]
    public void EachJudgesVerdictIsWrittenByHisBalloonInTheColourOfHisCard()
    {
        var director = new MatchSub();
        director.Judges.StartBallonJudge(0, true);
        director.Judges.StartBallonJudge(1, false);
        director.Judges.StartBallonJudge(2, true);
        List<Image.TextRenderTask> texts = _paint(director);

        Match ui = director.ui_;
        (LayoutNode balloon, string text, int colour)[] cards =
        {
            (ui.judge_balloon_0, "赤", RED),
            (ui.judge_balloon_1, "青", BLUE),
            (ui.judge_balloon_2, "赤", RED),
        };
        foreach ((LayoutNode balloon, string text, int colour) in cards)
        {
            Assert.True(balloon.drawn, balloon.Element!.Name + " is drawn");
            // The verdict sits in the box over the balloon's point: within a few pixels of it across, above it.
            Image.TextRenderTask written = Assert.Single(texts, t => Math.Abs(t.X - balloon.drawX) < 10 && t.Y < balloon.drawY && t.Y > balloon.drawY - 20);
            Assert.Equal((text, colour), (written.Text, written.Color));
        }

        // A card read again for the other corner turns its text with it.
        director.Judges.StartBallonJudge(1, true);
        Image.TextRenderTask turned = Assert.Single(_paint(director), t => Math.Abs(t.X - ui.judge_balloon_1.drawX) < 10 && t.Y < ui.judge_balloon_1.drawY);
        Assert.Equal(("赤", RED), (turned.Text, turned.Color));
    }

    [Fact]
    public void TheBroadcastRatingIsWrittenWithItsNumberByTheCamera()
    {
        var director = new MatchSub { isVisibleTVCamera_ = true, isVisibleBroadcastRating_ = true, broadcastRating_ = 12 };
        List<Image.TextRenderTask> texts = _paint(director);
        Assert.True(director.ui_.broadcast_rating.drawn);
        Assert.Contains(texts, t => t.Text == "視聴率12％");
    }

    [Fact]
    public void TheJudgesBalloonsComeAfterTheRopesTheFrontCoverAndThePlatesOverIt()
    {
        var director = new MatchSub();
        Match ui = director.ui_;
        List<LayoutNode> nodes = director.Nodes.ToList();
        int last = new[] { ui.rope_up, ui.rope_down, ui.front_cover }.Max(nodes.IndexOf);
        // The plates are drawn at the hook that follows the front cover.
        int plates = nodes.FindIndex(n => n.Element?.Word("hook") == "ParamPoint");
        Assert.True(plates > last);
        foreach (LayoutNode balloon in new[] { ui.judge_balloon_0, ui.judge_balloon_1, ui.judge_balloon_2, ui.broadcast_rating })
        {
            Assert.True(nodes.IndexOf(balloon) > plates, balloon.Element!.Name + " is drawn after the plates");
        }
    }
}
