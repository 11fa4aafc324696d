using System;
using System.Collections.Generic;
using data;
using form;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.chara;
using Pugilora.Tests.game.data;
using Pugilora.Tests.game.town;
using velmo.quarn.graphics;
using Xunit;
using ANIM = data.CharaAnimData.ID;
using Chara = global::game.Chara;

namespace Pugilora.Tests.game.screens.game;

/// <summary>
/// A card's portrait leaves out the pictures that lie wholly outside its small window: a standing boxer
/// is moved round the window a pixel at a time, so that each of his layers in turn only just reaches into
/// it from every side, and every window must show the same pixels as when nothing is left out, in the
/// game view's own scale and in a fractional one where the scissor rounds.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class BoxerCardPortraitTests : IDisposable
{
    private const int WIN_W = 24, WIN_H = 21, CELL_W = WIN_W + 4, CELL_H = WIN_H + 4, FIGURE = Chara.CELL;
    private const int BOXER = 4;

    private readonly RenderWindowFixture fixture_;
    private readonly TownHostFake host_ = new TownHostFake();
    private readonly MasterArchive tables_ = new MasterArchive();

    public BoxerCardPortraitTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    public void Dispose()
    {
        tables_.Dispose();
        host_.Dispose();
    }

    // Every placement of the figure's cell against the window where some of it could reach inside: along
    // each side a pixel at a time, from just touching to just leaving.
    private static List<(int dx, int dy)> _placements()
    {
        var all = new List<(int, int)>();
        for (int dx = -FIGURE; dx <= WIN_W; dx++) all.Add((dx, -12));
        for (int dy = -FIGURE; dy <= WIN_H; dy++) all.Add((-6, dy));
        return all;
    }

    private PixelBuffer _paint(float scale, List<(int dx, int dy)> placements, int first, int count, int frame, bool cull) =>
        FigureFrame.Paint(fixture_, g =>
        {
            var world = new Matrix().SetScale(scale, scale);
            g.SetMatrix(world);
            int columns = (int)(RenderWindowFixture.WIDTH / scale) / CELL_W;
            for (int i = 0; i < count; i++)
            {
                (int dx, int dy) = placements[first + i];
                int wx = 2 + i % columns * CELL_W, wy = 2 + i / columns * CELL_H;
                g.PushClip();
                g.ClipRectMapped(wx, wy, WIN_W, WIN_H, false);
                g.PushCulling();
                if (cull) GameMainBoxerSub.CullToWindow(g, wx, wy, WIN_W, WIN_H);
                Chara.DrawChara(g, BOXER, (int)ANIM.STAND, wx + dx, wy + dy, frame, true, 100);
                g.PopCulling();
                g.PopClip();
            }
            g.SetMatrix(null);
        });

    [DisplayTheory]
    [InlineData(1f, 0)]
    [InlineData(1f, 7)]
    [InlineData(1.37f, 0)]
    public void APortraitShowsTheSamePixelsWithThePicturesOutsideItsWindowLeftOut(float scale, int frame)
    {
        List<(int dx, int dy)> placements = _placements();
        int perFrame = (int)(RenderWindowFixture.WIDTH / scale) / CELL_W * ((int)(RenderWindowFixture.HEIGHT / scale) / CELL_H);
        bool sawFigure = false;
        for (int first = 0; first < placements.Count; first += perFrame)
        {
            int count = Math.Min(perFrame, placements.Count - first);
            PixelBuffer whole = _paint(scale, placements, first, count, frame, cull: false);
            PixelBuffer culled = _paint(scale, placements, first, count, frame, cull: true);
            for (int y = 0; y < RenderWindowFixture.HEIGHT; y++)
            {
                for (int x = 0; x < RenderWindowFixture.WIDTH; x++)
                {
                    sawFigure |= whole[x, y] != FigureFrame.PAPER;
                    if (whole[x, y] != culled[x, y])
                    {
                        Assert.Fail($"pixel ({x}, {y}) of the placements from {first} differs: {whole[x, y]:X8} drawn whole, {culled[x, y]:X8} culled");
                    }
                }
            }
        }
        Assert.True(sawFigure, "no figure was drawn at all");
    }

    [Fact]
    public void TheWindowIsWidenedByTwoTargetPixelsAndNarrowedByACullingInForce()
    {
        var g = new Graphics();
        g.SetMatrix(new Matrix().SetScale(2, 4));
        g.PushCulling();
        GameMainBoxerSub.CullToWindow(g, 10, 20, 24, 21);
        velmo.quarn.type.RectF r = g.GetCulling();
        Assert.Equal((9f, 19.5f, 26f, 22f), (r.X, r.Y, r.Width, r.Height));
        g.SetCulling(0, 0, 20, 30);
        GameMainBoxerSub.CullToWindow(g, 10, 20, 24, 21);
        r = g.GetCulling();
        Assert.Equal((9f, 19.5f, 11f, 10.5f), (r.X, r.Y, r.Width, r.Height));
        g.PopCulling();
        Assert.True(g.GetCulling().IsEmpty);
    }
}
