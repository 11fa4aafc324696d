using System;
using System.Collections.Generic;
using velmo.framework.map.data;
using velmo.framework.component;
using velmo.framework.world;
using velmo.framework.world.objects;
using velmo.quarn.graphics;
using velmo.quarn.type;

namespace velmo.framework.map;

/// <summary>
/// The grid map, a world object: the settings and projection, the plot, the update cycle and its change
/// pipeline (walls, floor heights, depth spans, merges), the floor heights, route groups and doors.
/// The grid, the buildings and the loading belong to the map class that fills the abstract slots.
/// </summary>
public abstract partial class VfMap : WorldObject, IWorldMap
{
    /// <summary>How model depths are worked out.</summary>
    public enum DepthModes
    {
        Plain = 0,
        Delux = 1,
    }

    public enum DepthLayer
    {
        Under = 0,
        Back = 1,
        Normal = 2,
        Top = 3,
    }

    public enum MergeVerifyType
    {
        Target = 0,
        Around = 1,
    }

    /// <summary>What a change being applied is about: its area and the models built and removed.</summary>
    public sealed class MapChangeInfo
    {
        public Rect Area { get; internal set; } = new Rect(0, 0, 0, 0);

        public int[] AddModels { get; internal set; } = Array.Empty<int>();

        public int[] RemoveModels { get; internal set; } = Array.Empty<int>();
    }

    /// <summary>The most cells a side of a map can have: a cell packs its column and its row in 12 bits each.</summary>
    public const int MAX_SIDE = 1 << 12;

    /// <summary>The most floors a map can have: a cell packs its floor in one signed byte.</summary>
    public const int MAX_FLOORS = 128;

    public const int DEPTH_CELL = 10;
    public const int DEPTH_CELL_PADDING = 2;
    public static int ONE_STEP_COST = 10;

    protected string folder_ = "";
    protected string file_ = "";

    private Location updateBeginLocation_ = Location.Null;
    private Location updateEndLocation_ = Location.Null;
    protected readonly List<int> updateBuildModels_ = new List<int>();
    protected readonly List<int> updateDestructModels_ = new List<int>();
    private MapChangeInfo? mapChangeInfo_;
    protected Rect viewRange_ = new Rect(0, 0, 0, 0);
    protected Padding viewPadding_ = new Padding(0, 0, 0, 0);
    private int[][]? floorHeight_;
    protected readonly List<VfBuilding> updateBuildings_ = new List<VfBuilding>();
    private readonly List<VfBuilding> influenceBuildings_ = new List<VfBuilding>();

    protected VfMap()
    {
        Cursor = new Cursor(this);
        Lot = new MapLot(this);
    }

    public string Folder => folder_;

    public string File => file_;

    public MapLot Lot { get; private set; }

    public MapSetting Setting { get; protected set; } = new MapSetting();

    public int StageNo { get; protected set; }

    public bool IsLoading { get; protected set; }

    public bool IsUpdating { get; protected set; }

    public bool IsLoaded { get; protected set; }

    public bool IsSetuped { get; protected set; }

    public Cursor Cursor { get; private set; }

    public bool IgnoreFukidashi { get; set; }

    /// <summary>The route search, made anew each time the map is set up for a stage.</summary>
    public velmo.framework.map.route.RouteMap? Route { get; protected set; }

    /// <summary>The cells' light, made anew each time the map is set up.</summary>
    public LightMap? Light { get; protected set; }

    public ViewMode? ViewMode => Setting.ViewMode;

    public DepthModes DepthMode => Setting.DepthMode;

    public int SIZE_W => ViewMode?.ChipSize.Width ?? 0;

    public int SIZE_H => ViewMode?.ChipSize.Height ?? 0;

    public int Width => GetWidthNum();

    public int Height => GetHeightNum();

    public bool DeluxDepth => DepthMode == DepthModes.Delux;

    // ---- the slots a map class fills ----

    public abstract int GetWidthNum();

    public abstract int GetHeightNum();

    /// <summary>The cell at a place, none outside the map or where the grid has none.</summary>
    public abstract VfMapChip? GetChipFromLocation(int xi, int yi);

    public abstract VfMapChip?[][] GetMapchips();

    public abstract IReadOnlyList<VfBuilding> GetBuildings();

