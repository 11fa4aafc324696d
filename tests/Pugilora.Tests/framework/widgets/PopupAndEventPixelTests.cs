/*
 * Draws popup bars and the event dialog in a real window and checks single pixels of the result.
 * Both kinds of test go through _paint, which runs a drawing action on the window's frame and
 * reads the whole picture back. The components live outside that action, so a test can step one
 * between shots and compare its stages. Helpers count dark pixels to find text and search a column
 * for a colour to find a character's top.
 */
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
using Styles = velmo.framework.ui.VfPopupMessageComponent.PopupStyles;

namespace Pugilora.Tests.framework.widgets;

/// <summary>The popup bars and the event dialog on a real screen.</summary>
[Collection(DisplayCollection.NAME)]
public class PopupAndEventPixelTests : IDisposable
{
    private const uint PAPER = 0xFFF4F0E6;
    private const uint OUTLINE = 0xFF14101C;
    private const uint BLACK = 0xFF000000;
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly RenderWindowFixture fixture_;

    public PopupAndEventPixelTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    public void Dispose() => scope_.Dispose();

    private PixelBuffer _paint(Action<Graphics> draw) => fixture_.Window.RunFrame(d =>
    {
        // The window is shared through the fixture, so the device and a fresh render state are set
        // for every shot.
        RenderHost.Device = d;
        var g = new Graphics();
        g.ResetRender();
        draw(g);
        return d.ReadPixels(0, 0, RenderWindowFixture.WIDTH, RenderWindowFixture.HEIGHT);
    });

    /// <summary>
    /// Dark means that the three channels average below 120: OUTLINE sums to 20 + 16 + 28 = 64 and
    /// counts, PAPER sums to 714 and does not. The alpha is ignored.
    /// </summary>
    private static bool _dark(uint argb) => ((argb >> 16) & 0xFF) + ((argb >> 8) & 0xFF) + (argb & 0xFF) < 3 * 120;

    // A notice of one line, stepped that many updates and drawn on the bottom edge of the screen.
    private (VfPopupMessageComponent, PixelBuffer) _bar(Styles style, string text, int updates)
    {
        var popup = new VfPopupMessageComponent("popup", style);
        popup.Deserialize(new java.io.ByteArrayInputStream(new byte[4]));
        popup.Add(text, null, null, null, null);
        // All steps are taken before the single draw, so the shot shows the bar exactly that many
        // updates after it was added.
        for (int i = 0; i < updates; i++) popup.OnUpdate();
        PixelBuffer shot = _paint(g =>
        {
            ComponentPackKit.Load();
            popup.OnDraw(g, 0, 0, 240, 240);
        });
        return (popup, shot);
    }

    [DisplayFact]
    public void ARisenBarStandsOnTheBottomEdgeWithItsLineInIt()
    {
        var (popup, shot) = _bar(Styles.BottomUp, "知らせ", 8);

        // The bar is 240 - 216 = 24 high. The pixels below probe just above it, its top edge, its
        // middle, and a point to the right of its 240 width.
        Assert.Equal(216, popup.PopupPosition(0));
        Assert.Equal(BLACK, shot[200, 214] | BLACK);
        Assert.Equal(OUTLINE, shot[200, 216] | BLACK);
        Assert.Equal(PAPER, shot[200, 228] | BLACK);
        Assert.Equal(BLACK, shot[250, 228] | BLACK);
        int ink = 0;
        // The searched field lies inside the border, so the dark outline is not mistaken for text.
        for (int y = 223; y < 234; y++)
            for (int x = 9; x < 80; x++)
                if (_dark(shot[x, y])) ink++;
        Assert.True(ink > 10, "the notice's line is not in its bar");
    }

