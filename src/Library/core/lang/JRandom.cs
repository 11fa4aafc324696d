using java.lang;

namespace java.util;

/// <summary>
/// The library's seeded generator: Knuth's subtractive method in the Numerical Recipes form, so a seed
/// gives the same sequence on every run and every machine.
/// </summary>
public class JRandom
{
    private const int MBIG = 2147483647;
    private const int MSEED = 161803398;

    private State random_;

    /// <summary>The generator state: 56 entries (entry 0 unused) and two indexes.</summary>
    private sealed class State
    {
        public readonly int[] entry = new int[56];
        public int inext;
        public int inextp;

        public State(int seed)
        {
            int subtraction = seed == int.MinValue ? int.MaxValue : System.Math.Abs(seed);
            int mj = MSEED - subtraction;
            entry[55] = mj;
            int mk = 1;
            for (int i = 1; i < 55; i++)
            {
                int ii = 21 * i % 55;
                entry[ii] = mk;
                mk = mj - mk;
                if (mk < 0)
                {
                    mk += MBIG;
                }
                mj = entry[ii];
            }
            for (int pass = 0; pass < 4; pass++)
            {
                for (int i = 1; i < 56; i++)
                {
                    entry[i] -= entry[1 + (i + 30) % 55];
                    if (entry[i] < 0)
                    {
                        entry[i] += MBIG;
                    }
                }
            }
            inext = 0;
            inextp = 21;
        }

        public int Next()
        {
            if (++inext >= 56)
            {
                inext = 1;
            }
            if (++inextp >= 56)
            {
                inextp = 1;
            }
            int r = unchecked(entry[inext] - entry[inextp]);
            if (r == MBIG)
            {
                r--;
            }
            else if (r < 0)
            {
                r += MBIG;
            }
            entry[inext] = r;
            return r;
        }
    }

    /// <summary>
    /// Seeded by the program's context (<see cref="velmo.quarn.LibraryContext.NewSeed"/>): the time of day
    /// in milliseconds, not the game's clock, so that two runs stepped alike do not draw alike, unless
    /// the run was given a seed.
    /// </summary>
    public JRandom() : this(velmo.quarn.LibraryContext.NewSeed())
    {
    }

    /// <summary>Seeded with the low 32 bits of the seed.</summary>
    public JRandom(long seed)
    {
        random_ = new State(unchecked((int)seed));
    }

    public void SetSeed(long seed)
    {
        random_ = new State(unchecked((int)seed));
    }

    /// <summary>The ints <see cref="CopyState"/> writes: the 55 entries in use, then the two indexes.</summary>
    public const int STATE_LENGTH = 57;

    /// <summary>
    /// The generator's whole state into <paramref name="into"/>, from <paramref name="offset"/>: a generator
    /// given it by <see cref="SetState"/> draws what this one would have drawn next.
    /// </summary>
    public void CopyState(int[] into, int offset = 0)
    {
        System.ArgumentNullException.ThrowIfNull(into);
        State s = random_;
        System.Array.Copy(s.entry, 1, into, offset, 55);
        into[offset + 55] = s.inext;
        into[offset + 56] = s.inextp;
    }

    /// <summary>
    /// Takes a state <see cref="CopyState"/> wrote. Any entries will do, but the indexes must lie within the
    /// table; a state whose indexes do not is refused and the generator is left as it was.
    /// </summary>
    public void SetState(int[] from, int offset = 0)
    {
        System.ArgumentNullException.ThrowIfNull(from);
        if (offset < 0 || from.Length - offset < STATE_LENGTH)
        {
            throw new System.ArgumentException("a generator state holds " + STATE_LENGTH + " values", nameof(from));
        }
        int inext = from[offset + 55], inextp = from[offset + 56];
        if ((uint)inext > 55 || (uint)inextp > 55)
        {
            throw new System.IO.InvalidDataException("a generator state's indexes " + inext + " and " + inextp + " lie outside its table of 56");
        }
        var s = new State(0);
        System.Array.Copy(from, offset, s.entry, 1, 55);
        s.entry[0] = 0;
        s.inext = inext;
        s.inextp = inextp;
        random_ = s;
    }

    /// <summary>The next sample, 0 to 2147483646.</summary>
    public int NextInt()
    {
        return random_.Next();
    }

    /// <summary>The next sample modulo n.</summary>
    public int NextInt(int n)
    {
        return random_.Next() % n;
    }

    /// <summary>The next sample widened: 0 to 2147483646.</summary>
    public long NextLong()
    {
        return random_.Next();
    }
}
