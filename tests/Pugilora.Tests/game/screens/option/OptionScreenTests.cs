/*
 * Drives the options form in a running TitleRun by touching its nodes, then compares three things:
 * what the form shows, what SystemData holds and what the screen did. A test that needs a
 * particular record writes it before opening the form, so the form is built from it. Tests of
 * arrows step past SubFormEx.WAIT_SELECT_FRAME before they look at the result. The restart tests
 * share one data folder between two runs, and the first run is disposed before the second starts.
 */
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.support;
using state;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.game.screens.option;

/// <summary>
/// The options in the running program, touched as a player touches them: what a fresh record shows, a
/// row's name that only selects, the levels kept within 0 to 5, high speed kept for a cleared game, and
/// settings that survive a restart. Set PUGILORA_SHOTS to a folder to keep its picture (options.png).
/// </summary>
public sealed class OptionScreenTests
{
    /// <summary>
    /// The colours are opaque ARGB values held in an int; with the top byte at FF they exceed
    /// int.MaxValue, so the constant conversion needs unchecked.
    /// </summary>
    private const int BLUE = unchecked((int)0xFF0000FF);
    private const int RED = unchecked((int)0xFFFF0000);

    /// <summary>
    /// Packs the node's three channels under a full alpha byte so they can be compared with the
    /// constants: red 255 with green and blue 0 gives 0xFFFF0000, which is RED. The shifts bind
    /// tighter than the ors, so no brackets are needed.
    /// </summary>
    private static int _rgb(LayoutNode n) => unchecked((int)0xFF000000) | n.red << 16 | n.green << 8 | n.blue;

    [Fact]
    public void AFreshRecordShowsFullVolumesNormalSpeedDrawingFirstAutoSaveOnNormalTextAndAnAutomaticWindow()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        // The screen takes the size of the recording device, so the layout and the painted picture
        // agree.
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        SubFormOptionSub options = run.Open(new SubFormOptionSub());
        run.Step(10);
        TitleScreensPictureTests.Paint(run, "options.png");

