using data;
using ext.util;

namespace game;

// What the boxer record needs of the gym-member part below it, until that part is in place: the
// member's months of training and the nickname rule. The character's id, role and balloon are the
// figure's own (Chara). When the member part arrives it answers these itself and this file goes.
public partial class CharaBoxer
{
    private int totalTrainingMonthOfRecord_;

    public int TotalTrainingMonth
    {
        get => totalTrainingMonthOfRecord_;
        set => totalTrainingMonthOfRecord_ = value;
    }

    /// <summary>The member's row, or none for the "none" id.</summary>
    public CharaData? GetCharaData() => charaId_ == CharaData.ID.MAX ? null : CharaData.Get(charaId_);

    private void InitMember(CharaData.ID charaId)
    {
        charaId_ = charaId;
        charaRole_ = EnumData.CHARA_ROLE.NO_APPEAR;
    }

    private void SetMemberRole(EnumData.CHARA_ROLE role) => base.SetRole(role);

    private void ResetMemberTrainingMonths() => totalTrainingMonthOfRecord_ = 0;

    private void RemoveBalloon() => Balloon = null;

    /// <summary>The nickname rule runs here after every parameter change; nicknames are awarded by their own part.</summary>
    protected virtual void UpdateAnotherName(EnumData.BOXER_PARAM param)
    {
    }
}
