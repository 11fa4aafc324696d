using System;
using System.Collections.Generic;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using velmo.quarn.graphics;
using ITEM = data.ItemData.ID;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace form;

/// <summary>
/// Items thrown to a character on the action screen, one kind after the other, each with a sparkle as it
/// arrives. The play has already given him everything (<see cref="Play.UseItems(CharaBoxer, IReadOnlyDictionary{ITEM, int}, out ItemUse?)"/>):
/// the panels start from his figures before the use, each arrival shows the totals gathered so far, and
/// the counting takes the panels to them in 30 frames. The selection of the action screen stays idle
/// throughout; the screen changes nothing of him or of the stock.
/// </summary>
public class SubFormCommandItemSub : SubFormCommandSub
{
    public enum ITEM_STATE
    {
        THROW_ITEM,
        UP_PARMS,
        STAY,
    }

    /// <summary>Frames an item flies, and a counting lasts.</summary>
    public const int THROW_FRAMES = 30, COUNT_FRAMES = 30;

    /// <summary>The stage's picture behind the items.</summary>
    public const int IMAGE_BG = 28;

    /// <summary>What the play gave the character, kind by kind.</summary>
    protected readonly ItemUse use_;
    public readonly List<ITEM> listItemId_ = new List<ITEM>();
    public readonly List<int> listItemX_ = new List<int>();
    public readonly List<int> listItemY_ = new List<int>();
    public readonly List<bool> listIsVisibleItems_ = new List<bool>();
    public readonly int[] boxerParamUpValues_ = new int[(int)PARAM.MAX_ID];
    public readonly int[] boxerParamUpRecoverValues_ = new int[(int)PARAM.MAX_ID];
    private readonly int[] oldParamValue_ = new int[(int)PARAM.MAX_ID];
    private readonly float[] oldRecoverItemValue_ = new float[(int)PARAM.MAX_ID];
    public readonly List<float> listFrameIdEffectEat_ = new List<float>();
    private static readonly PARAM[] RECOVERIES = { PARAM.STAMINA, PARAM.YARUKI, PARAM.TOUGH };
    public readonly State<ITEM_STATE> itemState_ = new State<ITEM_STATE>(ITEM_STATE.THROW_ITEM);

    /// <summary>The throw's counter at which each item arrived, in the items' order; for the tests and the player's reading.</summary>
    public readonly List<int> arrivedAt_ = new List<int>();

    public SubFormCommandItemSub(ItemUse use)
    {
        ArgumentNullException.ThrowIfNull(use);
        ui_.param_table.isVisible = true;
        ui_.recover_panel.isVisible = true;
        WindowTitle = "アイテム使用";
        defaultSoftId2_ = SoftLabel.SOFT.NONE;
        GotoTimeLineFrame(SubFormCommand.TimeLineEventId.GET_LEVEL, false);
        imageIdBg_ = IMAGE_BG;
        use_ = use;
        titleName_ = " ";
        foreach (ItemUseKind kind in use.Kinds)
        {
            listItemId_.Add(kind.Item);
            listItemX_.Add(0);
            listItemY_.Add(0);
            listIsVisibleItems_.Add(false);
        }
        isTouchEnableWindow_ = true;
        isCharaRight_ = false;
    }

    /// <summary>The item state the screen is in.</summary>
    public ITEM_STATE NowItemState => itemState_.Get();

    protected override bool IsPageNumberShown => false;

    public override void UpdatePage()
    {
        base.UpdatePage();
        if (listChara_.Count > 0)
        {
            if (itemState_.Get() == ITEM_STATE.STAY)
            {
                weightPlusPoint_ = ShownChara.GetPlusWeight();
                UpdateParams();
            }
            else
            {
                weightPlusPoint_ = use_.PlusWeightBefore;
                ShowFigures(use_.ValuesBefore, use_.BareBefore, use_.HpBefore, use_.StaminaBefore);
            }
        }
        isVisiblePageButton_ = false;
    }

    protected override bool StateSelect()
    {
        base.StateSelect();
        isVisibleUpDownIcon_ = false;
        return false;
    }

