namespace form;

/// <summary>
/// The trainers as the information sub-menu shows them: the floors they serve, no buttons, 戻る; a touch
/// on a row shows the trainer's detail page, which offers the exchange for a trainer who serves a floor.
/// </summary>
public class SubFormListCharaSelectTrainerInfoSub : SubFormListCharaSelectTrainerSub
{
    public SubFormListCharaSelectTrainerInfoSub()
        : base(false)
    {
        ui_.title_ = "トレーナー情報";
        // The list holds the gym's trainers, not candidates: the candidates' prompt would tell otherwise.
        ui_.prompt_ = "トレーナーを確認できます";
        ui_.isVisibleSelect_ = false;
        isExistExchangeButton_ = true;
    }
}
