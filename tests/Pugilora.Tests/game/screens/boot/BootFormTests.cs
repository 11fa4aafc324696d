using System.Collections.Generic;
using System.Linq;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using state;
using ui.boot;
using velmo.framework;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.game.screens.boot;

/// <summary>A cold start of the real game: the boot form's loading, its progress screen and the hand-over to the title.</summary>
public class BootFormTests
{
    private sealed class Program : System.IDisposable
    {
        public readonly HeadlessHost host_;

        public Program(string data, string? assets = null)
        {
            var app = new VfMain(GameTypes.ALL, typeof(cfg.MyConfig));
            host_ = new HeadlessHost(new HostedApplication(app), new HostOptions { DataFolder = data, AssetsFolder = assets, EchoLogToStandardError = false });
        }

        // Every frame until the title is on top: the frame rate asked for and the percentage the boot screen drew.
        public List<(int fps, int progress)> BootToTitle()
        {
            var frames = new List<(int, int)>();
            var clock = System.Diagnostics.Stopwatch.StartNew();
            while (clock.ElapsedMilliseconds < HangBound.MILLIS && FormManager.GetInstance().GetTopForm() is not TitleForm)
            {
                host_.Step();
                if (FormManager.GetInstance().GetTopForm() is BootForm boot && boot.subFormBoot_ != null)
                {
                    frames.Add((host_.Screen.TargetFrameRate, boot.subFormBoot_.ui_.progress_));
                }
                Waits.Nap();
            }
            Assert.IsType<TitleForm>(FormManager.GetInstance().GetTopForm());
            return frames;
        }

        public void Dispose() => host_.Dispose();
    }

    [Fact]
    public void AColdStartCountsUpTo100AtTheBootRateThenTheTitlePlaysAtTheGameRateWithTheStoredVolumes()
    {
        using var data = new TempFolder();
        using (new ProgramScope())
        using (var first = new Program(data.Path))
        {
            first.BootToTitle();
            SystemData.Set(SystemData.SYSSAVEI.BGM_LEVEL, 2);
            SystemData.Set(SystemData.SYSSAVEI.SE_LEVEL, 0);
            VfAppData.GetInstance()!.SaveSystem();
        }

        using var scope = new ProgramScope();
        using var program = new Program(data.Path);
        List<(int fps, int progress)> boot = program.BootToTitle();
        Assert.NotEmpty(boot);
        // The raised rate holds from the frame after the boot form's start.
        Assert.All(boot.Skip(1), f => Assert.Equal(BootForm.LOADING_FPS, f.fps));
        Assert.Equal(boot.Select(f => f.progress).OrderBy(p => p), boot.Select(f => f.progress));
        Assert.Equal(100, boot[^1].progress);
        // The pad's plain band, with the full pad offered where a window holds it.
        Assert.True(VfGamePad.FullPad);
        Assert.Equal(VfGamePad.Styles.Plain, VfGamePad.DefaultStyle);

        program.host_.Run(3);
        Assert.Equal(FormManager.DEFAULT_FRAME_RATE, program.host_.Screen.TargetFrameRate);
        SoundPlayer player = SoundPlayer.GetInstance();
        Assert.Equal((2 * AppData.VOLUME_PER_LEVEL, false), (player.GetVolume(SoundPlayer.TYPE_BGM), player.IsMute(SoundPlayer.TYPE_BGM)));
        Assert.True(player.IsMute(SoundPlayer.TYPE_SE));

        // The loader ran the nineteen packs, then the boot form's own task, then the framework's.
        VfBootFormEngine engine = ((ui.boot.BootForm)state.AppData.GetInstance()!.frmBoot_).BootEngine;
        Assert.All(engine.Tasks.Take(19), t => Assert.NotNull(t.Store));
        Assert.Equal("SYSSAVE", engine.Tasks[19].Name);
        Assert.All(engine.Tasks.Skip(20), t => Assert.True(t.UseSystemLoading));
    }

    // The window shows the boot screen without waiting for the master tables; they are read at the next
    // update, long before the loading can open the title that needs them.
    // The service's record and the loader wait with the tables: the first picture waits for none of them.
    [Fact]
    public void TheFirstBootFrameIsDrawnBeforeTheMasterTablesAreReadAndTheNextUpdateReadsThem()
    {
        using var data = new TempFolder();
        using var scope = new ProgramScope();
        using var program = new Program(data.Path);
        BootForm? boot = null;
        for (int i = 0; i < 10 && boot == null; i++)
        {
            program.host_.Step();
            boot = FormManager.GetInstance().GetTopForm() as BootForm;
        }
        Assert.NotNull(boot);
        Assert.True(boot.TablesPending);
        Assert.Null(global::data.Data.charaData);
        Assert.False(velmo.quarn.system.VelmoBase.GetInstance().IsInit());
        Assert.False(boot.BootEngine.IsLoading);
        Assert.Equal(0, boot.BootEngine.CompletionState);

        program.host_.Step();
        Assert.False(boot.TablesPending);
        Assert.NotNull(global::data.Data.charaData);
        Assert.True(velmo.quarn.system.VelmoBase.GetInstance().IsInit());
        Assert.True(boot.BootEngine.IsLoading || boot.BootEngine.CompletionState != 0);
        program.BootToTitle();
    }

    // Without the master tables there is no game to start: before any pack is read the frame loop's dialog
    // names the archive and tells the player to install the game again, and its answer ends the program
    // with exit code 1.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutTheMasterTablesTheBootEndsInTheDialogThatNamesTheArchive(bool garbled)
    {
        using var data = new TempFolder();
        using var install = new GameInstall();
        string archive = install.Asset(System.IO.Path.Combine("Data", global::data.Data.ARCHIVE));
        if (garbled)
        {
            byte[] bytes = System.IO.File.ReadAllBytes(archive);
            System.Array.Reverse(bytes, 16, bytes.Length - 32);
            System.IO.File.WriteAllBytes(archive, bytes);
        }
        else
        {
            System.IO.File.Delete(archive);
        }
        using var scope = new ProgramScope();
        using var program = new Program(data.Path, install.Asset(""));
        var app = (VfMain)velmo.quarn.IApplication.GetCurrentApp()!;
        for (int i = 0; i < 10 && app.GetMessageBoxTitle() == null; i++)
        {
            program.host_.Step();
        }

        Assert.Equal(velmo.quarn.IApplication.DAMAGED_INSTALL_TITLE, app.GetMessageBoxTitle());
        Assert.Equal(velmo.quarn.IApplication.DamagedInstallMessage(archive), app.GetGUI_InputText());
        Assert.Contains("ゲームをインストールし直してください", app.GetGUI_InputText());
        BootForm boot = (BootForm)state.AppData.GetInstance()!.frmBoot_!;
        Assert.False(boot.BootEngine.IsLoading || boot.BootEngine.CompletionState != 0, "the packs were read without the master tables");
        Assert.Null(Resource.chara);
        Assert.Null(global::data.Data.charaData);
        Assert.Contains("damaged file " + archive + ": ", System.IO.File.ReadAllText(System.IO.Path.Combine(data.Path, "pugilora.log")));
        program.host_.Run(5);
        Assert.False(program.host_.IsQuit, "the program ended before the player read why");

        Assert.True(app.AnswerMessageBox(velmo.quarn.ui.Dialog.BUTTON_OK));
        program.host_.Run(3);
        Assert.True(program.host_.IsQuit);
        Assert.Equal(1, app.GetExitCode());
    }
}
