/*
 * Checks the numbering of event ids and the way events travel from the static
 * CommonControl.DoEvent to the current application's control. DoEvent takes either an id with a
 * value and alternating keys and values, or an AppEvent that it turns into an id and parameters;
 * both end in OnEvent, which RecordingControl notes. The test that sets the current application
 * stands in a nested class under a ProgramScope.
 */
using System.Collections.Generic;
using Pugilora.Tests.support;
using velmo.quarn;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.library.app;

public class CommonControlTests
{
    private sealed class RecordingControl : CommonControl
    {
        public readonly List<(Id id, int value, Dictionary<string, object?> param)> Events = new();

        public override void OnEvent(Id evtId, int value, Dictionary<string, object?> param)
        {
            Events.Add((evtId, value, param));
        }
    }

    [Fact]
    public void TheEventIdsAreOneToFiveInOrderAndTheNextIdFollows()
    {
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, new int[] { CommonControl.EVT_HIDDEN, CommonControl.EVT_SLEEP, CommonControl.EVT_BROWSER, CommonControl.EVT_EXIT, CommonControl.EVT_RESUME });
        Id a = CommonControl.RegistId();
        Id b = CommonControl.RegistId();
        // Ids come from one counter for the process and other code may have taken some already, so
        // only the lower bound and the step of one are checked.
        Assert.True(a.Value >= 6);
        Assert.Equal(a.Value + 1, b.Value);
        Assert.Equal("CommonControl.EVT_EXIT(4)", CommonControl.EVT_EXIT.ToString());
    }

    [Fact]
    public void TheSmallTypesKeepTheirDefaults()
    {
        // Null arguments come out as an empty Args, so a reader needs no null check.
        Assert.Empty(new AppEvent(AppEventType.Hidden, null).Args);
        Assert.Equal(-1, new UIException().GetStatus());
        Assert.Equal(-1, new CommonControl().ToId<string>("x"));
        Assert.Null(new CommonControl().FromId<string>(3));
    }

    /// <summary>Events go to the current application, which only one test at a time may set.</summary>
    public class OfTheCurrentApplication
    {
        [Fact]
        public void EventsReachTheApplicationsControlWithTheirPairsAndApplicationEventsMapToThem()
        {
            using var scope = new ProgramScope();
            var control = new RecordingControl();
            // The application must be current before DoEvent is called, since that is how the
            // control is found.
            new TestRoot { commonControl_ = control }.SetCurrentApp();
            CommonControl.DoEvent(CommonControl.EVT_SLEEP, 7, "a", "x");
            CommonControl.DoEvent(new AppEvent(AppEventType.Browser, new object?[] { "https://example.org/" }));
            CommonControl.DoEvent(new AppEvent(AppEventType.Exit, null));
            Assert.Equal(3, control.Events.Count);
            Assert.Equal(7, control.Events[0].value);
            Assert.Equal(new Dictionary<string, object?> { ["a"] = "x" }, control.Events[0].param);
            Assert.Same(CommonControl.EVT_BROWSER, control.Events[1].id);
            // The browser event's first argument arrives under the key "url".
            Assert.Equal("https://example.org/", control.Events[1].param["url"]);
            Assert.Same(CommonControl.EVT_EXIT, control.Events[2].id);
            Assert.Empty(control.Events[2].param);
            // A key given twice throws; the later pair does not replace the earlier one.
            Assert.Throws<System.ArgumentException>(() => CommonControl.DoEvent(CommonControl.EVT_SLEEP, 0, "k", 1, "k", 2));
        }
    }
}
