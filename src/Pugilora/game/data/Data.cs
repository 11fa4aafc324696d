using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using java.io;
using velmo.quarn;
using velmo.quarn.io;
using velmo.quarn.util;

namespace data;

/// <summary>
/// The master data: every table of the data archive as an array of records indexed by id, read once at
/// boot. What a play learns of the rows travels in the game save through the two blocks below, written
/// by the play for the tables it keeps (<see cref="BindPlayTables"/>) and the story it ran
/// (<see cref="BindPlayEvents"/>), and by the records for the others.
/// </summary>
public sealed class Data
{
    /// <summary>The asset that holds the tables.</summary>
    public const string ARCHIVE = "xls.dat";

    /// <summary>
    /// The highest id a table line may give (1,048,576 entries, as the framework's tables): the table is an
    /// array indexed by id, and an id read from a file must not make it allocate without bound.
    /// </summary>
    public const int MAX_RECORD_ID = (1 << 20) - 1;

    /// <summary>
    /// Marks an event block that also keeps the row each unfinished event resumes at. Older saves begin
    /// the block with the event count, never negative, so they still read, their events resuming at row 0.
    /// </summary>
    public const int EVENT_BLOCK_WITH_LINES = -2;

    /// <summary>
    /// Marks an event block that also ends with the play's stopped fixed scripts (the tail handed to
    /// <see cref="SaveOrLoadEvents(object, Action{object})"/>). Blocks of the two older forms read
    /// with the tail given nothing to read, which leaves it empty.
    /// </summary>
    public const int EVENT_BLOCK_WITH_TAIL = -3;

    private static readonly ContextLocal<Data> instance_ = new ContextLocal<Data>(() => new Data());

    // One loader per table of this build; a table without one is counted and passed over.
    private static readonly Func<string?[]?, string, Array>?[] LOADERS = _loaders();

    /// <summary>The tables whose records' state the game save keeps, in the order of the save's table block.</summary>
    public static readonly int[] SAVED_TABLES =
    {
        DataTypes.BoxingTool, DataTypes.Bath, DataTypes.Food, DataTypes.EnemyChara, DataTypes.TryOut, DataTypes.Gekisya,
        DataTypes.SpecialAttack, DataTypes.Equipment, DataTypes.SubForm, DataTypes.AnotherName, DataTypes.FitnessChara,
        DataTypes.PR, DataTypes.Reword, DataTypes.Item,
    };

    private Array?[] tables_ = new Array?[DataTypes.COUNT];

    private Data()
    {
    }

    public static Data instance => instance_.Value!;

    public static Data GetInstance() => instance;

    public static int num => DataTypes.COUNT;

