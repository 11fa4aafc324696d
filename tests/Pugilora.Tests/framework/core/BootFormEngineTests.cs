/*
 * Checks the boot engine's loading from queue to callback. A test calls PreInit, adds tasks, and
 * calls PostInit, which starts the worker thread unless StartsAfterFirstFrame puts that off. The
 * worker runs the tasks and raises CompletionState to 1 or marks a failure; PreUpdate and
 * PostDraw, called by the test in place of the frame loop, then carry the result to the callback
 * or the dialog. Because the worker runs beside the test, tests wait through Waits for a state
 * instead of assuming it.
 */
using System;
using System.Collections.Generic;
using System.Threading;
using Pugilora.Tests.support;
using velmo.framework;
using velmo.framework.service;
using velmo.framework.ui;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.framework.core;

public class BootFormEngineTests
{
    /// <summary>Twenty weight-1 tasks, each held until the test lets it go, and the index of the task running.</summary>
    private sealed class Gates : IDisposable
    {
        /// <summary>
        /// Holds one permit for each task that may finish, and starts at 0 so that the first task
        /// blocks.
        /// </summary>
        private readonly SemaphoreSlim go_ = new SemaphoreSlim(0);
        /// <summary>
        /// Raised by the worker and read by the test thread, hence the Interlocked and Volatile
        /// access.
        /// </summary>
        private int started_;
        /// <summary>
        /// Permits handed out so far by RunUntil, which makes its argument a running total and not
        /// a step.
        /// </summary>
        private int released_;

        public void Queue(VfBootFormEngine engine, int count)
        {
            for (int i = 0; i < count; i++)
            {
                engine.AddLoading(_ =>
                {
                    Interlocked.Increment(ref started_);
                    // A task that waits too long throws, so a stuck test ends as a failed loading
                    // and does not pass for a finished one.
                    if (!Waits.For(go_))
                    {
                        throw new TimeoutException("the test never let the task go");
                    }
                }, "task" + i, 0);
            }
        }

        /// <summary>Lets tasks go until <paramref name="done"/> are finished and the next one (if any) has started.</summary>
        public void RunUntil(int done, int total)
        {
            // After RunUntil(5), RunUntil(10) releases 5 more. The total must grow with each call,
            // because SemaphoreSlim refuses to release 0 or fewer.
            go_.Release(done - released_);
            released_ = done;
            // Tasks run one at a time, so the start of task done + 1 shows that the earlier ones
            // are over. After the last task nothing more starts, so the wait is capped at the
            // total.
            int waitFor = Math.Min(done + 1, total);
            Waits.Until(() => Volatile.Read(ref started_) >= waitFor);
        }

        public void Dispose()
        {
            // More permits than a test queues, so the worker can run out whatever state the test
            // ended in. The semaphore itself stays usable, which lets a test call this early and
            // the using statement call it again.
            go_.Release(100);
        }
    }

    /// <summary>
    /// The service argument picks the connection: 0 none, 1 online, 2 connected in offline mode.
    /// The statics are set before PreInit, and the caller adds its tasks before PostInit.
    /// </summary>
    private static VfBootFormEngine _engine(int service)
    {
        VfVelmoService.AutoConnect = service != 0;
        VfVelmoService.OfflineMode = service == 2;
        var engine = new VfBootFormEngine();
        engine.PreInit();
        return engine;
    }

    [Fact]
    public void TheLoaderNeverKeepsTheProcessAliveAfterTheProgramQuits()
    {
        // A quit during loading leaves the loader waiting for a frame loop that no longer runs; a
        // foreground thread would then hold the process open for ever.
        using var scope = new ProgramScope();
        VfBootFormEngine engine = _engine(0);
        bool? background = null;
        engine.AddLoading(_ => background = Thread.CurrentThread.IsBackground, "probe", 0);
        engine.PostInit();
        Assert.True(Waits.Until(() => engine.CompletionState == 1));
        // The flag was read inside the task, so it describes the loader's own thread and not the
        // test's.
        Assert.True(background);
    }

