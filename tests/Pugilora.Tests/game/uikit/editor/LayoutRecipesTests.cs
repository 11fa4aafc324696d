using System;
using System.Collections.Generic;
using System.Linq;
using form;
using MyFormEditor;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.game.uikit.editor;

/// <summary>
/// A layout screen for the recipes: it notes, for each character element it is asked to draw, the
/// hook's name and the clip in force; and it shows the rows of its lists as their index.
/// </summary>
internal sealed class RecipeScreen : SubFormLayout
{
    public readonly List<string> drawn_ = new List<string>();

    /// <summary>Where each row was drawn at the last draw, by its index.</summary>
    public readonly Dictionary<int, (int x, int y)> rowsAt_ = new Dictionary<int, (int x, int y)>();

    public RecipeScreen(string text)
        : base(TextScreen.Read(text))
    {
    }

    public LayoutNode this[int uid] => NodeOf(uid)!;

    public void SetInt(int index, int value) => SetVarInt(index, value);

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        int[] c = data.g_!.GetClip();
        drawn_.Add(Layout.HookNames()[hook] + " clipped to " + c[0] + "," + c[1] + " " + c[2] + "x" + c[3]);
    }

    protected override bool FillScrollListRow(int list, int index)
    {
        SetVarText(0, "行" + index);
        return true;
    }

    protected override void DrawScrollList(int list, Graphics g, int x, int y, int index, int width, int height, int alpha)
    {
        drawn_.Add("row " + index);
        rowsAt_[index] = (x, y);
        DrawScrollListRow(list, g, x, y, index, width, height, alpha);
    }
}

/// <summary>A popup of the framework's own kind, not a layout screen.</summary>
internal sealed class PopupForm : MyFormBase
{
    public PopupForm()
        : base(velmo.framework.FormStyles.Popup)
    {
    }

    public override bool Update() => true;
}

/// <summary>
/// The recipes every layout screen is drawn by, as one table: where each placement word puts an element,
/// what a track makes of it at a frame, what a clipping box clips, when a screen below the top one shows,
/// and how many rows of texts a list keeps. Each row is a small layout, what is looked at, and what is seen.
/// </summary>
public class LayoutRecipesTests
{
    private const string SCREEN = "screen SubFormRecipe\nform popup\n";

    // A parent of odd size, so that every half is a fraction.
    private const string PARENT = "element 3 rect\n  at 20 30\n  size 101 81\n";

    public sealed record Recipe(string Layout, Func<string, string> Look, string Seen)
    {
        public override string ToString() => Seen;
    }

    // Where the element stands and how it shows after the screen has drawn at the timeline's frame.
    private static Func<string, string> Place(int uid, int frame = 0) => layout =>
    {
        using var run = new ScreenRun();
        var screen = run.Push(new RecipeScreen(SCREEN + "timeline 30\n" + layout));
        run.Step(2);
        screen.SetCurrentTimeLineFrame(frame, false);
        run.Step();
        LayoutNode n = screen[uid];
        return n.drawn ? n.drawX + "," + n.drawY + " " + n.drawWidth + "x" + n.drawHeight + " alpha " + n.drawAlpha : "hidden";
    };

    // The clip each character element was drawn under, drawn on a device of game pixels.
    private static Func<string, string> Clips() => layout =>
    {
        using var rec = new DrawRecorder();
        var screen = new RecipeScreen(SCREEN + layout);
        screen.Init();
        screen.Draw(rec.G);
        return string.Join("; ", screen.drawn_);
    };

    // Whether the screen, which applies the hide rule, draws with the forms the case names over it:
    // "top" (none), "opening" (a layout screen still opening), "open" (one fully open), "form" (a form of
    // another kind), "two" (two layout screens, the top one opening); "speed" sets speed priority,
    // "kept" keeps the screen shown while others lie over it.
    private static Func<string, string> Shown(string over) => layout =>
    {
        using var run = new ScreenRun();
        var screen = run.Push(new RecipeScreen(SCREEN + layout));
        run.Step(3);
        string[] words = over.Split(' ');
        SubFormEx Above(bool open)
        {
            var above = run.Push(new RecipeScreen(SCREEN));
            run.Step();
            above.isNotEffectStartOrEnd_ = open;
            return above;
        }
        switch (words[0])
        {
            case "opening":
                Above(false);
                break;
            case "open":
                Above(true);
                break;
            case "form":
                run.Push(new PopupForm());
                break;
            case "two":
                Above(false);
                Above(false);
                break;
        }
        if (words.Contains("kept"))
        {
            screen.isHideWhenNotTopForm_ = false;
        }
        SubFormEx.IsSpeedPriority = words.Contains("speed");
        screen.drawn_.Clear();
        run.Step();
        return screen.drawn_.Count > 0 ? "drawn" : "hidden";
    };

