using data;
using ext.util;
using game;
using MyFormEditor;
using state;

namespace form;

/// <summary>
/// お宝ゲット: a treasure found on a try-out run. It shows what the play gave for it as it settled the run
/// (<see cref="TryOutOutcome.Found"/>): on its first update what the treasure's script gave is written
/// into the box, one reward after another a blank line apart, and the screens the script made go above
/// it; a treasure that gave nothing leaves the box as it is. A touch or 次へ closes it.
/// </summary>
public class SubFormGetedTreasureSub : SubFormLayout
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormGetedTreasure ui_;

    private bool isInit_ = true;
    private readonly TryOutData.ID tryoutId_;
    private readonly EnumData.TRY_OUT_TREASURE treasureId_;
    private readonly TryOutOutcome.Found? found_;

    /// <summary>The notice of a treasure found, with what the play gave for it.</summary>
    public SubFormGetedTreasureSub(TryOutData.ID tryoutId, TryOutOutcome.Found found)
        : this(tryoutId, (found ?? throw new System.ArgumentNullException(nameof(found))).Treasure)
    {
        found_ = found;
    }

    /// <summary>The notice of a treasure alone, as the layout's preview shows it: it tells of nothing given.</summary>
    public SubFormGetedTreasureSub(TryOutData.ID tryoutId, EnumData.TRY_OUT_TREASURE treasureId)
        : base(SubFormGetedTreasure.LAYOUT)
    {
        ui_ = new SubFormGetedTreasure(this);
        ui_.message_ = LT("0");
        tryoutId_ = tryoutId;
        treasureId_ = treasureId;
    }

    public TryOutData.ID TryOutId => tryoutId_;

    public EnumData.TRY_OUT_TREASURE TreasureId => treasureId_;

    /// <summary>What the box shows.</summary>
    public string? Message => ui_.message_;

    public override bool Update()
    {
        if (isInit_)
        {
            isInit_ = false;
            _show();
        }
        base.Update();
        return true;
    }

    private void _show()
    {
        if (found_ == null)
        {
            return;
        }
        if (found_.Message != null)
        {
            ui_.message_ = found_.Message;
        }
        TryOutContest.PushAbove(found_.Screens, this);
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId is Key.ID.SOFT2 or Key.ID.BACK)
        {
            return true;
        }
        base.OnTouch(keyId);
        return false;
    }

    public override bool OnSelectedScrollList(int id)
    {
        base.OnSelectedScrollList(id);
        return false;
    }
}
