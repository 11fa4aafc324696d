using System;
using System.Collections.Generic;
using Pugilora.Tests.support;
using velmo.framework;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.framework.core.surface;

/// <summary>The game view in the running framework: rectangles registered while a form draws, touched with the mouse.</summary>
[Collection(SharedStateCollection.NAME)]
public class GameViewTouchTests
{
    /// <summary>A form that paints what the test gives it and keeps the touch values and keys it receives.</summary>
    public sealed class TouchForm : VfFormBase
    {
        public Action<Graphics>? paint_;

        // What the form registers in the update's place pass, where its paint draws it.
        public Action? place_;
        public readonly Dictionary<int, int> values_ = new Dictionary<int, int>();
        public int selects_;
        public int soft1_;

        public TouchForm()
            : base(FormStyles.Title)
        {
        }

        public override void Draw(Graphics g)
        {
            paint_?.Invoke(g);
        }

        public override void PlaceInput()
        {
            base.PlaceInput();
            place_?.Invoke();
        }

        public override bool Update()
        {
            Canvas c = Canvas.GetInstance();
            selects_ += c.CheckKeyPulse(1 << VfGameView.KEYID_SELECT) ? 1 : 0;
            soft1_ += c.CheckKeyPulse(VfGamePad.KEY_SOFT1) ? 1 : 0;
            return true;
        }

        public override void OnUpdateSoftLabel(ref int left, ref int right)
        {
            left = VfSoftLabel.KETTEI.Id;
        }

        public override int GetTouchValue(int type, int index) => values_.TryGetValue(type, out int v) ? v : 0;

        public override void SetTouchValue(int type, int value) => values_[type] = value;
    }

    private static (FrameworkRun, TouchForm) _run(int width = 480, int height = 800)
    {
        var form = new TouchForm();
        var run = new FrameworkRun(() => form);
        run.Host.Screen.SetResolution(width, height);
        run.Host.Run(3);
        return (run, form);
    }

    // Game pixels of the view to window pixels.
    private static void _click(FrameworkRun run, float gx, float gy)
    {
        VfGameView v = VfGameView.GetInstance()!;
        float s = v.GetScaleRatio() / 100f;
        run.Host.Input.Click(v.GetX() + gx * s, v.GetY() + gy * s);
        run.Host.Run(3);
    }

    [Fact]
    public void AKeyClickRegionPulsesSelectOrSetsTheValueItNames()
    {
        var (run, form) = _run();
        using (run)
        {
            form.paint_ = g =>
            {
                VfGameView.AddTouch(g, VfGameView.ID_KEYCLICK, 10, 10, 50, 30, 0, null);
                VfGameView.AddTouch(g, VfGameView.ID_KEYCLICK, 100, 10, 50, 30, VfGameView.VALUE_SELECT | 2, null);
            };
            run.Host.Run(2);
            _click(run, 30, 20);
            Assert.Equal(1, form.selects_);
            Assert.False(form.values_.ContainsKey(VfGameView.VALUE_SELECT));
            _click(run, 120, 20);
            Assert.Equal(2, form.values_[VfGameView.VALUE_SELECT]);
            Assert.Equal(1, form.selects_);
        }
    }

    [Fact]
    public void AMarkedRowNeedsTwoTapsAndAnotherRowTakesTheMark()
    {
        var (run, form) = _run();
        using (run)
        {
            form.paint_ = g =>
            {
                for (int i = 0; i < 3; i++)
                {
                    VfGameView.AddTouch(g, VfGameView.ID_LIST, 20, 40 + 50 * i, 200, 40, VfGameView.VALUE_SELECT | i, TouchOption.Create(TouchOption.FLAG_MARKER));
                }
            };
            run.Host.Run(2);
            _click(run, 100, 100);
            Assert.Equal(0, form.selects_);
            Assert.Equal(1, form.values_[VfGameView.VALUE_SELECT]);
            Assert.Equal(TouchComponent.GetKey(VfGameView.ID_LIST, VfGameView.VALUE_SELECT | 1), VfGameView.GetInstance()!.MarkedKey);
            _click(run, 100, 150);
            Assert.Equal(0, form.selects_);
            Assert.Equal(TouchComponent.GetKey(VfGameView.ID_LIST, VfGameView.VALUE_SELECT | 2), VfGameView.GetInstance()!.MarkedKey);
            _click(run, 100, 150);
            Assert.Equal(1, form.selects_);
            // The click is a key press, which clears the marker.
            Assert.Equal(-1, VfGameView.GetInstance()!.MarkedKey);
        }
    }