    public abstract IReadOnlyList<VfBuilding> GetUpdateBuildings();

    public abstract VfMapChip GetMapchip(int xi, int yi);

    public abstract velmo.quarn.ui.ResourceManager? GetResource(int seb);

    public virtual int IndexOf(VfBuilding b) => -1;

    public virtual VfBuilding? GetBuilding(int index) => null;

    protected virtual void OnMapChanged(Rect area)
    {
    }

    protected virtual void UpdateModelTable()
    {
    }

    public virtual void UpdateViewRange()
    {
    }

    /// <summary>Drops the drawn chips so that the next draw queues them again.</summary>
    public virtual void ClearRenderChips()
    {
    }

    protected virtual int OnGetDefaultGround(int xi, int yi) => -1;

    public int GetDefaultGround(int xi, int yi) => OnGetDefaultGround(xi, yi);

    /// <summary>Whether the model in the layer (-1: the building) of the cell counts as the set's model.</summary>
    public virtual bool OnMapChipMergeVerification(MergeChipSet data, int modelId, MergeVerifyType type, VfMapChip mc, int layer)
    {
        int id = layer == -1 ? (mc.Building?.ModelId ?? -1) : mc.Layers[layer].ModelId;
        if (id == -1)
        {
            return type == MergeVerifyType.Target && data.Frames[0] == -1;
        }
        return type switch
        {
            MergeVerifyType.Target => id == modelId && data.Frames[0] != -1,
            MergeVerifyType.Around => id == modelId,
            _ => false,
        };
    }

    /// <summary>Refuses a size read for a map that its cells could not hold.</summary>
    protected static void CheckSize(int width, int height, string what)
    {
        if (width < 0 || height < 0 || width > MAX_SIDE || height > MAX_SIDE)
        {
            throw new System.IO.InvalidDataException(what + " of " + width + " × " + height + " cells; a side holds 0 to " + MAX_SIDE);
        }
    }

    // ---- the update cycle ----

    public bool CheckDataRange(int xi, int yi) => xi >= 0 && xi < Width && yi >= 0 && yi < Height;

    public void BeginUpdate()
    {
        updateBeginLocation_ = Location.Null;
        updateEndLocation_ = Location.Null;
        IsUpdating = true;
    }

    /// <summary>Widens the changed area to hold a place; the pipeline runs over it at the end of the update.</summary>
    public void WidenUpdate(int xi, int yi) => AddUpdateArea(new Rect(xi, yi, 1, 1));

    /// <summary>Widens the pending change area to hold a rectangle, whose end is its right and bottom edge.</summary>
    public void AddUpdateArea(Rect area)
    {
        updateBeginLocation_ = updateBeginLocation_.IsEmpty
            ? new Location(area.X, area.Y, 0)
            : new Location(Math.Min(updateBeginLocation_.Xi, area.X), Math.Min(updateBeginLocation_.Yi, area.Y), 0);
        int right = area.X + area.Width;
        int bottom = area.Y + area.Height;
        updateEndLocation_ = updateEndLocation_.IsEmpty
            ? new Location(right, bottom, 0)
            : new Location(Math.Max(updateEndLocation_.Xi, right), Math.Max(updateEndLocation_.Yi, bottom), 0);
    }

    /// <summary>Notes a model built or removed during the update, for the change notice.</summary>
    public void NoteModel(int modelId, bool built) => (built ? updateBuildModels_ : updateDestructModels_).Add(modelId);

    public void EndUpdate()
    {
        IsUpdating = false;
        Rect area = updateBeginLocation_.IsEmpty
            ? new Rect(0, 0, 0, 0)
            : new Rect(updateBeginLocation_.Xi, updateBeginLocation_.Yi, updateEndLocation_.Xi - updateBeginLocation_.Xi, updateEndLocation_.Yi - updateBeginLocation_.Yi);
        MapChanged(area);
    }

    public MapChangeInfo? GetMapChangeInfo() => mapChangeInfo_;

    public void MapChanged() => MapChanged(new Rect(0, 0, Width, Height));

