namespace form;

/// <summary>
/// A screen that tells of smile points or money the play has already counted: the rules credit a gain
/// before the screens that say so are shown, often behind a talk's pages, and the top display holds the
/// gain back until its screen comes up, so the figure moves as the player is told of it.
/// </summary>
public interface IToldGain
{
    /// <summary>The smile points this screen has still to tell of; 0 once it has come up.</summary>
    int SmileUntold { get; }

    /// <summary>The money this screen has still to tell of; 0 once it has come up.</summary>
    long MoneyUntold => 0;
}
