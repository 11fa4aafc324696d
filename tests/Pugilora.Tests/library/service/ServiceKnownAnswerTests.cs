/*
 * Feeds small fixed inputs to separate parts of the service library and compares the results with
 * values written out by hand. The tests do not depend on one another: a few call static parsers
 * and pickers directly, others go through small nested subclasses of the library's managers. Those
 * that touch preferences or saves open a storage sandbox first. The friend refresh test also needs
 * a logged-in client and a scripted server, whose reply it changes between calls.
 */
using System;
using System.Linq;
using java.io;
using Pugilora.Tests.support;
using velmo.quarn.system;
using velmo.quarn.system.appli;
using velmo.quarn.system.lineup.ui;
using velmo.quarn.system.notification.ui;
using velmo.quarn.util;
using velmo.quarn.io;
using Xunit;

namespace Pugilora.Tests.library.service;

/// <summary>The app list, the notification payloads, the lineup's weights and show counts, and the friend save.</summary>
public class ServiceKnownAnswerTests
{
    /// <summary>
    /// The leading int is what the loader hands back through its `out` date; the text holds a
    /// header line and then one line per app.
    /// </summary>
    private static byte[] _appList(int date, string text)
    {
        var os = new ByteArrayOutputStream();
        StreamUtil.WriteInt(os, date);
        StreamUtil.WriteString(os, text);
        return os.ToByteArray();
    }

    /// <summary>
    /// The header's numbers say which field a column fills: 0 the pid, 1 the language, 2 the name,
    /// 12 the Android date. "JA " is trimmed and lowered to "ja". A date of -5 becomes 0 while -1
    /// stays -1, and empty input gives an empty list with date -1.
    /// </summary>
    [Fact]
    public void AnAppListRowReadsByItsHeaderAndColumnsItLacksKeepTheirDefaults()
    {
        GameAppli[] list = VelmoBase.LoadAppList(_appList(9, "0,1,2,12\n101,JA ,Boxer,7\n102,,Other,-5\n103,en,Third,-1"), out int date);
        Assert.Equal(9, date);
        GameAppli a = list[0];
        Assert.Equal((101, "ja", "Boxer", 7, 0, -1), (a.Pid, a.Language, a.Name, a.AndDate, a.AndPrice, a.IOSDate));
        Assert.Equal(new[] { 0, -1 }, new[] { list[1].AndDate, list[2].AndDate });
        Assert.Empty(VelmoBase.LoadAppList(Array.Empty<byte>(), out int none));
        Assert.Equal(-1, none);
    }

    /// <summary>
    /// In order: a row shorter than its header, a header entry that is no number, a column number
    /// the loader does not take, and a trailing newline that leaves an empty last row. The last
    /// case fails although its first row fits.
    /// </summary>
    [Theory]
    [InlineData("0,1\n101")]
    [InlineData("0,x\n101,ja")]
    [InlineData("0,50\n101,1")]
    [InlineData("0\n101\n")]
    public void AnAppListThatDoesNotFitItsHeaderFailsWhole(string text)
    {
        Assert.Throws<FormatException>(() => VelmoBase.LoadAppList(_appList(1, text), out _));
    }

    private sealed class Notify : NotifyManager
    {
        public Notify() => Register(this);
    }

    /// <summary>
    /// The empty line is dropped on reading, leaving a, b, c, d at 0 to 3. Indices 2 and 0 take out
    /// c and a, the repeated 2 removes nothing more, and 9 lies past the end and is ignored.
    /// </summary>
    [Fact]
    public void RemovingValuesTakesTheIndicesOfTheListBeforeTheCallAndSavesWhatIsLeft()
    {
        using var box = new StorageSandbox();
        PlayerPrefs.SetString(NotifyManager.NOTIFY_DATA_PREFS, "a\n\nb\nc\nd");
        var notify = new Notify();
        Assert.Equal(4, notify.GetValuesNum());
        notify.RemoveValues(new[] { 2, 0, 2, 9 });
        Assert.Equal(new[] { "b", "d" }, Enumerable.Range(0, notify.GetValuesNum()).Select(notify.GetValue));
        Assert.Null(notify.GetValue(-1));
        Assert.Equal("b\nd", PlayerPrefs.GetString(NotifyManager.NOTIFY_DATA_PREFS));
    }

    /// <summary>
    /// Pairs are pid,weight. With "0,5&amp;200,-1&amp;300,2", pid 300 has its own 2, while 200
    /// falls back to the first pair's 5 because its own weight is negative, as does 7, which has no
    /// pair. A weight of 0 is kept rather than replaced, and a negative first weight gives 0.
    /// </summary>
    [Theory]
    [InlineData("0,5&200,-1&300,2", 300, 2)]
    [InlineData("0,5&200,-1&300,2", 200, 5)]
    [InlineData("0,5&200,-1&300,2", 7, 5)]
    [InlineData("0,-3", 7, 0)]
    [InlineData("0,5&300,0", 300, 0)]
    [InlineData("300,9&1,4", 300, 9)]
    public void ALineupWeightIsTheGamesOwnPairAfterTheFirstElseTheFirsts(string weights, int pid, int weight)
    {
        var entry = new LineupData();
        entry.Load(12, "text@link@@0@" + weights);
        Assert.Equal(weight, LineupData.RatioFor(entry.ratio_, pid));
    }

    [Fact]
    public void APriorityEntryNeverShownIsPickedFirstAndTooFewPicksLeaveNothing()
    {
        int[] weights = { 3, 1 + 10000000 };
        Assert.Equal(new[] { 1, 0 }, LineupManager.Pick(weights, 2, new java.util.JRandom(5), _ => true));
        // The entry of weight 0 cannot be drawn, so asking for two gives a list of one index.
        Assert.Single(LineupManager.Pick(new[] { 4, 0 }, 2, new java.util.JRandom(5), _ => true));
    }

