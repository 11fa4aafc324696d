/*
 * Holds the values of one draw request, which ZRender compares by Depth. Layer, alpha and blend
 * are optional: building one of their structs with arguments sets its enable_, while a default
 * struct leaves it off. The constructor calls Init, and an object that is reused needs Init again,
 * or the settings of its previous use stay on.
 */
namespace velmo.framework.render;

/// <summary>One queued draw of a sprite frame at a depth, with optional layer, alpha and blend settings.</summary>
public sealed class ZObject
{
    public struct LayerInfo
    {
        public bool enable_;
        public sbyte index_;
        public sbyte length_;

        public LayerInfo(int index, int length)
        {
            // The casts do not clamp, so index and length must fit -128 to 127.
            index_ = (sbyte)index;
            length_ = (sbyte)length;
            enable_ = true;
        }
    }

    public struct AlphaInfo
    {
        public bool enable_;
        public byte operator_;
        public byte srcAlpha_;
        public byte dstAlpha_;

        public AlphaInfo(int op, int src, int dst)
        {
            operator_ = (byte)op;
            // Values above 255 are capped, so 300 becomes 255 instead of wrapping to 44. Callers
            // must pass 0 or more.
            srcAlpha_ = (byte)System.Math.Min(src, 255);
            dstAlpha_ = (byte)System.Math.Min(dst, 255);
            enable_ = true;
        }
    }

    public struct BlendInfo
    {
        public bool enable_;
        public byte mode_;
        public int color_;

        public BlendInfo(int mode, int color)
        {
            mode_ = (byte)mode;
            color_ = color;
            enable_ = true;
        }
    }

    private LayerInfo layer_;
    private AlphaInfo alpha_;
    private BlendInfo blend_;

    public ZObject()
    {
        Init();
    }

    public byte Type { get; set; }

    public int Id { get; set; }

    public int Depth { get; set; }

    public int Seb { get; set; }

    public int Frame { get; set; }

    public float X { get; set; }

    public float Y { get; set; }

    public LayerInfo Layer
    {
        // Replaces the whole struct, enable_ included, so assigning a default value switches the
        // layer off.
        set => layer_ = value;
    }

    public AlphaInfo Alpha
    {
        set => alpha_ = value;
    }

    public BlendInfo Blend
    {
        set => blend_ = value;
    }

    internal bool LayerEnabled => layer_.enable_;

    internal AlphaInfo AlphaSetting => alpha_;

    internal bool BlendEnabled => blend_.enable_;

    /// <summary>Switches the layer, alpha and blend settings off; the rest keeps its values.</summary>
    public void Init()
    {
        // Only the switches are cleared; the old numbers remain in the structs but do not count
        // while enable_ is false.
        layer_.enable_ = false;
        alpha_.enable_ = false;
        blend_.enable_ = false;
    }
}
