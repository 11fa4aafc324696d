using System.Collections.Generic;
using velmo.quarn;

namespace velmo.quarn.ui;

/// <summary>
/// The optional behaviour of a touch region: flag bits, a drag grid or cell table, values for the
/// receiver, margins, keys and a callback. Options come from one pool and live for a frame: an option
/// taken while drawing stays valid until the next registration pass frees it, unless a surviving
/// region or an image still holds it.
/// </summary>
public class TouchOption
{
    public const int FLAG_THROUGH = 1;
    public const int FLAG_MIN_PRIORITY = 2;
    public const int FLAG_MAX_PRIORITY = 4;
    public const int FLAG_TOP_PRIORITY = 8;
    public const int FLAG_MARKER = 16;
    public const int FLAG_CANCEL_SCREEN_LIMIT = 32;
    public const int FLAG_CANCEL_COMPONENT = 64;
    public const int FLAG_TOUCH_RECT = 128;
    public const int FLAG_TOUCH_F_RECT = 256;
    public const int FLAG_SCROLL_BAR_ADD_MARGIN = 512;
    public const int FLAG_SAME_ID = 1024;
    public const int FLAG_TOUCH_LIGHT = 2048;

    /// <summary>The pool of options; main thread only.</summary>
    public static List<TouchOption> buffer => bufferSlot_.Value!;
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<List<TouchOption>> bufferSlot_ = new ContextLocal<List<TouchOption>>(() => new List<TouchOption>());
    // Every pooled option before this index is taken: options are only freed all together, so the search
    // for a free one goes on from the last one taken instead of walking the pool for each option.
    private static int freeFrom_
    {
        get => freeFromSlot_.Value;
        set => freeFromSlot_.Value = value;
    }
    // Per running program, as the pool it indexes.
    private static readonly ContextValue<int> freeFromSlot_ = new ContextValue<int>();

    public int flag;
    public int denyFlag;
    public float dragGridW;
    public float dragGridH;
    public int[]? dragCell;
    public int[]? args;
    public int[]? margin;
    public int collisionBits;
    public int[]? extendValues;
    public int[]? keys;
    private readonly int[] keysBuf_ = new int[1];
    public bool Lock;
    public int hasCount;
    public OnTouchEventDelegate? onTouchEvent;

    public TouchOption()
    {
    }

    /// <summary>A locked copy with arrays of its own, for regions replayed out of an image.</summary>
    public TouchOption(TouchOption o)
    {
        flag = o.flag;
        denyFlag = o.denyFlag;
        dragGridW = o.dragGridW;
        dragGridH = o.dragGridH;
        collisionBits = o.collisionBits;
        onTouchEvent = o.onTouchEvent;
        dragCell = _copy(o.dragCell);
        args = _copy(o.args);
        margin = _copy(o.margin);
        extendValues = _copy(o.extendValues);
        keys = o.keys == o.keysBuf_ ? _ownKey(o.keysBuf_[0]) : _copy(o.keys);
        Lock = true;
    }

    private int[] _ownKey(int key)
    {
        keysBuf_[0] = key;
        return keysBuf_;
    }

    private static int[]? _copy(int[]? a)
    {
        return a == null ? null : (int[])a.Clone();
    }

    public void Init()
    {
        _reset();
        // Freed where the pool may not look any more: the pool looks from the start again.
        freeFrom_ = 0;
    }

    private void _reset()
    {
        Lock = false;
        hasCount = 0;
        onTouchEvent = null;
        flag = 0;
        denyFlag = 0;
        dragGridW = 0;
        dragGridH = 0;
        dragCell = null;
        args = null;
        margin = null;
        collisionBits = 0;
        extendValues = null;
        keys = null;
    }

    /// <summary>The first free pooled option, reset and locked; the pool grows when none is free.</summary>
    public static TouchOption Create()
    {
        List<TouchOption> pool = buffer;
        for (int i = freeFrom_; i < pool.Count; i++)
        {
            TouchOption o = pool[i];
            if (!o.Lock)
            {
                o._reset();
                o.Lock = true;
                freeFrom_ = i + 1;
                return o;
            }
        }
        var made = new TouchOption { Lock = true };
        pool.Add(made);
        freeFrom_ = pool.Count;
        return made;
    }

    public static TouchOption Create(int[]? args)
    {
        TouchOption o = Create();
        o.args = args;
        return o;
    }

    public static TouchOption Create(int[]? args, int flag)
    {
        TouchOption o = Create();
        o.args = args;
        o.flag = flag;
        return o;
    }

    public static TouchOption Create(int flag)
    {
        TouchOption o = Create();
        o.flag = flag;
        return o;
    }

    public static TouchOption Drag(float gridX, float gridY)
    {
        return Drag(gridX, gridY, 0);
    }

    public static TouchOption Drag(float gridX, float gridY, int flag)
    {
        TouchOption o = Create();
        o.dragGridW = gridX;
        o.dragGridH = gridY;
        o.flag = flag;
        return o;
    }

    public static TouchOption Drag(int x, int y, int w, int h, int xcells, int ycells)
    {
        return Drag(x, y, w, h, xcells, ycells, 0);
    }

    public static TouchOption Drag(int x, int y, int w, int h, int xcells, int ycells, int flag)
    {
        TouchOption o = Create();
        o.dragCell = new[] { x, y, w, h, xcells, ycells };
        o.flag = flag;
        return o;
    }

    /// <summary>Frees every pooled option that no image holds; called at the start of a registration pass.</summary>
    internal static void ReleaseUnheld()
    {
        List<TouchOption> pool = buffer;
        for (int i = 0; i < pool.Count; i++)
        {
            TouchOption o = pool[i];
            if (o.hasCount < 1)
            {
                o.Lock = false;
            }
        }
        freeFrom_ = 0;
    }

    public TouchOption Arg(int[]? values)
    {
        args = values;
        return this;
    }

    public TouchOption Flag(int value)
    {
        flag = value;
        return this;
    }

    public TouchOption DenyFlag(int value)
    {
        denyFlag = value;
        return this;
    }

    public TouchOption Margin(int left, int right, int top, int bottom)
    {
        margin = new[] { left, right, top, bottom };
        return this;
    }

    public TouchOption Collision(int bits)
    {
        collisionBits |= bits;
        return this;
    }

    public TouchOption ExtendValues(int[]? values)
    {
        extendValues = values;
        return this;
    }

    public TouchOption ExtendValues(int value)
    {
        extendValues = new[] { value };
        return this;
    }

    public TouchOption Keys(int[]? values)
    {
        keys = values;
        return this;
    }

    /// <summary>One key, kept in the option's own array so that registering it allocates nothing.</summary>
    public TouchOption Keys(int key)
    {
        keys = _ownKey(key);
        return this;
    }

    public TouchOption OnTouchEvent(OnTouchEventDelegate? callback)
    {
        onTouchEvent = callback;
        return this;
    }

    public bool Check(int bit)
    {
        return (bit & flag & ~denyFlag) != 0;
    }

    public void Dispose()
    {
        dragCell = null;
        args = null;
        margin = null;
        onTouchEvent = null;
    }
}
