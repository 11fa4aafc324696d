using System;
using System.Collections.Generic;
using System.Linq;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.month_end;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.support;
using velmo.framework.ui;
using velmo.quarn.graphics;
using Xunit;
using MAIN_MENU = ext.util.EnumData.MAIN_MENU;

namespace Pugilora.Tests.game.screens;

/// <summary>
/// What the screens draw stays where it belongs and can be read, in the real program's packs painted as the
/// player sees them: window titles clear of what their windows hold, texts that stand out from what lies
/// under them, the chairman's line on its board, the slot screen's bells beside its message, the band's
/// copyright and version line whole, and one quit question whichever way it is asked.
/// </summary>
public class ScreenLayoutPictureTests
{
    private static TitleRun _run(GameInstall install)
    {
        var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        run.Step(3);
        return run;
    }

    // The screens with titled windows and chosen texts, as their openers make them.
    private static SubFormLayout _screen(string name)
    {
        switch (name)
        {
            case "dialog":
                return QuitQuestion.Make();
            case "month":
                MonthEndPlay.Town();
                return new SubFormMonthSub();
            case "growth":
                MonthEndPlay.Town();
                var growth = new SubFormGrowthSub();
                growth.Init();
                return growth;
            case "slots":
                return new SubFormSaveSlotSub();
            case "info":
                // Before the gym stands the high score is greyed.
                var enables = Enumerable.Range(0, (int)MAIN_MENU.MAX_ID).ToDictionary(i => (MAIN_MENU)i, i => (MAIN_MENU)i != MAIN_MENU.HIDGH_SCORE);
                return new SubFormSubMenuSub(MAIN_MENU.INFO, null, 0, enables);
            case "pending":
                return (SubFormLayout)MenuScreens.HighScore();
            case "labo":
                MonthEndPlay.Town();
                return new SubFormToolListLaboSub();
            case "residents":
                return new SubFormResidentFoundSub(40);
            case "confirm":
                // A bout's terms for a boxer over his class's weight, with the secretary's word.
                return new SubFormMatchMakeDialogSub((global::data.EnemyCharaData.ID)0, 375_000, true, 0);
            default:
                throw new ArgumentException(name);
        }
    }

    private static (TitleRun run, SubFormLayout screen, PixelBuffer picture) _open(GameInstall install, string name)
    {
        TitleRun run = _run(install);
        SubFormLayout screen = _screen(name);
        run.Open((SubFormEx)screen);
        run.Step(4);
        return (run, screen, TitleScreensPictureTests.Paint(run, "layout_" + name + ".png"));
    }

    // A game-pixel box in the picture's pixels.
    private static (int x0, int y0, int x1, int y1) _inPicture(int x, int y, int w, int h)
    {
        VfGameView view = VfGameView.GetInstance()!;
        float s = view.GetScaleRatio() / 100f;
        return ((int)(view.GetX() + x * s), (int)(view.GetY() + y * s), (int)(view.GetX() + (x + w) * s), (int)(view.GetY() + (y + h) * s));
    }

    private static (int r, int g, int b) _rgb(uint c) => ((int)((c >> 16) & 0xFF), (int)((c >> 8) & 0xFF), (int)(c & 0xFF));

    private static bool _near(uint c, uint rgb, int within = 24)
    {
        (int r, int g, int b) = _rgb(c);
        (int r2, int g2, int b2) = _rgb(rgb);
        return Math.Abs(r - r2) < within && Math.Abs(g - g2) < within && Math.Abs(b - b2) < within;
    }

    [Theory]
    [InlineData("dialog")]
    [InlineData("month")]
    [InlineData("slots")]
    [InlineData("info")]
    [InlineData("pending")]
    [InlineData("confirm")]
    public void AWindowsTitleCrossesNothingItsWindowHolds(string name)
    {
        using var install = new GameInstall();
        (TitleRun run, SubFormLayout screen, _) = _open(install, name);
        using (run)
        {
            LayoutNode window = screen.Nodes.Single(n => n.Kind == LayoutNode.KIND.Window && n.drawn);
            string title = window.fill.text!;
            Assert.False(string.IsNullOrWhiteSpace(title));
            // Full-width letters are as wide as the font is high; the title is centred on its point.
            int size = window.Element!.Int("titlefont", 0, 12), half = title.Length * size / 2;
            (int left, int right) = (window.titleCentreX - half, window.titleCentreX + half);
            Assert.True(window.titleTop >= window.drawY && window.titleBottom > window.titleTop, "the title stands outside its window");
            foreach (LayoutNode n in screen.Nodes)
            {
                bool background = n.drawX <= window.drawX && n.drawY <= window.drawY
                    && n.drawX + n.drawWidth >= window.drawX + window.drawWidth && n.drawY + n.drawHeight >= window.drawY + window.drawHeight;
                if (n == window || !n.drawn || !n.isVisible || background || n.drawWidth <= 0 || n.drawHeight <= 0)
                {
                    continue;
                }
                bool across = n.drawX < right && n.drawX + n.drawWidth > left;
                bool down = n.drawY < window.titleBottom && n.drawY + n.drawHeight > window.titleTop;
                Assert.False(across && down, "「" + title + "」 (rows " + window.titleTop + " to " + window.titleBottom + ") crosses element " + n.Uid
                    + " at " + n.drawX + "," + n.drawY + " " + n.drawWidth + "×" + n.drawHeight);
            }
        }
    }

