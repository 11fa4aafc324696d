using System;
using System.Collections.Generic;
using data;
using ext.util;
using MATTER = state.PlayLedger.MATTER;
using PLACE = ext.util.EnumData.TOOL_RISING_PLACE;
using SL = state.SaveOrLoad;

namespace state;

/// <summary>
/// What a play has of one tool a room can hold (a boxing tool, a bath facility or a dish): its
/// development level, the units in stock (owned and not placed in a room) and whether it is found, with
/// the table's level maths at that level. The level, stock and discovery change only through the
/// operations here, each of which writes its entry in the play's ledger.
/// </summary>
public sealed class ToolRecord
{
    // A row the table does not hold trains nothing and costs nothing.
    private static readonly ToolBase NO_TOOL = new ToolBase("",
        new EnumMap<PLACE, EnumData.BOXER_PARAM>((PLACE.LEFT, EnumData.BOXER_PARAM.MAX_ID), (PLACE.RIGHT, EnumData.BOXER_PARAM.MAX_ID)),
        new EnumMap<PLACE, bool>((PLACE.LEFT, false), (PLACE.RIGHT, false)),
        new EnumMap<PLACE, EnumData.TOOL_LEVEL>((PLACE.LEFT, EnumData.TOOL_LEVEL.MAX_ID), (PLACE.RIGHT, EnumData.TOOL_LEVEL.MAX_ID)),
        new EnumMap<PLACE, EnumData.TOOL_LEVEL>((PLACE.LEFT, EnumData.TOOL_LEVEL.MAX_ID), (PLACE.RIGHT, EnumData.TOOL_LEVEL.MAX_ID)),
        0, 0, 0, 0, 0, 0, 0, 0, 0, 0, ItemData.ID.NONE, ItemData.ID.NONE, ItemData.ID.NONE, 0, false);

    private readonly Func<int, ToolBase?> table_;
    private int level_;
    private bool found_;
    private int num_;

    internal ToolRecord(int tableType, int id, Func<int, ToolBase?> table)
    {
        TableType = tableType;
        Id = id;
        table_ = table;
        // A new play has the tools its table marks found, one of each in stock, all at level 0.
        found_ = table(id)?.IsFirstDiscovery ?? false;
        num_ = found_ ? 1 : 0;
    }

    /// <summary>The table the tool is a row of: <see cref="DataTypes.BoxingTool"/>, <see cref="DataTypes.Bath"/> or <see cref="DataTypes.Food"/>.</summary>
    public int TableType { get; }

    /// <summary>The tool's row in its table.</summary>
    public int Id { get; }

    /// <summary>The subject of the tool's entries in the ledger: its table and its row.</summary>
    public int Subject => ToolRecords.SubjectOf(TableType, Id);

    /// <summary>What the table says of the tool.</summary>
    public ToolBase Table => table_(Id) ?? NO_TOOL;

    /// <summary>Developments completed.</summary>
    public int Level => level_;

    /// <summary>Found: it can be had and developed.</summary>
    public bool IsOnDiscovery => found_;

    /// <summary>Units owned and not placed in a room.</summary>
    public int Num => num_;

    // ---- the table's word, at the tool's level

    public string Name => Table.Name;

    /// <summary>Per rising place, the parameter the tool raises (<c>MAX_ID</c>: none).</summary>
    public EnumMap<PLACE, EnumData.BOXER_PARAM> AddParamId => Table.AddParamId;

    /// <summary>Per rising place, whether the tool restores the parameter instead of training it.</summary>
    public EnumMap<PLACE, bool> IsRecover => Table.IsRecover;

    /// <summary>Percent of the room's item gauge one use fills.</summary>
    public int GetingItemRateInUseTool => Table.GetingItemRateInUseTool;

    public int SettingFee => Table.SettingFee;

    /// <summary>The items a use can yield, in table order.</summary>
    public IReadOnlyList<ItemData.ID> ItemIds => Table.ItemIds;

    /// <summary>The training rank a place gives at the tool's level moved by <paramref name="plusLevel"/>.</summary>
    public EnumData.TOOL_LEVEL GetLevelId(PLACE place, int plusLevel) => Table.GetLevelId(place, level_ + plusLevel);

    /// <summary>The experience one training round adds to the place's parameter at the tool's level; the place must train something.</summary>
    public int GetAddExp(PLACE place) => EnumData.TOOL_LEVEL_ADD_EXP[GetLevelId(place, 0)];

    /// <summary>What the next development costs.</summary>
    public int GetDevCost() => Table.GetDevCost(level_);

    /// <summary>Seconds the next development takes.</summary>
    public int GetDevPeriod() => Table.GetDevPeriod(level_);

    /// <summary>What a use costs at the tool's level moved by <paramref name="plusLevel"/>.</summary>
    public int GetUsedPrice(int plusLevel) => Table.GetUsedPrice(level_ + plusLevel);

