using System;
using System.Collections.Generic;
using System.Reflection;
using System.Runtime.ExceptionServices;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.util;

namespace velmo.framework.data;

/// <summary>
/// The registry of the framework's data tables: it loads them, puts their play-time fields back at
/// every new game and load, and hands the save manager each table's save bin. The registry is filled
/// once at start-up, in the order the program's code lists the record types.
/// </summary>
public static class DataManager
{
    private static IDataTable[] tables_
    {
        get => tablesSlot_.Value!;
        set => tablesSlot_.Value = value;
    }
    private static readonly ContextLocal<IDataTable[]> tablesSlot_ = new ContextLocal<IDataTable[]>(() => Array.Empty<IDataTable>());

    private static Type[] dataTypes_
    {
        get => dataTypesSlot_.Value!;
        set => dataTypesSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<Type[]> dataTypesSlot_ = new ContextLocal<Type[]>(() => Array.Empty<Type>());

    /// <summary>Whether a new game puts the initial values back.</summary>
    public static bool AutoValueInitialize { get; set; } = true;

    /// <summary>Every registered record type.</summary>
    public static IReadOnlyList<Type> dataTypes => dataTypes_;

    /// <summary>Every registered table, in the order of the record types.</summary>
    public static IReadOnlyList<IDataTable> Tables => tables_;

    /// <summary>
    /// The record types the program declares, in their order; none until it declares them, and then
    /// <see cref="Init()"/> looks through the program's own code for them.
    /// </summary>
    public static IReadOnlyList<Type>? DeclaredRecordTypes
    {
        get => declaredSlot_.Value;
        set => declaredSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<IReadOnlyList<Type>> declaredSlot_ = new ContextLocal<IReadOnlyList<Type>>();

    /// <summary>
    /// Registers the record types the program declares, or else every concrete record type of the
    /// program's own code, in the order the code lists them. The look costs the start every type of the
    /// framework and the game (some twenty milliseconds), so the program declares its list.
    /// </summary>
    public static void Init()
    {
        var tables = new List<IDataTable>();
        foreach (Type type in DeclaredRecordTypes ?? FindRecordTypes())
        {
            tables.Add(TableOf(type));
        }
        Init(tables.ToArray());
    }

    /// <summary>
    /// The table of a record type of our own code. The type must be the record type of its own table
    /// (<c>X : BaseData&lt;X&gt;</c>, which also makes it constructible without arguments); anything else
    /// is an error naming it, so a start-up with such a type fails rather than running with a table missing.
    /// </summary>
    internal static IDataTable TableOf(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        Type? own = null;
        for (Type? t = type.BaseType; t != null; t = t.BaseType)
        {
            if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(BaseData<>))
            {
                own = t.GetGenericArguments()[0];
                break;
            }
        }
        if (own != type)
        {
            throw _fail(type.FullName + " : a record type must derive from its own table class BaseData<" + type.Name + ">");
        }
        try
        {
            return (IDataTable)Activator.CreateInstance(typeof(DataTable<>).MakeGenericType(type))!;
        }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            ExceptionDispatchInfo.Capture(e.InnerException).Throw();
            throw;
        }
    }

    /// <summary>Registers the given tables, in this order.</summary>
    public static void Init(params IDataTable[] tables)
    {
        ArgumentNullException.ThrowIfNull(tables);
        if (Config.DEBUG)
        {
            _checkBins(tables);
        }
        Type[] types = new Type[tables.Length];
        for (int i = 0; i < tables.Length; i++)
        {
            types[i] = tables[i].RecordType;
        }
        tables_ = (IDataTable[])tables.Clone();
        dataTypes_ = types;
    }

    /// <summary>Loads every table from the data archive held in the bytes.</summary>
    public static void LoadAllData(byte[] data)
    {
        JarInflater jar = new JarInflater(data);
        try
        {
            LoadAllData(jar);
        }
        finally
        {
            jar.Close();
        }
    }