    public static ManualData?[]? manualData => _table<ManualData>(DataTypes.Manual);
    public static EventData?[]? eventData => _table<EventData>(DataTypes.Event);
    public static ExecScriptData?[]? execScriptData => _table<ExecScriptData>(DataTypes.ExecScript);
    public static SubFormData?[]? subFormData => _table<SubFormData>(DataTypes.SubForm);
    public static RewordData?[]? rewordData => _table<RewordData>(DataTypes.Reword);
    public static TalkData?[]? talkData => _table<TalkData>(DataTypes.Talk);
    public static EventCharaData?[]? eventCharaData => _table<EventCharaData>(DataTypes.EventChara);
    public static NewsData?[]? newsData => _table<NewsData>(DataTypes.News);
    public static IncomeEventData?[]? incomeEventData => _table<IncomeEventData>(DataTypes.IncomeEvent);
    public static CharaData?[]? charaData => _table<CharaData>(DataTypes.Chara);
    public static EnemyCharaData?[]? enemyCharaData => _table<EnemyCharaData>(DataTypes.EnemyChara);
    public static EnemySpGroupData?[]? enemySpGroupData => _table<EnemySpGroupData>(DataTypes.EnemySpGroup);
    public static CharaAnimData?[]? charaAnimData => _table<CharaAnimData>(DataTypes.CharaAnim);
    public static PRData?[]? pRData => _table<PRData>(DataTypes.PR);
    public static AnotherNameData?[]? anotherNameData => _table<AnotherNameData>(DataTypes.AnotherName);
    public static ResidentData?[]? residentData => _table<ResidentData>(DataTypes.Resident);
    public static FitnessCharaData?[]? fitnessCharaData => _table<FitnessCharaData>(DataTypes.FitnessChara);
    public static OtherGymData?[]? otherGymData => _table<OtherGymData>(DataTypes.OtherGym);
    public static OtherCharaData?[]? otherCharaData => _table<OtherCharaData>(DataTypes.OtherChara);
    public static ConsultData?[]? consultData => _table<ConsultData>(DataTypes.Consult);
    public static ConsultSelectData?[]? consultSelectData => _table<ConsultSelectData>(DataTypes.ConsultSelect);
    public static GameLockData?[]? gameLockData => _table<GameLockData>(DataTypes.GameLock);
    public static BoxingToolData?[]? boxingToolData => _table<BoxingToolData>(DataTypes.BoxingTool);
    public static BathData?[]? bathData => _table<BathData>(DataTypes.Bath);
    public static FoodData?[]? foodData => _table<FoodData>(DataTypes.Food);
    public static BuildingData?[]? buildingData => _table<BuildingData>(DataTypes.Building);
    public static SidewalkToolData?[]? sidewalkToolData => _table<SidewalkToolData>(DataTypes.SidewalkTool);
    public static CarData?[]? carData => _table<CarData>(DataTypes.Car);
    public static ItemData?[]? itemData => _table<ItemData>(DataTypes.Item);
    public static EquipmentData?[]? equipmentData => _table<EquipmentData>(DataTypes.Equipment);
    public static SpTrainingData?[]? spTrainingData => _table<SpTrainingData>(DataTypes.SpTraining);
    public static PreMatchTrainingData?[]? preMatchTrainingData => _table<PreMatchTrainingData>(DataTypes.PreMatchTraining);
    public static TryOutData?[]? tryOutData => _table<TryOutData>(DataTypes.TryOut);
    public static SpecialAttackData?[]? specialAttackData => _table<SpecialAttackData>(DataTypes.SpecialAttack);
    public static GekisyaData?[]? gekisyaData => _table<GekisyaData>(DataTypes.Gekisya);
    public static AttackPatternData?[]? attackPatternData => _table<AttackPatternData>(DataTypes.AttackPattern);
    public static MatchPlaceData?[]? matchPlaceData => _table<MatchPlaceData>(DataTypes.MatchPlace);
    public static MatchPopupData?[]? matchPopupData => _table<MatchPopupData>(DataTypes.MatchPopup);
    public static BroadcastData?[]? broadcastData => _table<BroadcastData>(DataTypes.Broadcast);
    public static SideJobData?[]? sideJobData => _table<SideJobData>(DataTypes.SideJob);

    /// <summary>The table of a <see cref="DataTypes"/> value; null for any other value and for a table not loaded.</summary>
    public static Array? GetData(int type) => type >= 0 && type < DataTypes.COUNT ? instance.tables_[type] : null;

    /// <summary>True when this build reads the table of that place.</summary>
    public static bool HasTable(int type) => type >= 0 && type < DataTypes.COUNT && LOADERS[type] != null;

    private static T?[]? _table<T>(int type) where T : BaseData => (T?[]?)instance.tables_[type];

