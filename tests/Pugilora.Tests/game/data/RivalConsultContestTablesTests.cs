using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using data;
using ext.util;
using Pugilora.Content;
using Pugilora.Tests.architecture;
using Xunit;

namespace Pugilora.Tests.game.data;

/// <summary>
/// Over the shipped tables: every rival speaks and looks as his own class and stage, every worry of a
/// consultation has answers of its own that do what their captions say, and every contest row runs its
/// scripts with a line the player reads.
/// </summary>
public class RivalConsultContestTablesTests
{
    private const int TALK = 6;

    private static readonly Catalogue CHARA = Catalogue.Read(Path.Combine(ReferenceScan.RepositoryRoot, "assets", "packs", "chara", Catalogue.FILE));

    private static EnemyCharaData[] _classRivals() => Data.enemyCharaData!.Select(x => x!)
        .Where(e => e.id != (int)EnemyCharaData.ID.MAX_ID && e.MATCH_STAGE != EnumData.MATCH_STAGE.EXHIBITION_MATCH).ToArray();

    // The stages fall in groups of a weak, a middle and a strong rival (the amateurs, the C class … the rankers), and the title bouts stand alone.
    private static (EnumData.MATCH_CLASS, string) _group(EnemyCharaData e)
    {
        string stage = e.MATCH_STAGE.ToString();
        return (e.MATCH_CLASS, stage.EndsWith("_S") || stage.EndsWith("_M") || stage.EndsWith("_L") ? stage[..^2] : stage);
    }

    // A picture's pixels as its source grid says them, so that two numbers drawn alike count as one body.
    private static string _pixels(int number)
    {
        Catalogue.Entry entry = CHARA.Of(0).Single(e => e.Number == number);
        Assert.False(entry.IsPlaceholder, "picture " + number + " " + entry.Name + " is a placeholder");
        string file = Path.Combine(Path.GetDirectoryName(CHARA.File)!, entry.Path!);
        return string.Join("\n", File.ReadAllLines(file).Where(l => !l.StartsWith('#')));
    }

    [Fact]
    public void EveryRivalGroupHasItsOwnLinesAndBody()
    {
        using var archive = new MasterArchive();
        EnemyCharaData[] rivals = _classRivals();
        Assert.Equal(144, rivals.Length);

        // No two rivals share a line, and none stands empty or as the table's stand-in.
        foreach (Func<EnemyCharaData, string> line in new Func<EnemyCharaData, string>[] { e => e.talkFirstCard, e => e.talkFirstWin, e => e.talkChallenge, e => e.explain })
        {
            string[] texts = rivals.Select(line).ToArray();
            Assert.All(texts, t => Assert.False(string.IsNullOrWhiteSpace(t) || t == "dummy"));
            Assert.Equal(texts.Length, texts.Distinct().Count());
        }
        // An explanation tells the rival, not his row's name, class or stage.
        Assert.All(rivals, e => Assert.False(e.explain.Contains(e.name_) || ((EnemyCharaData.ID)e.id).ToString().Split('_').Any(w => w.Length > 1 && e.explain.Contains(w)),
            (EnemyCharaData.ID)e.id + ": " + e.explain));

        // Each class and stage group wears a body and a suit drawn for it, and no two groups look alike.
        foreach (Func<EnemyCharaData, int> picture in new Func<EnemyCharaData, int>[] { e => e.picIdMatch_, e => e.picIdSuit })
        {
            var bodies = rivals.GroupBy(_group).ToDictionary(g => g.Key, g => g.Select(picture).Distinct().Select(_pixels).ToArray());
            Assert.Equal(60, bodies.Count);
            Assert.All(bodies, g => Assert.Single(g.Value));
            Assert.Equal(bodies.Count, bodies.Values.Select(b => b[0]).Distinct().Count());
        }
        // Every face is a drawn head, never a placeholder nor another kind of picture.
        Assert.All(rivals, e =>
        {
            Catalogue.Entry head = CHARA.Of(0).Single(x => x.Number == e.picIdHead_);
            // a head picture holds its four views of 16 by 16 side by side
            Assert.True(!head.IsPlaceholder && head.Width == 64 && head.Height == 16, (EnemyCharaData.ID)e.id + " wears " + head.Name);
        });
    }

