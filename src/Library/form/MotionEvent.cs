namespace velmo.quarn.ui;

/// <summary>
/// One change of touch or mouse state as the device canvas reports it: the action, and per pointer
/// its id, its position in screen pixels (top-left origin) and optionally its movement.
/// </summary>
public class MotionEvent
{
    public const int ACTION_DOWN = 0;
    public const int ACTION_UP = 1;
    public const int ACTION_MOVE = 2;
    public const int ACTION_CANCEL = 3;
    public const int ACTION_OUTSIDE = 4;
    public const int ACTION_POINTER_DOWN = 5;
    public const int ACTION_POINTER_UP = 6;
    public const int ACTION_POINTER_1_DOWN = 5;
    public const int ACTION_POINTER_2_DOWN = 261;
    public const int ACTION_POINTER_3_DOWN = 517;
    public const int ACTION_POINTER_1_UP = 6;
    public const int ACTION_POINTER_2_UP = 262;
    public const int ACTION_POINTER_3_UP = 518;

    public int action;
    public int[] pointerIds;
    /// <summary>x, y per pointer.</summary>
    public float[] pointerPos;
    /// <summary>dx, dy, dt per pointer; none when the source gives no movement.</summary>
    public float[]? pointerDelta;
    public bool isMousePointer;

    public MotionEvent(int action, int[] pointerIds, float[] pointerPos, float[]? pointerDelta, bool isMousePointer)
    {
        this.action = action;
        this.pointerIds = pointerIds;
        this.pointerPos = pointerPos;
        this.pointerDelta = pointerDelta;
        this.isMousePointer = isMousePointer;
    }

    public int GetAction() => action;

    public float GetX() => GetX(0);

    public float GetY() => GetY(0);

    public float GetX(int i) => pointerPos[i * 2];

    public float GetY(int i) => pointerPos[i * 2 + 1];

    public float GetDeltaX() => GetDeltaX(0);

    public float GetDeltaY() => GetDeltaY(0);

    public float GetDeltaTime() => GetDeltaTime(0);

    public float GetDeltaX(int i) => _delta(i, 0);

    public float GetDeltaY(int i) => _delta(i, 1);

    public float GetDeltaTime(int i) => _delta(i, 2);

    private float _delta(int i, int k)
    {
        float[]? d = pointerDelta;
        int at = i * 3 + k;
        return d == null || at < 0 || at >= d.Length ? 0 : d[at];
    }

    public bool IsMousePointer() => isMousePointer;

    public int GetPointerCount() => pointerIds.Length;

    public int GetPointerId(int i) => pointerIds[i];
}
