/*
 * Holds a door's geometry and its link to a building, and carries both through a save. The
 * properties only read the internal fields, so the rest of the assembly fills those directly.
 * Serialize and Deserialize handle the same values in the same order with no tags between them, so
 * a change to one needs the same change in the other.
 */
using java.io;
using velmo.framework.map;
using velmo.quarn.type;
using velmo.quarn.util;

namespace VelmoFramework.velmo.framework.map;

/// <summary>
/// A passage on the map that agents walk through: a door line, its trigger circle and area, and the
/// building it belongs to.
/// </summary>
public sealed class Door : ISerializable
{
    internal readonly VfMap map_;
    internal long id_;
    internal PointF p1_;
    internal PointF p2_;
    internal string? arg_;
    internal VfBuilding? build_;
    internal float range_;
    internal PointF center_;
    internal float radius_;
    /// <summary>
    /// Exactly four points: the save holds no count, so the length is part of its format.
    /// </summary>
    internal readonly PointF[] area_ = new PointF[4];

    public Door(VfMap map)
    {
        map_ = map;
        for (int i = 0; i < 4; i++)
        {
            area_[i] = new PointF(0, 0, 0);
        }
    }

    public bool IsDispose { get; set; }

    public long Id => id_;

    public PointF P1 => p1_;

    public PointF P2 => p2_;

    public string? Arg => arg_;

    public VfBuilding? Building => build_;

    public float Range => range_;

    public PointF Center => center_;

    public float Radius => radius_;

    public PointF[] Area => area_;

    public void Serialize(OutputStream stream)
    {
        StreamUtil.WriteLong(stream, id_);
        StreamUtil.WritePointF(stream, p1_);
        StreamUtil.WritePointF(stream, p2_);
        StreamUtil.WriteString(stream, arg_);
        StreamUtil.WriteFloat(stream, range_);
        StreamUtil.WritePointF(stream, center_);
        StreamUtil.WriteFloat(stream, radius_);
        StreamUtil.WriteBoolean(stream, IsDispose);
        foreach (PointF p in area_)
        {
            StreamUtil.WritePointF(stream, p);
        }
        // -1 stands for a door without a building. Otherwise the map's index is written, so the
        // order of its buildings must be the same when the save is read back.
        StreamUtil.WriteInt(stream, build_ == null ? -1 : map_.IndexOf(build_));
    }

    /// <summary>The building is found once the whole save has read, so that it may come later in the stream.</summary>
    public void Deserialize(InputStream stream)
    {
        id_ = StreamUtil.ReadLong(stream);
        p1_ = StreamUtil.ReadPointF(stream);
        p2_ = StreamUtil.ReadPointF(stream);
        arg_ = StreamUtil.ReadString(stream);
        range_ = StreamUtil.ReadFloat(stream);
        center_ = StreamUtil.ReadPointF(stream);
        radius_ = StreamUtil.ReadFloat(stream);
        IsDispose = StreamUtil.ReadBoolean(stream);
        for (int i = 0; i < 4; i++)
        {
            area_[i] = StreamUtil.ReadPointF(stream);
        }
        int index = StreamUtil.ReadInt(stream);
        // Dropped first, so that an object read a second time does not keep its former building
        // when the index is -1.
        build_ = null;
        if (index != -1)
        {
            StreamUtil.AddFinalDeserialize(() => build_ = map_.GetBuilding(index));
        }
    }
}
