using velmo.quarn.type;

namespace vfw.bsp
{
    /// <summary>An object the grid index can hold: it reports its extent and keeps the key the index gives it.</summary>
    public interface IBspObject
    {
        /// <summary>True, with the object's rectangle, when the object has an extent.</summary>
        bool GetBspRect(out RectF rect);

        /// <summary>The key last given with <see cref="SetBspKey"/>, or null.</summary>
        BspKey? GetBspKey();

        void SetBspKey(BspKey? key);
    }
}
