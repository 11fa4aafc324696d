using velmo.framework.ui;

namespace ui;

/// <summary>A numbered list of the game's data packs.</summary>
public class DataList : VfDataList<DataPack>
{
    public DataList(int id, DataPack[]? list)
        : base(id, list)
    {
    }
}
