using System;
using System.Globalization;
using velmo.common.cfg;
using velmo.quarn.native;

namespace velmo.quarn.util;

/// <summary>
/// The table of achievements with their grades and the time each was unlocked. The platform's own
/// achievement service is absent, so this table is the only record of unlocks and lasts as long as the
/// program runs.
/// </summary>
public static class Trophy
{
    public const int TROPHY_GRADE_BRONZE = 0;
    public const int TROPHY_GRADE_SILVER = 1;
    public const int TROPHY_GRADE_GOLD = 2;
    public const int TROPHY_GRADE_PLATINUM = 3;
    public const int TROPHY_GRADE_MAX = 4;

    private sealed class Table
    {
        public int[] Points = { 3, 6, 18, 36 };
        public TrophyData[]? Datas;
        public int InitialiseCount;
    }

    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<Table> tableSlot_ = new ContextLocal<Table>(() => new Table());

    /// <summary>One achievement: its id, grade, whether it is hidden, its title and text, and when it was unlocked (−1 while locked).</summary>
    public sealed class TrophyData
    {
        public int id_;
        public int grade_;
        public bool hide_;
        public string title_ = "";
        public string explain_ = "";
        public long getDate_ = -1;

        /// <summary>True once unlocked.</summary>
        public bool IsUnlocked => getDate_ != -1;

        /// <summary>Reads a line of TAB-separated fields: the id alone, or id, grade, hidden (1), title and text.</summary>
        public void Load(string src)
        {
            ArgumentNullException.ThrowIfNull(src);
            string[] fields = StringUtil.Split(src, "\t");
            id_ = java.lang.JInteger.ParseInt(fields[0]);
            if (fields.Length >= 2)
            {
                grade_ = java.lang.JInteger.ParseInt(fields[1]);
                hide_ = java.lang.JInteger.ParseInt(fields[2]) == 1;
                title_ = fields[3];
                explain_ = fields[4];
            }
        }
    }

    /// <summary>How often the service was initialised in this run.</summary>
    public static int InitialiseCount => tableSlot_.Value!.InitialiseCount;

    public static void Initialise()
    {
        tableSlot_.Value!.InitialiseCount++;
        VelmoPlugin.TrophyInitialise();
    }

    public static void Terminate()
    {
        VelmoPlugin.TrophyTerminate();
    }

    /// <summary>A new table of that many locked entries, ids from 0; fewer than one keeps the table there is.</summary>
    public static void SetData(int trophyMax)
    {
        if (trophyMax < 1)
        {
            return;
        }
        var datas = new TrophyData[trophyMax];
        for (int i = 0; i < trophyMax; i++)
        {
            datas[i] = new TrophyData();
            datas[i].Load(i.ToString(CultureInfo.InvariantCulture));
        }
        tableSlot_.Value!.Datas = datas;
    }

    public static TrophyData[]? GetData() => tableSlot_.Value!.Datas;

    /// <summary>Replaces the points per grade with a list of exactly four.</summary>
    public static void SetPoints(int[] points)
    {
        ArgumentNullException.ThrowIfNull(points);
        if (points.Length != TROPHY_GRADE_MAX)
        {
            _print("Trophy.SetPoints[ERROR]    points.Length = " + points.Length + "(MISMATCH)");
            return;
        }
        tableSlot_.Value!.Points = (int[])points.Clone();
    }

    /// <summary>Unlocks an entry at the clock's time; an entry unlocked before keeps its first time and, with <paramref name="checkOnetime"/>, is left alone.</summary>
    public static void Unlock(int trophyId, bool checkOnetime)
    {
        TrophyData[]? datas = GetData();
        if (datas == null)
        {
            _print("Trophy.Unlock(" + trophyId + ")    [ERROR]Not Set Data");
            return;
        }
        TrophyData data = datas[trophyId];
        if (checkOnetime && data.IsUnlocked)
        {
            _print("Trophy.Unlock(" + trophyId + ")    ALREADY");
            return;
        }
        if (!data.IsUnlocked)
        {
            data.getDate_ = java.lang.JSystem.CurrentTimeMillis();
        }
        _print("Trophy.Unlock(" + trophyId + ")");
        VelmoPlugin.TrophyUnlock(trophyId);
    }

    /// <summary>Whether the entry is unlocked in this table; false while no table is set.</summary>
    public static bool IsUnlock(int trophyId)
    {
        TrophyData[]? datas = GetData();
        if (datas == null)
        {
            _print("Trophy.IsUnlock(" + trophyId + ")    [ERROR]Not Set Data");
            return false;
        }
        return datas[trophyId].IsUnlocked;
    }

    /// <summary>The points of a grade; grades past the last wrap round.</summary>
    public static int GetGradePoint(int grade) => tableSlot_.Value!.Points[grade % TROPHY_GRADE_MAX];

    /// <summary>The points of every unlocked entry.</summary>
    public static int GetUnlockPoint() => _getUnlockPoint(-1);

    /// <summary>The points of one entry: its grade's when unlocked, else 0.</summary>
    public static int GetUnlockPoint(int trophyId) => _getUnlockPoint(trophyId);

    private static int _getUnlockPoint(int trophyId)
    {
        TrophyData[]? datas = GetData();
        if (datas == null)
        {
            _print("Trophy._getUnlockPoint(" + trophyId + ")    [ERROR]Not Set Data");
            return 0;
        }
        if (trophyId != -1)
        {
            TrophyData one = datas[trophyId];
            return one.IsUnlocked ? GetGradePoint(one.grade_) : 0;
        }
        int sum = 0;
        foreach (TrophyData data in datas)
        {
            if (data.IsUnlocked)
            {
                sum += GetGradePoint(data.grade_);
            }
        }
        return sum;
    }

    private static void _print(string line)
    {
        if (Config.PRINT)
        {
            Log.Info(line, null);
        }
    }
}
