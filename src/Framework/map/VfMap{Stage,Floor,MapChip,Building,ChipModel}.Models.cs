using System.Collections.Generic;
using velmo.framework.map.data;

namespace velmo.framework.map;

/// <summary>What the models of the map say apart from any cell: merged frames of a neighbourhood, buildings of a model.</summary>
public partial class VfMap<Stage, Floor, MapChip, Building, ChipModel>
{
    /// <summary>
    /// The frame the folder's merge sets give a model among the 3 × 3 model ids around it ([row][column],
    /// the centre's own entry unused); -1 when no set fits. Solid shapes are tried before those that
    /// leave space, as a cell's own merge does.
    /// </summary>
    public int GetMerge(int modelId, int[][] aroundModelId)
    {
        VfMapChip?[,] grid = new VfMapChip?[3, 3];
        for (int i = 0; i < 3; i++)
        {
            for (int j = 0; j < 3; j++)
            {
                MapChip mc = new MapChip();
                mc.Init(this, 0, i, j);
                mc.PushLayer(i == 1 && j == 1 ? modelId : aroundModelId[j][i], 0);
                grid[i, j] = mc;
            }
        }
        VfMapChip centre = grid[1, 1]!;
        List<ModelCore?> models = ModelCore.Data(folder_);
        List<MergeChipSet> sets = MergeChipSet.Data(folder_);
        for (int pass = 0; pass < 2; pass++)
        {
            foreach (MergeChipSet set in sets)
            {
                if (!set.Merge(this, centre, 0, grid, out int toModelId, out int toFrame))
                {
                    continue;
                }
                bool space = toModelId != -1 && models[toModelId]!.CheckSpace(toFrame);
                if (toModelId == -1 || space == (pass == 1))
                {
                    return toFrame;
                }
            }
        }
        return -1;
    }

    /// <summary>
    /// How many buildings of a building model stand on the map (those under construction left out when
    /// asked); -1 for a model that is no building model.
    /// </summary>
    public int GetModelNum(int modelId, bool ignoreConstructing)
    {
        List<ModelCore?> models = ModelCore.Data(folder_);
        if (modelId < 0 || modelId >= models.Count || models[modelId] is not ModelCore core || !core.Check(ModelCore.Flags.Building))
        {
            return -1;
        }
        if (modelTable_ == null || modelId >= modelTable_.Length || modelTable_[modelId] is not List<Building> standing)
        {
            return 0;
        }
        int n = 0;
        foreach (Building b in standing)
        {
            // The tables are made again only when the map changes, so one taken down during an update may still be listed.
            if (!b.IsDisposed && (!ignoreConstructing || !b.IsConstructing()))
            {
                n++;
            }
        }
        return n;
    }
}
