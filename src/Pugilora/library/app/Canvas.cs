using velmo.quarn.graphics;

namespace velmo.quarn;

/// <summary>
/// The device canvas as far as the frame loop and the form stack use it yet: the four soft-key
/// labels, the screen's drawing context handed out between the begin and the end of a paint, and the
/// frame in which a browser was last opened. Key and touch state come with the canvas proper.
/// </summary>
public partial class Canvas
{
    private static Canvas? instance_;
    private static readonly object lock_ = new object();

    /// <summary>The frame update in which the canvas last opened a browser; -1 for never.</summary>
    public static volatile int lastOpenBrowserFrame_ = -1;

    private readonly Graphics screen_ = new Graphics();
    private readonly string?[] labels_ = new string?[4];
    private readonly string?[] shown_ = new string?[4];
    private bool painting_;

    /// <summary>The one canvas, made on first use.</summary>
    public static Canvas GetInstance()
    {
        lock (lock_)
        {
            return instance_ ??= new Canvas();
        }
    }

    /// <summary>Takes the four labels of the screen's soft keys; they are shown at the next refresh.</summary>
    public void SetSoftLabel(string? left, string? right, string? soft3, string? soft4)
    {
        lock (labels_)
        {
            labels_[0] = left;
            labels_[1] = right;
            labels_[2] = soft3;
            labels_[3] = soft4;
        }
    }

    /// <summary>Shows the labels last set.</summary>
    public void UpdateSoftLabel()
    {
        lock (labels_)
        {
            for (int i = 0; i < 4; i++)
            {
                shown_[i] = labels_[i];
            }
        }
    }

    /// <summary>A label as set (index 0 left, 1 right, 2 and 3 the extra keys).</summary>
    public string? GetSoftLabel(int index)
    {
        lock (labels_)
        {
            return labels_[index];
        }
    }

    /// <summary>A label as shown since the last refresh.</summary>
    public string? GetShownSoftLabel(int index)
    {
        lock (labels_)
        {
            return shown_[index];
        }
    }

    /// <summary>Forgets keys pressed but not yet read; there is no key buffer before the canvas has keys.</summary>
    public static void ClearKeyBuffer()
    {
    }

    /// <summary>Fixes this frame's key state for the forms.</summary>
    public void DecideKeyState()
    {
    }

    /// <summary>Keeps the screen lit; a desktop screen needs nothing.</summary>
    public static void BackLight(int level)
    {
    }

    /// <summary>A desktop has no vibrator.</summary>
    public static void Vibrator(int millis)
    {
    }

    /// <summary>Opens the paint and hands out the screen's drawing context.</summary>
    public Graphics? BeginPaint()
    {
        painting_ = true;
        return screen_;
    }

    public void EndPaint()
    {
        painting_ = false;
    }

    /// <summary>True between <see cref="BeginPaint"/> and <see cref="EndPaint"/>.</summary>
    public bool IsPainting()
    {
        return painting_;
    }
}