    [Theory]
    // A larger scale only where the picture keeps the rows the screens need above the band; the full pad
    // wherever it fits below them.
    [InlineData(480, 800, 1, VfGamePad.Styles.Full)]
    [InlineData(480, 920, 2, VfGamePad.Styles.Plain)]
    [InlineData(518, 921, 2, VfGamePad.Styles.Plain)]
    [InlineData(700, 1000, 2, VfGamePad.Styles.Plain)]
    [InlineData(640, 1136, 2, VfGamePad.Styles.Full)]
    [InlineData(720, 1296, 2, VfGamePad.Styles.Full)]
    [InlineData(720, 1380, 3, VfGamePad.Styles.Plain)]
    [InlineData(250, 400, 1, VfGamePad.Styles.Plain)]
    [InlineData(540, 960, 2, VfGamePad.Styles.Plain)]
    [InlineData(1080, 1920, 4, VfGamePad.Styles.Plain)]
    // Landscape windows where the pad beside the picture would give no larger scale keep the portrait
    // picture between borders, with the pad's band below it.
    [InlineData(800, 600, 1, VfGamePad.Styles.Full)]
    [InlineData(1000, 500, 1, VfGamePad.Styles.Plain)]
    [InlineData(1400, 1000, 2, VfGamePad.Styles.Plain)]
    public void EveryWindowGetsAWholeScaleCentredViewAboveThePadsBand(int width, int height, int scale, VfGamePad.Styles style)
    {
        var (run, form) = _run(width, height);
        using (run)
        {
            VfGameView v = VfGameView.GetInstance()!;
            VfGamePad pad = VfGamePad.GetInstance()!;
            Assert.Equal(scale * 100f, v.GetScaleRatio());
            Assert.Equal(scale * 100f, pad.GetScaleRatio());
            Assert.Equal(240, v.GetGameWidth());
            Assert.Equal(240 * scale, v.GetWidth());
            Assert.Equal((width - v.GetWidth()) / 2, v.GetX());
            // Whole game rows, ending where the band begins; the band ends at the window's bottom.
            Assert.Equal(0, v.GetHeight() % scale);
            Assert.Equal(style, pad.Style);
            int band = SurfaceManager.GetInstance()!.PadBandHeight;
            Assert.Equal(0, band % scale);
            Assert.Equal(height, v.GetY() + v.GetHeight() + band);
            Assert.True(v.GetY() >= 0 && v.GetY() < scale, "only a part row is left above the view");
            // The pad stands under the picture, as wide as it.
            Assert.Equal((v.GetX(), v.GetWidth()), (pad.GetX(), pad.GetWidth()));
            Assert.Equal(height, pad.GetHeight());
            // A tap in the view lands on the game pixel under it.
            form.paint_ = g => VfGameView.AddTouch(g, VfGameView.ID_KEYCLICK, 200, 10, 30, 20, 0, null);
            run.Host.Run(2);
            _click(run, 215, 20);
            Assert.Equal(1, form.selects_);
            // The left soft key shows the form's label; a click on it pulses soft key 1.
            Assert.Equal("決定", VfGamePad.GetSoftLabel(VfGamePad.ID_SOFT1));
            velmo.quarn.type.Rect r = pad.LeftSoftRect;
            Assert.True(r.Width > 0);
            float s = pad.GetScaleRatio() / 100f;
            run.Host.Input.Click(pad.GetX() + (r.X + r.Width / 2f) * s, pad.GetY() + (r.Y + r.Height / 2f) * s);
            run.Host.Run(3);
            Assert.Equal(1, form.soft1_);
        }
    }

