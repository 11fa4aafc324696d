using System.Globalization;
using System.Text;

namespace velmo.framework.map.route;

/// <summary>
/// A set of route groups 0 to 31. A neighbour route that names groups is open to an agent only when
/// the agent's set holds one of them; -1 given to <see cref="Add"/> stands for the usual groups 0 to 7.
/// </summary>
public struct RouteGroup
{
    private int group_;

    public RouteGroup(int[] groups)
    {
        group_ = 0;
        Add(groups);
    }

    public RouteGroup(RouteGroup group)
    {
        group_ = group.group_;
    }

    public void Add(int[] groups)
    {
        foreach (int g in groups)
        {
            if (g == -1)
            {
                // -1 is "every usual group": it replaces the set and ends the list.
                group_ = 255;
                return;
            }
            group_ |= 1 << (g & 31);
        }
    }

    public void Remove(int[] groups)
    {
        foreach (int g in groups)
        {
            group_ &= ~(1 << (g & 31));
        }
    }

    public readonly bool Contains(int group) => group == -1 || (group_ & (1 << (group & 31))) != 0;

    /// <summary>A route that names no groups is open to every set.</summary>
    public readonly bool Contains(int[]? groups)
    {
        if (groups == null || groups.Length == 0)
        {
            return true;
        }
        foreach (int g in groups)
        {
            if ((group_ & (1 << (g & 31))) != 0)
            {
                return true;
            }
        }
        return false;
    }

    public readonly bool Empty => group_ == 0;

    public readonly int ToInt() => group_;

    public static RouteGroup FromInt(int v)
    {
        RouteGroup group = default;
        group.group_ = v;
        return group;
    }

    public override readonly string ToString()
    {
        StringBuilder text = new StringBuilder();
        for (int g = 0; g < 32; g++)
        {
            if ((group_ & (1 << g)) != 0)
            {
                if (text.Length > 0)
                {
                    text.Append(',');
                }
                text.Append(g.ToString(CultureInfo.InvariantCulture));
            }
        }
        return text.ToString();
    }
}
