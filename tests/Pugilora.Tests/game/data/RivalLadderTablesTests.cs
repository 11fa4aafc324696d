using System.Linq;
using data;
using ext.util;
using Xunit;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using STAGE = ext.util.EnumData.MATCH_STAGE;

namespace Pugilora.Tests.game.data;

/// <summary>
/// Over the shipped rival table: each class's ladder is one a boxer can climb. A boxer's career is
/// four years or so, and he takes the domestic belt late in it, so the world rankers after the belt
/// have to stand a step at a time above it: a ladder that leapt by a third a stage there (as it once
/// did) kept every gym below the world title however well it trained.
/// </summary>
public class RivalLadderTablesTests
{
    private static EnemyCharaData _rival(CLASS c, STAGE s) => Data.enemyCharaData!.Select(x => x!)
        .Single(e => e.id != (int)EnemyCharaData.ID.MAX_ID && e.MATCH_CLASS == c && e.MATCH_STAGE == s);

    private static int[] _fight(EnemyCharaData e) => new[] { e.paramStamina_, e.paramPower_, e.paramFootWork_, e.paramTough, e.paramDefense, e.paramSkill };

    public static TheoryData<CLASS> Classes() => new() { CLASS.FLY, CLASS.FEATER, CLASS.LIGHT, CLASS.MIDDLE, CLASS.WELTER, CLASS.HEAVY };

    [Theory]
    [MemberData(nameof(Classes))]
    public void NoRivalIsWeakerThanTheOneBelowHimInAnyParameter(CLASS c)
    {
        using var archive = new MasterArchive();
        for (STAGE s = STAGE.AMATEUR_M; s <= STAGE.SPACE_TITLE_MATCH; s++)
        {
            int[] below = _fight(_rival(c, s - 1)), here = _fight(_rival(c, s));
            Assert.True(below.Zip(here).All(p => p.Second >= p.First), c + " " + s + ": " + string.Join("/", here) + " under " + string.Join("/", below));
        }
    }

    [Theory]
    [MemberData(nameof(Classes))]
    public void AboveTheDomesticBeltTheLadderClimbsByAFifthAStageAtMost(CLASS c)
    {
        using var archive = new MasterArchive();
        // The last bout, the strongest there is, stands apart at the parameters' top.
        for (STAGE s = STAGE.WORLD_RANK_S; s < STAGE.SPACE_TITLE_MATCH; s++)
        {
            int[] below = _fight(_rival(c, s - 1)), here = _fight(_rival(c, s));
            Assert.True(below.Zip(here).All(p => p.Second * 5 <= p.First * 6), c + " " + s + ": " + string.Join("/", here) + " over " + string.Join("/", below));
        }
        // The world champion within half again of the domestic one, whom the boxer has beaten to get there.
        int[] title = _fight(_rival(c, STAGE.TITLE_MATCH)), world = _fight(_rival(c, STAGE.WORLD_TITLE_MATCH));
        Assert.True(title.Zip(world).All(p => p.Second * 2 <= p.First * 3), c + ": the world champion " + string.Join("/", world) + " against " + string.Join("/", title));
    }

    [Fact]
    public void ARivalsWordsNameNoOtherLengthOfBoutThanTheOneHeFights()
    {
        using var archive = new MasterArchive();
        var wrong = new System.Collections.Generic.List<string>();
        foreach (EnemyCharaData e in Data.enemyCharaData!.Select(x => x!).Where(e => e.id != (int)EnemyCharaData.ID.MAX_ID))
        {
            // The match making confirms the bout as "<0>ラウンド制"; a rival's own words must not promise another.
            int rounds = EnumData.MATCH_STAGE_ROUND_NUM[e.MATCH_STAGE];
            foreach (string text in new[] { e.explain, e.talkFirstCard, e.talkFirstWin, e.talkChallenge })
            {
                var said = System.Text.RegularExpressions.Regex.Matches(text, "([0-9０-９]+|[一二三四五六七八九十]+)(回戦|ラウンド)");
                foreach (System.Text.RegularExpressions.Match m in said)
                {
                    string number = m.Groups[1].Value.Normalize(System.Text.NormalizationForm.FormKC);
                    if (m.Groups[2].Value == "回戦" || number != rounds.ToString(System.Globalization.CultureInfo.InvariantCulture))
                    {
                        wrong.Add(e.MATCH_STAGE + " (" + rounds + " rounds): " + text);
                    }
                }
            }
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }
}
