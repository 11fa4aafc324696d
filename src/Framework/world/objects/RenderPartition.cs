using velmo.quarn.type;

namespace velmo.framework.map.objects;

/// <summary>A vertical strip of an agent's picture drawn at a depth of its own, so that walls cover the right part.</summary>
public struct RenderPartition
{
    public RenderPartition(float depth, float left, float top, float right, float bottom)
    {
        Depth = depth;
        Clip = new RectF(left, top, right - left, bottom - top);
    }

    public float Depth { readonly get; internal set; }

    /// <summary>The strip, in map pixels.</summary>
    public RectF Clip { readonly get; internal set; }
}
