/*
 * Opens the fitness member's arrival and the new fighter's screen through StoryRun and checks
 * their texts, their picture and how they close. A game install comes first and the run is started
 * on it; the using declarations dispose them in reverse order. Taps are placed relative to the
 * screen's own layout nodes, so they follow the layout.
 */
using data;
using form;
using MyFormEditor;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
using state;
using Xunit;

namespace Pugilora.Tests.game.screens.events;

/// <summary>The fitness member's arrival and the new fighter in the running program: what they show and how they close.</summary>
public sealed class NewMemberScreensTests
{
    [Theory]
    [InlineData(20, 20, true)]
    [InlineData(120, -20, false)]
    public void TheFitnessMemberIsNamedWithさんAndATapInsideTheWindowClosesIt(int dx, int dy, bool closes)
    {
        using var install = new GameInstall();
        using var run = StoryRun.Start(install);
        StoryRun.Boxer();
        FitnessCharaData row = FitnessCharaData.Get((FitnessCharaData.ID)2);
        var screen = run.Open(new SubFormFitnessStartSub(2));
        run.Step(5);
        Assert.Equal(row.name_ + "さん", PlayerView.TextOf("member_name"));
        Assert.Equal("次へ", PlayerView.RightSoftKey);

        LayoutNode window = screen.ui_.fitness_window;
        // The offset (20, 20) falls inside the window, while (120, -20) lies 20 above its top
        // edge. Both cases then run the same frames, so the screen that stays open had as much
        // time to close.
        run.Tap(window.drawX + dx, window.drawY + dy);
        run.Step(SubFormEx.WAIT_SELECT_FRAME + TitleRun.AFTER_INPUT);
        run.StepPast(screen);

        Assert.Equal(closes, screen.IsFinished);
    }

    // His resolve floats over his head, its tail pointing down at him, and covers nothing of his face
    // (kept as new_fighter.png, with _uncovered, _bare and _again beside it).
    [Fact]
    public void TheNewFightersBalloonStandsClearOfHisFace()
    {
        using var install = new GameInstall();
        using var run = StoryRun.Start(install);
        global::game.CharaBoxer boxer = StoryRun.Boxer();
        var screen = run.Open(new SubFormNewFighterSub(boxer));
        run.Step(30);
        Assert.True(screen.ui_.balloon.drawn);
        (int head, int covered, int drawn) = FigureCover.Of(run, screen, screen.ui_.boxer, [screen.ui_.balloon], "new_fighter");
        // No covered pixels would also be the result if nothing had been drawn, so a head of more
        // than 40 pixels and a drawn balloon are required too.
        Assert.True(head > 40 && drawn > 0 && covered == 0, "the balloon covers " + covered + " of the head's " + head + " pixels");
    }

    [Fact]
    public void TheNewFighterSaysOneOfItsLinesAndHandsOverToTheSecretary()
    {
        using var install = new GameInstall();
        using var run = StoryRun.Start(install);
        global::game.CharaBoxer boxer = StoryRun.Boxer();
        var lines = new System.Collections.Generic.HashSet<string>();
        // The constructor picks the line, so no screen has to be opened. Sixty tries give each
        // line many chances, the set drops repeats, and the comparison fails on a missing line as
        // well as on a foreign one.
        for (int i = 0; i < 60; i++)
        {
            lines.Add(new SubFormNewFighterSub(boxer).ui_.balloon_!);
        }
        Assert.Equal(new System.Collections.Generic.HashSet<string>(SubFormNewFighterSub.LINES), lines);

        var screen = run.Open(new SubFormNewFighterSub(boxer));
        StoryRun.TapIn(run, screen.ui_.fighter_band, 10, 200);
        run.StepUntil(() => run.Top is SubFormTalkSub);

        Assert.True(screen.IsFinished);
        // The talk on top must be the very object the screen holds, not just another talk of the
        // same type.
        Assert.Same(screen.Talk, run.Top);
    }
}
