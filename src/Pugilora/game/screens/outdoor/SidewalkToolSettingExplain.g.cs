// Made from assets/layouts/outdoor/SidewalkToolSettingExplain.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout outdoor/SidewalkToolSettingExplain.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SidewalkToolSettingExplain
{
    public const string LAYOUT = "outdoor/SidewalkToolSettingExplain.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Tool = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode explain_panel;
    public readonly LayoutNode facility_picture;
    public readonly LayoutNode explain_text;
    public readonly LayoutNode side_label;

    public SidewalkToolSettingExplain(SubFormLayout screen)
    {
        screen_ = screen;
        explain_panel = screen.Node(1);
        facility_picture = screen.Node(3);
        explain_text = screen.Node(4);
        side_label = screen.Node(5);
    }

    public string? name_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? sideName_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public bool isVisibleOnly_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }
}
