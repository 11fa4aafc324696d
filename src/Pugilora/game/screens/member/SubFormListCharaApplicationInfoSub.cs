namespace form;

/// <summary>
/// The candidates as the information sub-menu shows them: the candidate list without its buttons, so a
/// row shows the candidate's detail page and nobody is placed from here.
/// </summary>
public class SubFormListCharaApplicationInfoSub : SubFormListCharaApplicationSub
{
    public SubFormListCharaApplicationInfoSub()
    {
        ui_.prompt_ = "候補を確認できます";
        ui_.isVisibleSelect_ = false;
    }
}
