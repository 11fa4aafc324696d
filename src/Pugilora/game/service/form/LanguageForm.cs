using System;
using form;
using velmo.framework;
using velmo.framework.system.form;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace system.form;

/// <summary>
/// The game's language choice: the framework's, with the game's transmission form, a failed download told
/// in the game's own message popup, and a button of its own drawn in the view's own place.
/// </summary>
public class LanguageForm : velmo.framework.system.form.LanguageForm
{
    private static readonly LanguageFormRun.Kept kept_ = new LanguageFormRun.Kept();

    public LanguageForm()
        : this(0)
    {
    }

    /// <summary>A form whose panel opens in <paramref name="mode"/> (1: back after a failed download).</summary>
    public LanguageForm(int mode)
        : base(mode, kept_)
    {
    }

    protected override void PushTransmission(Action<velmo.framework.system.form.HttpForm.ResultData> connect, Action<velmo.framework.system.form.HttpForm.ResultData> result, bool processError)
    {
        var http = new HttpForm((form, data) => connect(data), (form, data) => result(data));
        FormManager.GetInstance().Push(http);
        http.ProcessError = processError;
    }

    protected override void ReopenAfterFailedDownload(string? error)
    {
        FormManager manager = FormManager.GetInstance();
        manager.Push(new LanguageForm(1));
        manager.Push(SubForm.MakeDialog(error));
    }

    /// <summary>The button in the corner the anchor names, 20 pixels in from its edges.</summary>
    public static new void DrawButton(Graphics g, Action? callback, int anchor)
    {
        if (!Language.IsLanguageSwitch())
        {
            return;
        }
        (int x, int y) = LanguageFormRun.ButtonPoint(anchor);
        g.PushOrigin(0, 0, false);
        try
        {
            DrawButton(g, x, y, callback);
        }
        finally
        {
            g.PopOrigin();
        }
    }

    /// <summary>Draws the button at the point and keeps the callback for the next change of language.</summary>
    public static new void DrawButton(Graphics g, int x, int y, Action? callback) =>
        LanguageFormRun.DrawButton(g, x, y, callback, kept_, false, TEXT_LAYOUT_WARNING, true);

    /// <summary>Registers the button's touch in the corner the anchor names, in the update's place pass.</summary>
    public static void PlaceButton(Action? callback, int anchor)
    {
        (int x, int y) = LanguageFormRun.ButtonPoint(anchor);
        LanguageFormRun.PlaceButton(x, y, callback, kept_);
    }

    /// <summary>0 for an event of the language button (its release opens the form), 1 for any other.</summary>
    public static new int OnTouchEvent(TouchEvent e) => LanguageFormRun.OnTouchEvent(e, () => new LanguageForm());
}
