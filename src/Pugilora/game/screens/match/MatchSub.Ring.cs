using System;
using game;
using velmo.quarn.graphics;
using CORNER = ext.util.EnumData.CORNER_ID;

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
        if (data.g_ == null || matchPlayerControll_ == null) return;
        // A scene no update placed keeps its captions off what it tells as it draws.
        if (!_labelsPlacedNow()) _tellRingside((int)data.x_, (int)data.y_);
        OnDrawRing?.Invoke(data.g_, (int)data.x_, (int)data.y_, matchPlayerControll_);
    }

    // The seconds' heads at the ropes and the smile-point plate, drawn at the same offsets in this pass and
    // the front one, which the fight's captions keep off.
    private void _tellRingside(int x, int y, bool smile = true)
    {
        MatchFightDrawing.ClearRingside();
        for (int side = 0; side < 2; side++)
        {
            for (int which = 1; which <= 3; which++)
            {
                MatchChara second = Second(side == 0 ? CORNER.BLUE : CORNER.RED, which);
                if (second.IsDrawn) MatchFightDrawing.KeepClearOfHead(x + second.PosX, y + second.PosY);
            }
        }
        if (!smile || !_smilePoints.IsVisible) return;
        MatchChara chief = Second(FriendCorner, 1);
        (int px, int py) = MatchSmilePointSub.PlaceBySecond(x, y, chief.PosX, chief.PosY, FriendCorner == CORNER.BLUE, chief.IsShowBalloon());
        MatchFightDrawing.KeepClearOf(px, py, MatchSmilePointSub.BOX_W, MatchSmilePointSub.BOX_H);
    }

    // Before the call box and the smile-point plate.
    private void DrawRingFront(OnDrawData data)
    {
        if (data.g_ != null && matchPlayerControll_ != null) OnDrawRingFront?.Invoke(data.g_, (int)data.x_, (int)data.y_, matchPlayerControll_);
    }
}