    public void MapChanged(Rect area)
    {
        IsUpdating = true;
        mapChangeInfo_ = new MapChangeInfo { Area = area, AddModels = updateBuildModels_.ToArray(), RemoveModels = updateDestructModels_.ToArray() };
        UpdateModelTable();
        ResetMapchipBorder(area);
        _drainInfluence();
        ClearRenderChips();
        _updateFloorHeight(area);
        OnMapChanged(area);
        UpdateDepthMap(area);
        for (int y = area.Y - 1; y <= area.Y + area.Height; y++)
        {
            for (int x = area.X - 1; x <= area.X + area.Width; x++)
            {
                if (CheckDataRange(x, y))
                {
                    GetMapchip(x, y).Merge();
                }
            }
        }
        World?.Refresh();
        updateBuildModels_.Clear();
        updateDestructModels_.Clear();
        IsUpdating = false;
        mapChangeInfo_ = null;
    }

    /// <summary>The buildings waiting to look at what stands around them, as the save keeps them.</summary>
    internal List<VfBuilding> InfluenceBuildings => influenceBuildings_;

    internal void AddInfluenceBuilding(VfBuilding b)
    {
        if (!influenceBuildings_.Contains(b))
        {
            influenceBuildings_.Add(b);
        }
    }

    private void _drainInfluence()
    {
        while (influenceBuildings_.Count > 0)
        {
            VfBuilding b = influenceBuildings_[0];
            influenceBuildings_.RemoveAt(0);
            b.UpdateAroundInfluence();
        }
    }

    // ---- walls ----

    public void ResetMapchipBorder() => ResetMapchipBorder(new Rect(0, 0, Width, Height));

    public void ResetMapchipBorder(Rect area)
    {
        _eachCell(area, mc => mc.ClearBorders());
        _eachCell(area, mc =>
        {
            foreach (VfMapChip.Layer layer in mc.Layers)
            {
                ModelCore? core = layer.Core;
                Size size = core?.GetSize(layer.Frame) ?? new Size(0, 0);
                bool[][][]? borders = size.Width * size.Height == 1 ? layer.GetFrameSet()?.Borders : null;
                if (borders != null)
                {
                    _wall(mc, Dir.LEFT, borders[0][0][0]);
                    _wall(mc, Dir.UP, borders[0][0][1]);
                    _wall(mc, Dir.DOWN, borders[1][0][1]);
                    _wall(mc, Dir.RIGHT, borders[0][1][0]);
                }
                if (!layer.IsSpace)
                {
                    break;
                }
            }
        });
        _eachCell(area, mc =>
        {
            VfBuilding? b = mc.IsSubstantialBuilding ? mc.Building : null;
            bool[][][]? borders = b?.FrameSet?.Borders;
            if (b == null || borders == null)
            {
                return;
            }
            Size size = b.Size;
            for (int j = 0; j <= size.Height; j++)
            {
                for (int k = 0; k <= size.Width; k++)
                {
                    int x = b.Xi - size.Width + 1 + k;
                    int y = b.Yi - size.Height + 1 + j;
                    VfMapChip? cell = CheckDataRange(x, y) ? GetChipFromLocation(x, y) : null;
                    if (cell != null && j < borders.Length && k < borders[j].Length)
                    {
                        _wall(cell, Dir.LEFT, borders[j][k][0]);
                        _wall(cell, Dir.UP, borders[j][k][1]);
                    }
                }
            }
        });
    }

    // Walls only rise here; the pass cleared them first.
    private static void _wall(VfMapChip mc, int dir, bool set)
    {
        if (set)
        {
            mc.SetBorder(dir, true);
        }
    }

    private void _eachCell(Rect area, Action<VfMapChip> action)
    {
        for (int y = area.Y; y < area.Y + area.Height; y++)
        {
            for (int x = area.X; x < area.X + area.Width; x++)
            {
                action(GetMapchip(x, y));
            }
        }
    }

    // ---- floor heights ----

    internal int GetCachedFloorHeight(int xi, int yi)
    {
        if (floorHeight_ == null || floorHeight_.Length != Height || (Height > 0 && floorHeight_[0].Length != Width))
        {
            _updateFloorHeight(new Rect(0, 0, Width, Height));
        }
        return floorHeight_![yi][xi];
    }

    /// <summary>Works the floor heights of every cell out again.</summary>
    public void UpdateFloorHeight() => _updateFloorHeight(new Rect(0, 0, Width, Height));

