/*
 * Finishes building and removal on a map cell, fits its models to the cells around it, works out
 * the cost of stepping to its four neighbours, and reads and writes its record. A finished build
 * merges first and computes costs second, because the costs come from the frame sets of models the
 * merge may swap. A step is settled by both cells: UpdateNeighborCost takes this cell's view of
 * the way out and the neighbour's view of the way in, and keeps the stricter in neighbor_. The
 * record has no field tags, so writing and reading must keep the same order.
 */
using java.io;
using velmo.framework.map.data;
using velmo.quarn.type;
using velmo.quarn.util;
using Cost = velmo.framework.map.data.ChipStructure.Cost;

namespace velmo.framework.map;

public partial class VfMapChip
{
    /// <summary>Layer counts travel in one signed byte.</summary>
    public const int MAX_LAYERS = 127;

    // ---- life cycle ----

    public virtual void BuildEnd(bool skip)
    {
        // While the map is still loading, neither the merge nor the costs run from here.
        if (Core != null && Map!.IsLoaded)
        {
            Map.MergeAround(Xi, Yi);
            UpdateNeighborCost();
        }
    }

    public virtual void DestructEnd(bool dust)
    {
        // The layer and the building go first, so that the merge and the costs started by BuildEnd
        // see the cell without them.
        PopLayer();
        Building = null;
        BuildEnd(false);
    }

    /// <summary>Fits this cell's models to their neighbours by the folder's merge sets, in two passes.</summary>
    public virtual void Merge()
    {
        VfMap map = Map!;
        // Indexed column first: around[1, 1] is this cell and around[0, 1] the one at Xi - 1.
        // Places outside the map stay null.
        VfMapChip?[,] around = new VfMapChip?[3, 3];
        for (int c = 0; c < 3; c++)
        {
            for (int r = 0; r < 3; r++)
            {
                around[c, r] = map.GetChipFromLocation(Xi + c - 1, Yi + r - 1);
            }
        }
        var sets = MergeChipSet.Data(map.Folder);
        for (int pass = 0; pass < 2; pass++)
        {
            foreach (MergeChipSet set in sets)
            {
                // Layer -1 stands for the building. It is worked out again for each set, since an
                // earlier set may have changed the building's model.
                int first = IsSubstantialBuilding ? -1 : 0;
                for (int layer = first; layer < layers_.Length; layer++)
                {
                    if (!set.Merge(map, this, layer, around, out int toModelId, out int toFrame))
                    {
                        continue;
                    }
                    // Solid shapes first, then the ones that leave space.
                    bool space = toModelId != -1 && ModelCore.Data(map.Folder)[toModelId]!.CheckSpace(toFrame);
                    // Pass 0 applies results that fill the cell, pass 1 those that leave space. A
                    // result of -1 has no shape to test and is applied in either pass.
                    if (toModelId != -1 && space != (pass == 1))
                    {
                        continue;
                    }
                    if (layer == -1)
                    {
                        Building!.SetModelId(toModelId, toFrame);
                    }
                    else
                    {
                        layers_[layer].SetModelId(toModelId, toFrame);
                    }
                }
            }
        }
    }

    /// <summary>
    /// Queues the other buildings from two cells before this one to range cells after it on both
    /// axes; range 1 at Xi 5 covers columns 3 to 6. The map ignores duplicates and calls
    /// UpdateAroundInfluence on them later, when it drains the queue.
    /// </summary>
    public void InfluenceAround(int range)
    {
        VfMap map = Map!;
        for (int y = Yi - 2; y <= Yi + range; y++)
        {
            for (int x = Xi - 2; x <= Xi + range; x++)
            {
                VfMapChip? mc = map.CheckDataRange(x, y) ? map.GetChipFromLocation(x, y) : null;
                VfBuilding? b = mc?.Building;
                if (mc != null && mc.Length > 0 && b != null && b != Building)
                {
                    map.AddInfluenceBuilding(b);
                }
            }
        }
    }

