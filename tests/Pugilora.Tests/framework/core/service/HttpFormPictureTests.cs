/*
 * Draws one frame of the transmission animation in a real window and judges it by counting pixels,
 * without a stored image to compare against. Inside the frame callback the device, the view size
 * and the library pack are set before the drawing call, and the pixels are read back there too.
 * The picture is then kept, and three counts over it decide the test.
 */
using System;
using System.IO;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.library.assets;
using Pugilora.Tests.support;
using velmo.framework.system.form;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.framework.core.service;

/// <summary>
/// The transmission animation drawn from the library's pack in a real frame: the background, the spinner
/// and the text in the middle of the game view. The picture is kept in $PUGILORA_SHOTS (else
/// pugilora-shots in the temporary folder) as http_form.png.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class HttpFormPictureTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly RenderWindowFixture fixture_;

    public HttpFormPictureTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    public void Dispose() => scope_.Dispose();

    [DisplayFact]
    public void TheAnimationSitsInTheMiddleOfTheGameView()
    {
        PixelBuffer shot = fixture_.Window.RunFrame(d =>
        {
            RenderHost.Device = d;
            new VfGameView().SetSize(RenderWindowFixture.WIDTH, RenderWindowFixture.HEIGHT);
            var pack = new ResourceManager();
            pack.Load(LibraryPackTests.LibraryArchive(), 0);
            R.Library.Zavurere.resource = pack;
            var g = new Graphics();
            g.ResetRender();
            g.SetColor(40, 60, 90);
            g.FillRect(0, 0, RenderWindowFixture.WIDTH, RenderWindowFixture.HEIGHT);
            HttpFormRun.DrawConnect(g, RenderWindowFixture.WIDTH, RenderWindowFixture.HEIGHT);
            return d.ReadPixels(0, 0, RenderWindowFixture.WIDTH, RenderWindowFixture.HEIGHT);
        });
        // Kept before the assertions, so a failing run still leaves its picture to look at.
        Shots.Keep(shot, "http_form");
        int white = 0, middle = 0, outside = 0;
        // The pixel near the corner stands for the background. Alpha is forced to 255 here and in
        // the pixels compared with it, so only colour counts as a difference.
        uint back = shot[1, 1] | 0xFF000000;
        for (int y = 0; y < shot.Height; y++)
        {
            for (int x = 0; x < shot.Width; x++)
            {
                uint p = shot[x, y] | 0xFF000000;
                if ((p & 0xFF) > 200 && ((p >> 8) & 0xFF) > 200 && ((p >> 16) & 0xFF) > 200) white++;
                if (p != back && Math.Abs(x - shot.Width / 2) < 30 && Math.Abs(y - shot.Height / 2) < 30) middle++;
                // Only columns are judged: at a width of 480, x from 170 to 310 may differ from
                // the background, and a differing pixel beyond that counts whatever its row.
                if (p != back && (x < shot.Width / 2 - 70 || x > shot.Width / 2 + 70)) outside++;
            }
        }
        Assert.True(white > 10, "the text is missing");
        Assert.True(middle > 50, "the spinner is missing from the middle");
        Assert.True(outside == 0, "the shade reaches past half its width from the middle: " + outside);
    }
}
