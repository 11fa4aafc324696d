using System;
using System.Diagnostics;
using System.IO;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.framework;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.ui;

namespace Pugilora.Tests.game.screens.title;

/// <summary>
/// The real program on the headless host with the assets an installation has (the master data and every
/// pack), booted until the title is on top, over a data folder the test may hand to a second run to see
/// what a restart finds. Taps and keys reach the screens as a player's would.
/// </summary>
internal sealed class TitleRun : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();

    public TitleRun(string dataFolder, string assetsFolder)
    {
        Host = new HeadlessHost(new HostedApplication(new VfMain(GameTypes.ALL, typeof(cfg.MyConfig))),
            new HostOptions { DataFolder = dataFolder, AssetsFolder = assetsFolder, EchoLogToStandardError = false });
        var clock = Stopwatch.StartNew();
        while (clock.ElapsedMilliseconds < 30_000 && FormManager.GetInstance()?.GetTopForm() is not ui.boot.TitleForm)
        {
            Host.Step();
            System.Threading.Thread.Sleep(1);
        }
        if (FormManager.GetInstance()?.GetTopForm() is not ui.boot.TitleForm)
        {
            throw new InvalidOperationException("the program did not reach its title");
        }
        Host.Run(2);
    }

    // The host steps faster than the game's 20 updates a second: a few steps hold at least two updates,
    // the one that takes the key and the one that acts on it.
    private const int AFTER_INPUT = 8;

    public HeadlessHost Host { get; }

    public FormManager Forms => FormManager.GetInstance();

    public state.AppData Data => state.AppData.GetInstance()!;

    public void Step(int frames = 1) => Host.Run(frames);

    /// <summary>Steps until <paramref name="done"/> holds, at most <paramref name="frames"/> frames; whether it came to hold.</summary>
    public bool StepUntil(Func<bool> done, int frames = 200)
    {
        for (int i = 0; i < frames && !done(); i++)
        {
            Host.Step();
        }
        return done();
    }

    /// <summary>Pushes a screen over the current form, as the title does, and steps until its window is open.</summary>
    public T Open<T>(T screen) where T : SubFormEx
    {
        state.AppData.Push(screen);
        if (!StepUntil(() => Forms.GetTopForm() == screen && screen.loopCounterEx_ >= 10))
        {
            throw new InvalidOperationException(screen.GetType().Name + " did not open");
        }
        return screen;
    }

    /// <summary>A tap at game pixel (x, y) of the game view.</summary>
    public void Tap(int x, int y)
    {
        VfGameView view = VfGameView.GetInstance()!;
        float s = view.GetScaleRatio() / 100f;
        Host.Input.Click(view.GetX() + x * s + s / 2, view.GetY() + y * s + s / 2);
        Host.Run(AFTER_INPUT);
    }

    /// <summary>A tap in the middle of what an element drew last.</summary>
    public void Tap(LayoutNode node) => Tap(node.drawX + node.drawWidth / 2, node.drawY + node.drawHeight / 2);

    public void Press(Key.ID key)
    {
        Canvas.GetInstance().KeyClick(Key.GetCanvasKey(key));
        Host.Run(AFTER_INPUT);
    }

    public void Dispose()
    {
        Host.Dispose();
        scope_.Dispose();
    }
}
