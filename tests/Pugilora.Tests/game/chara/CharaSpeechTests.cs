/*
 * Checks how StartBalloon reuses the figure's balloon object and restarts its timer, which takes
 * the balloon away on the fortieth Update. Each test sets a line, disturbs the balloon or its
 * time, and sets another line to see what is left of the first.
 */
using java.util;
using Xunit;

namespace Pugilora.Tests.game.chara;

/// <summary>A figure speaks through one balloon of its own, each line shown as if in a new balloon.</summary>
public class CharaSpeechTests : System.IDisposable
{
    private readonly CharaTownFake town_ = new CharaTownFake();

    public CharaSpeechTests()
    {
        MyFormEditor.Random.random_ = new JRandom(5);
    }

    public void Dispose() => town_.Dispose();

    [Fact]
    public void ANewLineReusesTheBalloonWithItsOwnTextAndAFullTwoSeconds()
    {
        var chara = new TestChara { IsVisible = true };
        chara.Init();
        chara.StartBalloon("一番目のせりふ");
        velmo.quarn.Balloon first = chara.Balloon!;
        // Left over from the first line, so the reset to 0 can be seen.
        first.Frame = 25;
        first.WidthMax = 30;
        chara.Run(30);

        chara.StartBalloon("二");

        Assert.Same(first, chara.Balloon);
        Assert.Equal(("二", 0, 0), (first.Text, first.Frame, first.WidthMax));
        // Thirty frames had gone on the first line; the new one still gets its full forty.
        chara.Run(39);
        Assert.NotNull(chara.Balloon);
        chara.Update();
        Assert.Null(chara.Balloon);
    }

    [Fact]
    public void ALineAfterAnotherBalloonWasSetStillTimesOutAndLeavesThatBalloonAlone()
    {
        var chara = new TestChara { IsVisible = true };
        chara.Init();
        chara.StartBalloon("一");
        var other = new velmo.quarn.Balloon("別", velmo.quarn.Balloon.COLOR_RED);
        chara.Balloon = other;

        chara.StartBalloon("三");

        Assert.NotSame(other, chara.Balloon);
        Assert.Equal(("別", "三"), (other.Text, chara.Balloon!.Text));
        chara.Run(40);
        Assert.Null(chara.Balloon);
    }
}
