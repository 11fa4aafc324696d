using System;
using System.Linq;
using form;
using Pugilora.Engine;
using Pugilora.Tests.game.data;
using Pugilora.Tests.game.screens.game;
using Pugilora.Tests.game.uikit.editor;
using ui.debug;
using velmo.framework.ui;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.game.debug;

/// <summary>
/// The debug form over a new play of the game's tables on the headless framework, driven by the keys a
/// developer presses; the rows of the last frame are read from the form's engine.
/// </summary>
internal sealed class DebugRun : IDisposable
{
    private readonly ScreenRun run_ = new ScreenRun();
    private readonly MasterArchive tables_ = new MasterArchive();
    public readonly GameForm game_;
    public readonly DebugForm debug_;

    public DebugRun()
    {
        // As the program started with --debug.
        VfDebugFormEngine.Allowed = true;
        game_ = TownScene.NewPlay();
        debug_ = run_.Push(DebugForm.GetInstance());
        run_.Step(3);
        Assert.Same(debug_, run_.Forms.GetTopForm());
    }

    public ScreenRun Screens => run_;

    public VfDebugFormEngine Engine => debug_.DebugEngine;

    public FormBase? Top => run_.Forms.GetTopForm();

    public void Step(int frames = 1) => run_.Step(frames);

    public void Tap(KeyCode key)
    {
        run_.Run.Host.Input.KeyTap(key);
        run_.Step(2);
    }

    /// <summary>Turns the header row to page <paramref name="page"/> by its value, as the keys would one at a time.</summary>
    public void Page(int page)
    {
        debug_.ChangeStateInt(page);
        run_.Step(2);
        Assert.Equal(page, debug_.PageId);
    }

    /// <summary>The names of the rows of the last frame.</summary>
    public string[] Names => Engine.Records.Select(r => r.Name).ToArray();

    public VfDebugFormEngine.Record Row(string name) => Engine.Records.Single(r => r.Name == name);

    /// <summary>Selects the row named <paramref name="name"/> and taps <paramref name="key"/> on it <paramref name="times"/> times.</summary>
    public void On(string name, KeyCode key, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            Engine.Select = Array.IndexOf(Names, name);
            Assert.True(Engine.Select >= 0, "no row " + name + " among " + string.Join(", ", Names));
            Tap(key);
        }
    }

    public void Dispose()
    {
        tables_.Dispose();
        run_.Dispose();
    }
}
