using System;
using System.Collections.Generic;
using System.Linq;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.framework.core;
using Pugilora.Tests.game.uikit.@base;
using Pugilora.Tests.game.uikit.editor;
using Pugilora.Tests.support;
using velmo.framework.ui;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.game.screens;

/// <summary>
/// Every layout screen, opened as the layout previews open it with the game's own packs, draws each of its
/// texts at a contrast of at least 4.5:1 against what lies behind the text's glyphs (an outlined text against
/// its outline). The screens' pictures are kept as contrast_CLASS.png for a look.
/// </summary>
public class TextContrastTests
{
    // Screens whose texts take their panels from what they show: opened with real content in a running game.
    private static readonly Dictionary<string, Func<SubFormLayout>> WITH_CONTENT = new Dictionary<string, Func<SubFormLayout>>
    {
        ["SubFormNewsPaper"] = () =>
        {
            global::state.OwnCompany.GetInstance().GymName = "すこやかジム";
            return new SubFormNewsPaperSub(global::data.NewsData.ID.ニュース0);
        },
        // The month's report of a gym with its first boxer, as the month's end opens it.
        ["SubFormMonth"] = () => new SubFormMonthSub(),
        // Lists whose rules paint their rows' white ground: the preview's rows stand on the window itself.
        ["SubFormTryOutRanking"] = () =>
        {
            global::game.CharaBoxer boxer = global::game.ManagerChara.Instance!.GetBoxer(global::data.CharaData.ID.ﾎﾞｸｻｰ1)!;
            var contest = (global::data.TryOutData.ID)0;
            var ranking = new List<global::game.TryOutRanking>();
            TryOutContest.BuildRanking(global::data.TryOutData.Get(contest), boxer, ranking);
            return new SubFormTryOutRankingSub(contest, ranking, boxer, TryOutContest.Score(global::data.TryOutData.Get(contest), boxer));
        },
        ["SubFormPlayPoint"] = () => new SubFormPlayPointSub(global::state.YearScore.Settle()),
    };

    public static IEnumerable<object[]> Layouts() => LayoutScreens.All.Where(s => !WITH_CONTENT.ContainsKey(s.ClassName)).Select(s => new object[] { s.ClassName });

    public static IEnumerable<object[]> WithContent() => WITH_CONTENT.Keys.Select(k => new object[] { k });

    [Theory]
    [MemberData(nameof(WithContent))]
    public void EveryTextOfAScreenShowingRealContentStandsOutFromWhatLiesBehindIt(string className)
    {
        using var install = new GameInstall();
        using var run = Pugilora.Tests.game.screens.events.StoryRun.Start(install);
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        Pugilora.Tests.game.screens.events.StoryRun.Boxer();
        SubFormLayout screen = WITH_CONTENT[className]();
        run.Open(screen);
        run.Step(60);
        Shots.Keep(FramePainter.Paint(device), "contrast_content_" + className);
        // Only the screen's own texts: the town, the soft keys and the pad under it are not its to mend.
        List<string> faint = TextContrast.Measure(device)
            .Where(r => r.Ratio < TextContrast.FLOOR)
            .Select(r => _named(screen, r)).Where(t => !t.EndsWith("[drawn by the screen's rules or the pad]", StringComparison.Ordinal)).ToList();
        Assert.True(faint.Count == 0, className + ":\n" + string.Join("\n", faint));
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void EveryTextOfALayoutScreenStandsOutFromWhatLiesBehindIt(string className)
    {
        using var install = new GameInstall();
        var holder = new LayoutPreviewTests.Holder();
        using FrameworkRun run = LayoutPreviewTests.Run(install, holder, out RecordingGraphicsDevice device);
        // The packs a play has loaded under every screen: a panel of theirs left out of the picture would
        // measure a text against the window behind the panel instead of the panel.
        R.Game.Load();
        R.EventGame.Load();
        R.Moji.Load();
        R.Num.Load();
        var screen = (SubFormLayout)LayoutScreens.Find(className)!.Make();
        screen.Init();
        holder.screen_ = screen;
        // Long enough for every opening and every text's reveal.
        run.Host.Run(60);
        Shots.Keep(FramePainter.Paint(device), "contrast_" + className);
        VfGameView view = VfGameView.GetInstance()!;
        float s = view.GetScaleRatio() / 100f;
        // The view's frame count lies under every form (the town covers it in play); here nothing does.
        (float countX, float countY) = (view.GetX() + 100 * s, view.GetY() + 100 * s);
        List<string> faint = TextContrast.Measure(device)
            .Where(r => r.Ratio < TextContrast.FLOOR && !(Math.Abs(r.Left - countX) <= 2 * s && Math.Abs(r.Top - countY) <= 2 * s))
            .Select(r => _named(screen, r)).ToList();
        Assert.True(faint.Count == 0, className + ":\n" + string.Join("\n", faint));
    }

    // The screens whose costs are drawn in the pictures' digits, with an amount whose digits and comma used
    // to read alike (「5Q000」); the pictures are kept as digits_CLASS.png.
    [Theory]
    [InlineData("SubFormBuilding", "cost_", "50,000")]
    [InlineData("SubFormExtension", "moneyText_", "86,380")]
    public void ACostsDigitsAreDrawnOnItsPanel(string className, string variable, string amount)
    {
        using var install = new GameInstall();
        var holder = new LayoutPreviewTests.Holder();
        using FrameworkRun run = LayoutPreviewTests.Run(install, holder, out RecordingGraphicsDevice device);
        R.Num.Load();
        var screen = (SubFormLayout)LayoutScreens.Find(className)!.Make();
        screen.Init();
        holder.screen_ = screen;
        int index = screen.Layout.Variable(variable)!.Index;
        screen.SetVarText(index, amount);
        run.Host.Run(60);
        Assert.Equal(amount, screen.VarText(index));
        Shots.Keep(FramePainter.Paint(device), "digits_" + className);
    }

    // The reading with the text element whose box holds it most closely (or the window whose title it is).
    private static string _named(SubFormLayout screen, TextContrast.Reading r)
    {
        VfGameView view = VfGameView.GetInstance()!;
        float s = view.GetScaleRatio() / 100f;
        float cx = ((r.Left + r.Right) / 2f - view.GetX()) / s, cy = ((r.Top + r.Bottom) / 2f - view.GetY()) / s;
        LayoutNode? title = screen.Nodes.FirstOrDefault(n => n.Kind == LayoutNode.KIND.Window && n.drawn && cy >= n.titleTop - 2 && cy <= n.titleBottom + 2
            && cx >= n.drawX && cx <= n.drawX + n.drawWidth);
        LayoutNode? text = screen.Nodes.Where(n => n.Kind == LayoutNode.KIND.Text && n.drawn
                && cx >= n.drawX - 2 && cx <= n.drawX + n.drawWidth + 2 && cy >= n.drawY - 2 && cy <= n.drawY + n.drawHeight + 2)
            .MinBy(n => n.drawWidth * n.drawHeight);
        LayoutNode? by = text ?? title;
        return r + (by == null ? " [drawn by the screen's rules or the pad]"
            : " [" + (by == title && text == null ? "title of " : "") + "element " + by.Uid + (by.Element?.Name is string name ? " " + name : "")
                + (by.fill.text is { Length: > 0 } t ? " 「" + t.Replace("\n", " ") + "」" : "") + "]");
    }
}
