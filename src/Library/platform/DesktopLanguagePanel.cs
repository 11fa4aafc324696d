using velmo.quarn.ui;

namespace velmo.quarn.native;

/// <summary>
/// The language panel of the desktop, where a phone has its own: the picker's languages, then a pack
/// downloaded from an address the player types, a translation template to make (from the Japanese or
/// from the English texts) and the help page on language packs. It answers as a phone's panel does: the
/// language's index, or -1 with the address, -2 with "ja" or "en", -3.
/// </summary>
public class DesktopLanguagePanel : LanguageSelectForm
{
    // Each fits the picker's row of 120 game pixels at its text size.
    public const string DOWNLOAD = "言語パックを入手";
    public const string TEMPLATE_JAPANESE = "ひな形（日本語）";
    public const string TEMPLATE_ENGLISH = "ひな形（英語）";
    public const string HELP = "言語パックの説明";
    public const string ADDRESS_LABEL = "言語パックのアドレス";

    // Addresses are longer than any name the input panel usually takes.
    private const int ADDRESS_MAX_LENGTH = 512;
    private const int INPUT_ALPHA = 1;

    private readonly int languages_;
    private readonly bool templates_;
    private readonly string? address_;
    private bool typing_;

    /// <summary>
    /// The panel of a language form in <paramref name="mode"/>: 1 comes back after a failed download,
    /// with the download's row chosen; 2 offers no template, since the language settings make none.
    /// </summary>
    public DesktopLanguagePanel(string[] languages, int index, string? customPackLocation, int mode)
        : base(languages, index, customPackLocation, _further(mode != 2))
    {
        languages_ = languages?.Length ?? 0;
        templates_ = mode != 2;
        address_ = customPackLocation;
        if (mode == 1)
        {
            select_ = languages_;
        }
    }

    private static string[] _further(bool templates) =>
        templates ? new[] { DOWNLOAD, TEMPLATE_JAPANESE, TEMPLATE_ENGLISH, HELP } : new[] { DOWNLOAD, HELP };

    /// <summary>The row of the download; the template rows and the help follow it.</summary>
    public int DownloadRow => languages_;

    /// <summary>The row of the help page.</summary>
    public int HelpRow => languages_ + (templates_ ? 3 : 1);

    protected override bool Choose(int row)
    {
        if (row < languages_)
        {
            return base.Choose(row);
        }
        if (row == DownloadRow)
        {
            VelmoPlugin.StartFepPanel(ADDRESS_LABEL, address_ ?? "https://", INPUT_ALPHA, "OK", "Cancel", ADDRESS_MAX_LENGTH);
            typing_ = true;
            return false;
        }
        if (row == HelpRow)
        {
            SetResults("-3", null);
            return true;
        }
        SetResults("-2", row == languages_ + 1 ? "ja" : "en");
        return true;
    }

    // While the address is typed the panel takes no keys; an accepted address answers, a cancelled one
    // leaves the panel as it was.
    protected override bool IsWaiting()
    {
        if (!typing_)
        {
            return false;
        }
        if (!VelmoPlugin.IsFepPanelFinish())
        {
            return true;
        }
        typing_ = false;
        string?[] typed = VelmoPlugin.GetFepPanelResult();
        string address = (typed.Length > 1 ? typed[1] : null)?.Trim() ?? "";
        if (typed.Length > 0 && typed[0] != null && address.Length > 0)
        {
            SetResults("-1", address);
            Pop();
        }
        return true;
    }
}
