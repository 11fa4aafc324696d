using java.util;
using velmo.quarn;

namespace MyFormEditor;

/// <summary>
/// The rolls of what only shows: birds, leaves, sparks, smoke and the other looks of the town and the
/// screens. It is a sequence of its own per running program, apart from the play's rules, so that what
/// the window happens to draw never moves the rules' rolls on.
/// </summary>
public static class CosmeticRandom
{
    // Seeded from the time of day: how a town looks need not repeat from run to run (a run given a seed
    // starts it from that seed, so that its screens repeat too).
    private static readonly ContextLocal<JRandom> randomSlot_ = new ContextLocal<JRandom>(() => new JRandom());

    public static JRandom random_
    {
        get => randomSlot_.Value!;
        set => randomSlot_.Value = value;
    }

    /// <summary>0 to |n| - 1; 0 for n 0, without drawing.</summary>
    public static int Get(int n) => Rolls.Pick(random_, n);

    /// <summary>min to max, both included; min without drawing when max lies below it.</summary>
    public static int Get(int min, int max) => Rolls.Pick(random_, min, max);
}
