using System;
using System.Collections.Generic;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace MyFormEditor;

/// <summary>
/// The running button press effects, in the order they started, and the pool of every effect object
/// made so far: a new effect takes the first pooled object that is not running, so pressing buttons all
/// game long makes no garbage. The screens clear the running list when one opens, age it once per update
/// and draw it after themselves.
/// </summary>
public class ButtonEffectManager
{
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<ButtonEffectManager> instanceSlot_ = new ContextLocal<ButtonEffectManager>(() => new ButtonEffectManager());

    private readonly List<ButtonEffect> effects = new List<ButtonEffect>();
    private readonly List<ButtonEffect?> effectsBuffer_ = new List<ButtonEffect?>();

    public static ButtonEffectManager GetInstance() => instanceSlot_.Value!;

    /// <summary>The running effects, oldest first.</summary>
    public IReadOnlyList<ButtonEffect> Effects => effects;

    /// <summary>How many effect objects exist, running or not.</summary>
    public int PoolSize => effectsBuffer_.Count;

    public ButtonEffect AddEffect(SurfaceBase? surface, int id, float x, float y, TouchComponent? component) =>
        AddEffect(surface, id, x, y, component, null, ButtonEffect.EFFECT_VECTOR.BOTH, ButtonEffect.EFFECT_VECTOR.BOTH);

    /// <summary>Starts an effect and hands it back; the caller may still change it (attach its picture).</summary>
    public ButtonEffect AddEffect(SurfaceBase? surface, int id, float x, float y, TouchComponent? component, MyEffectArg? arg,
        ButtonEffect.EFFECT_VECTOR effectVectorX, ButtonEffect.EFFECT_VECTOR effectVectorY)
    {
        ButtonEffect? free = null;
        foreach (ButtonEffect? pooled in effectsBuffer_)
        {
            if (pooled == null)
            {
                break;
            }
            if (!effects.Contains(pooled))
            {
                free = pooled;
                break;
            }
        }
        if (free == null)
        {
            free = new ButtonEffect();
            effectsBuffer_.Add(free);
        }
        free.Init(surface, id, x, y, component, arg, effectVectorX, effectVectorY);
        effects.Add(free);
        return free;
    }

    public void Add(ButtonEffect effect)
    {
        ArgumentNullException.ThrowIfNull(effect);
        effects.Add(effect);
    }

    /// <summary>Ends every effect that has run its time; once per update of a staying screen.</summary>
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

    /// <summary>Draws the running effects; one that fails to draw is logged and the others still draw.</summary>
    public void Draw(Graphics g)
    {
        for (int i = 0; i < effects.Count; i++)
        {
            try
            {
                effects[i].Draw(g);
            }
            catch (Exception e)
            {
                Log.Info(e);
            }
        }
    }

    /// <summary>Ends every running effect; the pool stays.</summary>
    public void Clear() => effects.Clear();

    public void RemoveEffect(int index) => effects.RemoveAt(index);

    public void RemoveEffect(ButtonEffect effect) => effects.Remove(effect);

    public void RemoveSurface(SurfaceBase? surface)
    {
        for (int i = effects.Count - 1; i >= 0; i--)
        {
            if (effects[i].Surface == surface) effects.RemoveAt(i);
        }
    }

    public void RemoveId(int id)
    {
        for (int i = effects.Count - 1; i >= 0; i--)
        {
            if (effects[i].Id == id) effects.RemoveAt(i);
        }
    }

    /// <summary>Ends the effects of one touch kind on a surface: the kind is the high half of an effect's key.</summary>
    public void RemoveComponentId(SurfaceBase? surface, int componentId)
    {
        for (int i = effects.Count - 1; i >= 0; i--)
        {
            ButtonEffect e = effects[i];
            if (e.Surface == surface && TouchComponent.GetId(e.Key) == componentId) effects.RemoveAt(i);
        }
    }

    public void RemoveComponentKey(SurfaceBase? surface, long componentKey)
    {
        for (int i = effects.Count - 1; i >= 0; i--)
        {
            ButtonEffect e = effects[i];
            if (e.Surface == surface && e.Key == componentKey) effects.RemoveAt(i);
        }
    }
}
