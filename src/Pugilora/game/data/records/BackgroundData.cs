using ext.util;

namespace data;

/// <summary>The sky pictures of one season; no table of the data archive holds them yet.</summary>
public class BackgroundData : BaseData
{
    public EnumData.SEASON Season;
    public string res_ = "";
    public int imgIdSky_;
    public int imgIdCloudDay_;
    public int imgIdCloudNight_;

    public override BaseData Load(string? line) => LoadWithIdCell(line);

    protected override void LoadCells(StringArrayStream s)
    {
        Season = (EnumData.SEASON)EnumCell(s, (int)EnumData.SEASON.MAX_ID);
        res_ = s.GetString();
        imgIdSky_ = s.GetInt();
        imgIdCloudDay_ = s.GetInt();
        imgIdCloudNight_ = s.GetInt();
    }
}
