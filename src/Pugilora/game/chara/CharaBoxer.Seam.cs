using data;
using ext.util;

namespace game;

// What the boxer record needs of the gym-member and character parts below it, until those parts are in
// place: the character's id and role, its row, the member's months of training, its speech balloon, and
// the nickname rule. When the member part arrives it answers these itself and this file goes.
public partial class CharaBoxer
{
    private CharaData.ID charaIdOfRecord_ = CharaData.ID.MAX;
    private EnumData.CHARA_ROLE roleOfRecord_ = EnumData.CHARA_ROLE.NO_APPEAR;
    private int totalTrainingMonthOfRecord_;

    public CharaData.ID CharaId => charaIdOfRecord_;

    public EnumData.CHARA_ROLE CharaRole => roleOfRecord_;

    public int TotalTrainingMonth
    {
        get => totalTrainingMonthOfRecord_;
        set => totalTrainingMonthOfRecord_ = value;
    }

    /// <summary>The member's row, or none for the "none" id.</summary>
    public CharaData? GetCharaData() => charaIdOfRecord_ == CharaData.ID.MAX ? null : CharaData.Get(charaIdOfRecord_);

    private void InitMember(CharaData.ID charaId)
    {
        charaIdOfRecord_ = charaId;
        roleOfRecord_ = EnumData.CHARA_ROLE.NO_APPEAR;
    }

    private void SetMemberRole(EnumData.CHARA_ROLE role) => roleOfRecord_ = role;

    private void ResetMemberTrainingMonths() => totalTrainingMonthOfRecord_ = 0;

    private void RemoveBalloon()
    {
    }

    /// <summary>The nickname rule runs here after every parameter change; nicknames are awarded by their own part.</summary>
    protected virtual void UpdateAnotherName(EnumData.BOXER_PARAM param)
    {
    }
}
