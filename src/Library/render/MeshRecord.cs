using System.Collections.Generic;

namespace velmo.quarn.graphics;

/// <summary>
/// The index ranges that a piece of drawing produced in the mesh groups, so that the drawing can be
/// taken out of a kept static batch later without repainting it. The removal itself waits in the groups
/// until the manager's next alter render.
/// </summary>
public class MeshRecord
{
    /// <summary>The group of each entry.</summary>
    public List<MeshBuilder.Group>? Groups = new List<MeshBuilder.Group>();

    /// <summary>Per entry: [first index position in the group, number of indices]. The position is
    /// rewritten when earlier indices of the group are removed.</summary>
    public List<int[]>? Indicies = new List<int[]>();

    public void Add(MeshBuilder.Group group, int index, int length)
    {
        if (Groups == null || Indicies == null)
        {
            return;
        }
        Groups.Add(group);
        Indicies.Add(new[] { index, length });
    }

    /// <summary>Marks every recorded index for removal; false once the record is disposed.</summary>
    public bool Delete()
    {
        if (Groups == null || Indicies == null)
        {
            return false;
        }
        for (int e = Groups.Count - 1; e >= 0; e--)
        {
            var g = Groups[e];
            int start = Indicies[e][0], length = Indicies[e][1];
            for (int i = 0; i < length; i++)
            {
                g.RemoveIndex(start + i);
            }
        }
        return true;
    }

    /// <summary>Appends the other record's entries (the same index pairs, so both see later re-basing).</summary>
    public void Combine(MeshRecord record)
    {
        Groups ??= new List<MeshBuilder.Group>();
        Indicies ??= new List<int[]>();
        if (record.Groups == null || record.Indicies == null)
        {
            return;
        }
        int n = record.Groups.Count;
        for (int i = 0; i < n; i++)
        {
            Groups.Add(record.Groups[i]);
            Indicies.Add(record.Indicies[i]);
        }
    }

    public static MeshRecord? Combine(MeshRecord? record1, MeshRecord? record2)
    {
        if (record1 == null)
        {
            return record2;
        }
        if (record2 != null)
        {
            record1.Combine(record2);
        }
        return record1;
    }

    public void Dispose()
    {
        Groups?.Clear();
        Indicies?.Clear();
        Groups = null;
        Indicies = null;
    }

    /// <summary>True after <see cref="Dispose"/>.</summary>
    public bool IsDisposed => Groups == null || Indicies == null;
}
