// Made from assets/layouts/title/NewGame.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout title/NewGame.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormNewGame
{
    public const string LAYOUT = "title/NewGame.layout";

    public enum TimeLineEventId
    {
        STAY = 0,
        CHANGE_CHARA = 1,
        START_WALK = 2,
        MAX_ID = 3,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        CharaUp = 0,
        Chara = 1,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode decide_button;
    public readonly LayoutNode picture;
    public readonly LayoutNode talk_frame;
    public readonly LayoutNode talk_text;
    public readonly LayoutNode walker;
    public readonly LayoutNode gym_name_field;
    public readonly LayoutNode gym_name;
    public readonly LayoutNode chairman_field;
    public readonly LayoutNode chairman_name_field;
    public readonly LayoutNode face_count;
    public readonly LayoutNode next_face;
    public readonly LayoutNode previous_face;
    public readonly LayoutNode face_window;
    public readonly LayoutNode face;
    public readonly LayoutNode chairman_name;

    public SubFormNewGame(SubFormLayout screen)
    {
        screen_ = screen;
        decide_button = screen.Node(3);
        picture = screen.Node(5);
        talk_frame = screen.Node(6);
        talk_text = screen.Node(7);
        walker = screen.Node(8);
        gym_name_field = screen.Node(9);
        gym_name = screen.Node(13);
        chairman_field = screen.Node(14);
        chairman_name_field = screen.Node(15);
        face_count = screen.Node(18);
        next_face = screen.Node(19);
        previous_face = screen.Node(20);
        face_window = screen.Node(21);
        face = screen.Node(22);
        chairman_name = screen.Node(23);
    }

    public string? companyName_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? playerName_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? talkText_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public string? charaNums_
    {
        get => screen_.VarText(3);
        set => screen_.SetVarText(3, value);
    }
}
