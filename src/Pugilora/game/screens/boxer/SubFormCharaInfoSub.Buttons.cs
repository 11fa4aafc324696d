using System.Collections.Generic;
using data;
using ext.util;
using game;
using state;
using COURSE = ext.util.EnumData.SPECIAL_TRAINING_COURSE;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using KIND = ext.util.EnumData.EQUIPMENT_KIND;
using REASON = data.ExecScriptData.ID;
using SKILL = data.SpecialAttackData.ID;

namespace form;

/// <summary>
/// The five action buttons of the boxer information screen: whether each is enabled for a boxer, the
/// talk that says why one is not, and the numbers on their badges. They read only the boxer, the company
/// and the town, so the head-up display's boxer cards and the secretary's balloon ask them without the
/// screen.
/// </summary>
public partial class SubFormCharaInfoSub
{
    public enum BUTTON_ID
    {
        MATCH,
        EQUIP,
        SKILL,
        ITEM,
        TRAINING,
        MAX,
    }

    /// <summary>The length of each of the buttons' arrays (alpha, badge shown, badge number).</summary>
    public const int MAX_BUTTON_INFO_NUM = 5;

    /// <summary>The alpha of an enabled button.</summary>
    public const int BUTTON_ALPHA_ENABLE = 255;

    /// <summary>The alpha of a disabled button: drawn at half strength, it still answers a press with its reason.</summary>
    public const int BUTTON_ALPHA_DISABLE = 128;

    /// <summary>Where each button, by its number, sits in the buttons' arrays.</summary>
    public static readonly int[] buttonId_ = { 0, 1, 2, 3, 4 };

    public static bool IsEnableButton(BUTTON_ID buttonId, CharaBoxer chara)
    {
        switch (buttonId)
        {
            case BUTTON_ID.MATCH:
                return IsEnableButtonMatch(chara);
            case BUTTON_ID.EQUIP:
                return !_isInIncomeEvent(chara) && _floorNum(BuildingData.ID.SHOP) != FLOOR.MAX_ID;
            case BUTTON_ID.SKILL:
                return chara.NowHp >= CharaBoxer.MAX_NOW_HP && !_isInIncomeEvent(chara) && _hasRingForFloor(chara);
            case BUTTON_ID.ITEM:
                return true;
            case BUTTON_ID.TRAINING:
                return IsEnableButtonTraining(chara);
            default:
                return false;
        }
    }

    /// <summary>Matches may be made, the boxer is free of coverage, fully fit and has no bout booked.</summary>
    public static bool IsEnableButtonMatch(CharaBoxer chara) =>
        OwnCompany.GetInstance().IsEnableMakeMatch && !_isInIncomeEvent(chara) && chara.IsHpFull() && chara.MatchWeekNum < 1;

    /// <summary>The boxer is free of coverage, fully fit, out of hospital and has a trainer.</summary>
    public static bool IsEnableButtonTraining(CharaBoxer chara) =>
        !_isInIncomeEvent(chara) && chara.NowHp >= CharaBoxer.MAX_NOW_HP && !chara.IsInHospital() && chara.GetTrainer() != null;

    /// <summary>
    /// True when the button is enabled for <paramref name="chara"/>. Otherwise the screens of the reason's
    /// script go on <paramref name="hub"/> in the order the script makes them, and the answer is false;
    /// nothing else changes.
    /// </summary>
    public static bool CheckEnable(BUTTON_ID buttonId, CharaBoxer chara, SubFormEx hub)
    {
        if (IsEnableButton(buttonId, chara))
        {
            return true;
        }
        REASON reason = GetRefusalReason(buttonId, chara);
        if (reason == REASON.NONE)
        {
            // A trainee merely tired has no script of his own, yet a press on his greyed button must not
            // go unanswered: the secretary says why, and the play keeps no record of it.
            if (IsTiredTrainee(buttonId, chara))
            {
                hub.Push(new SubFormTalkSub((EventCharaData.ID)0, LT(TIRED_TRAINEE_LINE) ?? TIRED_TRAINEE_LINE));
            }
            return false;
        }
        // Only the shop's refusal names a building: the one to build.
        string? insertText = reason == REASON.装備変更できない ? BuildingData.Get(BuildingData.ID.SHOP).name_ : null;
        List<SubForm> screens = ScriptEvent.ExecuteScript((int)reason, insertText);
        for (int i = 0; i < screens.Count; i++)
        {
            hub.Push(screens[i]);
        }
        return false;
    }

    /// <summary>What the secretary says to a press on TRAINING while the boxer is short of his full health.</summary>
    public const string TIRED_TRAINEE_LINE = "体調が万全に戻るまで、特訓はできません。";

