/*
 * Checks how a Keypad turns raw key bits into held states, pulses, repeats and double presses.
 * Tests write the work fields, as input would, and call DecideKeyState once per frame; the
 * questions asked afterwards refer to that decided frame. Some questions use up a pulse, so their
 * order within a frame matters.
 */
using System.Collections.Generic;
using velmo.quarn;
using Xunit;

namespace Pugilora.Tests.library.app;

public class KeypadTests
{
    // Runs one decided frame per entry: the work bits are set to the entry before the decision.
    private static List<bool> _frames(Keypad pad, int[] held, System.Func<Keypad, bool> ask)
    {
        var answers = new List<bool>();
        foreach (int h in held)
        {
            // The work bits are written again for each frame, so an entry of 0 stands for a frame
            // with the keys released.
            pad.keyStateWork_ = h;
            pad.DecideKeyState();
            answers.Add(ask(pad));
        }
        return answers;
    }

    private static int[] _repeat(int value, int count)
    {
        var a = new int[count];
        System.Array.Fill(a, value);
        return a;
    }

    [Fact]
    public void AKeyHeldForTwentyFramesRepeatsOnTheFirstFrameAndFromTheEleventh()
    {
        var answers = _frames(new Keypad(), _repeat(Canvas.KEY_UP, 20), p => p.CheckKeyRepeat(Canvas.KEY_UP, 10));
        for (int frame = 1; frame <= 20; frame++)
        {
            // Frames count from 1 and the list from 0. With an interval of 10, the answer is true
            // on frame 1, false on 2 to 10 and true on each frame from 11.
            Assert.True(answers[frame - 1] == (frame == 1 || frame >= 11), "frame " + frame);
        }
    }

    [Fact]
    public void ASecondKeyHeldThroughThePressSuppressesEveryRepeat()
    {
        var answers = _frames(new Keypad(), _repeat(Canvas.KEY_UP | Canvas.KEY_LEFT, 20), p => p.CheckKeyRepeat(Canvas.KEY_UP, 10));
        Assert.True(answers[0]);
        // Skips the first frame, where the press itself still counts, and checks the other 19.
        Assert.DoesNotContain(true, answers.GetRange(1, 19));
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void ADoublePressCountsOnlyWithinTheInterval(int emptyFrames, bool expected)
    {
        // Builds a press, the given number of empty frames and a second press. The limit of 4 is
        // inclusive: four empty frames still make a double press, five do not.
        var held = new List<int> { Canvas.KEY_SELECT };
        held.AddRange(new int[emptyFrames]);
        held.Add(Canvas.KEY_SELECT);
        var answers = _frames(new Keypad(), held.ToArray(), p => p.CheckKeyDouble(Canvas.KEY_SELECT, 4));
        Assert.False(answers[0]);
        Assert.Equal(expected, answers[^1]);
    }

    [Fact]
    public void ADoublePressNeedsTheEarlierPressToBeTheKeyAlone()
    {
        // The first press includes KEY_UP, so the later press of KEY_SELECT alone has no matching
        // partner, though the gap is short enough.
        var answers = _frames(new Keypad(), new[] { Canvas.KEY_SELECT | Canvas.KEY_UP, 0, Canvas.KEY_SELECT }, p => p.CheckKeyDouble(Canvas.KEY_SELECT, 4));
        Assert.False(answers[^1]);
    }

    [Fact]
    public void APulseIsReportedOnceUnlessOnlyPeekedAt()
    {
        var pad = new Keypad();
        pad.keyStateWork_ = Canvas.KEY_SELECT;
        pad.DecideKeyState();
        // GetKeyPulse leaves this pulse in place, while CheckKeyPulse uses it up, so the second
        // check is false.
        Assert.True(pad.GetKeyPulse(Canvas.KEY_SELECT));
        Assert.True(pad.GetKeyPulse(Canvas.KEY_SELECT));
        Assert.True(pad.CheckKeyPulse(Canvas.KEY_SELECT));
        Assert.False(pad.CheckKeyPulse(Canvas.KEY_SELECT));
        // Still held: no new pulse in the next frame.
        pad.DecideKeyState();
        Assert.False(pad.GetKeyPulse(Canvas.KEY_SELECT));
        Assert.True(pad.CheckKeyState(Canvas.KEY_SELECT));
    }

    [Fact]
    public void TheMainSoftKeysStayHeldForOneDecidedFrameOnly()
    {
        var pad = new Keypad();
        pad.keyStateWork_ = Canvas.KEY_SOFT1 | Canvas.KEY_DOWN;
        pad.DecideKeyState();
        Assert.True(pad.CheckKeyState(Canvas.KEY_SOFT1));
        Assert.True(pad.CheckKeyPulse(Canvas.KEY_SOFT1));
        // The work bits are not written again here, so the first decision itself must have dropped
        // the soft key from them while leaving KEY_DOWN held.
        pad.DecideKeyState();
        Assert.False(pad.CheckKeyState(Canvas.KEY_SOFT1));
        Assert.True(pad.CheckKeyState(Canvas.KEY_DOWN));
    }

    [Fact]
    public void TheBackFlagAnswersOnceInTheFrameDecidedNext()
    {
        var pad = new Keypad();
        pad.keyBackWork_ = true;
        // Setting the work flag has no effect until the next decision moves it into the frame.
        Assert.False(pad.CheckKeyPulse(Canvas.KEY_BACK));
        pad.DecideKeyState();
        Assert.True(pad.GetKeyPulse(Canvas.KEY_BACK));
        // For the back key, GetKeyPulse has already used up the answer, unlike the pulse of an
        // ordinary key.
        Assert.False(pad.CheckKeyPulse(Canvas.KEY_BACK));
    }

    [Fact]
    public void ClearingForgetsHeldKeysAndHistoryButKeepsSuppressedPulses()
    {
        var pad = new Keypad();
        pad.keyStateWork_ = Canvas.KEY_UP;
        pad.DecideKeyState();
        // Suppresses KEY_DOWN before the clear. The mask must survive it, so the press decided
        // afterwards gives no pulse.
        pad.keyPulseInvalid_ = Canvas.KEY_DOWN;
        pad.ClearKeyBuffer();
        Assert.Equal(0, pad.GetKeyState());
        Assert.Equal(0, pad.GetKeypadState());
        Assert.False(pad.CheckKeyRepeat(Canvas.KEY_UP, 10));
        pad.keyStateWork_ = Canvas.KEY_DOWN;
        pad.DecideKeyState();
        Assert.False(pad.GetKeyPulse(Canvas.KEY_DOWN));
        Assert.Equal("[default] 0", pad.ToString());
    }
}
