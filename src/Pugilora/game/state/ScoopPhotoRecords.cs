using System;
using data;
using ext.util;
using SL = state.SaveOrLoad;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using KIND = ext.util.EnumData.GEKISYA_KIND;
using PHOTO = data.GekisyaData.ID;

namespace state;

/// <summary>
/// What a play has of the scoop photos, by the photo's row and weight class: the photo taken there (the
/// rival it was taken against and the gym's boxer who took it), whether the row is listed there, and per
/// row whether its new-mark is still to be shown. A new play has taken none, lists the rows its table
/// lists from the start, in every class, and has every mark still to show.
/// </summary>
public sealed class ScoopPhotoRecords : IPlayTableState
{
    private static readonly PlayLocal<ScoopPhotoRecords> current_ = new PlayLocal<ScoopPhotoRecords>(() => new ScoopPhotoRecords());

    // A row's cells by class number, MAX among them though no photo is kept there.
    private const int CELLS = (int)CLASS.MAX_ID;

    private EnemyCharaData.ID[] against_;
    private CharaData.ID[] by_;
    private bool[] shown_;
    private bool[] isNew_;
    // The events ask for the total every frame, and a photo is taken a few times a play: it is counted
    // again only after a cell changed, or against another table.
    private long takenTotal_ = -1;
    private GekisyaData?[]? totalOf_;
    private long version_ = StateVersion.Next();

    public ScoopPhotoRecords()
    {
        int rows = Math.Max(Data.gekisyaData?.Length ?? 0, (int)PHOTO.MAX);
        against_ = new EnemyCharaData.ID[rows * CELLS];
        by_ = new CharaData.ID[rows * CELLS];
        shown_ = new bool[rows * CELLS];
        isNew_ = new bool[rows];
        _fresh(0);
    }

    /// <summary>Changes with every change of which photos are taken against whom (<see cref="StateVersion"/>).</summary>
    public long Version => version_;

    /// <summary>The records of the play in force.</summary>
    public static ScoopPhotoRecords GetInstance() => current_.Value!;

    /// <summary>The records of <paramref name="play"/>, whichever play is in force.</summary>
    public static ScoopPhotoRecords In(PlayScope play) => current_.In(play)!;

    /// <summary>Fresh records for the play in force, as a new play starts from.</summary>
    public static ScoopPhotoRecords Renew() => current_.Value = new ScoopPhotoRecords();

    /// <summary>Whether a photo is kept for <paramref name="classId"/>: the six weight classes and the open class.</summary>
    public static bool Keeps(CLASS classId) => classId >= CLASS.FLY && classId < CLASS.MAX_ID && classId != CLASS.MAX;

    /// <summary>The photo of the row has been taken in the class.</summary>
    public bool IsTaken(PHOTO id, CLASS classId) => TakenAgainst(id, classId) != EnemyCharaData.ID.MAX_ID;

    /// <summary>The rival the photo was taken against in the class; <c>MAX_ID</c> when it was not taken there.</summary>
    public EnemyCharaData.ID TakenAgainst(PHOTO id, CLASS classId) => _at(id, classId) is int i and >= 0 ? against_[i] : EnemyCharaData.ID.MAX_ID;

    /// <summary>The boxer who took the photo in the class; <c>MAX</c> when none of the gym did.</summary>
    public CharaData.ID TakenBy(PHOTO id, CLASS classId) => _at(id, classId) is int i and >= 0 ? by_[i] : CharaData.ID.MAX;

    /// <summary>Keeps the photo of the row as taken in the class against <paramref name="against"/> (<c>MAX_ID</c>: not taken) by <paramref name="by"/>.</summary>
    public void Take(PHOTO id, CLASS classId, EnemyCharaData.ID against, CharaData.ID by)
    {
        int i = _cell(id, classId);
        against_[i] = against;
        by_[i] = by;
        takenTotal_ = -1;
        version_ = StateVersion.Next();
    }

    /// <summary>The row is listed in the class's collection.</summary>
    public bool IsShown(PHOTO id, CLASS classId) => _at(id, classId) is int i and >= 0 && shown_[i];

    public void SetShown(PHOTO id, CLASS classId, bool value) => shown_[_cell(id, classId)] = value;

    /// <summary>The row's new-mark has not yet been shown.</summary>
    public bool IsNew(PHOTO id) => (uint)id < (uint)isNew_.Length && isNew_[(int)id];

    public void SetNew(PHOTO id, bool value) => isNew_[_row(id)] = value;

    /// <summary>The weight classes in which the row's photo has been taken.</summary>
    public int TakenNum(PHOTO id)
    {
        int n = 0;
        for (CLASS c = CLASS.FLY; c <= CLASS.HEAVY; c++)
        {
            if (IsTaken(id, c)) n++;
        }
        return n;
    }

    /// <summary>The weight classes in which the row is listed.</summary>
    public int ShownNum(PHOTO id)
    {
        int n = 0;
        for (CLASS c = CLASS.FLY; c <= CLASS.HEAVY; c++)
        {
            if (IsShown(id, c)) n++;
        }
        return n;
    }

    /// <summary>The photos taken over every row of the table and every weight class.</summary>
    public long TakenTotal()
    {
        GekisyaData?[]? table = Data.gekisyaData;
        if (takenTotal_ < 0 || !ReferenceEquals(table, totalOf_))
        {
            takenTotal_ = _countTaken(table?.Length ?? 0);
            totalOf_ = table;
        }
        return takenTotal_;
    }

