/*
 * Keeps one balloon alive as a world object, from its delay to its last drawn frame. Updates count
 * the delay down, and the render pass then draws the balloon, advances frame_ and destroys the
 * object once length_ frames were drawn, so its life is measured in draws and not in updates. The
 * static Show methods draw a balloon directly, with the caller supplying the frame number that
 * this object otherwise counts itself.
 */
using velmo.framework.component;
using velmo.quarn;
using velmo.quarn.graph;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace velmo.framework.world.objects;

/// <summary>
/// A speech balloon shown at its place for a number of drawn frames after an optional delay, still,
/// rising, sinking or shaking. The balloon registry makes them for world objects and buildings.
/// </summary>
public class BalloonObject : WorldObject
{
    public enum Styles
    {
        Normal = 0,
        Up = 1,
        Down = 2,
        Shake = 3,
    }

    private const int SHAKE_FRAMES = 15;

    internal Balloon balloon_ = null!;
    internal int delay_;
    internal int frame_;
    internal int length_;
    internal Styles style_;
    internal int balloonId_ = -1;
    internal bool playingOnly_ = true;

    private BalloonObject(int length, int delay, Styles style)
        : base(Flags.Update | Flags.DynamicRender)
    {
        length_ = length;
        style_ = style;
        // A negative delay counts by its size: -5 waits as long as 5.
        delay_ = delay < 0 ? -delay : delay;
    }

    public BalloonObject(string? text, int length, int delay, Balloon.Colors color, Styles style)
        : this(length, delay, style)
    {
        balloon_ = new Balloon(Language.LT(text, ""), (int)color);
    }

    public BalloonObject(Seb seb, int sebFrame, int length, int delay, Styles style)
        : this(length, delay, style)
    {
        balloon_ = _spriteBalloon(seb, sebFrame);
    }

    public BalloonObject(Balloon balloon, int length, int delay, Styles style)
        : this(length, delay, style)
    {
        balloon_ = new Balloon(balloon);
    }

    /// <summary>The registered kind of the balloon, -1 for none.</summary>
    public int BalloonId
    {
        get => balloonId_;
        set => balloonId_ = value;
    }

    public int Delay => delay_;

    public int ShownFrames => frame_;

    public Balloon Balloon => balloon_;

    internal static Balloon _spriteBalloon(Seb? seb, int sebFrame)
    {
        var b = new Balloon("", (int)Balloon.Colors.Blue);
        b.SetSpace(seb, sebFrame, null, 0, 0, 0, (Balloon.BalloonRender?)null);
        return b;
    }

    public static void Show(Graphics g, float x, float y, float h, string? text, Balloon.Colors color, Styles style, int time) =>
        Show(g, x, y, h, new Balloon(text, (int)color), style, time);

    public static void Show(Graphics g, float x, float y, float h, Seb seb, int sebFrame, Styles style, int time) =>
        Show(g, x, y, h, _spriteBalloon(seb, sebFrame), style, time);

    public static void Show(Graphics g, float x, float y, float h, Balloon balloon, Styles style, int time)
    {
        balloon.Draw(g, x, y - h - GetH(style, time));
    }

    /// <summary>The lift of a balloon of <paramref name="style"/> in its frame <paramref name="frame"/>, in pixels.</summary>
    internal static int GetH(Styles style, int frame)
    {
        switch (style)
        {
            // Frames 0 to 3 give 0, 4 to 7 give 1, 8 to 11 give 0 and 12 to 15 give 1; from frame
            // 16 the guard fails and the default arm keeps the balloon still.
            case Styles.Shake when frame <= SHAKE_FRAMES:
                return frame / 4 % 2;
            case Styles.Down:
                // Callers subtract the lift from the screen y, so the negated value moves the
                // balloon down.
                return -Graph.Easing(0, 3, 3, frame, 0);
            case Styles.Up:
                return Graph.Easing(0, 3, 3, frame, 0);
            default:
                return 0;
        }
    }

    protected override void OnUpdate()
    {
        if (delay_ > 0)
        {
            delay_--;
        }
    }

    protected override void OnDynamicRender(Graphics g)
    {
        WorldComponent? world = World;
        bool playing = world?.IsPlaying ?? false;
        // While the world is not playing, a balloon allowed to show then counts its delay here,
        // once per draw. A delay of 1 reaches 0 and the balloon is drawn in the same call.
        if (!playing && !playingOnly_ && delay_ > 0)
        {
            delay_--;
        }
        // A skipped draw leaves frame_ alone, so a balloon hidden by a pause or by another form
        // resumes where it stopped.
        if (delay_ > 0 || (!playing && playingOnly_) || !_formOnTop(world))
        {
            return;
        }
        balloon_.Draw(g, Position.X, Position.Y - (Position.H + GetH(style_, frame_)));
        frame_++;
        // The count is raised before the test: a length of 3 draws frames 0, 1 and 2 and is
        // destroyed after the third. A length of 0 still draws once, and -1 sets no end.
        if (length_ != -1 && frame_ >= length_)
        {
            Destroy();
        }
    }

    private static bool _formOnTop(WorldComponent? world)
    {
        // Without a world, a form or a form manager the answer is false, so nothing is drawn.
        FormBase? form = world?.Form;
        return form != null && FormManagerBase.GetInstance()?.GetTopForm() == form;
    }
}
