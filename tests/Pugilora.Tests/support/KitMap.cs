using System.Collections.Generic;
using java.io;
using velmo.framework.map;
using velmo.framework.map.data;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace Pugilora.Tests.support;

/// <summary>
/// A map built in code over one floor of kit cells, as the map class of an application fills the
/// map's slots: its grid, its buildings by index and its loaded state.
/// </summary>
public sealed class KitMap : VfMap
{
    /// <summary>A cell that keeps the building standing on it.</summary>
    public sealed class Chip : VfMapChip
    {
        private VfBuilding? building_;

        public override VfBuilding? Building
        {
            get => building_;
            set => building_ = value;
        }
    }

    /// <summary>The floor of kit cells; its reader knows the size from its own set-up.</summary>
    public sealed class Floor : VfFloor
    {
        public override void Init(VfMap map, int rank, int width, int height)
        {
            map_ = map;
            rank_ = rank;
            mapchips_ = new VfMapChip?[height][];
            for (int y = 0; y < height; y++)
            {
                mapchips_[y] = new VfMapChip?[width];
                for (int x = 0; x < width; x++)
                {
                    Chip mc = new Chip();
                    mc.Init(map, rank, x, y);
                    mapchips_[y][x] = mc;
                }
            }
        }

        public override void Deserialize(InputStream stream)
        {
            for (int y = 0; y < mapchips_.Length; y++)
            {
                for (int x = 0; x < mapchips_[y].Length; x++)
                {
                    mapchips_[y][x] = null;
                    if (StreamUtil.ReadBoolean(stream))
                    {
                        Chip mc = new Chip { Map = map_ };
                        mc.Deserialize(stream);
                        mapchips_[y][x] = mc;
                    }
                }
            }
            OnDeserialize(stream);
        }

        public void Remove(int xi, int yi) => mapchips_[yi][xi] = null;
    }

    private readonly Floor floor_ = new Floor();
    private readonly List<VfBuilding> buildings_ = new List<VfBuilding>();

    public KitMap(string folder, int width, int height, string setting = MapKit.SETTING)
        : this(folder, width, height, _load(setting))
    {
    }

    /// <summary>A map over a setting made in code: no folder file is read.</summary>
    public KitMap(string folder, int width, int height, MapSetting setting)
    {
        folder_ = folder;
        Setting = setting;
        floor_.Init(this, 0, width, height);
        Lot.Clear();
    }

    private static MapSetting _load(string setting)
    {
        MapSetting s = new MapSetting();
        s.Load(MapKit.Folder(setting: setting));
        return s;
    }

    public Floor Ground => floor_;

    public List<VfBuilding> Buildings => buildings_;

    public void SetLoaded(bool loaded) => IsLoaded = loaded;

    /// <summary>Sets the view range and applies it, with its padding, as the world's borders.</summary>
    public void ApplyView(velmo.quarn.type.Rect range)
    {
        viewRange_ = range;
        ApplyViewRange();
    }

    public velmo.framework.map.route.RouteMap MakeRoute() => Route = new velmo.framework.map.route.RouteMap(this);

    /// <summary>Stands a building with its anchor (last cell) at the place over every cell of its footprint.</summary>
    public VfBuilding Build(int modelId, int frame, int xi, int yi)
    {
        VfBuilding b = new VfBuilding(this, xi, yi);
        b.SetModelId(modelId, frame);
        buildings_.Add(b);
        b.BindFootprint();
        return b;
    }

    public override int GetWidthNum() => floor_.Mapchips.Length > 0 ? floor_.Mapchips[0].Length : 0;

    public override int GetHeightNum() => floor_.Mapchips.Length;

    public override VfMapChip? GetChipFromLocation(int xi, int yi) => CheckDataRange(xi, yi) ? floor_.Mapchips[yi][xi] : null;

    public override VfMapChip?[][] GetMapchips() => floor_.Mapchips;

    public override IReadOnlyList<VfBuilding> GetBuildings() => buildings_;

    public override IReadOnlyList<VfBuilding> GetUpdateBuildings() => updateBuildings_;

    public override VfMapChip GetMapchip(int xi, int yi) => floor_.Mapchips[yi][xi]!;

    public override ResourceManager? GetResource(int seb) => MapModelData.Pack;

    public override int IndexOf(VfBuilding b) => buildings_.IndexOf(b);

    public override VfBuilding? GetBuilding(int index) => index >= 0 && index < buildings_.Count ? buildings_[index] : null;
}
