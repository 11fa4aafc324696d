using System.Collections.Generic;
using java.io;
using velmo.quarn.type;
using velmo.quarn.util;

namespace velmo.framework.map.data;

/// <summary>
/// How a model occupies, blocks and serves the cells under it: per frame set the route costs, heights,
/// route groups, obstacles and walls of its footprint, its usage and queue nodes and its chip objects;
/// model-wide the route type, passing and entry-priority flags, usage capacity and blind area.
/// </summary>
public partial class ChipStructure
{
    public const string FILE_NAME = "chip.sys";

    public enum RouteType
    {
        Custom = 0,
        Move = 1,
        Stop = 2,
        None = 3,
    }

    public enum Cost
    {
        Stop = 0,
        Move = 1,
        Harf = 2,
        None = 3,
        Weak = 4,
    }

    public enum QueuePoints
    {
        Outside = 0,
        Node = 1,
    }

    public enum QueueLogics
    {
        Straight = 0,
        Meandering = 1,
    }

    public enum NodeType
    {
        Usage = 0,
        Queue = 1,
    }

    public enum BlindStyles
    {
        None = 0,
        Half = 1,
        All = 2,
        Custom = 3,
    }

    /// <summary>The step of each direction, (dx, dy), in the order of <see cref="Dir"/>.</summary>
    public static readonly int[][] DIRECT = { new[] { 0, -1 }, new[] { 1, 0 }, new[] { 0, 1 }, new[] { -1, 0 } };

    private static readonly Dictionary<string, List<ChipStructure?>> data_ = new Dictionary<string, List<ChipStructure?>>();

    private RouteType type_ = RouteType.Stop;

    public ChipStructure(ModelCore? core, MapSetting setting)
    {
        Frames = new[] { new List<FrameSet?>(), new List<FrameSet?>() };
        Type = RouteType.Stop;
        Setting = setting;
        Model = core;
        if (core == null)
        {
            return;
        }
        Folder = core.Folder;
        Frames[0].Add(new FrameSet(this, core));
        Frames[1].Add(null);
    }

    public string? Folder { get; set; }

    public MapSetting Setting { get; set; }

    public ModelCore? Model { get; set; }

    /// <summary>[0] the frame sets as defined; [1] their mirrored forms, made on first need.</summary>
    public List<FrameSet?>[] Frames { get; set; }

    /// <summary>The turned forms by rotation, made on first need.</summary>
    public FrameSet?[]? Rotates { get; set; }

    public bool Passing { get; set; }

    public bool InPriority { get; set; }

    /// <summary>How many usage nodes of one group may be in use; -1 as many as there are.</summary>
    public int UsageCapacity { get; set; }

    public BlindStyles BlindStyle { get; set; }

    public int BlindX { get; set; }

    public int BlindY { get; set; }

    public int BlindW { get; set; }

    public int BlindH { get; set; }

    /// <summary>Setting the type fills the default route costs of the defined frame sets (all but <see cref="RouteType.Custom"/>).</summary>
    public RouteType Type
    {
        get => type_;
        set
        {
            type_ = value;
            if (value == RouteType.Custom || Model == null)
            {
                return;
            }
            foreach (FrameSet? set in Frames[0])
            {
                if (set?.Route != null)
                {
                    _fillCosts(set.Route, value);
                }
            }
        }
    }

    public static List<ChipStructure?> Data(string folder)
    {
        if (!data_.TryGetValue(folder, out List<ChipStructure?>? list))
        {
            list = new List<ChipStructure?>();
            data_[folder] = list;
        }
        return list;
    }

    /// <summary>
    /// Reads the folder's structures over its models. They are read aside and replace the folder's list
    /// only once the whole file has read, so a broken file leaves the structures of the last good load.
    /// </summary>
    public static void LoadAll(string folder, JarInflater jar)
    {
        List<ModelCore?> models = ModelCore.Data(folder);
        ChipStructure?[] structures = new ChipStructure?[models.Count];
        MapSetting setting = new MapSetting();
        setting.Load(jar);
        using (InputStream? stream = ToolVersions.MapEditor.OpenRead(jar, FILE_NAME))
        {
            int count = stream == null ? 0 : StreamUtil.ReadInt(stream);
            for (int i = 0; i < count; i++)
            {
                int index = StreamUtil.ReadInt(stream!);
                ModelCore? model = index >= 0 && index < models.Count ? models[index] : null;
                // A record of no model is read into a scratch structure so that the next record is found.
                ChipStructure structure = new ChipStructure(model, setting);
                structure.Deserialize(stream!);
                if (model != null)
                {
                    structures[index] = structure;
                }
            }
        }
        for (int i = 0; i < structures.Length; i++)
        {
            if (models[i] != null && structures[i] == null)
            {
                structures[i] = new ChipStructure(models[i], setting);
            }
        }
        List<ChipStructure?> list = Data(folder);
        list.Clear();
        list.AddRange(structures);
    }

