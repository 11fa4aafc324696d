using System;
using java.io;
using java.util;
using velmo.common.cfg;
using velmo.quarn.native;
using velmo.quarn.util;

namespace velmo.quarn.system.devo;

/// <summary>
/// The launcher of the maker's companion app on its chat or ranking page. The game registers none, so
/// <see cref="GetInstance"/> answers none; a launcher would pack its payload and ask the platform.
/// </summary>
public abstract class DevoManager
{
    public const int TYPE_CHAT = 0;
    public const int TYPE_RANKING = 1;

    private static readonly ContextLocal<DevoManager> instanceSlot_ = new ContextLocal<DevoManager>();

    protected readonly string country_;

    protected DevoManager()
    {
        country_ = JLocale.GetDefault().GetCountry();
    }

    public static DevoManager? GetInstance() => instanceSlot_.Value;

    protected static void Register(DevoManager manager)
    {
        instanceSlot_.Value = manager;
    }

    public abstract long[][] GetScoreList();

    public abstract bool IsGlobal();

    public bool IsEnabled() => IsGlobal() || country_ == "JP";

    /// <summary>The payload: the game's product id, the number, and for the ranking page the score lists.</summary>
    public byte[] WriteSendData(int type, long number)
    {
        var os = new ByteArrayOutputStream();
        StreamUtil.WriteInt(os, Config.PID);
        StreamUtil.WriteLong(os, number);
        if (type == TYPE_RANKING)
        {
            long[][] lists = GetScoreList();
            StreamUtil.WriteInt(os, lists.Length);
            foreach (long[] list in lists)
            {
                StreamUtil.WriteInt(os, list.Length);
                foreach (long v in list)
                {
                    StreamUtil.WriteLong(os, v);
                }
            }
        }
        return os.ToByteArray();
    }

    public void Open(int type, long number)
    {
        if (!IsEnabled())
        {
            return;
        }
        VelmoBase.GetInstance().SaveAll();
        try
        {
            VelmoPlugin.LaunchDevo(IntentUtil.PackSendData(WriteSendData(type, number)).Get(), type, (int)number);
        }
        catch (Exception e)
        {
            Log.Info("DevoManager: Open Devo failed.", Config.PRINT ? e : null);
        }
    }
}
