using System;
using System.Collections.Generic;
using System.Threading;
using java.lang;
using velmo.quarn;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace velmo.framework.ui;

/// <summary>
/// Runs one background job at a time for a form or a form engine on a worker thread and hands its
/// result to the main thread at the next poll. The job's mode, registered once per class, says whether
/// the form goes on updating meanwhile, whether the connecting animation shows and whether the right
/// soft key offers "戻る".
/// </summary>
public sealed class ThreadController
{
    public enum States
    {
        None = 0,
        Running = 1,
        Succeed = 2,
        Failed = 3,
    }

    /// <summary>A registered mode and its flags.</summary>
    public sealed class ModeSetting
    {
        internal ModeSetting(Id mode, bool draw, bool background, bool interruption)
        {
            Mode = mode;
            Draw = draw;
            Background = background;
            Interruption = interruption;
        }

        public Id Mode { get; }

        /// <summary>The connecting animation is drawn while it runs.</summary>
        public bool Draw { get; }

        /// <summary>The form keeps updating while it runs.</summary>
        public bool Background { get; }

        /// <summary>The right soft key shows "戻る" while it runs.</summary>
        public bool Interruption { get; }
    }

    private static readonly Dictionary<string, List<ModeSetting>> threadModes_ = new Dictionary<string, List<ModeSetting>>(StringComparer.Ordinal);

    private JThread? thread_;
    private object?[]? threadArgs_;
    private object? threadResult_;
    private Exception? threadError_;
    private readonly ThreadInterface threadInterface_;
    // Written last by the worker (release), read by the main thread (acquire): once the main thread
    // sees a final state it also sees the result or the error written before it.
    private int state_;

    public ThreadController(ThreadInterface owner)
    {
        threadInterface_ = owner ?? throw new ArgumentNullException(nameof(owner));
    }

    /// <summary>The mode of the current or last job.</summary>
    public Id Mode { get; private set; } = Id.Empty;

    public States State
    {
        get => (States)Volatile.Read(ref state_);
        private set => Volatile.Write(ref state_, (int)value);
    }

    /// <summary>The setting of the current mode; none when absent.</summary>
    public ModeSetting? Setting => GetSetting(Mode);

    /// <summary>Registers a mode for <paramref name="owner"/> (the class that calls it, in its static initialiser).</summary>
    public static Id Regist(Type owner, bool draw, bool background, bool interruption)
    {
        return RegistMode(owner, draw, background, interruption);
    }

    public static Id RegistMode(Type owner, bool draw, bool background, bool interruption)
    {
        ArgumentNullException.ThrowIfNull(owner);
        string key = owner.FullName ?? owner.Name;
        lock (threadModes_)
        {
            if (!threadModes_.TryGetValue(key, out List<ModeSetting>? list))
            {
                list = new List<ModeSetting>();
                threadModes_[key] = list;
            }
            var id = new Id(list.Count, owner);
            list.Add(new ModeSetting(id, draw, background, interruption));
            return id;
        }
    }

    /// <summary>The registered setting of a mode; none for the empty mode or one its class never registered.</summary>
    public static ModeSetting? GetSetting(Id? mode)
    {
        if (mode is null || mode.Value == -1)
        {
            return null;
        }
        lock (threadModes_)
        {
            if (!threadModes_.TryGetValue(mode.Type, out List<ModeSetting>? list) || mode.Value >= list.Count || mode.Value < 0)
            {
                return null;
            }
            return list[mode.Value];
        }
    }

    /// <summary>Starts a job on a new worker; the owner starts one only while none runs (or from its callbacks).</summary>
    public void Start(Id mode, object?[]? args)
    {
        ArgumentNullException.ThrowIfNull(mode);
        threadArgs_ = args;
        Mode = mode;
        threadResult_ = null;
        threadError_ = null;
        State = States.Running;
        var worker = new JThread(_run);
        // A job still running or waiting for the frame loop when the program quits must not keep the process alive.
        worker.SetDaemon(true);
        thread_ = worker;
        worker.Start();
    }

    private void _run()
    {
        try
        {
            object? result = threadInterface_.OnThreadExecute(Mode, threadArgs_);
            threadResult_ = result;
            thread_ = null;
            State = States.Succeed;
        }
        catch (Exception e)
        {
            threadError_ = e;
            thread_ = null;
            State = States.Failed;
        }
    }

    /// <summary>
    /// The main thread's poll: hands a finished job to its callback. True when the form may update in
    /// this frame: no job runs, or the running one is of a background mode.
    /// </summary>
    public bool Update()
    {
        States before = State;
        if (before == States.Failed)
        {
            if (!threadInterface_.OnThreadFailure(Mode, threadArgs_, threadError_!))
            {
                DefaultFailure(Mode, threadError_!);
            }
        }
        else if (before == States.Succeed)
        {
            threadInterface_.OnThreadSuccess(Mode, threadArgs_, threadResult_);
        }
        if ((before == States.Failed || before == States.Succeed) && State == before)
        {
            State = States.None;
            return true;
        }
        if (State == States.None)
        {
            return true;
        }
        return Setting?.Background ?? false;
    }

    /// <summary>A failure nobody handled: logged for a background mode, else an error dialog.</summary>
    public void DefaultFailure(Id mode, Exception error)
    {
        ArgumentNullException.ThrowIfNull(error);
        if (GetSetting(mode)?.Background ?? false)
        {
            Log.Info("background job " + mode, error);
            return;
        }
        string text = error is VelmoException v && !string.IsNullOrEmpty(v.DisplayMessage) ? v.DisplayMessage! : FwText.LT("通信エラーが発生しました");
        SystemDialog.Show(SystemDialog.DIALOG_ERROR, "ｴﾗｰ", text, null);
    }
}
