using System;
using System.Collections.Generic;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace MyFormEditor;

/// <summary>
/// The running button press effects and their pool (<see cref="SurfaceEffects{TEffect}"/>). The screens
/// clear the running list when one opens, age it once per update and draw it after themselves.
/// </summary>
public class ButtonEffectManager : SurfaceEffects<ButtonEffect>
{
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<ButtonEffectManager> instanceSlot_ = new ContextLocal<ButtonEffectManager>(() => new ButtonEffectManager());

    public static ButtonEffectManager GetInstance() => instanceSlot_.Value!;

    /// <summary>The running effects, oldest first.</summary>
    public IReadOnlyList<ButtonEffect> Effects => running_;

    /// <summary>How many effect objects exist, running or not.</summary>
    public int PoolSize => _pooled;

    public ButtonEffect AddEffect(SurfaceBase? surface, int id, float x, float y, TouchComponent? component) =>
        AddEffect(surface, id, x, y, component, null, ButtonEffect.EFFECT_VECTOR.BOTH, ButtonEffect.EFFECT_VECTOR.BOTH);

    /// <summary>Starts an effect and hands it back; the caller may still change it (attach its picture).</summary>
    public ButtonEffect AddEffect(SurfaceBase? surface, int id, float x, float y, TouchComponent? component, MyEffectArg? arg,
        ButtonEffect.EFFECT_VECTOR effectVectorX, ButtonEffect.EFFECT_VECTOR effectVectorY)
    {
        ButtonEffect free = _free();
        free.Init(surface, id, x, y, component, arg, effectVectorX, effectVectorY);
        Add(free);
        return free;
    }

    protected override ButtonEffect _make() => new ButtonEffect();

    protected override bool _passesOver(Exception e) => true;

    protected override void _logDrawFailure(Exception e) => Log.Info(e);
}
