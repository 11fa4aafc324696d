using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Linq;
using System.Threading;
using Pugilora.Engine;
using Pugilora.Tests.framework.core;
using Pugilora.Tests.framework.widgets;
using Pugilora.Tests.support;
using velmo.framework;
using velmo.framework.component;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.library.app;

/// <summary>
/// Every timer above the engine runs on the host's clock: a headless run stepped as fast as it can shows
/// frame for frame what a run paced at real time shows.
/// </summary>
public class OneClockTests
{
    // What the scene runs for: 30 frames of 50 ms, a second and a half of real time when paced.
    private const int FRAMES = 30;

    /// <summary>A text being revealed, a popup row rising and a toast floating up, all started at one frame.</summary>
    private sealed class TimedScene : VfFormBase
    {
        private readonly TextLayout text_ = new TextLayout(false, true);

        public TimedScene()
            : base(FormStyles.Title)
        {
        }

        public PopupButtonComponent? Popup { get; private set; }
        public ToastComponent? Toast { get; private set; }
        public TextLayout Text => text_;

        public void Begin()
        {
            // 40 characters at one every 50 ms: still coming out when the run ends.
            text_.SetText(new string('ジ', 20) + new string('ム', 20));
            var popup = new PopupButtonComponent("row", null);
            for (int i = 0; i < 3; i++)
            {
                popup.Add(1001 + i);
            }
            AddComponent(popup);
            popup.Open(false);
            Popup = popup;
            ToastComponent.Add(this, "計量に合格", (int)ToastComponent.Colors.Blue);
            Toast = Components.OfType<ToastComponent>().Single();
        }

        public override bool Update()
        {
            if (Popup != null)
            {
                text_.Frame();
            }
            UpdateComponents();
            return true;
        }

        public override void PlaceInput()
        {
            PlaceComponents();
        }

        public override void Draw(Graphics g)
        {
            DrawComponents(g);
            if (Popup != null)
            {
                text_.Draw(g, 4, 40);
            }
        }
    }

    // One run of the scene: what each frame showed, and what its timers said, by frame number.
    private static List<string> _run(bool paced)
    {
        using var scope = new ProgramScope();
        var scene = new TimedScene();
        using var run = new FrameworkRun(() => scene);
        run.Host.Screen.SetResolution(480, 800);
        run.Host.Run(3);
        // The full pad draws the time of day, which is the one thing two runs may rightly differ in; the
        // program's start applies the pad's settings, so the plain pad is chosen after it.
        VfGamePad.FullPad = false;
        ComponentPackKit.Load();
        scene.Begin();
        var frames = new List<string>();
        var real = Stopwatch.StartNew();
        double start = run.Host.Clock.Seconds;
        for (int i = 0; i < FRAMES; i++)
        {
            if (paced)
            {
                // Real time catches up with the frame's clock reading (the host moves the clock by one
                // frame period as the step begins), so that between frames as much real time passes as
                // game time.
                double due = run.Host.Clock.Seconds + 1.0 / run.Host.Screen.TargetFrameRate - start;
                double wait = due - real.Elapsed.TotalSeconds;
                if (wait > 0)
                {
                    Waits.Spend(TimeSpan.FromSeconds(wait));
                }
            }
            Assert.True(run.Host.Step());
            frames.Add(_frame(run.Host, scene));
        }
        return frames;
    }

    private static string _frame(HeadlessHost host, TimedScene scene)
    {
        RecordingGraphicsDevice device = host.Graphics;
        var hash = new HashCode();
        foreach (RecordedDraw d in device.Draws)
        {
            hash.Add(d.Texture);
            hash.Add(d.VertexCount);
        }
        foreach (System.Numerics.Vector3 p in device.Positions)
        {
            hash.Add(p);
        }
        foreach (System.Numerics.Vector4 c in device.Colors)
        {
            hash.Add(c);
        }
        ToastComponent toast = scene.Toast!;
        PopupButtonComponent popup = scene.Popup!;
        return "clock " + host.Clock.Seconds.ToString("F3", System.Globalization.CultureInfo.InvariantCulture) +
            " | reveal " + scene.Text.GetPosition() +
            " | popup " + popup.State + " " + string.Join(",", popup.SwipeBox?.Items.Select(b => b.OffsetY) ?? Array.Empty<int>()) +
            " | toast " + toast.Position.Y + (toast.IsDispose ? " gone" : "") +
            " | draws " + device.Draws.Count + " #" + hash.ToHashCode().ToString("x8", System.Globalization.CultureInfo.InvariantCulture);
    }

    [Fact]
    public void ARunSteppedAsFastAsItCanShowsTheSameFramesAsARunPacedAtTwentyFramesASecond()
    {
        List<string> fast = _run(paced: false);
        List<string> paced = _run(paced: true);

        // The reveal, the popup row and the toast each move over the run, so equal frames mean equal times.
        static string part(string frame, int i) => frame.Split(" | ")[i];
        foreach (int timer in new[] { 1, 2, 3 })
        {
            Assert.NotEqual(part(fast[0], timer), part(fast[^1], timer));
        }
        for (int i = 0; i < FRAMES; i++)
        {
            Assert.True(fast[i] == paced[i], "frame " + i + " differs:\n  fast  " + fast[i] + "\n  paced " + paced[i]);
        }
    }
}
