using System;
using System.IO;
using System.Linq;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.framework;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.game.resource;

/// <summary>The real game booting headless over an assets folder of fixture packs: what the boot leaves in the pack registry.</summary>
public class BootPacksTests
{
    // The slots the boot fills, and the record each is loaded from, in the order the boot queues them.
    private static readonly (string Slot, int Record)[] QUEUE =
    {
        ("boot", 3), ("chara", 5), ("com", 1), ("form_editor", 10), ("game", 6), ("moji", 9), ("num", 7), ("window", 8), ("sound", 2),
        ("bg", 11), ("boxing_tool", 12), ("chara_effect", 13), ("building", 14), ("car", 15), ("chara_option", 17), ("effect", 18),
        ("builroom", 16), ("match", 19), ("event_game", 20),
    };

    private static readonly string[] NEVER_LOADED = { "map", "xls", "formEditor", "boxingTool", "charaEffect", "charaOption", "eventGame" };

    private const int BOOT_SEQUENCES = 7;

    // The font and the save key of the test build's assets, and the fixture packs under "Data/".
    private static string _assets(TempFolder folder, bool packs)
    {
        string assets = folder.File("assets");
        string own = Path.Combine(AppContext.BaseDirectory, "assets");
        foreach (string file in Directory.GetFiles(own, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(assets, Path.GetRelativePath(own, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        string data = Path.Combine(assets, "Data");
        if (packs)
        {
            // The program reads the pack files of its assets coded with its save key.
            byte[] key = VelmoEngine.ParseSaveKey(File.ReadAllText(Path.Combine(data, VelmoEngine.KEY_ASSET)));
            void write(string name, byte[] archive)
            {
                velmo.quarn.util.Encrypter.Encode(archive, key);
                File.WriteAllBytes(Path.Combine(data, name + ".dat"), archive);
            }
            write("boot", PackFixture.Archive(24, BOOT_SEQUENCES));
            write("chara", PackFixture.Archive(324, 160));
            write("event_game", PackFixture.Archive(96, 71));
            // A pack shipped as a folder of files instead of a pack file.
            PackFixture.Folder(data, "com", 49, 14);
        }
        return assets;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterBootTheQueuedSlotsHoldLoadedPacksAndTheCataloguesOwnSlotsStayEmpty(bool packs)
    {
        using var scope = new ProgramScope();
        using var folder = new TempFolder();
        var app = new VfMain(GameTypes.ALL, typeof(cfg.MyConfig));
        using var host = new HeadlessHost(new HostedApplication(app),
            new HostOptions { DataFolder = folder.File("data"), AssetsFolder = _assets(folder, packs), EchoLogToStandardError = false });
        var clock = System.Diagnostics.Stopwatch.StartNew();
        ResourceManager? bootAtOnce = null;
        while (clock.ElapsedMilliseconds < HangBound.MILLIS && FormManager.GetInstance()?.GetTopForm() is not ui.boot.TitleForm)
        {
            host.Step();
            bootAtOnce ??= Resource.boot;
            Waits.Nap();
        }
        Assert.IsType<ui.boot.TitleForm>(FormManager.GetInstance().GetTopForm());

        ResourceRegistryTests.AssertRecordsInTableOrder();
        VfBootFormEngine engine = ((ui.boot.BootForm)state.AppData.GetInstance()!.frmBoot_).BootEngine;
        Assert.Equal(QUEUE.Select(q => q.Record), engine.Tasks.Where(t => t.Store != null).Select(t => t.ResRecord));
        Assert.All(engine.Tasks.Take(QUEUE.Length), t => Assert.NotNull(t.Store));
        foreach ((string slot, int record) in QUEUE)
        {
            ResourceManager? pack = ResourceRegistryTests.Slot(slot);
            Assert.True(pack != null && pack.IsLoaded(), slot + " holds no loaded pack");
        }
        Assert.All(NEVER_LOADED, s => Assert.Null(ResourceRegistryTests.Slot(s)));
        if (!packs)
        {
            // Without pack files every pack is an empty folder: nothing to show, nothing failing.
            Assert.All(QUEUE, q => Assert.Empty(ResourceRegistryTests.Slot(q.Slot)!.img));
            return;
        }

        // The boot pack was loaded once, at once: the queue kept that pack in its slot rather than a second copy.
        Assert.Equal(1, ResourceManager.All.Count(p => p.seb.Length == BOOT_SEQUENCES && p.seb.All(s => s != null)));
        Assert.Same(bootAtOnce, Resource.boot);
        Assert.Equal(49, Resource.com!.img.Count(i => i != null));
        Assert.Equal(14, Resource.com.seb.Count(s => s != null));
        Assert.Empty(Resource.match!.seb);
        Assert.Same(Resource.chara!.seb[(int)Res.RESCHARA_SEB.WALK], R.Chara.Walk);
        Assert.Same(R.Chara.Walk, Res.GetSeb(Res.RESCHARA_SEB.WALK));
        // The event pack is read through its underscore slot; its catalogue's own slot stays empty.
        Assert.NotNull(Res.GetSeb(Res.RESEVENTGAME_SEB.PRESS_BG));
        Assert.Same(Resource.event_game!.seb[0], Res.GetSeb(Res.RESEVENTGAME_SEB.PRESS_BG));
        Assert.Throws<NullReferenceException>(() => R.EventGame.PressBg);
    }

    // The boot keeps the pack it loaded at once only when that load worked: a damaged pack file fails it,
    // and the queue's reading of the same file then ends the boot in the dialog that names it, with the one
    // line in the log.
    [Fact]
    public void ADamagedBootPackIsStillReadByTheQueueAndEndsTheBootNamingTheFile()
    {
        using var scope = new ProgramScope();
        using var folder = new TempFolder();
        string assets = _assets(folder, packs: true);
        string boot = Path.Combine(assets, "Data", "boot.dat");
        File.WriteAllBytes(boot, File.ReadAllBytes(boot)[..40]);
        string data = folder.File("data");
        var app = new VfMain(GameTypes.ALL, typeof(cfg.MyConfig));
        using (var host = new HeadlessHost(new HostedApplication(app),
            new HostOptions { DataFolder = data, AssetsFolder = assets, EchoLogToStandardError = false }))
        {
            // The loader's worker fails on its own thread; the frame after it shows the dialog.
            var clock = System.Diagnostics.Stopwatch.StartNew();
            while (clock.ElapsedMilliseconds < HangBound.MILLIS && app.GetMessageBoxTitle() == null)
            {
                host.Step();
                Waits.Nap();
            }
            host.Run(3);
            Assert.IsNotType<ui.boot.TitleForm>(FormManager.GetInstance()?.GetTopForm());
            Assert.False(Resource.boot?.IsLoaded() == true, "a damaged boot pack was taken as loaded");
            Assert.Equal(IApplication.DamagedInstallMessage(boot), app.GetGUI_InputText());
            Assert.Equal(1, app.GetExitCode());
        }
        string log = File.ReadAllText(Path.Combine(data, "pugilora.log"));
        Assert.Contains("damaged file " + boot + ": the resource pack cannot be read", log);
    }
}
