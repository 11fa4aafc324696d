using game;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace form;

// The town by keys and pad: the form answers the town's key control with the canvas's decided keys and
// the stick, steps it in normal play and draws its hand over the town.
public partial class GameForm
{
    private static readonly ITownKeys CANVAS_KEYS = new CanvasKeys();

    /// <summary>
    /// One step of the key control, after the building in the middle of the view was handled; while a
    /// script holds the play the keys wait, as touches do.
    /// </summary>
    private void _updateKeys()
    {
        ITownKeys.Current = CANVAS_KEYS;
        if (play_.IsEnableControll)
        {
            // At rest the town shows no focus of its own, but a boxer card may show its pointing hand (a
            // script's, or the one beckoning to an empty floor): select presses that card, as a tap would.
            GameButtonControl control = GameButtonControl.GetInstance();
            if (_pointedCard(control, out surface.CUSTOM_KEY_ID card, out _, out _, out _, out _) && CANVAS_KEYS.CheckKeyPulse(ITownKeys.KEY_SELECT))
            {
                OnBoxerCardButton(card);
                return;
            }
            control.Update();
        }
    }

    // Select presses the card a hand points at in the town's plain play at rest: not while a facility is
    // being placed, whose spots take select.
    private bool _pointedCard(GameButtonControl control, out surface.CUSTOM_KEY_ID card, out int x, out int y, out int width, out int height)
    {
        (card, x, y, width, height) = (default, 0, 0, 0, 0);
        return control.StateId == GameButtonControl.STATE_ID.STAY && softState_ == SOFT_STATE.MAIN && !IsSidewalkToolSetting()
            && parts_.TryGetPointedCard(out card, out x, out y, out width, out height);
    }

    private static void _drawKeys(Graphics g, int camX, int oy) => GameButtonControl.GetInstance().Draw(g, camX, oy);

    /// <summary>
    /// Where select would act in the town, in the view's game pixels: at rest the boxer card's pointing
    /// hand, else the hand the keys brought up, as the town's picture is shown in the view; false while
    /// select acts on nothing (or a script holds the keys).
    /// </summary>
    public bool TryGetKeyTarget(out int x, out int y, out int width, out int height)
    {
        x = y = width = height = 0;
        if (!play_.IsEnableControll)
        {
            return false;
        }
        GameButtonControl control = GameButtonControl.GetInstance();
        if (control.StateId == GameButtonControl.STATE_ID.STAY)
        {
            return _pointedCard(control, out _, out x, out y, out width, out height);
        }
        if (!control.TryGetSelectTarget(out int hx, out int hy))
        {
            return false;
        }
        // The picture's view (the camera's size at its zoom) is drawn over the form's.
        Camera camera = _camera;
        float sx = (float)(GetGameWidth() - VIEW_X) / camera.GetGameWidth(), sy = (float)(GetGameHeight() - VIEW_Y) / camera.GetGameHeight();
        x = VIEW_X + (int)((hx - VIEW_X) * sx);
        y = VIEW_Y + (int)((hy - VIEW_Y) * sy);
        width = (int)System.Math.Ceiling(GameButtonControl.HAND_WIDTH * sx);
        height = (int)System.Math.Ceiling(GameButtonControl.HAND_HEIGHT * sy);
        return true;
    }

    // The hand is drawn into the town's picture, which the marks leave out: it is noted where the view shows it.
    private void _noteKeyTarget(Graphics g)
    {
        if (velmo.quarn.graphics.DrawnMarks.Recording && GameButtonControl.GetInstance().StateId != GameButtonControl.STATE_ID.STAY
            && TryGetKeyTarget(out int x, out int y, out int w, out int h))
        {
            velmo.quarn.graphics.DrawnMarks.Note(g, velmo.quarn.graphics.DrawnMarks.KIND.KeyFocus, x, y, w, h);
        }
    }

    /// <summary>A touch takes over from the keys; <paramref name="movesView"/> when it drags or pinches the view.</summary>
    private static void _resetKeys(TouchEvent e, bool movesView) => GameButtonControl.GetInstance().TakeOverByTouch(e.type, movesView);

    /// <summary>
    /// While the hand points into a building the right soft key says "back", so that the back keys leave
    /// the building instead of asking whether to quit the game.
    /// </summary>
    private void _keySoftLabels(ref int left, ref int right)
    {
        if (softState_ == SOFT_STATE.MAIN && GameButtonControl.GetInstance().IsVisibleHand)
        {
            (left, right) = (velmo.framework.ui.VfSoftLabel.NONE.Id, velmo.framework.ui.VfSoftLabel.MODORU.Id);
        }
    }

    private sealed class CanvasKeys : ITownKeys
    {
        public bool CheckKeyRepeat(int key) => Canvas.GetInstance().CheckKeyRepeat(key);

        // While the hand shows, the right soft key reads "back" (see _keySoftLabels) and is the back key.
        public bool CheckKeyPulse(int key) => Canvas.GetInstance().CheckKeyPulse(key)
            || (key == ITownKeys.KEY_BACK && GameButtonControl.GetInstance().IsVisibleHand && Canvas.GetInstance().CheckKeyPulse(Canvas.KEY_SOFT2));

        public bool TryGetStick(out float x, out float y)
        {
            if (Canvas.GetInstance().GetJoystickPointer(true) is float[] stick)
            {
                (x, y) = (stick[0], stick[1]);
                return true;
            }
            x = y = 0;
            return false;
        }
    }
}
