/*
 * Drives the character pages of the debug form by key presses and compares the rows with the
 * boxer's own data. Most tests create a DebugRun, put a boxer on page 1 with _boxerPage, unfold a
 * section with _open, press keys on a named row and then read the boxer or the row. Rows are
 * declared anew each frame, so a test that changes the boxer directly steps one frame before it
 * presses a key or reads a row that depends on the change.
 */
using System.Linq;
using data;
using ext.util;
using Pugilora.Engine;
using ui.debug;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace Pugilora.Tests.game.debug;

/// <summary>The character pages over a boxer of a new play: what the rows show, and what their keys change on the boxer.</summary>
public class DebugCharaPageTests
{
    /// <summary>
    /// Takes the first boxer among the characters and puts its id on the form before turning to
    /// page 1, so the page is declared for that boxer. The returned object is the live one, which
    /// lets tests set and read what the rows edit.
    /// </summary>
    private static CharaBoxer _boxerPage(DebugRun run)
    {
        CharaBoxer boxer = global::game.ManagerChara.Instance!.Charas.OfType<CharaBoxer>().First();
        run.debug_.charaId_ = boxer.CharaId;
        run.Page(1);
        return boxer;
    }

    /// <summary>
    /// Finds the row by its closed mark and the end of its name, so the number between them needn't
    /// be given. Single throws when the fold is already open, is missing or matches twice. Ordinal
    /// comparison keeps culture rules from ignoring the mark.
    /// </summary>
    private static void _open(DebugRun run, string fold)
    {
        string closed = run.Names.Single(n => n.StartsWith("▶", System.StringComparison.Ordinal) && n.EndsWith(fold, System.StringComparison.Ordinal));
        run.On(closed, KeyCode.Return);
    }

    [Fact]
    public void ACharacterOutsideTheGymShowsOnlyItsRowAndThreeFoldsAndTheMotionSectionWhenOpen()
    {
        using var run = new DebugRun();
        // A character counts as outside the gym when the manager has no boxer for its id; First
        // throws if every character had one.
        CharaData.ID outside = Enumerable.Range(0, Data.charaData!.Length).Select(i => (CharaData.ID)i)
            .First(id => global::game.ManagerChara.Instance!.GetBoxer(id) == null);
        run.debug_.charaId_ = outside;
        run.Page(1);
        Assert.Equal(new[] { "【選手】", "1:キャラ", "▶2:試合", "▶3:腕試し", "▶4:モーション" }, run.Names);
        _open(run, "モーション");
        // Skipping four rows drops the header and the three rows above the opened fold.
        Assert.Equal(new[] { "▼4:モーション", "　ｱﾆﾒﾊﾟﾀｰﾝ", "　反転", "　ﾋｯﾄ時のﾓｰｼｮﾝ", "　ﾍｯﾄﾞｷﾞｱ装着", "　ｸﾞﾛｰﾌﾞ装着", "　服装" }, run.Names.Skip(4));
        Assert.Equal("RED", run.Row("　ｸﾞﾛｰﾌﾞ装着").Value);
    }

    [Theory]
    [InlineData("　全て最大", 999)]
    [InlineData("　全て最小", 1)]
    public void TheAllButtonsSetEveryParameterButTheWeight(string button, int value)
    {
        using var run = new DebugRun();
        CharaBoxer boxer = _boxerPage(run);
        // Read before the button is pressed, because the check at the end is that this value has
        // not moved.
        int weight = boxer.BoxerParams[PARAM.WEIGHT];
        _open(run, "パラメータ");
        run.On(button, KeyCode.Return);
        Assert.All(boxer.BoxerParams.Where(p => p.Key != PARAM.WEIGHT), p => Assert.Equal(value, p.Value));
        Assert.Equal(weight, boxer.BoxerParams[PARAM.WEIGHT]);
    }

    [Fact]
    public void ALimitSetToMinusOneDropsItsRowFromTheNextFrame()
    {
        using var run = new DebugRun();
        CharaBoxer boxer = _boxerPage(run);
        _open(run, "パラメータ");
        // A limit of -1 has no row, so the test needs a parameter whose limit is something else.
        PARAM param = boxer.BoxerParamsLimit.First(l => l.Value != -1).Key;
        string limit = "　" + EnumData.BOXER_PARAM_NAME[param] + "(上限)";
        Assert.Contains(limit, run.Names);
        // From 0 a single step left lands exactly on -1, the value that takes the row away.
        boxer.BoxerParamsLimit[param] = 0;
        run.Step();
        run.On(limit, KeyCode.LeftArrow);
        Assert.Equal(-1, boxer.BoxerParamsLimit[param]);
        Assert.DoesNotContain(limit, run.Names);
    }

    [Fact]
    public void WinsAboveTheMatchCountRaiseItAndALossLessLowersIt()
    {
        using var run = new DebugRun();
        CharaBoxer boxer = _boxerPage(run);
        boxer.TotalMatchNum = 3;
        boxer.TotalWinNum = 3;
        _open(run, "試合");
        run.On("　勝利数", KeyCode.RightArrow);
        // Three wins in three matches become four wins, which is more than the matches, so the
        // match count is raised to 4 as well.
        Assert.Equal((4, 4), (boxer.TotalWinNum, boxer.TotalMatchNum));
        Assert.Equal("4", run.Row("　総試合数").Value);
        boxer.TotalMatchNum = 6;
        run.Step();
        run.On("　敗北数", KeyCode.LeftArrow);
        // Taking away a loss takes away its match too: 6 becomes 5, while the 4 wins stay.
        Assert.Equal((4, 5), (boxer.TotalWinNum, boxer.TotalMatchNum));
        // The count and the belts only show.
        run.On("　総試合数", KeyCode.RightArrow);
        run.On("　獲得ﾍﾞﾙﾄ数", KeyCode.RightArrow);
        Assert.Equal(5, boxer.TotalMatchNum);
    }

