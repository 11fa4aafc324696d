/*
 * Checks how an application root runs delegates on its main thread. One test lets a worker thread
 * queue calls while the main thread pumps ExecuteUIMethods; the other calls RunOnUiThread from the
 * main thread itself. Both first make a TestRoot the current app inside a ProgramScope, and the
 * boolean argument decides whether the caller waits for the result or the exception.
 */
using System;
using System.Threading;
using Pugilora.Tests.support;
using velmo.quarn;
using Xunit;

namespace Pugilora.Tests.library.app;

public class IApplicationTest
{
    [Fact]
    public void WorkersHandTheirTasksToTheMainThread()
    {
        using var scope = new ProgramScope();
        var app = new TestRoot();
        app.SetCurrentApp();
        Assert.Same(app, IApplication.GetCurrentApp());
        Assert.True(app.CheckUiThread());
        Assert.Equal(5, app.RunOnUiThread(() => 5, true));

        object? result = null;
        Exception? failure = null;
        int ranOn = -1;
        var worker = new Thread(() =>
        {
            result = app.RunOnUiThread(() => { ranOn = Environment.CurrentManagedThreadId; return "done"; }, true);
            try
            {
                app.RunOnUiThread(() => throw new InvalidOperationException("boom"), true);
            }
            catch (InvalidOperationException e)
            {
                failure = e;
            }
            // Without waiting there is no result to return, so the worker gets null and can end
            // while its delegate is still queued.
            Assert.Null(app.RunOnUiThread(() => "ignored", false));
        });
        worker.Start();
        // The main thread runs the queue as the frame loop would.
        Assert.True(Waits.Until(() =>
        {
            app.ExecuteUIMethods();
            return !worker.IsAlive;
        }));
        // Drains a delegate that the worker may have queued just before it ended.
        app.ExecuteUIMethods();
        Assert.Equal("done", result);
        Assert.Equal(Environment.CurrentManagedThreadId, ranOn);
        Assert.Equal("boom", failure?.Message);
    }

    [Fact]
    public void OnTheMainThreadAFailureReachesOnlyAWaitingCaller()
    {
        using var scope = new ProgramScope();
        var app = new TestRoot();
        app.SetCurrentApp();
        app.RunOnUiThread(() => throw new InvalidOperationException(), false);
        Assert.Null(app.RunOnUiThread(() => throw new InvalidOperationException(), false));
        Assert.Throws<InvalidOperationException>(() => app.RunOnUiThread(() => throw new InvalidOperationException(), true));
        // The cast selects the Action overload, which must pass the exception on as well.
        Assert.Throws<InvalidOperationException>(() => app.RunOnUiThread((Action)(() => throw new InvalidOperationException()), true));
    }
}
