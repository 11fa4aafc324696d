// Made from assets/layouts/boxer/WeightOver.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout boxer/WeightOver.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class WeightOver
{
    public const string LAYOUT = "boxer/WeightOver.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode tag;
    public readonly LayoutNode tag_text;

    public WeightOver(SubFormLayout screen)
    {
        screen_ = screen;
        tag = screen.Node(1);
        tag_text = screen.Node(2);
    }

    public bool isShowText_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }
}
