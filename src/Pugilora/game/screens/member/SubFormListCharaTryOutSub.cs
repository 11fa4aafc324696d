using System.Collections.Generic;
using game;

namespace form;

/// <summary>
/// The gym's boxers, for a try-out: a touch on a row opens the try-out for that boxer alone, and the
/// list stays under it. A try-out is the player's choice, so the list always shows 戻る: a player who
/// only has a pointer leaves it there. Only a script opens it.
/// </summary>
public class SubFormListCharaTryOutSub : SubFormListCharaSub
{
    public SubFormListCharaTryOutSub()
    {
        ui_.title_ = "腕試しする選手を選択";
        charaKind_ = CHARA_KIND.MEMBER;
    }

    public override bool OnSelectedScrollList(int id) => OpenOverRow(id, row => MenuScreens.CommandTryOut(new List<CharaBoxer> { listCharas_[row] }));
}
