using System;
using System.Collections.Generic;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace Pugilora.Tests.library.form;

/// <summary>A surface that draws through a callback and writes down every event it is handed.</summary>
public sealed class RecordingSurface : SurfaceBase
{
    public readonly List<string> Events = new List<string>();
    public readonly List<(int type, int x, int y, int dx, int dy, int pinch)> Details = new List<(int, int, int, int, int, int)>();

    public Action<RecordingSurface, Graphics>? Paint { get; set; }

    public bool Game { get; set; } = true;

    /// <summary>Counts events without writing them down (writing allocates).</summary>
    public bool Quiet { get; set; }

    public int Count;

    public override void OnTouchEvent(TouchEvent e)
    {
        Count++;
        if (Quiet)
        {
            return;
        }
        Events.Add(SurfaceKit.Name(e));
        Details.Add((e.type, e.x, e.y, e.dx, e.dy, e.pinch));
    }

    public override void Draw(Graphics g)
    {
        Paint?.Invoke(this, g);
    }

    public override bool IsGameSurface() => Game;

    public override void RotateClear()
    {
    }

    public void Take() { Events.Clear(); Details.Clear(); }
}

/// <summary>A surface manager over the given surfaces, made the current one while it lives.</summary>
public sealed class TestSurfaceManager : SurfaceManagerBase, IDisposable
{
    public int Layouts;

    public TestSurfaceManager(params SurfaceBase[] surfaces)
    {
        foreach (SurfaceBase s in surfaces)
        {
            surfaceList_.Add(s);
        }
        SetInstance(this);
    }

    public override void AdjustSurfaceLayout()
    {
        Layouts++;
    }

    /// <summary>One paint as the form manager runs it: last regions dropped, registration open while the surfaces draw.</summary>
    public void PaintFrame()
    {
        var g = new Graphics();
        ClearTouchComponent();
        BeginTouchRegist(g);
        Draw(g);
        EndTouchRegist(g);
    }

    public void Dispose()
    {
        SetInstance(null);
    }
}

public static class SurfaceKit
{
    public static MotionEvent Mouse(int action, float x, float y)
    {
        return new MotionEvent(action, new[] { 0 }, new[] { x, y }, null, true);
    }

    public static MotionEvent Pair(int action, float x0, float y0, float x1, float y1)
    {
        return new MotionEvent(action, new[] { 0, 1 }, new[] { x0, y0, x1, y1 }, null, true);
    }

    private static readonly string[] NAMES =
    {
        "DOWN", "UP", "ENTER", "LEAVE", "MOVE", "CLICK", "LOST", "DRAG", "GRID_DRAG", "CELL_DRAG", "CANCEL", "PINCH_START", "PINCH", "ON",
    };

    /// <summary>The event as "TYPE" or, with more than one region about, "TYPE:id".</summary>
    public static string Name(TouchEvent e)
    {
        return NAMES[e.type] + ":" + (e.component?.id ?? -1);
    }
}
