using System.Collections.Generic;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using surface;
using velmo.quarn;
using velmo.quarn.graphics;
using CHARA_ROLE = ext.util.EnumData.CHARA_ROLE;
using MAIN_MENU = ext.util.EnumData.MAIN_MENU;

namespace form;

/// <summary>
/// The sub-menu's rules: the entries of one group of the menu tree as up to six buttons, what each entry
/// starts, and the answers of the questions it asked, read once it is on top again. The opener keeps it
/// and reads <see cref="ResultId"/> after it has closed.
/// </summary>
public partial class SubFormSubMenuSub : SubFormLayout
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormSubMenu ui_;

    private readonly List<MAIN_MENU> listMenus_ = new List<MAIN_MENU>();
    private readonly List<CharaBoxer>? listCharas_;
    private readonly int charaPage_;
    private readonly IReadOnlyDictionary<MAIN_MENU, bool>? enables_;
    private SubFormEx? subform_;
    private SubFormDialogSub? subFormDialogEndGame_;
    private SubFormDialogSub? subFormDialogGiveUp_;
    private SubFormEx? subFormDialogRetire_;
    private SubFormEx? subFormSelectClass_;

    public SubFormSubMenuSub(MAIN_MENU mainMenuId, List<CharaBoxer>? listCharas, int charaPage, IReadOnlyDictionary<MAIN_MENU, bool>? enables)
        : base(SubFormSubMenu.LAYOUT)
    {
        ui_ = new SubFormSubMenu(this);
        ResultId = MAIN_MENU.MAX_ID;
        listCharas_ = listCharas;
        charaPage_ = charaPage;
        enables_ = enables;
        ui_.titleName_ = EnumData.MAIN_MENU_DISP_NAME[mainMenuId];
        listMenus_.Add(mainMenuId + 1);
        for (MAIN_MENU m = mainMenuId + 2; m < MAIN_MENU.MAX_ID && EnumData.MAIN_MENU_SUB[m]; m++)
        {
            listMenus_.Add(m);
        }
        int count = listMenus_.Count;
        menuNames_ = new string[count];
        imageIdButtons_ = new int[count];
        isEnableTouchs_ = new bool[count];
        for (int i = 0; i < MAX_BUTTON_NUM; i++)
        {
            isVisibleButtons_[i] = false;
        }
        for (int i = 0; i < count; i++)
        {
            MAIN_MENU entry = listMenus_[i];
            menuNames_[i] = EnumData.MAIN_MENU_DISP_NAME[entry];
            isEnableTouchs_[i] = enables_ == null || (enables_.TryGetValue(entry, out bool on) && on);
            imageIdButtons_[i] = isEnableTouchs_[i] && !IsNothingYet(entry) ? IMAGE_ENABLE : IMAGE_DISABLE;
            isVisibleButtons_[i] = true;
        }
        // The labels' texts: one a button, the rest left out.
        ui_.menuName0_ = count > 0 ? menuNames_[0] : "";
        ui_.menuName1_ = count > 1 ? menuNames_[1] : "";
        ui_.menuName2_ = count > 2 ? menuNames_[2] : "";
        ui_.menuName3_ = count > 3 ? menuNames_[3] : "";
        ui_.menuName4_ = count > 4 ? menuNames_[4] : "";
        ui_.menuName5_ = count > 5 ? menuNames_[5] : "";
        windowHeight_ = 35 + 30 * count;
    }

    // The entries whose screens the game does not have yet in any form: a tap on them does nothing.
    private static readonly HashSet<MAIN_MENU> NOTHING_YET = new HashSet<MAIN_MENU> { MAIN_MENU.PRACTICE, MAIN_MENU.EQUIP, MAIN_MENU.USE };

    /// <summary>Whether a tap on the entry does nothing yet, so that its button shows greyed as a disabled one does.</summary>
    public static bool IsNothingYet(MAIN_MENU entry) => NOTHING_YET.Contains(entry);

    /// <summary>What the menu did, for its opener; <see cref="MAIN_MENU.MAX_ID"/> until an entry sets it.</summary>
    public MAIN_MENU ResultId { get; set; }

    /// <summary>The entries shown, in button order.</summary>
    public IReadOnlyList<MAIN_MENU> Menus => listMenus_;

    /// <summary>The screen the last touch opened over the sub-menu; none when it opened none.</summary>
    public SubFormEx? LastOpened => subform_;

    public override bool Update()
    {
        if (subFormDialogEndGame_ != null)
        {
            bool yes = subFormDialogEndGame_.ResultId == SubFormDialogSub.RESULT_ID.YES;
            subFormDialogEndGame_ = null;
            if (yes)
            {
                EndApplication();
                return true;
            }
        }
        if (subFormDialogGiveUp_ != null)
        {
            if (subFormDialogGiveUp_.ResultId == SubFormDialogSub.RESULT_ID.YES)
            {
                ResultId = MAIN_MENU.MATCH_GIVE_UP;
                _close();
            }
            subFormDialogGiveUp_ = null;
        }
        if (subFormDialogRetire_ != null)
        {
            if (subFormDialogRetire_ is IRetirementQuestion q && q.IsYes)
            {
                _close();
                _retire();
                ResultId = MAIN_MENU.CHARA_RETIRE;
            }
            subFormDialogRetire_ = null;
        }
        if (subFormSelectClass_ != null)
        {
            if (!subFormSelectClass_.IsSelectBack && _boxer() is CharaBoxer boxer)
            {
                Push(MenuScreens.ChangeClassPresentation(boxer, PlayShown.AnnounceClassChange(boxer)), true);
                RequestEnd();
            }
            subFormSelectClass_ = null;
        }
        base.Update();
        return true;
    }

    /// <summary>Ends the program, as a "はい" to the end question asks.</summary>
    protected virtual void EndApplication() => IApplication.GetCurrentApp()?.Terminate();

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
        int slot = keyId switch
        {
            Key.ID._0 => 0,
            Key.ID._1 => 1,
            Key.ID._2 => 2,
            Key.ID._3 => 3,
            Key.ID._5 => 4,
            Key.ID._6 => 5,
            _ => -1,
        };
        if (slot < 0 || slot >= listMenus_.Count)
        {
            base.OnTouch(keyId);
            return false;
        }
        subform_ = null;
        MAIN_MENU entry = listMenus_[slot];
        bool enabled = isEnableTouchs_[slot];
        switch (entry)
        {
            case MAIN_MENU.SPECIAL_TRAINING:
                subform_ = MenuScreens.CommandTraining(listCharas_, charaPage_);
                break;
            case MAIN_MENU.TRY_OUT:
                subform_ = MenuScreens.CommandTryOut(listCharas_);
                break;
            case MAIN_MENU.SIDE_JOB:
                subform_ = MenuScreens.CommandSideJob(listCharas_, charaPage_);
                break;
            case MAIN_MENU.BUY:
            case MAIN_MENU.SELL:
                subform_ = MenuScreens.ItemShop();
                break;
            case MAIN_MENU.MEMBER_LIST:
                subform_ = MenuScreens.ListCharaApplicationInfo();
                break;
            case MAIN_MENU.TRAINER_LIST:
                subform_ = MenuScreens.ListCharaSelectTrainerInfo();
                break;
            case MAIN_MENU.FITNESS_LIST:
                subform_ = MenuScreens.ListCharaFitnessList();
                break;
            case MAIN_MENU.MATCH_LIST:
                subform_ = MenuScreens.BoxerHistory(null);
                break;
            case MAIN_MENU.GEKISYA:
                subform_ = MenuScreens.Gekisya(EnumData.MATCH_CLASS.FEATER);
                break;
            case MAIN_MENU.HIDGH_SCORE:
                if (enabled)
                {
                    subform_ = MenuScreens.HighScore();
                }
                break;
            case MAIN_MENU.OPTION:
            case MAIN_MENU.MATCH_OPTION:
                subform_ = MenuScreens.Option();
                break;
            case MAIN_MENU.HOW_TO_PLAY:
                subform_ = MenuScreens.Manual();
                break;
            case MAIN_MENU.END_GAME:
                subform_ = subFormDialogEndGame_ = QuitQuestion.Make();
                break;
            case MAIN_MENU.MATCH_GIVE_UP:
                if (enabled)
                {
                    subform_ = subFormDialogGiveUp_ = new SubFormDialogSub(LT("タオルを投げ試合を終了します。"), "いいえ", "はい");
                }
                break;
            case MAIN_MENU.MATCH_GEKISYA:
                subform_ = MenuScreens.Gekisya(_opponentClass());
                break;
            case MAIN_MENU.CHARA_DETAIL:
                if (_boxer() is CharaBoxer detail)
                {
                    subform_ = MenuScreens.CharaDetail(detail);
                }
                break;
            case MAIN_MENU.CHARA_NAME:
                _name();
                return false;
            case MAIN_MENU.CHARA_RECORD:
                if (_boxer() is CharaBoxer record)
                {
                    _close();
                    subform_ = MenuScreens.BoxerHistory(record);
                }
                break;
            case MAIN_MENU.CLASS_CHANGE:
                if (!enabled)
                {
                    ScriptEvent.ExecuteScript((int)ExecScriptData.ID.階級変更不可, this);
                }
                else if (_boxer() is CharaBoxer changing)
                {
                    subform_ = subFormSelectClass_ = MenuScreens.SelectClass(changing);
                }
                break;
            case MAIN_MENU.CHARA_RETIRE:
                if (!enabled)
                {
                    ScriptEvent.ExecuteScript((int)ExecScriptData.ID.引退不可, this);
                }
                else if (_boxer() is CharaBoxer retiring)
                {
                    subform_ = subFormDialogRetire_ = MenuScreens.RetirementDialog(retiring);
                }
                break;
            case MAIN_MENU.TITLE_CONTINUE:
            case MAIN_MENU.TITLE_NEW:
            case MAIN_MENU.TITLE_DELETE:
                ResultId = entry;
                _close();
                break;
        }
        if (subform_ != null)
        {
            Push(subform_, true);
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

    // Closing with the window's closing effect, as the runtime closes a screen that finished.
    private void _close() => RequestEnd();

    private CharaBoxer? _boxer() =>
        listCharas_ != null && (uint)charaPage_ < (uint)listCharas_.Count ? listCharas_[charaPage_] : null;

    // The weight class of the bout's opponent, for the photo list of a bout.
    private EnumData.MATCH_CLASS _opponentClass()
    {
        if (listCharas_ is { Count: > 0 } && listCharas_[0].OpponentEnemyCharaId is var enemy && enemy != EnemyCharaData.ID.MAX_ID)
        {
            return EnemyCharaData.Get(enemy).MATCH_CLASS;
        }
        return EnumData.MATCH_CLASS.FEATER;
    }

    // The name entry for the boxer: the sub-menu is gone as soon as the panel shows.
    private void _name()
    {
        if (_boxer() is not CharaBoxer boxer)
        {
            return;
        }
        var entry = new panel.MainPanel(LT("名前を入力してください") ?? "", LT(boxer.Name) ?? "", 14);
        entry.Show(Canvas.GetInstance(), text =>
        {
            if (text != null)
            {
                boxer.Name = text;
            }
        });
        isUseFinishProduction_ = false;
        RequestEnd();
        ResultId = MAIN_MENU.CHARA_NAME;
    }

    // A member who retires stays as a trainer of the gym; a trainer who retires goes back to the applicants.
    private void _retire()
    {
        if (_boxer() is not CharaBoxer boxer || ManagerChara.Instance is not ManagerChara roster)
        {
            return;
        }
        if (PlayShown.RetireMember(boxer))
        {
            Push(MenuScreens.Retired(boxer), true);
            // The join makes him a trainer; the hire offer it pushes may send him on to the applicants.
            roster.JoinGym(boxer, CHARA_ROLE.TRAINER);
            return;
        }
        Push(new SubFormTalkSub(boxer.CharaId, LT("今日でトレーナーを引退します。\n今までお世話になりました。") ?? ""), true);
        roster.SetApplicant(boxer);
    }
}
