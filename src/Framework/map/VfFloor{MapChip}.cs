namespace velmo.framework.map;

/// <summary>A floor whose cells are all of the application's cell type.</summary>
public class VfFloor<MapChip> : VfFloor where MapChip : VfMapChip, new()
{
    public override void Init(VfMap map, int rank, int width, int height)
    {
        rank_ = rank;
        map_ = map;
        mapchips_ = new VfMapChip?[height][];
        for (int y = 0; y < height; y++)
        {
            mapchips_[y] = new VfMapChip?[width];
        }
    }

    /// <summary>Stores a cell read for the floor.</summary>
    internal void Set(int xi, int yi, MapChip mc) => mapchips_[yi][xi] = mc;

    public override void Deserialize(java.io.InputStream stream)
    {
        for (int y = 0; y < mapchips_.Length; y++)
        {
            for (int x = 0; x < mapchips_[y].Length; x++)
            {
                mapchips_[y][x] = null;
                if (velmo.quarn.util.StreamUtil.ReadBoolean(stream))
                {
                    MapChip mc = new MapChip { Map = map_ };
                    mc.Deserialize(stream);
                    // The record keeps the cell's place, by which the map and its buildings find it again.
                    if (mc.Xi != x || mc.Yi != y || mc.Floor != rank_)
                    {
                        throw new System.IO.InvalidDataException("A saved cell of place (" + mc.Xi + ", " + mc.Yi + ") on floor " + mc.Floor + " at (" + x + ", " + y + ") of floor " + rank_);
                    }
                    mc.CheckStoredLayers();
                    mapchips_[y][x] = mc;
                }
            }
        }
        OnDeserialize(stream);
    }
}