        SubFormOption ui = options.ui_;
        Assert.Equal((5, 5), (ui.volumeBgm_, ui.volumeSe_));
        Assert.Equal((false, false, true), (ui.isSpeedHigh_, ui.isScreenLow_, ui.isAutoSave_));
        Assert.Equal((false, true, false, "自動", false), (ui.isTextSlow_, ui.isTextNormal_, ui.isTextFast_, ui.windowScale_, ui.isFullScreen_));
        Assert.Equal("各種設定ができます", ui.explain_);
        // A selected row's name turns red, so eight blue names mean that no row is selected when
        // the form opens.
        Assert.All(new[] { ui.label_bgm, ui.label_se, ui.label_speed, ui.label_screen, ui.label_auto_save, ui.label_text_speed, ui.label_window, ui.label_full_screen },
            label => Assert.Equal(BLUE, _rgb(label)));
        Assert.Contains("設定", PlayerView.Texts);
        Assert.Contains("描画優先", PlayerView.Texts);
        Assert.Contains("ウィンドウ", PlayerView.Texts);
        // A desktop window is not turned: no rotation is offered.
        Assert.DoesNotContain("回転", PlayerView.Texts);
    }

    [Theory]
    [InlineData("label_speed", EnumData.OPTION.GAME_SPEED)]
    [InlineData("label_auto_save", EnumData.OPTION.AUTO_SAVE)]
    [InlineData("label_text_speed", EnumData.OPTION.TEXT_SPEED)]
    [InlineData("label_window", EnumData.OPTION.WINDOW)]
    [InlineData("label_full_screen", EnumData.OPTION.FULL_SCREEN)]
    public void ARowsNameSelectsTheRowAndExplainsItAndChangesNoSetting(string label, EnumData.OPTION row)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        SubFormOptionSub options = run.Open(new SubFormOptionSub());
        // The flags are read as one int, so a change to any of them shows in a single comparison.
        int flags = SystemData.Get(SystemData.SYSSAVEI.FLAG);

        run.Touch(options.NodeOf(label));

        Assert.Equal(row, options.SelectingId);
        Assert.Equal(EnumData.OPTION_EXPLAIN[row], options.ui_.explain_);
        Assert.Equal(RED, _rgb(options.NodeOf(label)));
        // The music row is not among the cases, so its name must stay blue: the touch reddens the
        // row touched and not this one.
        Assert.Equal(BLUE, _rgb(options.ui_.label_bgm));
        Assert.Equal(flags, SystemData.Get(SystemData.SYSSAVEI.FLAG));
    }

    [Theory]
    // Down at 0 and up at 5 stay where they are; a level an old record left out of range comes back in.
    [InlineData("bgm_down", 0, 0)]
    [InlineData("bgm_up", 5, 5)]
    [InlineData("bgm_up", 2, 3)]
    [InlineData("se_down", 1, 0)]
    [InlineData("se_up", 9, 5)]
    public void AnArrowStepsTheLevelWithinZeroToFive(string arrow, int from, int to)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        // The arrow's name chooses the level to watch: bgm_up and bgm_down go to BGM_LEVEL, the se
        // arrows to SE_LEVEL.
        SystemData.SYSSAVEI level = arrow.StartsWith("bgm") ? SystemData.SYSSAVEI.BGM_LEVEL : SystemData.SYSSAVEI.SE_LEVEL;
        // Written before the form opens, so the form starts from this level, even one out of
        // range: from 9, se_up must end at 5, not 10.
        SystemData.Set(level, from);
        SubFormOptionSub options = run.Open(new SubFormOptionSub());

        run.Touch(options.NodeOf(arrow));
        // An arrow's effect is awaited for WAIT_SELECT_FRAME frames, with two more as a margin;
        // checking straight after the touch could read the old level.
        run.Step(SubFormEx.WAIT_SELECT_FRAME + 2);

        Assert.Equal(to, SystemData.Get(level));
        // The form keeps its own copy of the level, which must agree with the record.
        Assert.Equal(to, level == SystemData.SYSSAVEI.BGM_LEVEL ? options.ui_.volumeBgm_ : options.ui_.volumeSe_);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HighSpeedIsTakenOnlyOnceTheGameWasClearedAndTheLockedChoiceSaysWhen(bool cleared)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        // Set before the form opens, so that it is built with high speed either offered or locked.
        SystemData.Set(SystemData.FLAG.CLEARED, cleared);
        SubFormOptionSub options = run.Open(new SubFormOptionSub());

        run.Touch(options.ui_.speed_high);

        // The expected value is the cleared flag itself: the touch turns high speed on in a
        // cleared game and leaves it off otherwise.
        Assert.Equal(cleared, SystemData.Get(SystemData.FLAG.OPEN_HIGHSPEED));
        // Locked, the touch still selects the row, whose explanation says when high speed comes.
        Assert.Equal(EnumData.OPTION.GAME_SPEED, options.SelectingId);
        Assert.Contains("エンディング後に高速を選べます", options.ui_.explain_);
        // The choice is black when it can be taken and grey while it is locked.
        Assert.Equal(cleared ? unchecked((int)0xFF000000) : unchecked((int)0xFF767676), _rgb(options.ui_.speed_high));
        // Normal speed is always there.
        run.Touch(options.ui_.speed_normal);
        // In the cleared case this touch has to turn high speed off again; in the locked case it
        // was never on.
        Assert.False(SystemData.Get(SystemData.FLAG.OPEN_HIGHSPEED));
    }

    [Fact]
    public void WhatIsSetSurvivesARestartWithNoGameSaveBetween()
    {
        using var install = new GameInstall();
        // Declared outside both runs, so the files the first one leaves are still there for the
        // second.
        using var folder = new TempFolder();
        // The block disposes the first run before the second opens the same data folder, as
        // leaving the program would.
        using (var run = new TitleRun(scripted: false, dataFolder: folder.File("data"), assetsFolder: install.Asset("")))
        {
            SubFormOptionSub options = run.Open(new SubFormOptionSub());
            run.Touch(options.ui_.auto_save_off);
            run.Touch(options.ui_.screen_low);
            run.Touch(options.ui_.text_fast);
            run.Touch(options.ui_.full_screen_on);
            Assert.True(run.Host.Screen.IsFullscreen);
            run.Touch(options.ui_.bgm_down);
            run.Step(SubFormEx.WAIT_SELECT_FRAME + 2);
            run.Touch(options.ui_.window_up);
            run.Step(SubFormEx.WAIT_SELECT_FRAME + 2);
            Assert.False(SystemData.Get(SystemData.FLAG.AUTO_SAVE));
            // Fast text shows as a reveal rate of 200 percent, in force as soon as it is touched.
            Assert.Equal(200, velmo.quarn.TextLayout.RevealPercent);
            run.Close(options, Key.ID.SOFT2);
            Assert.True(options.IsFinished);
        }

        using var again = new TitleRun(scripted: false, dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        // The music level is the full 5 less the one step down made in the first run.
        Assert.Equal((false, true, 4),
            (SystemData.Get(SystemData.FLAG.AUTO_SAVE), SystemData.Get(SystemData.FLAG.SCREEN_LOW), SystemData.Get(SystemData.SYSSAVEI.BGM_LEVEL)));
        // Checked before the options are opened again, so the text speed must have been applied at
        // start-up and not by the form.
        Assert.Equal(200, velmo.quarn.TextLayout.RevealPercent);
        SubFormOptionSub shown = again.Open(new SubFormOptionSub());
        Assert.Equal((true, true, "×1", false, 4), (shown.ui_.isTextFast_, shown.ui_.isFullScreen_, shown.ui_.windowScale_, shown.ui_.isAutoSave_, shown.ui_.volumeBgm_));
        Assert.False(SystemData.Get(SystemData.FLAG.FIX_ORIENTATION));
    }

    [Fact]
    public void TheWindowsArrowsStepFromAutomaticUpToTheLargestScaleTheDisplayHoldsAndResizeTheWindow()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        var screen = (HeadlessScreen)run.Host.Screen;
        // 1200 × 1000 holds two windows of 240 × 480 a side, not three.
        screen.DisplaySize = (1200, 1000);
        SubFormOptionSub options = run.Open(new SubFormOptionSub());

        // The third touch finds no larger scale: ×3 would be 720 wide, which fits 1200, but 1440
        // high, which does not fit 1000. The size therefore stays at 480 by 960, and the next
        // touch down goes to ×1.
        foreach ((string arrow, string shown, int width, int height) in new[]
        {
            ("window_up", "×1", 240, 480), ("window_up", "×2", 480, 960), ("window_up", "×2", 480, 960), ("window_down", "×1", 240, 480),
        })
        {
            run.Touch(options.NodeOf(arrow));
            run.Step(SubFormEx.WAIT_SELECT_FRAME + 2);
            Assert.Equal(shown, options.ui_.windowScale_);
            Assert.Equal((width, height), (screen.Width, screen.Height));
        }
        // One step below ×1 is automatic, where the window takes the default size worked out for
        // this display.
        run.Touch(options.ui_.window_down);
        run.Step(SubFormEx.WAIT_SELECT_FRAME + 2);
        Assert.Equal("自動", options.ui_.windowScale_);
        Assert.Equal(velmo.framework.ui.SurfaceManager.DefaultWindowSize(1200, 1000), (screen.Width, screen.Height));
        Assert.Equal(EnumData.OPTION.WINDOW, options.SelectingId);
    }

    [Fact]
    public void ABrokenSettingsFileIsSaidInTheLogAndGivesTheDefaultsLosingNothingOfTheSystemRecord()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using (var run = new TitleRun(scripted: false, dataFolder: folder.File("data"), assetsFolder: install.Asset("")))
        {
            SubFormOptionSub options = run.Open(new SubFormOptionSub());
            // The two touches land in different stores: auto save goes to the system record, the
            // text speed to the settings file that is broken below.
            run.Touch(options.ui_.auto_save_off);
            run.Touch(options.ui_.text_slow);
            run.Close(options, Key.ID.SOFT2);
        }
        string settings = System.IO.Path.Combine(folder.File("data"), cfg.DesktopSettings.FILE_NAME);
        // The entry stops after the tab where its value should stand, so the file cannot be read
        // as settings.
        System.IO.File.WriteAllText(settings, "pugilora-preferences 1\ni\ttext.speed\t");

        using var again = new TitleRun(scripted: false, dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        SubFormOptionSub shown = again.Open(new SubFormOptionSub());
        // The slow text chosen before is lost with the file and falls back to normal, while auto
        // save stays off because the system record was not touched.
        Assert.True(shown.ui_.isTextNormal_);
        Assert.False(SystemData.Get(SystemData.FLAG.AUTO_SAVE));
        // The second run is still alive and may hold its log open for writing, so the file is
        // opened with sharing for both reading and writing.
        using (var log = new System.IO.FileStream(System.IO.Path.Combine(folder.File("data"), "pugilora.log"), System.IO.FileMode.Open, System.IO.FileAccess.Read, System.IO.FileShare.ReadWrite))
        {
            string text = new System.IO.StreamReader(log).ReadToEnd();
            Assert.Contains("[error] settings: " + settings + " is broken (", text);
            Assert.Contains("starting from empty settings, the file is kept as " + settings + ".broken", text);
        }
        Assert.True(System.IO.File.Exists(settings + ".broken"));
    }

    [Fact]
    public void BackClosesTheWindow()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        SubFormOptionSub options = run.Open(new SubFormOptionSub());

        // The other tests leave with SOFT2; the back key must finish the form as well.
        run.Close(options, Key.ID.BACK);

        Assert.True(options.IsFinished);
    }
}
