// Made from assets/layouts/training/GetSkill.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout training/GetSkill.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormGetSkill
{
    public const string LAYOUT = "training/GetSkill.layout";

    public enum TimeLineEventId
    {
        START = 0,
        MAX_ID = 1,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Boxer = 0,
        Trainer = 1,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode skill_window;
    public readonly LayoutNode info_frame;
    public readonly LayoutNode chara_name;
    public readonly LayoutNode skill_name;
    public readonly LayoutNode success_rate;
    public readonly LayoutNode start_button;
    public readonly LayoutNode boxer_figure;
    public readonly LayoutNode trainer_figure;
    public readonly LayoutNode result;

    public SubFormGetSkill(SubFormLayout screen)
    {
        screen_ = screen;
        skill_window = screen.Node(1);
        info_frame = screen.Node(2);
        chara_name = screen.Node(4);
        skill_name = screen.Node(5);
        success_rate = screen.Node(6);
        start_button = screen.Node(7);
        boxer_figure = screen.Node(11);
        trainer_figure = screen.Node(12);
        result = screen.Node(14);
    }

    public string? charaName_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? skillName_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public int successRate_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public string? strResult_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public bool isVisibleResult_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }
}
