using System;

namespace velmo.quarn;

public partial class TextLayout
{
    // Marks a Japanese line never starts with: closing brackets and punctuation, the small kana, the
    // prolonged sound mark and the repetition marks. Half-width forms are included, as the tables write
    // some words in them.
    private const string NO_LINE_START =
        "、。，．・：；？！!?,.:;)]}）］｝〕〉》」』】〙〗〟’”｠»"
        + "ーｰ…‥〜～ゝゞヽヾ々〻"
        + "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ"
        + "｡｣､･ｧｨｩｪｫｯｬｭｮﾞﾟ%％";

    // Marks a line never ends with: opening brackets.
    private const string NO_LINE_END = "([{（［｛〔〈《「『【〘〖〝‘“｟«｢";

    // What follows a number as its unit or counter and stays on its line.
    private const string UNITS = "年月週日時分秒円位回人歳才点勝敗戦分倍個枚本杯階件級名度番着周代目号室部台匹頭組";

    private static bool _isDigit(char c) => (c >= '0' && c <= '9') || (c >= '０' && c <= '９');

    // Letters and digits of a Latin word or a number, in either width.
    private static bool _isWordChar(char c) =>
        _isDigit(c) || (c >= 'A' && c <= 'Z') || (c >= 'a' && c <= 'z') || (c >= 'Ａ' && c <= 'Ｚ') || (c >= 'ａ' && c <= 'ｚ');

    // What stands inside a number between two digits: 999,999,999, 1.5, 100/100, 12:30.
    private static bool _isNumberJoin(char c) => c == ',' || c == '.' || c == '/' || c == ':' || c == '，' || c == '．' || c == '／' || c == '：';

    // What stands before a number and belongs to it: a sign, a currency or a multiplier.
    private static bool _isNumberLead(char c) => c == '+' || c == '-' || c == '−' || c == '＋' || c == '－' || c == '¥' || c == '￥' || c == '×' || c == '#' || c == '＃';

    /// <summary>
    /// Whether a line may break between <paramref name="before"/> and <paramref name="after"/>, the
    /// characters shown on either side; <paramref name="beforeThat"/> is the one before
    /// <paramref name="before"/> and <paramref name="afterThat"/> the one after <paramref name="after"/>
    /// ('\0' where there is none). Japanese rules: no line starts with a closing mark, a small kana or a
    /// prolonged sound mark, none ends with an opening bracket, and a number keeps its digits, its
    /// separators, its sign and its unit, as a Latin word keeps its letters.
    /// </summary>
    public static bool CanBreakBetween(char beforeThat, char before, char after, char afterThat)
    {
        if (before == '\0' || after == '\0')
        {
            return true;
        }
        if (NO_LINE_START.IndexOf(after) >= 0 || NO_LINE_END.IndexOf(before) >= 0)
        {
            return false;
        }
        if (_isWordChar(before) && _isWordChar(after))
        {
            return false;
        }
        if (_isDigit(before) && UNITS.IndexOf(after) >= 0)
        {
            return false;
        }
        // Inside a number: a separator between two digits, and a sign before one.
        if (_isDigit(before) && _isNumberJoin(after) && _isDigit(afterThat))
        {
            return false;
        }
        if (_isNumberJoin(before) && _isDigit(beforeThat) && _isDigit(after))
        {
            return false;
        }
        if (_isNumberLead(before) && _isDigit(after))
        {
            return false;
        }
        return true;
    }

    // The shown character at or after the place, style tags skipped; '\0' at the end, at a line feed or
    // at a picture or a button, where a line may always break.
    private int _shownAt(string text, int at, int lastGt, out int next)
    {
        while (at < text.Length)
        {
            char c = text[at];
            if (c == '\n' || c == '\r')
            {
                next = at;
                return '\0';
            }
            if (c == '<')
            {
                int gt = _tagEnd(text, at, lastGt);
                if (gt == FAR)
                {
                    // Such a "<" is left out of the text, as the build leaves it.
                    at++;
                    continue;
                }
                int tag = gt >= 0 ? _matchTag(text, at, gt) : -1;
                if (tag == TAG_PIC || tag == TAG_BTN)
                {
                    next = at;
                    return '\0';
                }
                if (tag >= 0)
                {
                    at = gt + 1;
                    continue;
                }
            }
            next = at;
            return c;
        }
        next = at;
        return '\0';
    }

