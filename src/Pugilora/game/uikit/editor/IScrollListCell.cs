namespace MyFormEditor;

/// <summary>
/// What the row open effect of a screen needs of a scroll list: the width of one of its cells, from half
/// of which its rows slide in. The scroll list implements it.
/// </summary>
public interface IScrollListCell
{
    /// <summary>The width of one cell of the list in pixels.</summary>
    int elementWidth { get; }
}
