using System.Collections.Generic;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.ui;

namespace MyFormEditor;

/// <summary>
/// The key ids of the editor-made screens, the touch kinds with which their rectangles press keys or set
/// touch values, and the device canvas's key bit of each id.
/// </summary>
public static class Key
{
    /// <summary>Key ids; id n is the canvas key bit 1 &lt;&lt; n up to <see cref="BACK"/>.</summary>
    public enum ID
    {
        _0 = 0,
        _1 = 1,
        _2 = 2,
        _3 = 3,
        _4 = 4,
        _5 = 5,
        _6 = 6,
        _7 = 7,
        _8 = 8,
        _9 = 9,
        ASTERISK = 10,
        POUND = 11,
        LEFT = 16,
        UP = 17,
        RIGHT = 18,
        DOWN = 19,
        SELECT = 20,
        SOFT1 = 21,
        SOFT2 = 22,
        SOFT3 = 23,
        SOFT4 = 24,
        USER1 = 25,
        USER2 = 26,
        USER3 = 27,
        BACK = 28,
        // The last three travel in the key-state word of touches; they have no key of their own.
        CUSTOM = 29,
        SCROLL_LIST_DRAG = 30,
        SCROLL_LIST = 31,
        /// <summary>No key.</summary>
        MAX = 32,
    }

    /// <summary>The touch kinds for key rectangles; the layout runtime's set-up registers each with the game view.</summary>
    public enum STATE
    {
        KEYCLICK = 5,
        KEYPRESS = 6,
        KEYDOWN = 7,
        KEYUP = 8,
        KEYENTER = 9,
        CAMERA = 10,
        MAX = 11,
    }

    /// <summary>Places of the registration parameters in a <see cref="TOUCHPARAMS"/> row.</summary>
    public const int TPARAM_LEFT = 0;
    public const int TPARAM_RIGHT = 1;
    public const int TPARAM_TOP = 2;
    public const int TPARAM_BOTTOM = 3;
    public const int TPARAM_COLLISION = 4;
    public const int TPARAM_LIMITED_VIEW = 5;

    private static readonly Dictionary<ID, int> canvasKeyId_ = _makeCanvasKeyIds();

    /// <summary>Per touch kind: margins left, right, top, bottom, then the collision and limited-view flags (1 true).</summary>
    public static readonly IReadOnlyDictionary<STATE, int[]> TOUCHPARAMS = new Dictionary<STATE, int[]>
    {
        [STATE.KEYCLICK] = new[] { 0, 0, 0, 0, 0, 1 },
        [STATE.KEYPRESS] = new[] { 0, 0, 0, 0, 1, 1 },
        [STATE.KEYDOWN] = new[] { 0, 0, 0, 0, 1, 1 },
        [STATE.KEYUP] = new[] { 0, 0, 0, 0, 1, 1 },
        [STATE.KEYENTER] = new[] { 0, 0, 0, 0, 1, 1 },
        [STATE.CAMERA] = new[] { 0, 0, 0, 0, 0, 1 },
    };

    /// <summary>Per touch kind: its handler.</summary>
    public static readonly IReadOnlyDictionary<STATE, VfSurfaceBase<VfGameView>.OnTouchEventDelegate> FUNC_ONTOUCH =
        new Dictionary<STATE, VfSurfaceBase<VfGameView>.OnTouchEventDelegate>
        {
            [STATE.KEYCLICK] = OnTouchKeyClick,
            [STATE.KEYPRESS] = OnTouchKeyDown,
            [STATE.KEYDOWN] = OnTouchKeyDown,
            [STATE.KEYUP] = OnTouchKeyUp,
            [STATE.KEYENTER] = OnTouchKeyEnter,
            [STATE.CAMERA] = OnTouchKeyCamera,
        };

    private static Dictionary<ID, int> _makeCanvasKeyIds()
    {
        var map = new Dictionary<ID, int>();
        for (int n = 0; n <= (int)ID.BACK; n++)
        {
            if (System.Enum.IsDefined(typeof(ID), n))
            {
                map[(ID)n] = 1 << n;
            }
        }
        return map;
    }

    /// <summary>The canvas key bit of a key id; -1 (which the canvas ignores) for the ids without one.</summary>
    public static int GetCanvasKey(ID keyId) => canvasKeyId_.TryGetValue(keyId, out int bit) ? bit : -1;

    // A rectangle's value is either a touch value (a named type in the high half) or a plain key id.
    private static bool _isTouchValue(int value) => (value & unchecked((int)0xffff0000)) != 0;

    // The bit of a plain key id. Ids past the canvas word would wrap round onto key 0 in a shift: none.
    private static int _bit(int value) => value < 32 ? 1 << value : -1;

    /// <summary>A click on the rectangle sets its touch value or clicks its key once.</summary>
    public static void OnTouchKeyClick(object? sender, SurfaceBase surface, int id, int type, int value, TouchEvent e)
        => _clickOn(TouchEvent.TYPE_CLICK, type, value, e);

    /// <summary>
    /// The finger going down sets the touch value or presses the key, which stays held until the finger
    /// lifts or the rectangle loses the touch.
    /// </summary>
    public static void OnTouchKeyDown(object? sender, SurfaceBase surface, int id, int type, int value, TouchEvent e)
        => _holdFrom(TouchEvent.TYPE_DOWN, type, value, e);

    /// <summary>The key acts when the finger lifts: the touch value is set, or the key is clicked once.</summary>
    public static void OnTouchKeyUp(object? sender, SurfaceBase surface, int id, int type, int value, TouchEvent e)
        // A click rather than a hold: the finger is already gone, so nothing would release a held key.
        => _clickOn(TouchEvent.TYPE_UP, type, value, e);

    /// <summary>The finger arriving on the rectangle sets the value or holds the key; lifting or losing the touch releases it.</summary>
    public static void OnTouchKeyEnter(object? sender, SurfaceBase surface, int id, int type, int value, TouchEvent e)
        => _holdFrom(TouchEvent.TYPE_ENTER, type, value, e);

    // On the one touch event that acts: the touch value is set, or the key clicked once.
    private static void _clickOn(int acting, int type, int value, TouchEvent e)
    {
        if (type != acting)
        {
            return;
        }
        if (_isTouchValue(value))
        {
            VfGameView.Set(value, e.component);
            return;
        }
        Canvas.GetInstance().KeyClick(_bit(value));
    }

    // From the event that starts it the key is held; lifting or losing the touch releases it.
    private static void _holdFrom(int starting, int type, int value, TouchEvent e)
    {
        if (type == starting)
        {
            if (_isTouchValue(value))
            {
                VfGameView.Set(value, e.component);
                return;
            }
            Canvas.GetInstance().KeyDown(_bit(value), true);
        }
        else if ((type == TouchEvent.TYPE_UP || type == TouchEvent.TYPE_LOST) && !_isTouchValue(value))
        {
            // Nothing else releases a key a touch holds: without this it would stay held, and repeat.
            Canvas.GetInstance().KeyUp(_bit(value));
        }
    }

    /// <summary>Camera rectangles only take the touch away from what lies beneath them.</summary>
    public static void OnTouchKeyCamera(object? sender, SurfaceBase surface, int id, int type, int value, TouchEvent e)
    {
    }
}
