using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Reflection;
using System.Text.RegularExpressions;
using data;
using Pugilora.Tests.architecture;
using Xunit;

namespace Pugilora.Tests.game.data;

/// <summary>
/// Over the shipped tables: which talk rows some script or screen speaks, which none does and why, and
/// that every row says a line of its own that a player can read.
/// </summary>
public class TalkReachTests
{
    private const int TALK = 6;
    private const int HAPPY = 17;
    private const int SAD = 18;

    /// <summary>
    /// Rows no event, screen or script speaks today, by the pattern of their names, each with what keeps
    /// them silent. A row that fits none of these and is still silent is a milestone the story misses.
    /// </summary>
    private static readonly (Regex names, string why)[] SILENT =
    {
        (new("^施設完成_(ｽﾎﾟｰﾂ用品店|研究所)2$"), "the shop and the laboratory take one extension only"),
        (new("^ｼﾞﾑﾍﾞﾙﾄ種類[1-4]$"), "belts are counted, not their classes, and terms cannot say 'any two classes'"),
        (new("^増築(ｽﾎﾟｰﾂ用品店_[12]|銭湯_2|食堂_2|プール_1)"), "an extension beyond the building's highest floor, which the building table does not reach"),
        (new("^腕試し"), "the try-out contests' own scripts speak them"),
        (new("^スコア記録[0-3]$"), "the score term reads the best year only, so it cannot tell a year that beat the last from the first year's score"),
        (new("^報酬1_ｴｷｼﾋﾞ[34]$"), "terms tell the first, the second, the fifth and the last exhibition win; the third and the fourth are counted by the play alone"),
        (new("^_2階級の解放$"), "no bonus opens two classes at once"),
        (new("^会員同時に[23]人目$"), "the gym takes three fitness members at once from its first level, so no moment brings a second or a third"),
    };

    private readonly ITestOutputHelper output_;

    public TalkReachTests(ITestOutputHelper output) => output_ = output;

    /// <summary>Every talk row some script of any table speaks, and those the code names.</summary>
    private static HashSet<int> _spoken()
    {
        var spoken = new HashSet<int>();
        foreach (PropertyInfo table in typeof(Data).GetProperties(BindingFlags.Public | BindingFlags.Static))
        {
            if (table.GetValue(null) is not Array rows || !table.PropertyType.IsArray)
            {
                continue;
            }
            FieldInfo[] scripts = table.PropertyType.GetElementType()!.GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Where(f => f.FieldType == typeof(int[][])).ToArray();
            foreach (object? row in rows)
            {
                foreach (FieldInfo field in scripts)
                {
                    if (row == null || field.GetValue(row) is not int[][] script)
                    {
                        continue;
                    }
                    foreach (int[] line in script.Where(l => l.Length > 1 && l[0] is TALK or HAPPY or SAD))
                    {
                        spoken.Add(line[1]);
                    }
                }
            }
        }
        // Screens that speak a row of their own name it in the code.
        foreach (string file in Directory.EnumerateFiles(Path.Combine(ReferenceScan.RepositoryRoot, "src"), "*.cs", SearchOption.AllDirectories))
        {
            foreach (Match m in Regex.Matches(File.ReadAllText(file), @"TalkData\.ID\.(\w+)"))
            {
                if (Enum.TryParse(m.Groups[1].Value, out TalkData.ID id) && id >= 0)
                {
                    spoken.Add((int)id);
                }
            }
        }
        return spoken;
    }

    [Fact]
    public void EveryRowAMilestoneShouldSpeakIsSpokenAndTheSilentOnesAreListedWithTheirReason()
    {
        using var archive = new MasterArchive();
        HashSet<int> spoken = _spoken();
        TalkData?[] talks = Data.talkData!;
        var missed = new List<string>();
        int silent = 0;
        for (int id = 0; id < talks.Length; id++)
        {
            if (talks[id] == null || spoken.Contains(id))
            {
                continue;
            }
            string name = ((TalkData.ID)id).ToString();
            (Regex names, string why) known = SILENT.FirstOrDefault(s => s.names.IsMatch(name));
            if (known.names == null)
            {
                missed.Add(id + " " + name);
                continue;
            }
            silent++;
            output_.WriteLine(id + " " + name + ": " + known.why);
        }
        output_.WriteLine(silent + " of " + talks.Length + " rows are silent");
        Assert.True(missed.Count == 0, "no script or screen speaks: " + string.Join(", ", missed));
        // A row spoken by number must exist.
        Assert.All(spoken, id => Assert.InRange(id, 0, talks.Length - 1));
    }

