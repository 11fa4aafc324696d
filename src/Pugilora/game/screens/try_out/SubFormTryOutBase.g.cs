// Made from assets/layouts/try_out/TryOutBase.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout try_out/TryOutBase.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormTryOutBase
{
    public const string LAYOUT = "try_out/TryOutBase.layout";

    public enum TimeLineEventId
    {
        BEFORE = 0,
        START = 1,
        RUN = 2,
        CRASH = 3,
        END = 4,
        RESULT = 5,
        BEFORE_END = 6,
        MAX_ID = 7,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Boxer = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode base_window;
    public readonly LayoutNode contest_picture;
    public readonly LayoutNode contest_boxer;
    public readonly LayoutNode contest_score;
    public readonly LayoutNode contest_record;
    public readonly LayoutNode contest_name;
    public readonly LayoutNode commentary_area;
    public readonly LayoutNode commentary;

    public SubFormTryOutBase(SubFormLayout screen)
    {
        screen_ = screen;
        base_window = screen.Node(1);
        contest_picture = screen.Node(4);
        contest_boxer = screen.Node(7);
        contest_score = screen.Node(12);
        contest_record = screen.Node(15);
        contest_name = screen.Node(17);
        commentary_area = screen.Node(18);
        commentary = screen.Node(20);
    }

    public string? title_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? strComment0_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? tryOutName_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public string? strScore_
    {
        get => screen_.VarText(3);
        set => screen_.SetVarText(3, value);
    }
}
