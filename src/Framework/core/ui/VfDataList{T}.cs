using System.Collections.Generic;
using velmo.quarn.util;

namespace velmo.framework.ui;

/// <summary>A numbered list of data packs that can merge with another list and sort by the packs' keys.</summary>
public class VfDataList<T> where T : VfDataPack
{
    public VfDataList(int id, T[]? list)
    {
        Id = id;
        List = list == null ? new List<T>() : new List<T>(list);
    }

    public int Id { get; set; }

    public List<T> List { get; }

    public int Count => List.Count;

    public int Length => List.Count;

    public T this[int index]
    {
        get => List[index];
        set => List[index] = value;
    }

    /// <summary>Counts of the same data object add up; packs of new data join as clones.</summary>
    public void Merge(VfDataList<T>? other)
    {
        if (other == null)
        {
            return;
        }
        foreach (T pack in other.List)
        {
            T? same = null;
            foreach (T mine in List)
            {
                if (mine.Type == pack.Type && ReferenceEquals(mine.Data, pack.Data))
                {
                    same = mine;
                    break;
                }
            }
            if (same != null)
            {
                same.Num += pack.Num;
            }
            else
            {
                List.Add((T)(pack.Clone() ?? pack));
            }
        }
    }

    /// <summary>Orders by the sort key; equal keys keep their order.</summary>
    public void Sort(bool ascend)
    {
        if (ascend)
        {
            ArrayUtil.Sort<T>(List, _ascending, null);
        }
        else
        {
            ArrayUtil.Sort<T>(List, _descending, null);
        }
    }

    private static long _ascending(T x, T y) => x.Sort - y.Sort;

    private static long _descending(T x, T y) => y.Sort - x.Sort;
}
