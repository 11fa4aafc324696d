/*
 * Turns one record of a map folder into the definition the engine queries. FillFromTable builds a
 * core from each record, places it in the folder's shared list at the record's index and then
 * binds the building extensions. The SetRoute, SetFlag, SetEditor and SetBuildInfo methods fill in
 * what the constructor does not take. Queries about a frame work from the sprite bank, the
 * rotation table and the folder's ChipStructure list, which is looked up by the same index.
 * UpdateMergeables needs the model lists and the merge sets to be filled before it runs.
 */
using velmo.framework.map;
using System;
using System.Collections.Generic;
using velmo.framework.data;
using velmo.quarn.type;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace velmo.framework.map.data;

/// <summary>
/// The engine's definition of one model of a map folder: the application's record, its sprite bank,
/// footprint, turns, flags, editor extras, route groups and build time. A model's id is its place in
/// the folder's list.
/// </summary>
public partial class ModelCore : IBaseData
{
    /// <summary>
    /// Each value is a single bit, so several can be held together in coreFlag_. Check(Flags)
    /// answers true when at least one of the bits asked for is set, not only when all are.
    /// </summary>
    [Flags]
    public enum Flags
    {
        Lowest = 1,
        Destructible = 2,
        Building = 4,
        NonStatics = 8,
        NonDynamics = 16,
        Closed = 32,
        Underlayer = 64,
        ShowConstructGround = 128,
    }

    public const int CHIP_ERASE = 1000;

    /// <summary>
    /// Model lists by folder. The index in a list is the model's id, and a null entry marks an id
    /// without a model, so removing or reordering entries would shift the ids.
    /// </summary>
    private static readonly Dictionary<string, List<ModelCore?>> data_ = new Dictionary<string, List<ModelCore?>>();

    public static readonly Dictionary<IChipModel, ModelCore> ModelToCoreTable = new Dictionary<IChipModel, ModelCore>();

    private readonly string folder_;
    private readonly IChipModel chipModel_;
    private readonly int type_;
    private int editorFrame_;
    /// <summary>
    /// The sprite bank number; -1 means the model has none. GetResource receives the whole number,
    /// while its remainder by 1000 picks the bank inside the pack.
    /// </summary>
    private readonly int seb_;
    private readonly int frame_;
    private int[][] random_ = Array.Empty<int[]>();
    private int fillInterval_;
    private readonly ChipRotation? rotation_;
    private readonly Size size_;
    private readonly int[] spaceFrames_ = Array.Empty<int>();
    private int[] moveGroups_ = Array.Empty<int>();
    private int moveCostOK_;
    private int moveCostNG_;
    private Flags coreFlag_;
    private long buildTime_;
    private bool isBuildRealtime_;
    /// <summary>
    /// Built on the first CheckSpace call that has a bank and kept from then on.
    /// </summary>
    private bool[]? spaceTable_;
    private bool isMergeable_;
    private Type? typeExtension_;
    /// <summary>
    /// Stays -1 until FillFromTable places the core; Structure then searches the folder's list
    /// instead.
    /// </summary>
    private int modelId_ = -1;

    public ModelCore(string folder, IChipModel chipModel, int type, int seb, int[] frames, int widthNum, int heightNum, int[]? spaces, ChipRotation? rotation)
    {
        ArgumentNullException.ThrowIfNull(frames);
        folder_ = folder;
        chipModel_ = chipModel;
        type_ = type;
        seb_ = seb;
        // Only the first frame is kept as the default; an empty array gives frame 0.
        frame_ = frames.Length > 0 ? frames[0] : 0;
        size_ = new Size(widthNum, heightNum);
        if (spaces != null)
        {
            spaceFrames_ = spaces;
        }
        rotation_ = rotation;
        if (widthNum > 1 || heightNum > 1)
        {
            // A footprint of more than one cell counts as a building from the start: 2 by 1 sets
            // the flag, 1 by 1 does not. SetFlag can still change it afterwards.
            coreFlag_ |= Flags.Building;
        }
        // A second core made for the same record replaces the first one here, so GetCore answers
        // the latest.
        ModelToCoreTable[chipModel] = this;
    }

