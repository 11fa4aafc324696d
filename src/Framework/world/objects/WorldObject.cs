/*
 * Keeps the state of one world object and carries out its per-frame steps. Control turns friction
 * and the subclass hook into a Speed; Update records the previous state, trims that Speed at the
 * world's border, moves, runs the update hooks and finally places the balloon. Shapes are handled
 * apart from this: Update does not refresh them, so UpdateBoundings has to be called for shapes
 * and BoundingRect to follow a change, and CheckCollision then pairs them with another object's.
 */
using System;
using System.Collections.Generic;
using velmo.framework.component;
using velmo.framework.world.collision;
using velmo.quarn.graphics;
using velmo.quarn.type;

namespace velmo.framework.world.objects;

/// <summary>
/// The base of everything that lives in a world: an identity, a place with height, a per-frame speed,
/// rotation and scale, the passes of the world it takes part in, its collision shapes and at most one
/// balloon that follows it. The owning world steps and draws it; subclasses fill the hooks.
/// </summary>
public abstract partial class WorldObject : IDisposable
{
    /// <summary>The passes of the owning world an object takes part in.</summary>
    [Flags]
    public enum Flags
    {
        None = 0,
        Draw = 1,
        Update = 2,
        Collision = 4,
        Control = 8,
        StaticRender = 16,
        DynamicRender = 32,
        /// <summary>
        /// StaticRender and DynamicRender together (16 + 32).
        /// </summary>
        Render = 48,
        Serialize = 64,
        All = 65535,
    }

    /// <summary>
    /// The largest finite float, used as the inverted starting extent in UpdateBoundings so that
    /// the first shape replaces it.
    /// </summary>
    private const float EXTENT_MAX = 3.4028235e38f;

    /// <summary>
    /// Stays -1 until an id is assigned or read; GetId also gives -1 for null, so that value does
    /// not tell the two cases apart.
    /// </summary>
    public long Id { get; internal set; } = -1;

    public WorldComponent? World { get; internal set; }

    public PointF Position;

    public PointF Speed;

    public float Rotate;

    public PointF LastPosition { get; private set; }

    /// <summary>
    /// The speed as it stood when Update began, before the border trimmed it.
    /// </summary>
    public PointF LastSpeed { get; private set; }

    public float LastRotate { get; private set; }

    public PointF Scale = new PointF(1, 1, 1);

    internal Flags flag_;

    public bool IsDisposed { get; private set; }

    internal readonly List<BoundingBase> boundings_ = new List<BoundingBase>();

    internal RectF boundingRect;

    internal Collision? hit_;

    public float MoveDistance;

    // An object never stepped must not look stepped in the world's first frame.
    internal int lastControlFrame_ = int.MinValue;
    internal int lastUpdateFrame_ = int.MinValue;

    private bool visible_ = true;

    /// <summary>
    /// Update clears this once it finds the balloon disposed.
    /// </summary>
    internal BalloonObject? fukidashi_;

    internal Point fukidashiOffset_;

    protected WorldObject()
        : this(Flags.All)
    {
    }

    protected WorldObject(Flags flags)
    {
        flag_ = flags;
    }

    public Flags Flag => flag_;

    /// <summary>
    /// One shared bit is enough: an object with only StaticRender passes Check(Flags.Render).
    /// Check(Flags.None) is false for every object.
    /// </summary>
    public bool Check(Flags flags) => (flag_ & flags) != 0;

    public IReadOnlyList<BoundingBase> Boundings => boundings_;

    public RectF BoundingRect => boundingRect;

    public static long GetId(WorldObject? obj) => obj?.Id ?? -1;

    public bool Visible
    {
        get => visible_;
        set
        {
            // Only the change from visible to hidden drops the balloon; showing the object again
            // does not bring it back.
            if (visible_ && !value)
            {
                _dropBalloon();
            }
            visible_ = value;
        }
    }

    // ---- passes ----

    public void Draw(Graphics g)
    {
        if (visible_)
        {
            OnDraw(g);
        }
    }

    public void StaticRender(Graphics g)
    {
        if (visible_)
        {
            // Set before the hook so that what the hook draws gets this object's depth; Draw sets
            // none.
            g.SetDepth(GetDepth());
            OnStaticRender(g);
        }
    }

    public void DynamicRender(Graphics g)
    {
        if (visible_)
        {
            g.SetDepth(GetDepth());
            OnDynamicRender(g);
        }
    }

    /// <summary>Friction first, then the hook: with the base friction of 1 a speed lasts one step.</summary>
    public void Control()
    {
        // Friction is the share of speed lost per step: 0.25 turns a speed of 8 into 6. OnControl
        // runs afterwards, so a speed it sets reaches Update undamped.
        float keep = 1 - GetFriction();
        Speed = new PointF(Speed.X * keep, Speed.Y * keep, Speed.H * keep);
        OnControl();
    }

