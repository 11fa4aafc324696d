/*
 * Pins down the service client's byte formats, its settings with and without a settings text, and
 * its behaviour at login and at the version check. Tests that need the game's client take it from
 * _service, while _block frames nested bytes for the expected blobs. The rest use the framework's
 * own client or NewerOut, which runs a start-up step directly. The engine, service, transport and
 * settings are reached through statics, so a test opens its sandbox, scope or run before touching
 * them.
 */
using System;
using System.Linq;
using java.io;
using Pugilora.Tests.support;
using velmo.framework;
using velmo.framework.billing;
using velmo.framework.mono;
using velmo.framework.service;
using velmo.quarn.analytics;
using velmo.quarn.mono;
using velmo.quarn.system;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.game.service;

/// <summary>The game's service client: its tails of the record and the slot blob, its settings, and its hooks.</summary>
public class VelmoServiceTests
{
    /// <summary>
    /// GameTypes is assigned before Awake so that the engine builds the game's client. IsType
    /// demands the exact class, so getting the framework's base client fails here and not later in
    /// a test.
    /// </summary>
    private static global::system.VelmoService _service()
    {
        VelmoEngine.GameTypes = GameTypes.ALL;
        VelmoEngine.GetInstance().Awake();
        return Assert.IsType<global::system.VelmoService>(VfVelmoService.GetInstance());
    }

    /// <summary>
    /// Frames the bytes with the stream writer itself, so the expected blobs follow its length
    /// format. An empty block comes out as four zero bytes.
    /// </summary>
    private static byte[] _block(byte[] bytes)
    {
        var os = new ByteArrayOutputStream();
        StreamUtil.Write(os, bytes, true);
        return os.ToByteArray();
    }

    // The billing block of the empty item table: confirm off, no items, no tasks.
    private static readonly byte[] BILLING = { 0, 0, 0, 0, 0, 0, 0 };

    /// <summary>
    /// The blob is the four-byte flags, the framed billing block, then the friend block with length
    /// zero.
    /// </summary>
    [Fact]
    public void ASlotBlobEndsInTheBillingBlockAndAnEmptyFriendBlock()
    {
        using var box = new StorageSandbox();
        byte[] blob = _service().WriteGame();
        Assert.Equal(new byte[] { 0, 0, 0, 0 }.Concat(_block(BILLING)).Concat(new byte[] { 0, 0, 0, 0 }), blob);
    }

    [Fact]
    public void FriendBytesInALoadedBlobAreIgnoredAndAPlayWithoutABlobLoadsAsAFreshClient()
    {
        using var box = new StorageSandbox();
        global::system.VelmoService service = _service();
        // The flags are big-endian, so 00 01 00 00 reads as 0x10000. The three friend bytes at the
        // end are there to be passed over.
        byte[] withFriend = new byte[] { 0, 1, 0, 0 }.Concat(_block(BILLING)).Concat(_block(new byte[] { 9, 9, 9 })).ToArray();
        service.LoadGame(withFriend);
        Assert.Equal(0x10000, service.GetFlags());
        // The blob written back ends in an empty friend block, so the loaded 9, 9, 9 was not
        // carried along.
        Assert.EndsWith("00-00-00-00", BitConverter.ToString(service.WriteGame()));
        service.SetGameState(false);
        service.NewGame(0);
        // An empty blob must load without failing. The 0x10000 from the earlier load has to be
        // gone afterwards, and the play counts as running.
        service.LoadGame(Array.Empty<byte>());
        Assert.Equal(0, service.GetFlags());
        Assert.True(service.IsGamePlaying());
    }

    [Fact]
    public void TheRecordsTailIsTheFriendSaveThenTheLineupsShowCounts()
    {
        using var box = new StorageSandbox();
        global::system.VelmoService service = _service();
        VelmoBase.SetOfflineMode(true);
        service.Init(100, "dev", "pub", null, VelmoBase.NETLEVEL_LOW);
        byte[] record = service.Write();
        byte[] tail = _block(global::system.friend.MyFriend.GetInstance().Write()).Concat(_block(new byte[] { 0, 0 })).ToArray();
        // Cut from the end by the tail's own length, so the check holds whatever the length of the
        // part before it. The next assertion fixes the first 14 bytes; what lies between is not
        // compared.
        Assert.Equal(tail, record[^tail.Length..]);
        Assert.Equal(new byte[] { 1, 0, 0, 0, 0, 0, 0, 0, 0, 0xFF, 0, 0, 0, 1 }, record[..14]);
    }

    [Fact]
    public void TheFrameworksOwnBlobLoadsItsGiftsInOrder()
    {
        using var box = new StorageSandbox();
        VelmoEngine.GetInstance().Awake();
        var service = (VfVelmoService)VelmoEngine.Types.Create(typeof(VfVelmoService));
        var os = new ByteArrayOutputStream();
        StreamUtil.WriteInt(os, 0);
        // The version section must be closed before the gift count is written, which is why it has
        // its own using block.
        using (StreamUtil.WriteVersion(os, 0))
        {
            StreamUtil.WriteInt(os, 1);
            // An entry under an unfamiliar name, with its payload framed by length. The loader has
            // to get past it and still stand at the gift count.
            StreamUtil.WriteString(os, "UNKNOWN");
            StreamUtil.Write(os, new byte[] { 1, 2, 3 }, true);
        }
        StreamUtil.WriteInt(os, 3);
        // The Push gift sits between two Compensation gifts, so a mix-up of order or of creator
        // and data would show.
        foreach ((Gift.Creators creator, string data) in new[] { (Gift.Creators.Compensation, "medal_1"), (Gift.Creators.Push, "@12,5"), (Gift.Creators.Compensation, "medal_3") })
        {
            StreamUtil.WriteByte(os, (byte)1);
            new Gift(creator, data).Serialize(os);
        }
        service.LoadGame(os.ToByteArray());
        Assert.Equal(new[] { "medal_1", "@12,5", "medal_3" }, service.gifts.Select(g => g.Data));
        Assert.Equal(Gift.Creators.Push, service.gifts[1].Creator);
    }