    // How many rows of laid-out texts the list's row element keeps once the screen has started, and the rows drawn.
    private static Func<string, string> Rows(int rowUid, int count = -1) => layout =>
    {
        using var run = new ScreenRun();
        var screen = new RecipeScreen(SCREEN + layout);
        if (count >= 0)
        {
            screen.SetInt(0, count);
        }
        run.Push(screen);
        run.Step(2);
        if (count >= 0)
        {
            screen.UpdatePage();
        }
        screen.drawn_.Clear();
        run.Step();
        return screen[rowUid].rowTextLayouts!.Length + " texts, " + string.Join(" ", screen.drawn_.Distinct());
    };

    // The bands a gradient fills, top to bottom, each as its first row, height and colour.
    private static Func<string, string> Bands() => layout =>
    {
        using var rec = new DrawRecorder();
        var screen = new RecipeScreen(SCREEN + layout);
        screen.Init();
        rec.Device.ClearRecords();
        screen.Draw(rec.G);
        return string.Join("; ", rec.Shapes().Where(b => b.Kind == "fill").Select(b => b.Y + " " + b.W + "x" + b.H + " " + (b.Argb & 0xFFFFFF).ToString("X6")));
    };

    private const string HOOKED = "element 3 chara\n  hook walker\n  size 10 10\n";

    private const string LIST = "variable name_ text\nvariable count_ int\n"
        + "element 3 list\n  at 20 30\n  size 200 160\n  grid 2 10 2 4\n  line 40\n  cell 100 40\n";

    private const string ROW = "element 4 text\n  parent 3\n  size 90 20\n  style layout\n  text \"<0>\"\n  fill name_\n";