    private static Func<string?[]?, string, Array>?[] _loaders()
    {
        var l = new Func<string?[]?, string, Array>?[DataTypes.COUNT];
        l[DataTypes.Manual] = (x, f) => LoadData<ManualData>(x, f, ManualData.ResetIds);
        l[DataTypes.Event] = (x, f) => LoadData<EventData>(x, f, null);
        l[DataTypes.ExecScript] = (x, f) => LoadData<ExecScriptData>(x, f, ExecScriptData.ResetIds);
        l[DataTypes.SubForm] = (x, f) => LoadData<SubFormData>(x, f, SubFormData.ResetIds);
        l[DataTypes.Reword] = (x, f) => LoadData<RewordData>(x, f, RewordData.ResetIds);
        l[DataTypes.Talk] = (x, f) => LoadData<TalkData>(x, f, TalkData.ResetIds);
        l[DataTypes.EventChara] = (x, f) => LoadData<EventCharaData>(x, f, EventCharaData.ResetIds);
        l[DataTypes.News] = (x, f) => LoadData<NewsData>(x, f, NewsData.ResetIds);
        l[DataTypes.IncomeEvent] = (x, f) => LoadData<IncomeEventData>(x, f, IncomeEventData.ResetIds);
        l[DataTypes.Chara] = (x, f) => LoadData<CharaData>(x, f, CharaData.ResetIds);
        l[DataTypes.EnemyChara] = (x, f) => LoadData<EnemyCharaData>(x, f, EnemyCharaData.ResetIds);
        l[DataTypes.EnemySpGroup] = (x, f) => LoadData<EnemySpGroupData>(x, f, EnemySpGroupData.ResetIds);
        l[DataTypes.CharaAnim] = (x, f) => LoadData<CharaAnimData>(x, f, CharaAnimData.ResetIds);
        l[DataTypes.PR] = (x, f) => LoadData<PRData>(x, f, PRData.ResetIds);
        l[DataTypes.AnotherName] = (x, f) => LoadData<AnotherNameData>(x, f, AnotherNameData.ResetIds);
        l[DataTypes.Resident] = (x, f) => LoadData<ResidentData>(x, f, ResidentData.ResetIds);
        l[DataTypes.FitnessChara] = (x, f) => LoadData<FitnessCharaData>(x, f, FitnessCharaData.ResetIds);
        l[DataTypes.OtherGym] = (x, f) => LoadData<OtherGymData>(x, f, OtherGymData.ResetIds);
        l[DataTypes.OtherChara] = (x, f) => LoadData<OtherCharaData>(x, f, OtherCharaData.ResetIds);
        l[DataTypes.Consult] = (x, f) => LoadData<ConsultData>(x, f, ConsultData.ResetIds);
        l[DataTypes.ConsultSelect] = (x, f) => LoadData<ConsultSelectData>(x, f, ConsultSelectData.ResetIds);
        l[DataTypes.GameLock] = (x, f) => LoadData<GameLockData>(x, f, GameLockData.ResetIds);
        l[DataTypes.BoxingTool] = (x, f) => LoadData<BoxingToolData>(x, f, BoxingToolData.ResetIds);
        l[DataTypes.Bath] = (x, f) => LoadData<BathData>(x, f, BathData.ResetIds);
        l[DataTypes.Food] = (x, f) => LoadData<FoodData>(x, f, FoodData.ResetIds);
        l[DataTypes.Building] = (x, f) => LoadData<BuildingData>(x, f, BuildingData.ResetIds);
        l[DataTypes.SidewalkTool] = (x, f) => LoadData<SidewalkToolData>(x, f, SidewalkToolData.ResetIds);
        l[DataTypes.Car] = (x, f) => LoadData<CarData>(x, f, CarData.ResetIds);
        l[DataTypes.Item] = (x, f) => LoadData<ItemData>(x, f, ItemData.ResetIds);
        l[DataTypes.Equipment] = (x, f) => LoadData<EquipmentData>(x, f, EquipmentData.ResetIds);
        l[DataTypes.SpTraining] = (x, f) => LoadData<SpTrainingData>(x, f, SpTrainingData.ResetIds);
        l[DataTypes.PreMatchTraining] = (x, f) => LoadData<PreMatchTrainingData>(x, f, PreMatchTrainingData.ResetIds);
        l[DataTypes.TryOut] = (x, f) => LoadData<TryOutData>(x, f, TryOutData.ResetIds);
        l[DataTypes.SpecialAttack] = (x, f) => LoadData<SpecialAttackData>(x, f, SpecialAttackData.ResetIds);
        l[DataTypes.Gekisya] = (x, f) => LoadData<GekisyaData>(x, f, GekisyaData.ResetIds);
        l[DataTypes.AttackPattern] = (x, f) => LoadData<AttackPatternData>(x, f, AttackPatternData.ResetIds);
        l[DataTypes.MatchPlace] = (x, f) => LoadData<MatchPlaceData>(x, f, MatchPlaceData.ResetIds);
        l[DataTypes.MatchPopup] = (x, f) => LoadData<MatchPopupData>(x, f, MatchPopupData.ResetIds);
        l[DataTypes.Broadcast] = (x, f) => LoadData<BroadcastData>(x, f, BroadcastData.ResetIds);
        l[DataTypes.SideJob] = (x, f) => LoadData<SideJobData>(x, f, SideJobData.ResetIds);
        return l;
    }

