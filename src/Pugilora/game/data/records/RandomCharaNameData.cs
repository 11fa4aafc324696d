using ext.util;

namespace data;

/// <summary>A name of a list to draw characters' names from; no table of the data archive holds one yet.</summary>
public class RandomCharaNameData : BaseData
{
    public string name = "";

    public override BaseData Load(string? line) => LoadWithIdCell(line);

    protected override void LoadCells(StringArrayStream s)
    {
        name = s.GetString();
    }
}
