using System;
using System.Collections.Generic;
using System.Globalization;
using java.io;
using velmo.common.cfg;
using velmo.framework.billing;
using velmo.framework.savedata;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.io;
using velmo.quarn.native;
using velmo.quarn.system;
using velmo.quarn.util;

namespace velmo.framework.service;

/// <summary>
/// The framework's service client: its data modules (billing, coin wallet, notifications) stored under their
/// tags in the service record and the slot blob, the "version" and "billing" start-up steps, the gifts
/// waiting for delivery, and the saves forwarded to the save manager.
/// </summary>
public class VfVelmoService : VelmoBase
{
    private static readonly ContextLocal<string> defaultPubHostSlot_ = new ContextLocal<string>();
    private static readonly ContextLocal<string> defaultDevHostSlot_ = new ContextLocal<string>();
    private static readonly ContextValue<int> defaultNetworkLevelSlot_ = new ContextValue<int>();
    private static readonly ContextValue<bool> autoConnectSlot_ = new ContextValue<bool>();

    protected VfBilling? billing_;
    protected VfCoin? coin_;
    protected VfNotify? notify_;
    protected readonly List<IVelmoServiceData> data_ = new List<IVelmoServiceData>();
    protected readonly List<Gift> gifts_ = new List<Gift>();

    /// <summary>The public game host; the boot engine hands it to <c>Init</c>.</summary>
    public static string? DefaultPubHost
    {
        get => defaultPubHostSlot_.Value;
        set => defaultPubHostSlot_.Value = value;
    }

    public static string? DefaultDevHost
    {
        get => defaultDevHostSlot_.Value;
        set => defaultDevHostSlot_.Value = value;
    }

    /// <summary>How hard start-up insists on the network: 0 low, 1 middle, 2 high.</summary>
    public static int DefaultNetworkLevel
    {
        get => defaultNetworkLevelSlot_.Value;
        set => defaultNetworkLevelSlot_.Value = value;
    }

    /// <summary>True when the boot engine runs the start-up steps among its loading tasks.</summary>
    public static bool AutoConnect
    {
        get => autoConnectSlot_.Value;
        set => autoConnectSlot_.Value = value;
    }

    public string? PubHost { get; set; }

    public string? DevHost { get; set; }

    /// <summary>When true, the framework core initialises the client again at the engine's start.</summary>
    public bool Enable { get; set; }

    public int NetworkLevel { get; set; }

    public VfVelmoService()
    {
        _onUi(() =>
        {
            data_.Clear();
            billing_ = (VfBilling)VelmoEngine.Types.Billing.Create();
            data_.Add(billing_);
            coin_ = (VfCoin)VelmoEngine.Types.Coin.Create();
            data_.Add(coin_);
            notify_ = (VfNotify)VelmoEngine.Types.Notify.Create();
            data_.Add(notify_);
            return true;
        });
    }

    /// <summary>The service object as the framework's class, made from its registry entry on first use.</summary>
    public static new VfVelmoService GetInstance()
    {
        if (Registered == null)
        {
            Register((VfVelmoService)VelmoEngine.Types.VelmoService.Create());
        }
        return (VfVelmoService)Registered!;
    }

    /// <summary>Makes a new service object of the registered type, replacing any earlier one.</summary>
    public static void CreateInstance()
    {
        Register((VfVelmoService)VelmoEngine.Types.VelmoService.Create());
    }

    /// <summary>The gifts waiting for delivery, oldest first; main thread only.</summary>
    public List<Gift> gifts => gifts_;

    public IReadOnlyList<IVelmoServiceData> Modules => data_;

    public VfBilling? Billing => billing_;

    // ---- start-up ----

    protected override void OnInit()
    {
        AddStartProcess("version");
        if (BillingOn)
        {
            AddStartProcess("billing");
        }
        foreach (IVelmoServiceData module in data_)
        {
            module.Init();
        }
    }

    /// <summary>Whether store purchases are on (the settings' billing switch).</summary>
    public static bool BillingOn
    {
        get => billingOnSlot_.Value;
        set => billingOnSlot_.Value = value;
    }
    private static readonly ContextValue<bool> billingOnSlot_ = new ContextValue<bool>();

    protected override void OnStart(string processName)
    {
        switch (processName)
        {
            case "version":
                if (GetAppliVersion() < GetLatestVersion())
                {
                    _versionPrompt(GetAppliVersion(), GetLatestVersion());
                }
                break;
            case "billing":
                RunTries(() =>
                {
                    billing_?.UpdateBillingItems(false);
                    billing_?.UpdateApplyTask(false);
                });
                break;
        }
    }

    /// <summary>Up to three tries, a second's sleep after each that throws; the step never fails.</summary>
    protected static void RunTries(Action attempt)
    {
        for (int i = 0; i < 3; i++)
        {
            try
            {
                attempt();
                return;
            }
            catch (Exception)
            {
                System.Threading.Thread.Sleep(1000);
            }
        }
    }