    private void _updateFloorHeight(Rect area)
    {
        // A map loaded again may have another size than the table kept from its last one.
        if (floorHeight_ == null || floorHeight_.Length != Height || (Height > 0 && floorHeight_[0].Length != Width))
        {
            floorHeight_ = new int[Height][];
            for (int y = 0; y < Height; y++)
            {
                floorHeight_[y] = new int[Width];
            }
        }
        for (int y = area.Y; y < area.Y + area.Height; y++)
        {
            for (int x = area.X; x < area.X + area.Width; x++)
            {
                floorHeight_[y][x] = GetChipFromLocation(x, y)?.GetFloorHeight2() ?? 0;
            }
        }
    }

    // ---- depth spans ----

    public void UpdateDepthMap() => UpdateDepthMap(new Rect(0, 0, Width, Height));

    /// <summary>Resets the depth spans of the area, then spreads each larger building's render depths over its footprint.</summary>
    public void UpdateDepthMap(Rect area)
    {
        _eachCell(area, mc => mc.Depth.Init());
        _eachCell(area, mc =>
        {
            VfBuilding? b = mc.Building;
            if (b?.Core is not ModelCore core || !mc.IsSubstantialBuilding)
            {
                return;
            }
            Size size = b.Size;
            if (size.Width * size.Height == 1 || (mc.IsConstructing() && core.Check(ModelCore.Flags.ShowConstructGround)))
            {
                return;
            }
            _spreadDepths(this, GetMapchips(), mc, core, b.Frame);
        });
    }

    /// <summary>
    /// Depth spans over a grid of its own (a model's preview): every cell reset, then every cell showing a
    /// larger model spreads that model's render depths over the cells of the grid it covers.
    /// </summary>
    public static void UpdateDepthMap(VfMap map, VfMapChip?[][] mapchips)
    {
        foreach (VfMapChip?[] row in mapchips)
        {
            foreach (VfMapChip? mc in row)
            {
                mc?.Depth.Init();
            }
        }
        foreach (VfMapChip?[] row in mapchips)
        {
            foreach (VfMapChip? mc in row)
            {
                if (mc == null || mc.Length == 0 || mc.Core is not ModelCore core)
                {
                    continue;
                }
                Size size = core.GetSize(mc.Frame);
                if (size.Width * size.Height > 1 && !(mc.IsConstructing() && core.Check(ModelCore.Flags.ShowConstructGround)))
                {
                    _spreadDepths(map, mapchips, mc, core, mc.Frame);
                }
            }
        }
    }

    // The render depths of the model anchored on the cell, from the anchor's depth, over the cells it covers.
    private static void _spreadDepths(VfMap map, VfMapChip?[][] grid, VfMapChip mc, ModelCore core, int frame)
    {
        int[][][]? table = core.GetRenderDepth(map, frame, false);
        if (table == null || table.Length == 0)
        {
            return;
        }
        int d = (int)map.GetDepthLocation(mc.Xi, mc.Yi, DepthLayer.Normal);
        int rows = table.Length;
        int columns = table[0].Length;
        for (int k = 0; k < rows; k++)
        {
            for (int m = 0; m < columns; m++)
            {
                int y = mc.Yi + k + 1 - rows;
                int x = mc.Xi + m + 1 - columns;
                VfMapChip? cell = y >= 0 && y < grid.Length && x >= 0 && x < grid[y].Length ? grid[y][x] : null;
                if (cell != null)
                {
                    cell.Depth.Left = d + table[k][m][0];
                    cell.Depth.Right = d + table[k][m][1];
                    cell.Depth.DepthShift = 0;
                }
            }
        }
    }

    // ---- merges and routes ----

    public void MergeAround(int xi, int yi)
    {
        GetMapchip(xi, yi).Merge();
        for (int y = yi - 1; y <= yi + 1; y++)
        {
            for (int x = xi - 1; x <= xi + 1; x++)
            {
                if (CheckDataRange(x, y))
                {
                    GetMapchip(x, y).Merge();
                }
            }
        }
    }

