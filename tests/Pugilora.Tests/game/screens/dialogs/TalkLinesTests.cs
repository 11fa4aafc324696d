using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using form;
using Pugilora.Engine;
using velmo.quarn.graphics;
using Pugilora.Tests.Engine;
using Pugilora.Tests.architecture;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.support;
using Xunit;
using CHARA_TYPE = ext.util.EnumData.CHARA_TYPE;

namespace Pugilora.Tests.game.screens.dialogs;

/// <summary>
/// The shipped talks' pages in the real talk window, laid out in its text box: no line parts a word the
/// player reads as one (試合, 部屋, システム, コース, トレーナー, しょう) where a break between words fits,
/// and no page runs out of the box. The first page of twenty characters or more with each word is kept as a picture,
/// talk_lines_WORD.png, in $PUGILORA_SHOTS (else pugilora-shots in the temporary folder).
/// </summary>
public class TalkLinesTests
{
    private static readonly string[] WORDS = { "試合", "部屋", "システム", "コース", "トレーナー", "しょう" };

    // Every page of the talk table: its texts, pages parted by "|".
    private static IEnumerable<string> _pages()
    {
        string[] rows = File.ReadAllLines(Path.Combine(ReferenceScan.RepositoryRoot, "assets", "tables", "Talk.tsv"));
        int text = Array.IndexOf(rows[0].Split('\t'), "text");
        return rows.Skip(1).Select(r => r.Split('\t')).Where(c => c.Length > text).SelectMany(c => c[text].Split('|')).Where(p => p.Length > 0);
    }

    [Fact]
    public void NoShippedTalkPartsAWordAcrossItsLines()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        run.Step(3);
        var talk = run.Open(new SubFormTalkSub(CHARA_TYPE.NONE, 0, new[] { "　" }, null));
        var parted = new List<string>();
        var kept = new HashSet<string>();
        int pages = 0;
        foreach (string page in _pages().Where(p => WORDS.Any(w => p.Contains(w, StringComparison.Ordinal))))
        {
            pages++;
            talk.messages_ = new[] { page };
            talk.messagePage_ = 0;
            talk.UpdateMessage();
            // The window takes up the page at its next frames, and shows it whole by the typewriter.
            run.Step(2);
            for (int i = 0; i < 400 && !talk.IsMessageShown; i++) run.Step();
            run.Step();
            var box = talk.NodeOf(6)!.textLayout!;
            Assert.Equal(talk.ui_.message_, box.GetText());
            string[] lines = box.GetTextBlocks().Where(b => b.Text.Length > 0).GroupBy(b => b.Y).OrderBy(g => g.Key)
                .Select(g => string.Concat(g.OrderBy(b => b.X).Select(b => b.Text))).ToArray();
            Assert.False(box.IsOverArea(), "the page runs out of the talk's box: " + string.Join("|", lines));
            for (int l = 0; l + 1 < lines.Length; l++)
            {
                foreach (string w in WORDS)
                {
                    for (int k = 1; k < w.Length; k++)
                    {
                        if (lines[l].EndsWith(w[..k], StringComparison.Ordinal) && lines[l + 1].StartsWith(w[k..], StringComparison.Ordinal))
                        {
                            parted.Add(w[..k] + "/" + w[k..] + " in " + string.Join("|", lines));
                        }
                    }
                }
            }
            string? word = WORDS.FirstOrDefault(w => page.Contains(w, StringComparison.Ordinal) && !kept.Contains(w));
            if (word != null && page.Length >= 20)
            {
                kept.Add(word);
                TitleScreensPictureTests.Paint(run, "talk_lines_" + word + ".png");
            }
        }
        Assert.True(pages > 20, "only " + pages + " pages name the words: the talk table moved");
        Assert.True(parted.Count == 0, string.Join("\n", parted));
    }
}
