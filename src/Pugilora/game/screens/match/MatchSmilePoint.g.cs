// Made from assets/layouts/match/MatchSmilePoint.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout match/MatchSmilePoint.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class MatchSmilePoint
{
    public const string LAYOUT = "match/MatchSmilePoint.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode plate_clip;
    public readonly LayoutNode plate;
    public readonly LayoutNode total;
    public readonly LayoutNode plus;

    public MatchSmilePoint(SubFormLayout screen)
    {
        screen_ = screen;
        plate_clip = screen.Node(1);
        plate = screen.Node(2);
        total = screen.Node(4);
        plus = screen.Node(5);
    }

    public int totalValue_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public int allY_
    {
        get => screen_.VarInt(1);
        set => screen_.SetVarInt(1, value);
    }

    public int plusValue_
    {
        get => screen_.VarInt(2);
        set => screen_.SetVarInt(2, value);
    }

    public string? plusText_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }
}