    // How good a place a line may break at is for a break, best first. A phrase ends after punctuation,
    // after the particle that follows a word and where a kana run meets a word of kanji, katakana or
    // Latin letters; a word's tail is the kana after a compound or a katakana word (練習|します, ダウン|した);
    // inside a run of hiragana a break parts little that reads as one; inside a kanji compound or a
    // katakana word (試合, トレーナー), or between one kanji and its okurigana (戻ります), it parts a word.
    private const int BREAK_PHRASE = 0;
    private const int BREAK_TAIL = 1;
    private const int BREAK_KANA = 2;
    private const int BREAK_WORD = 3;
    // Where a line breaks only when nothing before it fits: a katakana word's last letters.
    private const int BREAK_SPLIT = 4;

    // A line at least this full takes its break at a phrase's end or a word's tail rather than one further
    // on inside the next phrase, so that breaking between words does not leave lines much shorter.
    private const float FULL_ENOUGH = 0.5f;

    private const int SCRIPT_OTHER = 0, SCRIPT_KANJI = 1, SCRIPT_HIRAGANA = 2, SCRIPT_KATAKANA = 3, SCRIPT_LATIN = 4;

    // The prolonged sound marks belong to the run they lengthen.
    private static bool _isProlonged(char c) => c == 'ー' || c == 'ｰ';

    private static int _script(char c)
    {
        if ((c >= '\u4E00' && c <= '\u9FFF') || (c >= '\u3400' && c <= '\u4DBF') || (c >= '\uF900' && c <= '\uFAFF') || c == '々' || c == '〆' || c == '〇')
        {
            return SCRIPT_KANJI;
        }
        if (c >= '\u3041' && c <= '\u309F')
        {
            return SCRIPT_HIRAGANA;
        }
        if ((c >= '\u30A1' && c <= '\u30FF' && c != '・') || (c >= '\u31F0' && c <= '\u31FF') || (c >= '\uFF66' && c <= '\uFF9F'))
        {
            return SCRIPT_KATAKANA;
        }
        return _isWordChar(c) ? SCRIPT_LATIN : SCRIPT_OTHER;
    }

    // The script of a character shown after the two before it: a prolonged sound mark takes theirs.
    private static int _scriptAfter(char beforeThat, char before, char c)
    {
        if (!_isProlonged(c))
        {
            return _script(c);
        }
        if (before != '\0' && !_isProlonged(before))
        {
            return _script(before);
        }
        return beforeThat != '\0' && !_isProlonged(beforeThat) ? _script(beforeThat) : SCRIPT_KATAKANA;
    }

    private static bool _isWordScript(int script) => script == SCRIPT_KANJI || script == SCRIPT_KATAKANA || script == SCRIPT_LATIN;

    // Particles that end a phrase when they follow a word: 試合を, 部屋に, トレーナーの.
    private const string PARTICLES = "をはにのへとでもが";

    // Whether the kana before the place close a particle that opens a kana run after a word (試合に|, 試合には|,
    // 練習から|), where a break divides two phrases. Kana that go on as another particle (に|は) or as the word's
    // own ending (上が|る, で|す, で|しょう) do not.
    private static bool _endsParticle(char third, char beforeThat, char before, char after)
    {
        if (_isWordScript(_scriptAfter('\0', third, beforeThat)) && PARTICLES.IndexOf(before) >= 0)
        {
            if ("にでとへ".IndexOf(before) >= 0 && "はもの".IndexOf(after) >= 0)
            {
                return false;
            }
            if (before == 'が' && "るりられろっ".IndexOf(after) >= 0)
            {
                return false;
            }
            return !(before == 'で' && (after == 'す' || after == 'し' || after == 'き'));
        }
        if (!_isWordScript(_script(third)))
        {
            return false;
        }
        return ("にでとへ".IndexOf(beforeThat) >= 0 && "はもの".IndexOf(before) >= 0)
            || (beforeThat == 'か' && before == 'ら') || (beforeThat == 'ま' && before == 'で') || (beforeThat == 'よ' && before == 'り');
    }

