using velmo.quarn.graphics;

namespace velmo.quarn.ui;

/// <summary>
/// The settings with which a component renders itself into an offscreen target instead of drawing
/// directly, and the target made from them. Every change of the settings, and every add to or removal
/// from a container, replaces the target, so it always reflects the current settings.
/// </summary>
public class UIOffscreen
{
    private readonly UIComponent com_;
    private int order_;
    private int density_ = 1;
    private bool enable_;

    public UIOffscreen(UIComponent com)
    {
        com_ = com;
    }

    /// <summary>The target made for the current settings; none while disabled or detached.</summary>
    public Offscreen? Object { get; set; }

    /// <summary>The target's picture, none without a target.</summary>
    public Image? Image => Object?.Image;

    public bool Enable
    {
        get => enable_;
        set
        {
            if (enable_ == value)
            {
                return;
            }
            enable_ = value;
            ResetOffscreen();
        }
    }

    public int Density
    {
        get => density_;
        set
        {
            if (density_ == value)
            {
                return;
            }
            density_ = value;
            ResetOffscreen();
        }
    }

    public int Order
    {
        get => order_;
        set
        {
            if (order_ == value)
            {
                return;
            }
            order_ = value;
            ResetOffscreen();
        }
    }

    public static implicit operator Offscreen?(UIOffscreen? holder) => holder?.Object;

    /// <summary>Disposes the target and, while enabled and attached to a container, makes a new one.</summary>
    public void ResetOffscreen()
    {
        var old = Object;
        Object = null;
        old?.Dispose();
        if (!enable_ || com_.ParentContainers.Count == 0)
        {
            return;
        }
        var o = Offscreen.CreateOffscreen(com_.DynamicRender, com_.StaticRender, com_.OffscreenLayout, order_, density_);
        o.UseLowDepthScaling = false;
        Object = o;
    }
}
