using velmo.framework.map.data;
using velmo.framework.world.objects;
using velmo.quarn.type;

namespace velmo.framework.map;

/// <summary>
/// A model standing on the map as a building, anchored on the last cell of its footprint. What the
/// cells, walls and routes ask of it lives here; its work, queues and drawing join it as they are built.
/// </summary>
public class VfBuilding : WorldObject
{
    public VfMap? Map { get; set; }

    public int ModelId { get; private set; } = -1;

    public int Frame { get; private set; }

    /// <summary>The anchor: the footprint's last cell (largest column and row).</summary>
    public int Xi { get; set; }

    public int Yi { get; set; }

    public ModelCore? Core
    {
        get
        {
            if (Map == null || ModelId < 0)
            {
                return null;
            }
            var models = ModelCore.Data(Map.Folder);
            return ModelId < models.Count ? models[ModelId] : null;
        }
    }

    public void SetModelId(int modelId, int frame)
    {
        ModelId = modelId;
        Frame = frame;
    }

    /// <summary>The footprint for the current frame.</summary>
    public Size Size => Core?.GetSize(Frame) ?? new Size(1, 1);

    /// <summary>The footprint's first cell (smallest column and row).</summary>
    public Location First => new Location(Xi - Size.Width + 1, Yi - Size.Height + 1, 0);

    public ChipStructure.FrameSet? FrameSet => Core?.Structure?.GetFrameSet(Frame);

    public bool IsSpace => Core == null || Core.CheckSpace(Frame);

    public virtual bool IsConstructing() => false;

    /// <summary>Looks again at what stands around it after the cells near it changed.</summary>
    public virtual void UpdateAroundInfluence()
    {
    }
}
