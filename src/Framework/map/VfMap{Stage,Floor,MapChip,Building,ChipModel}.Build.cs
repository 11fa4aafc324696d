/*
 * Changes what stands on the map and keeps the dependent data in step. Build adds a building or a
 * layer, Destruct removes one, and Replace and ReplaceAll move them, refreshing influence and
 * route costs. Edits note model ids in updateBuildModels_ or updateDestructModels_ and report
 * their area through _changed, which collects it while IsUpdating or passes it on at once.
 * UpdateModelTable indexes buildings_ by model and type, and GetBuildings and GetTypeMapChips read
 * those indexes, so they reflect the list as of its last run.
 */
using System;
using System.Collections.Generic;
using velmo.framework.map.data;
using velmo.framework.ui;
using velmo.framework.util;
using velmo.quarn;
using velmo.quarn.type;

namespace velmo.framework.map;

public partial class VfMap<Stage, Floor, MapChip, Building, ChipModel>
{
    /// <summary>Places a model in a frame the model chooses: its base frame, or one of its weighted random frames.</summary>
    public MapChip Build(int buildId, int xi, int yi, bool skip)
    {
        int frame = 0;
        if (buildId != -1)
        {
            ModelCore core = _model(buildId);
            frame = _randomFrame(core) ?? core.GetFrame();
        }
        return Build(buildId, xi, yi, frame, skip);
    }

    /// <summary>
    /// Gives null when the model has no pairs or their weights add up to 0, so nothing is drawn
    /// from an empty range and the caller uses its own frame.
    /// </summary>
    private static int? _randomFrame(ModelCore core)
    {
        int[][]? pairs = core.RandomFrames;
        int sum = 0;
        foreach (int[] pair in pairs ?? Array.Empty<int[]>())
        {
            sum += pair[1];
        }
        return sum <= 0 ? null : PickRandomFrame(pairs!, VfUtil.Random(sum));
    }

    /// <summary>The frame of the first (frame, weight) pair whose running weight passes the draw.</summary>
    internal static int? PickRandomFrame(int[][] pairs, int draw)
    {
        // With pairs (3, 1) and (7, 2), draw 0 gives frame 3 and draws 1 and 2 give frame 7; a
        // draw of 3 or more gives null.
        int total = 0;
        foreach (int[] pair in pairs)
        {
            total += pair[1];
            if (total > draw)
            {
                return pair[0];
            }
        }
        return null;
    }

    /// <summary>Places a model on a cell, as a new building over its footprint or as a layer of the cell.</summary>
    public virtual MapChip Build(int buildId, int xi, int yi, int frame, bool skip)
    {
        MapChip anchor = (MapChip)GetMapchip(xi, yi);
        ModelCore core = _model(buildId);
        Size size = core.GetSize(frame);
        // Refused before any cell changes: a footprint reaching past the grid's first column or row.
        if (xi - size.Width + 1 < 0 || yi - size.Height + 1 < 0)
        {
            throw new IndexOutOfRangeException("The model " + buildId + " of " + size.Width + " × " + size.Height + " does not fit at (" + xi + ", " + yi + ")");
        }
        // Outside loading, a weighted draw replaces the frame passed in; while loading, the given
        // frame stands. Above 9999 the multiple of 10000 is kept: frame 20003 with 5 drawn becomes
        // 20005.
        if (!IsLoading && _randomFrame(core) is int chosen)
        {
            frame = frame > 9999 ? chosen + (frame - frame % 10000) : chosen;
        }
        if (core.Check(ModelCore.Flags.Building))
        {
            // The building gets its place, then its model, then its footprint, and joins
            // buildings_ before work starts, so the start event below is sent for a building
            // already in the list.
            Building b = new Building();
            b.Init(this, xi, yi);
            b.SetModelId(core.Id, frame);
            b.BindFootprint();
            buildings_.Add(b);
            b.StartWorking(VfBuilding.WorkingModes.Build, core.BuildTime, core.IsBuildRealtime);
            CommonControl.DoEvent(VfCommonControl.EVT_BUILD_START, core.Id, "b", b);
            if (core.BuildTime <= 0 || skip)
            {
                b.CompleteWorking();
            }
            else if (IsLoaded)
            {
                MergeAround(xi, yi);
                // The area is the footprint plus one cell on each side: a 2 × 2 building at (5, 5)
                // covers 4 to 5, so the update starts at 3 and spans 4.
                UpdateNeighborRouteCost(xi - size.Width, yi - size.Height, size.Width + 2, size.Height + 2);
            }
            if (IsLoaded)
            {
                b.InfluenceAround(2);
            }
        }
        else
        {
            // A space model goes on top and keeps the layers below; a solid one takes over the top
            // layer's place, so repeated ground changes don't deepen the stack.
            if (core.CheckSpace(frame))
            {
                anchor.PushLayer(buildId, frame);
            }
            else
            {
                anchor.SetModelId(buildId, frame);
            }
            anchor.BuildEnd(true);
            if (IsLoaded)
            {
                UpdateNeighborRouteCost(xi - 1, yi - 1, 3, 3);
                anchor.InfluenceAround(2);
            }
        }
        if (IsLoaded)
        {
            updateBuildModels_.Add(buildId);
            _changed(new Rect(xi - size.Width + 1, yi - size.Height + 1, size.Width, size.Height));
        }
        return anchor;
    }

