namespace velmo.framework.map.route;

/// <summary>
/// What the route map reads of a world object that walks the map: the route groups whose passages it may
/// use and the direction it faces, which its first step prefers. A world object that is not an agent walks
/// with the usual groups 0 to 7 and no preferred direction.
/// </summary>
public interface IRouteAgent
{
    RouteGroup RouteGroup { get; }

    int Direction { get; }
}