    [Theory]
    [InlineData("dialog")]
    [InlineData("month")]
    [InlineData("info")]
    [InlineData("confirm")]
    [InlineData("labo")]
    [InlineData("residents")]
    public void AWindowsTitleStandsInTheMiddleOfItsWindow(string name)
    {
        using var install = new GameInstall();
        (TitleRun run, SubFormLayout screen, _) = _open(install, name);
        using (run)
        {
            LayoutNode window = screen.Nodes.Single(n => n.Kind == LayoutNode.KIND.Window && n.drawn);
            int middle = window.drawX + window.drawWidth / 2;
            int anchor = window.Element!.Int("titlebox", 2, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE);
            Assert.True((anchor & Graphics.ANCHOR_CENTER) != 0 && Math.Abs(window.titleCentreX - middle) <= 3,
                $"「{window.fill.text}」 is anchored {anchor} at {window.titleCentreX}, its window's middle at {middle}");
            // Down, it stands on its band's middle as every window's title does (a top anchor left it
            // low, its foot on the band's lower edge).
            Assert.True((anchor & Graphics.ANCHOR_MIDDLE) != 0, $"「{window.fill.text}」 is anchored {anchor}, not by its middle");
        }
    }

    [Fact]
    public void TheBoutTermsWeightNoteLiesInTheColumnOfTheTermsRows()
    {
        using var install = new GameInstall();
        (TitleRun run, SubFormLayout screen, _) = _open(install, "confirm");
        using (run)
        {
            // The rows' boxes are the window's children of the terms' width; the white strip under the
            // secretary's word is drawn in their column, not out past their left edge.
            LayoutNode note = screen.NodeOf("weight_note");
            LayoutNode money = screen.NodeOf("fight_money");
            LayoutNode row = screen.Nodes.Single(n => n.Kind == LayoutNode.KIND.Box && n.drawn && n.drawY < money.drawY && n.drawY + n.drawHeight > money.drawY + money.drawHeight);
            Assert.True(note.drawn && Math.Abs(note.drawX - row.drawX) <= 1 && Math.Abs(note.drawX + note.drawWidth - (row.drawX + row.drawWidth)) <= 1,
                $"the note spans {note.drawX} to {note.drawX + note.drawWidth}, the rows {row.drawX} to {row.drawX + row.drawWidth}");
        }
    }

    // The relative luminance and contrast ratio of the web's guidelines: 4.5 is their floor for text this small.
    private static double _luminance((int r, int g, int b) c)
    {
        static double channel(int v)
        {
            double s = v / 255.0;
            return s <= 0.03928 ? s / 12.92 : Math.Pow((s + 0.055) / 1.055, 2.4);
        }
        return 0.2126 * channel(c.r) + 0.7152 * channel(c.g) + 0.0722 * channel(c.b);
    }