    // ---- loading ----

    /// <summary>Reads the tables from the data archive of the assets, then gives every record its new-game state.</summary>
    public void LoadFromAssets()
    {
        int counter = 0;
        try
        {
            byte[]? bytes = Storage.Exists(Storage.MEDIA_RESOURCE, ARCHIVE) ? Storage.Read(Storage.MEDIA_RESOURCE, false, ARCHIVE) : null;
            if (bytes == null)
            {
                throw new DataLoadException(ARCHIVE, 0, 0, "the master data archive is missing");
            }
            Load(bytes, ref counter);
        }
        catch (Exception e) when (e is DataLoadException || e is System.IO.IOException || e is InvalidDataException)
        {
            Log.Info("xls load err : " + (-1).ToString(CultureInfo.InvariantCulture) + " line = " + (-1).ToString(CultureInfo.InvariantCulture), null);
            // One line for the player's log, naming the archive and, inside it, the table, line and cell.
            DamagedFiles.Report(AssetReader.PathOf(ARCHIVE), DamagedFiles.Problem(e));
            throw;
        }
        InitAllData();
        _makeEnumComparers();
    }

    /// <summary>The tables' play state and the events' run state as they stand, to be put back by <see cref="RestorePlayState"/>.</summary>
    public byte[] CapturePlayState()
    {
        var os = new ByteArrayOutputStream();
        SaveOrLoadTables(os);
        SaveOrLoadEvents(os);
        return os.ToByteArray();
    }

    /// <summary>Puts back what <see cref="CapturePlayState"/> took: a load refused after these blocks were read leaves none of them.</summary>
    public void RestorePlayState(byte[] state)
    {
        var s = new ByteArrayInputStream(state ?? throw new ArgumentNullException(nameof(state)));
        SaveOrLoadTables(s);
        SaveOrLoadEvents(s);
    }

    /// <summary>
    /// Gives every record its new-game values, worked out from its own cells. What a play does with the
    /// tables lives in the play's records, which a new play makes afresh (<c>PlayTables.Renew</c>), so a
    /// new play inherits nothing of one played before it in the same run.
    /// </summary>
    public void StartNewPlay()
    {
        InitAllData();
    }

    // The runtime makes the default comparer of an enumeration the first time a table keyed or valued by it
    // compares two of them, once for the process and with an array of its own. Those the town's frames
    // compare are made as the tables are read, so that the first such look-up in play finds its comparer.
    private static void _makeEnumComparers()
    {
        _ = EqualityComparer<ext.util.EnumData.SEASON>.Default;
        _ = EqualityComparer<CharaAnimData.ID>.Default;
        _ = EqualityComparer<CharaData.ID>.Default;
    }

    public void Load(byte[] archive, ref int counter)
    {
        JarInflater jar;
        try
        {
            jar = new JarInflater(archive);
        }
        catch (Exception e) when (e is System.IO.IOException || e is InvalidDataException || e is OverflowException || e is ArgumentException)
        {
            throw new DataLoadException(ARCHIVE, 0, 0, "the archive cannot be read (" + e.Message + ")", e);
        }
        using (jar)
        {
            Load(jar, ref counter);
        }
    }

    /// <summary>Reads every table this build knows; a missing or broken one fails the whole load and leaves the tables as they were.</summary>
    public void Load(JarInflater jar, ref int counter)
    {
        ArgumentNullException.ThrowIfNull(jar);
        var built = new Array?[DataTypes.COUNT];
        for (int i = 0; i < DataTypes.COUNT; i++)
        {
            Func<string?[]?, string, Array>? loader = LOADERS[i];
            if (loader != null)
            {
                built[i] = _loadFile(jar, DataTypes.FILES[i], loader);
            }
            counter++;
        }
        for (int i = 0; i < DataTypes.COUNT; i++)
        {
            if (built[i] is Array table) _requireNamedRows(table, DataTypes.FILES[i]);
        }
        _commit(built);
    }

