using System.Collections.Generic;
using velmo.framework.map.route;
using velmo.framework.world.objects;
using velmo.quarn.type;

namespace velmo.framework.map;

public partial class VfMap<Stage, Floor, MapChip, Building, ChipModel>
{
    /// <summary>The buildings of the list rated by how near a way into each is from the object's cell (<see cref="RouteMap.GetNearBuildings{T}(WorldObject, int, int, List{T}, int)"/>).</summary>
    public List<RouteMap.RouteBuilding>? GetNearBuildings<T>(WorldObject obj, List<T>? buildings, int seekMax) where T : VfBuilding
    {
        Location loc = GetCellLocation(obj.Position.X, obj.Position.Y, false);
        return Route!.GetNearBuildings(obj, loc.Xi, loc.Yi, buildings, seekMax);
    }

    /// <summary>Only the buildings of the list that can be walked into from the object's cell, nearest first.</summary>
    public List<RouteMap.RouteBuilding> GetPassableBuildings<T>(WorldObject obj, List<T>? buildings, int seekMax) where T : VfBuilding
    {
        Location loc = GetCellLocation(obj.Position.X, obj.Position.Y, false);
        return Route!.GetPassableBuildings(obj, loc.Xi, loc.Yi, buildings, seekMax);
    }
}
