using System;
using System.Collections.Generic;
using System.Threading;
using java.lang;
using velmo.quarn.native;
using velmo.quarn.util;

namespace velmo.quarn.ui;

/// <summary>
/// The automatic save of a recorder: a worker that asks the main thread to pack the play between two
/// frame updates while the forms that were live at the request are on top, and writes the packed bytes
/// itself, so the slow write never holds up a frame. A request while one runs makes it start over; a
/// cancel stops it at its next step. A failure, a packing without result included, is logged and,
/// when the request asked for the report, shown as a toast.
/// </summary>
public sealed class AutoSaveWorker
{
    private const string NO_RESULT = "serialize failure (no result)";
    private const string CHANGED_FORM = "serialize failure (changed form)";
    private const int FORM_POLL_MILLIS = 100;

    // What the main thread answers when it packed nothing: look again later, or give up on this try.
    private static readonly object NOT_ON_TOP = new object();
    private static readonly object NO_PACK = new object();

    private readonly IAutoSaveJob job_;
    private volatile bool asRedo_;
    private volatile bool asCancel_;
    private volatile bool asLog_;
    private volatile Thread? asThread_;
    private volatile List<FormBase> asForms_ = new List<FormBase>();
    private volatile bool asCheckSaveForm_;
    private volatile Exception? lastError_;

    public AutoSaveWorker(IAutoSaveJob job)
    {
        job_ = job ?? throw new ArgumentNullException(nameof(job));
    }

    /// <summary>True while a worker exists.</summary>
    public bool IsRunning => asThread_ != null;

    /// <summary>The failure of the latest run that failed; none when the latest run succeeded.</summary>
    public Exception? LastError => lastError_;

    /// <summary>On the main thread: starts a worker, or makes the running one start over.</summary>
    public void Request(bool log)
    {
        asForms_ = _liveForms();
        if (asThread_ != null)
        {
            asRedo_ = true;
            return;
        }
        asRedo_ = false;
        asLog_ = log;
        var thread = new Thread(_run) { IsBackground = true, Name = "auto save" };
        asThread_ = thread;
        thread.Start();
    }

    /// <summary>True while the worker waits to pack and the saved forms are on top.</summary>
    public bool IsAutoSaving()
    {
        return asThread_ != null && asCheckSaveForm_ && CheckSaveForm();
    }

    /// <summary>Stops the running worker and waits for it to end; on the main thread the queued main-thread work goes on meanwhile.</summary>
    public void CancelAutoSave()
    {
        asCancel_ = true;
        try
        {
            IApplication? app = IApplication.GetCurrentApp();
            if (app != null)
            {
                app.Wait(() => asThread_ == null, 1, 0);
            }
            else
            {
                while (asThread_ != null)
                {
                    Thread.Sleep(1);
                }
            }
        }
        finally
        {
            asCancel_ = false;
        }
    }

    /// <summary>Whether the form on top is one of those live at the request; any trouble asking is no.</summary>
    public bool CheckSaveForm()
    {
        try
        {
            FormBase? top = FormManagerBase.GetInstance()?.GetTopForm();
            return top != null && asForms_.Contains(top);
        }
        catch (Exception)
        {
            return false;
        }
    }

    private bool _isBreak() => asCancel_ || asRedo_;

    private static List<FormBase> _liveForms()
    {
        var forms = new List<FormBase>();
        FormManagerBase? fm = FormManagerBase.GetInstance();
        if (fm == null)
        {
            return forms;
        }
        for (int i = 0; i < fm.GetFormsNum(); i++)
        {
            FormBase form = fm.GetForm(i);
            int mode = form.GetProcessMode();
            if (mode != FormManagerBase.MODE_INIT && mode != FormManagerBase.MODE_FINISH)
            {
                forms.Add(form);
            }
        }
        return forms;
    }

    private void _run()
    {
        var log = new AutoSaveLogData();
        try
        {
            LibraryContext.Current.OnMainThread(job_.Begin);
            while (true)
            {
                asCheckSaveForm_ = true;
                asRedo_ = false;
                // The log's times say what the save cost the machine: real time.
                long start = LibraryContext.RealMillis();
                if (asCancel_)
                {
                    return;
                }
                LibraryContext.Current.OnMainThread(job_.BeginTry);
                byte[]? bytes = _pack(log, out long packMillis);
                if (asCancel_)
                {
                    return;
                }
                if (asRedo_)
                {
                    continue;
                }
                if (bytes == null)
                {
                    throw new VelmoException(NO_RESULT, NO_RESULT, null);
                }
                asCheckSaveForm_ = false;
                job_.Store(bytes);
                LibraryContext.Current.OnMainThread(job_.AfterStore);
                if (asCancel_)
                {
                    return;
                }
                if (asRedo_)
                {
                    continue;
                }
                if (asLog_)
                {
                    string text = log.ToToastText(packMillis, LibraryContext.RealMillis() - start);
                    LibraryContext.Current.OnMainThread(() => VelmoPlugin.ShowToast(text, 0));
                }
                break;
            }
            LibraryContext.Current.OnMainThread(job_.End);
            lastError_ = null;
        }
        catch (Exception e)
        {
            _report(e);
        }
        finally
        {
            asCheckSaveForm_ = false;
            asThread_ = null;
        }
    }

    /// <summary>
    /// Packs on the main thread once the saved forms are on top, polling every 100 ms while another
    /// form is; none after a cancel or a newer request. The main thread refuses while it is itself in a
    /// wait, which may sit in the middle of a frame update: that packing gives no result.
    /// </summary>
    private byte[]? _pack(AutoSaveLogData log, out long packMillis)
    {
        long millis = 0;
        while (!_isBreak())
        {
            object result = LibraryContext.Current.OnMainThread<object>(() =>
            {
                if (_isBreak() || IApplication.GetCurrentApp()?.IsWaiting() == true)
                {
                    return NO_PACK;
                }
                if (!CheckSaveForm())
                {
                    if ((FormManagerBase.GetInstance()?.GetFormsNum() ?? 0) < 2)
                    {
                        throw new VelmoException(CHANGED_FORM, CHANGED_FORM, null);
                    }
                    return NOT_ON_TOP;
                }
                log.TryCount++;
                long begin = LibraryContext.RealMillis();
                byte[]? bytes = job_.Pack(log);
                millis = LibraryContext.RealMillis() - begin;
                return (object?)bytes ?? NO_PACK;
            });
            if (result is byte[] packed)
            {
                packMillis = millis;
                return packed;
            }
            if (result == NO_PACK)
            {
                break;
            }
            Thread.Sleep(FORM_POLL_MILLIS);
        }
        packMillis = millis;
        return null;
    }

    private void _report(Exception e)
    {
        lastError_ = e;
        IApplication.LogAlways("the automatic save failed", e);
        if (asLog_)
        {
            string text = e.Message;
            try
            {
                LibraryContext.Current.OnMainThread(() => VelmoPlugin.ShowToast(text, 0));
            }
            catch (Exception)
            {
                // The log has it already; a toast that cannot be shown changes nothing.
            }
        }
    }
}
