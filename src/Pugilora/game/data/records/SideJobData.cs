using ext.util;

namespace data;

/// <summary>A paid job a trainer can take on: what it costs in smile points to arrange, what it pays, and how it is shown.</summary>
public class SideJobData : BaseData<SideJobData>
{
    /// <summary>The rows in the list's order.</summary>
    public enum ID
    {
        NONE = -1,
        ボクササイズ教室,
        商店街の夜回り,
        高校の臨時コーチ,
        試合の解説,
        MAX,
    }

    public string name_ = "";
    public int smilePoint;
    public int pay;
    public int imgId_;
    public int animId_;

    public static SideJobData Get(ID id) => Data.sideJobData![(int)id]!;

    protected override void LoadCells(StringArrayStream s)
    {
        name_ = s.GetString();
        smilePoint = s.GetInt();
        pay = s.GetInt();
        imgId_ = s.GetInt();
        animId_ = s.GetInt();
    }
}
