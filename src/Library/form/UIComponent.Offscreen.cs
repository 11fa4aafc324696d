using velmo.quarn.graphics;

namespace velmo.quarn.ui;

public partial class UIComponent
{
    private void _resetOffscreen()
    {
        Offscreen.ResetOffscreen();
    }

    private void _renderOffscreenOnce()
    {
        if (Offscreen.Enable)
        {
            Offscreen.Object?.Render();
        }
    }

    // ---- offscreen callbacks, given to the target by the holder ----

    /// <summary>The holder through which the component can render into an offscreen target.</summary>
    public UIOffscreen Offscreen { get; set; }

    /// <summary>Blur of the offscreen target; false without one.</summary>
    public bool Blur
    {
        get => Offscreen.Object?.Blur ?? false;
        set
        {
            var o = Offscreen.Object;
            if (o == null)
            {
                return;
            }
            if (!value && o.Blur)
            {
                forceRender_ = true;
            }
            o.Blur = value;
        }
    }

    /// <summary>The target's size: the component's, truncated; the widget may change it.</summary>
    public void OffscreenLayout(out int width, out int height, out Image.Format format, out Image.Filter filterMode)
    {
        width = (int)size_.Width;
        height = (int)size_.Height;
        format = Image.Format.ARGB32;
        filterMode = Image.Filter.Point;
        OnOffscreenLayout(ref width, ref height, ref format, ref filterMode);
    }

    public bool StaticRender(Graphics g, velmo.quarn.graphics.Offscreen offscreen)
    {
        OnStaticRender(g, offscreen);
        return true;
    }

    /// <summary>Repaints the target when the component is shown, drawn and due (refreshed, or its form on top).</summary>
    public bool DynamicRender(Graphics g, velmo.quarn.graphics.Offscreen offscreen)
    {
        if (!forceRender_)
        {
            if (Form == null || drawCall_ == 0 || !RenderEnable)
            {
                return false;
            }
            if (!refresh_ && !offscreen.IsEmpty && FormManagerBase.GetInstance()?.GetTopForm() != Form)
            {
                return false;
            }
        }
        forceRender_ = false;
        g.GLClear(true, true, true, BackColor);
        if (refresh_)
        {
            offscreen.RenderStatics();
        }
        OnDynamicRender(g, offscreen);
        refresh_ = false;
        return true;
    }

    public virtual void OnOffscreenLayout(ref int width, ref int height, ref Image.Format format, ref Image.Filter filterMode)
    {
    }

    public virtual void OnStaticRender(Graphics g, velmo.quarn.graphics.Offscreen offscreen)
    {
    }

    public virtual void OnDynamicRender(Graphics g, velmo.quarn.graphics.Offscreen offscreen)
    {
    }
}
