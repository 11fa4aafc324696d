using System.Collections.Generic;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using surface;
using velmo.quarn.graphics;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using MAIN_MENU = ext.util.EnumData.MAIN_MENU;

namespace form;

/// <summary>
/// The main menu's rules. It fills the three boxer slots from the gym's members, decides which command
/// buttons are usable and what counts they show, opens the screens behind them, refreshes itself when one
/// of them has closed, and keeps an outdoor facility chosen in the facility list for the game form, which
/// reads <see cref="SelectedSidewalkToolId"/> once the menu has closed and enters its placing mode.
/// </summary>
public partial class PauseSub : SubFormLayout
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly Pause ui_;

    // The screens opened from the menu; each is read and dropped in the first update after it closed.
    private SubFormEx? subFormSidewalkToolList_;
    private SubFormEx? subFormPRActivities_;
    private SubFormEx? subFormGymMemberUseItem_;
    private SubFormSubMenuSub? subFormSubMenu_;
    private SubFormEx? charaInfo_;
    private SubFormEx? subformGymMember_;
    private SubFormEx? subFormListCharaApplication_;
    private SubFormEx? subFormListCharaSelectTrainer_;

    public PauseSub()
        : base(Pause.LAYOUT)
    {
        ui_ = new Pause(this);
        SelectedSidewalkToolId = SidewalkToolData.ID.MAX;
        nums_ = new int[3];
        isVisibleNums_ = new bool[3];
        UpdateCharas();
        UpdatePage();
    }

    /// <summary>The outdoor facility chosen in the list in this opening of the menu; MAX for none.</summary>
    public SidewalkToolData.ID SelectedSidewalkToolId { get; set; }

    /// <summary>The screen the menu opened last and has not read back yet; none while the menu is on top by itself.</summary>
    public SubFormEx? OpenChild =>
        subFormSidewalkToolList_ ?? subFormPRActivities_ ?? subFormGymMemberUseItem_ ?? subFormSubMenu_ ?? charaInfo_ ?? subformGymMember_ ?? subFormListCharaApplication_
        ?? subFormListCharaSelectTrainer_;

    /// <summary>The gym's floor count: <see cref="FLOOR.MAX_ID"/> while the gym is not built.</summary>
    public static FLOOR GymFloorNum() =>
        ManagerBuilding.Existing?.GetBuilding(BuildingData.ID.GYM)?.FloorNum ?? FLOOR.MAX_ID;

    /// <summary>The slots from the gym's members: who stands on each floor, which floors exist, where the hand points.</summary>
    public void UpdateCharas()
    {
        isVisibleExplain_ = true;
        FLOOR n = GymFloorNum();
        OwnCompany company = OwnCompany.GetInstance();
        for (FLOOR f = FLOOR.F1; f < FLOOR.MAX_ID; f++)
        {
            CharaData.ID id = company.GymMemberCharaIds[f];
            bool selectable = n != FLOOR.MAX_ID && f < n;
            CharaBoxer? boxer = id == CharaData.ID.MAX ? null : ManagerChara.Instance?.GetBoxer(id);
            if (boxer == null)
            {
                isVisibleBoxers_[f] = false;
                isVisibleHands_[f] = selectable;
            }
            else
            {
                boxerNames_[f] = boxer.Name ?? "";
                isVisibleBoxers_[f] = true;
                isVisibleExplain_ = false;
                isVisibleHands_[f] = company.IsShowBoxerHand;
            }
            isSelectEnableBoxers_[f] = selectable;
        }
    }

    /// <summary>The command buttons: the PR activities found, the outdoor facilities in stock, the items held, and the floors that allow items and swaps.</summary>
    public override void UpdatePage()
    {
        OwnCompany company = OwnCompany.GetInstance();
        isVisibleNums_[0] = false;
        nums_[0] = DiscoveredPRNum();
        isVisiblePRUpgrade_ = false;
        if (nums_[0] < 1)
        {
            alphaRatePRButton_ = 128;
            isEnablePRButton_ = false;
        }
        else
        {
            if (company.PRIdLevelUp == PRData.ID.MAX)
            {
                isVisibleNums_[0] = true;
            }
            else
            {
                isVisiblePRUpgrade_ = true;
            }
            alphaRatePRButton_ = 255;
            isEnablePRButton_ = true;
        }

        isVisibleNums_[1] = false;
        nums_[1] = company.GetSideWalkToolNum();
        bool tools = nums_[1] >= 1;
        isVisibleNums_[1] = tools;
        alphaRateSidewalkTool_ = tools ? 255 : 128;
        isEnableSidewalkButton_ = tools;

        nums_[2] = HeldItemKinds();
        isVisibleNums_[2] = nums_[2] > 0;

        FLOOR n = GymFloorNum();
        bool floors = n != FLOOR.MAX_ID && (int)n > 1;
        isEnableItem_ = isEnableExchangeChara_ = floors;
        alphaItem_ = alphaRateExchangeChara_ = floors ? 255 : 128;
        base.UpdatePage();
    }

    /// <summary>The PR activities the activity list would show: those discovered.</summary>
    public static int DiscoveredPRNum()
    {
        int num = 0;
        PRData?[]? table = Data.pRData;
        for (int i = 0; table != null && i < table.Length && i < (int)PRData.ID.MAX; i++)
        {
            if (table[i] != null && PRLevels.GetInstance().IsDiscovery((PRData.ID)i))
            {
                num++;
            }
        }
        return num;
    }

    /// <summary>The item kinds held: ids of which at least one piece is held.</summary>
    public static int HeldItemKinds()
    {
        int num = 0;
        ItemData?[]? table = Data.itemData;
        for (int i = 0; table != null && i < table.Length && i < (int)ItemData.ID.MAX; i++)
        {
            if (table[i] != null && ItemRecords.Of((ItemData.ID)i).Having > 0)
            {
                num++;
            }
        }
        return num;
    }

    public override bool Update()
    {
        if (subFormSidewalkToolList_ != null)
        {
            if (subFormSidewalkToolList_ is ISidewalkToolListScreen list && !list.IsSelectBack && list.SelectedToolId != SidewalkToolData.ID.MAX)
            {
                SelectedSidewalkToolId = list.SelectedToolId;
                RequestEnd();
            }
            subFormSidewalkToolList_ = null;
        }
        subFormSubMenu_ = null;
        if (subFormGymMemberUseItem_ != null)
        {
            UpdatePage();
            subFormGymMemberUseItem_ = null;
        }
        if (subFormPRActivities_ != null)
        {
            UpdatePage();
            subFormPRActivities_ = null;
        }
        if (subformGymMember_ != null || charaInfo_ != null || subFormListCharaApplication_ != null || subFormListCharaSelectTrainer_ != null)
        {
            UpdateCharas();
            UpdatePage();
            subformGymMember_ = charaInfo_ = subFormListCharaApplication_ = subFormListCharaSelectTrainer_ = null;
        }
        base.Update();
        return true;
    }

    public override void Draw(Graphics g)
    {
        if (MenuStacking.IsHiddenBelow(this))
        {
            return;
        }
        ApplyParams();
        base.Draw(g);
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (MenuBackKey.Closes(this, keyId))
        {
            return true;
        }
        switch (keyId)
        {
            case Key.ID._0:
            case Key.ID._1:
            case Key.ID._2:
                _slot(FLOOR.F2 + (int)keyId);
                break;
            case Key.ID._3:
                _slot(FLOOR.F5);
                break;
            case Key.ID._4:
                subFormSidewalkToolList_ = _push(MenuScreens.SidewalkToolList());
                break;
            case Key.ID._5:
                subformGymMember_ = _push(MenuScreens.GymMember());
                break;
            case Key.ID._6:
                subFormPRActivities_ = _push(MenuScreens.PRActivities());
                break;
            case Key.ID._7:
                subFormSubMenu_ = (SubFormSubMenuSub)_push(new SubFormSubMenuSub(MAIN_MENU.INFO, null, 0, SubMenuEnables()));
                break;
            case Key.ID._8:
                subFormSubMenu_ = (SubFormSubMenuSub)_push(new SubFormSubMenuSub(MAIN_MENU.SYSTEM, null, 0, SubMenuEnables()));
                break;
            case Key.ID._9:
                subFormGymMemberUseItem_ = _push(MenuScreens.GymMemberUseItem());
                break;
            case Key.ID.SOFT1:
                SubFormTitleSub.OpenSite();
                break;
        }
        base.OnTouch(keyId);
        return false;
    }

    public override bool OnTouch(CUSTOM_KEY_ID customKeyId)
    {
        base.OnTouch(customKeyId);
        return false;
    }

    public override bool OnSelectedScrollList(int id)
    {
        base.OnSelectedScrollList(id);
        return false;
    }

    public override void OnChangeSelectScrollList(int id)
    {
    }

    /// <summary>The flags the information and system sub-menus take: every entry up to the end of the game, the high score only once the gym stands.</summary>
    public static Dictionary<MAIN_MENU, bool> SubMenuEnables()
    {
        var enables = new Dictionary<MAIN_MENU, bool>();
        for (MAIN_MENU m = MAIN_MENU.COMMAND; m <= MAIN_MENU.END_GAME; m++)
        {
            enables[m] = true;
        }
        enables[MAIN_MENU.HIDGH_SCORE] = GymFloorNum() != FLOOR.MAX_ID;
        return enables;
    }

    // A slot: the candidates for an empty floor, the boxers' information for a boxer with a trainer, else
    // the trainer choice for the floor.
    private void _slot(FLOOR floor)
    {
        if (!isSelectEnableBoxers_[floor])
        {
            return;
        }
        OwnCompany company = OwnCompany.GetInstance();
        CharaData.ID id = company.GymMemberCharaIds[floor];
        ManagerChara? roster = ManagerChara.Instance;
        CharaBoxer? boxer = id == CharaData.ID.MAX ? null : roster?.GetBoxer(id);
        if (boxer == null)
        {
            subFormListCharaApplication_ = _push(MenuScreens.ListCharaApplication(floor));
            return;
        }
        CharaData.ID trainer = company.GetTrainerCharaIdByBoxer(id);
        if (trainer != CharaData.ID.MAX && roster!.GetChara(trainer) != null)
        {
            var boxers = new List<CharaBoxer>();
            int start = 0;
            for (FLOOR f = FLOOR.F2; f < FLOOR.MAX_ID; f++)
            {
                if (f == floor)
                {
                    start = boxers.Count;
                }
                if (isVisibleBoxers_[f] && roster.GetBoxer(company.GymMemberCharaIds[f]) is CharaBoxer b)
                {
                    boxers.Add(b);
                }
            }
            charaInfo_ = _push(MenuScreens.CharaInfo(boxers, start));
            return;
        }
        subFormListCharaSelectTrainer_ = _push(MenuScreens.ListCharaSelectTrainer(floor));
    }

    private SubFormEx _push(SubFormEx screen)
    {
        Push(screen, true);
        return screen;
    }

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        switch ((Pause.Hook)hook)
        {
            case Pause.Hook.Chara0:
                _drawChara0(data);
                break;
            case Pause.Hook.Chara1:
                _drawChara1(data);
                break;
            case Pause.Hook.Chara2:
                _drawChara2(data);
                break;
        }
    }

    private void _drawChara0(OnDrawData data) => _figure(FLOOR.F2, data);

    private void _drawChara1(OnDrawData data) => _figure(FLOOR.F3, data);

    private void _drawChara2(OnDrawData data) => _figure(FLOOR.F4, data);

    // The member of the slot's floor in its training clothes and red gloves, facing left.
    private void _figure(FLOOR floor, OnDrawData data)
    {
        CharaData.ID id = OwnCompany.GetInstance().GymMemberCharaIds[floor];
        if (id == CharaData.ID.MAX)
        {
            return;
        }
        Chara.DrawChara(data.G, (int)id, (int)CharaAnimData.ID.MATCH_BASIC, (int)data.X, (int)data.Y, loopCounterEx_, false, false, -1,
            (int)EnumData.CLOTHES_ID.TRAINING, (int)EnumData.HEAD_GEAR_ID.MAX_ID, (int)EnumData.GLOBE_ID.RED, 100, (int)OtherCharaData.ID.MAX, (int)EnemyCharaData.ID.MAX_ID, 0,
            (int)ResidentData.ID.MAX, (int)FitnessCharaData.ID.MAX, (int)OtherGymData.ID.MAX);
    }
}
