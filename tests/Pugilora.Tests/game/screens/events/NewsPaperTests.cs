/*
 * Turns and closes the newspaper by button, arrows and keys, and checks how names are filled into
 * its pages. The tests that open it start a StoryRun on a fresh install and read the state from
 * the paper itself: PageNum counts from 0, while the heading shows pages from 1. The button turns
 * pages until the last one and closes there, whereas the arrows wrap round.
 */
using form;
using MyFormEditor;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
using state;
using Xunit;

namespace Pugilora.Tests.game.screens.events;

/// <summary>
/// The newspaper in the running program: its pages turned by the button and the arrows, its closing, and
/// the player's and gym's names put into its pages.
/// </summary>
public sealed class NewsPaperTests
{
    /// <summary>
    /// The three texts differ, so the message alone tells which page is open.
    /// </summary>
    private static readonly string[] THREE = { "一枚目", "二枚目", "三枚目" };

    [Fact]
    public void AThreePageItemTurnsOnTheButtonTwiceAndClosesOnTheThird()
    {
        using var install = new GameInstall();
        using var run = StoryRun.Start(install);
        var paper = run.Open(new SubFormNewsPaperSub("号外", THREE));
        var seen = new System.Collections.Generic.List<(string, string, string)>();
        for (int i = 0; i < 2; i++)
        {
            seen.Add((paper.Message, paper.ButtonLabel, PlayerView.TextOf("paper_window") ?? ""));
            StoryRun.TapIn(run, paper.ui_.page_button);
            Assert.Same(paper, run.Top);
        }
        // The third page is noted before the tap because there the same button closes the paper;
        // the loop above covers only the two turns.
        seen.Add((paper.Message, paper.ButtonLabel, PlayerView.TextOf("paper_window") ?? ""));
        StoryRun.TapIn(run, paper.ui_.page_button);
        run.StepPast(paper);

        Assert.Equal(new[]
        {
            ("一枚目", "次のページ", "ボクシング通信 1 / 3"),
            ("二枚目", "次のページ", "ボクシング通信 2 / 3"),
            ("三枚目", "閉じる", "ボクシング通信 3 / 3"),
        }, seen);
        Assert.True(paper.IsFinished);
    }

    [Theory]
    [InlineData(Key.ID._8, 2, 0, "次のページ")]
    [InlineData(Key.ID._9, 0, 2, "閉じる")]
    public void TheArrowsGoRoundAtEitherEnd(Key.ID arrow, int from, int to, string button)
    {
        using var install = new GameInstall();
        using var run = StoryRun.Start(install);
        var paper = run.Open(new SubFormNewsPaperSub("号外", THREE));
        // Each tap turns one page, so two taps reach the last page, index 2. A third would close
        // the paper.
        for (int i = 0; i < from; i++)
        {
            StoryRun.TapIn(run, paper.ui_.page_button);
        }
        Assert.Equal(from, paper.PageNum);

        run.Press(arrow, TitleRun.AFTER_INPUT);

        // Key 8 goes forward, from index 2 round to 0, and key 9 goes back, from 0 to 2. The
        // button's label follows the page reached, not the way it was reached.
        Assert.Equal((to, THREE[to], button), (paper.PageNum, paper.Message, paper.ButtonLabel));
        Assert.Same(paper, run.Top);
    }

    [Theory]
    [InlineData(Key.ID.SOFT2)]
    [InlineData(Key.ID.BACK)]
    public void TheRightSoftKeyAndBackCloseThePaperOnItsFirstPage(Key.ID key)
    {
        using var install = new GameInstall();
        using var run = StoryRun.Start(install);
        var paper = run.Open(new SubFormNewsPaperSub("号外", THREE));

        run.Close(paper, key);

        Assert.True(paper.IsFinished);
        // Two pages are still unread, yet these keys close at once and leave the page number at 0.
        Assert.Equal(0, paper.PageNum);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1)]
    public void AnItemOfOnePageOrNoneShowsOnePageAndClosesOnTheButton(int count)
    {
        // A count of -1 stands for null, 0 for an empty array and 1 for a single page.
        string[]? pages = count < 0 ? null : count == 0 ? new string[0] : new[] { "たった一枚" };
        using var install = new GameInstall();
        using var run = StoryRun.Start(install);
        var paper = run.Open(new SubFormNewsPaperSub("号外", pages));

        // Null and empty both count as one page with an empty message, so MaxPage does not fall
        // below 1 here. With nothing to turn to, the arrows are not drawn and the button already
        // says "close".
        Assert.Equal((1, pages is { Length: > 0 } ? pages[0] : "", "閉じる", false),
            (paper.MaxPage, paper.Message, paper.ButtonLabel, paper.ui_.page_arrows.drawn));
        StoryRun.TapIn(run, paper.ui_.page_button);
        run.StepPast(paper);
        Assert.True(paper.IsFinished);
    }

    [Fact]
    public void EveryNameAndGymMarkOfAPageIsFilledButTheHeadlineIsLeftAsWritten()
    {
        using var install = new GameInstall();
        using var run = StoryRun.Start(install);
        StoryRun.Boxer();
        OwnCompany.GetInstance().GymName = "みなと";
        var player = new global::game.CharaPlayer();
        player.Init((global::data.CharaData.ID)19);
        player.Name = "山田";
        global::game.ManagerChara.GetInstance(false).AddChara(player);

        // The gym's and the player's names are set before this line, and the paper is read without
        // being opened: the marks are already filled once it is made. The page holds the gym mark
        // twice, to catch a replacement that stops at the first.
        var paper = new SubFormNewsPaperSub("<gym>ジムの快進撃", new[] { "<name>会長の<gym>ジム、<gym>の星" });

        Assert.Equal(("山田会長のみなとジム、みなとの星", "<gym>ジムの快進撃"), (paper.Message, paper.ui_.titleName_));
    }
}
