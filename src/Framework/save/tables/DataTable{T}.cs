using System;
using System.Reflection;
using velmo.quarn.util;

namespace velmo.framework.data;

/// <summary>
/// The table of one record type as the data manager and the save manager see it: its format, taken
/// once from a record made for the purpose, and the table's own static operations.
/// </summary>
public sealed class DataTable<T> : IDataTable where T : BaseData<T>, new()
{
    private readonly DataFormat format_;
    private readonly Action? onLoadAll_;

    public DataTable()
    {
        format_ = new T().GetFormatCache();
        // Only a step the record class declares itself: the table class's empty one does not count.
        MethodInfo? own = typeof(T).GetMethod(nameof(BaseData<T>.OnLoadAll),
            BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly, Type.EmptyTypes);
        onLoadAll_ = own == null || own.ReturnType != typeof(void) ? null : own.CreateDelegate<Action>();
    }

    public Type RecordType => typeof(T);

    public string? File => format_.File;

    public int BinId => format_.BinId;

    public bool HasSaveFields => format_.Fields is { Length: > 0 };

    public void LoadAll(JarInflater jar)
    {
        if (!string.IsNullOrEmpty(format_.File))
        {
            T?[] records = BaseData<T>.LoadAll(jar, format_.File);
            if (records is IChipModel?[] models)
            {
                // Map models: each record's core takes the record's place in its folder's model list.
                velmo.framework.map.data.ModelCore.FillFromTable(models);
            }
        }
    }

    public void OnLoadAll() => onLoadAll_?.Invoke();

    public void UpdateInitialValues() => BaseData<T>.UpdateInitialValues();

    public void SetInitialValues() => _eachRecord(static r => r.SetInitialValues());

    public void NewGame() => _eachRecord(static r => r.NewGame());

    public byte[] SerializeAll() => BaseData<T>.SerializeAll();

    public void DeserializeAll(byte[]? source) => BaseData<T>.DeserializeAll(source);

    public Action Snapshot() => BaseData<T>.Snapshot();

    private static void _eachRecord(Action<T> step)
    {
        T?[]? table = BaseData<T>.data;
        if (table == null)
        {
            return;
        }
        foreach (T? record in table)
        {
            if (record != null)
            {
                step(record);
            }
        }
    }
}
