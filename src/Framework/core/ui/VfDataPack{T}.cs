using System;

namespace velmo.framework.ui;

/// <summary>The base of the game's pack class: makers and a fluent style that hand back the game's own type.</summary>
public abstract class VfDataPack<T> : VfDataPack where T : VfDataPack<T>, new()
{
    public static T Make<D>(D data, int num, int[]? argi, string[]? args, long sort)
    {
        T pack = new T();
        pack.Init(data, num, argi, args, sort);
        return pack;
    }

    public static T Make(int data, int num, int[]? argi, string[]? args, long sort)
    {
        T pack = new T();
        pack.Init(data, num, argi, args, sort);
        return pack;
    }

    /// <summary>The same data object and count, with arguments of its own.</summary>
    public override VfDataPack? Clone()
    {
        T pack = new T();
        pack.Init(Type, Data, Num, (int[]?)Argi?.Clone(), (string[]?)Args?.Clone(), Sort);
        pack.missingRecord_ = missingRecord_;
        return pack;
    }

    public T SetNum(int num)
    {
        Num = num;
        return (T)this;
    }

    public T SetArgi(int[]? argi)
    {
        Argi = (int[]?)argi?.Clone();
        return (T)this;
    }

    public T SetArgs(string[]? args)
    {
        Args = (string[]?)args?.Clone();
        return (T)this;
    }

    public T SetSort(long sort)
    {
        Sort = sort;
        return (T)this;
    }
}
