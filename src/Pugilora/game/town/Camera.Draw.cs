using velmo.framework.ui;
using velmo.quarn.ui;

namespace game;

// The camera's side of the view: its touch rectangle and the view's touch events.
public partial class Camera
{
    /// <summary>
    /// Registers the whole view as the camera's drag area, in the update's place pass of the form that
    /// shows the view (under everything the form places over it).
    /// </summary>
    public void PlaceTouch()
    {
        ITownHost host = ITownHost.Required;
        // A one-pixel grid: every pixel the finger moves comes as a drag step.
        VfGameView.AddTouch(null, TOUCH_ID, 0, 0, host.GetGameWidth(), host.GetGameHeight(), 0, TouchOption.Drag(1, 1));
    }

    /// <summary>A touch event of the view: the world point of a tap, or nothing (<see cref="OnTouch"/>).</summary>
    public (float X, float Y)? OnTouchCamera(TouchEvent e)
    {
        TouchComponent? component = e.component;
        if (component == null)
        {
            return null;
        }
        int fingers = component.surface_?.GetPointerCount() ?? 1;
        return OnTouch(e.type, e.x, e.y, e.pinch, component.id, fingers);
    }
}
