using System.Globalization;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using KIND = ext.util.EnumData.EQUIPMENT_KIND;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using SKILL = data.SpecialAttackData.ID;
using SKILL_STATE = ext.util.EnumData.SKILL_STATE;
using STAGE = ext.util.EnumData.MATCH_STAGE;
using TimeLineEventId = form.SubFormCharaInfo.TimeLineEventId;

namespace form;

// What the pages show of the boxer, worked out whenever the boxer, the page or the boxer himself may
// have changed (opening, a page, an arrow, a child screen closed), never while a page stays.
public partial class SubFormCharaInfoSub
{
    /// <summary>The hint while the gym may not make matches yet.</summary>
    public const string BEFORE_MATCHES_HINT = "試合が組めるまで力をつけましょう";

    /// <summary>The hint of a bout <paramref name="weeksAhead"/> weeks from the calendar's month and week (both from 0): "対戦予定 1月2週 …選手".</summary>
    public static string? MatchHint(int month, int week, int weeksAhead, string opponent)
    {
        (int shownMonth, int shownWeek) = ManagerTime.WeeksOn(month, week, System.Math.Max(0, weeksAhead));
        return LT("対戦予定 <0>月<1>週 <2>選手",
            shownMonth.ToString(CultureInfo.InvariantCulture) + "\t" + shownWeek.ToString(CultureInfo.InvariantCulture) + "\t" + opponent);
    }

    /// <summary>The belts: the classes (the open one too) in which the boxer has gone past the world title bout.</summary>
    public static int CountBelts(CharaBoxer boxer)
    {
        int belts = 0;
        foreach (var (weightClass, stage) in boxer.MatchStageId)
        {
            if (weightClass != CLASS.MAX && stage > STAGE.WORLD_TITLE_MATCH)
            {
                belts++;
            }
        }
        return belts;
    }

    /// <summary>Whether a parameter's mark of its limit shows: a limit is set and the base value, without equipment, reaches it.</summary>
    public static bool IsAtLimit(CharaBoxer boxer, PARAM param) =>
        boxer.BoxerParamsLimit.TryGetValue(param, out int limit) && limit != -1 && boxer.GetBoxerParam(param, false) >= limit;

    // Only the boxers of the page: all on the top page, those whose button allows the page on the others.
    private void _buildList()
    {
        listCharas_.Clear();
        foreach (CharaBoxer b in listCharasOrign_)
        {
            bool shown = nowTimeLineId_ switch
            {
                TimeLineEventId.EQUIP => IsButtonEnabled(BUTTON_ID.EQUIP, b),
                TimeLineEventId.SP_SKILL => IsButtonEnabled(BUTTON_ID.SKILL, b),
                _ => true,
            };
            if (shown)
            {
                listCharas_.Add(b);
            }
        }
    }

