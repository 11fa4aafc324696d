using System.Collections.Generic;
using game;

namespace form;

/// <summary>
/// The gym's boxers, for a try-out: a touch on a row opens the try-out for that boxer alone, and the
/// list stays under it. It shows no back soft key while it lists anyone; only a script opens it.
/// </summary>
public class SubFormListCharaTryOutSub : SubFormListCharaSub
{
    public SubFormListCharaTryOutSub()
    {
        ui_.title_ = "腕試しする選手を選択";
        charaKind_ = CHARA_KIND.MEMBER;
        SetBackOnlyWhenEmpty();
    }

    public override bool OnSelectedScrollList(int id) => OpenOverRow(id, row => MenuScreens.CommandTryOut(new List<CharaBoxer> { listCharas_[row] }));
}
