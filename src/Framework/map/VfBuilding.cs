using System.Collections.Generic;
using System.Text;
using velmo.framework.map.data;
using velmo.framework.world.objects;
using velmo.quarn.type;

namespace velmo.framework.map;

/// <summary>
/// A model standing on the map as a building over a rectangle of cells, anchored on the last cell of
/// its footprint. It keeps its own copies of its model frame's chip objects, named parameters and a
/// work timer; the application's building class derives from it and fills the empty hooks.
/// </summary>
public partial class VfBuilding : IChipObjectOwner
{
    private string name_ = "";
    private ModelCore? core_;
    private int frame_;
    private int xi_;
    private int yi_;
    private VfMapChip[][] mapchips_ = System.Array.Empty<VfMapChip[]>();
    private int[][] outerQueueLocations_ = System.Array.Empty<int[]>();
    private VfBuildingExtension? extension_;
    private BalloonObject? fukidashi_;
    private Point fukidashiOffset_;
    private List<ChipObject> objects_ = new List<ChipObject>();
    private Dictionary<string, int> values_ = new Dictionary<string, int>();
    // Keys in the order they were first set: the save lists them so, and the table only grows or is cleared.
    private readonly List<string> valueKeys_ = new List<string>();

    public VfBuilding()
        : this(null, 0, 0)
    {
    }

    public VfBuilding(VfMap? map, int xi, int yi)
    {
        WorkingMode = (int)WorkingModes.None;
        Init(map, xi, yi);
    }

    public virtual VfMap? Map { get; set; }

    public virtual void Init(VfMap? map, int xi, int yi)
    {
        Map = map;
        xi_ = xi;
        yi_ = yi;
        name_ = "";
        mapchips_ = System.Array.Empty<VfMapChip[]>();
        values_ = new Dictionary<string, int>();
        valueKeys_.Clear();
    }

    public string Name
    {
        get => name_;
        set => name_ = value;
    }

    /// <summary>The anchor: the footprint's last cell (largest column and row).</summary>
    public int Xi => xi_;

    public int Yi => yi_;

    public ModelCore? Core => core_;

    public int Frame => frame_;

    public int GetFrame() => frame_;

    public int ModelId => core_?.Id ?? -1;

    public int GetModelId() => ModelId;

    ModelCore? IChipObjectOwner.Model => core_;

    public List<ChipObject> Objects
    {
        get => objects_;
        set => objects_ = value;
    }

    IReadOnlyList<ChipObject> IChipObjectOwner.Objects => objects_;

    public IReadOnlyDictionary<string, int> Values => values_;

    public int Counter { get; set; }

    public bool IsDisposed { get; set; }

    public Point FukidashiOffset
    {
        get => fukidashiOffset_;
        set => fukidashiOffset_ = value;
    }

    /// <summary>The cells round the footprint where agents wait, each {xi, yi, direction towards the building}.</summary>
    public int[][] OuterQueueLocations => outerQueueLocations_;

    public bool SetModelId(int id) => SetModelId(id, frame_);

    public virtual bool SetModelId(int id, int frame)
    {
        ModelCore? core = id == -1 ? null : _models()[id];
        if (core == core_ && frame == frame_)
        {
            return false;
        }
        core_ = core;
        frame_ = frame;
        FukidashiObject = null;
        extension_ = MakeExtension();
        outerQueueLocations_ = _outerLocations();
        objects_ = new List<ChipObject>();
        ChipObject[] templates = GetFrameSet()?.Objects ?? System.Array.Empty<ChipObject>();
        foreach (ChipObject template in templates)
        {
            ChipObject copy = template.Clone();
            copy.Attach(template, this);
            objects_.Add(copy);
        }
        return true;
    }

    /// <summary>A new extension of the model's bound class, none for a model without one.</summary>
    protected VfBuildingExtension? MakeExtension()
    {
        if (core_?.TypeExtension is not System.Type type)
        {
            return null;
        }
        VfBuildingExtension extension = VfBuildingExtension.Make(type)!;
        extension.Init(this);
        return extension;
    }

    public VfBuildingExtension? Extension => extension_;

    /// <summary>The extension as its class; an extension of another class is an invalid cast.</summary>
    public T? GetExtension<T>() where T : VfBuildingExtension => extension_ == null ? null : (T)extension_;

    public void SetFrame(int frame, bool refresh)
    {
        if (frame != frame_ && refresh)
        {
            Map?.World?.Refresh();
        }
        frame_ = frame;
    }

    private List<ModelCore?> _models() => ModelCore.Data((Map ?? throw new System.InvalidOperationException("The building " + this + " stands on no map")).Folder);

