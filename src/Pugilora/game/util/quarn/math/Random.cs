using System;
using java.util;
using velmo.quarn;

namespace velmo.quarn.math
{
    /// <summary>
    /// Random picks of the game's utility code, over the library's seeded generator: seeded from the time of day
    /// at first use, and repeatable when a generator with a known seed is put in its place.
    /// </summary>
    public static class Random
    {
        /// <summary>
        /// The generator of the play in force: these picks decide what the play keeps (smile points, items), so
        /// they draw from the same sequence as every other rule. The play's floor lies above the utilities, so
        /// it hands its generator down through <see cref="BindPlayRolls"/> as the program loads.
        /// </summary>
        public static JRandom random_
        {
            get => (playRolls_ ?? throw new InvalidOperationException("no play's rolls are bound")).Invoke();
            set => (putPlayRolls_ ?? throw new InvalidOperationException("no play's rolls are bound")).Invoke(value);
        }
        private static Func<JRandom>? playRolls_;
        private static Action<JRandom>? putPlayRolls_;

        /// <summary>Where <see cref="random_"/> reads and puts the play's generator.</summary>
        public static void BindPlayRolls(Func<JRandom> get, Action<JRandom> put)
        {
            playRolls_ = get ?? throw new ArgumentNullException(nameof(get));
            putPlayRolls_ = put ?? throw new ArgumentNullException(nameof(put));
        }

        // Lot's table of weighted slots; reused so that a draw allocates nothing.
        public static int[] rateDistribution_ = new int[256];

        // Lot fills at most this many slots; rates that do not fit are cut.
        private const int LOT_SLOTS = 255;

        /// <summary>The generator's next value: 0 up to but excluding 2147483647.</summary>
        public static int Rand() => random_.NextInt();

        /// <summary>0 to n - 1, for n above 0.</summary>
        public static int Rand(int n)
        {
            if (n <= 0)
            {
                throw new ArgumentOutOfRangeException(nameof(n), n, "a draw needs at least one value to draw from");
            }
            return Math.Abs(random_.NextInt()) % n;
        }

        /// <summary>min to max, both included, for max not below min.</summary>
        public static int Rand(int min, int max) => unchecked(min + random_.NextInt() % (max - min + 1));

        /// <summary>Whether a draw hits a rate in percent.</summary>
        public static bool Hits(int rate) => Rand(100) < rate;

        /// <summary>Whether a draw hits a rate in tenths of a percent.</summary>
        public static bool Hits1000(int rate) => Rand(1000) < rate;

        public static T Choose<T>(int rate, T hit, T miss) => Hits(rate) ? hit : miss;

        /// <summary>An element drawn uniformly; a missing or empty array is an error.</summary>
        public static T Pick<T>(T[]? array)
        {
            if (array == null)
            {
                throw new NullReferenceException("array is null.");
            }
            if (array.Length == 0)
            {
                throw new InvalidOperationException("array length is 0.");
            }
            return array[Rand(array.Length)];
        }

        /// <summary>
        /// An index drawn by weight: index i takes rates[i] slots of a 255-slot table, filled in index order
        /// and cut when full. -1 for a missing or empty array, and when no rate is positive.
        /// </summary>
        public static int Lot(int[]? rates)
        {
            if (rates == null || rates.Length == 0)
            {
                return -1;
            }
            Array.Fill(rateDistribution_, -1);
            int total = 0;
            for (int i = 0; i < rates.Length && total < LOT_SLOTS; i++)
            {
                for (int k = 0; k < rates[i] && total < LOT_SLOTS; k++)
                {
                    rateDistribution_[total++] = i;
                }
            }
            if (total == 0)
            {
                return -1;
            }
            int r;
            do
            {
                r = Rand(total);
            }
            while (rateDistribution_[r] == -1);
            return rateDistribution_[r];
        }
    }
}
