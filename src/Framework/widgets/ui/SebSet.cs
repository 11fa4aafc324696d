using velmo.quarn.ui;

namespace velmo.framework.ui;

/// <summary>
/// A game's own catalogue of sprite sets: per set a playback speed, the direction it faces, the group
/// of direction variants it belongs to and free option values. The lookups live in <see cref="SebSet{T}"/>.
/// </summary>
public abstract class SebSet
{
    /// <summary>One set of the catalogue.</summary>
    public class Record
    {
        public int seb_;
        public int speed_ = 1;
        public int dir_ = -1;
        public int group_ = -1;
        public int frame_;
        public int[]? option_;
    }

    protected SebSet()
    {
    }

    /// <summary>The pack whose sprite sets the catalogue describes.</summary>
    public virtual ResourceManager? GetResource() => null;
}
