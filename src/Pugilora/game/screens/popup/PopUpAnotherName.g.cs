// Made from assets/layouts/popup/AnotherName.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout popup/AnotherName.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class PopUpAnotherName
{
    public const string LAYOUT = "popup/AnotherName.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Bonus = 0,
        Chara = 1,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode bonus;
    public readonly LayoutNode clip_box;

    public PopUpAnotherName(SubFormLayout screen)
    {
        screen_ = screen;
        bonus = screen.Node(6);
        clip_box = screen.Node(7);
    }

    public string? otherName_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public int frameIdRank_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public int plusPoint_
    {
        get => screen_.VarInt(1);
        set => screen_.SetVarInt(1, value);
    }

    public int frameIdBonusParam_
    {
        get => screen_.VarInt(2);
        set => screen_.SetVarInt(2, value);
    }
}
