/*
 * Picks the sprite frame that makes a map cell join up with its like neighbours. LoadAll reads a
 * folder's sets into a list kept per folder name, and Deserialize turns each stored pattern key
 * into an index that addresses the frame table. Merge walks the set's models and, for each, the
 * patterns from fullest to sparsest, asking the map which cells count as that model. The parsed
 * patterns and their order are built on first use and shared between sets. ErrorCheck trims a set
 * to the models and frames that exist, so the folder's models must be loaded before it runs.
 */
using System.Collections.Generic;
using java.io;
using velmo.quarn.util;

namespace velmo.framework.map.data;

/// <summary>
/// A group of models that join up with like neighbours: for each of the 33 built-in 3 × 3 neighbour
/// patterns the set names the sprite frame that fits it. A pattern's key has bit (row × 5 + column) set
/// for every cell that must hold a like model.
/// </summary>
public class MergeChipSet
{
    public const string FILE_NAME = "merge.sys";
    public const int PATTERN_COUNT = 33;

    private static readonly Dictionary<string, List<MergeChipSet>> data_ = new Dictionary<string, List<MergeChipSet>>();

    /// <summary>
    /// An entry's position is its pattern id and its index in frames_. The centre-only pattern must
    /// stay at 0, because Merge takes that frame as the switch for the whole set. Position also
    /// settles ties between patterns with equally many cells.
    /// </summary>
    public static readonly string[] PATTERN_SOURCE =
    {
        "000\n010\n000", "010\n010\n000", "000\n011\n000", "000\n010\n010", "000\n110\n000",
        "001\n010\n000", "000\n010\n001", "000\n010\n100", "100\n010\n000", "010\n011\n000",
        "000\n011\n010", "000\n110\n010", "010\n110\n000", "010\n010\n010", "000\n111\n000",
        "010\n111\n000", "010\n011\n010", "000\n111\n010", "010\n110\n010", "011\n011\n000",
        "000\n011\n011", "000\n110\n110", "110\n110\n000", "010\n111\n010", "111\n111\n000",
        "011\n011\n011", "000\n111\n111", "110\n110\n110", "111\n111\n011", "011\n111\n111",
        "110\n111\n111", "111\n111\n110", "111\n111\n111",
    };

    private static bool[][][]? patterns_;
    private static int[]? patternOrder_;

    private readonly string folder_;
    private int id_;
    private string name_ = "";
    private List<int> modelIds_ = new List<int>();
    private readonly int[] frames_ = new int[PATTERN_COUNT];

    public MergeChipSet(string folder)
    {
        folder_ = folder;
        for (int i = 0; i < PATTERN_COUNT; i++)
        {
            // 0 is a valid frame number, so an unassigned pattern needs -1.
            frames_[i] = -1;
        }
    }

    public int Id => id_;

    public string Name => name_;

    public string Folder => folder_;

    public List<int> ModelIds => modelIds_;

    /// <summary>The frame of each pattern, -1 where the set has none.</summary>
    public int[] Frames => frames_;

    /// <summary>Pattern indices in the order a merge tries them: fullest first, equal counts by index.</summary>
    public static int[] PatternOrder => patternOrder_ ??= _makeOrder();

    /// <summary>
    /// Returns the stored list itself, adding an empty one for a new folder name, so changes made
    /// by one caller are seen by the next.
    /// </summary>
    public static List<MergeChipSet> Data(string folder)
    {
        if (!data_.TryGetValue(folder, out List<MergeChipSet>? list))
        {
            list = new List<MergeChipSet>();
            data_[folder] = list;
        }
        return list;
    }

    /// <summary>Appends the folder's sets from the archive; a folder without the file has none.</summary>
    public static void LoadAll(string folder, JarInflater jar)
    {
        using InputStream? stream = ToolVersions.MapEditor.OpenRead(jar, FILE_NAME);
        if (stream == null)
        {
            return;
        }
        List<MergeChipSet> list = Data(folder);
        int count = StreamUtil.ReadInt(stream);
        for (int i = 0; i < count; i++)
        {
            MergeChipSet set = new MergeChipSet(folder);
            set.Deserialize(stream);
            list.Add(set);
        }
    }

    /// <summary>
    /// Hands out the cached array, indexed pattern, row, column; writing to it would alter the
    /// matching of other sets too.
    /// </summary>
    public static bool[][][] GetPatterns() => patterns_ ??= _parse();

