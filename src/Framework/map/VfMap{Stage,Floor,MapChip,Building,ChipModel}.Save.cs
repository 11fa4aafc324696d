/*
 * Writes the map to a stream and reads it back in the same field order. Buildings are stored once,
 * and the update and influence lists refer to them by index, so the building list has to be read
 * before those lists. Shared definitions are not in the save: they are read again from the archive
 * of the folder it names. Reading checks sizes, counts, footprints and cells, and throws
 * InvalidDataException on what does not fit. Setup is left to a final step of the deserialization,
 * so the map counts as loaded before it is set up.
 */
using System;
using System.Collections.Generic;
using java.io;
using velmo.framework.map.data;
using VelmoFramework.velmo.framework.map;
using velmo.quarn.type;
using velmo.quarn.util;

namespace velmo.framework.map;

public partial class VfMap<Stage, Floor, MapChip, Building, ChipModel>
{
    /// <summary>
    /// The reader expects the door block only in versions above 0. A change to the field order
    /// needs a higher number here and a matching branch in DeserializeLocal.
    /// </summary>
    private const int SAVE_VERSION = 1;

    internal override void SerializeLocal(OutputStream stream)
    {
        base.SerializeLocal(stream);
        using (StreamUtil.WriteVersion(stream, SAVE_VERSION))
        {
            StreamUtil.WriteString(stream, folder_);
            StreamUtil.WriteString(stream, file_);
            Setting.Serialize(stream);
            // The size goes ahead of the plot and the floors, because the reader checks the plot
            // against it and creates the floors from it.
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
            // The order written here gives the numbers that _writeIndices stores, so the list must
            // not change before those calls.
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
        // A building no longer in the map's list is written as -1 and still counted; _readIndices
        // drops it on reading.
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
        // A read that throws leaves IsLoaded and IsSetuped false, while the finally block clears
        // IsLoading and closes the archive.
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
                // This puts a fresh MapSetting in place, so it must come before
                // Setting.Deserialize; in the other order the saved settings would be lost.
                ReadDefinitions(jar);
                Setting.Deserialize(stream);
                int width = StreamUtil.ReadInt(stream);
                int height = StreamUtil.ReadInt(stream);
                CheckSize(width, height, "A saved map");
                Lot.Deserialize(stream);
                // The plot is written for the map's own size.
                if (Lot.Columns != width || Lot.Rows != height)
                {
                    throw new System.IO.InvalidDataException("A saved map of " + width + " × " + height + " cells with a plot of " + Lot.Columns + " × " + Lot.Rows);
                }
                StageNo = StreamUtil.ReadInt(stream);
                if (version > 0)
                {
                    // DoorId is read before the doors because RestoreDoor is handed it with each
                    // one.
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
                // Resolves indices against buildings_, so it can run only after the loop above has
                // filled that list.
                _readIndices(stream, updateBuildings_);
                _readIndices(stream, InfluenceBuildings);
                // The map's size is its first floor's; every floor is a presence byte a place.
                int floorCount = _count(stream, "floors");
                if (floorCount == 0)
                {
                    throw new System.IO.InvalidDataException("A saved map without a floor");
                }
                // The last number is what one floor takes at least: on a map of 40 × 30 that is
                // 1200 bytes. The product is made as a long so that it cannot overflow an int.
                StreamUtil.CheckCount(stream, floorCount, MAX_FLOORS, (long)width * height, "The floors of a saved map of " + width + " × " + height);
                Floor[] floors = new Floor[floorCount];
                for (int i = 0; i < floorCount; i++)
                {
                    floors[i] = new Floor();
                    floors[i].Init(this, i, width, height);
                    floors[i].Deserialize(stream);
                }
                // The floors replace the old ones only once all of them have read. The footprint
                // checks below need this assignment first, as they look cells up through
                // floors_[0].
                floors_ = floors;
                foreach (Building b in buildings_)
                {
                    _checkFootprint(b);
                    b.BindFootprint();
                }
                _checkCellsBuildings();
                OnLoaded();
                IsLoaded = true;
                // The stage number is read when the delayed call runs, not now, so a change to
                // StageNo in between takes effect.
                StreamUtil.AddFinalDeserialize(() => Setup(StageNo));
            }
        }
        finally
        {
            jar?.Close();
            IsLoading = false;
        }
    }

    // A building stands on cells of the first floor; one the map cannot hold is refused before it is bound.
    private void _checkFootprint(Building b)
    {
        if (b.Core == null)
        {
            throw new System.IO.InvalidDataException("A saved building without a model at (" + b.Xi + ", " + b.Yi + ")");
        }
        ModelCore.CheckStored(folder_, b.ModelId, b.Frame, "A saved building at (" + b.Xi + ", " + b.Yi + ")");
        // The area's far edges are exclusive. One at (4, 5) of 2 × 3 cells is checked at x 4 to 5
        // and y 5 to 7, and a single missing cell refuses the building.
        Rect area = b.Area;
        for (int y = area.Y; y < area.Y + area.Height; y++)
        {
            for (int x = area.X; x < area.X + area.Width; x++)
            {
                if (GetChipFromLocation(x, y) == null)
                {
                    throw new System.IO.InvalidDataException("A saved building of model " + b.ModelId + " over (" + x + ", " + y + "), which holds no cell of the map");
                }
            }
        }
    }

    // The first floor has a cell at every place, as a loaded map has; a cell that names a building
    // stands inside that building's footprint, where its grids reach.
    private void _checkCellsBuildings()
    {
        // Only the first floor must be full; the floors above may have empty places, which the
        // second loop passes over.
        foreach (VfMapChip?[] row in floors_[0].Mapchips)
        {
            int x = Array.IndexOf(row, null);
            if (x != -1)
            {
                throw new System.IO.InvalidDataException("A saved map without a cell at (" + x + ", " + Array.IndexOf(floors_[0].Mapchips, row) + ") of its first floor");
            }
        }
        foreach (Floor floor in floors_)
        {
            foreach (VfMapChip?[] row in floor.Mapchips)
            {
                foreach (VfMapChip? mc in row)
                {
                    VfBuilding? b = mc?.Building;
                    Rect area = b?.Area ?? default;
                    // An empty place has no building, so the test stops before it touches the
                    // cell. Buildings are refused on any floor but the first. With an area from x
                    // 4 of width 2, cells at x 4 and 5 pass and one at x 6 is refused.
                    if (b != null && (floor.Rank != 0 || mc!.Xi < area.X || mc.Xi >= area.X + area.Width || mc.Yi < area.Y || mc.Yi >= area.Y + area.Height))
                    {
                        throw new System.IO.InvalidDataException("The saved cell (" + mc!.Xi + ", " + mc.Yi + ") of floor " + floor.Rank + " names a building over " + area);
                    }
                }
            }
        }
    }

    /// <summary>
    /// Zero is a valid count; only a negative one is refused, before it can reach a loop.
    /// </summary>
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
            // -1 marks a building that was not in the map's list when it was saved, and is
            // skipped. Any other index outside the list throws: with 5 buildings, 0 to 4 are taken
            // while 5 and -2 are refused.
            if (index == -1)
            {
                continue;
            }
            list.Add(index >= 0 && index < buildings_.Count ? buildings_[index] : throw new System.IO.InvalidDataException("A saved map lists building " + index + " of " + buildings_.Count));
        }
    }
}
