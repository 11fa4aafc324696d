using System.Collections.Generic;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using velmo.quarn;
using velmo.quarn.graphics;
using CUSTOM_KEY_ID = surface.CUSTOM_KEY_ID;
using KIND = ext.util.EnumData.EQUIPMENT_KIND;
using MAIN_MENU = ext.util.EnumData.MAIN_MENU;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using SKILL = data.SpecialAttackData.ID;
using SKILL_STATE = ext.util.EnumData.SKILL_STATE;
using STAGE = ext.util.EnumData.MATCH_STAGE;
using TimeLineEventId = form.SubFormCharaInfo.TimeLineEventId;

namespace form;

/// <summary>
/// The boxer information: one boxer of a list at a time on three pages (the top page with his record,
/// parameters and the five action buttons, the equipment page and the skill page), from which every
/// action on a boxer starts. The arrows step through the list; EQUIP and SKILL turn to their pages, which
/// show only the boxers whose button is enabled, and the right soft key comes back to the top page with
/// the boxer the page was entered from. The opener gives the list, the first boxer and the page with
/// <see cref="Init(List{CharaBoxer}, int, TimeLineEventId)"/> before pushing it; it answers nothing.
/// </summary>
public partial class SubFormCharaInfoSub : SubFormLayout
{
    /// <summary>The elements and variables of its layout that these rules reach.</summary>
    public readonly SubFormCharaInfo ui_;

    // The skill boxes' colours: a skill in the slot, an empty slot.
    private const int COLOR_SKILL = unchecked((int)0xFF5BA0FA);
    private const int COLOR_EMPTY = unchecked((int)0xFF808080);
    private const int COLOR_CELL = unchecked((int)0xFFFFFFFF);
    private const int COLOR_CELL_FRAME = unchecked((int)0xFFDEDEDE);

    /// <summary>The list the opener gave; never changed.</summary>
    public List<CharaBoxer> listCharasOrign_ = new List<CharaBoxer>();

    /// <summary>The boxers the current page can show: all on the top page, those whose button is enabled on the others.</summary>
    public List<CharaBoxer> listCharas_ = new List<CharaBoxer>();

    /// <summary>The page shown.</summary>
    public TimeLineEventId nowTimeLineId_ = TimeLineEventId.TOP;

    /// <summary>The skills of the skill grid, in id order.</summary>
    public List<SKILL> listSkillIds_ = new List<SKILL>();

    /// <summary>The skill chosen in the grid; <c>MAX</c> for an empty slot.</summary>
    public SKILL selectedSkillId_ = SKILL.MAX;

    /// <summary>The top page's boxer index saved as the equipment or skill page is entered; -1 when none.</summary>
    public int oldPageNum_ = -1;

    // The children opened from the hub; each is cleared once its closing has been handled.
    private SubFormEx? subFormItemListEquip_;
    private SubFormEx? subFormSkillList_;
    private SubFormDialogSub? subFormDialogSkill_;
    private SubFormEx? subFormMatchMake_;
    private SubFormSubMenuSub? subMenu_;
    private SubFormEx? subFormSelectClass_;
    private SubFormEx? subFormCommandTraining_;
    private SubFormEx? subFormItemsList_;
    private SubFormEx? subFormTraingSetting_;

    // ---- what the pages show of the boxer, filled by the page update ----

    public readonly Dictionary<PARAM, int> charaParams_ = _map(0);
    public readonly Dictionary<PARAM, bool> isVisibleLimitText_ = _map(false);
    public readonly Dictionary<PARAM, string> paramNames_ = _map("0");
    public readonly Dictionary<PARAM, float> healValues_ = _map(0f);
    public readonly int[] buttonInfoNumbers_ = new int[MAX_BUTTON_INFO_NUM];
    public readonly bool[] isVisibleButtonInfos_ = new bool[MAX_BUTTON_INFO_NUM];
    public readonly int[] buttonAlphas_ = new int[MAX_BUTTON_INFO_NUM];
    public string[] skillNames_ = System.Array.Empty<string>();
    public bool[] isVisibleGettingSkills_ = System.Array.Empty<bool>();
    public int[] colorSkillBoxs_ = System.Array.Empty<int>();
    public readonly Dictionary<KIND, string> equipNames_ = new Dictionary<KIND, string>();
    public readonly Dictionary<KIND, int[]> frameIdEquipParamIcons_ = new Dictionary<KIND, int[]>();
    public readonly Dictionary<KIND, int[]> equipmentParamValues_ = new Dictionary<KIND, int[]>();
    public readonly Dictionary<KIND, bool[]> isVisibleParamValueNum_ = new Dictionary<KIND, bool[]>();
    public int rentalCost_;
    public int beltNum_;
    public string charaName_ = "";
    public int age_;