    /// <summary>How attached sprites decide whether a model frame is mirrored.</summary>
    public static bool RenderObject { get; set; }

    /// <summary>
    /// Creates and stores an empty list for a folder not seen before, so the answer is not null. It
    /// is the live list: what a caller changes in it changes the folder.
    /// </summary>
    public static List<ModelCore?> Data(string folder)
    {
        if (!data_.TryGetValue(folder, out List<ModelCore?>? list))
        {
            list = new List<ModelCore?>();
            data_[folder] = list;
        }
        return list;
    }

    public static ModelCore? GetCore(IChipModel model) => ModelToCoreTable.TryGetValue(model, out ModelCore? core) ? core : null;

    /// <summary>
    /// Puts the cores of a table's records at the records' places in their folder's list; the folder is
    /// that of the first record present, and missing records leave empty places.
    /// </summary>
    public static void FillFromTable(IReadOnlyList<IChipModel?> records)
    {
        ModelCore?[] cores = new ModelCore?[records.Count];
        string? folder = null;
        for (int i = 0; i < records.Count; i++)
        {
            // The cores are built before the list is touched, because the folder is known only
            // from a core.
            cores[i] = records[i]?.MakeCore();
            folder ??= cores[i]?.folder_;
        }
        // A table without any core names no folder, so nothing is stored or bound.
        if (folder == null)
        {
            return;
        }
        // A model's id is its record's place in the table.
        List<ModelCore?> list = Data(folder);
        // Grows the list by empty places first, so that the assignments by index below stay in
        // range.
        list.AddRange(new ModelCore?[records.Count]);
        for (int i = 0; i < cores.Length; i++)
        {
            list[i] = cores[i];
            if (cores[i] != null)
            {
                cores[i]!.modelId_ = i;
            }
        }
        // Runs last, when the places and ids above are set, so the extensions are bound against
        // the filled list.
        VfBuildingExtension.Bind(folder, list);
    }

    public string Folder => folder_;

    public IChipModel ChipModel => chipModel_;

    public int Type => type_;

    /// <summary>
    /// Reads the record's own id_, not modelId_. Lookups in the folder's lists go by the place in
    /// the list.
    /// </summary>
    public int Id => chipModel_.id_;

    public string? Name => chipModel_.name_;

    public int EditorFrame => editorFrame_;

    public int[][] RandomFrames => random_;

    public int FillInterval => fillInterval_;

    public ChipRotation? Rotation => rotation_;

    public int[] MoveGroups => moveGroups_;

    public int MoveCostOK => moveCostOK_;

    public int MoveCostNG => moveCostNG_;

    public long BuildTime => buildTime_;

    public bool IsBuildRealtime => isBuildRealtime_;

    public bool IsMergeable => isMergeable_;

    public Type? TypeExtension
    {
        get => typeExtension_;
        set => typeExtension_ = value;
    }

    // ---- the record's base data ----

    public virtual int id_
    {
        get => chipModel_.id_;
        // Writes through to the shared record and leaves modelId_ alone, so the core keeps its
        // place in the folder's list.
        set => chipModel_.id_ = value;
    }

    public virtual int sort_
    {
        get => chipModel_.sort_;
        set => chipModel_.sort_ = value;
    }

    public virtual string? name_
    {
        get => chipModel_.name_;
        set => chipModel_.name_ = value;
    }

    public virtual long flag_
    {
        get => chipModel_.flag_;
        set => chipModel_.flag_ = value;
    }

    public virtual bool new_
    {
        get => chipModel_.new_;
        set => chipModel_.new_ = value;
    }

    public virtual bool read_
    {
        get => chipModel_.read_;
        set => chipModel_.read_ = value;
    }

