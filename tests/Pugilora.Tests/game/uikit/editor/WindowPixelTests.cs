/*
 * Draws a form's window, its page arrows and its closing iris through the real render window and
 * compares the pixels read back with the source pictures. Drawn and expected pixels come from the
 * same art: _pack builds the pack that the drawing loads, and _picture reads a picture straight
 * from its folder. A test builds its packs first, then hands RunFrame a callback that sets the
 * static device and resources, draws, flushes and returns ReadPixels; the assertions run on that
 * buffer afterwards.
 */
using System;
using System.IO;
using form;
using MyFormEditor;
using Pugilora.Content;
using Pugilora.Engine;
using Pugilora.Tests.architecture;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.framework.ui;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.game.uikit.editor;

/// <summary>
/// A screen's window and its iris in a real frame, with the game's own pictures built from the packs
/// under assets/ (set PUGILORA_SHOT to a file name to keep the window's frame as a picture).
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class WindowPixelTests : IDisposable
{
    private const int W = RenderWindowFixture.WIDTH, H = RenderWindowFixture.HEIGHT;
    /// <summary>
    /// Backdrop colour behind the window; a pixel that still holds it shows that nothing was drawn
    /// there.
    /// </summary>
    private const uint NAVY = 0xFF203050;

    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly RenderWindowFixture fixture_;

    private sealed class Screen : SubFormEx
    {
    }

    public WindowPixelTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    public void Dispose() => scope_.Dispose();

    private static string _packs => Path.Combine(ReferenceScan.RepositoryRoot, "assets", "packs");

    private static string _palette => Path.Combine(ReferenceScan.RepositoryRoot, "assets", "palette.txt");

    private static byte[] _pack(string name) => new CatalogueStep(Path.Combine(_packs, name), _palette, Path.GetTempPath()).Build().ToBytes();

    private static (int w, int h, uint[] pixels) _picture(string pack, string file) =>
        PixelArt.Read(Path.Combine(_packs, pack, "img", file), Palette.Read(_palette));

    private static ResourceManager _load(byte[] bytes)
    {
        var pack = new ResourceManager();
        pack.Load(bytes, 0);
        return pack;
    }

    // Every opaque pixel of the picture shows at its place in the frame, in the picture's colour.
    private static void _assertShows(PixelBuffer shot, (int w, int h, uint[] pixels) picture, int x, int y, int u, int v, int width, int height, string what)
    {
        for (int py = 0; py < height; py++)
        {
            for (int px = 0; px < width; px++)
            {
                uint source = picture.pixels[(v + py) * picture.w + u + px];
                // A pixel that is not fully opaque mixes with whatever lies beneath it, so its
                // colour in the frame can't be foretold from the picture alone.
                if (source >> 24 != 0xFF) continue;
                uint drawn = shot[x + px, y + py];
                // The top byte is masked off on both sides, so the frame's own alpha plays no part
                // in the match.
                Assert.True((drawn & 0xFFFFFF) == (source & 0xFFFFFF), $"{what}: ({x + px}, {y + py}) is {drawn:X8}, the picture's ({u + px}, {v + py}) is {source:X8}");
            }
        }
    }

    [DisplayFact]
    public void AnOpenedWindowShowsTheGamesWindowCancelButtonAndArrowsToThePixel()
    {
        byte[] editorPack = _pack("form_editor");
        var window = _picture("form_editor", "window_base.pix");
        var cancel = _picture("form_editor", "cancel_button.pix");
        var arrows = _picture("form_editor", "arw_base.pix");
        PixelBuffer shot = fixture_.Window.RunFrame(d =>
        {
            RenderHost.Device = d;
            Resource.form_editor = _load(editorPack);
            var view = new surface.GameView();
            view.SetSize(240, 240);
            var screen = new Screen { KeyIdPageLeft = MyFormEditor.Key.ID.LEFT, KeyIdPageRight = MyFormEditor.Key.ID.RIGHT };
            // The arrows sway with this shared counter; at 0 they stand at rest, which the
            // positions asserted below count on.
            FormManager.GetInstance()!.loopCounter_ = 0;
            var g = new Graphics();
            g.ResetRender();
            g.SetColor(unchecked((int)NAVY));
            g.FillRect(0, 0, W, H);
            // Ten steps in, the window has finished growing and carries its cancel button, which
            // the opening steps leave out.
            screen.loopCounterEx_ = 10;
            screen.DrawWindow(g, "ジムの予定", SubFormEx.WINDOW_FLAG_CANCEL_BUTTON, null, null, 0, 0, 100, null, -1, -1, 0, 0, 0, 0, 0, 0);
            // The layout draws the title; here a plain line of text stands for it.
            g.SetColor(unchecked((int)0xFF000000));
            g.DrawString("ジムの予定", 120, 22, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_TOP);
            screen.DrawArrowLR(g, 16, 100, 200, false, null, null, MyFormEditor.Key.STATE.KEYENTER, 0, 0, 0, 0);
            // Drawing is queued, so it has to be flushed before ReadPixels or the buffer would
            // lack whatever still waits.
            g.FlushGLRender(false);
            return d.ReadPixels(0, 0, W, H);
        });
        // Written ahead of the assertions, so the picture is kept even when one of them fails.
        if (Environment.GetEnvironmentVariable("PUGILORA_SHOT") is { Length: > 0 } dump) File.WriteAllBytes(dump, ImageCodec.EncodePng(shot));

        // The 240 × 217 window centred in the 240 × 240 view; its button 2 pixels inside its top-right corner.
        Assert.Equal((240, 217), (window.w, window.h));
        // Whole-number division: 23 / 2 = 11, so the window covers rows 11 to 227 of the frame.
        int wy = (240 - 217) / 2;
        _assertShows(shot, cancel, 240 - 24 - 2, wy + 2, 0, 0, 24, 24, "cancel button");
        // Just the first 200 columns are compared, because the cancel button covers columns 214 to
        // 237 from row 13 down.
        _assertShows(shot, window, 0, wy, 0, 0, 200, 10, "window's top edge");
        // These are frame rows 51 to 190: the title starts at row 22 and the arrows at row 192.
        _assertShows(shot, window, 0, wy + 40, 0, 40, 240, 140, "window between the title and the arrows");
        // The arrows' halves 100 pixels either side of the centre at y 200, the right one a pixel further out.
        _assertShows(shot, arrows, 120 - 100 - 16, 200 - 8, 0, 0, 16, 16, "left arrow");
        _assertShows(shot, arrows, 120 + 100, 200 - 8, 16, 0, 16, 16, "right arrow");
        // Row 2 lies above the window's first row, 11, so the backdrop must still show.
        Assert.Equal(NAVY & 0xFFFFFF, shot[2, 2] & 0xFFFFFF);
    }

    [DisplayFact]
    public void TheIrisShowsTheScreenOnlyThroughTheGlobeAndLeavesLaterDrawingUnclipped()
    {
        byte[] commonPack = _pack("com");
        PixelBuffer shot = fixture_.Window.RunFrame(d =>
        {
            RenderHost.Device = d;
            Resource.com = _load(commonPack);
            var view = new surface.GameView();
            view.SetSize(240, 240);
            var screen = new Screen();
            var g = new Graphics();
            g.ResetRender();
            g.SetColor(unchecked((int)0xFFFFFFFF));
            g.FillRect(0, 0, 240, 241);
            // Frame 7: the 64-pixel globe swollen to 70, centred at (120, 120).
            screen.DrawScreenEffectEnd(g, 7, SubFormEx.ScreenEffectType.FADE);
            // Painted over a corner the iris has just blackened; a clip left behind by the globe
            // would keep this square out of the frame.
            g.SetColor(unchecked((int)0xFFFF0000));
            g.FillRect(0, 0, 10, 10);
            g.FlushGLRender(false);
            return d.ReadPixels(0, 0, W, H);
        });
        uint rgb(int x, int y) => shot[x, y] & 0xFFFFFF;
        // A 70-pixel square about 120 covers 85 to 154, so both of its corners show the white
        // screen, while 84 and 155, one pixel outside, are black.
        Assert.Equal((0xFFFFFFu, 0xFFFFFFu, 0xFFFFFFu), (rgb(120, 120), rgb(85, 85), rgb(154, 154)));
        Assert.Equal((0u, 0u, 0u, 0u), (rgb(84, 120), rgb(155, 120), rgb(120, 84), rgb(239, 239)));
        Assert.Equal(0xFF0000u, rgb(5, 5));
    }
}
