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
    private readonly ProtocolSettings settings_;

    public OnlineRun()
    {
        Run.Host.Step();
        Server = new StandInServer(ProtocolSettings.Current.QueryKey);
        Run.Host.Engine.External.NetworkEnabled = true;
        Http.Transport = new WebTransport();
        // The cases test what is sent and read, not the time-out: a busy machine may take seconds to answer
        // from loopback. A case about the time-out sets a short one against a stand-in that never answers.
        settings_ = ProtocolSettings.Current;
        settings_.TimeoutMillis = 120_000;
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
        WaitFor(worker);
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
        WaitFor(worker);
        return (answer, failure);
    }

    /// <summary>
    /// The stand-in's answer for a case about the time-out: none ever, and the time-out cut short once the
    /// stand-in holds the request, so that the request surely arrived and only the client's own time-out
    /// ends it, however slowly the machine sends it.
    /// </summary>
    public StandInServer.Reply TimeOutHere()
    {
        settings_.TimeoutMillis = 50;
        return StandInServer.Reply.Never();
    }

    /// <summary>Steps the frames until the worker ends; fails the test should it hang.</summary>
    public void WaitFor(Thread worker)
    {
        Assert.True(StepUntil(() => !worker.IsAlive), "the worker did not end within " + RootRun.WORKER_BOUND_SECONDS + " s");
    }

    // The worker's own time-outs decide a case; this bound only ends a test whose worker hangs, so it is
    // counted on the wall clock, not in frames, which a busy machine runs faster than the server answers.
    public bool StepUntil(Func<bool> condition) => Run.StepUntilWithin(condition);

    public void Dispose()
    {
        Server.Dispose();
        Run.Dispose();
    }
}
