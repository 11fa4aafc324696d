using velmo.framework.component;
using velmo.quarn.type;

namespace velmo.framework.world;

/// <summary>
/// What the world and its effects ask of the map object among a world's objects: its depth at a point,
/// how it sorts depths, and the world it lives in. The map is a world object that answers this.
/// </summary>
public interface IWorldMap
{
    /// <summary>The depth the map gives the point.</summary>
    float GetDepthPosition(PointF p);

    /// <summary>True when the map takes the camera's depth from its own depth of the view's centre.</summary>
    bool DeluxDepth { get; }

    WorldComponent? World { get; }

    bool IsDisposed { get; }
}
