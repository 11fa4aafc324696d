using System;
using Pugilora.Engine;
using velmo.framework.ui;

namespace Pugilora.Tests.support;

/// <summary>Game pictures: a window's frame cut down to one pixel per game pixel.</summary>
internal static class GamePixels
{
    /// <summary>The game view of the running program cut out of a frame of its window.</summary>
    public static PixelBuffer Cut(PixelBuffer window)
    {
        VfGameView view = VfGameView.GetInstance() ?? throw new InvalidOperationException("the program has no game view");
        return Cut(window, view.GetX(), view.GetY(), view.GetScaleRatio() / 100f, view.GetGameWidth(), view.GetGameHeight());
    }

    /// <summary>
    /// The game view at (<paramref name="x"/>, <paramref name="y"/>) of a window's frame, each game pixel
    /// <paramref name="scale"/> device pixels wide, read at its middle.
    /// </summary>
    public static PixelBuffer Cut(PixelBuffer window, int x, int y, float scale, int gameWidth, int gameHeight)
    {
        var game = new PixelBuffer(gameWidth, gameHeight);
        for (int gy = 0; gy < gameHeight; gy++)
        {
            int wy = Math.Clamp(y + (int)(gy * scale + scale / 2), 0, window.Height - 1);
            for (int gx = 0; gx < gameWidth; gx++)
            {
                int wx = Math.Clamp(x + (int)(gx * scale + scale / 2), 0, window.Width - 1);
                game[gx, gy] = window[wx, wy];
            }
        }
        return game;
    }
}
