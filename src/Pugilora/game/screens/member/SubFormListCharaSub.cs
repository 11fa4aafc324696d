using System.Collections.Generic;
using System.Globalization;
using data;
using ext.util;
using game;
using MyFormEditor;
using velmo.quarn.graphics;
using CUSTOM_KEY_ID = surface.CUSTOM_KEY_ID;
using FLOOR = ext.util.EnumData.FLOOR_ID;

namespace form;

/// <summary>
/// The list of the gym's people, one row each, from which the player picks one: the candidates waiting
/// for a boxer slot, the gym's boxers or the trainers, as the kind of the list says. A row shows the
/// person standing, the name and, where the list asks, the floor the person serves and a "選択" button;
/// an empty kind shows 該当者がいませんでした in place of the rows. Touching a row opens the person's
/// information over the list, and the list reads the roster again when it is back on top, since the
/// information may have changed it. The kinds of list derive from it and say what a choice does.
/// </summary>
public class SubFormListCharaSub : SubFormLayout
{
    /// <summary>Whom the list shows.</summary>
    public enum CHARA_KIND
    {
        MEMBER = 0,
        TRAINER = 1,
        APPLICANT = 2,
    }

    /// <summary>The elements and variables of its layout that these rules reach.</summary>
    public readonly SubFormListChara ui_;

    /// <summary>The people of the rows, in row order; the roster owns them.</summary>
    public List<CharaBoxer> listCharas_ = new List<CharaBoxer>();

    /// <summary>The kind the list was filled by; each kind of list sets its own in <see cref="UpdateCharaKind"/>.</summary>
    public CHARA_KIND charaKind_ = CHARA_KIND.MEMBER;

    /// <summary>The rows' names and floor labels ("3F", or one space for no floor).</summary>
    public string[] charaNames_ = System.Array.Empty<string>();
    public string[] floorNums_ = System.Array.Empty<string>();

    // The information screen this list opened, read back once the list is on top again.
    private SubFormEx? subFormCharaInfo_;

    // The row being drawn, for the figure hook, which gets no row of its own; and each row's figure
    // pictures, kept so that painting the rows again loads none.
    private int drawingRow_ = -1;
    private Chara.FigureLook[] looks_ = System.Array.Empty<Chara.FigureLook>();

    private const int COLOR_ROW = unchecked((int)0xFFFFFFFF);
    private const int COLOR_ROW_SELECTED = unchecked((int)0xFF90E1F2);
    private const int COLOR_ROW_FRAME = unchecked((int)0xFFDEDEDE);

    // The figure's 40-pixel cell stands this far left of and above the row's figure box: a head that
    // fills its cell to the top (a trainer's) starts a line below the top of the lit row's bar, which lies
    // lower than the row's frame; his legs are what the row's bottom cuts.
    private const int FIGURE_LEFT = 6;
    private const int FIGURE_UP = 3;
    private const int FIGURE_CELL = 40;
    // The row's own 30 pixels stand one pixel above the figure box.
    private const int ROW_TOP = 1;
    private const int ROW_HEIGHT = 30;

    public SubFormListCharaSub()
        : base(SubFormListChara.LAYOUT)
    {
        ui_ = new SubFormListChara(this);
        // The kind is in force for the first fill, which the list's opener sees before it pushes it.
        UpdateCharaKind();
        UpdatePage();
    }

    /// <summary>Sets <see cref="charaKind_"/>; the gym's boxers unless a kind of list says otherwise.</summary>
    public virtual void UpdateCharaKind()
    {
    }

    /// <summary>The number of rows.</summary>
    public int RowNum => charaNames_.Length;

    /// <summary>Whether the list is empty and shows its empty text instead of rows.</summary>
    public bool IsNoExist => ui_.isVisibleNoExist_;

    /// <summary>Reads the people of the kind afresh from the roster and rebuilds the rows; no row stays lit.</summary>
    public override void UpdatePage()
    {
        listCharas_ = ListOfKind(charaKind_);
        UpdateCharas();
        ShowRows();
    }

    /// <summary>A fresh list of the people of <paramref name="kind"/>, in the roster's order; empty without a roster.</summary>
    public static List<CharaBoxer> ListOfKind(CHARA_KIND kind)
    {
        ManagerChara? roster = ManagerChara.Instance;
        if (roster == null)
        {
            return new List<CharaBoxer>();
        }
        return kind switch
        {
            CHARA_KIND.TRAINER => roster.GetListCharaTrainer(),
            CHARA_KIND.MEMBER => roster.GetListCharaBoxer(),
            _ => roster.GetListCharaApplicant(EnumData.CHARA_ROLE.MEMBER),
        };
    }

    /// <summary>The rows from <see cref="listCharas_"/>: each person's name and floor label.</summary>
    public void UpdateCharas()
    {
        int n = listCharas_.Count;
        var names = new string[n];
        var floors = new string[n];
        for (int i = 0; i < n; i++)
        {
            CharaBoxer c = listCharas_[i];
            names[i] = c.Name ?? "";
            floors[i] = FloorLabel(c.GetGymFloorNum());
        }
        SetRows(names, floors);
    }

