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
        plusSize_ = (int)(2 * Math.Cos(counter_ * 2 * Math.PI / PERIOD));
    }
}
