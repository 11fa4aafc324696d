using ext.util;

namespace game;

/// <summary>One commentary line waiting in the display's queue: its text, already translated, and who says it.</summary>
public class MatchLiveAnaText
{
    public MatchLiveAnaText(string text, EnumData.MATCH_ANA_COMMENTARY kind)
    {
        Text = text;
        Kind = kind;
    }

    public string Text { get; set; }

    public EnumData.MATCH_ANA_COMMENTARY Kind { get; set; }
}
