using System.Collections.Generic;
using data;
using ext.util;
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

    // Set once a program's blow lines and plain lines are made.
    private static readonly ContextLocal<object> prepared_ = new ContextLocal<object>();

    // Every line said with a fighter's name.
    private static readonly string[] fighterLines_ =
    {
        MatchFighterControll.RUSH_TEXT, MatchFighterControll.ROPE_TEXT, MatchFighterControll.DOWN_TEXT,
        MatchFighterControll.BACK_STEP_TEXT, MatchFighter.TIRED_TEXT, UIMatchSub.DANGER_TEXT,
        UIMatchSub.GUARD_TEXT, UIMatchSub.POWER_UP_TEXT, UIMatchSub.POWER_DOWN_TEXT,
    };

    /// <summary>
    /// Makes every line a bout can say of a fighter of this name, and once a program those of every blow
    /// and technique: a line's first saying would otherwise make its text in the middle of a round.
    /// </summary>
    public static void Prepare(string fighterName)
    {
        foreach (string line in fighterLines_) Named(line, fighterName);
        if (prepared_.Value != null)
        {
            return;
        }
        foreach (string line in Define.MATCH_SECOND_KOEKAKE_TEXTS) Plain(line);
        // Without the tables read (a test's bout of stand-ins) the blows are left for a later bout.
        if (Data.charaAnimData is { } blows)
        {
            prepared_.Value = fighterLines_;
            foreach (CharaAnimData? blow in blows)
            {
                if (blow != null && blow.MATCH_MOTION == EnumData.MATCH_MOTION.ATTACK) _blowLines(blow.dispName_);
            }
        }
        if (Data.specialAttackData is { } skills)
        {
            foreach (SpecialAttackData? skill in skills)
            {
                if (skill != null) _blowLines(skill.name_);
            }
        }
    }

    private static void _blowLines(string name)
    {
        foreach (string line in Define.ANA_COMMENT_ATTACK_STRONG) Named(line, name);
        foreach (string line in Define.ANA_COMMENT_ATTACK_NORMAL) Named(line, name);
    }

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

    /// <summary>
    /// Measures every line made so far in the balloons' font: the glyphs of a line first said in the middle
    /// of a round (a fighter's name, a blow's) are then made at a moment that may allocate, not in its
    /// steady frames.
    /// </summary>
    public static void PrepareGlyphs()
    {
        foreach (string text in texts_.Value!.Values) Balloon.PrepareText(text);
        foreach (string text in plain_.Value!.Values) Balloon.PrepareText(text);
        foreach (System.Collections.Immutable.ImmutableArray<string> lines in bareLines_)
        {
            foreach (string text in lines) Balloon.PrepareText(text);
        }
    }

    // The commentator's replies and the footwork's calls, said as they stand.
    private static readonly System.Collections.Immutable.ImmutableArray<string>[] bareLines_ =
    {
        [
            MatchFighterControll.RUSH_COMMENT, MatchFighterControll.ROPE_PINCH, MatchFighterControll.ROPE_CHANCE,
            MatchFighterControll.DOWN_LAST, MatchFighterControll.DOWN_MORE,
        ],
        Define.ANA_COMMENT_STEP_IN, Define.ANA_COMMENT_SIDE_STEP, Define.ANA_COMMENT_WALK_AROUND, Define.ANA_COMMENT_BACK_STEP,
    };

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
