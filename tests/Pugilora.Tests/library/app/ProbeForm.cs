/*
 * Supplies a form that writes its life-cycle calls into a list owned by the caller. Several forms
 * can share that list, and their names then show how their calls interleave. Hooks let a test act
 * inside an update or decide what Init returns, while the counters give totals without searching
 * the list.
 */
using System;
using System.Collections.Generic;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace Pugilora.Tests.library.app;

/// <summary>A form that notes each life-cycle call with the frame update it came in.</summary>
public class ProbeForm : FormBase
{
    private readonly List<string> calls_;

    public ProbeForm(List<string> calls, string name = "A")
        : base(7)
    {
        calls_ = calls;
        Name = name;
    }

    public string Name { get; }

    /// <summary>Runs inside each update before it returns.</summary>
    public Action? OnEachUpdate { get; set; }

    /// <summary>
    /// Its result becomes that of Init; with no hook, Init returns true.
    /// </summary>
    public Func<bool>? OnInit { get; set; }

    public int Updates { get; private set; }

    public int Draws { get; private set; }

    /// <summary>
    /// Reads the frame total at the moment of the call, so calls within one frame carry the same
    /// number.
    /// </summary>
    private string _at() => "@" + IApplication.TotalFrames;

    public override bool Init()
    {
        calls_.Add(Name + ".Init" + _at());
        return OnInit?.Invoke() ?? true;
    }

    public override bool Update()
    {
        Updates++;
        // Noted before the hook runs, so calls the hook causes come later in the list.
        calls_.Add(Name + ".Update" + _at());
        OnEachUpdate?.Invoke();
        return true;
    }

    public override void Draw(Graphics g)
    {
        Draws++;
        calls_.Add(Name + ".Draw" + _at() + ":mode" + GetProcessMode());
    }

    public override bool Finish()
    {
        calls_.Add(Name + ".Finish" + _at());
        return true;
    }

    public override void Suspend()
    {
        calls_.Add(Name + ".Suspend");
    }

    public override bool Resume()
    {
        calls_.Add(Name + ".Resume");
        return true;
    }

    public override bool ProcessEvent(AppEvent evt)
    {
        calls_.Add(Name + ".Event:" + evt.Type);
        return false;
    }
}
