/*
 * Builds the library pack once from the repository's assets folder and checks it through the
 * static Zavurere members, which draw from the pack held in Zavurere.resource. Most tests call
 * LoadLibrary first, then draw into a recording device and look at frame counters or at the
 * positions it recorded. The two longest tests run a host instead: one loads a large pack on a
 * worker thread while frames step, the other lets the shell load the built assets itself. The
 * pack, device, canvas and configuration are static state, so each test sets what it depends on,
 * inside a ProgramScope made before it and disposed after it.
 */
using System;
using System.IO;
using System.Linq;
using System.Threading;
using Pugilora.Content;
using Pugilora.Engine;
using Pugilora.Tests.architecture;
using Pugilora.Tests.Engine;
using Pugilora.Tests.library.app;
using Pugilora.Tests.support;
using R.Library;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.library.assets;

/// <summary>The library pack as the content builder makes it from assets/, its drawings, and loading a pack while frames run.</summary>
public class LibraryPackTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in text order, before the constructor body, so the scope is open
    /// before the clock and the device are put in place.
    /// </summary>
    private readonly ProgramScope scope_ = new ProgramScope();
    /// <summary>
    /// Tests move this clock by hand and compare frames relative to one another, so the starting
    /// value itself is not checked.
    /// </summary>
    private readonly TestClock clock_ = new TestClock(5_000_000);

    public LibraryPackTests()
    {
        // Drawing goes to a recorder, which the tests get back by casting RenderHost.Device to
        // this type.
        RenderHost.Device = new RecordingGraphicsDevice(320, 240);
    }

    public void Dispose() => scope_.Dispose();

    /// <summary>
    /// Kept across test instances, since xUnit makes a new instance of the class for each test.
    /// Callers share the one array, so none may write into it.
    /// </summary>
    private static byte[]? built_;

    // The pack built from the repository's own sources, once for all tests.
    internal static byte[] LibraryArchive()
    {
        if (built_ != null) return built_;
        string assets = Path.Combine(ReferenceScan.RepositoryRoot, "assets");
        var step = new PackStep(Path.Combine(assets, "packs", Zavurere.NAME), Path.Combine(assets, "palette.txt"), "unused.dat");
        // The field is set only when the build succeeds; if it throws, the next caller tries
        // again.
        return built_ = step.Build().ToBytes();
    }

    /// <summary>
    /// Loads on the calling thread and publishes the pack only after Load has returned, so Zavurere
    /// is not pointed at a half-filled one.
    /// </summary>
    private static ResourceManager LoadLibrary()
    {
        var pack = new ResourceManager();
        pack.Load(LibraryArchive(), 0);
        Zavurere.resource = pack;
        return pack;
    }

    [Fact]
    public void BalloonsDrawWithTheLibrarysBalloonOnceThePackIsLoadedAndAPlainFrameBefore()
    {
        // Must come before the load: with no pack, the balloon falls back to the shared
        // placeholder. A second balloon is made afterwards, so the test says nothing of one that
        // was created earlier.
        Assert.Same(PlaceholderBalloonPicture.Instance, new Balloon("a", 0).Seb);
        LoadLibrary();
        Assert.Same(Zavurere.Balloon, new Balloon("a", 0).Seb);
    }

    [Fact]
    public void EveryAnimationTheLibraryNamesAndTheSafeAreaImageArePresent()
    {
        ResourceManager pack = LoadLibrary();
        // The bound is inclusive: EMOJI is itself an animation index, the last one checked.
        for (int i = 0; i <= Zavurere.EMOJI; i++) Assert.NotNull(pack.seb[i]);
        Assert.NotNull(pack.img[8]);
        Assert.Equal(2, Zavurere.PrivacyPolicy.GetMaxFrame());
        Assert.Equal(4, Zavurere.CurrencyPolicy.GetMaxFrame());
        Assert.Equal(7, Zavurere.IPhoneX.GetMaxFrame());
        Assert.Equal(4, Zavurere.ScreenCursor.GetLayersNum());
        Assert.Equal(10, Zavurere.Balloon.GetMaxFrame()); // nine parts and the tail, one frame each
        Assert.Equal(9, Zavurere.Window.GetLayersNum());
        Assert.Equal(5, pack.GetList(ResourceManager.RES_SOUND).Count(n => n.EndsWith(".ogg")));
        // The spinner turns about its middle.
        Assert.Equal(new velmo.quarn.type.Rect(-8, -8, 16, 16), Zavurere.ConnectingAnim.GetBRect(0));
    }

    [Fact]
    public void TheSpinnerStepsEveryHundredMillisecondsAndStartsAgainAfterAPause()
    {
        LoadLibrary();
        var g = new Graphics();
        g.ResetRender();
        Zavurere.DrawConnectingAnim(g, 0, 0, false);
        // The frame is static, so the starting value is read after a first draw and not taken to
        // be 0.
        int start = Zavurere.ConnectingFrame;
        // 34 draws of 30 ms make 1020 ms, which is ten whole steps with 20 ms over. No single
        // advance reaches 100 ms, so the time left between draws has to be carried along to arrive
        // at ten.
        for (int i = 0; i < 34; i++)
        {
            clock_.Advance(30);
            Zavurere.DrawConnectingAnim(g, 100, 100, true);
        }
        Assert.Equal(start + 10, Zavurere.ConnectingFrame);
        // The clock goes backwards here. With the 20 ms left over, the difference is -230 ms, two
        // whole steps, so the frame falls from start + 10 to start + 8.
        clock_.Advance(-250);
        Zavurere.DrawConnectingAnim(g, 100, 100, false);
        Assert.Equal(start + 8, Zavurere.ConnectingFrame);
        // A gap of 11 seconds is not made up as 110 steps; the spinner is expected at frame 0
        // whatever it showed before.
        clock_.Advance(11_000);
        Zavurere.DrawConnectingAnim(g, 100, 100, false);
        Assert.Equal(0, Zavurere.ConnectingFrame);
    }

    [Fact]
    public void DrawingTheSpinnerBalloonAndAutoSaveMarkAllocatesNothingOnceWarm()
    {
        ResourceManager pack = LoadLibrary();
        var g = new Graphics();
        g.ResetRender();
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        var balloon = new Balloon("ようこそ", 0);
        // The graphics, balloon and device are created outside the delegate, so that only the
        // drawing is measured. The clock moves on inside it, so that passes which change the
        // spinner's frame are measured too.
        long bytes = SteadyState.BytesPerWindow(() =>
        {
            clock_.Advance(30);
            Zavurere.DrawConnectingAnim(g, 100, 100, true);
            balloon.Draw(g, 60, 40);
            Zavurere.DrawAutoSaveAnim(g, true, false);
            // Without this the recorder's lists would grow with each pass, and their own
            // allocations would be counted.
            device.ClearRecords();
        });
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void TheAutoSaveMarkComesRoundEveryTwelveCallsAndNoControllerDrawsNoButton()
    {
        LoadLibrary();
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        var g = new Graphics();
        g.ResetRender();
        // Compared with its own earlier value, as the counter is static and may stand anywhere in
        // its round of twelve.
        int first = Zavurere.AutoSaveFrame;
        for (int i = 0; i < 12; i++) Zavurere.DrawAutoSaveAnim(g, true, false);
        Assert.Equal(first, Zavurere.AutoSaveFrame);
        // The fill's records are cleared at once, so what the device holds below comes from
        // DrawButtons alone.
        g.FillRect(0, 0, 1, 1);
        device.ClearRecords();
        Canvas canvas = Canvas.GetInstance();
        // Type 0 stands for no controller and must leave the device empty; type 1 then shows that
        // the same call does draw, so the empty result is not just a drawing that never works.
        canvas.joystickButtonType_ = 0;
        Zavurere.DrawButtons(g, 10, 10, 0, -1, true);
        Assert.Empty(device.Positions);
        canvas.joystickButtonType_ = 1;
        Zavurere.DrawButtons(g, 10, 10, 2, -1, true);
        Assert.NotEmpty(device.Positions);
    }

    /// <summary>
    /// Each false row breaks one condition: the first has the wrong app type with language 0, the
    /// second the right type with language 1. Only type 3 with language 0 draws.
    /// </summary>
    [Theory]
    [InlineData(2, 0, false)]
    [InlineData(3, 1, false)]
    [InlineData(3, 0, true)]
    public void TheCurrencyNoticeShowsOnlyInJapaneseBuildsOfAppTypeThree(int appType, int language, bool shown)
    {
        LoadLibrary();
        velmo.common.cfg.Config.QUARN_EDITOR = false;
        velmo.common.cfg.Config.DEBUG = false;
        velmo.common.cfg.Config.APPLI_TYPE = appType;
        // The language is held in two places, the configuration and the Language class, and both
        // are set to the same value.
        velmo.common.cfg.Config.LANGUAGE = language;
        velmo.quarn.Language.SetCurrentLanguage(language);
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        var g = new Graphics();
        g.ResetRender();
        g.FillRect(0, 0, 1, 1);
        device.ClearRecords();
        Zavurere.DrawCurrencyPolicy(g, 120, 120, 0, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE);
        Assert.Equal(shown, device.Positions.Count > 0);
    }

    [Fact]
    public void WithoutThePackItsAnimationsAreAnErrorThatNamesIt()
    {
        // The getter is expected to throw rather than return null, with the pack's name in the
        // message.
        Zavurere.resource = null;
        var e = Assert.Throws<InvalidOperationException>(() => Zavurere.Balloon);
        Assert.Contains(Zavurere.NAME, e.Message);
    }

    [Fact]
    public void APackOfSixHundredImagesLoadedByAWorkerLetsTheFramesGoOnAndCompletes()
    {
        var writer = new ResourceArchiveWriter();
        // Enough pictures that the load spans tens of slices of the main thread's time on a quiet machine.
        writer.AddText("img.inf", string.Join("\n", Enumerable.Range(0, 600).Select(i => "p" + i + ".png")));
        for (int i = 0; i < 600; i++) writer.Add("p" + i + ".png", ResourceManagerTests.Png(16, 16));
        byte[] archive = writer.ToBytes();

        using var run = new RootRun(() => new ProbeForm(new System.Collections.Generic.List<string>()));
        run.Host.Step();
        // Batches this short make the load span many slices even on a fast machine.
        ResourceManager.YieldTime = 1;
        var pack = new ResourceManager();
        Exception? failure = null;
        // An exception that escaped this thread would end the test process, so it is kept in
        // failure and asserted once the thread has ended.
        var worker = new Thread(() =>
        {
            try
            {
                pack.Load(archive, 0);
            }
            catch (Exception e)
            {
                failure = e;
            }
        });
        // The slices the worker hands the main thread are counted, not the frames: how many frames the load
        // spans is the scheduler's to say (the frame's queue also runs a slice handed over meanwhile), while
        // the main thread is free between any two slices.
        var slices = new CountingQueue(LibraryContext.Current.MainThread!);
        // Swapped in before the worker starts, so that its first slice is counted too.
        LibraryContext.Current.MainThread = slices;
        try
        {
            worker.Start();
            long before = run.Host.FrameCount;
            // The main thread has to keep stepping while the worker lives, as it is the one that
            // runs the slices. Joining first could leave the worker waiting for a slice nobody
            // runs.
            Assert.True(run.StepUntilWithin(() => !worker.IsAlive), "the pack did not load");
            worker.Join();
            Assert.Null(failure);
            Assert.True(run.Host.FrameCount > before, "the frames stopped while the pack loaded");
            Assert.True(slices.Handed >= 3, "the load held the main thread in " + slices.Handed + " slices");
        }
        finally
        {
            // Put back even when an assertion fails, and before the run is disposed at the end of
            // the method.
            LibraryContext.Current.MainThread = slices.Inner;
        }
        Assert.All(pack.img, i => Assert.NotNull(i!.GetImage()));
        Assert.Equal(100, pack.GetProgLevel());
    }

    // The root's own queue, counting what other threads hand it.
    private sealed class CountingQueue : IMainThreadQueue
    {
        public readonly IMainThreadQueue Inner;
        private int handed_;

        public CountingQueue(IMainThreadQueue inner) => Inner = inner;

        public int Handed => Volatile.Read(ref handed_);

        public bool CheckUiThread() => Inner.CheckUiThread();

        public void RunOnUiThread(Action start, bool wait)
        {
            // Calls from the main thread itself are passed on uncounted. The count is atomic
            // because it is raised on the worker and read on the test's thread.
            if (!Inner.CheckUiThread()) Interlocked.Increment(ref handed_);
            Inner.RunOnUiThread(start, wait);
        }

        public object? RunOnMainThread(Func<object?> start, bool wait)
        {
            if (!Inner.CheckUiThread()) Interlocked.Increment(ref handed_);
            return Inner.RunOnMainThread(start, wait);
        }

        public int ExecuteUIMethods() => Inner.ExecuteUIMethods();
    }

    [Fact]
    public void TheShellLoadsTheLibraryPackFromTheAssetsAtCreationWithImagesThatExpire()
    {
        // Declared before the host, so it is disposed after it: the folder must outlast the host
        // that reads from it.
        using var folder = new TempFolder();
        string assets = System.IO.Path.Combine(folder.Path, "assets");
        string sources = System.IO.Path.Combine(ReferenceScan.RepositoryRoot, "assets");
        new ContentBuilder(sources, assets).AddStandardSteps().Build();
        // The host wants the bundled font of a complete assets folder.
        Directory.CreateDirectory(System.IO.Path.Combine(assets, "fonts"));
        foreach (string font in Directory.GetFiles(System.IO.Path.Combine(sources, "fonts")))
        {
            // Copy without overwrite throws if the build has already put a font of that name
            // there.
            File.Copy(font, System.IO.Path.Combine(assets, "fonts", System.IO.Path.GetFileName(font)));
        }
        using var host = new HeadlessHost(new HostedApplication(new TestRoot()),
            new HostOptions { DataFolder = System.IO.Path.Combine(folder.Path, "data"), AssetsFolder = assets, EchoLogToStandardError = false });
        host.Step();
        ResourceManager? pack = IApplication.GetResource();
        Assert.NotNull(pack);
        Assert.Same(pack, Zavurere.resource);
        Assert.NotNull(Zavurere.ConnectingAnim);
        Assert.All(pack!.img.Where(i => i != null), i => Assert.True(i!.IsExpiration()));
        // The sounds are loose files beside the archive, each with its clip.
        Assert.All(pack.sound.Where(s => s != null), s => Assert.NotNull(s!.GetData()));
        // The same five that the archive test counts as .ogg entries.
        Assert.Equal(5, pack.sound.Count(s => s != null));

        // Paints go by in which nothing draws them: their textures are given back, but a picture expired so
        // is decoded again when it is next drawn. A town's first speech came long after the start, and its
        // balloon had lost its frame for good: the text stood bare over the street.
        host.Run(3 * 40);
        // The texture id of the first sprite in the balloon's frame 0 is an index into the pack's
        // images.
        Image frame = pack.img[Zavurere.Balloon.GetSpritesLocal(0)[0]![Seb.SP_TEX_ID]]!;
        // The texture must be gone first, or the check after the draw would pass without any
        // decoding.
        Assert.Null(frame.GetTexture2D());
        Assert.All(pack.img.Where(i => i != null), i => Assert.False(i!.IsDisposed, i.GetName() + " was disposed when it expired"));
        var g = new Graphics();
        g.ResetRender();
        new Balloon("がんばってるわね。", Balloon.COLOR_BLUE).Draw(g, 100, 100);
        Assert.NotNull(frame.GetTexture2D());
        Assert.Equal((24, 32), (frame.GetWidth(), frame.GetHeight()));
    }
}
