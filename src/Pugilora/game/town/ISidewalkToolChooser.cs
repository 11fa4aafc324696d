namespace game;

/// <summary>A key chooser over the sidewalk tools' slots while the town's key control runs one.</summary>
public partial interface ISidewalkToolChooser
{
    /// <summary>One frame of choosing; the tool chosen in it, else null.</summary>
    object? Update();

    /// <summary>The player left the choosing.</summary>
    bool IsEnd { get; }
}
