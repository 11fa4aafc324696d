// Made from assets/layouts/match/MatchParam.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout match/MatchParam.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class MatchParam
{
    public const string LAYOUT = "match/MatchParam.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode plate;
    public readonly LayoutNode value;
    public readonly LayoutNode icon;

    public MatchParam(SubFormLayout screen)
    {
        screen_ = screen;
        plate = screen.Node(1);
        value = screen.Node(2);
        icon = screen.Node(3);
    }

    public int frameIdParam_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public int value_
    {
        get => screen_.VarInt(1);
        set => screen_.SetVarInt(1, value);
    }

    public int imageIdValue_
    {
        get => screen_.VarInt(2);
        set => screen_.SetVarInt(2, value);
    }
}