    // ---- route costs ----

    private RouteCost _getNeighborCost(int dir, bool rev)
    {
        // With rev false this is the cost of leaving the cell towards dir; with rev true, that of
        // entering it while moving in dir. The building is asked first, then the layers from index
        // 0 until one leaves no space. The first cost other than None wins.
        VfMap map = Map!;
        int ox = 0;
        int oy = 0;
        if (!rev)
        {
            int nx = Xi + Dir.CELL_OFFSET[dir][0];
            int ny = Yi + Dir.CELL_OFFSET[dir][1];
            if (!map.CheckDataRange(nx, ny) || map.GetChipFromLocation(nx, ny) == null)
            {
                return default;
            }
        }
        else
        {
            // The mover comes from the opposite side, so the entry read is the one a step behind
            // this cell, in the one-cell margin that route tables keep around the footprint.
            ox = Dir.CELL_OFFSET[(dir + 2) % 4][0];
            oy = Dir.CELL_OFFSET[(dir + 2) % 4][1];
        }
        Cost type = Cost.None;
        ModelCore? model = null;
        ModelCore? worst = null;
        VfBuilding? building = Building;
        bool walk = true;
        if (building != null)
        {
            worst = building.Core;
            if (building.IsConstructing())
            {
                // A building under construction hides the layers and gives no cost, so the step
                // ends up as Stop.
                walk = false;
            }
            else
            {
                Location first = building.First;
                // A model whose structure has no frame set for the frame has no costs of its own.
                Cost[][][]? route = building.FrameSet?.Route;
                // The added 1 skips the margin: with First.Xi 4 and Xi 5 the column is 2, or 1
                // when ox is -1.
                int row = Yi - first.Yi + 1 + oy;
                int col = Xi - first.Xi + 1 + ox;
                if (route != null && (row < 0 || row >= route.Length || col < 0 || col >= route[row].Length))
                {
                    Log.Info("w,h," + worst?.Name + ":" + (route.Length > 0 ? route[0].Length : 0) + "," + route.Length, null);
                    // Without a usable table the building counts as having no cost, and the layers
                    // may still supply one if it leaves space.
                    route = null;
                }
                type = route?[row][col][dir] ?? Cost.None;
                model = worst;
                walk = building.IsSpace;
            }
        }
        if (walk)
        {
            foreach (Layer layer in layers_)
            {
                ModelCore? core = layer.Core;
                // The highest MoveCostNG is gathered even after the cost is found, so a lower
                // layer can still raise ProhibitCost.
                if (worst == null || (core != null && worst.MoveCostNG < core.MoveCostNG))
                {
                    worst = core;
                }
                if (type == Cost.None)
                {
                    Cost[][][]? route = layer.GetFrameSet()?.Route;
                    if (route != null)
                    {
                        type = route[1 + oy][1 + ox][dir];
                        model = core;
                    }
                }
                if (!layer.IsSpace)
                {
                    break;
                }
            }
        }
        if (type == Cost.None)
        {
            // Nothing gave a cost, so the step is barred and credited to the model with the
            // highest MoveCostNG.
            type = Cost.Stop;
            model = worst;
        }
        RouteCost result = new RouteCost(model, type, null);
        if (worst != null)
        {
            result.ProhibitCost = (short)worst.MoveCostNG;
        }
        return result;
    }

