// Made from assets/layouts/match/FightName.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout match/FightName.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class FightName
{
    public const string LAYOUT = "match/FightName.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode plate;

    public FightName(SubFormLayout screen)
    {
        screen_ = screen;
        plate = screen.Node(1);
    }

    public int frameIdBg_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }
}
