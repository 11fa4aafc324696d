using System;
using System.Globalization;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using velmo.quarn.graphics;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using STAGE = ext.util.EnumData.MATCH_STAGE;

namespace form;

/// <summary>
/// The weight-class chooser: the six classes as two columns of three, the boxer at double size, his name
/// and the weight range his character allows. A first touch (or the decide key) lights a row, which then
/// says 「もう一度押すと決定」, and a second one on the lit row makes that class his. The opener reads <see cref="IsAllCleared"/> before it pushes
/// the chooser and <see cref="SubFormEx.IsSelectBack"/> once it has closed; nothing is written on back.
/// </summary>
public class SubFormSelectClassSub : SubFormLayout
{
    /// <summary>Why a class may or may not be chosen, in the order the checks run.</summary>
    public enum SELECT_STATE
    {
        ENABLE,
        DISABLE_WEIGHT,
        DISABLE_LOCKED,
        DISABLE_SAME_CLASS,
    }

    /// <summary>The classes of the chooser: the list row of a class is its id.</summary>
    public const int CLASS_NUM = (int)CLASS.MAX;

    private const int COLUMN_NUM = 2;

    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormSelectClass ui_;

    private readonly CharaBoxer charaBoxer_;
    private int selectingId_ = -1;

    /// <summary>The range of the boxer's character in kilograms with one decimal ("48.0").</summary>
    public readonly string weightMin_;
    public readonly string weightMax_;

    public readonly string[] classNames_ = new string[CLASS_NUM];
    public readonly bool[] isVisibleTrophy_ = new bool[CLASS_NUM];
    public readonly bool[] isVisibleNotSelect_ = new bool[CLASS_NUM];
    public readonly bool[] isVisibleSelectEnable_ = new bool[CLASS_NUM];
    public readonly bool[] isVisibleSelecting_ = new bool[CLASS_NUM];
    public readonly bool[] isVisibleTextLocked_ = new bool[CLASS_NUM];
    public readonly bool[] isVisibleTextWeight_ = new bool[CLASS_NUM];

    public SubFormSelectClassSub(CharaBoxer charaBoxer)
        : base(SubFormSelectClass.LAYOUT)
    {
        ArgumentNullException.ThrowIfNull(charaBoxer);
        ui_ = new SubFormSelectClass(this);
        // The window shows at once, without its opening zoom.
        loopCounterEx_ = 5;
        charaBoxer_ = charaBoxer;
        ui_.boxerName_ = charaBoxer.Name ?? "";
        CharaData? row = charaBoxer.GetCharaData();
        weightMin_ = ((row?.paramWeightMin ?? 0) / 10f).ToString("F1", CultureInfo.InvariantCulture);
        weightMax_ = ((row?.paramWeightMax ?? 0) / 10f).ToString("F1", CultureInfo.InvariantCulture);
        ui_.weightRange_ = weightMin_ + "\t" + weightMax_;
        for (int c = 0; c < CLASS_NUM; c++)
        {
            var id = (CLASS)c;
            SELECT_STATE s = GetSelectEnableState(id, charaBoxer, true);
            isVisibleTextWeight_[c] = s == SELECT_STATE.DISABLE_WEIGHT;
            isVisibleTextLocked_[c] = s == SELECT_STATE.DISABLE_LOCKED;
            classNames_[c] = EnumData.MATCH_CLASS_NAME[id];
            isVisibleTrophy_[c] = _isCleared(id);
        }
        // Locks play no part here: a class the gym has still to open is still left to the boxer.
        IsAllCleared = BoutLadder.IsEveryClassCleared(charaBoxer);
        UpdateButtons();
    }

    /// <summary>The boxer the chooser is for; it reads and writes him and does not own him.</summary>
    public CharaBoxer CharaBoxer => charaBoxer_;

    /// <summary>True when no class is left to the boxer (every fitting class cleared); fixed at construction.</summary>
    public bool IsAllCleared { get; }

    /// <summary>True once a class was chosen.</summary>
    public bool IsSelected { get; private set; }

    /// <summary>The lit row, -1 while none is.</summary>
    public int SelectingId => selectingId_;

    private bool _isCleared(CLASS id) => charaBoxer_.MatchStageId.TryGetValue(id, out STAGE stage) && stage == STAGE.MAX;

