using System;
using velmo.framework.data;
using velmo.quarn;
using velmo.quarn.ui;

namespace velmo.framework.ui;

/// <summary>
/// The framework's common control: a saved reference to a framework data record is its
/// record id, and is found again in the table of its record type.
/// </summary>
public class VfCommonControl : CommonControl
{
    /// <summary>A building was placed on the map (value: its model id, "b": the building).</summary>
    public static readonly Id EVT_BUILD_START = RegistId();

    /// <summary>A building's construction ended.</summary>
    public static readonly Id EVT_BUILD_FINISH = RegistId();

    /// <summary>A building left the map.</summary>
    public static readonly Id EVT_BUILD_DESTRUCT = RegistId();

    public override int ToId<T>(object? obj)
    {
        if (obj == null)
        {
            return -1;
        }
        if (typeof(BaseData).IsAssignableFrom(typeof(T)))
        {
            return ((BaseData)obj).id_;
        }
        return -1;
    }

    public override T? FromId<T>(int id) where T : class
    {
        if (id == -1)
        {
            return null;
        }
        if (!typeof(BaseData).IsAssignableFrom(typeof(T)))
        {
            return null;
        }
        Array? list = BaseData.GetDataList(typeof(T));
        if (list == null || id < 0 || id >= list.Length)
        {
            throw new IndexOutOfRangeException("VfCommonControl.FromId : no record " + id + " of " + typeof(T).FullName);
        }
        return (T?)list.GetValue(id);
    }
}