    [Fact]
    public void TheHitFrameRowMarksAValueThatDiffersFromTheMasterData()
    {
        using var run = new DebugRun();
        _boxerPage(run);
        _open(run, "モーション");
        // The hit frame row is not declared until a hit motion is chosen, so this key has to come
        // before the row is looked up.
        run.On("　ﾋｯﾄ時のﾓｰｼｮﾝ", KeyCode.RightArrow);
        Assert.DoesNotContain(DebugForm.CHANGED, run.Row("　ﾋｯﾄﾌﾚｰﾑ").Value);
        run.On("　ﾋｯﾄﾌﾚｰﾑ", KeyCode.RightArrow);
        Assert.EndsWith(DebugForm.CHANGED, run.Row("　ﾋｯﾄﾌﾚｰﾑ").Value);
        // Stepping back to the table's value removes the mark, so it follows the comparison and
        // not the mere fact of an edit.
        run.On("　ﾋｯﾄﾌﾚｰﾑ", KeyCode.LeftArrow);
        Assert.DoesNotContain(DebugForm.CHANGED, run.Row("　ﾋｯﾄﾌﾚｰﾑ").Value);
    }

    [Fact]
    public void TheSheetsSpeedStartsAtOneAndStopsAtATenthAndAtFive()
    {
        using var run = new DebugRun();
        run.Page(3);
        Assert.Equal("1", run.Row("Sebｽﾋﾟｰﾄﾞ").Value);
        // The row counts in tenths: a shown speed of 1 is a row value of 10.
        Assert.Equal(10, run.Row("Sebｽﾋﾟｰﾄﾞ").GetValue!());
        // Twelve steps down from 10 would give -2; the row stops at 1, shown as 0.1.
        run.On("Sebｽﾋﾟｰﾄﾞ", KeyCode.LeftArrow, 12);
        Assert.Equal(("0.1", 1L), (run.Row("Sebｽﾋﾟｰﾄﾞ").Value, run.Row("Sebｽﾋﾟｰﾄﾞ").GetValue!()));
        // 4.8 is 48 tenths, so four steps up would reach 52 and the limit of 50 cuts them short.
        run.debug_.animCharaWait_ = 4.8f;
        run.Step();
        run.On("Sebｽﾋﾟｰﾄﾞ", KeyCode.RightArrow, 4);
        Assert.Equal(("5", 50L), (run.Row("Sebｽﾋﾟｰﾄﾞ").Value, run.Row("Sebｽﾋﾟｰﾄﾞ").GetValue!()));
        Assert.Equal(2 + 42, run.Names.Length - 1);
    }

    [Fact]
    public void TheAllRowOfTheSpecialSkillsSetsEveryAttack()
    {
        using var run = new DebugRun();
        CharaBoxer boxer = _boxerPage(run);
        _open(run, "必殺技のﾚﾍﾞﾙ");
        // Starts every special skill from NOT_GET, so that two presses on the shared row bring all
        // 24 to EQUIP.
        DebugForm.SetAllSpecialSkill(boxer, EnumData.SKILL_STATE.NOT_GET);
        run.Step();
        run.On("　全て", KeyCode.RightArrow, 2);
        Assert.Equal(24, boxer.SkillStates.Count(s => s.Value == EnumData.SKILL_STATE.EQUIP));
        Assert.Equal("EQUIP", run.Row("　全て").Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AllSkillsOfTheListedMemberTurnOnOrOffButTheMatchsStraightAndJab(bool isOn)
    {
        using var run = new DebugRun();
        CharaBoxer boxer = global::game.ManagerChara.Instance!.Charas.OfType<CharaBoxer>().First();
        // These three start at the opposite of the wanted value. The first two then show that they
        // were left alone, and the third shows that a similarly named skill is still changed.
        foreach (CharaAnimData.ID skill in new[] { CharaAnimData.ID.MATCH_STRAIGHT, CharaAnimData.ID.MATCH_JAB, CharaAnimData.ID.MATCH_STRAIGHT_HEAD })
        {
            boxer.IsUseEnableSkills[skill] = !isOn;
        }
        run.debug_.listMembers_ = new System.Collections.Generic.List<global::game.CharaMember> { boxer };
        state.DebugBlock.GetInstance().charaIdMatchPlayer_ = 0;

        run.debug_.OnTouchAllSkills(isOn);

        Assert.Equal((!isOn, !isOn), (boxer.IsUseEnableSkills[CharaAnimData.ID.MATCH_STRAIGHT], boxer.IsUseEnableSkills[CharaAnimData.ID.MATCH_JAB]));
        // Covers every skill except the two left alone, so a skill the button missed would fail
        // here.
        Assert.All(boxer.IsUseEnableSkills.Where(s => s.Key is not (CharaAnimData.ID.MATCH_STRAIGHT or CharaAnimData.ID.MATCH_JAB)), s => Assert.Equal(isOn, s.Value));
    }
}
