namespace velmo.framework.data;

/// <summary>The typed table of one record type: its records by id, entries without a record null.</summary>
public abstract class BaseData<T> : BaseData where T : BaseData<T>
{
    protected static T?[]? data_;

    public static T?[]? data
    {
        get => data_;
        set => data_ = value;
    }
}
