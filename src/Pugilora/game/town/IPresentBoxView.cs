using System;
using velmo.quarn;

namespace game;

/// <summary>
/// What shows a room's present box in the town: its gauge while it fills, the present rising in its frame
/// with the sparkle once a boxer opened it. The box keeps its state and rules; the view is a screen of the
/// town screens, which register how one is made (<see cref="Make"/>). With none registered the box shows
/// nothing.
/// </summary>
public partial interface IPresentBoxView
{
    /// <summary>Takes what <paramref name="box"/> shows now, placed at its point.</summary>
    void Show(ItemFrameSub box);

    private static readonly ContextLocal<Func<IPresentBoxView>> make_ = new ContextLocal<Func<IPresentBoxView>>();

    static Func<IPresentBoxView>? Make
    {
        get => make_.Value;
        set => make_.Value = value;
    }
}
