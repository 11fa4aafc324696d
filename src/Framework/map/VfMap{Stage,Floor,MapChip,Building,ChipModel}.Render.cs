/*
 * Fills two queues from the cells of the first floor, one for the static pass and one for the
 * dynamic pass, and replays them frame after frame through overridable hooks. The first pass that
 * finds both queues empty walks the cells and fills the two together; later passes only read
 * entries until ClearRenderChips resets the counts. Entries hold the heights and depth worked out
 * at queue time, so a change to cells or layers shows only after a clear. A building's frame is
 * the exception, as it is read again at draw time.
 */
using System.Collections.Generic;
using velmo.framework.data;
using velmo.framework.map.data;
using velmo.quarn.graphics;

namespace velmo.framework.map;

/// <summary>
/// The map's two render passes: what to draw is queued once from the cells, one queue a pass, and each
/// frame only walks its queue, handing every entry to the application's hook for that pass.
/// </summary>
public partial class VfMap<Stage, Floor, MapChip, Building, ChipModel>
{
    /// <summary>One queued draw: a model on a cell, at its heights and depth offset.</summary>
    public sealed class RenderChip
    {
        public MapChip? Chip;
        public ChipModel? Model;
        public int Frame;
        public short GroundHeight;
        public short FloorHeight;
        public Building? Building;
        public float DepthOffset;

        public RenderChip()
        {
        }

        public RenderChip(MapChip chip, ChipModel? model, int frame, int groundHeight, int floorHeight, Building? building, float depthOffset)
        {
            Set(chip, model, frame, groundHeight, floorHeight, building, depthOffset);
        }

        /// <summary>
        /// Heights are narrowed to short, so callers must keep them within -32768 to 32767. An
        /// entry is a reused object: one obtained from GetRenderChip takes on other contents when
        /// the queues are filled again.
        /// </summary>
        public void Set(MapChip chip, ChipModel? model, int frame, int groundHeight, int floorHeight, Building? building, float depthOffset)
        {
            Chip = chip;
            Model = model;
            Frame = frame;
            GroundHeight = (short)groundHeight;
            FloorHeight = (short)floorHeight;
            Building = building;
            DepthOffset = depthOffset;
        }
    }

    // Pools that only grow: a count says how many leading entries are queued.
    protected readonly List<RenderChip> staticRenderChips_ = new List<RenderChip>();
    protected readonly List<RenderChip> dynamicRenderChips_ = new List<RenderChip>();
    protected int staticRenderChipsCount_;
    protected int dynamicRenderChipCount_;

    public int StaticRenderChipCount => staticRenderChipsCount_;

    public int DynamicRenderChipCount => dynamicRenderChipCount_;

    /// <summary>A queued entry of a pass, for those who look at what the map will draw.</summary>
    public RenderChip GetRenderChip(bool isStatic, int index)
    {
        // The limit is the count and not the list's length, because entries past the count are
        // left over from an earlier, longer queue.
        int count = isStatic ? staticRenderChipsCount_ : dynamicRenderChipCount_;
        if (index < 0 || index >= count)
        {
            throw new System.ArgumentOutOfRangeException(nameof(index), index, "of " + count + " queued");
        }
        return (isStatic ? staticRenderChips_ : dynamicRenderChips_)[index];
    }

    protected override void OnStaticRender(Graphics g) => _renderPass(g, true);

    protected override void OnDynamicRender(Graphics g) => _renderPass(g, false);

    // The pass's queue between its two hooks, under a depth offset of its own that is put back in any case.
    private void _renderPass(Graphics g, bool statics)
    {
        if (statics)
        {
            OnPreStaticRender(g);
        }
        else
        {
            OnPreDynamicRender(g);
        }
        // The offset is pushed after the pre hook and popped before the post hook, so neither hook
        // runs under the offsets set for single entries. Because of the finally, the post hook
        // runs even when drawing an entry throws.
        g.PushDepthOffset();
        try
        {
            RenderMapchips(g, statics);
        }
        finally
        {
            g.PopDepthOffset();
            if (statics)
            {
                OnPostStaticRender(g);
            }
            else
            {
                OnPostDynamicRender(g);
            }
        }
    }

