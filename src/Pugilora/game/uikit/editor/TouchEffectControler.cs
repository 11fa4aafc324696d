using System.Collections.Generic;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace MyFormEditor;

/// <summary>
/// The touch rings of one screen: a ring starts at every press while the screen stays, and every ring
/// ages by one frame each time the screen is drawn.
/// </summary>
/// <remarks>
/// The pointer is read from the engine's input (the mouse is the one pointer, its y counting down from
/// the top of the window), converted to game pixels by the game view's place and scale.
/// </remarks>
public class TouchEffectControler
{
    protected readonly List<TouchEffect> listTouchEffects_ = new List<TouchEffect>();

    // The engine frame of the last ring made: a press is seen for one engine frame, which may hold more
    // than one update of the screen, and makes one ring.
    private long pressFrame_ = -1;

    /// <summary>The running rings, oldest first.</summary>
    public IReadOnlyList<TouchEffect> Effects => listTouchEffects_;

    /// <summary>From the owning screen's update while it stays: a press of this frame starts a ring.</summary>
    public void Update()
    {
        Pugilora.Engine.IEngine? engine = LibraryContext.Current.Engine;
        if (engine == null || !engine.Input.IsButtonPressed(0) || engine.Time.FrameCount == pressFrame_)
        {
            return;
        }
        Pugilora.Engine.IInput input = engine.Input;
        VfGameView? view = VfGameView.GetInstance();
        if (view == null)
        {
            return;
        }
        float scale = view.GetScaleRatio();
        if (scale <= 0)
        {
            return;
        }
        System.Numerics.Vector2 p = input.PointerPosition;
        int x = (int)((float)((p.X - view.GetX()) * 100f) / scale);
        int y = (int)((float)((p.Y - view.GetY()) * 100f) / scale);
        pressFrame_ = engine.Time.FrameCount;
        listTouchEffects_.Add(new TouchEffect(x, y));
    }

    /// <summary>
    /// Once per repaint, after the screen has drawn itself: ages every ring, drops those that have lived
    /// their frames, and draws the rest at absolute game coordinates whatever origin the screen left.
    /// Without the ring picture (its pack not loaded) nothing is drawn.
    /// </summary>
    public void Draw(Graphics g)
    {
        int kept = 0;
        for (int i = 0; i < listTouchEffects_.Count; i++)
        {
            TouchEffect e = listTouchEffects_[i];
            if (!e.Update())
            {
                listTouchEffects_[kept++] = e;
            }
        }
        if (kept < listTouchEffects_.Count)
        {
            listTouchEffects_.RemoveRange(kept, listTouchEffects_.Count - kept);
        }
        g.PushOrigin(0, 0, false);
        Image? image = Res.GetImage(Res.RESFORMEDITOR_IMG.TOUCH_EFFECT);
        if (image != null)
        {
            for (int i = 0; i < listTouchEffects_.Count; i++)
            {
                listTouchEffects_[i].Draw(g, image);
            }
        }
        g.PopOrigin();
    }
}
