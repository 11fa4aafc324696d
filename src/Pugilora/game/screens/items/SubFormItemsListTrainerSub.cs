using data;
using game;

namespace form;

/// <summary>
/// The item list for a trainer: each row shows what the item does for a trainer, one icon, and lighting
/// a row explains nothing, so the arrow keys have no row to change.
/// </summary>
public class SubFormItemsListTrainerSub : SubFormItemsListSub
{
    public SubFormItemsListTrainerSub(CharaBoxer charaBoxer)
        : base(charaBoxer)
    {
        ui_.row_param0.dx = 33;
        ui_.row_param0.dy = 16;
        ui_.row_param1.isVisible = false;
    }

    public override void UpdatePageIcons(int i)
    {
        ItemData item = ItemData.Get(listItemIds_[i]);
        frameIdParamIcons1_[i] = Icon(item.upParamTrainer);
        frameIdUpIcons1_[i] = 0;
    }

    public override void OnChangeSelectScrollList(int id)
    {
    }
}
