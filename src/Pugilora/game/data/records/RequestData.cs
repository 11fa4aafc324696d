using ext.util;

namespace data;

/// <summary>
/// A request with its condition and action scripts. No table of the data archive holds requests; the
/// record keeps its line format and its small play state for a table that may come.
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

    private bool isFinished_;
    private int executeNum_;
    private int line_;

    public bool IsFinished
    {
        get => isFinished_;
        set => isFinished_ = value;
    }

    public int executeNum
    {
        get => executeNum_;
        set => executeNum_ = value;
    }

    public int line
    {
        get => line_;
        set => line_ = value;
    }

    public override BaseData Load(string? line) => LoadWithIdCell(line);

    /// <summary>
    /// Writes or reads the request's state. It hides the table records' save on purpose: requests belong to
    /// no table, so the play's table block, which saves through the base, must not gain their bytes.
    /// </summary>
    public new void SaveOrLoad(object stream)
    {
        state.SaveOrLoad.Set(stream, ref isFinished_);
        state.SaveOrLoad.Set(stream, ref line_);
        state.SaveOrLoad.Set(stream, ref executeNum_);
    }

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
