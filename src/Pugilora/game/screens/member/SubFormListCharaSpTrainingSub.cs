namespace form;

/// <summary>
/// The gym's boxers, for special training: a touch on a row opens the training for that boxer among all
/// of them, and the list stays under it. Only a script opens it.
/// </summary>
public class SubFormListCharaSpTrainingSub : SubFormListCharaSub
{
    public SubFormListCharaSpTrainingSub()
    {
        ui_.title_ = "特訓";
        SetPrompts("誰に特訓をさせますか", "誰もいません。");
    }

    public override void UpdateCharaKind() => charaKind_ = CHARA_KIND.MEMBER;

    public override bool OnSelectedScrollList(int id) => OpenOverRow(id, row => MenuScreens.CommandTraining(listCharas_, row));
}
