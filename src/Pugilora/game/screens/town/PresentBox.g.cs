// Made from assets/layouts/town/PresentBox.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout town/PresentBox.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class PresentBox
{
    public const string LAYOUT = "town/PresentBox.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode gauge_trough;
    public readonly LayoutNode gauge_bar;
    public readonly LayoutNode present_frame;
    public readonly LayoutNode present_item;
    public readonly LayoutNode sparkle;

    public PresentBox(SubFormLayout screen)
    {
        screen_ = screen;
        gauge_trough = screen.Node(1);
        gauge_bar = screen.Node(2);
        present_frame = screen.Node(3);
        present_item = screen.Node(4);
        sparkle = screen.Node(5);
    }

    public bool isFilling_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }

    public bool isOpened_
    {
        get => screen_.VarBool(1);
        set => screen_.SetVarBool(1, value);
    }

    public bool isSparkling_
    {
        get => screen_.VarBool(2);
        set => screen_.SetVarBool(2, value);
    }

    public int itemFrame_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public int sparkleFrame_
    {
        get => screen_.VarInt(1);
        set => screen_.SetVarInt(1, value);
    }
}