    [Fact]
    public void TheEngineIsLoadingFromTheWorkersStartUntilItsLastTaskIsDone()
    {
        using var scope = new ProgramScope();
        VfBootFormEngine engine = _engine(0);
        bool? during = null;
        engine.AddLoading(_ => during = engine.IsLoading, "probe", 0);
        Assert.False(engine.IsLoading);
        engine.PostInit();
        Assert.True(Waits.Until(() => engine.CompletionState == 1));
        Assert.True(during);
        Assert.False(engine.IsLoading);
    }

    // A boot that waits for its first frame starts the service and the loader on the update after that
    // frame; a host that draws nothing must not leave it waiting for ever.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStartAfterTheFirstFrameComesAtTheUpdateAfterItOrAtTheSecondUpdate(bool drawn)
    {
        using var scope = new ProgramScope();
        VfVelmoService.AutoConnect = false;
        var engine = new VfBootFormEngine { StartsAfterFirstFrame = true };
        engine.PreInit();
        bool? serviceReady = null;
        engine.AddLoading(_ => serviceReady = VfVelmoService.GetInstance().IsInit(), "probe", 0);
        engine.PostInit();
        Assert.False(VfVelmoService.GetInstance().IsInit());
        Assert.False(engine.IsLoading);
        if (drawn)
        {
            // Only the fact that a frame was drawn matters here, so no Graphics is needed.
            engine.PostDraw(null!);
        }
        else
        {
            // With no frame drawn, the first update only passes by; the second, shared with the
            // drawn case below, starts the service and the loader.
            engine.PreUpdate();
            Assert.False(VfVelmoService.GetInstance().IsInit());
            Assert.False(engine.IsLoading);
            Assert.Equal(0, engine.CompletionState);
        }

        engine.PreUpdate();
        Assert.True(VfVelmoService.GetInstance().IsInit());
        Assert.True(Waits.Until(() => engine.CompletionState == 1));
        // The probe runs on the loader and finds the service ready, so the service must be
        // initialised before the queue starts.
        Assert.True(serviceReady);
    }

    // The boot pack loaded before the queue is held by its task; the first frame's gauge counts it done,
    // against the service's start weighed as the loader will weigh it (online, as much as the packs).
    [Theory]
    [InlineData(0, 25)]
    [InlineData(1, 12)]
    public void AStartAfterTheFirstFrameCountsTheLeadingHeldPacksBeforeTheLoaderRuns(int service, int firstGauge)
    {
        using var scope = new ProgramScope();
        var engine = new VfBootFormEngine { StartsAfterFirstFrame = true };
        VfVelmoService.AutoConnect = service != 0;
        VfVelmoService.OfflineMode = false;
        engine.PreInit();
        var held = new velmo.quarn.ui.ResourceManager();
        int stored = 0;
        engine.AddLoading(_ => stored++, 0, 0, () => held);
        engine.AddLoading(_ => { }, "after", 0);
        engine.AddLoading(_ => stored++, 0, 0, () => held);
        engine.AddLoading(_ => { }, "last", 0);
        engine.PostInit();
        // Four tasks of weight 1 with the first already held give 1/4 = 25. Online the service
        // weighs as much as all four, so 1/8 = 12.5 is cut to 12. The third task is held too but
        // follows one that is not, so it does not count yet.
        Assert.Equal(firstGauge, engine.LoadingProgress);
        Assert.False(engine.IsLoading);
        if (service != 0) return;

        engine.PostDraw(null!);
        engine.PreUpdate();
        Assert.True(Waits.Until(() => engine.CompletionState == 1));
        Assert.Equal(100, engine.LoadingProgress);
        // Neither held pack was loaded again, although the gauge still reached 100.
        Assert.Equal(0, stored);
    }