    /// <summary>
    /// Rows lie five bits apart although a pattern has three columns, so bits 3, 4, 8 and 9 stay
    /// clear. Pattern 1, the top and centre cells, gives (1 &lt;&lt; 1) + (1 &lt;&lt; 6) = 66. An
    /// id outside 0 to 32 throws.
    /// </summary>
    public static int GetKeyFromId(int id)
    {
        bool[][] pattern = GetPatterns()[id];
        int key = 0;
        for (int r = 0; r < 3; r++)
        {
            for (int c = 0; c < 3; c++)
            {
                if (pattern[r][c])
                {
                    key |= 1 << (r * 5 + c);
                }
            }
        }
        return key;
    }

    /// <summary>
    /// The inverse of GetKeyFromId: 66 gives 1. A key that equals no built-in pattern gives -1, as
    /// 0 does, since every pattern includes the centre.
    /// </summary>
    public static int GetIdFromKey(int key)
    {
        bool[][][] patterns = GetPatterns();
        for (int p = 0; p < patterns.Length; p++)
        {
            if (_matches(patterns[p], key))
            {
                return p;
            }
        }
        return -1;
    }

    public void Deserialize(InputStream stream)
    {
        id_ = StreamUtil.ReadInt(stream);
        name_ = StreamUtil.ReadString(stream) ?? "";
        int modelCount = StreamUtil.ReadInt(stream);
        modelIds_ = new List<int>();
        for (int i = 0; i < modelCount; i++)
        {
            modelIds_.Add(StreamUtil.ReadInt(stream));
        }
        int frameCount = StreamUtil.ReadInt(stream);
        for (int i = 0; i < frameCount; i++)
        {
            int key = StreamUtil.ReadInt(stream);
            int frame = StreamUtil.ReadInt(stream);
            int pattern = GetIdFromKey(key);
            // Key and frame have both been read by now, so an unknown key is dropped without
            // shifting the next pair. If a key repeats, its last frame stays.
            if (pattern >= 0)
            {
                frames_[pattern] = frame;
            }
        }
    }

    /// <summary>
    /// The model and frame that fit the cell's like neighbours: for each of the set's models that the
    /// cell's layer counts as, the fullest pattern whose set cells all hold it.
    /// </summary>
    public bool Merge(VfMap map, VfMapChip target, int layer, VfMapChip?[,] around, out int toModelId, out int toFrame)
    {
        toModelId = -1;
        toFrame = 0;
        // Without a frame for the lone centre the set merges nothing, even if fuller patterns have
        // frames.
        if (frames_[0] == -1)
        {
            return false;
        }
        bool[][][] patterns = GetPatterns();
        foreach (int m in modelIds_)
        {
            // The cell itself is checked here, once per model, which is why _fits can pass over
            // the centre.
            if (!map.OnMapChipMergeVerification(this, m, VfMap.MergeVerifyType.Target, target, layer))
            {
                continue;
            }
            // Sparser patterns also fit a well-surrounded cell: with eight like neighbours both 32
            // and 0 fit, so the fullest must be tried first. Pattern 0 asks nothing of the
            // neighbours and serves as the fallback.
            foreach (int p in PatternOrder)
            {
                if (frames_[p] == -1 || !_fits(map, m, patterns[p], around))
                {
                    continue;
                }
                List<ModelCore?> models = ModelCore.Data(folder_);
                // The id is range-checked because modelIds_ can hold ids the folder lacks until
                // ErrorCheck has run. Without a usable bank or frame the search goes on to sparser
                // patterns, then to the next model.
                velmo.quarn.ui.Seb? seb = m >= 0 && m < models.Count ? models[m]?.GetSeb() : null;
                // A frame the bank does not have (a number past it or below it) is passed over.
                if (seb != null && frames_[p] >= 0 && frames_[p] < seb.GetMaxFrame())
                {
                    toModelId = m;
                    toFrame = frames_[p];
                    return true;
                }
            }
        }
        return false;
    }

    /// <summary>
    /// Tests only the cells the pattern sets; a clear cell accepts any neighbour, like or not. A
    /// null neighbour fails a set cell.
    /// </summary>
    private bool _fits(VfMap map, int m, bool[][] pattern, VfMapChip?[,] around)
    {
        for (int r = 0; r < 3; r++)
        {
            for (int c = 0; c < 3; c++)
            {
                if ((r == 1 && c == 1) || !pattern[r][c])
                {
                    continue;
                }
                // The neighbour grid is indexed column first and the pattern row first: the top
                // middle cell is pattern[0][1] but around[1, 0].
                VfMapChip? neighbour = around[c, r];
                if (neighbour == null || !_holds(map, m, neighbour))
                {
                    return false;
                }
            }
        }
        return true;
    }

