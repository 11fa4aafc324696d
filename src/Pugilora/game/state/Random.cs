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
    public static int Get(int n)
    {
        if (n == 0)
        {
            return 0;
        }
        // The draw is never negative, so the remainder lies in 0 to |n| - 1 whatever the sign of n.
        return random_.NextInt() % n;
    }

    /// <summary>
    /// min to max, both included. A range whose max lies below min gives min without drawing, so a roll
    /// over an empty range neither leaves it nor moves the sequence on.
    /// </summary>
    public static int Get(int min, int max)
    {
        // Widened: a range wider than an int (min -2^31, max 2^31 - 1) keeps both ends.
        long span = (long)max - min + 1;
        if (span <= 0)
        {
            return min;
        }
        return (int)(min + random_.NextInt() % span);
    }

    /// <summary><see cref="Get(int, int)"/> over the first two entries.</summary>
    public static int Get(int[] range) => Get(range[0], range[1]);
}
