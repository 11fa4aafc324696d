using System;
using velmo.quarn;

namespace velmo.quarn.system;

/// <summary>
/// The values the maker's servers and this client must agree on, and the limits of the transport. The
/// two keys only obfuscate a query against a casual look; they protect nothing, and they are settings so
/// that a server change is no code change. One set per running program.
/// </summary>
public sealed class ProtocolSettings
{
    private static readonly ContextLocal<ProtocolSettings> currentSlot_ = new ContextLocal<ProtocolSettings>(() => new ProtocolSettings());

    /// <summary>The settings of the running program.</summary>
    public static ProtocolSettings Current
    {
        get => currentSlot_.Value!;
        set => currentSlot_.Value = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The 3-byte key of the query scramble ("_1").</summary>
    public byte[] QueryKey { get; set; } = { 0x5A, 0x13, 0xC7 };

    /// <summary>The 4-byte key of the text scrambler pair.</summary>
    public byte[] TextKey { get; set; } = { 0x21, 0x8E, 0x4B, 0xF0 };

    /// <summary>How long a request may take, from its start to its last byte.</summary>
    public int TimeoutMillis { get; set; } = 60000;

    /// <summary>The largest reply the transport reads; a longer one fails as a network fault.</summary>
    public int MaxReplyBytes { get; set; } = 8 << 20;

    /// <summary>The largest language pack a download may bring.</summary>
    public int MaxLanguagePackBytes { get; set; } = 2 << 20;

    /// <summary>The payment server of a release account.</summary>
    public string PaymentHost { get; set; } = "https://pay.velmo.example/";

    /// <summary>Its development twin, for debug builds and test accounts.</summary>
    public string PaymentDevHost { get; set; } = "https://dev-pay.velmo.example/";

    /// <summary>The common server of release builds, with its trailing "/".</summary>
    public string CommonHost { get; set; } = "https://com.velmo.example/";

    /// <summary>The common server of debug builds.</summary>
    public string CommonDevHost { get; set; } = "https://dev-com.velmo.example/";

    /// <summary>The support server, scheme and host without a trailing "/".</summary>
    public string SupportHost { get; set; } = "https://support.velmo.example";

    /// <summary>The backup server.</summary>
    public string BackupHost { get; set; } = "https://save.velmo.example/";

    /// <summary>The host names the servers may assign as a user's backup server; none is trusted unless listed.</summary>
    public string[] AssignedBackupHosts { get; set; } = System.Array.Empty<string>();

    /// <summary>The coin-log server of release builds.</summary>
    public string CoinLogHost { get; set; } = "https://coin.velmo.example/";

    /// <summary>The analytics collector's endpoint, ending in "/collect".</summary>
    public string AnalyticsEndpoint { get; set; } = "https://collector.velmo.example/collect";

    /// <summary>The analytics account number inside the property ids; none shipped, so no hit is ever made.</summary>
    public string AnalyticsAccount { get; set; } = "";

    /// <summary>The maker's site address sent with each hit.</summary>
    public string SiteAddress { get; set; } = "https://www.velmo.example/";

    /// <summary>The most hits the analytics queue keeps; the oldest go first.</summary>
    public int AnalyticsQueueLimit { get; set; } = 100;

    /// <summary>
    /// Old and new host names, in pairs, of the https rewrite (used only with it switched on). Every host
    /// above already speaks https, so the table starts empty.
    /// </summary>
    public string[][] HttpsRewrites { get; set; } = System.Array.Empty<string[]>();

    /// <summary>The maker's English help page on language packs.</summary>
    public string LanguagePackHelpPage { get; set; } = "https://www.velmo.example/langpack/";
}