    [Theory]
    // 1366 × 768 showed the picture at 1× with most of the window border; beside it the pad leaves 2×.
    [InlineData(1366, 768, 2)]
    [InlineData(1024, 768, 2)]
    [InlineData(2560, 1200, 3)]
    // A laptop's 1280 × 720 showed the picture at 1× in a column a fifth of the window wide; the picture
    // alone needs the rows, 360 of them at 2×, and a full-HD screen takes 3× so.
    [InlineData(1280, 720, 2)]
    [InlineData(1920, 1080, 3)]
    public void AWideWindowStandsThePadBesideTheWholeHeightPicture(int width, int height, int scale)
    {
        var (run, form) = _run(width, height);
        using (run)
        {
            VfGameView v = VfGameView.GetInstance()!;
            VfGamePad pad = VfGamePad.GetInstance()!;
            Assert.Equal((scale * 100f, scale * 100f), (v.GetScaleRatio(), pad.GetScaleRatio()));
            Assert.Equal(240 * scale, v.GetWidth());
            // The picture and the pad's column as wide, centred together; the picture the whole height in whole rows.
            Assert.Equal((width - 2 * v.GetWidth()) / 2, v.GetX());
            Assert.Equal((v.GetX() + v.GetWidth(), v.GetWidth(), height), (pad.GetX(), pad.GetWidth(), pad.GetHeight()));
            Assert.Equal(0, v.GetHeight() % scale);
            Assert.Equal(height, v.GetY() + v.GetHeight());
            Assert.True(v.GetHeight() >= SurfaceManager.BESIDE_PICTURE_ROWS * scale);
            Assert.Equal(VfGamePad.Styles.Full, pad.Style);
            // A tap in the view lands on the game pixel under it; the left soft key answers where it stands.
            form.paint_ = g => VfGameView.AddTouch(g, VfGameView.ID_KEYCLICK, 200, 10, 30, 20, 0, null);
            run.Host.Run(2);
            _click(run, 215, 20);
            Assert.Equal(1, form.selects_);
            velmo.quarn.type.Rect r = pad.LeftSoftRect;
            Assert.True(r.Width > 0);
            float s = pad.GetScaleRatio() / 100f;
            Assert.True(pad.GetY() + r.Y * s > height / 2, "the band stands at the foot of the column");
            // Nothing of the picture nor of the band is cut: the whole picture and both soft keys in the window.
            Assert.True(v.GetY() >= 0 && v.GetHeight() <= height, v.GetY() + " + " + v.GetHeight());
            foreach (velmo.quarn.type.Rect key in new[] { r, pad.RightSoftRect })
            {
                Assert.True(key.Width > 0 && key.X >= 0 && (key.X + key.Width) * s <= pad.GetWidth() && pad.GetY() + (key.Y + key.Height) * s <= height, key.ToString());
            }
            run.Host.Input.Click(pad.GetX() + (r.X + r.Width / 2f) * s, pad.GetY() + (r.Y + r.Height / 2f) * s);
            run.Host.Run(3);
            Assert.Equal(1, form.soft1_);
        }
    }

    [Fact]
    public void AWindowNarrowerThanTheGameShrinksThePictureToFit()
    {
        var (run, _) = _run(200, 500);
        using (run)
        {
            VfGameView v = VfGameView.GetInstance()!;
            Assert.Equal(200 * 100f / 240, v.GetScaleRatio(), 2);
            Assert.Equal(240, v.GetGameWidth());
            Assert.Equal(0, v.GetX());
        }
    }

    [Fact]
    public void TheLayoutFollowsAResizedWindow()
    {
        var (run, _) = _run(480, 800);
        using (run)
        {
            run.Host.Screen.SetResolution(750, 1400);
            run.Host.Run(2);
            VfGameView v = VfGameView.GetInstance()!;
            Assert.Equal((720, 15), (v.GetWidth(), v.GetX()));
            Assert.Equal(1400, v.GetY() + v.GetHeight() + SurfaceManager.GetInstance()!.PadBandHeight);
            run.Host.Screen.SetResolution(900, 600);
            run.Host.Run(2);
            Assert.Equal((240, 330), (v.GetWidth(), v.GetX()));
            Assert.Equal(600, v.GetY() + v.GetHeight() + SurfaceManager.GetInstance()!.PadBandHeight);
        }
    }

    [Theory]
    [InlineData(1280, 1024, 480, 920)]
    [InlineData(1920, 1080, 480, 960)]
    [InlineData(2560, 1440, 480, 960)]
    [InlineData(1366, 768, 240, 480)]
    [InlineData(1024, 600, 240, 480)]
    [InlineData(3840, 2160, 960, 1920)]
    public void TheFirstWindowIsAWholeMultipleOfTheGameThatFitsTheScreen(int monitorWidth, int monitorHeight, int width, int height)
    {
        (int w, int h) = SurfaceManager.DefaultWindowSize(monitorWidth, monitorHeight);
        Assert.Equal((width, height), (w, h));
        Assert.True(w <= monitorWidth && h <= monitorHeight);
        Assert.Equal(0, h % (w / 240));
    }

