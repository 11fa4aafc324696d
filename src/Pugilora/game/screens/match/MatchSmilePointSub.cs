using System.Globalization;
using MyFormEditor;
using state;
using velmo.quarn;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// The plate of smile points beside the player's chief second during a bout: an icon, the round's running
/// total and the latest gain, rising into its 16-pixel box over twelve steps each time an exchange earns
/// points. One plate serves the whole program; it is never on the form stack: the match scene steps it,
/// places it and draws it. The points themselves are the bout's to count; the plate only shows them.
/// </summary>
public class MatchSmilePointSub : SubFormLayout
{
    public new enum STATE
    {
        FRAME_IN = 0,
        STAY = 1,
    }

    /// <summary>The box the plate is cut to and rests in, in game pixels (its layout's clip).</summary>
    public const int BOX_W = 94, BOX_H = 16;

    /// <summary>How far below its box the plate starts, and the steps it takes to rise into it.</summary>
    public const int START_Y = 16, SLIDE_STEPS = 12;

    private static readonly ContextLocal<MatchSmilePointSub> instance_ = new ContextLocal<MatchSmilePointSub>(() => new MatchSmilePointSub());

    /// <summary>The elements and variables of its layout that these rules reach.</summary>
    public readonly MatchSmilePoint ui_;

    public readonly State<STATE> myState_ = new State<STATE>(STATE.FRAME_IN);
    private int slideCounter_;

    public MatchSmilePointSub()
        : base(MatchSmilePoint.LAYOUT)
    {
        ui_ = new MatchSmilePoint(this);
        // Driven by the match scene: no key reaches it.
        IsModule = true;
        IsVisible = false;
        Init();
    }

    /// <summary>The one plate of the program.</summary>
    public static MatchSmilePointSub GetInstance() => instance_.Value!;

    /// <summary>Whether the plate steps and draws; hidden from its making and after a bout's result until the next gain.</summary>
    public bool IsVisible { get; set; }

    /// <summary>Where the plate stands in its box: 16 below it at the start of a rise, 0 at rest.</summary>
    public int AllY => ui_.allY_;

    /// <summary>
    /// A gain to show: the round's total with it and the gain itself. The plate rises again from below
    /// its box, even when it was still rising.
    /// </summary>
    public void StartGet(int totalValue, int plusValue)
    {
        ui_.totalValue_ = totalValue;
        ui_.allY_ = START_Y;
        ui_.plusValue_ = plusValue;
        // The number image reads "m" as its plus sign.
        ui_.plusText_ = _plusText(plusValue);
        IsVisible = true;
        myState_.Set(STATE.FRAME_IN);
        slideCounter_ = 0;
    }

    // The gains of a bout are small: their texts are made once, so that a gain in a round allocates nothing.
    private static readonly string?[] plusTexts_ = new string?[100];

    private static string _plusText(int plusValue)
    {
        if ((uint)plusValue >= (uint)plusTexts_.Length)
        {
            return "m" + plusValue.ToString(CultureInfo.InvariantCulture);
        }
        return plusTexts_[plusValue] ??= "m" + plusValue.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>One step of the plate; never asks to close.</summary>
    public override bool Update()
    {
        if (!IsVisible)
        {
            return false;
        }
        if (myState_.Get() == STATE.FRAME_IN && _slide())
        {
            myState_.Set(STATE.STAY);
        }
        // The runtime's own frame is left out: its soft labels would replace the match's.
        return false;
    }

    // The eased rise: 16, 15, 14, 13, 11, 9, 8, 6, 4, 2, 1, 0 over its twelve steps.
    private bool _slide()
    {
        ui_.allY_ = MyMath.GetPosByCos(SLIDE_STEPS, slideCounter_, START_Y, 0);
        slideCounter_++;
        return slideCounter_ > SLIDE_STEPS - 1;
    }

    /// <summary>The plate while it shows, nothing otherwise; its box hangs from the position set last.</summary>
    public override void Draw(Graphics g)
    {
        if (!IsVisible)
        {
            return;
        }
        ui_.plate.dy = ui_.allY_;
        base.Draw(g);
    }

    /// <summary>Drawn with its box's top-left corner at (x, y), as the match scene places it by the chief second.</summary>
    public void Draw(Graphics g, int x, int y)
    {
        SetPos(x, y);
        Draw(g);
        if (IsVisible && DrawnMarks.Recording)
        {
            (int left, int top, int width, int height) = Shown(x, y);
            if (width > 0 && height > 0)
            {
                DrawnMarks.Note(g, DrawnMarks.KIND.Label, left, top, width, height, ui_.totalValue_.ToString(CultureInfo.InvariantCulture) + " +" + ui_.plusValue_.ToString(CultureInfo.InvariantCulture));
            }
        }
    }

    /// <summary>
    /// What of the plate shows with its box's top-left corner at (x, y): from its left to the end of the
    /// gain's figures, from where it has risen to the box's foot. Its left, top, width and height.
    /// </summary>
    public (int Left, int Top, int Width, int Height) Shown(int x, int y)
    {
        MatchSmilePoint u = ui_;
        // The figures hang from the plate's corner as its layout sets them.
        int plateRight = u.plate.dx + u.plate.width;
        (int plusLeft, _, int plusWidth, _) = NumImage.Bounds(u.plus.sebId, System.MemoryExtensions.AsSpan(u.plusText_ ?? ""), u.plus.dx, 0, u.plus.padding, u.plus.anchor, Resource.num, u.plus.scale);
        int right = System.Math.Min(BOX_W, System.Math.Max(plateRight, plusLeft + plusWidth));
        int top = System.Math.Max(0, u.allY_);
        return (x, y + top, right, BOX_H - top);
    }

    /// <summary>
    /// Where the plate stands by the player's chief second at (secondX, secondY) in the ring scene drawn at
    /// (hookX, hookY): to his right for the blue corner, to his left for the red, lifted over his balloon.
    /// </summary>
    public static (int X, int Y) PlaceBySecond(int hookX, int hookY, int secondX, int secondY, bool isBlueCorner, bool isBalloonShown) =>
        (hookX + secondX + (isBlueCorner ? 14 : -44), hookY + secondY - (isBalloonShown ? BALLOON_LIFT : 0));

    /// <summary>
    /// How far the second's balloon lifts the plate: 20 cleared a balloon whose tail ended 16 below his
    /// point, in his face; the balloon now stands higher, over his head, and the plate rises with it.
    /// </summary>
    public const int BALLOON_LIFT = 20 + 16 - MatchSub.CORNER_BALLOON_TIP_Y;
}