    [Fact]
    public void TheLoginScriptCarriesTheAdvertisingIdAndOthersPassUnchanged()
    {
        using var box = new StorageSandbox();
        global::system.VelmoService service = _service();
        // Offline mode is turned off so that the requests reach the scripted transport, which
        // gives the same answer to any address.
        VelmoBase.SetOfflineMode(false);
        var server = new ScriptedTransport { Answer = _ => ScriptedTransport.Text("110\n1\n42\n77\n3") };
        Http.Transport = server;
        service.CgiLogin("", "JP", "pkg", "0");
        // Single also proves that the login sends one request and no more. The advertising id is
        // empty here, but its parameter is still present.
        Assert.Contains("&r=0&deviceid=&", server.Urls.Single());
        service.Connect("gift.php", null, false, false);
        Assert.DoesNotContain("deviceid", server.Urls.Last());
    }

    /// <summary>
    /// Gives a test access to the start-up step without a server: it registers itself as the
    /// service, and Step sets the latest version before OnStart, which is to find it there.
    /// </summary>
    private sealed class NewerOut : VfVelmoService
    {
        public NewerOut()
        {
            Register(this);
        }

        public void Step(string name, int latest)
        {
            latestVersion_ = latest;
            OnStart(name);
        }
    }

    [Fact]
    public void ANewerVersionIsSaidAndTheBootGoesOnWithItsForms()
    {
        using var run = new Pugilora.Tests.framework.core.FrameworkRun(() => new velmo.framework.ui.VfFormBase(FormStyles.Title));
        run.Host.Step();
        var service = new NewerOut();
        service.Init(105, "dev", "pub", null, VelmoBase.NETLEVEL_LOW);
        // Counted after Init, so a difference below could only come from the version step. Version
        // 110 is newer than the 105 given to Init, yet no form is added and the app is not ended.
        int forms = velmo.framework.ui.FormManager.GetInstance().GetFormsNum();
        service.Step("version", 110);
        Assert.Equal(forms, velmo.framework.ui.FormManager.GetInstance().GetFormsNum());
        Assert.False(run.App.IsTermination());
    }

    /// <summary>
    /// The version is split by 100 and the rest is written without padding: 105 gives 1 and 5, so
    /// "1.5" and not "1.05", while 110 gives "1.10".
    /// </summary>
    [Theory]
    [InlineData(105, 110, "1.5 => 1.10")]
    [InlineData(100, 201, "1.0 => 2.1")]
    public void TheUpdatePromptsTitleWritesEachVersionAsHundredsDotRest(int current, int latest, string title)
    {
        Assert.Equal(title, VfVelmoService.VersionTitle(current, latest));
    }

    [Fact]
    public void WithoutASettingsTextTheServiceSettingsHoldTheirDefaults()
    {
        using var scope = new ProgramScope();
        velmo.common.cfg.Config.QUARN_EDITOR = false;
        // The loader is replaced before the settings are instantiated; returning null makes the
        // text count as absent.
        SerializedObjectResources.loader_ = _ => null;
        VelmoServiceInterface.Instantiate();
        VelmoServiceInterface.GetInstance()!.OnCreate();
        Assert.False(VelmoBase.OfflineMode);
        Assert.True(VelmoBase.IsUpdateAppList && VelmoBase.IsUpdateLineup && VfVelmoService.AutoConnect);
        Assert.Equal(VelmoBase.NETLEVEL_HIGH, VfVelmoService.DefaultNetworkLevel);
        Assert.False(VfVelmoService.BillingOn || velmo.common.cfg.Config.ADMOB_ENABLE);
        Assert.Equal(("medal", "ad", ""), (VfBilling.PAYMENT_PRODUCT, VfBilling.SUBS_PRODUCT, AnalyticsTracker.PropertyId));
    }

    /// <summary>
    /// The loader is left alone here, so the values come from the shipped text. Offline mode and
    /// both list updates are the reverse of the defaults tested above.
    /// </summary>
    [Fact]
    public void TheShippedSettingsTextMakesTheClientOfflineWithNeitherListUpdated()
    {
        using var scope = new ProgramScope();
        velmo.common.cfg.Config.QUARN_EDITOR = false;
        VelmoServiceInterface.Instantiate();
        VelmoServiceInterface.GetInstance()!.OnCreate();
        Assert.True(VelmoBase.OfflineMode);
        Assert.False(VelmoBase.IsUpdateAppList || VelmoBase.IsUpdateLineup);
        Assert.True(VfVelmoService.AutoConnect);
        Assert.False(VfVelmoService.BillingOn || velmo.common.cfg.Config.ADMOB_ENABLE);
        Assert.Equal("", AnalyticsTracker.PropertyId);
        Assert.StartsWith("127.0.0.1", VfVelmoService.DefaultPubHost);
    }
}
