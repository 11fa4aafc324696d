using System;
using velmo.quarn;

namespace game;

/// <summary>
/// The nickname plate the town's announcer shows (the pop-up screen of the main game screen). The screen
/// registers how a plate is made (<see cref="Make"/>); with none registered the announcer runs its steps
/// with a plate that shows nothing.
/// </summary>
public partial interface IAnotherNamePlate
{
    /// <summary>Fills the plate from the boxer and a nickname; <c>MAX</c> stands for the boxer's current one.</summary>
    void Init(CharaBoxer boxer, data.AnotherNameData.ID anotherNameId);

    void SetPos(int x, int y);

    void SetFormAlpha(int alpha);

    private static readonly ContextLocal<Func<IAnotherNamePlate>> make_ = new ContextLocal<Func<IAnotherNamePlate>>();

    static Func<IAnotherNamePlate>? Make
    {
        get => make_.Value;
        set => make_.Value = value;
    }

    /// <summary>A plate that shows nothing.</summary>
    static readonly IAnotherNamePlate NONE = new Blank();

    private sealed class Blank : IAnotherNamePlate
    {
        public void Init(CharaBoxer boxer, data.AnotherNameData.ID anotherNameId)
        {
        }

        public void SetPos(int x, int y)
        {
        }

        public void SetFormAlpha(int alpha)
        {
        }
    }
}
