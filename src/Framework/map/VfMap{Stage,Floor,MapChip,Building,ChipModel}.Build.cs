using System;
using System.Collections.Generic;
using velmo.framework.map.data;
using velmo.framework.ui;
using velmo.framework.util;
using velmo.quarn;
using velmo.quarn.type;

namespace velmo.framework.map;

public partial class VfMap<Stage, Floor, MapChip, Building, ChipModel>
{
    /// <summary>Places a model in a frame the model chooses: its base frame, or one of its weighted random frames.</summary>
    public MapChip Build(int buildId, int xi, int yi, bool skip)
    {
        int frame = 0;
        if (buildId != -1)
        {
            ModelCore core = _model(buildId);
            frame = _randomFrame(core) ?? core.GetFrame();
        }
        return Build(buildId, xi, yi, frame, skip);
    }

    private static int? _randomFrame(ModelCore core)
    {
        int[][]? pairs = core.RandomFrames;
        int sum = 0;
        foreach (int[] pair in pairs ?? Array.Empty<int[]>())
        {
            sum += pair[1];
        }
        return sum <= 0 ? null : PickRandomFrame(pairs!, VfUtil.Random(sum));
    }

    /// <summary>The frame of the first (frame, weight) pair whose running weight passes the draw.</summary>
    internal static int? PickRandomFrame(int[][] pairs, int draw)
    {
        int total = 0;
        foreach (int[] pair in pairs)
        {
            total += pair[1];
            if (total > draw)
            {
                return pair[0];
            }
        }
        return null;
    }

    /// <summary>Places a model on a cell, as a new building over its footprint or as a layer of the cell.</summary>
    public virtual MapChip Build(int buildId, int xi, int yi, int frame, bool skip)
    {
        MapChip anchor = (MapChip)GetMapchip(xi, yi);
        ModelCore core = _model(buildId);
        Size size = core.GetSize(frame);
        // Refused before any cell changes: a footprint reaching past the grid's first column or row.
        if (xi - size.Width + 1 < 0 || yi - size.Height + 1 < 0)
        {
            throw new IndexOutOfRangeException("The model " + buildId + " of " + size.Width + " × " + size.Height + " does not fit at (" + xi + ", " + yi + ")");
        }
        if (!IsLoading && _randomFrame(core) is int chosen)
        {
            frame = frame > 9999 ? chosen + (frame - frame % 10000) : chosen;
        }
        if (core.Check(ModelCore.Flags.Building))
        {
            Building b = new Building();
            b.Init(this, xi, yi);
            b.SetModelId(core.Id, frame);
            b.BindFootprint();
            buildings_.Add(b);
            b.StartWorking(VfBuilding.WorkingModes.Build, core.BuildTime, core.IsBuildRealtime);
            CommonControl.DoEvent(VfCommonControl.EVT_BUILD_START, core.Id, "b", b);
            if (core.BuildTime <= 0 || skip)
            {
                b.CompleteWorking();
            }
            else if (IsLoaded)
            {
                MergeAround(xi, yi);
                UpdateNeighborRouteCost(xi - size.Width, yi - size.Height, size.Width + 2, size.Height + 2);
            }
            if (IsLoaded)
            {
                b.InfluenceAround(2);
            }
        }
        else
        {
            if (core.CheckSpace(frame))
            {
                anchor.PushLayer(buildId, frame);
            }
            else
            {
                anchor.SetModelId(buildId, frame);
            }
            anchor.BuildEnd(true);
            if (IsLoaded)
            {
                UpdateNeighborRouteCost(xi - 1, yi - 1, 3, 3);
                anchor.InfluenceAround(2);
            }
        }
        if (IsLoaded)
        {
            updateBuildModels_.Add(buildId);
            Rect area = new Rect(xi - size.Width + 1, yi - size.Height + 1, size.Width, size.Height);
            if (IsUpdating)
            {
                AddUpdateArea(area);
            }
            else
            {
                MapChanged(area);
            }
        }
        return anchor;
    }

    protected override void UpdateModelTable()
    {
        List<ModelCore?> models = ModelCore.Data(folder_);
        modelTable_ ??= new List<Building>?[models.Count];
        _clear(modelTable_);
        foreach (Building b in buildings_)
        {
            if (b.ModelId != -1)
            {
                modelTable_[b.ModelId]!.Add(b);
            }
        }
        modelTypeTable_ ??= new List<Building>?[MODEL_TYPES];
        _clear(modelTypeTable_);
        foreach (Building b in buildings_)
        {
            int type = b.Core?.Type ?? -1;
            if (type != -1)
            {
                modelTypeTable_[type]!.Add(b);
            }
        }
        modelFlagTable_ = new Dictionary<string, List<Building>>();
    }

    private static void _clear(List<Building>?[] table)
    {
        for (int i = 0; i < table.Length; i++)
        {
            (table[i] ??= new List<Building>()).Clear();
        }
    }

    /// <summary>The buildings whose model's record has a flag, kept until the tables are made again.</summary>
    public List<Building> GetBuildings(int flag)
    {
        string key = flag.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (modelFlagTable_.TryGetValue(key, out List<Building>? cached))
        {
            return cached;
        }
        List<Building> list = new List<Building>();
        List<ModelCore?> models = ModelCore.Data(folder_);
        for (int id = 0; id < models.Count; id++)
        {
            if (models[id] is ModelCore core && core.ChipModel.Check(flag) && modelTable_ != null && id < modelTable_.Length)
            {
                list.AddRange(modelTable_[id]!);
            }
        }
        modelFlagTable_[key] = list;
        return list;
    }

    public List<Building> GetTypeMapChips(int type) => modelTypeTable_![type]!;
}
