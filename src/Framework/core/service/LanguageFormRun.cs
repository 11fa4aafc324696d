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
/// What the framework's and the game's language forms share: the choices offered, the platform's
/// language panel opened and waited for, what its answer asks (a listed pack, a download, a template,
/// the help page), and the language button. Each form supplies its transmission form, its way of
/// showing a failed download and its own kept values.
/// </summary>
public sealed class LanguageFormRun
{
    /// <summary>What a language form does for the run.</summary>
    public interface IOwner
    {
        /// <summary>Pushes the form's transmission form with that work and result step.</summary>
        void PushTransmission(Action<HttpForm.ResultData> connect, Action<HttpForm.ResultData> result, bool processError);

        /// <summary>After a failed download: a new language form in mode 1 and the failure text over it.</summary>
        void ReopenAfterFailedDownload(string? error);

        /// <summary>Takes the form off the stack.</summary>
        void Close();
    }

    /// <summary>The values one kind of language form keeps for the whole run of a program.</summary>
    public sealed class Kept
    {
        private readonly ContextLocal<Action> callback_ = new ContextLocal<Action>();
        private readonly ContextLocal<string> downloadUrl_ = new ContextLocal<string>();
        private readonly ContextValue<bool> warned_ = new ContextValue<bool>();

        /// <summary>Run after the language pack was changed; set by every drawing of the button.</summary>
        public Action? Callback
        {
            get => callback_.Value;
            set => callback_.Value = value;
        }

        /// <summary>The address of the last pack download.</summary>
        public string? DownloadUrl
        {
            get => downloadUrl_.Value;
            set => downloadUrl_.Value = value;
        }

        /// <summary>The debug notice about the automatic text layout was shown.</summary>
        public bool Warned
        {
            get => warned_.Value;
            set => warned_.Value = value;
        }
    }

    /// <summary>The touch value of the language button (its kind is <see cref="VfGameView.ID_DLGSEL"/>).</summary>
    public const int BUTTON_VALUE = 20160614;

    private const int BUTTON_SEB = 0;

    private readonly IOwner owner_;
    private readonly Kept kept_;
    private string[][] languages_ = Array.Empty<string[]>();
    private bool start_;
    private string? langPackFile_;
    private bool langPackJapanese_;
    private byte[]? langDownloadData_;

    /// <summary>The mode handed to the panel: 0 normal, 1 back after a failed download, 2 no templates.</summary>
    public int mode_;

    public LanguageFormRun(IOwner owner, Kept kept, int mode)
    {
        owner_ = owner;
        kept_ = kept;
        mode_ = mode;
    }

    /// <summary>The choices of the open panel: display name and pack file each.</summary>
    public IReadOnlyList<string[]> Languages => languages_;

    /// <summary>The file name of the last template made.</summary>
    public string? TemplateFile => langPackFile_;

    /// <summary>The form's init: templates are offered only where the language settings make them.</summary>
    public void Init()
    {
        if (mode_ == 0 && !Language.IsLanguageCreate())
        {
            mode_ = 2;
        }
    }

    /// <summary>The form's update: opens the panel, waits for it, acts on its answer and closes the form.</summary>
    public void Update()
    {
        if (!start_)
        {
            start_ = true;
            int index = _collect();
            kept_.DownloadUrl ??= Language.GetCustomLanguagePackLocation();
            var names = new string[languages_.Length];
            for (int i = 0; i < names.Length; i++)
            {
                names[i] = languages_[i][0];
            }
            VelmoPlugin.StartLanguagePanel(names, index, kept_.DownloadUrl, mode_);
            return;
        }
        if (!VelmoPlugin.IsLanguagePanelFinish())
        {
            return;
        }
        Act(VelmoPlugin.GetLanguagePanelResult());
        owner_.Close();
    }