    [Theory]
    // The question's words on its frame, the empty growth list's notice, a greyed entry of the sub-menu and
    // the month report's names of its rows on the paper.
    [InlineData("dialog", "message")]
    [InlineData("month", "admission_line")]
    [InlineData("growth", "no_boxers_notice")]
    [InlineData("info", "label_6")]
    public void AScreensTextStandsOutFromWhatLiesUnderIt(string name, string element)
    {
        using var install = new GameInstall();
        (TitleRun run, SubFormLayout screen, PixelBuffer picture) = _open(install, name);
        using (run)
        {
            LayoutNode text = screen.NodeOf(element);
            Assert.True(text.drawn && text.isVisible, "element " + element + " is not shown");
            // What lies under the text is the colour most of its box shows.
            (int x0, int y0, int x1, int y1) = _inPicture(text.drawX, text.drawY, text.drawWidth, text.drawHeight);
            var counts = new Dictionary<uint, int>();
            for (int y = y0; y < y1; y++)
            {
                for (int x = x0; x < x1; x++)
                {
                    uint c = picture[x, y] & 0xFFFFFF;
                    counts[c] = counts.GetValueOrDefault(c) + 1;
                }
            }
            uint under = counts.MaxBy(p => p.Value).Key;
            double a = _luminance((text.red, text.green, text.blue)), b = _luminance(_rgb(under));
            double ratio = (Math.Max(a, b) + 0.05) / (Math.Min(a, b) + 0.05);
            Assert.True(ratio >= 4.5, "「" + text.fill.text + "」 in " + (text.red, text.green, text.blue) + " on " + under.ToString("X6") + ": contrast " + ratio.ToString("0.0"));
        }
    }

    [Fact]
    public void TheChairmansLineStandsOnTheFaceOfItsBoard()
    {
        using var install = new GameInstall();
        using TitleRun run = _run(install);
        ext.util.EnumData.SAVE_SLOT_ID slot = state.AppData.currentSaveSlot_;
        var screen = new SubFormNewGameSub();
        screen.Init();
        run.Open(screen);
        Assert.True(run.StepUntil(() => screen.IsMessageShown, 400));
        run.Step(2);
        PixelBuffer picture = TitleScreensPictureTests.Paint(run, "layout_newgame_line.png");
        LayoutNode line = screen.NodeOf("talk_text"), board = screen.NodeOf("talk_frame");
        (int x0, int y0, int x1, int y1) = _inPicture(line.drawX, line.drawY, line.drawWidth, line.drawHeight);
        (int bx0, _, int bx1, _) = _inPicture(board.drawX, board.drawY, board.drawWidth, board.drawHeight);
        int inked = 0;
        for (int y = y0; y < y1; y++)
        {
            // The board's yellow face in this row, and the letters' dark ink.
            int faceLeft = int.MaxValue, faceRight = -1, inkLeft = int.MaxValue, inkRight = -1;
            for (int x = bx0; x < bx1; x++)
            {
                uint c = picture[x, y];
                if (_near(c, 0xF2CF4A))
                {
                    faceLeft = Math.Min(faceLeft, x);
                    faceRight = Math.Max(faceRight, x);
                }
                (int r, int g, int b) = _rgb(c);
                // The board's own outline is dark too: ink is looked for in the line's box only.
                if (r + g + b < 200 && x >= x0 && x < x1)
                {
                    inkLeft = Math.Min(inkLeft, x);
                    inkRight = Math.Max(inkRight, x);
                }
            }
            if (inkRight < 0)
            {
                continue;
            }
            inked++;
            Assert.True(inkLeft > faceLeft && inkRight < faceRight,
                "row " + y + ": the letters run from " + inkLeft + " to " + inkRight + ", the board's face from " + faceLeft + " to " + faceRight);
        }
        Assert.True(inked > 10, "the line drew no letters");
        state.AppData.currentSaveSlot_ = slot;
    }

    [Fact]
    public void TheSlotScreensBellsRingInTheirPlacesBesideItsMessage()
    {
        using var install = new GameInstall();
        using TitleRun run = _run(install);
        var slots = run.Open(new SubFormSaveSlotSub());
        LayoutNode left = slots.NodeOf("left_gong"), right = slots.NodeOf("right_gong"), message = slots.NodeOf("guide_text");
        var frames = new HashSet<int>();
        // Both frames of the rocking bell, over a few of its swings.
        for (int i = 0; i < 8; i++)
        {
            run.Step(1);
            frames.Add(left.frame);
            PixelBuffer picture = TitleScreensPictureTests.Paint(run, "layout_bells.png");
            (int x0, int y0, _, int y1) = _inPicture(0, left.drawY, 0, left.drawHeight);
            (int lx0, _, int lx1, _) = _inPicture(left.drawX, 0, left.drawWidth, 0);
            (int rx0, _, int rx1, _) = _inPicture(right.drawX, 0, right.drawWidth, 0);
            (int mx0, _, int mx1, _) = _inPicture(message.drawX, 0, message.drawWidth, 0);
            for (int y = y0; y < y1; y++)
            {
                for (int x = 0; x < picture.Width; x++)
                {
                    bool gold = _near(picture[x, y], 0xF2CF4A) || _near(picture[x, y], 0xB8861E);
                    bool inBell = (x >= lx0 && x < lx1) || (x >= rx0 && x < rx1);
                    Assert.False(gold && !inBell, "bell frame " + left.frame + ": gold at " + x + "," + y + " outside both bells");
                }
            }
            Assert.True(lx1 <= mx0 && rx0 >= mx1, "a bell's box overlaps the message's");
        }
        Assert.Equal(2, frames.Count);
    }