    /// <summary>
    /// Whether <paramref name="classId"/> may be chosen for <paramref name="charaBoxer"/>: his current class
    /// never, then (when <paramref name="isIncludeLock"/>) a class the gym has not opened, then a class whose
    /// window misses his character's range. A class fits when its lower bound lies below the top of the range
    /// and its limit reaches the bottom of it.
    /// </summary>
    public static SELECT_STATE GetSelectEnableState(CLASS classId, CharaBoxer charaBoxer, bool isIncludeLock)
    {
        ArgumentNullException.ThrowIfNull(charaBoxer);
        if (classId < CLASS.FLY || classId == CLASS.MAX || classId >= CLASS.MAX_ID)
        {
            throw new ArgumentOutOfRangeException(nameof(classId), classId, "a weight class of the chooser or the open class");
        }
        if (classId == charaBoxer.MatchClassId)
        {
            return SELECT_STATE.DISABLE_SAME_CLASS;
        }
        if (isIncludeLock && !(PlayShown.Company.IsSelectEnableMatchClass.TryGetValue(classId, out bool open) && open))
        {
            return SELECT_STATE.DISABLE_LOCKED;
        }
        return BoutLadder.FitsWeight(classId, charaBoxer) ? SELECT_STATE.ENABLE : SELECT_STATE.DISABLE_WEIGHT;
    }

    /// <summary>The three plates of every class: a class that cannot be chosen shows the grey one, the lit one the bright one.</summary>
    public void UpdateButtons()
    {
        for (int c = 0; c < CLASS_NUM; c++)
        {
            bool enable = GetSelectEnableState((CLASS)c, charaBoxer_, true) == SELECT_STATE.ENABLE;
            isVisibleNotSelect_[c] = !enable;
            isVisibleSelectEnable_[c] = enable && c != selectingId_;
            isVisibleSelecting_[c] = enable && c == selectingId_;
        }
    }

    public override bool Init()
    {
        bool result = base.Init();
        UpdatePage();
        return result;
    }

    public override void UpdatePage()
    {
        ui_.class_list.scrollList?.SetNum(COLUMN_NUM, (CLASS_NUM + COLUMN_NUM - 1) / COLUMN_NUM, CLASS_NUM);
        base.UpdatePage();
    }

    public override void OnChangeSelectScrollList(int id)
    {
        selectingId_ = id;
        UpdateButtons();
    }

    /// <summary>
    /// Only the lit row is chosen, and only a selectable class: a cleared one brings the secretary's word
    /// instead and keeps the chooser open. Choosing writes the class at once; a boxer without a weight gets
    /// the middle of the class, any other still below the B class in it starts there at its first stage.
    /// </summary>
    public override bool OnSelectedScrollList(int id)
    {
        if (id != selectingId_)
        {
            return false;
        }
        base.OnSelectedScrollList(id);
        if ((uint)id >= CLASS_NUM)
        {
            return false;
        }
        var classId = (CLASS)id;
        if (GetSelectEnableState(classId, charaBoxer_, true) != SELECT_STATE.ENABLE)
        {
            return false;
        }
        if (_isCleared(classId))
        {
            Push(new SubFormTalkSub(EventCharaData.ID.秘書, (LT("すでに制覇した階級です。") ?? "") + "\n" + (LT("違う階級に挑戦してみましょう！") ?? "")));
            return false;
        }
        PlayShown.ChooseClass(charaBoxer_, classId);
        IsSelected = true;
        return true;
    }

    // Each row shows its own plates and labels.
    protected override bool FillScrollListRow(int list, int index)
    {
        if ((uint)index >= CLASS_NUM)
        {
            return false;
        }
        ui_.rowClassName_
 = classNames_[index];
        ui_.rowIsTrophy_ = isVisibleTrophy_[index];
        ui_.rowIsNotSelect_ = isVisibleNotSelect_[index];
        ui_.rowIsSelectEnable_ = isVisibleSelectEnable_[index];
        ui_.rowIsSelecting_ = isVisibleSelecting_[index];
        ui_.rowIsTextLocked_ = isVisibleTextLocked_[index];
        ui_.rowIsTextWeight_ = isVisibleTextWeight_[index];
        // The lit row says that a second press takes it; a cleared class is not taken and says 制覇 there.
        ui_.rowIsCue_ = isVisibleSelecting_[index] && !isVisibleTrophy_[index];
        return true;
    }

    /// <summary>The boxer in his guard at double size, facing right, in training clothes and red gloves.</summary>
    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if ((SubFormSelectClass.Hook)hook != SubFormSelectClass.Hook.Chara || data.G is not Graphics g)
        {
            return;
        }
        Chara.DrawChara(g, (int)charaBoxer_.CharaId, (int)CharaAnimData.ID.MATCH_BASIC, (int)data.X, (int)data.Y, loopCounterEx_, true,
            (int)EnumData.CLOTHES_ID.TRAINING, (int)EnumData.HEAD_GEAR_ID.MAX_ID, (int)EnumData.GLOBE_ID.RED, 200);
    }
}