    /// <summary>
    /// Twenty tasks of weight 1: without the service 5/20 = 25; online it adds 20, so 5/40 = 12.5
    /// gives 12; in offline mode it adds 1, so 5/21 gives 23 and 10/21 gives 47. Fractions are cut
    /// off, not rounded.
    /// </summary>
    [Theory]
    [InlineData(0, 25, 50)]
    [InlineData(1, 12, 25)]
    [InlineData(2, 23, 47)]
    public void TheGaugeFollowsTheWeightsOfTheFinishedTasks(int service, int afterFive, int afterTen)
    {
        using var scope = new ProgramScope();
        using var gates = new Gates();
        VfBootFormEngine engine = _engine(service);
        gates.Queue(engine, 20);
        engine.PostInit();
        gates.RunUntil(5, 20);
        Assert.Equal(afterFive, engine.LoadingProgress);
        gates.RunUntil(10, 20);
        Assert.Equal(afterTen, engine.LoadingProgress);
        // Opens the gate for the remaining ten tasks; without it the loading could not reach its
        // end.
        gates.Dispose();
        Assert.True(Waits.Until(() => engine.CompletionState == 1));
        Assert.Equal(100, engine.LoadingProgress);
    }

    /// <summary>A boot form whose loading waits for the test; it notes what it drew.</summary>
    public sealed class GatedBootForm : VfFormBase
    {
        internal readonly SemaphoreSlim go_ = new SemaphoreSlim(0);
        public int draws_;
        public int lastDrawnProgress_;
        /// <summary>
        /// Stays -1 until the callback runs, so that a callback after a drawn 0 can be told from no
        /// callback at all.
        /// </summary>
        public int progressAtCallback_ = -1;

        public GatedBootForm()
            : base(FormStyles.Boot)
        {
        }

        public override bool Init()
        {
            var engine = GetEngine<VfBootFormEngine>()!;
            engine.AddLoading(_ => Waits.For(go_), "held", 0);
            // Copies the progress that was last drawn, not the engine's current one, so the test
            // can see what was on screen when the callback came.
            engine.OnLoadComplete = () => progressAtCallback_ = lastDrawnProgress_;
            return true;
        }

        public override void Draw(Graphics g)
        {
            draws_++;
            lastDrawnProgress_ = GetEngine<VfBootFormEngine>()!.LoadingProgress;
        }
    }

    [Fact]
    public void TheBootScreenKeepsPaintingWhileTheWorkerLoads()
    {
        GatedBootForm? boot = null;
        using var run = new FrameworkRun(() => boot = new GatedBootForm());
        run.Host.Run(15);
        // The task is still held here, so a loader that blocked the frame loop would leave the
        // count far below the 15 steps.
        Assert.True(boot!.draws_ >= 12, boot.draws_ + " draws");
        Assert.Equal(0, boot.lastDrawnProgress_);
        boot.go_.Release();
        Assert.True(run.StepUntil(() => boot.progressAtCallback_ != -1, 100));
        Assert.Equal(100, boot.progressAtCallback_);
    }

    [Fact]
    public void TheCallbackRunsOnlyAfterTheFullGaugeWasDrawnAndItsWait()
    {
        using var scope = new ProgramScope();
        VfBootFormEngine engine = _engine(0);
        int called = 0;
        engine.AddLoading(_ => { }, "one", 0);
        engine.OnLoadComplete = () => called++;
        engine.AfterLoadWait = 3;
        engine.PostInit();
        Assert.True(Waits.Until(() => engine.CompletionState == 1));
        // Loading is done but the full gauge has not been drawn, so this update neither calls back
        // nor uses up the wait.
        engine.PreUpdate();
        Assert.Equal(0, called);
        engine.PostDraw(new Graphics());
        // With a wait of 3, the three updates after the drawn frame only count down, and the
        // fourth makes the call. CompletionState then returns to 0, which keeps later updates from
        // calling again.
        for (int i = 0; i < 3; i++)
        {
            engine.PreUpdate();
        }
        Assert.Equal(0, called);
        engine.PreUpdate();
        Assert.Equal(1, called);
        engine.PreUpdate();
        Assert.Equal(1, called);
        Assert.Equal(0, engine.CompletionState);
    }

