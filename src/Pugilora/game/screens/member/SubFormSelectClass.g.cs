// Made from assets/layouts/member/SelectClass.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout member/SelectClass.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormSelectClass
{
    public const string LAYOUT = "member/SelectClass.layout";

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

    public readonly LayoutNode class_window;
    public readonly LayoutNode boxer_name;
    public readonly LayoutNode weight_range;
    public readonly LayoutNode class_list;

    public SubFormSelectClass(SubFormLayout screen)
    {
        screen_ = screen;
        class_window = screen.Node(2);
        boxer_name = screen.Node(6);
        weight_range = screen.Node(8);
        class_list = screen.Node(9);
    }

    public string? boxerName_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? weightRange_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? rowClassName_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public bool rowIsTrophy_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }

    public bool rowIsNotSelect_
    {
        get => screen_.VarBool(1);
        set => screen_.SetVarBool(1, value);
    }

    public bool rowIsSelectEnable_
    {
        get => screen_.VarBool(2);
        set => screen_.SetVarBool(2, value);
    }

    public bool rowIsSelecting_
    {
        get => screen_.VarBool(3);
        set => screen_.SetVarBool(3, value);
    }

    public bool rowIsTextLocked_
    {
        get => screen_.VarBool(4);
        set => screen_.SetVarBool(4, value);
    }

    public bool rowIsTextWeight_
    {
        get => screen_.VarBool(5);
        set => screen_.SetVarBool(5, value);
    }

    public bool rowIsCue_
    {
        get => screen_.VarBool(6);
        set => screen_.SetVarBool(6, value);
    }
}