    public virtual bool Check(long bit) => chipModel_.Check(bit);

    // ---- set-up by the record ----

    public void SetRoute(int[] groups, int costOK, int costNG)
    {
        // The array is kept as passed, not copied, so later changes by the caller show up in
        // MoveGroups.
        moveGroups_ = groups;
        moveCostOK_ = costOK;
        moveCostNG_ = costNG;
    }

    /// <summary>
    /// Turning on ORs the bits in and turning off masks them out, so the other flags keep their
    /// state and a combination can be switched in one call.
    /// </summary>
    public void SetFlag(Flags flag, bool on) => coreFlag_ = on ? coreFlag_ | flag : coreFlag_ & ~flag;

    public void SetEditor(int displayFrame, int[][]? randomFrames, int fillInterval)
    {
        editorFrame_ = displayFrame;
        // Null keeps the random frames set so far, while the display frame and fill interval are
        // overwritten regardless.
        if (randomFrames != null)
        {
            random_ = randomFrames;
        }
        fillInterval_ = fillInterval;
    }

    public void SetBuildInfo(long buildTime, bool realtime)
    {
        buildTime_ = buildTime;
        isBuildRealtime_ = realtime;
    }

    // ---- queries ----

    public bool Check(Flags flag) => (coreFlag_ & flag) != 0;

    public ChipStructure? Structure
    {
        get
        {
            List<ChipStructure?> list = ChipStructure.Data(folder_);
            // The search by reference serves a core that FillFromTable has not placed; if the list
            // does not hold it either, the id is -1 and there is no structure.
            int id = modelId_ >= 0 ? modelId_ : Data(folder_).IndexOf(this);
            return id >= 0 && id < list.Count ? list[id] : null;
        }
    }

    public ResourceManager? GetResource() => chipModel_.GetResource(seb_);

    /// <summary>
    /// Refuses a model and frame read from a map file or a save that the folder cannot show: a model it
    /// does not hold, or a frame past the model's bank (unchecked while the bank is not loaded).
    /// </summary>
    internal static void CheckStored(string folder, int id, int frame, string what)
    {
        List<ModelCore?> models = Data(folder);
        ModelCore? core = id >= 0 && id < models.Count ? models[id] : null;
        if (core == null)
        {
            throw new System.IO.InvalidDataException(what + " names model " + id + ", which the folder " + folder + " does not hold");
        }
        // Without a bank the limit is int.MaxValue, which leaves only the check for a negative
        // frame. An exception from GetSeb passes through to the caller.
        int frames = core.GetSeb()?.GetMaxFrame() ?? int.MaxValue;
        // The flip mark is removed before comparing, because the bank counts plain frames only.
        if (frame < 0 || Seb.GetRemoveFlipFrame(frame) >= frames)
        {
            throw new System.IO.InvalidDataException(what + " shows frame " + frame + " of model " + id + ", whose bank has " + frames);
        }
    }

    public Seb? GetSeb()
    {
        if (seb_ == -1)
        {
            return null;
        }
        ResourceManager? pack = GetResource();
        // Bank number 2005, for example, gives index 5 in its pack.
        int index = seb_ % 1000;
        if (pack == null || index < 0 || index >= pack.seb.Length)
        {
            string message = "GetSeb() に失敗:" + Name + ":" + seb_ + " / res [" + (pack?.ToString() ?? "null") + "] "
                + (pack != null ? "seb [" + index + "/" + pack.seb.Length + "]" : "");
            Exception error = new InvalidOperationException(message);
            Log.Error(message, error);
            throw error;
        }
        return pack.seb[index];
    }

    public int GetFrame() => frame_;

