using data;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.quarn;
using velmo.quarn.graphics;
using Xunit;
using static Pugilora.Tests.game.screens.training.ActionPlay;
using CharaBoxer = global::game.CharaBoxer;

namespace Pugilora.Tests.game.screens.try_out;

/// <summary>
/// The soft keys of a boxer's turn in a try-out contest: while a line of the commentary types, the right
/// soft key reads 次へ and shows the line whole; while the show runs nothing takes them and they read
/// nothing; once the result stands 次へ opens the ranking. The picture of the typing line with its soft key
/// goes to the pictures' folder as keys_try_out.png.
/// </summary>
public class TryOutBaseKeysTests
{
    private static (string? Left, string? Right) _soft() => (Canvas.GetInstance().GetSoftLabelL(), Canvas.GetInstance().GetSoftLabelR());

    [Fact]
    public void TheRightSoftKeyReadsNextWheneverItActsAndDoesWhatItSays()
    {
        using var install = new GameInstall();
        using var run = Run(install);
        CharaBoxer boxer = Boxer(smilePoints: 0);
        var turn = new SubFormTryOutBaseSub((TryOutData.ID)0, boxer);
        state.AppData.Push(turn);
        // Open, its first line still typing.
        Assert.True(run.StepUntil(() => run.Top == turn && turn.loopCounterEx_ >= 20, 60));
        Assert.False(turn.IsMessageShown);
        Shots.Keep(FramePainter.Paint((RecordingGraphicsDevice)RenderHost.Device!), "keys_try_out");
        Assert.Equal(("", "次へ"), _soft());

        run.Press(Key.ID.SOFT2, 2);
        Assert.True(turn.IsMessageShown);
        Assert.Same(turn, run.Top);
        run.Step(2);
        Assert.Equal(("", ""), _soft());

        // Every later line is hurried the same way; the turn runs on to its result by itself.
        Assert.True(run.StepUntil(() =>
        {
            if (!turn.IsMessageShown)
            {
                // The labels shown follow the screen a frame later.
                run.Step(1);
                Assert.Equal("次へ", _soft().Right);
                run.Press(Key.ID.SOFT2, 1);
                Assert.True(turn.IsMessageShown);
            }
            return turn.myState_.Get() == SubFormTryOutBaseSub.STATE_ID.RESULT && turn.IsNextShown && turn.IsMessageShown;
        }, 1200));
        run.Step(2);
        Assert.Equal(("", "次へ"), _soft());
        run.Press(Key.ID.SOFT2, 4);
        Assert.NotNull(turn.RankingResult);
    }
}