    public override void UpdatePage()
    {
        _buildList();
        maxPage_ = listCharas_.Count;
        if (pageNum_ >= maxPage_)
        {
            pageNum_ = maxPage_ - 1;
        }
        if (maxPage_ == 0)
        {
            return;
        }
        CharaBoxer boxer = Boxer;
        SubFormCharaInfo ui = ui_;

        ui.isVisibleParamWeight_ = boxer.BoxerParams[PARAM.WEIGHT] != -1;
        ui.isVisibleHint_ = true;
        if (boxer.OpponentEnemyCharaId == EnemyCharaData.ID.MAX_ID)
        {
            STAGE stage = boxer.GetMatchStageId();
            // Until the matches open, a hint that sends him to a bout would point at a greyed button.
            ui.strHint_ = OwnCompany.GetInstance().IsEnableMakeMatch ? EnumData.MATCH_STAGE_HINT[stage == STAGE.MAX ? STAGE.AMATEUR_S : stage]
                : LT(BEFORE_MATCHES_HINT) ?? BEFORE_MATCHES_HINT;
        }
        else
        {
            ManagerTime time = ManagerTime.GetInstance();
            string opponent = EnemyCharaData.Get(boxer.OpponentEnemyCharaId).GetName(boxer.ExhibitionLevel);
            ui.strHint_ = MatchHint((int)time.Month, time.Week, Play.WeeksToBoutOf(boxer), opponent);
        }
        ui.trainingPolicyName_ = EnumData.TRAINING_POLICY_NAME[boxer.TrainingPolicy];
        ui.isVisibleWarningPlicy_ = boxer.IsWeightOver() && boxer.TrainingPolicy != EnumData.TRAINING_POLICY.WEIGHT;

        charaName_ = boxer.Name ?? "";
        age_ = boxer.Age;
        beltNum_ = CountBelts(boxer);
        ui.isVisibleBelt_ = beltNum_ > 0;
        ui.beltText_ = "l" + beltNum_.ToString(CultureInfo.InvariantCulture);
        ui.strStatus_ = boxer.GetStatusName();
        ui.fightStyleName_ = EnumData.FIGHT_STYLE_DISP_NAME[boxer.GetFightStyle()];
        ui.isVisibleWeightOver_ = boxer.IsWeightOver();
        ui.plusWeight_ = ExchangePlusValue(boxer.GetPlusWeight());
        ui.totalMatchNum_ = boxer.TotalMatchNum;
        ui.totalWinNum_ = boxer.TotalWinNum;
        ui.totalKoNum_ = boxer.TotalKoNum;
        _header();

        _skills(boxer);
        _equipment(boxer);

        for (PARAM p = 0; p < PARAM.MAX_ID; p++)
        {
            charaParams_[p] = boxer.GetBoxerParam(p, true);
            isVisibleLimitText_[p] = IsAtLimit(boxer, p);
        }
        healValues_[PARAM.YARUKI] = boxer.GetBoxerParam(PARAM.YARUKI, true) / 100f;
        healValues_[PARAM.TOUGH] = boxer.NowHp / 100f;
        healValues_[PARAM.STAMINA] = boxer.NowStamina / 100f;
        _params();

        for (int b = 0; b < MAX_BUTTON_INFO_NUM; b++)
        {
            buttonAlphas_[b] = BUTTON_ALPHA_ENABLE;
        }
        CountBadges(boxer, buttonInfoNumbers_, isVisibleButtonInfos_);
        for (BUTTON_ID b = BUTTON_ID.MATCH; b <= BUTTON_ID.TRAINING; b++)
        {
            if (!IsButtonEnabled(b, boxer))
            {
                // Dimmed and without its badge; a press still says why it is refused.
                buttonAlphas_[(int)b] = BUTTON_ALPHA_DISABLE;
                isVisibleButtonInfos_[(int)b] = false;
            }
        }
        _buttons();
        _firstFocusOnEnabledButton(boxer);

        InitScrollList(ui.skill_list.Uid);
        // The bar only once the slots take more than the five rows shown.
        if (ui.skill_list.scrollList is ScrollList grid)
        {
            grid.SetNum(2, (skillNames_.Length + 1) / 2, skillNames_.Length);
            grid.SetDrawsScrollBar(skillNames_.Length > 10);
        }
        base.UpdatePage();
    }

    // The header: name and age, and which boxer of how many while there is more than none.
    private void _header()
    {
        string header = LT("<0> <1>歳", charaName_ + "\t" + age_.ToString(CultureInfo.InvariantCulture)) ?? "";
        if (maxPage_ >= 1)
        {
            header += " " + (pageNum_ + 1).ToString(CultureInfo.InvariantCulture) + " / " + maxPage_.ToString(CultureInfo.InvariantCulture);
        }
        ui_.header_ = header;
        ui_.isVisiblePageArrows_ = maxPage_ >= 2;
    }