    public Size GetSize(int frame)
    {
        // A quarter turn swaps width and height: with base rotation 0, a 2 by 3 model is 3 by 2 in
        // rotations 1 and 3 and stays 2 by 3 in rotation 2. A flipped frame is swapped whatever
        // its rotation. Without a rotation table both parities are -1, so only the flip counts.
        bool turned = Seb.IsFlipFrame(frame) || _parity(GetRotation(frame)) != _parity(GetRotationBase());
        return turned ? new Size(size_.Height, size_.Width) : size_;
    }

    /// <summary>The footprint as the record gives it, in the base rotation.</summary>
    public Size BaseSize => size_;

    public bool CheckSpace(int frame)
    {
        Seb? seb = GetSeb();
        if (seb == null)
        {
            // A model without a bank has no frames to look up and counts as space.
            return true;
        }
        int plain = Seb.GetRemoveFlipFrame(frame);
        bool[] table = spaceTable_ ??= _makeSpaceTable(seb.GetMaxFrame());
        // A frame outside the bank is not space.
        return plain >= 0 && plain < table.Length && table[plain];
    }

    public bool CheckRotate() => GetRotationNum() > 1;

    public int GetRotationNum()
    {
        if (rotation_ == null)
        {
            return 0;
        }
        int n = 0;
        // Directions holding -1 have no frame and are not counted.
        foreach (int f in rotation_.Frames)
        {
            n += f != -1 ? 1 : 0;
        }
        return n;
    }

    /// <summary>
    /// Finds the direction whose first frame is the nearest one at or below the given frame. With
    /// Frames of 0, 4, -1, -1, frame 5 has gaps of 5, 1, 6 and 6 and gives direction 1. On equal
    /// gaps the lower direction wins.
    /// </summary>
    public int GetRotation(int frame)
    {
        if (rotation_ == null)
        {
            return -1;
        }
        int best = -1;
        int bestGap = int.MaxValue;
        int[] frames = rotation_.Frames;
        for (int d = 0; d < frames.Length; d++)
        {
            if (frames[d] <= frame && frame - frames[d] < bestGap)
            {
                bestGap = frame - frames[d];
                best = d;
            }
        }
        return best;
    }

    /// <summary>
    /// Tries the table's Priority first, then the direction that contains the default frame, and
    /// last the direction with the lowest first frame. The answer is -1 without a table.
    /// </summary>
    public int GetRotationBase()
    {
        if (rotation_ == null)
        {
            return -1;
        }
        if (rotation_.Priority != -1)
        {
            return rotation_.Priority;
        }
        if (frame_ != -1)
        {
            return GetRotation(frame_);
        }
        int best = -1;
        for (int d = 0; d < rotation_.Frames.Length; d++)
        {
            int f = rotation_.Frames[d];
            if (f != -1 && (best == -1 || f < rotation_.Frames[best]))
            {
                best = d;
            }
        }
        return best;
    }

    /// <summary>
    /// With a rotation table, dir must be a valid index into its Frames; it is not checked here.
    /// </summary>
    public int GetRotationFrame(int dir) => rotation_ == null ? -1 : rotation_.Frames[dir];

    public bool GetRotationFlip(int dir)
    {
        int f = GetRotationFrame(dir);
        // First frames from 1000 up count as flipped: 1004 is, 4 is not.
        return f != -1 && f > 999;
    }

    // ---- nodes of the frame's set ----

    private ChipStructure.ChipNode[][]? _groups(int frame, int type)
    {
        ChipStructure.ChipNode[][][]? nodes = Structure?.GetFrameSet(frame)?.Nodes;
        // The outer index is the kind of node, 0 for usage and 1 for queue. A missing structure,
        // frame set or kind gives null, which the counting methods turn into 0.
        return nodes != null && nodes.Length > type ? nodes[type] : null;
    }

    private ChipStructure.ChipNode[]? _group(int frame, int type, int nodeGroup)
    {
        ChipStructure.ChipNode[][]? groups = _groups(frame, type);
        return groups != null && nodeGroup >= 0 && nodeGroup < groups.Length ? groups[nodeGroup] : null;
    }

