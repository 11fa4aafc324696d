using System;
using System.Collections.Generic;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using surface;
using velmo.quarn.graphics;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using ROLE = ext.util.EnumData.CHARA_ROLE;

namespace form;

/// <summary>
/// The gym roster: the floors from the second to the fifth stacked as in the building, each with its
/// trainer and its boxer. A name plate opens the member's screen (the boxer information or the trainer's
/// card); the buttons between two floors swap their trainers (keys 1 to 3) or their boxers (the custom
/// keys of the pairs), written into the gym's floor tables at once, unless a boxer is being taught a
/// skill. It reads the floor tables afresh after every key and whenever a member's screen returns.
/// </summary>
public class SubFormGymMemberSub : SubFormLayout
{
    /// <summary>The highest floor with a row.</summary>
    public const int MAX_FLOOR = 5;

    /// <summary>The floors with rows, in row order (the second floor at the bottom).</summary>
    public static readonly FLOOR[] FLOORS = { FLOOR.F2, FLOOR.F3, FLOOR.F4, FLOOR.F5 };

    /// <summary>The button alpha while the floors may not be swapped.</summary>
    public const int ALPHA_REFUSED = 128;

    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormGymMember ui_;

    private readonly List<CharaBoxer> listBoxer_ = new List<CharaBoxer>();
    private SubFormJoinTrainerDetailSub? subFormJoinTrainerDefail_;
    private SubFormCharaInfoSub? subformCharaInfo_;
    private bool isChangeEnable_ = true;

    public SubFormGymMemberSub()
        : base(SubFormGymMember.LAYOUT)
    {
        ui_ = new SubFormGymMember(this);
        UpdatePage();
    }

    /// <summary>The members shown, floor by floor from the second: its trainer, then its boxer.</summary>
    public IReadOnlyList<CharaBoxer> Members => listBoxer_;

    /// <summary>Whether the floors may be swapped now.</summary>
    public bool IsChangeEnable => isChangeEnable_;

    /// <summary>The height of the window, from the gym's floors: a band of 44 a floor and 4 more.</summary>
    public int WindowHeight { get; private set; }

    /// <summary>The height of the two column frames.</summary>
    public int FrameBoxHeight { get; private set; }

    /// <summary>The alpha the swap buttons draw at.</summary>
    public int AlphaButtons { get; private set; }

    /// <summary>The screen a plate opened last; none before any.</summary>
    public SubFormEx? LastOpened { get; private set; }

    /// <summary>
    /// The gym's floors as the roster counts them: a gym not built (the count 8) has none with a row, and
    /// one taller than five shows its rows up to the fifth.
    /// </summary>
    public static int RosterFloors()
    {
        int floors = ManagerBuilding.Existing is ManagerBuilding town ? (int)town.GetFloorNum(BuildingData.ID.GYM) : 0;
        return floors >= (int)FLOOR.MAX_ID ? 0 : Math.Min(floors, MAX_FLOOR);
    }

    public override void UpdatePage()
    {
        listBoxer_.Clear();
        OwnCompany company = PlayShown.Company;
        ManagerChara? roster = ManagerChara.Instance;
        isChangeEnable_ = roster?.IsGettingSkill() != true;
        int floors = RosterFloors();
        for (int k = 0; k < FLOORS.Length; k++)
        {
            FLOOR f = FLOORS[k];
            bool shown = (int)f < floors;
            CharaData.ID trainerId = company.GymTrainerCharaIds[f];
            CharaData.ID boxerId = company.GymMemberCharaIds[f];
            CharaBoxer? trainer = shown && trainerId != CharaData.ID.MAX ? roster?.GetChara(trainerId) : null;
            CharaBoxer? boxer = shown && boxerId != CharaData.ID.MAX ? roster?.GetChara(boxerId) : null;
            if (trainer != null)
            {
                listBoxer_.Add(trainer);
            }
            if (boxer != null)
            {
                listBoxer_.Add(boxer);
            }
            _setRow(k, shown, trainer != null, boxer != null,
                trainer?.Name ?? " ", boxerId == CharaData.ID.MAX ? LT("空き") ?? "" : boxer?.Name ?? "");
        }
        AlphaButtons = isChangeEnable_ ? 255 : ALPHA_REFUSED;
        WindowHeight = floors * 44 + 4;
        FrameBoxHeight = Math.Max(0, floors * 44 - 32);
        ui_.member_window.height = WindowHeight;
        ui_.boxer_frame.height = FrameBoxHeight;
        ui_.trainer_frame.height = FrameBoxHeight;
        foreach (LayoutNode button in _swapButtons())
        {
            button.alpha = AlphaButtons;
        }
        base.UpdatePage();
    }

    private LayoutNode[] _swapButtons() => new[]
    {
        ui_.trainer_swap1, ui_.trainer_swap2, ui_.trainer_swap3, ui_.boxer_swap1, ui_.boxer_swap2, ui_.boxer_swap3,
    };

