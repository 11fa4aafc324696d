/*
 * Holds the state of a single map cell and answers what it shows, how high it stands and what
 * blocks it. Its coordinates are packed into base_, while its models sit in layers_, which
 * PushLayer and PopLayer replace with a new array. ModelId, Frame and Core ask Building first and
 * fall back to layer 0, and the height and obstacle methods follow the same order. Map has to be
 * set, normally by Init, before model data, positions or neighbouring cells are asked for. Two of
 * the four walls are stored by those neighbours.
 */
using System;
using System.Collections.Generic;
using java.io;
using velmo.framework.map.data;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.util;
using Cost = velmo.framework.map.data.ChipStructure.Cost;

namespace velmo.framework.map;

/// <summary>
/// One cell of the grid map: its place in one word, a stack of model layers (index 0 on top), the
/// building on it, the walls on its upper edges, its four neighbour route costs and its depth span.
/// </summary>
public partial class VfMapChip
{
    /// <summary>One model frame of the stack.</summary>
    public struct Layer
    {
        /// <summary>
        /// The owning cell supplies the folder for the model lookups, so it must be set, with its
        /// Map, before Core or GetFrameSet is used on an id other than -1.
        /// </summary>
        internal VfMapChip? mc_;
        private short modelId_;
        private short frame_;

        public Layer(VfMapChip? mc, int modelId, int frame)
        {
            mc_ = mc;
            modelId_ = (short)modelId;
            frame_ = (short)frame;
        }

        public int ModelId
        {
            readonly get => modelId_;
            set => modelId_ = (short)value;
        }

        public int Frame
        {
            readonly get => frame_;
            set => frame_ = (short)value;
        }

        public ModelCore? Core
        {
            readonly get => modelId_ == -1 ? null : ModelCore.Data(mc_!.Map!.Folder)[modelId_];
            set => modelId_ = (short)(value?.Id ?? -1);
        }

        /// <summary>
        /// A layer without a model counts as space, so searches down the stack pass through it.
        /// </summary>
        public readonly bool IsSpace => modelId_ == -1 || Core!.CheckSpace(frame_);

        public void SetModelId(int modelId, int frame)
        {
            modelId_ = (short)modelId;
            frame_ = (short)frame;
        }

        public readonly bool Check(ModelCore.Flags flag) => modelId_ != -1 && Core!.Check(flag);

        /// <summary>
        /// Indexes the structure list directly, so the id must have an entry there; the cell's own
        /// GetFrameSet tolerates a missing one.
        /// </summary>
        public readonly ChipStructure.FrameSet? GetFrameSet()
            => modelId_ == -1 ? null : ChipStructure.Data(mc_!.Map!.Folder)[modelId_]!.GetFrameSet(frame_);
    }

    /// <summary>The cost of a step towards one neighbour, and the route groups allowed on it.</summary>
    public struct RouteCost
    {
        public short Cost;
        public short ProhibitCost;
        public short PermitCost;
        /// <summary>
        /// Three states: 1 lets a step through, 0 refuses it, and -1 marks a Cost.None entry, which
        /// Empty reports.
        /// </summary>
        internal sbyte ok_;
        public int[]? Groups;

        /// <summary>
        /// Turns a model and its cost class into numbers. With MoveCostOK 100, Weak gives 2000,
        /// Harf 1000 and Move 100; None and unlisted values take MoveCostNG and leave Groups null.
        /// The products are narrowed to short, so for Weak a MoveCostOK up to 1638 fits.
        /// </summary>
        public RouteCost(ModelCore? model, Cost cost, int[]? groups)
        {
            Groups = null;
            if (model == null)
            {
                Cost = 1000;
                ok_ = 0;
                PermitCost = 1;
                ProhibitCost = 1000;
                return;
            }
            PermitCost = (short)model.MoveCostOK;
            ProhibitCost = (short)model.MoveCostNG;
            switch (cost)
            {
                case ChipStructure.Cost.Weak:
                    Cost = (short)(model.MoveCostOK * 20);
                    ok_ = 1;
                    Groups = groups;
                    break;
                case ChipStructure.Cost.Harf:
                    Cost = (short)(model.MoveCostOK * 10);
                    ok_ = 1;
                    Groups = groups;
                    break;
                case ChipStructure.Cost.Move:
                    Cost = (short)model.MoveCostOK;
                    ok_ = 1;
                    Groups = groups;
                    break;
                case ChipStructure.Cost.None:
                    Cost = (short)model.MoveCostNG;
                    ok_ = -1;
                    break;
                default:
                    Cost = (short)model.MoveCostNG;
                    ok_ = 0;
                    break;
            }
        }

        public bool OK
        {
            readonly get => ok_ == 1;
            set => ok_ = (sbyte)(value ? 1 : 0);
        }

        public readonly bool Empty => ok_ == -1;
    }

