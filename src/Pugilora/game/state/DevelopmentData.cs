using data;

namespace state;

/// <summary>A research in progress: for which building, what, and how far it has come in frames.</summary>
public class DevelopmentData
{
    private BuildingData.ID targetBuildingId_ = BuildingData.ID.MAX;
    private int contentId_ = -1;
    private int progressFrame_;

    public BuildingData.ID TargetBuildingId => targetBuildingId_;

    public int ContentId => contentId_;

    public int ProgressFrame => progressFrame_;

    public void Init(BuildingData.ID buildingId, int contentId)
    {
        targetBuildingId_ = buildingId;
        contentId_ = contentId;
    }

    /// <summary>A development's record: its building, content and progress.</summary>
    public const int RECORD_BYTES = 3 * 4;

    public void SaveOrLoad(object stream)
    {
        state.SaveOrLoad.Set(stream, ref targetBuildingId_);
        state.SaveOrLoad.Set(stream, ref contentId_);
        state.SaveOrLoad.Set(stream, ref progressFrame_);
    }
}