    /// <summary>Loads every table that has a text entry, then runs the record classes' own steps and takes the initial values.</summary>
    public static void LoadAllData(JarInflater jar)
    {
        IDataTable[] tables = tables_;
        bool packed = Language.GetLanguagePackRecords() != null;
        _loadTables(tables, jar);
        if (packed && Language.GetLanguagePackRecords() == null)
        {
            // A table broke under the language pack and the pack was dropped: the tables read before it
            // still speak the pack's language, so all of them are read again as the game ships them.
            _loadTables(tables, jar);
        }
        foreach (IDataTable table in tables)
        {
            table.OnLoadAll();
        }
        foreach (IDataTable table in tables)
        {
            table.UpdateInitialValues();
        }
    }

    private static void _loadTables(IDataTable[] tables, JarInflater jar)
    {
        foreach (IDataTable table in tables)
        {
            if (!string.IsNullOrEmpty(table.File))
            {
                table.LoadAll(jar);
            }
        }
    }

    /// <summary>Every table's initial values first, so that a new-game hook reads the other tables reset.</summary>
    public static void NewGame()
    {
        IDataTable[] tables = tables_;
        if (AutoValueInitialize)
        {
            foreach (IDataTable table in tables)
            {
                table.SetInitialValues();
            }
        }
        foreach (IDataTable table in tables)
        {
            table.NewGame();
        }
    }

    /// <summary>
    /// What every registered table holds now; the action returned puts exactly that back, so that a load
    /// that fails after it changed some tables leaves them all as they were before it.
    /// </summary>
    public static Action Snapshot()
    {
        IDataTable[] tables = tables_;
        Action[] restores = new Action[tables.Length];
        for (int i = 0; i < tables.Length; i++)
        {
            restores[i] = tables[i].Snapshot();
        }
        return () =>
        {
            foreach (Action restore in restores)
            {
                restore();
            }
        };
    }

    public static byte[] SerializeAll(Type type) => _table(type).SerializeAll();

    public static void DeserializeAll(Type type, byte[]? source) => _table(type).DeserializeAll(source);

    /// <summary>The first registered table that keeps its bin in slot <paramref name="binId"/>; none when no table claims it.</summary>
    public static IDataTable? TableOfBin(int binId)
    {
        foreach (IDataTable table in tables_)
        {
            if (table.BinId == binId)
            {
                return table;
            }
        }
        return null;
    }

    private static IDataTable _table(Type type)
    {
        foreach (IDataTable table in tables_)
        {
            if (table.RecordType == type)
            {
                return table;
            }
        }
        throw new ArgumentException(type.FullName + " is not a registered record type", nameof(type));
    }

    private static void _checkBins(IDataTable[] tables)
    {
        for (int i = 0; i < tables.Length; i++)
        {
            if (tables[i].BinId == -1)
            {
                continue;
            }
            for (int j = 0; j < i; j++)
            {
                if (tables[j].BinId == tables[i].BinId)
                {
                    throw _fail(tables[j].RecordType.Name + " と " + tables[i].RecordType.Name + " に同じ保存先が設定されています。");
                }
            }
        }
    }

    private static VelmoException _fail(string message) => new VelmoException(message, message, null);

    // Whether a library is built on another, directly or through libraries of our own between them (a type
    // may derive from a base whose library its own does not name).
    private static bool _references(Assembly assembly, Assembly referenced, int depth = 0)
    {
        if (depth > 8) return true;
        foreach (AssemblyName r in assembly.GetReferencedAssemblies())
        {
            if (r.Name == referenced.GetName().Name) return true;
            foreach (Assembly own in OwnLibraries.All)
            {
                if (own != assembly && own.GetName().Name == r.Name && _references(own, referenced, depth + 1)) return true;
            }
        }
        return false;
    }

    /// <summary>Every concrete record type of the program's own code, in the order the code lists them.</summary>
    internal static IEnumerable<Type> FindRecordTypes()
    {
        Assembly framework = typeof(BaseData).Assembly;
        foreach (var assembly in OwnLibraries.All)
        {
            // Only the framework and the libraries built on it can hold record types: the floors below it
            // cannot name it, and loading each of their thousands of types costs the start milliseconds.
            if (assembly != framework && !_references(assembly, framework)) continue;
            foreach (Type type in OwnLibraries.TypesOf(assembly))
            {
                if (!type.IsAbstract && !type.ContainsGenericParameters && typeof(BaseData).IsAssignableFrom(type))
                {
                    yield return type;
                }
            }
        }
    }
}