    /// <summary>The depth span a multi-cell model gives the cells under it.</summary>
    public struct DepthInfo
    {
        public int Left;
        public int Right;
        public int DepthShift;

        /// <summary>
        /// A default struct has Left 0 and would not count as empty, so Init has to run before
        /// IsEmpty means anything.
        /// </summary>
        public void Init()
        {
            Left = int.MinValue;
            Right = int.MinValue;
            DepthShift = 0;
        }

        public readonly bool IsEmpty => Left == int.MinValue;
    }

    private const int WHITE = -1;

    private static readonly bool[][] obstacle_ = { new bool[3], new bool[3], new bool[3] };

    private Layer[] layers_ = Array.Empty<Layer>();
    /// <summary>
    /// Bits 24 to 31 hold the floor, 12 to 23 xi and 0 to 11 yi. Floor 1, xi 5, yi 7 gives
    /// 0x01005007.
    /// </summary>
    private uint base_;
    private readonly RouteCost[] neighbor_ = new RouteCost[4];
    private bool borderLeft_;
    private bool borderRight_;
    private int surfaceColor_ = WHITE;
    private int pointColor_ = WHITE;

    public DepthInfo Depth;

    public VfMapChip()
    {
    }

    /// <summary>
    /// Calls the virtual Init, so an override in a derived class runs before that class's own
    /// constructor body.
    /// </summary>
    public VfMapChip(VfMap map, int floor, int xi, int yi)
    {
        Init(map, floor, xi, yi);
    }

    public virtual VfMap? Map { get; set; }

    /// <summary>The base cell keeps no building; the application's cell stores it.</summary>
    public virtual VfBuilding? Building
    {
        get => null;
        set { }
    }

    /// <summary>
    /// Resets the cell to an empty stack with closed neighbours: each new RouteCost leaves ok_ at
    /// 0, so OK is false until route costs are written. The wall flags are not touched.
    /// </summary>
    public virtual void Init(VfMap map, int floor, int xi, int yi)
    {
        Map = map;
        // The masks keep 12 bits, so a xi or yi outside 0 to 4095 wraps instead of spilling into
        // the next field: xi 4096 becomes 0.
        base_ = (uint)(floor << 24) | (uint)((xi << 12) & 0x00FFF000) | (uint)(yi & 0xFFF);
        layers_ = Array.Empty<Layer>();
        for (int d = 0; d < 4; d++)
        {
            neighbor_[d] = new RouteCost { Cost = 1000 };
        }
        Depth.Init();
        surfaceColor_ = WHITE;
        pointColor_ = WHITE;
    }

    // ---- place ----

    public uint Base => base_;

    public int Floor
    {
        // The shift on a signed int extends the sign, so floors from -128 to 127 read back as
        // written.
        get => (int)base_ >> 24;
        set => base_ = (base_ & 0x00FFFFFF) | (uint)(value << 24);
    }

    public int Xi
    {
        get => (int)((base_ >> 12) & 0xFFF);
        set => base_ = (base_ & 0xFF000FFF) | (uint)((value << 12) & 0x00FFF000);
    }

    public int Yi
    {
        get => (int)(base_ & 0xFFF);
        set => base_ = (base_ & 0xFFFFF000) | (uint)(value & 0xFFF);
    }

    // ---- stack ----

    public Layer[] Layers
    {
        get => layers_;
        internal set => layers_ = value;
    }

    public int Length => layers_.Length;

    public Layer this[int index]
    {
        // Returns a copy of the struct, so changing the result leaves the stack as it was; assign
        // it back or work on Layers[index].
        get => layers_[index];
        set => layers_[index] = value;
    }

    /// <summary>
    /// Puts the new layer at index 0 and shifts the rest down. The stack becomes a new array, so
    /// one taken earlier from Layers no longer follows this cell.
    /// </summary>
    public void PushLayer(int modelId, int frame)
    {
        Layer[] layers = new Layer[layers_.Length + 1];
        layers[0] = new Layer(this, modelId, frame);
        Array.Copy(layers_, 0, layers, 1, layers_.Length);
        layers_ = layers;
    }

    public void PopLayer()
    {
        if (layers_.Length > 0)
        {
            layers_ = layers_[1..];
        }
    }

    public void SetModelId(int modelId, int frame)
    {
        if (layers_.Length == 0)
        {
            PushLayer(modelId, frame);
        }
        else
        {
            layers_[0].SetModelId(modelId, frame);
        }
    }

    // ---- what the cell shows: the building wins over the layers ----

    public int ModelId => Building?.ModelId ?? (layers_.Length > 0 ? layers_[0].ModelId : -1);

    public int Frame => Building?.Frame ?? (layers_.Length > 0 ? layers_[0].Frame : 0);

