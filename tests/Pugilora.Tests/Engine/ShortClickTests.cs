using System;
using System.Collections.Generic;
using System.Numerics;
using System.Threading;
using Pugilora.Engine;
using Pugilora.Tests.support;
using Raylib_cs;
using Xunit;

namespace Pugilora.Tests.Engine;

/// <summary>
/// Clicks the real window's input sees, sent through the X server as a synthetic click tool sends them.
/// Each case has an X server of its own, so that its pointer never lands on another test's window.
/// </summary>
[Collection(DisplayCollection.NAME)]
public class ShortClickTests(RenderWindowFixture fixture)
{
    private const int X = 100, Y = 60;

    [OwnXServerTheory]
    [InlineData(1, false, true, "0: down 0 at 100,60 | 1: up 0 at 100,60")]     // press and release with nothing between
    [InlineData(3, false, true, "0: down 1 at 100,60 | 1: up 1 at 100,60")]     // the right button is the engine's 1
    [InlineData(2, false, true, "0: down 2 at 100,60 | 1: up 2 at 100,60")]     // the middle button is the engine's 2
    [InlineData(1, true, true, "0: down 0 at 100,60 | 1: up 0 at 100,60")]    // a held click raylib sees itself is not doubled
    [InlineData(4, false, true, "")]                                            // a wheel step is no click
    [InlineData(1, false, false, "")]                                           // a click beside the window is not the game's
    public void AClickIsSeenOnceWhateverItsLength(int xButton, bool held, bool overWindow, string expected)
    {
        fixture.CloseWindow();
        using var server = new OwnXServer();
        string seen;
        using (var window = GlTestWindow.Open(320, 240, server.Display))
        {
            seen = window.Run(_ =>
            {
                using var input = new RaylibInput();
                input.WatchShortClicks(server.Display);
                Assert.True(input.SeesShortClicks, "the X server's raw button events cannot be read");
                using var pointer = FakePointer.Open(server.Display);
                Vector2 origin = Raylib.GetWindowPosition();
                pointer.MoveTo((int)origin.X + (overWindow ? X : -20), (int)origin.Y + Y);
                if (overWindow) _pollUntil(input, () => Raylib.GetMousePosition() == new Vector2(X, Y));
                Assert.True(!overWindow || Raylib.IsCursorOnScreen(), "the pointer did not reach the window");
                var events = new GuiEventBuffer();
                input.BeginFrame(events);

                if (!held)
                {
                    pointer.Click(xButton);
                }
                else
                {
                    // Held until the window's own poll has seen the button down.
                    pointer.Press(xButton);
                    _pollUntil(input, () => Raylib.IsMouseButtonDown((MouseButton)RawButtonWatch.ToEngineButton(xButton)));
                    pointer.Release(xButton);
                }
                _settle(input);

                var taps = new List<string>();
                for (int frame = 0; frame < 4; frame++)
                {
                    input.BeginFrame(events);
                    for (int i = 0; i < events.Count; i++)
                    {
                        GuiEvent e = events[i];
                        if (e.Type is GuiEventType.PointerDown or GuiEventType.PointerUp)
                            taps.Add(frame + ": " + (e.Type == GuiEventType.PointerDown ? "down " : "up ") + e.Button + " at " + e.Position.X + "," + e.Position.Y);
                    }
                }
                return string.Join(" | ", taps);
            });
        }
        Assert.Equal(expected, seen);
    }

    [OwnXServerFact]
    public void AWatchOpenedAheadPassesOverTheClicksMadeBeforeItIsTakenAndSeesTheNext()
    {
        fixture.CloseWindow();
        using var server = new OwnXServer();
        string seen;
        using (var window = GlTestWindow.Open(320, 240, server.Display))
        {
            seen = window.Run(_ =>
            {
                var opened = System.Threading.Tasks.Task.Run(() => RawButtonWatch.OpenQuietly(server.Display)).Result;
                Assert.NotNull(opened.Watch);
                using var input = new RaylibInput();
                using var pointer = FakePointer.Open(server.Display);
                Vector2 origin = Raylib.GetWindowPosition();
                pointer.MoveTo((int)origin.X + X, (int)origin.Y + Y);
                for (int i = 0; i < 200 && Raylib.GetMousePosition() != new Vector2(X, Y); i++) _poll(input);
                // Made while the window opened, before the input takes the watch: the raw events wait on its connection.
                pointer.Click(1);
                input.WatchShortClicks(opened);
                var events = new GuiEventBuffer();
                var taps = new List<string>();
                void frames(string when)
                {
                    _settle(input);
                    for (int frame = 0; frame < 4; frame++)
                    {
                        input.BeginFrame(events);
                        for (int i = 0; i < events.Count; i++)
                        {
                            if (events[i].Type is GuiEventType.PointerDown or GuiEventType.PointerUp)
                                taps.Add(when + " " + (events[i].Type == GuiEventType.PointerDown ? "down" : "up"));
                        }
                    }
                }
                frames("before");
                pointer.Click(1);
                frames("after");
                return string.Join(" | ", taps);
            });
        }
        Assert.Equal("after down | after up", seen);
    }

    [Theory]
    [InlineData(":4093", "the X display does not open", false)]  // no server listens there
    [InlineData(":4093", "the X display does not open", true)]
    [InlineData("", "no X display", false)]
    [InlineData("", "no X display", true)]
    public async System.Threading.Tasks.Task WithoutRawButtonEventsTheWindowGoesOnAndTheLogSaysWhyInOneLine(string display, string why, bool openedAhead)
    {
        using var log = new EngineLog(null, echoToStandardError: false);
        var lines = new List<string>();
        log.MessageLogged += (_, line) => lines.Add(line);
        using var input = new RaylibInput { Log = log };

        // Opened ahead on a worker, the line is said only where the input takes the watch.
        if (openedAhead)
        {
            var opened = await System.Threading.Tasks.Task.Run(() => RawButtonWatch.OpenQuietly(display));
            Assert.Empty(lines);
            input.WatchShortClicks(opened);
        }
        else
        {
            input.WatchShortClicks(display);
        }

        Assert.False(input.SeesShortClicks);
        Assert.Equal(new[] { "input: a click shorter than one poll of the window is not seen (" + why + ")" }, lines);
    }

    private static void _poll(RaylibInput input)
    {
        Raylib.PollInputEvents();
        input.Collect();
    }

    private static void _pollUntil(RaylibInput input, Func<bool> seen) => Assert.True(Waits.Until(() =>
    {
        _poll(input);
        return seen();
    }), "the window's input never showed what the X server was sent");

    // The fake pointer waits for the X server to have made its events, and the server hands them to every
    // connection at once, so a few polls read all of them: no span of time is left for them to come in.
    private static void _settle(RaylibInput input)
    {
        for (int i = 0; i < 4; i++) _poll(input);
    }
}
