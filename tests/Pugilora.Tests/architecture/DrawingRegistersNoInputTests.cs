using System;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using Xunit;

namespace Pugilora.Tests.architecture;

/// <summary>
/// What a tap or a key finds, and a screen's opened event, come from the update: no drawing method
/// registers a touch area or raises the opened event. A drawing method is one whose name starts with
/// "Draw", "OnDraw" or "Paint" (leading underscores aside, either case), or a form engine's PreDraw or
/// PostDraw hook; what it reaches counts through the helpers of its own type it
/// calls (a private <c>_touch</c> behind a <c>Draw</c> is still drawing). The sites that still register
/// as they are drawn are listed, each with the reason it is left; the list only shrinks.
/// </summary>
public class DrawingRegistersNoInputTests
{
    private static readonly string[] REGISTERING = { "AddTouch", "AddTouchComponent" };

    // Drawing that still registers touch areas, each group with why it is left.
    private static readonly string[] STILL_DRAWN =
    {
        // An image replays the regions recorded into it where, and as large as, the paint draws the
        // image: that place is the drawing's transform, which only the paint has. (Nothing in the program
        // records regions into an image, so nothing registers through it.)
        "velmo.quarn.graphics.Graphics._drawBitmap",
    };

    private static IEnumerable<Assembly> _assemblies() => new[]
    {
        typeof(velmo.quarn.ui.FormBase).Assembly,
        typeof(velmo.framework.ui.VfGameView).Assembly,
        typeof(form.SubFormEx).Assembly,
    };

    private static bool _isDrawing(string name)
    {
        string bare = name.TrimStart('_');
        return bare.StartsWith("Draw", StringComparison.OrdinalIgnoreCase) || bare.StartsWith("OnDraw", StringComparison.Ordinal)
            || bare.StartsWith("Paint", StringComparison.OrdinalIgnoreCase) || bare is "PreDraw" or "PostDraw";
    }

    private static readonly BindingFlags ALL = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    // Each drawing method that reaches a registration, as "type.method".
    private static SortedSet<string> _registeringDrawings(Func<MethodBase, bool> registers)
    {
        var found = new SortedSet<string>(StringComparer.Ordinal);
        foreach (Type type in _assemblies().SelectMany(a => a.GetTypes()))
        {
            foreach (MethodBase method in type.GetMethods(ALL).Cast<MethodBase>())
            {
                if (_isDrawing(method.Name) && _reaches(method, type, registers, new HashSet<MethodBase>()))
                {
                    found.Add(type.FullName + "." + method.Name);
                }
            }
        }
        return found;
    }

    // Whether the method calls a registration, itself or through a helper of its own type (or of a
    // closure the compiler made inside it) that is not a drawing method of its own.
    private static bool _reaches(MethodBase method, Type owner, Func<MethodBase, bool> registers, HashSet<MethodBase> seen)
    {
        if (!seen.Add(method))
        {
            return false;
        }
        bool hit = false;
        var helpers = new List<MethodBase>();
        ReferenceScan.ScanMethod(method, (_, _) => { }, member =>
        {
            if (member is not MethodBase called)
            {
                return;
            }
            if (registers(called))
            {
                hit = true;
            }
            else if (_within(called.DeclaringType, owner) && !_isDrawing(called.Name) && called.GetMethodBody() != null)
            {
                helpers.Add(called);
            }
        });
        return hit || helpers.Any(h => _reaches(h, owner, registers, seen));
    }

    private static bool _within(Type? type, Type owner)
    {
        for (Type? t = type; t != null; t = t.DeclaringType)
        {
            if (t == owner)
            {
                return true;
            }
        }
        return false;
    }

    [Fact]
    public void NoDrawingRaisesAScreensOpenedOrEndEvent()
    {
        Assert.Empty(_registeringDrawings(m => m.DeclaringType == typeof(form.SubFormEx) && m.Name is "OnOpenedEvent" or "OnEndEvent"));
    }

    [Fact]
    public void NoDrawingRegistersATouchAreaBeyondThoseStillListed()
    {
        SortedSet<string> found = _registeringDrawings(m => REGISTERING.Contains(m.Name) && _assemblies().Contains(m.DeclaringType?.Assembly));
        var listed = new SortedSet<string>(STILL_DRAWN, StringComparer.Ordinal);
        // A new drawing that registers fails here; one moved to the update leaves a stale entry to strike.
        Assert.Equal(listed, found);
    }
}
