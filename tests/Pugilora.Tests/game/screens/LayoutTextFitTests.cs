using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using data;
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Tests.architecture;
using Pugilora.Tests.framework.core;
using Pugilora.Tests.game.uikit.editor;
using Pugilora.Tests.support;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.game.screens;

/// <summary>
/// No text of a layout is cut by its box or by the screen's edge: every layout's screen opened with its
/// fills at their longest (the longest name of the tables, the widest amount), and every text it shows
/// laid out as its drawing lays it out, found inside its element's box, the boxes that clip it and the
/// game view.
/// </summary>
public class LayoutTextFitTests
{
    // Layouts laid out again by other work under way: what this finds in them is theirs to mend.
    private static readonly HashSet<string> ELSEWHERE = new HashSet<string>(StringComparer.Ordinal)
    {
    };

    // A pixel of rounding between a measured width and the drawn one.
    private const float SLACK = 1f;

    public static IEnumerable<object[]> Layouts() => LayoutScreens.All.Select(s => new object[] { s.ClassName });

    private static string? longestName_;

    /// <summary>The widest name of a character the tables hold, the gym's own members, rivals and the town's people.</summary>
    internal static string LongestName()
    {
        if (longestName_ != null)
        {
            return longestName_;
        }
        var font = new Font();
        font.SetSize(12, true);
        string widest = "";
        foreach (string table in new[] { "Chara.tsv", "EnemyChara.tsv", "OtherChara.tsv" })
        {
            string[] lines = File.ReadAllLines(Path.Combine(ReferenceScan.RepositoryRoot, "assets", "tables", table));
            int column = Array.IndexOf(lines[0].Split('\t'), "name_");
            foreach (string line in lines.Skip(1))
            {
                string[] cells = line.Split('\t');
                if (column >= 0 && column < cells.Length && font.StringWidth(cells[column]) > font.StringWidth(widest))
                {
                    widest = cells[column];
                }
            }
        }
        return longestName_ = widest;
    }

