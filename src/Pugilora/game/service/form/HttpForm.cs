using System.Collections.Generic;
using form;
using surface;
using velmo.framework;
using java.lang;
using velmo.framework.system.form;
using velmo.framework.ui;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace system.form;

/// <summary>
/// The game's transmission form: the framework's, over the game's form base and game view, showing a
/// failure as the game's own message popup.
/// </summary>
public class HttpForm : MyFormBase
{
    /// <summary>The work (on the worker) or the result callback (on the main thread).</summary>
    public delegate void HttpMethod(HttpForm form, velmo.framework.system.form.HttpForm.ResultData data);

    public const int FORMID_HTTP = velmo.framework.system.form.HttpForm.FORMID_HTTP;

    private HttpMethod? connectMethod_;
    private HttpMethod? resultMethod_;
    private int threadState_;
    private JThread? thread_;
    private velmo.framework.system.form.HttpForm.ResultData resultData_ = new velmo.framework.system.form.HttpForm.ResultData();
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
        threadState_ = velmo.framework.system.form.HttpForm.THSTATE_RUN;
        resultData_ = new velmo.framework.system.form.HttpForm.ResultData();
        thread_ = new JThread(Run);
        thread_.Start();
        SetSoftLabel("", "", null, null);
        return true;
    }

    /// <summary>The worker's body: the work, then the outcome.</summary>
    public void Run()
    {
        HttpMethod? work = connectMethod_;
        var data = resultData_;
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
                FormManagerBase.GetInstance()?.Push(SubForm.MakeDialog(resultData_.Error));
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
        if (threadState_ != velmo.framework.system.form.HttpForm.THSTATE_NONE)
        {
            DrawConnect(g);
        }
    }

    /// <summary>The transmission animation over the middle of the game's view.</summary>
    public static void DrawConnect(Graphics g)
    {
        GameView? view = GameView.GetInstance();
        HttpFormRun.DrawConnect(g, view?.GetGameWidth() ?? VfGameView.GAME_WIDTH, view?.GetGameHeight() ?? VfGameView.GAME_WIDTH);
    }

    public override bool Finish()
    {
        base.Finish();
        return true;
    }

    public override string ToString() => "HttpForm";
}
