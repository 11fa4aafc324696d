using Random = MyFormEditor.CosmeticRandom;

namespace game;

/// <summary>
/// One bird crossing the sky of the town: it flies in from beyond one end of the town, beats its wings
/// while it climbs and glides while it sinks, now and then changes its course, and leaves at the other end.
/// </summary>
public partial class Bird
{
    /// <summary>The frame of the sequence that shows a gliding bird.</summary>
    public const int GLIDE_FRAME = 5;

    /// <summary>The highest a bird flies, in pixels from the top of the view.</summary>
    public const int TOP_Y = 20;

    private int id_;
    private int x_;
    private int y_;
    private int vx_;
    private int vy_;
    private int frame_;

    /// <summary>
    /// A new bird coming in from beyond an end of the town, or, for the birds a play starts with
    /// (<paramref name="isInit"/>), one already somewhere over it.
    /// </summary>
    public Bird(bool isInit)
    {
        Reset(isInit);
    }

    // A bird kept in the sky's store until it first flies in: it draws no chances until then.
    internal Bird()
    {
    }

    /// <summary>Sends the bird off again as a new one (<see cref="Bird(bool)"/>), so that the sky reuses its birds.</summary>
    public void Reset(bool isInit)
    {
        Camera camera = Camera.GetInstance(Camera.FORM_ID.GAME);
        if (Random.Get(2) == 0)
        {
            vx_ = -(1 + Random.Get(3));
            x_ = camera.MaxX + Random.Get(60);
        }
        else
        {
            vx_ = 1 + Random.Get(3);
            x_ = camera.MinX - Random.Get(60);
        }
        if (isInit)
        {
            x_ = Random.Get(camera.MinX + 50, camera.MaxX - 50);
        }
        y_ = Random.Get(TOP_Y, ITownHost.Required.GetGameHeight() - 200);
        frame_ = Random.Get(10);
        vy_ = Random.Get(-1, 1);
        id_ = Random.Get(3);
    }

    /// <summary>Which of the three birds of the sequence this is (its layer).</summary>
    public int Id => id_;

    public int X => x_;

    public int Y => y_;

    public int Vx => vx_;

    public int Vy => vy_;

    public int Frame => frame_;

    /// <summary>One frame of flight; true when the bird has left the town and is to be dropped.</summary>
    public bool Update() => Update(Camera.GetInstance(Camera.FORM_ID.GAME));

    /// <summary>One frame of flight against the town camera's ends (the sky asks the camera once for all its birds).</summary>
    public bool Update(Camera camera)
    {
        x_ += vx_;
        y_ += vy_;
        if (y_ < TOP_Y)
        {
            vy_ = 1;
            frame_ = GLIDE_FRAME;
        }
        else if (vy_ < 0)
        {
            frame_++;
        }
        else
        {
            frame_ = GLIDE_FRAME;
        }
        if (x_ < camera.MinX - 30 || x_ > camera.MaxX + 30)
        {
            return true;
        }
        if (frame_ % 5 == 0 && Random.Get(100) <= 4)
        {
            // A bird keeps the way it came: only its speed and its climb change.
            if (vx_ > 0)
            {
                vx_ = IntExtension.Clamp(vx_ + Random.Get(3) - 1, 1, 2);
            }
            else
            {
                vx_ = IntExtension.Clamp(vx_ + Random.Get(3) - 1, -2, -1);
            }
            vy_ = vy_ == 0 ? Random.Get(-1, 1) : vy_ > 0 ? 0 : 1;
        }
        return false;
    }
}
