using System;
using System.Collections.Generic;
using data;
using ext.util;
using state;
using Random = MyFormEditor.Random;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using PLACE = ext.util.EnumData.TOOL_RISING_PLACE;
using CHARA_ROLE = ext.util.EnumData.CHARA_ROLE;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;

namespace game;

// How the parameters grow from training and road work, how an overweight boxer sheds weight instead, and
// how condition and stamina move.
public partial class CharaBoxer
{
    /// <summary>A training round's experience is spread over its frames.</summary>
    private const float ROUND_FRAMES = ManagerTime.ONE_ROUND_FRAME;

    private const int ROAD_WORK_EXP = 50;
    private const float HP_PER_FRAME = 0.125f;
    private const float STAMINA_PER_FRAME = 0.04f;
    private const int REST_FRAMES_PER_WEIGHT = 60;

    /// <summary>Out of 100 rolls, those that gain nothing for a parameter at or past its limit.</summary>
    private const int LIMITED_MISS = 91;

    private static readonly PARAM[] ROAD_WORK_PARAMS = { PARAM.POWER, PARAM.STAMINA };

    private static IBoxerPlay Play => IBoxerPlay.Current;

    // ---- condition and stamina

    /// <summary>The condition, kept to 0 to 100 when set; only a bout's result leaves it below 0.</summary>
    public float NowHp
    {
        get => nowHp_;
        set => nowHp_ = Math.Clamp(value, 0f, MAX_NOW_HP);
    }

    public float NowStamina
    {
        get => nowStamina_;
        set => nowStamina_ = Math.Clamp(value, MIN_NOW_STAMINA, MAX_NOW_STAMINA);
    }

    /// <summary>Adds to the condition, never above full; a blow may take it below 0.</summary>
    public void AddNowHp(float value) => nowHp_ = Math.Min(nowHp_ + value, MAX_NOW_HP);

    public void AddNowStamina(float value) => nowStamina_ = Math.Min(nowStamina_ + value, MAX_NOW_STAMINA);

    public bool IsHpFull() => nowHp_ >= MAX_NOW_HP;

    public bool IsStaminaFull() => nowStamina_ >= MAX_NOW_STAMINA;

    public bool IsInHospital() => nowHp_ <= -25;

    /// <summary>
    /// After a bout: what the boxer's corner had left of its stamina and toughness, as percents of the
    /// boxer's base values; a heavy defeat leaves the condition below 0 (down to -100), which only this allows.
    /// </summary>
    public void UpdateNowHpAndStamina(int remainingStamina, int remainingTough)
    {
        nowStamina_ = Math.Clamp(remainingStamina * 100 / Math.Max(1, boxerParams_[PARAM.STAMINA]), MIN_NOW_STAMINA, MAX_NOW_STAMINA);
        nowHp_ = Math.Clamp(remainingTough * 100 / Math.Max(1, boxerParams_[PARAM.TOUGH]), MIN_NOW_HP, MAX_NOW_HP);
        notPlayMatchWeek_ = 0;
    }

    /// <summary>
    /// One frame of rest: condition and stamina come back, and a boxer whose condition is not full puts
    /// on its row's weight every 60 frames; once fit again the secretary's balloon is looked at anew.
    /// </summary>
    public void UpdateRecovery()
    {
        if (nowHp_ < MAX_NOW_HP)
        {
            frameNumInRest_++;
            nowHp_ = Math.Min(nowHp_ + HP_PER_FRAME, MAX_NOW_HP);
            if (frameNumInRest_ >= REST_FRAMES_PER_WEIGHT)
            {
                // A boxer without a class has no weight yet (-1): resting gives it none, or the class
                // chooser would find one already there.
                if (boxerParams_[PARAM.WEIGHT] != -1 && GetCharaData() is { } row)
                {
                    boxerParams_[PARAM.WEIGHT] += row.upWeightPerFrame;
                    UpdateParam(PARAM.WEIGHT);
                }
                frameNumInRest_ = 0;
            }
            if (nowHp_ >= MAX_NOW_HP)
            {
                Play.UpdateHisyoBalloon();
            }
        }
        if (nowStamina_ < MAX_NOW_STAMINA)
        {
            nowStamina_ = Math.Min(nowStamina_ + STAMINA_PER_FRAME, MAX_NOW_STAMINA);
        }
    }

    // ---- experience

