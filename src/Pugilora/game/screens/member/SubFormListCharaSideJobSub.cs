namespace form;

/// <summary>
/// The trainers, for a side job: a touch on a row opens the side job for that trainer among all of
/// them, and the list stays under it. Only a script opens it.
/// </summary>
public class SubFormListCharaSideJobSub : SubFormListCharaSub
{
    public SubFormListCharaSideJobSub()
    {
        ui_.title_ = "副業を行うトレーナーを選択";
        SetPrompts("誰に副業をお願いしますか", "誰もいません。");
    }

    public override void UpdateCharaKind() => charaKind_ = CHARA_KIND.TRAINER;

    public override bool OnSelectedScrollList(int id) => OpenOverRow(id, row => MenuScreens.CommandSideJob(listCharas_, row));
}