    /// <summary>
    /// How good a place a line may break at (<see cref="CanBreakBetween"/>) is for a break, from 0, the end of
    /// a phrase, to 4, where a line breaks only when nothing before it may. <paramref name="third"/> is the character shown before
    /// <paramref name="beforeThat"/>, and <paramref name="afterThat"/> and <paramref name="afterThird"/> the
    /// two shown after <paramref name="after"/> ('\0' where there is none).
    /// </summary>
    public static int BreakQuality(char third, char beforeThat, char before, char after, char afterThat, char afterThird)
    {
        if (before == '\0' || after == '\0')
        {
            return BREAK_PHRASE;
        }
        int was = _scriptAfter(third, beforeThat, before);
        // The polite お and ご belong to the word they stand before (お金, ご褒美).
        int next = _isProlonged(after) ? was : _isPrefix(after, afterThat) ? SCRIPT_KANJI : _script(after);
        if (was == SCRIPT_OTHER || next == SCRIPT_OTHER)
        {
            return BREAK_PHRASE;
        }
        if (next == SCRIPT_HIRAGANA)
        {
            if (was == SCRIPT_HIRAGANA && _endsParticle(third, beforeThat, before, after))
            {
                return BREAK_PHRASE;
            }
            // The last two kana of a run stay with the one before them (ましょ|う), one kanji keeps its
            // okurigana (戻|ります), and a short tail leaves its word only where the word would else be parted
            // (試合|が, トレーナー|です).
            bool threeLeft = (_script(afterThat) == SCRIPT_HIRAGANA || _isProlonged(afterThat))
                && (_script(afterThird) == SCRIPT_HIRAGANA || _isProlonged(afterThird));
            if (was == SCRIPT_HIRAGANA)
            {
                return threeLeft ? BREAK_KANA : BREAK_WORD;
            }
            if (was == SCRIPT_KANJI && _script(beforeThat) != SCRIPT_KANJI)
            {
                return BREAK_WORD;
            }
            return threeLeft ? BREAK_TAIL : BREAK_KANA;
        }
        if (was == SCRIPT_HIRAGANA)
        {
            return _isPrefix(before, after) || _isStemCompound(third, beforeThat, before, after, afterThat) ? BREAK_WORD : BREAK_PHRASE;
        }
        if (was != next)
        {
            return BREAK_PHRASE;
        }
        // A katakana word too long for its line leaves at least three of its letters for the next
        // (フィットネス|コース, not フィットネスコー|ス).
        if (was == SCRIPT_KATAKANA && !(_scriptAfter(before, after, afterThat) == SCRIPT_KATAKANA && _scriptAfter(after, afterThat, afterThird) == SCRIPT_KATAKANA))
        {
            return BREAK_SPLIT;
        }
        return BREAK_WORD;
    }

    // The kana of a verb's stem after one kanji that a kanji with its own kana follows: a compound of two
    // verbs' stems (組み|合わせ, 申し|込み, 取り|組み, 受け|取り), one word though its kana meet a kanji.
    private const string STEM_KANA = "りしちみきぎびひけ";

    private static bool _isStemCompound(char third, char beforeThat, char before, char after, char afterThat) =>
        STEM_KANA.IndexOf(before) >= 0 && _script(beforeThat) == SCRIPT_KANJI && _script(third) != SCRIPT_KANJI
        && _script(after) == SCRIPT_KANJI && _script(afterThat) == SCRIPT_HIRAGANA;

    private static bool _isPrefix(char c, char after) => (c == 'お' || c == 'ご') && _script(after) == SCRIPT_KANJI;