    private sealed class Lineup : LineupManager
    {
    }

    /// <summary>
    /// As a signed byte 200 reads as 200 - 256 = -56; writing it puts the same byte back.
    /// </summary>
    [Fact]
    public void AShowCountOfTwoHundredIsOneByteAndReadsBackSigned()
    {
        var lineup = new Lineup();
        lineup.Load(new byte[] { 0, 2, 200, 3 });
        Assert.Equal(new[] { -56, 3 }, lineup.GetShowCounts());
        Assert.Equal(new byte[] { 0, 2, 200, 3 }, lineup.Write());
    }

    /// <summary>
    /// A slash is enough to refuse the name, with or without the dots that would lead out of a
    /// folder.
    /// </summary>
    [Theory]
    [InlineData("gm7", true)]
    [InlineData("/../../rs/0000", false)]
    [InlineData("/x", false)]
    public void OnlyAPlainImageNameBecomesACacheFile(string suffix, bool plain)
    {
        var entry = new LineupData();
        entry.Load(12, "text@link@" + suffix + "@0@0,1");
        Assert.Equal(plain, entry.HasPlainFileName());
    }

    private sealed class Friends : FriendData
    {
        public override void PlayBonus(int value)
        {
        }
    }

    [Fact]
    public void AFreshFriendSaveKeepsSixIntsOneTextAndTwoEmptyListsAndReadsBack()
    {
        using var box = new StorageSandbox();
        var friends = new Friends();
        friends.SetFriendName("ジム");
        byte[] save = friends.Write();
        var again = new Friends();
        again.Load(save);
        Assert.Equal("ジム", again.GetFriendName());
        // Comparing the second save with the first shows a field that loading dropped or writing
        // changed, even one without a getter here.
        Assert.Equal(save, again.Write());
        Assert.Equal(new byte[] { 0, 0, 0, 0 }, save[^4..]);
    }

    /// <summary>
    /// Friend 7 goes from 10 to 25 minutes, adding 10 and then 15. The drop to 20 subtracts
    /// nothing, so the sum stays 25, but the history takes the 20. The empty reply then sets its
    /// state to -1 instead of removing it; 9 and 5, listed in other states, never enter the
    /// history.
    /// </summary>
    [Fact]
    public void RefreshesCountTheFriendsNewMinutesOnceAndAFriendGoneIsMarkedFormer()
    {
        using var box = new StorageSandbox();
        var client = new ServiceClient();
        // Logging in while offline marks the client as logged in without a server, so the
        // refreshes need no login reply from the script.
        VelmoBase.SetOfflineMode(true);
        client.ConnectLogin(false, false);
        VelmoBase.SetOfflineMode(false);
        string reply = "";
        Http.Transport = new ScriptedTransport { Answer = _ => ScriptedTransport.Text(reply) };
        var friends = new Friends();
        friends.SetFriendName("ジム");
        (string list, int diff, bool updated)[] steps =
        {
            ("7|a|3|10|0,9|b|1|0|0,5|c|2|0|0", 10, true),
            ("7|a|3|25|0", 25, false),
            ("7|a|3|20|0", 25, false),
            ("", 25, false),
        };
        foreach ((string list, int diff, bool updated) in steps)
        {
            reply = list;
            friends.RefreshFriendList();
            Assert.Equal((diff, updated), (friends.GetSaveInt(FriendData.FRISAVEI_MINUTE_DIFF), friends.IsFriendDataUpdated()));
        }
        FriendPlayTimeData seven = Assert.Single(friends.GetHistory());
        Assert.Equal(("7", 20, -1), (seven.FriendId, seven.Minute, seven.State));
        Assert.Equal(0, friends.GetPlayBonus());
        Assert.True(client.Saves > 0);
    }

    /// <summary>
    /// Nine rows from y 10 split as 2 + 4 + 3: source row 6 leaves two rows of its band, then comes
    /// a full band, then the remainder. A height of zero draws no band.
    /// </summary>
    [Fact]
    public void AGradientFillsBandsOfFourFromTheSourceRowsBandAndCutsTheLast()
    {
        var bands = new System.Collections.Generic.List<(int y, int h, int r)>();
        FriendData.Gradation(10, 6, 9, 0, 0, 0, 120, 0, 0, (y, h, r, g, b) => bands.Add((y, h, r)));
        // Three steps of 40 in red; the source row 6 starts in the second band, two pixels of it left.
        Assert.Equal(new[] { (10, 2, 40), (12, 4, 80), (16, 3, 120) }, bands);
        bands.Clear();
        FriendData.Gradation(0, 0, 0, 0, 0, 0, 9, 9, 9, (y, h, r, g, b) => bands.Add((y, h, r)));
        Assert.Empty(bands);
    }

    /// <summary>
    /// The name is URL-decoded, so %20 becomes a space, and a backspace character is appended. A
    /// line with an id alone gets a name of just that mark, the apply state and 0 minutes.
    /// </summary>
    [Theory]
    [InlineData("7|A%20B|3|120|1", "7", "A B\b", Friend.STATE_FRIEND, 120)]
    [InlineData("8", "8", "\b", Friend.STATE_APPLY, 0)]
    public void AFriendLineGivesItsFieldsAndItsNameEndsInTheMark(string line, string id, string name, int state, int minutes)
    {
        var f = new Friend(line);
        Assert.Equal((id, name, state, minutes), (f.FriendId, f.Name, f.State, f.Minute));
    }
}
