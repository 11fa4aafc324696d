using System;
using game;
using velmo.quarn.graphics;

namespace form;

public partial class MatchSub
{
    /// <summary>How the fight draws in the ring's middle layer (its figures and sparks), at the layer's offsets.</summary>
    public static Action<Graphics, int, int, MatchFighterControll>? OnDrawRing { get; set; } = MatchFightDrawing.DrawOffscreen;

    /// <summary>How the fight draws its front layer over the ring (the figures' tags).</summary>
    public static Action<Graphics, int, int, MatchFighterControll>? OnDrawRingFront { get; set; } = MatchFightDrawing.DrawOffscreenFront;

    // After the scene's figures of the middle layer.
    private void DrawRingMiddle(OnDrawData data)
    {
        if (data.g_ != null && matchPlayerControll_ != null) OnDrawRing?.Invoke(data.g_, (int)data.x_, (int)data.y_, matchPlayerControll_);
    }

    // Before the call box and the smile-point plate.
    private void DrawRingFront(OnDrawData data)
    {
        if (data.g_ != null && matchPlayerControll_ != null) OnDrawRingFront?.Invoke(data.g_, (int)data.x_, (int)data.y_, matchPlayerControll_);
    }
}
