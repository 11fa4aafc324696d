using velmo.framework.map.data;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;

namespace velmo.framework.map;

/// <summary>
/// The building's own sprites over its model: its shown chip objects, each offered first to the
/// application's hook, and its extension's drawing.
/// </summary>
public partial class VfBuilding
{
    /// <summary>What one chip object is drawn with; a single record refilled for every object of every building.</summary>
    public sealed class RenderObjectData
    {
        public VfBuilding? Building;
        public int H;
        public Seb? Seb;
        public int Frame;
        public VfMap.DepthLayer DepthLayer;
        public float DepthOffset;
        public Point Offset;
        public ChipObject? Object;

        public void Render(Graphics g)
        {
            VfBuilding b = Building ?? throw new System.InvalidOperationException("A chip object's drawing record without its building");
            b.RenderSeb(g, H, Seb!, Frame, DepthLayer, DepthOffset, Offset);
        }
    }

    private static readonly RenderObjectData renderObjectData_ = new RenderObjectData();

    /// <summary>Draws every shown chip object, each under its own alpha, then the extension.</summary>
    public void RenderObjects(Graphics g, int h, int frame)
    {
        ModelCore.RenderObject = true;
        try
        {
            VfMapChip anchor = Mapchip;
            for (int i = 0; i < objects_.Count; i++)
            {
                ChipObject o = objects_[i];
                Seb? bank = core_?.GetShownSeb(o);
                if (bank == null)
                {
                    continue;
                }
                int bankFrame = o.Play ? o.PlayFrame : o.Frame;
                RenderObjectData data = renderObjectData_;
                data.Building = this;
                data.H = h;
                data.Seb = bank;
                data.Frame = bankFrame;
                data.DepthLayer = o.Layer == ChipObject.Layers.Front ? VfMap.DepthLayer.Top : VfMap.DepthLayer.Normal;
                data.DepthOffset = o.Layer == ChipObject.Layers.Back ? -0.2f : 0f;
                data.Offset = o.Offset;
                data.Object = o;
                bool faded = o.Alpha != 255;
                if (faded)
                {
                    g.PushRenderMode(1, o.Alpha, 255 - o.Alpha);
                }
                try
                {
                    Point pos = new Point(anchor.X + o.Offset.X, anchor.Y + o.Offset.Y, o.Offset.H + h);
                    if (OnRenderObject(g, pos, bank, bankFrame, data))
                    {
                        data.Render(g);
                    }
                }
                finally
                {
                    if (faded)
                    {
                        g.PopRenderMode();
                    }
                }
            }
        }
        finally
        {
            ModelCore.RenderObject = false;
        }
        extension_?.Render(g, Mapchip, new Point(Mapchip.X, Mapchip.Y, h), frame);
    }

    /// <summary>Called before each chip object is drawn; the record is shared and may be changed. False skips the object.</summary>
    public virtual bool OnRenderObject(Graphics g, Point pos, Seb seb, int frame, RenderObjectData data) => true;

    /// <summary>A bank drawn with the building's model from its anchor; a mirrored frame turns the offset.</summary>
    public void RenderSeb(Graphics g, int h, Seb seb, int frame, VfMap.DepthLayer depthLayer, float depthOffset, Point offset)
        => _core().RenderSeb(g, _objectX(offset), Mapchip.Y + offset.Y, h + offset.H, frame_, seb, frame, _map(), depthLayer, depthOffset);

    public void RenderSeb(Graphics g, int x, int y, int h, Seb seb, int frame, VfMap.DepthLayer depthLayer)
        => _core().RenderSeb(g, x, y, h, frame_, seb, frame, _map(), depthLayer, 0);

    /// <summary>As <see cref="RenderSeb(Graphics, int, Seb, int, VfMap.DepthLayer, float, Point)"/>, mirrored as the chip structure says.</summary>
    public void RenderSeb2(Graphics g, int h, Seb seb, int frame, VfMap.DepthLayer depthLayer, float depthOffset, Point offset)
        => _renderSebByStructure(g, _objectX(offset), Mapchip.Y + offset.Y, h + offset.H, seb, frame, depthLayer, depthOffset);

    public void RenderSeb2(Graphics g, int x, int y, int h, Seb seb, int frame, VfMap.DepthLayer depthLayer)
        => _renderSebByStructure(g, x, y, h, seb, frame, depthLayer, 0);

    // A mirrored frame of the structure turns an object's offset about the anchor.
    private int _objectX(Point offset) => Mapchip.X + ((_core().Structure?.IsFlip(frame_) ?? false) ? -offset.X : offset.X);

    private void _renderSebByStructure(Graphics g, int x, int y, int h, Seb seb, int frame, VfMap.DepthLayer depthLayer, float depthOffset)
    {
        bool before = ModelCore.RenderObject;
        ModelCore.RenderObject = true;
        try
        {
            _core().RenderSeb(g, x, y, h, frame_, seb, frame, _map(), depthLayer, depthOffset);
        }
        finally
        {
            ModelCore.RenderObject = before;
        }
    }
}
