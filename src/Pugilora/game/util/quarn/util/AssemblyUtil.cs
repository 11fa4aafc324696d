using System;
using System.Collections.Generic;

namespace velmo.quarn.util
{
    public static class AssemblyUtil
    {
        /// <summary>
        /// Every type of the program's own libraries that derives from or implements <typeparamref name="T"/>,
        /// <typeparamref name="T"/> itself left out, lowest layer first; found as the caller walks the sequence.
        /// </summary>
        public static IEnumerable<Type> FindTypesBasedOn<T>()
        {
            Type based = typeof(T);
            foreach (System.Reflection.Assembly library in OwnLibraries.All)
            {
                foreach (Type type in OwnLibraries.TypesOf(library))
                {
                    if (type != based && based.IsAssignableFrom(type))
                    {
                        yield return type;
                    }
                }
            }
        }
    }
}
