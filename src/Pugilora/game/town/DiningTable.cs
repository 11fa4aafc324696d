namespace game;

/// <summary>
/// A table of the dining room that stands in the town's depth-sorted draw list, so that the diners
/// seated in front of it cover it and those behind are covered.
/// </summary>
public partial class DiningTable : Object
{
    /// <summary>How far the table top lies above its depth line, less the few pixels its legs stand below it.</summary>
    public const int TABLE_HEIGHT = 40;
}
