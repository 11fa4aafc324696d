using data;
using ext.util;
using MyFormEditor;
using state;
using velmo.quarn.graphics;
using RESULT_ID = form.ISaveSlotScreen.RESULT_ID;
using TimeLineEventId = form.SubFormSaveSlot.TimeLineEventId;

namespace form;

/// <summary>
/// The rules of the save-slot screen: it lists the first three slots with the summaries the system
/// record keeps, and hands the player's choice back through <see cref="ResultId"/> and
/// <see cref="SelectSaveSlot"/>, which its creator reads once it has closed. It writes no save data
/// itself: loading, starting or deleting is the title's.
/// </summary>
public class SubFormSaveSlotSub : SubFormLayout, ISaveSlotScreen
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormSaveSlot ui_;

    /// <summary>The slots the screen lists; the fourth slot of the record is never offered here.</summary>
    public const int ROW_NUM = 3;

    /// <summary>No character: the figure of a row that has none is not drawn.</summary>
    public const CharaData.ID NO_CHARA = CharaData.ID.MAX;

    // The row values the layout draws, one per row (row r is slot r), read once when the screen is made.
    public readonly string[] strNewOrContinue_ = new string[ROW_NUM];
    public readonly int[] slotNum_ = new int[ROW_NUM];
    public readonly string[] companyNames_ = new string[ROW_NUM];
    public readonly int[] years_ = new int[ROW_NUM];
    public readonly int[] month_ = new int[ROW_NUM];
    public readonly long[] moneys_ = new long[ROW_NUM];
    public readonly bool[] isVisibleNew_ = new bool[ROW_NUM];
    public readonly bool[] isVisibleClear_ = new bool[ROW_NUM];
    public readonly bool[] isVisibleStars_ = new bool[ROW_NUM];
    public readonly CharaData.ID[] playerCharaIds_ = new CharaData.ID[ROW_NUM];

    // The date and money of each row as the text of its line fills them, made with the row.
    private readonly string[] dateMoneys_ = new string[ROW_NUM];

    private SubFormDialogSub? subFormDialogNew_;
    private SubFormDialogSub? subFormDialogDelete_;

    public SubFormSaveSlotSub()
        : base(SubFormSaveSlot.LAYOUT)
    {
        ui_ = new SubFormSaveSlot(this);
        // The window shows at once, without its opening production.
        loopCounterEx_ = 5;
        for (int r = 0; r < ROW_NUM; r++)
        {
            var slot = (EnumData.SAVE_SLOT_ID)r;
            SlotData summary = SystemData.Slot(slot);
            isVisibleStars_[r] = false;
            slotNum_[r] = EnumData.SAVE_SLOT_ID_DISP_NUM[slot];
            if (!summary.IsUsed)
            {
                isVisibleNew_[r] = true;
                strNewOrContinue_[r] = LT("はじめから") ?? "";
                companyNames_[r] = "";
                playerCharaIds_[r] = NO_CHARA;
            }
            else
            {
                isVisibleNew_[r] = false;
                strNewOrContinue_[r] = LT("続きから") ?? "";
                companyNames_[r] = summary.GetCompnayName();
                moneys_[r] = summary.GetMoney();
                years_[r] = summary.GetYear();
                month_[r] = summary.GetMonth();
                playerCharaIds_[r] = summary.GetCharaId();
                isVisibleClear_[r] = summary.GetClearNum() >= 1;
            }
            // A play's first year shows as year 1.
            dateMoneys_[r] = string.Join('\t', (years_[r] + 1L).ToString(System.Globalization.CultureInfo.InvariantCulture),
                month_[r].ToString(System.Globalization.CultureInfo.InvariantCulture), MyFormBase.Comma(moneys_[r]));
        }
        GotoTimeLineFrame(TimeLineEventId.NEW);
    }

    /// <summary>The player's choice; <see cref="RESULT_ID.BACK"/> until one is made.</summary>
    public RESULT_ID ResultId { get; private set; } = RESULT_ID.BACK;

    /// <summary>The slot of the last selection or decision; the first slot until a row is selected.</summary>
    public EnumData.SAVE_SLOT_ID SelectSaveSlot { get; private set; } = EnumData.SAVE_SLOT_ID.SLOT1;

    private bool _isUsed(int row) => !isVisibleNew_[row];


    public override bool Init()
    {
        bool result = base.Init();
        UpdatePage();
        return result;
    }

    public override bool Update()
    {
        // A question is answered while it lies over this screen, which is not updated meanwhile: the
        // answer is read at the first update after it closed.
        if (subFormDialogNew_ != null)
        {
            if (subFormDialogNew_.ResultId == SubFormDialogSub.RESULT_ID.YES)
            {
                ResultId = RESULT_ID.NEW_GAME;
                SetIsUseScreenEffectClose(false);
                RequestEnd();
            }
            subFormDialogNew_ = null;
        }
        if (subFormDialogDelete_ != null)
        {
            if (subFormDialogDelete_.ResultId == SubFormDialogSub.RESULT_ID.YES)
            {
                ResultId = RESULT_ID.DELETE;
                RequestEnd();
            }
            subFormDialogDelete_ = null;
        }
        return base.Update();
    }

    public override void UpdatePage()
    {
        ui_.slot_list.scrollList?.SetNum(1, ROW_NUM, ROW_NUM);
        base.UpdatePage();
    }

    public override void OnChangeSelectScrollList(int id)
    {
        if ((uint)id >= ROW_NUM)
        {
            return;
        }
        SelectSaveSlot = (EnumData.SAVE_SLOT_ID)id;
        if (!_isUsed(id))
        {
            GotoTimeLineFrame(TimeLineEventId.NEW);
            SetIsUseScreenEffectClose(false);
        }
        else
        {
            GotoTimeLineFrame(TimeLineEventId.CONTINUE);
        }
        for (int i = 0; i < ROW_NUM; i++)
        {
            isVisibleStars_[i] = i == id;
        }
    }

    public override bool OnSelectedScrollList(int id)
    {
        if ((uint)id >= ROW_NUM)
        {
            return false;
        }
        ResultId = RESULT_ID.LOAD;
        SelectSaveSlot = (EnumData.SAVE_SLOT_ID)id;
        SerIsUseWindowEffectClose(false);
        if (_isUsed(id))
        {
            SetScreenEffectTypeClose(ScreenEffectType.FADE);
        }
        base.OnSelectedScrollList(id);
        return true;
    }

    public override bool OnTouch(Key.ID keyId)
    {
        string question;
        switch (keyId)
        {
            case Key.ID._1:
                question = Define.MESSAGE_SAVE_SLOT_DELETE;
                break;
            case Key.ID._0:
                question = Define.MESSAGE_SAVE_SLOT_NEW_GAME;
                break;
            default:
                base.OnTouch(keyId);
                return false;
        }
        var dialog = new SubFormDialogSub(LT(question, EnumData.SAVE_SLOT_ID_DISP_NUM[SelectSaveSlot]), LT("いいえ"), LT("はい"));
        if (keyId == Key.ID._1)
        {
            subFormDialogDelete_ = dialog;
        }
        else
        {
            subFormDialogNew_ = dialog;
        }
        Push(dialog);
        base.OnTouch(keyId);
        return false;
    }

    /// <summary>Never called by the game: a continue would fade out instead of sliding away.</summary>
    public void GotoContinue() => SetScreenEffectTypeClose(ScreenEffectType.FADE);

    public override void OnTimeLineEvent(int id)
    {
        var eventId = (TimeLineEventId)id;
    }

    public override void OnChangedScreenSize()
    {
        UpdateKeyFrame();
        base.OnChangedScreenSize();
    }

    protected override bool FillScrollListRow(int list, int index)
    {
        if ((uint)index >= ROW_NUM)
        {
            return false;
        }
        ui_.rowNewOrContinue_ = strNewOrContinue_[index];
        ui_.rowSlotNum_ = slotNum_[index];
        ui_.rowCompanyName_ = companyNames_[index];
        ui_.rowDateMoney_ = dateMoneys_[index];
        ui_.rowIsNew_ = isVisibleNew_[index];
        ui_.rowIsUsed_ = !isVisibleNew_[index];
        ui_.rowIsClear_ = isVisibleClear_[index];
        ui_.rowIsStars_ = isVisibleStars_[index];
        return true;
    }

    // Each row draws with its own values; the selected one lies on white.
    protected override void DrawScrollList(int list, Graphics g, int x, int y, int index, int width, int height, int alpha)
    {
        if (ui_.slot_list.scrollList?.GetSelectId(false) == index)
        {
            g.FillRect(x, y, width, height, unchecked((int)0xFFFFFFFF));
        }
        drawingRow_ = index;
        base.DrawScrollList(list, g, x, y, index, width, height, alpha);
    }

    // The row being drawn, for the figure hook, which gets no row of its own.
    private int drawingRow_;

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        CharaData.ID id = playerCharaIds_[drawingRow_];
        // A summary from a damaged record may name no character of the table: it shows no figure.
        if ((uint)id >= (uint)NO_CHARA)
        {
            return;
        }
        // The chairman walks in place, one frame per update.
        TitleFigures.Current.DrawChara(data.G, id, CharaAnimData.ID.WALK, (int)data.X, (int)data.Y, loopCounterEx_, false);
    }
}
