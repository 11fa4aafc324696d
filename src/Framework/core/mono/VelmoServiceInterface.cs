using System;
using System.Globalization;
using velmo.common.cfg;
using velmo.framework.billing;
using velmo.framework.service;
using velmo.quarn.analytics;
using velmo.quarn.mono;
using velmo.quarn.system;

namespace velmo.framework.mono;

/// <summary>
/// The online service's settings object: at creation its fields (the defaults below, or the lines of its
/// settings text) go into the statics the service client, the store, the adverts and the analytics read.
/// </summary>
public sealed class VelmoServiceInterface : InterfaceBase<VelmoServiceInterface>
{
    public enum NetworkLevels
    {
        Low = 0,
        Middle = 1,
        High = 2,
    }

    public enum AdmobLocations
    {
        Top = 0,
        Bottom = 1,
    }

    // The settings base hands on these fields through GetDeclaredFields; a settings text sets them by reflection.
#pragma warning disable CS0169, CS0414, CS0649
    [VelmoFrameworkField("VelmoService", "ヴェルモサービスをオフラインモードで利用します。", true, true)]
    private bool offlineMode;
    [VelmoFrameworkField("VelmoService", "開発サーバーのホストを設定します。", false, true)]
    private string developHost = "127.0.0.1/dev";
    [VelmoFrameworkField("VelmoService", "本番サーバーのホストを設定します。", false, true)]
    private string publicHost = "127.0.0.1";
    [VelmoFrameworkField("VelmoService", "ネットワークの依存度を設定します。", false, true)]
    private NetworkLevels networkLevel = NetworkLevels.High;
    [VelmoFrameworkField("VelmoService", "BootForm で自動的に Start() が呼ばれます。", false, true)]
    private bool autoConnect = true;
    [VelmoFrameworkField("VelmoService", "他アプリ情報を更新します。", true, true)]
    private bool isUpdateAppList = true;
    [VelmoFrameworkField("VelmoService", "ラインナップ情報を更新します。", true, true)]
    private bool isUpdateLineup = true;
    [VelmoFrameworkField("Billing", "課金を使用する。", false, true)]
    private bool billingOn;
    [VelmoFrameworkField("Billing", "資金決済するサービスIDを指定します。'medal,ticket'のようにカンマ区切りで複数指定可能です。", false, true)]
    private string paymentProduct = "medal";
    [VelmoFrameworkField("Billing", "月額アイテムのサービスIDを指定します。'ad,goldpass'のようにカンマで複数指定可能です。", false, true)]
    private string subscription = "ad";
    [VelmoFrameworkField("AdMob", "広告の表示状態を設定します。", false, true)]
    private bool admobOn;
    [VelmoFrameworkField("AdMob", "広告IDを設定します。", false, true)]
    private string admobUnitId = "ca-app-pub-0000000000000000/0000000000";
    [VelmoFrameworkField("AdMob", "広告の表示位置を設定します。", false, true)]
    private AdmobLocations admobLocation = AdmobLocations.Top;
    [VelmoFrameworkField("Analytics", "GoogleAnalytics の送信先IDです。", false, true)]
    private string analyticsId = "";
    [VelmoFrameworkField("VelmoService", "自分で用意したサーバーのアドレスです。オフラインでないとき、すべての通信先をここにします。", false, true)]
    private string serverUrl = "";
#pragma warning restore CS0169, CS0414, CS0649

    /// <summary>While the game runs, the client's offline flag itself; its update switches are their own settings.</summary>
    public bool OfflineMode
    {
        get => VelmoBase.OfflineMode;
        set => VelmoBase.OfflineMode = value;
    }

    /// <summary>The framework's service object.</summary>
    public static VfVelmoService KS => VfVelmoService.GetInstance();

    public override DeclaredField[] GetDeclaredFields() => new DeclaredField[]
    {
        new("offlineMode", true, () => offlineMode, v => OfflineMode = (bool)v!),
        new("developHost", true, () => developHost, null),
        new("publicHost", true, () => publicHost, null),
        new("networkLevel", true, () => networkLevel, null),
        new("autoConnect", true, () => autoConnect, null),
        new("isUpdateAppList", true, () => isUpdateAppList, null),
        new("isUpdateLineup", true, () => isUpdateLineup, null),
        new("billingOn", true, () => billingOn, null),
        new("paymentProduct", true, () => paymentProduct, null),
        new("subscription", true, () => subscription, null),
        new("admobOn", true, () => admobOn, null),
        new("admobUnitId", true, () => admobUnitId, null),
        new("admobLocation", true, () => admobLocation, null),
        new("analyticsId", true, () => analyticsId, null),
        new("serverUrl", true, () => serverUrl, v => UseServer((string?)v)),
    };