    /// <summary>The cost of each step out of this cell, agreed with what the neighbour says of the step in.</summary>
    public void UpdateNeighborCost()
    {
        VfMap map = Map!;
        for (int d = 0; d < 4; d++)
        {
            neighbor_[d] = _getNeighborCost(d, false);
        }
        for (int d = 0; d < 4; d++)
        {
            int nx = Xi + Dir.CELL_OFFSET[d][0];
            int ny = Yi + Dir.CELL_OFFSET[d][1];
            ref RouteCost n = ref neighbor_[d];
            VfMapChip? other = map.CheckDataRange(nx, ny) ? map.GetChipFromLocation(nx, ny) : null;
            if (other == null)
            {
                // No cell to step to: the step is closed, and the groups and the neighbour's view
                // are skipped.
                n.Cost = 1000;
                n.OK = false;
                continue;
            }
            RouteCost o = other._getNeighborCost(d, true);
            if (n.OK && o.OK)
            {
                // Both sides allow the step, so the dearer view counts: 10 here and 20 there gives
                // 20.
                n.Cost = System.Math.Max(n.Cost, o.Cost);
            }
            else if (n.OK)
            {
                // Only the neighbour bars the step, so its cost replaces this one. In the reverse
                // case this cell's own cost stays as it is.
                n.OK = false;
                n.Cost = o.Cost;
            }
            else if (!o.OK)
            {
                n.Cost = System.Math.Max(n.Cost, o.Cost);
            }
            n.ProhibitCost = System.Math.Max(n.ProhibitCost, o.ProhibitCost);
            if (n.OK)
            {
                // Groups belong to the cell being entered, and only matter for an open step.
                n.Groups = map.GetRouteGroup(nx, ny);
            }
        }
    }

    // ---- streams ----

    public void Serialize(OutputStream stream)
    {
        // Checked before anything is written, so a refused cell leaves no partial record in the
        // stream.
        CheckLayerCount(layers_.Length);
        StreamUtil.WriteInt(stream, (int)base_);
        StreamUtil.WriteByte(stream, (sbyte)layers_.Length);
        foreach (Layer layer in layers_)
        {
            StreamUtil.WriteShort(stream, (short)layer.ModelId);
            StreamUtil.WriteShort(stream, (short)layer.Frame);
        }
        // The building is kept as its index in the map, -1 for none.
        StreamUtil.WriteInt(stream, Building == null ? -1 : Map!.IndexOf(Building));
        OnSerialize(stream);
    }

    public void Deserialize(InputStream stream)
    {
        base_ = StreamUtil.ReadUnsignedInt(stream);
        _readLayers(stream);
        // The index is resolved at once, so the map must already be able to answer for its
        // buildings.
        Building = Map!.GetBuilding(StreamUtil.ReadInt(stream));
        OnDeserialize(stream);
    }

    /// <summary>Refuses a record read whose layers the folder cannot show; a layer of no model is left alone.</summary>
    internal void CheckStoredLayers()
    {
        foreach (Layer layer in layers_)
        {
            if (layer.ModelId != -1)
            {
                ModelCore.CheckStored(Map!.Folder, layer.ModelId, layer.Frame, "The cell (" + Xi + ", " + Yi + ")");
            }
        }
    }

    /// <summary>The map editor's cell record: the layers only.</summary>
    public virtual void Load(InputStream stream) => _readLayers(stream);

    protected virtual void OnSerialize(OutputStream stream)
    {
    }

    protected virtual void OnDeserialize(InputStream stream)
    {
    }

    private void _readLayers(InputStream stream)
    {
        int count = StreamUtil.ReadByte(stream);
        if (count < 0)
        {
            throw new System.IO.InvalidDataException("A cell record with " + count + " layers");
        }
        Layer[] layers = new Layer[count];
        for (int i = 0; i < count; i++)
        {
            // Arguments are evaluated left to right, which reads the model id before the frame, as
            // Serialize wrote them.
            layers[i] = new Layer(this, StreamUtil.ReadShort(stream), StreamUtil.ReadShort(stream));
        }
        // Replaced only after the whole list is read; a failure midway leaves the old layers in
        // place.
        layers_ = layers;
    }

    /// <summary>More layers than one signed byte counts could not be read back: such a record is refused.</summary>
    internal static void CheckLayerCount(int count)
    {
        // A count of 128 would become -128 in the sbyte cast, and _readLayers rejects negative
        // counts.
        if (count > MAX_LAYERS)
        {
            throw new System.InvalidOperationException("A cell holds " + count + " layers; a record keeps at most " + MAX_LAYERS);
        }
    }
}
