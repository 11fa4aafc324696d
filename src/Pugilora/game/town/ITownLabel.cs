namespace game;

/// <summary>The price label over an empty lot.</summary>
public partial interface ITownLabel
{
    /// <summary>The price it shows.</summary>
    int Cost { get; }
}
