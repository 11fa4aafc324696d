using System;
using System.Collections.Generic;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace velmo.framework.ui;

/// <summary>
/// The running touch effects of all surfaces: drawn after the surfaces each paint, then advanced.
/// Effect objects are pooled; starting one allocates only when every pooled one is running.
/// </summary>
public class TouchEffectManager : SurfaceEffects<VfTouchEffect>
{
    // Each running program has its own touch effects.
    private static readonly ContextLocal<TouchEffectManager> instance_ = new ContextLocal<TouchEffectManager>();

    public static TouchEffectManager GetInstance()
    {
        return instance_.Value ??= new TouchEffectManager();
    }

    /// <summary>The running effects, in start order.</summary>
    public List<VfTouchEffect> effects => running_;

    /// <summary>Every effect object made so far.</summary>
    public int PooledCount => _pooled;

    public VfTouchEffect AddEffect(SurfaceBase? surface, int id, float x, float y, TouchComponent? component) => AddEffect(surface, id, x, y, component, null);

    public VfTouchEffect AddEffect(SurfaceBase? surface, int id, float x, float y, TouchComponent? component, object? arg)
    {
        VfTouchEffect e = _free();
        e.Init(surface, id, x, y, component, arg);
        Add(e);
        return e;
    }

    protected override VfTouchEffect _make() => VelmoEngine.Types.TouchEffect.Create<VfTouchEffect>();

    // An effect drawn from a registry's subclass may meet a surface or a sprite it does not expect.
    protected override bool _passesOver(Exception e) =>
        e is InvalidCastException || e is NullReferenceException || e is IndexOutOfRangeException || e is ArgumentException;

    protected override void _logDrawFailure(Exception e)
    {
        if (Config.PRINT)
        {
            Log.Info("touch effect: " + e.Message, null);
        }
    }

    /// <summary>Removes the game view's effects (a form starting or finishing).</summary>
    public static void RemoveSurface()
    {
        VfGameView? view = VfGameView.GetInstance();
        if (view != null)
        {
            instance_.Value?.RemoveSurface(view);
        }
    }
}
