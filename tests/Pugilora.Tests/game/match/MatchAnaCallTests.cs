/*
 * Drives the announcer's text box with a hand-moved clock and checks how much text is out after a
 * given number of frames. Start opens the box, Update types as the clock advances, IsEndTalk tells
 * when the text is out, and End hides the box. The typing tests go through _frame, while the
 * announcer test steps the clock itself so that a MatchChara can open and close the box through a
 * RingSceneRecorder. xUnit builds a new instance of the class for each test, so clock and text
 * scope start afresh.
 */
using System;
using Pugilora.Tests.library.text;
using Pugilora.Tests.support;
using Xunit;
using ext.util;
using MatchActionSet = global::game.MatchActionSet;
using MatchAnaCall = global::game.MatchAnaCall;
using MatchChara = global::game.MatchChara;

namespace Pugilora.Tests.game.match;

/// <summary>The announcer's call box: its size in whole pieces, its typing by the host's clock at the form's speed, its close.</summary>
public sealed class MatchAnaCallTests : IDisposable
{
    private readonly TextScope scope_ = new TextScope(program: true);
    private readonly TestClock clock_ = new TestClock(1000);

    public void Dispose() => scope_.Dispose();

    // One displayed frame: the host's clock moves by a frame period, then the form runs its director updates.
    private void _frame(MatchAnaCall call)
    {
        clock_.Advance(50);
        // The clock stands still during this loop, so at UpdateLoopNum 5 five updates share one 50
        // ms step.
        for (int i = 0; i < call.UpdateLoopNum; i++) call.Update();
    }

    private int _framesToEnd(MatchAnaCall call)
    {
        int frames = 0;
        // The cap turns a call that does not end into a wrong count of 1000 instead of a hung test
        // run.
        while (!call.IsEndTalk() && frames < 1000)
        {
            _frame(call);
            frames++;
        }
        return frames;
    }

    /// <summary>
    /// Widths come out as multiples of 12 and heights as multiples of 7, so 200 x 50 becomes 192 x
    /// 49. The text area is 24 narrower and 14 lower, which leaves no room in the 24 x 14 box.
    /// </summary>
    [Theory]
    [InlineData(200, 50, 192, 49)]
    [InlineData(24, 14, 24, 14)]
    [InlineData(35, 27, 24, 21)]
    public void TheBoxIsCutDownToWholeFramePieces(int width, int height, int boxWidth, int boxHeight)
    {
        var call = new MatchAnaCall();
        Assert.False(call.IsVisible);
        call.Start("赤コーナー", width, height);
        Assert.True(call.IsVisible);
        Assert.Equal((boxWidth, boxHeight), (call.Width, call.Height));
        Assert.Equal((boxWidth - 24, boxHeight - 14), (call.TextLayout.GetRenderingWidth(), call.TextLayout.GetRenderingHeight()));
    }

    /// <summary>
    /// The 20 characters take 20 / updateLoopNum frames: one character per frame at speed 1, five
    /// at speed 5.
    /// </summary>
    [Theory]
    [InlineData(1, 20)]
    [InlineData(2, 10)]
    [InlineData(5, 4)]
    public void TheCallTypesByTheClockAtTheFormsSpeed(int updateLoopNum, int frames)
    {
        var call = new MatchAnaCall { UpdateLoopNum = updateLoopNum };
        call.Start(new string('ピ', 20), 200, 50);
        Assert.False(call.IsEndTalk());
        Assert.Equal(frames, _framesToEnd(call));
    }

    [Fact]
    public void AHiddenBoxTypesNothingAndStillAnswersForItsLastCall()
    {
        var call = new MatchAnaCall();
        call.Start("ラウンド1", 200, 50);
        _framesToEnd(call);
        call.End();
        Assert.False(call.IsVisible);
        Assert.True(call.IsEndTalk());

        call.Start(new string('ア', 10), 200, 50);
        call.End();
        // These frames are 1.5 s of clock time spent hidden; after the restart below the first
        // frame must type one character, not catch up on them.
        for (int i = 0; i < 30; i++) _frame(call);
        Assert.Equal(0, call.TypedLength);
        Assert.False(call.IsEndTalk());
        call.Start(new string('ア', 10), 200, 50);
        _frame(call);
        Assert.Equal(1, call.TypedLength);
    }

    [Fact]
    public void BackToNormalSpeedInTheMiddleOfACallTheTypedTextStaysOut()
    {
        var call = new MatchAnaCall { UpdateLoopNum = 5 };
        call.Start(new string('ピ', 30), 200, 50);
        _frame(call);
        _frame(call);
        Assert.Equal(10, call.TypedLength);
        // A new speed counts from here on: 5 + 5 + 1 + 2 = 13. Working out the whole elapsed time
        // again at speed 1 would give 3 after three frames and take typed text back.
        call.UpdateLoopNum = 1;
        _frame(call);
        Assert.Equal(11, call.TypedLength);
        call.UpdateLoopNum = 2;
        _frame(call);
        Assert.Equal(13, call.TypedLength);
    }

    [Fact]
    public void ATwoLineCallGrowsByALineAsTheSecondLineComesOut()
    {
        var call = new MatchAnaCall();
        call.Start("青コーナー\nピュジジム", 200, 50);
        _frame(call);
        int oneLine = call.TypedHeight;
        Assert.True(oneLine > 0);
        // Five characters make the first line; the sixth starts the second.
        for (int i = 0; i < 4; i++) _frame(call);
        Assert.Equal(oneLine, call.TypedHeight);
        _frame(call);
        Assert.True(call.TypedHeight > oneLine);
        Assert.InRange(call.TextWidth, 1, call.Width - 24);
    }

    [Fact]
    public void TheAnnouncersCallClosesTheBoxTwentyNineUpdatesAfterItsTextIsOut()
    {
        var call = new MatchAnaCall();
        var scene = new RingSceneRecorder { Call = call };
        var announcer = new MatchChara(scene, 100, 84, EnumData.GLOBE_ID.NONE, EnumData.HEAD_GEAR_ID.NONE);
        announcer.AddActionSet(new MatchActionSet(MatchActionSet.STATE.ANA_CALL, "ラウンド1"));
        announcer.AddActionSet(new MatchActionSet(MatchActionSet.STATE.STAY, 0, 0, 0));
        // A director update: the figures, then the call box.
        int updates = 0, typedAt = -1;
        // The queued call starts in the first Update, so the state alone would end the loop before
        // it began.
        while (announcer.GetState() == MatchActionSet.STATE.ANA_CALL || updates == 0)
        {
            clock_.Advance(50);
            announcer.Update();
            call.Update();
            updates++;
            if (typedAt < 0 && call.IsEndTalk()) typedAt = updates;
            Assert.True(updates < 200);
        }
        Assert.Equal(5, typedAt);
        Assert.Equal(typedAt + 29, updates);
        Assert.False(call.IsVisible);
        Assert.True(announcer.IsIdle);
    }

    [Fact]
    public void TypingACallAllocatesNothing()
    {
        var call = new MatchAnaCall { UpdateLoopNum = 1 };
        call.Start(new string('ピ', 40) + "\n" + new string('ロ', 40), 200, 50);
        // Warm-up frames keep one-time allocations out of the count. At one character a frame 35
        // of the 80 are out at the end, so the box is still typing throughout the measured frames.
        for (int i = 0; i < 5; i++) _frame(call);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 30; i++) _frame(call);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.False(call.IsEndTalk());
    }
}
