using data;
using state;

namespace game;

/// <summary>
/// The present box over a room: each month it draws one item of the room's tool, fills a little with
/// every use and, once full for a boxer, opens and puts the item into the player's stock.
/// </summary>
/// <remarks>
/// Only a boxer opens a box: any other user stops it at 0.99, so that the gift always goes with a boxer's
/// training. The opening plays 16 frames, then the box waits a second before the item is handed over; a
/// boxer who fills the box again meanwhile starts the rise over, and the item is still given once.
/// A month's end draws the next present but keeps what the box was filled by, so that a gym whose only
/// boxer trains under a policy without a bonus still reaches its present within a few months.
/// </remarks>
public partial class ItemFrameSub
{
    public enum STATE
    {
        /// <summary>No item: nothing shows.</summary>
        NONE,
        /// <summary>Closed and filling.</summary>
        CLOSE,
        /// <summary>The opening plays.</summary>
        OPEN,
        /// <summary>Open, showing the item before it goes into the stock.</summary>
        WAIT,
    }

    public const int OPEN_FRAMES = 16;

    /// <summary>The fill a user who is not a boxer leaves a box at.</summary>
    public const float NOT_BOXER_MAX_RATE = 0.99f;

    private int itemId_ = (int)ItemData.ID.MAX;
    private float rate_;
    private int alpha_ = 255;
    private int itemFrameId_;
    private int state_ = (int)STATE.NONE;
    private int counter_;
    private int x_;
    private int y_;
    // The sparkle over an opened box: seen only, never saved.
    private bool isVisibleKirarin_;
    private int frameIdKirarin_ = -1;
    private int frameIdKirarinCounter_;

    /// <summary>Updates a sparkle frame stays.</summary>
    public const int KIRARIN_FRAME_UPDATES = 4;

    /// <summary>How far the opened present rises, in pixels.</summary>
    public const int LIFT = 8;

    /// <summary>The fill gauge's width in pixels.</summary>
    public const int GAUGE_WIDTH = 14;

    public ItemData.ID ItemId => (ItemData.ID)itemId_;

    /// <summary>How full the box is, 0 to 1.</summary>
    public float Rate => rate_;

    public STATE State => (STATE)state_;

    /// <summary>How many of the gauge's pixels a closed box fills.</summary>
    public int FilledPixels => (int)(GAUGE_WIDTH * rate_);

    /// <summary>The frame of the present's icon in the item icons.</summary>
    public int ItemIconFrame => (ItemData.ID)itemId_ == ItemData.ID.MAX ? 0 : ItemData.Get((ItemData.ID)itemId_).sebFrameId;

    /// <summary>Where the box was last placed for drawing, before the town's zoom.</summary>
    public int X => x_;

    /// <inheritdoc cref="X"/>
    public int Y => y_;

    public void Init()
    {
        counter_ = 0;
    }

    public void SetPos(int x, int y)
    {
        x_ = x;
        y_ = y;
    }

    /// <summary>A new item drawn from the tool's list, an empty box again; no tool leaves the box as it is.</summary>
    public void SetItem(ToolBase? toolBase) => _drawItem(toolBase, 0);

    /// <summary>
    /// The month's end: the next present drawn from the tool. A box still filling keeps its fill; one that
    /// held no present starts from nothing, and a present rising or waiting is replaced without being given.
    /// </summary>
    public void ProgressMonth(ToolBase? toolBase) => _drawItem(toolBase, (STATE)state_ == STATE.CLOSE ? rate_ : 0);

    private void _drawItem(ToolBase? toolBase, float rate)
    {
        if (toolBase == null)
        {
            return;
        }
        ItemData.ID item = toolBase.GetItemRandom();
        itemId_ = (int)item;
        rate_ = item == ItemData.ID.MAX ? 0 : rate;
        counter_ = 0;
        itemFrameId_ = 0;
        state_ = (int)(item == ItemData.ID.MAX ? STATE.NONE : STATE.CLOSE);
    }