    // The figures' pictures, kept while the boxer shown stays, so that drawing him makes none.
    private Chara.FigureLook lookBig_;
    private Chara.FigureLook lookSmall_;

    private static Dictionary<PARAM, T> _map<T>(T value)
    {
        var map = new Dictionary<PARAM, T>();
        for (PARAM p = 0; p < PARAM.MAX_ID; p++)
        {
            map[p] = value;
        }
        return map;
    }

    public SubFormCharaInfoSub()
        : base(SubFormCharaInfo.LAYOUT)
    {
        ui_ = new SubFormCharaInfo(this);
        for (KIND k = 0; k < KIND.MAX_ID; k++)
        {
            equipNames_[k] = "0";
            frameIdEquipParamIcons_[k] = new int[3];
            equipmentParamValues_[k] = new int[3];
            isVisibleParamValueNum_[k] = new bool[3];
        }
        maxPage_ = 2;
        keyIdPageLeft_ = Key.ID._9;
        keyIdPageRight_ = Key.ID._8;
    }

    /// <summary>
    /// The boxers to show, the place of the first in <paramref name="listCharas"/> (a place past its end
    /// shows the last) and the page to open on. The list is never empty.
    /// </summary>
    public void Init(List<CharaBoxer> listCharas, int startNumber, TimeLineEventId startTimeLineEventId)
    {
        GotoTimeLineFrame(startTimeLineEventId);
        listCharasOrign_ = listCharas;
        pageNum_ = startNumber;
        maxPage_ = listCharas.Count;
        nowTimeLineId_ = startTimeLineEventId;
        for (PARAM p = 0; p < PARAM.MAX_ID; p++)
        {
            paramNames_[p] = EnumData.BOXER_PARAM_NAME[p];
        }
        ui_.explainSkill_ = " ";
        UpdatePage();
    }

    /// <summary>The boxer shown.</summary>
    public CharaBoxer Boxer => listCharas_[pageNum_];

    public override bool Init()
    {
        bool result = base.Init();
        UpdatePage();
        return result;
    }

    public override bool Update()
    {
        CharaBoxer? boxer = listCharas_.Count > 0 ? Boxer : null;
        if (subFormMatchMake_ != null)
        {
            bool back = subFormMatchMake_.IsSelectBack;
            subFormMatchMake_ = null;
            if (!back)
            {
                // A booked match ends the visit.
                Final(false);
            }
        }
        else if (subFormDialogSkill_ != null)
        {
            bool yes = subFormDialogSkill_.ResultId == SubFormDialogSub.RESULT_ID.YES;
            subFormDialogSkill_ = null;
            if (yes)
            {
                GotoSkillList();
            }
        }
        else if (subFormSkillList_ != null)
        {
            bool back = subFormSkillList_.IsSelectBack;
            subFormSkillList_ = null;
            if (!back && selectedSkillId_ != SKILL.MAX && boxer != null)
            {
                // The skill the grid's slot held is forgotten for the new one.
                PlayShown.ForgetSkill(boxer, selectedSkillId_);
            }
            UpdatePage();
        }
        else if (subFormItemListEquip_ != null)
        {
            subFormItemListEquip_ = null;
            UpdatePage();
        }
        else if (subFormSelectClass_ != null)
        {
            bool back = subFormSelectClass_.IsSelectBack;
            subFormSelectClass_ = null;
            if (!back && boxer != null)
            {
                Push(CharaInfoScreens.ChangeClassPresentation(boxer, PlayShown.AnnounceClassChange(boxer)), true);
            }
            UpdatePage();
        }
        else if (subFormCommandTraining_ != null || subFormItemsList_ != null || subFormTraingSetting_ != null)
        {
            subFormCommandTraining_ = subFormItemsList_ = subFormTraingSetting_ = null;
            UpdatePage();
        }
        if (subMenu_ != null)
        {
            MAIN_MENU result = subMenu_.ResultId;
            subMenu_ = null;
            if (result == MAIN_MENU.CHARA_RETIRE)
            {
                Final(false);
            }
            else if (result == MAIN_MENU.CHARA_NAME)
            {
                UpdatePage();
            }
        }
        CompleteOnRelease(ui_.hint_balloon);
        base.Update();
        return true;
    }

