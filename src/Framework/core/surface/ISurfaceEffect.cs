using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace velmo.framework.ui;

/// <summary>A short effect over a surface, as <see cref="SurfaceEffects{TEffect}"/> runs it.</summary>
public interface ISurfaceEffect
{
    /// <summary>The surface the effect was started on.</summary>
    SurfaceBase? Surface { get; }

    /// <summary>The kind of effect.</summary>
    int Id { get; }

    /// <summary>The touch area's key (kind id in the high half, value in the low half); 0 without one.</summary>
    long Key { get; }

    /// <summary>Advances the effect; true when it has finished.</summary>
    bool Frame();

    void Draw(Graphics g);
}
