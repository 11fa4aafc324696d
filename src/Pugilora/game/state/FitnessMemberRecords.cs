using System;
using data;

namespace state;

/// <summary>The fitness members who may come to the play's gym, by the member's id.</summary>
public sealed class FitnessMemberRecords : OneFlagPerRow
{
    private static readonly PlayLocal<FitnessMemberRecords> current_ = new PlayLocal<FitnessMemberRecords>(() => new FitnessMemberRecords());

    public FitnessMemberRecords()
        : base(Math.Max(Data.fitnessCharaData?.Length ?? 0, (int)FitnessCharaData.ID.MAX))
    {
    }

    /// <summary>The records of the play in force.</summary>
    public static FitnessMemberRecords GetInstance() => current_.Value!;

    /// <summary>The records of <paramref name="play"/>, whichever play is in force.</summary>
    public static FitnessMemberRecords In(PlayScope play) => current_.In(play)!;

    /// <summary>Fresh records for the play in force, as a new play starts from.</summary>
    public static FitnessMemberRecords Renew() => current_.Value = new FitnessMemberRecords();

    /// <summary>The member may come to the gym.</summary>
    public bool IsAppearEnable(FitnessCharaData.ID id) => Get((int)id);

    public void SetAppearEnable(FitnessCharaData.ID id, bool value) => Set((int)id, value);
}
