/*
 * Exercises the page-view queue of AnalyticsTracker against a scripted collector. Each test builds
 * a Run, which starts a program, puts its own transport into Http and turns on the network gate
 * and the account setting. Hits are then recorded with TrackPageView and sent through
 * Run.Dispatch, and the assertions compare the queue with the URLs the collector received.
 * Transport and settings are static state that Run assigns, so a test changes them only after
 * building its Run.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Pugilora.Tests.library.app;
using Pugilora.Tests.support;
using velmo.quarn.analytics;
using velmo.quarn.io;
using velmo.quarn.system;
using Xunit;

namespace Pugilora.Tests.library.service;

/// <summary>The analytics queue: what is recorded, what is sent, what a failing collector leaves, and its bound.</summary>
public class AnalyticsTrackerTests
{
    private sealed class Run : IDisposable
    {
        public readonly RootRun Root = new RootRun(() => new ProbeForm(new List<string>()));
        public readonly ScriptedTransport Collector = new ScriptedTransport();

        public Run()
        {
            Root.Host.Step();
            Http.Transport = Collector;
            Root.Host.Engine.External.NetworkEnabled = true;
            ProtocolSettings.Current.AnalyticsAccount = "123";
        }

        public void Dispatch()
        {
            AnalyticsTracker.DispatchPageView();
            // The send may still be running when the dispatch call returns, so the program is
            // stepped until WaitSender(0) reports it done; what a test asserts next is the settled
            // result.
            Assert.True(Root.StepUntilWithin(() => AnalyticsTracker.WaitSender(0)));
        }

        public void Dispose() => Root.Dispose();
    }

    [Theory]
    [InlineData("gate")]
    [InlineData("offline")]
    [InlineData("account")]
    public void OfflineOrWithoutAPropertyIdNoHitIsQueued(string why)
    {
        using var run = new Run();
        // Run starts with all three conditions met, so each case removes just one and shows that
        // it is enough to keep hits out.
        switch (why)
        {
            case "gate":
                run.Root.Host.Engine.External.NetworkEnabled = false;
                break;
            case "offline":
                VelmoBase.OfflineMode = true;
                break;
            default:
                ProtocolSettings.Current.AnalyticsAccount = "";
                break;
        }
        AnalyticsTracker.TrackPageView(true, 18, "ja");
        AnalyticsTracker.TrackPageView(false, 0, "start");
        run.Dispatch();
        Assert.Empty(AnalyticsTracker.Queued());
        Assert.Empty(run.Collector.Urls);
    }

    [Fact]
    public void AFailingCollectorKeepsTheHeadAndRaisesItsRetryAtEachDispatch()
    {
        using var run = new Run();
        run.Collector.Answer = url => throw new HttpError(HttpError.CODE_CLIENT, url, "down");
        AnalyticsTracker.TrackPageView(false, 18, "a/b");
        AnalyticsTracker.TrackPageView(false, 18, "c");
        string[] urls = AnalyticsTracker.Queued().Select(h => h.Url).ToArray();
        Assert.Contains("&tid=UA-123-18&", urls[0]);
        Assert.Contains("&dp=%2Fa%2Fb&", urls[0]);
        run.Dispatch();
        run.Dispatch();
        AnalyticsTracker.AnalyticsData[] left = AnalyticsTracker.Queued();
        Assert.Equal(urls, left.Select(h => h.Url));
        // Each failing dispatch stops at the head, so two dispatches raise its count from 0 to 2,
        // leave the second hit at 0 and make two requests, not four.
        Assert.Equal(new[] { 2, 0 }, left.Select(h => h.Retry));
        Assert.Equal(2, run.Collector.Urls.Count);
        // The retry count is saved beside the URL, between tabs, so it is kept in the preferences
        // as well as in memory.
        Assert.StartsWith("1" + urls[0] + "\t2\t", PlayerPrefs.GetString(AnalyticsTracker.ANALYTICS_KEY, ""));
        run.Collector.Answer = _ => new[] { Array.Empty<byte>() };
        run.Dispatch();
        Assert.Empty(AnalyticsTracker.Queued());
        Assert.Equal("1", PlayerPrefs.GetString(AnalyticsTracker.ANALYTICS_KEY, ""));
    }

    [Fact]
    public void TheQueueKeepsTheNewestHitsUpToItsLimit()
    {
        using var run = new Run();
        ProtocolSettings.Current.AnalyticsQueueLimit = 3;
        for (int i = 0; i < 5; i++)
        {
            AnalyticsTracker.TrackPageView(false, 18, "p" + i);
        }
        // The cut takes the text between the encoded slash and the next ampersand; with five hits
        // and a limit of 3, p0 and p1 are the ones given up.
        Assert.Equal(new[] { "p2", "p3", "p4" }, AnalyticsTracker.Queued().Select(h => h.Url.Split("&dp=%2F")[1].Split('&')[0]));
    }
}