    [Fact]
    public void TheTitlesCopyrightAndVersionLineStandsWhollyInsideTheBand()
    {
        using var install = new GameInstall();
        using TitleRun run = _run(install);
        // The pad put away, as its pull key does: the line stands at the foot of the plain band.
        VfGamePad.GetInstance()!.PullFullPad = false;
        run.Step(200);
        PixelBuffer picture = TitleScreensPictureTests.Paint(run, "layout_title_band.png");
        VfGameView view = VfGameView.GetInstance()!;
        int scale = (int)(view.GetScaleRatio() / 100), x0 = view.GetX(), x1 = view.GetX() + view.GetWidth();
        // A row of the band's own picture is one colour across; a letter in it is not.
        bool plain(int y) => Enumerable.Range(x0, x1 - x0).All(x => picture[x, y] == picture[x0, y]);
        int bottom = picture.Height - 1;
        Assert.True(Enumerable.Range(bottom - scale + 1, scale).All(plain), "the line is cut by the window's bottom");
        Assert.Contains(Enumerable.Range(bottom - 10 * scale, 9 * scale), y => !plain(y));
    }

    [Fact]
    public void TheBackKeysQuitQuestionIsTheTitlesEndQuestionAndItsYesEndsTheProgram()
    {
        using var install = new GameInstall();
        using TitleRun run = _run(install);
        velmo.quarn.IApplication app = velmo.quarn.IApplication.GetCurrentApp()!;
        run.Step(200);
        PixelBuffer ask(Action open, string name)
        {
            open();
            var question = Assert.IsType<SubFormDialogSub>(run.Top);
            Assert.True(run.StepUntil(() => question.loopCounterEx_ >= 20, 100));
            run.Step(4);
            return TitleScreensPictureTests.Paint(run, name);
        }

        // The title's end key, pressed on the keyboard (right Shift) as Escape is below, so that both
        // questions open with the focus a player on the keys finds: answered no.
        PixelBuffer key = ask(() => { run.Host.Input.KeyTap(KeyCode.RightShift); run.Step(TitleRun.AFTER_INPUT); }, "layout_quit_key.png");
        var first = (SubFormDialogSub)run.Top!;
        LayoutNode frame = first.NodeOf("dialog_window");
        (int x0, int y0, int x1, int y1) = _inPicture(frame.drawX, frame.drawY, frame.drawWidth, frame.drawHeight);
        run.Close(first, Key.ID._0);
        Assert.Same(run.Title, run.Top);

        // Escape, which nothing on the title takes (nor in the town's street): the same question, pixel for pixel.
        PixelBuffer back = ask(() => { run.Host.Input.KeyTap(KeyCode.Escape); run.Step(TitleRun.AFTER_INPUT); }, "layout_quit_back.png");
        var second = (SubFormDialogSub)run.Top!;
        Assert.Equal((first.ui_.msg_, first.ui_.leftButtonName_, first.ui_.rightButtonName_), (second.ui_.msg_, second.ui_.leftButtonName_, second.ui_.rightButtonName_));
        int differing = 0;
        for (int y = y0; y < y1; y++)
        {
            for (int x = x0; x < x1; x++)
            {
                differing += key[x, y] == back[x, y] ? 0 : 1;
            }
        }
        Assert.Equal(0, differing);

        // Escape while it is open answers it "いいえ", as a desktop's cancel does: no second question
        // stacks and nothing ends; asked again, "はい" on the right ends the program.
        run.Host.Input.KeyTap(KeyCode.Escape);
        run.StepPast(second);
        run.Step(10);
        Assert.Equal(SubFormDialogSub.RESULT_ID.NO, second.ResultId);
        Assert.Same(run.Title, run.Top);
        Assert.False(app.IsTermination());
        ask(() => { run.Host.Input.KeyTap(KeyCode.Escape); run.Step(TitleRun.AFTER_INPUT); }, "layout_quit_back.png");
        run.Close(run.Top!, Key.ID._1);
        Assert.True(app.IsTermination());
    }
}