    private void _setRow(int k, bool shown, bool trainer, bool boxer, string trainerName, string boxerName)
    {
        switch (k)
        {
            case 0: (ui_.isVisibleFloor0_, ui_.isVisibleTrainer0_, ui_.isVisibleBoxer0_, ui_.trainerName0_, ui_.boxerName0_) = (shown, trainer, boxer, trainerName, boxerName); break;
            case 1: (ui_.isVisibleFloor1_, ui_.isVisibleTrainer1_, ui_.isVisibleBoxer1_, ui_.trainerName1_, ui_.boxerName1_) = (shown, trainer, boxer, trainerName, boxerName); break;
            case 2: (ui_.isVisibleFloor2_, ui_.isVisibleTrainer2_, ui_.isVisibleBoxer2_, ui_.trainerName2_, ui_.boxerName2_) = (shown, trainer, boxer, trainerName, boxerName); break;
            case 3: (ui_.isVisibleFloor3_, ui_.isVisibleTrainer3_, ui_.isVisibleBoxer3_, ui_.trainerName3_, ui_.boxerName3_) = (shown, trainer, boxer, trainerName, boxerName); break;
        }
    }

    public override bool Update()
    {
        if (subFormJoinTrainerDefail_ != null && subFormJoinTrainerDefail_.IsFinished)
        {
            subFormJoinTrainerDefail_ = null;
            UpdatePage();
        }
        if (subformCharaInfo_ != null && subformCharaInfo_.IsFinished)
        {
            subformCharaInfo_ = null;
            UpdatePage();
        }
        return base.Update();
    }

    // The plates play their press before they act; the swap buttons act at once.
    public override bool OnClick(CUSTOM_KEY_ID customKeyId) => _isPlate(customKeyId);

    public override bool OnClick(Key.ID keyId) => false;

    private static bool _isPlate(CUSTOM_KEY_ID k) => k >= CUSTOM_KEY_ID.GYM_BOXER_0 && k <= CUSTOM_KEY_ID.GYM_TRAINER_3;

    public override bool OnTouch(CUSTOM_KEY_ID customKeyId)
    {
        if (customKeyId >= CUSTOM_KEY_ID.GYM_BOXER_2_3 && customKeyId <= CUSTOM_KEY_ID.GYM_BOXER_4_5)
        {
            int lower = customKeyId - CUSTOM_KEY_ID.GYM_BOXER_2_3;
            _swap(false, FLOORS[lower], FLOORS[lower + 1]);
        }
        else if (_isPlate(customKeyId))
        {
            bool boxer = customKeyId <= CUSTOM_KEY_ID.GYM_BOXER_3;
            ROLE role = boxer ? ROLE.MEMBER : ROLE.TRAINER;
            FLOOR floor = FLOORS[boxer ? customKeyId - CUSTOM_KEY_ID.GYM_BOXER_0 : customKeyId - CUSTOM_KEY_ID.GYM_TRAINER_0];
            int index = listBoxer_.FindIndex(c => c.CharaRole == role && c.GetGymFloorNum() == floor);
            if (index >= 0)
            {
                OnTouchChara(role, index);
            }
        }
        base.OnTouch(customKeyId);
        return false;
    }

    public override bool OnTouch(Key.ID keyId)
    {
        switch (keyId)
        {
            case Key.ID._1:
            case Key.ID._2:
            case Key.ID._3:
                int lower = keyId - Key.ID._1;
                _swap(true, FLOORS[lower], FLOORS[lower + 1]);
                break;
        }
        UpdatePage();
        base.OnTouch(keyId);
        return false;
    }

    // Two neighbouring floors exchange their boxers or their trainers, an empty place included; refused
    // while a skill is taught.
    private void _swap(bool isTrainers, FLOOR a, FLOOR b)
    {
        if (!isChangeEnable_)
        {
            ScriptEvent.ExecuteScript((int)ExecScriptData.ID.ｷｬﾗ入替不可, this);
            return;
        }
        GymRoster roster = PlayShown.GymRoster;
        if (isTrainers)
        {
            roster.SwapTrainers(a, b);
        }
        else
        {
            roster.SwapBoxers(a, b);
        }
        UpdatePage();
    }

    /// <summary>Opens the screen of the member at <paramref name="startId"/> of <see cref="Members"/>: his card for a trainer, the boxer information for a boxer.</summary>
    protected virtual void OnTouchChara(ROLE role, int startId)
    {
        var one = new List<CharaBoxer> { listBoxer_[startId] };
        if (role == ROLE.TRAINER)
        {
            subFormJoinTrainerDefail_ = new SubFormJoinTrainerDetailSub(one, true);
            LastOpened = subFormJoinTrainerDefail_;
            Push(subFormJoinTrainerDefail_, false);
            return;
        }
        subformCharaInfo_ = new SubFormCharaInfoSub();
        subformCharaInfo_.Init(one, startId, SubFormCharaInfo.TimeLineEventId.TOP);
        LastOpened = subformCharaInfo_;
        Push(subformCharaInfo_, false);
    }

    public override bool OnSelectedScrollList(int id)
    {
        base.OnSelectedScrollList(id);
        return false;
    }

    /// <summary>The trainer or the boxer of the row's floor, standing.</summary>
    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if (data.G is not Graphics g || hook < 0 || hook >= 2 * FLOORS.Length)
        {
            return;
        }
        FLOOR floor = FLOORS[hook / 2];
        OwnCompany company = PlayShown.Company;
        CharaData.ID id = hook % 2 == 0 ? company.GymTrainerCharaIds[floor] : company.GymMemberCharaIds[floor];
        if (id == CharaData.ID.MAX)
        {
            return;
        }
        Chara.DrawChara(g, (int)id, (int)CharaAnimData.ID.STAND, (int)data.X, (int)data.Y, loopCounterEx_, true, 100);
    }
}
