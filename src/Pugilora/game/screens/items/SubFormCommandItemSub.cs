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
/// arrives; their effects are gathered as they arrive and given to the character at once when the
/// counting starts, then counted into the panels in 30 frames. The selection of the action screen stays
/// idle throughout. The item list keeps the stock; this screen only reads the counts.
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

    /// <summary>The chance in 100, less one, that an item still raises a parameter at its limit.</summary>
    public const int LIMIT_CHANCE = 10;

    protected readonly Dictionary<ITEM, int> useItemNums_;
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

    public SubFormCommandItemSub(Dictionary<ITEM, int> useItemNums)
    {
        ArgumentNullException.ThrowIfNull(useItemNums);
        ui_.param_table.isVisible = true;
        ui_.recover_panel.isVisible = true;
        WindowTitle = "アイテム使用";
        defaultSoftId2_ = SoftLabel.SOFT.NONE;
        GotoTimeLineFrame(SubFormCommand.TimeLineEventId.GET_LEVEL, false);
        imageIdBg_ = IMAGE_BG;
        useItemNums_ = useItemNums;
        titleName_ = " ";
        foreach (ITEM id in useItemNums.Keys)
        {
            listItemId_.Add(id);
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
            weightPlusPoint_ = ShownChara.GetPlusWeight();
            UpdateParams();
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

    /// <summary>The effects of item <paramref name="i"/>, times its count: a recovery, else a lasting change where the limit allows.</summary>
    protected virtual void AddItemParam(ItemData itemData, int i)
    {
        int count = useItemNums_[listItemId_[i]];
        CharaBoxer chara = ShownChara;
        for (int j = 0; j < ItemData.MAX_UP_PARAM_NUM; j++)
        {
            PARAM p = itemData.UpParamId[j];
            if (p == PARAM.MAX_ID)
            {
                continue;
            }
            int v = itemData.UpParamValue[j];
            if (p == PARAM.YARUKI || itemData.IsRecover[j])
            {
                isVisibleRecoverValueNums_[(int)p] = true;
                boxerParamUpRecoverValues_[(int)p] += v * count;
                recoverValues_[(int)p] = boxerParamUpRecoverValues_[(int)p];
                continue;
            }
            if (!chara.IsParamLimited(p, boxerParamUpValues_[(int)p]) || MyFormEditor.Random.Get(0, 99) <= LIMIT_CHANCE)
            {
                boxerParamUpValues_[(int)p] += v * count;
                paramUpValues_[(int)p] = p == PARAM.WEIGHT ? _weightText(chara, (int)p) : "+" + boxerParamUpValues_[(int)p];
            }
            isVisibleParamUpValues_[(int)p] = boxerParamUpValues_[(int)p] != 0;
            isVisibleNotEffect_[(int)p] = boxerParamUpValues_[(int)p] == 0;
        }
    }

    // Tenths of a kilogram as kilograms: a gain cut at the character's heaviest, a loss with its sign.
    private string _weightText(CharaBoxer chara, int p)
    {
        int total = boxerParamUpValues_[p];
        string sign = "-";
        if (total >= 1)
        {
            sign = "+";
            int room = CharaData.Get(chara.CharaId).paramWeightMax - chara.GetBoxerParam(PARAM.WEIGHT, false);
            total = Math.Max(0, Math.Min(total, room));
            boxerParamUpValues_[p] = total;
        }
        int abs = Math.Abs(total);
        return sign + (abs / 10).ToString(System.Globalization.CultureInfo.InvariantCulture) + "." + (abs % 10).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    // The character takes everything at once; the panels count to it linearly.
    private bool _count()
    {
        int t = itemState_.Counter;
        CharaBoxer chara = ShownChara;
        if (itemState_.IsInit(true))
        {
            foreach (PARAM r in RECOVERIES)
            {
                oldRecoverItemValue_[(int)r] = paramGuageRates_[(int)r];
            }
            chara.AddNowHp(boxerParamUpRecoverValues_[(int)PARAM.TOUGH]);
            chara.AddNowStamina(boxerParamUpRecoverValues_[(int)PARAM.STAMINA]);
            chara.AddBoxerParam(PARAM.YARUKI, boxerParamUpRecoverValues_[(int)PARAM.YARUKI]);
            for (int p = 0; p <= (int)PARAM.CHARM; p++)
            {
                oldParamValue_[p] = paramValue_[p];
                chara.AddBoxerParam((PARAM)p, boxerParamUpValues_[p]);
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
        weightPlusPoint_ = chara.GetPlusWeight();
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