    /// <summary>
    /// Experience into points: each point costs as much as the parameter's value then; a parameter at its
    /// limit still grows, on 9 rolls in 100, and none passes 999. The points gained.
    /// </summary>
    public int AddParamExp(PARAM param, float addValue)
    {
        // Every frame of training adds to two parameters: each entry is found once, not at every read of the
        // loop; nothing in the loop adds or takes out an entry.
        ref float exp = ref _entry(paramExp_, param);
        exp += addValue;
        ref int value = ref _entry(boxerParams_, param);
        int count = 0;
        // A value of 0 or less (motivation run out, a weight not chosen) costs what it reads as, 1, so the
        // experience is always used up.
        for (int cost = Math.Max(1, value); exp >= cost; cost = Math.Max(1, value))
        {
            exp -= cost;
            if (IsParamLimited(param, 0) && Random.Get(0, 99) < LIMITED_MISS)
            {
                continue;
            }
            if (value < Define.MAX_BOXER_PARAM_VALUE)
            {
                value++;
                count++;
            }
        }
        UpdateParam(param);
        return count;
    }

    // The entry of the parameter, as the dictionary's indexer would find it; a parameter without one is the indexer's error.
    private static ref T _entry<T>(Dictionary<PARAM, T> values, PARAM param)
    {
        ref T entry = ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrNullRef(values, param);
        if (System.Runtime.CompilerServices.Unsafe.IsNullRef(ref entry))
        {
            throw new KeyNotFoundException($"The given key '{param}' was not present in the dictionary.");
        }
        return ref entry;
    }

    /// <summary>Motivation up or down, kept to 0 to 100.</summary>
    public void AddMotivationPoint(int addPoint) =>
        boxerParams_[PARAM.YARUKI] = Math.Clamp(boxerParams_[PARAM.YARUKI] + addPoint, 0, 100);

    /// <summary>One frame of work: every so many frames, by the training policy, motivation rises by 1.</summary>
    public void UpdateMotivationPoint()
    {
        frameCounterMotivationPointUp_++;
        if (frameCounterMotivationPointUp_ >= EnumData.TRAINING_POLICY_YARUKI_UP_FRAME[trainingPolicy_])
        {
            frameCounterMotivationPointUp_ = 0;
            AddMotivationPoint(1);
        }
    }

    // ---- weight

    /// <summary>The weight limit of the class in kilograms; 0 for no class.</summary>
    public float GetWeightLimit() => EnumData.MATCH_CLASS_WEIGHT[matchClassId_];

    /// <summary>Over the class's limit; never without a class, in the open class or for a trainer.</summary>
    public bool IsWeightOver()
    {
        if (matchClassId_ == CLASS.MAX || matchClassId_ == CLASS.NOT_DIF || charaRole_ == CHARA_ROLE.TRAINER)
        {
            return false;
        }
        return EnumData.MATCH_CLASS_WEIGHT[matchClassId_] < boxerParams_[PARAM.WEIGHT] / 10f;
    }

    /// <summary>Kilograms over the class's limit to one decimal, negative when under; 0 where no limit binds.</summary>
    public float GetPlusWeight()
    {
        if (matchClassId_ == CLASS.HEAVY || matchClassId_ == CLASS.NOT_DIF || charaRole_ == CHARA_ROLE.TRAINER)
        {
            return 0;
        }
        float over = GetBoxerParam(PARAM.WEIGHT, true) / 10f - EnumData.MATCH_CLASS_WEIGHT[matchClassId_];
        return (float)Math.Round(over, 1, MidpointRounding.AwayFromZero);
    }

    /// <summary>
    /// An overweight boxer sheds 0.1 or 0.2 kg, and what the street adds; shown over the figure. The
    /// next change of the weight keeps it to the row's range.
    /// </summary>
    public void PlusWeightBonus()
    {
        if (!IsWeightOver())
        {
            return;
        }
        int d = Random.Get(-2, -1);
        boxerParams_[PARAM.WEIGHT] += d;
        boxerParams_[PARAM.WEIGHT] += Play.GetPlusRoadWorkWeight();
        _newPopup(boxerParams_[PARAM.WEIGHT], d, PARAM.WEIGHT);
    }

    // ---- training on a tool and road work

    /// <summary>
    /// A frame of work on the tool of the boxer's room: with full stamina, motivation and the tool's two
    /// parameters grow; after the round the consultation gauge fills and the tool counts one more use.
    /// </summary>
    public override bool SubStateTraingMember()
    {
        if (buildingId_ == BuildingData.ID.MAX)
        {
            return true;
        }
        BuildingGym? gym = ManagerBuilding.Existing?.GetBuildingGym(buildingId_);
        if (trainingFloorId_ == FLOOR_ID.MAX_ID)
        {
            trainingFloorId_ = GetGymFloorNum();
        }
        base.SubStateTraingMember();
        BoxingToolData.ID toolId = gym?.GetBoxingToolId(trainingFloorId_, roomId_) ?? BoxingToolData.ID.MAX;
        if (IsStaminaFull())
        {
            UpdateMotivationPoint();
            if (toolId >= 0 && toolId < BoxingToolData.ID.MAX)
            {
                BoxingToolData tool = BoxingToolData.Get(toolId);
                _trainPlace(tool, PLACE.LEFT);
                _trainPlace(tool, PLACE.RIGHT);
            }
        }
        if (ManagerTime.In(play_).IsDoingTraining())
        {
            return false;
        }
        UpdateConsultPoint();
        if (gym != null && trainingFloorId_ != FLOOR_ID.MAX_ID && roomId_ != EnumData.ROOM.MAX_ID)
        {
            gym.GetRoomData(trainingFloorId_, roomId_).UsedTool(true, EnumData.TRAINING_POLICY_GET_ITEM_EXP[trainingPolicy_]);
        }
        return true;
    }

