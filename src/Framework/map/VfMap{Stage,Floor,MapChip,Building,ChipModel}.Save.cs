using System.Collections.Generic;
using java.io;
using velmo.framework.map.data;
using VelmoFramework.velmo.framework.map;
using velmo.quarn.util;

namespace velmo.framework.map;

public partial class VfMap<Stage, Floor, MapChip, Building, ChipModel>
{
    private const int SAVE_VERSION = 1;

    internal override void SerializeLocal(OutputStream stream)
    {
        base.SerializeLocal(stream);
        using (StreamUtil.WriteVersion(stream, SAVE_VERSION))
        {
            StreamUtil.WriteString(stream, folder_);
            StreamUtil.WriteString(stream, file_);
            Setting.Serialize(stream);
            StreamUtil.WriteInt(stream, Width);
            StreamUtil.WriteInt(stream, Height);
            Lot.Serialize(stream);
            StreamUtil.WriteInt(stream, StageNo);
            StreamUtil.WriteLong(stream, DoorId);
            StreamUtil.WriteInt(stream, Doors.Count);
            foreach (Door door in Doors)
            {
                door.Serialize(stream);
            }
            StreamUtil.WriteInt(stream, buildings_.Count);
            foreach (Building b in buildings_)
            {
                b.Serialize(stream);
            }
            _writeIndices(stream, updateBuildings_);
            _writeIndices(stream, InfluenceBuildings);
            StreamUtil.WriteInt(stream, floors_.Length);
            foreach (Floor floor in floors_)
            {
                floor.Serialize(stream);
            }
        }
    }

    private void _writeIndices(OutputStream stream, List<VfBuilding> list)
    {
        StreamUtil.WriteInt(stream, list.Count);
        foreach (VfBuilding b in list)
        {
            StreamUtil.WriteInt(stream, IndexOf(b));
        }
    }

    /// <summary>Reads the map back over its folder's definitions; it is set up once the whole save has read.</summary>
    internal override void DeserializeLocal(InputStream stream)
    {
        base.DeserializeLocal(stream);
        IsLoading = true;
        IsLoaded = false;
        IsSetuped = false;
        JarInflater? jar = null;
        try
        {
            using (StreamUtil.ReadVersion(stream))
            {
                int version = stream.Version;
                folder_ = StreamUtil.ReadString(stream) ?? "";
                file_ = StreamUtil.ReadString(stream) ?? "";
                jar = OpenFolder(folder_);
                ReadDefinitions(jar);
                Setting.Deserialize(stream);
                int width = StreamUtil.ReadInt(stream);
                int height = StreamUtil.ReadInt(stream);
                if (width < 0 || height < 0)
                {
                    throw new System.IO.InvalidDataException("A saved map of " + width + " × " + height + " cells");
                }
                Lot.Deserialize(stream);
                StageNo = StreamUtil.ReadInt(stream);
                if (version > 0)
                {
                    DoorId = StreamUtil.ReadLong(stream);
                    int doors = _count(stream, "doors");
                    for (int i = 0; i < doors; i++)
                    {
                        Door door = new Door(this);
                        door.Deserialize(stream);
                        RestoreDoor(door, DoorId);
                    }
                }
                buildings_ = new List<Building>();
                int count = _count(stream, "buildings");
                for (int i = 0; i < count; i++)
                {
                    Building b = new Building { Map = this };
                    b.Deserialize(stream);
                    buildings_.Add(b);
                }
                _readIndices(stream, updateBuildings_);
                _readIndices(stream, InfluenceBuildings);
                int floorCount = _count(stream, "floors");
                Floor[] floors = new Floor[floorCount];
                for (int i = 0; i < floorCount; i++)
                {
                    floors[i] = new Floor();
                    floors[i].Init(this, i, width, height);
                    floors[i].Deserialize(stream);
                }
                floors_ = floors;
                foreach (Building b in buildings_)
                {
                    b.BindFootprint();
                }
                OnLoaded();
                IsLoaded = true;
                StreamUtil.AddFinalDeserialize(() => Setup(StageNo));
            }
        }
        finally
        {
            jar?.Close();
            IsLoading = false;
        }
    }

    private static int _count(InputStream stream, string what)
    {
        int n = StreamUtil.ReadInt(stream);
        return n >= 0 ? n : throw new System.IO.InvalidDataException("A saved map with " + n + " " + what);
    }

    private void _readIndices(InputStream stream, List<VfBuilding> list)
    {
        list.Clear();
        int n = _count(stream, "listed buildings");
        for (int i = 0; i < n; i++)
        {
            int index = StreamUtil.ReadInt(stream);
            if (index == -1)
            {
                continue;
            }
            list.Add(index >= 0 && index < buildings_.Count ? buildings_[index] : throw new System.IO.InvalidDataException("A saved map lists building " + index + " of " + buildings_.Count));
        }
    }
}
