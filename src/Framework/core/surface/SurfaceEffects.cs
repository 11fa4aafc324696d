using System;
using System.Collections.Generic;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace velmo.framework.ui;

/// <summary>
/// Running effects over surfaces, in the order they started, and the pool of every effect object made so
/// far: a new effect takes the first pooled object that is not running, so that pressing and touching all
/// game long makes no garbage. Drawn after the surfaces paint, then advanced, newest first.
/// </summary>
public abstract class SurfaceEffects<TEffect>
    where TEffect : class, ISurfaceEffect
{
    protected readonly List<TEffect> running_ = new List<TEffect>();
    private readonly List<TEffect> pool_ = new List<TEffect>();

    /// <summary>Every effect object made so far, running or not.</summary>
    protected int _pooled => pool_.Count;

    /// <summary>An effect object of the kind, made when every pooled one is running.</summary>
    protected abstract TEffect _make();

    /// <summary>Whether a failure of an effect's draw is one to log and pass over; any other goes on up.</summary>
    protected abstract bool _passesOver(Exception e);

    protected abstract void _logDrawFailure(Exception e);

    /// <summary>A pooled effect that is not running, or a new one; the caller sets it up and starts it.</summary>
    protected TEffect _free()
    {
        for (int i = 0; i < pool_.Count; i++)
        {
            if (!running_.Contains(pool_[i]))
            {
                return pool_[i];
            }
        }
        TEffect made = _make();
        pool_.Add(made);
        return made;
    }

    public void Add(TEffect effect)
    {
        ArgumentNullException.ThrowIfNull(effect);
        running_.Add(effect);
    }

    /// <summary>Advances every running effect, newest first, and drops those that finished.</summary>
    public void Frame()
    {
        for (int i = running_.Count - 1; i >= 0; i--)
        {
            if (running_[i].Frame())
            {
                running_.RemoveAt(i);
            }
        }
    }

    /// <summary>Draws the running effects; one whose draw fails is logged and the others still draw.</summary>
    public void Draw(Graphics g)
    {
        for (int i = 0; i < running_.Count; i++)
        {
            try
            {
                running_[i].Draw(g);
            }
            catch (Exception e) when (_passesOver(e))
            {
                _logDrawFailure(e);
            }
        }
    }

    /// <summary>Ends every running effect; the pool stays.</summary>
    public void Clear() => running_.Clear();

    public void RemoveEffect(int index) => running_.RemoveAt(index);

    public void RemoveEffect(TEffect effect) => running_.Remove(effect);

    public void RemoveSurface(SurfaceBase? surface)
    {
        for (int i = running_.Count - 1; i >= 0; i--)
        {
            if (running_[i].Surface == surface)
            {
                running_.RemoveAt(i);
            }
        }
    }

    public void RemoveId(int id)
    {
        for (int i = running_.Count - 1; i >= 0; i--)
        {
            if (running_[i].Id == id)
            {
                running_.RemoveAt(i);
            }
        }
    }

    /// <summary>Ends the effects of one touch kind on a surface: the kind is the high half of an effect's key.</summary>
    public void RemoveComponentId(SurfaceBase? surface, int componentId)
    {
        for (int i = running_.Count - 1; i >= 0; i--)
        {
            TEffect e = running_[i];
            if (e.Surface == surface && TouchComponent.GetId(e.Key) == componentId)
            {
                running_.RemoveAt(i);
            }
        }
    }

    public void RemoveComponentKey(SurfaceBase? surface, long componentKey)
    {
        for (int i = running_.Count - 1; i >= 0; i--)
        {
            TEffect e = running_[i];
            if (e.Surface == surface && e.Key == componentKey)
            {
                running_.RemoveAt(i);
            }
        }
    }
}
