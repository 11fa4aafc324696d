using System;
using velmo.framework;
using velmo.framework.component;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace form;

/// <summary>
/// The base of the game's popups: a dialog-style form with the popups' screen types and background-job
/// modes, message popups on the framework's message box, widgets drawn by layer, and the town's blur
/// ended when the popup goes.
/// </summary>
public class SubForm : MyFormBase, ThreadInterface
{
    private static readonly int[] OPTION = { 0 };

    // Numbered in this order among this class's registrations.
    public static readonly Id TYPE_TALK = Type(typeof(SubForm), VfSoftLabel.NONE.Id, VfSoftLabel.NONE.Id, OPTION);
    public static readonly Id TYPE_DIALOG = Type(typeof(SubForm), VfSoftLabel.NONE.Id, VfSoftLabel.MODORU.Id, OPTION);
    public static readonly Id TYPE_NOTICE = Type(typeof(SubForm), VfSoftLabel.NONE.Id, VfSoftLabel.MODORU.Id, OPTION);
    public static readonly Id TYPE_PROFILE = Type(typeof(SubForm), VfSoftLabel.NONE.Id, VfSoftLabel.MODORU.Id, OPTION);
    public static readonly Id TYPE_LOGIN = Type(typeof(SubForm), VfSoftLabel.NONE.Id, VfSoftLabel.CANCEL.Id, OPTION);
    public static readonly Id TYPE_RANKING_LIST = Type(typeof(SubForm), VfSoftLabel.NONE.Id, VfSoftLabel.MODORU.Id, OPTION);
    public static readonly Id TYPE_RANKING = Type(typeof(SubForm), VfSoftLabel.NONE.Id, VfSoftLabel.MODORU.Id, OPTION);
    public static readonly Id TYPE_BACKUP = Type(typeof(SubForm), VfSoftLabel.NONE.Id, VfSoftLabel.MODORU.Id, OPTION);
    public static readonly Id TYPE_NEWS = Type(typeof(SubForm), VfSoftLabel.NONE.Id, VfSoftLabel.MODORU.Id, OPTION);
    public static readonly Id TYPE_APPLI = Type(typeof(SubForm), VfSoftLabel.NONE.Id, VfSoftLabel.MODORU.Id, OPTION);
    public static readonly Id TYPE_SUB = Type(typeof(SubForm), VfSoftLabel.NONE.Id, VfSoftLabel.MODORU.Id, OPTION);
    public static readonly Id TYPE_SUB_EXPLAIN = Type(typeof(SubForm), VfSoftLabel.NONE.Id, VfSoftLabel.MODORU.Id, OPTION);

    public static readonly Id THMODE_LOGIN = ThreadController.Regist(typeof(SubForm), true, false, false);
    public static readonly Id THMODE_SUBUPD = ThreadController.Regist(typeof(SubForm), true, false, false);
    public static readonly Id THMODE_RANKING = ThreadController.Regist(typeof(SubForm), true, false, false);
    public static readonly Id THMODE_PURCHASE = ThreadController.Regist(typeof(SubForm), true, false, false);

    /// <summary>"Yes" and "no", ready for <see cref="MakeDialog(string, string)"/>.</summary>
    public const string BUTTONSTR_HAI_IIE = "はい\tいいえ";

    /// <summary>The name of the message box a popup adds for its message.</summary>
    public const string MESSAGE_NAME = "msg";

    private const int DIRECTION_KEYS = Canvas.KEY_LEFT | Canvas.KEY_UP | Canvas.KEY_RIGHT | Canvas.KEY_DOWN;

    public string? dialogText_;
    public int select_;
    public string[] selectButtons_ = Array.Empty<string>();

    public SubForm()
        : base(FormStyles.Dialog)
    {
    }

    /// <summary>A popup of screen type <paramref name="type"/>, which chooses its soft keys.</summary>
    public SubForm(Id type)
        : this()
    {
        type_ = type;
    }

    public SubForm(Id type, int x, int y)
        : this(type)
    {
        Position = new Point(x, y, 0);
    }

    /// <summary>A message popup with one empty button label.</summary>
    public static SubForm MakeDialog(string? text) => MakeDialog(text, "");

    /// <summary>A message popup; <paramref name="buttons"/> holds the button labels separated by tabs.</summary>
    public static SubForm MakeDialog(string? text, string? buttons)
    {
        var form = new SubForm(TYPE_DIALOG);
        form.SetDialog(text, buttons);
        return form;
    }

    public static SubForm MakeDialog(string? text, string? buttons, int defaultSelect)
    {
        SubForm form = MakeDialog(text, buttons);
        form.select_ = defaultSelect;
        return form;
    }

    /// <summary>The popup's message and buttons, shown by its message box (made once, then reused).</summary>
    public void SetDialog(string? text, string? buttons)
    {
        dialogText_ = text;
        select_ = 0;
        selectButtons_ = StringUtil.Split(buttons, "\t");
        MessageDialogComponent? box = null;
        // Only this popup's own widgets: a lookup by class would also find the floating ones of other forms.
        foreach (UIComponent c in Components)
        {
            if (c is MessageDialogComponent m)
            {
                box = m;
                break;
            }
        }
        box ??= AddComponent(new MessageDialogComponent(MESSAGE_NAME));
        box.SetText(text, (buttons ?? "").Split('\t'), 0);
        dialogBox_ = box;
    }

    // The message box SetDialog shows; a button decided on it closes the popup.
    private MessageDialogComponent? dialogBox_;

    public override bool Init()
    {
        base.Init();
        return true;
    }

    public override bool Update()
    {
        base.Update();
        // Two directions at once (a diagonal on a pad) would move a selection both ways: they count as none.
        int held = Canvas.GetInstance().GetKeyState() & DIRECTION_KEYS;
        if ((held & (held - 1)) != 0)
        {
            Canvas.ClearKeyBuffer();
        }
        loopCounter_ = (int)((loopCounter_ + 1L) % int.MaxValue);
        UpdateComponents();
        if (dialogBox_ is { DecidedIndex: >= 0 })
        {
            // A message popup goes once its button is pressed (the select key or a tap), as a notice does.
            Pop();
        }
        return true;
    }

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        DrawComponents(g, -1);
        DrawComponents(g, 0, 9);
    }

    /// <summary>The message box and the other widgets take their touches where the paint draws them, over the screen's own.</summary>
    public override void PlaceAbove()
    {
        base.PlaceAbove();
        PlaceComponents(-1);
        PlaceComponents(0, 9);
    }

    public override bool Resume()
    {
        base.Resume();
        return true;
    }

    public override bool Finish()
    {
        // Only a popup that was shown (its Init took the form manager) ended a blur of its own; the
        // controller exists once the game form renders the town off screen.
        if (formMan_ != null)
        {
            MyFormEditor.BlurControl.GetInstance()?.FinishMainBlur();
        }
        base.Finish();
        return true;
    }

    // ---- background jobs ----

    public virtual object? OnThreadExecute(Id mode, object?[]? args) => null;

    public virtual void OnThreadSuccess(Id mode, object?[]? args, object? result)
    {
    }

    public virtual bool OnThreadFailure(Id mode, object?[]? args, Exception error) => false;
}
