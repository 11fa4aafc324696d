using System;
using velmo.common.cfg;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace velmo.quarn.native;

// The language chooser: the desktop has no native one, so a form of the library's is pushed over the
// calling form: the plain picker where the settings ask for it, else the desktop's panel, which also
// offers what a phone's panel does (a download, a template, the help page).
public static partial class VelmoPlugin
{
    private static readonly ContextLocal<LanguageSelectForm> languageDialogSlot_ = new ContextLocal<LanguageSelectForm>();
    private static readonly ContextLocal<string?[]> languageResultsSlot_ = new ContextLocal<string?[]>();

    /// <summary>Pushes the chooser of <paramref name="languages"/> with <paramref name="index"/> chosen.</summary>
    public static void StartLanguagePanel(string[] languages, int index, string? customPackLocation, int mode)
    {
        _step(() =>
        {
            LanguageSelectForm form = Config.FORM_LANGUAGESELECT
                ? new LanguageSelectForm(languages, index, customPackLocation)
                : new DesktopLanguagePanel(languages, index, customPackLocation, mode);
            languageDialogSlot_.Value = form;
            languageResultsSlot_.Value = null;
            FormManagerBase.GetInstance()?.Push(form);
        });
    }

    /// <summary>True once the chooser has left the stack (or none was opened).</summary>
    public static bool IsLanguagePanelFinish() => _step(isLanguagePanelFinish_);

    // Asked every frame while the chooser is open: one delegate serves every ask.
    private static readonly Func<bool> isLanguagePanelFinish_ = () =>
    {
        LanguageSelectForm? form = languageDialogSlot_.Value;
        return form == null || form.GetFormManager() == null || !form.CheckUsable();
    };

    /// <summary>The chosen index as text and null; two nulls when the chooser was left without a choice or none was open.</summary>
    public static string?[] GetLanguagePanelResult()
    {
        return _step(() =>
        {
            LanguageSelectForm? form = languageDialogSlot_.Value;
            if (form == null)
            {
                return new string?[2];
            }
            string?[] results = form.GetResults();
            languageResultsSlot_.Value = results;
            languageDialogSlot_.Value = null;
            return results;
        });
    }

    /// <summary>The maker's club app is a phone app: there is none to close.</summary>
    public static bool CloseVelmoClub() => false;
}