    /// <summary>
    /// Tests Building itself rather than its Core, so a building without a model yields null
    /// instead of letting the layer below show through.
    /// </summary>
    public ModelCore? Core => Building != null ? Building.Core : (layers_.Length > 0 ? layers_[0].Core : null);

    /// <summary>
    /// True on just the cell whose coordinates equal the building's own, so one cell answers for a
    /// footprint of several.
    /// </summary>
    public bool IsSubstantialBuilding => Building is { } b && b.Xi == Xi && b.Yi == Yi;

    public bool IsConstructing() => Building?.IsConstructing() ?? false;

    public bool Check(ModelCore.Flags flag) => Core?.Check(flag) ?? false;

    /// <summary>
    /// Unlike Check, which answers false on an empty cell, this throws, so callers must know that a
    /// model is shown.
    /// </summary>
    public bool CheckSpace() => (Core ?? throw new NullReferenceException("The cell " + this + " shows no model")).CheckSpace(Frame);

    public ChipStructure.FrameSet? GetFrameSet()
    {
        int id = ModelId;
        List<ChipStructure?> structures = ChipStructure.Data(Map!.Folder);
        return id == -1 || id >= structures.Count || structures[id] == null ? null : structures[id]!.GetFrameSet(Frame);
    }

    public int GetRotation() => Core?.GetRotation(Frame) ?? -1;

    public int GetRotationBase() => Core?.GetRotationBase() ?? -1;

    /// <summary>
    /// Lists id and frame pairs from the top down, ending with the first model that is not space. A
    /// space building over layers A (space), B (solid) and C gives the building, A and B.
    /// </summary>
    public int[][] GetOverlapChips()
    {
        List<int[]> chips = new List<int[]>();
        VfBuilding? building = Building;
        if (building != null)
        {
            chips.Add(new[] { building.ModelId, building.Frame });
            if (!building.IsSpace)
            {
                return chips.ToArray();
            }
        }
        foreach (Layer layer in layers_)
        {
            chips.Add(new[] { layer.ModelId, layer.Frame });
            if (!layer.IsSpace)
            {
                break;
            }
        }
        return chips.ToArray();
    }

    // ---- position and colour ----

    public int X => Xi * Map!.ViewMode!.XStep.X + Yi * Map.ViewMode.YStep.X;

    public int Y => Xi * Map!.ViewMode!.XStep.Y + Yi * Map.ViewMode.YStep.Y;

    public Point GetCenter() => new Point(X + Map!.ViewMode!.ChipSize.Width / 2, Y + Map.ViewMode.ChipSize.Height / 2, 0);

    public float GetDepth(VfMap.DepthLayer layer) => Map!.GetDepthLocation(Xi, Yi, layer);

    internal bool BorderLeft => borderLeft_;

    internal bool BorderRight => borderRight_;

    public int SurfaceColor
    {
        get => surfaceColor_;
        set => surfaceColor_ = value;
    }

    public int PointColor
    {
        get => pointColor_;
        set => pointColor_ = value;
    }

    public int GetPointColor() => pointColor_;

    public int GetSurfaceColor(int emissiveColor)
    {
        // WHITE means no tint and is returned before any sum. Otherwise each channel is added and
        // capped at 255: 0x80 plus 0x10 gives 0x90, while 200 plus 100 gives 255.
        if (surfaceColor_ == WHITE)
        {
            return WHITE;
        }
        int r = Math.Min(((surfaceColor_ >> 16) & 0xFF) + ((emissiveColor >> 16) & 0xFF), 255);
        int g = Math.Min(((surfaceColor_ >> 8) & 0xFF) + ((emissiveColor >> 8) & 0xFF), 255);
        int b = Math.Min((surfaceColor_ & 0xFF) + (emissiveColor & 0xFF), 255);
        return Graphics.GetColorOfRGB(r, g, b);
    }

    public RouteCost[] Neighbor => neighbor_;

    public override string ToString()
    {
        ModelCore? core = Core;
        return "(" + Xi + "," + Yi + ") [" + (core == null ? "-1]" : core.Id + "]" + core.Name);
    }

    // ---- walls ----

    public bool GetBorder(int dir)
    {
        // Each wall is stored once: directions 3 and 0 are this cell's own left and right flags,
        // while 2 is the right flag of the cell at yi + 1 and 1 the left flag of the cell at xi +
        // 1. Where no such neighbour exists, the answer is false.
        switch (dir)
        {
            case 3:
                return borderLeft_;
            case 0:
                return borderRight_;
            case 2:
                return Map!.GetChipFromLocation(Xi, Yi + 1)?.borderRight_ ?? false;
            case 1:
                return Map!.GetChipFromLocation(Xi + 1, Yi)?.borderLeft_ ?? false;
            default:
                return false;
        }
    }

