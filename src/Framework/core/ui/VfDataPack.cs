using System;
using System.Collections.Generic;
using System.IO;
using java.io;
using velmo.framework.data;
using velmo.quarn;
using velmo.quarn.io;
using velmo.quarn.util;

namespace velmo.framework.ui;

/// <summary>
/// One piece of game data with a count: a master-data record, an int or any object, with integer and
/// string arguments and a sort key. Rewards, items, speakers and lists of goods are made of these, and
/// they travel inside the slot records. The game supplies the concrete class through
/// <see cref="VfDataPack{T}"/>.
/// </summary>
public abstract partial class VfDataPack
{
    /// <summary>Which way a speaker faces.</summary>
    public enum Directions
    {
        Left = 0,
        Front = 1,
        Right = 2,
    }

    private int num_;
    private Type? type_;
    private object? data_;

    // The record number a loaded pack named when no record answered it (-1: none); saved again as it was.
    internal int missingRecord_ = -1;

    /// <summary>The type of <see cref="Data"/>; none for an empty pack.</summary>
    public Type? Type
    {
        get => type_;
        set
        {
            type_ = value;
            missingRecord_ = -1;
        }
    }

    /// <summary>The data itself, shared and never copied.</summary>
    public object? Data
    {
        get => data_;
        set
        {
            data_ = value;
            missingRecord_ = -1;
        }
    }

    public virtual int Num
    {
        get => num_;
        set => num_ = value;
    }

    public int[]? Argi { get; set; }

    public string[]? Args { get; set; }

    /// <summary>The sort key; not saved.</summary>
    public long Sort { get; set; }

    /// <summary>The display name of the data.</summary>
    public abstract string? Name { get; }

    public void Init(int data, int num, int[]? argi, string[]? args, long sort)
    {
        Init(typeof(int), data, num, argi, args, sort);
    }

    public virtual void Init<D>(D data, int num, int[]? argi, string[]? args, long sort)
    {
        Init(typeof(D), data, num, argi, args, sort);
    }

    /// <summary>Sets every field; the arrays are kept by reference.</summary>
    public virtual void Init(Type? type, object? data, int num, int[]? argi, string[]? args, long sort)
    {
        Type = type;
        Data = data;
        Num = num;
        Argi = argi;
        Args = args;
        Sort = sort;
    }

    /// <summary>The data as a <typeparamref name="T"/>; none when it is none or of another type.</summary>
    public virtual T? Get<T>()
    {
        if (Data == null)
        {
            return default;
        }
        if (Type == typeof(T))
        {
            // A pack that claims the type must hold it: anything else is a broken pack.
            return (T)Data;
        }
        return Data is T t ? t : default;
    }

    /// <summary>The record number of a data object that is not a framework record, or -1.</summary>
    public abstract int DataToId(Type type, object? data);

    /// <summary>The data object of a record number (the inverse of <see cref="DataToId"/>).</summary>
    public abstract object? DataFromId(Type type, int id);

    public virtual VfDataPack? Clone() => null;

    public static bool operator ==(VfDataPack? pack, int value) => pack is not null && pack.Type == typeof(int) && pack.Data is int v && v == value;

    public static bool operator !=(VfDataPack? pack, int value) => !(pack == value);

    public static bool operator ==(int value, VfDataPack? pack) => pack == value;

    public static bool operator !=(int value, VfDataPack? pack) => !(pack == value);

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => base.GetHashCode();

    /// <summary>A pack of the game's registered pack class holding the record once.</summary>
    public static implicit operator VfDataPack?(BaseData? data)
    {
        if (data == null)
        {
            return null;
        }
        VfDataPack pack = VelmoEngine.Types.DataPack.Create<VfDataPack>();
        pack.Init(data.GetType(), data, 1, null, null, 0);
        return pack;
    }
}
