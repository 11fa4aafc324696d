using System;
using System.Collections.Generic;

namespace velmo.quarn
{
    /// <summary>
    /// The user text table: texts registered at run time get stable ids from <see cref="USERHEAD"/>
    /// up, so that saves can name a text (a type name, say) by a number. The save system carries the
    /// table, which keeps ids valid across a save and a load.
    /// </summary>
    public static class TextTable
    {
        public const int USERHEAD = 1000000;

        private static readonly object lock_ = new object();
        // One slot per registered text; an id is its slot index plus USERHEAD.
        private static readonly List<string?> user_ = new List<string?>();

        /// <summary>The id of text: its existing slot, else the first empty slot, else a new one.</summary>
        public static int Regist(string text)
        {
            lock (lock_)
            {
                int free = -1;
                for (int i = 0; i < user_.Count; i++)
                {
                    string? e = user_[i];
                    if (e == null)
                    {
                        if (free < 0)
                        {
                            free = i;
                        }
                    }
                    else if (string.Equals(e, text, StringComparison.Ordinal))
                    {
                        return USERHEAD + i;
                    }
                }
                if (free >= 0)
                {
                    user_[free] = text;
                    return USERHEAD + free;
                }
                user_.Add(text);
                return USERHEAD + user_.Count - 1;
            }
        }

        /// <summary>
        /// The text of an id: user ids from <see cref="USERHEAD"/> up, system ids below. Null for a
        /// negative slot or an empty one; an id beyond its table is an error.
        /// </summary>
        public static string? Get(int id)
        {
            if (id < 0)
            {
                return null;
            }
            if (id < USERHEAD)
            {
                // No system table is loaded in the library itself.
                throw new ArgumentOutOfRangeException(nameof(id), id, "no system text of this id");
            }
            lock (lock_)
            {
                int slot = id - USERHEAD;
                if (slot >= user_.Count)
                {
                    throw new ArgumentOutOfRangeException(nameof(id), id, "no user text of this id");
                }
                return user_[slot];
            }
        }
    }
}
