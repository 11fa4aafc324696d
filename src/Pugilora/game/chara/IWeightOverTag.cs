using System;
using velmo.quarn;

namespace game;

/// <summary>
/// The "over weight" tag a boxer over his class's limit carries at his feet in the town. Each boxer holds
/// one, made by the screens' floor, places it before each draw and draws it in the town's icon pass.
/// </summary>
public partial interface IWeightOverTag
{
    /// <summary>The tag's top-left corner in the town's drawing.</summary>
    void SetPos(int x, int y);

    private static readonly ContextLocal<Func<IWeightOverTag>> make_ = new ContextLocal<Func<IWeightOverTag>>();

    static Func<IWeightOverTag>? Make
    {
        get => make_.Value;
        set => make_.Value = value;
    }
}
