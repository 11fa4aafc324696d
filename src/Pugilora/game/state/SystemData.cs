using System;
using ext.util;
using velmo.framework.savedata;
using velmo.quarn.secure;
using velmo.quarn.util;

namespace state;

/// <summary>
/// The game's values of the installation's one system record: the flag word, the music and effect
/// levels, the four save-slot summaries, the high score, an error text and the carry-over data of a
/// cleared play. The order of the declarations below is the record's layout; values are only ever
/// appended after them.
/// </summary>
public class SystemData : VfSystemData
{
    /// <summary>The int values the play reads and writes.</summary>
    public enum SYSSAVEI
    {
        FLAG,
        BGM_LEVEL,
        SE_LEVEL,
        MAX,
    }

    /// <summary>The byte blocks the play reads and writes.</summary>
    public enum SYSSAVEB
    {
        CLEAR,
        MAX,
    }

    /// <summary>The bits of the flag word; bit n is 1 shifted left by n.</summary>
    public enum FLAG
    {
        OPEN_HIGHSPEED,
        FIX_ORIENTATION,
        SCREEN_LOW,
        AUTO_SAVE,
        CLEARED,
        SHOWED_USER_REVIEW,
        MAX,
    }

    /// <summary>Whether each flag is on in a new record.</summary>
    private static readonly bool[] firstFlags = { false, false, false, true, false, false };

    // Declared, and so saved, but read by nothing of the play.
    public static readonly int SYSSAVEI_FLAG;
    public static readonly int SYSSAVEI_DLCNT;
    public static readonly int SYSSAVEL_HIGHSCORE;
    public static readonly int SYSSAVES_ERROR;
    public static readonly int SYSSAVEB_CLEAR;

    /// <summary>The int index of each <see cref="SYSSAVEI"/> value.</summary>
    public static readonly int[] SysSaveI = new int[(int)SYSSAVEI.MAX];

    /// <summary>The binary index of each <see cref="SYSSAVEB"/> value.</summary>
    public static readonly int[] SysSaveB = new int[(int)SYSSAVEB.MAX];

    /// <summary>The summary of each save slot, by <see cref="EnumData.SAVE_SLOT_ID"/>.</summary>
    public static readonly SlotData[] SYSSAVE_SLOT = new SlotData[(int)EnumData.SAVE_SLOT_ID.MAX_ID];

    // Runs before the first record of this class is made, which is what gives every record the game's values.
    static SystemData()
    {
        SYSSAVEI_FLAG = Int(0);
        SYSSAVEI_DLCNT = Int(0);
        SysSaveI[(int)SYSSAVEI.FLAG] = Int(GetFirstFlag());
        SysSaveI[(int)SYSSAVEI.BGM_LEVEL] = Int(5);
        SysSaveI[(int)SYSSAVEI.SE_LEVEL] = Int(5);
        SysSaveB[(int)SYSSAVEB.CLEAR] = Binary();
        for (int i = 0; i < SYSSAVE_SLOT.Length; i++)
        {
            SYSSAVE_SLOT[i] = new SlotData();
        }
        SYSSAVEL_HIGHSCORE = Long(0);
        SYSSAVES_ERROR = String("");
        SYSSAVEB_CLEAR = Binary();
    }

    /// <summary>The summary of a slot.</summary>
    public static SlotData Slot(EnumData.SAVE_SLOT_ID slot) => SYSSAVE_SLOT[(int)slot];

    /// <summary>The flag word of a new record: the flags whose first value is on.</summary>
    public static int GetFirstFlag()
    {
        int flag = 0;
        for (int i = 0; i < firstFlags.Length; i++)
        {
            if (firstFlags[i])
            {
                flag = BitUtil.On(flag, 1 << i);
            }
        }
        return flag;
    }

    public static int Get(SYSSAVEI saveId) => Record().ints![SysSaveI[(int)saveId]];

    public static void Set(SYSSAVEI saveId, int value) => Record().ints![SysSaveI[(int)saveId]] = value;

    /// <summary>Adds to the value and answers the new one; limits are the caller's.</summary>
    public static int Add(SYSSAVEI saveId, int addValue)
    {
        int value = unchecked(Get(saveId) + addValue);
        Set(saveId, value);
        return value;
    }

    public static bool Get(FLAG flag) => flag != FLAG.MAX && BitUtil.Check(Get(SYSSAVEI.FLAG), 1 << (int)flag);

    /// <summary>A flag of the system record; off while there is none (a play ticked without the save manager).</summary>
    public static bool IsOn(FLAG flag)
    {
        try
        {
            return Get(flag);
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>Sets or clears a flag; <see cref="FLAG.MAX"/> is no flag and changes nothing.</summary>
    public static void Set(FLAG flag, bool isOn)
    {
        if (flag < 0 || flag >= FLAG.MAX)
        {
            return;
        }
        int word = Get(SYSSAVEI.FLAG);
        Set(SYSSAVEI.FLAG, isOn ? BitUtil.On(word, 1 << (int)flag) : BitUtil.Off(word, 1 << (int)flag));
    }

    public static byte[]? Get(SYSSAVEB saveId) => Record().bins![SysSaveB[(int)saveId]];

    public static void Set(SYSSAVEB saveId, byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        Record().bins![SysSaveB[(int)saveId]] = bytes;
    }

    /// <summary>The system record in force; there is always one once the framework has started.</summary>
    internal static VfSystemData Record()
    {
        VfSystemData record = Current ?? throw new InvalidOperationException("there is no system record yet: the framework has not started");
        if ((record.ints?.Length ?? 0) <= SYSSAVE_SLOT[^1].PLAYER_CHARA_ID || (record.lngs?.Length ?? 0) <= SYSSAVEL_HIGHSCORE
            || (record.strs?.Length ?? 0) <= SYSSAVES_ERROR || (record.bins?.Length ?? 0) <= SYSSAVEB_CLEAR)
        {
            throw new InvalidOperationException("the system record was made before the game declared its values");
        }
        return record;
    }

    internal static XInt[] Ints => Record().ints!;

    internal static XLong[] Longs => Record().lngs!;

    internal static XString?[] Strings => Record().strs!;
}
