using System.Collections.Generic;
using System.Globalization;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using velmo.quarn.graphics;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using PHOTO = data.GekisyaData.ID;

namespace form;

/// <summary>
/// The scoop-photo collection: one page per weight class from fly to heavy, listing the photo conditions
/// the class shows, two to a line, each with its targets in that class and, once taken there, the photo
/// itself (the venue's ring with both boxers in the poses of the row). A photo is marked new the first
/// time any page lists it. Opening the screen announces the smile points the last bout's photos paid as
/// they were taken, once, with a message; choosing a row does nothing, and back closes it.
/// </summary>
public class SubFormGekisyaSub : SubFormLayout
{
    private const int COLUMN_NUM = 2;
    private const int VISIBLE_LINES = 4;
    private const int PAGE_NUM = (int)CLASS.HEAVY + 1;

    // The payout waits for the fade-in to settle, so the message opens over a visible list.
    private const int PAYOUT_LOOP = 5;

    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormGekisya ui_;

    /// <summary>The rows of the current page, in id order.</summary>
    public readonly List<PHOTO> listGekisyaId_ = new List<PHOTO>();

    // The current page, one entry per row of listGekisyaId_; remade with each page.
    public string[] termText_ = System.Array.Empty<string>();
    public bool[] isVisibleStages_ = System.Array.Empty<bool>();
    public int[] imageIdStages_ = System.Array.Empty<int>();
    public int[] imageIdRopes_ = System.Array.Empty<int>();
    public bool[] isVisibleNew_ = System.Array.Empty<bool>();

    /// <summary>Photos taken and photos listed, over every row and the six classes, as counted on opening.</summary>
    public readonly int getNum_;
    public readonly int totalNum_;

    // The row being drawn, for the figure hooks, which get no row of their own.
    private int drawingRow_ = -1;

    public SubFormGekisyaSub(CLASS startClassId)
        : base(SubFormGekisya.LAYOUT)
    {
        ui_ = new SubFormGekisya(this);
        pageNum_ = startClassId >= CLASS.FLY && startClassId <= CLASS.HEAVY ? (int)startClassId : (int)CLASS.HEAVY;
        maxPage_ = PAGE_NUM;
        keyIdPageLeft_ = Key.ID._9;
        keyIdPageRight_ = Key.ID._8;
        isChangePageByKeyFocusOut_ = true;
        ScoopPhotoRecords photos = PlayShown.ScoopPhotos;
        for (PHOTO id = 0; id < PHOTO.MAX; id++)
        {
            getNum_ += photos.TakenNum(id);
            totalNum_ += photos.ShownNum(id);
        }
        ui_.counter_ = getNum_.ToString(CultureInfo.InvariantCulture) + "\t" + totalNum_.ToString(CultureInfo.InvariantCulture);
        UpdatePage();
    }

    /// <summary>The class of the page shown.</summary>
    public CLASS ClassId => (CLASS)pageNum_;

    // The page was built with the screen; building it again here would spend the new-marks unseen.
    public override bool Init()
    {
        bool result = base.Init();
        _setListCounts();
        return result;
    }

    // Two to a line; the bar shows only when the rows pass the four lines in view.
    private void _setListCounts()
    {
        int n = listGekisyaId_.Count;
        ScrollList? list = ui_.photo_list.scrollList;
        list?.SetNum(COLUMN_NUM, (n + COLUMN_NUM - 1) / COLUMN_NUM, n);
        list?.SetDrawsScrollBar((n + COLUMN_NUM - 1) / COLUMN_NUM > VISIBLE_LINES);
    }

    /// <summary>
    /// The page of the current class: the rows it lists, their conditions with the class's targets, and
    /// for each photo taken here its venue; the new-mark of a listed photo is shown now and never again.
    /// </summary>
    public override void UpdatePage()
    {
        CLASS c = ClassId;
        ui_.title_ = LT("<0>級 激写リスト", EnumData.MATCH_CLASS_NAME[c]);
        listGekisyaId_.Clear();
        ScoopPhotoRecords photos = PlayShown.ScoopPhotos;
        for (PHOTO id = 0; id < PHOTO.MAX; id++)
        {
            if (photos.IsShown(id, c))
            {
                listGekisyaId_.Add(id);
            }
        }
        int n = listGekisyaId_.Count;
        termText_ = new string[n];
        isVisibleStages_ = new bool[n];
        imageIdStages_ = new int[n];
        imageIdRopes_ = new int[n];
        isVisibleNew_ = new bool[n];
        for (int i = 0; i < n; i++)
        {
            PHOTO id = listGekisyaId_[i];
            GekisyaData photo = GekisyaData.Get(id);
            termText_[i] = LT(photo.termsText, photo.GetValue(c).ToString(CultureInfo.InvariantCulture) + "\t"
                + photo.commonNum.ToString(CultureInfo.InvariantCulture)) ?? "";
            if (!photos.IsTaken(id, c))
            {
                continue;
            }
            isVisibleStages_[i] = true;
            MatchPlaceData place = _venue(photos.StageOf(id, c));
            imageIdStages_[i] = place.picIdBg_;
            imageIdRopes_[i] = place.picIdRopeUp;
            isVisibleNew_[i] = PlayShown.ShowPhotoMark(id);
        }
        ui_.rowCount_ = n;
        InitScrollList(-1);
        _setListCounts();
        base.UpdatePage();
    }

