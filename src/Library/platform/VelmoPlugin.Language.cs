using velmo.quarn.ui;
using velmo.quarn.util;

namespace velmo.quarn.native;

// The language chooser: the desktop has no native one, so the library's own form is pushed over the
// calling form, which is updated again only once the chooser has left the stack.
public static partial class VelmoPlugin
{
    private static readonly ContextLocal<LanguageSelectForm> languageDialogSlot_ = new ContextLocal<LanguageSelectForm>();
    private static readonly ContextLocal<string?[]> languageResultsSlot_ = new ContextLocal<string?[]>();

    /// <summary>Pushes the chooser of <paramref name="languages"/> with <paramref name="index"/> chosen.</summary>
    public static void StartLanguagePanel(string[] languages, int index, string? customPackLocation, int mode)
    {
        _step(() =>
        {
            var form = new LanguageSelectForm(languages, index, customPackLocation);
            languageDialogSlot_.Value = form;
            languageResultsSlot_.Value = null;
            FormManagerBase.GetInstance()?.Push(form);
        });
    }

    /// <summary>True: the calling form runs again only after the chooser has gone.</summary>
    public static bool IsLanguagePanelFinish() => true;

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
