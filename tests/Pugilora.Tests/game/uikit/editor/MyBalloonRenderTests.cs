using System;
using System.IO;
using MyFormEditor;
using Pugilora.Content;
using Pugilora.Engine;
using Pugilora.Tests.architecture;
using Pugilora.Tests.Engine;
using Pugilora.Tests.library.assets;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.game.uikit.editor;

/// <summary>
/// Balloons on a real screen with the game's own balloon pictures and font, shown at twice the game's
/// size. The picture is kept for a look: $PUGILORA_SHOTS/balloon.png, else in the temporary folder.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class MyBalloonRenderTests : IDisposable
{
    private const uint OUTLINE = 0xFF14101C, WHITE = 0xFFFFFFFF;

    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly RenderWindowFixture fixture_;

    public MyBalloonRenderTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    public void Dispose() => scope_.Dispose();

    private static byte[] _formEditorPack()
    {
        string assets = Path.Combine(ReferenceScan.RepositoryRoot, "assets");
        using var data = new TempFolder();
        return new CatalogueStep(Path.Combine(assets, "packs", "form_editor"), Path.Combine(assets, "palette.txt"), data.Path).Build().ToBytes();
    }

    [DisplayFact]
    public void ABalloonShowsItsBoxItsTailAndTheRevealedPartOfItsText()
    {
        byte[] formEditor = _formEditorPack();
        PixelBuffer shot = fixture_.Window.RunFrame(d =>
        {
            RenderHost.Device = d;
            var library = new ResourceManager();
            library.Load(LibraryPackTests.LibraryArchive(), 0);
            R.Library.Zavurere.resource = library;
            var pack = new ResourceManager();
            pack.Load(formEditor, 0);
            Resource.form_editor = pack;
            var g = new Graphics();
            g.ResetRender();
            g.Scale(200);
            var left = new MyBalloon("ようこそ、ジムへ！", MyBalloon.COLOR_BLACK);
            var below = new MyBalloon("次の試合は来月だ", MyBalloon.COLOR_BLUE);
            below.IsDispOneByOne = true;
            for (int i = 0; i < 9; i++) below.Update();
            var above = new MyBalloon("がんばれ", MyBalloon.COLOR_RED);
            left.Draw(g, 10, 30, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_MIDDLE);
            below.Draw(g, 60, 90, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_BOTTOM);
            above.Draw(g, 135, 95, Graphics.ANCHOR_RIGHT | Graphics.ANCHOR_TOP);
            return d.ReadPixels(0, 0, RenderWindowFixture.WIDTH, RenderWindowFixture.HEIGHT);
        });
        string folder = Environment.GetEnvironmentVariable("PUGILORA_SHOTS") is { Length: > 0 } shots ? shots : Path.Combine(Path.GetTempPath(), "pugilora-shots");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, "balloon.png"), ImageCodec.EncodePng(shot));

        // The left balloon's tail: its tip at the anchor point (10, 30), two game pixels a pixel here.
        Assert.Equal(OUTLINE, shot[2 * 11, 2 * 30] | 0xFF000000);
        Assert.Equal(WHITE, shot[2 * 14, 2 * 30] | 0xFF000000);
        // The lower balloon's tail points down at (60, 90) and its box is white inside.
        Assert.Equal(OUTLINE, shot[2 * 60, 2 * 90 - 1] | 0xFF000000);
        Assert.Equal(WHITE, shot[2 * 60, 2 * 78] | 0xFF000000);
        // Four of its eight characters are out: its text stops well before the box's right end.
        Assert.True(_dark(shot, 2 * 40, 2 * 76, 2 * 58, 2 * 85) > 20);
        Assert.Equal(0, _dark(shot, 2 * 66, 2 * 76, 2 * 84, 2 * 85));
    }

    // Pixels much darker than the box's white in a rectangle of the screen.
    private static int _dark(PixelBuffer shot, int x0, int y0, int x1, int y1)
    {
        int n = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
                if (((shot[x, y] >> 8) & 0xFF) < 160) n++;
        return n;
    }
}
