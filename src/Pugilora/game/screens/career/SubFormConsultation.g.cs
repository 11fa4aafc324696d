// Made from assets/layouts/career/Consultation.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout career/Consultation.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormConsultation
{
    public const string LAYOUT = "career/Consultation.layout";

    public enum TimeLineEventId
    {
        QUESTION = 0,
        SELECT = 1,
        ANSWER = 2,
        RESULT_SUCCESS = 3,
        RESULT_FAILED = 4,
        CHANGE_ANIM = 5,
        MAX_ID = 6,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Boxer = 0,
        Player = 1,
        Trainer = 2,
        PlayerSelect = 3,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode consult_window;
    public readonly LayoutNode caption;
    public readonly LayoutNode scene;
    public readonly LayoutNode boxer;
    public readonly LayoutNode trainer;
    public readonly LayoutNode bubble;
    public readonly LayoutNode message;
    public readonly LayoutNode result_label;
    public readonly LayoutNode answer_list;
    public readonly LayoutNode success_rate;

    public SubFormConsultation(SubFormLayout screen)
    {
        screen_ = screen;
        consult_window = screen.Node(2);
        caption = screen.Node(4);
        scene = screen.Node(5);
        boxer = screen.Node(7);
        trainer = screen.Node(9);
        bubble = screen.Node(11);
        message = screen.Node(12);
        result_label = screen.Node(16);
        answer_list = screen.Node(17);
        success_rate = screen.Node(24);
    }

    public string? boxerName_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? charaMessage_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? rowSelect_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public string? rowRate_
    {
        get => screen_.VarText(3);
        set => screen_.SetVarText(3, value);
    }

    public string? rowEffect_
    {
        get => screen_.VarText(4);
        set => screen_.SetVarText(4, value);
    }

    public int answerCount_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    /// <summary>The screen of this layout without rules, its arguments empty.</summary>
    public static SubFormLayout Bare()
    {
        var screen = new SubFormLayout(LAYOUT);
        var elements = new SubFormConsultation(screen);
        elements.boxerName_ = "";
        elements.charaMessage_ = "";
        return screen;
    }
}