    /// <summary>The route groups that may step onto the place, none where any may.</summary>
    internal int[]? GetRouteGroup(int xi, int yi)
    {
        VfMapChip? mc = CheckDataRange(xi, yi) ? GetChipFromLocation(xi, yi) : null;
        if (mc == null)
        {
            return null;
        }
        VfBuilding? b = mc.Building;
        if (b != null)
        {
            Location first = b.First;
            int[]? groups = b.FrameSet?.Groups?[yi - first.Yi][xi - first.Xi];
            if (groups == null || groups.Length == 0)
            {
                groups = b.Core?.MoveGroups;
            }
            if (groups != null && groups.Length > 0)
            {
                return groups;
            }
            if (!b.IsSpace)
            {
                return null;
            }
        }
        foreach (VfMapChip.Layer layer in mc.Layers)
        {
            int[]? groups = layer.GetFrameSet()?.Groups?[0][0];
            if (groups == null || groups.Length == 0)
            {
                groups = layer.Core?.MoveGroups;
            }
            if (groups != null && groups.Length > 0)
            {
                return groups;
            }
            if (!layer.IsSpace)
            {
                break;
            }
        }
        return null;
    }

    public void UpdateNeighborRouteCost()
    {
        foreach (VfMapChip?[] row in GetMapchips())
        {
            foreach (VfMapChip? mc in row)
            {
                mc?.UpdateNeighborCost();
            }
        }
    }

    public void UpdateNeighborRouteCost(int x, int y, int w, int h)
    {
        for (int yi = y - 1; yi <= y + h; yi++)
        {
            for (int xi = x - 1; xi <= x + w; xi++)
            {
                bool corner = (yi == y - 1 || yi == y + h) && (xi == x - 1 || xi == x + w);
                if (!corner && CheckDataRange(xi, yi))
                {
                    GetChipFromLocation(xi, yi)?.UpdateNeighborCost();
                }
            }
        }
    }

    /// <summary>The cells around a model standing at a place, within range, held inside the map.</summary>
    public Rect GetAroundRect(velmo.framework.data.IChipModel model, int frame, int xi, int yi, int range)
    {
        Size size = ModelCore.GetCore(model)!.GetSize(frame);
        int left = Math.Max(0, xi + 1 - size.Width - range);
        int top = Math.Max(0, yi + 1 - size.Height - range);
        int right = xi + range + 1;
        int bottom = yi + range + 1;
        if (right >= Width)
        {
            right = Width - 1;
        }
        if (bottom >= Height)
        {
            bottom = Height - 1;
        }
        return new Rect(left, top, right - left, bottom - top);
    }

    // ---- view range ----

    public Rect ViewRange
    {
        get
        {
            if (!viewRange_.IsEmpty && (viewRange_.Width != 0 || viewRange_.Height != 0 || viewRange_.X != 0 || viewRange_.Y != 0))
            {
                return viewRange_;
            }
            int w = Width;
            int h = Height;
            int x = GetCellPosition(0, h - 1).X;
            int y = GetCellPosition(0, 0).Y;
            return new Rect(x, y, GetCellPosition(w - 1, 0).X + SIZE_W - x, GetCellPosition(w - 1, h - 1).Y + SIZE_H - y);
        }
    }

    public Padding ViewPadding
    {
        get => viewPadding_;
        set => viewPadding_ = value;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        ApplyViewRange();
        _drainInfluence();
    }

    protected override void OnDraw(Graphics g)
    {
        base.OnDraw(g);
        ApplyViewRange();
    }

    /// <summary>The view range, widened by its padding as the zoom shrinks it, as the world's borders.</summary>
    protected void ApplyViewRange()
    {
        WorldComponent? world = World;
        if (world == null)
        {
            return;
        }
        int z = world.Camera.Zoom;
        int left = viewRange_.X;
        int top = viewRange_.Y;
        int right = viewRange_.X + viewRange_.Width;
        int bottom = viewRange_.Y + viewRange_.Height;
        Padding p = viewPadding_;
        if (p.Left != 0 || p.Top != 0 || p.Right != 0 || p.Bottom != 0)
        {
            left += p.Left - p.Left * 100 / z;
            top += p.Top - p.Top * 100 / z;
            right += p.Right * 100 / z - p.Right;
            bottom += p.Bottom * 100 / z - p.Bottom;
        }
        world.SetBorder(WorldComponent.Border.Left, left);
        world.SetBorder(WorldComponent.Border.Top, top);
        world.SetBorder(WorldComponent.Border.Right, right);
        world.SetBorder(WorldComponent.Border.Bottom, bottom);
    }
}