    /// <summary>
    /// One use of the room adds <paramref name="gettingItemRate"/> percent; a boxer opens a full box, and
    /// one who fills it again while its present rises or waits starts the rise over. An empty box counts
    /// the fill too, but nobody opens it.
    /// </summary>
    public void UsedTool(bool isBoxer, int gettingItemRate)
    {
        rate_ += gettingItemRate / 100f;
        if (rate_ < 1)
        {
            return;
        }
        if (isBoxer && (STATE)state_ != STATE.NONE)
        {
            rate_ = 1;
            state_ = (int)STATE.OPEN;
            counter_ = 0;
            itemFrameId_ = 0;
            isVisibleKirarin_ = true;
            frameIdKirarin_ = 0;
            frameIdKirarinCounter_ = 0;
        }
        else
        {
            rate_ = NOT_BOXER_MAX_RATE;
        }
    }

    /// <summary>Whether the sparkle over an opened box shows, and its frame.</summary>
    public bool IsVisibleKirarin => isVisibleKirarin_;

    public int FrameIdKirarin => frameIdKirarin_;

    /// <summary>The present's rise while it opens: 0 down to -8, eased, and -8 while it waits.</summary>
    public int FrameY => (STATE)state_ switch
    {
        STATE.OPEN => MyFormEditor.MyMath.GetPosByCos(OPEN_FRAMES, counter_, 0, -LIFT),
        STATE.WAIT => -LIFT,
        _ => 0,
    };

    /// <summary>One frame: an opened box plays its rise and sparkle, waits a second and hands its item over.</summary>
    public void Update()
    {
        if (isVisibleKirarin_ && ++frameIdKirarinCounter_ >= KIRARIN_FRAME_UPDATES)
        {
            frameIdKirarinCounter_ = 0;
            if (++frameIdKirarin_ >= (Resource.effect?.GetMaxFrame((int)Res.RESEFFECT_SEB.KIRARIN0) ?? 0))
            {
                isVisibleKirarin_ = false;
                frameIdKirarin_ = -1;
            }
        }
        counter_++;
        switch ((STATE)state_)
        {
            case STATE.OPEN:
                itemFrameId_ = counter_;
                if (counter_ >= OPEN_FRAMES)
                {
                    state_ = (int)STATE.WAIT;
                    counter_ = 0;
                }
                break;
            case STATE.WAIT:
                itemFrameId_ = OPEN_FRAMES + counter_;
                if (counter_ >= cfg.MyConfig.FPS)
                {
                    if ((ItemData.ID)itemId_ != ItemData.ID.MAX)
                    {
                        ItemRecords.Of((ItemData.ID)itemId_).Receive(1);
                    }
                    itemId_ = (int)ItemData.ID.MAX;
                    itemFrameId_ = 0;
                    rate_ = 0;
                    state_ = (int)STATE.NONE;
                    counter_ = 0;
                }
                break;
        }
    }

    /// <summary>
    /// The item (int), the fill (float), the box's alpha (int), how far the opening has gone (int: its
    /// frames, then the frames of the wait after them) and the state (int). A box loaded mid-opening goes on
    /// from where it was saved; a record written before the wait was counted there holds the opening's end
    /// for any point of the wait, which then starts again.
    /// </summary>
    public void SaveOrLoad(object stream)
    {
        state.SaveOrLoad.Set(stream, ref itemId_);
        state.SaveOrLoad.Set(stream, ref rate_);
        state.SaveOrLoad.Set(stream, ref alpha_);
        state.SaveOrLoad.Set(stream, ref itemFrameId_);
        state.SaveOrLoad.Set(stream, ref state_);
        if (state.SaveOrLoad.IsLoading(stream))
        {
            if (!System.Enum.IsDefined((STATE)state_) || itemId_ < 0 || itemId_ > (int)ItemData.ID.MAX
                || itemFrameId_ < 0 || itemFrameId_ > OPEN_FRAMES + cfg.MyConfig.FPS)
            {
                throw new System.IO.InvalidDataException("ItemFrameSub : a present box with item " + itemId_ + " in state " + state_ + " at frame " + itemFrameId_);
            }
            counter_ = (STATE)state_ switch
            {
                STATE.OPEN => System.Math.Min(itemFrameId_, OPEN_FRAMES - 1),
                STATE.WAIT => System.Math.Max(0, itemFrameId_ - OPEN_FRAMES),
                _ => 0,
            };
        }
    }
}
