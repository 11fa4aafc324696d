using form;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.support;
using Xunit;
using static Pugilora.Tests.game.screens.training.ActionPlay;
using CharaBoxer = global::game.CharaBoxer;
using ACTION_STATE = form.SubFormCommandTrainingSub.ACTION_STATE;
using STATE = form.SubFormCommandSub.STATE;

namespace Pugilora.Tests.game.screens.training;

/// <summary>
/// The special training as the player sees it: the course list, a drill on the stage and its gains
/// counted into the table. Set PUGILORA_SHOTS to a folder to keep training-select.png,
/// training-drill.png (the round called), training-gong.png and training-gong-ring.png (the gong struck and ringing),
/// training-count.png and
/// training-complete.png.
/// </summary>
public sealed class ActionScreenPictureTests
{
    [Fact]
    public void TheCoursesTheDrillAndTheCountUpShowOnTheScreen()
    {
        using var install = new GameInstall();
        using var run = Run(install);
        CharaBoxer boxer = Boxer(smilePoints: 40);
        SubFormCommandTrainingSub screen = run.Open(Training(boxer));
        run.Step(10);
        TitleScreensPictureTests.Paint(run, "training-select.png");
        Assert.True(screen.ui_.content_list.drawn && screen.ui_.param_table.drawn && screen.ui_.actor.drawn);

        screen.OnSelectedScrollList(1);
        Assert.True(StepTo(run, screen, STATE.ACTION));
        run.Step(30);
        TitleScreensPictureTests.Paint(run, "training-drill.png");
        Assert.True(screen.ui_.stage_bg.drawn && screen.ui_.partner.drawn && screen.ui_.gong.drawn);

        // The round called, the secretary strikes as the gong starts to slide away.
        Assert.True(run.StepUntil(() => screen.actionState_.Get() == ACTION_STATE.FADE_OUT_GONG, 40));
        TitleScreensPictureTests.Paint(run, "training-gong.png");
        Assert.Equal(1, screen.ui_.frameIdGong_);
        TitleScreensPictureTests.Paint(run, "training-gong-ring.png");
        Assert.Equal(2, screen.ui_.frameIdGong_);

        Assert.True(StepTo(run, screen, STATE.UP_EXP));
        run.Step(5);
        TitleScreensPictureTests.Paint(run, "training-count.png");
        Assert.True(StepTo(run, screen, STATE.COMPLETE));
        run.Step(2);
        TitleScreensPictureTests.Paint(run, "training-complete.png");
        Assert.True(screen.ui_.result_word.drawn);
    }

    [Fact]
    public void TheSelectionAndTheFinishedDrillDrawTheirFramesWithoutAllocating()
    {
        using var install = new GameInstall();
        using var run = Run(install);
        SubFormCommandTrainingSub screen = run.Open(Training(Boxer(smilePoints: 40)));
        run.Step(10);
        TitleScreensSteadyTests.AssertSteady(run, screen);

        screen.OnSelectedScrollList(0);
        Assert.True(StepTo(run, screen, STATE.COMPLETE, 400));
        TitleScreensSteadyTests.AssertSteady(run, screen);
    }
}