    /// <summary>
    /// Writes to the same cell that GetBorder reads, so both sides agree on a shared wall. With no
    /// neighbour in direction 1 or 2 the call has no effect.
    /// </summary>
    public void SetBorder(int dir, bool border)
    {
        switch (dir)
        {
            case 3:
                borderLeft_ = border;
                break;
            case 0:
                borderRight_ = border;
                break;
            case 2:
                if (Map!.GetChipFromLocation(Xi, Yi + 1) is { } below)
                {
                    below.borderRight_ = border;
                }
                break;
            case 1:
                if (Map!.GetChipFromLocation(Xi + 1, Yi) is { } right)
                {
                    right.borderLeft_ = border;
                }
                break;
        }
    }

    /// <summary>
    /// Leaves the walls in directions 1 and 2 standing, since those flags belong to neighbours.
    /// </summary>
    internal void ClearBorders()
    {
        borderLeft_ = false;
        borderRight_ = false;
    }

    // ---- heights ----

    public int GetFloorHeight() => Map!.GetCachedFloorHeight(Xi, Yi);

    public virtual int OnGetFloorHeight(int modelId, int floorHeight) => floorHeight;

    public virtual int GetMoveCost() => 100;

    /// <summary>
    /// Sums the heights of the space models above the first solid one and leaves the solid one out;
    /// a solid building gives 0 at once. With unadjusted heights, a space layer of 4 over solid
    /// ground of 10 gives 4 here and 14 from GetFloorHeight2, which adds before it tests.
    /// </summary>
    public int GetGroundHeight()
    {
        int height = 0;
        VfBuilding? building = Building;
        if (building != null)
        {
            if (!building.IsSpace)
            {
                return 0;
            }
            Location first = building.First;
            // A model whose structure has no frame set for the frame stands at no height of its own.
            int[][]? heights = building.FrameSet?.Height;
            height = OnGetFloorHeight(building.ModelId, heights?[Yi - first.Yi][Xi - first.Xi] ?? 0);
        }
        foreach (Layer layer in layers_)
        {
            if (!layer.IsSpace)
            {
                break;
            }
            ChipStructure.FrameSet? set = layer.GetFrameSet();
            if (set?.Height != null)
            {
                height += OnGetFloorHeight(layer.ModelId, set.Height[0][0]);
            }
        }
        return height;
    }

    internal int GetFloorHeight2()
    {
        int height = 0;
        VfBuilding? building = Building;
        if (building != null)
        {
            ChipStructure.FrameSet? set = building.FrameSet;
            Location first = building.First;
            int row = Yi - first.Yi;
            int col = Xi - first.Xi;
            // A missing frame set or a height table smaller than the footprint is logged and
            // counted as 0, so the sum can go on with the layers under a space building.
            try
            {
                height = OnGetFloorHeight(building.ModelId, set!.Height![row][col]);
            }
            catch (Exception e) when (e is IndexOutOfRangeException or NullReferenceException)
            {
                Size size = building.Size;
                Log.Info("X:" + building.Frame, null);
                Log.Info("A:" + size.Height, null);
                Log.Info("B:" + size.Width, null);
                Log.Info("C:" + row + "/" + (set?.Height?.Length ?? 0), null);
                Log.Info("D:" + col + "/" + (set?.Height != null && row >= 0 && row < set.Height.Length ? set.Height[row].Length : 0), null);
                height = 0;
            }
            if (!building.IsSpace)
            {
                return height;
            }
        }
        foreach (Layer layer in layers_)
        {
            ChipStructure.FrameSet? set = layer.GetFrameSet();
            if (set?.Height != null)
            {
                height += OnGetFloorHeight(layer.ModelId, set.Height[0][0]);
            }
            if (!layer.IsSpace)
            {
                break;
            }
        }
        return height;
    }

    // ---- obstacles ----

    public bool[][]? GetObstacle(out Location offset)
    {
        VfBuilding? building = Building;
        if (building != null)
        {
            Size size = building.Size;
            // The building's grid has 3 × 3 sub-cells per cell, and its Xi and Yi name its last
            // column and row. For a 2 × 2 building at (5, 5), cell (4, 5) starts at column 0, row
            // 3.
            offset = new Location((size.Width + Xi - building.Xi - 1) * 3, (size.Height + Yi - building.Yi - 1) * 3, 0);
            return building.FrameSet?.Obstacle;
        }
        offset = new Location(0, 0, 0);
        return GetFrameSet()?.Obstacle;
    }

    /// <summary>This cell's 3 × 3 sub-cells, in an array shared by every call: copy what is kept.</summary>
    public bool[][]? GetObstacle()
    {
        bool[][]? grid = GetObstacle(out Location offset);
        if (grid == null)
        {
            return null;
        }
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                obstacle_[y][x] = grid[offset.Yi + y][offset.Xi + x];
            }
        }
        return obstacle_;
    }
}
