using System;
using System.Collections.Generic;
using form;
using velmo.framework;
using velmo.framework.system.form;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace system.form;

/// <summary>
/// The game's language choice: the framework's, over the game's form base, with the game's transmission
/// form, and a failed download told in the game's own message popup.
/// </summary>
public class LanguageForm : MyFormBase, LanguageFormRun.IOwner
{
    public const int FORMID_LANGUAGE = velmo.framework.system.form.LanguageForm.FORMID_LANGUAGE;

    private const string TEXT_LAYOUT_WARNING = "自動テキストレイアウトが無効になっています。\nGraphics.SetAutoTextLayout() を使って有効にする事を推奨します。";

    private static readonly LanguageFormRun.Kept kept_ = new LanguageFormRun.Kept();

    private readonly LanguageFormRun run_;

    public LanguageForm()
        : this(0)
    {
    }

    /// <summary>A form whose panel opens in <paramref name="mode"/> (1: back after a failed download).</summary>
    public LanguageForm(int mode)
        : base(FORMID_LANGUAGE, FormStyles.Dialog)
    {
        run_ = new LanguageFormRun(this, kept_, mode);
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

    void LanguageFormRun.IOwner.PushTransmission(Action<velmo.framework.system.form.HttpForm.ResultData> connect, Action<velmo.framework.system.form.HttpForm.ResultData> result, bool processError)
    {
        var http = new HttpForm((form, data) => connect(data), (form, data) => result(data));
        FormManager.GetInstance().Push(http);
        http.ProcessError = processError;
    }

    void LanguageFormRun.IOwner.ReopenAfterFailedDownload(string? error)
    {
        FormManager manager = FormManager.GetInstance();
        manager.Push(new LanguageForm(1));
        manager.Push(SubForm.MakeDialog(error));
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
    public static void DrawButton(Graphics g, int x, int y, Action? callback) =>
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
