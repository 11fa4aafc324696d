using System;
using System.Collections.Generic;
using System.Threading;
using velmo.quarn;
using velmo.quarn.system;

namespace velmo.framework.service;

/// <summary>
/// The framework's online service client. The desktop has none of the maker's services: the client
/// is set up and "started" as the boot sequence expects, reports its progress, and stays offline.
/// </summary>
public class VfVelmoService : VelmoBase
{
    /// <summary>Where a gift came from.</summary>
    public enum GiftCreator
    {
        Server = 0,
        Push = 1,
    }

    private static VfVelmoService? instance_
    {
        get => instanceSlot_.Value;
        set => instanceSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<VfVelmoService> instanceSlot_ = new ContextLocal<VfVelmoService>();
    private static readonly Func<VfVelmoService> MAKE = () => VelmoEngine.Types.VelmoService.Create<VfVelmoService>();

    private static bool offlineMode_
    {
        get => offlineModeSlot_.Value;
        set => offlineModeSlot_.Value = value;
    }
    private static readonly ContextValue<bool> offlineModeSlot_ = new ContextValue<bool>(true);

    private volatile bool init_;
    private volatile bool started_;
    private volatile int startProgress_;

    /// <summary>The development and public hosts and the network level the settings give.</summary>
    public static string DefaultDevHost { get; set; } = "";

    public static string DefaultPubHost { get; set; } = "";

    public static int DefaultNetworkLevel { get; set; }

    /// <summary>1 when the service is to be started during boot.</summary>
    public static int AutoConnect
    {
        get => autoConnectSlot_.Value;
        set => autoConnectSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<int> autoConnectSlot_ = new ContextValue<int>();

    /// <summary>True while the client works without the network (always on the desktop).</summary>
    public static bool OfflineMode
    {
        get => offlineMode_;
        set => offlineMode_ = value;
    }

    public bool Enable { get; set; }

    public string DevHost { get; set; } = "";

    public string PubHost { get; set; } = "";

    public int NetworkLevel { get; set; }

    /// <summary>The application version the client was set up with.</summary>
    public int Version { get; private set; }

    /// <summary>Gifts waiting for delivery; main thread only.</summary>
    public readonly List<KeyValuePair<GiftCreator, string>> gifts = new List<KeyValuePair<GiftCreator, string>>();

    /// <summary>The client, made from its registry entry on first use.</summary>
    public static new VfVelmoService GetInstance()
    {
        return instanceSlot_.GetOrCreate(MAKE);
    }

    /// <summary>Prepares the start-up steps.</summary>
    public virtual void Init(int version, string? devHost, string? pubHost, byte[]? data, int networkLevel)
    {
        Version = version;
        DevHost = devHost ?? "";
        PubHost = pubHost ?? "";
        NetworkLevel = networkLevel;
        init_ = true;
    }

    /// <summary>Runs the start-up steps on the calling thread; offline there is nothing to ask.</summary>
    public virtual void Start()
    {
        if (started_)
        {
            return;
        }
        if (!init_)
        {
            throw new InvalidOperationException("the service client was started before it was set up");
        }
        startProgress_ = 100;
        started_ = true;
    }

    /// <summary>The start-up progress in percent.</summary>
    public virtual int GetStartProgress()
    {
        return startProgress_;
    }

    public void AddGift(GiftCreator creator, string text)
    {
        gifts.Add(new KeyValuePair<GiftCreator, string>(creator, text));
    }
}