    /// <summary>
    /// One hit is enough, either from the building, asked about with layer -1, or from any one
    /// layer.
    /// </summary>
    private bool _holds(VfMap map, int m, VfMapChip neighbour)
    {
        if (neighbour.Building != null && map.OnMapChipMergeVerification(this, m, VfMap.MergeVerifyType.Around, neighbour, -1))
        {
            return true;
        }
        for (int l = 0; l < neighbour.Layers.Length; l++)
        {
            if (map.OnMapChipMergeVerification(this, m, VfMap.MergeVerifyType.Around, neighbour, l))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Drops model ids the folder does not have and frames past what the remaining models hold.</summary>
    public void ErrorCheck()
    {
        List<ModelCore?> models = ModelCore.Data(folder_);
        // Runs backwards so that RemoveAt does not shift entries still to be visited. It must come
        // before the frame check, which uses models[id] without testing it.
        for (int i = modelIds_.Count - 1; i >= 0; i--)
        {
            int id = modelIds_[i];
            if (id < 0 || id >= models.Count || models[id] == null)
            {
                modelIds_.RemoveAt(i);
            }
        }
        foreach (int id in modelIds_)
        {
            velmo.quarn.ui.Seb? seb = models[id]!.GetSeb();
            // A frame survives only if the bank of every remaining model has it: with banks of 10
            // and 6 frames, frame 7 is cleared. A model without a bank clears them all.
            for (int p = 0; p < PATTERN_COUNT; p++)
            {
                if (seb == null || frames_[p] < 0 || frames_[p] >= seb.GetMaxFrame())
                {
                    frames_[p] = -1;
                }
            }
        }
        // With no models left the loop above did nothing, so the frames are cleared here, and
        // Merge then returns at its first check.
        if (modelIds_.Count == 0)
        {
            System.Array.Fill(frames_, -1);
        }
    }

    /// <summary>
    /// Compares all nine cells both ways, so a clear cell needs a clear bit, unlike in _fits. Bits
    /// outside those nine are ignored.
    /// </summary>
    private static bool _matches(bool[][] pattern, int key)
    {
        for (int r = 0; r < 3; r++)
        {
            for (int c = 0; c < 3; c++)
            {
                if (pattern[r][c] != ((key & (1 << (r * 5 + c))) != 0))
                {
                    return false;
                }
            }
        }
        return true;
    }

    private static bool[][][] _parse()
    {
        bool[][][] patterns = new bool[PATTERN_COUNT][][];
        for (int p = 0; p < PATTERN_COUNT; p++)
        {
            string[] lines = PATTERN_SOURCE[p].Split('\n');
            patterns[p] = new bool[3][];
            for (int r = 0; r < 3; r++)
            {
                // A missing or short row is read as clear cells instead of throwing.
                string line = r < lines.Length ? lines[r].Trim() : "";
                patterns[p][r] = new bool[3];
                for (int c = 0; c < 3; c++)
                {
                    patterns[p][r][c] = c < line.Length && line[c] == '1';
                }
            }
        }
        return patterns;
    }

    private static int _count(bool[][] pattern)
    {
        int n = 0;
        foreach (bool[] row in pattern)
        {
            foreach (bool cell in row)
            {
                n += cell ? 1 : 0;
            }
        }
        return n;
    }

    private static int[] _makeOrder()
    {
        bool[][][] patterns = GetPatterns();
        List<int> order = new List<int>();
        for (int p = 0; p < PATTERN_COUNT; p++)
        {
            order.Add(p);
        }
        // A stable sort: equal counts keep their index order.
        int[] sorted = new int[PATTERN_COUNT];
        int k = 0;
        // Each pass collects the patterns of one cell count by rising index: 32 with nine cells,
        // then 28, 29, 30 and 31 with eight, and so on down to 0, the only one with a single cell.
        for (int n = 9; n >= 0; n--)
        {
            foreach (int p in order)
            {
                if (_count(patterns[p]) == n)
                {
                    sorted[k++] = p;
                }
            }
        }
        return sorted;
    }
}
