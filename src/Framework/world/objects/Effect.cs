/*
 * Plays a sprite animation by counting updates in Frame and dividing by the updates each picture
 * is held. Make creates the effect and adds it to the map's world; from then on OnUpdate runs the
 * delay, follows the tracked object and disposes the effect, while OnDynamicRender only reads that
 * state to draw.
 */
using velmo.framework.world;
using velmo.framework.world.objects;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;

namespace velmo.framework.effect;

/// <summary>
/// A sprite animation played once at a map point, after an optional delay, each frame held for
/// <see cref="Wait"/> + 1 updates, optionally following another object; it disposes itself at the end.
/// </summary>
public class Effect : WorldObject
{
    private const Flags EFFECT_FLAGS = Flags.Draw | Flags.Update | Flags.StaticRender | Flags.DynamicRender;

    protected Effect()
        : base(EFFECT_FLAGS)
    {
        Wait = 0;
    }

    protected Effect(IWorldMap? map)
        : base(EFFECT_FLAGS)
    {
        Map = map;
    }

    public IWorldMap? Map { get; set; }

    public Seb? Seb { get; set; }

    public int Wait { get; set; }

    public int Delay { get; set; }

    public int Frame { get; set; }

    public long[]? Option { get; set; }

    public WorldObject? TrackObject { get; set; }

    public PointF TrackOffset { get; set; }

    /// <summary>A new effect at <paramref name="pos"/>, added to the map's world.</summary>
    public static Effect Make(IWorldMap map, PointF pos, Seb? seb, int wait, int delay)
    {
        var world = map.World ?? throw new System.InvalidOperationException("Effect : the map is in no world");
        var e = new Effect(map) { Seb = seb, Wait = wait, Delay = delay };
        e.Position = pos;
        world.Add(e);
        return e;
    }

    public void SetTracking(WorldObject obj, PointF offset)
    {
        TrackObject = obj;
        TrackOffset = offset;
        // Placed at once, because OnUpdate does not follow the object until the delay has run out.
        Position = obj.Position + offset;
    }

    /// <summary>
    /// A negative Wait still gives 1, which keeps the divisions by this value valid.
    /// </summary>
    private int _framesPer() => Wait + 1 > 1 ? Wait + 1 : 1;

    public override float GetDepth() => (Map != null ? Map.GetDepthPosition(Position) : Position.Y) + 1;

    protected override void OnUpdate()
    {
        if (Delay >= 1)
        {
            Delay--;
            // The update that brings the delay to 0 carries on below, so a delay of 3 skips two
            // updates and the third already advances Frame.
            if (Delay > 0)
            {
                return;
            }
        }
        if (TrackObject != null)
        {
            if (TrackObject.IsDisposed)
            {
                Dispose();
                return;
            }
            Position = TrackObject.Position + TrackOffset;
        }
        Frame++;
        // With Wait 2 and a sprite of 4 frames, the effect ends when Frame reaches 12, as 12 / 3 =
        // 4. Without a sprite it has no end of its own.
        if (Seb != null && Frame / _framesPer() >= Seb.GetMaxFrame())
        {
            Dispose();
        }
    }

    protected override void OnDynamicRender(Graphics g)
    {
        if (Seb == null || Delay >= 1)
        {
            return;
        }
        int f = Frame / _framesPer();
        int last = Seb.GetMaxFrame() - 1;
        g.SetDepth(GetDepth());
        // The index is capped at the last picture, whatever Frame has been set to.
        Seb.Draw(g, Position.X, Position.Y - Position.H, f < last ? f : last, -1);
    }
}
