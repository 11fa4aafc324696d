using System.Collections.Generic;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;

namespace form;

/// <summary>
/// お宝ゲット: a treasure found on a try-out run. On its first update the first treasure's script of the
/// contest runs once and writes what it grants into the box, one reward after another a blank line apart;
/// the other treasures grant nothing here. A touch or 次へ closes it.
/// </summary>
public class SubFormGetedTreasureSub : SubFormLayout
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormGetedTreasure ui_;

    private bool isInit_ = true;
    private readonly TryOutData.ID tryoutId_;
    private readonly EnumData.TRY_OUT_TREASURE treasureId_;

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
            Grant();
        }
        base.Update();
        return true;
    }

    /// <summary>Runs the treasure's script once, its grants written into the box.</summary>
    public void Grant()
    {
        if (treasureId_ != EnumData.TRY_OUT_TREASURE._0 || TryOutData.Get(tryoutId_).execScriptTreasure0 is not { Length: > 0 } script)
        {
            return;
        }
        string? message = "";
        int line = 0, executeNum = 0;
        var screens = new List<SubForm>();
        ScriptEvent.ExecuteScript(script, ref line, ref executeNum, screens, ref message, null);
        ui_.message_ = message;
        for (int i = 0; i < screens.Count; i++)
        {
            Push(screens[i], false);
        }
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