    // A stage without a venue of its own (none should be) shows the first venue rather than failing the page.
    private static MatchPlaceData _venue(EnumData.MATCH_STAGE stage)
    {
        MatchPlaceData?[] places = Data.matchPlaceData!;
        int index = stage >= 0 && stage < EnumData.MATCH_STAGE.MAX ? EnumData.MATCH_STAGE_PLACE_ID[stage] : 0;
        return places[(uint)index < (uint)places.Length ? index : 0]!;
    }

    /// <summary>Announces the smile points the last photos paid once the screen has settled, then runs the screen.</summary>
    public override bool Update()
    {
        if (loopCounterEx_ > PAYOUT_LOOP && PlayShown.Company.TakingGekisyaSmilePointNum > 0)
        {
            int paid = ManagerGekisya.TakePointsToAnnounce();
            Push(new SubFormDialogOKSub(LT("激写条件の達成により、\nスマイルポイントを<0>ポイント獲得しました！",
                paid.ToString(CultureInfo.InvariantCulture)), "OK", "OK"), false);
        }
        base.Update();
        return true;
    }

    /// <summary>Choosing a row neither closes the screen nor changes anything.</summary>
    public override bool OnSelectedScrollList(int id)
    {
        base.OnSelectedScrollList(id);
        return false;
    }

    protected override bool FillScrollListRow(int list, int index)
    {
        if ((uint)index >= (uint)listGekisyaId_.Count)
        {
            return false;
        }
        ui_.rowTerm_ = termText_[index];
        ui_.rowIsPhoto_ = isVisibleStages_[index];
        ui_.rowIsNew_ = isVisibleNew_[index];
        ui_.row_stage.imageId = imageIdStages_[index];
        ui_.row_ropes.imageId = imageIdRopes_[index];
        return true;
    }

    // Each cell lies on grey, the lit one on white, in a white frame, under its row's values.
    protected override void DrawScrollList(int list, Graphics g, int x, int y, int index, int width, int height, int alpha)
    {
        int lit = ui_.photo_list.scrollList?.GetSelectId(false) ?? -1;
        ScrollList.DrawCell(g, x, y, width, height, index == lit);
        drawingRow_ = index;
        base.DrawScrollList(list, g, x, y, index, width, height, alpha);
        drawingRow_ = -1;
    }

    /// <summary>The gym's boxer facing right in blue, the opponent facing left in red, in the photo's poses.</summary>
    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if ((uint)drawingRow_ >= (uint)listGekisyaId_.Count || data.G is not Graphics g)
        {
            return;
        }
        PHOTO id = listGekisyaId_[drawingRow_];
        GekisyaData photo = GekisyaData.Get(id);
        CLASS c = ClassId;
        int x = (int)data.X, y = (int)data.Y;
        if (hook == (int)SubFormGekisya.Hook.Blue)
        {
            Chara.DrawChara(g, (int)PlayShown.ScoopPhotos.TakenBy(id, c), photo.animIdFriend, x, y, photo.frameIdFriend, true,
                (int)EnumData.CLOTHES_ID.MATCH, (int)EnumData.HEAD_GEAR_ID.MAX_ID, (int)EnumData.GLOBE_ID.BLUE, 100);
        }
        else if (hook == (int)SubFormGekisya.Hook.Red)
        {
            Chara.DrawEnemyChara(g, (int)PlayShown.ScoopPhotos.TakenAgainst(id, c), photo.animIdEnemy, x, y, photo.frameIdEnemy, false,
                (int)EnumData.CLOTHES_ID.MATCH, (int)EnumData.GLOBE_ID.RED, 0, (int)EnumData.HEAD_GEAR_ID.MAX_ID, 100);
        }
    }
}
