using System;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.framework.component;
using velmo.framework.ui;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.framework.widgets;

/// <summary>
/// Widgets that clip what they draw, drawn at twice the size as the game view draws them: the clip
/// stands where the widget is on the screen, not at its game-pixel numbers.
/// </summary>
[Collection(DisplayCollection.NAME)]
public class ScaledClipPixelTests : IDisposable
{
    private const uint BLACK = 0xFF000000;
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly RenderWindowFixture fixture_;

    public ScaledClipPixelTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    public void Dispose() => scope_.Dispose();

    private PixelBuffer _paint(Action<Graphics> draw) => fixture_.Window.RunFrame(d =>
    {
        RenderHost.Device = d;
        var g = new Graphics();
        g.ResetRender();
        g.Scale(200);
        draw(g);
        return d.ReadPixels(0, 0, RenderWindowFixture.WIDTH, RenderWindowFixture.HEIGHT);
    });

    // Pixels of the shot (in target pixels) in [x0, x1) × [y0, y1) that pass the test.
    private static int _count(PixelBuffer shot, int x0, int y0, int x1, int y1, Func<uint, bool> test)
    {
        int n = 0;
        for (int y = Math.Max(y0, 0); y < Math.Min(y1, shot.Height); y++)
            for (int x = Math.Max(x0, 0); x < Math.Min(x1, shot.Width); x++)
                if (test(shot[x, y] | BLACK)) n++;
        return n;
    }

    private static bool _lit(uint argb) => argb != BLACK;

    private static bool _dark(uint argb) => ((argb >> 16) & 0xFF) + ((argb >> 8) & 0xFF) + (argb & 0xFF) < 3 * 120;

    [DisplayFact]
    public void AnOverflowingTextLayoutIsCutAtItsBoxWhereTheBoxIsOnTheScreen()
    {
        PixelBuffer shot = _paint(g =>
        {
            var t = new velmo.quarn.TextLayout(false, true);
            t.SetFontSize(12);
            t.SetSize(60, 14);
            t.SetColor(unchecked((int)0xFFFFFFFF));
            t.SetText("あいうえおかきくけこさしすせそたちつてと");
            t.Flush();
            t.Draw(g, 10, 10);
        });

        // The first line, at (10, 10) of the game, is on the screen from (20, 20) on: whole, not cut off
        // at the box's game-pixel numbers (10 to 70 across, 10 to 24 down).
        Assert.True(_count(shot, 70, 24, 140, 48, _lit) > 20, "the first line is cut short");
        // The lines below the box's bottom (24 of the game, 48 on the screen) are not drawn.
        Assert.Equal(0, _count(shot, 0, 50, 320, 240, _lit));
        Assert.Equal(0, _count(shot, 142, 0, 320, 240, _lit));
    }

    [DisplayFact]
    public void ConfettiShowsAllOverItsAreaAndIsCutAtItsRightEdge()
    {
        PixelBuffer shot = _paint(g =>
        {
            ComponentPackKit.Load();
            var confetti = new ConfettiComponent("c") { Fade = false };
            confetti.AddConfetti(50, 30);
            confetti.AddConfetti(98, 20);
            foreach (ConfettiComponent.Confetti c in confetti.Pieces) c.Flip = false;
            confetti.OnDraw(g, 10, 10, 100, 60);
        });

        // A piece of 3 × 4 at (60, 40) of the game is at (120, 80) on the screen, outside the
        // component's game-pixel numbers (10 to 110 across).
        Assert.True(_count(shot, 120, 80, 126, 88, _lit) > 0, "a piece inside the area is cut off");
        // The piece over the right edge at 110 shows up to 220 on the screen and nothing beyond.
        Assert.True(_count(shot, 216, 60, 220, 68, _lit) > 0, "the piece at the right edge is missing");
        Assert.Equal(0, _count(shot, 220, 0, 320, 240, _lit));
    }

    [DisplayFact]
    public void TheEventDialogsPictureAndTextClipsStandWhereTheyAreOnTheScreen()
    {
        // Up and to the left, so that at twice the size the picture's lower half and the text are on the screen.
        Window.WindowOffset = new Point(-60, -90, 0);
        EventDialogComponent? dialog = null;
        PixelBuffer paint(Action<EventDialogComponent>? change) => _paint(g =>
        {
            ComponentPackKit.Load();
            if (dialog == null)
            {
                ResourceManager pack = EventDialogKit.Pack();
                dialog = new EventDialogComponent("ev", pack.seb[0], 0, null) { PushOffset = Point.Null };
                dialog.SetText("一行目\n二行目", 2);
                dialog.SetChara(pack.seb[1], EventDialogComponent.CharaStyles.LargeHappy);
            }
            change?.Invoke(dialog);
            dialog.OnDraw(g, 0, 0, dialog.Size.Width, dialog.Size.Height);
        });

        PixelBuffer half = paint(d => { for (int i = 0; i < 8; i++) d.OnUpdate(); });
        PixelBuffer whole = paint(d => d.Flush());

        BoxInfo box = dialog!.WindowInfo.Box;
        int px = box.Left + box.Width / 2 - 90, py = box.Top + 4;
        Rect picture = dialog.BackGroundArea;
        Assert.Equal((px + 3, py + 3), (picture.X, picture.Y));
        Assert.True(2 * (picture.Y + picture.Height) < 240, "the picture's bottom is not on the screen");
        // The characters stand on the picture's bottom edge, drawn down to it and cut there.
        for (int i = 0; i < 3; i++)
        {
            int x = 2 * (px + 90 - 46 + 46 * i - 5);
            Assert.Equal(EventDialogKit.CHARAS[i], whole[x, 2 * (py + 70)] | BLACK);
            Assert.NotEqual(EventDialogKit.CHARAS[i], whole[x - 1, 2 * (py + 70)] | BLACK);
            Assert.Equal(EventDialogKit.CHARAS[i], whole[x, 2 * (picture.Y + picture.Height) - 1] | BLACK);
            Assert.NotEqual(EventDialogKit.CHARAS[i], whole[x, 2 * (picture.Y + picture.Height)] | BLACK);
        }

        // Eight updates uncover the text's top 24 rows of the game, 48 of the screen.
        Rect area = dialog.TextArea;
        int left = 2 * area.X, right = 2 * area.Right, top = 2 * area.Y, middle = 2 * (area.Y + 24), bottom = 2 * area.Bottom;
        Assert.True(bottom <= 240, "the text's bottom is not on the screen");
        Assert.True(_count(half, left, top, right, middle, _dark) > 0, "the top of the text is not uncovered");
        Assert.Equal(0, _count(half, left, middle, right, bottom, _dark));
        Assert.True(_count(whole, left, middle, right, bottom, _dark) > 0, "the whole text is not shown");
    }
}