    private static Array _loadFile(JarInflater jar, string file, Func<string?[]?, string, Array> loader)
    {
        try
        {
            return loader(_lines(jar, file), file);
        }
        catch (DataLoadException e) when (Language.RewritesDataFile(file))
        {
            // A translation that moved or broke a cell must not stop the game: the player gets it in Japanese.
            Language.DropLanguagePack(file, e);
            return loader(_lines(jar, file), file);
        }
    }

    // Empty lines are kept here and passed over by the table's loader, so that errors name the file's own line numbers.
    private static string?[]? _lines(JarInflater jar, string file)
    {
        try
        {
            return StringUtil.LoadStringArray(jar, file, false);
        }
        catch (Exception e) when (e is System.IO.IOException || e is InvalidDataException || e is ArgumentException)
        {
            throw new DataLoadException(file, 0, 0, "the entry cannot be read (" + e.Message + ")", e);
        }
    }

    /// <summary>Builds the tables from line arrays given in table order; extra arrays are only counted.</summary>
    public void Load(string?[]?[] lines, ref int counter)
    {
        ArgumentNullException.ThrowIfNull(lines);
        var built = (Array?[])tables_.Clone();
        for (int i = 0; i < lines.Length; i++)
        {
            if (i < DataTypes.COUNT && LOADERS[i] is Func<string?[]?, string, Array> loader)
            {
                built[i] = loader(lines[i], DataTypes.FILES[i]);
            }
            counter++;
        }
        _commit(built);
    }

    private void _commit(Array?[] built)
    {
        for (int i = 0; i < DataTypes.COUNT; i++)
        {
            if (LOADERS[i] == null)
            {
                built[i] = tables_[i];
            }
        }
        tables_ = built;
        Generation++;
    }

    /// <summary>Counts the loads committed: what was worked out from the tables holds while it stays the same.</summary>
    public int Generation { get; private set; }

    /// <summary>
    /// One table from its lines: a record a non-empty line, each at the slot of its id. A line that
    /// cannot be read fails naming the file, the line and the cell; nothing of the table is kept then.
    /// </summary>
    public static T?[] LoadData<T>(string?[]? lines, string file, Action? resetIds) where T : BaseData, new()
    {
        if (lines == null)
        {
            throw new DataLoadException(file, 0, 0, "the table is missing from the archive");
        }
        resetIds?.Invoke();
        var records = new List<T>(lines.Length);
        for (int i = 0; i < lines.Length; i++)
        {
            string? line = lines[i];
            if (string.IsNullOrEmpty(line))
            {
                continue;
            }
            if (i == 0 && line[0] == '\uFEFF')
            {
                line = line.Substring(1);
            }
            _refuseUnpairedSurrogate(file, i + 1, line);
            var record = new T();
            try
            {
                records.Add((T)record.Load(line));
            }
            catch (DataLoadException e) when (e.File.Length == 0)
            {
                throw new DataLoadException(file, i + 1, e.Column, e.InnerException?.Message ?? e.Message, e.InnerException);
            }
            catch (Exception e) when (e is FormatException || e is OverflowException || e is IndexOutOfRangeException)
            {
                throw new DataLoadException(file, i + 1, 0, e.Message, e);
            }
            int id = records[records.Count - 1].id;
            if (id < 0 || id > MAX_RECORD_ID)
            {
                throw new DataLoadException(file, i + 1, 1, "the record id " + id.ToString(CultureInfo.InvariantCulture) + " is outside 0 to " + MAX_RECORD_ID.ToString(CultureInfo.InvariantCulture));
            }
        }
        return AdjustData(records);
    }

