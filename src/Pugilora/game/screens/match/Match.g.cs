// Made from assets/layouts/match/Match.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout match/Match.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class Match
{
    public const string LAYOUT = "match/Match.layout";

    public enum TimeLineEventId
    {
        NORMAL = 0,
        START_BELT = 1,
        END_BELT = 2,
        MAX_ID = 3,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        AdmissionChara = 0,
        RingMat = 1,
        AdmissionCharaMiddle = 2,
        AdmissionCharaFront = 3,
        ParamPoint = 4,
        Boxer = 5,
    }

    public readonly LayoutNode backdrop;
    public readonly LayoutNode ring_center;
    public readonly LayoutNode post_left;
    public readonly LayoutNode post_right;
    public readonly LayoutNode entrance;
    public readonly LayoutNode post_center;
    public readonly LayoutNode rope_entrance_right;
    public readonly LayoutNode rope_entrance_left;
    public readonly LayoutNode belt_ceremony;
    public readonly LayoutNode champion;

    public Match(SubFormLayout screen)
    {
        backdrop = screen.Node(1);
        ring_center = screen.Node(3);
        post_left = screen.Node(6);
        post_right = screen.Node(7);
        entrance = screen.Node(8);
        post_center = screen.Node(9);
        rope_entrance_right = screen.Node(10);
        rope_entrance_left = screen.Node(11);
        belt_ceremony = screen.Node(13);
        champion = screen.Node(14);
    }
}