    private long _countTaken(int rows)
    {
        long n = 0;
        for (int id = 0; id < rows; id++)
        {
            n += TakenNum((PHOTO)id);
        }
        return n;
    }

    /// <summary>The stage of the rival the photo was taken against in the class; <c>MAX</c> when it was not taken there.</summary>
    public EnumData.MATCH_STAGE StageOf(PHOTO id, CLASS classId)
    {
        EnemyCharaData.ID against = TakenAgainst(id, classId);
        return against == EnemyCharaData.ID.MAX_ID ? EnumData.MATCH_STAGE.MAX : EnemyCharaData.Get(against).MATCH_STAGE;
    }

    /// <summary>
    /// Whether the tallies take the row's photo in the bout's class now: listed there, not taken yet, and
    /// the tally of its kind at its threshold. <paramref name="tally"/> gives a kind's tally in a class.
    /// </summary>
    public bool IsObtainable(PHOTO id, CLASS classId, Func<KIND, CLASS, int> tally)
    {
        GekisyaData? row = _record((int)id);
        return row != null && Keeps(classId) && IsShown(id, classId) && !IsTaken(id, classId) && row.Reaches(classId, tally);
    }

    /// <summary>Lists every row in each weight class where the photo it needs first has been taken; never unlists one.</summary>
    public void ShowAfterPrerequisites()
    {
        int rows = Math.Min(Data.gekisyaData?.Length ?? 0, (int)PHOTO.MAX);
        for (int id = 0; id < rows; id++)
        {
            GekisyaData? row = _record(id);
            // A prerequisite the table does not hold is never taken.
            if (row == null || row.IsShownFirst || _record(row.clearFlag) == null)
            {
                continue;
            }
            for (CLASS c = CLASS.FLY; c <= CLASS.HEAVY; c++)
            {
                if (IsTaken((PHOTO)row.clearFlag, c))
                {
                    SetShown((PHOTO)id, c, true);
                }
            }
        }
    }

    /// <summary>
    /// The row as the game save has always held it: the rivals and the boxers by class, each as a map (its
    /// count, then key and value per class), the new-mark, then the listing as a map too. A read pair
    /// replaces its class's value, and a key that is no class a photo is kept for is read past.
    /// </summary>
    public void SaveOrLoad(int index, object stream)
    {
        if (index < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(index));
        }
        if (index >= isNew_.Length)
        {
            _grow(index + 1);
        }
        int at = index * CELLS;
        takenTotal_ = -1;
        version_ = StateVersion.Next();
        int count = SL.Set(stream, GekisyaData.CLASSES.Length);
        for (int n = 0; n < count; n++)
        {
            int key = _key(stream, n);
            int value = SL.Set(stream, _isKey(key) ? (int)against_[at + key] : 0);
            if (_isKey(key)) against_[at + key] = (EnemyCharaData.ID)value;
        }
        count = SL.Set(stream, GekisyaData.CLASSES.Length);
        for (int n = 0; n < count; n++)
        {
            int key = _key(stream, n);
            int value = SL.Set(stream, _isKey(key) ? (int)by_[at + key] : 0);
            if (_isKey(key)) by_[at + key] = (CharaData.ID)value;
        }
        SL.Set(stream, ref isNew_[index]);
        count = SL.Set(stream, GekisyaData.CLASSES.Length);
        for (int n = 0; n < count; n++)
        {
            int key = _key(stream, n);
            bool value = SL.Set(stream, _isKey(key) && shown_[at + key]);
            if (_isKey(key)) shown_[at + key] = value;
        }
    }

    // The n-th key of a map: written in the order of the classes, read as it stands.
    private static int _key(object stream, int n) => SL.Set(stream, n < GekisyaData.CLASSES.Length ? (int)GekisyaData.CLASSES[n] : 0);

    private static bool _isKey(int key) => Keeps((CLASS)key);

    private static GekisyaData? _record(int id)
    {
        GekisyaData?[]? table = Data.gekisyaData;
        return table != null && (uint)id < (uint)table.Length ? table[id] : null;
    }

    // The cell of a row's class, or -1 outside the rows or for a class that keeps no photo.
    private int _at(PHOTO id, CLASS classId) => (uint)id < (uint)isNew_.Length && Keeps(classId) ? (int)id * CELLS + (int)classId : -1;

    private int _cell(PHOTO id, CLASS classId)
    {
        if (!Keeps(classId))
        {
            throw new ArgumentOutOfRangeException(nameof(classId), classId, "no photo is kept for this class");
        }
        return _row(id) * CELLS + (int)classId;
    }

    private int _row(PHOTO id) => (uint)id < (uint)isNew_.Length ? (int)id : throw new ArgumentOutOfRangeException(nameof(id), id, "no such photo");

    // A table read after these records were made may hold more rows than they had room for.
    private void _grow(int rows)
    {
        int from = isNew_.Length;
        Array.Resize(ref against_, rows * CELLS);
        Array.Resize(ref by_, rows * CELLS);
        Array.Resize(ref shown_, rows * CELLS);
        Array.Resize(ref isNew_, rows);
        _fresh(from);
    }

    private void _fresh(int from)
    {
        takenTotal_ = -1;
        version_ = StateVersion.Next();
        for (int id = from; id < isNew_.Length; id++)
        {
            bool first = _record(id) is { IsShownFirst: true };
            isNew_[id] = true;
            for (int c = 0; c < CELLS; c++)
            {
                int i = id * CELLS + c;
                against_[i] = EnemyCharaData.ID.MAX_ID;
                by_[i] = CharaData.ID.MAX;
                shown_[i] = first && Keeps((CLASS)c);
            }
        }
    }
}
