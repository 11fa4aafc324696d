/*
 * Builds the notice windows for things the player has gained, with one class per kind of gain. The
 * SubFormGetedSub constructor runs first and creates ui_ with starting texts; the kind's own
 * constructor then makes its picture visible and overwrites text_. Dishes, items and characters
 * are not finished there: they are painted later, when OnDrawHook calls DrawFood or DrawChara, so
 * those kinds keep an id for the drawing to read. The money and smile point kinds also pass their
 * amount to SubFormToldGainSub, which reports it as untold until the window updates on top.
 */
using System.Collections.Generic;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;

namespace form;

// One kind of obtained notice each: its title, its picture and its message. Counts read in plain decimal,
// money with thousands separators.

public class SubFormGetedMoneySub : SubFormToldGainSub
{
    /// <summary>
    /// The amount goes to the base as money with a smile gain of 0, so MoneyUntold returns it until
    /// the notice is told. A gain of 12000 reads as 12,000 in the message.
    /// </summary>
    public SubFormGetedMoneySub(int money)
        : base(0, money)
    {
        SetTitle("お金ゲット");
        ShowPicture(ui_.money_icon);
        ui_.text_ = LT("お金を\n<0>円手に入れた！", Comma(money));
    }
}

public class SubFormGetedSmilePointSub : SubFormToldGainSub
{
    /// <summary>
    /// Here the amount is held as smile points and the money part is 0. The number skips Comma, so
    /// 1500 reads as 1500.
    /// </summary>
    public SubFormGetedSmilePointSub(int smilePoint)
        : base(smilePoint, 0)
    {
        SetTitle("スマイルポイントをゲット");
        ShowPicture(ui_.smile_icon);
        ui_.text_ = LT("スマイルポイントを\n<0>ポイント獲得!", smilePoint);
    }
}

/// <summary>A notice of a gain the play has counted already, which the top display holds back until it comes up.</summary>
public abstract class SubFormToldGainSub : SubFormGetedSub, IToldGain
{
    private int smileUntold_;
    private long moneyUntold_;

    protected SubFormToldGainSub(int smile, long money) => (smileUntold_, moneyUntold_) = (smile, money);

    public int SmileUntold => smileUntold_;

    public long MoneyUntold => moneyUntold_;

    /// <summary>On its first update on top the gain is told, and the top display counts it in.</summary>
    public override bool Update()
    {
        // Both amounts at 0 mean there is nothing to tell, or it has been told, so the event is
        // raised at most once per notice. While another form is on top, or there is no form
        // manager, the amounts stay held and the next update tries again.
        if ((smileUntold_ != 0 || moneyUntold_ != 0) && GetFormManager()?.GetTopForm() == this)
        {
            (smileUntold_, moneyUntold_) = (0, 0);
            // The amounts are cleared before this call because a listener that reads SmileUntold
            // or MoneyUntold during the event must already get 0. In the other order it would
            // still hold the gain back, with no second event to correct it.
            PlayShown.Company.OnValueChanged?.Invoke();
        }
        return base.Update();
    }
}

public class SubFormGetedGymToolSub : SubFormGetedSub
{
    public SubFormGetedGymToolSub(BoxingToolData.ID boxingToolId, int num)
    {
        BoxingToolData tool = BoxingToolData.Get(boxingToolId);
        SetTitle("ジム用具発見");
        ShowPicture(ui_.tool_sprite);
        ui_.tool_sprite.sebId = tool.sebId_;
        // Counted joins the name and the number with a tab, so the name fills <0> and the count
        // fills <1>.
        ui_.text_ = Counted("<0>を\n<1>つ獲得", tool.name_, num);
    }
}

public class SubFormGetedBathSub : SubFormGetedSub
{
    public SubFormGetedBathSub(BathData.ID bathId, int num)
    {
        BathData bath = BathData.Get(bathId);
        SetTitle("銭湯の設備発見");
        ShowPicture(ui_.bath_image);
        ui_.bath_image.imageId = bath.imgId_;
        ui_.text_ = Counted("<0>を\n<1>つ獲得", bath.name_, num);
    }
}

