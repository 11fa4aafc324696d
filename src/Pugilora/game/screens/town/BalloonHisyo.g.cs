// Made from assets/layouts/town/BalloonHisyo.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout town/BalloonHisyo.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class BalloonHisyo
{
    public const string LAYOUT = "town/BalloonHisyo.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode picture;
    public readonly LayoutNode title;
    public readonly LayoutNode count;

    public BalloonHisyo(SubFormLayout screen)
    {
        screen_ = screen;
        picture = screen.Node(1);
        title = screen.Node(2);
        count = screen.Node(3);
    }

    public int enemyNum_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }
}
