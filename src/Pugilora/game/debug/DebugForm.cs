using System;
using System.Globalization;
using form;
using velmo.framework;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using FORM_EDITOR = form.SubFormEx.FORM_EDITOR;

namespace ui.debug;

/// <summary>
/// The developers' debug form: rows drawn by the framework's debug engine. For now it holds the layout
/// preview, which opens any screen of the catalogue over the form with its placeholders, its timeline
/// stopped on a chosen frame, so that a layout can be looked at frame by frame; the screen's right soft
/// key (or the back key) closes it again. The form opens only where debug screens are allowed.
/// </summary>
public class DebugForm : MyFormBase
{
    /// <summary>The last frame the preview may start on.</summary>
    public const int MAX_START_FRAME = 9999;

    private static readonly ContextLocal<DebugForm> debugForm_ = new ContextLocal<DebugForm>();
    private static readonly ContextLocal<SubFormEx> formEx_ = new ContextLocal<SubFormEx>();
    private static readonly ContextValue<FORM_EDITOR> formEditorId_ = new ContextValue<FORM_EDITOR>();

    /// <summary>The mark before the name of a screen that has no layout yet.</summary>
    public const string NO_LAYOUT = "×";

    // What the screen row shows beside its index, made once for the process: the rows are drawn every frame.
    private static readonly string[] SCREEN_NAMES = _screenNames();

    /// <summary>The timeline frame the preview stops its screen on.</summary>
    public int startFrameSubForm_;

    private readonly VfDebugFormEngine engine_;

    // The rows' callbacks, made once: the rows are declared anew every frame.
    private readonly Func<long> getScreen_;
    private readonly Action<long> setScreen_;
    private readonly Action<int> showScreen_;
    private readonly Func<long> getFrame_;
    private readonly Action<long> setFrame_;
    private string frameText_ = "0";
    private int frameTextValue_;

    public DebugForm()
        : base(FormStyles.FullDialog)
    {
        engine_ = SetEngine(VelmoEngine.Types.FormEngine.Debug.Create<VfDebugFormEngine>());
        getScreen_ = () => (long)FormEditorId;
        setScreen_ = v => FormEditorId = (FORM_EDITOR)v;
        showScreen_ = i => ShowFormEditor((FORM_EDITOR)i);
        getFrame_ = () => startFrameSubForm_;
        setFrame_ = v => startFrameSubForm_ = (int)v;
    }

    /// <summary>The program's one debug form, made on first use.</summary>
    public static DebugForm GetInstance() => debugForm_.GetOrCreate(() => new DebugForm());

    /// <summary>The screen the layout preview shows; none once it has closed.</summary>
    public static SubFormEx? FormEx => formEx_.Value;

    /// <summary>The screen chosen for the layout preview.</summary>
    public static FORM_EDITOR FormEditorId
    {
        get => formEditorId_.Value;
        set => formEditorId_.Value = value;
    }

    public VfDebugFormEngine DebugEngine => engine_;

    /// <summary>
    /// Pushes the debug form over <paramref name="over"/> when debug screens are allowed and the debug key
    /// (the phone key 0, which the pad's debug button presses too) went down this frame.
    /// </summary>
    public static bool OpenOnDebugKey(FormBase over)
    {
        ArgumentNullException.ThrowIfNull(over);
        if (!VfDebugFormEngine.Allowed || !Canvas.GetInstance().CheckKeyPulse(Canvas.KEY_0))
        {
            return false;
        }
        DebugForm form = GetInstance();
        if (form.IsAlive())
        {
            return false;
        }
        over.Push(form);
        return true;
    }

    // ---- the layout preview ----

    /// <summary>Opens the screen <paramref name="formEditorId"/> for a look, with the back soft key that closes it.</summary>
    public bool ShowFormEditor(FORM_EDITOR formEditorId)
    {
        FormEditorId = formEditorId;
        if (!StartFormEditor(startFrameSubForm_))
        {
            return false;
        }
        SubFormEx screen = formEx_.Value!;
        // The layout's own soft keys come back every update from its defaults, so the back key goes there too.
        screen.softId2_ = MyFormEditor.SoftLabel.SOFT.MODORU;
        screen.defaultSoftId2_ = MyFormEditor.SoftLabel.SOFT.MODORU;
        return true;
    }

    /// <summary>
    /// Builds the screen of <see cref="FormEditorId"/>, runs its <see cref="SubFormEx.Init"/>, stops its
    /// timeline on <paramref name="startTimeLineFrame"/> and pushes it over this form. False, and nothing
    /// shown, when the screen has no layout yet.
    /// </summary>
    public bool StartFormEditor(int startTimeLineFrame)
    {
        SubFormEx? screen = SubFormEx.MakeFormEditor(FormEditorId);
        formEx_.Value = screen;
        if (screen == null)
        {
            return false;
        }
        // A screen another form holds has nothing that closes it on the form stack: shown here it is a
        // popup of this form, drawn over it and closed by the back keys.
        screen.isSubForm_ = true;
        screen.Init();
        screen.SetCurrentTimeLineFrame(startTimeLineFrame, false);
        screen.IsPlayTimeLine = false;
        Push(screen);
        return true;
    }

    // ---- the form ----

    public override bool Update()
    {
        if (formEx_.Value is SubFormEx { IsFinished: true })
        {
            formEx_.Value = null;
        }
        Canvas canvas = Canvas.GetInstance();
        if (canvas.CheckKeyPulse(Canvas.KEY_BACK) || VfSoftLabel.MODORU.IsPush())
        {
            Pop();
        }
        return true;
    }

    public override void OnUpdateSoftLabel(ref int left, ref int right)
    {
        right = VfSoftLabel.MODORU.Id;
    }

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        engine_.AddLabel("【レイアウト確認】");
        FORM_EDITOR id = FormEditorId;
        string name = id >= 0 && id <= FORM_EDITOR.Max ? SCREEN_NAMES[(int)id] : id.ToString();
        engine_.AddIndexButton("画面", name, (int)FORM_EDITOR.Max, getScreen_, setScreen_, showScreen_);
        if (frameTextValue_ != startFrameSubForm_)
        {
            frameTextValue_ = startFrameSubForm_;
            frameText_ = startFrameSubForm_.ToString(CultureInfo.InvariantCulture);
        }
        engine_.AddValue("開始フレーム", frameText_, 0, MAX_START_FRAME, 1, getFrame_, setFrame_);
        engine_.AddLabel(NO_LAYOUT + ": 未作成");
    }

    private static string[] _screenNames()
    {
        var names = new string[(int)FORM_EDITOR.Max + 1];
        for (int i = 0; i < names.Length; i++)
        {
            var id = (FORM_EDITOR)i;
            names[i] = SubFormEx.HasFormEditor(id) ? id.ToString() : NO_LAYOUT + id.ToString();
        }
        return names;
    }
}
