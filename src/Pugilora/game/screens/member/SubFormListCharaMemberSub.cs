namespace form;

/// <summary>
/// The gym's boxers, each with the plate of his course and the time-of-day mark; a touch on a row opens
/// his information, and the list reads the roster again when it has closed. Only a script opens it.
/// </summary>
public class SubFormListCharaMemberSub : SubFormListCharaSub
{
    /// <summary>The frame of each row's course plate, as the row's person's template gives his course.</summary>
    public int[] frameIdCourse_ = System.Array.Empty<int>();

    public SubFormListCharaMemberSub()
    {
        ui_.title_ = "ジム会員一覧";
        ui_.prompt_ = "選択すると、詳細を確認できます。";
        ui_.isVisibleTimeIcon_ = true;
        ui_.isVisibleCourse_ = true;
    }

    public override void UpdatePage()
    {
        base.UpdatePage();
        if (frameIdCourse_.Length != listCharas_.Count)
        {
            frameIdCourse_ = new int[listCharas_.Count];
        }
        for (int i = 0; i < frameIdCourse_.Length; i++)
        {
            frameIdCourse_[i] = PracticeCourseSub.CourseFrame(listCharas_[i]);
        }
    }

    protected override bool FillScrollListRow(int list, int index)
    {
        if (!base.FillScrollListRow(list, index))
        {
            return false;
        }
        ui_.rowCourse_ = index < frameIdCourse_.Length ? frameIdCourse_[index] : 0;
        return true;
    }
}