    public void RenderMapchips(Graphics g, bool statics)
    {
        // Both counts must be zero before the cells are queued, since one walk fills both queues;
        // testing only the wanted one would queue the other pass's entries twice on a map that has
        // entries of just one kind. A map with nothing to draw leaves both at zero and is walked
        // again on each pass.
        if (staticRenderChipsCount_ == 0 && dynamicRenderChipCount_ == 0)
        {
            _queueRenderChips();
        }
        List<RenderChip> queue = statics ? staticRenderChips_ : dynamicRenderChips_;
        // The count is taken before the loop, so a hook that clears the queues does not cut the
        // running pass short.
        int count = statics ? staticRenderChipsCount_ : dynamicRenderChipCount_;
        for (int i = 0; i < count; i++)
        {
            RenderChip e = queue[i];
            g.SetDepthOffset(e.DepthOffset);
            // A building is drawn at its frame of now, so its frame changes need no new queue.
            int frame = e.Building != null ? e.Building.Frame : e.Frame;
            if (statics)
            {
                OnStaticRenderMapChip(g, e.Chip!, e.Model, frame, e.GroundHeight, e.FloorHeight, e.Building);
            }
            else
            {
                OnDynamicRenderMapChip(g, e.Chip!, e.Model, frame, e.GroundHeight, e.FloorHeight, e.Building);
            }
        }
    }

    public void AddRenderChip(bool isStatic, MapChip chip, ChipModel? model, int frame, int groundHeight, int floorHeight, Building? building, float depthOffset)
    {
        List<RenderChip> queue = isStatic ? staticRenderChips_ : dynamicRenderChips_;
        int count = isStatic ? staticRenderChipsCount_ : dynamicRenderChipCount_;
        // The pool grows by one only when all its entries are in use; otherwise the entry at the
        // count is overwritten, which spares an allocation each time the queues are refilled.
        if (count == queue.Count)
        {
            queue.Add(new RenderChip());
        }
        queue[count].Set(chip, model, frame, groundHeight, floorHeight, building, depthOffset);
        if (isStatic)
        {
            staticRenderChipsCount_++;
        }
        else
        {
            dynamicRenderChipCount_++;
        }
    }

    public override void ClearRenderChips()
    {
        // Only the counts go back to zero. The pooled entries stay for reuse and keep their
        // references to cells and buildings until they are overwritten.
        staticRenderChipsCount_ = 0;
        dynamicRenderChipCount_ = 0;
    }

    /// <summary>
    /// Called for each static entry in queue order, with its depth offset already set on the
    /// graphics. The model reaches from groundHeight up to floorHeight; building is null when the
    /// entry comes from a layer of the cell.
    /// </summary>
    public virtual void OnStaticRenderMapChip(Graphics g, MapChip chip, ChipModel? model, int frame, int groundHeight, int floorHeight, Building? building)
    {
    }

    public virtual void OnDynamicRenderMapChip(Graphics g, MapChip chip, ChipModel? model, int frame, int groundHeight, int floorHeight, Building? building)
    {
    }

    public virtual void OnPreStaticRender(Graphics g)
    {
    }

    public virtual void OnPostStaticRender(Graphics g)
    {
    }

    public virtual void OnPreDynamicRender(Graphics g)
    {
    }

    public virtual void OnPostDynamicRender(Graphics g)
    {
    }

    // Cells row by row, columns left to right; in a cell its building first, then its layers from the top down.
    private void _queueRenderChips()
    {
        // Without a floor both counts stay zero, so the next pass tries again.
        if (floors_.Length == 0)
        {
            return;
        }
        VfMapChip?[][] cells = floors_[0].Mapchips;
        for (int yi = 0; yi < cells.Length; yi++)
        {
            VfMapChip?[] row = cells[yi];
            for (int xi = 0; xi < row.Length; xi++)
            {
                if (row[xi] is MapChip mc)
                {
                    _queueCell(mc, xi, yi);
                }
            }
        }
    }

