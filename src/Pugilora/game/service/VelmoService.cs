using System;
using java.io;
using velmo.framework.billing;
using velmo.framework.service;
using velmo.quarn;
using velmo.quarn.system;
using velmo.quarn.system.lineup.ui;
using velmo.quarn.util;
using system.friend;

namespace system;

/// <summary>
/// The game's service client: the advertising id on every login, the friend save and the lineup's show
/// counts in the service record, the billing block and an empty friend block in each slot blob, and the
/// saves through the game's application data. Its tails take the place of the framework's module list.
/// </summary>
public class VelmoService : VfVelmoService
{
    private static readonly ContextLocal<VfBilling> billingSlot_ = new ContextLocal<VfBilling>();
    private static readonly ContextLocal<MyFriend> friendSlot_ = new ContextLocal<MyFriend>();
    private static readonly ContextLocal<MyLineup> lineupSlot_ = new ContextLocal<MyLineup>();
    private static readonly ContextLocal<MyNotify> notifySlot_ = new ContextLocal<MyNotify>();

    public VelmoService()
    {
        _onUi(() =>
        {
            billingSlot_.Value = billing_;
            friendSlot_.Value = MyFriend.GetInstance();
            lineupSlot_.Value = MyLineup.GetInstance();
            notifySlot_.Value = MyNotify.GetInstance();
            return true;
        });
    }

    /// <summary>The service object as the game's class; none before the framework made one.</summary>
    public static new VelmoService? GetInstance()
    {
        return (VelmoService?)VfVelmoService.GetInstance();
    }

    private static MyFriend friend_ => friendSlot_.Value ?? MyFriend.GetInstance();

    private static MyLineup lineup_ => lineupSlot_.Value ?? MyLineup.GetInstance();

    protected override void OnInit()
    {
        base.OnInit();
        lineup_.Init();
        GiftScripts.List(velmo.framework.billing.VfNoticeFormEngine.GiftActions);
        ui.formula.CustomFormula.Calls = GiftScripts.Run;
    }

    /// <summary>
    /// The "start" step: the store's items and the pending deliveries, three tries at most, never failing;
    /// with purchases off there is no store to bring them in step with.
    /// </summary>
    protected override void OnStart()
    {
        base.OnStart();
        if (!velmo.framework.system.billing.ui.StoreBase.On)
        {
            return;
        }
        RunTries(() =>
        {
            VfBilling? billing = billingSlot_.Value;
            billing?.UpdateBillingItems(false);
            billing?.UpdateApplyTask(false);
        });
    }

    public override void Finish()
    {
        billingSlot_.Value?.Finish();
        base.Finish();
    }

    protected override void OnLoad(InputStream stream)
    {
        byte[]? friend = StreamUtil.Read(stream, true);
        byte[]? lineup = StreamUtil.Read(stream, true);
        friend_.Load(friend);
        lineup_.Load(lineup);
    }

    protected override void OnWrite(OutputStream stream)
    {
        StreamUtil.Write(stream, friend_.Write(), true);
        StreamUtil.Write(stream, lineup_.Write(), true);
    }

    /// <summary>A damaged record leaves a fresh friend save and no show counts.</summary>
    protected override void OnForgetRecord()
    {
        friend_.Load(null);
        lineup_.Load(null);
    }

    protected override void OnNewGame(int take)
    {
        billingSlot_.Value?.NewGame(take);
        friend_.NewGame(take);
    }

    protected override void OnLoadGame(InputStream stream)
    {
        byte[]? billing = StreamUtil.Read(stream, true);
        // The friend block is written empty; whatever it holds is no play's state.
        StreamUtil.Read(stream, true);
        billingSlot_.Value?.LoadGame(billing);
        friend_.LoadGame(null);
    }

    protected override void OnWriteGame(OutputStream stream)
    {
        StreamUtil.Write(stream, billingSlot_.Value?.WriteGame() ?? Array.Empty<byte>(), true);
        StreamUtil.Write(stream, friend_.WriteGame(), true);
    }

    /// <summary>The system record, with the service record in it, through the application data (the save manager's own before it exists).</summary>
    public override void Save()
    {
        state.AppData? apdat = state.AppData.GetInstance();
        if (apdat == null)
        {
            base.Save();
            return;
        }
        apdat.SaveSystem();
    }

    /// <summary>The play, when one is loaded, then the system record.</summary>
    public override void SaveAll()
    {
        state.AppData? apdat = state.AppData.GetInstance();
        if (apdat == null)
        {
            base.Save();
            return;
        }
        if (apdat.save_ != null)
        {
            apdat.SaveGame(true);
            apdat.SaveGame(false);
        }
        apdat.SaveSystem();
    }

    /// <summary>The login carries the device's advertising id (empty until the platform reported one).</summary>
    protected override void OnPreConnection(ref string url, ref byte[]? send)
    {
        if (url.Contains("login.php", StringComparison.Ordinal))
        {
            url = url + "&deviceid=" + (IApplication.GetCurrentApp()?.GetAdvertisingId() ?? "");
        }
    }

    /// <summary>The offerwall of the scene object "Main", where there is one, refreshes its balance.</summary>
    protected override void OnRefreshOfferwall()
    {
        ITapjoy? wall = _onUi(() => velmo.quarn.mono.SceneObject.Find("Main")?.GetComponent<ITapjoy>());
        wall?.CallBalance();
    }
}