    // One slot per skill the boxer may hold, the skills he has (learned or learning) first, in id order.
    private void _skills(CharaBoxer boxer)
    {
        int n = System.Math.Max(0, boxer.MaxEquipEnableSkill);
        skillNames_ = new string[n];
        isVisibleGettingSkills_ = new bool[n];
        colorSkillBoxs_ = new int[n];
        listSkillIds_.Clear();
        for (SKILL s = 0; s < SKILL.MAX; s++)
        {
            if (boxer.SkillStates[s] != SKILL_STATE.NOT_GET)
            {
                listSkillIds_.Add(s);
            }
        }
        string empty = LT("空き") ?? "";
        for (int i = 0; i < n; i++)
        {
            if (i < listSkillIds_.Count)
            {
                SKILL id = listSkillIds_[i];
                isVisibleGettingSkills_[i] = boxer.SkillStates[id] == SKILL_STATE.GETTING;
                skillNames_[i] = SpecialAttackData.Get(id).name_;
                colorSkillBoxs_[i] = COLOR_SKILL;
            }
            else
            {
                isVisibleGettingSkills_[i] = false;
                skillNames_[i] = empty;
                colorSkillBoxs_[i] = COLOR_EMPTY;
            }
        }
    }

    private void _equipment(CharaBoxer boxer)
    {
        rentalCost_ = 0;
        equipNames_[KIND.GLOVE] = LT("標準のグローブ") ?? "";
        equipNames_[KIND.PANTS] = LT("標準のパンツ") ?? "";
        equipNames_[KIND.SHOES] = LT("標準のシューズ") ?? "";
        for (KIND kind = 0; kind < KIND.MAX_ID; kind++)
        {
            EquipmentData.ID id = boxer.GetEquipmentId(kind);
            bool[] visible = isVisibleParamValueNum_[kind];
            if (id == EquipmentData.ID.MAX)
            {
                visible[0] = visible[1] = visible[2] = false;
                continue;
            }
            EquipmentData d = EquipmentData.Get(id);
            equipNames_[kind] = d.name_;
            rentalCost_ += d.monthlyEquipPrice;
            _bonus(kind, 0, d.paramId0_, d.ParamValue0_);
            _bonus(kind, 1, d.paramId1_, d.ParamValue1_);
            _bonus(kind, 2, d.paramId2_, d.ParamValue2_);
        }
        SubFormCharaInfo ui = ui_;
        ui.equipGlove_ = equipNames_[KIND.GLOVE];
        ui.equipPants_ = equipNames_[KIND.PANTS];
        ui.equipShoes_ = equipNames_[KIND.SHOES];
        SetVarTextNumber(TextVariableIndex("rentalCost_"), rentalCost_);
        for (KIND kind = 0; kind < KIND.MAX_ID; kind++)
        {
            for (int j = 0; j < 3; j++)
            {
                string chip = "chip" + KIND_NAMES[(int)kind] + j.ToString(CultureInfo.InvariantCulture) + "_";
                SetVarBool(_variable(chip), isVisibleParamValueNum_[kind][j]);
                SetVarInt(_variable("chipIcon" + chip.Substring(4)), frameIdEquipParamIcons_[kind][j]);
                SetVarInt(_variable("chipValue" + chip.Substring(4)), equipmentParamValues_[kind][j]);
            }
        }
    }

    // The kinds as the layout's chip variables name them.
    private static readonly string[] KIND_NAMES = { "Glove", "Pants", "Shoes" };

    // The place of a layout variable among those of its type.
    private int _variable(string name)
    {
        foreach (MyFormEditor.LayoutVariable v in Layout.Variables)
        {
            if (v.Name == name)
            {
                return v.Index;
            }
        }
        throw new System.Collections.Generic.KeyNotFoundException(Layout.File + " has no variable " + name);
    }

    private void _bonus(KIND kind, int j, PARAM param, int value)
    {
        // A bonus of no parameter has no icon of its own; its chip does not show.
        bool known = param >= 0 && param < PARAM.MAX_ID;
        frameIdEquipParamIcons_[kind][j] = known ? EnumData.BOXER_PARAM_ICON_ID[param] : 0;
        equipmentParamValues_[kind][j] = value;
        isVisibleParamValueNum_[kind][j] = known && value != 0;
    }

