/*
 * Checks that the game's type list replaces the framework's support and talk engines, and how the
 * support engine finds the sender's name, ends the game and behaves offline. The name tests write
 * save slots into a StorageSandbox with _slot and read the answer through _name, which passes the
 * slot list to the engine before asking. A friend name takes the place of the slot names, but only
 * when a Friend is registered and a StartedClient has been made.
 */
using System;
using System.IO;
using Pugilora.Tests.library.app;
using Pugilora.Tests.support;
using state;
using velmo.framework;
using velmo.quarn.io;
using velmo.quarn.system;
using velmo.quarn.ui;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.game.uikit.@base;

/// <summary>The game's support and talk engines: the registry makes them, and the support engine names the sender and ends the game after a receive.</summary>
public class GameFormEnginesTests
{
    [Fact]
    public void TheGamesOwnTypeListPutsItsEnginesInPlaceOfTheFrameworks()
    {
        using var scope = new ProgramScope();
        // The list has to be set before Awake, since the types read afterwards are expected to be
        // the game's own.
        VelmoEngine.GameTypes = GameTypes.ALL;
        VelmoEngine.GetInstance().Awake();
        Assert.Equal(typeof(form.engine.SpFormEngine), VelmoEngine.Types.FormEngine.Sp.Type);
        Assert.Equal(typeof(form.engine.TalkFormEngine), VelmoEngine.Types.FormEngine.Talk.Type);
        Assert.IsType<form.engine.TalkFormEngine>(VelmoEngine.Types.FormEngine.Talk.Create());
        Assert.Equal("", ((form.engine.SpFormEngine)VelmoEngine.Types.FormEngine.Sp.Create()).GetInfomation());
    }

    /// <summary>
    /// Constructing it is enough: it registers itself and runs Init, so a test need not keep the
    /// instance. Saving is left empty because the tests only need a client that has started.
    /// </summary>
    private sealed class StartedClient : VelmoBase
    {
        public StartedClient()
        {
            Register(this);
            Init(100, "", "", null, NETLEVEL_LOW);
        }

        public override void Save()
        {
        }

        public override void SaveAll()
        {
        }
    }

    private sealed class Friend : FriendData
    {
        public override void PlayBonus(int value)
        {
        }

        /// <summary>
        /// Replaces the shared instance_ each time, so a second call with an empty name stands for
        /// a friend who has none.
        /// </summary>
        public static void Register(string name)
        {
            var friend = new Friend();
            friend.SetFriendName(name);
            instance_ = friend;
        }
    }

    /// <summary>
    /// Writes a whole save record with only the name set by the test, in the system store where the
    /// engine looks for slots.
    /// </summary>
    private static void _slot(int record, string? name)
    {
        var save = new SaveData();
        save.strs![SaveData.SAVES_NAME] = name;
        RecordStore.WriteRecord(AppData.RS_SYSTEM, record, save.Save());
    }

    // The slots as the application data hands them over.
    private static string _name()
    {
        form.engine.SpFormEngine.Slots = AppData.SAVE_SLOTS;
        return new form.engine.SpFormEngine().GetName();
    }

    /// <summary>
    /// A null here means the slot is not written at all, while an empty string is a written slot
    /// with an empty name; neither adds anything to the result. Equal names are given once, and
    /// different ones are joined by a comma in slot order.
    /// </summary>
    [Theory]
    [InlineData("大林", "大林", "大林")]
    [InlineData("大林", "小森", "大林,小森")]
    [InlineData(null, "小森", "小森")]
    [InlineData("", "", "")]
    [InlineData("大林", null, "大林")]
    public void WithoutAFriendNameTheSenderIsEachPlayerOfTheSlotsOnce(string? first, string? second, string expected)
    {
        using var box = new StorageSandbox();
        if (first != null)
        {
            _slot(AppData.RSSYS_SAVE1, first);
        }
        if (second != null)
        {
            _slot(AppData.RSSYS_SAVE2, second);
        }
        Assert.Equal(expected, _name());
    }

    [Fact]
    public void TheFriendNameCountsOnlyOnceTheClientHasStartedAndHoldsOne()
    {
        using var box = new StorageSandbox();
        _slot(AppData.RSSYS_SAVE1, "大林");
        Friend.Register("ジム仲間");
        // The friend is already registered, but no client has started, so the slot name still
        // wins.
        Assert.Equal("大林", _name());
        new StartedClient();
        Assert.Equal("ジム仲間", _name());
        Friend.Register("");
        Assert.Equal("大林", _name());
    }

    [Fact]
    public void ASlotThatCannotBeReadIsPassedOverAndTheOtherStillNamesTheSender()
    {
        using var box = new StorageSandbox();
        // The store writes this record itself, so it is the content that cannot be read as a save.
        // The second half of the test spoils the file on disk instead, and swaps which slot is the
        // good one.
        RecordStore.WriteRecord(AppData.RS_SYSTEM, AppData.RSSYS_SAVE1, new byte[] { 0, 0, 0, 5, 1 });
        _slot(AppData.RSSYS_SAVE2, "小森");
        Assert.Equal("小森", _name());

        _slot(AppData.RSSYS_SAVE1, "大林");
        // A record file that fails its check.
        File.WriteAllBytes(Path.Combine(box.RecordFolder, RecordStore.GetFileName(AppData.RS_SYSTEM, AppData.RSSYS_SAVE2)), new byte[] { 9, 9, 9, 9, 9, 9, 9, 9, 9, 9 });
        Assert.Equal("大林", _name());
    }

    [Fact]
    public void NamingTheSenderLeavesThePlayInProgressAsItWas()
    {
        using var box = new StorageSandbox();
        // The slot is saved while 777,000 is in force and the offset is then moved to 5,000, so a
        // full load of the record would show up as a jump back to 777,000.
        TimeUtil.TimeOffset = 777_000;
        _slot(AppData.RSSYS_SAVE1, "大林");
        TimeUtil.TimeOffset = 5_000;
        Assert.Equal("大林", _name());
        // Reading a whole record would have put the stored play's clock offset in force.
        Assert.Equal(5_000, TimeUtil.TimeOffset);
    }

    [Fact]
    public void AfterAReceiveTheGameEnds()
    {
        using var run = new RootRun(() => new FormBase(1));
        run.Host.Run(2);
        Assert.False(run.App.IsTermination());
        // No frame is run after this call, so the request to end must be visible at once.
        new form.engine.SpFormEngine().OnReceived();
        Assert.True(run.App.IsTermination());
    }

    [Fact]
    public void TheDesktopsSupportServiceSendsAndReceivesNothing()
    {
        using var box = new StorageSandbox();
        _slot(AppData.RSSYS_SAVE1, "大林");
        byte[] before = RecordStore.ReadRecord(AppData.RS_SYSTEM, AppData.RSSYS_SAVE1)!;
        // As the shipped settings have it.
        VelmoBase.OfflineMode = true;
        IOException failure = Assert.Throws<IOException>(() => VelmoBase.SpOut(new byte[] { 1, 2 }, "大林", "", null));
        Assert.Contains("nothing was sent", failure.Message);
        Assert.Contains("nothing was asked", Assert.Throws<IOException>(() => VelmoBase.SpIn("ABC123")).Message);
        // Both calls failed without reaching the transport, as its count is still 0. The slot's
        // bytes are then compared with the copy taken beforehand.
        Assert.Equal(0, Assert.IsType<OfflineTransport>(Http.Transport).Attempts);
        Assert.Equal(before, RecordStore.ReadRecord(AppData.RS_SYSTEM, AppData.RSSYS_SAVE1));
    }
}
