using System;
using System.Threading;
using java.io;
using java.util;
using velmo.framework.script;
using velmo.quarn;
using velmo.quarn.secure;
using velmo.quarn.util;

namespace velmo.framework.savedata;

/// <summary>
/// The record of one game slot. Beside the application's slots it carries the data pack, the user
/// texts and the service client's per-play state as system blobs, the play's time zone and clock
/// offset, and the scripts that wait to be resumed.
/// </summary>
public class VfSaveData : SaveDataBase
{
    public const int SYSBIN_DATAPACK = 0;
    public const int SYSBIN_TEXTTABLE = 1;
    public const int SYSBIN_VELMO_SERVICE = 2;
    public const int SYSBIN_END = 3;
    public const int SERIALIZE_CODE = 0;

    private static SlotDefaults defaults_ = SlotDefaults.EMPTY;

    private XString? timezone_;

    public VfSaveData()
    {
        Volatile.Read(ref defaults_).Apply(this);
        sysBins = new byte[]?[] { Array.Empty<byte>(), Array.Empty<byte>(), Array.Empty<byte>() };
        timezone_ = JTimeZone.GetDefault().GetID();
    }

    /// <summary>The game record in use; none while no play is loaded.</summary>
    public static VfSaveData? Current
    {
        get => currentSlot_.Value;
        internal set => currentSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<VfSaveData> currentSlot_ = new ContextLocal<VfSaveData>();

    /// <summary>
    /// True once reading this record has replaced the script engine's waiting list, so that a load that
    /// fails later knows the list now holds what a half-read play left there.
    /// </summary>
    internal bool WaitingScriptsRead { get; private set; }

    /// <summary>The play's time zone; setting it makes the time utilities use that zone.</summary>
    private string? TimeZone
    {
        get => timezone_;
        set
        {
            timezone_ = value;
            TimeUtil.TimeZone = JTimeZone.GetTimeZone(value);
        }
    }

    public static int Int(int value) => SlotDefaults.Int(ref defaults_, value);

    public static int Long(long value) => SlotDefaults.Long(ref defaults_, value);

    public static int String(string? value) => SlotDefaults.String(ref defaults_, value);

    public static int Binary() => SlotDefaults.Binary(ref defaults_);

    protected override void OnInnerSerialize(OutputStream stream)
    {
        StreamUtil.WriteInt(stream, 0);
        StreamUtil.WriteInt(stream, 0);
        StreamUtil.WriteString(stream, timezone_);
        StreamUtil.WriteLong(stream, TimeUtil.TimeOffset);
        WriteBlobs(stream);
        ScriptEngine.instance.Serialize(stream);
    }

    protected override void OnInnerDeserialize(InputStream stream)
    {
        StreamUtil.ReadInt(stream);
        StreamUtil.ReadInt(stream);
        TimeZone = StreamUtil.ReadString(stream);
        TimeUtil.TimeOffset = StreamUtil.ReadLong(stream);
        ReadBlobs(stream);
        ScriptEngine.instance.Deserialize(stream);
        WaitingScriptsRead = true;
    }
}
