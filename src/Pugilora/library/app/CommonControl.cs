namespace velmo.quarn;

/// <summary>Maps objects to ids and back; the base knows no objects.</summary>
public class CommonControl
{
    public virtual int ToId<T>(object? obj)
    {
        return -1;
    }

    public virtual T? FromId<T>(int id) where T : class
    {
        return null;
    }
}
