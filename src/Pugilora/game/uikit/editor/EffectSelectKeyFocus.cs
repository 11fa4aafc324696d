using System;

namespace MyFormEditor;

/// <summary>The frame around the key-focus rectangle: it breathes in and out by two pixels every 30 updates and never fades.</summary>
public class EffectSelectKeyFocus : EffectSelect, IKeyFocusFrame
{
    private const int PERIOD = 30;

    public EffectSelectKeyFocus(Res.RESFORMEDITOR_IMG imgId, bool isUseAnim, int maxSize) : base(imgId, isUseAnim, maxSize)
    {
        alpha_ = 0;
    }

    public override void Update(bool isTopForm)
    {
        counter_++;
        if (counter_ == PERIOD + 1)
        {
            counter_ = 0;
        }
        int c = counter_;
        plusSize_ = (uint)c < (uint)BREATH.Length ? BREATH[c] : _breath(c);
    }

    // Every screen with a key focus steps its frame every update, the focus shown or not: the breath's
    // one period is worked out once, by the same sum.
    private static readonly int[] BREATH = _breaths();

    private static int[] _breaths()
    {
        var sizes = new int[PERIOD + 1];
        for (int c = 0; c < sizes.Length; c++)
        {
            sizes[c] = _breath(c);
        }
        return sizes;
    }

    private static int _breath(int counter) => (int)(2 * Math.Cos(counter * 2 * Math.PI / PERIOD));
}
