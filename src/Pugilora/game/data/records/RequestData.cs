using ext.util;

namespace data;

/// <summary>
/// A request with its condition and action scripts. No table of the data archive holds requests; the
/// record keeps its line format for a table that may come.
/// </summary>
public class RequestData : BaseData
{
    public string sheet1_ = "";
    public int charaId_;
    public string messageTerm_ = "";
    public string messageTermDetail_ = "";
    public string messageSuccess_ = "";
    public string rewardText = "";
    public int rewardNum;
    public EnumData.BOXER_PARAM BoxerParam;
    public string dispTerm = "";
    public int[][]? appearTermScript_;
    public int[][]? termsScript_;
    public int[][]? execsScript_;

    public override BaseData Load(string? line) => LoadWithIdCell(line);

    protected override void LoadCells(StringArrayStream s)
    {
        sheet1_ = s.GetString();
        charaId_ = s.GetInt();
        messageTerm_ = s.GetString();
        messageTermDetail_ = s.GetString();
        messageSuccess_ = s.GetString();
        rewardText = s.GetString();
        rewardNum = s.GetInt();
        BoxerParam = (EnumData.BOXER_PARAM)EnumCell(s, (int)EnumData.BOXER_PARAM.MAX_ID);
        dispTerm = s.GetString();
        appearTermScript_ = s.GetIntDoubleArray();
        termsScript_ = s.GetIntDoubleArray();
        execsScript_ = s.GetIntDoubleArray();
    }
}
