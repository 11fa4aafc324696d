using System;
using System.Collections.Generic;
using System.IO;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.native;
using velmo.quarn.ui;
using velmo.quarn.util;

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

    public Func<bool>? OnInit { get; set; }

    public int Updates { get; private set; }

    public int Draws { get; private set; }

    private string _at() => "@" + IApplication.TotalFrames;

    public override bool Init()
    {
        calls_.Add(Name + ".Init" + _at());
        return OnInit?.Invoke() ?? true;
    }

    public override bool Update()
    {
        Updates++;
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

/// <summary>A form manager that counts the application events it gets.</summary>
public sealed class CountingFormManager : FormManagerBase
{
    public readonly List<AppEventType> Events = new List<AppEventType>();

    public override void OnProcessEvent(AppEvent evt)
    {
        Events.Add(evt.Type);
    }
}

/// <summary>
/// The tests' root under the headless host, with a temporary data folder and a form manager that counts
/// its events, in a <see cref="GlobalScope"/> (or the scope the test already has open).
/// </summary>
public sealed class RootRun : IDisposable
{
    private sealed class CountingRoot : TestRoot
    {
        public CountingRoot(Func<FormBase> first, Action? onAwake)
            : base(first, onAwake)
        {
        }

        protected override FormManagerBase CreateFormManager()
        {
            return new CountingFormManager();
        }
    }

    private readonly IDisposable scope_ = GlobalScope.OpenOrShare();
    private readonly CountingRoot root_;

    public RootRun(Func<FormBase> first, Action? onAwake = null)
    {
        Data = new TempFolder();
        try
        {
            root_ = new CountingRoot(first, onAwake);
            Hosted = new HostedApplication(root_);
            Host = new HeadlessHost(Hosted, new HostOptions { DataFolder = Data.Path, EchoLogToStandardError = false });
        }
        catch
        {
            // Nobody can dispose a run that was never made: its scope must not stay open.
            scope_.Dispose();
            Data.Dispose();
            throw;
        }
    }

    public TempFolder Data { get; }
    public HeadlessHost Host { get; }
    public HostedApplication Hosted { get; }
    public TestRoot App => root_;
    public CountingFormManager Manager => (CountingFormManager)root_.FormManager!;

    /// <summary>Steps frames until the condition holds (true) or the frame limit is reached (false).</summary>
    public bool StepUntil(Func<bool> condition, int frames = 200, int sleepMillis = 0)
    {
        for (int i = 0; i < frames; i++)
        {
            if (condition())
            {
                return true;
            }
            if (!Host.Step())
            {
                return condition();
            }
            if (sleepMillis > 0)
            {
                System.Threading.Thread.Sleep(sleepMillis);
            }
        }
        return condition();
    }

    public string LogText()
    {
        using var stream = new FileStream(Data.File("pugilora.log"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    public void Dispose()
    {
        Host.Dispose();
        scope_.Dispose();
        Data.Dispose();
    }
}
