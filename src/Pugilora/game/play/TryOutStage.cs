namespace state;

/// <summary>
/// Where a try-out contest is played, which decides what its first place runs and whether treasures lie
/// in its field.
/// </summary>
public enum TryOutStage
{
    /// <summary>
    /// The month's contest, entered with its fee: the performance and the ranking result. A first place
    /// still runs the repeat's script once the kind's top level is won; the field holds no treasures.
    /// </summary>
    CONTEST,

    /// <summary>
    /// The try-out run on the action screen: the chests of the rows the boxer's score passes are found,
    /// and once the kind's top level is won a first place runs nothing.
    /// </summary>
    RUN,
}