    /// <summary>TRAINING refused only because the boxer's health is not full: no coverage, no hospital, a trainer at his side.</summary>
    public static bool IsTiredTrainee(BUTTON_ID buttonId, CharaBoxer chara) =>
        buttonId == BUTTON_ID.TRAINING && !IsEnableButton(buttonId, chara) && GetRefusalReason(buttonId, chara) == REASON.NONE;

    /// <summary>
    /// The script that tells why the button is disabled for the boxer, checked in the order the player
    /// can mend them; <c>NONE</c> for an enabled button, for ITEM, and where no script tells why (a
    /// match week without an opponent; a trainee who is merely tired, whom <see cref="CheckEnable"/> answers
    /// with the secretary's own word).
    /// </summary>
    public static REASON GetRefusalReason(BUTTON_ID buttonId, CharaBoxer chara)
    {
        if (IsEnableButton(buttonId, chara))
        {
            return REASON.NONE;
        }
        switch (buttonId)
        {
            case BUTTON_ID.MATCH:
                if (!OwnCompany.GetInstance().IsEnableMakeMatch) return REASON.試合選べないロック;
                if (_isInIncomeEvent(chara)) return REASON.密着取材で選べない;
                if (!chara.IsHpFull()) return REASON.試合選べない怪我;
                if (chara.OpponentEnemyCharaId != EnemyCharaData.ID.MAX_ID) return REASON.試合選べない済み;
                return REASON.NONE;
            case BUTTON_ID.EQUIP:
                return _isInIncomeEvent(chara) ? REASON.密着取材で選べない : REASON.装備変更できない;
            case BUTTON_ID.SKILL:
                if (_isInIncomeEvent(chara)) return REASON.密着取材で選べない;
                return _hasRingForFloor(chara) ? REASON.特技取得できない怪我 : REASON.特技取得できない;
            case BUTTON_ID.TRAINING:
                if (_isInIncomeEvent(chara)) return REASON.密着取材で選べない;
                if (chara.IsInHospital()) return REASON.特訓できない怪我;
                return chara.GetTrainer() != null ? REASON.NONE : REASON.特訓できないﾄﾚｰﾅｰ;
            default:
                return REASON.NONE;
        }
    }

    /// <summary>
    /// Which buttons carry a badge for the boxer and with what number, into the arrays given (either may
    /// be none and is then left alone); the answer is how many badges show. Without arrays it reads only
    /// and allocates nothing, so the boxer cards ask it every frame.
    /// </summary>
    public static int GetInfoButtonNums(CharaBoxer charaBoxer, int[]? buttonInfoNumbers, bool[]? isVisibleButtonInfos)
    {
        int shown = 0;

        // MATCH: shows even at 0, so that a boxer ready for a bout stands out.
        bool match = IsEnableButton(BUTTON_ID.MATCH, charaBoxer) && charaBoxer.OpponentEnemyCharaId == EnemyCharaData.ID.MAX_ID
            && charaBoxer.CharaRole == EnumData.CHARA_ROLE.MEMBER;
        if (match && buttonInfoNumbers != null)
        {
            buttonInfoNumbers[buttonId_[(int)BUTTON_ID.MATCH]] = SubFormMatchMakeSub.CountFor(charaBoxer);
        }
        shown += _badge(BUTTON_ID.MATCH, match, isVisibleButtonInfos);

        // EQUIP: the starting pieces still worn, which the shop can better.
        bool equip = false;
        if (IsEnableButton(BUTTON_ID.EQUIP, charaBoxer))
        {
            int firsts = _firstEquipWorn(charaBoxer);
            if (buttonInfoNumbers != null) buttonInfoNumbers[buttonId_[(int)BUTTON_ID.EQUIP]] = firsts;
            equip = firsts > 0;
        }
        shown += _badge(BUTTON_ID.EQUIP, equip, isVisibleButtonInfos);

        // SKILL: free slots, while no skill is being learned.
        bool skill = false;
        if (IsEnableButton(BUTTON_ID.SKILL, charaBoxer))
        {
            int free = charaBoxer.MaxEquipEnableSkill - _skillsHeld(charaBoxer);
            skill = free > 0 && charaBoxer.GetGettingSkillId() == SKILL.MAX;
            if (skill && buttonInfoNumbers != null) buttonInfoNumbers[buttonId_[(int)BUTTON_ID.SKILL]] = free;
        }
        shown += _badge(BUTTON_ID.SKILL, skill, isVisibleButtonInfos);

        // ITEM: the items held, whatever the boxer's state.
        int items = _itemsHeld();
        if (items > 0 && buttonInfoNumbers != null) buttonInfoNumbers[buttonId_[(int)BUTTON_ID.ITEM]] = items;
        shown += _badge(BUTTON_ID.ITEM, items > 0, isVisibleButtonInfos);

        // TRAINING: the courses found that the smile points pay for.
        bool training = false;
        if (IsEnableButton(BUTTON_ID.TRAINING, charaBoxer))
        {
            int courses = _affordableCourses(charaBoxer);
            if (buttonInfoNumbers != null) buttonInfoNumbers[buttonId_[(int)BUTTON_ID.TRAINING]] = courses;
            training = courses > 0;
        }
        shown += _badge(BUTTON_ID.TRAINING, training, isVisibleButtonInfos);

        return shown;
    }

