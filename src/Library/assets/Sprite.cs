namespace velmo.quarn.ui;

/// <summary>
/// A read view of one decoded sprite of a <see cref="Seb"/> (its 12-int array, shared with the lookup
/// that made it): frame, texture id, source rectangle, position, mirror flags, blend and colour.
/// </summary>
public readonly struct Sprite
{
    private readonly int[]? value_;

    public Sprite(int[]? sp)
    {
        value_ = sp;
    }

    public int FrameNo => value_![Seb.SP_FRAME_NO];
    public int TexId => value_![Seb.SP_TEX_ID];
    public int U => value_![Seb.SP_U];
    public int V => value_![Seb.SP_V];
    public int W => value_![Seb.SP_W];
    public int H => value_![Seb.SP_H];
    public int X => value_![Seb.SP_TRANS_X];
    public int TransX => value_![Seb.SP_TRANS_X];
    public int Y => value_![Seb.SP_TRANS_Y];
    public int TransY => value_![Seb.SP_TRANS_Y];
    public int ReverseU => value_![Seb.SP_REVERS_U];
    public int ReverseV => value_![Seb.SP_REVERS_V];
    public int Blend => value_![Seb.SP_BLEND];
    public int Color => value_![Seb.SP_COLOR];

    /// <summary>True when the layer has no sprite.</summary>
    public bool IsEmpty => value_ == null;

    public int this[int index]
    {
        get => value_![index];
        set => value_![index] = value;
    }

    public static implicit operator int[]?(Sprite sprite) => sprite.value_;

    public static implicit operator Sprite(int[]? sp) => new Sprite(sp);

    public static bool operator ==(Sprite a, Sprite b) => ReferenceEquals(a.value_, b.value_);

    public static bool operator !=(Sprite a, Sprite b) => !ReferenceEquals(a.value_, b.value_);

    public static bool operator true(Sprite sprite) => sprite.value_ != null;

    public static bool operator false(Sprite sprite) => sprite.value_ == null;

    public override bool Equals(object? obj) => obj is Sprite other && ReferenceEquals(value_, other.value_);

    public override int GetHashCode() => value_ == null ? 0 : System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(value_);
}
