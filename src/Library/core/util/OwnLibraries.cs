using System;
using System.Collections.Generic;
using System.Reflection;
using System.Threading;

namespace velmo.quarn.util
{
    /// <summary>
    /// The program's own code libraries, lowest layer first: the engine, this library, then the layers
    /// above it, which the program adds before it runs its root. Names found in data are looked up only
    /// among these; none is ever loaded by name. Nothing else adds to the list, so what a name can reach
    /// never depends on which application happens to run.
    /// </summary>
    /// <remarks>
    /// A layer can only be added, never taken away: a type once reachable by name stays reachable, so a
    /// cache built from the list stays right as long as it was built from the current <see cref="Version"/>.
    /// </remarks>
    public static class OwnLibraries
    {
        private static readonly object lock_ = new object();
        private static volatile Assembly[] all_ = { typeof(Pugilora.Engine.IEngine).Assembly, typeof(OwnLibraries).Assembly };
        private static int version_;

        /// <summary>The engine's code library.</summary>
        public static Assembly Engine => all_[0];

        /// <summary>Every own code library, lowest layer first.</summary>
        public static IReadOnlyList<Assembly> All => all_;

        /// <summary>Goes up by one each time a library is added.</summary>
        public static int Version => Volatile.Read(ref version_);

        /// <summary>Makes a layer's code library known; a library already known is left where it is.</summary>
        public static void Add(Assembly assembly)
        {
            ArgumentNullException.ThrowIfNull(assembly);
            lock (lock_)
            {
                if (Array.IndexOf(all_, assembly) >= 0)
                {
                    return;
                }
                Assembly[] next = new Assembly[all_.Length + 1];
                all_.CopyTo(next, 0);
                next[all_.Length] = assembly;
                all_ = next;
                Interlocked.Increment(ref version_);
            }
        }

        /// <summary>The types of a library, without those that cannot be loaded.</summary>
        public static Type[] TypesOf(Assembly assembly)
        {
            try
            {
                return assembly.GetTypes();
            }
            catch (ReflectionTypeLoadException e)
            {
                return Array.FindAll(e.Types, t => t != null)!;
            }
        }
    }
}
