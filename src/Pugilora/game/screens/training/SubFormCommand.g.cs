// Made from assets/layouts/training/Command.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout training/Command.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormCommand
{
    public const string LAYOUT = "training/Command.layout";

    public enum TimeLineEventId
    {
        SELECT = 0,
        ACTION = 1,
        COMPLETE = 2,
        COMPLETE_STAY = 3,
        GET_LEVEL = 4,
        MAX_ID = 5,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Bg = 0,
        Actor = 1,
        Partner = 2,
        Treasure = 3,
        TryOutHead = 4,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode pattern_bg;
    public readonly LayoutNode command_window;
    public readonly LayoutNode page_arrows;
    public readonly LayoutNode stage_frame;
    public readonly LayoutNode stage;
    public readonly LayoutNode content_list;
    public readonly LayoutNode row_name;
    public readonly LayoutNode row_cost;
    public readonly LayoutNode stage_bg;
    public readonly LayoutNode training_effect;
    public readonly LayoutNode actor_stand;
    public readonly LayoutNode actor;
    public readonly LayoutNode progress_bar;
    public readonly LayoutNode running_word;
    public readonly LayoutNode partner;
    public readonly LayoutNode trainer_balloon;
    public readonly LayoutNode animal;
    public readonly LayoutNode gong;
    public readonly LayoutNode round_balloon;
    public readonly LayoutNode result_frame;
    public readonly LayoutNode result_word;
    public readonly LayoutNode param_table;
    public readonly LayoutNode up_tough;
    public readonly LayoutNode value_tough;
    public readonly LayoutNode change_tough;
    public readonly LayoutNode limit_tough;
    public readonly LayoutNode up_stamina;
    public readonly LayoutNode value_stamina;
    public readonly LayoutNode change_stamina;
    public readonly LayoutNode limit_stamina;
    public readonly LayoutNode up_skill;
    public readonly LayoutNode value_skill;
    public readonly LayoutNode change_skill;
    public readonly LayoutNode limit_skill;
    public readonly LayoutNode up_defense;
    public readonly LayoutNode value_defense;
    public readonly LayoutNode change_defense;
    public readonly LayoutNode limit_defense;
    public readonly LayoutNode up_power;
    public readonly LayoutNode value_power;
    public readonly LayoutNode change_power;
    public readonly LayoutNode limit_power;
    public readonly LayoutNode up_footwork;
    public readonly LayoutNode value_footwork;
    public readonly LayoutNode change_footwork;
    public readonly LayoutNode limit_footwork;
    public readonly LayoutNode up_charm;
    public readonly LayoutNode value_charm;
    public readonly LayoutNode change_charm;
    public readonly LayoutNode limit_charm;
    public readonly LayoutNode up_weight;
    public readonly LayoutNode value_weight;
    public readonly LayoutNode change_weight;
    public readonly LayoutNode limit_weight;
    public readonly LayoutNode trainer_panel;
    public readonly LayoutNode trainer_skill;
    public readonly LayoutNode trainer_change_skill;
    public readonly LayoutNode trainer_charm;
    public readonly LayoutNode trainer_change_charm;
    public readonly LayoutNode recover_panel;
    public readonly LayoutNode recover_tough;
    public readonly LayoutNode recover_stamina;
    public readonly LayoutNode recover_yaruki;
    public readonly LayoutNode special_panel;
    public readonly LayoutNode special_list;
    public readonly LayoutNode special_row_not_learned;
    public readonly LayoutNode special_row_name;
    public readonly LayoutNode special_row_level;
    public readonly LayoutNode special_row_gain;
    public readonly LayoutNode special_capacity;
    public readonly LayoutNode ranking_panel;
    public readonly LayoutNode ranking_list;
    public readonly LayoutNode ranking_row_name;
    public readonly LayoutNode title_line;
    public readonly LayoutNode not_smile;

    public SubFormCommand(SubFormLayout screen)
    {
        screen_ = screen;
        pattern_bg = screen.Node(1);
        command_window = screen.Node(2);
        page_arrows = screen.Node(3);
        stage_frame = screen.Node(4);
        stage = screen.Node(5);
        content_list = screen.Node(6);
        row_name = screen.Node(7);
        row_cost = screen.Node(8);
        stage_bg = screen.Node(11);
        training_effect = screen.Node(12);
        actor_stand = screen.Node(13);
        actor = screen.Node(14);
        progress_bar = screen.Node(15);
        running_word = screen.Node(16);
        partner = screen.Node(17);
        trainer_balloon = screen.Node(18);
        animal = screen.Node(19);
        gong = screen.Node(20);
        round_balloon = screen.Node(21);
        result_frame = screen.Node(22);
        result_word = screen.Node(24);
        param_table = screen.Node(25);
        up_tough = screen.Node(29);
        value_tough = screen.Node(33);
        change_tough = screen.Node(34);
        limit_tough = screen.Node(35);
        up_stamina = screen.Node(37);
        value_stamina = screen.Node(41);
        change_stamina = screen.Node(42);
        limit_stamina = screen.Node(43);
        up_skill = screen.Node(45);
        value_skill = screen.Node(49);
        change_skill = screen.Node(50);
        limit_skill = screen.Node(51);
        up_defense = screen.Node(53);
        value_defense = screen.Node(57);
        change_defense = screen.Node(58);
        limit_defense = screen.Node(59);
        up_power = screen.Node(61);
        value_power = screen.Node(65);
        change_power = screen.Node(66);
        limit_power = screen.Node(67);
        up_footwork = screen.Node(69);
        value_footwork = screen.Node(73);
        change_footwork = screen.Node(74);
        limit_footwork = screen.Node(75);
        up_charm = screen.Node(77);
        value_charm = screen.Node(81);
        change_charm = screen.Node(82);
        limit_charm = screen.Node(83);
        up_weight = screen.Node(85);
        value_weight = screen.Node(89);
        change_weight = screen.Node(90);
        limit_weight = screen.Node(91);
        trainer_panel = screen.Node(92);
        trainer_skill = screen.Node(95);
        trainer_change_skill = screen.Node(96);
        trainer_charm = screen.Node(100);
        trainer_change_charm = screen.Node(101);
        recover_panel = screen.Node(104);
        recover_tough = screen.Node(108);
        recover_stamina = screen.Node(112);
        recover_yaruki = screen.Node(116);
        special_panel = screen.Node(117);
        special_list = screen.Node(118);
        special_row_not_learned = screen.Node(119);
        special_row_name = screen.Node(120);
        special_row_level = screen.Node(121);
        special_row_gain = screen.Node(124);
        special_capacity = screen.Node(127);
        ranking_panel = screen.Node(131);
        ranking_list = screen.Node(132);
        ranking_row_name = screen.Node(135);
        title_line = screen.Node(139);
        not_smile = screen.Node(140);
    }

    public string? windowTitle_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public bool isVisiblePageArrows_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }

    public string? titleArgs_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public int contentCount_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public string? rowName_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public int rowCost_
    {
        get => screen_.VarInt(1);
        set => screen_.SetVarInt(1, value);
    }

    public bool rowHot_
    {
        get => screen_.VarBool(1);
        set => screen_.SetVarBool(1, value);
    }

    public bool isVisibleSmilePoint_
    {
        get => screen_.VarBool(2);
        set => screen_.SetVarBool(2, value);
    }

    public string? runningWord_
    {
        get => screen_.VarText(3);
        set => screen_.SetVarText(3, value);
    }

    public float progressRate_
    {
        get => screen_.VarFloat(0);
        set => screen_.SetVarFloat(0, value);
    }

    public string? resultName_
    {
        get => screen_.VarText(4);
        set => screen_.SetVarText(4, value);
    }

    public string? trainerSerihu_
    {
        get => screen_.VarText(5);
        set => screen_.SetVarText(5, value);
    }

    public bool isVisibleTrainerBalloon_
    {
        get => screen_.VarBool(3);
        set => screen_.SetVarBool(3, value);
    }

    public bool isVisibleAnimal_
    {
        get => screen_.VarBool(4);
        set => screen_.SetVarBool(4, value);
    }

    public int frameIdGong_
    {
        get => screen_.VarInt(2);
        set => screen_.SetVarInt(2, value);
    }

    public int roundNum_
    {
        get => screen_.VarInt(3);
        set => screen_.SetVarInt(3, value);
    }

    public bool isVisibleRoundText_
    {
        get => screen_.VarBool(5);
        set => screen_.SetVarBool(5, value);
    }

    public bool isVisibleTrainingEffect_
    {
        get => screen_.VarBool(6);
        set => screen_.SetVarBool(6, value);
    }

    public bool isVisibleNotSmile_
    {
        get => screen_.VarBool(7);
        set => screen_.SetVarBool(7, value);
    }

    public string? weightPlus_
    {
        get => screen_.VarText(6);
        set => screen_.SetVarText(6, value);
    }

    public int valueTough_
    {
        get => screen_.VarInt(4);
        set => screen_.SetVarInt(4, value);
    }

    public string? nameTough_
    {
        get => screen_.VarText(7);
        set => screen_.SetVarText(7, value);
    }

    public int upFrameTough_
    {
        get => screen_.VarInt(5);
        set => screen_.SetVarInt(5, value);
    }

    public bool isUpTough_
    {
        get => screen_.VarBool(8);
        set => screen_.SetVarBool(8, value);
    }

    public bool isUpBoxTough_
    {
        get => screen_.VarBool(9);
        set => screen_.SetVarBool(9, value);
    }

    public string? changeTough_
    {
        get => screen_.VarText(8);
        set => screen_.SetVarText(8, value);
    }

    public bool isChangeTough_
    {
        get => screen_.VarBool(10);
        set => screen_.SetVarBool(10, value);
    }

    public bool isLimitTough_
    {
        get => screen_.VarBool(11);
        set => screen_.SetVarBool(11, value);
    }

    public bool isNotEffectTough_
    {
        get => screen_.VarBool(12);
        set => screen_.SetVarBool(12, value);
    }

    public int valueStamina_
    {
        get => screen_.VarInt(6);
        set => screen_.SetVarInt(6, value);
    }

    public string? nameStamina_
    {
        get => screen_.VarText(9);
        set => screen_.SetVarText(9, value);
    }

    public int upFrameStamina_
    {
        get => screen_.VarInt(7);
        set => screen_.SetVarInt(7, value);
    }

    public bool isUpStamina_
    {
        get => screen_.VarBool(13);
        set => screen_.SetVarBool(13, value);
    }

    public bool isUpBoxStamina_
    {
        get => screen_.VarBool(14);
        set => screen_.SetVarBool(14, value);
    }

    public string? changeStamina_
    {
        get => screen_.VarText(10);
        set => screen_.SetVarText(10, value);
    }

    public bool isChangeStamina_
    {
        get => screen_.VarBool(15);
        set => screen_.SetVarBool(15, value);
    }

    public bool isLimitStamina_
    {
        get => screen_.VarBool(16);
        set => screen_.SetVarBool(16, value);
    }

    public bool isNotEffectStamina_
    {
        get => screen_.VarBool(17);
        set => screen_.SetVarBool(17, value);
    }

    public int valueSkill_
    {
        get => screen_.VarInt(8);
        set => screen_.SetVarInt(8, value);
    }

    public string? nameSkill_
    {
        get => screen_.VarText(11);
        set => screen_.SetVarText(11, value);
    }

    public int upFrameSkill_
    {
        get => screen_.VarInt(9);
        set => screen_.SetVarInt(9, value);
    }

    public bool isUpSkill_
    {
        get => screen_.VarBool(18);
        set => screen_.SetVarBool(18, value);
    }

    public bool isUpBoxSkill_
    {
        get => screen_.VarBool(19);
        set => screen_.SetVarBool(19, value);
    }

    public string? changeSkill_
    {
        get => screen_.VarText(12);
        set => screen_.SetVarText(12, value);
    }

    public bool isChangeSkill_
    {
        get => screen_.VarBool(20);
        set => screen_.SetVarBool(20, value);
    }

    public bool isLimitSkill_
    {
        get => screen_.VarBool(21);
        set => screen_.SetVarBool(21, value);
    }

    public bool isNotEffectSkill_
    {
        get => screen_.VarBool(22);
        set => screen_.SetVarBool(22, value);
    }

    public int valueDefense_
    {
        get => screen_.VarInt(10);
        set => screen_.SetVarInt(10, value);
    }

    public string? nameDefense_
    {
        get => screen_.VarText(13);
        set => screen_.SetVarText(13, value);
    }

    public int upFrameDefense_
    {
        get => screen_.VarInt(11);
        set => screen_.SetVarInt(11, value);
    }

    public bool isUpDefense_
    {
        get => screen_.VarBool(23);
        set => screen_.SetVarBool(23, value);
    }

    public bool isUpBoxDefense_
    {
        get => screen_.VarBool(24);
        set => screen_.SetVarBool(24, value);
    }

    public string? changeDefense_
    {
        get => screen_.VarText(14);
        set => screen_.SetVarText(14, value);
    }

    public bool isChangeDefense_
    {
        get => screen_.VarBool(25);
        set => screen_.SetVarBool(25, value);
    }

    public bool isLimitDefense_
    {
        get => screen_.VarBool(26);
        set => screen_.SetVarBool(26, value);
    }

    public bool isNotEffectDefense_
    {
        get => screen_.VarBool(27);
        set => screen_.SetVarBool(27, value);
    }

    public int valuePower_
    {
        get => screen_.VarInt(12);
        set => screen_.SetVarInt(12, value);
    }

    public string? namePower_
    {
        get => screen_.VarText(15);
        set => screen_.SetVarText(15, value);
    }

    public int upFramePower_
    {
        get => screen_.VarInt(13);
        set => screen_.SetVarInt(13, value);
    }

    public bool isUpPower_
    {
        get => screen_.VarBool(28);
        set => screen_.SetVarBool(28, value);
    }

    public bool isUpBoxPower_
    {
        get => screen_.VarBool(29);
        set => screen_.SetVarBool(29, value);
    }

    public string? changePower_
    {
        get => screen_.VarText(16);
        set => screen_.SetVarText(16, value);
    }

    public bool isChangePower_
    {
        get => screen_.VarBool(30);
        set => screen_.SetVarBool(30, value);
    }

    public bool isLimitPower_
    {
        get => screen_.VarBool(31);
        set => screen_.SetVarBool(31, value);
    }

    public bool isNotEffectPower_
    {
        get => screen_.VarBool(32);
        set => screen_.SetVarBool(32, value);
    }

    public int valueFootwork_
    {
        get => screen_.VarInt(14);
        set => screen_.SetVarInt(14, value);
    }

    public string? nameFootwork_
    {
        get => screen_.VarText(17);
        set => screen_.SetVarText(17, value);
    }

    public int upFrameFootwork_
    {
        get => screen_.VarInt(15);
        set => screen_.SetVarInt(15, value);
    }

    public bool isUpFootwork_
    {
        get => screen_.VarBool(33);
        set => screen_.SetVarBool(33, value);
    }

    public bool isUpBoxFootwork_
    {
        get => screen_.VarBool(34);
        set => screen_.SetVarBool(34, value);
    }

    public string? changeFootwork_
    {
        get => screen_.VarText(18);
        set => screen_.SetVarText(18, value);
    }

    public bool isChangeFootwork_
    {
        get => screen_.VarBool(35);
        set => screen_.SetVarBool(35, value);
    }

    public bool isLimitFootwork_
    {
        get => screen_.VarBool(36);
        set => screen_.SetVarBool(36, value);
    }

    public bool isNotEffectFootwork_
    {
        get => screen_.VarBool(37);
        set => screen_.SetVarBool(37, value);
    }

    public int valueCharm_
    {
        get => screen_.VarInt(16);
        set => screen_.SetVarInt(16, value);
    }

    public string? nameCharm_
    {
        get => screen_.VarText(19);
        set => screen_.SetVarText(19, value);
    }

    public int upFrameCharm_
    {
        get => screen_.VarInt(17);
        set => screen_.SetVarInt(17, value);
    }

    public bool isUpCharm_
    {
        get => screen_.VarBool(38);
        set => screen_.SetVarBool(38, value);
    }

    public bool isUpBoxCharm_
    {
        get => screen_.VarBool(39);
        set => screen_.SetVarBool(39, value);
    }

    public string? changeCharm_
    {
        get => screen_.VarText(20);
        set => screen_.SetVarText(20, value);
    }

    public bool isChangeCharm_
    {
        get => screen_.VarBool(40);
        set => screen_.SetVarBool(40, value);
    }

    public bool isLimitCharm_
    {
        get => screen_.VarBool(41);
        set => screen_.SetVarBool(41, value);
    }

    public bool isNotEffectCharm_
    {
        get => screen_.VarBool(42);
        set => screen_.SetVarBool(42, value);
    }

    public string? valueWeight_
    {
        get => screen_.VarText(21);
        set => screen_.SetVarText(21, value);
    }

    public string? nameWeight_
    {
        get => screen_.VarText(22);
        set => screen_.SetVarText(22, value);
    }

    public int upFrameWeight_
    {
        get => screen_.VarInt(18);
        set => screen_.SetVarInt(18, value);
    }

    public bool isUpWeight_
    {
        get => screen_.VarBool(43);
        set => screen_.SetVarBool(43, value);
    }

    public bool isUpBoxWeight_
    {
        get => screen_.VarBool(44);
        set => screen_.SetVarBool(44, value);
    }

    public string? changeWeight_
    {
        get => screen_.VarText(23);
        set => screen_.SetVarText(23, value);
    }

    public bool isChangeWeight_
    {
        get => screen_.VarBool(45);
        set => screen_.SetVarBool(45, value);
    }

    public bool isLimitWeight_
    {
        get => screen_.VarBool(46);
        set => screen_.SetVarBool(46, value);
    }

    public bool isNotEffectWeight_
    {
        get => screen_.VarBool(47);
        set => screen_.SetVarBool(47, value);
    }

    public float rateTough_
    {
        get => screen_.VarFloat(1);
        set => screen_.SetVarFloat(1, value);
    }

    public int recoverFrameTough_
    {
        get => screen_.VarInt(19);
        set => screen_.SetVarInt(19, value);
    }

    public bool isRecoverUpTough_
    {
        get => screen_.VarBool(48);
        set => screen_.SetVarBool(48, value);
    }

    public int recoverTough_
    {
        get => screen_.VarInt(20);
        set => screen_.SetVarInt(20, value);
    }

    public bool isRecoverTough_
    {
        get => screen_.VarBool(49);
        set => screen_.SetVarBool(49, value);
    }

    public float rateStamina_
    {
        get => screen_.VarFloat(2);
        set => screen_.SetVarFloat(2, value);
    }

    public int recoverFrameStamina_
    {
        get => screen_.VarInt(21);
        set => screen_.SetVarInt(21, value);
    }

    public bool isRecoverUpStamina_
    {
        get => screen_.VarBool(50);
        set => screen_.SetVarBool(50, value);
    }

    public int recoverStamina_
    {
        get => screen_.VarInt(22);
        set => screen_.SetVarInt(22, value);
    }

    public bool isRecoverStamina_
    {
        get => screen_.VarBool(51);
        set => screen_.SetVarBool(51, value);
    }

    public float rateYaruki_
    {
        get => screen_.VarFloat(3);
        set => screen_.SetVarFloat(3, value);
    }

    public int recoverFrameYaruki_
    {
        get => screen_.VarInt(23);
        set => screen_.SetVarInt(23, value);
    }

    public bool isRecoverUpYaruki_
    {
        get => screen_.VarBool(52);
        set => screen_.SetVarBool(52, value);
    }

    public int recoverYaruki_
    {
        get => screen_.VarInt(24);
        set => screen_.SetVarInt(24, value);
    }

    public bool isRecoverYaruki_
    {
        get => screen_.VarBool(53);
        set => screen_.SetVarBool(53, value);
    }

    public int specialSkillCount_
    {
        get => screen_.VarInt(25);
        set => screen_.SetVarInt(25, value);
    }

    public bool isVisibleSpecialSkill_
    {
        get => screen_.VarBool(54);
        set => screen_.SetVarBool(54, value);
    }

    public bool isNoSpecialSkill_
    {
        get => screen_.VarBool(55);
        set => screen_.SetVarBool(55, value);
    }

    public string? spRowName_
    {
        get => screen_.VarText(24);
        set => screen_.SetVarText(24, value);
    }

    public int spRowLevel_
    {
        get => screen_.VarInt(26);
        set => screen_.SetVarInt(26, value);
    }

    public bool spRowLearned_
    {
        get => screen_.VarBool(56);
        set => screen_.SetVarBool(56, value);
    }

    public bool spRowNotLearned_
    {
        get => screen_.VarBool(57);
        set => screen_.SetVarBool(57, value);
    }

    public float spRowExpRate_
    {
        get => screen_.VarFloat(4);
        set => screen_.SetVarFloat(4, value);
    }

    public int spRowExpUp_
    {
        get => screen_.VarInt(27);
        set => screen_.SetVarInt(27, value);
    }

    public bool spRowIsExpUp_
    {
        get => screen_.VarBool(58);
        set => screen_.SetVarBool(58, value);
    }

    public bool spRowIsUpDown_
    {
        get => screen_.VarBool(59);
        set => screen_.SetVarBool(59, value);
    }

    public int specialSkillCapacity_
    {
        get => screen_.VarInt(28);
        set => screen_.SetVarInt(28, value);
    }

    public int spSkillCapacityUpValue_
    {
        get => screen_.VarInt(29);
        set => screen_.SetVarInt(29, value);
    }

    public bool isVisibleSpSkillCapacityUpValue_
    {
        get => screen_.VarBool(60);
        set => screen_.SetVarBool(60, value);
    }

    public bool isVisibleSpecialSkillCapacity_
    {
        get => screen_.VarBool(61);
        set => screen_.SetVarBool(61, value);
    }

    public int rankCount_
    {
        get => screen_.VarInt(30);
        set => screen_.SetVarInt(30, value);
    }

    public bool isVisibleRanking_
    {
        get => screen_.VarBool(62);
        set => screen_.SetVarBool(62, value);
    }

    public string? rankRowNum_
    {
        get => screen_.VarText(25);
        set => screen_.SetVarText(25, value);
    }

    public string? rankRowName_
    {
        get => screen_.VarText(26);
        set => screen_.SetVarText(26, value);
    }

    public string? rankRowValue_
    {
        get => screen_.VarText(27);
        set => screen_.SetVarText(27, value);
    }

    public bool rankRowIsBg_
    {
        get => screen_.VarBool(63);
        set => screen_.SetVarBool(63, value);
    }

    public bool rankRowIsTreasure_
    {
        get => screen_.VarBool(64);
        set => screen_.SetVarBool(64, value);
    }

    public bool rankRowIsHead_
    {
        get => screen_.VarBool(65);
        set => screen_.SetVarBool(65, value);
    }
}
