using ext.util;
using game;
using MyFormEditor;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// The round button that bobs where something can be built ("建築", over an empty lot), the town pushed
/// out ("拡張", at a boundary) or a floor added ("増築", over the selected building). Its owner updates,
/// places and draws it and asks it whether a touch hit it; what a hit does is the owner's. It shows
/// nothing and takes no touch until the owner makes it visible.
/// </summary>
public class CommandButtonExpansionSub : SubFormLayout
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly CommandButtonExpansion ui_;

    /// <summary>The side of the button's square, which the touch takes at its resting place.</summary>
    public const int SIZE = 40;

    private bool isVisible_;
    private int alpha_ = 255;

    // The label the owner gave, and the greyed button's labels of the levels it has waited for, made once each.
    private readonly string? readyText_;
    private readonly string?[] levelTexts_ = new string?[(int)EnumData.BUILDING_LEVEL.Lv10 + 2];
    private int needLevel_;

    /// <summary>Where the sheet holds the greyed button, beside the bright one.</summary>
    public const int WAITING_U = 40;

    /// <summary>The alpha of the icon and the arrow on the greyed button.</summary>
    public const int WAITING_ALPHA = 128;

    /// <param name="text">The button's label, shown as it is (the owner passes it translated).</param>
    public CommandButtonExpansionSub(string? text)
        : base(CommandButtonExpansion.LAYOUT)
    {
        ui_ = new CommandButtonExpansion(this);
        ui_.myText_ = text;
        readyText_ = text;
        // Its owner drives it, and the keys the player presses are the owner's: like a screen set in
        // another's layout, the widget answers none of them (each would click and sound once per widget).
        IsModule = true;
        Init();
        // The track follows the view's size: fitted to it now, where the town is made, a button that first
        // shows in the town's steady frames draws with the key frames it has.
        UpdateScreenSize();
    }

    public bool IsVisible
    {
        get => isVisible_;
        set => isVisible_ = value;
    }

    /// <summary>255 when enabled, 128 when not; kept for the owner, the drawing does not read it.</summary>
    public int Alpha => alpha_;

    public void SetEnable(bool isEnable) => alpha_ = isEnable ? 255 : 128;

    /// <summary>
    /// 0 while what the button offers can be had; else the button is greyed, since a tap only tells what it
    /// waits for, and a level above 0 takes the label's place ("ﾚﾍﾞﾙ3"), so the roof says it before the tap.
    /// </summary>
    public void SetWaiting(int needLevel)
    {
        if (needLevel == needLevel_)
        {
            return;
        }
        needLevel_ = needLevel;
        bool waiting = needLevel != 0;
        SetEnable(!waiting);
        ui_.plate.u = waiting ? WAITING_U : 0;
        ui_.icon.alpha = ui_.arrow.alpha = waiting ? WAITING_ALPHA : 255;
        ui_.myText_ = needLevel > 0 && needLevel < levelTexts_.Length
            ? levelTexts_[needLevel] ??= LT("ﾚﾍﾞﾙ<0>", needLevel.ToString(System.Globalization.CultureInfo.InvariantCulture))
            : readyText_;
    }

    /// <summary>Whether the button is greyed: it shows what it waits for rather than offering it.</summary>
    public bool IsWaiting => needLevel_ != 0;

    /// <summary>
    /// How far the button's pictures reach from its place: the square bobs up to 53 pixels above it with the
    /// label under it and the pointer below, its press pops it a little bigger; this is well outside all of it.
    /// </summary>
    public const int REACH_LEFT = 18 + 16, REACH_UP = 53 + 16, REACH_WIDTH = SIZE + 32, REACH_HEIGHT = 56 + 32;

    /// <summary>
    /// Whether anything of the button can show in the view of the town's paint from where its owner placed it;
    /// outside a paint, always.
    /// </summary>
    public bool ReachesView() => !TownRender.IsPainting || TownRender.ReachesView(leftX - REACH_LEFT, topY - REACH_UP, REACH_WIDTH, REACH_HEIGHT);

    /// <summary>The button while visible; its layout is left out whole while nothing of it can show in the town view.</summary>
    public override void Draw(Graphics g)
    {
        if (!isVisible_)
        {
            return;
        }
        if (!ReachesView())
        {
            // Its bob follows the view's size, drawn or not.
            UpdateScreenSize();
            return;
        }
        base.Draw(g);
    }

    /// <summary>
    /// The button shown with its place at picture point (<paramref name="x"/>, <paramref name="y"/>): the place
    /// its owner gave it in the town's points is back once it is drawn.
    /// </summary>
    public void DrawAt(Graphics g, int x, int y)
    {
        int restX = leftX_, restY = topY_;
        SetPos(x, y);
        Draw(g);
        SetPos(restX, restY);
    }

    /// <summary>
    /// Whether a touch at town point (x, y) lands on the button at rest: the square of the button's
    /// static place, the bobbing does not move it; where a plate of the top display lies over it, the
    /// plate's.
    /// </summary>
    public bool OnTouch(float x, float y) =>
        isVisible_ && MyMath.IsHit((int)x, (int)y, 1, 1, RestLeft, RestTop, SIZE, SIZE) && !TopDisplayPlates.Cover(x, y, 1, 1);

    /// <summary>
    /// Its owner's place for it in the update, in the town's points. The button itself slides under the top
    /// display's plates as the town does, but its label is left out while any of it would lie under one
    /// as the button bobs: seen through the plate it mixes with the plate's text, and cut it reads as
    /// another word.
    /// </summary>
    public void Place(int x, int y)
    {
        SetPos(x, y);
        LayoutNode label = ui_.label;
        label.isVisible = !TopDisplayPlates.Cover(RestLeft + (SIZE - label.width) / 2, RestTop + label.dy - BOB, label.width, label.height + BOB);
    }

    // How far the bob lifts the button above its rest.
    private const int BOB = 5;

    public int RestLeft => leftX + ui_.plate.dx;

    public int RestTop => topY + ui_.plate.dy;

    public void SaveOrLoad(object stream) => state.SaveOrLoad.Set(stream, ref isVisible_);

    public override void OnChangedScreenSize()
    {
        // The track's places follow the screen's size.
        UpdateKeyFrame();
        base.OnChangedScreenSize();
    }
}
