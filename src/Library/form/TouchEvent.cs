/*
 * Holds the data of one touch event in mutable fields, so that one object can be reset and filled
 * again. The type code selects the meaning: IsPositive looks it up in a bit mask and ToString in a
 * name table, so both depend on the numbering of the constants. Identity, not content, decides
 * equality.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace velmo.quarn.ui;

/// <summary>
/// A touch event made from motion events against a touch region. Events come from the surface's
/// pools and are valid only until the next frame's touch processing begins: receivers must not keep them.
/// </summary>
public class TouchEvent
{
    public const int TYPE_DOWN = 0;
    public const int TYPE_UP = 1;
    public const int TYPE_ENTER = 2;
    public const int TYPE_LEAVE = 3;
    public const int TYPE_MOVE = 4;
    public const int TYPE_CLICK = 5;
    public const int TYPE_LOST = 6;
    public const int TYPE_DRAG = 7;
    public const int TYPE_GRID_DRAG = 8;
    public const int TYPE_CELL_DRAG = 9;
    public const int TYPE_CANCEL = 10;
    public const int TYPE_PINCH_START = 11;
    public const int TYPE_PINCH = 12;
    public const int TYPE_ON = 13;

    // Down, enter, move and the three drags: the pointer is (still) on the region.
    private const int POSITIVE_MASK = 917;

    /// <summary>
    /// Indexed by type, so the order must follow the constants from 0 to 10; ToString checks that
    /// range before indexing.
    /// </summary>
    private static readonly string[] NAMES =
    {
        "TYPE_DOWN", "TYPE_UP", "TYPE_ENTER", "TYPE_LEAVE", "TYPE_MOVE", "TYPE_CLICK", "TYPE_LOST",
        "TYPE_DRAG", "TYPE_GRID_DRAG", "TYPE_CELL_DRAG", "TYPE_CANCEL",
    };

    public int type;
    public int x;
    public int y;
    public int dx;
    public int dy;
    public float speedX;
    public float speedY;
    public int pinch;
    public int[][]? pinchPointBegin_;
    public int[][]? pinchPointNow_;
    public TouchComponent? component;

    public TouchEvent()
    {
    }

    public TouchEvent(int type, TouchComponent? component)
    {
        this.type = type;
        this.component = component;
    }

    public static bool IsPositive(int type)
    {
        // Bit n of the mask stands for type n: 917 >> 7 is 7, odd, so a drag is positive, while
        // 917 >> 5 is 28, even, so a click is not. The range check comes first because C# wraps
        // shift counts at 32, which would make type 32 read as type 0.
        return type >= 0 && type <= 9 && ((POSITIVE_MASK >> type) & 1) != 0;
    }

    public bool IsPositive()
    {
        return IsPositive(type);
    }

    public void Init()
    {
        // Zero equals TYPE_DOWN, so a reset event counts as positive until its type is set.
        type = 0;
        x = 0;
        y = 0;
        dx = 0;
        dy = 0;
        speedX = 0;
        speedY = 0;
        pinch = 0;
        component = null;
        // The pinch arrays are cleared in place and stay allocated for the next use.
        _zero(pinchPointBegin_);
        _zero(pinchPointNow_);
    }

    private static void _zero(int[][]? points)
    {
        if (points == null)
        {
            return;
        }
        for (int i = 0; i < points.Length; i++)
        {
            // Null is accepted for the outer array only; a null row would throw here.
            System.Array.Clear(points[i]);
        }
    }

    /// <summary>
    /// Stays the same while the fields change, as a hash must for an object that is refilled.
    /// </summary>
    public override int GetHashCode()
    {
        return RuntimeHelpers.GetHashCode(this);
    }

    public override bool Equals(object? obj)
    {
        return ReferenceEquals(this, obj);
    }

    public override string ToString()
    {
        string name = (type >= 0 && type <= 10) ? NAMES[type] : type == TYPE_ON ? "TYPE_ON" : "NONE[" + type.ToString(CultureInfo.InvariantCulture) + "]";
        if (component == null)
        {
            return "TouchEvent:" + name + " :component=";
        }
        return "TouchEvent:" + name + " (" + component.id.ToString(CultureInfo.InvariantCulture) + "," + component.value.ToString(CultureInfo.InvariantCulture) + ")";
    }
}