public class SubFormGetedFoodSub : SubFormGetedSub
{
    private readonly FoodData.ID foodId_;

    public SubFormGetedFoodSub(FoodData.ID foodId, int num)
    {
        foodId_ = foodId;
        SetTitle("食べ物発見");
        ShowPicture(ui_.food);
        ui_.text_ = Counted("<0>を\n<1>つ獲得", FoodData.Get(foodId).name_, num);
    }

    /// <summary>
    /// Without this override the spot would stay empty, since the base DrawFood draws nothing.
    /// OnDrawHook returns early when g_ is null, which is why it can be used here unchecked.
    /// </summary>
    protected override void DrawFood(OnDrawData data) =>
        BuildingDining.DrawItem(data.g_!, foodId_, (int)data.x_, (int)data.y_, 300, -1);
}

public class SubFormGetedItemSub : SubFormGetedSub
{
    private readonly ItemData.ID itemId_;

    public SubFormGetedItemSub(ItemData.ID itemId, int gettedNum)
    {
        itemId_ = itemId;
        SetTitle("アイテム獲得");
        // Items share the food element, so their icon is painted by the DrawFood override below.
        ShowPicture(ui_.food);
        ui_.text_ = Counted("<0>を\n<1>つ手に入れた！", ItemData.Get(itemId).name, gettedNum);
    }

    /// <summary>
    /// While Resource.game is null the icon is skipped and the rest of the notice still shows.
    /// </summary>
    protected override void DrawFood(OnDrawData data) =>
        Resource.game?.DrawScaledSeb(data.g_!, (int)data.x_, (int)data.y_, R.Game.FOOD_ICON, ItemData.Get(itemId_).sebFrameId, 300);
}

public class SubFormGetedSidewalkToolSub : SubFormGetedSub
{
    private readonly SidewalkToolData.ID sidewalkToolId_ = SidewalkToolData.ID.MAX;

    public SubFormGetedSidewalkToolSub(SidewalkToolData.ID sidewalkToolId, int num)
    {
        sidewalkToolId_ = sidewalkToolId;
        SidewalkToolData tool = SidewalkToolData.Get(sidewalkToolId);
        ShowPicture(ui_.sidewalk_tool);
        ui_.sidewalk_tool.imageId = tool.pngFileDaytime;
        ui_.text_ = Counted("<0>\nを<1>つ獲得!", tool.name, num);
    }
}

public class SubFormGetedEquipmentSub : SubFormGetedSub
{
    private readonly EquipmentData.ID equipmentId_;

    public SubFormGetedEquipmentSub(EquipmentData.ID equipmentId)
    {
        equipmentId_ = equipmentId;
        EquipmentData equipment = EquipmentData.Get(equipmentId);
        SetTitle("装備発見");
        ShowPicture(ui_.equipment_icon);
        // The icon's frame is passed through a layout variable, not set on the element as sebId or
        // imageId are in other kinds.
        ui_.frameId_ = equipment.frameIdIcon;
        ui_.text_ = LT("<0>を\n新たに発見!", equipment.name_);
    }
}

public class SubFormGetedSpecialSkillSub : SubFormGetedSub
{
    private readonly SpecialAttackData.ID specialAttackId_;

    public SubFormGetedSpecialSkillSub(SpecialAttackData.ID specialAttackId)
    {
        specialAttackId_ = specialAttackId;
        SetTitle("特技発見");
        ShowPicture(ui_.special_icon);
        ui_.text_ = LT("<0>を\n新たに発見!", SpecialAttackData.Get(specialAttackId).name_);
    }
}

