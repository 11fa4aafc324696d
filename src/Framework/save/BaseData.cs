using System;
using System.Reflection;

namespace velmo.framework.data;

/// <summary>
/// Base of the framework's data records: a record is found again by its id, the index in
/// the table of its record type. Only what record references need is here so far.
/// </summary>
public abstract class BaseData
{
    protected int _id_;

    public virtual int id_
    {
        get => _id_;
        set => _id_ = value;
    }

    /// <summary>The table of a record type (null when it was never loaded), through its typed base.</summary>
    public static Array? GetDataList(Type type)
    {
        for (Type? t = type; t != null; t = t.BaseType)
        {
            if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(BaseData<>))
            {
                PropertyInfo? data = t.GetProperty("data", BindingFlags.Public | BindingFlags.Static);
                return (Array?)data?.GetValue(null);
            }
        }
        return null;
    }
}