    // Values the game's rules bound more tightly than their kind: a publicity activity earns at most
    // its table's 40,000円 a level a month, ten levels up.
    private static readonly Dictionary<string, string> BOUNDED = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["SubFormPRActivitiesResult.income_"] = "400,000",
        ["SubFormPRActivitiesResult.incomePlus_"] = "40,000",
        // The longest line a newcomer says on his card.
        ["SubFormJoin.balloon_"] = "やる気があります",
        // The widest contest's title on its departure, as a try-out run names it with its event's number.
        ["SubFormTryOutDialog.titleName_"] = "9種目 サンドバッグ打ち大会 レベル5に挑戦！",
    };

    // Numbers the game's rules bound more tightly than their kind: a facility's level and the levels its
    // screens show stop at five, a publicity activity's at ten, the gym's at ten.
    private static readonly Dictionary<string, long> BOUNDED_NUMBERS = new Dictionary<string, long>(StringComparer.Ordinal)
    {
        ["SubFormToolList.rowLevel_"] = ToolBase.MAX_LEVEL,
        ["SubFormSetting.levelShown_"] = ToolBase.MAX_LEVEL,
        ["SubFormSetting.levelNowShown_"] = ToolBase.MAX_LEVEL,
        ["SubFormPRActivitiesExecute.level_"] = SubFormPRActivitiesSub.MAX_LEVEL,
        ["SubFormPRActivitiesResult.level_"] = SubFormPRActivitiesSub.MAX_LEVEL,
        ["SubFormPRActivitiesResult.gymLevel_"] = Define.BUILDING_LEVEL_POINT_MAX,
        // An advice costs the smile points its table gives.
        ["MatchSecondComment.cost0_"] = EnumData.MATCH_ADVICES_SMILE_POINT.Values.Max(),
        ["MatchSecondComment.cost1_"] = EnumData.MATCH_ADVICES_SMILE_POINT.Values.Max(),
        ["MatchSecondComment.cost2_"] = EnumData.MATCH_ADVICES_SMILE_POINT.Values.Max(),
        ["MatchSecondComment.cost3_"] = EnumData.MATCH_ADVICES_SMILE_POINT.Values.Max(),
        // The secretary counts the opponents open to the gym's boxers: a few stages each, two figures at the most.
        ["BalloonHisyo.enemyNum_"] = 99,
    };

    /// <summary>
    /// The widest value a number variable of the screen shows, told by its name as a text's is (the wallet,
    /// a cost, a count), a parameter at the most a boxer reaches, a level at the game's last, a year at the
    /// calendar's last; null leaves it as the screen sets it.
    /// </summary>
    internal static long? LongestNumber(string screen, string variable)
    {
        if (BOUNDED_NUMBERS.TryGetValue(screen + "." + variable, out long bounded))
        {
            return bounded;
        }
        if (Longest(screen, variable) is { } text && long.TryParse(text.Replace(",", "", StringComparison.Ordinal), out long number))
        {
            return number;
        }
        string lower = variable.TrimEnd('_').ToLowerInvariant();
        if (lower.StartsWith("param", StringComparison.Ordinal) || lower.StartsWith("value", StringComparison.Ordinal) || lower.StartsWith("chipvalue", StringComparison.Ordinal))
        {
            return Define.MAX_BOXER_PARAM_VALUE;
        }
        if (lower.Contains("level", StringComparison.Ordinal))
        {
            return Define.MAX_LEVEL;
        }
        if (lower == "year")
        {
            return Define.MAX_YEAR;
        }
        return null;
    }

    // The longest value a text variable of the screen takes, told by its name; null leaves it as the screen sets it.
    internal static string? Longest(string screen, string variable) =>
        BOUNDED.TryGetValue(screen + "." + variable, out string? bounded) ? bounded : Longest(variable);

    // The longest value a text variable takes, told by its name; null leaves it as the screen sets it.
    internal static string? Longest(string variable)
    {
        string v = variable.TrimEnd('_');
        if (v is "charaName" or "boxerName" or "trainerName" or "nameRed" or "nameBlue" or "enemyName" or "rivalName")
        {
            return LongestName();
        }
        string lower = v.ToLowerInvariant();
        // The wallet holds up to 999,999,999円; a price, a cost, a fee, a salary or a month's income stays under ten million.
        if (lower.Contains("money"))
        {
            return "999,999,999";
        }
        if (lower.Contains("cost") || lower.Contains("price") || lower.Contains("income") || lower.Contains("salary") || lower.Contains("fee"))
        {
            return "9,999,999";
        }
        if (v.EndsWith("Num", StringComparison.Ordinal))
        {
            return "999";
        }
        // A condition out of a hundred, and a parameter's most.
        if (v is "hp" or "motivation")
        {
            return "100";
        }
        if (v is "charm")
        {
            return "999";
        }
        return null;
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void EveryTextOfTheLayoutStaysInsideItsBoxAndTheScreen(string className)
    {
        using var install = new GameInstall();
        var holder = new LayoutPreviewTests.Holder();
        SubFormLayout? screen = null;
        var fills = new List<(int index, string value)>();
        var numbers = new List<(int index, int value)>();
        void fill()
        {
            foreach ((int index, string value) in fills) screen!.SetVarText(index, value);
            foreach ((int index, int value) in numbers) screen!.SetVarInt(index, value);
        }
        holder.beforeUpdate_ = fill;
        using FrameworkRun run = LayoutPreviewTests.Open(install, holder, className, made =>
        {
            screen = (SubFormLayout)made;
            foreach (LayoutVariable v in screen.Layout.Variables.Where(v => v.Type == LayoutVariable.TYPE.Text))
            {
                // A text with more places than its first takes two-digit counts in the others (a date, a record).
                int places = screen.Nodes.Where(n => n.valueVariable == v.Index && n.valueType == LayoutVariable.TYPE.Text && n.text != null)
                    .Select(n => Enumerable.Range(1, 5).Count(k => n.text!.Contains("<" + k + ">", StringComparison.Ordinal))).DefaultIfEmpty(0).Max();
                string? value = Longest(className, v.Name);
                if (places > 0) value = (value ?? "99") + string.Concat(Enumerable.Repeat("\t99", places));
                if (value != null) fills.Add((v.Index, value));
            }
            foreach (LayoutVariable v in screen.Layout.Variables.Where(v => v.Type == LayoutVariable.TYPE.Int))
            {
                // Only a value shown as a number: the same kind of variable elsewhere picks a picture's frame.
                LayoutNode[] users = screen.Nodes.Where(n => n.valueVariable == v.Index && n.valueType == LayoutVariable.TYPE.Int).ToArray();
                if (users.Length > 0 && users.All(n => n.Kind is LayoutNode.KIND.Text or LayoutNode.KIND.Number) && LongestNumber(className, v.Name) is long most)
                {
                    numbers.Add((v.Index, (int)Math.Min(most, int.MaxValue)));
                }
            }
            fill();
        });
        // The digits' pack, which a number's width is measured by, and the others a play has loaded.
        R.Num.Load();
        R.Game.Load();
        R.EventGame.Load();
        R.Moji.Load();
        // Past the openings' slides and fades.
        run.Host.Run(90);

        List<string> faults = Faults(screen!);
        if (ELSEWHERE.Contains(className))
        {
            return;
        }
        Assert.True(faults.Count == 0, className + ":\n" + string.Join("\n", faults));
    }

    [Fact]
    public void TheApplicantCardsLineAndParameterNamesStandWholeInTheirPlaces()
    {
        using var install = new GameInstall();
        var holder = new LayoutPreviewTests.Holder();
        using FrameworkRun run = LayoutPreviewTests.Open(install, holder, "SubFormJoin");
        var screen = (SubFormLayout)holder.screen_!;
        // His longest line in the balloon over his head, which the card's rules show.
        LayoutNode balloon = screen.NodeOf("balloon");
        balloon.isVisible = true;
        screen.SetVarText(screen.TextVariableIndex("balloon_"), "やる気があります");
        run.Host.Run(90);
        BalloonFit.AssertHolds(screen, balloon, "「やる気があります」");

        // Each parameter's icon holds its name and, to the right, its grade's badge.
        LayoutNode[] badges = screen.Nodes.Where(n => n.Kind == LayoutNode.KIND.Sprite && n.Element!.Word("name") is { } w && w.StartsWith("rank_", StringComparison.Ordinal)).ToArray();
        Assert.Equal(7, badges.Length);
        foreach (LayoutNode badge in badges)
        {
            LayoutNode label = screen.Nodes.Single(n => n.Parent == badge.Parent && n.Kind == LayoutNode.KIND.Text);
            Assert.True(label.drawn && badge.drawn, label.text + " is not shown");
            (float l, float t, float r, float b) glyphs = Glyphs(label)!.Value;
            Assert.True(glyphs.r <= badge.drawX, "「" + label.text + "」 runs to " + glyphs.r + ", under its badge from " + badge.drawX);
        }
    }

    [Fact]
    public void EveryCharactersIntroductionStandsWholeOnTheApplicantCard()
    {
        using var install = new GameInstall();
        var holder = new LayoutPreviewTests.Holder();
        using FrameworkRun run = LayoutPreviewTests.Open(install, holder, "SubFormJoin");
        var screen = (SubFormLayout)holder.screen_!;
        string shown = "";
        holder.beforeUpdate_ = () => screen.SetVarText(screen.TextVariableIndex("charaExplain_"), shown);
        var faults = new List<string>();
        foreach (string explain in _column("Chara.tsv", "explain"))
        {
            shown = explain;
            run.Host.Run(2);
            faults.AddRange(Faults(screen).Where(f => f.Contains(shown[..4], StringComparison.Ordinal)));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void EveryFitnessMembersLineStandsWholeInTheBalloonOverTheNewMember()
    {
        using var install = new GameInstall();
        var holder = new LayoutPreviewTests.Holder();
        using FrameworkRun run = LayoutPreviewTests.Open(install, holder, "SubFormFitnessStart");
        var screen = (SubFormLayout)holder.screen_!;
        LayoutNode balloon = screen.NodeOf("balloon");
        string shown = "";
        holder.beforeUpdate_ = () => screen.SetVarText(screen.TextVariableIndex("charaMessage_"), shown);
        // Past the window's opening, after which the balloon shows.
        run.Host.Run(90);
        balloon.isVisible = true;
        foreach (string explain in _column("FitnessChara.tsv", "explain"))
        {
            shown = explain;
            run.Host.Run(2);
            BalloonFit.AssertHolds(screen, balloon, "「" + shown + "」");
        }
    }

    // The filled cells of a column of a table as shipped.
    private static IEnumerable<string> _column(string table, string column)
    {
        string[] lines = File.ReadAllLines(Path.Combine(ReferenceScan.RepositoryRoot, "assets", "tables", table));
        int at = Array.IndexOf(lines[0].Split('\t'), column);
        Assert.True(at >= 0, table + " has no column " + column);
        return lines.Skip(1).Select(l => l.Split('\t')).Where(c => at < c.Length && c[at].Length > 0).Select(c => c[at]);
    }

    /// <summary>Every shown text of the screen's last draw that reaches past its box, a box that clips it or the game view.</summary>
    internal static List<string> Faults(SubFormLayout screen)
    {
        VfGameView view = VfGameView.GetInstance()!;
        var faults = new List<string>();
        IReadOnlyList<LayoutNode> nodes = screen.Nodes;
        // A screen another one holds stands where its holder draws it: the holder's own test sees its edges.
        bool placed = screen.Layout.Word("form", "") != "held";
        foreach (LayoutNode n in nodes)
        {
            if (n.Kind == LayoutNode.KIND.Balloon && n.drawn && n.isVisible && n.balloon is { Text.Length: > 0 } b)
            {
                _balloon(faults, nodes, n, b, placed, view);
                continue;
            }
            if (n.Kind == LayoutNode.KIND.Text && n.inList >= 0 && n.rowTextLayouts != null)
            {
                // A list's rows each lay their text out in a box of the element's size, wherever the row stands.
                foreach (MyTextLayout? row in n.rowTextLayouts)
                {
                    if (row != null && _blocks(row, 0, 0) is { } rg && n.width > 0 && n.height > 0
                        && (rg.l < -SLACK || rg.t < -SLACK || rg.r > n.width + SLACK || rg.b > n.height + SLACK))
                    {
                        faults.Add("「" + row.GetText() + "」 (element " + n.Uid + ", a row of its list) spans " + _rect(rg) + " beyond its box " + n.width + "×" + n.height);
                    }
                }
                continue;
            }
            // A number wholly outside a box that clips it is hidden there, as a plate waits under its box to rise: not cut.
            if (n.Kind == LayoutNode.KIND.Number && n.drawn && n.isVisible && n.drawAlpha > 0 && n.inList < 0 && Digits(screen, n) is { } d
                && !(n.clipChain ?? Array.Empty<int>()).Select(c => nodes[c]).Any(c => d.r <= c.clipX || d.l >= c.clipX + c.clipWidth || d.b <= c.clipY || d.t >= c.clipY + c.clipHeight))
            {
                _inside(faults, nodes, n, "the number 「" + NumberShown(screen, n) + "」 (element " + n.Uid + (n.Element?.Word("name") is { } number ? " " + number : "") + ")",
                    d, placed, view);
                continue;
            }
            if (n.Kind != LayoutNode.KIND.Text || !n.drawn || !n.isVisible || n.drawAlpha <= 0 || n.inList >= 0)
            {
                continue;
            }
            if (Glyphs(n) is not { } g)
            {
                continue;
            }
            string what = "「" + Shown(n) + "」 (element " + n.Uid + (n.Element?.Word("name") is { } name ? " " + name : "") + ")";
            (float bl, float bt, float br, float bb) = Box(n);
            // A text drawn at a point with no size of its own is bounded by the screen and its clips alone.
            bool across = n.width > 0 && (g.l < bl - SLACK || g.r > br + SLACK), down = n.height > 0 && (g.t < bt - SLACK || g.b > bb + SLACK);
            if (across || down)
            {
                faults.Add(what + " spans " + _rect(g) + " beyond its box " + _rect((bl, bt, br, bb)));
            }
            _inside(faults, nodes, n, what, g, placed, view);
        }
        return faults;
    }

    // A drawn thing (a text's glyphs, a number's digits, a balloon) inside the game view and the boxes that clip it.
    private static void _inside(List<string> faults, IReadOnlyList<LayoutNode> nodes, LayoutNode n, string what, (float l, float t, float r, float b) g, bool placed, VfGameView view)
    {
        if (placed && (g.l < -SLACK || g.t < -SLACK || g.r > view.GetGameWidth() + SLACK || g.b > view.GetGameHeight() + SLACK))
        {
            faults.Add(what + " spans " + _rect(g) + " beyond the screen " + view.GetGameWidth() + "×" + view.GetGameHeight());
        }
        foreach (int clip in n.clipChain ?? Array.Empty<int>())
        {
            LayoutNode c = nodes[clip];
            if (g.l < c.clipX - SLACK || g.t < c.clipY - SLACK || g.r > c.clipX + c.clipWidth + SLACK || g.b > c.clipY + c.clipHeight + SLACK)
            {
                faults.Add(what + " spans " + _rect(g) + " beyond the box " + c.Uid + " that clips it " + _rect((c.clipX, c.clipY, c.clipX + c.clipWidth, c.clipY + c.clipHeight)));
            }
        }
    }

    // What a number element spells: its text variable's amount, else its whole number.
    private static string NumberShown(SubFormLayout screen, LayoutNode n) =>
        n.valueVariable < 0 ? n.value.ToString(System.Globalization.CultureInfo.InvariantCulture)
        : n.valueType == LayoutVariable.TYPE.Text ? screen.VarText(n.valueVariable) ?? ""
        : n.valueType == LayoutVariable.TYPE.Int ? screen.VarInt(n.valueVariable).ToString(System.Globalization.CultureInfo.InvariantCulture) : "";

    /// <summary>Where a number element's digits stood at the last draw, laid out as the digits' drawing lays them out; none without its pack.</summary>
    internal static (float l, float t, float r, float b)? Digits(SubFormLayout screen, LayoutNode n)
    {
        if (LayoutPacks.Get(n.pack) is not { } pack || (uint)n.sebId >= (uint)pack.seb.Length || pack.seb[n.sebId] is not { } sequence
            || sequence.GetMaxFrame() <= 0 || sequence.GetSpriteLocal(0, 0) is not { } cell)
        {
            return null;
        }
        string shown = NumberShown(screen, n);
        if (shown.Length == 0)
        {
            return null;
        }
        int w = cell[velmo.quarn.ui.Seb.SP_W], h = cell[velmo.quarn.ui.Seb.SP_H];
        int advance = n.padding + n.scale * w / 100;
        int width = (shown.Length - shown.Count(c => c == ',')) * advance - n.padding;
        int anchor = n.anchor == -1 ? Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP : n.anchor;
        float x = n.drawX - ((anchor & Graphics.ANCHOR_CENTER) != 0 ? width / 2 : (anchor & Graphics.ANCHOR_RIGHT) != 0 ? width : 0);
        float y = n.drawY - ((anchor & Graphics.ANCHOR_MIDDLE) != 0 ? n.scale * h / 200 : (anchor & Graphics.ANCHOR_BOTTOM) != 0 ? n.scale * h / 100 : 0);
        return (x, y, x + width, y + n.scale * h / 100f);
    }

    // A balloon's text inside its box, and the box inside the boxes that clip it and the game view.
    private static void _balloon(List<string> faults, IReadOnlyList<LayoutNode> nodes, LayoutNode n, MyBalloon b, bool placed, VfGameView view)
    {
        string what = "the balloon 「" + b.Text + "」 (element " + n.Uid + ")";
        RectangleF box = b.LastBox, text = b.LastText;
        (float l, float t, float r, float b) r = (box.left, box.top, box.right, box.bottom);
        if (text.left < box.left - SLACK || text.top < box.top - SLACK || text.right > box.right + SLACK || text.bottom > box.bottom + SLACK)
        {
            faults.Add(what + ": its text " + _rect((text.left, text.top, text.right, text.bottom)) + " reaches past its box " + _rect(r));
        }
        _inside(faults, nodes, n, what, r, placed, view);
    }

    private static string _rect((float l, float t, float r, float b) a) => "(" + a.l + "," + a.t + ")-(" + a.r + "," + a.b + ")";

    private static string Shown(LayoutNode n) => n.textLayout?.GetText() is { Length: > 0 } laid ? laid : n.fill.text ?? n.text ?? "";

    private static bool _boxed(LayoutNode n) => n.Element?.Word("style") is "layout" or "box";

    /// <summary>The element's box: its rectangle for a boxed text, its size about its anchor point for a text drawn at a point.</summary>
    internal static (float l, float t, float r, float b) Box(LayoutNode n)
    {
        if (_boxed(n))
        {
            return (n.drawX, n.drawY, n.drawX + n.drawWidth, n.drawY + n.drawHeight);
        }
        int anchor = _anchor(n);
        float l = n.drawX - ((anchor & Graphics.ANCHOR_CENTER) != 0 ? n.width / 2f : (anchor & Graphics.ANCHOR_RIGHT) != 0 ? n.width : 0);
        float t = n.drawY - ((anchor & Graphics.ANCHOR_MIDDLE) != 0 ? n.height / 2f : (anchor & Graphics.ANCHOR_BOTTOM) != 0 ? n.height : 0);
        return (l, t, l + n.width, t + n.height);
    }

    private static int _anchor(LayoutNode n) => SubFormLayout.TextAnchor(n);

    /// <summary>Where the text's glyphs stood at the last draw, laid out as its style lays it out; none for an empty text.</summary>
    internal static (float l, float t, float r, float b)? Glyphs(LayoutNode n)
    {
        string style = n.Element?.Word("style") ?? "plain";
        if (style == "layout")
        {
            return n.textLayout is { } laid ? _blocks(laid, n.drawX, n.drawY) : null;
        }
        string text = n.fill.text ?? n.text ?? "";
        if (text.Length == 0 || text == "<0>")
        {
            return null;
        }
        if (style == "box")
        {
            var box = new TextLayout(false, true);
            box.SetFontSize(n.fontSize);
            box.SetLineSpace(n.lineSpace);
            box.SetSize(n.drawWidth, n.drawHeight);
            box.SetAnchor(n.anchor != -1 ? n.anchor : Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP);
            box.SetText(text);
            return _blocks(box, n.drawX, n.drawY);
        }
        var font = new Font();
        font.SetSize(n.fontSize, true);
        float w = TextLayout.StringWidthF(font, text), h = font.GetHeight();
        int anchor = _anchor(n);
        float l = n.drawX - ((anchor & Graphics.ANCHOR_CENTER) != 0 ? w / 2 : (anchor & Graphics.ANCHOR_RIGHT) != 0 ? w : 0);
        float t = n.drawY - ((anchor & Graphics.ANCHOR_MIDDLE) != 0 ? h / 2 : (anchor & Graphics.ANCHOR_BOTTOM) != 0 ? h : 0);
        // A shadow or a title's light stands a pixel right and down of the letters.
        float extra = style is "shadow" or "title" ? 1 : 0;
        return (l, t, l + w + extra, t + h + extra);
    }

    private static (float l, float t, float r, float b)? _blocks(TextLayout laid, float x, float y)
    {
        (float l, float t, float r, float b)? all = null;
        foreach (TextLayout.TextBlock b in laid.GetTextBlocks())
        {
            if (b.Text.Length == 0 && b.Width <= 0)
            {
                continue;
            }
            (float l, float t, float r, float bottom) one = (x + b.X, y + b.Y, x + b.X + b.Width, y + b.Y + b.GetFont().GetHeight());
            all = all is { } a ? (Math.Min(a.l, one.l), Math.Min(a.t, one.t), Math.Max(a.r, one.r), Math.Max(a.b, one.bottom)) : one;
        }
        return all;
    }
}
