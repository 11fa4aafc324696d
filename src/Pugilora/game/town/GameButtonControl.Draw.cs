using System;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace game;

public partial class GameButtonControl
{
    /// <summary>Rooms stand this far apart in every building; the hand steps by it.</summary>
    public const int ROOM_PITCH = 46;

    /// <summary>
    /// From a button's resting square to the hand's picture: the hand stands left of the square with its
    /// fingertip (the picture's right end, three rows down) on the square's left edge halfway down.
    /// </summary>
    public const int BUTTON_HAND_X = -17, BUTTON_HAND_Y = ITownButton.SIZE / 2 - 3;

    /// <summary>The hand's picture at rest (it sways 4 pixels either way).</summary>
    public const int HAND_WIDTH = 20, HAND_HEIGHT = 14;

    /// <summary>
    /// Where the hand is drawn, in the town picture's pixels: beside the extension button's place above the
    /// top floor, beside an empty lot's construction button, else over the room of the floor. False while hidden.
    /// </summary>
    public bool TryGetHandPos(int ofx, int ofy, out int hx, out int hy)
    {
        hx = hy = 0;
        // The buttons rest where their owners placed them in the town's points, the street's lift included.
        int bx = ofx + BUTTON_HAND_X, by = ofy - (ITownHost.Current?.GetStreetLift() ?? 0) + BUTTON_HAND_Y;
        Building? b = targetBuilding_;
        if (!isVisibleHand_ || b == null)
        {
            return false;
        }
        if (targetFloorId_ >= (int)b.FloorNum)
        {
            ITownButton? button = _buildings?.CommandButtonExpansion;
            if (button == null)
            {
                return false;
            }
            (hx, hy) = (button.RestLeft + bx, button.RestTop + by);
        }
        else if (!b.IsBuilded)
        {
            if (b.GetBuildButton() is not ITownButton button)
            {
                return false;
            }
            (hx, hy) = (button.RestLeft + bx, button.RestTop + by);
        }
        else
        {
            hx = b.PlusX + (int)targetRoomId_ * ROOM_PITCH + 40 + ofx;
            hy = b.GetFloorY(targetFloorId_, false) - 16 + ofy;
        }
        return true;
    }

    /// <summary>The hand, swaying by 4 pixels with the town's animation, and a running sidewalk-tool chooser.</summary>
    public void Draw(Graphics g, int ofx, int ofy)
    {
        double wave = Math.Sin(ITownPlay.Current.GetAnimCounter() * Math.PI / 16);
        if (TryGetHandPos(ofx, ofy, out int hx, out int hy) && Res.GetImage(Res.RESFORMEDITOR_IMG.FINGER) is Image finger)
        {
            // In its own colours by night as by day: the night's dimming left it hard to find on a dark wall.
            g.PushRenderMode(Graphics.OP_REPL, 255, 0);
            g.DrawImage(finger, (int)(hx + 4 * wave), hy);
            g.PopRenderMode();
        }
        sidewalkToolButtonControl_?.Draw(g, ofx, ofy);
    }

    /// <summary>Nothing of its own over the view.</summary>
    public void DrawUI(Graphics g)
    {
    }
}
