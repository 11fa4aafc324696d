namespace game;

/// <summary>
/// Something that stands or moves in the side-scrolling town and is drawn in depth order: a figure, a
/// car, a bus stop, a sidewalk spot, a street lamp, a town-edge sign, a dining table.
/// </summary>
/// <remarks>
/// x and y are world pixels, y growing downwards; y is also the depth key, so what stands lower on the
/// screen is drawn later and covers what lies behind it. Classes saved in a manager's list are made
/// again from their names through their parameterless constructors (<see cref="state.SavedClasses"/>).
/// </remarks>
public partial class Object
{
    protected float posX_;
    protected float posY_;

    public float PosX
    {
        get => posX_;
        set => posX_ = value;
    }

    public virtual float PosY
    {
        get => posY_;
        set => posY_ = value;
    }

    /// <summary>One frame; true asks a manager that removes its objects to take this one out (a car that left the town).</summary>
    public virtual bool Update() => false;

    /// <summary>The least a town object's record takes: its two floats.</summary>
    public const int RECORD_MIN_BYTES = 2 * 4;

    /// <summary>x then y; a derived class writes its own fields and calls this where its layout puts the two floats.</summary>
    public virtual void SaveOrLoad(object stream)
    {
        state.SaveOrLoad.Set(stream, ref posX_);
        state.SaveOrLoad.Set(stream, ref posY_);
    }
}
