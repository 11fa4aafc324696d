/*
 * Pushes a ranking dialog over a running play and drives it with key presses, checking the page
 * after each press and that closing it leaves the play's form on top.
 */
using form;
using MyFormEditor;
using Pugilora.Tests.game.screens.weekend;
using Xunit;

namespace Pugilora.Tests.game.screens.ranking;

/// <summary>The ranking dialog pushed by hand over a play: its two pages and its way out.</summary>
public class RankFormTests
{
    private const int STEPS = boot.TitleRun.AFTER_INPUT;

    [Fact]
    public void TheLeftAndRightKeysTurnItsTwoPagesAndTheBackSoftKeyClosesIt()
    {
        using var play = new WeekEndPlay();
        var rank = new RankForm();
        play.Run.Forms.Push(rank);
        Assert.True(play.Run.StepUntil(() => play.Run.Top == rank && rank.Frame > 2));
        Assert.Equal((0, -1), (rank.Page, rank.Chara));

        // With two pages the keys wrap: LEFT from page 0 lands on 1, and RIGHT from 1 returns to
        // 0.
        play.Run.Press(Key.ID.LEFT, STEPS);
        Assert.Equal(1, rank.Page);
        play.Run.Press(Key.ID.RIGHT, STEPS);
        Assert.Equal(0, rank.Page);
        play.Run.Press(Key.ID.RIGHT, STEPS);
        Assert.Equal(1, rank.Page);

        play.Run.Press(Key.ID.SOFT2, 2);
        // A negative index means the form has left the stack.
        Assert.True(play.Run.StepUntil(() => play.Run.Forms.GetFormIndex(rank) < 0));
        Assert.Same(play.Game, play.Run.Top);
    }
}
