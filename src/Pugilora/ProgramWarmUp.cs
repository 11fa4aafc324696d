using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Threading.Tasks;

namespace Pugilora;

/// <summary>
/// What the start-up can prepare on a worker while the window opens (a long wait on the main thread in
/// the window library): only work whose result the process keeps for whoever asks first and which needs
/// neither the window nor the running program. A failure here is not reported: the main thread meets it
/// again where it asks for the same thing, and says it there as before.
/// </summary>
internal static class ProgramWarmUp
{
    /// <summary>Starts the preparation; the caller does not wait for it.</summary>
    public static Task Start() => Task.Run(Run);

    /// <summary>The preparation itself, on the calling thread.</summary>
    internal static void Run()
    {
        try
        {
            // The boot screen's layout, read and checked once for the process.
            MyFormEditor.LayoutLibrary.Get(form.SubFormBoot.LAYOUT);
        }
        catch (Exception)
        {
            // Said where the boot screen reads it.
        }
        try
        {
            Collections();
        }
        catch (Exception)
        {
            // Only the speed of the start depends on it.
        }
    }

    /// <summary>
    /// Uses, once, the standard collections over value types whose code the runtime compiles at first use
    /// (it has none made ahead for them): compiled here, the main thread finds the code made when its
    /// start-up first uses them. Nothing made here is kept.
    /// </summary>
    internal static int Collections()
    {
        int sum = 0;
        var byNumber = new Dictionary<int, object>();
        var numbers = new Dictionary<int, int>(4);
        var flags = new Dictionary<int, bool>();
        for (int i = 0; i < 20; i++)
        {
            byNumber[i] = byNumber;
            numbers[i] = i;
            flags[i] = true;
        }
        byNumber.TryAdd(0, byNumber);
        if (byNumber.TryGetValue(3, out object? found) && found != null) sum += byNumber[4] == found ? 1 : 0;
        if (numbers.ContainsKey(5) && numbers.TryGetValue(6, out int six)) sum += six + numbers[7];
        foreach (KeyValuePair<int, object> pair in byNumber) sum += pair.Key;
        foreach (KeyValuePair<int, int> pair in numbers) sum += pair.Value;
        foreach (object o in byNumber.Values) sum += o == byNumber ? 1 : 0;
        sum += byNumber.Count + numbers.Count + flags.Count;
        byNumber.Remove(1);
        numbers.Remove(1);
        byNumber.Clear();
        numbers.Clear();

        var shared = new ConcurrentDictionary<int, object>();
        object first = shared.GetOrAdd(1, shared);
        if (shared.TryGetValue(1, out object? again) && again == first) sum++;

        var sorted = new SortedDictionary<int, object>();
        sorted[2] = sorted;
        sorted[1] = sorted;
        foreach (KeyValuePair<int, object> pair in sorted) sum += pair.Key;
        sum += sorted.Count;

        var floats = new List<float>();
        var bools = new List<bool> { false };
        var pairs = new List<KeyValuePair<string, bool>>();
        for (int i = 0; i < 20; i++)
        {
            floats.Add(i);
            pairs.Add(new KeyValuePair<string, bool>("", true));
        }
        bools[0] = floats[3] > 1f;
        sum += floats.Count + pairs.Count + (bools[0] ? 1 : 0);
        floats.Clear();

        // The drawing's stacks of offsets and colours.
        var triples = new List<(int, int, int)>();
        var points = new List<(float, float)>();
        var quads = new List<(float, float, float, float)>();
        for (int i = 0; i < 20; i++)
        {
            triples.Add((i, i, i));
            points.Add((i, i));
            quads.Add((i, i, i, i));
        }
        sum += triples[triples.Count - 1].Item1 + (int)points[points.Count - 1].Item2 + (int)quads[quads.Count - 1].Item4;
        triples[0] = (1, 1, 1);
        points[0] = (1f, 1f);
        quads[0] = (1f, 1f, 1f, 1f);
        triples.RemoveAt(triples.Count - 1);
        points.RemoveAt(points.Count - 1);
        quads.RemoveAt(quads.Count - 1);
        triples.Clear();
        points.Clear();
        quads.Clear();
        return sum;
    }
}