    /// <summary>The title of the update prompt: "1.5 => 1.10" for the versions 105 and 110.</summary>
    public static string VersionTitle(int current, int latest)
    {
        return _version(current) + " => " + _version(latest);
    }

    private static string _version(int v)
    {
        return (v / 100).ToString(CultureInfo.InvariantCulture) + "." + (v % 100).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Says that a newer version exists. The desktop has no store to send the player to, so the boot goes
    /// on after the prompt rather than ending with no form left.
    /// </summary>
    private static void _versionPrompt(int current, int latest)
    {
        string title = VersionTitle(current, latest);
        string text = Language.LT("ｱﾌﾟﾘのﾊﾞｰｼﾞｮﾝｱｯﾌﾟを行います");
        Log.Info("VfVelmoService: version " + title + " is out; the desktop has no store, so the boot goes on", null);
        VelmoPlugin.ShowDialog(velmo.quarn.ui.Dialog.DIALOG_WARNING, title, text, null);
    }

    public override void Finish()
    {
        base.Finish();
        foreach (IVelmoServiceData module in data_)
        {
            module.Finish();
        }
    }

    // ---- the record's and the slot's tails ----

    protected override void OnNewGame(int take)
    {
        foreach (IVelmoServiceData module in data_)
        {
            module.NewGame(take);
        }
    }

    protected override void OnWrite(OutputStream os)
    {
        _writeModules(os, m => m.WriteSystem());
    }

    protected override void OnLoad(InputStream stream)
    {
        _readModules(stream, (m, b) => m.LoadSystem(b));
    }

    protected override void OnWriteGame(OutputStream os)
    {
        _writeModules(os, m => m.WriteGame());
        StreamUtil.WriteInt(os, gifts_.Count);
        foreach (Gift g in gifts_)
        {
            StreamUtil.WriteByte(os, (byte)1);
            g.Serialize(os);
        }
    }

    protected override void OnLoadGame(InputStream stream)
    {
        _readModules(stream, (m, b) => m.LoadGame(b));
        int n = StreamUtil.ReadInt(stream);
        if (n < -1 || n > stream.Available())
        {
            throw new System.IO.InvalidDataException("VfVelmoService: a slot blob of " + n + " gifts");
        }
        var list = new List<Gift>();
        for (int i = 0; i < n; i++)
        {
            if (StreamUtil.ReadByte(stream) == 0)
            {
                continue;
            }
            var g = new Gift();
            g.Deserialize(stream);
            list.Add(g);
        }
        gifts_.Clear();
        gifts_.AddRange(list);
    }

    private void _writeModules(OutputStream os, Func<IVelmoServiceData, byte[]?> block)
    {
        using (StreamUtil.WriteVersion(os, 0))
        {
            StreamUtil.WriteInt(os, data_.Count);
            foreach (IVelmoServiceData module in data_)
            {
                StreamUtil.WriteString(os, module.TAG);
                StreamUtil.Write(os, block(module), true);
            }
        }
    }

    private void _readModules(InputStream stream, Action<IVelmoServiceData, byte[]?> take)
    {
        using (StreamUtil.ReadVersion(stream))
        {
            int n = StreamUtil.ReadInt(stream);
            for (int i = 0; i < n; i++)
            {
                string tag = StreamUtil.ReadString(stream) ?? "";
                byte[]? block = StreamUtil.Read(stream, true);
                IVelmoServiceData? module = data_.Find(m => string.Equals(m.TAG, tag, StringComparison.Ordinal));
                if (module != null)
                {
                    take(module, block);
                }
            }
        }
    }

    /// <summary>A damaged service record: its bytes are kept beside the system record before a fresh one replaces it.</summary>
    protected override void OnBrokenRecord(byte[] data, Exception failure)
    {
        string where;
        try
        {
            where = "its bytes are kept as " + VfSaveManager.KeepBrokenBlob(data, ".service");
        }
        catch (Exception e)
        {
            where = "they could not be kept (" + e.Message + ")";
        }
        IApplication.LogAlways("the service record in the system record cannot be read (" + failure.Message + "); " + where + "; a fresh one takes its place", null);
    }

    // ---- saves ----

    public override void Save()
    {
        VfSaveManager.GetInstance()?.SaveSystem();
    }

    public override void SaveAll()
    {
        VfSaveManager.GetInstance()?.SaveGame(false);
    }

    // ---- gifts ----

    public void AddGift(Gift.Creators creator, string data)
    {
        GetInstance().gifts_.Add(new Gift(creator, data));
        _showGifts();
    }

    public void AddGift(Gift.Creators creator, string[] data)
    {
        List<Gift> list = GetInstance().gifts_;
        foreach (string text in data)
        {
            list.Add(new Gift(creator, text));
        }
        _showGifts();
    }

    private static void _showGifts() => VfNoticeFormEngine.ShowGifts();
}
