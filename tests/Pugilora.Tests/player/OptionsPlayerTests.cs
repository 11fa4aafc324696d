using System.Linq;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// A scripted player sets the options of a new game by taps alone (and, as a player without a mouse does,
/// by keys alone) and finds them set again in the options after the program was restarted, with no game save between (the window full screen again from its first
/// frame); the options' support key tells that the
/// online client is off, in a player's words.
/// </summary>
public class OptionsPlayerTests
{
    [Fact]
    public void TheDesktopSettingsSetInTheMenuAreFoundAgainAfterARestart()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using (var player = new ScriptedPlayer(folder.File("data"), install.Asset("")))
        {
            MainMenuPlayerTests._toTown(player);
            player.OpenOptions();
            Assert.True(player.OptionMarked("text_normal_mark"));
            Assert.True(player.OptionMarked("full_screen_off_mark"));
            Assert.Contains("自動", player.Texts);
            Assert.DoesNotContain("回転", player.Texts);

            _setTextWindowAndSound(player);
            player.BackToTown();
        }

        // The program opens its window as its start asks the host to, from the settings kept.
        Assert.True(ProgramOptions.TryParse([], out ProgramOptions options, out _));
        using var again = new ScriptedPlayer(folder.File("data"), install.Asset(""), host: (app, host) =>
        {
            Program._window(host, options, folder.File("data"));
            return new HeadlessHost(app, host);
        });
        Assert.True(again.Host.Screen.IsFullscreen);
        MainMenuPlayerTests._toTown(again);
        // Still full screen once the boot, the title and a new game have come and gone.
        Assert.True(again.Host.Screen.IsFullscreen);
        again.OpenOptions();
        Assert.True(again.OptionMarked("text_fast_mark"));
        Assert.False(again.OptionMarked("text_normal_mark"));
        Assert.True(again.OptionMarked("full_screen_on_mark"));
        Assert.Contains("×1", again.Texts);
        Assert.Contains("4", again.Texts);
        // Talk and balloons type at the speed kept, from the title on.
        Assert.Equal(200, velmo.quarn.TextLayout.RevealPercent);
    }

    // Fast text, full screen, the window a size up from 自動 and the effects a level down, each choice
    // taken until the window shows it.
    private static void _setTextWindowAndSound(ScriptedPlayer player)
    {
        player.Tap("text_fast", () => player.OptionMarked("text_fast_mark"));
        player.Tap("full_screen_on", () => player.OptionMarked("full_screen_on_mark"));
        Assert.True(player.Host.Screen.IsFullscreen);
        player.Tap("window_up", () => player.Texts.Contains("×1"));
        player.Tap("se_down", () => player.Texts.Contains("4"));
    }

    // A player without a mouse reaches every choice of the window too: the focus moved onto it and Enter.
    [Fact]
    public void TheOptionsAreSetByKeysAlone()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset("")) { KeysOnly = true };
        player.StartNewGameByKeys();
        player.BuildGymByKeys();
        player.OpenOptions();
        _setTextWindowAndSound(player);
        player.BackToTownByKeys();
        Assert.Equal(200, velmo.quarn.TextLayout.RevealPercent);
    }

    [Fact]
    public void AnOptionSetInTheMenuIsFoundAgainAfterARestart()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using (var player = new ScriptedPlayer(folder.File("data"), install.Asset("")))
        {
            MainMenuPlayerTests._toTown(player);
            player.OpenOptions();
            Assert.Contains("設定", player.Texts);
            Assert.True(player.OptionMarked("auto_save_on_mark"));

            // As shipped the support key says the online client is off and how to point it at a server.
            player.Press(Key.ID.SOFT1);
            player.WaitUntil(() => player.Popup != null, 60, "the online guide");
            Assert.Equal(form.SubFormOptionSub.ONLINE_OFF_GUIDE, player.Popup);
            // In a player's words: the online state, not the lines of a settings file.
            Assert.Contains("オフラインです", player.Popup);
            Assert.DoesNotMatch("=|offlineMode|serverUrl|online\\.txt", player.Popup);
            Assert.Null(player.Support);
            player.Press(Pugilora.Engine.KeyCode.Return);
            player.WaitUntil(() => player.Popup == null && player.TopName == "SubFormOptionSub", 60, "the options again");

            player.Tap("auto_save_off", () => player.OptionMarked("auto_save_off_mark"));
            Assert.False(player.OptionMarked("auto_save_on_mark"));
            player.BackToTown();
        }

        using var again = new ScriptedPlayer(folder.File("data"), install.Asset(""));
        MainMenuPlayerTests._toTown(again);
        again.OpenOptions();
        Assert.True(again.OptionMarked("auto_save_off_mark"));
        Assert.False(again.OptionMarked("auto_save_on_mark"));
    }
}