public class SubFormGetedSpTrainingSub : SubFormGetedSub
{
    public SubFormGetedSpTrainingSub(SpTrainingData.ID spTrainingId)
    {
        // The inherited DrawChara reads this id to pick the owner's animation, so this kind needs
        // no override. With no owner in town, no figure is drawn.
        spTrainingId_ = spTrainingId;
        SetTitle("特訓コース発見");
        ShowPicture(ui_.chara);
        ui_.balloon_ = LT("がんばった");
        ui_.text_ = LT("<0>コースを\n新たに発見!",
            EnumData.SPECIAL_TRAINING_COURSE_DISP_NAME[SpTrainingData.Get(spTrainingId).SPECIAL_TRAINING_COURSE]);
    }
}

public class SubFormGetedEnemySub : SubFormGetedSub
{
    private readonly EnemyCharaData.ID enemyId_;

    public SubFormGetedEnemySub(EnemyCharaData.ID enemyId)
    {
        enemyId_ = enemyId;
        SetTitle("対戦相手登場");
        ShowPicture(ui_.chara);
        ui_.balloon_ = LT("いつか戦おう!");
        ui_.text_ = LT("ジムが有名になり･･･\n<0>級の選手が\n対戦に興味を持ったようです",
            EnumData.MATCH_CLASS_NAME[EnemyCharaData.Get(enemyId).MATCH_CLASS]);
    }

    /// <summary>
    /// The player argument is ignored, so the opponent appears even when it is -1.
    /// </summary>
    protected override void DrawChara(OnDrawData data, int player) =>
        Chara.DrawEnemyChara(data.g_!, (int)enemyId_, (int)CharaAnimData.ID.MATCH_BASIC, (int)data.x_, (int)data.y_, loopCounterEx_, true,
            (int)EnumData.CLOTHES_ID.MATCH, (int)EnumData.GLOBE_ID.MAX_ID, 0, (int)EnumData.HEAD_GEAR_ID.MAX_ID, 130);
}

public class SubFormGetedBoxerSub : SubFormGetedSub
{
    private readonly CharaData.ID charaId_;

    public SubFormGetedBoxerSub(CharaData.ID charaId)
    {
        charaId_ = charaId;
        SetTitle("ジム会員入会");
        ShowPicture(ui_.chara);
        ui_.balloon_ = LT("よろしく");
        ui_.text_ = LT("<0>が\nジムに入会しました！", CharaData.Get(charaId).name_);
    }

    /// <summary>
    /// Draws the new member in place of the owner, whose id in player is not used.
    /// </summary>
    protected override void DrawChara(OnDrawData data, int player) =>
        Chara.DrawChara(data.g_!, (int)charaId_, (int)CharaAnimData.ID.STAND, (int)data.x_, (int)data.y_, loopCounterEx_, true, 130);
}

/// <summary>The sponsors' fee for the gear worn in a won bout, which the play has paid as the bout was followed up; the notice only tells it.</summary>
public class SubFormGetedSponsorSub : SubFormGetedSub
{
    public const int MAX_SPONSER_NUM = 3;

    public SubFormGetedSponsorSub(int money, IReadOnlyList<EquipmentData.ID> listEquipIds)
    {
        SetTitle("スポンサー料をゲット");
        ShowPicture(ui_.money_icon);
        ui_.sponsors.isVisible = true;
        ui_.text_ = LT("スポンサー料を\n<0>円獲得!", Comma(money));
        LayoutNode[] slots = { ui_.sponsor0, ui_.sponsor1, ui_.sponsor2 };
        // Stops at the shorter of the two, so entries after the third are ignored and an empty
        // list shows no sponsor.
        for (int i = 0; i < slots.Length && i < listEquipIds.Count; i++)
        {
            EquipmentData.ID id = listEquipIds[i];
            // The range test comes first so that Get is not called with an id outside the table.
            // Gear with a sponsorMoney of 0 is passed over.
            if (id >= 0 && id < EquipmentData.ID.MAX && EquipmentData.Get(id) is { sponsorMoney: >= 1 } e)
            {
                // Slots follow list positions and gaps are not closed up: if the second of three
                // entries is passed over, sponsor0 and sponsor2 are filled and sponsor1 is left
                // alone.
                slots[i].isVisible = true;
                slots[i].sebId = e.sebIdSponsor;
            }
        }
    }
}
