using System;
using System.IO;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using velmo.framework.ui;

namespace Pugilora.Tests.support;

/// <summary>
/// A scripted player whose program draws into a real window of a chosen size, so that a test sees the
/// very pixels a player sees, render targets and all: the program runs headless on the window's thread,
/// with the window's GL device in place of the recording one.
/// </summary>
/// <remarks>
/// raylib keeps one window per process, so the shared test window is closed for the run and opens again
/// for the next render test; tests that use this belong to <see cref="DisplayCollection"/>.
/// </remarks>
internal sealed class WindowPlay
{
    private readonly RaylibGraphicsDevice device_;
    private readonly Func<ScriptedPlayer> start_;

    private WindowPlay(Func<ScriptedPlayer> start, RaylibGraphicsDevice device)
    {
        start_ = start;
        Player = start();
        device_ = device;
    }

    public ScriptedPlayer Player { get; private set; }

    /// <summary>
    /// Leaves the program and starts it again on the same data folder in the same window, as a player
    /// does who quits and comes back: the new program stands at its title.
    /// </summary>
    public ScriptedPlayer Restart()
    {
        Player.Dispose();
        Player = start_();
        return Player;
    }

    /// <summary>
    /// Starts the installed program at its title in a window of <paramref name="width"/> × <paramref name="height"/>
    /// device pixels and hands the player to <paramref name="play"/>; everything runs on the window's thread.
    /// </summary>
    public static T Run<T>(RenderWindowFixture fixture, int width, int height, Func<WindowPlay, T> play)
    {
        fixture.CloseWindow();
        using var install = new GameInstall();
        using var folder = new TempFolder();
        // Entered here, so that the window's thread runs the program in the test's own context.
        var scope = new ProgramScope();
        using var window = GlTestWindow.Open(width, height);
        return window.Run(device =>
        {
            // The first program runs in the test's context, a restarted one in a fresh context of its own.
            IDisposable? first = scope;
            ScriptedPlayer Start()
            {
                IDisposable programScope = first ?? new ProgramScope();
                first = null;
                return new ScriptedPlayer(folder.File("data"), install.Asset(""), programScope, (app, options) =>
                {
                    options.Width = width;
                    options.Height = height;
                    return new HeadlessHost(app, options, device);
                });
            }
            var run = new WindowPlay(Start, device);
            try
            {
                return play(run);
            }
            finally
            {
                run.Player.Dispose();
            }
        });
    }

    /// <summary>
    /// The last frame as the window shows it, in device pixels. A frame the player stepped without its
    /// paint (<see cref="ScriptedPlayer.PaintsOnlyWhenLooking"/>) is painted first, as a look paints it.
    /// </summary>
    public PixelBuffer Window()
    {
        if (Player.Host.PaintOwed) Player.Host.Repaint();
        return device_.ReadPixels(0, 0, device_.ScreenWidth, device_.ScreenHeight);
    }

    /// <summary>
    /// The last frame's game picture: one pixel per game pixel, read at the middle of each, the game view's
    /// whole width and height.
    /// </summary>
    public PixelBuffer GamePicture() => GamePixels.Cut(Window());

    /// <summary>Keeps the last frame's window picture as NAME.png in the pictures' folder, and answers its game picture.</summary>
    public PixelBuffer Keep(string name)
    {
        PixelBuffer window = Window();
        Shots.Keep(window, name);
        return GamePixels.Cut(window);
    }
}
