using System;
using System.Collections.Generic;
using System.Linq;
using System.Text;
using Pugilora.Engine;
using Pugilora.Player;
using state;
using velmo.framework.ui;
using velmo.quarn.graphics;

namespace Pugilora.Tests.support;

/// <summary>
/// A scripted player's run looked at frame by frame: each distinct screen state it settles on
/// (<see cref="ScriptedPlayer.WatchStates"/>) is looked at once, on the frame the program drew, by
/// <see cref="FrameLook"/>; a frame with findings is kept as a picture named after its screen
/// (tour_NAME_NNN_SCREEN.png), the findings framed in it. Players of one run (a restart) share one tour.
/// </summary>
internal sealed class FrameTour
{
    private readonly string name_;
    private readonly HashSet<string> looked_ = new HashSet<string>(StringComparer.Ordinal);
    private readonly List<(string State, string Picture, FrameLook.Finding Finding)> findings_ = new();
    private DrawnMarks? marks_;
    private ScriptedPlayer? player_;

    public FrameTour(string name) => name_ = name;

    /// <summary>
    /// The device a player of the tour draws on: the window's size, every target's paint kept, so that the
    /// town's picture is painted too. <c>PUGILORA_TOUR_WINDOW</c> (such as 1280x720) takes the tour
    /// through a window of that size instead, where the picture stands at another scale.
    /// </summary>
    public static HeadlessHost Host(IHostedApplication app, HostOptions options)
    {
        if (Environment.GetEnvironmentVariable("PUGILORA_TOUR_WINDOW") is { Length: > 0 } window)
        {
            (options.Width, options.Height) = WindowSize(window);
        }
        return new HeadlessHost(app, options, new RecordingGraphicsDevice(options.Width, options.Height) { KeepsEveryPicture = true });
    }

    /// <summary>A window's size written as WIDTHxHEIGHT, each side from 120 to 8192 as the program's own option takes it.</summary>
    public static (int Width, int Height) WindowSize(string text)
    {
        string[] sides = text.Split('x');
        if (sides.Length == 2 && int.TryParse(sides[0], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int w)
            && int.TryParse(sides[1], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int h)
            && w is >= 120 and <= 8192 && h is >= 120 and <= 8192)
        {
            return (w, h);
        }
        throw new ArgumentException("PUGILORA_TOUR_WINDOW needs a size like 1280x720, each side from 120 to 8192, not \"" + text + "\"");
    }

    /// <summary>The states looked at, in the order they were met.</summary>
    public List<string> States { get; } = new List<string>();

    public IReadOnlyList<(string State, string Picture, FrameLook.Finding Finding)> Findings => findings_;

    /// <summary>Watches a player of the run (made on <see cref="Host"/>) from now on; answers it.</summary>
    public ScriptedPlayer Watch(ScriptedPlayer player)
    {
        marks_?.Dispose();
        marks_ = DrawnMarks.Start();
        player_ = player;
        player.WatchStates(_look);
        return player;
    }

    /// <summary>
    /// Notes the marks of the player's paints from now on without watching its states: the test paints the
    /// frame it means and asks for the look itself (<see cref="Look"/>).
    /// </summary>
    public ScriptedPlayer Follow(ScriptedPlayer player)
    {
        marks_?.Dispose();
        marks_ = DrawnMarks.Start();
        player_ = player;
        return player;
    }

    /// <summary>Looks at the frame the program painted last as a watched state is, under the name given (once per name).</summary>
    public void Look(string state) => _look(state);

    private void _look(string state)
    {
        if (!looked_.Add(state))
        {
            return;
        }
        ScriptedPlayer player = player_!;
        long started = System.Diagnostics.Stopwatch.GetTimestamp();
        try
        {
            _lookAt(state, player);
        }
        finally
        {
            Looking += System.Diagnostics.Stopwatch.GetElapsedTime(started);
        }
    }

    /// <summary>The time the looks took, of the run's.</summary>
    public TimeSpan Looking { get; private set; }