    // The caption's word for each parameter, and the gain it names.
    private static readonly (string word, EnumData.BOXER_PARAM param, Func<ConsultSelectData, int> gain)[] EFFECTS =
    {
        ("体力", EnumData.BOXER_PARAM.TOUGH, a => a.upValueTouch),
        ("ｽﾀﾐﾅ", EnumData.BOXER_PARAM.STAMINA, a => a.upValueStamina),
        ("技術", EnumData.BOXER_PARAM.SKILL, a => a.upValueSkill),
        ("ﾊﾟﾝﾁ", EnumData.BOXER_PARAM.POWER, a => a.upValuePower),
        ("防御", EnumData.BOXER_PARAM.DEFENSE, a => a.upValueDefense),
        ("ﾌｯﾄ", EnumData.BOXER_PARAM.FOOTWORK, a => a.upValueFootwork),
    };

    [Fact]
    public void EveryWorryHasItsOwnAnswersThatDoWhatTheySay()
    {
        using var archive = new MasterArchive();
        ConsultSelectData[] answers = Data.consultSelectData!.Select(x => x!).ToArray();
        ConsultData[] worries = Data.consultData!.Select(x => x!).ToArray();

        Assert.All(worries, w => Assert.True(answers.Count(a => a.kind == w.id) >= 2, "worry " + w.id + " has too few answers"));
        Assert.Equal(worries.Sum(w => w.messages!.Length), worries.SelectMany(w => w.messages!).Distinct().Count());
        foreach (Func<ConsultSelectData, string> text in new Func<ConsultSelectData, string>[] { a => a.selectMessage, a => a.answerMessage, a => a.successMessage, a => a.failedMessage })
        {
            Assert.Equal(answers.Length, answers.Select(text).Distinct().Count());
        }
        foreach (ConsultSelectData a in answers)
        {
            string at = (ConsultSelectData.ID)a.id + " (" + a.strEffect + ")";
            bool raisesLimit = a.upLimitParamId != EnumData.BOXER_PARAM.NONE && a.upLimitParamId != EnumData.BOXER_PARAM.MAX_ID;
            if (a.strEffect.Contains("限界"))
            {
                var named = EFFECTS.Single(x => a.strEffect.StartsWith(x.word, StringComparison.Ordinal));
                Assert.True(raisesLimit && a.upLimitParamId == named.param && a.upLimitValue > 0, at + " raises no limit of its own");
            }
            else
            {
                Assert.False(raisesLimit, at + " raises a limit it does not name");
                var gains = a.strEffect.StartsWith("全部", StringComparison.Ordinal) ? EFFECTS : EFFECTS.Where(x => a.strEffect.StartsWith(x.word, StringComparison.Ordinal)).ToArray();
                Assert.NotEmpty(gains);
                Assert.All(gains, g => Assert.True(g.gain(a) > 0, at + " gains no " + g.word));
            }
        }
    }

    private static int[] _talks(int[][]? script) => script == null ? Array.Empty<int>() : script.Where(op => op.Length > 1 && op[0] == TALK).Select(op => op[1]).ToArray();

    [Fact]
    public void EveryContestRowRunsItsScriptsWithItsOwnKindsLines()
    {
        using var archive = new MasterArchive();
        TryOutData[] rows = Data.tryOutData!.Select(x => x!).ToArray();
        int talks = Data.talkData!.Length;
        var scripts = new (string name, Func<TryOutData, int[][]?> get)[]
        {
            ("start", r => r.execStart), ("end", r => r.execEnd), ("first place", r => r.execsScriptFirst1_),
            ("later first place", r => r.execsScript1_), ("treasure", r => r.execScriptTreasure0),
        };
        foreach ((string name, Func<TryOutData, int[][]?> get) in scripts)
        {
            // Every row says something to the player at that moment, through a talk row that exists.
            Assert.All(rows, r => Assert.True(_talks(get(r)).Length == 1 && _talks(get(r)).All(t => t >= 0 && t < talks), r.name_ + " " + name));
            // The kinds of contest each have their own line there; the levels of one kind share it.
            var byKind = rows.GroupBy(r => r.TRY_OUT_KIND).Select(g => g.Select(r => _talks(get(r))[0]).ToArray()).ToArray();
            Assert.Equal(byKind.Length, byKind.Select(k => k[0]).Distinct().Count());
            if (name != "first place") Assert.All(byKind, k => Assert.Single(k.Distinct()));
        }
        // Each row's moments say different things.
        Assert.All(rows, r => Assert.Equal(scripts.Length, scripts.Select(s => _talks(s.get(r))[0]).Distinct().Count()));
    }
}