    [DisplayFact]
    public void AFloatingBarFadesInOverItsMoveTime()
    {
        var (_, shot) = _bar(Styles.Float, "浮かぶ", 4);

        uint half = shot[200, 228];
        foreach (int shift in new[] { 16, 8, 0 })
        {
            // Half faded over black halves each channel: red 0xF4 is 244, so 122 is wanted and 118
            // to 126 accepted.
            int want = (int)((PAPER >> shift) & 0xFF) / 2;
            Assert.InRange((int)((half >> shift) & 0xFF), want - 4, want + 4);
        }
    }

    [DisplayFact]
    public void TheEventDialogFramesItsPictureAtTheTopAndUncoversItsTextFromTheTopDown()
    {
        EventDialogComponent? dialog = null;
        PixelBuffer paint(Action<EventDialogComponent>? change) => _paint(g =>
        {
            ComponentPackKit.Load();
            // The dialog is made in the first shot, where the device and the pack are ready, and
            // kept for the later ones.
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

        // The three shots continue one dialog, each from where the last left it, so their order
        // matters.
        PixelBuffer start = paint(null);
        PixelBuffer half = paint(d => { for (int i = 0; i < 8; i++) d.OnUpdate(); });
        PixelBuffer whole = paint(d => d.Flush());

        BoxInfo box = dialog!.WindowInfo.Box;
        // px and py are the frame's outer corner: 90 left of the box's middle and 4 below its top.
        int px = box.Left + box.Width / 2 - 90, py = box.Top + 4;
        Assert.Equal((px + 3, py + 3), (dialog.BackGroundArea.X, dialog.BackGroundArea.Y));
        Assert.Equal(BLACK, start[px - 1, py + 40] | BLACK);
        Assert.Equal(EventDialogKit.OUTER, start[px, py] | BLACK);
        Assert.Equal(EventDialogKit.INNER, start[px + 2, py + 40] | BLACK);
        Assert.Equal(EventDialogKit.Picture(10, 10), start[px + 10, py + 10] | BLACK);

        // Happy characters stand 46 apart about the picture's middle, rising 10 pixels by frame 20.
        for (int i = 0; i < 3; i++)
        {
            // The characters stand at px + 44, px + 90 and px + 136; their colour starts 5 pixels
            // left of that.
            int x = px + 90 - 46 + 46 * i;
            Assert.Equal(EventDialogKit.CHARAS[i], start[x - 5, py + 70] | BLACK);
            Assert.NotEqual(EventDialogKit.CHARAS[i], start[x - 6, py + 70] | BLACK);
            Assert.Equal(py + 61, _top(start, x, EventDialogKit.CHARAS[i]));
            Assert.Equal(py + 51, _top(whole, x, EventDialogKit.CHARAS[i]));
        }

        Rect area = dialog.TextArea;
        Assert.Equal(0, _ink(start, area, area.Y, area.Bottom));
        Assert.True(_ink(half, area, area.Y, area.Y + 24) > 0, "the top of the text is not uncovered");
        // After eight updates the uncovering has reached 24 rows at most, so the rest must still
        // be empty.
        Assert.Equal(0, _ink(half, area, area.Y + 24, area.Bottom));
        Assert.True(_ink(whole, area, area.Y + 24, area.Bottom) > 0, "the whole text is not shown");
    }

    /// <summary>
    /// Returns the topmost row with the colour in column x, or -1 when there is none, which cannot
    /// match an expected row.
    /// </summary>
    private static int _top(PixelBuffer shot, int x, uint colour)
    {
        for (int y = 0; y < shot.Height; y++)
        {
            if ((shot[x, y] | BLACK) == colour) return y;
        }
        return -1;
    }

    /// <summary>
    /// Counts dark pixels across the area's width; the row to is excluded, so adjoining ranges do
    /// not overlap.
    /// </summary>
    private static int _ink(PixelBuffer shot, Rect area, int from, int to)
    {
        int n = 0;
        for (int y = from; y < to; y++)
            for (int x = area.X; x < area.Right; x++)
                if (_dark(shot[x, y])) n++;
        return n;
    }
}