    /// <summary>The floor label under a figure: "3F" for F3, one space for no floor.</summary>
    public static string FloorLabel(FLOOR floor) =>
        floor == FLOOR.MAX_ID ? " " : LT("<0>F", ((int)floor + 1).ToString(CultureInfo.InvariantCulture)) ?? " ";

    /// <summary>Puts the rows' names and floor labels in place; no row makes the list empty.</summary>
    protected void SetRows(string[] names, string[] floors)
    {
        charaNames_ = names;
        floorNums_ = floors;
        if (looks_.Length != names.Length)
        {
            looks_ = new Chara.FigureLook[names.Length];
        }
        ui_.rowCount_ = names.Length;
        ui_.isVisibleNoExist_ = names.Length == 0;
        ui_.isVisibleList_ = names.Length != 0;
        if (promptWhenListed_ != null)
        {
            ui_.prompt_ = names.Length == 0 ? promptWhenEmpty_ : promptWhenListed_;
        }
    }

    // A prompt that says nobody is there only while nobody is; none keeps the one prompt set.
    private string? promptWhenListed_;
    private string? promptWhenEmpty_;

    /// <summary>The prompt under the rows: <paramref name="whenListed"/> while someone is listed, <paramref name="whenEmpty"/> while nobody is.</summary>
    protected void SetPrompts(string whenListed, string whenEmpty)
    {
        promptWhenListed_ = whenListed;
        promptWhenEmpty_ = whenEmpty;
        ui_.prompt_ = ui_.rowCount_ == 0 ? whenEmpty : whenListed;
    }

    /// <summary>
    /// The rows' 選択 buttons are what the list is opened for: a player on the keys finds the focus on the
    /// first row's button, where Enter chooses, not on the row, where Enter only shows the card.
    /// </summary>
    protected void FocusFirstOnSelectButton()
    {
        if (KeyFocus_ is { } focus)
        {
            focus.FirstFocusUid = ui_.select_button.Uid;
        }
    }

    // Whether the list shows 戻る only while it lists nobody.
    private bool backOnlyWhenEmpty_;

    /// <summary>
    /// The list is to be left by choosing someone, so it shows no back soft key while it lists anyone and
    /// the back key leaves it no more than a pointer can; with nobody to choose it shows 戻る, which
    /// leaves the player a way out.
    /// </summary>
    protected void SetBackOnlyWhenEmpty()
    {
        backOnlyWhenEmpty_ = true;
        _settleBackKey();
    }

    /// <summary>
    /// The list may be left at any time after all: opened to change what already stands (a floor that
    /// keeps its trainer when nobody is chosen), going back loses nothing.
    /// </summary>
    public void AllowBack()
    {
        backOnlyWhenEmpty_ = false;
        defaultSoftId2_ = SoftLabel.SOFT.MODORU;
    }

    // The back key goes back only where 戻る shows: a list that is left by choosing keeps its choice to make.
    public override bool OnSelectBack() => !backOnlyWhenEmpty_ || charaNames_.Length == 0;

    private void _settleBackKey()
    {
        if (backOnlyWhenEmpty_)
        {
            defaultSoftId2_ = charaNames_.Length == 0 ? SoftLabel.SOFT.MODORU : SoftLabel.SOFT.NONE;
        }
    }

    /// <summary>The list takes the rows' count and forgets the lit row; a grown list's buttons get their press look.</summary>
    protected void ShowRows()
    {
        _settleBackKey();
        base.UpdatePage();
        ui_.chara_list.scrollList?.SetSelectId(-1);
        _settleList();
    }

    public override bool Init()
    {
        bool result = base.Init();
        _settleList();
        return result;
    }

    /// <summary>The rows shown at once; one more brings the scroll bar.</summary>
    public const int ROWS_SHOWN = 5;

    // The scroll bar stands beside a list longer than its window only. Each row's button carries the
    // custom key of its row plus one; the layout registers the press look of the first, and the others
    // take the same.
    private void _settleList()
    {
        ui_.chara_list.scrollList?.SetDrawsScrollBar(charaNames_.Length > ROWS_SHOWN);
        var first = CUSTOM_KEY_ID.SCROLLL_LIST_ID;
        if (!imageByCustomKeyId_.TryGetValue(first, out ImageDataByKeyId? look))
        {
            return;
        }
        for (int i = 1; i < charaNames_.Length; i++)
        {
            imageByCustomKeyId_[RowKey(i)] = look;
            imageScaleByCustomKeyId_[RowKey(i)] = 100;
        }
    }

    /// <summary>The custom key of row <paramref name="row"/>'s button.</summary>
    public static CUSTOM_KEY_ID RowKey(int row) => (CUSTOM_KEY_ID)((int)CUSTOM_KEY_ID.SCROLLL_LIST_ID + row);

    /// <summary>The row of a button's custom key; -1 for a key that is no row's.</summary>
    public int RowOfKey(CUSTOM_KEY_ID key)
    {
        int row = (int)key - (int)CUSTOM_KEY_ID.SCROLLL_LIST_ID;
        return row >= 0 && row < listCharas_.Count ? row : -1;
    }