    /// <summary>What the program's last paint does not tell of itself, as a player's view of it tells: the game view, the top display, where select acts.</summary>
    public static FrameLook.Facts FactsNow(IEnumerable<DrawnMarks.Mark> marks)
    {
        VfGameView view = VfGameView.GetInstance()!;
        float s = view.GetScaleRatio() / 100f;
        int vx = view.GetX(), vy = view.GetY();
        FrameLook.Box toWindow((int X, int Y, int Width, int Height) b) =>
            new FrameLook.Box((int)(vx + b.X * s), (int)(vy + b.Y * s), (int)(vx + (b.X + b.Width) * s), (int)(vy + (b.Y + b.Height) * s));
        return new FrameLook.Facts
        {
            View = toWindow((0, 0, view.GetGameWidth(), view.GetGameHeight())),
            Scale = s,
            TopDisplay = PlayerView.TopDisplay.Select(toWindow).ToList(),
            Scrolls = PlayerView.InTown,
            Marks = marks.ToList(),
            Name = b => PlayerView.TextAt((int)(((b.Left + b.Right) / 2f - vx) / s), (int)(((b.Top + b.Bottom) / 2f - vy) / s)),
            KeyTarget = PlayerView.KeyTarget is { } key ? toWindow(key) : null,
            TownUnderScreen = PlayerView.TownUnderScreen,
            EmptyPanel = EmptyPanels.InFront() is { } empty ? (empty.Screen, toWindow(empty.Window)) : null,
        };
    }

    private void _lookAt(string state, ScriptedPlayer player)
    {
        // The frame looked at is the one the program painted last, stepped as a window's frame is: a repaint
        // of it would draw its books a second time (a focus frame's trail, a wipe one step on).
        FrameLook.Facts facts = FactsNow(marks_!.OfLastPaint);
        var device = RenderHost.Device as RecordingGraphicsDevice ?? throw new InvalidOperationException("a tour's player draws on a recording device (FrameTour.Host)");
        List<FrameLook.Finding> found = FrameLook.Look(device, facts, out PixelBuffer picture);
        States.Add(state);
        // A finding met before (the same text, the same place: a card under every screen) is told once, with
        // the states it was met in counted; a picture is kept where something new was found.
        var fresh = found.Where(f => !seen_.ContainsKey(f.Check + " " + f.What)).ToList();
        foreach (FrameLook.Finding f in found.Except(fresh))
        {
            seen_[f.Check + " " + f.What]++;
        }
        string screen = PlayerView.TopName;
        string file = "tour_" + name_ + "_" + States.Count.ToString("000", System.Globalization.CultureInfo.InvariantCulture) + "_" + screen;
        if (fresh.Count == 0)
        {
            // Asked for, every frame looked at is kept, to be looked at by eye.
            if (KeepsEveryFrame)
            {
                Shots.Keep(picture, file);
                System.IO.File.WriteAllText(System.IO.Path.Combine(Shots.Folder, file + ".txt"), state + "\n");
            }
            return;
        }
        Shots.Keep(picture, file);
        foreach (FrameLook.Finding f in fresh)
        {
            seen_[f.Check + " " + f.What] = 1;
            findings_.Add((state, System.IO.Path.Combine(Shots.Folder, file + ".png"), f));
        }
        // A long tour's findings are read while it still runs: each picture's are written beside it.
        System.IO.File.WriteAllLines(System.IO.Path.Combine(Shots.Folder, file + ".txt"), fresh.Select(f => f.ToString()).Prepend(state));
    }

    /// <summary>Whether every frame looked at is kept as a picture, findings or none ($PUGILORA_TOUR_FRAMES=1).</summary>
    private static bool KeepsEveryFrame => Environment.GetEnvironmentVariable("PUGILORA_TOUR_FRAMES") == "1";

    private readonly Dictionary<string, int> seen_ = new Dictionary<string, int>(StringComparer.Ordinal);

    /// <summary>Every finding, grouped by the screen it was first found on, with its state, its picture and how many states showed it.</summary>
    public string Report()
    {
        var text = new StringBuilder();
        text.Append(States.Count).Append(" states looked at in ").Append(Looking.TotalSeconds.ToString("0", System.Globalization.CultureInfo.InvariantCulture))
            .Append(" s (painting ").Append(FrameLook.Painting.TotalSeconds.ToString("0", System.Globalization.CultureInfo.InvariantCulture))
            .Append(" s), ").Append(findings_.Count).Append(" findings\n");
        foreach (var screen in findings_.GroupBy(f => f.State.Split(' ')[0]))
        {
            text.Append("* ").Append(screen.Key).Append('\n');
            foreach (var group in screen.GroupBy(f => (f.State, f.Picture)))
            {
                string state = group.Key.State;
                text.Append("  - ").Append(state.Length > 140 ? state[..140] + "…" : state).Append("\n    ").Append(group.Key.Picture).Append('\n');
                foreach (var f in group)
                {
                    int times = seen_[f.Finding.Check + " " + f.Finding.What];
                    text.Append("      ").Append(f.Finding).Append(times > 1 ? " (in " + times + " states)" : "").Append('\n');
                }
            }
        }
        return text.ToString();
    }

    /// <summary>Ends the record of the marks.</summary>
    public void End() => marks_?.Dispose();
}
