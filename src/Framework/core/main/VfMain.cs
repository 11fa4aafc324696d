using System;
using System.Collections.Generic;
using System.Text;
using Pugilora.Engine;
using velmo.common.cfg;
using velmo.framework.mono;
using velmo.framework.service;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.analytics;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace velmo.framework;

/// <summary>
/// The framework's application object: it runs the start-up, the framework form stack once per frame
/// at the form manager's rate and its paint at each repaint, and turns the first failure of a frame
/// into the crash report and its dialog.
/// </summary>
/// <remarks>
/// The report stays in the preferences and the data folder's crash log. With the client offline (as the
/// desktop ships, with no support service to reach) the dialog only tells the player, and the program
/// ends once the player has read it; online it asks whether to send the report and on yes opens the
/// support form, whose close ends the program. A failure after the first is still logged.
/// </remarks>
public class VfMain : IApplication
{
    private static VfMain? instance_
    {
        get => instanceSlot_.Value;
        set => instanceSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<VfMain> instanceSlot_ = new ContextLocal<VfMain>();

    private static string? errorExtention_
    {
        get => errorExtentionSlot_.Value;
        set => errorExtentionSlot_.Value = value;
    }
    private static readonly ContextLocal<string> errorExtentionSlot_ = new ContextLocal<string>();

    private readonly Type? configType_;
    private bool crash_;

    /// <summary>
    /// The application over the game's type table (the game's replaceable subclasses and forms, in the
    /// order the registry compares them) and the game's build settings.
    /// </summary>
    public VfMain(IReadOnlyList<Type> gameTypes, Type? configType)
    {
        VelmoEngine.GameTypes = gameTypes;
        configType_ = configType;
        instance_ = this;
        Init(this);
    }

    public static VfMain? GetInstance() => instance_;

    /// <summary>True once a failure of a frame has been reported.</summary>
    public bool IsCrashed => crash_;

    /// <summary>Adds a line to the text put in front of the next crash report.</summary>
    public static void AddErrorInfo(string text)
    {
        if (errorExtention_ == null)
        {
            errorExtention_ = text;
            return;
        }
        if (errorExtention_.Length != 0)
        {
            errorExtention_ += "\n";
        }
        errorExtention_ += text;
    }

    /// <summary>Empties the extra text (it stays set, so the next report still gets its leading line).</summary>
    public static void ClearErrorInfo()
    {
        errorExtention_ = "";
    }

    /// <summary>The extra text as the next report would use it; none while unset.</summary>
    public static string? ErrorInfo => errorExtention_;

    protected override Type? GetConfigType()
    {
        return configType_ ?? base.GetConfigType();
    }

    /// <summary>The game's build settings as it lists them, read at creation; none given, the start-up looks through the settings type.</summary>
    public Func<IEnumerable<KeyValuePair<string, object?>>>? ConfigValues { get; init; }

    protected override IEnumerable<KeyValuePair<string, object?>>? GetConfigValues()
    {
        return ConfigValues?.Invoke() ?? base.GetConfigValues();
    }

    /// <summary>The font sizes the game's first screens draw with, prepared before the first frame; none gives the default.</summary>
    public int[]? WarmUpFontSizes { get; init; }

    /// <summary>The framework record types of the game, in their order (see <see cref="velmo.framework.data.DataManager.DeclaredRecordTypes"/>); none
    /// given, the start-up looks through the game's code for them.</summary>
    public IReadOnlyList<Type>? RecordTypes
    {
        get => velmo.framework.data.DataManager.DeclaredRecordTypes;
        init => velmo.framework.data.DataManager.DeclaredRecordTypes = value;
    }

    protected override int[] GetWarmUpFontSizes()
    {
        return WarmUpFontSizes ?? base.GetWarmUpFontSizes();
    }

    protected override void OnAwake()
    {
        VelmoEngine.GetInstance().Awake();
        // The settings objects hand on their values before the creation hook, and the rest at the start.
        VelmoEngineInterface.Instantiate();
        VelmoGameInterface.Instantiate();
        VelmoServiceInterface.Instantiate();
        VelmoEngineInterface.GetInstance()?.OnCreate();
        VelmoGameInterface.GetInstance()?.OnCreate();
        VelmoServiceInterface.GetInstance()?.OnCreate();
    }

    protected override void OnCreate()
    {
        AppPlugin.Init(Language.Get(), Config.PRINT);
        VelmoEngine.GetInstance().Init();
        R.Framework.Component.Bind();
    }

    protected override void OnStart()
    {
        VelmoEngineInterface.GetInstance()?.Start();
        VelmoGameInterface.GetInstance()?.Start();
        VelmoServiceInterface.GetInstance()?.Start();
    }

    protected override void OnUpdate()
    {
        Canvas.GetInstance();
        FormManager fm = FormManager.GetInstance();
        VelmoEngine.GetInstance();
        try
        {
            fm.SetTargetFps(fm.FrameRate);
            fm.Execute();
            if (Config.FPS_UNLIMITED)
            {
                fm.SetTargetFps(120);
            }
            IEngine? engine = GetEngine();
            if (engine != null)
            {
                engine.Screen.TargetFrameRate = fm.GetTargetFps();
            }
        }
        catch (Pugilora.Engine.DamagedFileException e)
        {
            // Not a crash of the program: the installation lacks a file the game cannot do without.
            InstallationDamaged(e);
            fm.RemoveAllForms();
        }
        catch (NotPermitException e)
        {
            // Not a crash: nothing is kept, the player is told why the game cannot go on.
            ReportFailure(e, null, "確認", FwText.LT("起動できません。") + "<br>" + (e.DisplayMessage ?? ""));
            fm.RemoveAllForms();
        }
        catch (Exception e)
        {
            if (crash_)
            {
                // Logged (once for each different failure); the first report and its dialog stay.
                ReportFailure(e, e.ToString(), "ｴﾗｰ", e.ToString());
                return;
            }
            crash_ = true;
            if (_canSendReport())
            {
                ReportFailure(e, CrashReport(e), "ｴﾗｰ", FwText.LT(CRASH_QUESTION), Dialog.DIALOG_YESNO, _crashAnswer(e));
            }
            else
            {
                ReportFailure(e, CrashReport(e), "ｴﾗｰ", FwText.LT("エラーが発生しました。"));
            }
            fm.RemoveAllForms();
        }
    }

    /// <summary>
    /// What the crash dialog asks while a support server can be reached. A yes sends at once, so the
    /// question itself names what leaves: the saves hold the player's names, so it claims no privacy.
    /// </summary>
    public const string CRASH_QUESTION = "エラーが発生しました。\n問題解決の為にエラー情報を\n送信して頂けませんか？\n送る内容：セーブデータ、\nユーザーID、端末名、言語設定、\n送信者名、エラー情報";

    // Offline (as shipped) there is nowhere to send a report: the dialog only tells the player.
    private static bool _canSendReport() => velmo.quarn.system.OwnServer.IsOn;

    // Yes opens the support form over the emptied stack, whose close ends the program; anything else ends it now.
    // Made here, not in the frame's own body: a lambda there that captures the failure would have every
    // frame allocate its closure, crash or not.
    private Action<int> _crashAnswer(Exception e) => answer => _afterCrashQuestion(e, answer);

    private void _afterCrashQuestion(Exception e, int answer)
    {
        if (answer == Dialog.BUTTON_YES)
        {
            try
            {
                VfSpFormEngine.Show(e);
                return;
            }
            catch (Exception failed)
            {
                LogAlways("the support form could not be opened after a crash", failed);
            }
        }
        Terminate();
    }

    /// <summary>The crash report of a failure: the extra text (when set), the exception and the forms bottom up.</summary>
    public static string CrashReport(Exception e)
    {
        ArgumentNullException.ThrowIfNull(e);
        var forms = new StringBuilder();
        FormManagerBase? fm = FormManagerBase.GetInstance();
        if (fm != null)
        {
            for (int i = 0; i < fm.GetFormsNum(); i++)
            {
                forms.Append(fm.GetForm(i)).Append('\n');
            }
        }
        string report = e + "\nForm Stack Trace:\n" + forms;
        string? extra = errorExtention_;
        if (extra != null)
        {
            report = extra + "\n" + report;
            errorExtention_ = null;
        }
        return report;
    }

    protected override void OnDraw()
    {
        try
        {
            FormManager.GetInstance().OnDraw();
            errorExtention_ = "";
        }
        catch (Exception e)
        {
            Log.Info("VfMain.OnDraw", e);
        }
    }

    protected override void OnSuspend()
    {
        AnalyticsTracker.DispatchPageView();
    }

    protected override void OnResume()
    {
    }

    protected override void OnDestroy()
    {
        AppPlugin.Finish();
        GetEngine()?.Log.Info("pugilora: quit after " + GetTotalFrames() + " frames");
    }
}
