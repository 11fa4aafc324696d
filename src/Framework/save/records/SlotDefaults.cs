using System;

namespace velmo.framework.savedata;

/// <summary>
/// The slots one record class declares, in the order of declaration: each kind counts from 0 on its
/// own, and a record made later starts with these values. Slots are only ever appended, which is what
/// lets a record of an older build load into a newer one. A declaration gives a new set, so a record
/// class swaps its set whole and a record never sees one half made.
/// </summary>
public sealed class SlotDefaults
{
    public static readonly SlotDefaults EMPTY = new SlotDefaults(Array.Empty<int>(), Array.Empty<long>(), Array.Empty<string?>(), 0);

    private static readonly object declareLock_ = new object();

    private readonly int[] ints_;
    private readonly long[] lngs_;
    private readonly string?[] strs_;
    private readonly int bins_;

    private SlotDefaults(int[] ints, long[] lngs, string?[] strs, int bins)
    {
        ints_ = ints;
        lngs_ = lngs;
        strs_ = strs;
        bins_ = bins;
    }

    public SlotDefaults WithInt(int value, out int index) => new SlotDefaults(_append(ints_, value, out index), lngs_, strs_, bins_);

    public SlotDefaults WithLong(long value, out int index) => new SlotDefaults(ints_, _append(lngs_, value, out index), strs_, bins_);

    public SlotDefaults WithString(string? value, out int index) => new SlotDefaults(ints_, lngs_, _append(strs_, value, out index), bins_);

    public SlotDefaults WithBinary(out int index)
    {
        index = bins_;
        return new SlotDefaults(ints_, lngs_, strs_, bins_ + 1);
    }

    // A record class keeps its set in a static field and declares through these, one slot at a time.

    public static int Int(ref SlotDefaults cell, int value)
    {
        lock (declareLock_)
        {
            cell = cell.WithInt(value, out int index);
            return index;
        }
    }

    public static int Long(ref SlotDefaults cell, long value)
    {
        lock (declareLock_)
        {
            cell = cell.WithLong(value, out int index);
            return index;
        }
    }

    public static int String(ref SlotDefaults cell, string? value)
    {
        lock (declareLock_)
        {
            cell = cell.WithString(value, out int index);
            return index;
        }
    }

    public static int Binary(ref SlotDefaults cell)
    {
        lock (declareLock_)
        {
            cell = cell.WithBinary(out int index);
            return index;
        }
    }

    /// <summary>Gives the record fresh arrays of the declared values (byte blocks empty).</summary>
    public void Apply(SaveDataBase record)
    {
        record.SetData(ints_);
        record.SetData(lngs_);
        record.SetData(strs_);
        byte[][] bins = new byte[bins_][];
        for (int i = 0; i < bins.Length; i++)
        {
            bins[i] = Array.Empty<byte>();
        }
        record.SetData(bins);
    }

    private static T[] _append<T>(T[] list, T value, out int index)
    {
        T[] grown = new T[list.Length + 1];
        Array.Copy(list, grown, list.Length);
        grown[list.Length] = value;
        index = list.Length;
        return grown;
    }
}
