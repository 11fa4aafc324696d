using System;
using System.Collections.Generic;
using velmo.framework.ui;
using velmo.framework.world;
using velmo.framework.world.objects;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.type;

namespace velmo.framework.component;

/// <summary>
/// The widget that hosts one world: its camera, its objects with one list per per-frame pass, the
/// identity counter and the lookup caches. Each frame it steps the objects, removes the disposed ones
/// and moves the camera; it writes the whole world into a save stream and reads it back.
/// </summary>
public partial class WorldComponent : ComponentBase
{
    /// <summary>A per-class array made by <see cref="GetObjects{T}"/>, shared until the lists change.</summary>
    public sealed class Cache
    {
        public Cache(Type type, Array list)
        {
            Type = type;
            List = list;
        }

        public Type Type { get; }

        public Array List { get; }
    }

    public enum Border
    {
        Left = 0,
        Top = 1,
        Right = 2,
        Bottom = 3,
    }

    public delegate void RenderMethodDelegate(Graphics g);

    private static readonly ContextValue<int> defaultDensity_ = new ContextValue<int>(1);

    private long nextObjectId_;
    internal RectangleF border_ = new RectangleF(float.NaN, float.NaN, float.NaN, float.NaN);
    private List<WorldObject> objects_ = new List<WorldObject>();
    private List<WorldObject> updatableObjects_ = new List<WorldObject>();
    private List<WorldObject> drawableObjects_ = new List<WorldObject>();
    private List<WorldObject> renderableStaticObjects_ = new List<WorldObject>();
    private List<WorldObject> renderableDynamicObjects_ = new List<WorldObject>();
    private List<WorldObject> collisionableObjects_ = new List<WorldObject>();
    private List<WorldObject> controlableObjects_ = new List<WorldObject>();
    private readonly List<WorldObject> buffer_ = new List<WorldObject>();
    private readonly Dictionary<Type, WorldObject> objectCache_ = new Dictionary<Type, WorldObject>();
    private readonly List<Cache> caches_ = new List<Cache>();
    private int disposeCount_;

    public WorldComponent(string? name)
        : this(name, DefaultDensity)
    {
    }

    public WorldComponent(string? name, int density)
        : base(name)
    {
        Camera = new Camera(this);
        ZScale = 100;
        Density = 1;
        depthMethod_ = DepthMethod;
        Offscreen.Density = density;
        Offscreen.Enable = true;
        IsPlaying = true;
    }

    /// <summary>The density new worlds give their offscreen target; the game interface's "density" setting.</summary>
    public static int DefaultDensity
    {
        get => defaultDensity_.Value;
        internal set => defaultDensity_.Value = value;
    }

    public Camera Camera { get; }

    public int Density { get; }

    public int ZScale { get; set; }

    /// <summary>While false the objects are not stepped; the camera still moves.</summary>
    public bool IsPlaying { get; set; }

    public PointF Offset { get; set; }

    /// <summary>The classes this world may make from its save.</summary>
    public WorldObjectTypes Types { get; } = new WorldObjectTypes();

    public List<WorldObject> Objects => objects_;

    public long NextObjectId => nextObjectId_;

    public RectangleF BorderRect => new RectangleF(border_);

    // ---- objects ----

    public T Add<T>(T obj) where T : WorldObject
    {
        obj.World = this;
        if (obj.Id == -1)
        {
            obj.Id = nextObjectId_++;
        }
        objects_.Add(obj);
        _forPasses(obj, static (list, o) => list.Add(o));
        caches_.Clear();
        obj.OnWorldAdded();
        return obj;
    }

    /// <summary>Disposes the object and takes it out of every list at once.</summary>
    public void Remove(WorldObject obj)
    {
        obj.Dispose();
        objects_.Remove(obj);
        _forPasses(obj, static (list, o) => list.Remove(o));
        obj.OnWorldRemoved();
        caches_.Clear();
    }

    private void _forPasses(WorldObject obj, Action<List<WorldObject>, WorldObject> act)
    {
        if (obj.Check(WorldObject.Flags.Update)) act(updatableObjects_, obj);
        if (obj.Check(WorldObject.Flags.Draw)) act(drawableObjects_, obj);
        if (obj.Check(WorldObject.Flags.StaticRender)) act(renderableStaticObjects_, obj);
        if (obj.Check(WorldObject.Flags.DynamicRender)) act(renderableDynamicObjects_, obj);
        if (obj.Check(WorldObject.Flags.Collision)) act(collisionableObjects_, obj);
        if (obj.Check(WorldObject.Flags.Control)) act(controlableObjects_, obj);
    }

