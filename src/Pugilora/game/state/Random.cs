using java.util;

namespace MyFormEditor;

/// <summary>
/// The rolls of the play's rules: every rule draws from the generator of the play in force
/// (<see cref="state.PlayScope.Rolls"/>), and nothing that only draws does, so the same seed and input
/// give the same play whatever the window shows. A test puts a generator with a known seed in its place.
/// </summary>
public static class Random
{
    public static JRandom random_
    {
        get => state.PlayScope.Current.Rolls;
        set => state.PlayScope.Current.Rolls = value;
    }

    /// <summary>The generator's next value: 0 to 2147483646.</summary>
    public static int Get() => random_.NextInt();

    /// <summary>0 to |n| - 1; 0 for n 0, without drawing.</summary>
    public static int Get(int n) => Rolls.Pick(random_, n);

    /// <summary>min to max, both included; min without drawing when max lies below it.</summary>
    public static int Get(int min, int max) => Rolls.Pick(random_, min, max);

    /// <summary><see cref="Get(int, int)"/> over the first two entries.</summary>
    public static int Get(int[] range) => Get(range[0], range[1]);
}