    [Fact]
    public void NoTwoRowsShareATextAndNoneShowsADevelopersWord()
    {
        using var archive = new MasterArchive();
        TalkData?[] talks = Data.talkData!;
        string[] shared = talks.Select((t, id) => (text: string.Join("|", t?.text ?? Array.Empty<string>()), id))
            .GroupBy(t => t.text).Where(g => g.Count() > 1)
            .Select(g => string.Join(" = ", g.Select(t => (TalkData.ID)t.id))).ToArray();
        Assert.True(shared.Length == 0, "rows share a text: " + string.Join("; ", shared));

        // Row names are written in half-width kana and joined by underscores, and screens by their
        // class names: none of these belongs in a line the player reads.
        var developer = new Regex(@"[\uFF61-\uFF9F_]|[A-Za-z]{2,}|TODO");
        string[] leaked = talks.Select((t, id) => (t, id))
            .Where(r => r.t?.text?.Any(page => developer.IsMatch(page.Replace("<0>", ""))) == true)
            .Select(r => (TalkData.ID)r.id + ": " + string.Join("|", r.t!.text!)).ToArray();
        Assert.True(leaked.Length == 0, "lines show a developer's word: " + string.Join("; ", leaked));
        Assert.All(talks, t => Assert.All(t!.text!, page => Assert.False(string.IsNullOrWhiteSpace(page))));
    }

    [Fact]
    public void EveryNewsItemIsPrintedAtSomeMilestone()
    {
        using var archive = new MasterArchive();
        const int NEWS_PAPER = 22;
        var printed = new HashSet<int>();
        foreach (int[][]? script in Data.eventData!.Select(e => e?.execsScript_).Concat(Data.execScriptData!.Select(s => s?.execsScript_)))
        {
            foreach (int[] line in script ?? Array.Empty<int[]>())
            {
                if (line.Length > 1 && line[0] == NEWS_PAPER)
                {
                    printed.Add(line[1]);
                }
            }
        }
        string[] unprinted = Enumerable.Range(0, Data.newsData!.Length).Where(id => !printed.Contains(id))
            .Select(id => (NewsData.ID)id + " " + Data.newsData[id]!.titleName).ToArray();
        Assert.True(unprinted.Length == 0, "no milestone prints: " + string.Join(", ", unprinted));
    }

    /// <summary>The joy and sorrow panels show a row's first page only: a row they show has one.</summary>
    [Fact]
    public void ARowShownOnTheJoyOrSorrowPanelHoldsOnePage()
    {
        using var archive = new MasterArchive();
        var panels = new List<(string where, int row)>();
        void collect(string where, int[][]? script)
        {
            foreach (int[] line in script ?? Array.Empty<int[]>())
            {
                if (line.Length > 1 && line[0] is HAPPY or SAD)
                {
                    panels.Add((where, line[1]));
                }
            }
        }
        EventData?[] events = Data.eventData!;
        for (int id = 0; id < events.Length; id++)
        {
            collect("event " + id, events[id]?.execsScript_);
        }
        ExecScriptData?[] fixedScripts = Data.execScriptData!;
        for (int id = 0; id < fixedScripts.Length; id++)
        {
            collect("script " + (ExecScriptData.ID)id, fixedScripts[id]?.execsScript_);
        }
        Assert.NotEmpty(panels);
        string[] cut = panels.Where(p => Data.talkData![p.row]!.text!.Length != 1)
            .Select(p => p.where + " shows " + (TalkData.ID)p.row).ToArray();
        Assert.True(cut.Length == 0, "later pages would never show: " + string.Join(", ", cut));
    }
}