    public void Update()
    {
        MoveDistance = 0;
        // The previous state must be saved before the clamp and the move, which overwrite Speed
        // and Position.
        LastRotate = Rotate;
        LastPosition = Position;
        LastSpeed = Speed;
        _clampToBorder();
        // Only X and Y move the object here; Speed.H leaves Position.H alone. A resting object
        // makes no Move call, so an override of Move is not reached from here either.
        if (Speed.X != 0 || Speed.Y != 0)
        {
            float d = MathF.Sqrt(Speed.X * Speed.X + Speed.Y * Speed.Y);
            // The step limit is the length of the speed itself, 5 for (3, 4), so the base Move
            // covers the whole way in one call.
            Move(Position.X + Speed.X, Position.Y + Speed.Y, d);
            MoveDistance += d;
        }
        PreUpdate();
        OnUpdate();
        PostUpdate();
        BalloonObject? b = fukidashi_;
        if (b != null)
        {
            if (b.IsDisposed)
            {
                fukidashi_ = null;
            }
            else
            {
                // Placed after the hooks so that the balloon follows a position they changed.
                PointF at = GetFukidashiPosition();
                b.Position = new PointF(at.X + fukidashiOffset_.X, at.Y + fukidashiOffset_.Y, at.H + fukidashiOffset_.H);
            }
        }
    }

    /// <summary>
    /// Trims Speed, not Position, so that the coming move stops with the bounding rectangle on the
    /// border. The rectangle is taken as an offset from Position. With a left border of 0,
    /// Position.X 5, r.X -2 and speed -10, the edge would land at -7, so the speed becomes -3 and
    /// the edge stops at 0. A NaN side is open, and without a world nothing is trimmed.
    /// </summary>
    private void _clampToBorder()
    {
        if (World == null)
        {
            return;
        }
        RectangleF border = World.border_;
        RectF r = boundingRect;
        float sx = Speed.X;
        float sy = Speed.Y;
        if (sx < 0 && !float.IsNaN(border.left) && border.left > Position.X + sx + r.X)
        {
            sx = border.left - Position.X - r.X;
        }
        if (sx > 0 && !float.IsNaN(border.right) && border.right < Position.X + sx + r.X + r.Width)
        {
            sx = border.right - Position.X - (r.X + r.Width);
        }
        if (sy < 0 && !float.IsNaN(border.top) && border.top > Position.Y + sy + r.Y)
        {
            sy = border.top - Position.Y - r.Y;
        }
        if (sy > 0 && !float.IsNaN(border.bottom) && border.bottom < Position.Y + sy + r.Y + r.Height)
        {
            sy = border.bottom - Position.Y - (r.Y + r.Height);
        }
        Speed = new PointF(sx, sy, Speed.H);
    }

    /// <summary>Asks the owning world to remove (and so dispose) this object.</summary>
    public void Destroy()
    {
        // Does nothing for an object that is in no world; such an object is not disposed by this
        // call.
        World?.Remove(this);
    }

