using System;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.town;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace Pugilora.Tests.game.chara;

/// <summary>One frame of the render window with the packs the town's figures and traffic draw from, on paper.</summary>
internal static class FigureFrame
{
    public const uint PAPER = 0xFFD6CCB4;

    /// <summary>Draws <paramref name="draw"/> with the view's top at world y <paramref name="top"/> and reads the window back.</summary>
    public static PixelBuffer Paint(RenderWindowFixture fixture, Action<Graphics> draw, int top = 0) => fixture.Window.RunFrame(d =>
    {
        const int W = RenderWindowFixture.WIDTH, H = RenderWindowFixture.HEIGHT;
        RenderHost.Device = d;
        Resource.chara ??= TownPacks.Load("chara");
        Resource.chara_option ??= TownPacks.Load("chara_option");
        Resource.chara_effect ??= TownPacks.Load("chara_effect");
        Resource.car ??= TownPacks.Load("car");
        Resource.building ??= TownPacks.Load("building");
        Resource.bg ??= TownPacks.Load("bg");
        var g = new Graphics();
        g.ResetRender();
        g.SetColor(unchecked((int)PAPER));
        g.FillRect(0, 0, W, H);
        g.SetOrigin(0, -top);
        draw(g);
        g.SetOrigin(0, 0);
        g.FlushGLRender(false);
        return d.ReadPixels(0, 0, W, H);
    });
}