    private ChipStructure.ChipNode? _node(int frame, int type, int nodeGroup, int nodeId)
    {
        // Goes by the node's Id, not its position in the group; the first match wins.
        foreach (ChipStructure.ChipNode node in _group(frame, type, nodeGroup) ?? Array.Empty<ChipStructure.ChipNode>())
        {
            if (node.Id == nodeId)
            {
                return node;
            }
        }
        return null;
    }

    public int GetNodeGroupNum(int frame) => _groups(frame, 0)?.Length ?? 0;

    public ChipStructure.ChipNode[]? GetUsageNodes(int frame, int nodeGroup) => _group(frame, 0, nodeGroup);

    public int GetUsageNodeNum(int frame, int nodeGroup) => _group(frame, 0, nodeGroup)?.Length ?? 0;

    public int GetUsageCapacity(int frame, int nodeGroup)
    {
        int count = GetUsageNodeNum(frame, nodeGroup);
        int capacity = Structure?.UsageCapacity ?? -1;
        // The smaller of node count and structure capacity, where -1 means no limit. With 4 nodes,
        // a capacity of 2 gives 2, while 9 or -1 gives 4.
        return capacity == -1 || capacity > count ? count : capacity;
    }

    public ChipStructure.ChipNode? GetUsageNode(int frame, int nodeGroup, int nodeId) => _node(frame, 0, nodeGroup, nodeId);

    public ChipStructure.ChipNode[]? GetQueueNodes(int frame, int nodeGroup) => _group(frame, 1, nodeGroup);

    public int GetQueueNodeNum(int frame, int nodeGroup) => _group(frame, 1, nodeGroup)?.Length ?? 0;

    public ChipStructure.ChipNode? GetQueueNode(int frame, int nodeGroup, int nodeId) => _node(frame, 1, nodeGroup, nodeId);

    public ChipStructure.QueueData? GetQueueData(int frame, int nodeGroup)
    {
        ChipStructure.QueueData[]? queue = Structure?.GetFrameSet(frame)?.Queue;
        return queue != null && nodeGroup >= 0 && nodeGroup < queue.Length ? queue[nodeGroup] : null;
    }

    public bool Passing => Structure?.Passing ?? false;

    /// <summary>Marks the models that some merge set of their folder names.</summary>
    public static void UpdateMergeables()
    {
        foreach (KeyValuePair<string, List<ModelCore?>> folder in data_)
        {
            List<ModelCore?> models = folder.Value;
            bool[] mergeable = new bool[models.Count];
            foreach (MergeChipSet set in MergeChipSet.Data(folder.Key))
            {
                foreach (int id in set.ModelIds)
                {
                    // Merge sets may name ids beyond the folder's list; those are passed over.
                    if (id >= 0 && id < mergeable.Length)
                    {
                        mergeable[id] = true;
                    }
                }
            }
            for (int i = 0; i < models.Count; i++)
            {
                if (models[i] != null)
                {
                    // Assigned for both outcomes, so a repeated run also clears models that no set
                    // names any more.
                    models[i]!.isMergeable_ = mergeable[i];
                }
            }
        }
    }

    private bool[] _makeSpaceTable(int frames)
    {
        bool[] table = new bool[Math.Max(frames, 0)];
        // A single -1 stands for all frames. Next to other entries a -1 is skipped as out of
        // range, and an empty list leaves no frame as space.
        bool all = spaceFrames_.Length == 1 && spaceFrames_[0] == -1;
        for (int i = 0; i < table.Length; i++)
        {
            table[i] = all;
        }
        if (!all)
        {
            foreach (int f in spaceFrames_)
            {
                if (f >= 0 && f < table.Length)
                {
                    table[f] = true;
                }
            }
        }
        return table;
    }

    // Remainders keep the dividend's sign, so a rotation of -1 never matches a real parity.
    private static int _parity(int rotation) => rotation % 2;
}
