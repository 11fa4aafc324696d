using System.Collections.Generic;
using Pugilora.Tests.support;
using velmo.quarn.io;
using velmo.quarn.native;
using velmo.quarn.system.notification.ui;
using Xunit;

namespace Pugilora.Tests.library.service;

/// <summary>The notification manager over the desktop's bridge: what it schedules, the filter it hands on, and the payloads it keeps.</summary>
public class NotifyManagerTests
{
    private sealed class Notify : NotifyManager
    {
        // What the preference and the bridge held each time the manager was told of new payloads.
        public readonly List<(string Saved, int AtBridge)> Told = new List<(string, int)>();

        public Notify() => Register(this);

        protected override void OnReceiveValue() =>
            Told.Add((PlayerPrefs.GetString(NOTIFY_DATA_PREFS, ""), VelmoPlugin.GetNotificationData().Length));
    }

    [Theory]
    [InlineData(false, 5, "", "@id 5 @level 0 ")]
    [InlineData(false, 5, "@level 2 gym", "@id 5 @level 2 gym")]
    [InlineData(false, 5, "@levelx", "@id 5 @level 0 @levelx")]
    [InlineData(true, 7, "", "@id 0 @level 0 @id 7 @multiline on ")]
    public void ALocalNotificationIsScheduledWithTheBridgeAndCarriesItsDirectives(bool multiline, int id, string custom, string option)
    {
        using var scope = new ProgramScope();
        using var box = new StorageSandbox();
        var notify = new Notify();
        string sent = multiline ? notify.SendText(id, 1000, "試合の日です", custom) : notify.SendString(id, 1000, "試合の日です", custom);
        Assert.Equal((option, 1), (sent, VelmoPlugin.GetPendingNotificationCount()));
    }

    [Fact]
    public void TheFilterLevelGoesToTheBridgeAndANewManagerStartsFromIt()
    {
        using var scope = new ProgramScope();
        using var box = new StorageSandbox();
        Assert.Equal(NotifyManager.FilterLevel.None, new Notify().GetFilterLevel());
        new Notify().SetFilterLevel(NotifyManager.FilterLevel.Middle);
        Assert.Equal(2, VelmoPlugin.GetNotificationFilter());
        Assert.Equal(NotifyManager.FilterLevel.Middle, new Notify().GetFilterLevel());
    }

    [Fact]
    public void ReceivedPayloadsAreSavedBeforeTheBridgeForgetsThemAndTheManagerIsToldOnce()
    {
        using var scope = new ProgramScope();
        using var box = new StorageSandbox();
        PlayerPrefs.SetString(NotifyManager.NOTIFY_DATA_PREFS, "medal_1");
        var notify = new Notify();
        notify.UpdateValues();
        Assert.Empty(notify.Told);
        VelmoPlugin.ReceiveNotificationData("medal_2");
        VelmoPlugin.ReceiveNotificationData("evt_12_5");
        notify.UpdateValues();
        Assert.Equal(new[] { ("medal_1\nmedal_2\nevt_12_5", 0) }, notify.Told);
        Assert.Equal(3, notify.GetValuesNum());
        Assert.Empty(VelmoPlugin.GetNotificationData());
    }
}
