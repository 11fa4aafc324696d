// Made from assets/layouts/game/GameMainBoxer.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout game/GameMainBoxer.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class GameMainBoxer
{
    public const string LAYOUT = "game/GameMainBoxer.layout";

    public enum TimeLineEventId
    {
        EXIST = 0,
        EMPTY = 1,
        DAMAGE = 2,
        MAX_ID = 3,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Chara = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode card_frame;
    public readonly LayoutNode floor_number;
    public readonly LayoutNode floor_letter;
    public readonly LayoutNode boxer_plate;
    public readonly LayoutNode match_plan;
    public readonly LayoutNode small_gauge;
    public readonly LayoutNode spirit_icon;
    public readonly LayoutNode health_gauge;
    public readonly LayoutNode state_text;
    public readonly LayoutNode empty_label;
    public readonly LayoutNode weight_over;
    public readonly LayoutNode badge;
    public readonly LayoutNode badge_number;
    public readonly LayoutNode pointing_hand;
    public readonly LayoutNode hand_rings;
    public readonly LayoutNode stamina_icon;

    public GameMainBoxer(SubFormLayout screen)
    {
        screen_ = screen;
        card_frame = screen.Node(1);
        floor_number = screen.Node(3);
        floor_letter = screen.Node(4);
        boxer_plate = screen.Node(5);
        match_plan = screen.Node(8);
        small_gauge = screen.Node(9);
        spirit_icon = screen.Node(10);
        health_gauge = screen.Node(11);
        state_text = screen.Node(13);
        empty_label = screen.Node(15);
        weight_over = screen.Node(16);
        badge = screen.Node(18);
        badge_number = screen.Node(19);
        pointing_hand = screen.Node(20);
        hand_rings = screen.Node(21);
        stamina_icon = screen.Node(23);
    }

    public int floorLabel_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public string? charaName_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? matchPlan_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? stateText_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public float auraRate_
    {
        get => screen_.VarFloat(0);
        set => screen_.SetVarFloat(0, value);
    }

    public float guageRateHp_
    {
        get => screen_.VarFloat(1);
        set => screen_.SetVarFloat(1, value);
    }

    public int selectEnableNum_
    {
        get => screen_.VarInt(1);
        set => screen_.SetVarInt(1, value);
    }

    public bool isVisibleStamina_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }

    public bool isVisibleMotivation_
    {
        get => screen_.VarBool(1);
        set => screen_.SetVarBool(1, value);
    }

    public bool isVisibleWeightOver_
    {
        get => screen_.VarBool(2);
        set => screen_.SetVarBool(2, value);
    }

    public bool isVisibleSelectEnableNum_
    {
        get => screen_.VarBool(3);
        set => screen_.SetVarBool(3, value);
    }

    public bool isVisibleHand_
    {
        get => screen_.VarBool(4);
        set => screen_.SetVarBool(4, value);
    }
}
