// Made from assets/layouts/training/TraningSetting.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout training/TraningSetting.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormTraningSetting
{
    public const string LAYOUT = "training/TraningSetting.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Chara = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode policy_window;
    public readonly LayoutNode explanation;
    public readonly LayoutNode policy_list;
    public readonly LayoutNode boxer_name;

    public SubFormTraningSetting(SubFormLayout screen)
    {
        screen_ = screen;
        policy_window = screen.Node(1);
        explanation = screen.Node(3);
        policy_list = screen.Node(4);
        boxer_name = screen.Node(13);
    }

    public string? charaName_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? explain_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? rowName_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public bool rowIsCheck_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }

    public bool rowIsSelected_
    {
        get => screen_.VarBool(1);
        set => screen_.SetVarBool(1, value);
    }
}
