using System;
using data;
using ext.util;
using game;
using MyFormEditor;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// A screen about one boxer's retirement, the question and the notice alike: it draws the boxer in its
/// figure's hook as the screen shows him, is left forward (back never closes it without its answer or
/// its history), and no row closes it.
/// </summary>
public abstract class SubFormRetirementSub : SubFormLayout
{
    /// <summary>How the boxer stands in the screen's figure hook.</summary>
    protected readonly record struct Figure(int Hook, CharaAnimData.ID Motion, EnumData.CLOTHES_ID Clothes, EnumData.GLOBE_ID Gloves, int Scale);

    protected readonly CharaBoxer boxer_;
    private readonly Figure figure_;

    protected SubFormRetirementSub(string layout, CharaBoxer boxer, Figure figure)
        : base(layout)
    {
        ArgumentNullException.ThrowIfNull(boxer);
        boxer_ = boxer;
        figure_ = figure;
    }

    public override bool OnSelectBack() => false;

    public override bool OnSelectedScrollList(int id)
    {
        base.OnSelectedScrollList(id);
        return false;
    }

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if (hook != figure_.Hook || data.G is not Graphics g)
        {
            return;
        }
        Chara.DrawChara(g, (int)boxer_.CharaId, (int)figure_.Motion, (int)data.X, (int)data.Y, loopCounterEx_, true,
            (int)figure_.Clothes, (int)EnumData.HEAD_GEAR_ID.MAX_ID, (int)figure_.Gloves, figure_.Scale);
    }
}
