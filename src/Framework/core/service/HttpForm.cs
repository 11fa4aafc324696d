using System;
using System.Collections;
using System.Collections.Generic;
using java.lang;
using velmo.common.cfg;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.system;
using velmo.quarn.type;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace velmo.framework.system.form;

/// <summary>
/// Runs one piece of network work on a worker while a "Transmission" animation covers the screen, then
/// takes itself off the stack and hands the outcome to its result callback, or shows the failure. The
/// work cannot be cancelled from here.
/// </summary>
public class HttpForm : VfFormBase
{
    /// <summary>The work (on the worker) or the result callback (on the main thread).</summary>
    public delegate void HttpMethod(HttpForm form, ResultData data);

    /// <summary>The outcome of the work: values it handed on, and how it ended.</summary>
    public sealed class ResultData : IEnumerable<KeyValuePair<string, object?>>
    {
        private readonly Dictionary<string, object?> data_ = new Dictionary<string, object?>();

        public System.Exception? Exception { get; set; }

        public string? Error { get; set; }

        public bool Succeed { get; set; }

        public void Add(string key, object? data) => data_[key] = data;

        public object? Get(string key) => data_.TryGetValue(key, out object? data) ? data : null;

        public bool HasKey(string key) => data_.ContainsKey(key);

        public IEnumerator<KeyValuePair<string, object?>> GetEnumerator() => data_.GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }

    public const int FORMID_HTTP = 909;

    public static int THSTATE_NONE = 0;
    public static int THSTATE_RUN = 1;
    public static int THSTATE_SUCCESS = 2;
    public static int THSTATE_FAILURE = 3;

    public const string ERROR_TITLE = "ｴﾗｰ";

    private HttpMethod? connectMethod_;
    private HttpMethod? resultMethod_;
    // Written by the worker after the outcome, read once a frame by the main thread.
    private int threadState_;
    private JThread? thread_;
    private ResultData resultData_ = new ResultData();
    private readonly Dictionary<string, object?> commonData_ = new Dictionary<string, object?>();

    public HttpForm(HttpMethod? connectMethod, HttpMethod? resultMethod)
        : base(FORMID_HTTP, FormStyles.Dialog)
    {
        connectMethod_ = connectMethod;
        resultMethod_ = resultMethod;
    }

    /// <summary>On failure, show the error instead of calling the result callback.</summary>
    public bool ProcessError { get; set; } = true;

    /// <summary>Kept for callers; the form itself offers no cancel.</summary>
    public bool IsCancelable { get; set; }

    public void SetConnectMethod(HttpMethod? method) => connectMethod_ = method;

    public void SetResultMethod(HttpMethod? method) => resultMethod_ = method;

    public override bool Init()
    {
        base.Init();
        threadState_ = THSTATE_RUN;
        resultData_ = new ResultData();
        thread_ = new JThread(Run);
        thread_.Start();
        SetSoftLabel("", "", null, null);
        return true;
    }

    /// <summary>The worker's body: the work, then the outcome.</summary>
    public void Run()
    {
        HttpMethod? work = connectMethod_;
        ResultData data = resultData_;
        HttpFormRun.Work(this, data, work == null ? null : () => work(this, data), state => threadState_ = state, () => thread_ = null);
    }

    public override bool Update()
    {
        base.Update();
        if (HttpFormRun.Finished(ref threadState_, resultData_, out bool failed))
        {
            Pop();
            if (failed && ProcessError)
            {
                var dialog = new Dialog(Dialog.DIALOG_ERROR, ERROR_TITLE);
                dialog.SetText(resultData_.Error);
                dialog.Show();
            }
            else
            {
                resultMethod_?.Invoke(this, resultData_);
            }
        }
        return true;
    }

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        if (threadState_ != THSTATE_NONE)
        {
            DrawConnect(g);
        }
    }

    /// <summary>The transmission animation over the middle of the game view.</summary>
    public static void DrawConnect(Graphics g)
    {
        VfGameView? view = VfGameView.GetInstance();
        HttpFormRun.DrawConnect(g, view?.GetGameWidth() ?? VfGameView.GAME_WIDTH, view?.GetGameHeight() ?? VfGameView.GAME_WIDTH);
    }

    public override bool Finish()
    {
        base.Finish();
        return true;
    }

    public override string ToString() => "HttpForm";
}
