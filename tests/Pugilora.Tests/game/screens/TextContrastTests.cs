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
    private static readonly Dictionary<string, Func<global::game.CharaBoxer, SubFormLayout>> WITH_CONTENT = new Dictionary<string, Func<global::game.CharaBoxer, SubFormLayout>>
    {
        ["SubFormNewsPaper"] = _ =>
        {
            global::state.OwnCompany.GetInstance().GymName = "すこやかジム";
            return new SubFormNewsPaperSub(global::data.NewsData.ID.ニュース0);
        },
        // The month's report of a gym with its first boxer, as the month's end opens it.
        ["SubFormMonth"] = _ => new SubFormMonthSub(),
        // The month's growth with the boxer's row: his figure, his name under it and his gains.
        ["SubFormGrowth"] = _ => new SubFormGrowthSub(),
        // The special training's course list over the boxer's parameter table.
        ["SubFormCommandTraining"] = boxer => Pugilora.Tests.game.screens.training.ActionPlay.Training(boxer),
        // A new boxer's opponent list: the open amateur rows named on their rings' plates.
        ["SubFormMatchMake"] = boxer =>
        {
            boxer.MatchClassId = ext.util.EnumData.MATCH_CLASS.LIGHT;
            boxer.MatchStageId[ext.util.EnumData.MATCH_CLASS.LIGHT] = ext.util.EnumData.MATCH_STAGE.AMATEUR_S;
            // Rivals met before: the list shows at once, without a new one's introduction over it.
            for (int i = 0; i < global::data.Data.enemyCharaData!.Length; i++)
            {
                if (global::data.Data.enemyCharaData[i] != null)
                {
                    global::state.RivalRecords.GetInstance().SetDiscovery((global::data.EnemyCharaData.ID)i, true);
                    global::state.RivalRecords.GetInstance().SetNew((global::data.EnemyCharaData.ID)i, false);
                }
            }
            return new SubFormMatchMakeSub(boxer);
        },
        // Lists whose rules paint their rows' white ground: the preview's rows stand on the window itself.
        ["SubFormTryOutRanking"] = _ =>
        {
            global::game.CharaBoxer boxer = global::game.ManagerChara.Instance!.GetBoxer(global::data.CharaData.ID.ﾎﾞｸｻｰ1)!;
            var contest = (global::data.TryOutData.ID)0;
            var ranking = new List<global::game.TryOutRanking>();
            global::state.Play.Current!.TryOutField(global::data.TryOutData.Get(contest), boxer, ranking);
            return new SubFormTryOutRankingSub(contest, ranking, boxer, global::state.Play.Current!.TryOutScore(global::data.TryOutData.Get(contest), boxer));
        },
        ["SubFormPlayPoint"] = _ => new SubFormPlayPointSub(global::state.YearScore.Settle()),
        // Award headings stand on the award's picture, which the preview does not draw.
        ["SubFormAward"] = _ => new SubFormAwardSub(),
        ["SubFormAwardGym"] = _ => new SubFormAwardGymSub(),
        ["SubFormAwardBoxer"] = _ => new SubFormAwardBoxerSub(),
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
        global::game.CharaBoxer boxer = Pugilora.Tests.game.screens.events.StoryRun.Boxer();
        SubFormLayout screen = WITH_CONTENT[className](boxer);
        run.Open(screen);
        run.Step(60);
        Shots.Keep(FramePainter.Paint(device), "contrast_content_" + className);
        StandsOut(screen, device);
    }

    /// <summary>
    /// Fails naming every text of <paramref name="screen"/>'s own elements that the last recorded frame drew
    /// below the floor against what lies behind its glyphs; the town, the soft keys and the pad under it are
    /// not the screen's to mend.
    /// </summary>
    internal static void StandsOut(SubFormLayout screen, RecordingGraphicsDevice device)
    {
        List<string> faint = TextContrast.Measure(device)
            .Where(r => r.Ratio < TextContrast.FLOOR)
            .Select(r => _named(screen, r)).Where(t => !t.EndsWith("[drawn by the screen's rules or the pad]", StringComparison.Ordinal)).ToList();
        Assert.True(faint.Count == 0, screen.GetType().Name + ":\n" + string.Join("\n", faint));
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
        // A text's letters stand where its anchor puts them: a point text anchored right ends at its point.
        LayoutNode? text = screen.Nodes.Where(n => n.Kind == LayoutNode.KIND.Text && n.drawn)
            .Select(n => (n, box: TextOverTextTests.Ink(n) ?? (n.drawX, n.drawY, n.drawX + n.drawWidth, n.drawY + n.drawHeight)))
            .Where(t => cx >= t.box.Item1 - 2 && cx <= t.box.Item3 + 2 && cy >= t.box.Item2 - 2 && cy <= t.box.Item4 + 2)
            .OrderBy(t => (t.box.Item3 - t.box.Item1) * (t.box.Item4 - t.box.Item2)).Select(t => t.n).FirstOrDefault();
        // A list draws every row with its template's elements, which keep the last row's place: a text inside a
        // list's box is one of its rows.
        LayoutNode? list = screen.Nodes.FirstOrDefault(n => n.Kind == LayoutNode.KIND.List && n.drawn
            && cx >= n.drawX && cx <= n.drawX + n.drawWidth && cy >= n.drawY && cy <= n.drawY + n.drawHeight);
        LayoutNode? by = text ?? title ?? list;
        return r + (by == null ? " [drawn by the screen's rules or the pad]"
            : " [" + (by == title && text == null ? "title of " : by == list && text == null ? "a row of " : "") + "element " + by.Uid + (by.Element?.Name is string name ? " " + name : "")
                + (by.fill.text is { Length: > 0 } t ? " 「" + t.Replace("\n", " ") + "」" : "") + "]");
    }
}
