using System;
using System.Collections.Generic;
using System.Globalization;
using R.Library;
using velmo.common.cfg;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.io;
using velmo.quarn.native;
using velmo.quarn.type;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace velmo.framework.system.form;

/// <summary>
/// The framework's language choice, opened by the language button. The desktop has no native language
/// panel: the library's language select form plays its part, answering the index of a listed pack.
/// </summary>
public class LanguageForm : VfFormBase
{
    public const int FORMID_LANGUAGE = 908;
    /// <summary>The touch value of the language button (its kind is <see cref="VfGameView.ID_DLGSEL"/>).</summary>
    public const int BUTTON_VALUE = 20160614;

    private const int BUTTON_SEB = 0;
    private const string TEXT_LAYOUT_WARNING = "自動テキストレイアウトが無効になっています。\nGraphics.SetAutoTextLayout() を使って有効にする事を推奨します。";

    private static Action? callback_
    {
        get => callbackSlot_.Value;
        set => callbackSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<Action> callbackSlot_ = new ContextLocal<Action>();

    private static string? langDownloadUrl_;
    private static bool warningTextLayout_;

    private string[][] languages_ = Array.Empty<string[]>();
    private bool start_;
    internal int mode_;
    private LanguageSelectForm? panel_;

    public LanguageForm()
        : base(FORMID_LANGUAGE, FormStyles.Dialog)
    {
    }

    /// <summary>The choices of the open panel: display name and pack file each.</summary>
    public IReadOnlyList<string[]> Languages => languages_;

    /// <summary>The panel standing in for the platform's language panel, once opened.</summary>
    public LanguageSelectForm? Panel => panel_;

    public override bool Init()
    {
        base.Init();
        if (mode_ == 0 && !Language.IsLanguageCreate())
        {
            mode_ = 2;
        }
        return true;
    }

    public override bool Update()
    {
        base.Update();
        if (!start_)
        {
            start_ = true;
            int index = _collect();
            langDownloadUrl_ ??= Language.GetCustomLanguagePackLocation();
            var names = new string[languages_.Length];
            for (int i = 0; i < names.Length; i++)
            {
                names[i] = languages_[i][0];
            }
            panel_ = new LanguageSelectForm(names, index, langDownloadUrl_);
            FormManager.GetInstance().Push(panel_);
            return true;
        }
        if (panel_ != null && panel_.CheckUsable())
        {
            return true;
        }
        Act(panel_?.GetResults() ?? Array.Empty<string?>());
        Pop();
        return true;
    }

    /// <summary>
    /// What the closed panel asked: a listed pack (its index), a download (-1, with the address), a
    /// template to upload and edit (-2, with "ja" for a Japanese one) or the help page (-3).
    /// </summary>
    internal void Act(string?[] results)
    {
        string? first = results.Length > 0 ? results[0] : null;
        if (first == null || !int.TryParse(first, NumberStyles.Integer, CultureInfo.InvariantCulture, out int choice))
        {
            return;
        }
        string? second = results.Length > 1 ? results[1] : null;
        switch (choice)
        {
            case -1:
                _download(second ?? "");
                break;
            case -2:
                _template(second == "ja");
                break;
            case -3:
                Canvas.OpenBrowser(velmo.quarn.system.ProtocolSettings.Current.LanguagePackHelpPage);
                break;
            default:
                if (choice >= 0 && choice < languages_.Length)
                {
                    string file = languages_[choice][1];
                    if (file != Language.GetLanguagePackFile() && Language.SetLanguagePack(file, null, true))
                    {
                        callback_?.Invoke();
                    }
                }
                break;
        }
    }

    // The pack comes over https (or this machine's loopback), capped; a failure reopens the panel with the address kept.
    private void _download(string url)
    {
        langDownloadUrl_ = url;
        byte[]? pack = null;
        var http = new HttpForm((form, data) => pack = velmo.quarn.system.VelmoBase.DownloadLanguagePack(url), (form, data) =>
        {
            if (!data.Succeed)
            {
                FormManager.GetInstance().Push(new LanguageForm { mode_ = 1 });
                var dialog = new Dialog(Dialog.DIALOG_ERROR, HttpForm.ERROR_TITLE);
                dialog.SetText(data.Error);
                dialog.Show();
                return;
            }
            if (Language.SetLanguagePack(url, pack, true))
            {
                callback_?.Invoke();
            }
        });
        FormManager.GetInstance().Push(http);
        http.ProcessError = false;
    }

    // The template goes to the common server, each file only when the server wants it, and opens there for editing.
    private static void _template(bool japanese)
    {
        var http = new HttpForm((form, data) =>
        {
            velmo.quarn.system.VelmoBase service = velmo.quarn.system.VelmoBase.GetInstance();
            Language.MakeLangPackTemplate(japanese, Config.APPLI_VERSION, out string file, out string text, out string? copy, true);
            if (copy == null)
            {
                _offer(service, file, text);
                data.Add("orgFile", file);
                return;
            }
            string stem = System.IO.Path.GetFileNameWithoutExtension(file);
            _offer(service, stem + "(org).csv", text);
            _offer(service, stem + "(cpy).csv", copy);
            data.Add("orgFile", stem + "(org).csv");
            data.Add("copyFile", stem + "(cpy).csv");
        }, (form, data) => velmo.quarn.system.VelmoBase.GetInstance().ConnectLangPackWeb((string)data.Get("orgFile")!, data.Get("copyFile") as string));
        FormManager.GetInstance().Push(http);
    }

    private static void _offer(velmo.quarn.system.VelmoBase service, string name, string text)
    {
        int hash = _textHash(text);
        if (service.ConnectLangPackCheck(name, Config.APPLI_VERSION, hash))
        {
            service.ConnectLangPackSet(name, Config.APPLI_VERSION, hash, text);
        }
    }

    // The server compares this with what it holds, so it must be the same in every run: the runtime's own
    // string hash changes from one process to the next.
    private static int _textHash(string text)
    {
        int h = 0;
        foreach (char c in text)
        {
            h = unchecked(31 * h + c);
        }
        return h;
    }

    public override bool Finish()
    {
        base.Finish();
        return true;
    }

    public override string ToString() => "LanguageForm";

    // The built-in packs, then the stored custom pack when its file is readable; answers the current one's index.
    private int _collect()
    {
        var list = new List<string[]>();
        string[][]? system = Language.GetSystemLanguagePackFiles();
        if (system != null)
        {
            foreach (string[] e in system)
            {
                list.Add(new[] { e[0], e[1] });
            }
        }
        string? location = Language.GetCustomLanguagePackLocation();
        if (location != null)
        {
            try
            {
                if (Storage.Exists(1, Language.CUSTOM_LANG_FILE))
                {
                    Language.LanguagePackInfo info = Language.GetLanguagePackInfo(Storage.Read(1, false, Language.CUSTOM_LANG_FILE));
                    string name = info.Title + (string.IsNullOrEmpty(info.Author) ? "" : "@" + info.Author);
                    list.Add(new[] { name, location });
                }
            }
            catch (Exception e) when (e is System.IO.IOException || e is FormatException || e is InvalidOperationException || e is System.IO.InvalidDataException)
            {
                if (Config.PRINT)
                {
                    Log.Info(e.Message, e);
                }
            }
        }
        languages_ = list.ToArray();
        string? current = Language.GetLanguagePackFile();
        int index = 0;
        for (int i = 0; i < languages_.Length; i++)
        {
            if (languages_[i][1] == current)
            {
                index = i;
            }
        }
        return index;
    }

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
    public static (int x, int y) ButtonPoint(int anchor)
    {
        VfGameView? view = VfGameView.GetInstance();
        int w = view?.GetGameWidth() ?? VfGameView.GAME_WIDTH, h = view?.GetGameHeight() ?? 0;
        int x = 20, y = 20;
        if ((anchor & Graphics.ANCHOR_CENTER) != 0) x = w / 2;
        else if ((anchor & Graphics.ANCHOR_RIGHT) != 0) x = w - 20;
        if ((anchor & Graphics.ANCHOR_MIDDLE) != 0) y = h / 2;
        else if ((anchor & Graphics.ANCHOR_BOTTOM) != 0) y = h - 20;
        return (x, y);
    }

    /// <summary>Draws the button at the point, registers its touch and keeps the callback for the next change of language.</summary>
    public static void DrawButton(Graphics g, int x, int y, Action? callback)
    {
        if (!Language.IsLanguageSwitch())
        {
            return;
        }
        callback_ = callback;
        Seb? seb = Zavurere.Find(BUTTON_SEB);
        if (seb == null)
        {
            return;
        }
        g.PushOrigin(0, 0, false);
        try
        {
            VfGameView? view = VfGameView.GetInstance();
            bool touched = view != null && view.CheckTouch(VfGameView.ID_DLGSEL, BUTTON_VALUE);
            Rect r = seb.GetBRect(0, 0);
            // Both scalings are about the button's point, so the picture stays where its touch is.
            if (touched)
            {
                g.PushBlendMode(Graphics.BLEND_COLOR, 255, 255, 255, 128);
                g.PushMatrix(Matrix.ScaleTemporary(1.1f, 1.1f, x, y));
            }
            g.PushMatrix(Matrix.ScaleTemporary(0.5f, 0.5f, x, y));
            Zavurere.resource?.DrawSeb(g, x, y, BUTTON_SEB);
            g.PopMatrix();
            if (touched)
            {
                g.PopMatrix();
                g.PopBlendMode();
            }
            IApplication? app = IApplication.GetCurrentApp();
            if (app != null)
            {
                float k = app.GetScaleRatio(false);
                Canvas.GetInstance().SetJoystickButtonDraw(9, (int)(k * (x + 14) / 100), (int)(k * (y - 14) / 100), -1, 100);
            }
            VfGameView.AddTouch(g, VfGameView.ID_DLGSEL, x + r.X / 2f, y + r.Y / 2f, r.Width / 2f, r.Height / 2f, BUTTON_VALUE, null);
        }
        finally
        {
            g.PopOrigin();
        }
        if (Config.DEBUG && !warningTextLayout_)
        {
            if (!Graphics.autoTextLayout_)
            {
                VelmoPlugin.ShowToast(TEXT_LAYOUT_WARNING, 0);
            }
            warningTextLayout_ = true;
        }
    }

    /// <summary>0 for an event of the language button (its release opens the form), 1 for any other.</summary>
    public static new int OnTouchEvent(TouchEvent e)
    {
        TouchComponent? c = e.component;
        if (c == null || c.id != VfGameView.ID_DLGSEL || c.value != BUTTON_VALUE)
        {
            return 1;
        }
        if (e.type == TouchEvent.TYPE_UP)
        {
            FormManager.GetInstance().Push(new LanguageForm());
        }
        return 0;
    }
}
