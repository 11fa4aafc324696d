/*
 * Keeps options, scores and device state as typed fields beside the declared slots, and turns them
 * into bytes and back through the base class. The static methods swap a shared default set for a
 * larger one; the constructor applies the set of that moment, so slots have to be declared before
 * the record is made. Writing puts out the slots, calls OnPrepareBlobs, writes the blob and then
 * calls OnInnerSerialize; reading follows the same order. The inner form carries no names or tags,
 * so OnInnerSerialize and OnInnerDeserialize must agree item by item.
 */
using System;
using System.Threading;
using java.io;
using java.util;
using velmo.quarn;
using velmo.quarn.secure;
using velmo.quarn.util;

namespace velmo.framework.savedata;

/// <summary>
/// The one system record: options, scores and device state, and the service client's own state as its
/// one system blob. The inner fields keep their order for good; a field retired long ago is still
/// written as -1 and skipped when read.
/// </summary>
public class VfSystemData : SaveDataBase
{
    public const int SYSBIN_VELMO_SERVICE = 0;
    public const int SYSBIN_END = 1;
    public const int SERIALIZE_CODE = 0;

    private const int RETIRED = -1;
    private const string NO_RECORD = "記録がありません";

    /// <summary>
    /// Replaced whole, under the lock in SlotDefaults, so a constructor reading it gets the set
    /// from before or after a declaration.
    /// </summary>
    private static SlotDefaults defaults_ = SlotDefaults.EMPTY;

    public XInt Version = 0;
    public XInt Flag = 0;
    public XInt Dlcnt = 0;
    public XInt BgmLevel = 3;
    public XInt SeLevel = 3;
    public XInt RegistWait = 0;
    public XInt SaveDate = 0;
    public XInt OpenHighspeed = 0;
    public XInt PadMode = 0;
    public XInt RestorationData = 0;
    public XInt MigrationState = -1;
    public XInt Interstitial = 0;
    public XInt LastSaveSlot = -1;
    public XLong PlayScore = 0;
    public XLong NetPlayScore = 0;
    public XLong MoneyHighScore = 0;
    public XLong NetMoneyHighScore = 0;
    public XString? PlayScoreName = NO_RECORD;
    public XString? MoneyHighScoreName = NO_RECORD;
    public XString? SaveName;
    public XString? SaveMoney;
    public XString? Error;
    public XString? TimeZone;
    public XString? MigrationCode;
    public XString? RankPlayScore;
    public XString? RankPlayScoreOld;

    public VfSystemData()
    {
        Volatile.Read(ref defaults_).Apply(this);
        TimeZone = JTimeZone.GetDefault().GetID();
        // The place must exist before a load, since ReadBlobs fills only places already there:
        // with this length of 1, a stored count of 2 keeps the first blob and drops the second.
        sysBins = new byte[]?[] { Array.Empty<byte>() };
    }

    /// <summary>The system record in use.</summary>
    public static VfSystemData? Current
    {
        get => currentSlot_.Value;
        internal set => currentSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<VfSystemData> currentSlot_ = new ContextLocal<VfSystemData>();

    /// <summary>
    /// Returns the slot's index within its own kind: the first two Int calls give 0 and 1, and a
    /// first Long call gives 0 again.
    /// </summary>
    public static int Int(int value) => SlotDefaults.Int(ref defaults_, value);

    public static int Long(long value) => SlotDefaults.Long(ref defaults_, value);

    public static int String(string? value) => SlotDefaults.String(ref defaults_, value);

    public static int Binary() => SlotDefaults.Binary(ref defaults_);

    protected override void OnInnerSerialize(OutputStream stream)
    {
        StreamUtil.WriteInt(stream, 0);
        StreamUtil.WriteInt(stream, 0);
        foreach (XInt value in new[] { Version, Flag, Dlcnt, BgmLevel, SeLevel, RegistWait, SaveDate, OpenHighspeed })
        {
            StreamUtil.WriteInt(stream, value);
        }
        // Holds the place between OpenHighspeed and PadMode; without it the reader would skip
        // PadMode's value and take each later field from the wrong position.
        StreamUtil.WriteInt(stream, RETIRED);
        foreach (XInt value in new[] { PadMode, RestorationData, MigrationState, Interstitial, LastSaveSlot })
        {
            StreamUtil.WriteInt(stream, value);
        }
        foreach (XLong value in new[] { PlayScore, NetPlayScore, MoneyHighScore, NetMoneyHighScore })
        {
            StreamUtil.WriteLong(stream, value);
        }
        foreach (XString? value in new[] { PlayScoreName, MoneyHighScoreName, SaveName, SaveMoney, Error, TimeZone, MigrationCode, RankPlayScore, RankPlayScoreOld })
        {
            StreamUtil.WriteString(stream, value);
        }
    }

    /// <summary>The service client's record goes out with this write, not the next one; a client not initialised leaves the stored one.</summary>
    protected override void OnPrepareBlobs()
    {
        // On null the blob keeps what the last load or the constructor put there, so saving does
        // not wipe the stored state.
        byte[]? service = SaveParts.Service.SystemState();
        if (service != null)
        {
            sysBins[SYSBIN_VELMO_SERVICE] = service;
        }
    }

    /// <summary>
    /// Values go straight into the fields, so a read that fails midway leaves the earlier fields
    /// new and the later ones as they were.
    /// </summary>
    protected override void OnInnerDeserialize(InputStream stream)
    {
        StreamUtil.ReadInt(stream);
        StreamUtil.ReadInt(stream);
        Version = StreamUtil.ReadInt(stream);
        Flag = StreamUtil.ReadInt(stream);
        Dlcnt = StreamUtil.ReadInt(stream);
        BgmLevel = StreamUtil.ReadInt(stream);
        SeLevel = StreamUtil.ReadInt(stream);
        RegistWait = StreamUtil.ReadInt(stream);
        SaveDate = StreamUtil.ReadInt(stream);
        OpenHighspeed = StreamUtil.ReadInt(stream);
        StreamUtil.ReadInt(stream);
        PadMode = StreamUtil.ReadInt(stream);
        RestorationData = StreamUtil.ReadInt(stream);
        MigrationState = StreamUtil.ReadInt(stream);
        Interstitial = StreamUtil.ReadInt(stream);
        LastSaveSlot = StreamUtil.ReadInt(stream);
        PlayScore = StreamUtil.ReadLong(stream);
        NetPlayScore = StreamUtil.ReadLong(stream);
        MoneyHighScore = StreamUtil.ReadLong(stream);
        NetMoneyHighScore = StreamUtil.ReadLong(stream);
        PlayScoreName = StreamUtil.ReadString(stream);
        MoneyHighScoreName = StreamUtil.ReadString(stream);
        SaveName = StreamUtil.ReadString(stream);
        SaveMoney = StreamUtil.ReadString(stream);
        Error = StreamUtil.ReadString(stream);
        // Sets the field alone; unlike the same step in VfSaveData, it does not switch the zone
        // TimeUtil uses.
        TimeZone = StreamUtil.ReadString(stream);
        MigrationCode = StreamUtil.ReadString(stream);
        RankPlayScore = StreamUtil.ReadString(stream);
        RankPlayScoreOld = StreamUtil.ReadString(stream);
    }
}