    public override bool Update()
    {
        charaAnimId_ = CharaAnimData.ID.MATCH_BASIC;
        if (loopCounterEx_ < OPENING_FRAMES)
        {
            // The items fly once the window stands open, as the action screen's own steps wait for it.
            base.Update();
            return true;
        }
        switch (itemState_.Get())
        {
            case ITEM_STATE.STAY:
                isSkip_ = false;
                break;
            case ITEM_STATE.UP_PARMS:
                if (_count())
                {
                    GotoTimeLineFrame(SubFormCommand.TimeLineEventId.COMPLETE_STAY);
                    itemState_.Set(ITEM_STATE.STAY);
                }
                break;
            case ITEM_STATE.THROW_ITEM:
                if (_throw())
                {
                    itemState_.Set(ITEM_STATE.UP_PARMS);
                }
                break;
        }
        _sparkles();
        base.Update();
        return true;
    }

    private void _sparkles()
    {
        int frames = Resource.effect?.GetMaxFrame((int)Res.RESEFFECT_SEB.KIRARIN0) ?? 4;
        for (int i = 0; i < listFrameIdEffectEat_.Count; i++)
        {
            listFrameIdEffectEat_[i] += 0.5f;
        }
        for (int i = listFrameIdEffectEat_.Count - 1; i >= 0; i--)
        {
            if (listFrameIdEffectEat_[i] >= frames)
            {
                listFrameIdEffectEat_.RemoveAt(i);
                break;
            }
        }
    }

    // Each item starts a little after the one before, the delays growing by a share of 30 frames.
    private bool _throw()
    {
        int c = itemState_.Counter;
        int n = listItemId_.Count;
        if (itemState_.IsInit(true))
        {
            for (int i = 0; i < listIsVisibleItems_.Count; i++)
            {
                listIsVisibleItems_[i] = false;
            }
        }
        int delay = 0;
        bool flying = false;
        for (int i = 0; i < n; i++)
        {
            delay += THROW_FRAMES * i / n;
            int ci = c - delay;
            if (ci >= 0 && ci <= THROW_FRAMES - 1)
            {
                listItemX_[i] = MyMath.GetPosByCos(THROW_FRAMES, ci, -30, 10);
                listItemY_[i] = (int)(Math.Sin(ci * Math.PI / THROW_FRAMES) * -60);
                listIsVisibleItems_[i] = true;
            }
            else if (ci > THROW_FRAMES - 1 && listIsVisibleItems_[i])
            {
                MyFormEditor.Sound.PlaySe(23);
                listFrameIdEffectEat_.Add(0);
                arrivedAt_.Add(c);
                AddItemParam(ItemData.Get(listItemId_[i]), i);
                listIsVisibleItems_[i] = false;
            }
            flying |= listIsVisibleItems_[i];
        }
        itemState_.Wait(int.MaxValue);
        return !flying && listFrameIdEffectEat_.Count == 0 && c > 0;
    }

    /// <summary>The totals once item <paramref name="i"/> has arrived, as the play gathered them: a recovery, else a lasting change.</summary>
    protected virtual void AddItemParam(ItemData itemData, int i)
    {
        ItemUseKind kind = use_.Kinds[i];
        for (int j = 0; j < ItemData.MAX_UP_PARAM_NUM; j++)
        {
            PARAM p = itemData.UpParamId[j];
            if (p < 0 || p >= PARAM.MAX_ID)
            {
                continue;
            }
            if (p == PARAM.YARUKI || itemData.IsRecover[j])
            {
                isVisibleRecoverValueNums_[(int)p] = true;
                boxerParamUpRecoverValues_[(int)p] = kind.Recovery[(int)p];
                recoverValues_[(int)p] = boxerParamUpRecoverValues_[(int)p];
                continue;
            }
            ShowLasting(p, kind.Lasting[(int)p], false);
        }
    }