    public WorldObject? GetObject(long id)
    {
        if (id == -1)
        {
            return null;
        }
        foreach (WorldObject o in objects_)
        {
            if (o.Id == id && !o.IsDisposed)
            {
                return o;
            }
        }
        return null;
    }

    public T? GetObject<T>(long id) where T : class
    {
        if (id == -1)
        {
            return null;
        }
        foreach (WorldObject o in objects_)
        {
            if (o.Id == id && !o.IsDisposed && o is T t)
            {
                return t;
            }
        }
        return null;
    }

    /// <summary>The first live object of class T, remembered for the next call.</summary>
    public T? GetObject<T>() where T : class
    {
        if (objectCache_.TryGetValue(typeof(T), out WorldObject? cached) && !cached.IsDisposed)
        {
            return (T)(object)cached;
        }
        foreach (WorldObject o in objects_)
        {
            if (!o.IsDisposed && o is T t)
            {
                objectCache_[typeof(T)] = o;
                return t;
            }
        }
        return null;
    }

    /// <summary>Every live object of class T in order of addition; the same array until the lists change.</summary>
    public T[] GetObjects<T>() where T : class
    {
        foreach (Cache c in caches_)
        {
            if (c.Type == typeof(T))
            {
                return (T[])c.List;
            }
        }
        var found = new List<T>();
        foreach (WorldObject o in objects_)
        {
            if (!o.IsDisposed && o is T t)
            {
                found.Add(t);
            }
        }
        T[] array = found.ToArray();
        caches_.Add(new Cache(typeof(T), array));
        return array;
    }

    internal void _noteDisposed()
    {
        caches_.Clear();
        disposeCount_++;
    }

    /// <summary>Takes the disposed objects out of every list, last first, each told once.</summary>
    internal void RemoveDisposedObjects()
    {
        bool removed = false;
        for (int i = objects_.Count - 1; i >= 0; i--)
        {
            WorldObject o = objects_[i];
            if (!o.IsDisposed)
            {
                continue;
            }
            objects_.RemoveAt(i);
            _forPasses(o, static (list, x) => list.Remove(x));
            o.OnWorldRemoved();
            removed = true;
        }
        if (removed)
        {
            caches_.Clear();
        }
    }

    // ---- the frame ----

    // Copies a pass list over the front of the shared buffer, so that adds and removals during the pass
    // leave it alone; entries past the returned length are stale.
    private int _snapshot(List<WorldObject> list)
    {
        int n = list.Count;
        for (int i = 0; i < n; i++)
        {
            if (i < buffer_.Count)
            {
                buffer_[i] = list[i];
            }
            else
            {
                buffer_.Add(list[i]);
            }
        }
        return n;
    }

    public override void OnPreUpdate()
    {
    }

    public virtual void OnPreControl()
    {
    }

    public virtual void OnPreCollision()
    {
    }

    public override void OnUpdate()
    {
        int f = IApplication.TotalFrames;
        if (IsPlaying)
        {
            OnPreControl();
            _controlPass(f, false);
            OnPreUpdate();
            _updatePass(f, false);
            // Objects made during the frame catch up in the same frame.
            while (_controlPass(f, true) + _updatePass(f, true) > 0)
            {
            }
            if (disposeCount_ >= 1)
            {
                RemoveDisposedObjects();
                disposeCount_ = 0;
            }
        }
        Camera.Update();
    }

    private int _controlPass(int f, bool catchUp)
    {
        int n = _snapshot(controlableObjects_);
        int count = 0;
        for (int i = 0; i < n; i++)
        {
            WorldObject o = buffer_[i];
            if (o.IsDisposed || (catchUp && o.lastControlFrame_ == f))
            {
                continue;
            }
            _step(o, true);
            o.lastControlFrame_ = f;
            count++;
        }
        return count;
    }

    private int _updatePass(int f, bool catchUp)
    {
        int n = _snapshot(updatableObjects_);
        int count = 0;
        for (int i = 0; i < n; i++)
        {
            WorldObject o = buffer_[i];
            if (o.IsDisposed || (catchUp && o.lastUpdateFrame_ == f))
            {
                continue;
            }
            _step(o, false);
            o.lastUpdateFrame_ = f;
            count++;
        }
        return count;
    }

    // A failing object names itself in the next error report before the failure goes on.
    private static void _step(WorldObject o, bool control)
    {
        try
        {
            if (control)
            {
                o.Control();
            }
            else
            {
                o.Update();
            }
        }
        catch (Exception)
        {
            VfMain.AddErrorInfo(o.ToString());
            throw;
        }
    }
}
