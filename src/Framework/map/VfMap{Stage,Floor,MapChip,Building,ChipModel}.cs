/*
 * Holds the floors, stages and buildings of a map and brings them from a folder's archive to a
 * usable state. Load reads the shared definitions and the settings, then the cells; models with a
 * footprint are set aside and built once the cells are in place. It then merges the cells, calls
 * the application's hooks and ends in Setup, which renews what is derived from the cells: routes,
 * light, tables, costs, borders and depths. Setup can also be run alone for another stage. Cell
 * lookups go to the first floor, indexed by row and then column.
 */
using System;
using System.Collections.Generic;
using java.io;
using velmo.framework.data;
using velmo.framework.map.data;
using velmo.framework.ui;
using velmo.framework.util;
using velmo.quarn;
using velmo.quarn.io;
using velmo.quarn.type;
using velmo.quarn.util;

namespace velmo.framework.map;

/// <summary>
/// The map an application makes over its own stage, floor, cell, building and model types: it loads
/// from the folder's archive, keeps the floors, stages and buildings, and places models.
/// </summary>
public partial class VfMap<Stage, Floor, MapChip, Building, ChipModel> : VfMap
    where Stage : VfStage, new()
    where Floor : VfFloor<MapChip>, new()
    where MapChip : VfMapChip, new()
    where Building : VfBuilding, new()
    where ChipModel : IChipModel
{
    private const int MODEL_TYPES = 64;

    /// <summary>
    /// The first floor decides the map's width and height. The array is empty until a map is read,
    /// which is why the size getters test its length.
    /// </summary>
    protected Floor[] floors_ = Array.Empty<Floor>();
    protected Stage[] stages_ = Array.Empty<Stage>();
    /// <summary>
    /// Indexed by model id. It is null before the tables are made, and a null entry means that no
    /// building of that model was listed.
    /// </summary>
    protected List<Building>?[]? modelTable_;
    protected List<Building>?[]? modelTypeTable_;
    protected Dictionary<string, List<Building>> modelFlagTable_ = new Dictionary<string, List<Building>>();
    protected List<Building> buildings_ = new List<Building>();

    public Floor[] Floors => floors_;

    public Stage[] Stages => stages_;

    public List<Building> Buildings => buildings_;

    public override int GetWidthNum() => floors_.Length > 0 && floors_[0].Mapchips.Length > 0 ? floors_[0].Mapchips[0].Length : 0;

    public override int GetHeightNum() => floors_.Length > 0 ? floors_[0].Mapchips.Length : 0;

    public override VfMapChip? GetChipFromLocation(int xi, int yi) => CheckDataRange(xi, yi) ? floors_[0].Mapchips[yi][xi] : null;

    public override VfMapChip?[][] GetMapchips() => floors_.Length > 0 ? floors_[0].Mapchips : Array.Empty<VfMapChip?[]>();

    /// <summary>
    /// Unlike GetChipFromLocation this checks nothing: the caller must pass a place on a loaded
    /// map, or the array access throws.
    /// </summary>
    public override VfMapChip GetMapchip(int xi, int yi) => floors_[0].Mapchips[yi][xi]!;

    /// <summary>
    /// This is the live list and not a copy, so placing or removing buildings while walking it
    /// breaks the enumeration. Loading a map replaces the list, and a reference kept from before
    /// goes stale.
    /// </summary>
    public override IReadOnlyList<VfBuilding> GetBuildings() => buildings_;

    public override IReadOnlyList<VfBuilding> GetUpdateBuildings() => updateBuildings_;

    /// <summary>
    /// Gives -1 for a building of another type or one not in the list; saving relies on this to
    /// mark entries to drop.
    /// </summary>
    public override int IndexOf(VfBuilding b) => b is Building own ? buildings_.IndexOf(own) : -1;

    public override VfBuilding? GetBuilding(int index) => index >= 0 && index < buildings_.Count ? buildings_[index] : null;

    public override velmo.quarn.ui.ResourceManager? GetResource(int seb) => null;

    // ---- the application's hooks ----

    public virtual void OnSetup(int stage)
    {
    }

    /// <summary>
    /// Called only when a map file is loaded, not when a save is read, so it suits contents that a
    /// save would bring back itself.
    /// </summary>
    public virtual void OnInitialLoad()
    {
    }

    /// <summary>
    /// Called after a map file or a save has been read, but before IsLoaded is set and before
    /// Setup, so the route and light maps are not yet renewed at this point.
    /// </summary>
    public virtual void OnLoaded()
    {
    }

    // ---- loading ----

    /// <summary>The folder's archive, or the folder itself read as one where no archive was shipped.</summary>
    protected static JarInflater OpenArchive(string folder)
    {
        byte[]? bytes = Storage.Read(3, false, folder + ".dat");
        return bytes != null ? new JarInflater(bytes) : new JarInflater(folder);
    }

    /// <summary>Reads the folder's shared definitions (once a folder) and the map's own settings.</summary>
    protected void ReadDefinitions(JarInflater jar)
    {
        // An empty list stands for a folder not read yet. The sets are kept by folder, so a second
        // map of the same folder uses those already there.
        if (MergeChipSet.Data(folder_).Count == 0)
        {
            MergeChipSet.LoadAll(folder_, jar);
        }
        if (ChipStructure.Data(folder_).Count == 0)
        {
            ChipStructure.LoadAll(folder_, jar);
        }
        // The settings belong to the map and are read anew each time, unlike the definitions
        // above.
        MapSetting setting = new MapSetting();
        Setting = setting;
        setting.Load(jar);
    }

    /// <summary>The archive a saved map opens again for its definitions.</summary>
    protected virtual JarInflater OpenFolder(string folder) => OpenArchive(folder);

    public void Load(string folder, string file) => Load(folder, file, OpenFolder(folder));

    /// <summary>Loads the map file from an archive already open; the archive is closed in every case.</summary>
    public void Load(string folder, string file, JarInflater jar)
    {
        folder_ = folder;
        file_ = file;
        // Both this flag and IsUpdating stay true until Setup has returned, and the finally block
        // clears them on failure too. IsLoaded then remains false if the failure came before
        // Setup.
        IsLoading = true;
        IsUpdating = true;
        IsLoaded = false;
        IsSetuped = false;
        try
        {
            ReadDefinitions(jar);
            // Cell places, depths and drawing all go through the view; only the isometric view is read.
            if (Setting.ViewMode == null)
            {
                throw new System.IO.InvalidDataException("The settings of " + folder + " give no view the map can draw");
            }
            using (InputStream stream = ToolVersions.MapEditor.OpenRead(jar, file) ?? throw new System.IO.FileNotFoundException("The map file " + file + " is not in " + folder))
            {
                _readMap(stream);
            }
            Lot.Clear();
            foreach (VfMapChip?[] row in GetMapchips())
            {
                foreach (VfMapChip? mc in row)
                {
                    // Merging picks frames from the neighbours, so it has to wait until the whole
                    // floor is filled and the buildings stand. Costs taken here can precede the
                    // merge of a later neighbour; Setup takes them again for all cells.
                    mc!.Merge();
                    mc.UpdateNeighborCost();
                }
            }
            OnInitialLoad();
            OnLoaded();
            IsLoaded = true;
            Setup(0);
        }
        catch (Exception e)
        {
            Log.Info("VfMap.Load " + folder + "/" + file + " : " + e.Message, null);
            // The error is logged and passed on, so the caller has to deal with a map left partly
            // read.
            throw;
        }
        finally
        {
            jar.Close();
            IsUpdating = false;
            IsLoading = false;
        }
    }

    private void _readMap(InputStream stream)
    {
        int width = StreamUtil.ReadInt(stream);
        int height = StreamUtil.ReadInt(stream);
        CheckSize(width, height, "A map");
        int count = StreamUtil.ReadByte(stream);
        // A map without stages is accepted; only a negative count is refused.
        if (count < 0)
        {
            throw new System.IO.InvalidDataException("A map of " + count + " stages");
        }
        Stage[] stages = new Stage[count];
        for (int i = 0; i < count; i++)
        {
            stages[i] = new Stage();
            stages[i].Load(stream);
        }
        stages_ = stages;
        // Every cell record is at least its layer count.
        StreamUtil.CheckCount(stream, (long)width * height, (long)MAX_SIDE * MAX_SIDE, 1, "The cells of a map of " + width + " × " + height);
        Floor floor = new Floor();
        // The floor is in place before its cells are read, so a lookup through the map during the
        // loop reaches the floor being filled.
        floors_ = new[] { floor };
        floor.Init(this, 0, width, height);
        // Five numbers an entry: floor, xi, yi, model id, frame (-1: chosen by the model).
        List<int[]> pending = new List<int[]>();
        for (int yi = 0; yi < height; yi++)
        {
            for (int xi = 0; xi < width; xi++)
            {
                MapChip mc = new MapChip();
                mc.Init(this, 0, xi, yi);
                mc.Load(stream);
                if (mc.Length > 0)
                {
                    VfMapChip.Layer top = mc.Layers[0];
                    ModelCore core = top.ModelId == -1 ? throw new System.IO.InvalidDataException("The cell (" + xi + ", " + yi + ") of " + file_ + " has a layer without a model") : _model(top.ModelId);
                    mc.CheckStoredLayers();
                    Size size = core.GetSize(top.Frame);
                    // A building is set aside even at 1 × 1, any other model only when it covers
                    // two cells or more. What remains stays in the cell as an ordinary layer.
                    if (core.Check(ModelCore.Flags.Building) || size.Width * size.Height >= 2)
                    {
                        // A footprint stands on the cells before its anchor, which must be on the map.
                        if (xi - size.Width + 1 < 0 || yi - size.Height + 1 < 0)
                        {
                            throw new System.IO.InvalidDataException("The model " + top.ModelId + " of " + size.Width + " × " + size.Height + " does not fit at (" + xi + ", " + yi + ") of " + file_);
                        }
                        pending.Add(new[] { 0, xi, yi, top.ModelId, top.Frame });
                        // The layer is taken off because Build places the model again; left in, it
                        // would be there twice.
                        mc.PopLayer();
                        int ground = mc.Length == 0 ? GetDefaultGround(xi, yi) : -1;
                        if (ground != -1)
                        {
                            // Ground goes to the front so that it is laid before any of the
                            // buildings. Two buildings A and B, each over an empty cell, give the
                            // order ground of B, ground of A, A, B.
                            pending.Insert(0, new[] { 0, xi, yi, ground, -1 });
                        }
                    }
                }
                floor.Set(xi, yi, mc);
            }
        }
        // Buildings of a map loaded earlier are dropped before the pending ones are placed.
        buildings_ = new List<Building>();
        foreach (int[] entry in pending)
        {
            if (entry[4] == -1)
            {
                Build(entry[3], entry[1], entry[2], true);
            }
            else
            {
                Build(entry[3], entry[1], entry[2], entry[4], true);
            }
        }
    }

    private ModelCore _model(int id)
    {
        List<ModelCore?> models = ModelCore.Data(folder_);
        // The model list can have gaps, so an id within its range is refused too when its entry is
        // null.
        return id >= 0 && id < models.Count && models[id] != null ? models[id]! : throw new System.IO.InvalidDataException("No model " + id + " in the folder " + folder_);
    }

    /// <summary>Reads a text entry of the folder's archive as lines of "@" groups of "&amp;" items of two numbers.</summary>
    public static int[][][][] LoadText(string folder, string file) => LoadText(OpenArchive(folder), file);

    /// <summary>
    /// The result is indexed by line, group and item, each item being a pair. The line
    /// "1,2&amp;3,4@5,6" gives group 0 with the pairs (1, 2) and (3, 4) and group 1 with (5, 6).
    /// The archive passed in is closed here, also on failure, so the caller cannot read from it
    /// again.
    /// </summary>
    public static int[][][][] LoadText(JarInflater jar, string file)
    {
        try
        {
            byte[] bytes = jar.GetData(file) ?? throw new System.IO.FileNotFoundException("No text map " + file);
            // Skips a UTF-8 byte order mark, which would otherwise stay in the text and make the
            // first number unreadable.
            int start = bytes.Length >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF ? 3 : 0;
            string text = System.Text.Encoding.UTF8.GetString(bytes, start, bytes.Length - start);
            // Each line needs at least one item: an empty line, including the one after a closing
            // line break, yields an item without two numbers and is refused below.
            string[] lines = text.Split('\n');
            int[][][][] result = new int[lines.Length][][][];
            for (int l = 0; l < lines.Length; l++)
            {
                string[] groups = lines[l].Split('@');
                result[l] = new int[groups.Length][][];
                for (int g = 0; g < groups.Length; g++)
                {
                    string[] items = groups[g].Split('&');
                    result[l][g] = new int[items.Length][];
                    for (int i = 0; i < items.Length; i++)
                    {
                        string[] parts = items[i].Split(',');
                        // Parts after the second are ignored, so "1,2,9" reads as (1, 2).
                        if (parts.Length < 2)
                        {
                            throw new FormatException(file + " line " + (l + 1) + ": the item '" + items[i] + "' is not two numbers");
                        }
                        result[l][g][i] = new[] { _parse(parts[0]), _parse(parts[1]) };
                    }
                }
            }
            return result;
        }
        catch (Exception e)
        {
            Log.Info("VfMap.LoadText " + file + " : " + e.Message, null);
            throw;
        }
        finally
        {
            jar.Close();
        }
    }

    /// <summary>
    /// Trimming also removes the carriage return that splitting at '\n' leaves on the last number
    /// of a line. The invariant culture keeps the result independent of the machine's settings.
    /// </summary>
    private static int _parse(string s) => int.Parse(s.Trim(), System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Makes the map ready for a stage: a fresh route map and light map, the tables, the costs, borders and depths.</summary>
    public void Setup(int stage)
    {
        // Stays false until the last step, so a setup that throws leaves the map marked as not
        // ready.
        IsSetuped = false;
        IgnoreFukidashi = true;
        StageNo = stage;
        Route = new route.RouteMap(this);
        Light = new LightMap(this);
        UpdateModelTable();
        foreach (Floor floor in floors_)
        {
            foreach (VfMapChip?[] row in floor.Mapchips)
            {
                foreach (VfMapChip? mc in row)
                {
                    // Floors above the first may have empty places, hence the null test.
                    mc?.UpdateNeighborCost();
                }
            }
        }
        // The route map is reset only after the costs of all cells have been renewed.
        Route.Reset();
        ResetMapchipBorder();
        OnSetup(stage);
        // Depths come after the application's hook, so they take in what OnSetup changed on the
        // map.
        UpdateDepthMap();
        IgnoreFukidashi = false;
        IsSetuped = true;
    }
}
