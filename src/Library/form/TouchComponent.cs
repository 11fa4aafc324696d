using System.Globalization;

namespace velmo.quarn.ui;

/// <summary>
/// One touch region registered on a surface while it draws: a rectangle in game pixels relative to
/// the surface, with an id and a value that together are its key across frames.
/// </summary>
public class TouchComponent
{
    public const int NOT_PAINTED = int.MaxValue;

    public SurfaceBase? surface_;
    public int id = -1;
    public int x;
    public int y;
    public int width;
    public int height;
    public int value;
    public TouchOption? option;
    public int paintX = NOT_PAINTED;
    public int paintY = NOT_PAINTED;
    public int paintFrame;
    public bool isLock;
    public int hasCount;
    public UIComponent? component;

    /// <summary>Registered by the update's place pass rather than by a paint: it lives until the next place pass.</summary>
    public bool placed;

    /// <summary>Registered by a paint before the paint came to where the placed regions stand.</summary>
    public bool beforePlaced;

    /// <summary>Its place in the order of its pass's registrations.</summary>
    public int seq;

    public TouchComponent()
    {
    }

    /// <summary>A locked copy with an option of its own, held by no image yet.</summary>
    public TouchComponent(TouchComponent c)
    {
        surface_ = c.surface_;
        id = c.id;
        x = c.x;
        y = c.y;
        width = c.width;
        height = c.height;
        value = c.value;
        option = c.option == null ? null : new TouchOption(c.option);
        paintX = c.paintX;
        paintY = c.paintY;
        paintFrame = c.paintFrame;
        component = c.component;
        placed = c.placed;
        beforePlaced = c.beforePlaced;
        seq = c.seq;
        hasCount = 0;
        isLock = true;
    }

    public void Init()
    {
        // Freed where its surface's pool may not look any more: the surface looks from the start again.
        surface_?.RegionFreed();
        surface_ = null;
        id = -1;
        x = 0;
        y = 0;
        width = 0;
        height = 0;
        value = 0;
        option = null;
        paintX = NOT_PAINTED;
        paintY = NOT_PAINTED;
        paintFrame = 0;
        isLock = false;
        hasCount = 0;
        component = null;
        placed = false;
        beforePlaced = false;
        seq = 0;
    }

    public void SetPaint(int px, int py)
    {
        paintX = px;
        paintY = py;
    }

    public void SetPaint(int px, int py, int frame)
    {
        paintX = px;
        paintY = py;
        paintFrame = frame;
    }

    public long GetKey()
    {
        return GetKey(id, value);
    }

    public static long GetKey(int id, int value)
    {
        return ((long)id << 32) | (uint)value;
    }

    public static int GetId(long key)
    {
        return (int)(key >> 32);
    }

    public static int GetValue(long key)
    {
        return (int)key;
    }

    public bool Check(int bit)
    {
        return option != null && option.Check(bit);
    }

    /// <summary>Higher priorities are hit-tested first; the flags are read without the deny bits.</summary>
    public int GetPriority()
    {
        if (option != null)
        {
            int f = option.flag;
            if ((f & TouchOption.FLAG_TOP_PRIORITY) != 0)
            {
                return 3;
            }
            if ((f & TouchOption.FLAG_MAX_PRIORITY) != 0)
            {
                return 2;
            }
            if ((f & TouchOption.FLAG_MIN_PRIORITY) != 0)
            {
                return 0;
            }
        }
        return hasCount < 1 ? 1 : -10;
    }

    public override string ToString()
    {
        return string.Create(CultureInfo.InvariantCulture, $"TouchComponent({id},{value} : {x},{y},{width},{height})");
    }
}
