/*
 * Runs a whole program through `RootRun` and looks at what its root stores in the
 * `LibraryContext`. The first frame creates the root, which fills the current context with the
 * application, engine, data folder and clock, and disposing the run leaves a different, empty
 * context behind. The second test uses the same frame loop to carry out work sent from another
 * thread.
 */
using System;
using System.Threading;
using Pugilora.Engine;
using Pugilora.Tests.library.app;
using Pugilora.Tests.support;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.io;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.library.core.context;

/// <summary>What the running root puts in the library context, and that nothing of it outlives the program.</summary>
public class LibraryContextRootTests
{
    [Fact]
    public void TheRootFillsTheContextAtCreationAndClearsItAtQuit()
    {
        using var scope = new ProgramScope();
        // Taken before the run starts, because the root must fill this very instance and quitting
        // must replace it.
        LibraryContext context = LibraryContext.Current;
        using (var run = new RootRun(() => new FormBase(1)))
        {
            Assert.True(run.Host.Step());
            IEngine engine = run.App.GetEngine()!;
            Assert.Same(context, LibraryContext.Current);
            Assert.Same(run.App, IApplication.GetCurrentApp());
            Assert.Same(run.App, context.MainThread);
            Assert.Same(engine, context.Engine);
            Assert.Equal(run.Data.Path, context.DataFolder);
            Assert.Equal(run.Data.Path, StorageRoots.DataFolder);
            Assert.Equal(engine.Paths.AssetsFolder, StorageRoots.AssetFolder);
            Assert.Same(engine.Graphics, RenderHost.Device);
            Assert.Same(engine.Gui, RenderHost.Gui);
            // Every timer above the engine reads the host's clock.
            Assert.Same(run.Host.Clock, context.Clock);
            // One road to the form manager, whoever asks.
            Assert.Same(run.Manager, FormManagerBase.GetInstance());
            Assert.Same(run.Manager, run.App.GetFormManager());
        }
        // Read again, since `context` still refers to the instance the finished program used.
        LibraryContext after = LibraryContext.Current;
        Assert.NotSame(context, after);
        Assert.Null(IApplication.GetCurrentApp());
        Assert.Null(after.MainThread);
        Assert.Null(after.Engine);
        Assert.Null(after.DataFolder);
        Assert.Null(FormManagerBase.GetInstance());
        Assert.Null(RenderHost.Device);
        Assert.IsNotType<ManualClock>(after.Clock);
    }

    /// <summary>
    /// The worker waits inside `OnMainThread` until a frame runs its work, so this thread must keep
    /// stepping; a plain `Join` would block both. The -1 cannot be a real thread id, and the
    /// exception has to surface in the worker, where it is caught.
    /// </summary>
    [Fact]
    public void AWorkersMainThreadWorkRunsInTheFrameLoop()
    {
        using var run = new RootRun(() => new FormBase(1));
        Assert.True(run.Host.Step());
        int mainThread = Environment.CurrentManagedThreadId;
        int ranOn = -1;
        Exception? failure = null;
        var worker = new Thread(() =>
        {
            ranOn = LibraryContext.Current.OnMainThread(() => Environment.CurrentManagedThreadId);
            try
            {
                LibraryContext.Current.OnMainThread(() => throw new InvalidOperationException("boom"));
            }
            catch (InvalidOperationException e)
            {
                failure = e;
            }
        });
        worker.Start();
        Assert.True(run.StepUntilWithin(() => !worker.IsAlive));
        Assert.Equal(mainThread, ranOn);
        Assert.Equal("boom", failure?.Message);
    }
}