    // ---- pages ----

    /// <summary>
    /// Turns to the equipment or the skill page. The page shows only the boxers its button allows, and it
    /// opens on the boxer whose button was pressed, found again in that shorter list; the top page's
    /// place is kept for the way back.
    /// </summary>
    private void _enterPage(TimeLineEventId page)
    {
        CharaBoxer pressed = Boxer;
        nowTimeLineId_ = page;
        GotoTimeLineFrame(page);
        oldPageNum_ = pageNum_;
        _buildList();
        int at = listCharas_.IndexOf(pressed);
        if (at >= 0)
        {
            pageNum_ = at;
        }
        UpdatePage();
    }

    private void _backToTop()
    {
        nowTimeLineId_ = TimeLineEventId.TOP;
        GotoTimeLineFrame(TimeLineEventId.TOP);
        if (oldPageNum_ != -1)
        {
            pageNum_ = oldPageNum_;
            oldPageNum_ = -1;
        }
        UpdatePage();
    }

    public override void OnTimeLineEvent(int id)
    {
        // Only the top page closes on the back soft key by itself; the others go back to it.
        IsCloseBySoftKeyModoru = (TimeLineEventId)id == TimeLineEventId.TOP;
    }

    // ---- buttons and keys ----

    public override bool OnClick(CUSTOM_KEY_ID keyId)
    {
        switch (keyId)
        {
            case CUSTOM_KEY_ID.CHARA_INFO_PAGE_MATCH:
                if (CheckButton(BUTTON_ID.MATCH))
                {
                    _match();
                }
                break;
            case CUSTOM_KEY_ID.CHARA_INFO_PAGE_EQUIP:
                if (CheckButton(BUTTON_ID.EQUIP))
                {
                    _enterPage(TimeLineEventId.EQUIP);
                }
                break;
            case CUSTOM_KEY_ID.CHARA_INFO_PAGE_SKILL:
                if (CheckButton(BUTTON_ID.SKILL))
                {
                    _enterPage(TimeLineEventId.SP_SKILL);
                }
                break;
            case CUSTOM_KEY_ID.CHARA_INFO_PAGE_ITEM:
                if (CheckButton(BUTTON_ID.ITEM))
                {
                    subFormItemsList_ = _push(CharaInfoScreens.ItemsList(Boxer));
                }
                break;
            case CUSTOM_KEY_ID.CHARA_INFO_PAGE_TRAINING:
                if (CheckButton(BUTTON_ID.TRAINING))
                {
                    _training();
                }
                break;
            case CUSTOM_KEY_ID.TRAINING_POLICY:
                subFormTraingSetting_ = _push(CharaInfoScreens.TrainingSetting(Boxer));
                break;
        }
        return base.OnClick(keyId);
    }

    // A boxer with no class (or every stage of his cleared) chooses one first; the chooser's close
    // brings the press conference. One with no class left goes into the open class, as the play has it,
    // and the last rival's entrance shows on the hub. Otherwise the match-making opens.
    private void _match()
    {
        CharaBoxer boxer = Boxer;
        subFormSelectClass_ = null;
        if (boxer.GetMatchStageId() == STAGE.MAX)
        {
            if (!PlayShown.EnterOpenClass(boxer, out IReadOnlyList<velmo.quarn.ui.FormBase> entrance))
            {
                subFormSelectClass_ = _push(SelectClass(boxer));
                return;
            }
            for (int i = 0; i < entrance.Count; i++)
            {
                Push(entrance[i]);
            }
        }
        if (Play.Current is Play play && play.ShowWonExhibition())
        {
            Push(CharaInfoScreens.ClearEndWonLastEnemy(), true);
        }
        subFormMatchMake_ = _push(CharaInfoScreens.MatchMake(boxer));
    }

