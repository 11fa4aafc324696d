using System;
using System.Linq;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.framework.ui;
using velmo.quarn;
using Xunit;

namespace Pugilora.Tests.game.screens.title;

/// <summary>
/// The gym name's entry box over the new-game screen in a real window, as a player sees it at several
/// window shapes: the box, its prompt and its buttons stand inside the game's picture, and its texts are
/// of the size of the game's own texts. The pictures are kept in $PUGILORA_SHOTS (else pugilora-shots in
/// the temporary folder) as name_prompt_WxH.png.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class NamePromptPictureTests
{
    // The size of the game's own texts, in game pixels (the screens' "font 12").
    private const int GAME_TEXT = 12;
    private const string PROMPT = "ジムの名前を入力してください";

    private readonly RenderWindowFixture fixture_;

    public NamePromptPictureTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    // 1280 × 720 is wide: the window's shorter side holds three times 240 pixels, the picture only twice.
    [DisplayTheory]
    [InlineData(480, 920)]
    [InlineData(800, 600)]
    [InlineData(640, 1136)]
    [InlineData(1280, 720)]
    public void TheGymNamesPromptStandsInsideThePictureAtTheGamesTextSize(int width, int height)
    {
        string size = width + "x" + height;
        WindowPlay.Run(fixture_, width, height, window =>
        {
            ScriptedPlayer player = window.Player;
            player.WaitFor("SubFormTitleSub");
            player.Tap("start_button", () => player.TopName == "SubFormSaveSlotSub");
            player.WaitFor("SubFormSaveSlotSub");
            player.WaitUntil(() => player.Texts.Contains("ｽﾛｯﾄ 3"), 60, "the slot rows");
            player.Tap("slot_list", () => player.TopName == "SubFormNewGameSub", dx: 100, dy: 24);
            player.WaitFor("SubFormNewGameSub");
            IApplication app = IApplication.GetCurrentApp()!;
            player.Tap("gym_name_field", () => app.IsGUIOpen());
            player.Step(4);
            window.Keep("name_prompt_" + size);
            PixelBuffer shot = window.Window();

            VfGameView view = VfGameView.GetInstance()!;
            int s = (int)(view.GetScaleRatio() / 100f);
            var picture = (left: view.GetX(), top: view.GetY(), right: view.GetX() + view.GetGameWidth() * s, bottom: view.GetY() + view.GetGameHeight() * s);
            string where = " at " + size + ", the picture " + picture;

            // The box's frame, its whole outline, lies inside the picture.
            var frame = _bounds(shot, c => _near(c, 0xD9D9E6, 3));
            Assert.True(frame != null, "no frame of the box" + where);
            Assert.True(_inside(frame!.Value, picture, 0), "the box's frame " + frame + " is not inside the picture" + where);

            // The white texts (the prompt above, the two captions below) lie inside the frame, off its sides.
            var ink = _bounds(shot, c => _near(c, 0xFFFFFF, 15))!.Value;
            var inner = (frame.Value.left + s, frame.Value.top + s, frame.Value.right - s, frame.Value.bottom - s);
            Assert.True(_inside(ink, inner, s), "the box's texts " + ink + " run over its sides " + inner + where);

            // The prompt is the first band of white rows: one line no taller than the game's texts, and as
            // wide as its characters at that size.
            int top = ink.top, bottom = top;
            while (bottom < shot.Height && _rowHas(shot, bottom, ink.left, ink.right, c => _near(c, 0xFFFFFF, 15))) bottom++;
            var line = _bounds(shot, c => _near(c, 0xFFFFFF, 15), top, bottom)!.Value;
            Assert.True(line.bottom - line.top <= GAME_TEXT * s, "the prompt is " + (line.bottom - line.top) + " pixels tall, the game's texts " + GAME_TEXT * s + where);
            // Its width over the rows of one line of text: at scale 1 a small glyph's white rows can break
            // the band above.
            var row = _bounds(shot, c => _near(c, 0xFFFFFF, 15), top, Math.Min(shot.Height, top + GAME_TEXT * s))!.Value;
            Assert.True(row.right - row.left <= PROMPT.Length * GAME_TEXT * s, "the prompt is " + (row.right - row.left) + " pixels wide" + where);
            Assert.True(row.right - row.left > PROMPT.Length * GAME_TEXT * s * 3 / 4, "the prompt is not drawn whole: " + (row.right - row.left) + " pixels wide" + where);
            return 0;
        });
    }

    private static bool _near(uint argb, uint rgb, int tolerance) =>
        Math.Abs((int)((argb >> 16) & 0xFF) - (int)((rgb >> 16) & 0xFF)) <= tolerance
        && Math.Abs((int)((argb >> 8) & 0xFF) - (int)((rgb >> 8) & 0xFF)) <= tolerance
        && Math.Abs((int)(argb & 0xFF) - (int)(rgb & 0xFF)) <= tolerance;

    private static bool _rowHas(PixelBuffer p, int y, int left, int right, Func<uint, bool> match)
    {
        for (int x = left; x < right; x++) if (match(p[x, y])) return true;
        return false;
    }

    // The smallest rectangle (right and bottom exclusive) holding the matching pixels of rows top to bottom.
    private static (int left, int top, int right, int bottom)? _bounds(PixelBuffer p, Func<uint, bool> match, int top = 0, int bottom = -1)
    {
        if (bottom < 0) bottom = p.Height;
        int l = int.MaxValue, t = int.MaxValue, r = -1, b = -1;
        for (int y = top; y < bottom; y++)
        {
            for (int x = 0; x < p.Width; x++)
            {
                if (!match(p[x, y])) continue;
                l = Math.Min(l, x); r = Math.Max(r, x + 1);
                t = Math.Min(t, y); b = Math.Max(b, y + 1);
            }
        }
        return r < 0 ? null : (l, t, r, b);
    }

    private static bool _inside((int left, int top, int right, int bottom) a, (int left, int top, int right, int bottom) b, int margin) =>
        a.left >= b.left + margin && a.top >= b.top + margin && a.right <= b.right - margin && a.bottom <= b.bottom - margin;
}
