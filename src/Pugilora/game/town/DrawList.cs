using System;
using System.Collections.Generic;
using System.Runtime.InteropServices;

namespace game;

/// <summary>
/// The town's objects of one paint in depth order: the managers append to <see cref="Objects"/>, the list
/// is sorted by y, and the game form draws the part behind the building fronts and then the rest.
/// </summary>
/// <remarks>
/// Two objects compare by the difference of their y cut toward zero, so objects less than a pixel apart
/// count as equal and their order among themselves is not fixed. The sort orders by the exact y, which
/// keeps every order that comparison asks for, and starts from the last paint's order: the town moves a
/// little between two paints, so the list comes out nearly sorted and an insertion sort finishes it in
/// about one pass, and objects at the same depth keep their places instead of trading them from paint to
/// paint. The lists and key buffer are reused, so a paint of a settled town allocates nothing.
/// </remarks>
public sealed partial class DrawList
{
    private readonly List<Object> objects_ = new List<Object>(256);
    // The last paint's sorted order, and the buffer the next order is built in; the two trade places.
    private List<Object> previous_ = new List<Object>(256);
    private List<Object> order_ = new List<Object>(256);
    private float[] keys_ = new float[256];
    // Each sort takes two marks: one for "appended this paint", the next for "placed in the order".
    private long mark_;
    // What the last sort was given, in the order it was appended, and whether it held an object twice: a
    // settled town appends the same objects in the same order paint after paint, and then the last order
    // is the start as it stands, with no marking and no merging of what is new.
    private readonly List<Object> appended_ = new List<Object>(256);
    private bool appendedTwice_;
    // The keys of the sorted list, each y read once a sort: a figure's or a room object's y can be worked out
    // from its building's floors, so the sort's own reading serves the look-up of the sidewalk line too.
    private int sortedCount_ = -1;

    /// <summary>The list the managers fill (<see cref="Manager.AddDrawList"/>).</summary>
    public List<Object> Objects => objects_;

    public int Count => objects_.Count;

    public Object this[int index] => objects_[index];

    public void Clear()
    {
        objects_.Clear();
        sortedCount_ = -1;
    }

    /// <summary>
    /// Takes an object out of what this list keeps of its last paint, for one that leaves the town to be
    /// made into a new object (a figure that left the roster): the next paint then places it where it places
    /// any newcomer, not where the old one stood. Without it such a figure would have to wait for a paint
    /// that leaves it out, and a town stepped without painting would never free one.
    /// </summary>
    internal void Forget(Object o)
    {
        _removeEvery(previous_, o);
        // The last appending loses it too: the next sort compares against what is left, so an object
        // appended again in its old place is not taken for the settled one.
        _removeEvery(appended_, o);
        if (_removeEvery(objects_, o))
        {
            sortedCount_ = -1;
        }
        if (ReferenceEquals(o.drawOwner_, this))
        {
            o.drawOwner_ = null;
        }
    }

    // Rare (a figure leaving): a plain pass from the end, which makes no delegate as RemoveAll would.
    private static bool _removeEvery(List<Object> list, Object o)
    {
        bool any = false;
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(list[i], o))
            {
                list.RemoveAt(i);
                any = true;
            }
        }
        return any;
    }

    /// <summary>Sorts the appended objects by depth (<see cref="Compare"/>), the last paint's order kept among equals.</summary>
    public void Sort()
    {
        List<Object> order;
        if (!appendedTwice_ && _sameAsLastAppended())
        {
            // The last order is the start as it stands: it is sorted where it lies and stays the last order.
            order = previous_;
        }
        else
        {
            order = order_;
            order.Clear();
            _startOrder(order);
            order_ = previous_;
            previous_ = order;
        }
        _insertionSort(CollectionsMarshal.AsSpan(order));
        objects_.Clear();
        objects_.AddRange(CollectionsMarshal.AsSpan(order));
        sortedCount_ = order.Count;
    }

    private bool _sameAsLastAppended()
    {
        Span<Object> now = CollectionsMarshal.AsSpan(objects_), last = CollectionsMarshal.AsSpan(appended_);
        if (now.Length != last.Length)
        {
            return false;
        }
        for (int i = 0; i < now.Length; i++)
        {
            if (!ReferenceEquals(now[i], last[i]))
            {
                return false;
            }
        }
        return true;
    }

    // The start of the order when the appended objects differ from the last sort's.
    private void _startOrder(List<Object> order)
    {
        long present = mark_ += 2, placed = present + 1;
        bool twice = false;
        foreach (Object o in CollectionsMarshal.AsSpan(objects_))
        {
            twice |= o.drawOwner_ == this && o.drawMark_ == present;
            o.drawOwner_ = this;
            o.drawMark_ = present;
        }
        appended_.Clear();
        appended_.AddRange(CollectionsMarshal.AsSpan(objects_));
        appendedTwice_ = twice;
        if (!twice)
        {
            // What was drawn last time, in last time's order, then what is new, in the order it came.
            foreach (Object o in CollectionsMarshal.AsSpan(previous_))
            {
                if (o.drawOwner_ == this && o.drawMark_ == present)
                {
                    o.drawMark_ = placed;
                    order.Add(o);
                }
            }
            foreach (Object o in CollectionsMarshal.AsSpan(objects_))
            {
                if (o.drawOwner_ == this && o.drawMark_ == present)
                {
                    o.drawMark_ = placed;
                    order.Add(o);
                }
            }
        }
        else
        {
            // An object appended twice is drawn twice; the order of appending is the start then.
            order.AddRange(CollectionsMarshal.AsSpan(objects_));
        }
    }

    private void _insertionSort(Span<Object> items)
    {
        if (keys_.Length < items.Length)
        {
            keys_ = new float[Math.Max(items.Length, 2 * keys_.Length)];
        }
        Span<float> keys = keys_.AsSpan(0, items.Length);
        for (int i = 0; i < items.Length; i++)
        {
            keys[i] = items[i].PosY;
        }
        for (int i = 1; i < items.Length; i++)
        {
            float key = keys[i];
            if (!(keys[i - 1] > key))
            {
                continue;
            }
            Object item = items[i];
            int j = i - 1;
            while (j >= 0 && keys[j] > key)
            {
                keys[j + 1] = keys[j];
                items[j + 1] = items[j];
                j--;
            }
            keys[j + 1] = key;
            items[j + 1] = item;
        }
    }

    /// <summary>The depth order: negative when <paramref name="a"/> lies behind <paramref name="b"/> by a pixel or more.</summary>
    public static int Compare(Object a, Object b) => (int)(a.PosY - b.PosY);

    /// <summary>
    /// The first object of the sorted list whose y is greater than <paramref name="lineY"/>: those before it
    /// stand behind the line (the game form draws them before the building fronts); the count when none is.
    /// Straight after a sort it reads the y's the sort read, as nothing moves between the two in a paint.
    /// </summary>
    public int IndexInFront(float lineY)
    {
        if (sortedCount_ == objects_.Count)
        {
            Span<float> keys = keys_.AsSpan(0, sortedCount_);
            for (int i = 0; i < keys.Length; i++)
            {
                if (keys[i] > lineY)
                {
                    return i;
                }
            }
            return keys.Length;
        }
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