    // A record class's ID enumeration names rows the code reaches by number without asking: a table read
    // from the archive and cut short fails here, naming what it lacks, rather than at the first such
    // look-up in play. NONE and the closing MAX name no row. Tables built from given lines may be partial.
    private static void _requireNamedRows(Array table, string file)
    {
        Type record = table.GetType().GetElementType()!;
        Type? ids = record.GetNestedType("ID");
        if (ids == null || !ids.IsEnum) return;
        int end = int.MaxValue;
        if (Enum.TryParse(ids, "MAX", false, out object? max)) end = Convert.ToInt32(max, CultureInfo.InvariantCulture);
        foreach (object value in Enum.GetValuesAsUnderlyingType(ids))
        {
            int id = Convert.ToInt32(value, CultureInfo.InvariantCulture);
            if (id < 0 || id >= end || (id < table.Length && table.GetValue(id) != null)) continue;
            throw new DataLoadException(file, 0, 0, "the table has no row for " + record.Name + ".ID." + Enum.GetName(ids, value) + " (" + id.ToString(CultureInfo.InvariantCulture) + ")");
        }
    }

    // A record's text may go into a save, as UTF-8, which cannot hold a surrogate without its partner.
    private static void _refuseUnpairedSurrogate(string file, int line, string text)
    {
        int column = 1;
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c == '\t') column++;
            if (!char.IsSurrogate(c)) continue;
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                i++;
                continue;
            }
            throw new DataLoadException(file, line, column, "unpaired surrogate U+" + ((int)c).ToString("X4", CultureInfo.InvariantCulture));
        }
    }

    /// <summary>The records at the slots of their ids; a later record of one id replaces the earlier.</summary>
    public static T?[] AdjustData<T>(List<T> records) where T : BaseData
    {
        int max = 0;
        foreach (T r in records)
        {
            max = Math.Max(max, r.id);
        }
        var table = new T?[max + 1];
        foreach (T r in records)
        {
            table[r.id] = r;
        }
        return table;
    }

    /// <summary>Gives every record its new-game state, table by table.</summary>
    public void InitAllData()
    {
        foreach (Array? table in tables_)
        {
            if (table == null)
            {
                continue;
            }
            foreach (object? record in table)
            {
                ((BaseData?)record)?.NewGame();
            }
        }
    }

    // ---- the game save ----

    /// <summary>
    /// The table-state block: per saved table its record count, then each record's state. A table this
    /// build does not read counts 0 records, which a later build reads as "nothing stored".
    /// </summary>
    public void SaveOrLoadTables(object stream)
    {
        _guarded(stream, s =>
        {
            foreach (int type in SAVED_TABLES)
            {
                Array? table = tables_[type];
                int count = state.SaveOrLoad.Set(s, table?.Length ?? 0);
                _checkCount(type, count, table);
                IPlayTableState? learned = playTables_?.Invoke(type);
                for (int i = 0; i < count; i++)
                {
                    if (learned != null)
                    {
                        learned.SaveOrLoad(i, s);
                    }
                    else
                    {
                        ((BaseData)table!.GetValue(i)!).SaveOrLoad(s);
                    }
                }
            }
        });
    }

    // The play's state sits on a floor above the tables and cannot be named here: it hands over, before any
    // code of the game runs, where the play in force keeps what it learned of a table's records.
    private static Func<int, IPlayTableState?>? playTables_;

    /// <summary>
    /// Binds the table block to the play in force: <paramref name="tables"/> answers, for a table's type,
    /// what the play keeps of its records, or none where the records keep their own state.
    /// </summary>
    public static void BindPlayTables(Func<int, IPlayTableState?> tables) => playTables_ = tables ?? throw new ArgumentNullException(nameof(tables));

    /// <summary>
    /// The event-script block: the events (run count, finished, and the row an unfinished one resumes
    /// at), then the fixed scripts (finished), as the play in force keeps them (<see cref="BindPlayEvents"/>).
    /// An empty event slot keeps its place with zeros.
    /// </summary>
    public void SaveOrLoadEvents(object stream) => SaveOrLoadEvents(stream, null);

    /// <summary>
    /// The event-script block with a <paramref name="tail"/> of its own after the fixed scripts; with
    /// a tail the block is marked <see cref="EVENT_BLOCK_WITH_TAIL"/>. Reading a block without one
    /// gives the tail an empty stream.
    /// </summary>
    public void SaveOrLoadEvents(object stream, Action<object>? tail)
    {
        _guarded(stream, s =>
        {
            EventData?[] events = eventData ?? Array.Empty<EventData?>();
            bool lines = true;
            bool hasTail = tail != null;
            int count;
            if (state.SaveOrLoad.IsLoading(s))
            {
                int first = StreamUtil.ReadInt((InputStream)s);
                hasTail = first == EVENT_BLOCK_WITH_TAIL;
                lines = first == EVENT_BLOCK_WITH_LINES || hasTail;
                count = lines ? StreamUtil.ReadInt((InputStream)s) : first;
            }
            else
            {
                StreamUtil.WriteInt((OutputStream)s, hasTail ? EVENT_BLOCK_WITH_TAIL : EVENT_BLOCK_WITH_LINES);
                count = events.Length;
                StreamUtil.WriteInt((OutputStream)s, count);
            }
            _checkCount(DataTypes.Event, count, events);
            IPlayEventState run = _playEvents();
            if (state.SaveOrLoad.IsLoading(s))
            {
                run.EventsRead(count);
            }
            for (int i = 0; i < count; i++)
            {
                if (events[i] != null)
                {
                    run.SaveOrLoadEvent(i, s, lines);
                }
                else
                {
                    _emptySlot(s, lines);
                }
            }
            ExecScriptData?[] scripts = execScriptData ?? Array.Empty<ExecScriptData?>();
            count = state.SaveOrLoad.Set(s, scripts.Length);
            _checkCount(DataTypes.ExecScript, count, scripts);
            for (int i = 0; i < count; i++)
            {
                if (scripts[i] != null)
                {
                    run.SaveOrLoadScript(i, s);
                }
                else
                {
                    state.SaveOrLoad.Set(s, false);
                }
            }
            if (tail != null)
            {
                tail(hasTail ? s : EMPTY_TAIL_INPUT);
            }
        });
    }

    // An empty slot of a table keeps its place with what a row that never ran holds, and is read past.
    private static void _emptySlot(object stream, bool line)
    {
        state.SaveOrLoad.Set(stream, 0);
        state.SaveOrLoad.Set(stream, false);
        if (line)
        {
            state.SaveOrLoad.Set(stream, 0);
        }
    }

    // As the tables' block, the event block is handed where the play in force keeps what it ran.
    private static Func<IPlayEventState>? playEvents_;

    /// <summary>Binds the event block to the play in force: <paramref name="events"/> answers what that play has run of the story.</summary>
    public static void BindPlayEvents(Func<IPlayEventState> events) => playEvents_ = events ?? throw new ArgumentNullException(nameof(events));

    private static IPlayEventState _playEvents() =>
        playEvents_?.Invoke() ?? throw new InvalidOperationException("no play keeps the events' state: the play's state binds it as the game starts");

    // What an older block gives its reader's tail: an int 0, the count of nothing.
    private static ByteArrayInputStream EMPTY_TAIL_INPUT => new ByteArrayInputStream(new byte[4]);

    private static void _checkCount(int type, int count, Array? table)
    {
        if (count < 0 || count > (table?.Length ?? 0))
        {
            throw new InvalidDataException("the save holds " + count.ToString(CultureInfo.InvariantCulture) + " records of " + DataTypes.FILES[type] +
                ", which has " + (table?.Length ?? 0).ToString(CultureInfo.InvariantCulture));
        }
    }

    // A block that cannot be read puts back every record as it was before the read began.
    private void _guarded(object stream, Action<object> block)
    {
        if (!state.SaveOrLoad.IsLoading(stream))
        {
            block(stream);
            return;
        }
        var before = new ByteArrayOutputStream();
        _writeAll(before, block);
        try
        {
            block(stream);
        }
        catch
        {
            _restore(before.ToByteArray(), block);
            throw;
        }
    }

    private static void _writeAll(ByteArrayOutputStream os, Action<object> block) => block(os);

    private static void _restore(byte[] bytes, Action<object> block) => block(new ByteArrayInputStream(bytes));
}
