using java.io;
using System;
using System.Collections.Generic;
using velmo.quarn.io;
using velmo.quarn.system.notification.ui;
using velmo.quarn.util;

namespace velmo.framework.service;

/// <summary>
/// The framework's notification module: the payloads of notifications wait in the library's manager until
/// the game form engine turns them into gifts; per play it keeps the notification bonuses (none in this game).
/// </summary>
public class VfNotify : NotifyManager, IVelmoServiceData
{
    private List<string> notifyBonus_ = new List<string>();

    public VfNotify()
    {
        Register(this);
    }

    public string TAG => "NOTIFY";

    public virtual void Init()
    {
        notifyBonus_ = new List<string>();
    }

    public virtual void Finish()
    {
    }

    public virtual void LoadSystem(byte[]? data)
    {
    }

    public virtual byte[]? WriteSystem() => Array.Empty<byte>();

    public virtual void NewGame(int take)
    {
        notifyBonus_.Clear();
    }

    public virtual void LoadGame(byte[]? data)
    {
        var list = new List<string>();
        if (data != null && data.Length > 0)
        {
            var stream = new ByteArrayInputStream(data);
            try
            {
                int n = StreamUtil.ReadInt(stream);
                if (n < -1 || n > stream.Available())
                {
                    throw new System.IO.InvalidDataException("VfNotify: a list of " + n + " bonuses");
                }
                for (int i = 0; i < n; i++)
                {
                    list.Add(StreamUtil.ReadString(stream) ?? "");
                }
            }
            finally
            {
                stream.Close();
            }
        }
        notifyBonus_ = list;
    }

    public virtual byte[]? WriteGame()
    {
        var os = new ByteArrayOutputStream();
        StreamUtil.WriteInt(os, notifyBonus_.Count);
        foreach (string text in notifyBonus_)
        {
            StreamUtil.WriteString(os, text);
        }
        return os.ToByteArray();
    }

    /// <summary>A gift that came by push: the service client's gifts get it as created by a push.</summary>
    public static void AddPushGift(string data)
    {
        VfVelmoService.GetInstance().AddGift(Gift.Creators.Push, data);
    }
}