    /// <summary>The rank the tool gives a parameter, the left place first; <c>MAX_ID</c> when it does not raise it.</summary>
    public EnumData.TOOL_LEVEL GetToolLevel(EnumData.BOXER_PARAM param) => Table.GetToolLevel(param, level_);

    /// <summary>The ranks summed over the places that train a fighting parameter.</summary>
    public int GetTotalPowerUpLevel() => Table.GetTotalPowerUpLevel(level_);

    /// <summary>The smile points one use yields, 0 for none.</summary>
    public int GetSmilePoint() => Table.GetSmilePoint();

    /// <summary>One of the tool's items, each equally likely; <c>MAX</c> (no item) when it has none.</summary>
    public ItemData.ID GetItemRandom() => Table.GetItemRandom();

    // ---- the operations

    /// <summary>A story's gift or loss of units, of either sign; the stock never falls below nothing.</summary>
    public void ChangeBy(int delta) => _stock(Math.Max(delta, -(long)Math.Max(0, num_)), MATTER.TOOL_GOT, MATTER.TOOL_LOST);

    /// <summary>A unit goes from the stock into a room.</summary>
    public void Place() => _stock(-1, MATTER.TOOL_PLACED, MATTER.TOOL_PLACED);

    /// <summary>A unit comes back from a room into the stock.</summary>
    public void TakeBack() => _stock(1, MATTER.TOOL_RETURNED, MATTER.TOOL_RETURNED);

    /// <summary>A development is completed: the tool rises a level.</summary>
    public void RaiseLevel() => _level((long)level_ + 1, MATTER.TOOL_LEVEL);

    /// <summary>Sets the tool found and tells whether it was not before.</summary>
    public bool Find()
    {
        if (found_)
        {
            return false;
        }
        found_ = true;
        PlayLedger.GetInstance().Note(MATTER.TOOL_FOUND, Subject);
        return true;
    }

    /// <summary>A new play takes over the level a cleared one developed.</summary>
    public void CarryOverLevel(int level) => _level(level, MATTER.TOOL_LEVEL);

    /// <summary>The debug form sets the level: the difference is written as an adjustment.</summary>
    public void SetLevelByHand(int level) => _level(level, MATTER.ADJUSTED);

    /// <summary>The debug form sets the stock: the difference is written as an adjustment.</summary>
    public void SetNumByHand(int num) => _stock((long)num - num_, MATTER.ADJUSTED, MATTER.ADJUSTED);

    /// <summary>The debug form sets the tool found or not.</summary>
    public void SetFoundByHand(bool found)
    {
        if (found_ != found)
        {
            found_ = found;
            PlayLedger.GetInstance().Note(MATTER.ADJUSTED, Subject);
        }
    }

    /// <summary>The level, the discovery and the stock, in the order the game save has always held them.</summary>
    internal void SaveOrLoad(object stream)
    {
        SL.Set(stream, ref level_);
        SL.Set(stream, ref found_);
        SL.Set(stream, ref num_);
    }

    private void _stock(long delta, MATTER up, MATTER down)
    {
        long to = Math.Clamp(num_ + delta, int.MinValue, int.MaxValue);
        long moved = to - num_;
        num_ = (int)to;
        if (moved != 0)
        {
            PlayLedger.GetInstance().Note(moved > 0 ? up : down, Subject, Math.Abs(moved));
        }
    }

    // A level lower than the one held is written as an adjustment whatever the matter: a tool never loses a development.
    private void _level(long level, MATTER rise)
    {
        long to = Math.Clamp(level, int.MinValue, int.MaxValue);
        long moved = to - level_;
        level_ = (int)to;
        if (moved != 0)
        {
            PlayLedger.GetInstance().Note(moved > 0 ? rise : MATTER.ADJUSTED, Subject, Math.Abs(moved));
        }
    }
}

/// <summary>
/// What a play has of the tools of one table (the boxing tools, the baths or the dishes), by the tool's
/// id. A new play starts with the tools its table marks found, one of each in stock, all at level 0.
/// </summary>
public sealed class ToolRecords : IPlayTableState
{
    // A tool's ledger subject is its table's number times this, plus its row.
    private const int SUBJECT_PER_TABLE = 1000;

    private static readonly Func<int, ToolBase?> BOXING_TOOLS = i => Data.boxingToolData is { } t && (uint)i < (uint)t.Length ? t[i]?.ToolBase : null;
    private static readonly Func<int, ToolBase?> BATHS = i => Data.bathData is { } t && (uint)i < (uint)t.Length ? t[i]?.ToolBase : null;
    private static readonly Func<int, ToolBase?> FOODS = i => Data.foodData is { } t && (uint)i < (uint)t.Length ? t[i]?.ToolBase : null;

    private static readonly PlayLocal<ToolRecords> boxingTools_ = new PlayLocal<ToolRecords>(() => _new(DataTypes.BoxingTool));
    private static readonly PlayLocal<ToolRecords> baths_ = new PlayLocal<ToolRecords>(() => _new(DataTypes.Bath));
    private static readonly PlayLocal<ToolRecords> foods_ = new PlayLocal<ToolRecords>(() => _new(DataTypes.Food));