    // Each addition of the place's share of a round that still gives a point is followed by another.
    private void _trainPlace(BoxingToolData tool, PLACE place)
    {
        PARAM param = tool.GetAddParamId(place);
        if (param < 0 || param >= PARAM.MAX_ID)
        {
            return;
        }
        float exp = tool.GetAddExp(place, ToolRecords.Of((BoxingToolData.ID)tool.id).Level) / ROUND_FRAMES;
        while (true)
        {
            int before = boxerParams_[param];
            int up = AddParamExp(param, exp);
            if (up == 0)
            {
                return;
            }
            _takeGain(param, before, up);
        }
    }

    /// <summary>
    /// A gain of <paramref name="up"/> points: an overweight boxer may shed weight for it instead, the
    /// policy may turn it into a smile point, otherwise it shows over the figure and the room's trainer is pleased.
    /// </summary>
    private void _takeGain(PARAM param, int before, int up)
    {
        if (IsWeightOver() && Random.Get(0, 99) < EnumData.TRAINING_POLICY_WEIGHT_DOWN_RATE[trainingPolicy_])
        {
            boxerParams_[param] = before;
            PlusWeightBonus();
            return;
        }
        if (Random.Get(0, 99) < EnumData.TRAINING_POLICY_GET_SMILE_RATE[trainingPolicy_])
        {
            boxerParams_[param] = before;
            AddIcon(EnumData.MAIN_ICON_KIND.SMILE, 1);
            return;
        }
        IReadOnlyList<IParamGainPopup> waiting = GetParams;
        for (int i = 0; i < waiting.Count; i++)
        {
            if (waiting[i] is IGainPopup p && p.ParamId == param && !p.IsStarted)
            {
                p.AddUpValue(up);
                return;
            }
        }
        _newPopup(boxerParams_[param], up, param);
        int trainerId = PracticeSchedule.In(play_).GetCharaUniqueId(buildingId_, trainingFloorId_, roomId_, CHARA_ROLE.TRAINER);
        if (trainerId != -1 && ManagerChara.Instance?.GetBoxer(trainerId) is CharaBoxer trainer)
        {
            trainer.StartGood();
        }
    }

    /// <summary>A boxer's marks, his gain pop-up among them, show only while his figure does.</summary>
    protected override bool ShowsGains => isVisible_;

    private void _newPopup(int value, int up, PARAM param)
    {
        if (Play.NewGainPopup(value, up, param) is { } popup)
        {
            AddGetParam(popup);
        }
    }

    /// <summary>
    /// The first frame of a shadow-boxing stop in road work: with full stamina an overweight boxer may
    /// shed weight, the policy may give a smile point, else power or stamina gains road work's experience.
    /// The consultation gauge fills either way.
    /// </summary>
    public void AddRoadWorkExp()
    {
        if (IsStaminaFull())
        {
            if (IsWeightOver() && Random.Get(0, 99) < EnumData.TRAINING_POLICY_WEIGHT_DOWN_RATE[trainingPolicy_])
            {
                PlusWeightBonus();
            }
            else if (Random.Get(0, 99) < EnumData.TRAINING_POLICY_GET_SMILE_RATE[trainingPolicy_])
            {
                AddIcon(EnumData.MAIN_ICON_KIND.SMILE, 1);
            }
            else
            {
                PARAM param = ROAD_WORK_PARAMS[Random.Get(0, 1)];
                int up = AddParamExp(param, ROAD_WORK_EXP + Play.GetPlusRoadWorkParamExp());
                if (up > 0)
                {
                    _newPopup(boxerParams_[param], up, param);
                }
            }
        }
        UpdateConsultPoint();
    }

    /// <summary>A trainer pleased with its boxer's gain: a smile point rises over it and it shows so.</summary>
    public void StartGood()
    {
        AddIcon(EnumData.MAIN_ICON_KIND.SMILE, 1);
        SetAnim(CharaAnimData.ID.TRAINER_GOOD);
    }
}
