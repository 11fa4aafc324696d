using System;
using System.Collections.Generic;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace velmo.framework.system.form;

/// <summary>
/// The framework's language choice, opened by the language button: the platform's language panel lists
/// the packs and offers a download, a template and the help page; the form acts on its answer and
/// closes. A failed download comes back as a new form with the failure in an error dialog. A game's own
/// language form derives from it for its own transmission form and failure message, with a button of its own.
/// </summary>
public class LanguageForm : VfFormBase, LanguageFormRun.IOwner
{
    public const int FORMID_LANGUAGE = 908;
    /// <summary>The touch value of the language button (its kind is <see cref="VfGameView.ID_DLGSEL"/>).</summary>
    public const int BUTTON_VALUE = LanguageFormRun.BUTTON_VALUE;

    /// <summary>The warning the button logs once when texts are not laid out automatically.</summary>
    protected const string TEXT_LAYOUT_WARNING = "自動テキストレイアウトが無効になっています。\nGraphics.SetAutoTextLayout() を使って有効にする事を推奨します。";

    private static readonly LanguageFormRun.Kept kept_ = new LanguageFormRun.Kept();

    private readonly LanguageFormRun run_;

    public LanguageForm()
        : this(0)
    {
    }

    /// <summary>A form whose panel opens in <paramref name="mode"/> (1: back after a failed download).</summary>
    public LanguageForm(int mode)
        : this(mode, kept_)
    {
    }

    /// <summary>A form of a kind that keeps its button's values in <paramref name="kept"/>.</summary>
    protected LanguageForm(int mode, LanguageFormRun.Kept kept)
        : base(FORMID_LANGUAGE, FormStyles.Dialog)
    {
        run_ = new LanguageFormRun(this, kept, mode);
    }

    /// <summary>The choices of the open panel: display name and pack file each.</summary>
    public IReadOnlyList<string[]> Languages => run_.Languages;

    /// <summary>The mode handed to the panel.</summary>
    public int Mode => run_.mode_;

    public override bool Init()
    {
        base.Init();
        run_.Init();
        return true;
    }

    public override bool Update()
    {
        base.Update();
        run_.Update();
        return true;
    }

    /// <summary>What the closed panel asked; see <see cref="LanguageFormRun.Act"/>.</summary>
    internal void Act(string?[] results) => run_.Act(results);

    void LanguageFormRun.IOwner.PushTransmission(Action<HttpForm.ResultData> connect, Action<HttpForm.ResultData> result, bool processError) =>
        PushTransmission(connect, result, processError);

    void LanguageFormRun.IOwner.ReopenAfterFailedDownload(string? error) => ReopenAfterFailedDownload(error);

    /// <summary>Pushes the transmission form that runs the download.</summary>
    protected virtual void PushTransmission(Action<HttpForm.ResultData> connect, Action<HttpForm.ResultData> result, bool processError)
    {
        var http = new HttpForm((form, data) => connect(data), (form, data) => result(data));
        FormManager.GetInstance().Push(http);
        http.ProcessError = processError;
    }

    /// <summary>After a failed download: a new form in mode 1 and the failure over it.</summary>
    protected virtual void ReopenAfterFailedDownload(string? error)
    {
        FormManager.GetInstance().Push(new LanguageForm(1));
        var dialog = new Dialog(Dialog.DIALOG_ERROR, HttpForm.ERROR_TITLE);
        dialog.SetText(error);
        dialog.Show();
    }

    void LanguageFormRun.IOwner.Close() => Pop();

    public override bool Finish()
    {
        base.Finish();
        return true;
    }

    public override string ToString() => "LanguageForm";

    /// <summary>The button in the corner the anchor names, 20 pixels in from its edges.</summary>
    public static void DrawButton(Graphics g, Action? callback, int anchor)
    {
        if (!Language.IsLanguageSwitch())
        {
            return;
        }
        (int x, int y) = ButtonPoint(anchor);
        DrawButton(g, x, y, callback);
    }

    /// <summary>Where the button of that anchor stands in the game view.</summary>
    public static (int x, int y) ButtonPoint(int anchor) => LanguageFormRun.ButtonPoint(anchor);

    /// <summary>Draws the button at the point and keeps the callback for the next change of language.</summary>
    public static void DrawButton(Graphics g, int x, int y, Action? callback) =>
        LanguageFormRun.DrawButton(g, x, y, callback, kept_, true, TEXT_LAYOUT_WARNING, false);

    /// <summary>Registers the button's touch at the point in the update's place pass.</summary>
    public static void PlaceButton(int x, int y, Action? callback) => LanguageFormRun.PlaceButton(x, y, callback, kept_);

    /// <summary>0 for an event of the language button (its release opens the form), 1 for any other.</summary>
    public static new int OnTouchEvent(TouchEvent e) => LanguageFormRun.OnTouchEvent(e, () => new LanguageForm());
}