    public override bool Update()
    {
        if (subFormCharaInfo_ != null)
        {
            // The information may have changed the roster.
            subFormCharaInfo_ = null;
            UpdatePage();
        }
        base.Update();
        // The rows' course plates step as the list does; none is made where the list shows none.
        SubFormEx?[]? plates = ui_.row_course.rowModules;
        for (int i = 0; plates != null && i < plates.Length; i++)
        {
            plates[i]?.Update();
        }
        return true;
    }

    /// <summary>A row's course plate, made as the row first shows one.</summary>
    protected virtual PracticeCourseSub MakeSubFormPracticeCourse() => new PracticeCourseSub();

    protected override SubFormEx? MakeModule(LayoutNode module) =>
        module == ui_.row_course ? MakeSubFormPracticeCourse() : base.MakeModule(module);

    protected override void OnInitModule(LayoutNode node, SubFormEx module)
    {
        // Held at the row's course, which each draw sets, rather than played.
        module.IsPlayTimeLine = false;
    }

    /// <summary>Pushes <paramref name="screen"/> over the list and keeps the list drawn under it.</summary>
    protected T PushOver<T>(T screen) where T : SubFormEx
    {
        Push(screen, true);
        return screen;
    }

    /// <summary>Pushes the screen <paramref name="make"/> makes for a touched row over the list, which stays open; false, the list's answer.</summary>
    protected bool OpenOverRow(int row, System.Func<int, SubFormEx> make)
    {
        if (row >= 0 && row < listCharas_.Count)
        {
            PushOver(make(row));
        }
        return false;
    }

    /// <summary>A touched row opens the person's information on the whole list at that row; the list stays.</summary>
    public override bool OnSelectedScrollList(int id)
    {
        OpenCharaInfo(id);
        return false;
    }

    /// <summary>Opens the information on the list's people at <paramref name="row"/>.</summary>
    protected void OpenCharaInfo(int row)
    {
        if (row < 0 || row >= listCharas_.Count)
        {
            return;
        }
        var info = new SubFormCharaInfoSub();
        info.Init(listCharas_, row, SubFormCharaInfo.TimeLineEventId.TOP);
        subFormCharaInfo_ = PushOver(info);
    }

    public override void OnChangeSelectScrollList(int id)
    {
    }

    // The digit keys choose nothing here.
    public override bool OnClick(Key.ID keyId)
    {
        if (keyId >= Key.ID._0 && keyId <= Key.ID._6)
        {
            return false;
        }
        return base.OnClick(keyId);
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID.USER1 || keyId == Key.ID.USER2)
        {
            return false;
        }
        if (MenuBackKey.Closes(this, keyId))
        {
            return true;
        }
        base.OnTouch(keyId);
        return false;
    }

    public override bool OnTouch(CUSTOM_KEY_ID customKeyId)
    {
        base.OnTouch(customKeyId);
        return false;
    }

    // A row's name, floor and the key its 選択 button presses.
    protected override bool FillScrollListRow(int list, int index)
    {
        if ((uint)index >= (uint)charaNames_.Length)
        {
            return false;
        }
        ui_.rowName_ = charaNames_[index];
        ui_.rowFloor_ = floorNums_[index];
        ui_.select_button.customKeyId = (int)RowKey(index);
        return true;
    }

    protected override void DrawScrollList(int list, Graphics g, int x, int y, int index, int width, int height, int alpha)
    {
        bool selected = ui_.chara_list.scrollList?.GetSelectId(false) == index;
        g.FillRect(x, y, width, height, selected ? COLOR_ROW_SELECTED : COLOR_ROW);
        g.DrawRect(x, y, width, height, COLOR_ROW_FRAME);
        drawingRow_ = index;
        base.DrawScrollList(list, g, x, y, index, width, height, alpha);
        drawingRow_ = -1;
    }

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if ((SubFormListChara.Hook)hook != SubFormListChara.Hook.Chara || (uint)drawingRow_ >= (uint)charaNames_.Length)
        {
            return;
        }
        // A standing figure is taller than its row: it is cut at the row's edges, so that its feet never
        // stand on the name of the row below.
        Graphics g = data.G;
        int x = (int)data.X - FIGURE_LEFT, y = (int)data.Y - FIGURE_UP;
        g.PushClip();
        g.ClipRectMapped(x, (int)data.Y - ROW_TOP, FIGURE_CELL, ROW_HEIGHT, false);
        OnDrawChara(g, x, y, drawingRow_, ref looks_[drawingRow_]);
        g.PopClip();
    }

    /// <summary>Draws row <paramref name="row"/>'s person standing, facing right, with its 40-pixel cell at (x, y).</summary>
    private protected virtual void OnDrawChara(Graphics g, int x, int y, int row, ref Chara.FigureLook look)
    {
        if (row < listCharas_.Count)
        {
            Chara.DrawChara(g, (int)listCharas_[row].CharaId, (int)CharaAnimData.ID.STAND, x, y, loopCounterEx_, true, 100, ref look);
        }
    }
}
