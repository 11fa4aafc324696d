/*
 * Checks where toasts stand, how they fade and end, and which form receives them, by setting a
 * clock by hand and calling Draw and Update directly. The constructor sends rendering to a
 * recording device, sizes the game view and pushes one form; toasts are added through the static
 * ToastComponent calls and found again among a form's components. A test sets clock_.Millis first
 * and runs the toast afterwards, since height, opacity and end of life follow that clock. Opacity
 * and shadow are read back from the colours the device recorded.
 */
using System;
using System.Linq;
using System.Numerics;
using Pugilora.Engine;
using Pugilora.Tests.support;
using velmo.framework.component;
using velmo.framework.ui;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.framework.widgets;

/// <summary>Toasts on a 480 × 800 game view, on a clock of the test's own.</summary>
public class ToastTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly RecordingGraphicsDevice device_ = new RecordingGraphicsDevice(480, 800);
    private readonly Graphics g_;
    private readonly FormManagerBase manager_ = new FormManagerBase();
    private readonly FormBase form_ = new FormBase(1);
    /// <summary>
    /// Time moves only when a test sets Millis, which allows ages such as 2000 and 2001 to be told
    /// apart.
    /// </summary>
    private readonly TestClock clock_ = new TestClock();

    public ToastTests()
    {
        RenderHost.Device = device_;
        g_ = new Graphics();
        g_.ResetRender();
        // The expected places depend on this size: half of it, (240, 400), is where the first
        // toast stands, and the height of 800 limits the pile.
        new VfGameView().SetSize(480, 800);
        manager_.Push(form_);
    }

    public void Dispose() => scope_.Dispose();

    /// <summary>
    /// Copies the toasts into an array, so a test still holds them after they have left the form's
    /// list.
    /// </summary>
    private ToastComponent[] Toasts(FormBase form) => form.Components.OfType<ToastComponent>().ToArray();

    // A frame as the form manager runs it for floating components: drawn, then updated.
    private void Frame(ToastComponent t)
    {
        t.Draw(g_);
        t.Update();
    }

    [Fact]
    public void TwoToastsStandOneBelowTheOtherAndRiseTenPixelsASecond()
    {
        ToastComponent.Add(form_, "一つ目", (int)ToastComponent.Colors.Red);
        ToastComponent.Add(form_, "二つ目", (int)ToastComponent.Colors.Blue);
        ToastComponent[] both = Toasts(form_);
        // No frame has run yet, so these are the starting places, the second toast 12 pixels below
        // the first.
        Assert.Equal(new[] { new PointF(240, 400, 0), new PointF(240, 412, 0) }, both.Select(t => t.Position));
        Assert.All(both, t => Assert.Equal((DisplayModes.Float, 10), (t.DisplayMode, t.Layer)));
        foreach (long t in new long[] { 0, 500, 1000 })
        {
            clock_.Millis = t;
            foreach (ToastComponent toast in both) Frame(toast);
        }
        // One second lifts both by 10, from 400 to 390 and from 412 to 402, and their distance
        // stays 12.
        Assert.Equal(new[] { 390f, 402f }, both.Select(t => t.Position.Y));
    }

    // The text's colour (red 255, green and blue 30) and its shadow (each a quarter) as the device got them.
    private (float? alpha, bool shadow) Drawn(ToastComponent t)
    {
        // Earlier records go first, so that the colours found belong to this draw alone.
        device_.ClearRecords();
        t.Draw(g_);
        // Colours are recorded as fractions: green 30 is about 0.118, and the tolerance of 0.01 is
        // some 2.5 steps of 255. Red and green suffice for the match; W is the alpha.
        Vector4[] text = device_.Colors.Where(c => Math.Abs(c.X - 1) < 0.01f && Math.Abs(c.Y - 30 / 255f) < 0.01f).ToArray();
        bool shadow = device_.Colors.Any(c => Math.Abs(c.X - 63 / 255f) < 0.01f && Math.Abs(c.Y - 7 / 255f) < 0.01f);
        // Null means that no text colour was drawn at all; otherwise the most opaque match counts.
        return (text.Length == 0 ? null : text.Max(c => c.W), shadow);
    }

    [Fact]
    public void AToastIsOpaqueForASecondAndAHalfFadesOverTheLastHalfAndIsGoneAfterTwo()
    {
        ToastComponent.Add(form_, "保存しました", (int)ToastComponent.Colors.Red);
        ToastComponent toast = Toasts(form_).Single();
        foreach (long t in new long[] { 0, 1500 })
        {
            clock_.Millis = t;
            Assert.Equal((1f, true), Drawn(toast));
        }
        clock_.Millis = 1750;
        (float? alpha, bool shadow) = Drawn(toast);
        // At 1750 half of the 500 ms fade is over: 255 × 250 / 500 gives 127 in whole numbers. The
        // shadow is already gone while the text still shows.
        Assert.Equal(127 / 255f, alpha!.Value, 2);
        Assert.False(shadow);
        clock_.Millis = 2000;
        toast.Update();
        // An age of exactly 2000 still lives; one millisecond more disposes of the toast and takes
        // it out of the form.
        Assert.False(toast.IsDispose);
        clock_.Millis = 2001;
        toast.Update();
        Assert.True(toast.IsDispose);
        Assert.Empty(Toasts(form_));
    }

    [Fact]
    public void TheSameMessageIsNotRepeatedAndThePileStopsAboveTheBottom()
    {
        Assert.True(ToastComponent.TryAdd(form_, "同じ", (int)ToastComponent.Colors.Aqua));
        Assert.False(ToastComponent.TryAdd(form_, "同じ", (int)ToastComponent.Colors.Aqua));
        Assert.Single(Toasts(form_));
        // Add repeats the lowest toast's message until the next one would stand within 30 pixels of the
        // bottom: 400, 412 … 760; 772 is refused. Another message still goes below.
        for (int i = 0; i < 40; i++) ToastComponent.Add(form_, "同じ", (int)ToastComponent.Colors.Aqua);
        // From 400 to 760 there are 30 steps of 12, hence 31 toasts: one from TryAdd and 30 from
        // the 40 calls of Add, whose last ten add nothing.
        Assert.Equal(31, Toasts(form_).Length);
        Assert.Equal(760f, Toasts(form_).Max(t => t.Position.Y));
        ToastComponent.Add(form_, "別", (int)ToastComponent.Colors.Aqua);
        Assert.Equal(772f, Toasts(form_).Max(t => t.Position.Y));
    }

    [Fact]
    public void ToastsGoToTheTopFormThatIsNotLeavingAndDieWhenCoveredOrCleared()
    {
        var top = new FormBase(2);
        manager_.Push(top);
        top.SetProcessMode(FormManagerBase.MODE_FINISH);
        // The finishing form on top is passed over in favour of the one beneath.
        Assert.Same(form_, ToastComponent.GetToastForm());
        form_.SetProcessMode(FormManagerBase.MODE_FINISH);
        // With both forms finishing, the topmost is returned rather than null.
        Assert.Same(top, ToastComponent.GetToastForm());
        // Both forms go back to updating so that TryAdd without a form picks top.
        form_.SetProcessMode(FormManagerBase.MODE_UPDATE);
        top.SetProcessMode(FormManagerBase.MODE_UPDATE);

        Assert.True(ToastComponent.TryAdd("上", ToastComponent.Colors.Blue));
        ToastComponent covered = Toasts(top).Single();
        Frame(covered);
        manager_.Push(new FormBase(3));
        // The clock has not moved, so it is the newly pushed form, not age, that ends this toast.
        covered.Update();
        Assert.True(covered.IsDispose);

        for (int i = 0; i < 3; i++) ToastComponent.Add(form_, "残り" + i, (int)ToastComponent.Colors.Red);
        ToastComponent[] three = Toasts(form_);
        // Clear takes no form and reaches form_ although two others lie above it.
        ToastComponent.Clear();
        Assert.All(three, t => Assert.True(t.IsDispose));
        Assert.Empty(form_.Components);
        // A null form is answered with false, not with an exception.
        Assert.False(ToastComponent.TryAdd(null, "どこにも", 0));
    }

    [Fact]
    public void AWarmFrameOfAToastANumberImageAGradientAndAShineAllocatesNothing()
    {
        ToastComponent.Add(form_, "完了", (int)ToastComponent.Colors.Aqua);
        ToastComponent toast = Toasts(form_).Single();
        // Fetched outside the measured frame, so that loading the digits does not count as an
        // allocation.
        Seb digits = NumberImageKit.Digits();
        void frame()
        {
            // The clock cycles through 0 to 999, below the 1500 where fading starts, so the toast
            // survives however many frames are measured.
            clock_.Millis = (clock_.Millis + 1) % 1000;
            device_.ClearRecords();
            g_.ResetRender();
            Frame(toast);
            GraphicsUtil.DrawNumImage(g_, digits, "HP ", -1234567, "", 10, 10, 1, NumberImageKit.COMMA, Graphics.ANCHOR_RIGHT);
            GraphicsUtil.DrawNumImage(g_, digits, "12", 10, 30, 1, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE);
            GraphicsUtil.FillGradientRect(g_, 0, 50, 40, 20, -1, 0, -1, 0);
            GraphicsUtil.DrawShine(g_, 10, 80, digits, 8, 1, 10, 1, -1, -1);
        }

        Assert.Equal(0, SteadyState.BytesPerWindow(frame));
        // Confirms that the measured frames drew a living toast.
        Assert.False(toast.IsDispose);
    }
}