    [Fact]
    public void TasksRunByOrderAndEqualOrdersInTheOrderAdded()
    {
        using var scope = new ProgramScope();
        VfBootFormEngine engine = _engine(1);
        var ran = new List<string?>();
        engine.AddLoading(n => ran.Add(n), "a0", 0);
        engine.AddLoading(n => ran.Add(n), "b1", 1);
        engine.AddLoading(n => ran.Add(n), "c0", 0);
        // The service is queued here by hand with order 5, which places it after the three packs.
        engine.AddLoading(VfBootFormEngine.SystemLoadings.VelmoService, 5);
        Assert.Equal(4, engine.Tasks.Count);
        Assert.Equal(5, engine.Tasks[3].Order);
        Assert.True(engine.Tasks[3].IsService);
        engine.PostInit();
        Assert.True(Waits.Until(() => engine.CompletionState == 1));
        Assert.Equal(new[] { "a0", "c0", "b1" }, ran);
        // Online the service takes the summed weight of the other tasks, here three of weight 1.
        Assert.Equal(3, engine.Tasks[3].Weight);
    }

    [Fact]
    public void AnEmptyQueueStartsNothingAndShowsAFullGauge()
    {
        using var scope = new ProgramScope();
        VfBootFormEngine engine = _engine(0);
        int called = 0;
        engine.OnLoadComplete = () => called++;
        engine.PostInit();
        // With no tasks there is no weight to divide by, and the gauge reads full. CompletionState
        // stays 0, so the callback is not called even after a drawn frame.
        Assert.Equal(100, engine.LoadingProgress);
        engine.PostDraw(new Graphics());
        engine.PreUpdate();
        Assert.Equal(0, called);
        Assert.Equal(0, engine.CompletionState);
    }

    [Fact]
    public void AFailedTaskShowsItsDialogOnTheMainThreadAndStopsTheLoading()
    {
        using var scope = new ProgramScope();
        // The root is made the current application before the failure, as the dialog is read from
        // it and answered through it.
        var root = new TestRoot();
        root.SetCurrentApp();
        VfBootFormEngine engine = _engine(0);
        bool laterRan = false;
        int called = 0;
        engine.AddLoading(_ => throw new InvalidOperationException("no pack"), "bad", 0);
        engine.AddLoading(_ => laterRan = true, "later", 0);
        engine.OnLoadComplete = () => called++;
        engine.PostInit();
        Assert.True(Waits.Until(() => engine.IsFailurePending));
        // Nothing is loading any more: no one serves a worker that has stopped.
        Assert.False(engine.IsLoading);
        // The worker leaves the dialog to the main thread.
        Assert.Null(root.GetMessageBoxTitle());
        engine.PreUpdate();
        Assert.Equal("エラー", root.GetMessageBoxTitle());
        Assert.False(laterRan);
        Assert.Equal(0, called);
        // Answering the dialog is what ends the program; showing it does not.
        Assert.True(root.AnswerMessageBox(1));
        Assert.True(root.IsTermination());
    }

    // A pack of the game's own that is damaged (or refused for a list file it lacks) is the installation's
    // fault: the dialog names the file and says to install the game again, and the program ends with 1.
    [Fact]
    public void ADamagedPackEndsTheGameInTheDialogThatNamesItWithExitCodeOne()
    {
        using var scope = new ProgramScope();
        var root = new TestRoot();
        root.SetCurrentApp();
        VfBootFormEngine engine = _engine(0);
        bool laterRan = false;
        engine.AddLoading(_ => throw new Pugilora.Engine.DamagedFileException("/game/assets/Data/chara.dat", "the pack has no img.inf"), "bad", 0);
        engine.AddLoading(_ => laterRan = true, "later", 0);
        engine.PostInit();
        Assert.True(Waits.Until(() => engine.IsFailurePending));
        engine.PreUpdate();

        Assert.Equal(velmo.quarn.IApplication.DAMAGED_INSTALL_TITLE, root.GetMessageBoxTitle());
        Assert.Equal(velmo.quarn.IApplication.DamagedInstallMessage("/game/assets/Data/chara.dat"), root.GetGUI_InputText());
        Assert.False(laterRan);
        // The exit code is already 1 while the dialog is still open, before the answer brings the
        // termination.
        Assert.Equal(1, root.GetExitCode());
        Assert.True(root.AnswerMessageBox(1));
        Assert.True(root.IsTermination());
    }
}
