using System;
using System.Collections.Generic;

namespace game;

/// <summary>
/// The town's objects of one paint in depth order: the managers append to <see cref="Objects"/>, the list
/// is sorted by y, and the game form draws the part behind the building fronts and then the rest.
/// </summary>
/// <remarks>
/// Two objects compare by the difference of their y cut toward zero, so objects less than a pixel apart
/// count as equal and their order among themselves is not kept. One list is reused every paint and the
/// comparison is one cached delegate, so a paint of a settled town allocates nothing.
/// </remarks>
public sealed partial class DrawList
{
    private static readonly Comparison<Object> BY_DEPTH = Compare;

    private readonly List<Object> objects_ = new List<Object>(256);

    /// <summary>The list the managers fill (<see cref="Manager.AddDrawList"/>).</summary>
    public List<Object> Objects => objects_;

    public int Count => objects_.Count;

    public Object this[int index] => objects_[index];

    public void Clear() => objects_.Clear();

    public void Sort() => objects_.Sort(BY_DEPTH);

    /// <summary>The depth order: negative when <paramref name="a"/> lies behind <paramref name="b"/> by a pixel or more.</summary>
    public static int Compare(Object a, Object b) => (int)(a.PosY - b.PosY);

    /// <summary>
    /// The first object of the sorted list whose y is greater than <paramref name="lineY"/>: those before it
    /// stand behind the line (the game form draws them before the building fronts); the count when none is.
    /// </summary>
    public int IndexInFront(float lineY)
    {
        for (int i = 0; i < objects_.Count; i++)
        {
            if (objects_[i].PosY > lineY)
            {
                return i;
            }
        }
        return objects_.Count;
    }
}
