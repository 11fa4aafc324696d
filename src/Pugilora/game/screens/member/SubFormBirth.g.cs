// Made from assets/layouts/member/Birth.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout member/Birth.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormBirth
{
    public const string LAYOUT = "member/Birth.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Boxer = 0,
        Player = 1,
        Trainer = 2,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode birth_window;
    public readonly LayoutNode birth_picture;
    public readonly LayoutNode caption;
    public readonly LayoutNode remaining_years;

    public SubFormBirth(SubFormLayout screen)
    {
        screen_ = screen;
        birth_window = screen.Node(1);
        birth_picture = screen.Node(2);
        caption = screen.Node(3);
        remaining_years = screen.Node(8);
    }

    public string? boxerName_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public int age_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public string? caption_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? remainingYears_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }
}
