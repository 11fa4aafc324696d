// Made from assets/layouts/boxer/CharaInfo.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout boxer/CharaInfo.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormCharaInfo
{
    public const string LAYOUT = "boxer/CharaInfo.layout";

    public enum TimeLineEventId
    {
        STATUS = 0,
        EQUIP = 1,
        SP_SKILL = 2,
        MATCH = 3,
        TOP = 4,
        SCEDULE = 5,
        MAX_ID = 6,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        CharaBig = 0,
        Chara = 1,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode hub_window;
    public readonly LayoutNode page_arrows;
    public readonly LayoutNode main_panel;
    public readonly LayoutNode equip_group;
    public readonly LayoutNode equip_name_glove;
    public readonly LayoutNode equip_name_pants;
    public readonly LayoutNode equip_name_shoes;
    public readonly LayoutNode change_glove;
    public readonly LayoutNode change_pants;
    public readonly LayoutNode change_shoes;
    public readonly LayoutNode skill_group;
    public readonly LayoutNode skill_list;
    public readonly LayoutNode skill_name;
    public readonly LayoutNode skill_colour;
    public readonly LayoutNode skill_getting;
    public readonly LayoutNode page_bar;
    public readonly LayoutNode page_title;
    public readonly LayoutNode rental_cost;
    public readonly LayoutNode record_panel;
    public readonly LayoutNode status_line;
    public readonly LayoutNode fight_style;
    public readonly LayoutNode big_figure;
    public readonly LayoutNode belt;
    public readonly LayoutNode weight_over;
    public readonly LayoutNode command_bar;
    public readonly LayoutNode policy_button;
    public readonly LayoutNode policy_name;
    public readonly LayoutNode policy_warning;
    public readonly LayoutNode match_button;
    public readonly LayoutNode match_badge;
    public readonly LayoutNode match_badge_number;
    public readonly LayoutNode equip_button;
    public readonly LayoutNode equip_badge;
    public readonly LayoutNode equip_badge_number;
    public readonly LayoutNode skill_button;
    public readonly LayoutNode skill_badge;
    public readonly LayoutNode skill_badge_number;
    public readonly LayoutNode item_button;
    public readonly LayoutNode item_badge;
    public readonly LayoutNode item_badge_number;
    public readonly LayoutNode training_button;
    public readonly LayoutNode training_badge;
    public readonly LayoutNode training_badge_number;
    public readonly LayoutNode param_panel;
    public readonly LayoutNode param_tough;
    public readonly LayoutNode limit_tough;
    public readonly LayoutNode param_stamina;
    public readonly LayoutNode limit_stamina;
    public readonly LayoutNode param_skill;
    public readonly LayoutNode limit_skill;
    public readonly LayoutNode param_defense;
    public readonly LayoutNode limit_defense;
    public readonly LayoutNode param_power;
    public readonly LayoutNode limit_power;
    public readonly LayoutNode param_footwork;
    public readonly LayoutNode limit_footwork;
    public readonly LayoutNode param_charm;
    public readonly LayoutNode limit_charm;
    public readonly LayoutNode param_weight;
    public readonly LayoutNode limit_weight;
    public readonly LayoutNode plus_weight;
    public readonly LayoutNode skill_box;
    public readonly LayoutNode skill_explain;
    public readonly LayoutNode small_figure;
    public readonly LayoutNode hint_area;
    public readonly LayoutNode hint_balloon;

    public SubFormCharaInfo(SubFormLayout screen)
    {
        screen_ = screen;
        hub_window = screen.Node(2);
        page_arrows = screen.Node(3);
        main_panel = screen.Node(4);
        equip_group = screen.Node(5);
        equip_name_glove = screen.Node(11);
        equip_name_pants = screen.Node(12);
        equip_name_shoes = screen.Node(13);
        change_glove = screen.Node(14);
        change_pants = screen.Node(16);
        change_shoes = screen.Node(18);
        skill_group = screen.Node(47);
        skill_list = screen.Node(49);
        skill_name = screen.Node(50);
        skill_colour = screen.Node(51);
        skill_getting = screen.Node(53);
        page_bar = screen.Node(54);
        page_title = screen.Node(55);
        rental_cost = screen.Node(56);
        record_panel = screen.Node(57);
        status_line = screen.Node(59);
        fight_style = screen.Node(66);
        big_figure = screen.Node(68);
        belt = screen.Node(76);
        weight_over = screen.Node(78);
        command_bar = screen.Node(80);
        policy_button = screen.Node(82);
        policy_name = screen.Node(84);
        policy_warning = screen.Node(85);
        match_button = screen.Node(87);
        match_badge = screen.Node(88);
        match_badge_number = screen.Node(89);
        equip_button = screen.Node(92);
        equip_badge = screen.Node(93);
        equip_badge_number = screen.Node(94);
        skill_button = screen.Node(97);
        skill_badge = screen.Node(98);
        skill_badge_number = screen.Node(99);
        item_button = screen.Node(102);
        item_badge = screen.Node(103);
        item_badge_number = screen.Node(104);
        training_button = screen.Node(107);
        training_badge = screen.Node(108);
        training_badge_number = screen.Node(109);
        param_panel = screen.Node(111);
        param_tough = screen.Node(113);
        limit_tough = screen.Node(114);
        param_stamina = screen.Node(117);
        limit_stamina = screen.Node(118);
        param_skill = screen.Node(121);
        limit_skill = screen.Node(122);
        param_defense = screen.Node(125);
        limit_defense = screen.Node(126);
        param_power = screen.Node(129);
        limit_power = screen.Node(130);
        param_footwork = screen.Node(133);
        limit_footwork = screen.Node(134);
        param_charm = screen.Node(137);
        limit_charm = screen.Node(138);
        param_weight = screen.Node(141);
        limit_weight = screen.Node(142);
        plus_weight = screen.Node(144);
        skill_box = screen.Node(145);
        skill_explain = screen.Node(146);
        small_figure = screen.Node(148);
        hint_area = screen.Node(149);
        hint_balloon = screen.Node(151);
    }

    public string? header_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public bool isVisiblePageArrows_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }

    public string? equipGlove_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? equipPants_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public string? equipShoes_
    {
        get => screen_.VarText(3);
        set => screen_.SetVarText(3, value);
    }

    public bool chipGlove0_
    {
        get => screen_.VarBool(1);
        set => screen_.SetVarBool(1, value);
    }

    public int chipIconGlove0_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public int chipValueGlove0_
    {
        get => screen_.VarInt(1);
        set => screen_.SetVarInt(1, value);
    }

    public bool chipGlove1_
    {
        get => screen_.VarBool(2);
        set => screen_.SetVarBool(2, value);
    }

    public int chipIconGlove1_
    {
        get => screen_.VarInt(2);
        set => screen_.SetVarInt(2, value);
    }

    public int chipValueGlove1_
    {
        get => screen_.VarInt(3);
        set => screen_.SetVarInt(3, value);
    }

    public bool chipGlove2_
    {
        get => screen_.VarBool(3);
        set => screen_.SetVarBool(3, value);
    }

    public int chipIconGlove2_
    {
        get => screen_.VarInt(4);
        set => screen_.SetVarInt(4, value);
    }

    public int chipValueGlove2_
    {
        get => screen_.VarInt(5);
        set => screen_.SetVarInt(5, value);
    }

    public bool chipPants0_
    {
        get => screen_.VarBool(4);
        set => screen_.SetVarBool(4, value);
    }

    public int chipIconPants0_
    {
        get => screen_.VarInt(6);
        set => screen_.SetVarInt(6, value);
    }

    public int chipValuePants0_
    {
        get => screen_.VarInt(7);
        set => screen_.SetVarInt(7, value);
    }

    public bool chipPants1_
    {
        get => screen_.VarBool(5);
        set => screen_.SetVarBool(5, value);
    }

    public int chipIconPants1_
    {
        get => screen_.VarInt(8);
        set => screen_.SetVarInt(8, value);
    }

    public int chipValuePants1_
    {
        get => screen_.VarInt(9);
        set => screen_.SetVarInt(9, value);
    }

    public bool chipPants2_
    {
        get => screen_.VarBool(6);
        set => screen_.SetVarBool(6, value);
    }

    public int chipIconPants2_
    {
        get => screen_.VarInt(10);
        set => screen_.SetVarInt(10, value);
    }

    public int chipValuePants2_
    {
        get => screen_.VarInt(11);
        set => screen_.SetVarInt(11, value);
    }

    public bool chipShoes0_
    {
        get => screen_.VarBool(7);
        set => screen_.SetVarBool(7, value);
    }

    public int chipIconShoes0_
    {
        get => screen_.VarInt(12);
        set => screen_.SetVarInt(12, value);
    }

    public int chipValueShoes0_
    {
        get => screen_.VarInt(13);
        set => screen_.SetVarInt(13, value);
    }

    public bool chipShoes1_
    {
        get => screen_.VarBool(8);
        set => screen_.SetVarBool(8, value);
    }

    public int chipIconShoes1_
    {
        get => screen_.VarInt(14);
        set => screen_.SetVarInt(14, value);
    }

    public int chipValueShoes1_
    {
        get => screen_.VarInt(15);
        set => screen_.SetVarInt(15, value);
    }

    public bool chipShoes2_
    {
        get => screen_.VarBool(9);
        set => screen_.SetVarBool(9, value);
    }

    public int chipIconShoes2_
    {
        get => screen_.VarInt(16);
        set => screen_.SetVarInt(16, value);
    }

    public int chipValueShoes2_
    {
        get => screen_.VarInt(17);
        set => screen_.SetVarInt(17, value);
    }

    public string? skillName_
    {
        get => screen_.VarText(4);
        set => screen_.SetVarText(4, value);
    }

    public bool isGettingSkill_
    {
        get => screen_.VarBool(10);
        set => screen_.SetVarBool(10, value);
    }

    public string? rentalCost_
    {
        get => screen_.VarText(5);
        set => screen_.SetVarText(5, value);
    }

    public string? strStatus_
    {
        get => screen_.VarText(6);
        set => screen_.SetVarText(6, value);
    }

    public int totalMatchNum_
    {
        get => screen_.VarInt(18);
        set => screen_.SetVarInt(18, value);
    }

    public int totalWinNum_
    {
        get => screen_.VarInt(19);
        set => screen_.SetVarInt(19, value);
    }

    public int totalKoNum_
    {
        get => screen_.VarInt(20);
        set => screen_.SetVarInt(20, value);
    }

    public string? fightStyleName_
    {
        get => screen_.VarText(7);
        set => screen_.SetVarText(7, value);
    }

    public float healTough_
    {
        get => screen_.VarFloat(0);
        set => screen_.SetVarFloat(0, value);
    }

    public float healStamina_
    {
        get => screen_.VarFloat(1);
        set => screen_.SetVarFloat(1, value);
    }

    public float healYaruki_
    {
        get => screen_.VarFloat(2);
        set => screen_.SetVarFloat(2, value);
    }

    public bool isVisibleBelt_
    {
        get => screen_.VarBool(11);
        set => screen_.SetVarBool(11, value);
    }

    public string? beltText_
    {
        get => screen_.VarText(8);
        set => screen_.SetVarText(8, value);
    }

    public bool isVisibleWeightOver_
    {
        get => screen_.VarBool(12);
        set => screen_.SetVarBool(12, value);
    }

    public string? trainingPolicyName_
    {
        get => screen_.VarText(9);
        set => screen_.SetVarText(9, value);
    }

    public bool isVisibleWarningPlicy_
    {
        get => screen_.VarBool(13);
        set => screen_.SetVarBool(13, value);
    }

    public bool isVisibleBadgeMatch_
    {
        get => screen_.VarBool(14);
        set => screen_.SetVarBool(14, value);
    }

    public int badgeMatch_
    {
        get => screen_.VarInt(21);
        set => screen_.SetVarInt(21, value);
    }

    public bool isVisibleBadgeEquip_
    {
        get => screen_.VarBool(15);
        set => screen_.SetVarBool(15, value);
    }

    public int badgeEquip_
    {
        get => screen_.VarInt(22);
        set => screen_.SetVarInt(22, value);
    }

    public bool isVisibleBadgeSkill_
    {
        get => screen_.VarBool(16);
        set => screen_.SetVarBool(16, value);
    }

    public int badgeSkill_
    {
        get => screen_.VarInt(23);
        set => screen_.SetVarInt(23, value);
    }

    public bool isVisibleBadgeItem_
    {
        get => screen_.VarBool(17);
        set => screen_.SetVarBool(17, value);
    }

    public int badgeItem_
    {
        get => screen_.VarInt(24);
        set => screen_.SetVarInt(24, value);
    }

    public bool isVisibleBadgeTraining_
    {
        get => screen_.VarBool(18);
        set => screen_.SetVarBool(18, value);
    }

    public int badgeTraining_
    {
        get => screen_.VarInt(25);
        set => screen_.SetVarInt(25, value);
    }

    public int paramTough_
    {
        get => screen_.VarInt(26);
        set => screen_.SetVarInt(26, value);
    }

    public bool limitTough_
    {
        get => screen_.VarBool(19);
        set => screen_.SetVarBool(19, value);
    }

    public string? nameTough_
    {
        get => screen_.VarText(10);
        set => screen_.SetVarText(10, value);
    }

    public int paramStamina_
    {
        get => screen_.VarInt(27);
        set => screen_.SetVarInt(27, value);
    }

    public bool limitStamina_
    {
        get => screen_.VarBool(20);
        set => screen_.SetVarBool(20, value);
    }

    public string? nameStamina_
    {
        get => screen_.VarText(11);
        set => screen_.SetVarText(11, value);
    }

    public int paramSkill_
    {
        get => screen_.VarInt(28);
        set => screen_.SetVarInt(28, value);
    }

    public bool limitSkill_
    {
        get => screen_.VarBool(21);
        set => screen_.SetVarBool(21, value);
    }

    public string? nameSkill_
    {
        get => screen_.VarText(12);
        set => screen_.SetVarText(12, value);
    }

    public int paramDefense_
    {
        get => screen_.VarInt(29);
        set => screen_.SetVarInt(29, value);
    }

    public bool limitDefense_
    {
        get => screen_.VarBool(22);
        set => screen_.SetVarBool(22, value);
    }

    public string? nameDefense_
    {
        get => screen_.VarText(13);
        set => screen_.SetVarText(13, value);
    }

    public int paramPower_
    {
        get => screen_.VarInt(30);
        set => screen_.SetVarInt(30, value);
    }

    public bool limitPower_
    {
        get => screen_.VarBool(23);
        set => screen_.SetVarBool(23, value);
    }

    public string? namePower_
    {
        get => screen_.VarText(14);
        set => screen_.SetVarText(14, value);
    }

    public int paramFootwork_
    {
        get => screen_.VarInt(31);
        set => screen_.SetVarInt(31, value);
    }

    public bool limitFootwork_
    {
        get => screen_.VarBool(24);
        set => screen_.SetVarBool(24, value);
    }

    public string? nameFootwork_
    {
        get => screen_.VarText(15);
        set => screen_.SetVarText(15, value);
    }

    public int paramCharm_
    {
        get => screen_.VarInt(32);
        set => screen_.SetVarInt(32, value);
    }

    public bool limitCharm_
    {
        get => screen_.VarBool(25);
        set => screen_.SetVarBool(25, value);
    }

    public string? nameCharm_
    {
        get => screen_.VarText(16);
        set => screen_.SetVarText(16, value);
    }

    public string? paramWeight_
    {
        get => screen_.VarText(17);
        set => screen_.SetVarText(17, value);
    }

    public bool limitWeight_
    {
        get => screen_.VarBool(26);
        set => screen_.SetVarBool(26, value);
    }

    public string? nameWeight_
    {
        get => screen_.VarText(18);
        set => screen_.SetVarText(18, value);
    }

    public bool isVisibleParamWeight_
    {
        get => screen_.VarBool(27);
        set => screen_.SetVarBool(27, value);
    }

    public string? plusWeight_
    {
        get => screen_.VarText(19);
        set => screen_.SetVarText(19, value);
    }

    public string? explainSkill_
    {
        get => screen_.VarText(20);
        set => screen_.SetVarText(20, value);
    }

    public bool isVisibleHint_
    {
        get => screen_.VarBool(28);
        set => screen_.SetVarBool(28, value);
    }

    public string? strHint_
    {
        get => screen_.VarText(21);
        set => screen_.SetVarText(21, value);
    }
}
