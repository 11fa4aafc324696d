using System;
using velmo.quarn;

namespace game;

/// <summary>
/// The plate with HP and stamina bars under "回復中" that floats over a boxer who is not fully rested. The
/// boxer makes one for his whole life, feeds it every frame and places and draws it in the town's icon
/// pass; the plate itself is a screen of the boxer screens, which register how one is made
/// (<see cref="Make"/>). With none registered the boxer carries none.
/// </summary>
public partial interface ICharaPlate
{
    /// <summary>The boxer's HP and stamina now, 0 to 100 each, 100 being full.</summary>
    void SetValue(float hp, float stamina);

    /// <summary>Whether it is drawn: it has been given values and one of them is below full.</summary>
    bool IsVisible { get; }

    /// <summary>The plate's top-left corner in the town's drawing.</summary>
    void SetPos(int x, int y);

    private static readonly ContextLocal<Func<ICharaPlate>> make_ = new ContextLocal<Func<ICharaPlate>>();

    static Func<ICharaPlate>? Make
    {
        get => make_.Value;
        set => make_.Value = value;
    }
}
