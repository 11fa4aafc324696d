using System.Collections.Generic;
using velmo.quarn;

namespace game;

/// <summary>
/// The lines of a bout that carry a name (a fighter's, a blow's), translated once for each line and name
/// in a program: a bout says the same few dozen lines over and over, and the next bout between the same
/// people says them again, so after its first saying a line costs nothing.
/// </summary>
public static class MatchTexts
{
    private static readonly ContextLocal<Dictionary<(string, string), string>> texts_ =
        new ContextLocal<Dictionary<(string, string), string>>(() => new Dictionary<(string, string), string>());

    private static readonly ContextLocal<Dictionary<string, string>> plain_ =
        new ContextLocal<Dictionary<string, string>>(() => new Dictionary<string, string>());

    /// <summary><paramref name="line"/> translated, once a program.</summary>
    public static string Plain(string line)
    {
        Dictionary<string, string> texts = plain_.Value!;
        if (!texts.TryGetValue(line, out string? text))
        {
            text = Language.LT(line);
            texts[line] = text;
        }
        return text;
    }

    /// <summary><paramref name="line"/> translated with <paramref name="name"/> for "&lt;0&gt;".</summary>
    public static string Named(string line, string name)
    {
        Dictionary<(string, string), string> texts = texts_.Value!;
        if (!texts.TryGetValue((line, name), out string? text))
        {
            text = Language.LT(line, name);
            texts[(line, name)] = text;
        }
        return text;
    }
}
