/*
 * Shows the two list panels that special training leaves hidden, by opening a training screen and
 * setting its fields by hand. A test turns on the panel and its flag, hides the parameter table,
 * fills the row arrays and calls UpdatePage, then steps and paints so that the nodes hold the
 * result of a draw. The row nodes are shared by the rows of a list, so after a paint they tell of
 * the last row drawn.
 */
using form;
using MyFormEditor;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.support;
using Xunit;
using static Pugilora.Tests.game.screens.training.ActionPlay;

namespace Pugilora.Tests.game.screens.training;

/// <summary>
/// The action screen's special-skill and ranking lists: hidden unless a kind switches them on, and
/// when shown, a row says what it holds in the place it belongs.
/// </summary>
public sealed class ActionScreenListsTests
{
    [Fact]
    public void SpecialTrainingShowsNeitherTheSkillNorTheRankingPanel()
    {
        using var install = new GameInstall();
        using var run = Run(install);
        SubFormCommandTrainingSub screen = run.Open(Training(Boxer(smilePoints: 40)));
        run.Step(10);
        Assert.True(screen.ui_.content_list.drawn);
        Assert.False(screen.ui_.special_panel.drawn);
        Assert.False(screen.ui_.ranking_panel.drawn);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALearnedSkillShowsItsLevelAndAnUnlearnedOneSaysSo(bool learned)
    {
        using var install = new GameInstall();
        using var run = Run(install);
        SubFormCommandTrainingSub screen = run.Open(Training(Boxer(smilePoints: 40)));
        screen.ui_.special_panel.isVisible = true;
        screen.ui_.param_table.isVisible = false;
        screen.isVisibleSpecialSkill_ = true;
        screen.specialSkillNames_ = new[] { "ガゼルパンチ" };
        // The skill arrays run in parallel, one element a row. The level is 3 in both cases, so
        // only the learned flag decides whether the level or the not-learned text is drawn.
        screen.specialSkillLevels_ = new[] { 3 };
        screen.isVisibleSpecialSkillLevels_ = new[] { learned };
        screen.spSkillExpRates_ = new[] { 0.5f };
        screen.UpdatePage();
        run.Step(10);
        TitleScreensPictureTests.Paint(run, learned ? "action-skills.png" : "action-skills-unlearned.png");

        Assert.True(screen.ui_.special_list.drawn);
        Assert.True(screen.ui_.special_row_name.drawn);
        Assert.Equal(learned, screen.ui_.special_row_level.drawn);
        Assert.Equal(!learned, screen.ui_.special_row_not_learned.drawn);
    }

    [Fact]
    public void ARankingRowWithAnOddIdStandsInTheRightColumn()
    {
        using var install = new GameInstall();
        using var run = Run(install);
        SubFormCommandTrainingSub screen = run.Open(Training(Boxer(smilePoints: 40)));
        screen.ui_.ranking_panel.isVisible = true;
        screen.ui_.param_table.isVisible = false;
        screen.isVisibleRanking_ = true;
        // Two rows are needed to reach an odd id: row 0 fills the left column and row 1 the right
        // one.
        screen.rankNums_ = new[] { "1", "2" };
        screen.rankNames_ = new[] { "ケンジ", "リュウ" };
        screen.rankValue_ = new[] { 120, 95 };
        screen.strUnit_ = "回";
        screen.UpdatePage();
        run.Step(10);
        TitleScreensPictureTests.Paint(run, "action-ranking.png");

        LayoutNode list = screen.ui_.ranking_list, name = screen.ui_.ranking_row_name;
        Assert.True(name.drawn);
        // The last row drawn is row 1: one cell to the right of the list's left edge, on the first line.
        Assert.Equal(list.drawX + 100 + 2, name.drawX);
        Assert.Equal(list.drawY + 10, name.drawY);
    }
}