    public static TheoryData<string, Recipe> Recipes() => new TheoryData<string, Recipe>
    {
        // ---- placement: every half truncates toward zero ----
        { "plain", new Recipe(PARENT + "element 4 rect\n  parent 3 left top\n  at 2 3\n  size 20 10\n", Place(4), "22,33 20x10 alpha 255") },
        // (101 - 20) / 2 = 40: 20 - 3 + 40.
        { "centred", new Recipe(PARENT + "element 4 rect\n  parent 3 centre top\n  at -3 0\n  size 20 10\n", Place(4), "57,30 20x10 alpha 255") },
        // (101 - 110) / 2 = -4, not -5.
        { "centred, wider than its parent", new Recipe(PARENT + "element 4 rect\n  parent 3 centre top\n  size 110 10\n", Place(4), "16,30 110x10 alpha 255") },
        // (81 - 10) / 2 = 35.
        { "middle", new Recipe(PARENT + "element 4 rect\n  parent 3 left middle\n  at 0 2\n  size 20 10\n", Place(4), "20,67 20x10 alpha 255") },
        // (81 - 90) / 2 = -4, not -5.
        { "middle, taller than its parent", new Recipe(PARENT + "element 4 rect\n  parent 3 left middle\n  size 20 90\n", Place(4), "20,26 20x90 alpha 255") },
        // A text's point at the parent's right edge.
        { "right", new Recipe(PARENT + "element 4 text\n  parent 3 right top\n  at -2 0\n  size 20 10\n  text \"x\"\n", Place(4), "119,30 20x10 alpha 255") },
        { "from right", new Recipe(PARENT + "element 4 rect\n  parent 3 right top\n  at -2 0\n  size 20 10\n", Place(4), "99,30 20x10 alpha 255") },
        { "from bottom", new Recipe(PARENT + "element 4 rect\n  parent 3 left bottom\n  at 0 -1\n  size 20 10\n", Place(4), "20,100 20x10 alpha 255") },
        // 101 / 2 = 50 and 81 / 2 = 40.
        { "at centre", new Recipe(PARENT + "element 4 text\n  parent 3 centre middle\n  at -1 1\n  size 20 10\n  text \"x\"\n", Place(4), "69,71 20x10 alpha 255") },
        // Centred by its drawn size, 41 * 50 / 100 = 20: (101 - 20) / 2 = 40.
        { "centred at its scale", new Recipe(PARENT + "element 4 chara\n  parent 3 centre top\n  hook walker\n  size 41 10\n  scale 50\n", Place(4), "60,30 20x5 alpha 255") },

        // ---- key frames ----
        // No key frame covers frame 3, the one before the tween (the first ended at 2): it eases from the
        // element's own values, which show unchanged at the tween's first frame.
        { "a tween without an earlier key frame", new Recipe("element 3 rect\n  at 10 10\n  size 50 50\n  alpha 200\n"
            + "  key 0 3 at 90 90 size 5 5 alpha 0\n  key 4 4 tween at 50 30 size 90 70 alpha 100\n", Place(3, 4), "10,10 50x50 alpha 200") },
        { "a tween after a key frame", new Recipe("element 3 rect\n  at 10 10\n  size 50 50\n"
            + "  key 0 4 at 90 90 size 6 6 alpha 0\n  key 4 4 tween at 50 30 size 90 70 alpha 100\n", Place(3, 4), "90,90 6x6 alpha 0") },
        // The span's last frame (4 + 4 - 1) shows the eased target exactly.
        { "the last frame of a tween", new Recipe("element 3 rect\n  at 10 10\n  size 50 50\n  alpha 200\n"
            + "  key 4 4 tween at 50 30 size 90 70 alpha 100\n", Place(3, 7), "50,30 90x70 alpha 100") },
        // At constant speed the offset is three quarters there: 10 + 40 * 3 / 4, 10 + 20 * 3 / 4.
        { "the last frame of a linear tween", new Recipe("element 3 rect\n  at 10 10\n  size 50 50\n  alpha 200\n"
            + "  key 4 4 tween linear at 50 30 size 90 70 alpha 100\n", Place(3, 7), "40,25 90x70 alpha 100") },
        // A key frame without tween takes its place and size at once at the element's own scale (50), not its 200.
        { "a key frame that is not a tween", new Recipe("element 3 chara\n  hook walker\n  at 1 1\n  size 40 40\n  scale 50\n"
            + "  key 0 10 at 5 6 size 40 30 alpha 90 scale 200\n", Place(3, 2), "5,6 20x15 alpha 90") },
        // Where no key frame covers the frame, the element's own fields decide; one said hidden and the other not.
        { "a track's gap, shown", new Recipe("element 3 rect\n  at 7 8\n  size 5 5\n  key 0 2 hidden\n", Place(3, 5), "7,8 5x5 alpha 255") },
        { "a track's gap, not shown", new Recipe("element 3 rect\n  at 7 8\n  size 5 5\n  visible no\n  key 0 2 at 1 1\n", Place(3, 5), "hidden") },

        // ---- clipping ----
        // A box clips what stands in it to its rectangle moved one pixel right and down, also at alpha 0;
        // what stands after it, outside it, is not clipped.
        { "a box at alpha 0 still clipping", new Recipe("element 3 box\n  at 10 10\n  size 50 40\n  colours 0xFF000000\n  alpha 0\n  operator 1\n  clip\n"
            + "element 4 chara\n  parent 3\n  hook inside\n  at 30 30\n  size 40 40\nelement 5 chara\n  hook outside\n  size 4 4\n",
            Clips(), "inside clipped to 11,11 50x40; outside clipped to 0,0 320x240") },
        { "a box clipping exactly, inside another", new Recipe("element 3 box\n  at 10 10\n  size 50 40\n  colours 0xFF000000\n  clip\n"
            + "element 4 box\n  parent 3\n  at 20 -5\n  size 60 20\n  colours 0xFF000000\n  clip exact\n"
            + "element 5 chara\n  parent 4\n  hook inner\n  size 4 4\n", Clips(), "inner clipped to 30,11 31x14") },
        { "a box that does not clip", new Recipe("element 3 box\n  at 10 10\n  size 50 40\n  colours 0xFF000000\n"
            + "element 4 chara\n  parent 3\n  hook inside\n  size 4 4\n", Clips(), "inside clipped to 0,0 320x240") },

        // ---- the hide rule ----
        { "hide: on top", new Recipe("hide\n" + HOOKED, Shown("top"), "drawn") },
        { "hide: under a screen still opening", new Recipe("hide\n" + HOOKED, Shown("opening"), "drawn") },
        { "hide: under a screen fully open", new Recipe("hide\n" + HOOKED, Shown("open"), "hidden") },
        { "hide: under a form of another kind", new Recipe("hide\n" + HOOKED, Shown("form"), "drawn") },
        { "hide: two below the top", new Recipe("hide\n" + HOOKED, Shown("two"), "hidden") },
        { "hide: speed priority", new Recipe("hide\n" + HOOKED, Shown("opening speed"), "hidden") },
        { "hide: kept shown", new Recipe("hide\n" + HOOKED, Shown("open kept"), "drawn") },
        { "no hide rule", new Recipe(HOOKED, Shown("open"), "drawn") },

        // ---- lists ----
        // Without a row count from the rules, 30 rows of texts; the grid's first 8 rows show.
        { "a list without its count", new Recipe(LIST + ROW, Rows(4), "30 texts, row 0 row 1 row 2 row 3 row 4 row 5 row 6 row 7") },
        // Five rows in two columns: three lines, five cells.
        // A count the rules left at nothing draws no row at all, whatever the grid could show.
        { "a list whose rules hold no rows", new Recipe(LIST.Replace("cell 100 40\n", "cell 100 40\n  count count_\n") + ROW, Rows(4, 0), "0 texts, ") },
        { "a list of five rows in two columns", new Recipe(LIST.Replace("cell 100 40\n", "cell 100 40\n  count count_\n") + ROW, Rows(4, 5),
            "5 texts, row 0 row 1 row 2 row 3 row 4") },

        // ---- gradients ----
        // Bands of the step from the start colour (4 of 7 rows down: 200 * 57 / 100 = 0x72), the last band taking the end colour and the rest of the height.
        { "a gradient top to bottom", new Recipe("element 3 gradient\n  at 10 20\n  size 30 7\n  colours 0x000000 0x0000C8\n  step 2\n", Bands(),
            "20 30x2 000000; 22 30x2 000038; 24 30x2 000072; 26 30x1 0000C8") },
        { "a gradient left to right", new Recipe("element 3 gradient\n  at 10 20\n  size 5 4\n  colours 0xFF0000 0x0000FF\n  step 3\n  orientation horizontal\n", Bands(),
            "20 3x4 FF0000; 20 2x4 0000FF") },
    };

