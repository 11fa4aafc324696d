using ext.util;
using velmo.quarn;

namespace game;

/// <summary>
/// What the town's rules ask of the play around them: the size of the view that shows the town and its
/// pre-rendered background, the head-up display the gain icons fly to, and the parts of a play the town
/// does not hold itself (the characters' lock-on, the buildings). The form that shows the town answers
/// for the play it sets up and puts itself in <see cref="Current"/>.
/// </summary>
/// <remarks>
/// The rules stay apart from the forms and surfaces this way and are ticked in tests with a host of
/// plain numbers. Where no host is set, what only informs the view is left out and what needs the view's
/// size fails, naming the missing host.
/// </remarks>
public interface ITownHost
{
    /// <summary>The game view's width in game pixels, at scale 100.</summary>
    int GetGameWidth();

    /// <summary>The game view's height in game pixels, at scale 100.</summary>
    int GetGameHeight();

    /// <summary>The pre-rendered background is drawn again at the next paint (the zoom changed).</summary>
    void RequestUpdateStaticRender();

    /// <summary>The pre-rendered background follows the camera's new y or zoom.</summary>
    void UpdateStaticsOffscreenPos();

    /// <summary>The camera stops following the character it was locked on (a drag took it over).</summary>
    void ReleaseLockOn();

    /// <summary>The right end of the town's lots in world x.</summary>
    int GetBuildingsRightX();

    /// <summary>The left end of the town's lots in world x.</summary>
    int GetBuildingsLeftX();

    /// <summary>
    /// Where the head-up display drew the counter of <paramref name="kind"/>, in screen pixels; false while
    /// there is no head-up display.
    /// </summary>
    bool TryGetIconTarget(EnumData.MAIN_ICON_KIND kind, out int x, out int y);

    /// <summary>
    /// What the head-up display covers of the view, in screen pixels as it last drew: the rows of its top
    /// bar across the whole width, and the column of boxer cards at the right from its left edge down to its
    /// bottom (<paramref name="columnBottom"/> 0 while none shows); nothing while there is no display.
    /// </summary>
    void GetTopDisplayCover(out int barBottom, out int columnLeft, out int columnBottom)
    {
        (barBottom, columnLeft, columnBottom) = (0, int.MaxValue, 0);
    }

    /// <summary>
    /// The plates of the head-up display over the view where its last place pass stood them (the update's, where its paint draws them), in screen pixels, written into
    /// <paramref name="plates"/> as far as it holds them; how many it holds. The town scrolls under them and
    /// they are see-through: a label of the town under one would read through it, mixed with its text.
    /// </summary>
    int GetTopDisplayPlates(System.Span<(int X, int Y, int Width, int Height)> plates) => 0;

    /// <summary>
    /// The boxes of the gain icons that fly or stand over the town where they show now, in screen pixels,
    /// written into <paramref name="boxes"/> as far as it holds them; how many there are, which may be more.
    /// A figure's balloon waits under one: the coin and its amount would hide its words.
    /// </summary>
    int GetGainIconBoxes(System.Span<(int X, int Y, int Width, int Height)> boxes) => 0;

    /// <summary>
    /// How far the street stands below its first place in the town's points, which a touch turns into: a view
    /// grown taller than the one the town first met keeps the street on its bottom edge. The town's parts are
    /// placed this far down in their update, and drawn at the camera's offset from there.
    /// </summary>
    int GetStreetLift() => 0;

    /// <summary>
    /// Whether a screen stands over the town: it stands still there, dimmed behind the screen, and what its
    /// people say is not for reading (blue on the balloon's paper reads at about 3:1 through the dimming).
    /// </summary>
    bool IsUnderScreen => false;

    private static readonly ContextLocal<ITownHost> current_ = new ContextLocal<ITownHost>();

    /// <summary>The host of the running program's town; none until a form shows one.</summary>
    static ITownHost? Current
    {
        get => current_.Value;
        set => current_.Value = value;
    }

    /// <summary>The host, or the error that names what is missing.</summary>
    static ITownHost Required => current_.Value ?? throw new System.InvalidOperationException("the town has no host: no form shows it, so its view has no size");
}
