using System;
using data;

namespace state;

/// <summary>The nicknames a boxer of the play's gym has been given before, by the nickname's id.</summary>
public sealed class NicknameRecords : OneFlagPerRow
{
    private static readonly PlayLocal<NicknameRecords> current_ = new PlayLocal<NicknameRecords>(() => new NicknameRecords());

    public NicknameRecords()
        : base(Math.Max(Data.anotherNameData?.Length ?? 0, (int)AnotherNameData.ID.MAX))
    {
    }

    /// <summary>The records of <paramref name="play"/>, whichever play is in force.</summary>
    public static NicknameRecords In(PlayScope play) => current_.In(play)!;

    /// <summary>Fresh records for the play in force, as a new play starts from.</summary>
    public static NicknameRecords Renew() => current_.Value = new NicknameRecords();

    /// <summary>A boxer of the gym has been given the nickname before.</summary>
    public bool IsGeted(AnotherNameData.ID id) => Get((int)id);

    public void SetGeted(AnotherNameData.ID id, bool value) => Set((int)id, value);
}
