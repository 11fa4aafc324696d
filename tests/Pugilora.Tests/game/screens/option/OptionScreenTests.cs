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
    private const int BLUE = unchecked((int)0xFF0000FF);
    private const int RED = unchecked((int)0xFFFF0000);

    private static int _rgb(LayoutNode n) => unchecked((int)0xFF000000) | n.red << 16 | n.green << 8 | n.blue;

    [Fact]
    public void AFreshRecordShowsFullVolumesNormalSpeedDrawingFirstAutoSaveOnAndAutomaticRotation()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        SubFormOptionSub options = run.Open(new SubFormOptionSub());
        run.Step(10);
        TitleScreensPictureTests.Paint(run, "options.png");

        SubFormOption ui = options.ui_;
        Assert.Equal((5, 5), (ui.volumeBgm_, ui.volumeSe_));
        Assert.Equal((false, false, true, false), (ui.isSpeedHigh_, ui.isScreenLow_, ui.isAutoSave_, ui.isFixRotation_));
        Assert.Equal("各種設定ができます", ui.explain_);
        Assert.All(new[] { ui.label_bgm, ui.label_se, ui.label_speed, ui.label_screen, ui.label_auto_save, ui.label_rotation },
            label => Assert.Equal(BLUE, _rgb(label)));
        Assert.Contains("設定", PlayerView.Texts);
        Assert.Contains("描画優先", PlayerView.Texts);
    }

    [Theory]
    [InlineData("label_speed", EnumData.OPTION.GAME_SPEED)]
    [InlineData("label_auto_save", EnumData.OPTION.AUTO_SAVE)]
    [InlineData("label_rotation", EnumData.OPTION.SCREEN_ROT)]
    public void ARowsNameSelectsTheRowAndExplainsItAndChangesNoSetting(string label, EnumData.OPTION row)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        SubFormOptionSub options = run.Open(new SubFormOptionSub());
        int flags = SystemData.Get(SystemData.SYSSAVEI.FLAG);

        run.Touch(options.NodeOf(label));

        Assert.Equal(row, options.SelectingId);
        Assert.Equal(EnumData.OPTION_EXPLAIN[row], options.ui_.explain_);
        Assert.Equal(RED, _rgb(options.NodeOf(label)));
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
        SystemData.SYSSAVEI level = arrow.StartsWith("bgm") ? SystemData.SYSSAVEI.BGM_LEVEL : SystemData.SYSSAVEI.SE_LEVEL;
        SystemData.Set(level, from);
        SubFormOptionSub options = run.Open(new SubFormOptionSub());

        run.Touch(options.NodeOf(arrow));
        run.Step(SubFormEx.WAIT_SELECT_FRAME + 2);

        Assert.Equal(to, SystemData.Get(level));
        Assert.Equal(to, level == SystemData.SYSSAVEI.BGM_LEVEL ? options.ui_.volumeBgm_ : options.ui_.volumeSe_);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HighSpeedIsTakenOnlyOnceTheGameWasCleared(bool cleared)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        SystemData.Set(SystemData.FLAG.CLEARED, cleared);
        SubFormOptionSub options = run.Open(new SubFormOptionSub());

        run.Touch(options.ui_.speed_high);

        Assert.Equal(cleared, SystemData.Get(SystemData.FLAG.OPEN_HIGHSPEED));
        Assert.Equal(cleared ? EnumData.OPTION.GAME_SPEED : EnumData.OPTION.MAX_ID, options.SelectingId);
        Assert.Equal(cleared ? unchecked((int)0xFF000000) : unchecked((int)0xFF808080), _rgb(options.ui_.speed_high));
        // Normal speed is always there.
        run.Touch(options.ui_.speed_normal);
        Assert.False(SystemData.Get(SystemData.FLAG.OPEN_HIGHSPEED));
    }

    [Fact]
    public void WhatIsSetSurvivesARestartWithNoGameSaveBetween()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using (var run = new TitleRun(scripted: false, dataFolder: folder.File("data"), assetsFolder: install.Asset("")))
        {
            SubFormOptionSub options = run.Open(new SubFormOptionSub());
            run.Touch(options.ui_.auto_save_off);
            run.Touch(options.ui_.screen_low);
            run.Touch(options.ui_.rotation_fixed);
            run.Touch(options.ui_.bgm_down);
            run.Step(SubFormEx.WAIT_SELECT_FRAME + 2);
            Assert.False(SystemData.Get(SystemData.FLAG.AUTO_SAVE));
            run.Close(options, Key.ID.SOFT2);
            Assert.True(options.IsFinished);
        }

        using var again = new TitleRun(scripted: false, dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        Assert.Equal((false, true, true, 4),
            (SystemData.Get(SystemData.FLAG.AUTO_SAVE), SystemData.Get(SystemData.FLAG.SCREEN_LOW), SystemData.Get(SystemData.FLAG.FIX_ORIENTATION),
                SystemData.Get(SystemData.SYSSAVEI.BGM_LEVEL)));
        SubFormOptionSub shown = again.Open(new SubFormOptionSub());
        Assert.Equal((true, false, 4), (shown.ui_.isFixRotation_, shown.ui_.isAutoSave_, shown.ui_.volumeBgm_));
    }

    [Fact]
    public void BackClosesTheWindow()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        SubFormOptionSub options = run.Open(new SubFormOptionSub());

        run.Close(options, Key.ID.BACK);

        Assert.True(options.IsFinished);
    }
}
