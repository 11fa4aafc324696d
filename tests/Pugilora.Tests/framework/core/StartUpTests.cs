/*
 * Checks the framework's start-up, from the first host step to the title form, together with the
 * two steps that handle save data: copying preset saves and reading the save key. Tests of a whole
 * start build a FrameworkRun or a HeadlessHost, step it, and then read what start-up left in
 * VelmoEngine, FormManager and Language. Those are reached through static members, so runs and
 * scopes are disposed when their test ends. The save tests need no host: they fill a
 * StorageSandbox and call VelmoEngine directly.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text;
using Pugilora.Tests.support;
using velmo.common.cfg;
using velmo.framework;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.io;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.framework.core;

/// <summary>
/// xUnit runs the classes of one collection one after another. These tests set static hooks such as
/// VelmoEngine.stepObserver_, which a test running in parallel would trip over.
/// </summary>
[Collection(SharedStateCollection.NAME)]
public class StartUpTests
{
    /// <summary>
    /// Adds nothing to its base: IsType compares exact types, so the class itself is enough to show
    /// that it was chosen over VfGameView.
    /// </summary>
    public sealed class BigGameView : VfGameView
    {
    }

    /// <summary>
    /// A boot form with no steps of its own, so it stays on top while frames run and the tests can
    /// look at a start-up that stands still.
    /// </summary>
    public sealed class StillBootForm : VfFormBase
    {
        public StillBootForm()
            : base(FormStyles.Boot)
        {
        }
    }

    [Fact]
    public void OnAnEnglishDesktopTheGameWithoutEnglishTextsStartsInJapanese()
    {
        // The culture belongs to the thread and would leak into later tests, so it is kept here
        // and put back in the finally block. The new one is set before the run is built, so that
        // start-up already sees it.
        var culture = System.Globalization.CultureInfo.CurrentUICulture;
        System.Globalization.CultureInfo.CurrentUICulture = new System.Globalization.CultureInfo("en-US");
        try
        {
            using var run = new FrameworkRun(() => new StillBootForm());
            run.Host.Run(2);
            Assert.Equal("en-US", java.util.JLocale.GetDefault().ToString());
            Assert.Equal(Language.JAPANESE, Language.Get());
            // In Japanese the key is itself the text, so LT hands back what it was given.
            Assert.Equal(("確認", "はい"), (Language.LT("確認"), Language.LT("はい")));
            Assert.Equal(new[] { Language.VELMO_JAPANESE }, Language.GetSystemLanguagePackFiles()!.Select(e => e[1]));
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentUICulture = culture;
        }
    }

    [Fact]
    public void StartUpRunsInItsOrderAndTheGamesClassesReplaceTheFrameworks()
    {
        using var run = new FrameworkRun(() => new StillBootForm(), new[] { typeof(BigGameView) });
        var steps = new List<string>();
        // The observer writes each step's name into the list. It is static, hence the finally
        // block that clears it even when the step throws.
        VelmoEngine.stepObserver_ = steps.Add;
        try
        {
            // One host step carries the whole start-up, from "awake" to "init.end". The list is
            // compared as a whole, so a step that is added, dropped or moved fails the test.
            run.Host.Step();
        }
        finally
        {
            VelmoEngine.stepObserver_ = null;
        }
        Assert.Equal(new[]
        {
            "awake", "init.types", "init.dataManager", "init.saveManager", "init.service", "init.commonControl", "init.fukidashi", "init.appData",
            "start.framework", "start.recordStore", "start.storage", "start.saveKey", "start.presetSaves", "start.system", "start.surfaces",
            "start.translate", "start.boot", "start.service", "start.end", "init.end",
        }, steps);
        Assert.True(Config.FRAMEWORK);
        Assert.IsType<BigGameView>(VfGameView.GetInstance());
        Assert.IsType<FrameworkRun.RunAppData>(VelmoEngine.GetInstance().AppData);
        Assert.IsType<state.SaveManager>(VelmoEngine.GetInstance().SaveManager);
        Assert.IsType<velmo.framework.ui.VfCommonControl>(run.App.GetCommonControl());
        // A new system record is in use, written already by the service client's start with its first record;
        // the boot form is the one form, marked as such.
        Assert.NotNull(VelmoEngine.GetInstance().SaveManager!.system);
        Assert.True(File.Exists(Path.Combine(run.Data.Path, "rs", "0000")));
        VfFormBase boot = Assert.IsType<StillBootForm>(FormManager.GetInstance().GetTopForm());
        Assert.True(boot.IsBootForm);
        Assert.Equal(1, FormManager.GetInstance().GetFormsNum());

        // A reboot (after a language change) makes the boot form the current form again.
        var other = new VfFormBase(FormStyles.Title);
        FormManager.GetInstance().ChangeCurrentForm(other, false);
        // The change of form gets two frames to take effect before the top form is read; the
        // reboot below is given the same.
        run.Host.Run(2);
        Assert.Same(other, FormManager.GetInstance().GetTopForm());
        ((VfTitleFormEngine)other.Engine!).AllowReboot = true;
        ((VfTitleFormEngine)other.Engine).OnLanguageChanged();
        run.Host.Run(2);
        // Same, not IsType: the reboot returns to the boot form that start-up made and does not
        // build a second one.
        Assert.Same(boot, FormManager.GetInstance().GetTopForm());
    }

    [Fact]
    public void StartUpReadsTheTranslationTablesThroughTheLanguageLayerOnceTheSystemRecordIsReady()
    {
        using var run = new FrameworkRun(() => new StillBootForm());
        var steps = new List<string>();
        VelmoEngine.stepObserver_ = steps.Add;
        // A registered loader stands in for "xls.dat", so the test sees when the tables are read.
        Language.RegistTranslateTable(() => steps.Add("tables"));
        try
        {
            run.Host.Step();
        }
        finally
        {
            VelmoEngine.stepObserver_ = null;
        }
        Assert.Single(steps, "tables");
        // Loader and observer write to one list, so their order can be read from it. In the order
        // checked by the test above, "start.translate" has index 15, which puts "tables" at 16,
        // before "start.boot".
        Assert.Equal(steps.IndexOf("start.translate") + 1, steps.IndexOf("tables"));
        Assert.True(steps.IndexOf("start.system") < steps.IndexOf("tables"));
    }

    [Fact]
    public void TheProgramBootsToItsTitle()
    {
        // Using declarations are disposed in reverse order: the host ends first, then its data
        // folder goes, then the global scope.
        using var scope = new GlobalScope();
        using var data = new Pugilora.Tests.Engine.TempFolder();
        var app = new VfMain(GameTypes.ALL, typeof(cfg.MyConfig));
        using var host = new Pugilora.Engine.HeadlessHost(new HostedApplication(app), new Pugilora.Engine.HostOptions { DataFolder = data.Path, EchoLogToStandardError = false });
        bool seenFast = false;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // The loop ends at the title form or when the time is up. In the second case the type
        // check below fails, so a start that hangs gives a failed test and not a stuck run.
        while (clock.ElapsedMilliseconds < HangBound.MILLIS && FormManager.GetInstance().GetTopForm() is not ui.boot.TitleForm)
        {
            host.Step();
            // The raised rate is gone again once the title has run a few frames, so it has to be
            // caught while the loop runs.
            seenFast |= host.Screen.TargetFrameRate == ui.boot.BootForm.LOADING_FPS;
            // The loader's worker needs its moments between the frames.
            Waits.Nap();
        }
        Assert.IsType<ui.boot.TitleForm>(FormManager.GetInstance().GetTopForm());
        Assert.Equal(cfg.MyConfig.APPLI_VERSION, VfAppData.GetInstance()!.GetAppliVersion());
        Assert.True(seenFast, "the boot form loads at its raised frame rate");
        host.Run(3);
        Assert.Equal(FormManager.DEFAULT_FRAME_RATE, host.Screen.TargetFrameRate);
        // A frame of the title allocates nothing once warm.
        Assert.Equal(0, SteadyState.BytesPerWindow(() => host.Step()));
    }

    [Theory]
    [InlineData(new[] { 0, 1 }, new[] { "0000", "0001" })]
    [InlineData(new[] { 0, 1, 3 }, new[] { "0000", "0001" })]
    [InlineData(new[] { 1 }, new string[0])]
    public void PresetSavesAreCopiedUpToTheFirstMissingNumber(int[] presets, string[] copied)
    {
        // Copying counts up from 0 and stops at the first gap. With presets 0, 1 and 3, number 2
        // is missing, so 3 is not reached; with preset 1 alone nothing is copied at all.
        using var box = new StorageSandbox();
        foreach (int n in presets)
        {
            box.AddAsset("save/000" + n + ".dat", new byte[] { (byte)n, 7 });
        }
        VelmoEngine.CopyPresetSaves();
        // With nothing copied the folder may not exist, which counts as no files. GetFiles
        // promises no order, hence the sort.
        string[] files = Directory.Exists(box.RecordFolder) ? Directory.GetFiles(box.RecordFolder).Select(f => Path.GetFileName(f)!).OrderBy(f => f, StringComparer.Ordinal).ToArray() : Array.Empty<string>();
        Assert.Equal(copied, files);
        foreach (string f in copied)
        {
            // The first byte of a preset is its number, so a file copied to the wrong record
            // shows: for "0001", f[3] is '1' and the byte must be 1.
            Assert.Equal(new byte[] { (byte)(f[3] - '0'), 7 }, File.ReadAllBytes(Path.Combine(box.RecordFolder, f)));
        }
    }

    [Fact]
    public void APresetSaveNeverOverwritesARecord()
    {
        using var box = new StorageSandbox();
        box.AddAsset("save/0000.dat", new byte[] { 1 });
        Directory.CreateDirectory(box.RecordFolder);
        // The existing record differs from the preset in length and in content, so even a partial
        // overwrite would show.
        File.WriteAllBytes(Path.Combine(box.RecordFolder, "0000"), new byte[] { 9, 9 });
        VelmoEngine.CopyPresetSaves();
        Assert.Equal(new byte[] { 9, 9 }, File.ReadAllBytes(Path.Combine(box.RecordFolder, "0000")));
    }

    [Fact]
    public void TheSaveKeyIsReadAsHexNumbersLowestByteFirst()
    {
        // Each number gives four bytes, lowest first: 304A5239 becomes 39 52 4A 30, and 1 becomes
        // 01 00 00 00. The space after the comma is allowed.
        Assert.Equal(new byte[] { 0x39, 0x52, 0x4A, 0x30, 0x01, 0, 0, 0 }, VelmoEngine.ParseSaveKey("304A5239, 1"));
        // The shipped key keeps the bytes it had when it was kept as they are.
        string shipped = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "Data", VelmoEngine.KEY_ASSET));
        Assert.Equal(Encoding.ASCII.GetBytes("9RJ0Y5NHmk54naQbmnHsR7L4uOV1OLk0"), VelmoEngine.ParseSaveKey(shipped));
        var e = Assert.Throws<VelmoException>(() => VelmoEngine.ParseSaveKey("304A5239,zz"));
        // Pieces are counted from 1, so "zz" after the first comma is piece 2.
        Assert.Contains("piece 2", e.Message);
    }

    [Fact]
    public void WithoutAKeyAssetTheEncoderKeepsItsKey()
    {
        using var box = new StorageSandbox();
        // The sandbox holds no key asset; that gives null, not an exception or an empty key.
        Assert.Null(VelmoEngine.ReadSaveKey());
    }
}
