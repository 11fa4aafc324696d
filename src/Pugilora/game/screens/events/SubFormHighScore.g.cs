// Made from assets/layouts/events/HighScore.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout events/HighScore.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormHighScore
{
    public const string LAYOUT = "events/HighScore.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Chairman = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode high_score_window;
    public readonly LayoutNode gym_picture;
    public readonly LayoutNode secretary;
    public readonly LayoutNode glow;
    public readonly LayoutNode trophy;
    public readonly LayoutNode chairman;
    public readonly LayoutNode high_score;
    public readonly LayoutNode new_record;
    public readonly LayoutNode ending_note;

    public SubFormHighScore(SubFormLayout screen)
    {
        screen_ = screen;
        high_score_window = screen.Node(1);
        gym_picture = screen.Node(3);
        secretary = screen.Node(5);
        glow = screen.Node(7);
        trophy = screen.Node(8);
        chairman = screen.Node(9);
        high_score = screen.Node(12);
        new_record = screen.Node(13);
        ending_note = screen.Node(17);
    }

    public string? highScore_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public bool isVisibleBestScore_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }
}