    /// <summary>Moves the building or the top model of a cell; frame -1 keeps the cell's frame.</summary>
    public virtual MapChip Replace(int fromXi, int fromYi, int toXi, int toYi, int frame)
    {
        VfMapChip from = GetMapchip(fromXi, fromYi);
        VfBuilding? b = from.Building;
        int modelId = from.ModelId;
        if (modelId == -1)
        {
            throw new InvalidOperationException("The cell (" + fromXi + ", " + fromYi + ") holds no model to move");
        }
        if (frame == -1)
        {
            frame = from.Frame;
        }
        Rect first = Rect.Null;
        Rect second = Rect.Null;
        updateDestructModels_.Add(modelId);
        updateBuildModels_.Add(modelId);
        if (b != null)
        {
            // The old place, size and area are read before b.Replace, since the move changes them
            // and a new frame may have another footprint.
            int oldXi = b.Xi;
            int oldYi = b.Yi;
            Size old = b.Size;
            first = b.Area;
            b.Replace(toXi, toYi, frame);
            // Walks the old footprint back from its last cell and lays ground where no layers are
            // left.
            for (int y = oldYi; y > oldYi - old.Height; y--)
            {
                for (int x = oldXi; x > oldXi - old.Width; x--)
                {
                    VfMapChip mc = GetMapchip(x, y);
                    mc.InfluenceAround(2);
                    _groundIfBare(mc);
                }
            }
            UpdateNeighborRouteCost(oldXi - old.Width, oldYi - old.Height, old.Width + 2, old.Height + 2);
            Size now = b.Size;
            UpdateNeighborRouteCost(toXi - now.Width, toYi - now.Height, now.Width + 2, now.Height + 2);
            second = b.Area;
            b.InfluenceAround(2);
        }
        else
        {
            // On this path both rectangles stay Rect.Null, as Destruct and Build report their own
            // areas.
            Destruct((MapChip)from);
            Build(modelId, toXi, toYi, frame, true);
        }
        _changed(first);
        _changed(second);
        return (MapChip)GetMapchip(toXi, toYi);
    }

    /// <summary>Moves a cell's whole layer stack, and the building it anchors, to another cell.</summary>
    public virtual MapChip ReplaceAll(int fromXi, int fromYi, int toXi, int toYi)
    {
        VfMapChip from = GetMapchip(fromXi, fromYi);
        // Taken before anything moves; only the anchor cell carries its building along, while
        // another cell of the footprint moves just its layers.
        bool moves = from.IsSubstantialBuilding;
        updateDestructModels_.Add(from.ModelId);
        updateBuildModels_.Add(from.ModelId);
        VfMapChip to = GetMapchip(toXi, toYi);
        if (to.Building != null)
        {
            Destruct((MapChip)to);
        }
        // The loop ends only if the DestructEnd calls shorten the stack.
        while (to.Length > 0)
        {
            to.DestructEnd(true);
        }
        // Pushing from the bottom up keeps the order, as each push lands at index 0.
        for (int i = from.Length - 1; i >= 0; i--)
        {
            to.PushLayer(from.Layers[i].ModelId, from.Layers[i].Frame);
        }
        if (moves)
        {
            // Layers of the source are still there during this call, so _groundIfBare skips a cell
            // that has them; its ground is laid after they are gone.
            Replace(fromXi, fromYi, toXi, toYi, -1);
        }
        while (from.Length > 0)
        {
            from.DestructEnd(true);
        }
        int ground = GetDefaultGround(fromXi, fromYi);
        if (ground != -1)
        {
            Build(ground, fromXi, fromYi, true);
        }
        // After a building move Replace has already refreshed both places, so this covers layers
        // moved alone.
        if (!moves)
        {
            from.InfluenceAround(2);
            UpdateNeighborRouteCost(fromXi - 1, fromYi - 1, 3, 3);
            to.InfluenceAround(2);
            UpdateNeighborRouteCost(toXi - 1, toYi - 1, 3, 3);
            _changed(new Rect(fromXi, fromYi, 1, 1));
            _changed(new Rect(toXi, toYi, 1, 1));
        }
        return (MapChip)to;
    }

