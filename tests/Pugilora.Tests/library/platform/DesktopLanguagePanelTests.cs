/*
 * Drives the desktop language panel with key taps and checks the pair of results it leaves, or
 * that it stays open. Each test pushes the panel over a KeyProbeForm, runs a few frames after each
 * key so that it is taken, and reads the results only once the probe form is on top again.
 */
using Pugilora.Engine;
using Pugilora.Tests.library.app;
using Pugilora.Tests.support;
using velmo.quarn.native;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.library.platform;

/// <summary>The desktop's language panel: what each of its rows answers, by the mode it opens in.</summary>
public class DesktopLanguagePanelTests
{
    private static readonly string[] LANGS = { "日本語", "English" };

    /// <summary>
    /// With two languages, rows 0 and 1 answer their own index, rows 3 and 4 answer -2 with a
    /// language code, and the last row answers -3. Mode 2 has two rows fewer, so its last row is 3
    /// instead of 5. Row 2 asks for an address and is tested below.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, "0", null)]
    [InlineData(0, 1, 1, "1", null)]
    [InlineData(0, 1, 3, "-2", "ja")]
    [InlineData(0, 1, 4, "-2", "en")]
    [InlineData(0, 1, 5, "-3", null)]
    [InlineData(2, 1, 3, "-3", null)]
    [InlineData(1, 2, 5, "-3", null)]
    public void EachRowAnswersAsAPhonesPanelDoes(int mode, int startsOn, int row, string first, string? second)
    {
        using var run = new RootRun(() => new KeyProbeForm());
        run.Host.Run(2);
        var panel = new DesktopLanguagePanel(LANGS, 1, null, mode);
        // Back after a failed download, the panel opens on the download row; otherwise on the language in use.
        Assert.Equal(startsOn, panel.GetSelect());
        Assert.Equal(LANGS.Length + (mode == 2 ? 2 : 4), panel.GetRowCount());
        run.Manager.Push(panel);
        run.Host.Run(3);
        // One tap moves one row, and the two frames let it take effect before the selection is
        // read again.
        while (panel.GetSelect() != row)
        {
            run.Host.Input.KeyTap(panel.GetSelect() < row ? KeyCode.DownArrow : KeyCode.UpArrow);
            run.Host.Run(2);
        }
        run.Host.Input.KeyTap(KeyCode.Return);
        Assert.True(run.StepUntil(() => run.Manager.GetTopForm() is KeyProbeForm, 5));
        Assert.Equal(new[] { first, second }, panel.GetResults());
    }

    [Theory]
    [InlineData(KeyCode.Escape)]
    [InlineData(KeyCode.Return)]
    public void AfterAnAddressIsCancelledOrLeftEmptyThePanelTakesKeysAgain(KeyCode end)
    {
        using var run = new RootRun(() => new KeyProbeForm());
        run.Host.Run(2);
        var panel = new DesktopLanguagePanel(LANGS, 1, null, 0);
        run.Manager.Push(panel);
        run.Host.Run(3);
        run.Host.Input.KeyTap(KeyCode.DownArrow);
        run.Host.Run(2);
        Assert.Equal(panel.DownloadRow, panel.GetSelect());
        run.Host.Input.KeyTap(KeyCode.Return);
        Assert.True(run.StepUntil(() => run.App.IsGUIOpen(), 5));
        run.Host.Run(2);
        // The field may open with text in it, so it is emptied first; the limit of 12 makes a
        // stuck field fail the next check instead of looping forever.
        for (int i = 0; i < 12 && run.App.GetGUI_InputText().Length > 0; i++)
        {
            run.Host.Input.KeyTap(KeyCode.Backspace);
            run.Host.Run(2);
        }
        Assert.Equal("", run.App.GetGUI_InputText());
        run.Host.Input.KeyTap(end);
        Assert.True(run.StepUntil(() => !run.App.IsGUIOpen(), 5));
        run.Host.Run(3);
        Assert.Same(panel, run.Manager.GetTopForm());
        // Moving down one row proves that the panel, still on top, has the keys back.
        run.Host.Input.KeyTap(KeyCode.DownArrow);
        run.Host.Run(2);
        Assert.Equal(panel.DownloadRow + 1, panel.GetSelect());
    }
}
