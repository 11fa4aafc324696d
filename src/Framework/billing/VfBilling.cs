using System;
using java.io;
using velmo.framework.service;
using velmo.quarn.util;

namespace velmo.framework.billing;

/// <summary>
/// The billing module of the service client. The desktop has no store: the item table is empty, so a
/// play's block holds no items and no tasks.
/// </summary>
public class VfBilling : IVelmoServiceData
{
    private bool confirm_;

    private static readonly velmo.quarn.ContextLocal<VfBilling> instanceSlot_ = new velmo.quarn.ContextLocal<VfBilling>();

    public VfBilling()
    {
        instanceSlot_.Value = this;
    }

    /// <summary>The billing module made last in this program, or none.</summary>
    public static VfBilling? GetInstance() => instanceSlot_.Value;

    /// <summary>Whether a play is loaded, so that game-only items count; a game's class answers it.</summary>
    public virtual bool CheckPlayingGame() => false;

    private static readonly velmo.quarn.ContextLocal<string> paymentSlot_ = new velmo.quarn.ContextLocal<string>(() => "medal");
    private static readonly velmo.quarn.ContextLocal<string> subsSlot_ = new velmo.quarn.ContextLocal<string>(() => "ad");

    /// <summary>The service ids of the premium currency, several separated by ",".</summary>
    public static string PAYMENT_PRODUCT
    {
        get => paymentSlot_.Value!;
        set => paymentSlot_.Value = value ?? "";
    }

    /// <summary>The service ids of the monthly items, several separated by ",".</summary>
    public static string SUBS_PRODUCT
    {
        get => subsSlot_.Value!;
        set => subsSlot_.Value = value ?? "";
    }

    public string TAG => "BILLING";

    public virtual void Init()
    {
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
    }

    /// <summary>The play's block: the confirm switch, the game-only items (none here), the game-bound tasks (none here).</summary>
    public virtual byte[]? WriteGame()
    {
        var os = new ByteArrayOutputStream();
        StreamUtil.WriteBoolean(os, confirm_);
        StreamUtil.WriteInt(os, 0);
        StreamUtil.WriteShort(os, (short)0);
        return os.ToByteArray();
    }

    /// <summary>Reads a play's block; item entries name no item of the empty table and are passed over.</summary>
    public virtual void LoadGame(byte[]? data)
    {
        if (data == null || data.Length == 0)
        {
            return;
        }
        var stream = new ByteArrayInputStream(data);
        try
        {
            bool confirm = StreamUtil.ReadBoolean(stream);
            int items = StreamUtil.ReadInt(stream);
            if (items < 0 || items > stream.Available())
            {
                throw new System.IO.InvalidDataException("VfBilling: a block of " + items + " items");
            }
            for (int i = 0; i < items; i++)
            {
                StreamUtil.ReadInt(stream);
                StreamUtil.ReadBoolean(stream);
            }
            confirm_ = confirm;
        }
        finally
        {
            stream.Close();
        }
    }

    /// <summary>Refreshes the store's items; the desktop has no store.</summary>
    public virtual void UpdateBillingItems(bool detail)
    {
    }

    /// <summary>Runs the pending deliveries; with no store there are none.</summary>
    public virtual void UpdateApplyTask(bool notice)
    {
    }
}
