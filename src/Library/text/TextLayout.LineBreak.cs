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

    // The end of the run of characters from the place on that no line may break inside (exclusive), and
    // its width; style tags inside it count nothing. With the hanging marks of a formatted text, a
    // trailing 、 or 。 counts nothing either, as it may stand past the line's end.
    private float _unitWidth(string text, int start, char before, char beforeThat, Font wf, int lastGt)
    {
        float width = 0;
        int at = start;
        char prev2 = beforeThat, prev = before;
        char c = (char)_shownAt(text, at, lastGt, out at);
        char last = '\0';
        bool first = true;
        while (c != '\0')
        {
            if (!first)
            {
                int peek = at + 1;
                char after = (char)_shownAt(text, peek, lastGt, out _);
                if (CanBreakBetween(prev2, prev, c, after))
                {
                    break;
                }
            }
            first = false;
            last = c;
            width += wf.MeasureF(text.AsSpan(at, 1));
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
}