    private void _training()
    {
        var list = new List<CharaBoxer>();
        int position = -1;
        CharaBoxer shown = Boxer;
        foreach (CharaBoxer b in listCharas_)
        {
            if (IsButtonEnabled(BUTTON_ID.TRAINING, b))
            {
                if (b == shown)
                {
                    position = list.Count;
                }
                list.Add(b);
            }
        }
        if (position >= 0)
        {
            subFormCommandTraining_ = _push(CharaInfoScreens.CommandTraining(list, position));
        }
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (nowTimeLineId_ == TimeLineEventId.EQUIP)
        {
            OnClickEquip(keyId);
        }
        switch (keyId)
        {
            case Key.ID._0:
            case Key.ID._1:
            case Key.ID._2:
            case Key.ID._3:
            case Key.ID._4:
                return false;
            case Key.ID.SOFT1:
                subMenu_ = (SubFormSubMenuSub)_push(new SubFormSubMenuSub(MAIN_MENU.CHARA, listCharas_, pageNum_, _subMenuEnables(Boxer)));
                break;
            // The back keys go back as the 戻る soft key does: a page to the top page, the top page out.
            case Key.ID.SOFT2:
            case Key.ID.BACK:
                if (nowTimeLineId_ == TimeLineEventId.TOP)
                {
                    return true;
                }
                _backToTop();
                break;
        }
        base.OnTouch(keyId);
        return false;
    }

    // The boxer's sub-menu: the class change only with no bout booked and from the stage of the world
    // title on, retiring only after the first eleven months in the gym.
    private static Dictionary<MAIN_MENU, bool> _subMenuEnables(CharaBoxer boxer)
    {
        var enables = new Dictionary<MAIN_MENU, bool>();
        for (MAIN_MENU m = 0; m < MAIN_MENU.MAX_ID; m++)
        {
            enables[m] = true;
        }
        enables[MAIN_MENU.CLASS_CHANGE] = boxer.OpponentEnemyCharaId == EnemyCharaData.ID.MAX_ID && (int)boxer.GetMatchStageId() >= 20;
        enables[MAIN_MENU.CHARA_RETIRE] = boxer.MemberMonthNum > 11;
        return enables;
    }

    /// <summary>The change buttons of the equipment page: the list of gloves, trunks or shoes.</summary>
    public void OnClickEquip(Key.ID keyId)
    {
        KIND kind = keyId switch
        {
            Key.ID._0 => KIND.GLOVE,
            Key.ID._1 => KIND.PANTS,
            Key.ID._2 => KIND.SHOES,
            _ => KIND.MAX_ID,
        };
        if (kind != KIND.MAX_ID && CheckButton(BUTTON_ID.EQUIP))
        {
            subFormItemListEquip_ = _push(CharaInfoScreens.EquipListEquip(Boxer, kind));
        }
    }

    public override void PlaySe(CUSTOM_KEY_ID keyId)
    {
        if ((keyId >= CUSTOM_KEY_ID.CHARA_INFO_PAGE_MATCH && keyId <= CUSTOM_KEY_ID.CHARA_INFO_PAGE_TRAINING) || keyId == CUSTOM_KEY_ID.TRAINING_POLICY)
        {
            MyFormEditor.Sound.PlaySe((int)Res.RES_SND.SE_BUTTON);
        }
        base.PlaySe(keyId);
    }

    public override void PlaySeScrollList()
    {
        MyFormEditor.Sound.PlaySe((int)Res.RES_SND.SE_BUTTON);
        base.PlaySeScrollList();
    }

    private SubFormEx _push(SubFormEx screen)
    {
        Push(screen, true);
        return screen;
    }

