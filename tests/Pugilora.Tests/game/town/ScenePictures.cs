using System;
using System.IO;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using velmo.quarn.graphics;

namespace Pugilora.Tests.game.town;

/// <summary>
/// A view taller than the test window, drawn band by band in real frames and put together, and kept as
/// a picture in the folder PUGILORA_SCENES names, when it names one.
/// </summary>
internal static class ScenePictures
{
    /// <summary>
    /// The view of <paramref name="width"/> × <paramref name="height"/>: each band's frame first runs
    /// <paramref name="setUp"/> (with whether it is the first band), then paints the whole view through
    /// <paramref name="paint"/> shifted up to the band.
    /// </summary>
    public static PixelBuffer Render(RenderWindowFixture fixture, int width, int height, Action<bool> setUp, Action<Graphics> paint)
    {
        const int BAND = RenderWindowFixture.HEIGHT;
        var view = new PixelBuffer(width, height);
        for (int top = 0; top < height; top += BAND)
        {
            int rows = Math.Min(BAND, height - top);
            bool first = top == 0;
            int shift = top;
            PixelBuffer band = fixture.Window.RunFrame(d =>
            {
                RenderHost.Device = d;
                setUp(first);
                var g = new Graphics();
                g.ResetRender();
                g.SetColor(unchecked((int)0xFF000000));
                g.FillRect(0, 0, RenderWindowFixture.WIDTH, BAND);
                g.SetOrigin(0, -shift);
                paint(g);
                g.SetOrigin(0, 0);
                g.FlushGLRender(false);
                return d.ReadPixels(0, 0, width, rows);
            });
            for (int y = 0; y < rows; y++)
            {
                for (int x = 0; x < width; x++) view[x, top + y] = band[x, y];
            }
        }
        return view;
    }

    /// <summary>Writes the view as <paramref name="name"/>.png into the PUGILORA_SCENES folder, when one is named.</summary>
    public static void Keep(PixelBuffer view, string name)
    {
        if (Environment.GetEnvironmentVariable("PUGILORA_SCENES") is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, name + ".png"), ImageCodec.EncodePng(view));
        }
    }
}