    [Fact]
    public void APageArrowPassesItsValueAndAPressOnATrackBarKnobRegistersAroundIt()
    {
        var (run, form) = _run();
        using (run)
        {
            form.place_ = () =>
            {
                VfGameView.PlacePageArrow(200, 100, velmo.quarn.type.Dir.RIGHT, VfGameView.VALUE_PAGE | 3, false, 0, null);
                VfGameView.PlaceTrackBar(20, 200, 100, VfGameView.VALUE_SE_VOLUME, 4, 0, null);
            };
            form.paint_ = g =>
            {
                VfGameView.DrawPageArrow(g, 200, 100, velmo.quarn.type.Dir.RIGHT, false, 0);
                VfGameView.DrawTrackBar(g, 20, 200, 100, VfGameView.VALUE_SE_VOLUME, 4, 0);
            };
            form.values_[VfGameView.VALUE_SE_VOLUME] = 4;
            run.Host.Run(2);
            VfGameView v = VfGameView.GetInstance()!;
            TouchComponent? knob = v.GetComponent(VfGameView.ID_TRACKBAR, VfGameView.VALUE_SE_VOLUME);
            Assert.NotNull(knob);
            Assert.Equal(32, knob!.width);
            // At the last of five positions the knob sits at the bar's right end.
            Assert.InRange(knob.x + 15, 20 + 100 - 20, 20 + 100);
            // The arrow's area reaches far to its right side: a tap well right of it turns the page.
            _click(run, 235, 60);
            Assert.Equal(3, form.values_[VfGameView.VALUE_PAGE]);
            Assert.False(form.values_.ContainsKey(VfGameView.VALUE_DUMMY));
        }
    }

    [Fact]
    public void EachDelayedHighlightAdvancesTheMarkersPulseOnce()
    {
        var (run, form) = _run();
        using (run)
        {
            int[] item = { 1, 10, 10, 200, 40 };
            form.paint_ = g =>
            {
                VfGameView v = VfGameView.GetInstance()!;
                v.AddDelayPaintBuffer(g, item);
                v.AddDelayPaintBuffer(g, item);
            };
            run.Host.Run(1);
            int before = VfGameView.GetInstance()!.MarkerFrame;
            run.Host.Run(1);
            Assert.Equal(before + 2, VfGameView.GetInstance()!.MarkerFrame);
            Assert.Equal(0, VfGameView.GetInstance()!.DelayPaintCount);
        }
    }

    [Fact]
    public void AWarmFrameWithFiftyRegionsAllocatesNothing()
    {
        var (run, form) = _run();
        using (run)
        {
            form.paint_ = g =>
            {
                for (int i = 0; i < 50; i++)
                {
                    VfGameView.AddTouch(g, i % 2 == 0 ? VfGameView.ID_BUTTON : VfGameView.ID_LIST, 5 * (i % 10), 20 * (i / 10), 30, 18, VfGameView.VALUE_SELECT | i, TouchOption.Create(TouchOption.FLAG_MARKER));
                }
                VfGameView.DrawPageArrow(g, 20, 300, velmo.quarn.type.Dir.LEFT, true, 0);
                VfGameView.DrawTrackBar(g, 20, 330, 100, VfGameView.VALUE_SE_VOLUME, 4, 0);
            };
            form.place_ = () =>
            {
                VfGameView.PlacePageArrow(20, 300, velmo.quarn.type.Dir.LEFT, VfGameView.VALUE_PAGE, true, 0, null);
                VfGameView.PlaceTrackBar(20, 330, 100, VfGameView.VALUE_SE_VOLUME, 4, 0, null);
            };
            run.Host.Run(5);
            Assert.True(VfGameView.GetInstance()!.GetComponentLength() >= 50);
            Assert.Equal(0, SteadyState.BytesPerWindow(() => run.Host.Step()));
            // Clicks too, through the canvas, the surfaces' hit test and the game view.
            int frame = 0;
            Assert.Equal(0, SteadyState.BytesPerWindow(() =>
            {
                if (frame++ % 4 == 0) run.Host.Input.Click(40, 40);
                run.Host.Step();
            }));
        }
    }
}