    // ---- the skill grid ----

    public override void OnChangeSelectScrollList(int id)
    {
        base.OnChangeSelectScrollList(id);
        if (nowTimeLineId_ == TimeLineEventId.SP_SKILL)
        {
            ui_.explainSkill_ = (uint)id < (uint)listSkillIds_.Count ? SpecialAttackData.Get(listSkillIds_[id]).explain_ : LT("技が習得されていません");
        }
    }

    public override bool OnSelectedScrollList(int id)
    {
        if (nowTimeLineId_ == TimeLineEventId.SP_SKILL && CheckButton(BUTTON_ID.SKILL))
        {
            selectedSkillId_ = (uint)id < (uint)listSkillIds_.Count ? listSkillIds_[id] : SKILL.MAX;
            if (Boxer.GetGettingSkillId() == SKILL.MAX)
            {
                if (selectedSkillId_ == SKILL.MAX)
                {
                    GotoSkillList();
                }
                else
                {
                    subFormDialogSkill_ = _dialog(LT("<0>を忘れて\n新しい技を習得しますか", SpecialAttackData.Get(selectedSkillId_).name_));
                }
            }
            else
            {
                subFormDialogSkill_ = _dialog("1度に習得できる特技は1つです\nキャンセルしますか");
            }
        }
        base.OnSelectedScrollList(id);
        return false;
    }

    private SubFormDialogSub _dialog(string? message)
    {
        var dialog = new SubFormDialogSub(message, "いいえ", "はい");
        Push(dialog, true);
        return dialog;
    }

    /// <summary>The skill list for the boxer shown, offering the chosen slot's skill among the new ones.</summary>
    public void GotoSkillList()
    {
        subFormSkillList_ = _push(CharaInfoScreens.SkillList(Boxer, selectedSkillId_));
    }

    protected override bool FillScrollListRow(int list, int index)
    {
        if ((uint)index >= (uint)skillNames_.Length)
        {
            return false;
        }
        ui_.skillName_ = skillNames_[index];
        ui_.isGettingSkill_ = isVisibleGettingSkills_[index];
        ui_.skill_colour.SetRgb(colorSkillBoxs_[index]);
        return true;
    }

    /// <summary>
    /// The secretary's hint shows only while the information is the screen on top: a screen opened over it
    /// (the special training's panel, a talk) has its own words, and the hint's balloon stood above that
    /// panel's top edge, a second balloon under the new one.
    /// </summary>
    public override void Draw(Graphics g)
    {
        bool onPage = ui_.isVisibleHint_;
        ui_.isVisibleHint_ = onPage && AppData.IsTopForm(this);
        try
        {
            base.Draw(g);
        }
        finally
        {
            ui_.isVisibleHint_ = onPage;
        }
    }

    protected override void DrawScrollList(int list, Graphics g, int x, int y, int index, int width, int height, int alpha)
    {
        g.FillRect(x, y, width, height, COLOR_CELL);
        g.DrawRect(x, y, width, height, COLOR_CELL_FRAME);
        base.DrawScrollList(list, g, x, y, index, width, height, alpha);
    }

    // ---- the figures ----

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if (listCharas_.Count == 0)
        {
            return;
        }
        int id = (int)Boxer.CharaId;
        if ((SubFormCharaInfo.Hook)hook == SubFormCharaInfo.Hook.CharaBig)
        {
            Chara.DrawChara(data.G, id, (int)CharaAnimData.ID.STAND, (int)data.X, (int)data.Y, loopCounterEx_, true, 200, ref lookBig_);
            return;
        }
        // The small figure stays inside its box on the pages that show it.
        Graphics g = data.G;
        g.PushClip();
        g.ClipRectMapped((int)data.X, (int)data.Y, (int)data.Width, (int)data.Height, false);
        Chara.DrawChara(g, id, (int)CharaAnimData.ID.STAND, (int)data.X, (int)data.Y, loopCounterEx_, true, 100, ref lookSmall_);
        g.PopClip();
    }

    public override void OnChangedScreenSize()
    {
        UpdateKeyFrame();
        base.OnChangedScreenSize();
    }
}
