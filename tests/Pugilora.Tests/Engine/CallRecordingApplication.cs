using System;
using System.Collections.Generic;
using Pugilora.Engine;

namespace Pugilora.Tests.Engine;

/// <summary>An application that writes down every callback it gets, with the frame it came in.</summary>
public sealed class CallRecordingApplication : IHostedApplication
{
    public List<string> Calls { get; } = new();
    public IEngine? Engine { get; private set; }
    /// <summary>Runs at each frame update (after it was recorded).</summary>
    public Action<IEngine>? OnUpdate { get; set; }
    /// <summary>Runs at each GUI event (after it was recorded).</summary>
    public Action<IEngine, GuiEvent>? OnGui { get; set; }

    public void OnCreate(IEngine engine)
    {
        Engine = engine;
        Calls.Add("create");
    }

    public void OnStart() => Calls.Add("start");

    public void OnFrameUpdate()
    {
        Calls.Add("update " + Engine!.Time.FrameCount);
        OnUpdate?.Invoke(Engine);
    }

    public void OnAfterFrame() => Calls.Add("after " + Engine!.Time.FrameCount);

    public void OnPreRender() => Calls.Add("prerender " + Engine!.Time.FrameCount);

    public void OnGuiEvent(GuiEvent e)
    {
        Calls.Add("gui " + e.Type + (e.Type is GuiEventType.KeyDown or GuiEventType.KeyUp ? " " + (e.Key == KeyCode.None ? "'" + e.Character + "'" : e.Key.ToString()) : ""));
        OnGui?.Invoke(Engine!, e);
    }

    public void OnPause(bool paused) => Calls.Add("pause " + paused);

    public void OnFocus(bool focused) => Calls.Add("focus " + focused);

    /// <summary>The answer to a close of the window; none lets it close.</summary>
    public Func<bool>? CloseAnswer { get; set; }

    public bool OnCloseRequested()
    {
        Calls.Add("close asked");
        return CloseAnswer?.Invoke() ?? true;
    }

    public void OnQuit() => Calls.Add("quit");

    /// <summary>The calls recorded from the given index on.</summary>
    public List<string> From(int index) => Calls.GetRange(index, Calls.Count - index);
}