    private readonly int tableType_;
    private readonly Func<int, ToolBase?> table_;
    private ToolRecord[] rows_;

    private ToolRecords(int tableType, Func<int, ToolBase?> table, int rows)
    {
        tableType_ = tableType;
        table_ = table;
        rows_ = new ToolRecord[rows];
        _fresh(0);
    }

    /// <summary>The boxing tools of the play in force.</summary>
    public static ToolRecords BoxingTools => boxingTools_.Value!;

    /// <summary>The bath facilities of the play in force.</summary>
    public static ToolRecords Baths => baths_.Value!;

    /// <summary>The dishes of the play in force.</summary>
    public static ToolRecords Foods => foods_.Value!;

    /// <summary>The tools of table <paramref name="tableType"/> in <paramref name="play"/>; none for a table of no tools.</summary>
    public static ToolRecords? In(PlayScope play, int tableType) => _slot(tableType)?.In(play);

    /// <summary>The tools of table <paramref name="tableType"/> in the play in force; none for a table of no tools.</summary>
    public static ToolRecords? OfTable(int tableType) => _slot(tableType)?.Value;

    public static ToolRecord Of(BoxingToolData.ID id) => BoxingTools[(int)id];

    public static ToolRecord Of(BathData.ID id) => Baths[(int)id];

    public static ToolRecord Of(FoodData.ID id) => Foods[(int)id];

    /// <summary>The tool <paramref name="id"/> of what <paramref name="building"/> holds; none for a building without tools.</summary>
    public static ToolRecord? Of(BuildingData.ID building, int id)
    {
        if (BuildingData.Get(building).isGym)
        {
            return BoxingTools[id];
        }
        return building switch
        {
            BuildingData.ID.DINING => Foods[id],
            BuildingData.ID.BATH => Baths[id],
            _ => null,
        };
    }

    /// <summary>Fresh tools of every table for the play in force, as a new play starts from.</summary>
    public static void Renew()
    {
        boxingTools_.Value = _new(DataTypes.BoxingTool);
        baths_.Value = _new(DataTypes.Bath);
        foods_.Value = _new(DataTypes.Food);
    }

    /// <summary>The ledger subject of the tool <paramref name="id"/> of table <paramref name="tableType"/>.</summary>
    public static int SubjectOf(int tableType, int id) => tableType * SUBJECT_PER_TABLE + id;

    /// <summary>
    /// A room's tool is exchanged: the fee is paid, the tool the room held comes back into the stock and
    /// the new one goes from the stock into the room. Whether the money suffices and the facility may go
    /// there the play's purchase (<c>Play.FitTool</c>) asks first.
    /// </summary>
    public static void Exchange(ToolRecord? placed, ToolRecord? takenBack, long fee)
    {
        PlayLedger.GetInstance().Spend(PlayLedger.KIND.TOOL_CHANGE, fee);
        takenBack?.TakeBack();
        placed?.Place();
    }

    public ToolRecord this[int id] => (uint)id < (uint)rows_.Length ? rows_[id] : throw new ArgumentOutOfRangeException(nameof(id), id, "no such tool");

    /// <summary>The rows kept: the table's, or at least the id enumeration's.</summary>
    public int Count => rows_.Length;

    /// <summary>Writes (output stream) or reads (input stream) the tool's state.</summary>
    public void SaveOrLoad(int index, object stream)
    {
        if (index < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(index));
        }
        if (index >= rows_.Length)
        {
            // A table read after these records were made may hold more rows than they had room for.
            int from = rows_.Length;
            Array.Resize(ref rows_, index + 1);
            _fresh(from);
        }
        rows_[index].SaveOrLoad(stream);
    }

    private static PlayLocal<ToolRecords>? _slot(int tableType) => tableType switch
    {
        DataTypes.BoxingTool => boxingTools_,
        DataTypes.Bath => baths_,
        DataTypes.Food => foods_,
        _ => null,
    };

    private static ToolRecords _new(int tableType) => tableType switch
    {
        DataTypes.BoxingTool => new ToolRecords(tableType, BOXING_TOOLS, Math.Max(Data.boxingToolData?.Length ?? 0, (int)BoxingToolData.ID.MAX)),
        DataTypes.Bath => new ToolRecords(tableType, BATHS, Math.Max(Data.bathData?.Length ?? 0, (int)BathData.ID.MAX)),
        DataTypes.Food => new ToolRecords(tableType, FOODS, Math.Max(Data.foodData?.Length ?? 0, (int)FoodData.ID.MAX)),
        _ => throw new ArgumentOutOfRangeException(nameof(tableType), tableType, "not a table of tools"),
    };

    private void _fresh(int from)
    {
        for (int i = from; i < rows_.Length; i++)
        {
            rows_[i] = new ToolRecord(tableType_, i, table_);
        }
    }
}