    /// <summary>Removes the building on a cell, or the cell's top layer.</summary>
    public virtual void Destruct(MapChip chip)
    {
        // Read before the removal, because afterwards the cell shows the next layer or nothing.
        ModelCore core = chip.Core ?? throw new InvalidOperationException("The cell " + chip + " holds no model to remove");
        VfBuilding? b = chip.Building;
        Rect area;
        if (b != null)
        {
            area = b.Area;
            b.DestructEnd();
            b.InfluenceAround(2);
        }
        else
        {
            area = new Rect(chip.Xi, chip.Yi, 1, 1);
            chip.DestructEnd(true);
            _groundIfBare(chip);
            chip.InfluenceAround(2);
        }
        updateDestructModels_.Add(core.Id);
        _changed(area);
    }

    /// <summary>
    /// Lays the default ground on a cell without layers; a building standing on it doesn't count.
    /// Where GetDefaultGround gives -1 the cell stays bare.
    /// </summary>
    private void _groundIfBare(VfMapChip mc)
    {
        if (mc.Length > 0)
        {
            return;
        }
        int ground = GetDefaultGround(mc.Xi, mc.Yi);
        if (ground != -1)
        {
            Build(ground, mc.Xi, mc.Yi, true);
        }
    }

    private void _changed(Rect area)
    {
        if (area.IsEmpty)
        {
            return;
        }
        if (IsUpdating)
        {
            AddUpdateArea(area);
        }
        else
        {
            MapChanged(area);
        }
    }

    /// <summary>
    /// Lists are emptied and refilled, not replaced, so one obtained earlier from GetTypeMapChips
    /// changes with them. Disposed buildings and those without a model id or type are left out. The
    /// flag table starts afresh, which drops results cached from the old index.
    /// </summary>
    protected override void UpdateModelTable()
    {
        List<ModelCore?> models = ModelCore.Data(folder_);
        modelTable_ ??= new List<Building>?[models.Count];
        _clear(modelTable_);
        foreach (Building b in buildings_)
        {
            if (b.ModelId != -1 && !b.IsDisposed)
            {
                modelTable_[b.ModelId]!.Add(b);
            }
        }
        modelTypeTable_ ??= new List<Building>?[MODEL_TYPES];
        _clear(modelTypeTable_);
        foreach (Building b in buildings_)
        {
            int type = b.Core?.Type ?? -1;
            if (type != -1 && !b.IsDisposed)
            {
                modelTypeTable_[type]!.Add(b);
            }
        }
        modelFlagTable_ = new Dictionary<string, List<Building>>();
    }

    private static void _clear(List<Building>?[] table)
    {
        for (int i = 0; i < table.Length; i++)
        {
            (table[i] ??= new List<Building>()).Clear();
        }
    }

    /// <summary>The buildings whose model's record has a flag, kept until the tables are made again.</summary>
    public List<Building> GetBuildings(int flag)
    {
        string key = flag.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (modelFlagTable_.TryGetValue(key, out List<Building>? cached))
        {
            return cached;
        }
        List<Building> list = new List<Building>();
        List<ModelCore?> models = ModelCore.Data(folder_);
        for (int id = 0; id < models.Count; id++)
        {
            if (models[id] is ModelCore core && core.ChipModel.Check(flag) && modelTable_ != null && id < modelTable_.Length)
            {
                list.AddRange(modelTable_[id]!);
            }
        }
        // Callers get the very list stored here, so changing it would alter later answers for the
        // same flag.
        modelFlagTable_[key] = list;
        return list;
    }

    /// <summary>
    /// Needs UpdateModelTable to have run and a type from 0 to MODEL_TYPES - 1.
    /// </summary>
    public List<Building> GetTypeMapChips(int type) => modelTypeTable_![type]!;
}
