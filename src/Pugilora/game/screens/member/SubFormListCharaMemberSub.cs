namespace form;

/// <summary>
/// The gym's boxers, each with the time-of-day mark of his course; a touch on a row opens his
/// information, and the list reads the roster again when it has closed. Only a script opens it.
/// </summary>
public class SubFormListCharaMemberSub : SubFormListCharaSub
{
    public SubFormListCharaMemberSub()
    {
        ui_.title_ = "ジム会員一覧";
        ui_.prompt_ = "選択すると、詳細を確認できます。";
        ui_.isVisibleTimeIcon_ = true;
    }
}
