using velmo.common.cfg;
using velmo.framework.system.form;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace velmo.framework.ui;

/// <summary>
/// The engine of title-style forms: the game's title as a subtitle for players of languages other
/// than Japanese and English, the language button when switching is allowed, and the restart or exit
/// that a change of language needs.
/// </summary>
public class VfTitleFormEngine : FormEngine
{
    private const int SUBTITLE_FONT_SIZE = 9;
    private const int SUBTITLE_MIN_WIDTH = 80;

    private bool isShownLanguageButton_;
    // Measuring goes through a copy kept here, so a title frame allocates nothing.
    private readonly Font font_ = new Font();
    // Made once: the button is handed its callback every frame it is drawn.
    private readonly System.Action onLanguageChanged_;

    public VfTitleFormEngine()
    {
        onLanguageChanged_ = OnLanguageChanged;
    }

    /// <summary>When set, a language change returns to the boot form instead of ending the game.</summary>
    public bool AllowReboot { get; set; }

    /// <summary>The language button was drawn in this frame.</summary>
    public bool IsShownLanguageButton => isShownLanguageButton_;

    /// <summary>A touch of the language button is the language form's; every other touch goes on.</summary>
    public override bool OnTouchEvent(TouchEvent e)
    {
        if (LanguageForm.OnTouchEvent(e) == 0)
        {
            return false;
        }
        return base.OnTouchEvent(e);
    }

    /// <summary>A player who has used the keyboard gets the pad's key mode by default from the title on.</summary>
    public override void PostFinish()
    {
        base.PostFinish();
        if (Canvas.GetInstance().HasKeyboard())
        {
            VfGamePad.GetInstance()?.SetDefaultKeyMode(VfGamePad.KeyModes.Keyboard);
        }
    }

    public override bool PreDraw(Graphics g)
    {
        isShownLanguageButton_ = false;
        return base.PreDraw(g);
    }

    /// <summary>Whether a language code asks for the subtitle: a code that is neither Japanese nor English.</summary>
    public static bool NeedsSubtitle(bool japanese, string? code)
    {
        return !japanese && !string.IsNullOrEmpty(code) && !code.StartsWith("en", System.StringComparison.Ordinal);
    }

    /// <summary>The game's title in a translucent band centred on the point, for languages that need it.</summary>
    public void DrawSubtitlesIfNeeded(Graphics g, int x, int y)
    {
        if (!NeedsSubtitle(FwText.Japanese(), FwText.GetLanguageCode()))
        {
            return;
        }
        string title = Config.APPLI_TITLE;
        g.PushFont(SUBTITLE_FONT_SIZE);
        try
        {
            int w = System.Math.Max(SUBTITLE_MIN_WIDTH, g.GetFont(font_).StringWidth(title));
            g.SetColor(0, 0, 0, 96);
            g.FillRect(x - w / 2f - 1, y - 0.5f, w + 2, 10);
            g.SetColor(255, 255, 255, 255);
            g.DrawString(title, x, y, Graphics.ANCHOR_CENTER);
        }
        finally
        {
            g.PopFont();
        }
    }

    public void DrawLanguageButtonIfNeeded(Graphics g, int anchor)
    {
        DrawLanguageButtonIfNeeded(g, 0, 0, anchor);
    }

    public void PlaceLanguageButtonIfNeeded(int anchor)
    {
        PlaceLanguageButtonIfNeeded(0, 0, anchor);
    }

    /// <summary>Registers the language button that <see cref="DrawLanguageButtonIfNeeded(Graphics, int, int, int)"/> draws, in the update's place pass.</summary>
    public void PlaceLanguageButtonIfNeeded(int offsetX, int offsetY, int anchor)
    {
        if (!FwText.IsLanguageSwitch())
        {
            return;
        }
        (int x, int y) = LanguageForm.ButtonPoint(anchor);
        LanguageForm.PlaceButton(offsetX + x, offsetY + y, onLanguageChanged_);
    }

    /// <summary>The language button in the corner the anchor names; nothing while switching is not allowed.</summary>
    public void DrawLanguageButtonIfNeeded(Graphics g, int offsetX, int offsetY, int anchor)
    {
        if (!FwText.IsLanguageSwitch())
        {
            return;
        }
        g.PushOrigin(0, 0, false);
        try
        {
            (int x, int y) = LanguageForm.ButtonPoint(anchor);
            LanguageForm.DrawButton(g, offsetX + x, offsetY + y, onLanguageChanged_);
        }
        finally
        {
            g.PopOrigin();
        }
        isShownLanguageButton_ = true;
    }

    /// <summary>After a new language was set: back to the boot form, or the game ends.</summary>
    public void OnLanguageChanged()
    {
        if (AllowReboot)
        {
            VelmoEngine.GetInstance().Reboot();
            return;
        }
        FormManager fm = FormManager.GetInstance();
        IApplication? app = IApplication.GetCurrentApp();
        // The desktop ends the game once the player has read why.
        SystemDialog.Show(SystemDialog.DIALOG_INFO, "ﾒｯｾｰｼﾞ", FwText.LT("ゲームを終了します"), _ =>
        {
            fm.RemoveAllForms();
            app?.Terminate();
        });
    }
}