    public void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }
        // The hook runs while IsDisposed is still false and World is still set.
        OnDispose();
        IsDisposed = true;
        _dropBalloon();
        if (World != null)
        {
            World._noteDisposed();
        }
        GC.SuppressFinalize(this);
    }

    // ---- shapes ----

    public void AddBoundingCylinder(PointF offset, float radius, float height)
    {
        var bb = new BoundingCylinder(-1);
        bb.cylinder_ = new CylinderF(offset.X, offset.Y, offset.H, radius, height);
        _addBounding(bb);
    }

    public void AddBoundingLine(PointF pt1, PointF pt2)
    {
        var bb = new BoundingLine(-1);
        bb.lines_ = new[] { pt1, pt2 };
        _addBounding(bb);
    }

    /// <summary>Adds a polyline that holds <paramref name="points"/> itself (not a copy).</summary>
    public void AddBoundingLines(PointF[] points)
    {
        var bb = new BoundingLine(-1);
        bb.lines_ = points;
        _addBounding(bb);
    }

    /// <summary>
    /// Sets the owner and stores the shape; BoundingRect keeps its old value until UpdateBoundings
    /// runs.
    /// </summary>
    private void _addBounding(BoundingBase bb)
    {
        bb.object_ = this;
        boundings_.Add(bb);
    }

    /// <summary>Gives every shape this object's state and encloses them all in <see cref="BoundingRect"/>.</summary>
    public void UpdateBoundings()
    {
        float minX = EXTENT_MAX, minY = EXTENT_MAX, maxX = -EXTENT_MAX, maxY = -EXTENT_MAX;
        foreach (BoundingBase bb in boundings_)
        {
            // Placing comes first because the extents below are read from the shape afterwards.
            bb._place(this);
            if (bb is BoundingCylinder c)
            {
                CylinderF cy = c.cylinder_;
                // A circle at (10, 20) with radius 3 spans 7 to 13 and 17 to 23, giving the
                // rectangle (7, 17, 6, 6). Height plays no part.
                minX = MathF.Min(minX, cy.X - cy.Radius);
                maxX = MathF.Max(maxX, cy.X + cy.Radius);
                minY = MathF.Min(minY, cy.Y - cy.Radius);
                maxY = MathF.Max(maxY, cy.Y + cy.Radius);
            }
            else if (bb is BoundingLine l)
            {
                foreach (PointF p in l.lines_)
                {
                    minX = MathF.Min(minX, p.X);
                    maxX = MathF.Max(maxX, p.X);
                    minY = MathF.Min(minY, p.Y);
                    maxY = MathF.Max(maxY, p.Y);
                }
            }
        }
        // Without shapes the extents are still inverted, so the previous rectangle is kept.
        if (boundings_.Count > 0)
        {
            boundingRect = new RectF(minX, minY, maxX - minX, maxY - minY);
        }
    }

    /// <summary>Every contact of an own shape with a shape of <paramref name="target"/>; none when nothing touches.</summary>
    internal List<Collision>? CheckCollision(WorldObject target, float deltaTime)
    {
        // Created on the first contact, so callers get null, not an empty list, when nothing
        // touches.
        List<Collision>? result = null;
        foreach (BoundingBase mine in boundings_)
        {
            foreach (BoundingBase theirs in target.boundings_)
            {
                var h = mine.IsHit(theirs, deltaTime);
                if (h.IsHit)
                {
                    (result ??= new List<Collision>()).Add(new Collision(h, mine, theirs));
                }
            }
        }
        return result;
    }

    // ---- moving ----

    /// <summary>Walks at most <paramref name="rapid"/> towards (x, y); a negative step jumps. True on arrival.</summary>
    public virtual bool Move(float x, float y, float rapid)
    {
        // NaN asks for the object's own speed. It must be replaced first, since NaN passes the
        // test for negative values and would spoil the new position.
        if (float.IsNaN(rapid))
        {
            rapid = GetMoveSpeed();
        }
        float dx = x - Position.X;
        float dy = y - Position.Y;
        float dist = MathF.Sqrt(dx * dx + dy * dy);
        // Also keeps a zero distance away from the division below. A jump adds nothing to
        // MoveDistance.
        if (rapid < 0 || dist <= 0)
        {
            Position = new PointF(x, y, Position.H);
            return true;
        }
        // From (0, 0) to (6, 8) with rapid 5, the distance is 10, so the object stops at (3, 4)
        // and gets false; the same call again arrives and gives true. A rapid of 0 stays put.
        float step = MathF.Min(dist, rapid);
        MoveDistance += step;
        Position = new PointF(Position.X + dx * step / dist, Position.Y + dy * step / dist, Position.H);
        return dist <= step;
    }

    // ---- place on screen ----

    public virtual PointF GetScreenPosition()
    {
        Camera? cam = World?.Camera;
        float z = cam?.Zoom ?? 100;
        PointF c = cam?.Position ?? new PointF(0, 0, 0);
        // Zoom is a percentage, and height lifts the object up the screen. Position (50, 80) with
        // H 10, camera (20, 30) and zoom 200 give (60, 80). Without a camera, the origin and 100
        // are used.
        return new PointF((Position.X - c.X) * z / 100, (Position.Y - Position.H - c.Y) * z / 100, 0);
    }

    public virtual PointF GetFukidashiPosition() => Position;

    /// <summary>
    /// Leaves out H, so raising an object does not change its depth.
    /// </summary>
    public virtual float GetDepth() => Position.Y;

    public virtual string? GetName() => null;

    public override string ToString()
    {
        string type = GetType().FullName ?? GetType().Name;
        string? name = GetName();
        return name != null ? "[" + name + "] " + type : type;
    }

    // ---- hooks ----

    protected virtual void OnDraw(Graphics g)
    {
    }

    protected virtual void OnDynamicRender(Graphics g)
    {
    }

    protected virtual void OnStaticRender(Graphics g)
    {
    }

    protected virtual void OnControl()
    {
    }

    public virtual bool OnCollisionEnter(WorldObject target, Collision collision) => true;

    public virtual void OnCollisionExit(WorldObject target, Collision collision)
    {
    }

    /// <summary>
    /// Internal, so only classes of this assembly can override it; code outside has OnUpdate, which
    /// runs between this and PostUpdate.
    /// </summary>
    internal virtual void PreUpdate()
    {
    }

    internal virtual void PostUpdate()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnDispose()
    {
    }

    public virtual void OnWorldAdded()
    {
    }

    public virtual void OnWorldRemoved()
    {
    }

    public virtual float GetFriction() => 1;

    /// <summary>
    /// Used by Move when its rapid argument is NaN.
    /// </summary>
    public virtual float GetMoveSpeed() => 1;

    public virtual int GetDirect(float vx, float vy) => -1;
}
