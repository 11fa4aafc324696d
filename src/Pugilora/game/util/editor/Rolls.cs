using java.util;

namespace MyFormEditor;

/// <summary>The arithmetic of a roll over a generator, one for the rules' rolls and the looks' alike.</summary>
public static class Rolls
{
    /// <summary>0 to |n| - 1; 0 for n 0, without drawing.</summary>
    public static int Pick(JRandom random, int n)
    {
        if (n == 0)
        {
            return 0;
        }
        // The draw is never negative, so the remainder lies in 0 to |n| - 1 whatever the sign of n.
        return random.NextInt() % n;
    }

    /// <summary>
    /// min to max, both included. A range whose max lies below min gives min without drawing, so a roll
    /// over an empty range neither leaves it nor moves the sequence on.
    /// </summary>
    public static int Pick(JRandom random, int min, int max)
    {
        // Widened: a range wider than an int (min -2^31, max 2^31 - 1) keeps both ends.
        long span = (long)max - min + 1;
        if (span <= 0)
        {
            return min;
        }
        return (int)(min + random.NextInt() % span);
    }
}