    /// <summary>
    /// Works down from the cell's top: each layer takes its own height off the level and lies 0.1
    /// deeper than the one above. With a floor height of 30 and layers of heights 10 and 20, the
    /// first is queued from 20 to 30 at -0.1 and the second from 0 to 20 at -0.2, provided the
    /// first leaves space.
    /// </summary>
    private void _queueCell(MapChip mc, int xi, int yi)
    {
        int floor = mc.GetFloorHeight();
        int level = floor;
        float depth = -0.1f;
        if (mc.Building is Building b && b.Core is ModelCore core)
        {
            VfMapChip first = b.Mapchips[0][0];
            int[][]? heights = b.GetFrameSet()?.Height;
            // The building's height grid is indexed from its first cell. With that cell at (4, 6),
            // the cell (5, 8) reads heights[2][1]; a place the grid does not cover counts as 0.
            int r = yi - first.Yi;
            int c = xi - first.Xi;
            int inside = heights != null && r >= 0 && r < heights.Length && c >= 0 && c < heights[r].Length ? heights[r][c] : 0;
            int ground = floor - mc.OnGetFloorHeight(core.Id, inside);
            ChipModel? model = _record(core);
            if (b.IsConstructing())
            {
                if (mc.IsSubstantialBuilding)
                {
                    AddRenderChip(false, mc, model, b.Frame, ground, floor, b, -0.1f);
                }
                // Under construction the layers below are queued only with this flag. They then
                // start from the full floor height at -0.1, as level and depth have not been
                // moved.
                if (!core.Check(ModelCore.Flags.ShowConstructGround))
                {
                    return;
                }
            }
            else
            {
                if (mc.IsSubstantialBuilding)
                {
                    if (!core.Check(ModelCore.Flags.NonStatics))
                    {
                        AddRenderChip(true, mc, model, b.Frame, ground, floor, b, -0.1f);
                    }
                    // A model marked as not dynamic still gets a dynamic entry while the building
                    // holds objects. The number of objects is read here, at queue time, so a later
                    // change needs the queues cleared.
                    if (!core.Check(ModelCore.Flags.NonDynamics) || b.Objects.Count > 0)
                    {
                        AddRenderChip(false, mc, model, b.Frame, ground, floor, b, -0.1f);
                    }
                }
                if (!b.IsSpace)
                {
                    return;
                }
                // The layers seen through a building with space start at the building's base, one
                // depth step behind the -0.1 the building itself uses.
                level = ground;
                depth = -0.2f;
            }
        }
        VfMapChip.Layer[] layers = mc.Layers;
        for (int i = 0; i < layers.Length; i++)
        {
            VfMapChip.Layer layer = layers[i];
            ModelCore? layerCore = layer.Core;
            if (layerCore == null)
            {
                // A layer without a model ends the walk, so nothing beneath it is queued.
                return;
            }
            int[][]? heights = layer.GetFrameSet()?.Height;
            int inside = heights != null && heights.Length > 0 && heights[0].Length > 0 ? heights[0][0] : 0;
            int h = mc.OnGetFloorHeight(layerCore.Id, inside);
            ChipModel? model = _record(layerCore);
            if (!layerCore.Check(ModelCore.Flags.NonStatics))
            {
                AddRenderChip(true, mc, model, layer.Frame, level - h, level, null, depth);
            }
            if (!layerCore.Check(ModelCore.Flags.NonDynamics))
            {
                AddRenderChip(false, mc, model, layer.Frame, level - h, level, null, depth);
            }
            // A layer that leaves no space hides what lies under it, so the lower layers are not
            // queued.
            if (!layer.IsSpace)
            {
                return;
            }
            level -= h;
            depth -= 0.1f;
        }
    }

    /// <summary>
    /// A model record of another type than the application's own gives the type's default, so hooks
    /// must be ready for a missing model.
    /// </summary>
    private static ChipModel? _record(ModelCore core) => core.ChipModel is ChipModel own ? own : default;
}
