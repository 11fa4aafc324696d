using System.Collections.Generic;
using MyFormEditor;
using velmo.quarn;
using velmo.quarn.graphics;
using Image = velmo.quarn.ui.Image;
using FLOOR = ext.util.EnumData.FLOOR_ID;

namespace form;

// The main menu's parameters that its rules fill and its drawing reads, per floor and per button, and
// how they reach the elements each frame: what shows, at which alpha, and which buttons take touches.
public partial class PauseSub
{
    /// <summary>The boxer slots: floors 2, 3 and 4.</summary>
    public const int BOXER_NUM = 3;

    public readonly Dictionary<FLOOR, bool> isVisibleBoxers_ = _floors(false);
    public readonly Dictionary<FLOOR, string> boxerNames_ = _floors("0");
    public readonly Dictionary<FLOOR, bool> isSelectEnableBoxers_ = _floors(false);
    public readonly Dictionary<FLOOR, bool> isVisibleHands_ = _floors(false);

    public int alphaRatePRButton_;
    public bool isEnablePRButton_;
    public int alphaRateSidewalkTool_;
    public bool isEnableSidewalkButton_;
    public int alphaItem_;
    public bool isEnableItem_;
    public int alphaRateExchangeChara_;
    public bool isEnableExchangeChara_;

    /// <summary>The counts of the PR, outdoor-facility and item buttons.</summary>
    public int[] nums_ = new int[3];

    public bool[] isVisibleNums_ = new bool[3];
    public bool isVisiblePRUpgrade_;
    public bool isVisibleExplain_;

    // The slots' elements per slot: button, cover, figure, hand.
    private static readonly string[] SLOT_COVERS = { "cover_f2", "cover_f3", "cover_f4" };
    private static readonly string[] SLOT_FIGURES = { "figure_f2", "figure_f3", "figure_f4" };
    private static readonly string[] SLOT_HANDS = { "hand_f2", "hand_f3", "hand_f4" };

    // Each command button's box, and every element drawn at its alpha.
    private static readonly string[] PR = { "pr_button", "pr_frame", "pr_label", "pr_icon", "pr_count", "pr_running" };
    private static readonly string[] SIDEWALK = { "sidewalk_button", "sidewalk_frame", "sidewalk_label", "sidewalk_icon", "sidewalk_count" };
    private static readonly string[] ITEM = { "item_button", "item_frame", "item_label", "item_icon", "item_count" };
    private static readonly string[] SWAP = { "swap_button", "swap_frame", "swap_label" };

    private static Dictionary<FLOOR, T> _floors<T>(T value)
    {
        var map = new Dictionary<FLOOR, T>();
        for (FLOOR f = FLOOR.F1; f < FLOOR.MAX_ID; f++)
        {
            map[f] = value;
        }
        return map;
    }

    /// <summary>The touch kind each button's layout gives it, kept so that a disabled button can drop its touch and take it back.</summary>
    private readonly Dictionary<int, int> touchKinds_ = new Dictionary<int, int>();

    /// <summary>Puts the parameters into the elements; run before every draw.</summary>
    protected void ApplyParams()
    {
        for (int i = 0; i < BOXER_NUM; i++)
        {
            FLOOR floor = FLOOR.F2 + i;
            NodeOf(SLOT_COVERS[i]).isVisible = !isSelectEnableBoxers_[floor];
            NodeOf(SLOT_FIGURES[i]).isVisible = isVisibleBoxers_[floor];
            NodeOf(SLOT_HANDS[i]).isVisible = isVisibleHands_[floor];
        }
        ui_.boxerName0_ = boxerNames_[FLOOR.F2];
        ui_.boxerName1_ = boxerNames_[FLOOR.F3];
        ui_.boxerName2_ = boxerNames_[FLOOR.F4];
        ui_.num0_ = nums_[0];
        ui_.num1_ = nums_[1];
        ui_.num2_ = nums_[2];
        ui_.pr_count.isVisible = isVisibleNums_[0];
        ui_.sidewalk_count.isVisible = isVisibleNums_[1];
        ui_.item_count.isVisible = isVisibleNums_[2];
        ui_.pr_running.isVisible = isVisiblePRUpgrade_;
        ui_.guide_band.isVisible = isVisibleExplain_;
        _member(PR, alphaRatePRButton_, isEnablePRButton_);
        _member(SIDEWALK, alphaRateSidewalkTool_, isEnableSidewalkButton_);
        _member(ITEM, alphaItem_, isEnableItem_);
        _member(SWAP, alphaRateExchangeChara_, isEnableExchangeChara_);
    }

    // A command button and everything on it at one alpha; its box takes touches only while it is enabled.
    private void _member(string[] names, int alpha, bool enabled)
    {
        for (int i = 1; i < names.Length; i++)
        {
            NodeOf(names[i]).alpha = alpha;
        }
        LayoutNode box = NodeOf(names[0]);
        if (!touchKinds_.TryGetValue(box.Uid, out int kind))
        {
            kind = box.touchState;
            touchKinds_[box.Uid] = kind;
        }
        box.touchState = enabled ? kind : -1;
    }

    /// <summary>
    /// A ring of a hand: the tap picture at one and a half times the ring's size, fading over the
    /// particle's life, placed from the particle by the ring's own offset.
    /// </summary>
    protected override void DrawEmitter(Graphics g, LayoutNode emitter, int x, int y, Particle particle)
    {
        LayoutNode? ring = NodeOf(particle.ChildId);
        if (ring == null || !ring.isVisible)
        {
            return;
        }
        Image? image = LayoutPacks.GetImage(ring.pack, ring.imageId);
        if (image == null)
        {
            return;
        }
        int s = particle.Scale * 150 / 100;
        int size = s * 50 / 100;
        int alpha = (int)(particle.GetAlpha(ring.alpha / 255f) * 255);
        g.PushRenderMode(Graphics.OP_ADD, alpha, 255 - alpha);
        g.DrawScaledImage(image, x + ring.dx, y + ring.dy, size, size, 0, 0, image.GetWidth(), image.GetHeight());
        g.PopRenderMode();
    }
}