    /// <summary>The player's own settings of the online client, in the data folder beside the saves.</summary>
    public const string OWN_FILE = "online.txt";

    // The shipped text lives with the program and is replaced by each install; the player's own lines,
    // which point the client at a server of theirs, live with the saves.
    protected override string? OwnSettingsText(out Action<string> warn)
    {
        warn = text => OwnServer.Warn("online: " + OWN_FILE + " " + text);
        string? folder = velmo.quarn.LibraryContext.Current.DataFolder;
        if (string.IsNullOrEmpty(folder))
        {
            return null;
        }
        string path = System.IO.Path.Combine(folder, OWN_FILE);
        return System.IO.File.Exists(path) ? System.IO.File.ReadAllText(path) : null;
    }

    /// <summary>
    /// Applied last, so that it knows the offline switch and overrides the game hosts: a server of the
    /// player's own switches the client on towards it. An address that cannot be used is logged with its
    /// reason and leaves the client offline, so that no request goes where the player did not mean.
    /// </summary>
    public static void UseServer(string? url)
    {
        if (string.IsNullOrWhiteSpace(url))
        {
            // Online with the gate closed the start would insist on a network it can never reach and end
            // the program: with nowhere to send, the client stays offline.
            Pugilora.Engine.IEngine? engine = velmo.quarn.LibraryContext.Current.Engine;
            if (!VelmoBase.OfflineMode && engine != null && !engine.External.NetworkEnabled)
            {
                VelmoBase.OfflineMode = true;
                OwnServer.Warn("online: offlineMode is false but no serverUrl is given, so the client stays off");
            }
            return;
        }
        if (VelmoBase.OfflineMode)
        {
            OwnServer.Warn("online: serverUrl is set but offlineMode is true, so the client stays off");
            return;
        }
        if (!OwnServer.TryParse(url, out string address, out string reason))
        {
            VelmoBase.OfflineMode = true;
            OwnServer.Warn("online: serverUrl cannot be used (" + reason + "), so the client stays off");
            return;
        }
        VfVelmoService.DefaultPubHost = VfVelmoService.DefaultDevHost = address;
        OwnServer.SwitchOn(address);
    }

    public override void OnInitFieldAccessor()
    {
        Add("isUpdateAppList", () => VelmoBase.IsUpdateAppList, v => VelmoBase.IsUpdateAppList = (bool)v!);
        Add("isUpdateLineup", () => VelmoBase.IsUpdateLineup, v => VelmoBase.IsUpdateLineup = (bool)v!);
        Add("developHost", () => KS.DevHost, v => VfVelmoService.DefaultDevHost = (string?)v);
        Add("publicHost", () => KS.PubHost, v => VfVelmoService.DefaultPubHost = (string?)v);
        Add("networkLevel", () => KS.NetworkLevel, v => VfVelmoService.DefaultNetworkLevel = Convert.ToInt32(v, CultureInfo.InvariantCulture));
        Add("autoConnect", () => VfVelmoService.AutoConnect, v => VfVelmoService.AutoConnect = (bool)v!);
        Add("admobLocation", () => Config.AD_LOCATION, v => Config.AD_LOCATION = Convert.ToInt32(v, CultureInfo.InvariantCulture));
        Add("admobOn", () => Config.ADMOB_ENABLE, v => Config.ADMOB_ENABLE = (bool)v!);
        Add("admobUnitId", () => Config.AD_UNIT_ID, v => Config.AD_UNIT_ID = (string)v!);
        Add("analyticsId", () => AnalyticsTracker.PropertyId, v => AnalyticsTracker.PropertyId = (string)v!);
        Add("billingOn", () => VfVelmoService.BillingOn, v => VfVelmoService.BillingOn = (bool)v!);
        Add("paymentProduct", () => VfBilling.PAYMENT_PRODUCT, v => VfBilling.PAYMENT_PRODUCT = (string)v!);
        Add("subscription", () => VfBilling.SUBS_PRODUCT, v => VfBilling.SUBS_PRODUCT = (string)v!);
    }
}