    /// <summary>
    /// A lasting total on the panel: its text where it is not nothing, else the mark of no effect. A trainer's
    /// panel shows only gains (<paramref name="gainsOnly"/>); a boxer's shows a weight loss with its sign.
    /// </summary>
    protected void ShowLasting(PARAM p, int total, bool gainsOnly)
    {
        boxerParamUpValues_[(int)p] = total;
        if (total != 0)
        {
            paramUpValues_[(int)p] = p == PARAM.WEIGHT ? _weightText(total, gainsOnly) : "+" + total.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        isVisibleParamUpValues_[(int)p] = gainsOnly ? total > 0 : total != 0;
        isVisibleNotEffect_[(int)p] = gainsOnly ? total < 1 : total == 0;
    }

    // Tenths of a kilogram as kilograms, a loss with its sign.
    private static string _weightText(int total, bool gainsOnly)
    {
        string sign = gainsOnly || total >= 1 ? "+" : "-";
        int abs = Math.Abs(total);
        return sign + (abs / 10).ToString(System.Globalization.CultureInfo.InvariantCulture) + "." + (abs % 10).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    // The panels count linearly from the figures before the use by what the items gathered; the
    // gauges by the recoveries with no cap of their own, the character's setters having kept his to theirs.
    private bool _count()
    {
        int t = itemState_.Counter;
        if (itemState_.IsInit(true))
        {
            foreach (PARAM r in RECOVERIES)
            {
                oldRecoverItemValue_[(int)r] = paramGuageRates_[(int)r];
            }
            for (int p = 0; p <= (int)PARAM.CHARM; p++)
            {
                oldParamValue_[p] = paramValue_[p];
            }
        }
        for (int p = 0; p <= (int)PARAM.CHARM; p++)
        {
            paramValue_[p] = oldParamValue_[p] + MyMath.GetPosConstant(COUNT_FRAMES, t, 0, boxerParamUpValues_[p]);
        }
        foreach (PARAM r in RECOVERIES)
        {
            paramGuageRates_[(int)r] = oldRecoverItemValue_[(int)r] + MyMath.GetPosConstant(COUNT_FRAMES, t, 0, boxerParamUpRecoverValues_[(int)r]) / 100f;
        }
        itemState_.Wait(int.MaxValue);
        if (t < COUNT_FRAMES)
        {
            return false;
        }
        weightPlusPoint_ = ShownChara.GetPlusWeight();
        return true;
    }

    /// <summary>The right soft key, back or the window closes once the items are counted; nothing closes before.</summary>
    public override bool OnTouch(Key.ID keyId)
    {
        switch (keyId)
        {
            case Key.ID.SOFT2:
            case Key.ID.BACK:
                return itemState_.Get() == ITEM_STATE.STAY;
            case Key.ID.USER1:
            case Key.ID.USER2:
                return false;
        }
        return base.OnTouch(keyId);
    }

    public override void OnChangeSelectScrollList(int id)
    {
    }

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        base.OnDrawHook(hook, data);
        if ((SubFormCommand.Hook)hook != SubFormCommand.Hook.Actor || data.G is not Graphics g)
        {
            return;
        }
        int x = (int)data.X, y = (int)data.Y;
        velmo.quarn.ui.ResourceManager? game = Resource.game;
        if (game != null)
        {
            for (int i = 0; i < listItemId_.Count; i++)
            {
                if (listIsVisibleItems_[i])
                {
                    game.DrawSebImg(g, x + listItemX_[i], y + listItemY_[i] + 30, (int)Res.RESGAME_SEB.FOOD_ICON, ItemData.Get(listItemId_[i]).sebFrameId, -1, 0, 100,
                        Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, 0);
                }
            }
        }
        velmo.quarn.ui.ResourceManager? effect = Resource.effect;
        if (effect != null)
        {
            for (int i = 0; i < listFrameIdEffectEat_.Count; i++)
            {
                effect.DrawSebImg(g, x - 8, y - 4, (int)Res.RESEFFECT_SEB.KIRARIN0, (int)listFrameIdEffectEat_[i], -1, 0, 100, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, 0);
            }
        }
    }
}
