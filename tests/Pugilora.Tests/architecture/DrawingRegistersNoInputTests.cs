using System;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using Xunit;

namespace Pugilora.Tests.architecture;

/// <summary>
/// What a tap or a key finds, and a screen's opened event, come from the update: no drawing method
/// registers a touch area or raises the opened event. A drawing method is one whose name starts with
/// "Draw", "OnDraw" or "Paint" (leading underscores aside, either case); what it reaches counts through the helpers of its own type it
/// calls (a private <c>_touch</c> behind a <c>Draw</c> is still drawing). The sites that still register
/// as they are drawn are listed, each with the reason it is left; the list only shrinks.
/// </summary>
public class DrawingRegistersNoInputTests
{
    private static readonly string[] REGISTERING = { "AddTouch", "AddTouchComponent" };

    // Drawing that still registers touch areas, each group with why it is left.
    private static readonly string[] STILL_DRAWN =
    {
        // The library's own forms and drawn dialogs, and an image that replays the regions recorded into it.
        "R.Library.Zavurere.DrawCurrencyPolicy",
        "R.Library.Zavurere.DrawPrivacyPolicy",
        "velmo.quarn.graphics.Graphics._drawBitmap",
        "velmo.quarn.ui.ControllerForm.Draw",
        "velmo.quarn.ui.DialogForm.Draw",
        "velmo.quarn.ui.LanguageSelectForm.Draw",
        // The framework's widgets, form engines, window painters, pad and banner, which lay themselves out
        // as they draw.
        "velmo.framework.billing.VfBillingFormEngine._drawButtons",
        "velmo.framework.billing.VfBillingFormEngine._drawHelp",
        "velmo.framework.billing.VfBillingFormEngine._drawList",
        "velmo.framework.component.BackButtonComponent.OnDraw",
        "velmo.framework.component.ButtonComponent.OnDraw",
        "velmo.framework.component.EventDialogComponent.OnDraw",
        "velmo.framework.component.MessageDialogComponent.OnDraw",
        "velmo.framework.component.NewsDialogComponent.OnDraw",
        "velmo.framework.component.PopupButtonComponent.OnDraw",
        "velmo.framework.component.ScrollComponent.OnDraw",
        "velmo.framework.component.SwipeComponent._draw",
        "velmo.framework.component.WorldComponent.OnDraw",
        "velmo.framework.service.VfSpFormEngine._drawRow",
        "velmo.framework.system.form.LanguageFormRun.DrawButton",
        "velmo.framework.ui.VfDebugFormEngine._drawRow",
        "velmo.framework.ui.VfGameBanner.Draw",
        "velmo.framework.ui.VfGamePad._drawDebugPanel",
        "velmo.framework.ui.VfGamePad._drawDebugRow",
        "velmo.framework.ui.VfGamePad._drawFull",
        "velmo.framework.ui.VfGamePad._drawFullDebug",
        "velmo.framework.ui.VfGamePad._drawOverlap",
        "velmo.framework.ui.VfGamePad._drawPlain",
        "velmo.framework.ui.VfGamePad._drawTiny",
        "velmo.framework.ui.VfGamePad._paint",
        "velmo.framework.ui.VfGameView.DrawArrow",
        "velmo.framework.ui.VfGameView.DrawMinusButton",
        "velmo.framework.ui.VfGameView.DrawPageArrow",
        "velmo.framework.ui.VfGameView.DrawPlusButton",
        "velmo.framework.ui.VfGameView.DrawTrackBar",
        "velmo.framework.ui.VfMenuComponent._drawn",
        "velmo.framework.ui.Window.Draw",
        "velmo.framework.ui.Window.DrawCommand",
        "velmo.framework.ui.Window.DrawCommandBox",
        "velmo.framework.ui.Window.DrawSelect",
        "velmo.framework.ui.Window.DrawSelectBox",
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
            || bare.StartsWith("Paint", StringComparison.OrdinalIgnoreCase);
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
