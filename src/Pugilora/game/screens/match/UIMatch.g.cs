// Made from assets/layouts/match/UIMatch.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout match/UIMatch.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class UIMatch
{
    public const string LAYOUT = "match/UIMatch.layout";

    public enum TimeLineEventId
    {
        RESULT = 0,
        MATCH = 1,
        MAX_ID = 2,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        OnDrawStaminaIconBlue = 0,
        OnDrawHpIconBlue = 1,
        OnDrawStaminaIconRed = 2,
        OnDrawHpIconRed = 3,
        OnDraw237 = 4,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode top_bar;
    public readonly LayoutNode bottom_bar;
    public readonly LayoutNode debug_comment_button;
    public readonly LayoutNode debug_muteki_button;
    public readonly LayoutNode debug_info_button;
    public readonly LayoutNode ana_face;
    public readonly LayoutNode ana_balloon;
    public readonly LayoutNode blue_panel;
    public readonly LayoutNode blue_danger_stamina;
    public readonly LayoutNode blue_danger_tough;
    public readonly LayoutNode blue_head;
    public readonly LayoutNode blue_stamina_icon;
    public readonly LayoutNode blue_stamina_gauge;
    public readonly LayoutNode blue_stamina_marker;
    public readonly LayoutNode blue_tough_icon;
    public readonly LayoutNode blue_tough_gauge1;
    public readonly LayoutNode blue_tough_marker1;
    public readonly LayoutNode blue_tough_gauge2;
    public readonly LayoutNode blue_tough_marker2;
    public readonly LayoutNode separator;
    public readonly LayoutNode red_panel;
    public readonly LayoutNode red_danger_stamina;
    public readonly LayoutNode red_danger_tough;
    public readonly LayoutNode red_head;
    public readonly LayoutNode red_stamina_icon;
    public readonly LayoutNode red_stamina_gauge;
    public readonly LayoutNode red_stamina_marker;
    public readonly LayoutNode red_tough_icon;
    public readonly LayoutNode red_tough_gauge1;
    public readonly LayoutNode red_tough_marker1;
    public readonly LayoutNode red_tough_gauge2;
    public readonly LayoutNode red_tough_marker2;
    public readonly LayoutNode clock_board;
    public readonly LayoutNode round_text;
    public readonly LayoutNode clock_minute;
    public readonly LayoutNode clock_second;
    public readonly LayoutNode blue_knock_down0;
    public readonly LayoutNode blue_knock_down1;
    public readonly LayoutNode blue_knock_down2;
    public readonly LayoutNode red_knock_down0;
    public readonly LayoutNode red_knock_down1;
    public readonly LayoutNode red_knock_down2;
    public readonly LayoutNode blue_audience_rate;
    public readonly LayoutNode blue_second_rate;
    public readonly LayoutNode blue_aura_rate;
    public readonly LayoutNode red_audience_rate;
    public readonly LayoutNode red_second_rate;
    public readonly LayoutNode red_aura_rate;
    public readonly LayoutNode blue_params;
    public readonly LayoutNode blue_param_skill;
    public readonly LayoutNode blue_param_power;
    public readonly LayoutNode blue_param_defense;
    public readonly LayoutNode blue_param_footwork;
    public readonly LayoutNode red_params;
    public readonly LayoutNode red_param_skill;
    public readonly LayoutNode red_param_power;
    public readonly LayoutNode red_param_defense;
    public readonly LayoutNode red_param_footwork;
    public readonly LayoutNode camera;
    public readonly LayoutNode camera_caption;
    public readonly LayoutNode commentary_face;
    public readonly LayoutNode commentary_balloon;
    public readonly LayoutNode fade;

    public UIMatch(SubFormLayout screen)
    {
        screen_ = screen;
        top_bar = screen.Node(3);
        bottom_bar = screen.Node(5);
        debug_comment_button = screen.Node(6);
        debug_muteki_button = screen.Node(8);
        debug_info_button = screen.Node(10);
        ana_face = screen.Node(12);
        ana_balloon = screen.Node(15);
        blue_panel = screen.Node(16);
        blue_danger_stamina = screen.Node(17);
        blue_danger_tough = screen.Node(18);
        blue_head = screen.Node(19);
        blue_stamina_icon = screen.Node(21);
        blue_stamina_gauge = screen.Node(22);
        blue_stamina_marker = screen.Node(23);
        blue_tough_icon = screen.Node(25);
        blue_tough_gauge1 = screen.Node(26);
        blue_tough_marker1 = screen.Node(27);
        blue_tough_gauge2 = screen.Node(28);
        blue_tough_marker2 = screen.Node(29);
        separator = screen.Node(36);
        red_panel = screen.Node(37);
        red_danger_stamina = screen.Node(38);
        red_danger_tough = screen.Node(39);
        red_head = screen.Node(40);
        red_stamina_icon = screen.Node(42);
        red_stamina_gauge = screen.Node(43);
        red_stamina_marker = screen.Node(44);
        red_tough_icon = screen.Node(46);
        red_tough_gauge1 = screen.Node(47);
        red_tough_marker1 = screen.Node(48);
        red_tough_gauge2 = screen.Node(49);
        red_tough_marker2 = screen.Node(50);
        clock_board = screen.Node(57);
        round_text = screen.Node(58);
        clock_minute = screen.Node(61);
        clock_second = screen.Node(62);
        blue_knock_down0 = screen.Node(63);
        blue_knock_down1 = screen.Node(64);
        blue_knock_down2 = screen.Node(65);
        red_knock_down0 = screen.Node(66);
        red_knock_down1 = screen.Node(67);
        red_knock_down2 = screen.Node(68);
        blue_audience_rate = screen.Node(72);
        blue_second_rate = screen.Node(74);
        blue_aura_rate = screen.Node(76);
        red_audience_rate = screen.Node(78);
        red_second_rate = screen.Node(80);
        red_aura_rate = screen.Node(82);
        blue_params = screen.Node(83);
        blue_param_skill = screen.Node(86);
        blue_param_power = screen.Node(91);
        blue_param_defense = screen.Node(96);
        blue_param_footwork = screen.Node(101);
        red_params = screen.Node(104);
        red_param_skill = screen.Node(107);
        red_param_power = screen.Node(112);
        red_param_defense = screen.Node(117);
        red_param_footwork = screen.Node(122);
        camera = screen.Node(125);
        camera_caption = screen.Node(126);
        commentary_face = screen.Node(127);
        commentary_balloon = screen.Node(130);
        fade = screen.Node(131);
    }

    public string? nameBlue_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? gymBlue_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? styleBlue_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public float staminaBlue_
    {
        get => screen_.VarFloat(0);
        set => screen_.SetVarFloat(0, value);
    }

    public float tough1Blue_
    {
        get => screen_.VarFloat(1);
        set => screen_.SetVarFloat(1, value);
    }

    public float tough2Blue_
    {
        get => screen_.VarFloat(2);
        set => screen_.SetVarFloat(2, value);
    }

    public bool isTough1Blue_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }

    public bool isTough2Blue_
    {
        get => screen_.VarBool(1);
        set => screen_.SetVarBool(1, value);
    }

    public bool isToughMax1Blue_
    {
        get => screen_.VarBool(2);
        set => screen_.SetVarBool(2, value);
    }

    public int staminaValueBlue_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public int toughValueBlue_
    {
        get => screen_.VarInt(1);
        set => screen_.SetVarInt(1, value);
    }

    public bool isDangerToughBlue_
    {
        get => screen_.VarBool(3);
        set => screen_.SetVarBool(3, value);
    }

    public bool isDangerStaminaBlue_
    {
        get => screen_.VarBool(4);
        set => screen_.SetVarBool(4, value);
    }

    public int frameDangerToughBlue_
    {
        get => screen_.VarInt(2);
        set => screen_.SetVarInt(2, value);
    }

    public int frameDangerStaminaBlue_
    {
        get => screen_.VarInt(3);
        set => screen_.SetVarInt(3, value);
    }

    public int audienceRateBlue_
    {
        get => screen_.VarInt(4);
        set => screen_.SetVarInt(4, value);
    }

    public int secondRateBlue_
    {
        get => screen_.VarInt(5);
        set => screen_.SetVarInt(5, value);
    }

    public int auraRateBlue_
    {
        get => screen_.VarInt(6);
        set => screen_.SetVarInt(6, value);
    }

    public bool knockDown0Blue_
    {
        get => screen_.VarBool(5);
        set => screen_.SetVarBool(5, value);
    }

    public bool knockDown1Blue_
    {
        get => screen_.VarBool(6);
        set => screen_.SetVarBool(6, value);
    }

    public bool knockDown2Blue_
    {
        get => screen_.VarBool(7);
        set => screen_.SetVarBool(7, value);
    }

    public int paramSkillBlue_
    {
        get => screen_.VarInt(7);
        set => screen_.SetVarInt(7, value);
    }

    public string? rateSkillBlue_
    {
        get => screen_.VarText(3);
        set => screen_.SetVarText(3, value);
    }

    public bool isRateSkillBlue_
    {
        get => screen_.VarBool(8);
        set => screen_.SetVarBool(8, value);
    }

    public int paramPowerBlue_
    {
        get => screen_.VarInt(8);
        set => screen_.SetVarInt(8, value);
    }

    public string? ratePowerBlue_
    {
        get => screen_.VarText(4);
        set => screen_.SetVarText(4, value);
    }

    public bool isRatePowerBlue_
    {
        get => screen_.VarBool(9);
        set => screen_.SetVarBool(9, value);
    }

    public int paramDefenseBlue_
    {
        get => screen_.VarInt(9);
        set => screen_.SetVarInt(9, value);
    }

    public string? rateDefenseBlue_
    {
        get => screen_.VarText(5);
        set => screen_.SetVarText(5, value);
    }

    public bool isRateDefenseBlue_
    {
        get => screen_.VarBool(10);
        set => screen_.SetVarBool(10, value);
    }

    public int paramFootworkBlue_
    {
        get => screen_.VarInt(10);
        set => screen_.SetVarInt(10, value);
    }

    public string? rateFootworkBlue_
    {
        get => screen_.VarText(6);
        set => screen_.SetVarText(6, value);
    }

    public bool isRateFootworkBlue_
    {
        get => screen_.VarBool(11);
        set => screen_.SetVarBool(11, value);
    }

    public string? nameRed_
    {
        get => screen_.VarText(7);
        set => screen_.SetVarText(7, value);
    }

    public string? gymRed_
    {
        get => screen_.VarText(8);
        set => screen_.SetVarText(8, value);
    }

    public string? styleRed_
    {
        get => screen_.VarText(9);
        set => screen_.SetVarText(9, value);
    }

    public float staminaRed_
    {
        get => screen_.VarFloat(3);
        set => screen_.SetVarFloat(3, value);
    }

    public float tough1Red_
    {
        get => screen_.VarFloat(4);
        set => screen_.SetVarFloat(4, value);
    }

    public float tough2Red_
    {
        get => screen_.VarFloat(5);
        set => screen_.SetVarFloat(5, value);
    }

    public bool isTough1Red_
    {
        get => screen_.VarBool(12);
        set => screen_.SetVarBool(12, value);
    }

    public bool isTough2Red_
    {
        get => screen_.VarBool(13);
        set => screen_.SetVarBool(13, value);
    }

    public bool isToughMax1Red_
    {
        get => screen_.VarBool(14);
        set => screen_.SetVarBool(14, value);
    }

    public int staminaValueRed_
    {
        get => screen_.VarInt(11);
        set => screen_.SetVarInt(11, value);
    }

    public int toughValueRed_
    {
        get => screen_.VarInt(12);
        set => screen_.SetVarInt(12, value);
    }

    public bool isDangerToughRed_
    {
        get => screen_.VarBool(15);
        set => screen_.SetVarBool(15, value);
    }

    public bool isDangerStaminaRed_
    {
        get => screen_.VarBool(16);
        set => screen_.SetVarBool(16, value);
    }

    public int frameDangerToughRed_
    {
        get => screen_.VarInt(13);
        set => screen_.SetVarInt(13, value);
    }

    public int frameDangerStaminaRed_
    {
        get => screen_.VarInt(14);
        set => screen_.SetVarInt(14, value);
    }

    public int audienceRateRed_
    {
        get => screen_.VarInt(15);
        set => screen_.SetVarInt(15, value);
    }

    public int secondRateRed_
    {
        get => screen_.VarInt(16);
        set => screen_.SetVarInt(16, value);
    }

    public int auraRateRed_
    {
        get => screen_.VarInt(17);
        set => screen_.SetVarInt(17, value);
    }

    public bool knockDown0Red_
    {
        get => screen_.VarBool(17);
        set => screen_.SetVarBool(17, value);
    }

    public bool knockDown1Red_
    {
        get => screen_.VarBool(18);
        set => screen_.SetVarBool(18, value);
    }

    public bool knockDown2Red_
    {
        get => screen_.VarBool(19);
        set => screen_.SetVarBool(19, value);
    }

    public int paramSkillRed_
    {
        get => screen_.VarInt(18);
        set => screen_.SetVarInt(18, value);
    }

    public string? rateSkillRed_
    {
        get => screen_.VarText(10);
        set => screen_.SetVarText(10, value);
    }

    public bool isRateSkillRed_
    {
        get => screen_.VarBool(20);
        set => screen_.SetVarBool(20, value);
    }

    public int paramPowerRed_
    {
        get => screen_.VarInt(19);
        set => screen_.SetVarInt(19, value);
    }

    public string? ratePowerRed_
    {
        get => screen_.VarText(11);
        set => screen_.SetVarText(11, value);
    }

    public bool isRatePowerRed_
    {
        get => screen_.VarBool(21);
        set => screen_.SetVarBool(21, value);
    }

    public int paramDefenseRed_
    {
        get => screen_.VarInt(20);
        set => screen_.SetVarInt(20, value);
    }

    public string? rateDefenseRed_
    {
        get => screen_.VarText(12);
        set => screen_.SetVarText(12, value);
    }

    public bool isRateDefenseRed_
    {
        get => screen_.VarBool(22);
        set => screen_.SetVarBool(22, value);
    }

    public int paramFootworkRed_
    {
        get => screen_.VarInt(21);
        set => screen_.SetVarInt(21, value);
    }

    public string? rateFootworkRed_
    {
        get => screen_.VarText(13);
        set => screen_.SetVarText(13, value);
    }

    public bool isRateFootworkRed_
    {
        get => screen_.VarBool(23);
        set => screen_.SetVarBool(23, value);
    }

    public int round_
    {
        get => screen_.VarInt(22);
        set => screen_.SetVarInt(22, value);
    }

    public int minute_
    {
        get => screen_.VarInt(23);
        set => screen_.SetVarInt(23, value);
    }

    public string? second_
    {
        get => screen_.VarText(14);
        set => screen_.SetVarText(14, value);
    }

    public string? anaText_
    {
        get => screen_.VarText(15);
        set => screen_.SetVarText(15, value);
    }

    public string? commentaryText_
    {
        get => screen_.VarText(16);
        set => screen_.SetVarText(16, value);
    }

    public bool isAnaText_
    {
        get => screen_.VarBool(24);
        set => screen_.SetVarBool(24, value);
    }

    public bool isCommentaryText_
    {
        get => screen_.VarBool(25);
        set => screen_.SetVarBool(25, value);
    }

    public int frameAna_
    {
        get => screen_.VarInt(24);
        set => screen_.SetVarInt(24, value);
    }

    public int frameCommentary_
    {
        get => screen_.VarInt(25);
        set => screen_.SetVarInt(25, value);
    }

    public bool isCamera_
    {
        get => screen_.VarBool(26);
        set => screen_.SetVarBool(26, value);
    }

    public bool isSkipBtn_
    {
        get => screen_.VarBool(27);
        set => screen_.SetVarBool(27, value);
    }

    public string? mutekiOnOff_
    {
        get => screen_.VarText(17);
        set => screen_.SetVarText(17, value);
    }

    public string? debugInfoOnOff_
    {
        get => screen_.VarText(18);
        set => screen_.SetVarText(18, value);
    }
}