    public void Deserialize(InputStream stream)
    {
        RouteType type = (RouteType)StreamUtil.ReadInt(stream);
        Type = type;
        Passing = StreamUtil.ReadBoolean(stream);
        InPriority = StreamUtil.ReadBoolean(stream);
        UsageCapacity = StreamUtil.ReadInt(stream);
        BlindStyle = (BlindStyles)StreamUtil.ReadInt(stream);
        BlindX = StreamUtil.ReadInt(stream);
        BlindY = StreamUtil.ReadInt(stream);
        BlindW = StreamUtil.ReadInt(stream);
        BlindH = StreamUtil.ReadInt(stream);
        int w = StreamUtil.ReadInt(stream);
        int h = StreamUtil.ReadInt(stream);
        int routeWidth = StreamUtil.ReadInt(stream);
        int routeHeight = StreamUtil.ReadInt(stream);
        int n = StreamUtil.ReadInt(stream);
        _checkSize(w, h, routeWidth, routeHeight, n);
        bool sameSize = Model != null && Model.BaseSize.Width == w && Model.BaseSize.Height == h;
        // The cells and agents index the route grid taken for a footprint by its one-cell margin.
        if (sameSize && (routeWidth != w + 2 || routeHeight != h + 2))
        {
            throw new System.IO.InvalidDataException("chip.sys: a route grid of " + routeWidth + " × " + routeHeight + " for a footprint of " + w + " × " + h);
        }
        StreamUtil.CheckCount(stream, n, int.MaxValue, FrameSet.MinBytes(w, h, routeWidth, routeHeight), "chip.sys: frame sets");

        Frames = new[] { new List<FrameSet?>(), new List<FrameSet?>() };
        for (int i = 0; i < n; i++)
        {
            Frames[0].Add(new FrameSet(this, Model));
            Frames[1].Add(null);
        }
        Type = type;

        foreach (FrameSet? set in Frames[0])
        {
            set!.Read(stream, w, h, routeWidth, routeHeight, sameSize);
        }
    }

    private static void _checkSize(int w, int h, int routeWidth, int routeHeight, int n)
    {
        if (w < 0 || h < 0 || routeWidth < 0 || routeHeight < 0 || n < 0)
        {
            throw new System.IO.InvalidDataException("chip.sys: a negative size (" + w + ", " + h + ", " + routeWidth + ", " + routeHeight + ", " + n + ")");
        }
    }

    private static void _fillCosts(Cost[][][] route, RouteType type)
    {
        int rows = route.Length;
        for (int r = 0; r < rows; r++)
        {
            int cols = route[r].Length;
            for (int c = 0; c < cols; c++)
            {
                Cost[] entry = route[r][c];
                for (int d = 0; d < entry.Length; d++)
                {
                    entry[d] = Cost.Stop;
                    // Only the margin's side that enters the footprint carries a cost.
                    if ((r == 0 && d != Dir.DOWN) || (c == 0 && d != Dir.RIGHT) || (r == rows - 1 && d != Dir.UP) || (c == cols - 1 && d != Dir.LEFT))
                    {
                        continue;
                    }
                    entry[d] = type switch
                    {
                        RouteType.Move => Cost.Move,
                        RouteType.None => Cost.None,
                        RouteType.Stop => _stopCost(rows - 2, cols - 2, r, c, d),
                        _ => Cost.Stop,
                    };
                }
            }
        }
    }

    /// <summary>A Stop model is entered at no cost of its own, crossed at half and left at a full step.</summary>
    private static Cost _stopCost(int h, int w, int r, int c, int d)
    {
        if (!_inside(h, w, r, c))
        {
            return Cost.None;
        }
        return _inside(h, w, r + DIRECT[d][1], c + DIRECT[d][0]) ? Cost.Harf : Cost.Move;
    }

    private static bool _inside(int h, int w, int r, int c) => r >= 1 && r <= h && c >= 1 && c <= w;
}
