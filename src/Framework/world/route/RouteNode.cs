using System.Collections.Generic;
using velmo.quarn.graph;

namespace velmo.framework.map.route;

/// <summary>The route map's per-cell search record.</summary>
public sealed class RouteNode : GridNode<RouteNode>
{
    public const sbyte FLAG_PRIORITY = 16;
    public const sbyte FLAG_START_GROUP = 32;

    public RouteNode()
    {
    }

    public RouteNode(int xi, int yi) : base(xi, yi)
    {
    }

    private LinkedListNode<RouteNode>? link_;

    /// <summary>This node's place in the route map's open list, made once so that queueing allocates nothing.</summary>
    internal LinkedListNode<RouteNode> Link => link_ ??= new LinkedListNode<RouteNode>(this);

    public bool IsPriority => (Flag & FLAG_PRIORITY) != 0;

    public bool IsStartGroup => (Flag & FLAG_START_GROUP) != 0;
}