    [Theory]
    [MemberData(nameof(Recipes))]
    public void EachRecipeHolds(string recipe, Recipe r)
    {
        string seen = r.Look(r.Layout);
        Assert.True(r.Seen == seen, recipe + ": expected " + r.Seen + ", saw " + seen);
    }

    // ---- settings the runtime honours ----

    [Fact]
    public void AListSetToMoreRowsThanItWasMadeWithKeepsEachRowsOwnText()
    {
        using var run = new ScreenRun();
        var screen = run.Push(new RecipeScreen(SCREEN + LIST.Replace("grid 2 10 2 4", "grid 1 10 1 4") + ROW));
        run.Step(2);
        ScrollList list = screen[3].scrollList!;
        list.SetNum(1, 40, 40);
        list.SetScroll(32);
        run.Step();
        MyTextLayout?[] rows = screen[4].rowTextLayouts!;
        MyTextLayout row33 = rows[33]!;
        Assert.Equal(new[] { "行32", "行33", "行34", "行35" }, rows.Skip(32).Take(4).Select(t => t?.GetText()));
        // The next frame lays none of them out again.
        run.Step();
        Assert.Same(row33, screen[4].rowTextLayouts![33]);
        Assert.Equal("行33", row33.GetText());
    }

    [Fact]
    public void ARowCountSetLaterGivesTheListItsLinesInTheGridsColumns()
    {
        using var run = new ScreenRun();
        var screen = new RecipeScreen(SCREEN + LIST.Replace("cell 100 40\n", "cell 100 40\n  count count_\n") + ROW);
        run.Push(screen);
        run.Step(2);
        ScrollList list = screen[3].scrollList!;
        Assert.Equal((2, 0, 0), (list.XNum, list.YNum, list.AllNum));
        screen.SetInt(0, 7);
        screen.UpdatePage();
        Assert.Equal((2, 4, 7), (list.XNum, list.YNum, list.AllNum));
        screen.drawn_.Clear();
        run.Step();
        Assert.Equal(Enumerable.Range(0, 7).Select(i => "row " + i), screen.drawn_.Distinct());
        Assert.Equal("行6", screen[4].rowTextLayouts![6]!.GetText());
    }