    /// <summary>
    /// The buttons as a page shows them for the boxer: badges from <see cref="GetInfoButtonNums"/>, and a
    /// disabled button at <see cref="BUTTON_ALPHA_DISABLE"/> without its badge.
    /// </summary>
    public static void SetButtonInfos(CharaBoxer charaBoxer, int[] buttonAlphas, int[] buttonInfoNumbers, bool[] isVisibleButtonInfos)
    {
        for (int i = 0; i < buttonAlphas.Length; i++)
        {
            buttonAlphas[i] = BUTTON_ALPHA_ENABLE;
        }
        GetInfoButtonNums(charaBoxer, buttonInfoNumbers, isVisibleButtonInfos);
        for (var b = BUTTON_ID.MATCH; b < BUTTON_ID.MAX; b++)
        {
            if (!IsEnableButton(b, charaBoxer))
            {
                buttonAlphas[buttonId_[(int)b]] = BUTTON_ALPHA_DISABLE;
                isVisibleButtonInfos[buttonId_[(int)b]] = false;
            }
        }
    }

    /// <summary>The alpha a button is drawn at for the boxer.</summary>
    public static int GetButtonAlpha(BUTTON_ID buttonId, CharaBoxer chara) =>
        IsEnableButton(buttonId, chara) ? BUTTON_ALPHA_ENABLE : BUTTON_ALPHA_DISABLE;

    /// <summary>
    /// The smile points a special-training course costs the boxer: from its lowest price at no win up to its
    /// highest at 99 wins and over.
    /// </summary>
    public static int GetTrainingCourseCost(COURSE course, CharaBoxer chara) => Play.TrainingCourseCost(course, chara);

    private static int _badge(BUTTON_ID buttonId, bool shown, bool[]? isVisibleButtonInfos)
    {
        if (isVisibleButtonInfos != null)
        {
            isVisibleButtonInfos[buttonId_[(int)buttonId]] = shown;
        }
        return shown ? 1 : 0;
    }

    private static bool _isInIncomeEvent(CharaBoxer chara) => chara.IncomeEventId != IncomeEventData.ID.MAX;

    // A building not in the town counts as not built.
    private static FLOOR _floorNum(BuildingData.ID buildingId) =>
        ManagerBuilding.GetInstance().GetBuilding(buildingId)?.FloorNum ?? FLOOR.MAX_ID;

    // Skills are learned in the ring building, which serves the gym's floors below its own floor count.
    private static bool _hasRingForFloor(CharaBoxer chara)
    {
        FLOOR ring = _floorNum(BuildingData.ID.RING);
        return ring != FLOOR.MAX_ID && chara.GetGymFloorNum() < ring;
    }

    private static int _firstEquipWorn(CharaBoxer chara)
    {
        int n = 0;
        for (var kind = KIND.GLOVE; kind < KIND.MAX_ID; kind++)
        {
            EquipmentData.ID id = chara.GetEquipmentId(kind);
            if (id != EquipmentData.ID.MAX && EquipmentData.Get(id).firstEquip_)
            {
                n++;
            }
        }
        return n;
    }

    private static int _skillsHeld(CharaBoxer chara)
    {
        Dictionary<SKILL, EnumData.SKILL_STATE> states = chara.SkillStates;
        int n = 0;
        for (var s = (SKILL)0; s < SKILL.MAX; s++)
        {
            if (states.TryGetValue(s, out EnumData.SKILL_STATE state) && state != EnumData.SKILL_STATE.NOT_GET)
            {
                n++;
            }
        }
        return n;
    }

    private static int _itemsHeld()
    {
        ItemData?[]? table = Data.itemData;
        int n = 0;
        for (int i = 0; table != null && i < table.Length && i < (int)ItemData.ID.MAX; i++)
        {
            n += table[i] != null ? ItemRecords.Of((ItemData.ID)i).Having : 0;
        }
        return n;
    }

    private static int _affordableCourses(CharaBoxer chara)
    {
        Play play = PlayShown;
        OwnCompany company = play.Company;
        int n = 0;
        for (var c = COURSE.NORMAL; c <= COURSE.HEAL; c++)
        {
            if (company.IsDiscoveryTrainingCourse.TryGetValue(c, out bool found) && found && play.CanPay(0, GetTrainingCourseCost(c, chara)).IsDone)
            {
                n++;
            }
        }
        return n;
    }
}