    private void _params()
    {
        SubFormCharaInfo ui = ui_;
        ui.paramTough_ = charaParams_[PARAM.TOUGH];
        ui.paramStamina_ = charaParams_[PARAM.STAMINA];
        ui.paramSkill_ = charaParams_[PARAM.SKILL];
        ui.paramDefense_ = charaParams_[PARAM.DEFENSE];
        ui.paramPower_ = charaParams_[PARAM.POWER];
        ui.paramFootwork_ = charaParams_[PARAM.FOOTWORK];
        ui.paramCharm_ = charaParams_[PARAM.CHARM];
        // Kept in tenths of a kilogram, shown in kilograms with one decimal.
        ui.paramWeight_ = (charaParams_[PARAM.WEIGHT] / 10f).ToString("F1", CultureInfo.InvariantCulture);
        ui.limitTough_ = isVisibleLimitText_[PARAM.TOUGH];
        ui.limitStamina_ = isVisibleLimitText_[PARAM.STAMINA];
        ui.limitSkill_ = isVisibleLimitText_[PARAM.SKILL];
        ui.limitDefense_ = isVisibleLimitText_[PARAM.DEFENSE];
        ui.limitPower_ = isVisibleLimitText_[PARAM.POWER];
        ui.limitFootwork_ = isVisibleLimitText_[PARAM.FOOTWORK];
        ui.limitCharm_ = isVisibleLimitText_[PARAM.CHARM];
        ui.limitWeight_ = isVisibleLimitText_[PARAM.WEIGHT];
        ui.nameTough_ = paramNames_[PARAM.TOUGH];
        ui.nameStamina_ = paramNames_[PARAM.STAMINA];
        ui.nameSkill_ = paramNames_[PARAM.SKILL];
        ui.nameDefense_ = paramNames_[PARAM.DEFENSE];
        ui.namePower_ = paramNames_[PARAM.POWER];
        ui.nameFootwork_ = paramNames_[PARAM.FOOTWORK];
        ui.nameCharm_ = paramNames_[PARAM.CHARM];
        ui.nameWeight_ = paramNames_[PARAM.WEIGHT];
        ui.healTough_ = healValues_[PARAM.TOUGH];
        ui.healStamina_ = healValues_[PARAM.STAMINA];
        ui.healYaruki_ = healValues_[PARAM.YARUKI];
    }

    private void _buttons()
    {
        SubFormCharaInfo ui = ui_;
        ui.match_button.alpha = buttonAlphas_[0];
        ui.equip_button.alpha = buttonAlphas_[1];
        ui.skill_button.alpha = buttonAlphas_[2];
        ui.item_button.alpha = buttonAlphas_[3];
        ui.training_button.alpha = buttonAlphas_[4];
        ui.isVisibleBadgeMatch_ = isVisibleButtonInfos_[0];
        ui.isVisibleBadgeEquip_ = isVisibleButtonInfos_[1];
        ui.isVisibleBadgeSkill_ = isVisibleButtonInfos_[2];
        ui.isVisibleBadgeItem_ = isVisibleButtonInfos_[3];
        ui.isVisibleBadgeTraining_ = isVisibleButtonInfos_[4];
        ui.badgeMatch_ = buttonInfoNumbers_[0];
        ui.badgeEquip_ = buttonInfoNumbers_[1];
        ui.badgeSkill_ = buttonInfoNumbers_[2];
        ui.badgeItem_ = buttonInfoNumbers_[3];
        ui.badgeTraining_ = buttonInfoNumbers_[4];
    }

    // A player on the keys finds the focus on the first action the boxer may take: on a refused 試合 each
    // select only told again why it was refused.
    private void _firstFocusOnEnabledButton(CharaBoxer boxer)
    {
        if (KeyFocus_ is not { } focus)
        {
            return;
        }
        for (BUTTON_ID b = BUTTON_ID.MATCH; b <= BUTTON_ID.TRAINING; b++)
        {
            if (IsButtonEnabled(b, boxer))
            {
                focus.FirstFocusUid = (b switch
                {
                    BUTTON_ID.MATCH => ui_.match_button,
                    BUTTON_ID.EQUIP => ui_.equip_button,
                    BUTTON_ID.SKILL => ui_.skill_button,
                    BUTTON_ID.ITEM => ui_.item_button,
                    _ => ui_.training_button,
                }).Uid;
                return;
            }
        }
    }
}
