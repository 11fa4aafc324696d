using System.Collections.Generic;
using velmo.quarn.graphics;

namespace velmo.quarn;

/// <summary>
/// Code of the library that the runtime compiles at its first use, for standard collections over the
/// library's own structs and tuples (no code is made ahead for them): a start-up worker that calls this
/// while the window opens leaves the main thread the code made. Nothing made here is kept, and nothing
/// of the running program (its context, its slots) is touched, so it may run before there is one.
/// </summary>
public static class StartUpWarmUp
{
    /// <summary>Uses each collection as far as the start-up's first frame does; answers a sum that keeps the uses.</summary>
    public static int Collections()
    {
        int sum = 0;
        // The material manager's state table, keyed by picture, shader and render state.
        var states = new Dictionary<MaterialManager.StateKey, object>();
        object mark = states;
        for (int i = 0; i < 4; i++) states[new MaterialManager.StateKey(null!, i, 0, 0, i == 1)] = mark;
        // A state not made yet, as the first draw of each picture asks.
        if (!states.TryGetValue(new MaterialManager.StateKey(null!, 9, 0, 0, true), out object? found) && found == null) sum++;
        states.Clear();
        // And the list of them a material keeps.
        sum += new List<MaterialManager.StateKey>().Count;
        // Its tables over tuples of references and numbers.
        var keys = new Dictionary<(string, int, int, bool), string>();
        var retired = new Dictionary<(object, string), object>(4);
        retired[(mark, "")] = mark;
        if (retired.Remove((mark, ""), out object? gone) && gone == mark) sum++;
        sum += keys.Count;

        // The drawing's stacks of saved offsets, modes and clips.
        var clips = new ValueStack<(float, float, float, float)>();
        var modes = new ValueStack<(int, int, int)>();
        var blends = new ValueStack<(int, int)>();
        var origins = new ValueStack<(float, float)>();
        clips.Push((1, 2, 3, 4));
        modes.Push((1, 2, 3));
        blends.Push((1, 2));
        origins.Push((1, 2));
        if (clips.TryPop(out (float, float, float, float) clip)) sum += (int)clip.Item4;
        if (modes.TryPop(out (int, int, int) mode)) sum += mode.Item3;
        if (origins.TryPop(out (float, float) origin)) sum += (int)origin.Item2;
        sum += blends.Count + new List<bool>().Count;

        return sum + Language.WarmUpCache();
    }
}
