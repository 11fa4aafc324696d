using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.IO;
using System.Reflection;

namespace velmo.quarn.util
{
    /// <summary>
    /// The registry through which a class name found in data becomes a type: only
    /// concrete types of the program's own libraries above the engine that derive from (or implement) the type expected
    /// in that place, or types registered explicitly, are known. Names are matched
    /// exactly; no assembly is loaded and nothing is looked up elsewhere.
    /// </summary>
    public static class SerializableTypes
    {
        private static readonly ConcurrentDictionary<Type, Dictionary<string, Type>> byExpected_ = new ConcurrentDictionary<Type, Dictionary<string, Type>>();
        private static readonly object registerLock_ = new object();
        private static readonly List<Type> registered_ = new List<Type>();
        private static volatile int librariesVersion_ = -1;

        /// <summary>Allows a type outside the program's own libraries wherever one of its bases is expected.</summary>
        public static void Register(Type type)
        {
            lock (registerLock_)
            {
                if (!registered_.Contains(type))
                {
                    registered_.Add(type);
                }
                byExpected_.Clear();
            }
        }

        public static Type Resolve(string? fullName, Type expected)
        {
            if (fullName != null && _table(expected).TryGetValue(fullName, out Type? type))
            {
                return type;
            }
            throw new InvalidDataException("StreamUtil : the type \"" + fullName + "\" is not allowed here (expected " + expected.FullName + ")");
        }

        private static Dictionary<string, Type> _table(Type expected)
        {
            // A layer added since the tables were built brings types of its own.
            int libraries = OwnLibraries.Version;
            if (libraries != librariesVersion_)
            {
                lock (registerLock_)
                {
                    if (libraries != librariesVersion_)
                    {
                        byExpected_.Clear();
                        librariesVersion_ = libraries;
                    }
                }
            }
            if (byExpected_.TryGetValue(expected, out Dictionary<string, Type>? table))
            {
                return table;
            }
            // Built under the registration lock: a table made from the types known before a concurrent
            // Register must not be stored after that Register has emptied the cache.
            lock (registerLock_)
            {
                if (byExpected_.TryGetValue(expected, out table))
                {
                    return table;
                }
                table = new Dictionary<string, Type>(StringComparer.Ordinal);
                foreach (Type t in _candidates())
                {
                    if (expected.IsAssignableFrom(t) && !t.IsAbstract && !t.IsInterface && !t.ContainsGenericParameters && t.FullName != null)
                    {
                        table[t.FullName] = t;
                    }
                }
                byExpected_[expected] = table;
                return table;
            }
        }

        private static List<Type> _candidates()
        {
            List<Type> all = new List<Type>();
            foreach (Assembly a in OwnLibraries.All)
            {
                if (a != OwnLibraries.Engine)
                {
                    all.AddRange(OwnLibraries.TypesOf(a));
                }
            }
            all.AddRange(registered_);
            return all;
        }
    }
}
