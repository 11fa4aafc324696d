using System;
using System.Collections.Generic;
using System.Globalization;
using System.Threading;
using velmo.quarn.ui;

namespace velmo.framework.ui;

/// <summary>
/// The framework's base of its screen surfaces. Each surface class T keeps its own table of touch
/// kinds and its own numbering of touch values, so the game view's kinds and values never meet the
/// game pad's.
/// </summary>
public abstract class VfSurfaceBase<T> : SurfaceBase where T : VfSurfaceBase<T>
{
    /// <summary>Receives the events of a touch kind in place of the surface's default handling.</summary>
    public new delegate void OnTouchEventDelegate(object? sender, SurfaceBase surface, int id, int type, int v, TouchEvent e);

    /// <summary>The registration record of one touch kind.</summary>
    public class TouchComponentData
    {
        public int Id;
        public int[] Margin = new int[4];
        public bool IsCollision;
        public bool IsLimitedView;
        public OnTouchEventDelegate? Method;
    }

    // Copied on every change and swapped whole, so the touch code reads it without a lock while a class
    // that makes kinds initialises on another thread.
    private static Dictionary<int, TouchComponentData> touchComponentTable_ = new Dictionary<int, TouchComponentData>();
    private static readonly object touchComponentLock_ = new object();
    private static int touchValueCount_;
    private static readonly Dictionary<int, string> touchValueNames_ = new Dictionary<int, string>();

    protected VfSurfaceBase()
    {
    }

    /// <summary>The record of a kind, or none.</summary>
    public static TouchComponentData? GetTouchComponentData(int id)
    {
        return Volatile.Read(ref touchComponentTable_).TryGetValue(id, out TouchComponentData? d) ? d : null;
    }

    /// <summary>Registers a new kind under the lowest free id from 0 upwards and returns that id.</summary>
    public static int CreateTouchComponent(int marginLeft, int marginRight, int marginTop, int marginBottom, bool isCollision, bool IsLimitedView, OnTouchEventDelegate? method)
    {
        // Classes that make kinds initialise on whichever thread first uses them: two at once must not
        // both find the same id free.
        lock (touchComponentLock_)
        {
            int id = 0;
            while (touchComponentTable_.ContainsKey(id))
            {
                id++;
            }
            RegistTouchComponent(id, marginLeft, marginRight, marginTop, marginBottom, isCollision, IsLimitedView, method);
            return id;
        }
    }

    public static void RegistTouchComponent(int id, int marginLeft, int marginRight, int marginTop, int marginBottom, bool isCollision, bool IsLimitedView, OnTouchEventDelegate? method)
    {
        lock (touchComponentLock_)
        {
            if (touchComponentTable_.ContainsKey(id))
            {
                throw new InvalidOperationException("タッチコンポーネントIDが重複しています:" + id.ToString(CultureInfo.InvariantCulture));
            }
            var table = new Dictionary<int, TouchComponentData>(touchComponentTable_)
            {
                [id] = new TouchComponentData
                {
                    Id = id,
                    Margin = new[] { marginLeft, marginRight, marginTop, marginBottom },
                    IsCollision = isCollision,
                    IsLimitedView = IsLimitedView,
                    Method = method,
                },
            };
            Volatile.Write(ref touchComponentTable_, table);
        }
    }

    public static void RegistTouchMethod(int id, OnTouchEventDelegate? method)
    {
        if (GetTouchComponentData(id) is TouchComponentData d)
        {
            d.Method = method;
        }
    }

    /// <summary>The next touch-value type: the count so far in the high 16 bits.</summary>
    public static int CreateTouchValue(string? name)
    {
        int value = touchValueCount_ << 16;
        touchValueCount_++;
        if (name != null)
        {
            touchValueNames_[value] = name;
        }
        return value;
    }

    /// <summary>How many touch-value types this surface class has made.</summary>
    public static int TouchValueCount => touchValueCount_;

    /// <summary>The name a touch-value type was made with, for log lines; none when unnamed.</summary>
    public static string? GetTouchValueName(int value)
    {
        return touchValueNames_.TryGetValue((int)(value & 0xFFFF0000), out string? n) ? n : null;
    }

    /// <summary>The part of the bottom edge that the pad's side soft keys leave free, in game pixels.</summary>
    public void GetBottomSize(out int x, out int width)
    {
        VfGamePad.Styles style = VfGamePad.GetInstance()?.Style ?? VfGamePad.Styles.Plain;
        x = style == VfGamePad.Styles.Tiny ? 44 : style == VfGamePad.Styles.Overlap ? 62 : 0;
        width = GetGameWidth() - 2 * x;
    }

    public void AdjustBottomSize(ref int x, ref int width)
    {
        GetBottomSize(out int bx, out int bw);
        int left = Math.Max(x, bx);
        width = Math.Min(bx + bw, x + width) - left;
        x = left;
    }

    public void AdjustBottomSize(ref float x, ref float width)
    {
        GetBottomSize(out int bx, out int bw);
        float left = Math.Max(x, bx);
        width = Math.Min(bx + bw, x + width) - left;
        x = left;
    }
}
