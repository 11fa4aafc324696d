using System;
using System.Collections.Generic;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace velmo.framework.ui;

/// <summary>
/// The running touch effects of all surfaces: drawn after the surfaces each paint, then advanced.
/// Effect objects are pooled; starting one allocates only when every pooled one is running.
/// </summary>
public class TouchEffectManager
{
    // Each running program has its own touch effects.
    private static readonly ContextLocal<TouchEffectManager> instance_ = new ContextLocal<TouchEffectManager>();

    /// <summary>The running effects, in start order.</summary>
    public readonly List<VfTouchEffect> effects = new List<VfTouchEffect>();
    private readonly List<VfTouchEffect> effectsBuffer_ = new List<VfTouchEffect>();

    public static TouchEffectManager GetInstance()
    {
        return instance_.Value ??= new TouchEffectManager();
    }

    /// <summary>Every effect object made so far.</summary>
    public int PooledCount => effectsBuffer_.Count;

    public VfTouchEffect AddEffect(SurfaceBase? surface, int id, float x, float y, TouchComponent? component) => AddEffect(surface, id, x, y, component, null);

    public VfTouchEffect AddEffect(SurfaceBase? surface, int id, float x, float y, TouchComponent? component, object? arg)
    {
        VfTouchEffect? e = null;
        for (int i = 0; i < effectsBuffer_.Count; i++)
        {
            if (!effects.Contains(effectsBuffer_[i]))
            {
                e = effectsBuffer_[i];
                break;
            }
        }
        if (e == null)
        {
            e = VelmoEngine.Types.TouchEffect.Create<VfTouchEffect>();
            effectsBuffer_.Add(e);
        }
        e.Init(surface, id, x, y, component, arg);
        Add(e);
        return e;
    }

    public void Add(VfTouchEffect effect)
    {
        effects.Add(effect);
    }

    /// <summary>Advances every running effect, newest first, and drops those that finished.</summary>
    public void Frame()
    {
        for (int i = effects.Count - 1; i >= 0; i--)
        {
            if (effects[i].Frame())
            {
                effects.RemoveAt(i);
            }
        }
    }

    public void Draw(Graphics g)
    {
        for (int i = 0; i < effects.Count; i++)
        {
            try
            {
                effects[i].Draw(g);
            }
            catch (Exception e) when (e is InvalidCastException || e is NullReferenceException || e is IndexOutOfRangeException || e is ArgumentException)
            {
                if (Config.PRINT)
                {
                    Log.Info("touch effect: " + e.Message, null);
                }
            }
        }
    }

    public void Clear()
    {
        for (int i = effects.Count - 1; i >= 0; i--)
        {
            effects.RemoveAt(i);
        }
    }

    public void RemoveEffect(int index) => effects.RemoveAt(index);

    public void RemoveEffect(VfTouchEffect effect) => effects.Remove(effect);

    public void RemoveSurface(SurfaceBase? surface)
    {
        for (int i = effects.Count - 1; i >= 0; i--)
        {
            if (effects[i].surface_ == surface)
            {
                effects.RemoveAt(i);
            }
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

    public void RemoveId(int id)
    {
        for (int i = effects.Count - 1; i >= 0; i--)
        {
            if (effects[i].id_ == id)
            {
                effects.RemoveAt(i);
            }
        }
    }

    public void RemoveComponentId(SurfaceBase? surface, int componentId)
    {
        for (int i = effects.Count - 1; i >= 0; i--)
        {
            VfTouchEffect e = effects[i];
            if (e.surface_ == surface && (int)(e.key_ >> 32) == componentId)
            {
                effects.RemoveAt(i);
            }
        }
    }

    public void RemoveComponentKey(SurfaceBase? surface, long componentKey)
    {
        for (int i = effects.Count - 1; i >= 0; i--)
        {
            VfTouchEffect e = effects[i];
            if (e.surface_ == surface && e.key_ == componentKey)
            {
                effects.RemoveAt(i);
            }
        }
    }
}