    /// <summary>
    /// What the closed panel asked: a listed pack (its index), a download (-1, with the address), a
    /// template to upload and edit (-2, with "ja" for a Japanese one) or the help page (-3).
    /// </summary>
    public void Act(string?[] results)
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
                langPackJapanese_ = second == "ja";
                _template();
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
                        kept_.Callback?.Invoke();
                    }
                }
                break;
        }
    }

    // The pack comes over https (or this machine's loopback), capped; a failure reopens the panel with the address kept.
    private void _download(string url)
    {
        kept_.DownloadUrl = url;
        langDownloadData_ = null;
        owner_.PushTransmission(data => langDownloadData_ = velmo.quarn.system.VelmoBase.DownloadLanguagePack(url), data =>
        {
            if (!data.Succeed)
            {
                owner_.ReopenAfterFailedDownload(data.Error);
                return;
            }
            if (Language.SetLanguagePack(url, langDownloadData_, true))
            {
                kept_.Callback?.Invoke();
            }
        }, false);
    }

    // The template goes to the common server, each file only when the server wants it, and opens there for editing.
    private void _template()
    {
        bool japanese = langPackJapanese_;
        owner_.PushTransmission(data =>
        {
            velmo.quarn.system.VelmoBase service = velmo.quarn.system.VelmoBase.GetInstance();
            Language.MakeLangPackTemplate(japanese, Config.APPLI_VERSION, out string file, out string text, out string? copy, true);
            langPackFile_ = file;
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
        }, data => velmo.quarn.system.VelmoBase.GetInstance().ConnectLangPackWeb((string)data.Get("orgFile")!, data.Get("copyFile") as string), true);
    }

    private static void _offer(velmo.quarn.system.VelmoBase service, string name, string text)
    {
        int hash = TextHash(text);
        if (service.ConnectLangPackCheck(name, Config.APPLI_VERSION, hash))
        {
            service.ConnectLangPackSet(name, Config.APPLI_VERSION, hash, text);
        }
    }

    /// <summary>
    /// The hash sent with an offered text. The server compares it with what it holds, so it is the same
    /// in every run: the runtime's own string hash changes from one process to the next.
    /// </summary>
    public static int TextHash(string text)
    {
        int h = 0;
        foreach (char c in text)
        {
            h = unchecked(31 * h + c);
        }
        return h;
    }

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

    /// <summary>Where the button of that anchor stands in the game view: 20 pixels in from the edges it names.</summary>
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

    /// <summary>
    /// Registers the button's touch at the point of the game area, as the update's place pass does, and
    /// keeps the callback for the next change of language; nothing while switching is not allowed or the
    /// button's picture is missing.
    /// </summary>
    public static void PlaceButton(int x, int y, Action? callback, Kept kept)
    {
        if (!Language.IsLanguageSwitch())
        {
            return;
        }
        kept.Callback = callback;
        if (_touchBox(x, y) is RectF r)
        {
            VfGameView.AddTouch(null, VfGameView.ID_DLGSEL, r.X, r.Y, r.Width, r.Height, BUTTON_VALUE, null);
        }
    }

    // The button's touch: its picture's box, at half size about the point.
    private static RectF? _touchBox(int x, int y)
    {
        Seb? seb = Zavurere.Find(BUTTON_SEB);
        if (seb == null)
        {
            return null;
        }
        Rect r = seb.GetBRect(0, 0);
        return new RectF(x + r.X / 2f, y + r.Y / 2f, r.Width / 2f, r.Height / 2f);
    }

    /// <summary>
    /// Draws the button at the point (its touch is <see cref="PlaceButton"/>'s) and keeps the callback for
    /// the next change of language; <paramref name="glyph"/> records the controller's button beside it, and
    /// a debug build shows <paramref name="warning"/> (translated first with <paramref name="translate"/>)
    /// once when the automatic text layout is off.
    /// </summary>
    public static void DrawButton(Graphics g, int x, int y, Action? callback, Kept kept, bool glyph, string warning, bool translate)
    {
        if (!Language.IsLanguageSwitch())
        {
            return;
        }
        kept.Callback = callback;
        if (_touchBox(x, y) == null)
        {
            return;
        }
        g.PushOrigin(0, 0, false);
        try
        {
            VfGameView? view = VfGameView.GetInstance();
            bool touched = view != null && view.CheckTouch(VfGameView.ID_DLGSEL, BUTTON_VALUE);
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
            if (glyph && app != null)
            {
                float k = app.GetScaleRatio(false);
                Canvas.GetInstance().SetJoystickButtonDraw(9, (int)(k * (x + 14) / 100), (int)(k * (y - 14) / 100), -1, 100);
            }
        }
        finally
        {
            g.PopOrigin();
        }
        if (Config.DEBUG && !kept.Warned)
        {
            if (!Graphics.autoTextLayout_)
            {
                VelmoPlugin.ShowToast(translate ? Language.LT(warning) : warning, 0);
            }
            kept.Warned = true;
        }
    }

    /// <summary>0 for an event of the language button (its release pushes the form <paramref name="make"/> gives), 1 for any other.</summary>
    public static int OnTouchEvent(TouchEvent e, Func<FormBase> make)
    {
        TouchComponent? c = e.component;
        if (c == null || c.id != VfGameView.ID_DLGSEL || c.value != BUTTON_VALUE)
        {
            return 1;
        }
        if (e.type == TouchEvent.TYPE_UP)
        {
            FormManager.GetInstance().Push(make());
        }
        return 0;
    }
}
