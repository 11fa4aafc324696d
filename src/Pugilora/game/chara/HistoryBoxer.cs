using ext.util;

namespace game;

/// <summary>One dated line of a boxer's career, as the history screens show it.</summary>
/// <remarks>
/// A line ends with one blank once it is in today's wording. Lines saved before the middle and welter
/// class names were put right lack it: they are put right once, on loading, and get the blank then.
/// </remarks>
public sealed class HistoryBoxer
{
    private const string CONVERTED = " ";

    private int year_;
    private int month_;
    private string message_ = "";

    public HistoryBoxer()
    {
    }

    public HistoryBoxer(int year, int month, string message)
    {
        year_ = year;
        month_ = month;
        message_ = message ?? "";
    }

    public int Year => year_;

    /// <summary>The month as shown, 1 to 12.</summary>
    public int Month => month_;

    public string Message => message_;

    /// <summary>The least a line's record takes: its year, month and its text's length.</summary>
    public const int RECORD_BYTES = 4 + 4 + 4;

    public void SaveOrLoad(object stream)
    {
        state.SaveOrLoad.Set(stream, ref year_);
        state.SaveOrLoad.Set(stream, ref month_);
        string? message = message_;
        state.SaveOrLoad.Set(stream, ref message);
        message_ = message ?? "";
        if (state.SaveOrLoad.IsLoading(stream) && !message_.EndsWith(CONVERTED, System.StringComparison.Ordinal))
        {
            message_ = _swapMiddleAndWelter(message_) + CONVERTED;
        }
    }

    // The old lines had the two names the wrong way round; a line holding both had only the first put right.
    private static string _swapMiddleAndWelter(string message)
    {
        string middle = EnumData.MATCH_CLASS_NAME[EnumData.MATCH_CLASS.MIDDLE];
        string welter = EnumData.MATCH_CLASS_NAME[EnumData.MATCH_CLASS.WELTER];
        if (message.Contains(welter, System.StringComparison.Ordinal)) return message.Replace(welter, middle, System.StringComparison.Ordinal);
        if (message.Contains(middle, System.StringComparison.Ordinal)) return message.Replace(middle, welter, System.StringComparison.Ordinal);
        return message;
    }
}