    [Fact]
    public void ChoosingAListsRowPlaysTheCueTheLayoutGivesTheList()
    {
        using var scope = new Pugilora.Tests.support.ProgramScope();
        var audio = new Pugilora.Tests.support.RecordingAudio();
        velmo.common.cfg.Config.QUARN_EDITOR = false;
        SoundPlayer.Init(audio);
        var sounds = new SoundBase?[R.Sound.SE_CANCEL + 1];
        SoundOGG _sound() => new SoundOGG(audio.LoadClip(new byte[] { (byte)'O', (byte)'g', (byte)'g', (byte)'S' }), SoundBase.TYPE_SE, 0);
        sounds[R.Sound.SE_BUTTON] = _sound();
        sounds[R.Sound.SE_CANCEL] = _sound();
        Resource.sound = new ResourceManager { sound = sounds };
        var screen = new RecipeScreen(SCREEN + "sound list SE_BUTTON\nsound BACK SE_CANCEL\n");
        int Starts(int cue) => (sounds[cue]!.track_ as Pugilora.Tests.support.RecordingAudio.Channel)?.Starts ?? 0;
        screen.PlaySeScrollList();
        Assert.Equal((1, 0), (Starts(R.Sound.SE_BUTTON), Starts(R.Sound.SE_CANCEL)));
        screen.PlaySe(Key.ID.BACK);
        Assert.Equal((1, 1), (Starts(R.Sound.SE_BUTTON), Starts(R.Sound.SE_CANCEL)));
    }

    [Fact]
    public void TheRowsOfAListsFirstPageSlideInFromHalfACellEachTimeItsPageIsSet()
    {
        using var run = new ScreenRun();
        var screen = run.Push(new RecipeScreen(SCREEN + LIST.Replace("cell 100 40\n", "cell 100 40\n  count count_\n  openeffect\n") + ROW));
        screen.SetInt(0, 12);
        run.Step(2);
        screen.UpdatePage();
        run.Step();
        // One frame into its effect, the first line stands short of its place by most of half a cell (50).
        (int x, int y) first = screen.rowsAt_[0], second = screen.rowsAt_[1];
        Assert.InRange(first.x - 20, 30, 50);
        Assert.Equal((first.x + 100, 30), (second.x, second.y));
        run.Step(20);
        Assert.Equal(new[] { (20, 30), (120, 30), (20, 70), (20, 150) }, new[] { 0, 1, 2, 6 }.Select(i => screen.rowsAt_[i]));
        // Set again, the page slides in again.
        screen.UpdatePage();
        run.Step();
        Assert.True(screen.rowsAt_[0].x > 20);
    }

    [Theory]
    [InlineData("resize tracks\n", 50)]
    [InlineData("", 99)]
    public void TracksMovedByTheRulesAreFilledAgainFromTheLayoutOnlyWhenTheLayoutSaysSoAndTheSizeChanged(string setting, int after)
    {
        using var run = new ScreenRun();
        var screen = new RecipeScreen(SCREEN + setting + "element 3 rect\n  size 5 5\n  key 0 10 at 50 0\n");
        screen[3].listKeyFrames![0].x = 99;
        run.Push(screen);
        run.Step(3);
        // The screen's first look at the game's size is no change of it.
        Assert.Equal(99, screen[3].listKeyFrames![0].x);
        run.Run.Host.Screen.SetResolution(480, 1200);
        run.Step(2);
        Assert.Equal(after, screen[3].listKeyFrames![0].x);
    }
}