    // The ring round the footprint without its corners: the row above, each row's two sides, the row below.
    private int[][] _outerLocations()
    {
        if (core_ == null)
        {
            return System.Array.Empty<int[]>();
        }
        Size size = GetSize();
        int w = size.Width;
        int h = size.Height;
        int left = xi_ - w + 1;
        int top = yi_ - h + 1;
        List<int[]> places = new List<int[]>();
        for (int i = -1; i <= h; i++)
        {
            for (int j = 0; j <= w + 1; j++)
            {
                bool rowEdge = i == -1 || i == h;
                bool columnEdge = j == 0 || j == w + 1;
                if (rowEdge == columnEdge)
                {
                    continue;
                }
                int dir = j == 0 ? Dir.RIGHT : j == w + 1 ? Dir.LEFT : i == -1 ? Dir.DOWN : Dir.UP;
                places.Add(new[] { left + j - 1, top + i, dir });
            }
        }
        return places.ToArray();
    }

    // ---- what the model says for this frame ----

    public Size GetSize() => core_?.GetSize(frame_) ?? throw new System.InvalidOperationException("The building " + this + " has no model");

    /// <summary>The footprint for the current frame; one cell without a model.</summary>
    public Size Size => core_?.GetSize(frame_) ?? new Size(1, 1);

    /// <summary>The footprint's first cell (smallest column and row).</summary>
    public Location First => new Location(xi_ - Size.Width + 1, yi_ - Size.Height + 1, 0);

    public Rect Area => new Rect(First.Xi, First.Yi, Size.Width, Size.Height);

    public int GetNodeGroupNum() => _core().GetNodeGroupNum(frame_);

    public int GetUsageNodeNum(int nodeGroup) => _core().GetUsageNodeNum(frame_, nodeGroup);

    public int GetQueueNodeNum(int nodeGroup) => _core().GetQueueNodeNum(frame_, nodeGroup);

    public int GetUsageCapacity(int nodeGroup) => _core().GetUsageCapacity(frame_, nodeGroup);

    private ModelCore _core() => core_ ?? throw new System.InvalidOperationException("The building " + this + " has no model");

    public ChipStructure.FrameSet? GetFrameSet() => core_?.Structure?.GetFrameSet(frame_);

    public ChipStructure.FrameSet? FrameSet => GetFrameSet();

    public int GetRotation() => core_?.GetRotation(frame_) ?? -1;

    public int GetRotationBase() => core_?.GetRotationBase() ?? -1;

    public bool Check(ModelCore.Flags flag) => core_ != null && core_.Check(flag);

    public bool Check(long bits) => core_ != null && core_.ChipModel.Check(bits);

    public VfMapChip[][] Mapchips => mapchips_;

    /// <summary>The anchor cell, the last of the last row.</summary>
    public VfMapChip Mapchip => mapchips_[^1][^1];

    public Location LeftTop => new Location(xi_ - 1, yi_ - 1, 0);

    public Location RightBottom => new Location(xi_, yi_, 0);

    public Point GetCenter()
    {
        int x = 0;
        int y = 0;
        int n = 0;
        foreach (VfMapChip[] row in mapchips_)
        {
            foreach (VfMapChip mc in row)
            {
                Point c = mc.GetCenter();
                x += c.X;
                y += c.Y;
                n++;
            }
        }
        return new Point(x / n, y / n, 0);
    }

    public virtual int GetHeight() => 0;

    public bool IsConstructing() => WorkingMode == (int)WorkingModes.Build;

    public bool CheckEnable() => !IsConstructing();

    public bool IsWorking() => WorkingMode != (int)WorkingModes.None;

    public bool IsSpace => !IsConstructing() && (core_ == null || core_.CheckSpace(frame_));

    public int GetParameter(string key, int defaultValue) => values_.TryGetValue(key, out int v) ? v : defaultValue;

    public void SetParameter(string key, int value)
    {
        if (!values_.ContainsKey(key))
        {
            valueKeys_.Add(key);
        }
        values_[key] = value;
    }

    public void ResetObjects()
    {
        foreach (ChipObject o in objects_)
        {
            o.Reset();
        }
        values_.Clear();
        valueKeys_.Clear();
    }

    public override string ToString()
    {
        StringBuilder text = new StringBuilder().Append('(').Append(xi_).Append(',').Append(yi_).Append(") [");
        if (core_ == null)
        {
            return text.Append("-1]").ToString();
        }
        return text.Append(core_.Id).Append(']').Append(core_.Name).ToString();
    }

    // ---- the application's hooks ----

    public virtual void OnUpdate()
    {
    }

    public virtual void OnBuildEnd()
    {
    }

    public virtual void OnReplaceBegin(int xi, int yi, int frame)
    {
    }

    public virtual void OnReplaceEnd()
    {
    }

    public virtual void OnDestructEnd()
    {
    }

    public virtual int GetUpkeep() => 0;

    public virtual int GetDestructCost() => 0;

    public virtual void OnStartWorking(int workingMode)
    {
    }

    public virtual void OnCompleteWorking(int workingMode)
    {
    }

    public virtual void OnCancelWorking()
    {
    }

    /// <summary>Looks again at what stands around it after the cells near it changed.</summary>
    public virtual void UpdateAroundInfluence()
    {
    }
}
