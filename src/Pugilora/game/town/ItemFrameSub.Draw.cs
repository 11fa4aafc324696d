using velmo.quarn.graphics;

namespace game;

public partial class ItemFrameSub
{
    // Made with the box's first paint, when the town screens registered how.
    private IPresentBoxView? view_;

    /// <summary>
    /// While the box fills, its gauge; once a boxer opened it, the present in its frame rising with the
    /// sparkle, until it goes into the stock. An empty box draws nothing.
    /// </summary>
    public void Draw(Graphics g)
    {
        if ((STATE)state_ == STATE.NONE || (data.ItemData.ID)itemId_ == data.ItemData.ID.MAX)
        {
            return;
        }
        if ((view_ ??= IPresentBoxView.Make?.Invoke()) is { } view)
        {
            view.Show(this);
            view.Draw(g);
        }
    }
}
