/*
 * Follows the BlurControl singleton as it counts frames and switches the blur on the camera of an
 * off-screen target. The _control helper hands the target to the static Offscreen property and
 * resets the singleton, so a test starts with a count of -1, meaning no blur. UpdateMainBlur then
 * advances the count to at most 3, and FinishMainBlur returns it to -1. The tests read the count
 * together with the camera's BlurIterations, because the two can differ when the blur setting is
 * off.
 */
using System;
using System.Collections.Generic;
using MyFormEditor;
using Pugilora.Engine;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.game.uikit.editor;

/// <summary>The popup blur's count and switch over a real off-screen target's camera on the recording device.</summary>
public sealed class BlurControlTests : IDisposable
{
    /// <summary>
    /// The recorder is created with the fields, before the constructor body makes the off-screen
    /// target, and Dispose releases the two in reverse order.
    /// </summary>
    private readonly DrawRecorder rec_ = new DrawRecorder();
    private readonly Offscreen town_;
    private readonly surface.GameView view_ = new surface.GameView();

    public BlurControlTests()
    {
        town_ = Offscreen.CreateOffscreen(null, null, null);
    }

    public void Dispose()
    {
        town_.Dispose();
        rec_.Dispose();
    }

    private OffscreenCamera Camera => town_.Camera!;

    private BlurControl _control()
    {
        // The target must be set before GetInstance, which returns null without one; ResetInstance
        // drops a controller left from earlier use.
        BlurControl.Offscreen = town_;
        BlurControl.ResetInstance();
        return BlurControl.GetInstance()!;
    }

    /// <summary>
    /// Runs n updates and returns the count seen after each one.
    /// </summary>
    private static List<int> _updates(BlurControl blur, int n)
    {
        var frames = new List<int>();
        for (int i = 0; i < n; i++)
        {
            blur.UpdateMainBlur();
            frames.Add(blur.BlurFrame);
        }
        return frames;
    }

    [Fact]
    public void ThereIsNoControllerBeforeTheTownsTargetExists()
    {
        // Needs Offscreen to be unset at this point, so this test does not go through _control.
        Assert.Null(BlurControl.GetInstance());
        BlurControl.Offscreen = town_;
        BlurControl first = BlurControl.GetInstance()!;
        Assert.Same(first, BlurControl.GetInstance());
        BlurControl.ResetInstance();
        Assert.NotSame(first, BlurControl.GetInstance());
    }

    [Fact]
    public void APopupCountsOneTwoThreeUnderTheBlurAndClosingEndsBoth()
    {
        BlurControl blur = _control();
        Assert.Equal((-1, 0), (blur.BlurFrame, Camera.BlurIterations));
        // The count goes from -1 straight to 1 and stays at 3 however many updates follow.
        Assert.Equal(new[] { 1, 2, 3, 3 }, _updates(blur, 4));
        Assert.True(town_.Blur);
        Assert.Equal((1, 1f), (Camera.BlurIterations, Camera.BlurSpread));
        blur.FinishMainBlur();
        Assert.Equal((-1, 0, false), (blur.BlurFrame, Camera.BlurIterations, town_.Blur));
        Assert.Equal(new[] { 1, 2 }, _updates(blur, 2));
    }

    [Fact]
    public void TheTownIsRenderedAgainWhileTheCountIsBelowThreeAndWhenForced()
    {
        BlurControl blur = _control();
        var draws = new List<bool>();
        for (int i = 0; i < 3; i++)
        {
            blur.UpdateMainBlur();
            draws.Add(blur.CheckMainBlurDraw());
        }
        // The draw check is true at counts 1 and 2 and false at 3. ForceBlur sets the count back
        // to 2, which asks for one more rendering.
        Assert.Equal(new[] { true, true, false }, draws);
        blur.ForceBlur();
        Assert.Equal((2, true), (blur.BlurFrame, blur.CheckMainBlurDraw()));
        blur.FinishMainBlur();
        // Nothing shows: nothing to force.
        blur.ForceBlur();
        Assert.Equal(-1, blur.BlurFrame);
    }

    [Fact]
    public void ANewScreenWidthRestartsTheCountOfABlurThatWasOff()
    {
        BlurControl blur = _control();
        _updates(blur, 3);
        // The town switched its blur off behind the popup; the window then took another width.
        town_.Blur = false;
        // An update at an unchanged width does not restart anything, so the count stays at 3 even
        // though the blur is off. After the width changes, the count starts again at 1 and the
        // camera gets its iteration back.
        _updates(blur, 1);
        Assert.Equal(3, blur.BlurFrame);
        view_.SetSize(300, 400);
        Assert.Equal(new[] { 1, 2 }, _updates(blur, 2));
        Assert.Equal(1, Camera.BlurIterations);
    }

    [Fact]
    public void TheSettingHoldsTheBlurOffWhateverTheWindowDoes()
    {
        BlurControl blur = _control();
        _updates(blur, 2);
        blur.SetEnableBlur(false);
        Assert.Equal(0, Camera.BlurIterations);
        view_.SetSize(300, 400);
        // The new width still restarts the count, but the camera stays at 0 iterations while the
        // setting is off. Switching the setting on again takes effect at once, without another
        // update.
        Assert.Equal(new[] { 1, 2 }, _updates(blur, 2));
        Assert.Equal(0, Camera.BlurIterations);
        blur.SetEnableBlur(true);
        Assert.Equal(1, Camera.BlurIterations);
    }

    [Fact]
    public void WithoutItsCameraTheBlurNeverCounts()
    {
        BlurControl blur = _control();
        // The target is disposed while the controller still refers to it. Dispose runs on it a
        // second time when the test ends, so a repeated call has to be tolerated.
        town_.Dispose();
        Assert.Equal(new[] { -1, -1 }, _updates(blur, 2));
        blur.FinishMainBlur();
        Assert.Equal(-1, blur.BlurFrame);
        Assert.False(blur.IsBlurOn);
    }
}
