using System;
using data;
using SL = state.SaveOrLoad;

namespace state;

/// <summary>
/// What a play has learned of its rivals, by the rival's id: whether he is still new to the match list,
/// found, beaten and challenged. A new play starts from the table's first discoveries with nobody beaten.
/// </summary>
public sealed class RivalRecords : IPlayTableState
{
    private static readonly PlayLocal<RivalRecords> current_ = new PlayLocal<RivalRecords>(() => new RivalRecords());

    private bool[] isNew_;
    private bool[] isDiscovery_;
    private bool[] isWin_;
    private bool[] isChallenged_;

    private long version_ = StateVersion.Next();

    /// <summary>Changes with every write of these records (<see cref="StateVersion"/>).</summary>
    public long Version => version_;

    /// <summary>The records of a new play: every rival new, found where the table says so, none beaten or challenged.</summary>
    public RivalRecords()
    {
        int count = Math.Max(Data.enemyCharaData?.Length ?? 0, (int)EnemyCharaData.ID.MAX);
        isNew_ = new bool[count];
        isDiscovery_ = new bool[count];
        isWin_ = new bool[count];
        isChallenged_ = new bool[count];
        _fresh(0);
    }

    /// <summary>The records of the play in force.</summary>
    public static RivalRecords GetInstance() => current_.Value!;

    /// <summary>The records of <paramref name="play"/>, whichever play is in force.</summary>
    public static RivalRecords In(PlayScope play) => current_.In(play)!;

    /// <summary>Fresh records for the play in force, as a new play starts from.</summary>
    public static RivalRecords Renew() => current_.Value = new RivalRecords();

    /// <summary>Not yet seen in the match list: its name stays hidden and it carries the new mark.</summary>
    public bool IsNew(EnemyCharaData.ID id) => _get(isNew_, id);

    public void SetNew(EnemyCharaData.ID id, bool value) => _set(isNew_, id, value);

    /// <summary>Found: he can be booked.</summary>
    public bool IsDiscovery(EnemyCharaData.ID id) => _get(isDiscovery_, id);

    public void SetDiscovery(EnemyCharaData.ID id, bool value) => _set(isDiscovery_, id, value);

    /// <summary>Sets the rival found and tells whether he was not before.</summary>
    public bool Discover(EnemyCharaData.ID id)
    {
        if (IsDiscovery(id))
        {
            return false;
        }
        SetDiscovery(id, true);
        return true;
    }

    /// <summary>Beaten once by a boxer of the gym.</summary>
    public bool IsWin(EnemyCharaData.ID id) => _get(isWin_, id);

    public void SetWin(EnemyCharaData.ID id, bool value) => _set(isWin_, id, value);

    /// <summary>Booked once: his challenge has been told.</summary>
    public bool IsChallenged(EnemyCharaData.ID id) => _get(isChallenged_, id);

    public void SetChallenged(EnemyCharaData.ID id, bool value) => _set(isChallenged_, id, value);

    /// <summary>The rival's four flags in the order the game save has always held them.</summary>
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
        version_ = StateVersion.Next();
        SL.Set(stream, ref isNew_[index]);
        SL.Set(stream, ref isDiscovery_[index]);
        SL.Set(stream, ref isWin_[index]);
        SL.Set(stream, ref isChallenged_[index]);
    }

    private static bool _get(bool[] flags, EnemyCharaData.ID id) => (uint)id < (uint)flags.Length && flags[(int)id];

    private void _set(bool[] flags, EnemyCharaData.ID id, bool value)
    {
        if ((uint)id >= (uint)flags.Length)
        {
            throw new ArgumentOutOfRangeException(nameof(id), id, "no such rival");
        }
        flags[(int)id] = value;
        version_ = StateVersion.Next();
    }

    // A table read after these records were made may hold more rows than they had room for.
    private void _grow(int count)
    {
        int from = isNew_.Length;
        Array.Resize(ref isNew_, count);
        Array.Resize(ref isDiscovery_, count);
        Array.Resize(ref isWin_, count);
        Array.Resize(ref isChallenged_, count);
        _fresh(from);
    }

    private void _fresh(int from)
    {
        EnemyCharaData?[]? table = Data.enemyCharaData;
        for (int i = from; i < isNew_.Length; i++)
        {
            isNew_[i] = true;
            isDiscovery_[i] = table != null && i < table.Length && table[i] is { isDiscoveryFirst: true };
        }
    }
}
