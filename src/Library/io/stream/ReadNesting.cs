using System;
using System.IO;

namespace velmo.quarn.util
{
    /// <summary>
    /// How deep the records read on this thread are nested. Every reader that nests (property sets in
    /// property sets, tasks in tasks, objects in objects) takes one level while it reads, so damaged
    /// data cannot nest deep enough to exhaust the stack, in whatever mix of them it comes.
    /// </summary>
    internal static class ReadNesting
    {
        internal const int MAX_DEPTH = 256;

        [ThreadStatic]
        private static int depth_;

        /// <summary>Takes a level; deeper than <see cref="MAX_DEPTH"/> the data is refused with <paramref name="what"/> in the message.</summary>
        internal static Level Enter(string what)
        {
            if (depth_ >= MAX_DEPTH)
            {
                throw new InvalidDataException(what + ": " + (depth_ + 1) + " > " + MAX_DEPTH);
            }
            depth_++;
            return new Level(true);
        }

        /// <summary>One level taken by <see cref="Enter"/>; disposing gives it back.</summary>
        internal readonly struct Level : IDisposable
        {
            private readonly bool taken_;

            internal Level(bool taken)
            {
                taken_ = taken;
            }

            public void Dispose()
            {
                if (taken_)
                {
                    depth_--;
                }
            }
        }
    }
}
