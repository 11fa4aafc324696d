using System;
using System.Collections.Generic;
using System.Threading;
using Pugilora.Tests.library.app;
using Pugilora.Tests.support;
using velmo.quarn.system;
using Xunit;

namespace Pugilora.Tests.library.service;

/// <summary>
/// The tests' root under the headless host with the network gate on, the transport to the maker's servers
/// and a stand-in server that every host points at; a worker asks while the frames run the transport's
/// main-thread steps.
/// </summary>
internal sealed class OnlineRun : IDisposable
{
    public readonly RootRun Run = new RootRun(() => new ProbeForm(new List<string>()));
    public readonly StandInServer Server;
    public readonly ServiceClient Client;

    public OnlineRun()
    {
        Run.Host.Step();
        Server = new StandInServer(ProtocolSettings.Current.QueryKey);
        Run.Host.Engine.External.NetworkEnabled = true;
        Http.Transport = new WebTransport();
        // Long enough for a loaded machine to answer from loopback; the timeout case waits longer still.
        ProtocolSettings.Current.TimeoutMillis = 2000;
        Client = new ServiceClient();
        Client.SetHost(Server.Host);
    }

    /// <summary>Sends from a worker while the frames go on; the parts, or the failure and the code the worker read.</summary>
    public (byte[][]? parts, Exception? failure, int code, string text) Send(string cgi, byte[]? body, bool split)
    {
        byte[][]? parts = null;
        Exception? failure = null;
        int code = 0;
        string text = "";
        string url = Client.MakeUrl(cgi, body);
        var worker = new Thread(() =>
        {
            try
            {
                parts = Http.Connect(url, body, true, split);
            }
            catch (Exception e)
            {
                failure = e;
            }
            code = Http.GetErrorCode();
            text = Http.GetErrorText();
        }) { IsBackground = true };
        worker.Start();
        Assert.True(_stepWhile(worker), "the worker did not end within " + WORKER_BOUND_SECONDS + " s");
        return (parts, failure, code, text);
    }

    /// <summary>Runs <paramref name="work"/> on a worker while the frames go on; its answer or its failure.</summary>
    public (T? answer, Exception? failure) OnWorker<T>(Func<T> work)
    {
        T? answer = default;
        Exception? failure = null;
        var worker = new Thread(() =>
        {
            try
            {
                answer = work();
            }
            catch (Exception e)
            {
                failure = e;
            }
        }) { IsBackground = true };
        worker.Start();
        Assert.True(_stepWhile(worker), "the worker did not end within " + WORKER_BOUND_SECONDS + " s");
        return (answer, failure);
    }

    // The worker's own time-outs decide a case; this bound only ends a test whose worker hangs, so it is
    // counted on the wall clock, not in frames, which a busy machine runs faster than the server answers.
    private const int WORKER_BOUND_SECONDS = 180;

    private bool _stepWhile(Thread worker)
    {
        long end = Environment.TickCount64 + WORKER_BOUND_SECONDS * 1000L;
        while (worker.IsAlive && Environment.TickCount64 < end)
        {
            Run.StepUntil(() => !worker.IsAlive, 100, 1);
        }
        return !worker.IsAlive;
    }

    public void Dispose()
    {
        Server.Dispose();
        Run.Dispose();
    }
}
