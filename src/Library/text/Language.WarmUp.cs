using System.Collections.Generic;
using System.Runtime.InteropServices;

namespace velmo.quarn;

public static partial class Language
{
    /// <summary>
    /// Uses, once, a translation cache of its own the way the first texts use the program's: the runtime
    /// compiles the code of a table over the cache's keys at its first use (it has none made ahead for
    /// them), so the thread that calls this first pays for it. Nothing of the program's cache is touched.
    /// </summary>
    internal static int WarmUpCache()
    {
        var table = new Dictionary<TranslateKey, TranslateCache>();
        int sum = 0;
        // The expiry walk of the first frame finds the cache empty.
        foreach (KeyValuePair<TranslateKey, TranslateCache> entry in table) sum += entry.Value.frame_;
        // Then the first texts are looked up and kept, past a new table's first room, so that it grows once.
        for (int i = 0; i < 4; i++)
        {
            var key = new TranslateKey(_warmUpTexts[i], null);
            ref TranslateCache c = ref CollectionsMarshal.GetValueRefOrNullRef(table, key);
            if (System.Runtime.CompilerServices.Unsafe.IsNullRef(ref c)) table[key] = new TranslateCache { result_ = _warmUpTexts[i], frame_ = i };
        }
        return sum + table.Count;
    }

    private static readonly string[] _warmUpTexts = { "a", "b", "c", "d" };
}
