using data;
using state;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace game;

// Nicknames: a parameter that passes a threshold of the nickname table earns its row, and the latest row
// earned is the one the boxer goes by. Only a better rank than the current one is earned, whichever
// parameter it rewards.
public partial class CharaBoxer
{
    /// <summary>
    /// After a change of <paramref name="param"/>: every row for that parameter whose threshold the base value
    /// reaches and whose rank is above the current nickname's is earned, in row order. The first time any
    /// boxer of the play earns the nickname it ends with, its event screen opens; later, the town's pop-up.
    /// Trainers earn none.
    /// </summary>
    protected virtual void UpdateAnotherName(PARAM param)
    {
        AnotherNameData?[]? rows = Data.anotherNameData;
        if (charaRole_ == ext.util.EnumData.CHARA_ROLE.TRAINER || rows == null)
        {
            return;
        }
        bool isAdded = false;
        int value = boxerParams_[param];
        for (var id = (AnotherNameData.ID)0; id < AnotherNameData.ID.MAX && (int)id < rows.Length; id++)
        {
            AnotherNameData? row = rows[(int)id];
            if (row == null || row.BOXER_PARAM != param)
            {
                continue;
            }
            AnotherNameData.ID now = managerAnotherName_.GetNowId();
            if (now != AnotherNameData.ID.MAX && AnotherNameData.Get(now).rankId >= row.rankId)
            {
                continue;
            }
            if (value >= row.paramValueLower)
            {
                managerAnotherName_.Add(id);
                isAdded = true;
                OwnCompany company = OwnCompany.GetInstance();
                if (company.MostGettedOtherNameNum < managerAnotherName_.GetNum())
                {
                    company.MostGettedOtherNameNum = managerAnotherName_.GetNum();
                }
            }
        }
        if (!isAdded)
        {
            return;
        }
        AnotherNameData current = AnotherNameData.Get(managerAnotherName_.GetNowId());
        if (current.IsGeted)
        {
            AnotherNamePopUpController.GetInstance().Start(this);
        }
        else
        {
            current.IsGeted = true;
            IBoxerScreens.Current?.PushGetedOtherName(this);
        }
    }
}
