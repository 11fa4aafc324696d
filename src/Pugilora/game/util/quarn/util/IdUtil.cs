using System;
using System.Collections.Generic;

namespace velmo.quarn.util
{
    public static class IdUtil
    {
        /// <summary>The smallest number from 0 up that no element has as its id.</summary>
        public static int SearchUnusedId<T>(IEnumerable<T> elements, Func<T, int> getId)
        {
            var used = new HashSet<int>();
            foreach (T element in elements)
            {
                used.Add(getId(element));
            }
            int id = 0;
            while (used.Contains(id))
            {
                id++;
            }
            return id;
        }
    }
}
