using ext.util;
using state;

namespace game;

public partial class CharaBoxer
{
    /// <summary>
    /// A retirement put on record, the same whether the month end forces it or the player asks for it: a
    /// member gets his history line and the gym counts one more retired boxer; whoever it is leaves the
    /// town's view. It runs while the retiring boxer still holds his role, before he is offered as a trainer.
    /// </summary>
    public void RecordRetirement()
    {
        if (CharaRole == EnumData.CHARA_ROLE.MEMBER)
        {
            AddHistory(velmo.quarn.Language.LT("惜しまれつつも現役引退。") ?? "");
            GymRoster.In(play_).CountRetirement(this);
        }
        IsVisible = false;
    }
}