    // Whether a line that has reached <paramref name="pen"/> breaks before the character at the place, a
    // place it may break at: where the phrase, or the word, that starts here does not fit on the line but
    // fits on a line of its own. A line full enough ends at the end of a phrase, else at a word's tail; no
    // line ends inside a kanji compound or a katakana word where it could end before it; and a run too long
    // for any line breaks by the characters' rules, a full enough line leaving a katakana word's last
    // letters together for the next.
    private bool _breaksBefore(string text, int at, char third, char beforeThat, char before, char c, float pen, Font wf, int lastGt)
    {
        float room = width_ - pen;
        char afterThat = (char)_shownAt(text, at + 1, lastGt, out int next);
        char afterThird = afterThat == '\0' ? '\0' : (char)_shownAt(text, next + 1, lastGt, out _);
        int quality = BreakQuality(third, beforeThat, before, c, afterThat, afterThird);
        bool full = pen >= width_ * FULL_ENOUGH;
        // Weighed from the place's own level on, a phrase's end and a word's tail only on a line full enough.
        for (int level = full ? quality : Math.Max(quality, BREAK_KANA); level <= BREAK_WORD; level++)
        {
            float run = _runWidth(text, at, before, beforeThat, third, wf, lastGt, level);
            if (run <= room)
            {
                return false;
            }
            if (level < BREAK_WORD ? run <= width_ : full)
            {
                return true;
            }
        }
        return _runWidth(text, at, before, beforeThat, third, wf, lastGt, BREAK_SPLIT) > room;
    }

    // The width of the run of characters from the place on up to the next place a line may break at as
    // well as <paramref name="level"/> or better (exclusive); style tags inside it count nothing. With the
    // hanging marks of a formatted text, a trailing 、 or 。 counts nothing either, as it may stand past the
    // line's end.
    private float _runWidth(string text, int start, char before, char beforeThat, char third, Font wf, int lastGt, int level)
    {
        float width = 0;
        int at = start;
        char prev3 = third, prev2 = beforeThat, prev = before;
        char c = (char)_shownAt(text, at, lastGt, out at);
        char last = '\0';
        bool first = true;
        while (c != '\0')
        {
            if (!first)
            {
                char after = (char)_shownAt(text, at + 1, lastGt, out int next);
                if (CanBreakBetween(prev2, prev, c, after)
                    && (level >= BREAK_SPLIT || BreakQuality(prev3, prev2, prev, c, after, after == '\0' ? '\0' : (char)_shownAt(text, next + 1, lastGt, out _)) <= level))
                {
                    break;
                }
            }
            first = false;
            last = c;
            width += wf.MeasureF(text.AsSpan(at, 1));
            prev3 = prev2;
            prev2 = prev;
            prev = c;
            c = (char)_shownAt(text, at + 1, lastGt, out at);
        }
        if (format_ && (last == '、' || last == '。'))
        {
            width -= wf.MeasureF(last == '、' ? "、" : "。");
        }
        return width;
    }
    // Set phrases read as one word, though every letter of them is kana: a line that parts them
    // (おめでとうござ|います, おつかれさま|でした) reads as two words. Longest first, so that a phrase is met
    // before the shorter one it begins with.
    private static readonly string[] SET_PHRASES =
    [
        "おめでとうございます", "ありがとうございます", "おつかれさまでした", "よろしくお願いします", "いらっしゃいませ", "ございます", "ください",
    ];

    // Whether a set phrase starts at the place and goes down whole: it, with the marks that may not start
    // a line after it, does not fit what is left of the line but fits a line of its own.
    private bool _setPhraseGoesDown(string text, int at, float pen, Font wf)
    {
        foreach (string phrase in SET_PHRASES)
        {
            if (string.CompareOrdinal(text, at, phrase, 0, phrase.Length) != 0)
            {
                continue;
            }
            int end = at + phrase.Length;
            while (end < text.Length && NO_LINE_START.IndexOf(text[end]) >= 0)
            {
                end++;
            }
            float width = wf.MeasureF(text.AsSpan(at, end - at));
            if (format_ && (text[end - 1] == '、' || text[end - 1] == '。'))
            {
                width -= wf.MeasureF(text.AsSpan(end - 1, 1));
            }
            return pen + width > width_ && width <= width_;
        }
        return false;
    }
}
